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
        game.Run(0.4f);

        Board(game);
        if (quitOnTheLadder)
        {
            game.Run(0.7f);
            game.Restart();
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

    private static void Board(TestGame game)
    {
        var invitation = game.Find<RocketLauncher>().indicatorObject;
        for (int frame = 0; frame < 600 && invitation.ActiveSelf; frame++)
        {
            game.SteerTowards(invitation.Transform.Position);
        }

        game.Release();
    }
}
