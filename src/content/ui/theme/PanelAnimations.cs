namespace Zandora.Content;

/// <summary>
/// Controllers that many panels share. They scale the animator's own object, and follow the flags rather than the
/// triggers, so that no order of calls can leave a panel stuck.
/// </summary>
public static class PanelAnimations
{
    public static readonly AnimatedProperty<CanvasGroup> Alpha = new(group => group.Alpha, (group, value) => group.Alpha = value);

    /// <summary>Unseen until "Visible" is set; takes "Show", "Hide" and "Pop".</summary>
    public static AnimatorController ShowHide => field ??= new AnimatorController().Showing("");

    /// <summary>Springs in whenever it is activated or told to "Show", and shrinks away on "Hide".</summary>
    public static AnimatorController Appear => field ??= new AnimatorController()
        .State(SpringIn("")).State(ShrinkAway(""))
        .FromAny("Hide", 0.03f, When.Trigger("Hide"))
        .FromAny("Show", 0, When.Trigger("Show"));

    /// <summary>Swells and shrinks a little for ever, to draw the eye.</summary>
    public static AnimatorController Pulse => field ??= new AnimatorController()
        .State(new AnimationClip("Pulse", 1.2f, loop: true).Scale("", (0, 1), (0.6f, 1.07f), (1.2f, 1)));

    /// <summary>Turns slowly for ever.</summary>
    public static AnimatorController Spin => field ??= new AnimatorController()
        .State(new AnimationClip("Spin", 14, loop: true).Eased(Ease.Linear).Rotate("", (0, Vector3.Zero), (14, new(0, 0, -360))));

    /// <summary>Adds an animator to a widget. Do this last: it takes the widget's pose and children as it finds them.</summary>
    public static Animator Animated(this SceneMember widget, AnimatorController controller, bool whilePaused = true) =>
        widget.With(new Animator { Controller = controller, UnscaledTime = whilePaused });

    /// <summary>Adds the states in which the object at a path comes and goes with a flag, and bumps on "Pop".</summary>
    public static AnimatorController Showing(
        this AnimatorController controller, string path, string flag = "Visible", bool pops = true)
    {
        controller.State(new AnimationClip("Hidden").Scale(path, (0, 0))).State(SpringIn(path)).State(ShrinkAway(path))
            .Transition("Hidden", "Show", 0, When.True(flag))
            .Transition("Hide", "Show", 0.05f, When.True(flag))
            .Transition("Show", "Hide", 0.03f, When.False(flag))
            .Accepts("Show", "Hide", "Pop");
        return !pops ? controller : controller.State(Bump(path))
            .Transition("Pop", "Hide", 0.03f, When.False(flag))
            .Transition("Show", "Pop", 0, When.Trigger("Pop"), When.After(0.6f))
            .Transition("Pop", "Pop", 0.03f, When.Trigger("Pop"));
    }

    public static AnimationClip SpringIn(string path) =>
        new AnimationClip("Show", 0.28f).Eased(Ease.Out).Scale(path, (0, 0), (0.16f, 1.12f), (0.28f, 1));

    public static AnimationClip ShrinkAway(string path) =>
        new AnimationClip("Hide", 0.16f).Eased(Ease.In).Scale(path, (0, 1), (0.16f, 0));

    public static AnimationClip Bump(string path) =>
        new AnimationClip("Pop", 0.18f).Scale(path, (0, 1), (0.06f, 1.12f), (0.18f, 1));
}
