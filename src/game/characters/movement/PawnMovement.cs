namespace Zandora.Game;

/// <summary>
/// Moves a pawn over the planet. Callers renew a move request each frame; each physics step probes the ground, lets it
/// choose the movement type and do its harm, and integrates a velocity kept in the body's own frame.
/// </summary>
public class PawnMovement : PawnComponent
{
    private const float TypeChangeCooldown = 0.2f;
    private const float BoostedSpeedFactor = 1.25f;

    public MovementType movementType;

    private readonly GroundProbe probe = new();
    private RigidBody rigidbody = null!;
    private CapsuleCollider collider = null!;
    private AssetData.LayerMasks layers = default!;
    private LayerMask groundLayerMask;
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

    /// <summary>
    /// Whether the body stands on this vehicle's deck with no other ground beneath it, so that the vehicle takes it
    /// along. The end of a gangplank that overhangs a quay does not count: the quay keeps a body there when it sails.
    /// </summary>
    public bool IsAboard(Vehicle vehicle) => movementType == MovementType.Vehicle && probe.MetOnly(vehicle);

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

        speedmult = GameManager.I.openMoveSpeed ? BoostedSpeedFactor : 1f;
        var push = Time.Now >= movementAvailableTime ? MoveVelocity : Vector3.Zero;
        LocalVelocity = SurfaceMotion.Step(rigidbody, Planet, probe, MovementData, push, speedmult, fixedDeltaTime);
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

    // A body left on the deck would be dragged away from its spawn point when the ship is put back.
    public override void OnDeath(AttackType attackType, Pawn? killer) => DetachFromVehicle();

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
        LocalDirection = SurfaceMotion.AwayFrom(Pawn.Transform, point) * InputDirection;
        if (Pawn.Mounted && !force)
        {
            Pawn.CurrentMountable.movement.MoveInDirectionRelativeToPoint(localDirection, point, speedMultiplier);
            return;
        }

        nextMoveVelocity = LocalDirection * MovementData.acceleration * speedMultiplier;
    }

    public virtual void MoveToPoint(Vector3 worldPoint, float speedMultiplier, bool force) =>
        MoveInDirection(SurfaceMotion.Towards(Pawn.Transform, worldPoint), speedMultiplier, force);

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
            var type = SurfaceMotion.TypeOfGround(layers, layer);
            SetMovementType(type, false);
            if (type == MovementType.Vehicle && TryAttachToVehicle(probe.GroundCollider!))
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
}
