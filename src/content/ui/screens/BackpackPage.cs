/*
 * Builds the backpack's ResourceInventoryScreen and fills the fields that the screen works with:
 * templates, scroll view, page buttons, pointers and ticket counter. Build sets the templates
 * first, then lays a sheet over the game with the window on it, and AddPages and AddFooter fill
 * the window. The window starts without any cells or page pointers; it gets only the templates for
 * them.
 */
namespace Zandora.Content;

/// <summary>The backpack. It stands to one side, because the guide arrow that it starts appears over the player.</summary>
internal static class BackpackPage
{
    /// <summary>
    /// Five cells fit across a page (5 x 84 = 420 of 460) and four down (4 x 88 = 352 of 390),
    /// which leaves 40 and 38 for gaps. Check both sizes together when changing one.
    /// </summary>
    private static readonly Vector2 CellSize = new(84, 88);
    private static readonly Vector2 PageSize = new(460, 390);

    /// <summary>
    /// Built on first use and then kept, like the other templates here, so a later Build shares the
    /// same one.
    /// </summary>
    private static ResourceInventoryPage PageTemplate => field ??= Template.Of(() =>
    {
        var rect = NewRect("Page", PageSize);
        return rect.With(new ResourceInventoryPage { rectTransform = rect });
    });

    private static ResourceInventoryPoint PointTemplate => field ??= Template.Of(() =>
    {
        var rect = NewRect("Point", CellSize).At(Anchor.TopLeft);
        rect.With(new Image { Sprite = Shapes.Rounded, Color = Theme.Well with { A = 0.55f } });
        return rect.With(new ResourceInventoryPoint { rectTransform = rect });
    });

    /// <summary>
    /// The current page's mark is a larger disc, 22 against 18, which covers the plain one while
    /// activeContent is on.
    /// </summary>
    private static ResourceInventoryPagePointer PointerTemplate => field ??= Template.Of(() =>
    {
        var rect = NewRect("Pointer", new Vector2(18)).Pinned(Anchor.Left);
        rect.With(new Image { Sprite = Shapes.Disc, Color = Theme.Well });
        var current = rect.Picture("Current", Shapes.Disc, 22, 22, Theme.Orange);
        return rect.With(new ResourceInventoryPagePointer { rectTransform = rect, activeContent = current.SceneObject });
    });

    private static ResourceInventoryItem CellTemplate => field ??= Template.Of(BuildCell);

    public static void Build(QueueManager queue)
    {
        var screen = queue.Page<ResourceInventoryScreen>(GameScreenType.ResourceInventory);
        screen.With(new ScreensType { openScreenState = ScreenState.背包 });
        (screen.inventoryPageTemplate, screen.itemPointTemplate) = (PageTemplate, PointTemplate);
        (screen.inventoryPagePointerTemplate, screen.inventoryItemTemplate) = (PointerTemplate, CellTemplate);

        // Lifts the player clear of the backpack's upper edge in a tall window.
        screen.cameraOffset = new Vector3(0, -3, 0);
        screen.With(new BackpackLens { screen = screen });

        // The sheet is made clear so that the world stays in view around the window, and a press
        // on its hidden button closes the backpack just as the close button does.
        screen.animator = screen.Sheet();
        screen.animator.Get<Image>()!.Color = Color.Clear;
        screen.animator.HiddenButton("LeaveBackpack", screen.CloseInventory);

        var window = screen.animator.Window("Window", "背包", 510, 560, Theme.Orange);
        // The offsets follow from the window's size: 280 is 25 more than half the width of 510,
        // and 292 is 12 more than half the height of 560. A bigger window needs bigger offsets to
        // stay clear of the edge.
        window.With(new OrientedPlacement
        {
            Landscape = (Anchor.Right, new Vector2(-280, -16)),
            Portrait = (Anchor.Bottom, new Vector2(0, 292)),
        });
        window.CloseButton("CloseBackpack", screen.CloseInventory);
        AddPages(screen, window);
        AddFooter(screen, window);
    }

