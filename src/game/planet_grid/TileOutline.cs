namespace Zandora.Game;

/// <summary>A tile's polygon: where it lies on the planet, and its corners, clockwise, in its own frame.</summary>
internal readonly record struct TileOutline(Vector3 Center, Quaternion Rotation, Vector3[] Corners)
{
    /// <summary>The outline of a tile object, which looks towards its first corner.</summary>
    public static TileOutline OfTile(List<MeshTriangle> triangles, bool invert) =>
        Around(triangles, (center, first) => Quaternion.LookRotation(first - center, invert ? -center : center));

    /// <summary>The outline of one face of a combined mesh.</summary>
    public static TileOutline OfFace(List<MeshTriangle> triangles, bool invert) =>
        Around(triangles, (center, _) => Quaternion.FromTo(Vector3.Up, invert ? -center : center));

    /// <summary>The triangles that fill a polygon whose corners start at the given vertex.</summary>
    public static IEnumerable<int> Fan(int first, int cornerCount) =>
        Enumerable.Range(1, cornerCount - 2).SelectMany(i => new[] { first, first + i, first + i + 1 });

    private static TileOutline Around(List<MeshTriangle> triangles, Func<Vector3, Vector3, Quaternion> orient)
    {
        Vector3[] incenters = [.. triangles.Select(triangle => triangle.GetIncenter())];
        Vector3 center = incenters.Aggregate(Vector3.Add) / incenters.Length;
        Quaternion rotation = orient(center, incenters[0]);
        Vector3[] corners = [.. incenters.Select(point => Quaternion.Conjugate(rotation) * (point - center))];
        Array.Sort(corners, new ClockwiseComparer(Vector3.Zero));
        return new TileOutline(center, rotation, corners);
    }
}
