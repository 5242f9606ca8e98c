namespace Zandora.Game;

/// <summary>The remote table of gangs switched off per level.</summary>
public class DisabledGangData
{
    public RemoteDisabledGangs[] remoteDisabledGangs = [];
}

/// <summary>The gang numbers <c>g</c>, separated by semicolons, that stay away from the level whose key is <c>k</c>.</summary>
public class RemoteDisabledGangs
{
    public string k = "";
    public string g = "";
}
