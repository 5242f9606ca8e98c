namespace Zandora.Game;

/// <summary>The root of the remote table of refinery tiers. Field names here and below are the JSON keys.</summary>
public class RefineryRemotes
{
    public RemoteRefinery[] remoteRefineries = [];

    public RemoteRefinery[] RemoteRefineries
    {
        get => remoteRefineries;
        set => remoteRefineries = value;
    }
}

/// <summary>The tiers of one refinery kind.</summary>
public class RemoteRefinery
{
    public string k = "";
    public RemoteRefineryTier[] t = [];

    public string Key => k;
    public RemoteRefineryTier[] RemoteRefineryTiers => t;
}

/// <summary>One tier: its product, its price and what its video gives.</summary>
public class RemoteRefineryTier
{
    public string pk = "";
    public int c;
    public TierResource[] r = [];
    public TierResource ad = new();
    public float ssm;

    public string ProductKey => pk;
    public int Amount => c;
    public TierResource[] Requirements => r;
    public TierResource AdProduct => ad;
    public float SmartSystemMultiplier => ssm;
}

/// <summary>A count of the resource or product with a given key.</summary>
public class TierResource
{
    public string k = "";
    public int c;

    public string Key => k;
    public int Amount => c;
}
