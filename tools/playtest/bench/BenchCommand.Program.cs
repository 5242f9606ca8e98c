using System.Diagnostics;
using Zandora.Desktop;

namespace Zandora.Playtest;

// What the real program costs: its launch, and its memory while played on the level with most scenery.
internal static partial class BenchCommand
{
    private const float LaunchTimeout = 60f;

    // Long enough for the menu's music, effects and first pop-ups to have started.
    private const int SecondsInMenu = 5;

    /// <summary>Saves in which every construction of every level is finished.</summary>
    /// <param name="OnCrashSite">With the player on the first level.</param>
    /// <param name="OnLargest">With the player on <paramref name="Largest"/>, the level with most meshes in view.</param>
    private sealed record Builds(Dictionary<string, string> OnCrashSite, Dictionary<string, string> OnLargest, LevelEntry Largest);

    private static Builds BuildEveryLevel()
    {
        using TestGame game = TestGame.Launch();
        AppData.Instance._useAttionType.AddRange(Enum.GetValues<GuidanceType>());
        (LevelEntry Level, int Meshes) largest = (Levels.CrashSite, -1);
        foreach (LevelEntry level in Levels.All.Reverse())
        {
            Travel(game, level);
            game.StartPlay();
            game.Level.CompleteAllConstructions();
            game.WaitForMenu();
            int meshes = Scenes.FindAll<MeshRenderer>().Count;
            if (meshes > largest.Meshes)
                largest = (level, meshes);
        }

        game.Quit();
        var onCrashSite = FilesIn(game.DataDirectory);
        game.Restart(play: false);
        Travel(game, largest.Level);
        game.Quit();
        return new(onCrashSite, FilesIn(game.DataDirectory), largest.Level);
    }

    /// <summary>Changes level through the game's own call, as a portal does, and waits for the new menu.</summary>
    private static void Travel(TestGame game, LevelEntry level)
    {
        if (Save.GameData.currentLevel == level.Index)
            return;

        if (!GameManager.I.GameStarted)
            game.StartPlay();
        GameManager.I.ChangeLevel(level.Index, level.Planet, -1, 0);
        game.RunUntil(() => MenuIsUsableOn(level));
    }

    private static bool MenuIsUsableOn(LevelEntry level) =>
        GameManager.I != null && GameManager.I.Loaded && GameManager.I.currentGameState == GameState.MainMenu
        && Save.GameData.currentLevel == level.Index;

    /// <summary>
    /// The slower launch of a new player's and of one on the largest level; the peak memory of the latter, played.
    /// Answers false, having said why, if the play did not happen.
    /// </summary>
    private static bool MeasureLaunches(Builds built)
    {
        (double fresh, _) = RunProgram([]);
        try
        {
            (double onLargest, double megabytes) = RunProgram(built.OnLargest, FindBackpack(built.OnLargest));
            Print("launch_s", Math.Max(fresh, onLargest));
            Print("program_rss_mb", megabytes);
            return true;
        }
        catch (PlayException problem)
        {
            Console.Error.WriteLine($"bench FAILED: on level {built.Largest.Index} in the window: {problem.Message}");
            return false;
        }
    }

    /// <summary>
    /// Starts the built program on a copy of these saves and times it from the start of the process to its first
    /// usable menu. Then it leaves it in its menu for some seconds or, with the backpack's buttons given, plays it
    /// through the window; and answers its peak resident memory in megabytes.
    /// </summary>
    private static (double Seconds, double PeakMegabytes) RunProgram(Dictionary<string, string> saves, Backpack? play = null)
    {
        string data = WriteFiles(saves);
        try
        {
            ProcessStartInfo start = new(Environment.ProcessPath!, [typeof(GameWindow).Assembly.Location, "--data-dir", data])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            start.Environment[MenuSignal.Variable] = "1";
            using ManualResetEventSlim ready = new();
            List<string> errors = [];
            long started = Stopwatch.GetTimestamp();
            using Process program = Process.Start(start)!;
            program.OutputDataReceived += (_, line) =>
            {
                if (line.Data == MenuSignal.Line)
                    ready.Set();
            };
            program.ErrorDataReceived += (_, line) =>
            {
                lock (errors)
                    errors.Add(line.Data ?? "");
            };
            program.BeginOutputReadLine();
            program.BeginErrorReadLine();
            try
            {
                if (!ready.Wait(TimeSpan.FromSeconds(LaunchTimeout)))
                {
                    lock (errors)
                        throw new PlayException($"The program showed no menu in {LaunchTimeout} s: {string.Join('\n', errors)}");
                }

                double seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
                if (play != null)
                    PlayInWindow(program, data, play);
                else
                    Thread.Sleep(TimeSpan.FromSeconds(SecondsInMenu));
                program.Refresh();
                return program.HasExited
                    ? throw new PlayException($"The program ended with {program.ExitCode}")
                    : (seconds, PeakResidentMegabytes(program));
            }
            finally
            {
                if (!program.HasExited)
                    program.Kill();
                program.WaitForExit();
            }
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private static Dictionary<string, string> FilesIn(string directory) =>
        Directory.GetFiles(directory).ToDictionary(file => Path.GetFileName(file), File.ReadAllText);

    private static string WriteFiles(Dictionary<string, string> files)
    {
        string directory = Directory.CreateTempSubdirectory("zandora-bench-").FullName;
        foreach ((string name, string text) in files)
            File.WriteAllText(Path.Combine(directory, name), text);
        return directory;
    }
}
