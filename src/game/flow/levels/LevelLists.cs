namespace Zandora.Game;

/// <summary>The remote catalogue of level templates.</summary>
public class RemoteLevels
{
    public RemoteLevel[]? remoteLevels;
}

/// <summary>A level key <c>k</c> and the name <c>p</c> of its template.</summary>
public class RemoteLevel
{
    public string k = "";
    public string p = "";
}

/// <summary>The remote list of levels with a fixed number.</summary>
public class ManualLevels
{
    public ManualLevel[]? manualLevels;
}

/// <summary>A level key <c>k</c> and the number <c>n</c> it occupies, counted from 1.</summary>
public class ManualLevel
{
    public string k = "";
    public int n;
}

/// <summary>The remote blocks of shuffled levels.</summary>
public class RandomLevels
{
    public RandomLevel[]? randomLevels;
}

/// <summary>A block: level keys <c>k</c> separated by ";", covering <c>r</c> level numbers.</summary>
public class RandomLevel
{
    public string k = "";
    public int r;
}

/// <summary>The remote construction costs of all levels.</summary>
public class PlanetData
{
    public LevelConstructionsRemoteData[]? planetConstructionRequirements;

    public LevelConstructionsRemoteData[]? PlanetConstructionRequirements => planetConstructionRequirements;
}

/// <summary>The remote construction costs of one level.</summary>
public class LevelConstructionsRemoteData
{
    public string k = "";
    public ConstructionStagesRemoteData[] d = [];

    public string Key => k;
    public ConstructionStagesRemoteData[] ConstructionsRemoteData => d;
}

/// <summary>The remote costs of one construction: a text such as "Wood,30;Rock,10" for each stage.</summary>
public class ConstructionStagesRemoteData
{
    public int i;
    public int u;
    public string[] s = [];

    public int ElementID => i;
    public int InitiallyUnlockedStage => u;
    public string[] ConstructionStages => s;
}
