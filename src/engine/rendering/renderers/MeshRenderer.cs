/*
 * Submits its mesh with a world matrix, bounding ball and surface when the draw list needs it,
 * unless a static batch is set. Without a mesh it draws nothing and its bounds shrink to a point.
 */
namespace Zandora.Engine;

/// <summary>Holds a mesh and draws it at its transform.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null)
            {
                return base.Bounds;
            }

            var (local, m) = (Mesh.Bounds, Transform.LocalToWorld);
            // Absolute axes keep the box enclosing the mesh under rotation: size (2, 1, 1) turned
            // 90 degrees about z gives (1, 2, 1).
            var size = Vector3.Abs(m.X.AsVector3()) * local.Size.X + Vector3.Abs(m.Y.AsVector3()) * local.Size.Y
                + Vector3.Abs(m.Z.AsVector3()) * local.Size.Z;
            return new Bounds(Vector3.Transform(local.Center, m), size);
        }
    }

    /// <summary>The static batch that draws this renderer in its stead.</summary>
    internal StaticBatch? Batch { get; set; }

    internal override void Draw(DrawList list)
    {
        if (Batch != null || Mesh is null)
        {
            return;
        }

        var world = Transform.LocalToWorld;
        var ball = Ball.Around(Mesh.Bounds, world);
        if (list.Needs(ball, CastsShadows))
        {
            list.AddMesh(Mesh, world, ball, Surface(), CastsShadows);
        }
    }
}
