namespace Zandora.Game;

/// <summary>Where a piece lies in a path pattern.</summary>
public enum PatternType
{
    ForwardStart = 0,
    Forward = 1,
    ForwardEnd = 2,
}

/// <summary>A weighted piece of a path pattern. No rule reads it.</summary>
public class PatternData : Asset
{
    public PatternType type;
    public int weight = 1;
}
