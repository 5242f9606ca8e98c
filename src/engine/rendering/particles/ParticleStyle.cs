namespace Zandora.Engine;

/// <summary>How a particle's shape is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Spins about a random axis.</summary>
    Tumble,

    /// <summary>Faces the camera, spinning in the plane of the screen.</summary>
    Camera,

    /// <summary>Keeps the emitter's rotation, spinning about its up axis.</summary>
    Emitter,

    /// <summary>Points its z axis the way it flies.</summary>
    Velocity,
}

/// <summary>
/// What an emitter throws out. Directions are in the emitter's frame, so gravity points at the ground anywhere on a planet.
/// Each pair is the least and the most of a value drawn per particle.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>The model of one particle, about one unit across. One without normals is a sheet, seen from both sides.</summary>
    public required Mesh Shape { get; init; }

    public Shading Shading { get; init; }
    public ParticleFacing Facing { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour that particles turn into over their life, if any.</summary>
    public Color? EndColor { get; init; }

    /// <summary>The particles thrown at once when the emitter starts.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; init; }

    /// <summary>The seconds that the emitter keeps up its rate; by default, until it is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The seconds between playing and the first particle.</summary>
    public float Delay { get; init; }

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.8f);
    public (float Min, float Max) Speed { get; init; }
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.3f);

    /// <summary>The angle between the up axis and a particle's flight, in degrees: (0, 180) is a ball, (90, 90) a ring.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 180);

    /// <summary>How far from the up axis a particle starts.</summary>
    public (float Min, float Max) Radius { get; init; }

    /// <summary>How far along the up axis a particle starts.</summary>
    public (float Min, float Max) Height { get; init; }

    /// <summary>The pull down the up axis; negative lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which the air takes a particle's speed.</summary>
    public float Drag { get; init; }

    /// <summary>The most degrees a second that a particle turns about itself.</summary>
    public float Spin { get; init; }

    /// <summary>The degrees a second that particles circle the up axis.</summary>
    public float Swirl { get; init; }

    /// <summary>The share of its size that a particle has at each point of its life, from 0 to 1.</summary>
    public Func<float, float> SizeOverLife { get; init; } = life => 1 - life * life * life;

    /// <summary>Whether particles move with the emitter instead of staying where they were thrown.</summary>
    public bool FollowsEmitter { get; init; }
}
