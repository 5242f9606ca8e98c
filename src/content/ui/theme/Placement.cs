namespace Zandora.Content;

/// <summary>Chained calls that place any widget's rectangle. Offsets are in canvas units, with y up.</summary>
public static class Placement
{
    extension<T>(T widget)
        where T : SceneMember
    {
        /// <summary>Puts the widget's middle at an offset from its parent's middle.</summary>
        public T At(float x, float y) => widget.At(Anchor.Center, x, y);

        /// <summary>Puts the widget's middle at an offset from a point of its parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => Put(widget, anchor, anchor, Anchor.Center, new Vector2(x, y));

        /// <summary>Puts a corner or edge of the widget at an offset from the same point of its parent.</summary>
        public T Pinned(Vector2 anchor, float x = 0, float y = 0) => Put(widget, anchor, anchor, anchor, new Vector2(x, y));

        public T Sized(float width, float height)
        {
            widget.Get<UiRect>()!.SizeDelta = new Vector2(width, height);
            return widget;
        }

        /// <summary>Covers the parent, less a margin all round.</summary>
        public T Stretched(float margin = 0) => widget.Stretched(margin, margin, margin, margin);

        public T Stretched(float left, float bottom, float right, float top) =>
            Put(widget, Vector2.Zero, Vector2.One, Anchor.Center, new Vector2(left - right, bottom - top) / 2)
                .Sized(-left - right, -bottom - top);

        public T Inactive()
        {
            widget.Transform.SceneObject.SetActive(false);
            return widget;
        }
    }

    private static T Put<T>(T widget, Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 offset)
        where T : SceneMember
    {
        var rect = widget.Get<UiRect>()!;
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (anchorMin, anchorMax, pivot, offset);
        return widget;
    }
}
