namespace Zandora.Engine;

/// <summary>A named node of a scene or template that carries components.</summary>
public sealed class SceneObject : SceneMember
{
    /// <summary>Without a parent it becomes a root of whatever is being built, or else of the active scene.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Owner = this;
        OwnTransform = new Transform { Owner = this };
        Components.Add(OwnTransform);
        if (parent is not null)
            OwnTransform.SetParent(parent, keepWorld: false);
        else
            Scenes.Adopt(this);
    }

    public int Layer { get; set; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Switched on, under objects that all are, in a loaded scene.</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Not part of a loaded scene: a template, or something still being built.</summary>
    public bool IsTemplate => Scene is null;

    public Scene? Scene => Transform.Root.Owner.RootOf;

    internal Transform OwnTransform { get; }

    internal List<Component> Components { get; } = new(2);

    /// <summary>The scene that lists this object among its roots.</summary>
    internal Scene? RootOf { get; private set; }

    /// <summary>On a template, the function that built it.</summary>
    internal Func<SceneMember>? Recipe { get; set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        Components.Add(component);
        component.Settle();
        return component;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Makes this a root that outlives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        BecomeRootOf(Scenes.Persistent);
    }

    public override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        List<Component> doomed = GetAllInChildren<Component>(includeInactive: true);
        foreach (Component component in doomed)
            component.RaiseDestroy();
        foreach (Component component in doomed)
            component.IsDestroyed = component.Owner.IsDestroyed = true;
        Transform.Detach();
        BecomeRootOf(null);
    }

    internal void BecomeRootOf(Scene? scene)
    {
        RootOf?.RootList.Remove(this);
        RootOf = scene;
        RootOf?.RootList.Add(this);
    }

    /// <summary>Flags the whole branch first, so that callbacks see it settled and may rearrange it.</summary>
    internal void RefreshActive()
    {
        List<Component> changed = Lifecycle.Changed;
        int first = changed.Count;
        Flag(Transform.Parent?.Owner.ActiveInHierarchy ?? RootOf is not null, changed);
        for (int i = first, end = changed.Count; i < end; i++)
            changed[i].Settle();
        changed.RemoveRange(first, changed.Count - first);
    }

    private void Flag(bool parentActive, List<Component> changed)
    {
        bool active = parentActive && ActiveSelf && !IsDestroyed;
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        changed.AddRange(Components);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).Owner.Flag(active, changed);
    }
}
