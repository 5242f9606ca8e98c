using System.CommandLine;
using System.Diagnostics;
using Zandora.Desktop;

namespace Zandora.Playtest;

/// <summary>
/// Times the fully built meadow: frames of the rules alone, and what they allocate, while the player walks a fixed round
/// and fights on it; and whole frames in the window on each quality level. Then, with every level built: the launch of
/// the real program, and its peak memory while it is played through its window on the level with most scenery; the
/// peak memory of play in the window on that level that also fights, and a tour of level changes in the window, each in
/// a process of its own. Each figure is printed as a "name value" line. A run whose frames or window did not play
/// fails, saying so.
/// </summary>
internal static partial class BenchCommand
{
    private const int Warmup = 300, Frames = 1200;

    /// <summary>Fifty seconds of the round: a lap of it, with both hunts, and the start of the next.</summary>
    private const int WalkingFrames = 3000;

    /// <summary>What the timed frames must at least have done for their figures to count as played.</summary>
    private const int LeastWalked = 150, LeastBlows = 5, LeastGathered = 10;

    public static Command Create()
    {
        Command command = new("bench", "Prints timings, memory and changes of level as name value lines.")
        {
            OnSaves("tour", "Changes level again and again in the window.", Tour),
            OnSaves("fight", "Walks, opens the backpack, and fights, in the window.", Fight),
        };
        command.SetAction(_ => Measure());
        return command;
    }

    private static int Measure()
    {
        if (!MeasureFrames())
            return 1;
        Builds built = BuildEveryLevel();
        Print("largest_level", built.Largest.Index);
        return MeasureLaunches(built) && InOwnProcess("fight", built.OnLargest) == 0 ? InOwnProcess("tour", built.OnCrashSite) : 1;
    }

    /// <summary>
    /// Times frames of the rules while the player walks the round and fights on it, and then whole frames in the
    /// window while it stands. Answers false, having said why, if the timed frames did not play.
    /// </summary>
    private static bool MeasureFrames()
    {
        // A first round in a run of its own compiles all the code that the timed round takes, with its fights and its
        // loot, to full speed; the timed round then plays on a fresh meadow, with every character alive.
        using (TestGame rehearsal = BuiltMeadow())
        {
            var walk = new Walk(rehearsal);
            for (int i = 0; i < Warmup + WalkingFrames; i++)
            {
                walk.Frame();
                walk.Observe();
            }

            rehearsal.Release();
        }

        using (TestGame game = BuiltMeadow())
        {
            var walk = new Walk(game);
            for (int i = 0; i < Warmup; i++)
            {
                walk.Frame();
                walk.Observe();
            }

            Print("characters_awake", game.Level.ActivePawns.Count(pawn => pawn.Alive));
            walk.Restart();
            var times = new double[WalkingFrames];
            long allocated = 0;
            for (int i = 0; i < WalkingFrames; i++)
            {
                long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
                walk.Frame();
                times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
                walk.Observe();
            }

            game.Release();
            Array.Sort(times);
            Print("sim_ms", Percentile(times, 0.5));
            Print("sim_p99_ms", Percentile(times, 0.99));
            Print("alloc_bytes_per_frame", allocated / WalkingFrames);
            Print("walked_m", walk.Tally.Walked);
            Print("stops_reached", walk.StopsReached);
            Print("blows", walk.Tally.Blows);
            Print("gathered", walk.Tally.Gathered);
            Print("characters_awake_fewest", walk.Tally.FewestAwake);
            if (walk.Tally.Walked < LeastWalked || walk.Tally.Blows < LeastBlows || walk.Tally.Gathered < LeastGathered)
            {
                Console.Error.WriteLine($"bench FAILED: the timed frames did not play the round: the player walked " +
                    $"{walk.Tally.Walked:0} m (at least {LeastWalked} wanted), dealt {walk.Tally.Blows} blows (at least {LeastBlows}) and " +
                    $"gathered {walk.Tally.Gathered} goods (at least {LeastGathered})");
                return false;
            }
        }

        using (TestGame game = BuiltMeadow())
        {
            using var window = new GameWindow(1280, 720);
            Screen.Resize(1280, 720);
            foreach ((string name, int level) in new[] { ("window_low_ms", 0), ("window_high_ms", 1) })
            {
                Quality.Level = level;
                double[] frames = Time(Frames / 2, () =>
                {
                    game.Step();
                    window.Draw();
                });
                Print(name, Percentile(frames, 0.5));
            }
        }

        return true;
    }

    /// <summary>The meadow with every construction finished, launched anew from its saves.</summary>
    private static TestGame BuiltMeadow()
    {
        TestGame game = Sightseeing.FullyBuilt(Levels.Meadow);
        game.Restart();
        game.Run(5);
        return game;
    }

    private static double[] Time(int frames, Action frame)
    {
        for (int i = 0; i < Warmup; i++)
            frame();

        var times = new double[frames];
        for (int i = 0; i < frames; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times;
    }

    private static double Percentile(double[] sorted, double share) => sorted[(int)Math.Min(sorted.Length - 1, share * sorted.Length)];

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
}
