/*
 * Books a pile's goods at once and lets the visuals follow. ExecutePickup grants every entry
 * through TakeEntry and Grant, and each visual calls HandOver when it lands; the last one also
 * calls FinishTake, which raises the events. The flag isClearType splits the piles in two: those
 * that set it are emptied for good by Clear, while the others keep their entries and visuals,
 * hide, and come back through Initialize000.
 */
using Kalvex;

namespace Zandora.Game;

// Handing a pile's content to the player.
public partial class Pickup
{
    private const float TakeSpin = 1.5f;

    /// <summary>Grants everything in the pile, then shows it flying to the pawn.</summary>
    public void ExecutePickup(Pawn pawn)
    {
        // OnInteractionStay calls this repeatedly while the player stands here, so Empty is what
        // keeps a pile from being granted twice.
        if (Empty)
        {
            return;
        }

        // Counts additions to the pile, not goods: 50 coins laid on a single slot count as 1 and
        // play the single sound.
        if (pickupAmountTotal > 1)
        {
            SoundManager.I.GibStack();
        }
        else
        {
            SoundManager.I.GibStackSingle(null);
        }

        Vibration.Vibrate(HapticTypes.MediumImpact, false);
        for (int i = pickups.Count - 1; i >= 0; i--)
        {
            TakeEntry(pawn, i);
        }

        Empty = true;
        if (isClearType)
        {
            Clear();
        }
    }

    /// <summary>Shows a refilling pile again, ready for the next take.</summary>
    public void Initialize000()
    {
        // The entries kept their amounts and visuals, so nothing has to be filled again.
        ShowChildren(true);
        Empty = false;
    }

    private void TakeEntry(Pawn pawn, int index)
    {
        var entry = pickups[index];
        // The cast drops the fraction: 5 goods at a multiplier of 1.5 give 7.
        int granted = (int)(entry.res_multiplying * entry.pickupAmount);
        bool betterTool = entry.pickupAmount > 0 && Grant(entry, granted);
        for (int i = entry.pickupObjects.Count - 1; i >= 0; i--)
        {
            var visual = entry.pickupObjects[i];
            // Both loops run backwards, so the first visual of the first entry is tossed last.
            bool last = index == 0 && i == 0;
            visual.Initialize(pawn.Planet);
            PickupFlight.Toss(visual, PickupFlight.TossDirection(Transform), TakeSpin, pawn.Skin.centerPoint, false, () =>
            {
                HandOver(pawn, entry, visual, granted, betterTool);
                if (last)
                {
                    FinishTake();
                }
            });
        }

        // These visuals go back to their pool in HandOver, so the entry must not hold on to them.
        // This test has to follow Grant, which may set the flag.
        if (isClearType)
        {
            entry.pickupObjects.Clear();
        }

        string text = entry.toolData != null ? WorldPopups.Gain(entry.toolData.spriteAsset)
            : entry.resourceData != null ? WorldPopups.Gain(granted, entry.resourceData.SpriteAsset)
            : WorldPopups.Gain(granted);
        WorldPopups.Show(text, Transform.Position, index);
    }

    /// <summary>Books an entry; true when it is a tool better than any of its type that the player had.</summary>
    private bool Grant(PickupObjectData entry, int granted)
    {
        if (entry.resourceData is { } resource)
        {
            // A key, a source core or a tool turns the whole pile into one that is given once.
            isClearType |= resource.Type is ResourceType.Key or ResourceType.SourceCore;
            Save.ItemData.AddResource(resource.Type, granted, true);
        }

        if (entry.toolData is not { } tool)
        {
            return false;
        }

        isClearType = true;
        // Read before UnlockTool, or the new tool could be compared with itself. An equal level is
        // not better.
        var best = Save.ItemData.GetToolHighestLevel(tool.type);
        bool better = best == null || best.level < tool.level;
        Save.ItemData.UnlockTool(tool, better, true);
        return better;
    }

    private void Clear()
    {
        Full = false;
        pickupAmountTotal = 0;
        currentPickupPoint = 0;
        pickopObjs.Clear();
        // Emptied before WriteRecord, so that the record lists no goods which a reload would give
        // again.
        if (refineryOutput)
        {
            pickups.Clear();
        }

        WriteRecord(true);
        completed = completable;
        // OnInteractionExit returns early once completed is set, so the panel has to be hidden
        // here.
        if (completed && pickupUI.Enabled)
        {
            pickupUI.Value.ToggleProducts(false, false);
            pickupUI.Value.ToggleButtons(false, false);
        }
    }

    private void HandOver(Pawn pawn, PickupObjectData entry, PickupObject visual, int granted, bool betterTool)
    {
        if (entry.resourceData != null)
        {
            SoundManager.I.GibDrop(entry.resourceData.Type, granted);
        }

        // A pawn that died meanwhile takes the tool from the item record when it comes back.
        if (betterTool && pawn.Alive)
        {
            pawn.inventory.SetTool(entry.toolData);
            pawn.health.SetFullHealth();
        }

        // Visuals of a refilling pile stay out of the pool, because the next take tosses them
        // again.
        if (isClearType)
        {
            PoolManager.Return(entry.template, visual);
        }
    }

    private void FinishTake()
    {
        onPickup.Raise();
        if (completed)
        {
            // ShowContact switches the animator off when the player leaves, and the trigger needs
            // it running.
            animator.Enabled = true;
            animator.SetTrigger(AnimHash.DISAPPEAR);
            if (completeEffects.Enabled)
            {
                EffectManager.Spawn(completeEffects.Value, Transform.Position, Transform.Rotation, Transform.Parent != null);
            }

            onComplete.Raise();
            onCompleted.Raise();
        }

        if (!isClearType)
        {
            pickopObjs.ForEach(visual => visual.ReseverPick());
            ShowChildren(false);
            // Empty stays true until Initialize000 runs, so the hidden pile gives nothing during
            // the wait.
            Schedule(Initialize000, InvokeTime);
        }
    }

    private void ShowChildren(bool show)
    {
        foreach (var child in Transform.Children)
        {
            child.SceneObject.SetActive(show);
        }
    }
}
