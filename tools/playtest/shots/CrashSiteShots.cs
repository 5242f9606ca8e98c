/*
 * Plays the crash site's opening from the menu to the rocket's lift-off in a single game, taking a
 * picture at each stage. The order matters, as the wood chopped feeds the rocket and the repaired
 * rocket is what launches.
 */
namespace Zandora.Playtest;

internal static class CrashSiteShots
{
    [Shot]
    private static void CrashSite(Photographer photographer)
    {
        using TestGame game = TestGame.Launch();
        photographer.Take("menu");
        game.StartPlay();
        game.Run(1.5f);
        photographer.Take("start");

        // The joystick is not released before the picture, so the player is caught in mid-walk.
        for (int frame = 0; frame < 25; frame++)
            game.SteerTowards(game.Level.currentTarget[0].Position);
        photographer.Take("walking");

        ChopUntil(game, wood: 3);
        photographer.Take("chopping");
        ChopUntil(game, wood: 10);

        Construction rocket = game.Find<Construction>();
        game.WalkTo(rocket);
        // Stops partway through the feeding, once fewer than 5 of the wood chopped are left.
        game.RunUntil(() => game.Owned(ResourceType.Wood) < 5);
        photographer.Take("feeding");

        game.RunUntil(() => rocket.Completed);
        game.Run(1);
        photographer.Take("repaired");

        RocketLauncher launcher = game.Find<RocketLauncher>();
        bool launched = false;
        launcher.onLaunchEvent.Add(() => launched = true);
        for (int frame = 0; frame < 300 && ControlsManager.I.Enabled; frame++)
            game.SteerTowards(launcher.indicatorObject.Transform.Position);
        game.RunUntil(() => launched);
        game.Run(2.4f);
        photographer.Take("lift-off");
    }

    private static void ChopUntil(TestGame game, int wood)
    {
        // The closest wood is looked up anew each frame, so the player moves on when one source is
        // used up. After 3600 frames it gives up without an error.
        for (int frame = 0; frame < 3600 && game.Owned(ResourceType.Wood) < wood; frame++)
            game.SteerTowards(game.Level.GetClosestResource(game.Player.Transform.Position, ResourceType.Wood, true)!.Transform.Position);
        game.Release();
    }
}
