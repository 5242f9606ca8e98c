/*
 * Plays three short scenes of the game's economy, each in a game of its own that is disposed when
 * the method ends. Each scene brings the game to a state, runs it for a set time or until a
 * condition holds, and then takes a labelled picture, so the steps must stay in story order.
 * Rocket and RisingLand walk the player to the work, while Workshops starts fully built and jumps
 * between places through Visit.
 */
namespace Zandora.Playtest;

/// <summary>Building, refining and leaving, caught in motion.</summary>
internal static class EconomyShots
{
    [Shot]
    private static void Rocket(Photographer photographer)
    {
        using var game = TestGame.OnLevel(Levels.CrashSite.Index, (ResourceType.Wood, 10));
        var rocket = game.Find<Construction>();
        game.WalkTo(rocket.interactable.Transform);
        game.Run(0.4f);
        photographer.Take("1-feeding");
        game.RunUntil(() => rocket.Completed);
        photographer.Take("2-repaired");
        game.Run(0.4f);
        var invitation = game.Find<RocketLauncher>().indicatorObject;
        // SteerTowards advances the game itself, as nothing else in this loop does. The loop ends
        // once the indicator goes inactive.
        while (invitation.ActiveSelf)
        {
            game.SteerTowards(invitation.Transform.Position);
        }

        game.Release();
        // The seconds count from the previous picture, not from the release: the four pictures
        // fall 1, 1.9, 3.3 and 4.9 seconds after it.
        foreach (var (label, seconds) in new[] { ("3-ladder", 1f), ("4-door", 0.9f), ("5-ignition", 1.4f), ("6-climb", 1.6f) })
        {
            game.Run(seconds);
            photographer.Take(label);
        }
    }

    [Shot]
    private static void RisingLand(Photographer photographer)
    {
        using var game = TestGame.OnLevel(Levels.Meadow.Index, (ResourceType.Wood, 200));
        var site = game.Find<Construction>(each => each.ElementIndex == 1);

        // The task bar grows in as play begins.
        game.Run(1);
        photographer.Take("1-before");
        game.WalkTo(site);
        game.RunUntil(() => site.CurrentStage > 0);
        game.Run(0.5f);
        photographer.Take("2-rising");
    }

    [Shot]
    private static void Workshops(Photographer photographer)
    {
        using var game = Sightseeing.FullyBuilt(Levels.Meadow);
        Save.ItemData.AddResource(ResourceType.Wood, 60, true);
        Visit(game, game.Refinery(RefineryType.Wood).interactable);
        game.Press("BuyMax");
        game.Run(2.1f);
        photographer.Take("1-sawmill");
        Visit(game, game.Find<Offer>().interactionActiveCollider);
        game.Find<Offer>().Success(5);
        game.Run(1.2f);
        photographer.Take("2-stall");
        Visit(game, game.Find<Pickup>(pile => pile.forAd));
        photographer.Take("3-pile");
        Visit(game, game.Find<Portal>().connectedConstruction.Value.interactable);
        photographer.Take("4-portal");
    }

    /// <summary>
    /// Sets the player down on the place, turned the way it faces, and runs two seconds so that the
    /// game can react before the caller presses or photographs anything.
    /// </summary>
    private static void Visit(TestGame game, SceneMember place)
    {
        game.Player.Transform.SetPositionAndRotation(place.Transform.Position, place.Transform.Rotation);
        game.Run(2);
    }
}
