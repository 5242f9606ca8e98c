using System.Diagnostics;
using System.Runtime.InteropServices;
using Zandora.Game;

namespace Zandora.Desktop;

/// <summary>Runs a launched game in the window, in real time, until it quits, the window closes or a signal ends it.</summary>
internal sealed class DesktopHost(GameWindow window)
{
    private const int MinimisedNapMs = 50;

    private bool announceMenu = Environment.GetEnvironmentVariable(MenuSignal.Variable) == "1";

    private volatile bool signalled;
    private bool minimised, pausedBefore, focused = true;
    private int frameRate;

    public void Run()
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var speakers = new Speakers();
        long previous = Stopwatch.GetTimestamp();
        while (!signalled && !Application.QuitRequested && !Raylib.WindowShouldClose())
        {
            long now = Stopwatch.GetTimestamp();
            float seconds = (float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds;
            previous = now;
            FollowWindow();
            if (minimised)
            {
                Thread.Sleep(MinimisedNapMs);
                Raylib.PollInputEvents();
                continue;
            }

            WindowInput.CopyTo(Input.Device);
            GameLoop.Step(seconds);
            speakers.Feed();
            window.Draw();
            AnnounceMenu();
        }

        GameLoop.Quit();
    }

    private void FollowWindow()
    {
        Screen.Resize(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (frameRate != Application.TargetFrameRate)
        {
            Raylib.SetTargetFPS(frameRate = Application.TargetFrameRate);
        }

        if (focused != Raylib.IsWindowFocused())
        {
            Application.SetFocused(focused = !focused);
        }

        if (minimised != Raylib.IsWindowMinimized())
        {
            // Something else, such as a video, may have paused the game first, and then it stays paused.
            minimised = !minimised;
            pausedBefore = minimised ? Application.IsPaused : pausedBefore;
            Application.SetPaused(minimised || pausedBefore);
        }
    }

    // The menu takes input once the loading screen has faded away; by then this frame has been drawn.
    private void AnnounceMenu()
    {
        if (announceMenu && GameManager.I is { Loaded: true, currentGameState: GameState.MainMenu })
        {
            Console.WriteLine(MenuSignal.Line);
            announceMenu = false;
        }
    }

    private void OnSignal(PosixSignalContext context) => context.Cancel = signalled = true;
}
