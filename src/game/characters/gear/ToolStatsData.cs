namespace Zandora.Game;

/// <summary>A tool's stats, as pairs of bounds under the short keys of the remote table.</summary>
public class ToolStatsData
{
    public float c0, c1;
    public float hd0, hd1;
    public float d0, d1;
    public float ku0, ku1;
    public float kb0, kb1;
    public float hb;

    public RangeF Cooldown => new(c0, c1);

    public RangeF HolsterDelay => new(hd0, hd1);

    public RangeF Damage => new(d0, d1);

    public RangeF KnockbackUp => new(ku0, ku1);

    public RangeF KnockbackBack => new(kb0, kb1);

    public float HealthBuff => hb;
}

/// <summary>The remote table of tool stats.</summary>
public class RemoteToolStats
{
    public RemoteToolStatsData[] remoteToolStatsData = [];
}

/// <summary>The stats <c>d</c> of the tool whose key is <c>k</c>.</summary>
public class RemoteToolStatsData
{
    public string k = "";
    public ToolStatsData d = new();
}
