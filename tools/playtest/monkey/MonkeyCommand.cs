/*
 * Builds the monkey command, whose action hands over to Killer when a number of kills is given and
 * otherwise plays in this process. Play pairs each configuration with each level, gives every pair
 * an equal share of the game time and runs a new TestGame and Monkey on it, one pair after
 * another. The first exception while playing ends the run with a report and a command line that
 * repeats it. A timer on another thread watches a timestamp that game steps renew, so a step that
 * never returns still ends the process. The exit code is 0 for a pass, 1 for a fault and 2 for a
 * hang.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Zandora.Playtest;

/// <summary>
/// Lets the monkey loose on every level, on the shipped configuration and with everything turned on, or kills the real
/// program at random moments and checks the saves that it leaves.
/// </summary>
internal static class MonkeyCommand
{
    /// <summary>How long the monkey plays before it stops to take up play again and steer.</summary>
    private const double StretchSeconds = 120;

    /// <summary>How long one step may take in real time before the game counts as hung.</summary>
    private static readonly TimeSpan HangLimit = TimeSpan.FromMinutes(2);

    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "The run's random seed", DefaultValueFactory = _ => 1 };
        Option<double> minutes = new("--minutes")
        { Description = "Minutes of game time in all, shared by the levels and both configurations", DefaultValueFactory = _ => 10 };
        Option<int> kills = new("--kills") { Description = "Kill the real program this many times instead, and check its saves" };
        Option<bool> trace = new("--trace") { Description = "Say each thing that the monkey does" };
        Option<string?> only = new("--only")
        { Description = "Play only the pieces of these level keys and configuration names, by commas, to repeat a failure" };
        Command command = new("monkey", "Plays at random on every level and checks that nothing breaks.")
            { seed, minutes, kills, trace, only };
        // Without --kills the value is 0 and the monkey plays. With it, only the seed and the
        // number of kills are passed on; the minutes, trace and only options have no effect.
        command.SetAction(parsed => parsed.GetValue(kills) > 0
            ? Killer.Run(parsed.GetValue(seed), parsed.GetValue(kills))
            : Play(parsed.GetValue(seed), parsed.GetValue(minutes), parsed.GetValue(trace), parsed.GetValue(only)));
        return command;
    }

    /// <summary>The configurations played, by name: the shipped one, and the one that turns everything on.</summary>
    public static (string Name, string Json)[] Configurations =>
        [("default", "{}"), ("everything-on", File.ReadAllText(Path.Combine(GameConfig.Folder, "everything-on.json")))];

    /// <summary>The save files that start a game on a level: the shipped debug saves, or a bare game file.</summary>
    public static Dictionary<string, string> SavesFor(LevelEntry level)
    {
        string folder = Path.Combine(GameConfig.Folder, "saves", $"{level.Index}-{level.Key}");
        // Keyed by bare file name, without the folder, and holding each file's text. A level
        // without a folder of its own gets the files that TestSetup makes for its index.
        return Directory.Exists(folder)
            ? Directory.GetFiles(folder, "*.json").ToDictionary(path => Path.GetFileName(path), File.ReadAllText)
            : new TestSetup().OnLevel(level.Index).Files;
    }

    private static int Play(int seed, double minutes, bool trace, string? only)
    {
        // All levels of the first configuration come before those of the second. A piece's place
        // in this array goes into its seed, so adding or reordering levels changes what a given
        // seed plays.
        var pieces = Configurations.SelectMany(config => Levels.All.Select(level => (Config: config, Level: level))).ToArray();
        // Shared over all pieces, even those that --only skips, so a repeated piece lasts as long
        // as it did in the full run. With 10 minutes and 20 pieces, each gets 30 s.
        double pieceSeconds = minutes * 60 / pieces.Length;
        var wall = Stopwatch.StartNew();
        // Written by the game's thread and read by the timer's, hence the Interlocked calls. It
        // starts at the present time, so a launch that hangs before any step is caught too.
        long lastStep = Stopwatch.GetTimestamp();
        using var watchdog = new Timer(_ =>
        {
            if (Stopwatch.GetElapsedTime(Interlocked.Read(ref lastStep)) < HangLimit)
                return;
            Console.Error.WriteLine($"monkey FAILED, seed {seed}: no step has ended for {HangLimit.TotalMinutes:0} min");
            // The playing thread is stuck at this point and cannot return a code, so the timer's
            // thread ends the process itself.
            Environment.Exit(2);
        }, null, TimeSpan.FromSeconds(10), TimeSpan.FromSeconds(10));

        Console.WriteLine($"monkey: seed {seed}, {minutes:0.#} min of game time, {pieceSeconds / 60:0.##} min on each of " +
            $"{Levels.All.Length} levels in {Configurations.Length} configurations");
        double total = 0;
        Dictionary<string, int> counts = [];
        Dictionary<string, double> showing = [];
        for (int n = 0; n < pieces.Length; n++)
        {
            var ((configName, config), level) = pieces[n];
            // Every name listed must be this piece's level key or configuration name, in any case,
            // so one of each picks a single piece. Skipping still advances n, which keeps the
            // piece's seed: seed 1 at n = 3 gives 103 either way.
            if (only != null && !only.Split(',').All(name => name.Equals(level.Key, StringComparison.OrdinalIgnoreCase)
                    || name.Equals(configName, StringComparison.OrdinalIgnoreCase)))
                continue;

            // Each piece has dice of its own, so that one can be played again on its own.
            var dice = new Random((seed * 100) + n);
            string where = $"level {level.Index} {level.Key}, {configName} configuration";
            var setup = new TestSetup { Seed = (seed * 100) + n, Config = config, Files = SavesFor(level) };
            var began = wall.Elapsed;
            // Declared outside the try so that the report can use whatever exists by then; both
            // are still null if the launch itself throws.
            TestGame? game = null;
            Monkey? monkey = null;
            try
            {
                game = TestGame.Launch(setup);
                monkey = new Monkey(game, dice, Console.WriteLine) { Trace = trace };
                monkey.Watch();
                // Must come after Watch, which assigns AfterStep and would drop a handler added
                // earlier.
                game.AfterStep += () => Interlocked.Exchange(ref lastStep, Stopwatch.GetTimestamp());
                game.StartPlay();
                // The last stretch is cut to what is left, but each stretch also takes up play and
                // steers afterwards, so a piece can run somewhat over its share.
                while (game.Elapsed < pieceSeconds)
                    monkey.Stretch(Math.Min(StretchSeconds, pieceSeconds - game.Elapsed));
            }
            catch (Exception problem)
            {
                Console.Error.WriteLine($"monkey FAILED: seed {seed}, {where}, after {game?.Elapsed ?? 0:0.0} s of game time " +
                    $"on it ({(total + (game?.Elapsed ?? 0)) / 60:0.00} min in all): {problem.Message}");
                // These two kinds of exception explain themselves by their message; any other is
                // unexpected and needs its stack trace.
                if (problem is not (PlayException or MonkeyFault))
                    Console.Error.WriteLine(problem.StackTrace);
                if (game != null && GameManager.I != null)
                    Console.Error.WriteLine($"  the game: {Monkey.State()}");
                foreach (string done in monkey?.Recent ?? [])
                    Console.Error.WriteLine($"  {done}");
                Console.Error.WriteLine($"  again: ./playtest monkey --seed {seed} --minutes {minutes} --only {level.Key},{configName}");
                game?.ExpectError("");
                game?.Dispose();
                return 1;
            }

            total += game.Elapsed;
            foreach ((string kind, int count) in monkey.Counts)
                counts[kind] = counts.GetValueOrDefault(kind) + count;
            foreach ((string what, double seconds) in monkey.Showing)
                showing[what] = showing.GetValueOrDefault(what) + seconds;
            Console.WriteLine($"  {where}: {game.Elapsed / 60:0.0} min of game time ({monkey.Showing.GetValueOrDefault("playing") / 60:0.0} " +
                $"playing), {(wall.Elapsed - began).TotalSeconds:0} s " +
                $"wall, {monkey.Counts.Values.Sum()} actions, {monkey.Counts.GetValueOrDefault("restart")} restarts, now on level " +
                $"{game.Level.Index}");
            game.Dispose();
        }

        Console.WriteLine($"monkey passed: seed {seed}, {total / 60:0.0} min of game time in {wall.Elapsed.TotalMinutes:0.0} min " +
            $"wall; {string.Join(", ", counts.OrderByDescending(entry => entry.Value).Select(entry => $"{entry.Value} {entry.Key}"))}");
        Console.WriteLine($"  of the game time: {string.Join(", ", showing.OrderByDescending(entry => entry.Value)
            .Select(entry => $"{entry.Value / 60:0.0} min {entry.Key}"))}");
        return 0;
    }
}
