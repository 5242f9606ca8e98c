/*
 * Runs a building's trade from purchase to work. Refine takes the price and sends pickups flying;
 * the last to land calls StartPurchase, which either queues the work and starts the machine or
 * delivers at once, and then raises the tier. Initialize must run first, and it calls Activate
 * directly or leaves that to the connected construction. Until a payment lands, it exists only in
 * purchasesInFlight, so disabling or quitting has to settle that list.
 */
using Kalvex;

namespace Zandora.Game;

/// <summary>A building that trades resources for products. Every purchase raises the tier of its kind.</summary>
public partial class Refinery : Building
{
    /// <summary>
    /// Limits the visuals only, not the price.
    /// </summary>
    private const int MaxFlyingPickups = 10;

    public RefineryData refineryData = null!;
    public RefineryUI refineryUI = null!;
    /// <summary>How many product tiers this building offers.</summary>
    public int maxTier = 1;
    /// <summary>A pile that products land on instead of going straight to the player.</summary>
    public Optional<Pickup> pickup = new(null!, false);
    /// <summary>A construction that must be completed before the refinery works.</summary>
    public Optional<Construction> connectedConstruction = new(null!, false);
    /// <summary>Where products appear.</summary>
    public Transform refinedGibPoint = null!;
    /// <summary>On while the player is away.</summary>
    public Collider interactionInactiveCollider = null!;
    /// <summary>On while the player is at the building.</summary>
    public Collider interactionActiveCollider = null!;
    /// <summary>Raised after each paid delivery.</summary>
    public Signal onRefined = new();
    /// <summary>Raised after each delivery for a rewarded video.</summary>
    public Signal onRefinedForAd = new();
    public bool interacting;

    /// <summary>The amounts of purchases that are paid, but whose payment is still flying in.</summary>
    private readonly List<int> purchasesInFlight = [];
    /// <summary>
    /// The kinds in the current tier's price, worked out again after each purchase because the tier
    /// has changed.
    /// </summary>
    private ResourceType[] currentRequirementResourceTypes = [];
    private ResourceType[] currentProductResourceTypes = [];

    public RefineryData RefineryData => refineryData;
    public int MaxTier => maxTier;

    /// <summary>Whether the refinery is built and works.</summary>
    public bool Active { get; private set; }

    public bool UseSmartRewardLogic { get; private set; }

    public override void Initialize(Level level)
    {
        base.Initialize(level);
        var events = EventManager.Events;
        events.OnAppUnPaused.Add(CatchUp);
        events.OnGameUnPaused.Add(CatchUp);
        // Covers the prices of all tiers, not just the current one, so nothing has to be hooked up
        // again when the tier rises. KindsIn drops duplicates, so one change doesn't update the
        // panel twice.
        foreach (var kind in KindsIn(refineryData.RefineryTiers.RequirementTiers.SelectMany(tier => tier.resourceCollections)))
        {
            events.RefreshResources[(int)kind].Add(refineryUI.UpdateProducts);
        }

        // Known before the panel's first update, which works out the video's reward by it.
        UseSmartRewardLogic = refineryData.canUseSmartRewardLogic && Remotes.Config.refineriesSmartRewardSystem == 1;
        // Forced, because the game may not have started yet. This only counts; the goods are
        // handed over by CollectIdleRefine, which waits for the start.
        CalculateIdleRefineAmount(true);
        if (Record.ProductQueue is [.., var latest])
        {
            CurrentlyRefinedTier = latest.Tier;
        }

        refineryUI.Initialize(this);
        if (connectedConstruction is { Enabled: true, Value: { Completed: false } construction })
        {
            interactable.SetActive(false);
            construction.OnCompleted.Add(Activate);
        }
        else
        {
            Activate();
        }

        SwapColliders();
        currentRequirementResourceTypes = KindsIn(refineryData.GetRequirementsCurrent() ?? []);
        currentProductResourceTypes =
            KindsIn([.. refineryData.GetProductsCurrent() ?? [], .. refineryData.GetProductsForAdCurrent() ?? []]);
        Initialized = true;
    }

    /// <summary>
    /// Runs once: a second pass would subscribe the panel and CollectIdleRefine again. Active is
    /// set before ResumeRefining, which does nothing without it.
    /// </summary>
    public void Activate()
    {
        if (Active)
        {
            return;
        }

        Active = true;
        interactable.SetActive(true);
        ActivatePanel();
        EventManager.Events.StartGameSequenceFinished.Add(CollectIdleRefine);
        HookAnimationEvents();
        ResumeRefining();
    }

    public override void OnInteractionEnter(Pawn pawn)
    {
        if (!Active)
        {
            return;
        }

        interacting = true;
        SwapColliders();
        bool exclusive = refineryData.refiningDisablesButtons;
        // An exclusive panel shows one or the other: products with 3 queued, buttons with none.
        // Other panels show both.
        refineryUI.ToggleProducts(!exclusive || AmountQueued > 0, false);
        refineryUI.ToggleButtons(!exclusive || AmountQueued <= 0, false);
        AnnounceContact(true);
    }

    public override void OnInteractionExit(Pawn pawn)
    {
        interacting = false;
        SwapColliders();
        refineryUI.ToggleProducts(true, false);
        refineryUI.ToggleButtons(false, false);
        AnnounceContact(false);
    }

