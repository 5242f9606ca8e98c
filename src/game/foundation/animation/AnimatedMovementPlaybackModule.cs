/*
 * Moves the owner's transform from waypoint to waypoint. StartPlayback resets the state and picks
 * the first target, and UpdatePlayback then advances the clock, turns the transform and moves it.
 * When Move reports an arrival, SetNextWaypoint raises the event and picks the next index, leaving
 * the end of the path to the loop mode. The owner must be set first and have at least one
 * waypoint.
 */
namespace Zandora.Game;

/// <summary>The timing and the progress of a waypoint animator.</summary>
public class AnimatedMovementPlaybackModule : PlaybackModule
{
    /// <summary>
    /// The square of a distance of 0.1, compared with a squared distance to spare the root.
    /// </summary>
    private const float ReachedSquared = 0.01f;

    public AnimationDurationMode durationMode;
    public AnimationLoopMode loopMode;

    /// <summary>Start on the first waypoint, and each segment exactly on the waypoint just reached.</summary>
    public bool resetPositionOnPlay = true;

    /// <summary>Seconds at each waypoint. The segment's clock runs meanwhile.</summary>
    public RandomRange delayBeforeNextWaypoint = new();

    private bool isGoingForward = true;
    private int toWaypointIndex;
    private float waypointT;
    private Vector3 moveFromPoint, movementVelocity;

    public enum AnimationDurationMode { TimeForFull, TimeForSegment, Speed }

    public enum AnimationLoopMode { Disabled, ClosePath, BackAndForth, Teleport }

    public AnimatedMovement ModuleOwner { get; set; } = null!;

    public AnimationLoopMode LoopMode => loopMode;

    private Transform Animated => ModuleOwner.AnimateTransform;

    private int LastIndex => ModuleOwner.Waypoints.Length - 1;

    /// <summary>
    /// The clamp matters for a path of one waypoint, where the loop modes can push the index to -1
    /// or 1.
    /// </summary>
    private Vector3 Target => ModuleOwner.Waypoints[Math.Clamp(toWaypointIndex, 0, LastIndex)].Position;

    /// <summary>
    /// The count starts at -1 because SetNextWaypoint adds one at once, which makes it 0 before
    /// anything is reached.
    /// </summary>
    public void StartPlayback()
    {
        (isGoingForward, toWaypointIndex, completedWaypoints) = (true, 0, -1);
        if (resetPositionOnPlay)
        {
            Animated.Position = Target;
        }

        SetNextWaypoint(justStarted: true);
        Delay(delayBeforeStart);
    }

    public void UpdatePlayback()
    {
        // A full time of 8 over 4 waypoints gives 2 seconds a segment, which fills the four
        // segments of a closed path. A time of zero or less leaves the clock at 0, so the
        // transform stays at the segment's start.
        float segmentTime = durationMode == AnimationDurationMode.TimeForFull ? duration / (LastIndex + 1) : duration;
        if (durationMode != AnimationDurationMode.Speed && segmentTime > 0)
        {
            waypointT += Time.Delta / segmentTime;
        }

        if (ModuleOwner.LookAtWaypoints && !Animated.Position.IsNear(Target))
        {
            Animated.Forward =
                Maths.RotateTowards(Animated.Forward, Animated.Position - Target, ModuleOwner.LookSpeed * Time.Delta);
        }

        var events = ModuleOwner.CallbackModule;
        if (MayMove(events.onFirstMovementStarted, events.onMovementStarted) && Move())
        {
            SetNextWaypoint(justStarted: false);
        }
    }

    /// <summary>Returns whether the waypoint is reached.</summary>
    private bool Move()
    {
        if (durationMode != AnimationDurationMode.Speed)
        {
            Animated.Position = Maths.Lerp(moveFromPoint, Target, Shape(waypointT));
            return waypointT >= 1;
        }

        // In Speed mode the duration is a speed. The smoothing time is a fifth of it, kept from
        // 0.15 to 0.2: a duration of 0.5 gives 0.15, and 5 gives 0.2.
        Animated.Position = smoothMode == AnimationSmoothMode.Basic
            ? Maths.SmoothDamp(Animated.Position, Target, ref movementVelocity,
                Maths.Clamp(duration * 0.2f, 0.15f, 0.2f), duration)
            : Maths.MoveTowards(Animated.Position, Target, MathF.Max(duration, 0) * Time.Delta);
        return Vector3.DistanceSquared(Animated.Position, Target) <= ReachedSquared;
    }

    private void SetNextWaypoint(bool justStarted)
    {
        waypointT = 0;
        completedWaypoints++;
        // Must come before the index changes, while Target is still the waypoint just reached.
        moveFromPoint = resetPositionOnPlay ? Target : Animated.Position;
        if (!justStarted)
        {
            ModuleOwner.CallbackModule.onWaypointReached.Raise();
        }

        int firstOfLoop = ModuleOwner.FirstPointIsSpecial ? 1 : 0;
        if (isGoingForward && toWaypointIndex >= LastIndex)
        {
            LeaveLastWaypoint(firstOfLoop);
        }
        else
        {
            // Turns a backward run around at the loop's start. BackAndForth over three waypoints
            // visits 0, 1, 2, 1, 0, 1, or 0, 1, 2, 1, 2 when the first point is special.
            isGoingForward |= toWaypointIndex <= firstOfLoop;
            toWaypointIndex += isGoingForward ? 1 : -1;
        }

        Delay(delayBeforeNextWaypoint);
    }

    private void LeaveLastWaypoint(int firstOfLoop)
    {
        switch (loopMode)
        {
            case AnimationLoopMode.Disabled:
                ModuleOwner.Stop();
                break;
            case AnimationLoopMode.ClosePath:
                toWaypointIndex = firstOfLoop;
                break;
            case AnimationLoopMode.BackAndForth:
                toWaypointIndex--;
                isGoingForward = false;
                break;
            case AnimationLoopMode.Teleport:
                toWaypointIndex = firstOfLoop;
                // The segment's start must jump too, or a timed move would begin at the last
                // waypoint again.
                Animated.Position = moveFromPoint = Target;
                toWaypointIndex++;
                break;
        }
    }
}
