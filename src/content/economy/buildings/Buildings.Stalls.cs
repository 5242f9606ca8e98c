/*
 * Builds the merchant's stall where a special offer is sold, with a look for each tier. Stall puts
 * the body, the merchant, the marker with its two trigger volumes and the goods under one root,
 * then hands them to an Offer component on that root. The two animator controllers are made on
 * first use and shared between stalls: one switches the goods on the counter, the other moves the
 * merchant. The first finds its targets by object name, so a child renamed in Stall must be
 * renamed in the clips too. BuildRewardCard supplies the templates for the cards that the Offer
 * gives out.
 */
namespace Zandora.Content;

public static partial class Buildings
{
    /// <summary>
    /// Holds the built mesh of each tier, so that stalls of the same tier share one. A single
    /// cached property would not do, because the colours differ by tier.
    /// </summary>
    private static readonly Dictionary<SpecialOfferTier, Mesh> StallMeshes = [];

    private static SpecialOfferRewardWorld RewardCard => field ??= Template.Of(BuildRewardCard);

    /// <summary>
    /// Clips address the root's children Pack and Tickets, and each clip hides the one it does not
    /// show. A Type of 1 leads from the pack to the tickets, and Change leads there from any state.
    /// Open makes a pack bounce in a loop, but makes tickets replay their short pop.
    /// </summary>
    private static AnimatorController StallController => field ??= new AnimatorController()
        .State(new AnimationClip("Pack").Active("Tickets", (0, false)))
        .State(new AnimationClip("Open", 0.5f, loop: true).Active("Tickets", (0, false))
            .Stretch("Pack", (0, Vector3.One), (0.15f, new(0.9f, 1.35f, 0.9f)), (0.35f, new(1.15f, 0.85f, 1.15f)),
                (0.5f, Vector3.One)))
        .State(new AnimationClip("Tickets", 0.4f).Active("Pack", (0, false))
            .Scale("Tickets", (0, 0.1f), (0.25f, 1.25f), (0.4f, 1)))
        .FromAny("Tickets", 0, When.Trigger("Change"))
        .Transition("Pack", "Tickets", 0, When.Is("Type", 1))
        .Transition("Pack", "Open", 0, When.Trigger("Open"))
        .Transition("Tickets", "Tickets", 0, When.Trigger("Open"));

    /// <summary>Moves the merchant as a whole: a sway for a customer, and a jump or a twirl for a sale.</summary>
    private static AnimatorController MerchantController => field ??= new AnimatorController()
        .State(new AnimationClip("Idle"))
        .State(new AnimationClip("Greet", 1, loop: true)
            .Rotate("", (0, default), (0.25f, new(0, 0, 8)), (0.75f, new(0, 0, -8)), (1, default)))
        .State(new AnimationClip("Jump", 0.45f, loop: true).Move("", (0, default), (0.22f, new(0, 0.7f, 0)), (0.45f, default)))
        .State(new AnimationClip("Twirl", 0.7f, loop: true).Move("", (0, default), (0.35f, new(0, 0.5f, 0)), (0.7f, default))
            .Rotate("", (0, default), (0.7f, new(0, 360, 0))))
        .FromAny("Jump", 0.1f, When.True("Success"), When.Is("ActionType", 0))
        .FromAny("Twirl", 0.1f, When.True("Success"), When.Is("ActionType", 1))
        .FromAny("Greet", 0.2f, When.False("Success"), When.True("Active"))
        .FromAny("Idle", 0.2f, When.False("Success"), When.False("Active"));

