namespace Zandora.Game;

/// <summary>The single sounds of interface and world events.</summary>
public class GameSounds
{
    /// <summary>One clip for each button type.</summary>
    public SoundData? buttons;

    public SoundData? resourceCount, construction, throwGibs, throwGibsMax;
    public SoundData? adPop, popDefault, hide, refineryPop, panelExpand, panelCollapse, inventoryOpen, inventoryClose;

    /// <summary>One clip for each page.</summary>
    public SoundData? inventoryPage;

    public SoundData? collectGib, collectGibStack, stackGib, stackGibSingle;

    /// <summary>The pitch spread of hits on resource nodes.</summary>
    public float pitchRange;

    public SoundData? swingTool, bossSwingTool, spiderBite, quickTech;

    /// <summary>One clip for each ship.</summary>
    public SoundData? shipDepart;

    public SoundData? shipTurn, boatRide, waterSplash, raftGo, raftStop, cageDoor;
}
