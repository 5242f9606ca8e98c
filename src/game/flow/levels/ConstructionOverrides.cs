namespace Zandora.Game;

/// <summary>The costs that the remote configuration gives one construction in place of its own.</summary>
public class ConstructionOverrides
{
    public int elementID;
    public int initiallyUnlockedStage;
    public ResourceCollection[] stageRequirements = [];

    public int ElementID { get => elementID; set => elementID = value; }
    public int InitiallyUnlockedStage { get => initiallyUnlockedStage; set => initiallyUnlockedStage = value; }
    public ResourceCollection[] StageRequirements { get => stageRequirements; set => stageRequirements = value; }
}
