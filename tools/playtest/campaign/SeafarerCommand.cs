/*
 * Builds a console command that plays raft crossings and a kraken fight in a test game and turns
 * the outcome into an exit code. Play repeats Run on consecutive seeds and counts the failures.
 * Run sets up one game, takes a Walker and a Seafarer through a list of legs, and then fights
 * unless a tour was asked for. Interrupted halts both walker and seafarer, and the seafarer closes
 * what halted it through Dismiss. Gear and materials are handed out before the first leg, since
 * boarding buys a raft when none is within reach.
 */
using System.CommandLine;
using Zandora.Desktop;

namespace Zandora.Playtest;

/// <summary>
/// Tries the raft and the kraken fight on the tropics by themselves: from the cay to the dunes, to the jungle and to
/// the lagoon gate by raft, and then the fight, with the gear given. Pictures of each stage, if asked for.
/// </summary>
internal static class SeafarerCommand
{
    /// <summary>
    /// Dismiss presses controls by these names and Interrupted looks for the same names, so a
    /// screen that halts play through them is one that Dismiss looks for.
    /// </summary>
    private static string[] Dismissals => Bot.Dismissals;

    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "The first run's random seed", DefaultValueFactory = _ => 1 };
        Option<int> runs = new("--runs") { Description = "How many runs, each on the next seed", DefaultValueFactory = _ => 1 };
        Option<string> gear = new("--gear")
        { Description = "The sword and armor to wear", DefaultValueFactory = _ => "Sword4 Helmet3 Chestplate3" };
        Option<bool> fight = new("--fight") { Description = "Fight the kraken after the crossings", DefaultValueFactory = _ => true };
        Option<DirectoryInfo?> pictures = new("--pictures") { Description = "Save pictures of each stage here" };
        Option<int> tour = new("--tour")
        { Description = "Instead of the fight, so many crossings between isles picked by the seed", DefaultValueFactory = _ => 0 };
        Option<bool> trace = new("--trace") { Description = "Say how the steering goes" };
        Option<int> rate = new("--steps") { Description = "Steps a second: 60 or 30", DefaultValueFactory = _ => 60 };
        Command command = new("seafarer", "Crosses the tropics by raft and fights the kraken.")
            { seed, runs, gear, fight, pictures, tour, rate, trace };
        command.SetAction(parsed => Play(parsed.GetValue(seed), parsed.GetValue(runs), parsed.GetValue(gear)!,
            parsed.GetValue(fight), parsed.GetValue(pictures), parsed.GetValue(tour), parsed.GetValue(rate), parsed.GetValue(trace)));
        return command;
    }

    /// <summary>A tile of each isle that the raft serves, by name.</summary>
    private static readonly (string Name, float East, float North)[] Isles =
    [
        ("cay", 0, -8.6f), ("market", 4.4f, -10.1f), ("mill", -2.5f, -9), ("dunes", -8.6f, 1.5f), ("oasis", -11.3f, -0.9f),
        ("jungle", 8.6f, 1.5f), ("volcano", 11.3f, 0.9f), ("cove", 7.3f, 5.3f), ("lagoon", 0, -0.9f),
    ];

    /// <summary>
    /// Returns 0 only if no run failed. The window exists only when pictures are wanted, which is
    /// why the folder is known to be set wherever the window is.
    /// </summary>
    private static int Play(int seed, int runs, string gear, bool fight, DirectoryInfo? pictures, int tour, int rate, bool trace)
    {
        using GameWindow? window = pictures is null ? null : new GameWindow(1280, 720);
        pictures?.Create();
        int failures = 0;
        for (int run = 0; run < runs; run++)
        {
            // A run that gets stuck counts as one failure and the next seed still plays; only
            // PlayException is caught, so other exceptions end the command.
            try
            {
                Photographer? photographer = window is null ? null : new Photographer(window, pictures!.FullName, $"seed{seed + run}");
                // Seed 5 with 3 runs plays seeds 5, 6 and 7.
                failures += Run(seed + run, gear, fight, photographer, tour, rate, trace) ? 0 : 1;
            }
            catch (PlayException problem)
            {
                Console.WriteLine($"seed {seed + run}: stuck: {problem.Message}");
                failures++;
            }
        }

        return failures == 0 ? 0 : 1;
    }

    /// <summary>
    /// On a tour the result is whether each leg was reached; with the fight, it is whether the
    /// kraken died. Ending up on another level fails the run in either case.
    /// </summary>
    private static bool Run(int seed, string gear, bool fight, Photographer? photographer, int tour, int rate, bool trace)
    {
        using TestGame game = Sightseeing.FullyBuilt(Levels.Tropics, new TestSetup { Seed = seed, FramesPerSecond = rate });
        FitOut(game, gear);
        game.Run(1);
        game.Player.OnDeathEvent.Add(attack => Console.WriteLine(
            $"seed {seed}: the player died to {attack} at {game.Elapsed:0.0} s, at {game.Player.Transform.Position}, mounted {game.Player.Mounted}"));

        Walker walker = WalkerFor(game);
        var seafarer = new Seafarer(game, walker, Interrupted, () => Dismiss(game))
        {
            Snapshot = photographer is null ? null : photographer.Take,
            Trace = trace ? line => Console.WriteLine("  " + line) : null,
        };
        if (trace)
            Console.WriteLine($"  path graph nodes: {game.Level.Pathfinding?.PathNodes.Length ?? 0}, at sea: {Walker.AtSea(game.Level)}");
        // Seeded like the game, so that a seed picks the same isles again; an isle may come up
        // more than once in a tour.
        var pick = new Random(seed);
        (string Name, float East, float North)[] legs = tour == 0
            ? [("dunes", -8.6f, 1.5f), ("jungle", 8.6f, 1.5f), ("lagoon", 0, -0.9f)]
            : [.. Enumerable.Range(0, tour).Select(_ => Isles[pick.Next(Isles.Length)])];
        // Only a tour can carry a false value past the loop, since the fixed route returns at its
        // first missed leg.
        bool whole = true;
        foreach ((string name, float east, float north) in legs)
        {
            Vector3 target = game.Level.GroundTiles[HexGrid.World.At(east, north).Index].Transform.Position;
            double start = game.Elapsed;
            // The raft is used only where no walk over tiles leads, so a leg by land adds nothing
            // to the seafarer's counts.
            bool byLand = TileRoutes.Between(game.Level, game.Player.Transform.Position, target) != null;
            bool crossed = byLand || seafarer.Cross(target);
            // A crossing ends on a shore near the target, and the walk covers the rest. If the
            // crossing failed, no walk is tried and the leg counts as missed.
            bool there = crossed && walker.TryReach(target, within: 1.5f, timeout: 40);
            Console.WriteLine($"seed {seed}: to the {name}: {(byLand ? "by land" : crossed ? "crossed" : "failed: " + seafarer.Log)}, "
                + $"{(there ? "walked there" : $"{game.DistanceTo(target):0.0} short")}, {game.Elapsed - start:0.0} s{(game.Level.Index == Levels.Tropics.Index ? "" : $", now on level {game.Level.Index}")}");
            if (!there)
                photographer?.Take($"failed-{name}");
            // The legs' coordinates are meant for the tropics but are looked up on the current
            // level, so the route can't go on elsewhere. The report comes first, so that it names
            // the new level.
            if (game.Level.Index != Levels.Tropics.Index)
                return false;
            if (!there && tour == 0)
                return false;
            whole &= there;
            // A tour outlasts a death, but the next leg needs a living player whose controls
            // respond.
            if (!game.Player.Alive)
                game.RunUntil(() => game.Player.Alive && ControlsManager.I.Enabled, timeout: 20, "the respawn");
        }

        // With three legs, one of them by land and two crossed, this says 2 of 2.
        Console.WriteLine($"seed {seed}: {seafarer.Crossed} of {seafarer.Tried} crossings got there");
        if (!fight || tour > 0)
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

        // The player's own death is reported above but does not decide the result.
        return !kraken.Alive;
    }

    /// <summary>
    /// Gives the player in play the sword and armour named, each by its key, and what a raft costs at the boat
    /// builder, and heals them.
    /// </summary>
    internal static void FitOut(TestGame game, string gear)
    {
        Save.ItemData.AddResource(ResourceType.Plank, 40);
        Save.ItemData.AddResource(ResourceType.Wool, 10);
        Save.ItemData.AddResource(ResourceType.Wood, 100);
        game.Equip(gear.Split(' ', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>A walk that keeps off the markers and the portals' doorways, and stops while something keeps the player from acting.</summary>
    internal static Walker WalkerFor(TestGame game) =>
        new(game) { Avoid = () => Bot.Markers(game.Level), Gates = () => Bot.Gates(game.Level), Held = Interrupted };

    /// <summary>Closes whatever pop-up or screen shows, with a button that spends nothing; says whether there was one.</summary>
    internal static bool Dismiss(TestGame game)
    {
        // When several of these buttons can be reached, the first in the list's order is taken.
        // One call presses one button, so stacked pop-ups take repeated calls.
        if (Dismissals.Select(game.Reachable).FirstOrDefault(button => button != null) is not { } button)
            return false;
        game.Press(button);
        // Lets the game run on after the press before the caller checks again whether play is held
        // up.
        game.Run(0.5f);
        return true;
    }

    /// <summary>Whether a pop-up, a paused game or a transition keeps the player from acting.</summary>
    internal static bool Interrupted() => GameManager.I.paused || !ControlsManager.I.Enabled || TestGame.PopupShowing
        || Scenes.FindAll<Control>().Exists(control => control.IsActiveAndEnabled && Dismissals.Contains(control.Name));
}
