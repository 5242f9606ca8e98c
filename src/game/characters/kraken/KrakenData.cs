namespace Zandora.Game;

/// <summary>The kraken's side and the rhythm of its strikes, in seconds.</summary>
public class KrakenData : Asset
{
    /// <summary>The legs never hit their own gang.</summary>
    public Gang gang = Gang.Neutral;

    /// <summary>How long the legs turn before a strike.</summary>
    public float legRotationDuration = 0.5f;

    /// <summary>From waking to the first strike.</summary>
    public float activationDelay = 3;

    /// <summary>From marking the target tiles to the slam.</summary>
    public float straightAttackStartDelay = 0.5f;

    /// <summary>The rest after every leg has finished its slam.</summary>
    public float straightAttackEndDelay = 1;
}

/// <summary>How much one leg can take and deal.</summary>
public class KrakenLegData : Asset
{
    public float health = 100;
    public RangeF damage = new(10);
    public RangeF knockbackUp = new(1);
    public RangeF knockbackBack = new(5);
}
