/*
 * Builds a paged grid of resource cells on the first opening and re-sorts it on later ones. Open
 * overrides the camera, prepares the cells and returns to page 0; CloseInventory undoes the camera
 * and leaves through GameUI, while Close plays the slide and switches the object off afterwards.
 * Pages and places stay put once created; Refresh moves the cells among them, so place n holds the
 * nth cell of the sorted list. The current page is chosen by ScrollSnapRect, which reports it
 * through SetCurrentPage. A press on a cell starts or stops the resource guide.
 */
namespace Zandora.Game;

/// <summary>The backpack: pages of the resources owned. Pressing one points the guide arrow at its nearest source.</summary>
public sealed class ResourceInventoryScreen : GameScreen
{
    private const float PointerGap = 25;
    private const float CloseSeconds = 0.3f;

    public Animator animator = null!;
    public UiRect contentRectTransform = null!;
    public UiRect pagePointerContentRectTransform = null!;
    public ScrollSnapRect scrollSnapRect = null!;
    public SceneObject previousPageButtonObject = null!;
    public SceneObject nextPageButtonObject = null!;
    public TicketInventoryItem ticketItem = null!;

    /// <summary>Rows of a page; at least two.</summary>
    public int rowCount = 4;

    /// <summary>Columns of a page; at least two.</summary>
    public int columnCount = 5;

    /// <summary>The left and right margin of a page.</summary>
    public float offsetX = 4;

    /// <summary>The top and bottom margin of a page.</summary>
    public float offsetY = 10;

    /// <summary>Added to the level's camera while the backpack is open.</summary>
    public Vector3 cameraOffset;

    /// <summary>The world camera's field of view while the backpack is open.</summary>
    public float cameraFov = 20;

    public ResourceInventoryPoint itemPointTemplate = null!;
    public ResourceInventoryItem inventoryItemTemplate = null!;
    public ResourceInventoryPage inventoryPageTemplate = null!;
    public ResourceInventoryPagePointer inventoryPagePointerTemplate = null!;

    private readonly List<ResourceInventoryPage> pages = [];
    private readonly List<ResourceInventoryPoint> allPoints = [];
    private readonly List<ResourceInventoryPagePointer> pagePointers = [];
    private List<ResourceType> avaialbleResourceTypes = [];
    private List<ResourceType> planetResourceTypes = [];
    private List<ResourceInventoryItem> allResourceItems = [];
    private bool initialized;
    private int currentPageIndex;
    private int itemsPerPage;
    private int activeItemCount;
    private float previousFov = 30;
    private ResourceInventoryItem? selectedItem;
    private Player player = null!;
    private ResourceGuide resourceGuide = null!;
    private Sequence? closing;

    public ResourceInventoryPoint? ticketPoint { get; private set; }

    private static Level Level => LevelManager.I.CurrentLevel!;

    public override void Open()
    {
        if (Opened)
        {
            return;
        }

        // Reopened while still sliding away: start afresh, or the pending switch-off would leave no screen at all.
        CoroutineExt.Stop(ref closing, GameUI.I);
        SceneObject.SetActive(false);
        base.Open();

        // Read before the override goes in, because CloseInventory hands this value back.
        previousFov = CameraManager.I.WorldCamera.Camera.FieldOfView;
        SetCamera(cameraFov, true, cameraOffset);
        if (initialized)
        {
            Refresh();
        }
        else
        {
            InitializeInventory();
        }

        scrollSnapRect.SetPage(0);
        RefreshNavigationButtons();
        ticketItem.Refresh();
    }

    public override void Close()
    {
        if (Opened)
        {
            // Cleared at once, not when the slide ends, so Open accepts a call in the meantime.
            // The delayed part runs on GameUI.I, and Open has to stop it on the same host.
            Opened = false;
            animator.SetTrigger(AnimHash.CLOSE);
            closing = CoroutineExt.StartDelayed(GameUI.I, FinishClosing, CloseSeconds);
        }
    }

    public void CloseInventory()
    {
        if (Opened)
        {
            SoundManager.I.BackpackOpen(false);
            SetCamera(previousFov, false, Vector3.Zero);
            GameUI.I.OpenPreviousScreen();
            QueueManager.I.ShowQueueActionScreens();
        }
    }