    /// <summary>A merchant's stall that sells one of the packs.</summary>
    public static Offer Stall(Transform parent, SpecialOfferTier tier)
    {
        var (cloth, between, merchantKind) = tier switch
        {
            SpecialOfferTier.Starter => (Palette.Red, Palette.White, Figures.Merchant),
            SpecialOfferTier.Adventurers => (Palette.Blue, Palette.Yellow, Figures.Adventurer),
            _ => (Palette.Ink, Palette.Red, Figures.Captain),
        };
        var root = parent.Child($"{tier} stall");
        // The first stall of a tier finds null here and builds the mesh; later ones write the
        // stored mesh back unchanged.
        var mesh = StallMeshes[tier] = StallMeshes.GetValueOrDefault(tier) ?? LandmarkModels.Stall(cloth, between);
        root.Model("Stall", mesh).Add(new CapsuleCollider { Center = Vector3.Up, Radius = 1.85f, Height = 6 });
        var merchant = root.Child("Merchant", new(-0.35f, Carpentry.Floor, 0.05f));
        merchantKind.Place(merchant);

        // Both volumes hang under the marker, so they lie wherever it is put. Only the narrower
        // one starts enabled.
        var marker = Markers.Pad(root, "Counter", LandmarkModels.UseMarker);
        Markers.PutInFront(marker, MarkerDistance);
        var (away, present) = Markers.Volumes(marker);
        // The height 0.96 is the top of the counter in LandmarkModels.Stall: 0.9 plus half of its
        // thickness of 0.12. The tickets below use the same spot, since they take the pack's
        // place.
        var pack = root.Model("Pack", LandmarkModels.PackDisplay, new(0.65f, 0.96f, 1.05f), new(0, -15, 0));
        Effects.Attach(Effects.Sparkles, pack.Transform, scale: 0.7f);
        var panel = root.Child("Panel", Vector3.Up * 4);
        var (animator, hooks) = Animate(root, StallController);
        return root.Add(new Offer
        {
            offerData = OfferPacks.Of(tier),
            ui = WorldPanels.Stall(panel.Transform, OfferPacks.Of(tier).Title, "强力装备和大量资源"),
            billboard = panel.Transform,
            skin = merchant.Add(new PawnSkin { animator = merchant.Add(new Animator { Controller = MerchantController }) }),
            customOfferContent = pack,
            ticketOfferContent = root.Model("Tickets", LandmarkModels.TicketDisplay, new(0.65f, 0.96f, 1.05f)),
            gibPoints =
                [.. Enumerable.Range(-1, 3).Select(side => root.Child("Throw point", new(side * 0.7f, 1.6f, 1)).Transform)],
            toolRewardTemplate = RewardCard,
            armorRewardTemplate = RewardCard,
            resourceRewardTemplate = RewardCard,
            ticketRewardTemplate = TicketCard,
            gibScaleCurve = Curves.easeIn,
            animator = animator,
            animatorEventHandler = hooks,
            interactionInactiveCollider = away,
            interactionActiveCollider = present,
        });
    }

    // Tickets are thrown without being set up, so they need a pool whose cards never show anything else.
    private static SpecialOfferRewardWorld TicketCard => field ??= Template.Of(BuildRewardCard);

    private static SpecialOfferRewardWorld BuildRewardCard()
    {
        var card = new SceneObject("Reward card");
        // Ticket cards keep this first picture, because nothing sets them up before they are
        // thrown.
        var icon = Icons.Get("Ticket");
        var picture = card.Child("Picture");
        // Makes the picture 1.4 units wide whatever the icon's resolution. An icon of 128 pixels
        // at 100 per unit is 1.28 wide, so it is scaled by about 1.09. The height follows from the
        // icon's proportions.
        picture.Transform.LocalScale = new Vector3(1.4f * icon.PixelsPerUnit / icon.Rect.Width);

        // A card is in the air too briefly to be read, so its title is never shown.
        var title = card.Child("Title");
        // The title is switched off and not left out, since its label is still handed over as
        // titleText below.
        title.SetActive(false);
        title.Add<UiRect>();
        return card.Add(new SpecialOfferRewardWorld
        {
            spriteRenderer = picture.Add(new SpriteRenderer { Sprite = icon }),
            titleText = title.Add<Label>(),
            pickupObject = card.Add(new PickupObject { billboard = true }),
        });
    }
}
