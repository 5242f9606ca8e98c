namespace Zandora.Game;

/// <summary>Describes one kind of character.</summary>
public class PawnData : Asset
{
    /// <summary>The key of the kind's remote records, and the prefix of its body's and skin's names.</summary>
    public string pawnName = "Pawn";
    public PawnType type;
    public Gang gang = Gang.Neutral;
    public Pawn bodyTemplate = null!;
    public PawnSkin skinTemplate = null!;

    /// <summary>Base health, drawn once per life.</summary>
    public RangeF healthRange = new(10f);

    /// <summary>Frames from empty to full health; 0 means no regeneration.</summary>
    public float healthRegenerationRate;

    /// <summary>Seconds after a hit before regeneration resumes.</summary>
    public float healthRegenerationDelay = 1f;

    /// <summary>Seconds the health bar stays after a hit.</summary>
    public float healthBarDisappearDelay = 3f;

    /// <summary>Half the pawn's reach.</summary>
    public float interactionRadius = 0.8f;

    /// <summary>Not read: the combat window has a fixed length.</summary>
    public float combatCooldown = 2f;

    /// <summary>Seconds of stun after a hit; 0 or less means none.</summary>
    public float combatStunDuration = 0.1f;

    /// <summary>Scales the knockback this pawn receives; 0 or less means none.</summary>
    public float knockbackMultiplier = 1f;

    /// <summary>Whether an idle pawn puts its tool away.</summary>
    public bool toolHolsterEnabled = true;

    /// <summary>The tool in hand at the start of each life.</summary>
    public ToolType toolTypeIntial = ToolType.None;

    /// <summary>The kind's tools when no remote list applies.</summary>
    public ToolData[] toolsDefault = [];
    public MovementDatas movementDatas = new();
    public PawnSoundSet soundType = PawnSoundSet.Player;

    /// <summary>The health values in force, filled by <see cref="Setup"/>.</summary>
    public PawnHealthData HealthData { get; private set; } = new();

    /// <summary>The default tools in force, filled by <see cref="Setup"/>.</summary>
    public IReadOnlyList<ToolData> ToolsDefault { get; private set; } = [];

    public bool IsPlayer => type == PawnType.Player;

    /// <summary>Lays the kind's remote record, if it has one, over the asset's own values.</summary>
    public void Setup(RemotePawnData? remote)
    {
        ToolData[] remoteTools = remote == null ? [] : [.. AssetManager.I.assetData.GetToolsDataFromString(remote.t ?? "")];
        ToolsDefault = remoteTools.Length > 0 ? remoteTools : toolsDefault;
        HealthData = remote?.d is { h0: not 0f, h1: not 0f } remoteHealth ? remoteHealth : OwnHealthData();
    }

    private PawnHealthData OwnHealthData() => new()
    {
        h0 = healthRange.min,
        h1 = healthRange.max,
        hrr = healthRegenerationRate,
        hrd = healthRegenerationDelay,
        hbd = healthBarDisappearDelay,
    };
}
