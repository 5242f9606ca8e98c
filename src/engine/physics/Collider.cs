namespace Zandora.Engine;

/// <summary>A convex volume that follows its transform. It blocks bodies, or as a trigger only notices them.</summary>
public abstract class Collider : Component, ITransformWatcher
{
    private readonly ConvexShape shape = new();
    private bool shapeIsStale = true;

    /// <summary>A trigger reports what enters it and blocks nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The body on this object or the nearest parent, which this collider moves with.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>The box around the collider, in world space.</summary>
    public Bounds Bounds => new(Shape.Center, Shape.Max - Shape.Min);

    /// <summary>Rank by first appearance; it orders every result, so that runs repeat exactly.</summary>
    internal int Order { get; private set; }

    internal bool IsLive { get; private set; }

    /// <summary>How often the collider was switched on. A contact from an earlier spell is void.</summary>
    internal int Spell { get; private set; }

    internal bool AwaitsFiling { get; set; }

    internal Broadphase.Entry? Entry { get; set; }

    internal bool ListenersKnown { get; set; }

    internal ContactListeners? Listeners { get; set; }

    internal List<Collider>? Ignored { get; set; }

    internal ConvexShape Shape
    {
        get
        {
            if (shapeIsStale)
            {
                shapeIsStale = false;
                BuildShape(shape, Transform.LocalToWorld);
            }

            return shape;
        }
    }

    void ITransformWatcher.OnTransformChanged() => Invalidate();

    /// <summary>Whether the two may touch at all: they are parts of different bodies and not told to ignore each other.</summary>
    internal bool MayTouch(Collider other) =>
        !ReferenceEquals(Body, other.Body) && (Ignored is null || !Ignored.Contains(other));

    internal void AttachToBody()
    {
        var body = IsLive ? GetInParents<RigidBody>() : null;
        if (!ReferenceEquals(body, Body))
        {
            Body?.Colliders.Remove(this);
            Body = body;
            Body?.Colliders.Add(this);
        }
    }

    protected override void OnEnable()
    {
        if (Order == 0)
        {
            Order = Physics.World.NextOrder();
            Transform.Watch(this);
        }

        IsLive = true;
        Spell++;
        Invalidate();
        AttachToBody();
        Physics.World.Contacts.Welcome(this);
    }

    protected override void OnDisable()
    {
        IsLive = false;
        AttachToBody();
        Physics.World.Broadphase.MarkChanged(this);
    }

    private protected abstract void BuildShape(ConvexShape shape, in Matrix4x4 localToWorld);

    /// <summary>Stores a new dimension and has the shape rebuilt when it is next needed.</summary>
    private protected T Reshape<T>(T value)
    {
        Invalidate();
        return value;
    }

    /// <summary>The length that a local unit vector has in the world.</summary>
    private protected static float ScaleAlong(Vector3 axis, in Matrix4x4 localToWorld) =>
        Vector3.TransformNormal(axis, localToWorld).Length();

    private void Invalidate()
    {
        shapeIsStale = true;
        if (IsLive)
        {
            Physics.World.Broadphase.MarkChanged(this);
        }
    }
}
