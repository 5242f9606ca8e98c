namespace Zandora.Engine;

/// <summary>A window onto a larger child that is dragged about, coasts, and springs back from beyond its ends.</summary>
public sealed class ScrollView : UiComponent, IDragListener
{
    /// <summary>The part of its speed that coasting content keeps after a second.</summary>
    private const float Coasting = 0.1f;

    /// <summary>How much of a drag beyond an end the content follows.</summary>
    private const float Stretch = 0.35f;

    private bool dragging;
    private Vector2 grip;
    private Vector2 lastPosition;

    public UiRect Content { get; set; } = null!;

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>The content's speed in canvas units a second.</summary>
    public Vector2 Velocity { get; set; }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void OnBeginDrag(PointerEvent pointer)
    {
        dragging = true;
        lastPosition = Content.AnchoredPosition;
        grip = lastPosition - UiRaycast.LocalPoint(UiRect, pointer.PressPosition) * Axes;
    }

    public void OnDrag(PointerEvent pointer)
    {
        Content.AnchoredPosition = grip + UiRaycast.LocalPoint(UiRect, pointer.Position) * Axes;
        Content.AnchoredPosition += WayBack() * (1 - Stretch);
    }

    public void OnEndDrag(PointerEvent pointer) => dragging = false;

    protected override void OnEnable() => UiRect.ClipsChildren = true;

    protected override void OnDisable() => (dragging, Velocity) = (false, Vector2.Zero);

    protected override void LateUpdate()
    {
        float step = Time.UnscaledDelta;
        if (Content == null || step <= 0)
        {
            return;
        }

        if (dragging)
        {
            Velocity += ((Content.AnchoredPosition - lastPosition) / step - Velocity) * Math.Min(1, step * 15);
            lastPosition = Content.AnchoredPosition;
            return;
        }

        var back = WayBack();
        Velocity = back != Vector2.Zero || Velocity.Length() < 5 ? Vector2.Zero : Velocity * MathF.Pow(Coasting, step);
        Content.AnchoredPosition += Velocity * step + back * (back.Length() < 0.5f ? 1 : Math.Min(1, step * 12));
    }

    /// <summary>The move that would bring the content's ends back to the window's; short content keeps to the top left.</summary>
    private Vector2 WayBack()
    {
        Rect window = UiRect.Rect, content = Content.Rect;
        var offset = Transform.InverseTransformPoint(Content.Transform.Position).AsVector2();
        Vector2 low = window.Min - (content.Min + offset), high = window.Max - (content.Max + offset);
        return new Vector2(Math.Min(low.X, Math.Max(high.X, 0)), Math.Max(high.Y, Math.Min(low.Y, 0))) * Axes;
    }
}
