namespace Zandora.Game;

/// <summary>Tunes one kind's body, skin and camera on one type of ground.</summary>
public class MovementData : Asset
{
    /// <summary>Speed gained per second at a full move request.</summary>
    public float acceleration = 1000f;

    /// <summary>The limit of the horizontal speed.</summary>
    public float maxVelocity = 15f;

    /// <summary>The fraction of the velocity removed per second.</summary>
    public float damping = 5f;

    /// <summary>The rate at which the body's up turns towards the planet's normal.</summary>
    public float alignmentSpeed = 50f;

    /// <summary>How far the ground probe reaches beyond half the body's height.</summary>
    public float groundCheckLength = 0.2f;

    /// <summary>Added to the body's radius to give the probe's.</summary>
    public float groundCheckRadius = 0.1f;

    /// <summary>The rates at which the skin follows the body and turns to its heading.</summary>
    public float followSpeed, turnSpeed;
    public Orientation skinOffsetOrientation = new();
    public float bodyColliderHeight = 2f;
    public Vector3 bodyColliderCenter = new(0f, 1f, 0f);

    /// <summary>Where the gameplay camera stands while the input points up, and down.</summary>
    public Orientation cameraOrientationUp = new(), cameraOrientationDown = new();

    /// <summary>The rate of the camera's blend between the two.</summary>
    public float cameraOffsetSpeed = 2f;
    public float fogDistanceMultiplier = 1f;
}
