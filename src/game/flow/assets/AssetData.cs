namespace Zandora.Game;

/// <summary>The master table: the player, shared templates, layers, and every tool, armor piece and environment.</summary>
public class AssetData : Asset
{
    /// <summary>The environment used when none is chosen, and the fallback prefix of prop skins.</summary>
    public string defaultEnvironmentKey = "Default";

    /// <summary>The sky texture of levels that bring none.</summary>
    public Texture defaultTexture = null!;

    public SpecialOfferData starterPack = null!;
    public SpecialOfferData adventurersPack = null!;
    public SpecialOfferData piratesPack = null!;
    public Player playerTemplate = null!;

    /// <summary>The coin that flies across the screen.</summary>
    public SceneObject moneyTemplate = null!;

    public InfoPopup infoPopupTemplate = null!;
    public InfoPopup iconPopupTemplate = null!;
    public PawnData playerData = null!;
    public BiomesData biomes = null!;
    public LayerMasks layers;
    public ToolData[] tools = [];
    public ArmorData[] armors = [];
    public EnvironmentData[] environments = [];

    /// <summary>How the size of each payment grows while a construction is fed.</summary>
    public Curve constructionResourceCurve = null!;

    private Dictionary<string, ToolData> toolHash = [];
    private Dictionary<string, ArmorData> armorHash = [];
    private Dictionary<string, EnvironmentData> environmentHash = [];
    private RemoteToolStatsData[]? remoteToolStats;
    private RemoteArmorStatsData[]? remoteArmorStats;

    public string DefaultEnvironmentKey => defaultEnvironmentKey;
    public Texture DefaultTexture => defaultTexture;
    public SpecialOfferData StarterPack => starterPack;
    public SpecialOfferData AdventurersPack => adventurersPack;
    public SpecialOfferData PiratesPack => piratesPack;
    public PawnData PlayerData => playerData;
    public BiomesData Biomes => biomes;
    public LayerMasks Layers => layers;
    public Curve ConstructionResourceCurve => constructionResourceCurve;

    public void Initialize()
    {
        DebugData debug = DebugManager.I.Profile;
        toolHash = tools.ToDictionary(tool => tool.key);
        remoteToolStats = RemoteTable.Read(Remotes.Config.remoteToolStatsData, debug.ToolStatsJSON,
            (RemoteToolStats table) => table.remoteToolStatsData);
        armorHash = armors.ToDictionary(piece => piece.key);
        remoteArmorStats = RemoteTable.Read(Remotes.Config.remoteArmorStatsData, debug.ArmorStatsJSON,
            (RemoteArmorStats table) => table.remoteArmorStatsData);
        environmentHash = environments.ToDictionary(environment => environment.key);
    }

    /// <summary>Gives every tool and armor piece its remote stats, or its own where the remote tables have none.</summary>
    public void Setup()
    {
        foreach (ToolData tool in toolHash.Values)
            tool.Setup(remoteToolStats?.FirstOrDefault(stats => stats.k == tool.key)?.d);
        foreach ((string key, ArmorData piece) in armorHash)
            piece.ArmorStats = remoteArmorStats?.FirstOrDefault(stats => stats.k == key)?.d ?? piece.GetFallbackArmorStats();
    }

    public ToolData? GetToolData(string key) => toolHash.GetValueOrDefault(key);

    public ArmorData? GetArmorData(string key) => armorHash.GetValueOrDefault(key);

    public EnvironmentData? GetEnvironment(string key) => environmentHash.GetValueOrDefault(key);

    /// <summary>The best tool of a type whose level is at most the one given.</summary>
    public ToolData? GetToolData(ToolType type, int level) =>
        tools.Where(tool => tool.type == type && tool.level <= level).MaxBy(tool => tool.level);

    /// <summary>The best armor piece of a type whose level is at most the one given.</summary>
    public ArmorData? GetArmorData(ArmorType type, int level) =>
        armors.Where(piece => piece.type == type && piece.level <= level).MaxBy(piece => piece.level);

    /// <summary>The tools named in a ";"-separated text; unknown keys are skipped.</summary>
    public ToolData[] GetToolsDataFromString(string toolsString) =>
        [.. toolsString.Split(';').Select(key => GetToolData(key)).OfType<ToolData>()];

    /// <summary>The physics layers that movement, combat, pickups and gibs test their contacts against.</summary>
    public struct LayerMasks
    {
        public LayerMask gib;
        public LayerMask interactable;
        public LayerMask attackable;
        public LayerMask pawn;
        public LayerMask ground;
        public LayerMask mountableFloor;
        public LayerMask lava;
        public LayerMask poison;
        public LayerMask land;
        public LayerMask water;
        public LayerMask hill;
        public LayerMask cave;
        public LayerMask mountain;
        public LayerMask mountainTop;
        public LayerMask death;
        public LayerMask swamp;
        public LayerMask dungeon;
        public LayerMask vehicle;
        public LayerMask underwater;
    }
}
