/*
 * Casts a ray forward from the skin at each physics step in which the pawn can act, and hands the
 * collider it meets to TryAttack.
 */
namespace Zandora.Game;

/// <summary>Swings at any living enemy straight ahead, whatever the behaviour is doing.</summary>
public class NPCActions : PawnActions
{
    private static readonly Vector3 SightOrigin = new(0f, 0.5f, 0f);

    /// <summary>
    /// With one slot, a hit rejected by the collider check below means no attack in that step.
    /// </summary>
    private readonly RayHit[] actionHits = new RayHit[1];
    private LayerMask actionsLayerMask;

    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        actionsLayerMask = AssetManager.I.assetData.layers.attackable;
    }

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        if (!CanAct)
        {
            return;
        }

        var skin = Pawn.Skin.Transform;
        // A radius of 1.5 gives a reach of 3.
        var reach = 2f * PawnData.interactionRadius;
        if (Physics.RaycastAll(skin.TransformPoint(SightOrigin), skin.Forward, actionHits, reach, actionsLayerMask) > 0
            && !Pawn.AttackableCollidersContains(actionHits[0].Collider))
        {
            TryAttack(actionHits[0].Collider);
        }

        ClearInteractables();
    }
}
