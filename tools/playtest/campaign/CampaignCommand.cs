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
        Command command =
            new("campaign", "Plays from an empty data folder to the end, by touches alone.") { seed, rate, until, trace };
        command.SetAction(parsed => Play(parsed.GetValue(seed), parsed.GetValue(rate), parsed.GetValue(until), parsed.GetValue(trace)));
        return command;
    }

    private static int Play(int seed, int stepsPerSecond, string? until, bool trace)
    {
        LevelEntry? end = until is null ? null
            : Levels.All.FirstOrDefault(level => level.Key.Equals(until, StringComparison.OrdinalIgnoreCase))
                ?? throw new StartupException($"--to: the levels are {string.Join(", ", Levels.All.Select(level => level.Key))}");
        using TestGame game = TestGame.Launch(new TestSetup { Seed = seed, FramesPerSecond = stepsPerSecond });
        var campaign = new Campaign(game, Console.WriteLine, end) { Trace = trace };
        try
        {
            campaign.Play();
            return 0;
        }
        catch (PlayException problem)
        {
            Console.Error.WriteLine($"campaign stuck: {campaign.Where}: {problem.Message}");
            return 1;
        }
    }
}
