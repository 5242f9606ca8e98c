/*
 * Plays short scenes to check that levels and screens are joined to the systems they rely on:
 * music, site sounds, saved progress, workshop output, pawns, signs and resource counters. A test
 * opens a level fresh, at arrival or fully built, acts through TestGame, and then reads the live
 * objects or the save. Many effects come some frames after their cause, so RunUntil waits for a
 * state with a time limit before the asserts.
 */
using static Zandora.Game.ResourceType;
using Kind = Zandora.Game.SoundManager.ConstructionSoundType;

namespace Zandora.Tests;

/// <summary>Rules that only happen in play where the levels and screens ask for them.</summary>
public class WiringTests
{
    [Theory]
    [InlineData("Mines", PlanetType.Dungeon)]
    [InlineData("Meadow", PlanetType.Default)]
    [InlineData("Highlands", PlanetType.Default)]
    public void TheMinesAreADungeonAndPlayTheDungeonPlaylist(string key, PlanetType planet)
    {
        using TestGame game = TestGame.OnLevel(Of(key));
        AudioSource music = MusicSystem.I.musicOuts.gameplay;
        // The source may have no clip when the level opens, so the playlist is compared only after
        // one has been set.
        game.RunUntil(() => music.Clip != null, timeout: 5);

        MusicData playlist = planet == PlanetType.Dungeon ? Playlists.Dungeons : Playlists.Surface;
        Assert.Equal(planet, game.Level.Planet.PlanetType);
        // Any track of the right playlist will do, so the test does not depend on which one is
        // picked.
        Assert.Contains(music.Clip, playlist.tracks);
    }

    /// <summary>The crossings, the harbour that brings the ship and the gate to the sword in the stone.</summary>
    [Theory]
    [InlineData("Meadow", 8, "Bridge", Kind.Bridge)]
    [InlineData("Mines", MinesLevel.BridgeIndex, "Rope bridge", Kind.RopeBridge)]
    [InlineData("Mines", MinesLevel.CausewayIndex, "Causeway", Kind.StoneBridge)]
    [InlineData("Mines", MinesLevel.GateIndex, "Iron gate", Kind.Excalibur)]
    [InlineData("Highlands", 8, "Harbour", Kind.Ship)]
    public void EachCrossingAndLandmarkSoundsAsItsKind(string key, int index, string name, Kind kind)
    {
        using TestGame game = TestGame.OnLevel(Of(key));
        Construction site = game.Find<Construction>(site => site.ElementIndex == index);
        Assert.Equal((name, kind), (site.Name, site.SoundType));
        // The kind's sound is checked as well, since a correct kind with no unlock sound would
        // still be silent.
        Assert.NotNull(SoundManager.I.constructionSounds.Of(kind).unlockSound);
    }

    [Fact]
    public void AFinishedSiteClosesTheLevelsChunkAndNamesTheNext()
    {
        using TestGame game = Sightseeing.Arriving(Levels.Meadow);
        Save.ItemData.AddResource(Wood, 500, true);
        Construction clearing = game.Find<Construction>(site => site.ElementIndex == 1);
        var record = game.Level.SaveData;
        Assert.Equal((0, ""), (record.CurrentChunk, record.CurrentChunkName));

        game.WalkTo(clearing);
        game.RunUntil(() => clearing.Completed);
        // The save may follow completion by a moment, hence a second wait before the name is read.
        game.RunUntil(() => record.CurrentChunk == 1, timeout: 3);

        Assert.Equal("Clearing", record.CurrentChunkName);
        string[] chunks = [.. game.Analytics.Where(report => report.StartsWith("chunk_"))];
        // Only the last two chunk reports matter, and in this order. The saved chunk counts from 0
        // while the report says 2, so the saved 1 and the reported 2 belong to the same step.
        Assert.Equal(["chunk_completed", "chunk_started 2 Clearing"], chunks[^2..]);
        game.Restart();
        // The save data is read again through the level, not from the earlier record, to show that
        // the progress outlived the restart.
        Assert.Equal((1, "Clearing"), (game.Level.SaveData.CurrentChunk, game.Level.SaveData.CurrentChunkName));
    }

