namespace Zandora.Engine;

/// <summary>Triangles whose front faces wind clockwise. Normals, colours and texture coordinates may be left empty.</summary>
public sealed class Mesh : Asset
{
    private Bounds? bounds;

    public Vector3[] Vertices { get; set => (field, bounds) = (Changed(value), null); } = [];
    public Vector3[] Normals { get; set => field = Changed(value); } = [];
    public Color[] Colors { get; set => field = Changed(value); } = [];
    public Vector2[] UVs { get; set => field = Changed(value); } = [];
    public int[] Triangles { get; set => field = Changed(value); } = [];

    public Bounds Bounds => bounds ??= Bounds.Around(Vertices);

    /// <summary>Goes up whenever one of the arrays is replaced.</summary>
    public int Version { get; private set; }

    /// <summary>Gives each vertex the mean direction of the faces that share it.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[Vertices.Length];
        for (int i = 0; i < Triangles.Length; i += 3)
        {
            Vector3 corner = Vertices[Triangles[i]];
            Vector3 face = Vector3.Cross(Vertices[Triangles[i + 1]] - corner, Vertices[Triangles[i + 2]] - corner);
            foreach (int vertex in Triangles.AsSpan(i, 3))
                sums[vertex] += face;
        }

        Normals = Array.ConvertAll(sums, sum => sum == Vector3.Zero ? sum : sum / sum.Length());
    }

    private T Changed<T>(T value)
    {
        Version++;
        return value;
    }
}
