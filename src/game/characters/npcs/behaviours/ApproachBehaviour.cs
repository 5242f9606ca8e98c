/*
 * Moves an NPC in one of two modes, fixed by the constructor used. With a pawn, each late update
 * measures the distance again and hands over to AttackBehaviour when close, or to IdleBehaviour
 * when the pawn is too far off or dies. With transforms, SearchPath finds a route to one waypoint
 * at a time and Travel steps along its points. Initialize must run before any update, since it
 * supplies npc and the first route.
 */
namespace Zandora.Game;

/// <summary>Chases a pawn in a straight line, or walks a row of waypoints along the level's graph.</summary>
public class ApproachBehaviour : PawnBehaviour
{
    private readonly Pawn? targetPawn;
    private readonly Transform[] targetPath = [];
    private readonly Action? destinationReachedCallback;
    private Transform targetTransform;
    private Vector3 targetPosition;
    private int targetPathPointIndex;
    private List<Vector3> path = [];
    private int pathPointIndex;

    public ApproachBehaviour(Pawn target)
    {
        targetPawn = target;
        targetTransform = target.Transform;
        target.OnDeathEvent.Add(OnTargetDeath);
    }

    public ApproachBehaviour(Transform[] wayPoints, Action? callback)
    {
        // The array needs at least one entry, as the first becomes the target at once.
        targetPath = wayPoints;
        targetTransform = wayPoints[0];
        destinationReachedCallback = callback;
    }

    public ApproachBehaviour(Transform destination, Action? callback)
        : this([destination], callback)
    {
    }

    public override void Initialize(NPC owner)
    {
        base.Initialize(owner);
        // The search waits until here because it reads npc, which the base call has just set.
        if (targetPawn == null && targetTransform != null)
        {
            SearchPath();
        }
    }

    public override void OnLateUpdate(float deltaTime)
    {
        // The leash also cuts a waypoint walk short, and then the callback is not invoked.
        if (targetTransform == null || BeyondLeash)
        {
            npc.SetBehaviour(new IdleBehaviour());
        }
        else if (targetPawn != null)
        {
            Pursue(targetPawn, deltaTime);
        }
        else
        {
            Travel(deltaTime);
        }
    }

    public override void Leave() => targetPawn?.OnDeathEvent.Remove(OnTargetDeath);

    private void Pursue(Pawn target, float deltaTime)
    {
        if (!target.Alive)
        {
            return;
        }

        var distanceSqr = FlatDistanceSqr(targetTransform.Position);
        // The squares are added, not the ranges: with 100 and 4 the chase ends beyond about 10.2,
        // not 12.
        if (distanceSqr > npcBehaviourData.visibilityRangeSqr + npcBehaviourData.exitRangeSqr)
        {
            npc.SetBehaviour(new IdleBehaviour());
        }
        else if (distanceSqr <= npcBehaviourData.attackRangeSqr)
        {
            npc.SetBehaviour(new AttackBehaviour(target));
        }
        else
        {
            Chase(targetTransform.Position, deltaTime);
        }
    }

    private void Travel(float deltaTime)
    {
        var reachedSqr = npcBehaviourData.nodeReachedRangeSqr;
        if (FlatDistanceSqr(targetTransform.Position) <= reachedSqr)
        {
            TakeNextWayPoint();
            return;
        }

        Accelerate(deltaTime);
        if (path.Count > 0 && FlatDistanceSqr(targetPosition) < reachedSqr)
        {
            // With three points the index goes 0, 1, 2; reaching the last makes it 3 and ends this
            // waypoint, even if the waypoint itself is still further off.
            if (++pathPointIndex < path.Count)
            {
                targetPosition = path[pathPointIndex];
            }
            else
            {
                TakeNextWayPoint();
            }
        }

        // Even when the last waypoint was reached just now, this frame's step still goes to the point in hand.
        Step(targetPosition);
    }

    private void TakeNextWayPoint()
    {
        if (++targetPathPointIndex < targetPath.Length)
        {
            targetTransform = targetPath[targetPathPointIndex];
            SearchPath();
            return;
        }

        destinationReachedCallback?.Invoke();
        npc.movement.SetSpawnPoint(targetTransform);
        npc.SetBehaviour(new IdleBehaviour());
    }

    private void SearchPath()
    {
        path = npc.Level.Pathfinding.FindPath(npc.rigidbody.Position, targetTransform.Position);
        pathPointIndex = 0;
        // An empty path means no node was found near one end, so the walk goes straight for the
        // waypoint.
        targetPosition = path.Count > 0 ? path[0] : targetTransform.Position;
    }
}
