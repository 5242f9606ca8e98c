namespace Zandora.Engine;

/// <summary>The game clock, which the time scale slows or stops, and the unscaled one. Both count from launch.</summary>
public static class Time
{
    /// <summary>A longer stall is not caught up.</summary>
    public const float LongestFrame = 0.1f;

    private static double now, unscaledNow, steppedUntil;
    private static float frameDelta;

    /// <summary>Inside a physics step, that step's time.</summary>
    public static float Now => (float)(InPhysicsStep ? steppedUntil : now);

    /// <summary>Inside a physics step, the length of the step.</summary>
    public static float Delta => InPhysicsStep ? FixedDelta : frameDelta;

    public static float UnscaledNow => (float)unscaledNow;
    public static float UnscaledDelta { get; private set; }
    public static float FixedDelta { get; set; } = 1 / 60f;
    public static float Scale { get; set; } = 1;
    public static int FrameCount { get; private set; }
    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far this frame lies between the last physics step and the next, in 0..1.</summary>
    public static float StepFraction => Maths.Clamp01((float)(now - steppedUntil) / FixedDelta);

    internal static double Clock(bool unscaled) => unscaled ? unscaledNow : now;

    internal static void BeginFrame(float seconds)
    {
        UnscaledDelta = MathF.Min(seconds, LongestFrame);
        frameDelta = UnscaledDelta * Scale;
        unscaledNow += UnscaledDelta;
        now += frameDelta;
        FrameCount++;
    }

    /// <summary>Enters the next physics step that is due, or leaves the last one.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = steppedUntil + FixedDelta <= now + 1e-6;
        if (InPhysicsStep)
            steppedUntil += FixedDelta;
        return InPhysicsStep;
    }

    [OnLaunch]
    private static void Rewind()
    {
        now = unscaledNow = steppedUntil = frameDelta = UnscaledDelta = FrameCount = 0;
        (FixedDelta, Scale, InPhysicsStep) = (1 / 60f, 1, false);
    }
}
