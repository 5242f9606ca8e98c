/*
 * Builds the gameplay screen: a joystick, resource counters, a gear panel, and buttons for
 * pausing, the bag and the review offers. Build makes the page first, because each helper hangs
 * its widgets on it and returns the component that the page then keeps in a field. The two panels
 * are likewise created before their buttons, whose handlers call them. The page starts switched
 * off, as Page leaves it.
 */
namespace Zandora.Content;

/// <summary>The heads-up display. It keeps to the window's edges, so that the player stays in view.</summary>
internal static class Hud
{
    private const float Margin = ScreenParts.Margin;
    private const float SlotSize = 78;

    public static GameplayScreen Build(GameUI ui)
    {
        var hud = ui.Page<GameplayScreen>(GameScreenType.Gameplay);
        hud.joystick = BuildJoystick(hud);
        hud.resourceCounterPanel = BuildCounters(hud);
        hud.inventoryItemPanel = BuildGearPanel(hud);
        hud.IconButton("Pause", "Pause", 80, Theme.Blue, hud.PauseButton).Pinned(Anchor.TopLeft, Margin, -Margin);

        var backpack = hud.IconButton("Backpack", "Bag", 104, Theme.Orange, hud.OpenResourceInventory);
        hud.inventoryButtonObject = backpack.InBottomCorner(Anchor.BottomRight).SceneObject;
        // The bag's button reaches from 16 to 120 above the window's lower edge, so 132 leaves a
        // gap of 12. In a tall window InBottomCorner lifts both by the same 32, which keeps the
        // gap.
        hud.reviewButtons = hud.ReviewButtons(fromBottom: 132);
        return hud;
    }

    private static Joystick BuildJoystick(GameplayScreen hud)
    {
        var area = hud.Area("Joystick");
        var background = area.Picture("Base", Shapes.Disc, 170, 170, Theme.Glass with { A = 0.25f });
        background.Picture("Rim", Shapes.Ring, 170, 170, Color.White with { A = 0.6f });
        // With BlocksRaycasts off, the joystick's pictures do not catch presses themselves. The
        // knob is a child of the area, not of the base, and is added after it, so it is drawn in
        // front and can move on its own.
        return area.With(new Joystick
        {
            canvasGroup = area.With(new CanvasGroup { BlocksRaycasts = false }),
            backgroundRect = background.UiRect,
            knobRect = area.Picture("Knob", Shapes.RaisedDisc, 76, 78, Color.White with { A = 0.9f }).UiRect,
            knobRange = 62,
            fadeDuration = 0.15f,
            deactivationDelay = 0.12f,
        });
    }

    private static ResourceCounterPanel BuildCounters(GameplayScreen hud)
    {
        var column = hud.Column("Counters", 8).Pinned(Anchor.TopRight, -Margin, -Margin);
        // The counters are created here, in the order of ResourceKinds.All, so the buttons added
        // below come after them in the column.
        var panel = column.With(new ResourceCounterPanel
        {
            canvas = column.With(new Canvas()),
            resourceCounters = [.. ResourceKinds.All.Select(kind => BuildCounter(column, kind))],
        });
        panel.openButtonObject = CounterButton(column, panel, expand: true).SceneObject;
        panel.closeButtonObject = CounterButton(column, panel, expand: false).Inactive().SceneObject;
        return panel;
    }

    /// <summary>The panel starts collapsed. Its rules leave its buttons alone, so each press shows the other one.</summary>
    private static Button CounterButton(StackLayout column, ResourceCounterPanel panel, bool expand)
    {
        var button = column.IconButton(expand ? "ExpandCounters" : "CollapseCounters", expand ? "Down" : "Up", 52, Theme.Blue);
        button.OnClick.Add(() =>
        {
            panel.PanelButton();
            (expand ? (Action)panel.Expand : panel.Collapse)();
            // The pressed button hides itself and shows its partner. The partner is read from the
            // panel at the press and not while building, because closeButtonObject is still unset
            // when the expand button is made.
            button.SceneObject.SetActive(false);
            (expand ? panel.closeButtonObject : panel.openButtonObject)!.SetActive(true);
        });
        return button;
    }

    private static ResourceCounter BuildCounter(StackLayout column, ResourceData kind)
    {
        var pill = column.Picture($"{kind.type}Counter", Shapes.Pill, 152, 52, Theme.Glass);
        return pill.With(new ResourceCounter
        {
            resourceData = kind,
            text = pill.Caption("Amount", "", 34).Stretched(12, -6, 6, -6).Aligned(Anchor.Right),
            animator = pill.Animated(PanelAnimations.ShowHide),
            visibleOnAwake = false,
            particleEndPoint = pill.Transform,
        });
    }

    private static InventoryItemPanel BuildGearPanel(GameplayScreen hud)
    {
        var row = hud.Row("Gear", 4).InBottomCorner(Anchor.BottomLeft);
        var panel = row.With(new InventoryItemPanel());
        // The row lays its children out in the order of their creation: three tools, two pieces of
        // armor, then the two buttons.
        panel.toolItems =
        [
            .. new[] { ToolType.Axe, ToolType.Pickaxe, ToolType.Sword }
                .Select(type => AddSlot(row, $"{type}Slot", new ToolItem { toolType = type })),
        ];
        panel.armorItems =
        [
            .. new[] { ArmorType.Chestplate, ArmorType.Helmet }
                .Select(type => AddSlot(row, $"{type}Slot", new ArmorItem { armorType = type })),
        ];
        // Both buttons call the same PanelButton, and nothing here hides either of them, unlike
        // the counters' pair. Which one shows is left to the panel, through these two fields.
        panel.openButtonObject = row.IconButton("ExpandGear", "Right", 52, Theme.Blue, panel.PanelButton).SceneObject;
        panel.closeButtonObject = row.IconButton("CollapseGear", "Left", 52, Theme.Blue, panel.PanelButton).SceneObject;
        return panel;
    }

    private static T AddSlot<T>(StackLayout row, string name, T item)
        where T : InventoryPanelItem
    {
        // A slot is 78 wide and 88 high. The icon sits 11 above the centre to leave room for the
        // tier below it, whose label is 72 wide and so stays 3 clear of each side.
        var slot = row.Well(name, SlotSize, SlotSize + 10, Theme.Glass);
        item.icon = slot.Picture("Icon", null, 58, 58).At(0, 11);
        item.levelLabel = slot.Caption("Tier", "", 20, Theme.Gold).At(Anchor.Bottom, 0, 16).Sized(SlotSize - 6, 26);
        item.animator = slot.Animated(PanelAnimations.ShowHide);
        // The item is attached last, when its icon, label and animator are already set.
        return slot.With(item);
    }
}
