namespace Zandora.Engine;

public enum LoadingPriority { Normal, High }

/// <summary>What the game and its host tell each other about the process.</summary>
public static class Application
{
    public static string DataDirectory => GameLoop.Options.DataDirectory;

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>A hint only: every load here finishes within a frame.</summary>
    public static LoadingPriority BackgroundLoadingPriority { get; set; }

    /// <summary>The host ends the run when it sees this.</summary>
    public static bool QuitRequested { get; private set; }

    public static bool IsPaused { get; private set; }

    public static void Quit() => QuitRequested = true;

    /// <summary>Only notes the address: the game stays off the network, and a desktop has no app store.</summary>
    public static void OpenUrl(string address) => Log.Info($"Asked to open {address}");

    /// <summary>Tells the components; whoever pauses the application decides what stops.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Lifecycle.Broadcast(Callback.Pause, paused);
    }

    public static void SetFocused(bool focused) => Lifecycle.Broadcast(Callback.Focus, focused);

    [OnLaunch]
    private static void Reset() =>
        (TargetFrameRate, BackgroundLoadingPriority, QuitRequested, IsPaused) = (60, LoadingPriority.Normal, false, false);
}
