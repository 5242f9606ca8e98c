namespace Zandora.Content;

/// <summary>The pieces that panels in the world are made of.</summary>
internal static class WorldWidgets
{
    /// <summary>
    /// World units per canvas unit: from the gameplay camera, a unit then looks about as large as one on the screen.
    /// </summary>
    public const float Scale = 0.027f;

    /// <summary>The height of a line of a price.</summary>
    public const float PriceRow = 32;

    /// <summary>The height of a price button without its lines.</summary>
    public const float PricePadding = 56;

    /// <summary>A canvas that stands on its parent and faces the camera.</summary>
    public static Canvas WorldCanvas(string name, Transform? parent)
    {
        var root = new SceneObject(name, parent);
        root.Transform.LocalScale = new Vector3(Scale);
        root.Add(new UiRect { SizeDelta = Vector2.Zero });
        return root.Add(new Canvas { InWorld = true, FacesCamera = true });
    }

    /// <summary>
    /// How much larger a panel is drawn in a window twice as tall as wide: there the camera keeps its angle across the
    /// narrow side, so the world, and a panel with it, looks smaller than in a wide window.
    /// </summary>
    private const float TallGrowth = 1.25f;

    /// <summary>A world canvas that fades with distance and keeps clear of the player. Build on its content.</summary>
    public static Canvas Panel(string name, Transform parent, out UiRect content)
    {
        var canvas = WorldCanvas(name, parent);
        content = canvas.Area("Panel", 0, 0);
        canvas.With(new WorldUIToggler { canvas = canvas, canvasGroup = canvas.With(new CanvasGroup()) });
        canvas.With(new PanelClearance { canvas = canvas, content = content, tallGrowth = TallGrowth });
        return canvas;
    }

    public static void KeepClear(this Canvas panel, params UiComponent?[] pieces) =>
        panel.Get<PanelClearance>()!.pieces = [.. pieces.OfType<UiComponent>().Select(piece => piece.UiRect)];

    public static AnimatorEventHandler Hooks(this Animator animator) =>
        animator.With(new AnimatorEventHandler { animator = animator });

    /// <summary>Gives a card a tip that points down, and stands the tip on the parent's origin.</summary>
    public static Image AsBubble(this Image card)
    {
        card.Picture("Tail", Shapes.Tail, 22, 18, card.Color).Pinned(Anchor.Bottom, 0, -14.5f);
        return card.Pinned(Anchor.Bottom, 0, 14);
    }

    /// <summary>A button with what it gives on top and its price in a dark hollow below.</summary>
    public static PriceButton Priced(this SceneMember parent, string name, float width, Color color)
    {
        var button = parent.BlankButton(name, width, PricePadding + PriceRow, color);
        var title = button.Face!.Caption("Title", "", 26).Pinned(Anchor.Top, 0, -6).Sized(width - 16, 34);
        var price = button.PriceWell(42).Caption("Price", "", 23).Stretched(4, 0, 4, 0);
        price.LineSpacing = PriceRow / price.FontSize;
        return new PriceButton(button, title, price);
    }

    public static Image PriceWell(this Button button, float fromTop)
    {
        var shade = Color.Lerp(Theme.Ink, button.Face!.Get<Image>()!.Color, 0.2f);
        var well = button.Face.Well("PriceWell", 0, 0, shade).Stretched(7, Shapes.Lip + 7, 7, fromTop);
        well.BorderScale = 0.7f;
        return well;
    }

    /// <summary>A button with the sign of a rewarded video over a short text.</summary>
    public static Button VideoButton(this SceneMember parent, string name, string text, Color color, out Label label)
    {
        var button = parent.BlankButton(name, 76, 70, color);
        button.Face!.Icon("Video", 30).At(0, 16);
        label = button.Face!.Caption("Text", text, 20).At(0, -11).Sized(64, 24);
        return button;
    }

    /// <summary>A bubble that rises from a button to say why nothing happened.</summary>
    public static InfoPopup Refusal(this Button button, string text) =>
        Popups.OnPanel(button.Area("Refusal", 0, 0).At(Anchor.Top, 0, -44), text);

    public sealed record PriceButton(Button Button, Label Title, Label Price);
}
