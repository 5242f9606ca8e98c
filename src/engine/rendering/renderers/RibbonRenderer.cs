namespace Zandora.Engine;

/// <summary>Draws a strip along world points, turned to face the camera.</summary>
public abstract class RibbonRenderer : Renderer
{
    private static readonly Material Blended = new() { Shading = Shading.Transparent, DoubleSided = true };

    public float Width { get; set; } = 0.2f;
    public Color Color { get; set; } = Color.White;

    /// <summary>How much nearer to the camera the strip is drawn, so that the ground it lies on does not cut into it.</summary>
    public float Lift { get; set; }

    protected override Material DefaultMaterial => Blended;

    /// <summary>The share of the full width and opacity at a point.</summary>
    protected virtual float Strength(int point) => 1;

    private protected void DrawRibbon(DrawList list, ReadOnlySpan<Vector3> points)
    {
        if (points.Length < 2)
        {
            return;
        }

        Vertex left = default, right = default;
        for (int i = 0; i < points.Length; i++)
        {
            var along = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            float strength = Strength(i);
            var side = Vector3.Cross(along, points[i] - list.View.Position).Normalized * (Width * strength / 2);
            uint color = Vertex.Pack(Color with { A = Color.A * strength });
            var middle = Maths.MoveTowards(points[i], list.View.Position, Lift);
            Vertex nextLeft = new(middle - side, color), nextRight = new(middle + side, color);
            if (i > 0)
            {
                list.AddQuad(left, nextLeft, nextRight, right);
            }

            (left, right) = (nextLeft, nextRight);
        }

        list.EndShape(points[^1], Surface() with { DoubleSided = true });
    }
}
