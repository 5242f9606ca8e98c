namespace Zandora.Game;

/// <summary>
/// A character's body: a level element assembled from <see cref="PawnComponent"/>s, which it always calls from the last to
/// the first, and shown by a pooled <see cref="PawnSkin"/>.
/// </summary>
public class Pawn : LevelElement, IAttackable
{
    private const float PotentialMountableLifetime = 0.1f;

    public PawnData pawnData = null!;
    public PawnUI ui = null!;
    public PawnHealth health = null!;
    public PawnCombat combat = null!;
    public PawnActions actions = null!;
    public PawnMovement movement = null!;
    public PawnInventory inventory = null!;

    /// <summary>A marker kept at the skin's billboard point, facing the camera.</summary>
    public Optional<Transform> billboard = new();
    public RigidBody rigidbody = null!;
    public CapsuleCollider collider = null!;

    /// <summary>The colliders that hit detectors and rays recognise as this pawn.</summary>
    public Collider[] attackableColliders = [];
    public PawnComponent[] components = [];

    private float potentialMountableExpirationTime;

    public override int ExecutionOrder => 1;

    public PawnData PawnData => pawnData;

    /// <summary>Set while the pawn sleeps far from the player.</summary>
    public bool Invisible { get; protected set; }

    public Planet Planet { get; private set; } = null!;

    /// <summary>The body's parent after initialisation, to which it returns on leaving a ship.</summary>
    public Transform? InitialParent { get; private set; }

    public bool SkinSet { get; private set; }

    /// <summary>Only there while <see cref="SkinSet"/>: the skin goes back to its pool at death.</summary>
    public PawnSkin Skin { get; private set; } = null!;

    public bool Mounted { get; private set; }

    /// <summary>Only there while <see cref="Mounted"/>.</summary>
    public Mountable CurrentMountable { get; private set; } = null!;

    public bool HasPotentialMountable { get; private set; }

    /// <summary>Only there while <see cref="HasPotentialMountable"/>.</summary>
    public Mountable PotentialMountable { get; private set; } = null!;

    /// <summary>Its listeners last for one life.</summary>
    public OmniEventDeath OnDeathEvent { get; } = new();

    public bool Alive => health.Alive;

    public Gang Gang => pawnData.gang;

    public Pawn AttackablePawn => this;

    public virtual void SetData(PawnData data) => pawnData = data;

    /// <summary>Starts a life; a pooled body runs this again each time it is spawned.</summary>
    public override void Initialize(Level level)
    {
        Level = level;
        Planet = level.Planet;
        SceneObject.Name = pawnData.pawnName + "Body";
        StartLife();
        if (billboard.Enabled)
        {
            billboard.Value.SceneObject.SetActive(true);
        }

        level.AddActivePawn(this);
        InitialParent = Transform.Parent;
    }

    /// <summary>Takes a skin from the template's pool; with no template, only forgets the current one.</summary>
    public virtual void SetSkin(PawnSkin? template)
    {
        if (template == null)
        {
            SkinSet = false;
            Skin = null!;
            return;
        }

        ReturnSkin();
        Skin = PoolManager.Spawn(template, 1, 1);
        Skin.Initialize(this, template);
        OnDeathEvent.Add(_ => ReturnSkin());
        SkinSet = true;
    }

    public virtual void Mount(Mountable mountable)
    {
        if (Mounted && CurrentMountable == mountable)
        {
            return;
        }

        Dismount();
        Mounted = true;
        CurrentMountable = mountable;
        movement.SetMovementType(MovementType.Grounded, false);
        movement.TogglePhysics(false);
    }

    public virtual void Dismount()
    {
        if (!Mounted)
        {
            return;
        }

        movement.TogglePhysics(true);
        Mounted = false;
        CurrentMountable = null!;
    }

