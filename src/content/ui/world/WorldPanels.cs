/*
 * Builds the canvases that hang over construction sites, piles, ships, rafts, stalls and pawns,
 * and wires each to the component or parts that drive it. Most start from WorldWidgets.Panel,
 * which adds fading and clearance, and then name the pieces to keep clear through KeepClear; the
 * raft and the health bar use a bare WorldCanvas without either. Click handlers are added last,
 * since they are bound to methods of a component that takes the finished button.
 */
namespace Zandora.Content;

/// <summary>The parts of a health bar that its pawn drives.</summary>
public sealed record HealthBarParts(Canvas Canvas, Animator Animator, AnimatorEventHandler Events, Image Fill);

/// <summary>The panels that hang over things in the world. Each stands on its parent and faces the camera.</summary>
public static partial class WorldPanels
{
    /// <summary>
    /// Made on first use and shared by construction boards and piles. It finds its target by path
    /// from the canvas, so both must keep a child called "Board" directly under "Panel".
    /// </summary>
    private static AnimatorController BoardAnimations => field ??= new AnimatorController().Showing("Panel/Board");

    public static ConstructionUI Construction(Transform parent)
    {
        var canvas = WorldWidgets.Panel("ConstructionBoard", parent, out var panel);
        // The card starts with no height of its own; its rect goes to the component along with a
        // row size and a padding.
        var board = panel.Card("Board", 140, 0).AsBubble();
        // Stretched rather than sized, so the text area follows the card when its height changes.
        var text = board.Caption("Requirements", "", 36, Theme.Ink).Stretched(10, Shapes.Lip, 10, 0);
        text.OutlineColor = Color.Clear;
        canvas.KeepClear(board);
        var animator = canvas.Animated(BoardAnimations);
        // Passive turns off raycasts for the whole canvas, so a button added to this board would
        // get no presses.
        return canvas.With(new ConstructionUI
        {
            canvas = canvas,
            animator = animator,
            animatorEventHandler = animator.Hooks(),
            requirementsRect = board.UiRect,
            requirementsText = text,
            requirementsRowSize = 45,
            requirementsPadding = 17,
        }).Passive();
    }

    /// <summary>
    /// Only the button is kept clear of the player; the board with the products is not among the
    /// pieces given to KeepClear.
    /// </summary>
    public static PickupUI Pile(Transform parent)
    {
        var canvas = WorldWidgets.Panel("PilePanel", parent, out var panel);
        var board = panel.Row("Board", 0).Pinned(Anchor.Bottom);
        board.Padding = new Vector2(12, 3);
        // The pill ignores raycasts by itself. Passive would not do here, because it would silence
        // the button too.
        board.With(new Image { Sprite = Shapes.Pill, Color = Theme.Glass, RaycastTarget = false });
        var button = panel.TextButton("TakePile", "", 150, 64, Theme.Orange).Pinned(Anchor.Bottom, 0, 42);
        // Centred 30 from the left and 38 wide, the icon ends at 49, just before the label's left
        // edge at 52.
        button.Face!.Icon("Video", 38).At(Anchor.Left, 30, Shapes.Lip / 2);
        canvas.KeepClear(button);
        var animator = canvas.Animated(BoardAnimations);
        var ui = canvas.With(new PickupUI
        {
            canvas = canvas,
            animator = animator,
            animatorEventHandler = animator.Hooks(),
            productsText = board.Caption("Products", "", 24).Fitted(),
            pickupAdButton = button,
            pickupAdButtonRect = button.UiRect,
            pickupAdButtonTitleText = button.Label().Stretched(52, Shapes.Lip, 8, 0),
            pickupAdInfoPopup = button.Refusal("暂无视频"),
            pickupAdAnimator = button.Animated(PanelAnimations.ShowHide),
        });
        button.OnClick.Add(ui.PickupAdButton);
        return ui;
    }

    public static VehicleUI Ship(Transform parent)
    {
        var canvas = WorldWidgets.Panel("ShipPanel", parent, out var panel);
        // The button is 88 tall: 56 of padding and one price line of 32.
        var (button, title, price) = panel.Priced("Travel", 130, Theme.Blue);
        canvas.KeepClear(button.Pinned(Anchor.Bottom));
        // Sits on the button, not the canvas, and serves as both the panel's animator and the
        // button's, so the event hooks hear the button's own show and hide.
        var animator = button.Animated(PanelAnimations.ShowHide);
        var ui = canvas.With(new VehicleUI
        {
            canvas = canvas,
            animator = animator,
            animatorEventHandler = animator.Hooks(),
            infoPopup = button.Refusal("船费不足"),
            travelButtonObject = button.SceneObject,
            travelButtonAnimator = animator,
            travelTitleText = title,
            travelCostText = price,
            enoughResourcesColor = Theme.Good,
            notEnoughResourcesColor = Theme.Bad,
        });
        button.OnClick.Add(ui.MoveButton);
        return ui;
    }

