/*
 * Builds the geometry of planet tiles from corner arrays such as those in TileOutline. Flat makes
 * a single polygon, while Prism joins a top polygon to a ring of side walls and takes its texture
 * coordinates from PrismUvs. Prism, PrismUvs and IsTopVertex depend on one vertex order, so a
 * change to it must be made in all three.
 */
namespace Zandora.Game;

/// <summary>
/// The two meshes of a tile. A flat one is its n corners. A raised one has the n top corners, then four vertices
/// for each side: the two at the bottom and the two at the top.
/// </summary>
internal static class TileMeshes
{
    private static readonly Vector2[] PentagonTop =
        [new(0.389f, 0.97f), new(0.611f, 0.97f), new(0.68f, 0.758f), new(0.5f, 0.627f), new(0.32f, 0.758f)];

    private static readonly Vector2[] HexagonTop =
    [
        new(0.293f, 0.798f), new(0.397f, 0.977f), new(0.604f, 0.977f),
        new(0.707f, 0.798f), new(0.604f, 0.619f), new(0.397f, 0.619f),
    ];

    public static Mesh Flat(Vector3[] corners)
    {
        // The angles run counterclockwise from 90 degrees but the corners run clockwise, hence the
        // Reverse below. For six corners the first gets 30 degrees and the last 90.
        var uvs = Enumerable.Range(0, corners.Length)
            .Select(i => (i * 360f / corners.Length + 90) * Maths.DegToRad)
            .Select(angle => new Vector2(0.5f + 0.5f * MathF.Cos(angle), 0.5f + 0.5f * MathF.Sin(angle)));
        return Build(corners, [.. TileOutline.Fan(0, corners.Length)], [.. uvs.Reverse()]);
    }

    public static Mesh Prism(Vector3[] bottom, Vector3[] top, Vector2[] uvs)
    {
        List<Vector3> vertices = [.. top];
        List<int> triangles = [.. TileOutline.Fan(0, top.Length)];
        for (int side = 0; side < top.Length; side++)
        {
            // The walls repeat the corners because each wall vertex needs its own UV. A hexagon
            // has 6 + 6 * 4 = 30 vertices.
            int next = (side + 1) % top.Length, quad = vertices.Count;
            vertices.AddRange([bottom[side], bottom[next], top[side], top[next]]);
            triangles.AddRange([quad, quad + 1, quad + 2, quad + 1, quad + 3, quad + 2]);
        }

        return Build([.. vertices], [.. triangles], uvs);
    }

    /// <summary>
    /// For six corners, 6 and 7 are bottom vertices of the first wall, 8 and 9 top ones.
    /// </summary>
    public static bool IsTopVertex(int index, int cornerCount) => index < cornerCount || (index - cornerCount) % 4 >= 2;

    public static Vector2[] PrismUvs(int cornerCount)
    {
        // Any count but 6 takes the five pentagon points, so only 5 and 6 match Prism's vertices.
        List<Vector2> uvs = [.. cornerCount == 6 ? HexagonTop : PentagonTop];
        for (float side = cornerCount; side > 0; side--)
        {
            // The walls share the strip below v = 0.6, from right to left: the first of six spans
            // u from 1 to 5/6.
            float from = side / cornerCount, to = (side - 1) / cornerCount;
            uvs.AddRange([new(from, 0), new(to, 0), new(from, 0.6f), new(to, 0.6f)]);
        }

        return [.. uvs];
    }

    public static Mesh Build(Vector3[] vertices, int[] triangles, Vector2[] uvs)
    {
        var mesh = new Mesh { Vertices = vertices, Triangles = triangles, UVs = uvs };
        mesh.RecalculateNormals();
        return mesh;
    }
}
