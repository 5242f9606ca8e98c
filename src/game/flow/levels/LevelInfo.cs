namespace Zandora.Game;

/// <summary>A level's key and the name of its template.</summary>
public class LevelInfo(string key, string prefab)
{
    public readonly string key = key;
    public readonly string prefab = prefab;

    public LevelInfo(RemoteLevel level) : this(level.k, level.p)
    {
    }

    /// <summary>The first ";"-separated part of a debug level string is both the key and the template.</summary>
    public LevelInfo(string levelString) : this(levelString.Split(';')[0], levelString.Split(';')[0])
    {
    }
}
