namespace Zandora.Game;

/// <summary>Sells a stall's pack for ten rewarded videos, then deals its rewards card by card.</summary>
public sealed class SpecialOfferScreen : GameScreen
{
    /// <summary>The event with which the success animation hands over to the card deal.</summary>
    public const string DealEvent = "DealCards";

    private const string SucceededEvent = "Succeeded";

    public Animator animator = null!;
    public AnimatorEventHandler animatorEventHandler = null!;

    /// <summary>The height added to a card on its way to the preview point, by progress.</summary>
    public Curve cardCurve = null!;

    /// <summary>Real seconds of a card's flight to the preview point.</summary>
    public float cardAppearDuration = 0.2f;

    /// <summary>Real seconds of its flight away.</summary>
    public float cardDisappearDuration = 0.1f;

    public Image chestContent = null!;
    public Label titleText = null!;
    public Label? descriptionText;
    public Label priceText = null!;
    public Label? ticketText;
    public UiRect cardCollectedHolder = null!;
    public UiRect cardStartPoint = null!;
    public UiRect cardPreviewPoint = null!;
    public UiRect cardToolPoint = null!;
    public UiRect cardInventoryPoint = null!;
    public SpecialOfferReward ticketReward = null!;

    /// <summary>Where the tickets card stands beside several rows of resources.</summary>
    public Vector2 ticketsPosition1;

    /// <summary>Where it stands beside one row.</summary>
    public Vector2 ticketsPosition2;

    public SpecialOfferReward axeReward = null!;
    public SpecialOfferReward swordReward = null!;
    public SpecialOfferReward pickaxeReward = null!;
    public SpecialOfferReward helmetReward = null!;
    public SpecialOfferReward chestplateReward = null!;
    public UiRect resources = null!;
    public Component resourceGrid = null!;

    /// <summary>Resource cards in a row.</summary>
    public int resourcesPerRow = 6;

    /// <summary>The height of such a row.</summary>
    public float resourceRowHeight = 300;

    public SpecialOfferReward[] resourceRewards = [];

    private SpecialOfferData currentSpecialOfferData = null!;
    private Offer? currentOffer;
    private int currentTicketReward;
    private bool succeeded;
    private bool cardConfirmed;
    private bool buttonsEnabled = true;

    public override void Initialize()
    {
        base.Initialize();
        animatorEventHandler.AddCustomEvent(SucceededEvent, () => succeeded = true);
        animatorEventHandler.AddCustomEvent(DealEvent, () => StartSequence(DealCards()));
    }

    public void Show(SpecialOfferData specialOfferData, Offer? offer)
    {
        currentSpecialOfferData = specialOfferData;
        currentOffer = offer;
        succeeded = cardConfirmed = false;
        buttonsEnabled = animator.Enabled = resourceGrid.Enabled = true;
        animator.Rebind();
        GameManager.I.Pause();
        GameUI.I.OpenScreen(GameScreenType.SpecialOffer);

        chestContent.Sprite = specialOfferData.chestContent;
        titleText.Text = "星球";
        SetAdButton();
        specialOfferData.SetupRewards();
        SetupCurrentGear();

        int rows = SetupResources(specialOfferData.resources);
        ticketReward.Setup(currentTicketReward);
        ticketReward.PivotRect.AnchoredPosition = rows > 1 ? ticketsPosition1 : ticketsPosition2;
        animator.SetBool(AnimHash.OPEN, true);
    }

    public void SetAdButton() => priceText.Text = $"{AppData.Instance.videoNum_spe}/10";

    /// <summary>Shows the gear that the player needs; each piece that they do not is made up for in tickets.</summary>
    public void SetupCurrentGear()
    {
        var pack = currentSpecialOfferData;
        axeReward.Setup(pack.axeData);
        swordReward.Setup(pack.swordData);
        pickaxeReward.Setup(pack.pickaxeData);
        helmetReward.Setup(pack.helmetData);
        chestplateReward.Setup(pack.chestplateData);

        int redundant = 0;
        foreach (var (card, available, eligible) in GearCards())
        {
            card.SceneObject.SetActive(available && eligible);
            redundant += available && !eligible ? 1 : 0;
        }

        currentTicketReward = pack.ticketsInitially + (redundant * pack.ticketsPerRedundantGear);
    }

    public void BuyButton()
    {
        if (buttonsEnabled)
        {
            Click(SoundManager.ButtonType.Back);
            GamePurchaser.I.BuySpecialOffer(currentSpecialOfferData.offerTier);
        }
    }

    public void BackButton()
    {
        if (buttonsEnabled)
        {
            buttonsEnabled = false;
            Click(SoundManager.ButtonType.Back);
            GameManager.I.Unpause();
            GoBack();
        }
    }

    public void ConfirmCardButton() => cardConfirmed = true;

    public void Success() => GameUI.I.StartSequence(SuccessSequence());

