/*
 * During gameplay, starting a chase takes priority over walking home, and standing still comes
 * last.
 */
namespace Zandora.Game;

/// <summary>Watches for an enemy, and after a while walks home.</summary>
public class IdleBehaviour : PawnBehaviour
{
    public override void OnLateUpdate(float deltaTime)
    {
        if (GameManager.I.currentGameState != GameState.Gameplay)
        {
            return;
        }

        // Zero or less means no limit. Unlike BeyondLeash, the check adds no exit margin, so a
        // chase starts nearer home than it is given up.
        var leashSqr = npcBehaviourData.homeDistanceMaxSqr;
        var target = npc.Level.GetNearestEnemy(npc);
        if (target != null && (leashSqr <= 0f || npc.HomeDistanceSqr < leashSqr))
        {
            npc.SetBehaviour(new ApproachBehaviour(target));
        }
        else if (Time.Now - startTime > npcBehaviourData.homeReturnDelay && npc.HomeDistanceSqr > npcBehaviourData.homeRangeSqr)
        {
            WalkTo(npc.movement.SpawnPosition, deltaTime);
        }
        else
        {
            npc.MoveSpeed = 0f;
        }
    }
}
