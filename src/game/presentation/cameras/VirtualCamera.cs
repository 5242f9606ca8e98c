namespace Zandora.Game;

/// <summary>How the world camera follows a virtual camera.</summary>
public enum CameraMoveType
{
    Lerp,
    Slerp,
    MoveTowards,
    SmoothDamp,
    Fixed,
}

/// <summary>Says where the world camera should be, where it should look, and what view and fog it should have.</summary>
public class VirtualCamera : Component
{
    public CameraMoveType moveType;

    /// <summary>How fast the world camera follows. With SmoothDamp a larger value is slower.</summary>
    public float transitionSpeed = 2;

    /// <summary>The vertical angle of view in degrees.</summary>
    public float fieldOfView = 60;

    /// <summary>The distances at which the fog starts and ends.</summary>
    public RangeF fog = new(50, 65);

    public bool applyShake = true;

    /// <summary>Euler degrees applied after the look rotation.</summary>
    public Vector3 rotationOffset;

    /// <summary>With no target to follow, the placement is this object's own position.</summary>
    public Transform? follow;

    public Transform? lookAt;

    /// <summary>The offset from the followed target, in its own space.</summary>
    public Vector3 localOffset;

    /// <summary>The offset from the followed target, in the world.</summary>
    public Vector3 offset;

    /// <summary>Move the world camera at each physics step instead of after each frame.</summary>
    public bool fixedUpdate;

    /// <summary>Which Euler angles come from looking at the target; the others stay this object's own.</summary>
    public bool lookRotationX = true, lookRotationY = true, lookRotationZ = true;

    public Signal onDestroyEvent = new();

    public CameraMoveType MoveType => moveType;

    public float TransitionSpeed => transitionSpeed;

    public float FieldOfView => fieldOfView;

    public RangeF Fog => fog;

    public bool ApplyShake => applyShake;

    public new bool FixedUpdate => fixedUpdate;

    public Signal OnDestroyEvent => onDestroyEvent;

    public Transform? Follow { get => follow; set => follow = value; }

    public Transform? LookAt { get => lookAt; set => lookAt = value; }

    public bool usingFollow => follow != null;

    public bool usingLookAt => lookAt != null;

    public Vector3 GetTargetPosition() => follow != null ? follow.TransformPoint(localOffset) + offset : Transform.Position;

    public Quaternion GetTargetRotation()
    {
        if (lookAt == null)
        {
            return Transform.Rotation * Quaternion.Euler(rotationOffset);
        }

        var direction = lookAt.Position - GetTargetPosition();
        if (direction == Vector3.Zero)
        {
            return Transform.Rotation;
        }

        var look = Quaternion.LookRotation(direction, lookAt.Up).EulerAngles;
        var own = Transform.EulerAngles;
        return Quaternion.Euler(lookRotationX ? look.X : own.X, lookRotationY ? look.Y : own.Y, lookRotationZ ? look.Z : own.Z)
            * Quaternion.Euler(rotationOffset);
    }

    protected override void OnDestroy() => onDestroyEvent.Raise();
}