    public void NextPageButton() => TurnPage(+1);

    public void PreviousPageButton() => TurnPage(-1);

    public void SetCurrentPage(int index) => currentPageIndex = index;

    public void ResourceItemPressed(ResourceInventoryItem item)
    {
        // Between a death and the respawn the player has no figure for the guide to follow: the backpack stays open meanwhile.
        if (!player.SkinSet)
        {
            return;
        }

        if (item.Selected)
        {
            // selectedItem is not cleared here: DeselectCurrentItem does that, on the
            // GuidanceDeactivated event or at the next press. Deselecting the cell a second time
            // then changes nothing.
            item.Select(false);
            resourceGuide.Deactivate();
            return;
        }

        DeselectCurrentItem();
        item.Select(true);
        selectedItem = item;
        resourceGuide.Activate(player.Skin.Transform, player.Skin.billboardPoint, item.ResourceType);
    }

    public void DeselectCurrentItem()
    {
        if (selectedItem != null)
        {
            selectedItem.Select(false);
            selectedItem = null;
        }
    }

    /// <summary>
    /// The order matters: itemsPerPage is the divisor in PagesFor, the pages must exist before the
    /// scroll view counts and lays out its children, and the planet's types must be known before
    /// Setup builds the cells.
    /// </summary>
    public void InitializeInventory()
    {
        EventManager.Events.GuidanceDeactivated.Add(DeselectCurrentItem);
        player = Level.Player;
        resourceGuide = player.ResourceGuide;
        itemsPerPage = rowCount * columnCount;
        avaialbleResourceTypes = [.. Enum.GetValues<ResourceType>().Where(ShowsInInventory)];
        // Asks for one place more than there are types, so Refresh has a place for each cell. With
        // 20 places a page, 20 types ask for 21 places and get two pages.
        CreatePages(PagesFor(avaialbleResourceTypes.Count + 1));
        planetResourceTypes = [.. Level.ResourceTypesOnPlanet];
        scrollSnapRect.Initialize();
        Setup();
        initialized = true;
    }

    public void Setup()
    {
        for (int page = 0; page < pages.Count; page++)
        {
            SetupPage(page);
        }

        SetupResources();
    }

    /// <summary>
    /// Lays the places out row by row from the top left and spreads the space left over evenly
    /// between the cells. With a page 608 wide, cells of 100, a margin of 4 and five columns, the
    /// gap is (608 - 500 - 8) / 4 = 25, and column 2, counted from 0, is centred at 50 + 4 + 2 *
    /// 125 = 304. A single row or column would make the divisor zero.
    /// </summary>
    public void SetupPage(int index)
    {
        var page = pages[index];
        var cell = inventoryItemTemplate.rectTransform.SizeDelta;
        var margin = new Vector2(offsetX, offsetY);
        var grid = new Vector2(columnCount, rowCount);
        var gap = (page.rectTransform.Rect.Size - (cell * grid) - (2 * margin)) / (grid - Vector2.One);

        for (int slot = 0; slot < itemsPerPage; slot++)
        {
            var (row, column) = Math.DivRem(slot, columnCount);
            var fromTopLeft = (cell / 2) + margin + (new Vector2(column, row) * (cell + gap));
            var point = Template.Instantiate(itemPointTemplate, page.Transform);
            point.rectTransform.AnchoredPosition = new Vector2(fromTopLeft.X, -fromTopLeft.Y);
            point.Setup(page);
            page.PagePoints.Add(point);
            allPoints.Add(point);
        }

        if (index == 0)
        {
            ticketPoint = page.PagePoints[0];
        }
    }

    public void SetupResources()
    {
        foreach (var type in avaialbleResourceTypes)
        {
            // The parent is provisional: Refresh moves the cell to the page of its place.
            var item = Template.Instantiate(inventoryItemTemplate, pages[0].Transform);
            item.Setup(type, this, planetResourceTypes.Contains(type));
            allResourceItems.Add(item);
        }

        Refresh();
    }

