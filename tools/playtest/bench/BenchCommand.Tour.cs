using System.CommandLine;
using System.Diagnostics;
using Zandora.Desktop;

namespace Zandora.Playtest;

// Level changes in the window on a real clock, in a process that has built nothing yet, as a player's has not.
internal static partial class BenchCommand
{
    private const float ChangeTimeout = 60f;
    private const int SettlingFrames = 600;

    /// <summary>Longer than the pools keep a body that was handed back, and than a level waits between clean-ups.</summary>
    private const float PoolKeeping = 45;

    // From the crash site through the meadow and the mines to the highlands and the tropics, so that every level has been
    // made once in the process before the heap is first read.
    private static readonly int[] Prelude = [1, 2, 1, 3, 4];

    // From the tropics over every way between levels that the game has, and back.
    private static readonly int[] Round = [3, 1, 2, 1, 3, 4, 1, 3, 4];

    private const int Rounds = 5;

    /// <summary>A hidden sub-command that plays from the save files of a data folder, for <see cref="InOwnProcess"/>.</summary>
    private static Command OnSaves(string name, string description, Func<Dictionary<string, string>, int> play)
    {
        Argument<string> saves = new("DIR") { Description = "The data folder to copy and start from" };
        Command command = new(name, description) { saves };
        command.Hidden = true;
        command.SetAction(parsed => play(FilesIn(parsed.GetRequiredValue(saves))));
        return command;
    }

    /// <summary>Runs one of the hidden sub-commands in a process of its own, on a copy of these saves; answers its exit code.</summary>
    private static int InOwnProcess(string subcommand, Dictionary<string, string> saves)
    {
        string data = WriteFiles(saves);
        try
        {
            using Process run = Process.Start(
                Environment.ProcessPath!, [typeof(BenchCommand).Assembly.Location, "bench", subcommand, data]);
            run.WaitForExit();
            return run.ExitCode;
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    /// <summary>
    /// Times each change from the call, whose fade-out begins at once, to the new level's usable menu, and compares
    /// the live heap after the last change with that after the fifth, on the same level.
    /// </summary>
    private static int Tour(Dictionary<string, string> saves)
    {
        using TestGame game = TestGame.Launch(new TestSetup { Files = saves });
        using var window = new GameWindow(1280, 720);
        int[] route = [.. Prelude, .. Enumerable.Repeat(Round, Rounds).SelectMany(round => round)];
        double slowest = 0;
        long heapAfterPrelude = 0;
        for (int change = 0; change < route.Length; change++)
        {
            LevelEntry level = Levels.All[route[change]];
            game.StartPlay();
            long start = Stopwatch.GetTimestamp();
            GameManager.I.ChangeLevel(level.Index, level.Planet, -1, 0);
            RunInWindow(game, window, () => MenuIsUsableOn(level));
            slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalSeconds);
            if (change == Prelude.Length - 1)
                heapAfterPrelude = SettledHeap(game, window);
        }

        Print("level_change_s", slowest);
        Print("heap_growth_pct", 100.0 * (SettledHeap(game, window) - heapAfterPrelude) / heapAfterPrelude);
        return 0;
    }

    /// <summary>
    /// The live heap once the menu has been drawn for a while: the window keeps its copies of meshes for some hundreds
    /// of frames after they were last drawn, and with them the meshes of the levels just left; and the pools keep
    /// what they took back at the change for a while longer, until the level's next clean-up.
    /// </summary>
    private static long SettledHeap(TestGame game, GameWindow window)
    {
        int frames = 0;
        double until = game.Elapsed + PoolKeeping;
        RunInWindow(game, window, () => frames++ >= SettlingFrames && game.Elapsed > until, timeout: PoolKeeping + ChangeTimeout);
        return LiveHeap();
    }

    /// <summary>Steps and draws frames as long as they really take, until the condition holds.</summary>
    private static void RunInWindow(TestGame game, GameWindow window, Func<bool> condition, float timeout = ChangeTimeout)
    {
        long began = Stopwatch.GetTimestamp(), previous = began;
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(began).TotalSeconds > timeout)
                throw new PlayException($"No menu after {timeout} s");

            long now = Stopwatch.GetTimestamp();
            game.Step((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
            previous = now;
            window.Draw();
        }
    }

    /// <summary>The bytes of the managed heap that are still reachable.</summary>
    private static long LiveHeap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
