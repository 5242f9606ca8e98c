namespace Zandora.Game;

/// <summary>A developer's overrides, in or out of debug mode. A text that is set replaces its remote table.</summary>
public class DebugData : Asset
{
    // Drawing aids for an editor's scene view; the running game draws none of them.
    public bool showInteractionRange;
    public bool showVisibilityRange;
    public bool showAttackRange;
    public bool showHomeRange;
    public bool showHomeDistanceMax;
    public bool showGroundCheck;

    /// <summary>The key of a level to load whatever the level number.</summary>
    public string levelString = "";

    /// <summary>Not read.</summary>
    public string levelNumber = "";

    public DebugSave?[] debugSaves = [];
    public string remoteLevelJSON = "";
    public string manualLevelJSON = "";
    public string randomLevelJSON = "";

    /// <summary>An environment to use whatever the level number.</summary>
    public EnvironmentData? environment;

    public string environmentSequenceJSON = "";
    public string constructionRequirementsJSON = "";
    public string levelResourcesJSON = "";
    public string refineriesJSON = "";
    public string disabledEnemyGangsJson = "";
    public string pawnsDataJson = "";
    public string pawnLootDropsJSON = "";
    public string toolStatsJSON = "";
    public string armorStatsJSON = "";

    public string LevelResourcesJSON => levelResourcesJSON;
    public string ConstructionRequirementsJSON => constructionRequirementsJSON;
    public string DisabledEnemyGangsJSON => disabledEnemyGangsJson;
    public string PawnsDataJson => pawnsDataJson;
    public string PawnLootDropsJSON => pawnLootDropsJSON;
    public string ToolStatsJSON => toolStatsJSON;
    public string ArmorStatsJSON => armorStatsJSON;
    public string RefineriesJSON => refineriesJSON;
    public DebugSave?[] DebugSaves => debugSaves;
}
