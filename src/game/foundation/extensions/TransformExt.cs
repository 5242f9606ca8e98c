/*
 * Searches up and down a transform hierarchy, converts between world and local space, and moves an
 * object so that a chosen pivot lands on a target. The component search funnels into one recursive
 * walk that fills a list owned by the caller. The pivot methods convert Euler angles to a
 * quaternion first, then turn the transform and finally shift it. They expect the pivot to move
 * along with the transform, as a descendant does.
 */
namespace Zandora.Game;

/// <summary>Searching the hierarchy, and placing a transform by one of its descendants.</summary>
public static class TransformExt
{
    /// <summary>
    /// Objects on this layer are not collected themselves, but the search still goes on through
    /// their children.
    /// </summary>
    private const int IgnoredLayer = 1;

    public static T? FindUpOfType<T>(this Transform transform, bool includeSelf = false) where T : class
    {
        // Without includeSelf the search starts at the parent, so a component on the object itself
        // is not found.
        for (var current = includeSelf ? transform : transform.Parent; current != null; current = current.Parent)
        {
            if (current.SceneObject.Get<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static List<T> GetComponentsInChildrenIgnoring<T>(this Transform rootTr, Transform? parentToIgnore) where T : class
    {
        var components = new List<T>();
        rootTr.GetComponentsInChildrenIgnoring(parentToIgnore, components);
        return components;
    }

    public static void GetComponentsInChildrenIgnoring<T>(this Transform rootTr, Transform? parentToIgnore, List<T> components)
        where T : class => GetChildComponentsRecursive(rootTr, parentToIgnore, components);

    public static void GetChildComponentsRecursive<T>(Transform? parent, Transform? ignore, List<T> components) where T : class
    {
        // Stopping here leaves out the ignored transform together with everything below it. A null
        // ignore leaves out nothing.
        if (parent == null || parent == ignore)
        {
            return;
        }

        // Parents are added before their children, and an object adds at most one component. The
        // list is not cleared, so results from several roots can be gathered.
        if (parent.SceneObject.Layer != IgnoredLayer && parent.SceneObject.Get<T>() is { } component)
        {
            components.Add(component);
        }

        foreach (var child in parent.Children)
        {
            GetChildComponentsRecursive(child, ignore, components);
        }
    }

    /// <summary>
    /// The transform must have at least one child.
    /// </summary>
    public static Transform GetRandomChild(this Transform transform) =>
        transform.Children[Rng.Range(0, transform.Children.Count)];

    /// <summary>The nearest transform of that name, the parent itself included.</summary>
    public static Transform? FindDeepBreadthFirst(this Transform parent, string name)
    {
        // The queue finishes one level before the next, so a direct child wins over a deeper match
        // in an earlier branch.
        var queue = new Queue<Transform>([parent]);
        while (queue.TryDequeue(out var current))
        {
            if (current.Name == name)
            {
                return current;
            }

            current.Children.ForEach(queue.Enqueue);
        }

        return null;
    }

    /// <summary>The first descendant of that name.</summary>
    public static Transform? FindDeepDepthFirst(this Transform parent, string name)
    {
        foreach (var child in parent.Children)
        {
            // A child's own name is checked before its descendants, and its whole branch before
            // the next sibling. A deep match in the first branch therefore wins over a later
            // direct child.
            if ((child.Name == name ? child : child.FindDeepDepthFirst(name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public static void DestroyChildren(this Transform transform, bool immediate = false)
    {
        // Runs backwards so that a child leaving the list at once does not shift the ones still to
        // be visited.
        for (int i = transform.Children.Count - 1; i >= 0; i--)
        {
            var child = transform.Children[i].SceneObject;
            if (immediate)
            {
                child.DestroyNow();
            }
            else
            {
                child.Destroy();
            }
        }
    }

    /// <summary>
    /// Leaves the scale out: at position (5, 0, 0) without rotation, the point (1, 0, 0) gives (6,
    /// 0, 0) even when the scale is 2.
    /// </summary>
    public static Vector3 TransformPointUnscaled(this Transform transform, Vector3 position) =>
        transform.Position + transform.Rotation * position;

    /// <summary>
    /// Undoes the steps in reverse order, first the position and then the rotation.
    /// </summary>
    public static Vector3 InverseTransformPointUnscaled(this Transform transform, Vector3 position) =>
        Quaternion.Inverse(transform.Rotation) * (position - transform.Position);

    /// <summary>Whether parent is an ancestor within maxDepth steps; a negative depth means any.</summary>
    public static bool IsDeepChildOf(this Transform transform, Transform parent, int maxDepth = -1)
    {
        // A depth of 0 is treated as 1, so the direct parent is checked in any case. The transform
        // never counts as its own child.
        int steps = maxDepth < 0 ? int.MaxValue : Math.Max(maxDepth, 1);
        for (var current = transform.Parent; current != null && steps > 0; current = current.Parent, steps--)
        {
            if (current == parent)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Recursion puts the root first, as in "Root/Arm/Hand", with no leading slash.
    /// </summary>
    public static string GetHierarchyPath(this Transform transform) =>
        transform.Parent == null ? transform.Name : $"{transform.Parent.GetHierarchyPath()}/{transform.Name}";

    public static IEnumerable<Transform> GetChildrenEnumerator(this Transform transform) => transform.Children;

    /// <summary>
    /// Gives the rotation relative to the parent, not to the transform itself; without a parent,
    /// world and local rotation are the same.
    /// </summary>
    public static Quaternion InverseTransformRotation(this Transform transform, Quaternion worldRotation) =>
        transform.Parent == null ? worldRotation : Quaternion.Inverse(transform.Parent.Rotation) * worldRotation;

    /// <summary>
    /// Shifts the transform by what the pivot still lacks. With the pivot at 3, the target at 5 and
    /// the transform at 1 on one axis, the transform moves to 3.
    /// </summary>
    public static void SetPositionByPivot(this Transform transform, Transform pivot, Vector3 worldPosition) =>
        transform.Position += worldPosition - pivot.Position;

    public static void SetPositionAndRotationByPivot(
        this Transform transform, Transform pivot, Vector3 worldPosition, Quaternion rotation)
    {
        // The rotation must come first: it turns about the transform's own position and swings the
        // pivot away, which the shift then corrects. Shifting does not disturb the rotation.
        transform.SetRotationByPivot(pivot, rotation);
        transform.SetPositionByPivot(pivot, worldPosition);
    }

    public static void SetPositionAndRotationByPivot(
        this Transform transform, Transform pivot, Vector3 worldPosition, Vector3 eulerAngles) =>
        transform.SetPositionAndRotationByPivot(pivot, worldPosition, Quaternion.Euler(eulerAngles));

    /// <summary>Turns the transform where it stands until the pivot has the rotation.</summary>
    public static void SetRotationByPivot(this Transform transform, Transform pivot, Quaternion rotation) =>
        transform.Rotation = rotation * Quaternion.Inverse(pivot.Rotation) * transform.Rotation;

    public static void SetRotationByPivot(this Transform transform, Transform pivot, Vector3 eulerAngles) =>
        transform.SetRotationByPivot(pivot, Quaternion.Euler(eulerAngles));
}
