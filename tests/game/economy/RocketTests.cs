/*
 * Takes the player through the first level: chopping wood, repairing the rocket, boarding it and
 * flying to the meadow. The tests vary the frame rate, the side from which the player boards and
 * the moment at which the game is quit. Chop gathers wood and Board steers onto the rocket; the
 * tests then wait for the launch event or for the saved level to change. After a restart the
 * rocket and its launcher have to be looked up again.
 */
namespace Zandora.Tests;

public class RocketTests
{
    [Theory]
    [InlineData(60, false)]
    [InlineData(30, false)]
    [InlineData(60, true)]
    public void TheRepairedRocketIsBoardedAndFliesToTheMeadow(int framesPerSecond, bool quitOnTheLadder)
    {
        using var game = TestGame.OnLevel(0, new TestSetup { FramesPerSecond = framesPerSecond }, (ResourceType.Wood, 10));
        var rocket = game.Find<Construction>();
        game.WalkTo(rocket.interactable.Transform);
        game.RunUntil(() => rocket.Completed);
        // Board steers only while the invitation shows and returns at once otherwise, so the
        // invitation needs this moment to appear.
        game.Run(0.4f);

        Board(game);
        if (quitOnTheLadder)
        {
            game.Run(0.7f);
            game.Restart();
            // The old rocket is gone after the restart; if it were kept, the wait for null further
            // down would end at once.
            rocket = game.Find<Construction>();
            Board(game);
        }

        game.RunUntil(() => Save.GameData.currentLevel == Levels.Meadow.Index, timeout: 8);
        Assert.Equal(Levels.Meadow.Planet, Save.GameData.currentPlanet);
        game.RunUntil(() => rocket == null);
        Assert.Equal(Levels.Meadow.Index, game.WaitForMenu().Level.Index);
    }

    [Theory]
    [InlineData(3, 0, 30)]
    [InlineData(-3, 0, 60)]
    [InlineData(0, 3, 30)]
    [InlineData(0, -2, 60)]
    [InlineData(2, -2, 20)]
    public void TheWalkOnBoardEndsFromAnySide(float x, float z, int framesPerSecond)
    {
        using var game = TestGame.OnLevel(0, new TestSetup { FramesPerSecond = framesPerSecond });
        var launcher = game.Find<RocketLauncher>();
        game.Player.Transform.Position = launcher.indicatorObject.Transform.TransformPoint(new(x, 0.5f, z));
        bool launched = false;
        launcher.onLaunchEvent.Add(() => launched = true);
        game.Find<Construction>().CompleteStage();
        game.RunUntil(() => launcher.indicatorObject.ActiveSelf);

        Board(game);

        game.RunUntil(() => launched, timeout: 3.5f);
    }

    /// <summary>
    /// The crash site from its first swing to lift-off, quitting once at the named moment: whatever the save then holds,
    /// what was paid stays paid, nothing is paid twice, and the rocket still takes the player to the meadow.
    /// </summary>
    [Theory]
    [InlineData("chopping")]
    [InlineData("feeding")]
    [InlineData("rising")]
    [InlineData("ladder")]
    [InlineData("lift-off")]
    public void TheFirstLevelCanBeFinishedAfterAQuitAtAnyMoment(string moment)
    {
        using var game = TestGame.OnLevel(0);
        bool quitted = false;
        void QuitIf(string now)
        {
            if (now == moment && !quitted)
            {
                quitted = true;
                game.Restart();
            }
        }

        Construction Rocket() => game.Find<Construction>();
        int Fed() => Rocket().CurrentResources.Values.Sum(wood => wood.currentAmount);

        Chop(game, 4);
        int owned = game.Owned(ResourceType.Wood);
        QuitIf("chopping");
        Assert.Equal(owned, game.Owned(ResourceType.Wood));
        Chop(game, 10);

        game.WalkTo(Rocket());
        // The stage may fill up between two checks, so a risen stage ends the wait as well.
        game.RunUntil(() => Fed() >= 4 || Rocket().CurrentStage > 0);
        // In runs that quit at another moment, this before-and-after check compares a state with
        // itself.
        var paid = (game.Owned(ResourceType.Wood), Fed());
        QuitIf("feeding");
        Assert.Equal(paid, (game.Owned(ResourceType.Wood), Fed()));

        game.WalkTo(Rocket());
        game.RunUntil(() => Rocket().CurrentStage == 1);
        owned = game.Owned(ResourceType.Wood);
        QuitIf("rising");
        Assert.Equal((1, owned), (Rocket().CurrentStage, game.Owned(ResourceType.Wood)));

        game.WalkTo(Rocket());
        game.RunUntil(() => Rocket().Completed && game.Find<RocketLauncher>().indicatorObject.ActiveSelf);
        Board(game);
        game.Run(0.7f);
        QuitIf("ladder");

        bool launched = false;
        game.Find<RocketLauncher>().onLaunchEvent.Add(() => launched = true);
        if (!quitted)
        {
            game.RunUntil(() => launched, timeout: 8);
            QuitIf("lift-off");
        }

        if (quitted)
        {
            Assert.True(Rocket().Completed);
            // Needed after a quit on the ladder or at lift-off. When the quit came earlier, the
            // player has already boarded and Board finds no invitation to steer to.
            Board(game);
        }

        game.RunUntil(() => Save.GameData.currentLevel == Levels.Meadow.Index, timeout: 10);
        Assert.Equal(Levels.Meadow.Index, game.WaitForMenu().Level.Index);
        // Fails if a moment's name matches no QuitIf call, as the run would otherwise pass without
        // any quit.
        Assert.True(quitted);
    }

    /// <summary>Walks from tree to tree, letting the axe swing, until the player holds some wood.</summary>
    private static void Chop(TestGame game, int wood)
    {
        // One tree may not be enough, so the nearest is looked up again in each round. The amount
        // can overshoot, so a caller has to read what is really owned.
        while (game.Owned(ResourceType.Wood) < wood)
        {
            var tree = game.Level.GetClosestResource(game.Player.Transform.Position, ResourceType.Wood, true)!;
            game.WalkTo(tree, within: Nodes.DeadTree.Radius + 1);
            game.RunUntil(() => tree.healthCurrent <= 0 || game.Owned(ResourceType.Wood) >= wood, timeout: 8);
        }
    }

    private static void Board(TestGame game)
    {
        var invitation = game.Find<RocketLauncher>().indicatorObject;
        // The invitation going out is the sign that the player is on board. The limit of 600
        // frames is 10 seconds at 60 frames per second and 30 at 20. Running out of frames is not
        // reported here; the caller's next wait fails instead.
        for (int frame = 0; frame < 600 && invitation.ActiveSelf; frame++)
        {
            game.SteerTowards(invitation.Transform.Position);
        }

        game.Release();
    }
}
