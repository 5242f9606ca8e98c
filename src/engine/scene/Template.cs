namespace Zandora.Engine;

/// <summary>
/// A template is an inert object that remembers the function which built it. Instantiating runs that function again,
/// so references and event bindings are ordinary code and nothing is cloned.
/// </summary>
public static class Template
{
    /// <summary>The function returns its root object, or a component on it.</summary>
    public static T Of<T>(Func<T> build) where T : SceneMember
    {
        T? prototype = null;
        Scenes.BuildDetached(() => prototype = build());
        prototype!.Owner.Recipe = build;
        return prototype;
    }

    /// <summary>A copy that keeps the template's local pose.</summary>
    public static T Instantiate<T>(T template, Transform? parent = null) where T : SceneMember =>
        Place(Copy(template), parent);

    /// <summary>A copy at a pose in the world, which it already has when its components are created.</summary>
    public static T Instantiate<T>(T template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneMember
    {
        T copy = Copy(template);
        copy.Transform.LocalPosition = parent == null ? position : parent.InverseTransformPoint(position);
        copy.Transform.LocalRotation = parent == null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return Place(copy, parent);
    }

    private static T Copy<T>(T template) where T : SceneMember
    {
        Func<SceneMember> recipe = template.Owner.Recipe ?? throw new ArgumentException($"{template} is not a template");
        SceneObject? root = null;
        Scenes.BuildDetached(() => root = recipe().Owner);
        return (T)(SceneMember)(template is Component part ? root!.Components[part.Owner.Components.IndexOf(part)] : root!);
    }

    private static T Place<T>(T copy, Transform? parent) where T : SceneMember
    {
        if (parent != null)
            copy.Transform.SetParent(parent, keepWorld: false);
        else
            Scenes.Adopt(copy.Owner);
        return copy;
    }
}
