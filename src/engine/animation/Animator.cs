/*
 * Steps every listed animator and writes the resulting poses to its objects. OnEnable lists an
 * animator and builds its rig once; StepAll then calls Step, which advances the layers, shows the
 * pose if it changed and announces events last. All layers of an animator read the same parameter
 * array, so a trigger used up by one layer is already clear for the layers after it.
 */
namespace Zandora.Engine;

/// <summary>
/// Plays a controller on the objects below it, with or without a window. Disabling the component pauses it;
/// deactivating its object rewinds it and clears its parameters. A transition makes its target current at once.
/// </summary>
public sealed class Animator : Component
{
    private static readonly NameTable Names = new();
    private static readonly List<Animator> Playing = [];
    private static readonly List<AnimationEvent> Due = [];

    private AnimatorLayer[] layers = [];
    private float[] parameters = [];
    private AnimatorRig? rig;
    /// <summary>
    /// True while this animator has an entry in Playing. OnDisable leaves the entry for StepAll to
    /// drop, so this stops a quick disable and enable from listing it twice.
    /// </summary>
    private bool listed;

    public required AnimatorController Controller
    {
        get;
        init
        {
            // Array sizes are fixed here, so the controller must have all its states, layers and
            // parameters before it is assigned.
            field = value;
            parameters = new float[value.ParameterCount];
            layers = [.. value.Layers.Select((states, i) => new AnimatorLayer(states, value.Transitions[i], value.Channels.Count))];
        }
    }

    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while the game is paused.</summary>
    public bool UnscaledTime { get; set; }

    public static int Id(string parameter) => Names.Id(parameter);

    public void SetTrigger(int id) => SetFloat(id, 1);

    public void SetTrigger(string name) => SetTrigger(Id(name));

    public void ResetTrigger(int id) => SetFloat(id, 0);

    public void ResetTrigger(string name) => ResetTrigger(Id(name));

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(Id(name), value);

    public bool GetBool(int id) => GetFloat(id) != 0;

    public bool GetBool(string name) => GetBool(Id(name));

    /// <summary>
    /// Stored as a float, so whole numbers are exact only up to 16,777,216.
    /// </summary>
    public void SetInteger(int id, int value) => SetFloat(id, value);

    public void SetInteger(string name, int value) => SetFloat(Id(name), value);

    public void SetFloat(string name, float value) => SetFloat(Id(name), value);

    /// <summary>
    /// Every kind of parameter ends up here as a float. An unknown id logs a warning and changes
    /// nothing.
    /// </summary>
    public void SetFloat(int id, float value)
    {
        if (SlotOf(id) is >= 0 and var slot)
            parameters[slot] = value;
    }

    public float GetFloat(int id) => SlotOf(id) is >= 0 and var slot ? parameters[slot] : 0;

    public AnimatorStateInfo CurrentState(int layer = 0) =>
        new(layers[layer].State.Name, layers[layer].NormalizedTime, layers[layer].State.Clip.Length);

    public AnimationClip? CurrentClip(int layer = 0) => layer < layers.Length ? layers[layer].State.Clip : null;

    public bool IsInTransition(int layer = 0) => layer < layers.Length && layers[layer].IsFading;

    /// <summary>Goes to a state, on whichever layer has it.</summary>
    public void Play(string state, float normalizedTime = 0, float fade = 0)
    {
        // Any stops at the first layer that accepts, so a name used in two layers plays only in
        // the lower one.
        if (!layers.Any(layer => layer.Play(state, fade, normalizedTime)))
            Log.Warning($"The animator has no state \"{state}\"", this);
    }

    /// <summary>Back to the first states, with every parameter cleared.</summary>
    public void Rebind()
    {
        Array.Clear(parameters);
        foreach (AnimatorLayer layer in layers)
            layer.Rewind();
    }

    internal static void StepAll()
    {
        // Survivors are packed to the front while stepping. Animators enabled meanwhile land
        // beyond count and wait for the next call: with five listed, two of them inactive and one
        // added, entries 3 and 4 are removed and the new one moves from 5 to 3.
        int kept = 0, count = Playing.Count;
        for (int i = 0; i < count; i++)
        {
            Animator animator = Playing[i];
            animator.listed = animator.IsActiveAndEnabled;
            if (!animator.listed)
                continue;
            Playing[kept++] = animator;
            animator.Step();
        }

        Playing.RemoveRange(kept, count - kept);
    }

    protected override void OnEnable()
    {
        if (!listed)
            Playing.Add(this);
        listed = true;
        // Built only once, since the rig reads rest values from the objects; a later rebuild would
        // take an animated pose for the authored one.
        rig ??= new AnimatorRig(Transform, Controller.Channels);
        rig.Show(layers);
    }

    protected override void OnDisable()
    {
        if (!SceneObject.ActiveInHierarchy)
            Rebind();
    }

    [OnLaunch]
    private static void Forget() => Playing.Clear();

    private int SlotOf(int id)
    {
        int slot = Controller.SlotOf(id);
        if (slot < 0)
            Log.Warning($"The animator has no parameter \"{Names.Name(id)}\"", this);
        return slot;
    }

    private void Step()
    {
        float seconds = (UnscaledTime ? Time.UnscaledDelta : Time.Delta) * Speed;
        bool moved = false;
        Due.Clear();
        foreach (AnimatorLayer layer in layers)
        {
            // The |= operator does not short-circuit, so each layer advances even after an earlier
            // one has moved.
            moved |= layer.Advance(seconds, parameters);
            layer.CollectEvents(Due);
        }

        if (moved)
            rig!.Show(layers);
        // Events wait until the pose is written, so receivers see the new one. A receiver may
        // deactivate the object, which drops the events still due.
        for (int i = 0; i < Due.Count && SceneObject.ActiveInHierarchy; i++)
            Announce(Due[i]);
    }

    private void Announce(AnimationEvent animationEvent)
    {
        try
        {
            // An exception ends this event for the remaining components, but Step still goes on to
            // the next event.
            for (int i = 0; i < SceneObject.Components.Count; i++)
                (SceneObject.Components[i] as IAnimationEventReceiver)?.OnAnimationEvent(animationEvent);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
