namespace Zandora.Content;

/// <summary>How pawns move on each type of ground, and how the camera frames the player there.</summary>
public static class Movements
{
    private const float PlayerSpeed = 7;
    private const float CameraDistance = 40, CameraPitch = 55;

    /// <summary>How far the camera leads the player in the direction of the joystick.</summary>
    private const float CameraLead = 1;

    /// <summary>The ground probe starts this high, so it finds any lower step; it reaches a step down too.</summary>
    private const float ProbeHeight = 1.3f;

    private const float ProbeRadius = 0.25f;

    public static MovementDatas OfPlayer(float radius)
    {
        return new()
        {
            ground = On(),
            water = Submerged(On(speed: 0.7f), Figures.Player),
            hills = On(zoom: 1.04f),
            mountains = On(speed: 0.92f, zoom: 1.08f),
            mountainTops = On(speed: 0.92f, zoom: 1.18f),
            caves = On(zoom: 0.92f),
            lava = On(speed: 0.8f),
            swamp = On(speed: 0.75f, zoom: 0.95f),
            dungeon = On(zoom: 0.95f),
            vehicle = On(speed: 0.7f, zoom: 1.2f),
            underwater = On(speed: 0.75f, zoom: 0.92f),
        };

        // The push outruns the limit even under the speed boost, so the limit alone sets the pace.
        MovementData On(float speed = 1, float zoom = 1) => Framed(Body(radius, PlayerSpeed * speed, 120, damping: 12), zoom);
    }

    public static MovementDatas OfCharacter(Figure figure, float radius, float speed)
    {
        MovementData dry = At(speed), slow = At(speed * 0.75f);
        return new()
        {
            ground = dry,
            water = Submerged(At(speed * 0.75f), figure),
            hills = dry,
            mountains = dry,
            mountainTops = dry,
            caves = dry,
            lava = slow,
            swamp = slow,
            dungeon = dry,
            vehicle = dry,
            underwater = slow,
        };

        // Damping sets the pace here, which leaves room under the limit for knockback.
        MovementData At(float pace) => Body(radius, limit: 14, acceleration: pace * 9, damping: 9);
    }

    /// <summary>Has the gameplay camera look down on whatever moves by this data, at a multiple of its distance.</summary>
    public static MovementData Framed(MovementData data, float zoom)
    {
        var angles = new Vector3(CameraPitch, 0, 0);
        Vector3 place = Vector3.Up - Quaternion.Euler(angles) * Vector3.Forward * CameraDistance * zoom;
        var lead = new Vector3(CameraLead, 0, CameraLead);
        data.cameraOrientationUp = new(place + lead, angles, Vector3.One);
        data.cameraOrientationDown = new(place - lead, angles, Vector3.One);
        data.fogDistanceMultiplier = zoom;
        return data;
    }

    private static MovementData Body(float radius, float limit, float acceleration, float damping) => new()
    {
        acceleration = acceleration,
        maxVelocity = limit,
        damping = damping,
        followSpeed = 20,
        turnSpeed = 14,
        groundCheckRadius = ProbeRadius - radius,
        groundCheckLength = 0.5f,
        bodyColliderCenter = new(0, ProbeHeight, 0),
        bodyColliderHeight = 2 * ProbeHeight,
    };

    // The body stands on the water's surface; the skin hangs below it, up to the chest.
    private static MovementData Submerged(MovementData data, Figure figure)
    {
        float depth = (figure.Gait == Gait.Biped ? 0.85f : figure.Hip.Y + 0.12f) * figure.Size;
        data.skinOffsetOrientation = new(new Vector3(0, -depth, 0), Vector3.Zero, Vector3.One);
        data.followSpeed = 12;
        data.turnSpeed = 8;
        return data;
    }
}
