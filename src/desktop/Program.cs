/*
 * Reads the options, checks them and the machine, then opens the window and runs the game until it
 * ends. Main parses and hands over to Play, whose helpers throw StartupException for a problem the
 * player can mend. Main prints such a message without a stack trace and returns 1.
 */
using System.CommandLine;
using Zandora.Content;

namespace Zandora.Desktop;

/// <summary>The command line, and the checks that must pass before the game touches its saves.</summary>
internal static class Program
{
    private const int SmallestSide = 200, LargestSide = 8192;

    /// <summary>
    /// DoNotVerify returns the path even when the folder does not exist yet. Without it the result
    /// would be empty, and the saves would land in a folder relative to the working directory.
    /// </summary>
    private static readonly Option<string> DataDirectory = new("--data-dir")
    {
        Description = "Where the saves and settings live",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Zandora"),
    };

    private static readonly Option<string> Config = new("--config")
    {
        Description = "A JSON file to lay over the shipped configuration",
        HelpName = "FILE",
    };

    private static readonly Option<string> Scene = new("--scene")
    {
        Description = $"The scene to start in: {string.Join(", ", ZandoraApp.SceneNames)}",
        HelpName = "NAME",
    };

    private static readonly Option<string> Size = new("--size")
    {
        Description = "The window's size in pixels",
        HelpName = "WxH",
        DefaultValueFactory = _ => "1280x720",
    };

    private static int Main(string[] args)
    {
        RootCommand command = new("Zandora: gather, build and fight your way over small round planets.")
        {
            DataDirectory, Config, Scene, Size,
        };
        command.SetAction(Play);
        var parsed = command.Parse(args);
        try
        {
            // Only the first parsing error is reported. The library's own exception handler is
            // switched off so that what Play throws reaches the catch below.
            return parsed.Errors is [var first, ..]
                ? throw new StartupException($"{first.Message} Run with --help to see the options.")
                : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception problem) when (problem is StartupException or ConfigException)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static void Play(ParseResult parsed)
    {
        // The checks come before the window is created, so a bad option fails with a message
        // alone.
        string dataDirectory = PrepareDataDirectory(parsed.GetRequiredValue(DataDirectory));
        var (width, height) = ParseSize(parsed.GetRequiredValue(Size));
        var config = GameConfig.Load(parsed.GetValue(Config));
        string? scene = parsed.GetValue(Scene);
        // A null scene means that the option was not given, and it is passed on as null.
        if (scene != null && !ZandoraApp.SceneNames.Contains(scene))
        {
            throw new StartupException($"There is no scene \"{scene}\": choose from {string.Join(", ", ZandoraApp.SceneNames)}.");
        }

        if (!UiFont.HasChinese)
        {
            throw new StartupException("No font with Chinese characters was found: install one (on Debian, fonts-wqy-microhei).");
        }

        using var window = new GameWindow(width, height, waitForDisplay: true);
        var options = new LaunchOptions(dataDirectory)
        {
            Width = width,
            Height = height,
            Seed = Random.Shared.Next(),
        };
        ZandoraApp.Launch(options, config, scene);
        new DesktopHost(window).Run();
    }

    // Before anything is read or written: a folder that cannot take the saves would lose all that is played.
    private static string PrepareDataDirectory(string folder)
    {
        try
        {
            return Files.PrepareFolder(folder);
        }
        catch (IOException problem)
        {
            // Changing the exception's type lets Main's filter catch it.
            throw new StartupException($"{problem.Message} Give --data-dir a folder that the game can write in.");
        }
    }

    /// <summary>
    /// Text that is not a number becomes 0, which is below the smallest side, so one range check
    /// rejects both. The pattern also demands exactly two parts: "1280x720" passes, while "1280"
    /// and "1280x720x2" fail.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) =>
        Array.ConvertAll(text.Split('x', 'X'), side => int.TryParse(side, out int pixels) ? pixels : 0)
            is [>= SmallestSide and <= LargestSide, >= SmallestSide and <= LargestSide] and [var width, var height]
            ? (width, height)
            : throw new StartupException($"Give --size as in 1280x720, each side from {SmallestSide} to {LargestSide}.");
}
