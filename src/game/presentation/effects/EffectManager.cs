/*
 * Starts each effect as a sequence on the manager component and sees it through its delay, its
 * appearance and its end. Start rejects a missing object, then Run waits, lets Show produce the
 * instance, raises the start signal, waits for the duration or the particles, raises the end
 * signal and trashes the instance if asked. Play and Stop stand apart from this and only drive the
 * emitters of an object. Initialize must come before any spawn.
 */
namespace Zandora.Game;

/// <summary>Runs visual effects from their delay to their end. A rotation given as a vector is Euler degrees.</summary>
public static partial class EffectManager
{
    private static Component gameManager = null!;
    private static Transform? effectHolder;

    /// <summary>The effects end with the manager's scene, and hang under the holder unless given a parent.</summary>
    public static void Initialize(Component manager, Transform holder) => (gameManager, effectHolder) = (manager, holder);

    public static bool Spawn(
        SceneObject? effect, Vector3 position, Quaternion rotation, Transform? parent,
        float delay, float duration, Signal? onStart, Signal? onEnd, bool trashOnEnd) =>
        Start(Record(effect, delay, duration, onStart, onEnd), position, rotation, parent, trashOnEnd);

    public static void Play(Effect effect) => Play(effect.effect);

    public static void Play(Effect[] effects) => Array.ForEach(effects, Play);

    public static void Play(SceneObject? effect) => EmittersOf(effect).ForEach(static emitter => emitter.Play());

    /// <summary>
    /// Reaches the emitters of the object named in the effect, not those of copies that Spawn made
    /// from a template. A run in progress keeps its waits and signals.
    /// </summary>
    public static void Stop(Effect effect) => Stop(effect.effect);

    public static void Stop(Effect[] effects) => Array.ForEach(effects, Stop);

    public static void Stop(SceneObject? effect) => EmittersOf(effect).ForEach(static emitter => emitter.Stop());

    private static Effect Record(SceneObject? effect, float delay, float duration, Signal? onStart, Signal? onEnd) =>
        new() { effect = effect, delay = delay, duration = duration, events = { onStart = onStart, onEnd = onEnd } };

    private static List<ParticleEmitter> EmittersOf(SceneObject? effect) =>
        effect == null ? [] : effect.GetAllInChildren<ParticleEmitter>();

    /// <summary>
    /// Checks the object at the call, so that the caller learns of a missing one at once and not
    /// after the delay.
    /// </summary>
    private static bool Start(Effect effect, Vector3 position, Quaternion rotation, Transform? parent, bool trashOnEnd)
    {
        if (effect.effect == null)
        {
            Log.Error("Effect you are trying to spawn is null");
            return false;
        }

        gameManager.StartSequence(Run(effect, position, rotation, parent, trashOnEnd));
        return true;
    }

    private static IEnumerator Run(Effect effect, Vector3 position, Quaternion rotation, Transform? parent, bool trashOnEnd)
    {
        if (effect.delay > 0)
        {
            yield return Wait.Seconds(effect.delay);
        }

        // The object may have been destroyed with its owner during either wait.
        if (effect.effect == null)
        {
            // Leaves without raising either signal, so a listener must not count on onEnd after a
            // spawn that returned true.
            yield break;
        }

        var instance = Show(effect.effect, position, rotation, parent.GetNulled());
        effect.events.onStart?.Raise();
        // An emitter that stays alive holds a run with duration 0 here, and onEnd is not raised
        // until it is gone.
        yield return effect.duration != 0 ? Wait.Seconds(effect.duration) : UntilParticlesAreGone(instance);
        effect.events.onEnd?.Raise();
        // The instance may have been destroyed during the wait; onEnd is raised even then. For a
        // reused object of the scene, it is that object itself that is trashed.
        if (trashOnEnd && instance != null)
        {
            TrashManager.Trash(instance, true);
        }
    }

    private static SceneObject Show(SceneObject effect, Vector3 position, Quaternion rotation, Transform? parent)
    {
        if (effect.IsTemplate)
        {
            // From here on the variable is the copy, so the template is neither activated nor
            // played.
            effect = Template.Instantiate(effect, position, rotation, parent);
        }
        else if (effect.Transform.Parent != parent)
        {
            effect.Transform.SetParent(parent);
        }

        // Activating an object that is already active would change nothing, so its emitters are
        // played directly.
        if (effect.ActiveSelf)
        {
            Play(effect);
        }
        else
        {
            effect.SetActive(true);
        }

        return effect;
    }

    private static IEnumerator UntilParticlesAreGone(SceneObject instance)
    {
        // Collected once, so emitters added later are not waited for. The loop yields before its
        // first check, so even an effect without emitters lasts until the next step of the
        // sequence.
        var emitters = EmittersOf(instance);
        do
        {
            yield return null;
        }
        while (emitters.Exists(static emitter => emitter != null && emitter.IsAlive));
    }

    [OnLaunch]
    private static void Reset() => (gameManager, effectHolder) = (null!, null);
}
