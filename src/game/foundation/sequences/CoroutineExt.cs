/*
 * Ties each timed sequence to the component that runs it and to a handle field, so that a later
 * call can stop or replace it. Restart is Stop followed by Start on the same field.
 * StartTrackableCoroutine wraps a routine in Track, which writes its progress into a
 * TrackableCoroutine that other code can poll. The delay and frame helpers are plain iterators
 * that run a callback after their last wait.
 */
namespace Zandora.Game;

/// <summary>Starts and stops timed sequences through a field that holds the running one, and a few stock sequences.</summary>
public static class CoroutineExt
{
    public static readonly object WaitForEndOfFrame = Wait.EndOfFrame;
    public static readonly object WaitForFixedUpdate = Wait.PhysicsStep;

    /// <summary>
    /// Overwrites the handle without stopping what it held; Restart is the call for a field that
    /// may still be in use. Nothing here clears the handle when the routine finishes by itself.
    /// </summary>
    public static void Start(ref Sequence? handle, Component owner, IEnumerator routine) => handle = owner.StartSequence(routine);

    public static void Stop(ref Sequence? handle, Component owner)
    {
        if (handle != null)
        {
            owner.StopSequence(handle);
            handle = null;
        }
    }

    public static void Restart(ref Sequence? handle, Component owner, IEnumerator routine)
    {
        Stop(ref handle, owner);
        Start(ref handle, owner, routine);
    }

    /// <summary>
    /// Stops the inner sequence before dropping the tracker, since the tracker holds the only
    /// handle used to stop it.
    /// </summary>
    public static void Stop(ref TrackableCoroutine? tracker, Component owner)
    {
        if (tracker != null)
        {
            Stop(ref tracker.RunningCoroutine, owner);
            tracker = null;
        }
    }

    public static Sequence StartDelayed(this Component owner, Action action, float delay, bool realtime = false) =>
        owner.StartSequence(DelayedAction(action, delay, realtime));

    public static IEnumerator DelayedAction(Action action, float delay, bool realtime = false)
    {
        // With a delay of zero or less nothing is yielded, so the action runs in the routine's
        // first step.
        if (delay > 0)
        {
            yield return realtime ? Wait.RealSeconds(delay) : Wait.Seconds(delay);
        }

        action();
    }

    public static Sequence StartAfterFrames(this Component owner, Action action, int frames) =>
        owner.StartSequence(AfterFrames(action, frames));

    /// <summary>Steps two routines side by side. They may only wait for the next frame.</summary>
    public static IEnumerator Parallel(IEnumerator? routine1, IEnumerator? routine2)
    {
        if (routine1 == null || routine2 == null)
        {
            if ((routine1 ?? routine2) is { } only)
            {
                yield return only;
            }

            yield break;
        }

        bool anyAlive;
        do
        {
            // The single | steps both routines on every pass; || would hold back the second while
            // the first lives. With two yields against one, the passes give true, true, false, so
            // three frames are yielded.
            anyAlive = Advance(routine1) | Advance(routine2);
            yield return null;
        }
        while (anyAlive);
    }

    public static TrackableCoroutine StartTrackableCoroutine(this Component owner, IEnumerator routine)
    {
        // The tracker must exist before the sequence starts, because Track writes its state into
        // it.
        var tracker = new TrackableCoroutine();
        tracker.RunningCoroutine = owner.StartSequence(Track(tracker, routine));
        return tracker;
    }

    private static IEnumerator AfterFrames(Action action, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            yield return null;
        }

        action();
    }

    private static bool Advance(IEnumerator routine)
    {
        if (!routine.MoveNext())
        {
            return false;
        }

        // Parallel yields null itself and never passes on a routine's own wait, so a timed wait
        // would be lost; it is refused instead.
        if (routine.Current != null && routine.Current != WaitForEndOfFrame)
        {
            throw new InvalidOperationException("This yield is not allowed. Only null and WaitForEndOfFrame can be used");
        }

        return true;
    }

    private static IEnumerator Track(TrackableCoroutine tracker, IEnumerator routine)
    {
        tracker.CurrentState = TrackableCoroutine.State.Started;
        yield return routine;
        tracker.CurrentState = TrackableCoroutine.State.Ended;
    }
}
