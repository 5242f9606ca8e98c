namespace Zandora.Engine;

/// <summary>How a push acts: over the next step or at once, and whether the mass resists it.</summary>
public enum ForceKind
{
    Force,
    Acceleration,
    Impulse,
    VelocityChange,
}

/// <summary>
/// Moves its object by velocity and keeps its colliders out of others. There is no world gravity. During physics steps
/// the transform holds the true pose; between them it is drawn part of the way from the pose before. Writing the
/// transform teleports the body, and a moving parent carries it along.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 position, lastPosition, shownPosition, shownLocalPosition;
    private Quaternion rotation, lastRotation, shownRotation, shownLocalRotation;
    private Transform? shownParent;
    private bool hasPose;
    private int shownVersion;

    /// <summary>Always zero while the body is kinematic.</summary>
    public Vector3 Velocity { get; set => field = IsKinematic ? Vector3.Zero : value; }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 AngularVelocity { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>The share of its velocity that the body loses per second.</summary>
    public float Drag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    /// <summary>The body never tumbles and slides without friction, as a character should.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>A kinematic body goes only where it is put, and pushes others out of its way.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (value && !field)
            {
                Velocity = AngularVelocity = Vector3.Zero;
            }

            field = value;
        }
    }

    public Vector3 Position
    {
        get
        {
            FollowTransform();
            return position;
        }
        set
        {
            FollowTransform();
            position = value;
            if (!Physics.World.InStep)
            {
                lastPosition = value;
            }

            Show(position, rotation);
        }
    }

    public Quaternion Rotation
    {
        get
        {
            FollowTransform();
            return rotation;
        }
        set
        {
            FollowTransform();
            rotation = Quaternion.Normalize(value);
            if (!Physics.World.InStep)
            {
                lastRotation = rotation;
            }

            Show(position, rotation);
        }
    }

    internal List<Collider> Colliders { get; } = [];

    /// <summary>How far the solver has moved the body in this step; the transform catches up at the step's end.</summary>
    internal Vector3 Travel { get; private set; }

    internal float InverseMass => IsKinematic || !IsActiveAndEnabled ? 0 : 1 / Mass;

    public void AddForce(Vector3 force, ForceKind kind = ForceKind.Force)
    {
        if (!IsKinematic)
        {
            Velocity += force * Effect(kind, Mass);
        }
    }

    public void AddTorque(Vector3 torque, ForceKind kind = ForceKind.Force)
    {
        if (!IsKinematic && !FreezeRotation)
        {
            AngularVelocity += torque * Effect(kind, MassShape(out _));
        }
    }

    /// <summary>The moment of inertia and the centre of mass of a ball that fills the solid colliders.</summary>
    internal float MassShape(out Vector3 center)
    {
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var collider in Colliders)
        {
            if (!collider.IsTrigger)
            {
                min = Vector3.Min(min, collider.Shape.Min);
                max = Vector3.Max(max, collider.Shape.Max);
            }
        }

        bool solid = min.X <= max.X;
        center = solid ? (min + max) * 0.5f : Position;
        return solid ? Mass * MathF.Max(Vector3.DistanceSquared(min, max) / 24, 0.001f) : Mass;
    }

    internal void BeginStep()
    {
        FollowTransform();
        lastPosition = position;
        lastRotation = rotation;
        Show(position, rotation);
    }

    internal void Shift(Vector3 offset)
    {
        Travel += offset;
        foreach (var collider in Colliders)
        {
            collider.Shape.Translate(offset);
        }
    }

    internal void CommitTravel()
    {
        if (Travel != Vector3.Zero)
        {
            Position += Travel;
            Travel = Vector3.Zero;
        }
    }

    internal void Interpolate(float progress)
    {
        FollowTransform();
        Show(lastPosition == position ? position : Maths.Lerp(lastPosition, position, progress),
            lastRotation == rotation ? rotation : Maths.Slerp(lastRotation, rotation, progress));
    }

    protected override void OnEnable()
    {
        hasPose = false;
        Physics.World.Bodies.Add(this);
        foreach (var collider in GetAllInChildren<Collider>())
        {
            collider.AttachToBody();
        }
    }

    protected override void OnDisable() => Physics.World.Bodies.Remove(this);

    private static float Effect(ForceKind kind, float resistance) => kind switch
    {
        ForceKind.Force => Time.FixedDelta / resistance,
        ForceKind.Acceleration => Time.FixedDelta,
        ForceKind.Impulse => 1 / resistance,
        _ => 1,
    };

    /// <summary>Takes over whatever happened to the transform since the body last wrote it.</summary>
    private void FollowTransform()
    {
        if (hasPose && Transform.Version == shownVersion)
        {
            return;
        }

        var newPosition = Transform.Position;
        var newRotation = Transform.Rotation;
        bool sameParent = hasPose && ReferenceEquals(Transform.Parent, shownParent);
        bool placed = !sameParent || Transform.LocalPosition != shownLocalPosition;
        if (!placed && Transform.LocalRotation == shownLocalRotation)
        {
            Carry(newPosition, newRotation);
        }
        else
        {
            rotation = lastRotation = newRotation;
            if (placed)
            {
                position = lastPosition = newPosition;
            }
        }

        hasPose = true;
        Remember(newPosition, newRotation);
    }

    private void Carry(Vector3 newPosition, Quaternion newRotation)
    {
        var turn = Quaternion.Normalize(newRotation * Quaternion.Conjugate(shownRotation));
        position = newPosition + turn * (position - shownPosition);
        lastPosition = newPosition + turn * (lastPosition - shownPosition);
        rotation = rotation == shownRotation ? newRotation : turn * rotation;
        lastRotation = lastRotation == shownRotation ? newRotation : turn * lastRotation;
    }

    private void Show(Vector3 newPosition, Quaternion newRotation)
    {
        if (newPosition == shownPosition && newRotation == shownRotation)
        {
            return;
        }

        Transform.Position = newPosition;
        Transform.Rotation = newRotation;
        Remember(newPosition, newRotation);
    }

    private void Remember(Vector3 newPosition, Quaternion newRotation)
    {
        shownPosition = newPosition;
        shownRotation = newRotation;
        shownLocalPosition = Transform.LocalPosition;
        shownLocalRotation = Transform.LocalRotation;
        shownParent = Transform.Parent;
        shownVersion = Transform.Version;
    }
}