    public static MountableUI Raft(Transform parent)
    {
        // A bare canvas has no PanelClearance, which KeepClear relies on, so KeepClear can't be
        // called here unless this becomes a Panel.
        var canvas = WorldWidgets.WorldCanvas("RaftPanel", parent);
        var button = canvas.TextButton("Mount", "", 140, 68, Theme.Blue).Pinned(Anchor.Bottom);
        var ui = canvas.With(new MountableUI
        {
            canvas = canvas,
            mountButton = button.SceneObject,
            mountButtonText = button.Label(),
            mountButtonAnimator = button.Animated(PanelAnimations.ShowHide),
        });
        button.OnClick.Add(ui.Mount);
        return ui;
    }

    public static OfferUI Stall(Transform parent, string title, string description)
    {
        var canvas = WorldWidgets.Panel("StallPanel", parent, out var panel);
        // The height is shared out from the top: the title takes 10 to 44, the description 46 to
        // 72, and the hollow starts at 78. A taller line needs the ones below it moved.
        var button = panel.BlankButton("Offer", 220, 132, Theme.Purple).Pinned(Anchor.Bottom);
        canvas.KeepClear(button);
        var ui = canvas.With(new OfferUI
        {
            offerButton = button,
            offerTitleText = button.Face!.Caption("Title", title, 28, Theme.Gold).Pinned(Anchor.Top, 0, -10).Sized(196, 34),
            offerDescriptionText = button.Face!.Caption("Description", description, 19).Pinned(Anchor.Top, 0, -46).Sized(196, 26),
            offerButtonText = button.PriceWell(78).Caption("Text", $"{Icons.Tag("Video")} 免费领取", 23),
            offerButtonAnimator = button.Animated(PanelAnimations.ShowHide),
        });
        button.OnClick.Add(ui.ShowOfferButton);
        return ui;
    }

    public static ComingSoonUI ComingSoon(Transform parent)
    {
        var canvas = WorldWidgets.Panel("ComingSoonPanel", parent, out var panel);
        var button = panel.TextButton("ComingSoon", $"{Icons.Tag("Hammer")} 敬请期待", 210, 68, Theme.Orange);
        // Only the button is inactive, not the canvas, so the button itself must be activated
        // before anything shows. It is registered with KeepClear all the same.
        canvas.KeepClear(button.Pinned(Anchor.Bottom).Inactive());
        var animator = button.Animated(PanelAnimations.Appear);
        // Unlike the other panels' components, this one sits on the button, so it is inactive
        // along with it.
        var ui = button.With(new ComingSoonUI
        {
            comingSoonInfoPopup = button.Refusal(""),
            comingSoonAnimator = animator,
            comingSoonAnimatorEventHandler = animator.Hooks(),
        });
        button.OnClick.Add(ui.ComingSoonButton);
        return ui;
    }

    /// <summary>
    /// Adds no driving component: the caller gets the parts and has to set the fill and trigger the
    /// animations. At the canvas scale of 0.027 the bar is about 1.67 by 0.38 world units under an
    /// unscaled parent.
    /// </summary>
    public static HealthBarParts HealthBar(Transform parent, Color color)
    {
        var canvas = WorldWidgets.WorldCanvas("HealthBar", parent);
        var bar = canvas.Bar("Bar", 62, 14, color, out var fill).Pinned(Anchor.Bottom);
        var animator = bar.Animated(PanelAnimations.ShowHide);
        return new HealthBarParts(canvas, animator, animator.Hooks(), fill);
    }

    /// <summary>Lets presses through a panel that has no buttons, so that a walk can start on it.</summary>
    private static T Passive<T>(this T panel)
        where T : Component
    {
        // Needs the CanvasGroup that WorldWidgets.Panel puts on the canvas, so the component must
        // sit on that same canvas.
        panel.Get<CanvasGroup>()!.BlocksRaycasts = false;
        return panel;
    }
}
