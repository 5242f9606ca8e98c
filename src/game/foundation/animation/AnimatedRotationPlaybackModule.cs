/*
 * Turns the owner's transform either by a steady spin or between two orientations. StartPlayback
 * resets the state and draws the spin, and UpdatePlayback advances the clock and calls Rotate.
 * When that reports an arrival, SetNextTarget raises the event and TurnAround stops, restarts or
 * reverses according to the mode. The owner must be set before either public method is called.
 */
namespace Zandora.Game;

/// <summary>The timing and the progress of a rotation animator. Angles are Euler degrees.</summary>
public class AnimatedRotationPlaybackModule : PlaybackModule
{
    public AnimationDurationMode durationMode;
    public AnimationRotationMode rotationMode = AnimationRotationMode.ToAndBackLooped;
    public RotationSpace space = RotationSpace.Local;

    /// <summary>Start from the rest position.</summary>
    public bool resetRotationOnPlay = true;

    /// <summary>The spin of the Constant mode, each second.</summary>
    public Vector3 constantRotationAngle = new(0, 10, 0);

    /// <summary>The upper bounds of a random spin.</summary>
    public Vector3 maxConstantRotationAngle = new(0, 15, 0);

    /// <summary>Draw the spin between the two at each start.</summary>
    public bool useMaxConstantRotationAngleForRange;

    /// <summary>The rest position.</summary>
    public Vector3 fromRotationAngle;

    public Vector3 toRotationAngle = new(0, 90, 0);

    /// <summary>Seconds at each end of a swing. The swing's clock runs meanwhile.</summary>
    public RandomRange delayBeforeRotation = new();

    private bool isRotatingTo = true;
    private Quaternion rotateFromState = Quaternion.Identity;
    private float rotationT;
    private Vector3 finalConstantRotationAngle;

    public enum AnimationDurationMode { TimeToTarget, Speed }

    public enum AnimationRotationMode { Constant, ToSingle, ToLooped, ToAndBackSingle, ToAndBackLooped }

    public enum RotationSpace { World, Local }

    public AnimatedRotation ModuleOwner { get; set; } = null!;

    /// <summary>
    /// Reads and writes must use the same space, because a local rotation is relative to the parent
    /// and a world one is not.
    /// </summary>
    private Quaternion Rotation
    {
        get => space == RotationSpace.World ? ModuleOwner.AnimateTransform.Rotation : ModuleOwner.AnimateTransform.LocalRotation;
        set
        {
            if (space == RotationSpace.World)
            {
                ModuleOwner.AnimateTransform.Rotation = value;
            }
            else
            {
                ModuleOwner.AnimateTransform.LocalRotation = value;
            }
        }
    }

    public void StartPlayback()
    {
        (isRotatingTo, completedWaypoints) = (true, -1);
        if (resetRotationOnPlay)
        {
            Rotation = Quaternion.Euler(fromRotationAngle);
        }

        SetNextTarget(justStarted: true);
        Delay(delayBeforeStart);
        var (least, most) = (constantRotationAngle, maxConstantRotationAngle);
        // Each axis is drawn on its own, so the default bounds give a Y spin between 10 and 15 and
        // none on X and Z.
        finalConstantRotationAngle = useMaxConstantRotationAngleForRange
            ? new Vector3(Rng.Range(least.X, most.X), Rng.Range(least.Y, most.Y), Rng.Range(least.Z, most.Z))
            : least;
    }

    public void UpdatePlayback()
    {
        // Avoids a division by zero. With no duration the clock stays at 0, so a timed swing does
        // not progress.
        if (duration > 0)
        {
            rotationT += Time.Delta / duration;
        }

        var events = ModuleOwner.CallbackModule;
        if (MayMove(events.onFirstRotationStarted, events.onRotationStarted) && Rotate())
        {
            SetNextTarget(justStarted: false);
        }
    }

    /// <summary>Returns whether the target is reached.</summary>
    private bool Rotate()
    {
        if (rotationMode == AnimationRotationMode.Constant)
        {
            // Multiplying on the right turns about the transform's own axes, and normalising keeps
            // rounding errors from building up over many frames. A spin of 10 degrees a second
            // turns 0.2 degrees in a frame of 0.02 seconds.
            Rotation = (Rotation * Quaternion.Euler(finalConstantRotationAngle * Time.Delta)).Normalized;
            // A spin has no target, so it raises no arrival and goes on until something else stops
            // it.
            return false;
        }

        // A quaternion holds only an orientation, so a target of 360 degrees is the same as 0.
        var target = Quaternion.Euler(isRotatingTo ? toRotationAngle : fromRotationAngle);
        if (durationMode == AnimationDurationMode.TimeToTarget)
        {
            Rotation = Maths.Lerp(rotateFromState, target, Shape(rotationT));
            return Shape(rotationT) >= 1;
        }

        Rotation = Maths.RotateTowards(Rotation, target, MathF.Max(duration, 0) * Time.Delta);
        // Without a positive speed nothing counts as reached, even when the rotation already lies
        // on the target.
        return duration > 0 && Rotation.IsNear(target);
    }

    private void SetNextTarget(bool justStarted)
    {
        rotationT = 0;
        completedWaypoints++;
        // Starts the next swing from where the transform really is, which also covers a start
        // without a reset.
        rotateFromState = Rotation;
        if (!justStarted)
        {
            // Raised before the turn, so listeners still see the transform at the target, even in
            // the mode that snaps back.
            ModuleOwner.CallbackModule.onTargetReached.Raise();
            TurnAround();
        }

        Delay(delayBeforeRotation);
    }

    private void TurnAround()
    {
        switch (rotationMode)
        {
            case AnimationRotationMode.ToSingle:
            // The condition belongs to this label alone: ToSingle stops at its first arrival,
            // while ToAndBackSingle first falls to the default and reverses. From 0 to 90 it
            // swings to 90, back to 0, and stops at the second arrival.
            case AnimationRotationMode.ToAndBackSingle when !isRotatingTo:
                ModuleOwner.Stop();
                break;
            case AnimationRotationMode.ToLooped:
                // Both are set, or the next timed swing would start from the target it has just
                // reached.
                Rotation = rotateFromState = Quaternion.Euler(fromRotationAngle);
                break;
            default:
                isRotatingTo = !isRotatingTo;
                break;
        }
    }
}
