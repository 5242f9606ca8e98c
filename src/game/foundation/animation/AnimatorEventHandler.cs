/*
 * Runs callbacks off an animation in two ways. Named actions sit in a dictionary, and the
 * animation event receiver routes a clip's event to them by function name, either directly or
 * after a check for a running transition. Timed actions each get a sequence that polls the
 * animator frame by frame until the moment comes, then ends. ResetEvents clears both kinds, so
 * callers must register again after it.
 */
namespace Zandora.Game;

/// <summary>Runs actions at given moments of an animation: at named clip events, or at a time in a clip or state.</summary>
public class AnimatorEventHandler : Component, IAnimationEventReceiver
{
    /// <summary>The animator watched. Left empty, it is the one on this object.</summary>
    public Animator animator = null!;

    private Dictionary<string, List<Action>> customEvents = [];

    public void AddCustomEvent(string eventName, Action action)
    {
        if (!customEvents.TryGetValue(eventName, out var actions))
        {
            customEvents[eventName] = actions = [];
        }

        actions.Add(action);
    }

    [CalledByAnimation]
    public void CallCustomEvent(string eventName)
    {
        if (customEvents.TryGetValue(eventName, out var actions))
        {
            // The list is indexed rather than enumerated, so an action may add another under the
            // same name while this runs; Count is read afresh and the new action runs too.
            for (int i = 0; i < actions.Count; i++)
            {
                actions[i]();
            }
        }
    }

    /// <summary>Skips the event while its layer, given as in "Hit;1", blends between two states.</summary>
    [CalledByAnimation]
    public void CallCustomEventNoTransition(string eventName)
    {
        int layer = 0;
        if (eventName.Contains(';'))
        {
            // "Hit;1" gives the name Hit and layer 1, while "Hit;x" falls back to layer 0.
            string[] parts = eventName.Split(';');
            eventName = parts[0];
            layer = int.TryParse(parts[1], out int parsed) ? parsed : 0;
        }

        if (!animator.IsInTransition(layer))
        {
            CallCustomEvent(eventName);
        }
    }

    public void AddClipEvent(
        string clipName, Action? action, float normalizedTime, int layer = 0, bool executeOnClipChange = false)
    {
        // A layer without a current clip gives null here, whereas the state test in AddStateEvent
        // is only ever true or false.
        bool? IsCurrent() => animator.CurrentClip(layer) is { } clip ? clip.Name == clipName : null;
        StartWatch(IsCurrent, action, normalizedTime, layer, executeOnClipChange);
    }

    public void AddStateEvent(
        string stateName, Action? action, float normalizedTime, int layer = 0, bool executeOnStateChange = false)
    {
        bool? IsCurrent() => animator.CurrentState(layer).IsName(stateName);
        StartWatch(IsCurrent, action, normalizedTime, layer, executeOnStateChange);
    }

    public void ResetEvents()
    {
        StopAllSequences();
        customEvents = [];
    }

    void IAnimationEventReceiver.OnAnimationEvent(AnimationEvent animationEvent)
    {
        if (animationEvent.Function == nameof(CallCustomEvent))
        {
            CallCustomEvent(animationEvent.Text);
        }
        else if (animationEvent.Function == nameof(CallCustomEventNoTransition))
        {
            CallCustomEventNoTransition(animationEvent.Text);
        }
    }

    protected override void OnCreate()
    {
        if (animator == null)
        {
            animator = Get<Animator>()!;
        }
    }

    private void StartWatch(Func<bool?> isCurrent, Action? action, float normalizedTime, int layer, bool executeOnChange)
    {
        if (action != null)
        {
            StartSequence(Watch(isCurrent, action, normalizedTime, layer, executeOnChange));
        }
    }

    /// <summary>isCurrent gives null while nothing plays, which does not count as a change.</summary>
    private IEnumerator Watch(Func<bool?> isCurrent, Action action, float normalizedTime, int layer, bool executeOnChange)
    {
        // The clip or state must begin first: without this wait, executeOnChange would fire at
        // once while something else still plays.
        while (animator != null && isCurrent() != true)
        {
            yield return null;
        }

        while (animator != null)
        {
            bool? current = isCurrent();
            // With 0.5, a frame at 0.48 waits and the next at 0.52 fires. If the clip is left
            // early without executeOnChange, the watch stays and can fire on a later play.
            bool reached = current == true && animator.CurrentState(layer).NormalizedTime >= normalizedTime;
            if (reached || (current == false && executeOnChange))
            {
                action();
                yield break;
            }

            yield return null;
        }
    }
}
