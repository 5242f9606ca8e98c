/*
 * Ties a raft together: a body with its parts, a separately pooled skin and the pawn that rides
 * it. Initialize fetches the skin first and then prepares the parts; after that the update hooks
 * pass each frame and physics step on to the parts, as long as a skin is set. Contact with a pawn
 * offers the raft to it, Activate starts a ride, and Deactivate ends one, whether the rider
 * leaves, the raft respawns or the body goes back to its pool. Kill gives up body and skin and, if
 * asked, the saved records too.
 */
namespace Zandora.Game;

/// <summary>A raft: a body that its rider steers, a pooled skin that trails it, and a button to board and leave.</summary>
public class Mountable : LevelElement, IInteractable, IPoolable
{
    /// <summary>Seconds at rest before the button to leave comes back.</summary>
    private const float IdleDelay = 0.5f;

    public MountableUI ui = null!;
    public MountableMovement movement = null!;
    public MountableData mountableData = null!;
    public RigidBody rigidbody = null!;
    public CapsuleCollider collider = null!;

    /// <summary>A sign that follows the skin and faces the camera.</summary>
    public Optional<Transform> billboard = new();
    public Collider interactionInactiveCollider = null!;
    public Collider interactionActiveCollider = null!;
    public Signal onActivate = new();
    public Signal onDeactivate = new();
    public MountableComponent[] components = [];

    private bool respawning;
    /// <summary>
    /// The last value given to SetInReach. During a ride the buttons can differ from it, because
    /// ShowButtonAtRest switches them without touching this flag.
    /// </summary>
    private bool interactionStateEnabled;
    /// <summary>
    /// Stillness counts as rest only after this time; steering keeps pushing it forward.
    /// </summary>
    private float idleStartTime;

    /// <summary>The key of the raft's saved record.</summary>
    public int Index { get; private set; }
    public Planet Planet { get; private set; } = null!;
    public MountableSpawner Spawner { get; private set; } = null!;
    public bool SkinSet { get; private set; }
    public MountableSkin Skin { get; private set; } = null!;

    /// <summary>The rider.</summary>
    public Pawn? Pawn { get; private set; }
    public bool Idle { get; private set; }

    /// <summary>Whether the raft is ridden.</summary>
    public bool Active { get; private set; }
    /// <summary>
    /// Time.Now at the start of the ride, and 0 while nobody rides.
    /// </summary>
    public float ActivationTime { get; private set; }

    public void SetData(MountableData data) => mountableData = data;

    public override void Initialize(Level level)
    {
        (Level, Planet) = (level, level.Planet);
        Name = mountableData.mountableName + "Body";
        SetSkin(mountableData.skinTemplate);
        // Two passes, so that each part knows its raft before the first Setup runs. The skin must
        // already be set, because the movement part hands its movement type to the skin while
        // initialising.
        TellParts(static (part, raft) => part.Initialize(raft), this);
        TellParts(static (part, _) => part.Setup(), this);
        if (billboard.Enabled)
            billboard.Value.SceneObject.SetActive(true);
        SetInReach(false);
        base.Initialize(level);
    }

    /// <summary>
    /// Swaps the skin, returning the old one only if it still belongs to this raft. With null the
    /// raft stays bare, and the three update hooks then return before they reach a part.
    /// </summary>
    public void SetSkin(MountableSkin? template)
    {
        // A pooled body still remembers its last skin, which may be dressing another raft by now.
        if (template != null && Skin != null && Skin.mountable == this)
            PoolManager.Return(Skin.SkinTemplate, Skin);
        SkinSet = template != null;
        Skin = SkinSet ? PoolManager.Spawn(template!, 1, 1) : null!;
        if (SkinSet)
            Skin.Initialize(this, template!);
    }

    public void Setup(MountableSpawner spawner, int mountableIndex) => (Spawner, Index) = (spawner, mountableIndex);

    public override void OnUpdate(float deltaTime)
    {
        if (!SkinSet)
            return;
        TellParts(static (part, time) => part.OnUpdate(time), deltaTime);
        if (Active)
            ShowButtonAtRest();
    }

    public override void OnLateUpdate(float deltaTime)
    {
        if (!SkinSet)
            return;
        TellParts(static (part, time) => part.OnLateUpdate(time), deltaTime);
        // The skin comes after the parts, so it sees the steering they published for this frame,
        // and the billboard comes last because it is placed by a point on the skin.
        Skin.OnLateUpdate(deltaTime);
        if (billboard.Enabled)
            billboard.Value.SetPositionAndRotation(Skin.billboardPoint.Position, Billboard.CameraRotation);
    }

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        if (!SkinSet)
            return;

        // A rider who dies dismounts without a word; the raft must not go on burning or poisoning them from afar.
        if (Pawn != null && Pawn.CurrentMountable != this)
        {
            // Cleared before Deactivate, which would otherwise call Dismount on a pawn that is no
            // longer on this raft.
            Pawn = null;
            Deactivate();
            // Forced, because the flag may already be false while the button to leave is showing.
            ToggleInteractionState(false, true);
        }

