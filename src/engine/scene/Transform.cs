/*
 * Stores a local pose and derives the world pose from it on demand. Setters go through Change,
 * which marks this transform and its descendants stale; world getters go through Fresh, which
 * calls Refresh when needed and brings the ancestors up to date first. SetParent also keeps the
 * scene's root list and the active flags in step with the hierarchy. World setters convert to
 * local values through the parent, so only local values are ever set directly.
 */
namespace Zandora.Engine;

/// <summary>A scene object's place in the hierarchy and in space. World values are worked out when asked for.</summary>
public sealed class Transform : Component
{
    private readonly List<Transform> children = [];
    private ITransformWatcher[] watchers = [];
    private Vector3 localPosition, localScale = Vector3.One, worldScale;
    private Quaternion localRotation = Quaternion.Identity, worldRotation;
    private Matrix4x4 localToWorld;
    /// <summary>
    /// While this is true, the cached world fields must not be read directly, only through Fresh. A
    /// stale transform has only stale descendants.
    /// </summary>
    private bool stale = true;
    private int version;

    internal Transform() { }

    public Transform? Parent { get; private set; }
    public Transform Root => Parent?.Root ?? this;
    public IReadOnlyList<Transform> Children => children;
    public int ChildCount => children.Count;

    /// <summary>The place among the parent's children; setting it clamps.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            Parent?.children.Remove(this);
            // The limit is read after the removal, so it means the last place: with 3 children,
            // setting 5 clamps to 2.
            Parent?.children.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            Invalidate();
        }
    }

    public Vector3 LocalPosition { get => localPosition; set => Change(ref localPosition, value); }
    public Quaternion LocalRotation { get => localRotation; set => Change(ref localRotation, value); }
    public Vector3 LocalScale { get => localScale; set => Change(ref localScale, value); }
    public Vector3 LocalEulerAngles { get => LocalRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 Position
    {
        get => Fresh.localToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh.worldRotation;
        // The conjugate inverts a rotation only if it has unit length; normalizing keeps rounding
        // errors from building up.
        set => LocalRotation = (Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value).Normalized;
    }

    public Vector3 WorldScale => Fresh.worldScale;
    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }
    public Vector3 Right => Rotation * Vector3.Right;
    public Vector3 Up { get => Rotation * Vector3.Up; set => Rotation = Quaternion.FromTo(Vector3.Up, value); }
    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.LookRotation(value); }

    /// <summary>For row vectors, as the standard library has it.</summary>
    public ref readonly Matrix4x4 LocalToWorld => ref Fresh.localToWorld;

    /// <summary>Differs whenever the world pose may have changed since it was last read.</summary>
    public int Version => Fresh.version;

    private Transform Fresh => stale ? Refresh() : this;

    public Transform GetChild(int index) => children[index];

    /// <summary>Follows a path of names such as "Body/Arm"; the empty path is this transform.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        int slash = path.IndexOf('/');
        // For "Body/Arm" the slash is at 4, so "Body" is matched here and "Arm" is looked up below
        // it. Only the first child with a matching name is followed, even if the rest of the path
        // is missing there and a namesake has it.
        foreach (Transform child in children)
            if ((slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        return null;
    }

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsChildOf(ancestor) ?? false);

    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        // The overloaded operator also catches a destroyed parent, which becomes a real null for
        // the reference checks and `?.` below.
        if (parent == null)
            parent = null;
        if (ReferenceEquals(parent, Parent) || IsDestroyed)
            return;
        (Vector3 position, Quaternion rotation, Vector3 scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        // Read before Detach, since the scene is found through the root and would be lost once the
        // link is cut.
        Scene? scene = parent is null ? SceneObject.Scene : null;

        Detach();
        Parent = parent;
        parent?.children.Add(this);
        SceneObject.BecomeRootOf(scene);
        // Needed even if the local values stay the same, because Change would then not invalidate
        // anything and the old parent's pose would remain cached.
        Invalidate();
        if (keepWorld)
        {
            SetPositionAndRotation(position, rotation);
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }

        // Comes last because it can run component callbacks, which should find the new parent and
        // pose in place.
        SceneObject.RefreshActive();
    }

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    public Vector3 TransformPoint(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 TransformDirection(Vector3 direction) => Rotation * direction;

    /// <summary>
    /// Works from the root down, undoing translation, rotation and scale in that order. With no
    /// parent or rotation, position 10 and scale 2, the point 14 becomes 4 and then 2. It uses
    /// local values only, so it needs no refresh.
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 point) =>
        Divide(Quaternion.Conjugate(localRotation) * ((Parent?.InverseTransformPoint(point) ?? point) - localPosition), localScale);

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    public void LookAt(Vector3 point) => LookAt(point, Vector3.Up);

    public void LookAt(Vector3 point, Vector3 up) => Rotation = Quaternion.LookRotation(point - Position, up);

    /// <summary>Turns about its own axes, in degrees.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = (localRotation * Quaternion.Euler(angles)).Normalized;

    /// <summary>
    /// Builds a new array, so a watcher added during a notification does not disturb the loop in
    /// Invalidate.
    /// </summary>
    public void Watch(ITransformWatcher watcher) => watchers = [.. watchers, watcher];

    /// <summary>
    /// Leaves the cached pose and the scene's root list alone; the caller has to update what it
    /// still needs.
    /// </summary>
    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
    }

    /// <summary>A scale of zero has no inverse; such an axis gives zero rather than infinity.</summary>
    private static Vector3 Divide(Vector3 value, Vector3 by) =>
        new(by.X == 0 ? 0 : value.X / by.X, by.Y == 0 ? 0 : value.Y / by.Y, by.Z == 0 ? 0 : value.Z / by.Z);

    private void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Invalidate();
    }

    private void Invalidate()
    {
        // Stopping here is sound because Refresh refreshes the parent first: a fresh child implies
        // fresh ancestors, so below a stale transform nothing is left to mark.
        if (stale)
            return;
        stale = true;
        foreach (Transform child in children)
            child.Invalidate();
        foreach (ITransformWatcher watcher in watchers)
            watcher.OnTransformChanged();
    }

    private Transform Refresh()
    {
        // With row vectors the left factor acts first: scale, rotation, translation, and then the
        // parent's matrix.
        localToWorld = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        if (Parent?.Fresh is { } parent)
        {
            localToWorld *= parent.localToWorld;
            worldRotation = parent.worldRotation * localRotation;
            // Multiplied axis by axis, leaving rotation out.
            worldScale *= parent.worldScale;
        }

        stale = false;
        // Counts refreshes, not changes: ten changes between two reads add one.
        version++;
        return this;
    }
}
