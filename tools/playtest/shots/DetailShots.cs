using static Zandora.Game.ResourceType;

namespace Zandora.Playtest;

/// <summary>Small things that the tours of the places pass too far off to judge: signs, piles, a boss, buttons.</summary>
internal static class DetailShots
{
    /// <summary>The highlands' signposts beside the player and close up, then the camp's from further and further back.</summary>
    [Shot]
    private static void HighlandsSigns(Photographer photographer)
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Highlands);
        SignSpriteToggler[] signs = [.. game.Level.GetAllInChildren<SignSpriteToggler>()];
        foreach ((string name, float east, float north) in new[] { ("camp", 0.4f, -3.5f), ("landing", 2.4f, 7.4f) })
        {
            game.Player.health.SetFullHealth();
            game.StandAt(east, north);
            photographer.Take(name);
            SignSpriteToggler sign = signs.MinBy(sign => game.DistanceTo(sign.Transform.Position))!;
            ZoomTo(game, sign.Transform.Position, 7, photographer, name + "-close");
        }

        // The camp's picture from further and further back: whole, fading, gone.
        game.StandAt(0.4f, -3.5f);
        SignSpriteToggler camp = signs.MinBy(sign => game.DistanceTo(sign.Transform.Position))!;
        foreach (float distance in (float[])[45, 57, 66])
        {
            ZoomTo(game, camp.Transform.Position, distance, photographer, $"from-{distance}");
        }
    }

    /// <summary>The spinning mill with three bales of wool on its output pile.</summary>
    [Shot]
    private static void WoolPile(Photographer photographer)
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Highlands);
        Save.ItemData.AddResource(Wheat, 9, true);
        Refinery mill = game.Refinery(RefineryType.Wool);
        Pickup pile = mill.pickup.Value;
        game.StandAt(2.8f, -5.9f, seconds: 0.5f);
        game.WalkTo(mill.interactable.Transform.Position);
        game.Press("BuyMax", timeout: 8);
        game.RunUntil(() => pile.Pickups.Sum(entry => entry.pickupAmount) == 3, timeout: 20);
        game.CloseWorkshop();
        game.Run(1);
        photographer.Take("stacked");
        ZoomTo(game, pile.Transform.Position, 9, photographer, "close");
    }

    /// <summary>The trolls' chief in the meadow's fjord, from across the water, and from before him and beside him.</summary>
    [Shot]
    private static void TrollChief(Photographer photographer)
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Meadow);
        bool Chief(NPC npc) => npc.PawnData == PawnKinds.TrollBig && npc.Alive;
        game.RunUntil(() => game.Level.ActivePawns.OfType<NPC>().Any(Chief), timeout: 10);
        NPC chief = game.Level.ActivePawns.OfType<NPC>().First(Chief);

        // From across the water, on the bridge's far side, so that the trolls leave the player be.
        game.StandAt(-4.6f, -1);
        photographer.Take("fjord");
        Vector3 up = chief.Transform.Up, face = chief.Transform.Forward;
        Watch(game, chief.Transform.Position + up * 1.5f, face * 9 + up * 4, photographer, "front");
        Watch(game, chief.Transform.Position + up * 1.5f, Vector3.Cross(up, face) * 9 + up * 4, photographer, "side");
        Watch(game, chief.Transform.Position, up * 14 + face * 0.5f, photographer, "above");
    }

    /// <summary>The counters, collapsed and expanded, with as many kinds as the meadow lists.</summary>
    [Shot]
    private static void CounterButtons(Photographer photographer)
    {
        using TestGame game = TestGame.OnLevel(Levels.Meadow.Index, (Wood, 24), (Rock, 12), (Coin, 40), (Plank, 6), (Steel, 3), (Azurite, 2), (Meat, 5));
        game.Run(2);
        photographer.Take("collapsed");
        game.Press("ExpandCounters");
        game.Run(0.5f);
        photographer.Take("expanded");
        game.Press("CollapseCounters");
        game.Run(0.5f);
        photographer.Take("again");
    }

    /// <summary>Puts the camera at an offset from a point, looking at it, takes the picture and hands the camera back.</summary>
    private static void Watch(TestGame game, Vector3 target, Vector3 offset, Photographer photographer, string label)
    {
        Camera camera = Camera.Main!;
        Vector3 up = target.Normalized;
        CameraManager.I.Enabled = false;
        camera.Transform.Position = target + offset;
        camera.Transform.Rotation = Quaternion.LookRotation(-offset.Normalized, up);
        game.Step(1e-4f);
        photographer.Take(label);
        CameraManager.I.Enabled = true;
        game.Run(1);
    }

    /// <summary>Brings the camera up to a point along its line of sight, takes the picture and hands the camera back.</summary>
    private static void ZoomTo(TestGame game, Vector3 target, float distance, Photographer photographer, string label)
    {
        Camera camera = Camera.Main!;
        Vector3 from = camera.Transform.Position;
        CameraManager.I.Enabled = false;
        camera.Transform.Position = target - (target - from).Normalized * distance;
        camera.Transform.Rotation = Quaternion.LookRotation((target - from).Normalized, camera.Transform.Up);
        // What fades with distance reads the pose that the camera's driver publishes, which is off meanwhile.
        typeof(CameraManager).GetProperty(nameof(CameraManager.WorldCameraPosition))!.SetValue(CameraManager.I, camera.Transform.Position);
        game.Step(1e-4f);
        photographer.Take(label);
        CameraManager.I.Enabled = true;
        game.Run(1);
    }
}
