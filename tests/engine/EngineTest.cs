/*
 * Launches the engine on a temporary folder of the test's own and collects what is logged, so that
 * Dispose, which xUnit runs after each test case, can fail the test on errors left in the list.
 */
namespace Zandora.Tests;

/// <summary>A fresh engine for each test, in which an error that the test does not take fails it.</summary>
public abstract class EngineTest : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("zandora-");

    protected EngineTest()
    {
        Relaunch();
        Log.Sink = (level, message) => (level == LogLevel.Error ? Errors : Warnings).Add(message);
    }

    protected List<string> Errors { get; } = [];

    protected List<string> Warnings { get; } = [];

    public void Dispose()
    {
        // Quitting precedes restoring the sink, so errors logged on the way out still count. The
        // assertion comes last so that its failure cannot skip the cleanup.
        GameLoop.Quit();
        Log.Sink = Log.ToConsole;
        folder.Delete(recursive: true);
        GC.SuppressFinalize(this);
        Assert.Empty(Errors);
    }

    protected static void Step(int frames = 1, float seconds = 1 / 60f)
    {
        for (int i = 0; i < frames; i++)
            GameLoop.Step(seconds);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected} but found {actual}");

    /// <summary>
    /// Keeps the same folder, so a second launch finds the files of the first.
    /// </summary>
    protected void Relaunch() => GameLoop.Launch(new LaunchOptions(folder.FullName));

    protected string TakeError()
    {
        string error = Assert.Single(Errors);
        Errors.Clear();
        return error;
    }
}