    public string GetPrice() => "BUY";

    public Queue<SpecialOfferReward> GetSpecialOfferRewards() => new(
    [
        ticketReward,
        .. GearCards().Where(gear => gear.Eligible).Select(gear => gear.Card),
        .. resourceRewards.Take(currentSpecialOfferData.resources.Length).Reverse(),
    ]);

    public IEnumerator CardSequence()
    {
        animator.Enabled = resourceGrid.Enabled = false;
        foreach (var card in GetSpecialOfferRewards())
        {
            var face = card.PivotRect.Transform;
            face.SetParent(cardCollectedHolder.Transform, false);
            yield return Fly(card.PivotRect, cardStartPoint, cardPreviewPoint, cardAppearDuration, cardCurve);
            yield return Wait.Until(() => cardConfirmed);
            cardConfirmed = false;

            bool isGear = card.SpecialOfferRewardType is SpecialOfferRewardType.Tool or SpecialOfferRewardType.Armor;
            yield return Fly(card.PivotRect, card.PivotRect, isGear ? cardToolPoint : cardInventoryPoint, cardDisappearDuration);
        }
    }

    // The cards and the points of their flight share one parent's space.
    private static IEnumerator Fly(UiRect card, UiRect from, UiRect to, float seconds, Curve? lift = null)
    {
        var (position, rotation, scale) = (from.AnchoredPosition, from.Transform.LocalRotation, from.Transform.LocalScale);
        for (float t = 0; t < 1;)
        {
            t += Time.UnscaledDelta / seconds;
            float eased = Maths.Clamp01(Curves.smooth.Evaluate(t));
            var arc = new Vector2(0, lift?.Evaluate(eased) ?? 0);
            card.AnchoredPosition = Vector2.Lerp(position, to.AnchoredPosition, eased) + arc;
            card.Transform.LocalRotation = Maths.Slerp(rotation, to.Transform.LocalRotation, eased);
            card.Transform.LocalScale = Maths.Lerp(scale, to.Transform.LocalScale, eased);
            yield return null;
        }
    }

    /// <summary>The gear cards in the order in which they are dealt.</summary>
    private (SpecialOfferReward Card, bool Available, bool Eligible)[] GearCards()
    {
        var pack = currentSpecialOfferData;
        return
        [
            (pickaxeReward, pack.PickaxeRewardAvailable, pack.PickaxeRewardEligible),
            (axeReward, pack.AxeRewardAvailable, pack.AxeRewardEligible),
            (swordReward, pack.SwordRewardAvailable, pack.SwordRewardEligible),
            (helmetReward, pack.HelmetRewardAvailable, pack.HelmetRewardEligible),
            (chestplateReward, pack.ChestplateRewardAvailable, pack.ChestplateRewardEligible),
        ];
    }

    /// <summary>Fills the resource cards and returns the number of their rows.</summary>
    private int SetupResources(ResourceInfo[] goods)
    {
        int rows = (goods.Length + resourcesPerRow - 1) / resourcesPerRow;
        resources.SizeDelta = resources.SizeDelta with { Y = rows * resourceRowHeight };
        foreach (var (index, card) in resourceRewards.Index())
        {
            card.SceneObject.SetActive(index < goods.Length);
            card.Setup(goods.ElementAtOrDefault(index));
        }

        return rows;
    }

    private IEnumerator DealCards()
    {
        yield return CardSequence();

        // The deal has stopped the animator, so the animation cannot report its own end.
        animatorEventHandler.CallCustomEvent(SucceededEvent);
    }

    private IEnumerator SuccessSequence()
    {
        buttonsEnabled = false;
        GrantPack();
        yield return Wait.RealSeconds(1.5f);
        animator.SetTrigger(AnimHash.SUCCESS);
        yield return Wait.Until(() => succeeded);

        GameManager.I.Unpause();
        GoBack();
        if (currentOffer != null)
        {
            currentOffer.Success(currentTicketReward);
        }
    }

    // Back in the backpack, its close button must lead to the game, not to this screen with its buttons spent.
    private static void GoBack()
    {
        bool toBackpack = GameUI.I.PreviousGameScreen is ResourceInventoryScreen;
        GameUI.I.OpenPreviousScreen(toBackpack ? GameUI.I.GameplayScreen : null);
    }

    private void GrantPack()
    {
        var pack = currentSpecialOfferData;
        pack.GearReward();
        pack.ResourceReward();
        Save.GameData.starterPackBought |= pack.offerTier == SpecialOfferTier.Starter;
        Save.GameData.adventurersPackBought |= pack.offerTier == SpecialOfferTier.Adventurers;
        Save.GameData.piratesPackBought |= pack.offerTier == SpecialOfferTier.Pirates;

        // Adding the tickets writes the game file, and the flag with it.
        Save.GameData.AddTicket(currentTicketReward);
    }
}
