/*
 * Defines the "shots" command and runs the tour behind it. Create declares the directory and an
 * optional filter and passes both to Tour, which collects the methods marked with ShotAttribute,
 * plays the matching ones in turn in one shared window, and returns 0, or 1 if any failed.
 */
using System.CommandLine;
using Zandora.Desktop;

namespace Zandora.Playtest;

/// <summary>The screenshot tour: runs every shot, and goes on past one that fails.</summary>
internal static class ShotsCommand
{
    public static Command Create()
    {
        Argument<string> directory = new("directory") { Description = "Where the PNGs go" };
        Argument<string> filter =
            new("filter") { Description = "Only the shots whose name contains this", DefaultValueFactory = _ => "" };
        Command command = new("shots", "Saves pictures of the game's screens and places.") { directory, filter };
        command.SetAction(parsed => Tour(parsed.GetRequiredValue(directory), parsed.GetRequiredValue(filter)));
        return command;
    }

    private static int Tour(string directory, string filter)
    {
        var all = Marked.Methods<ShotAttribute, Photographer>();
        // Case is ignored, and the default empty filter is contained in every name, so it keeps
        // all shots.
        var shots = all.Where(shot => shot.Key.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
        {
            throw new StartupException($"The shots are: {string.Join(", ", all.Keys)}");
        }

        using var window = new GameWindow(320, 180);
        int status = 0;
        foreach (var (name, play) in shots)
        {
            try
            {
                // A photographer for each shot, since its name goes into the file names.
                play(new Photographer(window, directory, name));
            }
            catch (Exception failure)
            {
                Console.Error.WriteLine($"{name} failed: {failure}");
                status = 1;
            }
        }

        return status;
    }
}
