namespace Zandora.Game;

/// <summary>One state of a non-player character. A behaviour only moves it; <see cref="NPCActions"/> does the swinging.</summary>
public abstract class PawnBehaviour
{
    protected float startTime;
    protected NPC npc = null!;
    protected Transform npcTransform = null!;
    protected NPCBehaviourData npcBehaviourData = null!;

    /// <summary>Whether the character has strayed so far that it gives up.</summary>
    protected bool BeyondLeash =>
        npcBehaviourData.homeDistanceMaxSqr > 0f
        && npc.HomeDistanceSqr > npcBehaviourData.homeDistanceMaxSqr + npcBehaviourData.exitRangeSqr;

    public virtual void Initialize(NPC owner)
    {
        startTime = Time.Now;
        npc = owner;
        npcTransform = owner.Transform;
        npcBehaviourData = owner.PawnData.behaviourData;
    }

    public virtual void OnLateUpdate(float deltaTime)
    {
    }

    public virtual void OnFixedUpdate(float fixedDeltaTime)
    {
    }

    /// <summary>Called when another behaviour takes over.</summary>
    public virtual void Leave()
    {
    }

    /// <summary>The squared distance to a point, ignoring height.</summary>
    protected float FlatDistanceSqr(Vector3 point) => npcTransform.InverseTransformPoint(point).SetY(0f).LengthSquared();

    protected void WalkTo(Vector3 point, float deltaTime)
    {
        Accelerate(deltaTime);
        Step(point);
    }

    protected void Accelerate(float deltaTime) => npc.MoveSpeed += npcBehaviourData.moveAcceleration * deltaTime;

    /// <summary>This frame's step towards a point, at the speed reached so far.</summary>
    protected void Step(Vector3 point) => npc.movement.MoveToPoint(point, Maths.Clamp01(npc.MoveSpeed), false);

    /// <summary>Walks at a target, unless the kind stands still to swing and is swinging.</summary>
    protected void Chase(Vector3 point, float deltaTime)
    {
        if (npcBehaviourData.moveWhileAttacking || npc.actions.CurrentAction != PawnAction.UsingTool)
        {
            WalkTo(point, deltaTime);
        }
        else
        {
            npc.MoveSpeed = 0f;
        }
    }

    protected void OnTargetDeath(AttackType attackType)
    {
        if (npc != null && npc.SkinSet)
        {
            npc.SetBehaviour(new IdleBehaviour());
        }
    }
}
