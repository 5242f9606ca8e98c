/*
 * Turns steering requests into motion of the raft's body. The Move methods end in Steer, which
 * stores a velocity for the coming frame; OnLateUpdate publishes it, and each physics step probes
 * the ground, reacts to its layer and then moves the body with the published velocity. The ground
 * decides which MovementData applies, and its dangers reach the rider through the raft's Pawn.
 * Initialize has to run first, since it supplies the body, collider, layers and movement data that
 * the steps rely on.
 */
namespace Zandora.Game;

/// <summary>Moves a raft over the planet as its rider steers, and passes the dangers of the ground on to the rider.</summary>
public class MountableMovement : MountableComponent
{
    private const float TypeChangeCooldown = 0.2f;

    private readonly GroundProbe probe = new(maxHits: 5);

    public MovementType movementType;

    private RigidBody rigidbody = null!;
    private CapsuleCollider collider = null!;
    private AssetData.LayerMasks layers;
    /// <summary>
    /// Until this time steering is replaced by zero.
    /// </summary>
    private float movementAvailableTime;
    private float movementTypeChangeAvailableTime;
    /// <summary>
    /// Collects the current frame's request, so that MoveVelocity stays the same for its readers
    /// until the next late update.
    /// </summary>
    private Vector3 nextMoveVelocity;

    public Vector3 Normal { get; private set; }
    public bool Grounded => probe.Grounded;
    public GroundTile? GroundTile => probe.GroundTile;

    /// <summary>Where a respawn puts the raft.</summary>
    public Vector3 SpawnPosition { get; private set; }
    public Quaternion SpawnRotaton { get; private set; }
    public MovementData MovementData { get; private set; } = null!;

    /// <summary>This frame's steering, in the body's frame. It has to be asked for anew every frame.</summary>
    public Vector3 MoveVelocity { get; private set; }
    public Vector3 LocalVelocity { get; private set; }
    /// <summary>
    /// The last steering direction before it is turned into the body's frame. Like LocalDirection
    /// it keeps its value when steering stops, so the raft does not lose its heading.
    /// </summary>
    public Vector3 InputDirection { get; private set; } = Vector3.Forward;

    /// <summary>The way the skin faces, in the body's frame.</summary>
    public Vector3 LocalDirection { get; private set; } = Vector3.Forward;

    public override void Initialize(Mountable mountable)
    {
        base.Initialize(mountable);
        (rigidbody, collider) = (mountable.rigidbody, mountable.collider);
        layers = AssetManager.I.assetData.Layers;

        // A pooled body must not bring its last voyage along.
        rigidbody.Velocity = MoveVelocity = LocalVelocity = nextMoveVelocity = Vector3.Zero;
        InputDirection = LocalDirection = Vector3.Forward;
        probe.Reset();
        SetSpawnPoint(mountable.Transform);
        // Forced, because a raft whose type is already Grounded would otherwise return early and
        // be left without fresh MovementData, collider size and skin type.
        SetMovementType(MovementType.Grounded, true);
    }