    /// <summary>The spinning mill stacks its wool by the door, and only walking into the stack books it.</summary>
    [Fact]
    public void TheSpinningMillDeliversIntoItsOutputPile()
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Highlands);
        // Nine wheat must come out as three wool, so the mill takes three wheat for each.
        Save.ItemData.AddResource(Wheat, 9, true);
        Refinery mill = game.Refinery(RefineryType.Wool);
        Pickup pile = Assert.IsType<Pickup>(mill.pickup.Value);
        Assert.True(mill.pickup.Enabled && pile.refineryOutput && pile.SceneObject.ActiveInHierarchy);
        // The balance before milling is kept, because it must stay the same until the pile is
        // collected.
        int wool = game.Owned(Wool);

        // The way from the camp passes the village's smiths, whose offers would stop the walk.
        Vector3 marker = mill.interactable.Transform.Position;
        Spot beside = HexGrid.World.Nearest(marker);
        Vector3 ground = game.Level.GroundTiles[beside.Index].Transform.Position;
        // The player is set down on the tile nearest the mill, turned to that tile's frame. The
        // skin has a position of its own and is moved too, so that the two do not start apart.
        game.Player.Transform.SetPositionAndRotation(ground, beside.Frame);
        game.Player.Skin.Transform.Position = ground;
        game.Run(0.5f);
        game.WalkTo(marker);
        game.Press("BuyMax", timeout: 8);
        game.RunUntil(() => pile.Pickups.Sum(entry => entry.pickupAmount) == 3, timeout: 20);
        // At this point the wheat is spent and the wool lies in the pile, but none of it has been
        // booked to the player.
        Assert.Equal((0, wool), (game.Owned(Wheat), game.Owned(Wool)));
        Assert.All(pile.Pickups, entry => Assert.Equal(Wool, entry.resourceData?.Type));

        // The workshop's screen is closed before the player walks on to the pile.
        game.CloseWorkshop();
        game.WalkTo(pile);
        game.RunUntil(() => game.Owned(Wool) == wool + 3, timeout: 5);
    }

    /// <summary>The trolls' chief keeps their fjord, and is there only once the fjord has risen.</summary>
    [Fact]
    public void TheBigTrollStandsInTheFjord()
    {
        bool Present(TestGame game) =>
            game.Level.ActivePawns.OfType<NPC>().Any(npc => npc.PawnData == PawnKinds.TrollBig && npc.Alive);
        // The block disposes of the first game before the second one is opened. Five seconds are
        // run first, so that a chief who came up a little late would still be noticed.
        using (TestGame fresh = TestGame.OnLevel(Levels.Meadow))
        {
            fresh.Run(5);
            Assert.False(Present(fresh));
        }

        using TestGame game = Sightseeing.FullyBuilt(Levels.Meadow);
        game.RunUntil(() => Present(game), timeout: 10);
        NPC chief = game.Level.ActivePawns.OfType<NPC>().First(npc => npc.PawnData == PawnKinds.TrollBig);
        Vector3 fjord = HexGrid.World.At(-8.2f, -1.4f).Up * HexGrid.World.Radius;
        // The place is a point on the globe's surface, and 12 units leave the chief room to move
        // about.
        Assert.InRange(Vector3.Distance(chief.Transform.Position, fjord), 0, 12);
        Assert.Equal(Gang.Troll, chief.Gang);
    }

    /// <summary>The signposts' pictures: the one by the camp in full view, the one on the far moor out of sight.</summary>
    [Fact]
    public void TheHighlandsSignsShowTheirPicturesOnlyNearTheCamera()
    {
        using TestGame game = Sightseeing.Arriving(Levels.Highlands);
        game.Run(1);
        SignSpriteToggler[] signs = [.. game.Level.GetAllInChildren<SignSpriteToggler>()];
        Assert.Equal(2, signs.Length);
        Assert.All(signs, sign => Assert.NotNull(sign.spriteRenderer.Sprite));
        Assert.All(signs, sign => Assert.True(sign.Initialized));

        // Sorting by distance from the player puts the camp's sign first and the moor's second,
        // whatever order the level lists them in.
        SpriteRenderer[] near = [.. signs.Select(sign => sign.spriteRenderer)
            .OrderBy(sign => Vector3.Distance(sign.Transform.Position, game.Player.Transform.Position))];
        Assert.Equal((true, 1f), (near[0].Enabled, near[0].Color.A));
        // The far picture must be switched off as well as fully transparent; either one alone
        // would fail.
        Assert.Equal((false, 0f), (near[1].Enabled, near[1].Color.A));
    }

    /// <summary>The counters' rules leave the choice of counters to what was asked for: the buttons only take turns.</summary>
    [Fact]
    public void TheCountersHaveCollapseAndExpandButtonsThatTakeTurns()
    {
        using TestGame game = Overlay.Play((Wood, 5), (Rock, 3));
        ResourceCounterPanel panel = GameUI.I.GameplayScreen.resourceCounterPanel;
        // The names are read afresh at each call, so the lists before and after a press can be
        // compared, including their order.
        string[] Shown() => [.. panel.resourceCounters.Where(counter => counter.SceneObject.ActiveSelf).Select(counter => counter.Name)];
        string[] before = Shown();
        Assert.NotEmpty(before);
        Assert.Null(game.Reachable("CollapseCounters"));

        game.Press("ExpandCounters");
        // The three values say that the pressed button has gone, its counterpart can be reached
        // and the panel is expanded. The shown counters must not change.
        Assert.Equal((null, true, true), (game.Reachable("ExpandCounters"), game.Reachable("CollapseCounters") != null, Expanded()));
        Assert.Equal(before, Shown());

        game.Press("CollapseCounters");
        Assert.Equal((null, true, false), (game.Reachable("CollapseCounters"), game.Reachable("ExpandCounters") != null, Expanded()));
        Assert.Equal(before, Shown());

        // The state is private, so it is read by reflection; renaming the field "expanded" breaks
        // this test at run time, not when it is built.
        bool Expanded() => (bool)typeof(ResourceCounterPanel)
            .GetField("expanded", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.GetValue(panel)!;
    }

    /// <summary>
    /// An unknown key makes First throw, so a misspelt level fails its test instead of being
    /// skipped.
    /// </summary>
    private static LevelEntry Of(string key) => Levels.All.First(level => level.Key == key);
}
