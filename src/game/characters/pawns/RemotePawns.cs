namespace Zandora.Game;

/// <summary>The remote table of pawn kinds.</summary>
public class RemotePawns
{
    public RemotePawnData[] remotePawnsData = [];
}

/// <summary>Overrides one kind's default tools and health.</summary>
public class RemotePawnData
{
    /// <summary>The name of the kind.</summary>
    public string n = "";

    /// <summary>Tool keys separated by semicolons.</summary>
    public string? t;
    public PawnHealthData? d;
}
