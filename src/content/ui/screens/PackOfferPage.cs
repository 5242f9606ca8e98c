/*
 * Builds the special offer page in two parts: a window that lists the pack's contents as cards,
 * and a "Deal" layer that plays after the purchase. Build fills the fields of SpecialOfferScreen,
 * which supplies the pack's texts and pictures. The Success trigger shrinks the window and shows
 * the layer, and the clip's events reveal the chest and then tell the screen to deal. The names of
 * the objects must match the paths in the clip.
 */
namespace Zandora.Content;

/// <summary>A stall's pack laid out as cards, and the stage on which they are dealt once it is bought.</summary>
internal static class PackOfferPage
{
    private const float Width = 660;
    private const float CardGap = 8;
    /// <summary>
    /// The chest's shaking ends at 1 second and the confirm button appears 0.05 seconds before the
    /// end, so a value below 1 would cut the shaking short.
    /// </summary>
    private const float RevealSeconds = 1.1f;
    private const float PreviewScale = 3;
    /// <summary>
    /// The clip raises this event and AddDeal listens for it, so both must use the same name.
    /// </summary>
    private const string RevealEvent = "Reveal";
    private const int ResourceCards = 12;

    private static readonly Vector2 CardSize = new(94, 100);
    private static readonly Color GearColor = Color.Hex(0xE3C8FF);
    private static readonly Color GoodsColor = Color.Hex(0xBFE6FF);

    /// <summary>
    /// The chest is revealed at 0.05 seconds, while the stage has yet to grow from zero at 0.1, so
    /// its picture is in place before it can be seen. Confirming is possible only from 1.05
    /// seconds, just before the deal event at 1.1.
    /// </summary>
    private static AnimatorController Controller => field ??= new AnimatorController()
        .State(ScreenParts.WindowOpens)
        .State(new AnimationClip("Success", RevealSeconds)
            .Scale("Window", (0, 1), (0.2f, 0))
            .Active("Deal", (0, true))
            .Scale("Deal/Stage", (0.1f, 0), (0.4f, 1))
            .Rotate("Deal/Stage/Chest", (0.45f, Tilt(0)), (0.55f, Tilt(12)), (0.7f, Tilt(-12)), (0.85f, Tilt(12)), (1, Tilt(0)))
            .Active("Deal/ConfirmCard", (0, false), (RevealSeconds - 0.05f, true))
            .Event(0.05f, RevealEvent)
            .Event(RevealSeconds, SpecialOfferScreen.DealEvent))
        .FromAny("Success", 0, When.Trigger("Success"))
        .Accepts("Open");

    public static void Build(GameUI ui)
    {
        var screen = ui.Page<SpecialOfferScreen>(GameScreenType.SpecialOffer);
        screen.animator = screen.Sheet(controller: Controller);
        screen.animatorEventHandler = screen.animator.With(new AnimatorEventHandler { animator = screen.animator });

        // The window grows with the pack; its plate and its cross stay on its edge.
        var window = screen.animator.Window("Window", "", Width, 0, Theme.Purple).At(0, -16);
        window.CloseButton("CloseOffer", screen.BackButton);
        // At this point the window holds just its own parts and the cross. The loop must run
        // before the header and cards are added, or they too would be left out of the layout and
        // the window would not grow with them.
        foreach (var child in window.Transform.Children)
        {
            child.Get<UiRect>()!.IgnoresLayout = true;
        }

        window.With(new StackLayout { Vertical = true, Spacing = CardGap, Padding = new Vector2(24, 30), FitsContent = true });
        screen.titleText = window.Title();
        AddHeader(screen, window);
        AddCards(screen, window);

        var buy = window.BlankButton("BuyOffer", 340, 84, Theme.Green, screen.BuyButton).Face!;
        buy.Caption("Text", ScreenParts.WithVideo("观看"), Theme.ButtonSize).At(-62, 3).Sized(160, 56);
        screen.priceText = buy.Caption("Count", "", 38, Theme.Gold).At(76, 3).Sized(120, 56);
        AddDeal(screen);
    }

    private static Vector3 Tilt(float degrees) => new(0, 0, degrees);

    private static void AddHeader(SpecialOfferScreen screen, Image window)
    {
        // The window's width of 660 less a padding of 24 on each side leaves 612 for the content.
        var header = window.Area("Header", Width - 48, 164);
        screen.chestContent = header.Prize(null, 124, -200, -14);
        screen.descriptionText = header.Paragraph("Description", "看完 10 个视频，<br>这些全部归你！", 270, 90).At(36, -10);
        screen.ticketReward = AddCard(header, "TicketCard", Theme.Gold);
        screen.ticketReward.At(240, -10).icon.Sprite = Icons.Get("Ticket");
    }

