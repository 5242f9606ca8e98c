namespace Zandora.Engine;

/// <summary>The registered and the loaded scenes. Loads and unloads happen between frames.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly List<Scene> Loaded = [];

    /// <summary>While a scene or template is being built, the objects made without a parent.</summary>
    private static List<SceneObject>? building;

    /// <summary>Where new root objects go: the scene that was activated last.</summary>
    public static Scene Active => Loaded.Count > 0 ? Loaded[^1] : Persistent;

    public static IEnumerable<string> Names => Builders.Keys;

    internal static Scene Persistent { get; } = new("Persistent");

    /// <summary>Every object that the function makes without a parent is a root of the scene, in that order.</summary>
    public static void Register(string name, Action build) => Builders[name] = build;

    public static SceneLoad Load(string name, SceneLoadMode mode = SceneLoadMode.Single, bool activateOnLoad = true)
    {
        var load = new SceneLoad();
        load.FinishNextFrame(() =>
        {
            List<SceneObject> roots = BuildDetached(Builders[name]);
            load.Activation = () =>
            {
                load.Activation = null;
                Enter(new Scene(name), roots, mode);
            };
            if (activateOnLoad)
                load.Activation();
        });
        return load;
    }

    public static Operation Unload(Scene scene) => Operation.NextFrame(() => Leave(scene));

    /// <summary>Searches every loaded object, so it is not for use each frame.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in Loaded.Prepend(Persistent).SelectMany(scene => scene.Roots))
            if (includeInactive || root.ActiveSelf)
                root.GetAllInChildren(found, includeInactive);
        return found;
    }

    internal static void Adopt(SceneObject root)
    {
        if (building is not null)
        {
            building.Add(root);
            return;
        }

        root.BecomeRootOf(Active);
        root.RefreshActive();
    }

    internal static List<SceneObject> BuildDetached(Action build)
    {
        List<SceneObject>? outer = building;
        List<SceneObject> made = building = [];
        try
        {
            build();
        }
        finally
        {
            building = outer;
        }

        return made.FindAll(root => root.Transform.Parent is null);
    }

    internal static void UnloadEverything()
    {
        LeaveLoaded();
        Leave(Persistent);
    }

    private static void Enter(Scene scene, List<SceneObject> roots, SceneLoadMode mode)
    {
        if (mode == SceneLoadMode.Single)
            LeaveLoaded();
        Loaded.Add(scene);
        roots.ForEach(root => root.BecomeRootOf(scene));
        roots.ForEach(root => root.RefreshActive());
    }

    private static void LeaveLoaded()
    {
        while (Loaded.Count > 0)
            Leave(Loaded[0]);
    }

    /// <summary>Everything is disabled before anything is destroyed, so that goodbyes still find each other.</summary>
    private static void Leave(Scene scene)
    {
        foreach (SceneObject root in scene.Roots.ToArray())
            root.SetActive(false);
        while (scene.Roots.Count > 0)
            scene.Roots[0].DestroyNow();
        Loaded.Remove(scene);
    }

    [OnLaunch]
    private static void Forget() => Builders.Clear();
}
