namespace Zandora.Playtest;

/// <summary>The hexagon planet, with its rover on the way round a mountain.</summary>
public static class PlanetGridShots
{
    [Shot]
    private static void PlanetGrid(Photographer photographer)
    {
        using var game = TestGame.Empty();
        Scenes.Load(PlanetGridScene.Name);
        game.Run(0.1f);
        game.Tap(new Vector2(Screen.Width * 0.46f, Screen.Height * 0.14f));
        game.Run(0.5f);
        photographer.Take();
    }
}
