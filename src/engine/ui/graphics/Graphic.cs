namespace Zandora.Engine;

/// <summary>What a rectangle shows and is pressed by. The base class draws nothing. An object holds at most one.</summary>
public class Graphic : UiComponent
{
    private readonly List<UiQuad> quads = [];
    private bool stale = true;
    private Rect builtIn;
    private float builtDensity;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha alone, for fades.</summary>
    public float Alpha { get => Color.A; set => Color = new Color(Color.R, Color.G, Color.B, value); }

    /// <summary>Whether the rectangle catches presses.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>The quads, built again only when the content, the rectangle or the size on screen has changed.</summary>
    internal List<UiQuad> QuadsAt(float pixelsPerUnit)
    {
        // A world panel's size on screen drifts with every step of the player; a few percent do not show.
        bool resized = Math.Abs(pixelsPerUnit - builtDensity) > 0.1f * builtDensity;
        if (stale || resized || !builtIn.Equals(UiRect.Placed))
        {
            (stale, builtIn, builtDensity) = (false, UiRect.Placed, pixelsPerUnit);
            quads.Clear();
            Build(quads, builtIn, pixelsPerUnit);
        }

        return quads;
    }

    protected virtual void Build(List<UiQuad> quads, Rect rect, float pixelsPerUnit)
    {
    }

    /// <summary>Stores a setting that the quads depend on.</summary>
    protected void Set<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Invalidate();
        }
    }

    protected virtual void Invalidate() => stale = true;

    protected override void OnEnable() => UiRect.Graphic = this;

    protected override void OnDisable() => UiRect.Graphic = null;
}