        TellParts(static (part, time) => part.OnFixedUpdate(time), fixedDeltaTime);
    }

    public void Activate(Pawn pawn)
    {
        if (Active)
            return;
        (Active, ActivationTime) = (true, Time.Now);
        pawn.Mount(this);
        Pawn = pawn;
        onActivate.Raise();
    }

    public void Deactivate()
    {
        // Active is cleared before Dismount is called, so a call that comes back here during the
        // dismount ends at this check. It also makes returning an unridden raft to the pool
        // harmless to its saved position.
        if (!Active)
            return;
        (Active, ActivationTime) = (false, 0);
        if (Pawn != null)
            Pawn.Dismount();
        Pawn = null;
        Level.SaveData.UpdateMountable(Index, Transform.Position, Transform.Rotation);
        onDeactivate.Raise();
    }

    public void ToggleInteractionState(bool enable, bool force)
    {
        if (interactionStateEnabled == enable && !force)
            return;
        ui.ToggleButtons(enable, false);
        SetInReach(enable);
    }

    public void OnInteractionEnter(Pawn pawn)
    {
        // The first raft touched keeps the pawn's attention; a second one is ignored until the
        // pawn has let go of the first.
        if (pawn.HasPotentialMountable)
            return;
        pawn.UpdatePotentialMountable(this);
        ToggleInteractionState(true, false);
    }

    public void OnInteractionStay(Pawn pawn)
    {
        // Contact renews the pawn's claim on this raft. If the pawn has let go of another raft
        // meanwhile, this one takes its place without needing a new enter.
        if (!pawn.HasPotentialMountable)
            OnInteractionEnter(pawn);
        else if (pawn.PotentialMountable == this)
            pawn.UpdatePotentialMountable(this);
    }

    public void OnInteractionExit(Pawn pawn)
    {
        // The pawn lets go of a raft by itself, once the contact is no longer renewed.
    }

    public void Kill(bool save)
    {
        PoolManager.Return(mountableData.bodyTemplate, this);
        if (SkinSet)
            PoolManager.Return(Skin.SkinTemplate, Skin);
        // Comes after the body's return, since OnReturn ends a ride and thereby writes this raft's
        // record. Without save both records stay, but the spawner still drops the raft below.
        if (save)
        {
            Level.SaveData.RemoveMountable(Index);
            Level.SaveData.RemoveMountableSpawnerMountable(Spawner.ElementIndex, Index);
        }

        Spawner.RemoveMountable(Index);
    }

    /// <summary>
    /// Puts the raft back at its spawn point after a delay. Requests made during the wait are
    /// ignored, so the first delay counts.
    /// </summary>
    public void Respawn(float delay)
    {
        if (respawning)
            return;
        respawning = true;
        StartSequence(RespawnSequence(delay));
    }

    public void OnSpawn()
    {
        // The spawner sets a raft up.
    }

    public void OnReturn() => Deactivate();

    /// <summary>
    /// Collects the references from the object's hierarchy. The collider and body are looked up
    /// only if missing, the rest anew on each call.
    /// </summary>
    public virtual void ForceSetup()
    {
        ui = GetInChildren<MountableUI>(includeInactive: true)!;
        movement = GetInChildren<MountableMovement>(includeInactive: true)!;
        collider ??= Get<CapsuleCollider>()!;
        rigidbody ??= Get<RigidBody>()!;
        components = [.. GetAllInChildren<MountableComponent>(includeInactive: true)];
    }

    protected override void OnEnable()
    {
        // Before Initialize the parts have no raft, and reading their Planet or MountableData
        // would fail.
        if (Initialized)
            TellParts(static (part, _) => part.OnEnabled(), this);
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        // A raft disabled during the wait must be able to take a new respawn request later.
        respawning = false;
        if (Initialized)
            TellParts(static (part, _) => part.OnDisabled(), this);
        base.OnDisable();
    }

    /// <summary>
    /// Sends one message to the parts, last to first. The argument travels separately so that
    /// callers can pass static lambdas, which capture nothing and spare the per-frame hooks an
    /// allocation.
    /// </summary>
    private void TellParts<T>(Action<MountableComponent, T> message, T argument)
    {
        for (int i = components.Length - 1; i >= 0; i--)
            message(components[i], argument);
    }

    /// <summary>
    /// Keeps exactly one of the two interaction colliders enabled.
    /// </summary>
    private void SetInReach(bool inReach)
    {
        interactionStateEnabled = inReach;
        interactionInactiveCollider.Enabled = !inReach;
        interactionActiveCollider.Enabled = inReach;
    }

    private void ShowButtonAtRest()
    {
        bool moving = movement.MoveVelocity != Vector3.Zero;
        if (moving)
            idleStartTime = Time.Now + IdleDelay;
        // Going idle takes time, leaving it does not. If steering last occurred at 10.0, the
        // button appears in the first frame after 10.5, and the next steering hides it at once.
        if (Idle ? moving : !moving && Time.Now > idleStartTime)
        {
            Idle = !Idle;
            ui.ToggleButtons(Idle, false);
        }
    }

    private IEnumerator RespawnSequence(float delay)
    {
        yield return Wait.Seconds(delay);
        Deactivate();
        ToggleInteractionState(false, true);
        Transform.SetPositionAndRotation(movement.SpawnPosition, movement.SpawnRotaton);
        // The skin is an object of its own that trails the body, so it is moved too.
        Skin.Transform.SetPositionAndRotation(movement.SpawnPosition, movement.SpawnRotaton);
        respawning = false;
    }
}
