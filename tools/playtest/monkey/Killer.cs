/*
 * Tests that saves survive a sudden end of the program. `Run` repeats one cycle on a single data
 * folder: note its state, let `PlayAndKill` play the real program until a timer kills it, then let
 * `CheckSaves` load a copy of what is left. Each cycle starts from the saves the last one left, so
 * damage can build up over the runs. Any `PlayException` ends the test with status 1.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.Json.Nodes;

namespace Zandora.Playtest;

/// <summary>
/// Starts the real program on a data folder again and again, plays it through the window with xdotool, kills it with
/// SIGKILL at a random moment, and checks that the saves left behind load: the game launches on them with no error, keeps
/// every level it had recorded, and puts no file aside as unreadable.
/// </summary>
internal static class Killer
{
    /// <summary>The latest moment of a kill, in seconds after the window opens: loading, the menu and play all come before.</summary>
    private const double LatestKill = 30;

    private static readonly TimeSpan WindowTimeout = TimeSpan.FromSeconds(90);

    /// <summary>
    /// Both files must exist after each kill, and their order here is the order in which
    /// `Fingerprint` reads them.
    /// </summary>
    private static readonly string[] SaveFiles = ["SaveData.json", "ItemSaveData.json"];

    public static int Run(int seed, int kills)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Console.Error.WriteLine("monkey --kills needs a display: run it through ./playtest, which makes a virtual one.");
            return 1;
        }

        // One generator serves every choice. A seed fixes the first level and the first kill's
        // configuration and moment; later draws also depend on how many actions fitted into the
        // runs before.
        var dice = new Random(seed);
        string work = Directory.CreateTempSubdirectory("zandora-kills-").FullName;
        string data = Directory.CreateDirectory(Path.Combine(work, "data")).FullName;
        string everythingOn = Path.Combine(GameConfig.Folder, "everything-on.json");
        LevelEntry first = Levels.All[dice.Next(Levels.All.Length)];
        foreach ((string name, string text) in MonkeyCommand.SavesFor(first))
            File.WriteAllText(Path.Combine(data, name), text);

        Console.WriteLine($"monkey: seed {seed}, {kills} kills of the real program, from a save on level {first.Index} " +
            $"{first.Key}");
        var wall = Stopwatch.StartNew();
        int changed = 0, leftovers = 0;
        List<double> moments = [];
        for (int kill = 1; kill <= kills; kill++)
        {
            bool everything = dice.Next(2) == 0;
            double moment = dice.NextDouble() * LatestKill;
            // The fingerprint and the recorded levels must be taken before the program starts, as
            // they are what the saves are compared with afterwards.
            string before = Fingerprint(data);
            HashSet<int> levelsBefore = RecordedLevels(data);
            try
            {
                PlayAndKill(data, everything ? everythingOn : null, moment, dice);
                leftovers += Directory.GetFiles(data, "*.tmp").Length;
                // The check uses the same configuration as the run that was killed, with an empty
                // object standing for the default.
                int level = CheckSaves(data, everything ? File.ReadAllText(everythingOn) : "{}", levelsBefore);
                bool wrote = Fingerprint(data) != before;
                changed += wrote ? 1 : 0;
                moments.Add(moment);
                Console.WriteLine($"  kill {kill}: {(everything ? "everything-on" : "default")} configuration, killed " +
                    $"{moment:0.0} s after the window opened; the saves {(wrote ? "had changed and " : "")}load, on level {level}");
            }
            catch (PlayException problem)
            {
                Console.Error.WriteLine($"monkey FAILED: seed {seed}, kill {kill} of {kills}, killed {moment:0.0} s after the " +
                    $"window opened, {(everything ? "everything-on" : "default")} configuration: {problem.Message}");
                // Returning here skips the deletion below, so the failing saves can be examined.
                Console.Error.WriteLine($"  the data folder is kept in {data}");
                return 1;
            }
        }

        // `DefaultIfEmpty` supplies 0 when there were no kills, as `Min` and `Max` throw on an
        // empty list.
        Console.WriteLine($"monkey passed: seed {seed}, {kills} kills in {wall.Elapsed.TotalMinutes:0.0} min wall, killed " +
            $"{moments.DefaultIfEmpty().Min():0.0} to {moments.DefaultIfEmpty().Max():0.0} s after the window opened; the saves " +
            $"had changed in {changed} of the runs and always loaded; {leftovers} temporary files were left by a kill mid-write");
        Directory.Delete(work, recursive: true);
        return 0;
    }

    private static void PlayAndKill(string data, string? config, double moment, Random dice)
    {
        List<string> arguments = [Path.Combine(AppContext.BaseDirectory, "Zandora.Desktop.dll"), "--data-dir", data];
        if (config != null)
            arguments.AddRange(["--config", config]);
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true, RedirectStandardOutput = true };
        using var game = Process.Start(start) ?? throw new PlayException("The program did not start");
        List<string> errors = [];
        // The handler runs on another thread, hence the lock around the list. Only lines that
        // begin with "Error" are kept.
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is { } text && text.StartsWith("Error", StringComparison.Ordinal))
                lock (errors)
                    errors.Add(text);
        };
        // The output is read and dropped: a redirected pipe that nobody reads fills up and would
        // block the program.
        game.OutputDataReceived += (_, _) => { };
        game.BeginErrorReadLine();
        game.BeginOutputReadLine();
        try
        {
            string window = FindWindow(game);
            var played = Stopwatch.StartNew();
            // Fires once, counted from when the window was found, and kills from another thread
            // while the loop below is busy. The loop notices after the current action ends.
            using var killer = new Timer(_ => Kill(game), null, TimeSpan.FromSeconds(moment), Timeout.InfiniteTimeSpan);
            while (!game.HasExited)
                Act(window, dice, played.Elapsed.TotalSeconds);
        }
        finally
        {
            // Also covers a failure to find the window, so no program is left running. Waiting
            // without a time limit lets the redirected output be read to its end, so all error
            // lines are in before the list is checked.
            Kill(game);
            game.WaitForExit();
        }

        lock (errors)
        {
            if (errors.Count > 0)
                throw new PlayException($"The program logged: {errors[0]}");
        }
    }

    // Process.Kill sends SIGKILL, which no program can catch or delay.
    private static void Kill(Process game)
    {
        try
        {
            game.Kill();
        }
        catch (InvalidOperationException)
        {
            // It had already ended.
        }
    }

    // The window shows once the program has started, before it has loaded anything.
    private static string FindWindow(Process game)
    {
        // With `--sync`, xdotool waits until a matching window exists, which may be never; hence
        // the time limit below.
        using var search = Process.Start(new ProcessStartInfo("xdotool",
            ["search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(), "--name", "^Zandora$"])
        { RedirectStandardOutput = true })!;
        if (!search.WaitForExit(WindowTimeout))
        {
            search.Kill();
            throw new PlayException($"No window opened within {WindowTimeout.TotalSeconds:0} s");
        }

        // Takes the first window id printed. If there is none, the message tells a program that
        // ended early from one without a window.
        return search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()
            ?? throw new PlayException(game.HasExited ? $"The program ended with status {game.ExitCode}" : "No window was found");
    }

    // A press in the middle starts play from the menu; after that it walks mostly, and taps and goes back now and then.
    // A press lasts some frames, and a drag waits a moment before it moves, as the program looks at the mouse once a frame.
    private static void Act(string window, Random dice, double seconds)
    {
        (int x, int y) = (dice.Next(40, 1240), dice.Next(40, 680));
        (int toX, int toY) = (Math.Clamp(x + dice.Next(-150, 151), 0, 1279), Math.Clamp(y + dice.Next(-150, 151), 0, 719));
        // Keeps the button down for 0.3 to 2.8 seconds after the drag has moved, so that the walk
        // goes on for a while.
        string hold = $"{0.3 + (dice.NextDouble() * 2.5):0.00}";
        // In the first 8 seconds the draw is 0 to 2: one in three presses the middle, the rest
        // drag. Later it is 0 to 9: one in ten presses the middle, six drag, two tap and one sends
        // Escape.
        string[] action = (seconds < 8 ? dice.Next(3) : dice.Next(10)) switch
        {
            0 => ["mousemove", "--window", window, "640", "300", "mousedown", "1", "sleep", "0.15", "mouseup", "1", "sleep", "0.5"],
            < 7 => ["mousemove", "--window", window, $"{x}", $"{y}", "mousedown", "1", "sleep", "0.1", "mousemove", "--window", window,
                    $"{toX}", $"{toY}", "sleep", hold, "mouseup", "1"],
            < 9 => ["mousemove", "--window", window, $"{x}", $"{y}", "mousedown", "1", "sleep", "0.15", "mouseup", "1"],
            _ => ["key", "--window", window, "Escape", "sleep", "0.5"],
        };
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", action) { RedirectStandardError = true })!;
        // Waiting keeps the actions from overlapping, so one press is released before the next
        // begins.
        xdotool.WaitForExit();
    }

    /// <summary>Launches the game on a copy of the saves: any error fails the check, and so do lost levels.</summary>
    private static int CheckSaves(string data, string config, HashSet<int> levelsBefore)
    {
        // Half-written temporary files are left out, so the launch depends only on the files saved
        // under their proper names.
        Dictionary<string, string> files = Directory.GetFiles(data)
            .Where(path => !path.EndsWith(".tmp", StringComparison.Ordinal))
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        using (var game = TestGame.Launch(new TestSetup { Config = config, Files = files }))
        {
            if (Directory.GetFiles(game.DataDirectory, "*.unreadable*") is [var aside, ..])
                throw new PlayException($"The game put {Path.GetFileName(aside)} aside");
            // Must run while the launched game is open, as it reads the levels that game loaded.
            // Only losses count: with 1, 2 and 3 before and 1, 3 and 4 now, level 2 is reported
            // and the new level 4 is fine.
            if (levelsBefore.Except(Save.GameData.levels.Select(level => level.i)).ToArray() is [_, ..] lost)
                throw new PlayException($"The saves lost the records of levels {string.Join(", ", lost)}");
        }

        // Looks in the played folder, not in the launched game's copy, so a file the launch
        // creates can't hide a missing one.
        foreach (string name in SaveFiles)
        {
            if (!File.Exists(Path.Combine(data, name)))
                throw new PlayException($"{name} is missing");
        }

        return RecordedLevel(data);
    }

    /// <summary>
    /// A save without a `levels` entry counts as having no records.
    /// </summary>
    private static HashSet<int> RecordedLevels(string data) =>
        [.. GameFile(data)["levels"]?.AsArray().Select(level => (int)level!["i"]!) ?? []];

    private static int RecordedLevel(string data) => (int)GameFile(data)["currentLevel"]!;

    private static JsonNode GameFile(string data) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(data, "SaveData.json"))) ?? throw new PlayException("SaveData.json is null");

    /// <summary>
    /// Hashes the bytes of both files joined together, skipping a missing one. A file rewritten
    /// with the same content therefore counts as unchanged.
    /// </summary>
    private static string Fingerprint(string data) => Convert.ToHexString(SHA256.HashData(
        SaveFiles.Select(name => Path.Combine(data, name)).Where(File.Exists).SelectMany(File.ReadAllBytes).ToArray()));
}