    /// <summary>Buys <paramref name="amount"/> times. The price is taken now; work starts when it has flown in.</summary>
    public void Refine(Pawn pawn, ResourceInfo[] resources, int amount)
    {
        if (!Active)
        {
            return;
        }

        // Must precede Charge: a price of zero calls StartPurchase on the spot, and that ignores a
        // purchase which isn't listed.
        purchasesInFlight.Add(amount);
        for (int i = resources.Length - 1; i >= 0; i--)
        {
            // Runs backwards so that index 0, charged last, carries the callback. For prices of 5
            // and 3 bought twice, the 6 go first, then the 10 that start the work.
            Charge(pawn, resources[i].resourceData, resources[i].amount * amount, i == 0 ? () => StartPurchase(amount) : null);
        }

        // Without a price the loop never runs, so nothing else would start the purchase.
        if (resources.Length == 0)
        {
            StartPurchase(amount);
        }

        if (refineryData.refiningDisablesButtons)
        {
            refineryUI.ToggleButtons(false, false);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ResumeRefining();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // ResumeRefining starts a sequence only when this is null, so a leftover reference would
        // keep the machine idle after OnEnable.
        refiningSequence = null;
        SettleWhatIsInFlight();
    }

    protected override void OnApplicationQuit() => SettleWhatIsInFlight();

    private static ResourceType[] KindsIn(IEnumerable<ResourceCollection> sets) =>
        [.. sets.SelectMany(set => set.resources).Select(resource => resource.resourceData.Type).Distinct()];

    /// <summary>
    /// Tools and armor have no ResourceData and drop out here.
    /// </summary>
    private static ResourceType[] KindsIn(ProductInfo[] products) =>
        [.. products.Select(product => product.productData?.ResourceData).OfType<ResourceData>().Select(r => r.Type).Distinct()];

    private void ActivatePanel()
    {
        refineryUI.UpdateProducts();
        refineryUI.UpdateButtons();
        refineryUI.ToggleProducts(true, true);
        if (refineryData.toolType > ToolType.None)
        {
            EventManager.Events.RefreshTools[(int)refineryData.toolType].Add(refineryUI.UpdateProducts);
        }

        foreach (var armorType in refineryData.armorTypes)
        {
            EventManager.Events.RefreshArmors[(int)armorType].Add(refineryUI.UpdateProducts);
        }
    }

    private void HookAnimationEvents()
    {
        if (animatorEventHandler is not { } hooks)
        {
            return;
        }

        hooks.ResetEvents();
        // This event drives the queue: each time the animation raises it, one entry is delivered.
        hooks.AddCustomEvent("Refined", DeliverNextInQueue);
        hooks.AddCustomEvent("TraderAction", () => SoundManager.I.TraderAction());
        hooks.AddCustomEvent("ActionSound", () =>
        {
            // The sound's type belongs to the construction, so there is none without one.
            if (AmountQueued > 0 && connectedConstruction.Enabled)
            {
                SoundManager.I.ConstructionAction(connectedConstruction.Value.SoundType, SceneObject);
            }
        });
    }

    private void Charge(Pawn pawn, ResourceData resource, int cost, Action? onPaid)
    {
        Save.ItemData.AddResource(resource.Type, -cost, true);
        // Nothing flies for a zero cost, so no landing could report the payment.
        if (cost <= 0)
        {
            onPaid?.Invoke();
            return;
        }

        var flight = new PickupFlight(resource.Pickup, Planet, Transform) { PoolSize = 3, Spin = 1.5f, CopyPose = true };
        // A cost of 3 sends 3 pickups and a cost of 250 sends 10. Only the last one launched
        // carries the callback, so it runs once.
        for (int left = Math.Min(cost, MaxFlyingPickups); left > 0; left--)
        {
            flight.Launch(pawn.Skin.centerPoint.Position, gibPoint, left == 1 ? onPaid : null);
        }
    }

    private void StartPurchase(int amount)
    {
        // Fails when SettleWhatIsInFlight has already booked the purchase, so a late landing can't
        // start it again.
        if (!purchasesInFlight.Remove(amount))
        {
            return;
        }

        Vibration.Vibrate(HapticTypes.LightImpact, false);
        if (refineryData.refiningQueue)
        {
            // Enqueued before the tier rises, so the entry keeps the tier that was paid for: a
            // purchase at tier 2 is stored as 2, and the next one costs tier 3.
            Enqueue(refineryData.CurrentTier, amount);
            ResumeRefining();
        }
        else
        {
            Refined(refineryData.GetProductsCurrent(), amount, dequeue: false, forAd: false, updateAmountQueued: true);
        }

        Save.GameData.IncreaseRefineryTier(refineryData.refineryType);
        currentRequirementResourceTypes = KindsIn(refineryData.GetRequirementsCurrent() ?? []);
        AnnounceContact(true);
        refineryUI.ToggleProducts(true, false);
        refineryUI.UpdateProducts();
    }

    /// <summary>Books, without any show, what is paid for but would be lost with the flying visuals.</summary>
    private void SettleWhatIsInFlight()
    {
        foreach (int amount in purchasesInFlight)
        {
            Enqueue(refineryData.CurrentTier, amount);
            Save.GameData.IncreaseRefineryTier(refineryData.refineryType);
        }

        purchasesInFlight.Clear();
        outputInFlight.ForEach(product => pickup.Value.AddPickupObject(product, null, 1));
        outputInFlight.Clear();
    }

    private void SwapColliders()
    {
        // Exactly one of the two is on at a time.
        interactionInactiveCollider.Enabled = !interacting;
        interactionActiveCollider.Enabled = interacting;
    }

    private void AnnounceContact(bool contact) =>
        AnnounceContact(contact, [.. currentRequirementResourceTypes, .. currentProductResourceTypes]);
}
