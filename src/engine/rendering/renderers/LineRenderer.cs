/*
 * Hands its world points to the base class's ribbon drawing, which draws nothing for fewer than
 * two.
 */
namespace Zandora.Engine;

/// <summary>A line through points in the world.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    private Vector3[] points = [];

    public int PointCount
    {
        get => points.Length;
        // Growing keeps the old points and leaves new ones at the origin until set.
        set => Array.Resize(ref points, value);
    }

    public Vector3 GetPoint(int index) => points[index];
    public void SetPoint(int index, Vector3 point) => points[index] = point;

    internal override void Draw(DrawList list) => DrawRibbon(list, points);
}
