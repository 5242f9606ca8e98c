/*
 * Builds one quad from the sprite's size, pivot and the transform's axes, then closes it as a
 * shape with the sprite's texture. Nothing is added without a sprite, at zero alpha or out of
 * view.
 */
namespace Zandora.Engine;

/// <summary>Draws a sprite in the world, flat in its transform's x-y plane and read from the -z side.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Material Blended = new() { Shading = Shading.Transparent, DoubleSided = true };

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    protected override Material DefaultMaterial => Blended;

    internal override void Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0)
        {
            return;
        }

        var world = Transform.LocalToWorld;
        // The axis keeps the transform's scale: a width of 200 at 100 pixels per unit spans 2
        // units, or 4 at scale 2.
        var right = world.X.AsVector3() * (Sprite.Rect.Width / Sprite.PixelsPerUnit);
        var up = world.Y.AsVector3() * (Sprite.Rect.Height / Sprite.PixelsPerUnit);
        // The pivot is a share of the size, so (0.5, 0.5) centres the sprite on the transform.
        var corner = world.Translation - right * Sprite.Pivot.X - up * Sprite.Pivot.Y;
        var ball = new Ball(corner + (right + up) / 2, (right + up).Length() / 2);
        if (!list.View.Sees(ball))
        {
            return;
        }

        var (topLeft, bottomRight, color) = (Sprite.UvTopLeft, Sprite.UvBottomRight, Vertex.Pack(Color));
        // Corners run bottom left, top left, top right, bottom right, and each must keep its
        // matching UV.
        list.AddQuad(
            new Vertex(corner, color, Uv: new(topLeft.X, bottomRight.Y)),
            new Vertex(corner + up, color, Uv: topLeft),
            new Vertex(corner + up + right, color, Uv: new(bottomRight.X, topLeft.Y)),
            new Vertex(corner + right, color, Uv: bottomRight));
        list.EndShape(ball.Center, Surface() with { Texture = Sprite.Texture });
    }
}
