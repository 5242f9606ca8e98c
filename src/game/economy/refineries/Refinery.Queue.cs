using RefineryRecord = Zandora.Game.Save.GameSaveData.LevelSaveData.RefinerySaveData;

namespace Zandora.Game;

// The saved queue, which gives one product per loop of the animation and keeps going while the game is away.
public partial class Refinery
{
    private int idleRefinedAmount;
    private Sequence? refiningSequence;

    public int AmountQueued { get; private set; }

    /// <summary>The tier of the latest queued purchase.</summary>
    public int CurrentlyRefinedTier { get; private set; }

    private RefineryRecord Record => Level.SaveData.GetRefinerySaveData(elementIndex);

    /// <summary>Works out how many queued products were finished while the game was away.</summary>
    public void CalculateIdleRefineAmount(bool force)
    {
        if ((!force && !GameManager.I.GameStarted) || Record is not { ProductQueue.Count: > 0 and int queued } record)
        {
            return;
        }

        // A refinery without a queue only has entries for purchases that a quit cut short, and those are due at once.
        double elapsed = (WallClock.Now.Ticks - record.PreviousRefinedTime) / (double)TimeSpan.TicksPerSecond;
        bool timed = refineryData.refiningQueue && refineryData.refiningDuration > 0;
        idleRefinedAmount = timed ? (int)Math.Clamp(Math.Floor(elapsed / refineryData.refiningDuration), 0, queued) : queued;
        AmountQueued = queued - idleRefinedAmount;
    }

    /// <summary>Delivers what <see cref="CalculateIdleRefineAmount"/> found finished, tier by tier.</summary>
    public void CollectIdleRefine()
    {
        if (!GameManager.I.GameStarted || idleRefinedAmount < 1)
        {
            return;
        }

        var record = Record;
        var finished = record.ProductQueue[..Math.Min(idleRefinedAmount, record.ProductQueue.Count)];
        idleRefinedAmount = 0;
        record.ProductQueue.RemoveRange(0, finished.Count);
        record.t = WallClock.Now.Ticks;
        Save.GameData.Save();
        foreach (var tier in finished.GroupBy(entry => entry.Tier))
        {
            // A damaged file may hold batches of any size, so the sum is kept to what a count of goods can hold.
            int amount = (int)Math.Min(tier.Sum(entry => (long)Math.Max(entry.Amount, 0)), int.MaxValue);
            Refined(refineryData.GetProducts(tier.Key), amount, dequeue: true, forAd: false, updateAmountQueued: false);
        }

        ShowAmountQueued();
    }

    private void CatchUp()
    {
        CalculateIdleRefineAmount(false);
        CollectIdleRefine();
    }

    private void Enqueue(int tier, int amount)
    {
        // The work starts now, however long ago the last product came out.
        if (Record is { ProductQueue.Count: 0 } record)
        {
            record.t = WallClock.Now.Ticks;
        }

        for (int i = 0; i < amount; i++)
        {
            Level.SaveData.EnqueueRefineryProducts(elementIndex, tier, 1);
        }

        Save.GameData.Save();
        CurrentlyRefinedTier = tier;
        AmountQueued += amount;
    }

    private void ResumeRefining()
    {
        if (Active && AmountQueued > 0 && IsActiveAndEnabled)
        {
            ShowAmountQueued();
            refiningSequence ??= StartSequence(Work(animator!));
        }
    }

    private IEnumerator Work(Animator machine)
    {
        ApplySpeedUp();
        machine.SetBool(AnimHash.WORKING, true);
        while (AmountQueued > 0)
        {
            if (machine.CurrentState(0) is var state && state.IsName("Refine"))
            {
                refineryUI.SetProgress(state.NormalizedTime % 1);
            }

            yield return null;
        }

        refineryUI.SetProgress(0);
        machine.SetBool(AnimHash.WORKING, false);
        refiningSequence = null;
    }

    private void DeliverNextInQueue()
    {
        if (AmountQueued > 0 && Level.SaveData.DequeueRefineryProducts(elementIndex) is { } entry)
        {
            Refined(refineryData.GetProducts(entry.Tier), entry.Amount, dequeue: true, forAd: false, updateAmountQueued: true);
        }
    }

    private void ApplySpeedUp()
    {
        if (animator != null)
        {
            animator.Speed = AppData.Instance.SpeedUpTime > 0 ? 2 : 1;
        }
    }

    private void ShowAmountQueued() =>
        refineryUI.SetAmount((refineryData.GetProductsCurrent() is [var first, ..] ? first.amount : 0) * AmountQueued);
}
