/*
 * Keeps the current state, clock and fade of one layer and lays its clip over the pose from the
 * layers below. In a step Advance comes first, since CollectEvents reports what lies between the
 * previous clock value and the new one; Apply runs only when the pose has to be shown. Every
 * change of state goes through Enter.
 */
namespace Zandora.Engine;

/// <summary>The playback of one layer of one animator.</summary>
internal sealed class AnimatorLayer(List<AnimatorState> states, List<AnimatorTransition> transitions, int channelCount)
{
    /// <summary>
    /// Both are indexed by controller channel and hold whole poses, lower layers included.
    /// </summary>
    private readonly Vector4[] shown = new Vector4[channelCount], fadeFrom = new Vector4[channelCount];
    /// <summary>
    /// Starting at -1 lets an event at time 0 fire, because the test for passed events is strictly
    /// greater.
    /// </summary>
    private double time, eventsFiredUntil = -1;
    private float fadeLength, fadeLeft;
    /// <summary>
    /// Forces one redraw after a change of state, even for a clip without length or fade.
    /// </summary>
    private bool entered = true;

    public AnimatorState State { get; private set; } = states[0];

    public bool IsFading => fadeLeft > 0;

    /// <summary>
    /// A clip without length counts as finished at once.
    /// </summary>
    public float NormalizedTime => State.Clip.Length > 0 ? (float)(time / State.Clip.Length) : 1;

    public void Rewind() => Enter(states[0], 0);

    public bool Play(string name, float fade, float normalizedTime)
    {
        if (states.Find(state => state.Name == name) is not { } found)
            return false;
        Enter(found, fade);
        time = normalizedTime * found.Clip.Length;
        // Just before the start, so an event exactly there still fires. Starting a 2 second clip
        // at 0.5 fires an event at 1 second but skips one at 0.5 seconds.
        eventsFiredUntil = time - 1e-9;
        return true;
    }

    /// <summary>Takes at most one transition, then moves on in time, and tells whether the pose has changed.</summary>
    public bool Advance(float seconds, float[] parameters)
    {
        foreach (AnimatorTransition transition in transitions)
            if (TryTake(transition, parameters))
                break;

        // Judged before the clock moves, so the step that crosses the end still shows the last
        // pose. A 1 second clip at 0.95 reports movement once more, then stops.
        bool moved = entered || IsFading || (State.Channels.Length > 0 && (State.Clip.Loops || time < State.Clip.Length));
        // A negative state speed counts as zero. The fade below ignores state speed.
        time += seconds * MathF.Max(0, State.Speed * (State.SpeedSlot < 0 ? 1 : parameters[State.SpeedSlot]));
        fadeLeft -= seconds;
        entered = false;
        return moved;
    }

    /// <summary>Lays this layer over a pose. A fade starts from what was last shown, so it can be interrupted.</summary>
    public void Apply(Vector4[] pose, Vector4[] rest, List<Channel> channels)
    {
        AnimationClip clip = State.Clip;
        float at = (float)(clip.Loops && clip.Length > 0 ? time % clip.Length : Math.Min(time, clip.Length));
        for (int i = 0; i < State.Channels.Length; i++)
            pose[State.Channels[i]] = clip.Tracks[i].Channel.Pose(rest[State.Channels[i]], clip.Tracks[i].Sample(at));
        // With 0.1 left of a 0.4 second fade, the new pose weighs 0.75.
        for (int i = 0; IsFading && i < pose.Length; i++)
            pose[i] = channels[i].Blend(fadeFrom[i], pose[i], 1 - fadeLeft / fadeLength);
        pose.CopyTo(shown, 0);
    }

    /// <summary>Adds each event passed since the last call once for every time it was passed.</summary>
    public void CollectEvents(List<AnimationEvent> due)
    {
        AnimationClip clip = State.Clip;
        bool repeats = clip.Loops && clip.Length > 0;
        // For a 1 second loop going from 0.9 to 2.3, loops 0 to 2 are checked, and an event at
        // 0.95 fires at 0.95 and 1.95.
        long first = repeats ? (long)Math.Max(eventsFiredUntil / clip.Length, 0) : 0;
        long last = repeats ? (long)(time / clip.Length) : 0;
        for (long loop = first; loop <= last; loop++)
            for (int i = 0; i < clip.Events.Count; i++)
                if (loop * (double)clip.Length + clip.Events[i].Time is var at && at > eventsFiredUntil && at <= time)
                    due.Add(clip.Events[i]);
        eventsFiredUntil = time;
    }

    private bool TryTake(AnimatorTransition transition, float[] parameters)
    {
        if (transition.From is not null && !ReferenceEquals(transition.From, State))
            return false;
        bool triggered = false;
        foreach ((When when, int slot) in transition.Conditions)
        {
            if (!when.Holds(slot < 0 ? NormalizedTime : parameters[slot]))
                return false;
            triggered |= when.IsTrigger;
        }

        // Without this, a condition that stays true would restart the state on every step.
        if (transition.From is null && ReferenceEquals(transition.To, State) && !triggered)
            return false;
        // Triggers are cleared only once all conditions hold, so a partial match leaves them set.
        foreach ((When when, int slot) in transition.Conditions)
            if (when.IsTrigger)
                parameters[slot] = 0;
        Enter(transition.To, transition.Fade);
        return true;
    }

    private void Enter(AnimatorState state, float fade)
    {
        shown.CopyTo(fadeFrom, 0);
        (State, time, eventsFiredUntil, fadeLength, fadeLeft, entered) = (state, 0, -1, fade, fade, true);
    }
}
