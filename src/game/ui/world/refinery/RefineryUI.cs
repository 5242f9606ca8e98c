namespace Zandora.Game;

/// <summary>The panel over a refinery: what it makes, how much is queued, and what a purchase costs.</summary>
public partial class RefineryUI : Component
{
    /// <summary>Where the buttons appear.</summary>
    public ShowState _state;

    public Canvas canvas = null!;
    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;

    /// <summary>The colour of a price that the player can pay.</summary>
    public Color enoughResourcesColor = Color.Green;

    /// <summary>The colour of a price that the player cannot pay.</summary>
    public Color notEnoughResourcesColor = Color.Red;

    public Image productsProgressBar = null!;
    public Image productsIcon = null!;
    public Label productsText = null!;
    public Label productsMaxReachedText = null!;

    protected Refinery refinery = null!;
    protected ProductInfo[] products = [];
    protected ResourceInfo[] requirements = [];

    private ProductInfo[] adProducts = [];
    private int maxAmount = int.MaxValue;
    private bool initialized;
    private bool resourcesAvailable;
    private bool maxProductReached;

    public bool ProductsEnabled { get; private set; }

    /// <summary>Whether the player can pay for more than one purchase.</summary>
    public bool multipleAvailable { get; private set; }

    protected RefineryData Data => refinery.RefineryData;

    private bool SoldOut => maxProductReached && Data.limitMaxProductsReached;

    public virtual void Initialize(Refinery refinery)
    {
        this.refinery = refinery;
        EventManager.Events.TicketCountChanged.Add(RefreshTicketLabel);
        SetProgress(0);
        UpdateProducts();
        UpdateButtons();
        ToggleProducts(true, true);
        EnableButtons(false);
        initialized = true;
    }

    public virtual void UpdateProducts()
    {
        // The player starts without a sword, so the sword smith has one tier more to sell.
        int cap = Math.Min(refinery.MaxTier, Data.RefineryTiers.ProductTiers.Length)
            + (Data.refineryType == RefineryType.Sword ? 1 : 0);
        maxProductReached = Data.CurrentTier >= cap;
        productsMaxReachedText.SceneObject.SetActive(SoldOut);
        products = Data.GetProducts(maxProductReached ? Math.Max(0, cap - 1) : Data.CurrentTier) ?? [];
        if (products.Length > 0)
        {
            productsIcon.Sprite = products[0].productData.sprite;
        }

        ChooseRequirements();
        maxAmount = AffordablePurchases();
        multipleAvailable = maxAmount > 1;
        if (buttonsEnabled)
        {
            WritePrices();
        }
    }

    public virtual void ToggleProducts(bool enable, bool force)
    {
        if (refinery.Active && (enable != ProductsEnabled || force))
        {
            ProductsEnabled = enable;
            animator.PlayVisible(enable);
        }
    }

    public void SetProgress(float progress)
    {
        if (progress > 0)
        {
            productsProgressBar.FillAmount = progress;
        }

        productsProgressBar.SceneObject.SetActive(progress > 0);
    }

    public void SetAmount(int amount)
    {
        bool queued = amount > 0;
        if (queued)
        {
            productsText.Text = PanelExt.Gain(amount);
        }

        bool wasQueued = animator.GetBool(AnimHash.ACTIVE);
        if (refinery.Active && (queued || wasQueued))
        {
            animator.SetTrigger(!queued ? AnimHash.DEACTIVATE : wasQueued ? AnimHash.POP : AnimHash.ACTIVATE);
            animator.SetBool(AnimHash.ACTIVE, queued);
        }
    }

    protected override void OnEnable()
    {
        if (initialized && refinery.Initialized)
        {
            UpdateProducts();
            UpdateButtons();
            ToggleProducts(true, true);
        }
    }

    protected Color ColorOf(ResourceInfo cost) => cost.IsAffordable() ? enoughResourcesColor : notEnoughResourcesColor;

    /// <summary>Takes the last requirement set that the player can pay before the first that they cannot.</summary>
    private void ChooseRequirements()
    {
        var sets = Data.GetRequirementsCurrent() ?? [];
        requirements = sets.Length > 0 ? sets[0].resources : [];
        resourcesAvailable = true;
        foreach (var set in sets)
        {
            resourcesAvailable = Array.TrueForAll(set.resources, PanelExt.IsAffordable);
            if (refinery.UseSmartRewardLogic && set.resources.Length > 0)
            {
                ChooseSmartReward(set.resources);
            }

            if (!resourcesAvailable)
            {
                return;
            }

            requirements = set.resources;
        }
    }

    /// <summary>Offers what the player lacks most for a video, or any part of the price when nothing is lacking.</summary>
    private void ChooseSmartReward(ResourceInfo[] set)
    {
        var wanted = resourcesAvailable ? set[Rng.Range(0, set.Length)] : set.MaxBy(cost => cost.amount - cost.Owned())!;
        var product = AssetManager.I.LevelAssetsData.GetProductData(wanted.resourceData.type);
        int amount = Maths.RoundToInt(Data.GetMissingResourceMultiplierForAdCurrent() * wanted.amount);
        adProducts = product == null ? [] : [new ProductInfo(product, amount)];
    }

    /// <summary>The most purchases one press buys, far beyond what play can pay for.</summary>
    public const int MostAtOnce = 100_000;

    private int AffordablePurchases()
    {
        // Something free is sold once at a time: there is no largest number of purchases to offer.
        int count = requirements.Length == 0 ? 1 : int.MaxValue;
        for (int i = 0; i < requirements.Length && count > 1; i++)
        {
            count = requirements[i].amount <= 0 ? 1 : Math.Min(count, requirements[i].Owned() / requirements[i].amount);
        }

        // A purse edited into the billions would queue a saved entry for every one of them and hang the game.
        return Math.Min(count, MostAtOnce);
    }
}
