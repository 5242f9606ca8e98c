namespace Zandora.Game;

/// <summary>
/// Moves a pawn over the planet. Callers renew a move request each frame; each physics step probes the ground, lets it
/// choose the movement type and do its harm, and integrates a velocity kept in the body's own frame.
/// </summary>
public class PawnMovement : PawnComponent
{
    private const float TypeChangeCooldown = 0.2f;
    private const float BoostedSpeedFactor = 1.25f;
    private const float GravityScale = 10f;

    public MovementType movementType;

    private readonly GroundProbe probe = new();
    private RigidBody rigidbody = null!;
    private CapsuleCollider collider = null!;
    private AssetData.LayerMasks layers = default!;
    private LayerMask groundLayerMask;
    private float planetRadius;
    private float groundClippingRadius;
    private float movementAvailableTime;
    private float movementTypeChangeAvailableTime;
    private Vector3 normal;
    private Vector3 nextMoveVelocity;
    private bool atachedToVehicle;
    private Vehicle? currentVehicle;
    private float speedmult = 2f;

    /// <summary>The player's respawn point, and a non-player character's home.</summary>
    public Vector3 SpawnPosition { get; private set; }

    public Quaternion SpawnRotaton { get; private set; }

    public MovementData MovementData { get; private set; } = null!;

    public bool Grounded => probe.Grounded;

    public GroundTile? GroundTile => probe.GroundTile;

    public bool GroundTileFound => GroundTile != null;

    /// <summary>This frame's move request, in the body's frame.</summary>
    public Vector3 MoveVelocity { get; private set; }

    /// <summary>The velocity after the last step, in the body's frame.</summary>
    public Vector3 LocalVelocity { get; private set; }

    /// <summary>The direction last asked for.</summary>
    public Vector3 InputDirection { get; private set; }

    /// <summary>The way the skin faces, in the body's frame.</summary>
    public Vector3 LocalDirection { get; private set; } = Vector3.Forward;

    public Vector3 Normal => normal;

    public RigidBody Rigidbody => rigidbody;

    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        rigidbody = pawn.rigidbody;
        collider = pawn.collider;
        layers = AssetManager.I.assetData.layers;
        groundLayerMask = layers.ground | layers.mountableFloor;
        planetRadius = Planet.Radius;
        groundClippingRadius = planetRadius - Planet.GroundClippingThresshold;
        rigidbody.Position = pawn.Transform.Position;
        rigidbody.Rotation = pawn.Transform.Rotation;

