namespace Zandora.Engine;

internal enum Phase { Frame, PhysicsStep, EndOfFrame }

/// <summary>What a sequence yields to pause. It may also yield null (one frame), a routine, a sequence or an operation.</summary>
public sealed class Wait
{
    private Wait() { }

    public static Wait PhysicsStep { get; } = new() { Phase = Phase.PhysicsStep };

    public static Wait EndOfFrame { get; } = new() { Phase = Phase.EndOfFrame };

    internal Phase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool RealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, RealTime = true };

    /// <summary>Tested at once, then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());
}
