/*
 * Searches in the reverse of painting order: front canvas first, last child first, and children
 * before their parent's own graphic. The first hit is therefore the one on top. The point travels
 * in world space, and Contains brings it into each rectangle's own space.
 */
namespace Zandora.Engine;

/// <summary>Finds the graphic under a point of the window.</summary>
internal static class UiRaycast
{
    public static Graphic? Topmost(Vector2 position)
    {
        var canvases = Canvas.BackToFront(Camera.Main);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            canvases[i].Refresh();
            if (PointOn(canvases[i], position) is { } point && Search(canvases[i].UiRect, point) is { } graphic)
            {
                return graphic;
            }
        }

        return null;
    }

    /// <summary>A point of the window in a rectangle's own space.</summary>
    public static Vector2 LocalPoint(UiRect rect, Vector2 position) =>
        Canvas.RootOf(rect) is { } canvas && PointOn(canvas, position) is { } point
            ? rect.Transform.InverseTransformPoint(point).AsVector2()
            : Vector2.Zero;

    /// <summary>The world point at which a point of the window meets a canvas.</summary>
    private static Vector3? PointOn(Canvas canvas, Vector2 position)
    {
        if (!canvas.InWorld)
        {
            // Outside the world, window pixels serve directly as the canvas's world coordinates.
            return new Vector3(position, 0);
        }

        var ray = Camera.Main!.ScreenPointToRay(new Vector3(position, 0));
        var normal = canvas.Transform.Forward;
        // Meets the ray with the canvas's plane. A plane 10 ahead along the normal, with a
        // direction whose dot product is 0.5, gives 20. A parallel ray divides by zero, which
        // IsFinite rejects; zero or less is not in front.
        float distance = Vector3.Dot(canvas.Transform.Position - ray.Origin, normal) / Vector3.Dot(ray.Direction, normal);
        return float.IsFinite(distance) && distance > 0 ? ray.Origin + ray.Direction * distance : null;
    }

    private static Graphic? Search(UiRect node, Vector3 point)
    {
        var scale = node.Transform.LocalScale;
        // Any of these rules out the whole subtree. Without clipping, children can be hit outside
        // their parent's rectangle.
        if (scale.X == 0 || scale.Y == 0 || node.Group is { BlocksRaycasts: false } || node.Canvas is { Enabled: false }
            || (node.ClipsChildren && !Contains(node, point)))
        {
            return null;
        }

        var children = node.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            if (UiLayout.ActiveRect(children[i]) is { } child && Search(child, point) is { } graphic)
            {
                return graphic;
            }
        }

        // A graphic that is no raycast target lets the press through to whatever lies behind it.
        return node.Graphic is { RaycastTarget: true } && Contains(node, point) ? node.Graphic : null;
    }

    private static bool Contains(UiRect node, Vector3 point) =>
        node.Placed.Contains(node.Transform.InverseTransformPoint(point).AsVector2());
}
