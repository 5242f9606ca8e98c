namespace Zandora.Engine;

/// <summary>A scene object or one of its components: somewhere to look for components from.</summary>
public abstract class SceneMember : EngineObject
{
    public Transform Transform => Owner.OwnTransform;

    internal SceneObject Owner { get; set; } = null!;

    /// <summary>Destroys this at the end of the frame.</summary>
    public void Destroy() => Lifecycle.DestroyLater(this);

    public abstract void DestroyNow();

    public T? Get<T>() where T : class
    {
        foreach (Component component in Owner.Components)
            if (component is T found)
                return found;
        return null;
    }

    public List<T> GetAll<T>() where T : class => [.. Owner.Components.OfType<T>()];

    /// <summary>The nearest one on this object or above it, active or not.</summary>
    public T? GetInParents<T>() where T : class
    {
        for (Transform? at = Transform; at is not null; at = at.Parent)
            if (at.Get<T>() is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInParents<T>() where T : class
    {
        List<T> found = [];
        for (Transform? at = Transform; at is not null; at = at.Parent)
            found.AddRange(at.Owner.Components.OfType<T>());
        return found;
    }

    /// <summary>The first one on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
            if (Transform.GetChild(i) is var child && (includeInactive || child.Owner.ActiveSelf))
                found = child.GetInChildren<T>(includeInactive);
        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        GetAllInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list that the caller can reuse.</summary>
    public void GetAllInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (Component component in Owner.Components)
            if (component is T match)
                found.Add(match);
        for (int i = 0; i < Transform.ChildCount; i++)
            if (Transform.GetChild(i) is var child && (includeInactive || child.Owner.ActiveSelf))
                child.GetAllInChildren(found, includeInactive);
    }
}
