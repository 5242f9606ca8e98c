namespace Zandora.Game;

/// <summary>Holds a pawn's current action and its cooldown, and the interactables it is in contact with.</summary>
public class PawnActions : PawnComponent
{
    /// <summary>The tools to fight with, best first.</summary>
    protected static readonly ToolType[] WeaponPreference = [ToolType.Sword, ToolType.Axe, ToolType.Pickaxe];

    protected readonly List<IInteractable> interactables = [];

    private PawnAction pawnAction;
    private bool actionAvailable;
    private float actionAvailableTime;

    public PawnAction CurrentAction => pawnAction;

    /// <summary>Whether the pawn may look for something to do.</summary>
    protected bool CanAct => Pawn.Alive && actionAvailable && Time.Now >= actionAvailableTime;

    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        ClearInteractables();
        ExecuteAction(PawnAction.Idle, 0f, 0, 0f);
    }

    public override void OnDeath(AttackType attackType, Pawn? killer) => ClearInteractables();

    public virtual void Interact(IInteractable interactable)
    {
        if (interactable is Resource node && !Pawn.inventory.IsHolding(node.resourceData.ToolType))
        {
            return;
        }

        if (interactables.Contains(interactable))
        {
            interactable.OnInteractionStay(Pawn);
            return;
        }

        interactables.Add(interactable);
        interactable.OnInteractionEnter(Pawn);
    }

    public virtual void FinishCurrentAction() => StartSequence(FinishAction());

    /// <summary>Starts an action, unless another is still running. The animation id goes to the skin's animator.</summary>
    public virtual void ExecuteAction(PawnAction action, float actionCooldown, int animationId, float autoFinishAfter)
    {
        if (action != PawnAction.Idle && !actionAvailable)
        {
            return;
        }

        pawnAction = action;
        actionAvailable = action == PawnAction.Idle;
        SetActionCooldown(actionCooldown);
        if (Pawn.SkinSet)
        {
            Pawn.Skin.animator.SetInteger(AnimHash.ACTION_TYPE, animationId);
        }

        if (autoFinishAfter > 0f)
        {
            StartSequence(AutoFinish(action, autoFinishAfter));
        }
    }

    public virtual void ClearInteractables()
    {
        for (var i = interactables.Count - 1; i >= 0; i--)
        {
            interactables[i].OnInteractionExit(Pawn);
        }

        interactables.Clear();
    }

    /// <summary>Only ever extends the wait.</summary>
    public void SetActionCooldown(float cooldown)
    {
        if (cooldown > 0f)
        {
            actionAvailableTime = Math.Max(actionAvailableTime, Time.Now + cooldown);
        }
    }

    /// <summary>Swings the best weapon owned if the collider belongs to a living enemy.</summary>
    protected bool TryAttack(Collider other)
    {
        if (!Pawn.inventory.HasTool(WeaponPreference, out var weapon)
            || other.GetInParents<IAttackable>() is not { Alive: true } target
            || target.Gang == Pawn.Gang)
        {
            return false;
        }

        Pawn.inventory.UseTool(weapon);
        return true;
    }

    private IEnumerator AutoFinish(PawnAction action, float delay)
    {
        yield return Wait.Seconds(delay);
        if (pawnAction == action && Pawn.Alive)
        {
            FinishCurrentAction();
        }
    }

    private IEnumerator FinishAction()
    {
        actionAvailable = true;

        // The scan gets one step to chain the next swing without a visit to the idle pose.
        yield return Wait.PhysicsStep;
        if (!actionAvailable)
        {
            yield break;
        }

        ExecuteAction(PawnAction.Idle, 0f, 0, 0f);
        if (!Pawn.inventory.ToolEquipped)
        {
            yield break;
        }

        var tool = Pawn.inventory.Tool;
        tool.ToggleTrails(false, false);
        tool.ToggleInteractionDetectors(false, false);
        yield return Wait.Seconds(tool.ToolData.ToolStats.HolsterDelay.GetRandom());
        if (Pawn.Alive && PawnData.toolHolsterEnabled && pawnAction == PawnAction.Idle)
        {
            Pawn.inventory.EquipTool(ToolType.None, false);
        }
    }
}
