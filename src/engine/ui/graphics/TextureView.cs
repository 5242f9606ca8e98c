namespace Zandora.Engine;

/// <summary>Shows a whole texture, such as what a camera renders.</summary>
public sealed class TextureView : Graphic
{
    public Texture? Texture { get; set => Set(ref field, value); }

    protected override void Build(List<UiQuad> quads, Rect rect, float pixelsPerUnit)
    {
        if (Texture != null)
        {
            quads.Add(new UiQuad(rect.Min, rect.Max, new TexturePatch(Texture, Vector2.UnitY, Vector2.UnitX), Color.White));
        }
    }
}
