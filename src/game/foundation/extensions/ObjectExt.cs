/*
 * Finds the scene object behind an engine object, replaces missing references, and copies or
 * switches objects. Both ways of copying end in the same naming step, which decides whether the
 * copy takes over the name of its source. The local variant also sets the parent and the local
 * pose before that step.
 */
namespace Zandora.Game;

/// <summary>Helpers on any engine object. A destroyed object counts as absent.</summary>
public static class ObjectExt
{
    public static SceneObject? GetGameObject(this EngineObject? source) => source switch
    {
        SceneObject sceneObject => sceneObject,
        Component component => component.SceneObject,
        _ => null,
    };

    public static Transform? GetTransform(this EngineObject? source) => source.GetGameObject()?.Transform;

    /// <summary>
    /// Turns a destroyed object, which the engine's comparison treats as null, into a real null, so
    /// that operators such as ?. and ?? work on the result.
    /// </summary>
    public static T? GetNulled<T>(this T? caller) where T : EngineObject => caller == null ? null : caller;

    public static T OrIfNull<T>(this T? caller, T other) where T : EngineObject => caller == null ? other : caller;

    public static T Instantiate<T>(this T source, bool keepName) where T : SceneMember =>
        Named(Template.Instantiate(source, null), source, keepName);

    /// <summary>
    /// The receiver is not used; it only lets any engine object call this as an extension.
    /// </summary>
    public static T Instantiate<T>(this EngineObject? ignored, T source, bool keepName) where T : SceneMember =>
        source.Instantiate(keepName);

    public static T InstantiateLocal<T>(
        this T source, Vector3 localPosition, Quaternion localRotation, Transform? parent, bool keepName = false)
        where T : SceneMember
    {
        // The parent is given at creation, so the local position and rotation set next are already
        // relative to it.
        var copy = Template.Instantiate(source, parent);
        if (copy.GetTransform() is { } transform)
        {
            transform.LocalPosition = localPosition;
            transform.LocalRotation = localRotation;
        }

        return Named(copy, source, keepName);
    }

    public static bool EqualsAny(this EngineObject? caller, params ReadOnlySpan<EngineObject?> others)
    {
        // A null caller matches a null entry, and an empty list gives false.
        foreach (var other in others)
        {
            if (caller == other)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Switches the objects in the order given.</summary>
    public static void SetActive(bool active, params ReadOnlySpan<SceneObject> objects)
    {
        foreach (var sceneObject in objects)
        {
            sceneObject.SetActive(active);
        }
    }

    /// <summary>Switches the objects from the last to the first.</summary>
    public static void SetActive(bool active, SceneObject[] objects)
    {
        // An existing array binds to this overload, while separately listed objects bind to the
        // span overload, so the call form decides the switching order.
        for (int i = objects.Length - 1; i >= 0; i--)
        {
            objects[i].SetActive(active);
        }
    }

    private static T Named<T>(T copy, T source, bool keepName) where T : EngineObject
    {
        if (keepName)
        {
            copy.Name = source.Name;
        }

        return copy;
    }
}
