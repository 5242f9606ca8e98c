namespace Zandora.Game;

/// <summary>The show of goods changing hands: a pooled visual is tossed up, homes in on its target and is pooled again.</summary>
/// <param name="source">The object in whose space the visuals are tossed, and beside which they are parented.</param>
public readonly struct PickupFlight(PickupObject template, Planet planet, Transform source)
{
    public const float ThrowForce = 12f;
    public const float ThrowDuration = 0.6f;
    public const float FlightDuration = 0.25f;
    public const float SpawnRadius = 0.3f;

    /// <summary>How many visuals the template's pool starts with.</summary>
    public int PoolSize { get; init; } = 1;

    /// <summary>How fast the visuals tumble.</summary>
    public float Spin { get; init; } = 2f;

    /// <summary>Whether the visuals take on the target's rotation and scale as they arrive.</summary>
    public bool CopyPose { get; init; }

    /// <summary>A random direction, mostly upwards in the given space.</summary>
    public static Vector3 TossDirection(Transform space) =>
        space.TransformDirection(new Vector3(Rng.Range(-1f, 1f), 3f, Rng.Range(-1f, 1f)).Normalized);

    /// <summary>Tosses a visual that is already placed, then flies it to the target.</summary>
    public static void Toss(PickupObject visual, Vector3 direction, float spin, Transform target, bool copyPose, Action onArrival)
    {
        var torque = Rng.Rotation.EulerAngles * spin;
        visual.Throw(direction * ThrowForce, torque, 0, 0, ThrowDuration, () =>
            visual.Animate(target, FlightDuration, Curves.easeIn, copyPose, copyPose, onArrival));
    }

    /// <summary>Takes a visual from its pool and puts it near a position, turned at random.</summary>
    public PickupObject Spawn(Vector3 position)
    {
        var visual = PoolManager.Spawn(template, PoolSize, 1);
        visual.Initialize(planet, position, Rng.Rotation, template.Transform.LocalScale, source.Parent, SpawnRadius);
        return visual;
    }

    /// <summary>Sends one visual from a position to the target, tossed upwards unless a direction is given.</summary>
    public void Launch(Vector3 from, Transform target, Action? onArrival, Vector3? direction = null)
    {
        var pooledAs = template;
        var visual = Spawn(from);
        Toss(visual, direction ?? TossDirection(source), Spin, target, CopyPose, () =>
        {
            PoolManager.Return(pooledAs, visual);
            onArrival?.Invoke();
        });
    }
}
