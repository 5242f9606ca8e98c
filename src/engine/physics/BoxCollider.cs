/*
 * Builds a box from its eight corners, placed around Center and carried into world space.
 */
namespace Zandora.Engine;

/// <summary>A box aligned with its transform.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set => field = Reshape(value); }

    public Vector3 Size { get; set => field = Reshape(value); } = Vector3.One;

    private protected override void BuildShape(ConvexShape shape, in Matrix4x4 localToWorld)
    {
        shape.Reset(0);
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of corner choose the sides: 5 is binary 101, giving (0.5, -0.5, 0.5).
            var side = new Vector3(corner & 1, (corner >> 1) & 1, corner >> 2) - new Vector3(0.5f);
            shape.Add(Vector3.Transform(Center + side * Size, localToWorld));
        }
    }
}
