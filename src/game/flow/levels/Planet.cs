namespace Zandora.Game;

/// <summary>Selects the music playlist of a planet.</summary>
public enum PlanetType
{
    Default,
    Dungeon,
}

/// <summary>The centre of a level: it tells which way is up, how hard things fall, and turns the decoration.</summary>
public class Planet : LevelElement
{
    public PlanetType planetType;

    /// <summary>Clouds and moons, turned by <see cref="orbitingTorque"/>.</summary>
    public Transform? orbitingContent;

    /// <summary>Content turned by <see cref="rotatingTorque"/>.</summary>
    public Transform? rotatingContent;

    /// <summary>Degrees per second about the orbiting content's own axes.</summary>
    public Vector3 orbitingTorque;

    /// <summary>Degrees per second about the rotating content's own axes.</summary>
    public Vector3 rotatingTorque;

    /// <summary>The height of the surface above the centre.</summary>
    public float radius = 1f;

    /// <summary>The acceleration towards the centre.</summary>
    public float gravity = 20f;

    /// <summary>How far below the surface a body may get before movement puts it back.</summary>
    public float groundClippingThresshold = 2f;

    public PlanetType PlanetType => planetType;
    public Transform? OrbitingContent => orbitingContent;
    public Transform? RotatingContent => rotatingContent;
    public float Radius => radius;
    public float Gravity => gravity;
    public float GroundClippingThresshold => groundClippingThresshold;

    public override void OnUpdate(float deltaTime)
    {
        if (rotatingContent != null)
            rotatingContent.Rotate(rotatingTorque * deltaTime);
        if (orbitingContent != null)
            orbitingContent.Rotate(orbitingTorque * deltaTime);
    }

    public Vector3 GetDirection(Vector3 toPosition) => toPosition - Transform.Position;

    /// <summary>The local "up" at a point.</summary>
    public Vector3 GetNormal(Vector3 toPosition) => GetDirection(toPosition).Normalized;

    public void SetGravity(float gravity) => this.gravity = gravity;
}
