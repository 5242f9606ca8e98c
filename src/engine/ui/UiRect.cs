namespace Zandora.Engine;

/// <summary>
/// A rectangle anchored inside its parent's rectangle, with y up. It drives the local position of its transform;
/// moving the transform directly moves the anchored position with it.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 anchoredPosition;
    private Vector2 sizeDelta = new(100);
    private Vector2 placedAt;
    private Rect rect;
    private Transform? knownParent;
    private UiRect? parentRect;

    /// <summary>The lower-left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Change(ref anchorMin, value); }

    /// <summary>The upper-right anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax { get => anchorMax; set => Change(ref anchorMax, value); }

    /// <summary>The point that is placed, turned and scaled about, as a fraction of this rectangle.</summary>
    public Vector2 Pivot { get => pivot; set => Change(ref pivot, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => sizeDelta; set => Change(ref sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Resolve();
            return anchoredPosition;
        }
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            Resolve();
            return rect;
        }
    }

    public Vector2 Size => Rect.Size;

    /// <summary>The pivot in the world; on a screen canvas that is in pixels.</summary>
    public Vector3 Position
    {
        get
        {
            Resolve();
            return Transform.Position;
        }
        set
        {
            Resolve();
            Transform.Position = value;
            Resolve();
        }
    }

    /// <summary>Whether the parent's layout leaves this rectangle where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>Whether children are drawn and pressed only inside this rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>How many times finer than usual the children are drawn, for things that are shown enlarged.</summary>
    public float Magnification { get; set; } = 1;

    // The walks over a canvas run every frame, so the parts beside a rectangle sign in here instead of being searched for.
    internal Graphic? Graphic { get; set; }

    internal CanvasGroup? Group { get; set; }

    internal UiLayout? Layout { get; set; }

    internal OrientedPlacement? Orientation { get; set; }

    internal Canvas? Canvas { get; set; }

    /// <summary>The rectangle as last placed.</summary>
    internal Rect Placed => rect;

    internal UiRect? ParentRect
    {
        get
        {
            var parent = Transform.Parent;
            if (!ReferenceEquals(parent, knownParent) || parentRect is null)
            {
                knownParent = parent;
                parentRect = parent?.Get<UiRect>();
            }

            return parentRect;
        }
    }

    private bool IsAttached => SceneObject is not null;

    /// <summary>The middle of the rectangle in window pixels, after bringing its canvas up to date.</summary>
    public Vector2 ScreenCenter()
    {
        var canvas = Canvas.RootOf(this);
        canvas?.Refresh();
        var point = Transform.TransformPoint(new Vector3(Rect.Center, 0));
        if (canvas is { InWorld: true } && Camera.Main != null)
        {
            point = Camera.Main.WorldToScreenPoint(point);
        }

        return new Vector2(point.X, point.Y);
    }

    /// <summary>Places the rectangle inside a parent that is already placed.</summary>
    internal void Place(Rect parent)
    {
        var parentSize = parent.Size;
        var span = (anchorMax - anchorMin) * parentSize;
        var origin = parent.Min + anchorMin * parentSize + span * pivot;
        var size = span + sizeDelta;
        rect = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);

        var local = Transform.LocalPosition;
        var current = new Vector2(local.X, local.Y);
        if (current != placedAt)
        {
            anchoredPosition = current - origin;
            placedAt = current;
        }
        else if (origin + anchoredPosition != current)
        {
            placedAt = origin + anchoredPosition;
            Transform.LocalPosition = new Vector3(placedAt, local.Z);
        }
    }

    private void Resolve()
    {
        if (IsAttached)
        {
            Canvas?.FitToScreen();
            Place(ParentRect is { } parent ? parent.Rect : default);
        }
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (!IsAttached)
        {
            setting = value;
            return;
        }

        var parent = ParentRect is { } above ? above.Rect : default;
        Place(parent);
        setting = value;
        Place(parent);
    }
}
