using static Zandora.Game.ResourceType;

namespace Zandora.Tests;

public class MinesTests
{
    [Fact]
    public void TheSmelterOpensTheRockfallWhichBurstsAndStaysGone()
    {
        using var game = TestGame.OnLevel(Levels.Mines, (Rock, 20), (Coal, 14), (Steel, 6));

        // The first-time hints would pause the walk.
        AppData.Instance._useAttionType.AddRange(Enum.GetValues<GuidanceType>());
        Construction smelter = Site(game, MinesLevel.SmelterIndex), rockfall = Site(game, MinesLevel.RockfallIndex);
        GibGroup fall = game.Find<GibGroup>();
        Vector3 before = fall.gibs[0].Transform.Position;
        Assert.False(rockfall.IsActiveAndEnabled);

        game.WalkTo(smelter);
        game.RunUntil(() => smelter.Completed);
        game.RunUntil(() => rockfall.IsActiveAndEnabled);
        Assert.Equal(6, game.Owned(Coal));

        game.WalkTo(rockfall);
        game.RunUntil(() => fall.gibified);
        game.Run(0.5f);
        Assert.InRange(Vector3.Distance(before, fall.gibs[0].Transform.Position), 0.5f, 20);

        // The boulders stood where the player now walks to, and the smith beyond is unlocked.
        game.WalkTo(fall.Transform.Position, within: 1);
        Assert.True(Site(game, MinesLevel.SmithIndex).IsActiveAndEnabled);

        game.Restart();
        Assert.False(game.Find<GibGroup>().SceneObject.ActiveInHierarchy);
        Assert.True(Site(game, MinesLevel.RockfallIndex).Completed);
    }

    [Fact]
    public void EveryMarkerPileAndPortalStandsOnFloorThatCanBeWalked()
    {
        using var game = TestGame.OnLevel(Levels.Mines);
        IEnumerable<(string Name, Vector3 At)> things = [
            .. Scenes.FindAll<Construction>(includeInactive: true).Select(site => (site.Name, site.interactable.Transform.Position)),
            .. Scenes.FindAll<Pickup>(includeInactive: true).Select(pile => (pile.Name, pile.Transform.Position)),
            .. Scenes.FindAll<Portal>(includeInactive: true).Select(portal => (portal.Name, portal.Transform.Position)),
        ];
        Assert.Equal(12, things.Count());
        BiomeType[] unwalkable = [BiomeType.CoalMinesWalls, BiomeType.Nether, BiomeType.Lava];
        foreach ((string name, Vector3 at) in things)
        {
            GroundTile under = game.Level.GroundTiles.MinBy(tile => Vector3.Distance(tile.Transform.Position, at))!;
            Assert.False(unwalkable.Contains(under.biomeType), $"{name} stands on {under.biomeType}");
        }
    }

    private static Construction Site(TestGame game, int index) => game.Find<Construction>(site => site.ElementIndex == index);
}
