namespace TovariStudio.Utils;

/// <summary>Reads clip lengths and adds animation events while the game runs.</summary>
public static class AnimatiorUtils
{
    /// <summary>0 when the animator has no such clip.</summary>
    public static float GetAnimatorClipLength(Animator animator, string name) => FindClip(animator, name)?.Length ?? 0;

    /// <param name="time">A fraction of the clip's length.</param>
    public static void AddAnimationEvent(Animator animator, string clipName, string functionName, float time, float parameter = 0)
    {
        var clip = FindClip(animator, clipName);
        clip?.AddEvent(new AnimationEvent(time * clip.Length, functionName, Number: parameter));
        animator.Rebind();
    }

    private static AnimationClip? FindClip(Animator animator, string name) =>
        animator.Controller.Clips.FirstOrDefault(clip => clip.Name == name);
}
