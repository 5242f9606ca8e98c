using System.CommandLine;
using System.Diagnostics;
using Zandora.Desktop;

namespace Zandora.Playtest;

/// <summary>
/// Times the fully built meadow: frames of the rules alone, what a walking frame allocates, and whole frames in the
/// window on each quality level. Then, with every level built: the launch of the real program and its peak memory on
/// the level with most scenery, and a tour of level changes in the window in a process of its own. Each figure is
/// printed as a "name value" line.
/// </summary>
internal static partial class BenchCommand
{
    private const int Warmup = 300, Frames = 1200;

    public static Command Create()
    {
        Command command = new("bench", "Prints timings, memory and changes of level as name value lines.") { TourCommand() };
        command.SetAction(_ => Measure());
        return command;
    }

    private static int Measure()
    {
        MeasureFrames();
        Builds built = BuildEveryLevel();
        Print("largest_level", built.Largest.Index);
        MeasureLaunches(built);
        return TourInOwnProcess(built.OnCrashSite);
    }

    private static void MeasureFrames()
    {
        using TestGame game = BuiltMeadow();
        Print("characters_awake", game.Level.ActivePawns.Count(pawn => pawn.Alive));

        double[] simulated = Time(Frames, game.Step);
        Print("sim_ms", Percentile(simulated, 0.5));
        Print("sim_p99_ms", Percentile(simulated, 0.99));
        Print("alloc_bytes_per_frame", AllocatedWhileWalking(game));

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

    /// <summary>Bytes allocated by a frame while the player walks in a wide circle.</summary>
    private static long AllocatedWhileWalking(TestGame game)
    {
        Vector3 centre = game.Player.Transform.Position;
        int frame = 0;
        void Walk()
        {
            float angle = frame++ * 0.01f;
            Vector3 up = game.Player.Transform.Up;
            Vector3 side = Vector3.Cross(up, Vector3.UnitX).Normalized;
            Vector3 other = Vector3.Cross(up, side);
            game.SteerTowards(centre + (side * MathF.Cos(angle) + other * MathF.Sin(angle)) * 6);
        }

        for (int i = 0; i < Warmup; i++)
            Walk();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
            Walk();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        game.Release();
        return allocated / Frames;
    }

    private static double Percentile(double[] sorted, double share) => sorted[(int)Math.Min(sorted.Length - 1, share * sorted.Length)];

    private static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.###}");
}
