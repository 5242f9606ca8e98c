namespace Zandora.Playtest;

// Buying at the refineries and smiths, through their pop-ups.
public sealed partial class Bot
{
    /// <summary>The kinds of refinery that have sold the bot something, at least once.</summary>
    private readonly HashSet<RefineryType> served = [];

    /// <summary>Since when the bot has gathered more of each part of a price before buying.</summary>
    private readonly Dictionary<ResourceType, double> toppingUp = [];

    private const float TopUpSeconds = 45;

    /// <summary>How many visits in a row found a workshop offering nothing to press.</summary>
    private int unanswered;

    /// <summary>
    /// A smith with a better tool, or a refinery that has never sold the bot anything, whose price this level can
    /// pay; or none. An affordable one is a smith whose price is owned already.
    /// </summary>
    private Refinery? NextImprovement(bool affordable = false) => Refineries().FirstOrDefault(refinery => !blocked.Contains(refinery)
        && (IsSmith(refinery) || (!affordable && !served.Contains(refinery.refineryData.refineryType)))
        && (!affordable || (Price(refinery).All(cost => game.Owned(cost.resourceData.Type) >= cost.amount)
            && walker.ByLand(refinery.interactable.Transform.Position))));

    /// <summary>Whether a refinery sells gear, which is worth buying again at each tier.</summary>
    private static bool IsSmith(Refinery refinery) =>
        Product(refinery)?.productData is { toolData: not null } or { armorData: not null };

    /// <summary>The open refinery whose product is this resource, or none.</summary>
    private Refinery? MakerOf(ResourceType type) =>
        Refineries().FirstOrDefault(refinery => Product(refinery)?.productData.resourceData?.type == type);

    private IEnumerable<Refinery> Refineries() =>
        game.Level.GetAllInChildren<Refinery>()
            .Where(refinery => refinery.IsActiveAndEnabled && refinery.Active && !SoldOut(refinery)
                && refinery.refineryData.refineryType != RefineryType.Raft)
            .OrderBy(refinery => game.DistanceTo(refinery.interactable.Transform.Position));

    private static ProductInfo? Product(Refinery refinery) => refinery.refineryData.GetProductsCurrent()?.FirstOrDefault();

    private static bool SoldOut(Refinery refinery) => refinery.refineryUI.productsMaxReachedText.SceneObject.ActiveSelf;

    internal static ResourceInfo[] Price(Refinery refinery) =>
        refinery.refineryData.GetRequirementsCurrent() is [var first, ..] ? first.resources : [];

