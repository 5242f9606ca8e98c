/*
 * Fills a stage with the things a player gathers, builds and picks up, one gallery method to each
 * group. Free-standing models go through `stage.Add`, while builders that need a parent are given
 * `stage.Next()`. Those parents are inactive until the stage opens, so a refinery's animation is
 * started from a `stage.Then` cue. `WithoutPanels` strips the canvases from buildings so that they
 * don't cover the models.
 */
namespace Zandora.Playtest;

/// <summary>Goods, nodes, buildings and piles.</summary>
internal static class EconomyGalleries
{
    private static readonly ResourceCollection[] Price = [ResourceKinds.Cost((ResourceType.Wood, 10))];

    [Gallery]
    private static void Goods(Stage stage)
    {
        stage.Spacing = 1.3f;
        foreach (var kind in ResourceKinds.All)
        {
            // The lift is local to the exhibit's place, so it survives when the stage moves that
            // place into its row.
            stage.Add(kind.Pickup).Transform.LocalPosition = Vector3.Up * 0.4f;
        }
    }

    [Gallery]
    private static void WholeNodes(Stage stage)
    {
        stage.Spacing = 3.6f;
        Array.ForEach(Nodes.All, kind => stage.Add(kind.Looks[0], Materials.Lit));
    }

    [Gallery]
    private static void WornNodes(Stage stage)
    {
        (stage.Spacing, stage.Columns) = (3.2f, 12);
        // Takes every look of the first 15 kinds, a kind's looks side by side, where `WholeNodes`
        // shows only look 0 of each kind.
        foreach (var look in Nodes.All.Take(15).SelectMany(kind => kind.Looks))
        {
            stage.Add(look, Materials.Lit);
        }
    }

    [Gallery]
    private static void Refineries(Stage stage)
    {
        (stage.Spacing, stage.Seconds, stage.Columns) = (6, 0.45f, 5);
        foreach (var kind in RefineryKinds.All)
        {
            var refinery = WithoutPanels(Buildings.Refinery(stage.Next(), kind.refineryType, 0, null));
            refinery.interactable.SetActive(false);
            // The cue runs once the refinery is active, and the 0.45 seconds stepped afterwards
            // carry the animation into its working motion.
            stage.Then(() => refinery.animator!.SetBool(AnimHash.WORKING, true));
        }
    }

    [Gallery]
    private static void Landmarks(Stage stage)
    {
        (stage.Spacing, stage.Seconds, stage.Columns) = (8, 1, 4);
        WithoutPanels(Buildings.Rocket(stage.Next(), 0, Price, 2, 2, planetRadius: 1000));
        // The same rocket as above, but with its completion event raised at once, while it is
        // still inactive, to show both states next to each other.
        WithoutPanels(Buildings.Rocket(stage.Next(), 0, Price, 2, 2, planetRadius: 1000)).onCompleted.Raise();
        Buildings.Portal(stage.Next(), 0, null, 2, 2);
        WithoutPanels(Buildings.Cage(stage.Next(), 0, Price));
        WithoutPanels(Buildings.ComingSoon(stage.Next()));
        // `Enum.GetValues` sorts by value, so this leaves out the tier with the lowest one.
        foreach (var tier in Enum.GetValues<SpecialOfferTier>().Skip(1))
        {
            WithoutPanels(Buildings.Stall(stage.Next(), tier));
        }
    }

    [Gallery]
    private static void Treasures(Stage stage)
    {
        stage.Spacing = 3.5f;
        Pickup[] piles =
        [
            Piles.Key(stage.Next(), 0), Piles.SourceCore(stage.Next(), 0),
            Piles.SwordInStone(stage.Next(), 0, ToolKinds.Swords[2]),
            Piles.FriendToken(stage.Next(), 0, ResourceType.Farmer), Piles.Goods(stage.Next(), 0, ResourceType.Wood, 20),
            Piles.Goods(stage.Next(), 0, ResourceType.Coin, 20),
        ];
        foreach (var pile in piles)
        {
            // `pickupPoints` may name a point more than once; without `Distinct` several copies
            // would stand inside each other there. Each point gets the template of the pile's
            // first object.
            Array.ForEach([.. pile.pickupPoints.Distinct()], slot => Template.Instantiate(pile.pickupObjects[0].template, slot));
        }
    }

    private static T WithoutPanels<T>(T building) where T : Component
    {
        // The building still stands under an inactive place, so the search has to include inactive
        // objects.
        building.GetAllInChildren<Canvas>(includeInactive: true).ForEach(canvas => canvas.SceneObject.SetActive(false));
        return building;
    }
}
