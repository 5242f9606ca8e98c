namespace Zandora.Engine;

/// <summary>
/// The root of a tree of interface rectangles, laid over the window or standing in the world. A canvas inside
/// another one only switches its part of the tree on and off.
/// </summary>
public sealed class Canvas : UiComponent
{
    /// <summary>A screen canvas has at least this many units along the window's short side.</summary>
    public const float ShortSide = 720;

    /// <summary>A screen canvas has at least this many units along the window's long side.</summary>
    public const float LongSide = 1280;

    private static readonly List<Canvas> Active = [];
    private static readonly List<Canvas> Shown = [];
    private static readonly UiPainter Painter = new();

    private Vector2 fittedTo;
    private float depth;

    /// <summary>Whether the canvas stands in the world, where it is seen through the camera.</summary>
    public bool InWorld { get; set; }

    /// <summary>Whether a world canvas turns itself parallel to the camera's picture.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Canvases of a higher order are drawn over, and pressed before, those of a lower one.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Window pixels per unit of a screen canvas.</summary>
    public static float ScaleFactor => Math.Max(0.01f, Math.Min(
        Math.Min(Screen.Width, Screen.Height) / ShortSide,
        Math.Max(Screen.Width, Screen.Height) / LongSide));

    private bool IsRoot => UiRect.ParentRect is null;

    /// <summary>The triangles of every visible canvas, in drawing order. The list is reused by the next call.</summary>
    public static List<UiBatch> DrawBatches(Camera? camera)
    {
        Painter.Begin();
        foreach (var canvas in BackToFront(camera))
        {
            canvas.Refresh();
            Painter.Paint(canvas, canvas.InWorld ? canvas.PixelsPerUnitSeenBy(camera!) : ScaleFactor);
        }

        return Painter.Batches;
    }

    /// <summary>Brings the placement of every active rectangle of this canvas up to date.</summary>
    public void Refresh()
    {
        if (InWorld && FacesCamera && Camera.Main != null)
        {
            Transform.Rotation = Camera.Main.Transform.Rotation;
        }

        FitToScreen();
        UiLayout.Arrange(UiRect, default);
    }

    internal static Canvas? RootOf(UiRect rect)
    {
        while (rect.ParentRect is { } parent)
        {
            rect = parent;
        }

        return rect.Canvas;
    }

    /// <summary>World canvases are left until they are drawn or pressed: most are out of sight.</summary>
    internal static void RefreshScreens()
    {
        foreach (var canvas in Active)
        {
            if (!canvas.InWorld && canvas.IsRoot)
            {
                canvas.Refresh();
            }
        }
    }

    /// <summary>The root canvases that can be seen: those in the world from far to near, then those on the screen.</summary>
    internal static List<Canvas> BackToFront(Camera? camera)
    {
        Shown.Clear();
        foreach (var canvas in Active)
        {
            if (canvas.IsRoot && (!canvas.InWorld || canvas.IsInViewOf(camera)))
            {
                int at = Shown.Count;
                while (at > 0 && canvas.IsBehind(Shown[at - 1]))
                {
                    at--;
                }

                Shown.Insert(at, canvas);
            }
        }

        return Shown;
    }

    /// <summary>Makes a screen canvas cover the window, so that its world coordinates are pixels.</summary>
    internal void FitToScreen()
    {
        var window = new Vector2(Screen.Width, Screen.Height);
        if (InWorld || window == fittedTo || !IsRoot)
        {
            return;
        }

        fittedTo = window;
        UiRect.SizeDelta = window / ScaleFactor;
        UiRect.AnchoredPosition = window / 2;
        Transform.LocalScale = new Vector3(ScaleFactor);
    }

    protected override void OnCreate() => UiRect.Canvas = this;

    protected override void OnEnable()
    {
        Active.Add(this);
        FitToScreen();
    }

    protected override void OnDisable() => Active.Remove(this);

    [OnLaunch]
    private static void Forget() => Active.Clear();

    private bool IsInViewOf(Camera? camera)
    {
        // Only the canvas's origin is tested, so the margin has to hold the largest panel.
        const float Margin = 0.6f;
        if (camera == null)
        {
            return false;
        }

        var point = camera.WorldToViewportPoint(Transform.Position);
        depth = point.Z;
        return depth > 1 && point.X is > -Margin and < 1 + Margin && point.Y is > -Margin and < 1 + Margin;
    }

    private bool IsBehind(Canvas other)
    {
        if (InWorld != other.InWorld)
        {
            return InWorld;
        }

        return SortingOrder != other.SortingOrder ? SortingOrder < other.SortingOrder : InWorld && depth > other.depth;
    }

    private float PixelsPerUnitSeenBy(Camera camera) =>
        Transform.WorldScale.Y * Screen.Height / (2 * depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2));
}