    /// <summary>Fills the pages with what is owned, this planet's resources first.</summary>
    public void Refresh()
    {
        // False sorts before true, so owned cells come first, and among them those of this planet.
        // The sort is stable, so ties keep the order of the previous refresh. An empty on-planet
        // A, an owned off-planet B and an owned on-planet C become C, B, A, with two active.
        allResourceItems = [.. allResourceItems.OrderBy(item => item.Amount <= 0).ThenBy(item => !item.availableOnPlanet)];
        activeItemCount = allResourceItems.Count(item => item.Amount > 0);
        foreach (var (item, point) in allResourceItems.Zip(allPoints))
        {
            item.SetToPoint(point);
            item.Refresh();
            item.SceneObject.SetActive(item.Amount > 0);
        }
    }

    /// <summary>
    /// Relies on the current page and activeItemCount, so it runs after the page is chosen and the
    /// cells are refreshed. With nothing owned there are 0 pages in use, and neither the next
    /// button nor a dot is shown.
    /// </summary>
    public void RefreshNavigationButtons()
    {
        int pagesInUse = PagesFor(activeItemCount);
        previousPageButtonObject.SetActive(currentPageIndex > 0);
        nextPageButtonObject.SetActive(currentPageIndex < pagesInUse - 1);
        UpdatePagePointerCount(pagesInUse);
        foreach (var (index, pointer) in pagePointers.Index())
        {
            pointer.Refresh(index == currentPageIndex);
        }
    }

    public void UpdatePagePointerCount(int count)
    {
        float width = inventoryPagePointerTemplate.rectTransform.SizeDelta.X;
        var row = pagePointerContentRectTransform;
        // Three dots 20 wide take 2 * 25 + 3 * 20 = 110, and are placed at 0, 45 and 90.
        row.SizeDelta = row.SizeDelta with { X = ((count - 1) * PointerGap) + (width * count) };
        foreach (var (index, pointer) in pagePointers.Index())
        {
            pointer.SceneObject.SetActive(index < count && count > 1);
            pointer.rectTransform.AnchoredPosition = new Vector2(index * (width + PointerGap), 0);
        }
    }

    /// <summary>
    /// A type without data is left out, so ResourceInventoryItem.Setup can count on finding it.
    /// </summary>
    private static bool ShowsInInventory(ResourceType type) =>
        AssetManager.I.levelAssetsData.GetResourceData(type) is { showInInventory: true };

    private static void SetCamera(float fov, bool overridden, Vector3 offset)
    {
        CameraManager.I.WorldCamera.OverrideFOV = new Optional<float>(fov, overridden);
        Level.CustomCameraOffset = offset;
    }

    /// <summary>
    /// Rounds up: with 20 a page, 20 items give 39 / 20 = 1 page, 21 give 40 / 20 = 2, and none
    /// give 0.
    /// </summary>
    private int PagesFor(int items) => (items + itemsPerPage - 1) / itemsPerPage;

    private void CreatePages(int count)
    {
        for (int index = 0; index < count; index++)
        {
            var page = Template.Instantiate(inventoryPageTemplate, contentRectTransform.Transform);
            page.SceneObject.Name = $"InventoryPage_{index}";
            page.rectTransform.AnchoredPosition = new Vector2(page.rectTransform.SizeDelta.X * index, 0);
            pages.Add(page);
            if (count > 1)
            {
                pagePointers.Add(Template.Instantiate(inventoryPagePointerTemplate, pagePointerContentRectTransform.Transform));
            }
        }
    }

    private void TurnPage(int step)
    {
        SoundManager.I.BackpackPage(step < 0 ? 1 : 0);
        // The new page is clamped and reported back within this call, so the buttons refreshed
        // next already reflect it, though the glide has only begun.
        scrollSnapRect.LerpToPage(currentPageIndex + step);
        RefreshNavigationButtons();
    }

    private void FinishClosing()
    {
        SceneObject.SetActive(false);

        // A pop-up asked for while the backpack slid away has missed the hand-over.
        if (!QueueManager.I.ChekScreen())
        {
            QueueManager.I.ShowQueueActionScreens();
        }
    }
}
