namespace Zandora.Engine;

/// <summary>The convex hull of a mesh. Assign the mesh again after changing its vertices.</summary>
public sealed class MeshCollider : Collider
{
    private Vector3[]? corners;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = Reshape(value);
            corners = null;
        }
    }

    private protected override void BuildShape(ConvexShape shape, in Matrix4x4 localToWorld)
    {
        // Flat-shaded meshes repeat each corner once per face.
        corners ??= Mesh == null ? [] : [.. Mesh.Vertices.Distinct()];
        shape.Reset(0);
        foreach (var corner in corners)
        {
            shape.Add(Vector3.Transform(corner, localToWorld));
        }
    }
}
