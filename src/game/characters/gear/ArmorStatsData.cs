namespace Zandora.Game;

/// <summary>An armor piece's stats, under the short key of the remote table.</summary>
public class ArmorStatsData
{
    public float hb;

    public float HealthBuff => hb;
}

/// <summary>The remote table of armor stats.</summary>
public class RemoteArmorStats
{
    public RemoteArmorStatsData[] remoteArmorStatsData = [];
}

/// <summary>The stats <c>d</c> of the armor piece whose key is <c>k</c>.</summary>
public class RemoteArmorStatsData
{
    public string k = "";
    public ArmorStatsData d = new();
}
