/*
 * Keeps a raft's visible half as a pooled object beside the body, not under it, so that it can lag
 * behind. Initialize comes first: it stores the raft, its movement and the collider's default
 * centre, which the other methods read. SetMovementType then picks offset and scale, and
 * OnLateUpdate moves the skin, feeds the animator and switches the sound. OnReturn undoes the
 * collider changes before the next raft takes the instance.
 */
namespace Zandora.Game;

/// <summary>What is seen of a raft and stood on. It trails the body and turns the way it is steered.</summary>
public class MountableSkin : Component, IPoolable
{
    private const float MovingSpeed = 0.1f;

    public RigidBody rigidbody = null!;
    public CapsuleCollider collider = null!;

    /// <summary>The deck.</summary>
    public Collider[] floorColliders = [];
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;

    /// <summary>How quickly the animation's speed follows the raft's.</summary>
    public float visualVelocitySmoothing = 10;
    public Transform centerPoint = null!;
    public Transform billboardPoint = null!;

    /// <summary>Where the rider stands.</summary>
    public Transform pawnPoint = null!;
    public Mountable mountable = null!;

    private MountableMovement mountableMovement = null!;
    private Vector3 defaultColliderCenter;
    private Orientation orientation = new();
    private float velocity;
    private bool moving;

    public bool Initialized { get; private set; }

    /// <summary>The key of the pool that it goes back to.</summary>
    public MountableSkin SkinTemplate { get; private set; } = null!;

    public void Initialize(Mountable mountable, MountableSkin template)
    {
        this.mountable = mountable;
        SkinTemplate = template;
        mountableMovement = mountable.movement;
        Name = mountable.mountableData.mountableName + "Skin";
        defaultColliderCenter = collider.Center;
        Transform.SetParent(mountable.Transform.Parent);
        Transform.SetPositionAndRotation(mountable.Transform.Position, mountable.Transform.Rotation);
        IgnoreOwnDeck(true);
        Initialized = true;
    }

    public void OnSpawn()
    {
        // The raft sets its skin up.
    }

    public void OnReturn()
    {
        // An instance that was never set up has no raft, and IgnoreOwnDeck would fail on it.
        if (!Initialized)
            return;
        Initialized = false;
        IgnoreOwnDeck(false);

        // Otherwise the next raft would take the shifted centre for the default.
        collider.Center = defaultColliderCenter;
    }

    public void SetMovementType(MovementType type)
    {
        animator.SetInteger(AnimHash.MOVEMENT_TYPE, (int)type);
        // The type only reaches the animator. Offset and scale come from the data that the
        // movement holds at this moment.
        orientation = mountableMovement.MovementData.skinOffsetOrientation;
        // Counted from the default, not from the present centre, so repeated calls don't add up.
        collider.Center = defaultColliderCenter + orientation.Offset;
        Transform.LocalScale = orientation.Scale;
    }

    public void OnLateUpdate(float deltaTime)
    {
        Transform body = mountable.Transform;
        MovementData data = mountableMovement.MovementData;
        Vector3 position = body.Position + body.TransformDirection(orientation.Offset);
        // The order matters: the body's heading, then the steering relative to it, then the skin's
        // own correction.
        Quaternion rotation = body.Rotation * Quaternion.LookRotation(mountableMovement.LocalDirection) * orientation.Rotation;
        Transform.SetPositionAndRotation(Maths.Slerp(Transform.Position, position, data.followSpeed * deltaTime),
            Maths.Slerp(Transform.Rotation, rotation, data.turnSpeed * deltaTime));

        velocity = Maths.Lerp(velocity, mountableMovement.LocalVelocity.Length(), visualVelocitySmoothing * deltaTime);
        animator.SetFloat(AnimHash.SPEED_Z, velocity);
        // Reads as moving == (velocity > MovingSpeed), so the sound calls run only on a change.
        // With smoothing 10 and frames of 0.02 s, a stop from speed 5 keeps 80% per frame and
        // falls below 0.1 after 18 frames.
        if (moving == velocity > MovingSpeed)
            return;
        moving = !moving;
        if (moving)
            SoundManager.I.RaftGo();
        else
            SoundManager.I.RaftStop();
    }

    private void IgnoreOwnDeck(bool ignore)
    {
        foreach (Collider floor in floorColliders)
        {
            Physics.IgnoreCollision(floor, collider, ignore);
            Physics.IgnoreCollision(floor, mountable.collider, ignore);
        }
    }
}
