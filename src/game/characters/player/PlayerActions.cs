/*
 * Turns one overlap query per physics step into attacks, harvesting and contacts. The first scan
 * touches pickups and tries to attack; if no attack was made, the second looks for nodes, stations
 * and mounts. Both record what they touch in nearby, and ExitLostContacts then ends the contacts
 * that were not touched again. While CanAct is false the step is skipped whole, so existing
 * contacts stay as they are.
 */
namespace Zandora.Game;

/// <summary>
/// Decides, each physics step, what the player does with what lies ahead: enemies come first, then resource nodes,
/// buildings and vehicles. Piles are picked up in any case.
/// </summary>
public class PlayerActions : PawnActions
{
    private readonly List<Collider> inReach = [];
    private readonly List<IInteractable> nearby = [];
    private LayerMask actionsLayerMask;

    public override void Initialize(Pawn pawn)
    {
        base.Initialize(pawn);
        var layers = AssetManager.I.assetData.layers;
        actionsLayerMask = layers.interactable | layers.attackable;
    }

    public override void OnFixedUpdate(float fixedDeltaTime)
    {
        if (!CanAct)
        {
            return;
        }

        var center = Pawn.Skin.centerPoint;
        var radius = PawnData.interactionRadius;
        nearby.Clear();
        // The centre lies one radius ahead, so a radius of 0.8 covers the stretch from the pawn's
        // centre to 1.6 in front of it. The one query feeds both scans.
        Physics.OverlapSphere(center.Position + (center.Forward * radius), radius, inReach, actionsLayerMask);
        if (!ScanForPilesAndEnemies())
        {
            ScanForWork();
        }

        ExitLostContacts();
    }

    /// <summary>Returns whether an enemy was attacked.</summary>
    private bool ScanForPilesAndEnemies()
    {
        var interactionFound = false;
        foreach (var other in inReach)
        {
            if (Pawn.AttackableCollidersContains(other))
            {
                continue;
            }

            if (IsGuidanceTarget(other))
            {
                Pawn.Level.showUseCurrentTarget(false);
            }

            Touch(other.GetInParents<Pickup>());
            // TryAttack is not called again once it has succeeded, but the loop runs on so that
            // the remaining pickups are still touched.
            interactionFound = interactionFound || TryAttack(other);
        }

        return interactionFound;
    }

    private void ScanForWork()
    {
        foreach (var other in inReach)
        {
            if (Pawn.AttackableCollidersContains(other))
            {
                continue;
            }

            // The order of the tests counts: harvesting is tried even in combat, while combat ends
            // the scan before any station is touched. The first match returns, so between a node
            // and a station the one that comes earlier in inReach wins.
            if (TryHarvest(other) || Pawn.combat.CombatActive || Touch(FindStation(other)))
            {
                return;
            }

            Touch(other.GetInParents<Mountable>());
        }
    }

    private bool TryHarvest(Collider other)
    {
        if (other.Get<Resource>() is not { } node || !Pawn.inventory.HasTool(node.resourceData.ToolType))
        {
            return false;
        }

        Pawn.inventory.UseTool(node.resourceData.ToolType);
        return true;
    }

    /// <summary>
    /// Being listed in nearby is what keeps a contact alive for this step. A station still in reach
    /// is therefore exited when an attack makes the second scan drop out.
    /// </summary>
    private bool Touch(IInteractable? interactable)
    {
        if (interactable == null)
        {
            return false;
        }

        nearby.Add(interactable);
        Interact(interactable);
        return true;
    }

    private void ExitLostContacts()
    {
        // Runs backwards because RemoveAt shifts the later entries down. The contact is removed
        // before its exit hook, which thus sees the list without it.
        for (var i = interactables.Count - 1; i >= 0; i--)
        {
            var contact = interactables[i];
            if (!nearby.Contains(contact))
            {
                interactables.RemoveAt(i);
                contact.OnInteractionExit(Pawn);
            }
        }
    }

    /// <summary>What the collider belongs to, of the things that take the player's whole attention.</summary>
    private static IInteractable? FindStation(Collider other) => other switch
    {
        _ when other.GetInParents<Offer>() is { } offer => offer,
        _ when other.GetInParents<Portal>() is { Active: true } portal => portal,
        _ when other.GetInParents<Refinery>() is { Active: true } refinery => refinery,
        _ when other.GetInParents<InteractableComingSoon>() is { } sign => sign,
        _ when other.GetInParents<Construction>() is { } construction => construction,
        _ => other.GetInParents<Vehicle>(),
    };

    /// <summary>
    /// Matches by scene object name, so renaming those objects would silently end the match. On
    /// levels other than 0 the switch is not evaluated.
    /// </summary>
    private static bool IsGuidanceTarget(Collider other) => Save.GameData.currentLevel == 0 && GameUI.I.guidanceItemType switch
    {
        GuidanceItemType.搜集资源 => other.SceneObject.Name == "ResourceDeadTree",
        GuidanceItemType.修复火箭 => other.SceneObject.Name == "InteractableCollider",
        _ => false,
    };
}