    /// <summary>A raft renews its offer each physics step while the pawn touches it.</summary>
    public void UpdatePotentialMountable(Mountable mountable)
    {
        HasPotentialMountable = true;
        PotentialMountable = mountable;
        potentialMountableExpirationTime = Time.Now + PotentialMountableLifetime;
    }

    public void ClearPotentialMountable()
    {
        if (!HasPotentialMountable)
        {
            return;
        }

        PotentialMountable.ToggleInteractionState(false, false);
        HasPotentialMountable = false;
        PotentialMountable = null!;
    }

    public override void OnUpdate(float deltaTime)
    {
        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnUpdate(deltaTime);
        }

        if (Time.Now > potentialMountableExpirationTime)
        {
            ClearPotentialMountable();
        }
    }

    public override void OnLateUpdate(float deltaTime)
    {
        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnLateUpdate(deltaTime);
        }

        if (!SkinSet)
        {
            return;
        }

        Skin.OnLateUpdate(deltaTime);
        if (billboard.Enabled)
        {
            billboard.Value.Position = Skin.billboardPoint.Position;
            billboard.Value.Rotation = CameraManager.I.WorldCameraRotation;
        }
    }

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        if (!Alive)
        {
            return;
        }

        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnFixedUpdate(fixedDeltaTime);
        }
    }

    public virtual void Damage(float damage, AttackType attackType, Pawn? attacker) =>
        combat.Damage(damage, attackType, attacker);

    public virtual void Kill() => combat.Damage(float.MaxValue, AttackType.None, null);

    /// <summary>Called by the health component when health reaches zero.</summary>
    public virtual void Death(AttackType attackType, Pawn? killer)
    {
        Dismount();
        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnDeath(attackType, killer);
        }

        if (SkinSet)
        {
            Skin.SpawnDeathEffects(attackType);
        }

        OnDeathEvent.Raise(attackType);
        OnDeathEvent.Clear();
    }

    public void ToggleAttackableColliders(bool enable)
    {
        foreach (var attackable in attackableColliders)
        {
            attackable.Enabled = enable;
        }
    }

    /// <summary>Switches everything by which the pawn can be touched: its body, its skin and its attackable colliders.</summary>
    public void ToggleColliders(bool enable)
    {
        collider.Enabled = enable;
        if (SkinSet)
        {
            Skin.collider.Enabled = enable;
        }

        ToggleAttackableColliders(enable);
    }

    public bool AttackableCollidersContains(Collider other) => Array.IndexOf(attackableColliders, other) >= 0;

    /// <summary>Finds the pawn's parts in its hierarchy; run once, when the body is authored.</summary>
    public virtual void ForceSetup()
    {
        ui = GetInChildren<PawnUI>()!;
        health = GetInChildren<PawnHealth>()!;
        combat = GetInChildren<PawnCombat>()!;
        actions = GetInChildren<PawnActions>()!;
        movement = GetInChildren<PawnMovement>()!;
        inventory = GetInChildren<PawnInventory>()!;
        collider ??= Get<CapsuleCollider>()!;
        rigidbody ??= Get<RigidBody>()!;
        components = [.. GetAllInChildren<PawnComponent>()];
    }

    /// <summary>Gives the body a fresh skin and resets every part.</summary>
    protected void StartLife()
    {
        SetSkin(pawnData.skinTemplate);

        // A pooled body or skin may last have been a captive, or have walked into a portal.
        ToggleColliders(true);
        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].Initialize(this);
        }

        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].Setup();
        }
    }

    protected override void OnEnable()
    {
        if (!Initialized)
        {
            return;
        }

        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnPawnEnabled();
        }

        base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (!Initialized)
        {
            return;
        }

        for (var i = components.Length - 1; i >= 0; i--)
        {
            components[i].OnPawnDisabled();
        }

        base.OnDisable();
        Level.RemoveActivePawn(this);
    }

    private void ReturnSkin()
    {
        if (SkinSet)
        {
            PoolManager.Return(Skin.SourceTemplate, Skin);
        }
    }
}
