using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Zandora.Playtest;

// Play in the real program's window, by xdotool, as a player's mouse would: on the largest level, walks round the start
// and chops what grows there, opens the backpack and closes it, and walks again.
internal static partial class BenchCommand
{
    /// <summary>
    /// Drags of the joystick from <see cref="StrokeOrigin"/>, in pixels right and down, each held so many seconds. Each
    /// goes out and back, so that the player stays among the trees round the start, short of the water and the portal.
    /// </summary>
    private static readonly (int Right, int Down, float Seconds)[] Strokes =
    [
        (60, 0, 0.6f), (-60, 0, 1.2f), (60, 0, 0.6f), (0, 60, 0.6f), (0, -60, 0.6f), (60, 60, 0.6f), (-60, -60, 0.6f),
        (-60, 60, 0.6f), (60, -60, 0.6f), (60, 0, 0.6f), (-60, 0, 1.2f), (60, 0, 0.6f),
    ];

    private static readonly (int X, int Y) StrokeOrigin = (640, 450);

    /// <summary>Where the main menu takes the tap that starts play, in the window's pixels from the top left.</summary>
    private static readonly (int X, int Y) StartTap = (640, 300);

    private static readonly TimeSpan WindowTimeout = TimeSpan.FromSeconds(30);

    /// <summary>Where the backpack's button and its close button are in the window, from the top left.</summary>
    private sealed record Backpack((int X, int Y) Open, (int X, int Y) Close);

    /// <summary>Finds the backpack's buttons on these saves, in a run without a window of the same size as the program's.</summary>
    private static Backpack FindBackpack(Dictionary<string, string> saves)
    {
        using TestGame game = TestGame.Launch(new TestSetup { Files = saves });
        game.StartPlay();
        game.Run(2);
        (int, int) open = Pixel(game.Reachable("Backpack") ?? throw new PlayException("No backpack button in play"));
        game.Press("Backpack");
        game.Run(1);
        (int, int) close = Pixel(game.Reachable("CloseBackpack") ?? throw new PlayException("The backpack has no close button"));
        return new(open, close);

        // The window counts rows from the top, the interface from the bottom.
        static (int, int) Pixel(Control control)
        {
            Vector2 centre = control.UiRect.ScreenCenter();
            return ((int)centre.X, (int)(Screen.Height - centre.Y));
        }
    }

    /// <summary>
    /// Plays the program through its window: starts play, walks, opens and closes the backpack, walks again. Throws if
    /// the play left no mark, that is if the saves own no more goods afterwards than before.
    /// </summary>
    private static void PlayInWindow(Process program, string data, Backpack backpack)
    {
        string window = FindWindow(program);
        int before = GoodsOwned(data);
        Xdotool([.. Click(window, StartTap), "sleep", "2"]);
        WalkRound(window);
        Xdotool([.. Click(window, backpack.Open), "sleep", "1.5", .. Click(window, backpack.Close), "sleep", "1"]);
        WalkRound(window);
        Xdotool("sleep", "1");
        int after = GoodsOwned(data);
        Print("played_goods_gathered", after - before);
        if (after <= before)
            throw new PlayException($"The play in the window left no mark: the saves own {after} goods, and owned {before} before");
    }

    private static void WalkRound(string window)
    {
        foreach ((int right, int down, float seconds) in Strokes)
        {
            Xdotool("mousemove", "--window", window, $"{StrokeOrigin.X}", $"{StrokeOrigin.Y}", "mousedown", "1", "sleep", "0.1",
                "mousemove", "--window", window, $"{StrokeOrigin.X + right}", $"{StrokeOrigin.Y + down}", "sleep", $"{seconds:0.00}",
                "mouseup", "1", "sleep", "0.2");
        }
    }

    private static string[] Click(string window, (int X, int Y) at) =>
        ["mousemove", "--window", window, $"{at.X}", $"{at.Y}", "mousedown", "1", "sleep", "0.15", "mouseup", "1"];

    private static void Xdotool(params string[] arguments)
    {
        using Process xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardError = true })
            ?? throw new PlayException("xdotool did not start");
        string errors = xdotool.StandardError.ReadToEnd();
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0)
            throw new PlayException($"xdotool {string.Join(' ', arguments)} failed: {errors}");
    }

    private static string FindWindow(Process program)
    {
        using Process search = Process.Start(new ProcessStartInfo("xdotool",
            ["search", "--sync", "--onlyvisible", "--pid", $"{program.Id}", "--name", "^Zandora$"])
        { RedirectStandardOutput = true }) ?? throw new PlayException("xdotool did not start");
        if (!search.WaitForExit(WindowTimeout))
        {
            search.Kill();
            throw new PlayException($"No window was found in {WindowTimeout.TotalSeconds:0} s");
        }

        return search.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).FirstOrDefault()
            ?? throw new PlayException("No window was found");
    }

    /// <summary>All the goods that the item save records, of every kind together.</summary>
    private static int GoodsOwned(string data)
    {
        string path = Path.Combine(data, "ItemSaveData.json");
        return File.Exists(path) && JsonNode.Parse(File.ReadAllText(path))?["resources"] is JsonArray resources
            ? resources.Sum(resource => (int?)resource?["amount"] ?? 0)
            : 0;
    }

    /// <summary>The peak resident memory of a process so far, in megabytes, as the kernel keeps it.</summary>
    private static double PeakResidentMegabytes(Process program)
    {
        string line = File.ReadLines($"/proc/{program.Id}/status").FirstOrDefault(line => line.StartsWith("VmHWM:", StringComparison.Ordinal))
            ?? throw new PlayException("The kernel gives no peak memory for the program");
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024.0;
    }
}
