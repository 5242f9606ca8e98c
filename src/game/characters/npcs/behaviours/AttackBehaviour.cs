/*
 * Keeps an NPC close to its target. Each late update it goes back to idling past the leash, or to
 * ApproachBehaviour when the target gets away; otherwise a ray along the skin's forward direction
 * decides between standing still and moving closer.
 */
namespace Zandora.Game;

/// <summary>Closes in on a target and stands once it is straight ahead.</summary>
public class AttackBehaviour : PawnBehaviour
{
    /// <summary>
    /// Shared by all instances and overwritten by each cast, so only the first count entries may be
    /// read; it holds 16 hits at most.
    /// </summary>
    private static readonly RayHit[] SightHits = new RayHit[16];

    /// <summary>
    /// Kept because targetPawn can change, while the death listener must come off the pawn it was
    /// added to.
    /// </summary>
    private readonly Pawn firstTarget;
    private readonly Transform targetTransform;
    private Pawn targetPawn;

    public AttackBehaviour(Pawn target)
    {
        firstTarget = targetPawn = target;
        targetTransform = target.Transform;
        target.OnDeathEvent.Add(OnTargetDeath);
    }

    public override void OnLateUpdate(float deltaTime)
    {
        if (!npc.Alive || targetPawn == null || !targetPawn.Alive)
        {
            return;
        }

        if (BeyondLeash)
        {
            npc.SetBehaviour(new IdleBehaviour());
        }
        else if (FlatDistanceSqr(targetTransform.Position) > npcBehaviourData.attackRangeSqr + npcBehaviourData.exitRangeSqr)
        {
            // ApproachBehaviour hands over at attackRangeSqr alone, so the margin stops flicker:
            // with 4 and 1, a squared distance of 4.5 keeps either state.
            npc.SetBehaviour(new ApproachBehaviour(targetPawn));
        }
        else if (LookForTarget())
        {
            npc.MoveSpeed = 0f;
        }
        else
        {
            Chase(targetTransform.Position, deltaTime);
        }
    }

    public override void Leave() => firstTarget.OnDeathEvent.Remove(OnTargetDeath);

    /// <summary>Returns whether the target is straight ahead; another pawn in the way may become the target.</summary>
    private bool LookForTarget()
    {
        var pawnLayers = AssetManager.I.assetData.layers.pawn;
        var count = Physics.RaycastAll(
            npcTransform.Position, npc.Skin.centerPoint.Forward, SightHits, npcBehaviourData.attackRange, pawnLayers);
        foreach (var hit in SightHits.AsSpan(0, count))
        {
            if (hit.Collider == npc.collider || hit.Collider.Get<Pawn>() is not { } seen)
            {
                continue;
            }

            if (seen == targetPawn)
            {
                return true;
            }

            if (seen.Gang != targetPawn.Gang && npcBehaviourData.distractable)
            {
                targetPawn = seen;
            }
        }

        return false;
    }
}
