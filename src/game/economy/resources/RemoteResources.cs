namespace Zandora.Game;

/// <summary>The root of the remote table of per-level node tuning.</summary>
public class RemoteResources
{
    public RemoteResourceLevels[] remoteResources = [];

    public RemoteResourceLevels[] Resources => remoteResources;
}

/// <summary>The per-level records of one kind.</summary>
public class RemoteResourceLevels
{
    public string k = "";
    public ResourceLevelData[] l = [];

    public string Key => k;
    public ResourceLevelData[] LevelData => l;
}
