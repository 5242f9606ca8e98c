/*
 * Builds the "campaign" command and turns a whole bot run into an exit code. Create declares the
 * options and hands their parsed values to Play, which resolves the stopping level and the
 * starting saves, launches a game with them and lets a Campaign drive it. Play returns 0 only for
 * a run that ends without a PlayException and without a rewarded video.
 */
using System.CommandLine;
using Zandora.Desktop;

namespace Zandora.Playtest;

/// <summary>Plays the campaign from an empty data folder, by touches alone, and says how long each level took.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        Option<int> seed = new("--seed") { Description = "The run's random seed", DefaultValueFactory = _ => 1 };
        Option<int> rate = new("--steps") { Description = "Steps a second: 60 or 30", DefaultValueFactory = _ => 60 };
        Option<string?> until = new("--to") { Description = "Stop on arriving at this level instead, by its key" };
        Option<bool> trace = new("--trace") { Description = "Say each new thing that the bot turns to" };
        Option<DirectoryInfo?> from = new("--from") { Description = "Start from the save files in this folder instead" };
        Option<DirectoryInfo?> keep = new("--keep")
        { Description = "Copy the saves into a folder of this one on the first arrival at each level" };
        Option<FileInfo?> picture = new("--picture") { Description = "Save a picture of the screen here if the bot gets stuck" };
        Command command = new("campaign", "Plays from an empty data folder to the end, by touches alone.")
            { seed, rate, until, trace, from, keep, picture };
        command.SetAction(parsed => Play(parsed.GetValue(seed), parsed.GetValue(rate), parsed.GetValue(until),
            parsed.GetValue(trace), parsed.GetValue(from), parsed.GetValue(keep), parsed.GetValue(picture)));
        return command;
    }

    // Degrees a steering finger may stray; enough for each seed to play its own run.
    private const float Tremor = 3f;

    private static int Play(int seed, int stepsPerSecond, string? until, bool trace, DirectoryInfo? from, DirectoryInfo? keep,
        FileInfo? picture)
    {
        // Looked up before the game launches, so a mistyped key ends the command at once with the
        // list of valid ones. Case is ignored, and null means no early stop.
        LevelEntry? end = until is null ? null
            : Levels.All.FirstOrDefault(level => level.Key.Equals(until, StringComparison.OrdinalIgnoreCase))
                ?? throw new StartupException($"--to: the levels are {string.Join(", ", Levels.All.Select(level => level.Key))}");
        // Maps each bare file name to its text, from the top of the folder only; without a folder
        // the map is empty, which starts a fresh game.
        Dictionary<string, string> saves = from is null ? []
            : from.GetFiles("*.json").ToDictionary(file => file.Name, file => File.ReadAllText(file.FullName));
        using TestGame game = TestGame.Launch(new TestSetup { Seed = seed, FramesPerSecond = stepsPerSecond, Files = saves, Tremor = Tremor });
        var campaign = new Campaign(game, Console.WriteLine, end) { Trace = trace, Keep = keep?.FullName };
        try
        {
            campaign.Play();
            // Getting through is not enough: a run that finishes with Videos at 1 still returns 1.
            if (campaign.Videos == 0)
                return 0;
            Console.Error.WriteLine($"campaign failed: {campaign.Videos} rewarded videos paid out, and the game must need none");
            return 1;
        }
        catch (PlayException problem)
        {
            Console.Error.WriteLine($"campaign stuck: {campaign.Where}: {problem.Message}");
            // Runs before the picture is taken, because Uncover and the extra step below act on
            // the game.
            if (keep != null)
                campaign.KeepSaves("stuck");
            if (picture != null)
            {
                campaign.Uncover();
                using var window = new GameWindow(Screen.Width, Screen.Height);
                // The window exists only from here on, so one step runs between opening it and
                // saving the picture.
                game.Step();
                window.SavePng(picture.FullName);
            }

            return 1;
        }
    }
}