    private static void AddCards(SpecialOfferScreen screen, Image window)
    {
        var gear = window.Row("Gear", CardGap);
        screen.axeReward = AddCard(gear, "AxeCard", GearColor);
        screen.swordReward = AddCard(gear, "SwordCard", GearColor);
        screen.pickaxeReward = AddCard(gear, "PickaxeCard", GearColor);
        screen.helmetReward = AddCard(gear, "HelmetCard", GearColor);
        screen.chestplateReward = AddCard(gear, "ChestplateCard", GearColor);

        // The area starts with no height of its own. A row takes 108, the card and its gap, and
        // the screen gets that number as resourceRowHeight. Six cards across need 604 of the 612
        // available.
        var goods = screen.resources = window.Area("Resources", Width - 48, 0);
        screen.resourceRowHeight = CardSize.Y + CardGap;
        // Columns copies resourcesPerRow now, so a later change to that field would not reach the
        // grid.
        screen.resourceGrid = goods.With(new GridLayout
        {
            CellSize = CardSize,
            Spacing = new Vector2(CardGap),
            Columns = screen.resourcesPerRow,
            Alignment = Anchor.Top,
        });
        screen.resourceRewards =
            [.. Enumerable.Range(0, ResourceCards).Select(i => AddCard(goods, $"ResourceCard{i}", GoodsColor))];
    }

    private static SpecialOfferReward AddCard(SceneMember parent, string name, Color color)
    {
        // The layout places the outer area, and the visible face is its child, so the face can
        // turn or scale without disturbing the neighbouring cards. Icon and title start empty.
        var card = parent.Area(name, CardSize.X, CardSize.Y);
        var face = card.Picture($"{name}Face", Shapes.Raised, CardSize.X, CardSize.Y, color);
        return card.With(new SpecialOfferReward
        {
            rect = card,
            pivotRect = face.UiRect,
            icon = face.Picture("Icon", null, 62, 62).At(0, 14),
            titleText = face.Caption("Title", "", 20).At(Anchor.Bottom, 0, 24).Sized(CardSize.X - 12, 28),
        });
    }

    private static void AddDeal(SpecialOfferScreen screen)
    {
        // The layer is added after the window and so covers it. It stays inactive until the
        // Success clip switches it on.
        var deal = screen.animator.Backdrop("Deal").Inactive();
        var stage = deal.Area("Stage", 0, 0).At(0, -170);
        stage.Picture("Rays", Shapes.Rays, 1000, 1000, Theme.Orange with { A = 0.7f }).At(0, 200).Animated(PanelAnimations.Spin);
        var chest = stage.Picture("Chest", null, 190, 190);
        // The picture is read when the event fires and not while building, so the chest shows
        // whatever the header's prize holds at that moment.
        screen.animatorEventHandler.AddCustomEvent(RevealEvent, () => chest.Sprite = screen.chestContent.Sprite);
        deal.HiddenButton("ConfirmCard", screen.ConfirmCardButton)
            .Caption("Prompt", "点击领取", 36).At(0, -304).Sized(400, 50).Animated(PanelAnimations.Pulse);

        // The points are poses for a dealt card: it starts small and tilted, is shown large and
        // upright, then shrinks to nothing toward the lower left for gear or the lower right for
        // the backpack.
        var holder = screen.cardCollectedHolder = deal.Area("Cards");
        // The same constant scales the preview point below, so the two stay in step.
        holder.Magnification = PreviewScale;
        screen.cardStartPoint = AddPoint(holder, "Start", new Vector2(0, -150), scale: 0.3f, tilt: 25);
        screen.cardPreviewPoint = AddPoint(holder, "Preview", new Vector2(0, 110), scale: PreviewScale, tilt: 0);
        screen.cardToolPoint = AddPoint(holder, "ToGear", new Vector2(-340, -340), scale: 0, tilt: 40);
        screen.cardInventoryPoint = AddPoint(holder, "ToBackpack", new Vector2(340, -340), scale: 0, tilt: -40);
        screen.cardCurve = Curves.CreateWaveCurve(90);
        (screen.cardAppearDuration, screen.cardDisappearDuration) = (0.3f, 0.18f);
    }

    private static UiRect AddPoint(UiRect holder, string name, Vector2 position, float scale, float tilt)
    {
        // A point has no size and draws nothing. Its position, scale and tilt are what it passes
        // on.
        var point = holder.Area(name, 0, 0).At(position.X, position.Y);
        (point.Transform.LocalScale, point.Transform.LocalEulerAngles) = (new Vector3(scale), Tilt(tilt));
        return point;
    }
}
