namespace Zandora.Playtest;

// The constructions: which to pay into, what they still ask for, and standing on their markers to pay.
public sealed partial class Bot
{
    /// <summary>The open construction that the bot would pay into first: the nearest one.</summary>
    private Construction? NextConstruction() =>
        OpenConstructions().MinBy(construction => game.DistanceTo(construction.interactable.Transform.Position));

    /// <summary>The constructions that take payment now and that the bot can get to.</summary>
    private IEnumerable<Construction> OpenConstructions() =>
        game.Level.GetAllInChildren<Construction>()
            .Where(construction => !blocked.Contains(construction) && construction.IsActiveAndEnabled
                && construction.Unlocked && !construction.Completed && construction.InteractionAvailable
                && construction.interactable.ActiveInHierarchy
                && (Ship() is null || CanGetTo(construction.interactable.Transform.Position)));

    /// <summary>What stands open on the level and why the bot leaves it, for the message of a stuck campaign.</summary>
    private string OpenWork() => string.Join("; ", game.Level.GetAllInChildren<Construction>()
        .Where(construction => construction.IsActiveAndEnabled && construction.Unlocked && !construction.Completed)
        .Select(construction => $"{construction.Name}" + (blocked.Contains(construction) ? " blocked" : "")
            + (construction.InteractionAvailable ? "" : " closed") + (construction.interactable.ActiveInHierarchy ? "" : " hidden")
            + (perilous.Contains(construction) ? " perilous" : "")
            + (CanGetTo(construction.interactable.Transform.Position) ? "" : " out of reach" + ShipReach(construction.interactable.Transform.Position))));

    private void Build(Construction construction)
    {
        var wanted = construction.CurrentResources
            .Where(entry => entry.Value.RemainingAmountCurrent > 0)
            .ToList();
        if (wanted.Count == 0)
        {
            // Paid in full: what is in the air lands, and the stage completes.
            Doing = $"waiting for {construction.Name} to finish a stage";
            game.Run(0.5f);
            return;
        }

        // Whoever guards a marker where the bot came to harm is dealt with first.
        current = construction;
        Vector3 marker = construction.interactable.Transform.Position;
        if (perilous.Contains(construction) && Foes().Where(npc => !Escaped(npc) && Vector3.Distance(npc.Transform.Position, marker) < 7 && CanGetTo(npc.Transform.Position))
                .MinBy(npc => game.DistanceTo(npc.Transform.Position)) is { } guard)
        {
            Hunt(guard, ResourceType.None);
            return;
        }

        // Over the sea a marker across the water is paid once this side has given all that it can towards what the
        // open sites ask for, so that each crossing carries a full load; and once what the stage still lacks has
        // been fetched from wherever it lies, so that the site is crossed to once.
        if (Rafting && !walker.ByLand(marker))
        {
            if (wanted.Select(entry => entry.Key).FirstOrDefault(type => game.Owned(type) < Needed(type) && ToHand(type)) is
                not ResourceType.None and var more)
            {
                Obtain(more, Needed(more) - game.Owned(more));
                return;
            }

            if (wanted.Where(entry => game.Owned(entry.Key) < entry.Value.RemainingAmountCurrent).Select(entry => entry.Key)
                    .FirstOrDefault(Beyond) is not ResourceType.None and var lacking)
            {
                Obtain(lacking, construction.CurrentResources[lacking].RemainingAmountCurrent - game.Owned(lacking));
                return;
            }
        }

        if (wanted.Exists(entry => game.Owned(entry.Key) > 0))
        {
            Feed(construction);
            return;
        }

        var (type, requirement) = wanted[0];
        Obtain(type, requirement.RemainingAmountCurrent);
    }

    /// <summary>How much of a resource the stages in hand of all the open constructions still ask for.</summary>
    /// <remarks>
    /// So too do the prices of the smiths' next gear, which the bot buys as soon as it can; but for coins, which
    /// come in from everywhere.
    /// </remarks>
    private int Needed(ResourceType type) => OpenConstructions()
        .Sum(construction => construction.CurrentResources.TryGetValue(type, out var requirement) ? requirement.RemainingAmountCurrent : 0)
        + (type == ResourceType.Coin ? 0 : Refineries().Where(refinery => IsSmith(refinery) && !blocked.Contains(refinery))
            .Sum(smith => Price(smith).Where(cost => cost.resourceData.Type == type).Sum(cost => cost.amount)));

    /// <summary>
    /// Whether something close at hand gives this resource without a crossing: a node, pile, character or refinery
    /// that a walk leads to, or a node out at sea beside the raft that the player rides.
    /// </summary>
    private bool ToHand(ResourceType type)
    {
        bool near(Vector3 point) => walker.ByLand(point) && !ByPortal(point);
        return game.Level.GetAllInChildren<Resource>().Any(node => node.resourceData.Type == type && node.healthCurrent > 0
                && !unreachable.Contains(node) && Wields(node)
                && (near(node.Transform.Position) || (game.Player.Mounted && game.DistanceTo(node.Transform.Position) < AtHand
                    && seafarer.Alongside(node))))
            || PileOf(type) is { } pile && near(pile.Transform.Position)
            || Carrier(type) is { } carrier && near(carrier.Transform.Position)
            || MakerOf(type) is { } maker && near(maker.interactable.Transform.Position);
    }

    /// <summary>How far from the raft a node at sea may lie and still be worked on the same trip.</summary>
    private const float AtHand = 20;

    /// <summary>Stands on the construction's marker for as long as it takes something.</summary>
    private void Feed(Construction construction)
    {
        Doing = $"paying into {construction.Name}";
        Vector3 marker = construction.interactable.Transform.Position;
        if (!Approach(marker) || Hurt())
            return;

        int paid = Paid(construction);
        for (double quiet = game.Elapsed + 1.5; game.Elapsed < quiet && !construction.Completed; game.Step())
        {
            if (Paid(construction) != paid)
                (paid, quiet) = (Paid(construction), game.Elapsed + 1.5);
        }
    }

    /// <summary>What has been taken towards the stage in hand, as its board counts it.</summary>
    private static int Paid(Construction construction) =>
        construction.CurrentStage * 100_000 + construction.CurrentResources.Values.Sum(requirement => requirement.currentAmount);
}
