namespace Zandora.Game;

/// <summary>
/// Lifts a world panel over the player's head whenever it would hide them, keeps it inside the window, and lets it
/// grow a little in a tall window, where the world is seen smaller.
/// </summary>
public class PanelClearance : LevelElement
{
    /// <summary>The squared distance beyond which no panel reaches the player.</summary>
    private const float NearSquared = 12 * 12;

    /// <summary>
    /// How far inside a panel that has moved sideways its origin stays, in canvas units; a small one keeps it within
    /// its middle half.
    /// </summary>
    private const float OriginInside = 24;

    /// <summary>The room that the player takes on the screen above and beside their feet, in world units.</summary>
    private static readonly Vector2 PlayerReach = new(0.6f, 1.7f);

    public Canvas canvas = null!;

    /// <summary>The child of the canvas that holds the whole panel.</summary>
    public UiRect content = null!;

    /// <summary>The pieces that must not cover the player while they show.</summary>
    public UiRect[] pieces = [];

    /// <summary>Window pixels kept free between a panel and the window's sides.</summary>
    public float screenMargin = 6;

    /// <summary>How much larger the panel is drawn in a window twice as tall as it is wide; 1 keeps its size.</summary>
    public float tallGrowth = 1;

    private Vector3 baseScale;

    public override void Initialize(Level level)
    {
        base.Initialize(level);
        baseScale = Transform.LocalScale;
    }

    public override void OnLateUpdate(float deltaTime)
    {
        if (!canvas.Enabled || Level.Player == null)
        {
            return;
        }

        Transform.LocalScale = baseScale * Growth(tallGrowth);
        bool near = Vector3.DistanceSquared(Transform.Position, Level.Player.Transform.Position) < NearSquared;
        var view = Camera.Main is { } camera ? camera.WorldToViewportPoint(Transform.Position) : Vector3.Zero;
        bool inView = view.Z > 1 && view.X is > -0.2f and < 1.2f && view.Y is > -0.2f and < 1.2f;

        // A panel is otherwise laid out only when it is drawn, and it must move alike with and without a window.
        if (near || inView)
        {
            canvas.Refresh();
        }

        var place = content.AnchoredPosition;
        float wanted = 0;
        if (near || place.Y >= 1)
        {
            var feet = Transform.InverseTransformPoint(Level.Player.Transform.Position).AsVector2() - new Vector2(place.X, 0);
            var reach = PlayerReach / Transform.WorldScale.Y;
            wanted = LiftToClear(feet - new Vector2(reach.X, 0), feet + reach);
        }

        // The lift eases, since it comes and goes at once; the way inside the window follows the camera smoothly anyway.
        float shift = inView ? IntoWindow(Camera.Main!) : 0;
        float lift = Math.Abs(wanted - place.Y) > 0.1f ? Maths.Lerp(place.Y, wanted, deltaTime * 10) : place.Y;
        if (new Vector2(shift, lift) != place)
        {
            content.AnchoredPosition = new Vector2(shift, lift);
        }
    }

    /// <summary>The factor by which a panel grows in a window of the present shape.</summary>
    private static float Growth(float tallGrowth)
    {
        float tall = (float)Screen.Height / Screen.Width;
        return 1 + (tallGrowth - 1) * Math.Clamp(tall - 1, 0, 1);
    }

    /// <summary>
    /// How far the panel must move sideways from where it rests so that none of its pieces crosses a side of the
    /// window. It never moves so far that its origin, which points at its owner, leaves its width.
    /// </summary>
    private float IntoWindow(Camera camera)
    {
        if (!Bounds(out float low, out float high))
        {
            return 0;
        }

        // Canvas units to window pixels, where the panel stands now.
        var origin = camera.WorldToScreenPoint(Transform.Position);
        float pixels = (camera.WorldToScreenPoint(Transform.TransformPoint(Vector3.Right)) - origin).AsVector2().Length();
        if (pixels <= 0)
        {
            return 0;
        }

        float left = (screenMargin - origin.X) / pixels - low;
        float right = (Screen.Width - screenMargin - origin.X) / pixels - high;
        float x = left > right ? (left + right) / 2 : Math.Clamp(0, left, right);
        float half = (high - low) / 2;
        float reach = half - Math.Min(OriginInside, half / 2);
        return Math.Clamp(x, -reach, reach);
    }

    /// <summary>The sideways extent of the shown pieces, in the panel's own units from where it rests.</summary>
    private bool Bounds(out float low, out float high)
    {
        (low, high) = (float.MaxValue, float.MinValue);
        foreach (var piece in pieces)
        {
            if (!piece.SceneObject.ActiveInHierarchy || piece.Transform.LocalScale.X <= 0)
            {
                continue;
            }

            float pivot = content.Transform.InverseTransformPoint(piece.Transform.Position).X;
            (low, high) = (Math.Min(low, pivot + piece.Rect.Min.X), Math.Max(high, pivot + piece.Rect.Max.X));
        }

        return low <= high;
    }

    /// <summary>How far the panel must rise from its resting place to uncover a rectangle of the canvas.</summary>
    private float LiftToClear(Vector2 min, Vector2 max)
    {
        float bottom = float.MaxValue, top = float.MinValue;
        foreach (var piece in pieces)
        {
            if (!piece.SceneObject.ActiveInHierarchy || piece.Transform.LocalScale.X <= 0)
            {
                continue;
            }

            var pivot = content.Transform.InverseTransformPoint(piece.Transform.Position).AsVector2();
            Vector2 low = pivot + piece.Rect.Min, high = pivot + piece.Rect.Max;
            if (low.X < max.X && high.X > min.X)
            {
                (bottom, top) = (Math.Min(bottom, low.Y), Math.Max(top, high.Y));
            }
        }

        return bottom < max.Y && top > min.Y ? max.Y - bottom : 0;
    }
}
