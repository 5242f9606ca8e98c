namespace Zandora.Game;

/// <summary>A non-player character: a pawn moved by one <see cref="PawnBehaviour"/> at a time, asleep when far away.</summary>
public class NPC : Pawn
{
    /// <summary>Beyond this squared distance from the player the character sleeps.</summary>
    public const float PAWN_TOGGLE_SQR_DIST = 300f;

    public string currentBehaviourName = "";

    /// <summary>Drawing switches for the level's author.</summary>
    public bool showInteractionRange, showVisibilityRange, showAttackRange, showHomeRange, showHomeDistanceMax;
    public new NPCActions actions = null!;
    public new NPCMovement movement = null!;
    public new NPCInventory inventory = null!;

    private PawnBehaviour? currentBehaviour;

    public new NPCData PawnData => (NPCData)pawnData;

    /// <summary>Ramps up while the character walks; its speed multiplier is this, clamped to one.</summary>
    public float MoveSpeed { get; set; }

    public bool Locked => currentBehaviourName == nameof(LockedBehaviour);

    public float HomeDistanceSqr => Vector3.DistanceSquared(movement.SpawnPosition, rigidbody.Position);

    private bool InPlay => SkinSet && Alive;

    public override void Initialize(Level level)
    {
        base.Initialize(level);
        CacheComponents();
        SetBehaviour(new IdleBehaviour());
    }

    /// <summary>Enters a behaviour and gives it its first frame at once, in which it may already hand over to another.</summary>
    public void SetBehaviour(PawnBehaviour? behaviour)
    {
        if (behaviour == null)
        {
            return;
        }

        currentBehaviour?.Leave();
        currentBehaviour = behaviour;
        behaviour.Initialize(this);
        behaviour.OnLateUpdate(Time.Delta);
        currentBehaviourName = currentBehaviour.GetType().Name;
    }

    public override void OnUpdate(float deltaTime)
    {
        if (InPlay)
        {
            base.OnUpdate(deltaTime);
        }
    }

    public override void OnLateUpdate(float deltaTime)
    {
        if (InPlay)
        {
            base.OnLateUpdate(deltaTime);
            currentBehaviour?.OnLateUpdate(deltaTime);
        }
    }

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        if (!InPlay)
        {
            return;
        }

        Invisible = Vector3.DistanceSquared(Level.PlayerPosition, Skin.Transform.Position) > PAWN_TOGGLE_SQR_DIST;
        rigidbody.IsKinematic = Invisible;
        if (!Invisible)
        {
            base.OnFixedUpdate(fixedDeltaTime);
            currentBehaviour?.OnFixedUpdate(fixedDeltaTime);
        }
    }

    public override void Death(AttackType attackType, Pawn? killer)
    {
        if (killer != null && killer.Gang == Gang.Player && killer.Alive && PawnData.LootDrops.Enabled)
        {
            GameUI.I.SetTaskProgress(TaskState.击败怪物, 1);
            Loot.Drop(this, killer);
        }

        base.Death(attackType, killer);
    }

    public override void ForceSetup()
    {
        CacheComponents();
        base.ForceSetup();
    }

    private void CacheComponents()
    {
        actions = GetInChildren<NPCActions>()!;
        movement = GetInChildren<NPCMovement>()!;
        inventory = GetInChildren<NPCInventory>()!;
    }
}