    /// <summary>
    /// A request made in one frame holds until the next late update and then lapses. Asked for in
    /// frame 7 but not in frame 8, it drives the physics steps between those two late updates, and
    /// after that the velocity is zero.
    /// </summary>
    public override void OnLateUpdate(float deltaTime) => (MoveVelocity, nextMoveVelocity) = (nextMoveVelocity, Vector3.Zero);

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        Normal = Planet.GetNormal(rigidbody.Position);
        // Needs the normal from the line above. The ground is applied before the step, so a change
        // of movement type already counts in this same step.
        UpdateGroundState();
        if (Grounded)
            ApplyGround(probe.Surface);
        // A cooldown withholds only the push; the body is still stepped.
        Vector3 push = Time.Now >= movementAvailableTime ? MoveVelocity : Vector3.Zero;
        LocalVelocity = SurfaceMotion.Step(rigidbody, Planet, probe, MovementData, push, 1, fixedDeltaTime);
    }

    public void SetSpawnPoint(Transform point) => (SpawnPosition, SpawnRotaton) = (point.Position, point.Rotation);

    public virtual void SetMovementType(MovementType type, bool force)
    {
        if (movementType == type && !force)
            return;
        movementType = type;
        MovementData = MountableData.movementDatas.Get(type);
        (collider.Height, collider.Center) = (MovementData.bodyColliderHeight, MovementData.bodyColliderCenter);
        if (Mountable.SkinSet)
            Mountable.Skin.SetMovementType(type);
        // Holds back the next change to a type other than swimming, so that a raft on the border
        // of two grounds does not flicker. After a change at 5.0, other ground is ignored until
        // 5.2.
        movementTypeChangeAvailableTime = Time.Now + TypeChangeCooldown;
    }

    public virtual void MoveInDirection(Vector3 localDirection, float speedMultiplier) =>
        Steer(localDirection, Quaternion.Identity, speedMultiplier);

    /// <summary>Steers in a frame whose forward leads away from a point, such as the camera.</summary>
    public virtual void MoveInDirectionRelativeToPoint(Vector3 localDirection, Vector3 point, float speedMultiplier) =>
        Steer(localDirection, SurfaceMotion.AwayFrom(Mountable.Transform, point), speedMultiplier);

    public virtual void MoveToPoint(Vector3 worldPoint, float speedMultiplier) =>
        MoveInDirection(SurfaceMotion.Towards(Mountable.Transform, worldPoint), speedMultiplier);

    public void AddForce(Vector3 force)
    {
        // Body and skin are separate rigid bodies, so both get the same push and stay together.
        rigidbody.AddForce(force, ForceKind.VelocityChange);
        Mountable.Skin.rigidbody.AddForce(force, ForceKind.VelocityChange);
    }

    public void AddLocalForce(Vector3 localForce) => AddForce(Mountable.Skin.centerPoint.Rotation * localForce);

    /// <summary>Ignores steering for a while; only ever extends the wait.</summary>
    public void SetMovementCooldown(float cooldown)
    {
        // Zero and negative values do nothing. At time 10, with steering blocked until 12, a
        // cooldown of 1 leaves the 12 in place.
        if (cooldown > 0)
            movementAvailableTime = MathF.Max(movementAvailableTime, Time.Now + cooldown);
    }

    /// <summary>
    /// Only the direction counts, not its length: (0, 0, 0.2) steers as fast as (0, 0, 1). The last
    /// non-zero request in a frame wins, and a zero one leaves the earlier request and the heading
    /// alone.
    /// </summary>
    private void Steer(Vector3 direction, Quaternion turn, float speedMultiplier)
    {
        if (direction == Vector3.Zero)
            return;
        InputDirection = direction.Normalized;
        LocalDirection = turn * InputDirection;
        nextMoveVelocity = LocalDirection * (MovementData.acceleration * speedMultiplier);
    }

    private void UpdateGroundState() =>
        probe.CastForVisible(collider, MovementData, Normal, layers.ground, MountableData.visibleLayers);

    private void ApplyGround(Collider surface)
    {
        int layer = surface.SceneObject.Layer;
        if (layers.death.Contains(layer))
        {
            // The rider goes first, because returning the raft to its pool ends the ride and
            // clears Pawn.
            Mountable.Pawn?.Kill();
            Mountable.Kill(true);
        }

        PawnHealth? rider = Mountable.Pawn?.health;
        if (layers.lava.Contains(layer))
            rider?.ActivateDebuff(PawnDebuffType.Fire);
        else if (layers.poison.Contains(layer))
            rider?.ActivateDebuff(PawnDebuffType.Poison);

        if (layers.water.Contains(layer))
        {
            // Water skips the cooldown. While the raft is already swimming this call returns
            // early, so the cooldown is not renewed.
            SetMovementType(MovementType.Swimming, false);
            rider?.DeactivateDebuff(PawnDebuffType.Fire);
        }
        else if (Time.Now >= movementTypeChangeAvailableTime)
        {
            MovementType type = SurfaceMotion.TypeOfGround(layers, layer);
            // A raft never takes the Vehicle type. On a surface that belongs to a vehicle the ride
            // ends; on other ground of that type the raft keeps the type it has.
            if (type != MovementType.Vehicle)
                SetMovementType(type, false);
            else if (surface.GetInParents<Vehicle>() != null)
                Mountable.Deactivate();
        }
    }
}
