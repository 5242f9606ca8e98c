/*
 * Fills in what a caller leaves out and hands every request to the same run of an effect. The
 * forms with an Effect call Start directly, the array forms reach it through StartAll, and those
 * with a loose SceneObject go to the full Spawn, which packs the values into an Effect first. A
 * bool result is Start's: false for a missing effect object, true once a run is set going.
 * Initialize has to come first, because the holder is read at the moment of the call.
 */
namespace Zandora.Game;

// The short forms of Spawn. What they leave out is the world's origin, no rotation and the effect holder.
public static partial class EffectManager
{
    /// <summary>
    /// True does not promise that anything was shown: with a delay of 2 the call returns at once,
    /// and the run ends quietly if the object is destroyed within those 2 seconds.
    /// </summary>
    public static bool Spawn(Effect effect, bool trashOnEnd) =>
        Start(effect, Vector3.Zero, Quaternion.Identity, effectHolder, trashOnEnd);

    /// <summary>
    /// The position reaches only a template's copy. An object of the scene is put under the holder
    /// if it is elsewhere, but is not given the position.
    /// </summary>
    public static bool Spawn(Effect effect, Vector3 position, bool trashOnEnd) =>
        Start(effect, position, Quaternion.Identity, effectHolder, trashOnEnd);

    public static bool Spawn(Effect effect, Transform parent, bool trashOnEnd) =>
        Start(effect, Vector3.Zero, Quaternion.Identity, parent, trashOnEnd);

    public static bool Spawn(Effect effect, Vector3 position, Quaternion rotation, bool trashOnEnd) =>
        Start(effect, position, rotation, effectHolder, trashOnEnd);

    public static bool Spawn(Effect effect, Vector3 position, Vector3 rotation, bool trashOnEnd) =>
        Start(effect, position, Quaternion.Euler(rotation), effectHolder, trashOnEnd);

    public static bool Spawn(Effect effect, Vector3 position, Vector3 rotation, Transform parent, bool trashOnEnd) =>
        Start(effect, position, Quaternion.Euler(rotation), parent, trashOnEnd);

    /// <summary>
    /// Returns nothing, so a null effect object among the elements shows only as a logged error;
    /// the others still start.
    /// </summary>
    public static void Spawn(Effect[] effects, bool trashOnEnd) =>
        StartAll(effects, Vector3.Zero, Quaternion.Identity, effectHolder, trashOnEnd);

    public static void Spawn(Effect[] effects, Vector3 position, bool trashOnEnd) =>
        StartAll(effects, position, Quaternion.Identity, effectHolder, trashOnEnd);

    public static void Spawn(Effect[] effects, Transform parent, bool trashOnEnd) =>
        StartAll(effects, Vector3.Zero, Quaternion.Identity, parent, trashOnEnd);

    public static void Spawn(Effect[] effects, Vector3 position, Quaternion rotation, bool trashOnEnd) =>
        StartAll(effects, position, rotation, effectHolder, trashOnEnd);

    public static void Spawn(Effect[] effects, Vector3 position, Vector3 rotation, bool trashOnEnd) =>
        StartAll(effects, position, Quaternion.Euler(rotation), effectHolder, trashOnEnd);

    public static void Spawn(Effect[] effects, Vector3 position, Vector3 rotation, Transform parent, bool trashOnEnd) =>
        StartAll(effects, position, Quaternion.Euler(rotation), parent, trashOnEnd);

    /// <summary>
    /// The loose values mean the same as the fields of Effect: a duration of 0 waits for the
    /// particles, and a null signal is skipped.
    /// </summary>
    public static bool Spawn(
        SceneObject? effect,
        float delay, float duration, Signal? onStart, Signal? onEnd, bool trashOnEnd) =>
        Spawn(effect, Vector3.Zero, Quaternion.Identity, effectHolder, delay, duration, onStart, onEnd, trashOnEnd);

    public static bool Spawn(
        SceneObject? effect, Vector3 position,
        float delay, float duration, Signal? onStart, Signal? onEnd, bool trashOnEnd) =>
        Spawn(effect, position, Quaternion.Identity, effectHolder, delay, duration, onStart, onEnd, trashOnEnd);

    public static bool Spawn(
        SceneObject? effect, Transform parent,
        float delay, float duration, Signal? onStart, Signal? onEnd, bool trashOnEnd) =>
        Spawn(effect, Vector3.Zero, Quaternion.Identity, parent, delay, duration, onStart, onEnd, trashOnEnd);

    public static bool Spawn(
        SceneObject? effect, Vector3 position, Quaternion rotation,
        float delay, float duration, Signal? onStart, Signal? onEnd, bool trashOnEnd) =>
        Spawn(effect, position, rotation, effectHolder, delay, duration, onStart, onEnd, trashOnEnd);

    public static bool Spawn(
        SceneObject? effect, Vector3 position, Vector3 rotation,
        float delay, float duration, Signal? onStart, Signal? onEnd, bool trashOnEnd) =>
        Spawn(effect, position, Quaternion.Euler(rotation), effectHolder, delay, duration, onStart, onEnd, trashOnEnd);

    public static bool Spawn(
        SceneObject? effect, Vector3 position, Vector3 rotation, Transform parent,
        float delay, float duration, Signal? onStart, Signal? onEnd, bool trashOnEnd) =>
        Spawn(effect, position, Quaternion.Euler(rotation), parent, delay, duration, onStart, onEnd, trashOnEnd);

    /// <summary>
    /// Each element gets a run of its own, so delays count from this call and do not add up: delays
    /// of 1 and 3 start their effects after 1 and 3 seconds, not 1 and 4.
    /// </summary>
    private static void StartAll(Effect[] effects, Vector3 position, Quaternion rotation, Transform? parent, bool trashOnEnd) =>
        effects.ForEach(effect => Start(effect, position, rotation, parent, trashOnEnd));
}
