/*
 * Builds a triangle mesh in a vertex list and an index list that the caller passes in, three
 * indices to a triangle. Icosahedron appends the 20 starting faces, and Subdivide then refines
 * whatever the lists hold. New vertices stay on the flat faces, so the caller has to push them out
 * to make a sphere.
 */
namespace Zandora.Game;

/// <summary>The icosahedron and its subdivision, from which a <see cref="Hexsphere"/> takes its tiles.</summary>
public static class Geometry
{
    private const float A = 0.8506508f;
    private const float B = 0.5257311f;

    private static readonly Vector3[] Corners =
    [
        new(0, A, B), new(0, A, -B), new(A, B, 0), new(-A, B, 0), new(-B, 0, A), new(B, 0, A),
        new(-B, 0, -A), new(B, 0, -A), new(A, -B, 0), new(-A, -B, 0), new(0, -A, B), new(0, -A, -B),
    ];

    private static readonly int[] Faces =
    [
        4, 0, 5, 4, 3, 0, 3, 1, 0, 0, 1, 2, 0, 2, 5, 2, 8, 5, 2, 7, 8, 1, 7, 2, 1, 6, 7, 6, 11, 7,
        11, 8, 7, 11, 10, 8, 11, 9, 10, 9, 4, 10, 4, 5, 10, 10, 5, 8, 3, 4, 9, 3, 9, 6, 3, 6, 1, 11, 6, 9,
    ];

    public static void Icosahedron(List<Vector3> vertices, List<int> indices)
    {
        int first = vertices.Count;
        // The offset lets the shape join lists that already hold vertices, so the count is read
        // before the corners are added.
        indices.AddRange(Faces.Select(index => first + index));
        vertices.AddRange(Corners);
    }

    /// <summary>Splits every triangle into four at the middles of its edges.</summary>
    public static void Subdivide(List<Vector3> vectors, List<int> indices, bool removeSourceTriangles)
    {
        var midpointIndices = new Dictionary<string, int>();
        int sourceCount = indices.Count;
        for (int i = 0; i < sourceCount; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            int ab = GetMidpointIndex(midpointIndices, vectors, a, b);
            int bc = GetMidpointIndex(midpointIndices, vectors, b, c);
            int ca = GetMidpointIndex(midpointIndices, vectors, c, a);
            // All four triangles keep the winding of their source, so they face the same way.
            indices.AddRange([a, ab, ca, b, bc, ab, c, ca, bc, ca, ab, bc]);
        }

        if (removeSourceTriangles)
            indices.RemoveRange(0, sourceCount);
    }

    public static int GetMidpointIndex(Dictionary<string, int> midpointIndices, List<Vector3> vertices, int i0, int i1)
    {
        // The smaller index goes first, so the two triangles at an edge find one midpoint
        // whichever way they walk it: 7 to 3 and 3 to 7 both give 3_7.
        string key = $"{Math.Min(i0, i1)}_{Math.Max(i0, i1)}";
        if (midpointIndices.TryGetValue(key, out int index))
            return index;

        Vector3 midpoint = (vertices[i0] + vertices[i1]) / 2;
        index = vertices.IndexOf(midpoint);
        if (index < 0)
        {
            index = vertices.Count;
            vertices.Add(midpoint);
        }

        return midpointIndices[key] = index;
    }
}
