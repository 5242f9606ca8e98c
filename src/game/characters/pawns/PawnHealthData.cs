namespace Zandora.Game;

/// <summary>A kind's health values, under the short keys of the remote table.</summary>
public class PawnHealthData
{
    /// <summary>The bounds of the base health.</summary>
    public float h0, h1;

    /// <summary>Frames from empty to full health; 0 means no regeneration.</summary>
    public float hrr;

    /// <summary>Seconds after a hit before regeneration resumes.</summary>
    public float hrd;

    /// <summary>Seconds the health bar stays after a hit.</summary>
    public float hbd;

    public RangeF HealthRange => new(h0, h1);
}
