/*
 * Offers two ways to finish constructions, both walking the level's element holders from last to
 * first. CompleteAllConstructions writes only to the save and lets the scene restart show the
 * result, while CompleteNextConstructions completes stages on the live objects.
 */
namespace Zandora.Game;

// The debug panel's short cuts through a level.
public partial class Level
{
    /// <summary>Records every construction as built and reloads the level.</summary>
    public void CompleteAllConstructions()
    {
        foreach (Construction construction in ConstructionsLastFirst())
        {
            SaveData.UnlockConstruction(construction.ElementIndex, false);
            // The stage recorded is the number of stages, so a construction with three is stored
            // at 3, one past its last index.
            SaveData.SetConstructionData(construction.ElementIndex, construction.stageRequirements.Length, [], false);
            SaveData.CompleteConstruction(construction.ElementIndex, false);
        }

        Save.GameData.Save();
        GameManager.I.RestartScene();
    }

    /// <summary>Builds every construction that the player could feed now.</summary>
    public void CompleteNextConstructions()
    {
        bool any = false;
        // The filter runs as the walk advances, so finishing a parent can make a child that comes
        // later eligible in the same call.
        foreach (Construction construction in ConstructionsLastFirst().Where(IsNext))
        {
            any = true;
            // From stage 1 of 3 this completes two stages.
            for (int stage = construction.CurrentStage; stage < construction.stageRequirements.Length; stage++)
                construction.CompleteStage();
        }

        if (!any)
            Log.Info("The level might have been completed!");
    }

    private static bool IsNext(Construction construction)
    {
        if (!construction.Unlocked || construction.Completed || !construction.IsActiveAndEnabled)
            return false;

        // Starting at the parent keeps the construction from being found as its own ancestor.
        Transform? above = construction.Transform.Parent;
        Construction? parent = above != null ? above.GetInParents<Construction>() : null;
        return parent == null || parent.Completed;
    }

    /// <summary>
    /// Holders that are gone or carry no construction are dropped.
    /// </summary>
    private IEnumerable<Construction> ConstructionsLastFirst() =>
        Enumerable.Reverse(levelElementObjects).Where(holder => holder != null)
            .Select(holder => holder.Get<Construction>()).OfType<Construction>();
}
