namespace Zandora.Tests;

/// <summary>What the tests of the overlay share.</summary>
internal static class Overlay
{
    public static GameUI Ui => GameUI.I;

    public static GameScreenType CurrentScreen => Ui.CurrentGameScreen!.type;

    /// <summary>A run on a bare planet, past the first level, so that the whole heads-up display shows.</summary>
    public static TestGame Play(params (ResourceType, int)[] owning) => Yard.Play(_ => { }, owning);

    public static TestGame PlayWith(string config, params (ResourceType, int)[] owning) =>
        Yard.Play(new TestSetup { Config = config }, _ => { }, owning);

    /// <summary>Presses a button and sits through the video that it starts.</summary>
    public static void Watch(this TestGame game, string button)
    {
        game.Press(button);
        Assert.NotNull(game.Channel.Pages.Current);
        game.RunUntil(() => game.Channel.Pages.Current == null);
    }

    /// <summary>Only the heads-up display shows, time runs, and a drag moves the player.</summary>
    public static void AssertPlayable(this TestGame game)
    {
        game.Run(0.6f);
        Assert.Equal([Ui.GameplayScreen], Ui.Screens.Values.Where(screen => screen.SceneObject.ActiveSelf));
        Assert.False(QueueManager.I.ChekScreen());
        Assert.Equal(1, Time.Scale);

        var start = game.Player.Transform.Position;
        game.Drag(Screen.Size * new Vector2(0.5f, 0.3f), Screen.Size * new Vector2(0.7f, 0.3f), seconds: 0.6f);
        Assert.True(game.DistanceTo(start) > 1, "the player did not move");
    }
}