        // Neither the killing blow nor the last ground belongs to the next life.
        rigidbody.Velocity = Vector3.Zero;
        probe.Reset();
        ClearMotion();
        SetSpawnPoint(pawn.Transform);
        SetMovementType(MovementType.Grounded, true);
    }

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        normal = Planet.GetNormal(rigidbody.Position);
        UpdateGroundState();
        if (rigidbody.IsKinematic)
        {
            return;
        }

        if (Grounded)
        {
            ApplyGround(probe.Surface);
        }

        LocalVelocity = FollowGround(Accelerate(fixedDeltaTime), fixedDeltaTime);
        rigidbody.Velocity = Pawn.Transform.TransformDirection(LocalVelocity);
        Align(fixedDeltaTime);
    }

    public override void OnLateUpdate(float deltaTime)
    {
        if (CameraCtrl.CameraController.isEnable && Input.TouchCount >= 2)
        {
            return;
        }

        MoveVelocity = nextMoveVelocity;
        nextMoveVelocity = Vector3.Zero;
        if (Pawn.Mounted)
        {
            var seat = Pawn.CurrentMountable.Skin.pawnPoint;
            Pawn.Transform.Position = seat.Position;
            Pawn.Transform.Up = seat.Up;
        }
    }

    public void SetSpawnPoint(Transform point)
    {
        SpawnPosition = point.Position;
        SpawnRotaton = point.Rotation;
    }

    public virtual void TogglePhysics(bool enable)
    {
        rigidbody.IsKinematic = !enable;
        if (!enable)
        {
            ClearMotion();
        }
    }

    public virtual void SetMovementType(MovementType type, bool force)
    {
        if (movementType == type && !force)
        {
            return;
        }

        movementType = type;
        MovementData = PawnData.movementDatas.Get(type);
        collider.Height = MovementData.bodyColliderHeight;
        collider.Center = MovementData.bodyColliderCenter;
        if (Pawn.SkinSet)
        {
            Pawn.Skin.SetMovementType(type);
        }

        movementTypeChangeAvailableTime = Time.Now + TypeChangeCooldown;
    }

    /// <summary>Asks for a move in the body's frame. A rider steers its raft instead, unless forced.</summary>
    public virtual void MoveInDirection(Vector3 localDirection, float speedMultiplier, bool force)
    {
        if (localDirection == Vector3.Zero)
        {
            return;
        }

        LocalDirection = InputDirection = localDirection.Normalized;
        if (Pawn.Mounted && !force)
        {
            Pawn.CurrentMountable.movement.MoveInDirection(localDirection, speedMultiplier);
            return;
        }

        nextMoveVelocity = LocalDirection * MovementData.acceleration * speedMultiplier;
    }

    /// <summary>Asks for a move in a frame whose forward leads away from a point, such as the camera.</summary>
    public virtual void MoveInDirectionRelativeToPoint(Vector3 localDirection, Vector3 point, float speedMultiplier, bool force)
    {
        if (localDirection == Vector3.Zero)
        {
            return;
        }

        InputDirection = localDirection.Normalized;
        LocalDirection = Quaternion.LookRotation(-Pawn.Transform.InverseTransformPoint(point).SetY(0f)) * InputDirection;
        if (Pawn.Mounted && !force)
        {
            Pawn.CurrentMountable.movement.MoveInDirectionRelativeToPoint(localDirection, point, speedMultiplier);
            return;
        }

        nextMoveVelocity = LocalDirection * MovementData.acceleration * speedMultiplier;
    }

    public virtual void MoveToPoint(Vector3 worldPoint, float speedMultiplier, bool force)
    {
        var body = Pawn.Transform;
        var direction = Vector3.ProjectOnPlane(worldPoint - body.Position, body.Up).Normalized;
        MoveInDirection(body.InverseTransformDirection(direction == Vector3.Zero ? body.Forward : direction), speedMultiplier, force);
    }

    /// <summary>Changes the velocity at once.</summary>
    public void AddForce(Vector3 force)
    {
        rigidbody.AddForce(force, ForceKind.VelocityChange);
        if (Pawn.SkinSet)
        {
            Pawn.Skin.rigidbody.AddForce(force, ForceKind.VelocityChange);
        }
    }

    /// <summary>Changes the velocity at once, by a vector in the frame the skin faces.</summary>
    public void AddLocalForce(Vector3 localForce) => AddForce(Pawn.Skin.centerPoint.Rotation * localForce);

    /// <summary>Ignores move requests for a while; only ever extends the wait.</summary>
    public void SetMovementCooldown(float cooldown)
    {
        if (cooldown > 0f)
        {
            movementAvailableTime = Math.Max(movementAvailableTime, Time.Now + cooldown);
        }
    }

    private void ClearMotion()
    {
        MoveVelocity = LocalVelocity = Vector3.Zero;
        LocalDirection = Vector3.Forward;
    }

    private void UpdateGroundState() => probe.Cast(collider, MovementData, normal, groundLayerMask);

    private void ApplyGround(Collider surface)
    {
        var layer = surface.SceneObject.Layer;
        ApplyDangers(layer);
        if (layers.water.Contains(layer))
        {
            SetMovementType(MovementType.Swimming, false);
            Pawn.health.DeactivateDebuff(PawnDebuffType.Fire);
        }
        else if (Time.Now >= movementTypeChangeAvailableTime)
        {
            var type = TypeOfGround(layer);
            SetMovementType(type, false);
            if (type == MovementType.Vehicle && TryAttachToVehicle(surface))
            {
                return;
            }
        }

        DetachFromVehicle();
    }

    private void ApplyDangers(int layer)
    {
        if (layers.death.Contains(layer))
        {
            Pawn.Kill();
        }

        if (layers.lava.Contains(layer))
        {
            Pawn.health.ActivateDebuff(PawnDebuffType.Fire);
        }
        else if (layers.poison.Contains(layer))
        {
            Pawn.health.ActivateDebuff(PawnDebuffType.Poison);
        }
    }

    private MovementType TypeOfGround(int layer) => layer switch
    {
        _ when layers.hill.Contains(layer) => MovementType.HillClimbing,
        _ when layers.mountain.Contains(layer) => MovementType.MountainClimbing,
        _ when layers.mountainTop.Contains(layer) => MovementType.MountainTopClimbing,
        _ when layers.cave.Contains(layer) => MovementType.CaveExploring,
        _ when layers.lava.Contains(layer) => MovementType.Lava,
        _ when layers.swamp.Contains(layer) || layers.poison.Contains(layer) => MovementType.Swamp,
        _ when layers.dungeon.Contains(layer) => MovementType.Dungeon,
        _ when layers.underwater.Contains(layer) => MovementType.Underwater,
        _ when layers.vehicle.Contains(layer) => MovementType.Vehicle,
        _ => MovementType.Grounded,
    };

    private bool TryAttachToVehicle(Collider deck)
    {
        currentVehicle = deck.GetInParents<Vehicle>();
        if (currentVehicle == null)
        {
            return false;
        }

        if (!atachedToVehicle)
        {
            atachedToVehicle = true;
            Reparent(currentVehicle.Transform);
        }

        return true;
    }

    private void DetachFromVehicle()
    {
        if (atachedToVehicle)
        {
            atachedToVehicle = false;
            currentVehicle = null;
            Reparent(Pawn.InitialParent);
        }
    }

    private void Reparent(Transform? parent)
    {
        Pawn.Transform.SetParent(parent, true);
        if (Pawn.SkinSet)
        {
            Pawn.Skin.Transform.SetParent(parent, true);
        }
    }

    /// <summary>The local velocity after damping, the move request and the horizontal speed limit.</summary>
    private Vector3 Accelerate(float deltaTime)
    {
        var velocity = Pawn.Transform.InverseTransformDirection(rigidbody.Velocity);
        velocity -= velocity * MovementData.damping * deltaTime;
        if (Time.Now >= movementAvailableTime)
        {
            velocity += MoveVelocity * deltaTime;
        }

        speedmult = GameManager.I.openMoveSpeed ? BoostedSpeedFactor : 1f;
        var limit = MovementData.maxVelocity * speedmult;
        var horizontal = velocity.SetY(0f);
        return horizontal.Length() > limit ? (horizontal.Normalized * limit).SetY(velocity.Y) : velocity;
    }

    /// <summary>Puts the body on the ground, or lets it fall.</summary>
    private Vector3 FollowGround(Vector3 velocity, float deltaTime)
    {
        var center = Planet.Transform.Position;
        if (Grounded)
        {
            rigidbody.Position = center + (normal * probe.StandingRadius(Planet, rigidbody.Position));
            return velocity.SetY(0f);
        }

        if (Planet.GetDirection(rigidbody.Position).Length() < groundClippingRadius)
        {
            rigidbody.Position = center + (normal * (planetRadius + 1f));
        }

        return velocity.AddY(-Planet.Gravity * GravityScale * deltaTime);
    }

    private void Align(float deltaTime)
    {
        var rotation = Pawn.Transform.Rotation;
        var upright = Quaternion.FromTo(Pawn.Transform.Up, normal) * rotation;
        rigidbody.Rotation = Maths.Slerp(rotation, upright, MovementData.alignmentSpeed * deltaTime);
    }
}
