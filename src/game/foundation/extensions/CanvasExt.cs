namespace Zandora.Game;

/// <summary>Finds where on a screen canvas a point of the world appears.</summary>
public static class CanvasExt
{
    public static Vector2 WorldToCanvas(this Transform target, Camera camera, UiRect canvasRect, UiRect? rect, bool clampInView =
        false) =>
        target.Position.WorldToCanvas(camera, canvasRect, rect, clampInView);

    /// <summary>The position from the canvas's centre; far outside it for a point behind the camera.</summary>
    public static Vector2 WorldToCanvas(this Vector3 target, Camera camera, UiRect canvasRect, UiRect? rect, bool clampInView =
        false)
    {
        var viewport = camera.WorldToViewportPoint(target);
        var size = canvasRect.Rect.Size;
        if (viewport.Z < 0)
        {
            return -100 * size;
        }

        var position = new Vector2(viewport.X, viewport.Y) * size - size / 2;
        if (!clampInView || rect == null)
        {
            return position;
        }

        var room = (size - rect.Rect.Size) / 2;
        return new Vector2(Maths.Clamp(position.X, -room.X, room.X), Maths.Clamp(position.Y, -room.Y, room.Y));
    }
}