    /// <summary>Buys enough purchases for the amount, or gets what the price lacks.</summary>
    /// <remarks>
    /// What is bought only to have bought there once is not waited for over the sea: it comes in while the bot is away.
    /// </remarks>
    private void Buy(Refinery refinery, int wanted, bool needed = true)
    {
        ProductInfo product = Product(refinery)!;
        int purchases = Math.Max(1, (wanted + product.amount - 1) / Math.Max(1, product.amount));
        foreach (ResourceInfo cost in Price(refinery))
        {
            ResourceType type = cost.resourceData.Type;
            int lacking = cost.amount * purchases - game.Owned(type);
            // What is owned buys a part, but a walk for a part at a time is long: what lies near is gathered first,
            // for a while.
            bool topUp = lacking > 0 && NodeOf(type) is { } node && Wields(node) && game.Elapsed - toppingUp.GetValueOrDefault(type, game.Elapsed) < TopUpSeconds;
            if (lacking > 0 && (game.Owned(type) < cost.amount || topUp))
            {
                toppingUp.TryAdd(type, game.Elapsed);
                Obtain(type, lacking);
                return;
            }
        }

        string price = string.Join(" + ", Price(refinery).Select(cost =>
            $"{cost.amount * purchases} {cost.resourceData.Type} (owning {game.Owned(cost.resourceData.Type)})"));
        Doing = IsSmith(refinery)
            ? $"upgrading at the {refinery.refineryData.refineryType} smith for {price}"
            : $"buying at the {refinery.refineryData.refineryType} refinery for {price}";
        Vector3 marker = refinery.interactable.Transform.Position;
        (intended, awaited) = (refinery, needed);
        if (!Approach(marker))
            return;

        // On the way the player may have stepped on another refinery's marker, whose pop-up is not for this purchase.
        if (!refinery.interacting)
            return;

        if (!AwaitAny(Purchases))
        {
            if (Interrupted())
                return;

            // The player has stood here since an earlier visit: stepping off and on again brings the offer back.
            if (Seafaring)
                retreat.Flee(marker, frames: 40);
            for (int frame = 0; frame < 40 && !Seafaring; frame++)
                game.SteerTowards(marker + (game.Player.Transform.Position - marker).Normalized * 5);
            if (!Approach(marker))
                return;
            if (!AwaitAny(Purchases) && !Interrupted())
            {
                // Its panel can be out of view or still turning: walking off lets the next visit look again.
                if (++unanswered >= 5)
                    throw new PlayException(
                        $"The {refinery.refineryData.refineryType} refinery offers nothing to press ({Covering(Purchases)})");
                retreat.Flee(marker, frames: 60);
                return;
            }

            if (Interrupted())
                return;
        }

        unanswered = 0;
        Purchase(refinery, FirstReachable(Purchases)!);
    }

    /// <summary>Presses a refinery's buy button, and waits beside it while what was bought is made and handed over.</summary>
    private void Purchase(Refinery refinery, Control button)
    {
        int before = TotalOwned();
        toppingUp.Clear();
        game.Press(button);
        if (game.Reachable("CloseManufacturing") is { } close)
            game.Press(close);

        served.Add(refinery.refineryData.refineryType);
        intended = null;
        // What a workshop makes comes in one by one. Over the sea other income can go on without end, so the wait
        // there has a limit; elsewhere a long batch is waited out, since the workshop sells nothing until it is done.
        // The first piece is the slowest, since the pop-up closes first; after it they come a workshop's beat apart.
        double limit = !Seafaring ? double.PositiveInfinity : game.Elapsed + (awaited ? 30 : 4);
        float beat = refinery.refineryData.refiningDuration + 1f;
        for (double quiet = game.Elapsed + 4; game.Elapsed < quiet && game.Elapsed < limit; game.Step())
        {
            if (TotalOwned() != before)
                (before, quiet) = (TotalOwned(), game.Elapsed + beat);
        }
    }

    /// <summary>Waits a few seconds for one of these buttons to be in reach.</summary>
    private bool AwaitAny(string[] names)
    {
        for (double deadline = game.Elapsed + 5; game.Elapsed < deadline; game.Step())
        {
            if (FirstReachable(names) != null)
            {
                // A pop-up that has just opened is still growing into place.
                game.Run(0.6f);
                return FirstReachable(names) != null;
            }
        }

        return false;
    }

    /// <summary>The first button of these names that a finger can reach now, or none.</summary>
    private Control? FirstReachable(string[] names) =>
        names.Select(game.Reachable).FirstOrDefault(button => button != null);

    /// <summary>What lies over each shown button of these names, to say why none can be pressed.</summary>
    private static string Covering(string[] names) => string.Join(", ",
        Scenes.FindAll<Control>().Where(control => names.Contains(control.Name)).Select(control =>
            $"{control.Name} under {PathOf(UiInput.GraphicAt(control.UiRect.ScreenCenter())?.Transform)}"));

    private static string PathOf(Transform? part) =>
        part == null ? "nothing" : part.Parent == null ? part.SceneObject.Name : $"{PathOf(part.Parent)}/{part.SceneObject.Name}";

    private int TotalOwned() => Enum.GetValues<ResourceType>().Sum(game.Owned);
}
