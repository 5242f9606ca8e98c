/*
 * Shows and hides an object by scaling its pivot through Hidden, Appear and Disappear, with one
 * controller shared by all its users.
 */
namespace Zandora.Content;

/// <summary>Pops the child "Pivot" in and out by the flag "Visible": tools, armor, health bars and arrows.</summary>
internal static class PopAnimator
{
    public const string Pivot = "Pivot";

    /// <summary>
    /// Appear overshoots to 1.15 before settling at 1, and "Pop" replays it from 0.3. Disappear
    /// shrinks only to 0.1; Hidden then switches the pivot off.
    /// </summary>
    public static AnimatorController Controller => field ??= new AnimatorController()
        .State(new AnimationClip("Hidden").Active(Pivot, (0, false)))
        .State(new AnimationClip("Appear", 0.18f).Scale(Pivot, (0, 0.3f), (0.1f, 1.15f), (0.18f, 1)))
        .State(new AnimationClip("Disappear", 0.12f).Scale(Pivot, (0, 1), (0.12f, 0.1f)))
        .Transition("Hidden", "Appear", 0, When.True("Visible"))
        .Transition("Disappear", "Appear", 0, When.True("Visible"))
        .Transition("Appear", "Disappear", 0, When.False("Visible"))
        .Transition("Appear", "Appear", 0, When.Trigger("Pop"))
        .Transition("Disappear", "Hidden", 0, When.Finished)
        .Accepts("Appear", "Disappear", "Show", "Hide");
}
