namespace Zandora.Game;

/// <summary>The timing that the waypoint and rotation modules share: easing, and waits between the legs of a run.</summary>
public abstract class PlaybackModule
{
    /// <summary>Seconds or a speed, as the duration mode says.</summary>
    public float duration = 1;

    public AnimationSmoothMode smoothMode = AnimationSmoothMode.Basic;

    /// <summary>Seconds before the first leg.</summary>
    public RandomRange delayBeforeStart = new();

    /// <summary>The easing of the Basic smoothing.</summary>
    public readonly Curve smoothCurve = Curves.CreateSmoothCurve();

    /// <summary>Legs started so far, not counting the first.</summary>
    protected int completedWaypoints = -1;

    private float remainingDelay;
    private bool hasMovementFromWaypointStarted;

    public enum AnimationSmoothMode { Disabled, Basic }

    protected void Delay(RandomRange delay) => remainingDelay = delay.Evaluate(Rng.Value, Rng.Value);

    protected float Shape(float t) => smoothMode == AnimationSmoothMode.Basic ? smoothCurve.Evaluate(t) : t;

    /// <summary>Waits out the delay. The events announce the first movement of the component's life only.</summary>
    protected bool MayMove(Signal onFirstStarted, Signal onStarted)
    {
        if (remainingDelay > 0 && (remainingDelay -= Time.Delta) > 0)
        {
            return false;
        }

        if (!hasMovementFromWaypointStarted)
        {
            if (completedWaypoints == 0)
            {
                onFirstStarted.Raise();
            }

            onStarted.Raise();
            hasMovementFromWaypointStarted = true;
        }

        return true;
    }
}