    private static UiRect NewRect(string name, Vector2 size) => new SceneObject(name).Add(new UiRect { SizeDelta = size });

    private static void AddPages(ResourceInventoryScreen screen, Image window)
    {
        // The view is exactly one page in size, so a single page fills it at a time. Content
        // starts with no size of its own, and scrolling goes sideways only.
        var view = window.Area("Pages", PageSize.X, PageSize.Y).Pinned(Anchor.Top, 0, -46);
        view.With(new Graphic());
        screen.contentRectTransform = view.Area("Content", 0, 0);
        view.With(new ScrollView { Content = screen.contentRectTransform, Vertical = false });
        screen.scrollSnapRect = view.With(new ScrollSnapRect { inventoryScreen = screen });
    }

    private static void AddFooter(ResourceInventoryScreen screen, Image window)
    {
        window.Paragraph("Tip", "点击资源，箭头会带你找到它", 440, 30, Theme.SmallSize).At(Anchor.Bottom, 0, 108);
        // The pointers are centred between the two page buttons: (58 + 202) / 2 = 130. Move all
        // three together.
        screen.pagePointerContentRectTransform = window.Area("Pointers", 0, 18).At(Anchor.Bottom, 130, 58);
        screen.previousPageButtonObject = window.IconButton("PreviousPage", "Left", 56, Theme.Blue, screen.PreviousPageButton)
            .At(Anchor.Bottom, 58, 56).SceneObject;
        screen.nextPageButtonObject = window.IconButton("NextPage", "Right", 56, Theme.Blue, screen.NextPageButton)
            .At(Anchor.Bottom, 202, 56).SceneObject;

        var tickets = window.Picture("Tickets", Shapes.Pill, 150, 48, Theme.Well).At(Anchor.Bottom, -150, 56);
        // The icon reaches 32 + 26 = 58 from the left edge, so the count's left inset of 62 keeps
        // the two apart.
        tickets.Icon("Ticket", 52).At(Anchor.Left, 32);
        screen.ticketItem = tickets.With(new TicketInventoryItem
        {
            rectTransform = tickets.UiRect,
            countLabel = tickets.Caption("Count", "").Stretched(62, 0, 14, 0),
        });
    }

    /// <summary>
    /// Makes the cell that the template copies. It has the size and anchor of the point template,
    /// so that a cell covers its point exactly.
    /// </summary>
    private static ResourceInventoryItem BuildCell()
    {
        var rect = NewRect("Cell", CellSize).At(Anchor.TopLeft);
        rect.With(new Graphic());
        var face = rect.Area("Face");
        // The frame comes before the backgrounds so that it lies behind them; its inset of -4 lets
        // only a green rim of 4 show around the cell.
        var frame = face.Picture("Selected", Shapes.Rounded, 0, 0, Theme.Green).Stretched(-4).Inactive();
        var cell = rect.With(new ResourceInventoryItem
        {
            rectTransform = rect,
            defaultBackground = face.Picture("Elsewhere", Shapes.Raised, 0, 0, Theme.Grey).Stretched().SceneObject,
            planetBackground = face.Picture("OnPlanet", Shapes.Raised, 0, 0, Color.Hex(0xBFE6FF)).Stretched().SceneObject,
            resourceImage = face.Picture("Icon", null, 58, 58).At(0, 10),
            amountLabel = face.Caption("Amount", "", 22).At(Anchor.Bottom, 0, 21).Sized(CellSize.X - 10, 26),
            selectedGraphics = [frame.SceneObject, face.Icon("Tick", 32).At(Anchor.TopRight, -14, -12).Inactive().SceneObject],
        });
        // Added last, because the press handler belongs to the cell component built above.
        rect.With(new Button { Face = face.Transform }).OnClick.Add(cell.OnItemPress);
        return cell;
    }
}
