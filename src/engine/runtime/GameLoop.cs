using System.Reflection;

namespace Zandora.Engine;

/// <summary>Launches a run and steps its frames. The host draws between steps; a test just steps.</summary>
public static class GameLoop
{
    private static readonly Dictionary<Assembly, Action[]> Resets = [];

    internal static LaunchOptions Options { get; private set; } = new(Path.GetTempPath());

    /// <summary>While set, the game is covered: clocks and scenes stand still, and only this and the UI are stepped.</summary>
    public static Action<float>? Foreground { get; set; }

    /// <summary>Starts as a new process would: no scenes, clocks at zero and every marked static reset.</summary>
    /// <param name="assemblies">Those with <see cref="OnLaunchAttribute"/> methods, besides the engine.</param>
    public static void Launch(LaunchOptions options, params Assembly[] assemblies)
    {
        Scenes.UnloadEverything();
        (Options, Foreground) = (options, null);
        foreach (Assembly assembly in assemblies.Prepend(typeof(GameLoop).Assembly))
            Array.ForEach(ResetsOf(assembly), reset => reset());
        Screen.Resize(options.Width, options.Height);
        Rng.Seed(options.Seed);
    }

    public static void Step(float seconds)
    {
        if (Foreground is not null)
        {
            StepForeground(MathF.Min(seconds, Time.LongestFrame));
            return;
        }

        Time.BeginFrame(seconds);
        Operation.FinishPending();
        Input.BeginFrame();
        UiInput.Dispatch();

        while (Time.NextPhysicsStep())
        {
            Physics.World.BeginStep();
            Lifecycle.Run(Callback.FixedUpdate);
            Physics.World.Simulate(Time.FixedDelta);
            Sequences.Resume(Phase.PhysicsStep);
        }

        Physics.World.Interpolate(Time.StepFraction);
        Physics.UpdateMouse();
        Lifecycle.Run(Callback.Update);
        Sequences.Resume(Phase.Frame);
        Animator.StepAll();
        Lifecycle.Run(Callback.LateUpdate);
        Canvas.RefreshScreens();

        Sequences.Resume(Phase.EndOfFrame);
        Lifecycle.DestroyDoomed();
    }

    /// <summary>Ends the run in good order, so that everything gets to save.</summary>
    public static void Quit()
    {
        Lifecycle.Broadcast(Callback.Quit);
        Scenes.UnloadEverything();
    }

    private static void StepForeground(float seconds)
    {
        Input.BeginFrame();
        UiInput.Dispatch();
        Foreground?.Invoke(seconds);
        Canvas.RefreshScreens();
    }

    private static Action[] ResetsOf(Assembly assembly)
    {
        const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        if (!Resets.TryGetValue(assembly, out Action[]? resets))
        {
            Resets[assembly] = resets = [.. assembly.GetTypes()
                .SelectMany(type => type.GetMethods(Static))
                .Where(method => method.IsDefined(typeof(OnLaunchAttribute)))
                .Select(method => method.CreateDelegate<Action>())];
        }

        return resets;
    }
}
