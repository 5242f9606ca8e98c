using System.CommandLine;
using Zandora.Desktop;

namespace Zandora.Playtest;

/// <summary>
/// Tries the raft and the kraken fight on the tropics by themselves: from the cay to the dunes, to the jungle and to
/// the lagoon gate by raft, and then the fight, with the gear given. Pictures of each stage, if asked for.
/// </summary>
internal static class SeafarerCommand
{
    private static readonly string[] Dismissals =
        ["GotIt", "Continue", "RateLater", "StarClose", "SellChest", "ChestOk", "CloseOffer", "CloseTickets", "CloseNoAds",
         "PageClose", "AdBreakClose", "CloseManufacturing", "CloseEquipment", "CloseBackpack", "CloseRefinery"];

    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "The first run's random seed", DefaultValueFactory = _ => 1 };
        Option<int> runs = new("--runs") { Description = "How many runs, each on the next seed", DefaultValueFactory = _ => 1 };
        Option<string> gear = new("--gear")
        { Description = "The sword and armor to wear", DefaultValueFactory = _ => "Sword4 Helmet3 Chestplate3" };
        Option<bool> fight = new("--fight") { Description = "Fight the kraken after the crossings", DefaultValueFactory = _ => true };
        Option<DirectoryInfo?> pictures = new("--pictures") { Description = "Save pictures of each stage here" };
        Command command = new("seafarer", "Crosses the tropics by raft and fights the kraken.") { seed, runs, gear, fight, pictures };
        command.Hidden = true;
        command.SetAction(parsed => Play(parsed.GetValue(seed), parsed.GetValue(runs), parsed.GetValue(gear)!,
            parsed.GetValue(fight), parsed.GetValue(pictures)));
        return command;
    }

    private static int Play(int seed, int runs, string gear, bool fight, DirectoryInfo? pictures)
    {
        using GameWindow? window = pictures is null ? null : new GameWindow(1280, 720);
        pictures?.Create();
        int failures = 0;
        for (int run = 0; run < runs; run++)
        {
            try
            {
                failures += Run(seed + run, gear, fight, window is null ? null : new Photographer(window, pictures!.FullName, $"seed{seed + run}"))
                    ? 0 : 1;
            }
            catch (PlayException problem)
            {
                Console.WriteLine($"seed {seed + run}: stuck: {problem.Message}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }

    private static bool Run(int seed, string gear, bool fight, Photographer? photographer)
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Tropics, new TestSetup { Seed = seed });
        Save.ItemData.AddResource(ResourceType.Plank, 40);
        Save.ItemData.AddResource(ResourceType.Wool, 10);
        Save.ItemData.AddResource(ResourceType.Wood, 100);
        foreach (string key in gear.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (AssetManager.I.assetData.GetToolData(key) is { } tool)
                Save.ItemData.UnlockTool(tool, true, true);
            else
                Save.ItemData.UnlockArmor(ArmorKinds.Of(key), true, true);
        }

        game.Player.inventory.SpawnToolsAndArmors();
        game.Player.health.SetFullHealth();
        game.Run(1);
        game.Player.OnDeathEvent.Add(attack => Console.WriteLine(
            $"seed {seed}: the player died to {attack} at {game.Elapsed:0.0} s, at {game.Player.Transform.Position}, mounted {game.Player.Mounted}"));

        var walker = new Walker(game) { Avoid = () => Markers(game.Level), Held = () => Interrupted() };
        var seafarer = new Seafarer(game, walker, Interrupted, Dismiss) { Snapshot = photographer is null ? null : photographer.Take };
        (string Name, float East, float North)[] legs = [("dunes", -8.6f, 1.5f), ("jungle", 8.6f, 1.5f), ("lagoon", 0, -0.9f)];
        bool whole = true;
        foreach ((string name, float east, float north) in legs)
        {
            Vector3 target = game.Level.GroundTiles[HexGrid.World.At(east, north).Index].Transform.Position;
            double start = game.Elapsed;
            bool crossed = seafarer.Cross(target);
            bool there = crossed && walker.TryReach(target, within: 1.5f, timeout: 40);
            Console.WriteLine($"seed {seed}: to the {name}: {(crossed ? "crossed" : "failed: " + seafarer.Log)}, "
                + $"{(there ? "walked there" : $"{game.DistanceTo(target):0.0} short")}, {game.Elapsed - start:0.0} s");
            if (!there)
                return false;
        }

        if (!fight)
            return whole;
        Kraken kraken = game.Find<Kraken>();
        double begun = game.Elapsed;
        seafarer.Fight(kraken);
        Console.WriteLine($"seed {seed}: the kraken {(kraken.Alive ? "lives" : "is dead")}, the player {(game.Player.Alive ? "lives" : "is dead")}, "
            + $"{kraken.krakenLegs.Count(leg => !leg.Alive)} legs cut, {game.Player.health.HealthCurrent:0}/{game.Player.health.HealthFull:0} HP, "
            + $"{game.Elapsed - begun:0.0} s, gear {gear}");
        if (!kraken.Alive && photographer != null)
        {
            game.Run(2);
            photographer.Take("dead");
            game.Run(4);
            photographer.Take("clear");
        }

        return !kraken.Alive;

        bool Dismiss()
        {
            if (Dismissals.Select(game.Reachable).FirstOrDefault(button => button != null) is not { } button)
                return false;
            game.Press(button);
            game.Run(0.5f);
            return true;
        }
    }

    private static bool Interrupted() => GameManager.I.paused || !ControlsManager.I.Enabled
        || Scenes.FindAll<Control>().Exists(control => control.IsActiveAndEnabled && Dismissals.Contains(control.Name));

    private static IEnumerable<Vector3> Markers(Level level) =>
        [.. level.GetAllInChildren<Building>().Where(building => building.interactable.ActiveInHierarchy)
                .Select(building => building.interactable.Transform.Position),
            .. level.GetAllInChildren<Portal>().Where(portal => portal.interactable is { Enabled: true, Value.ActiveInHierarchy: true })
                .Select(portal => portal.interactable.Value.Transform.Position)];
}
