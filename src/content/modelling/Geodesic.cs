/*
 * Makes spheres of nearly even triangles by starting from the 20 faces of an icosahedron and
 * splitting each into four, as often as asked. Of is the only way in: it builds a sphere once for
 * each count and then hands out the same one.
 */
namespace Zandora.Content;

/// <summary>A subdivided icosahedron on the unit sphere, with faces that wind clockwise seen from outside.</summary>
public sealed class Geodesic
{
    private static readonly Dictionary<int, Geodesic> Made = [];

    private readonly List<Vector3> points = [];
    private List<(int A, int B, int C)> faces = [];

    private Geodesic(int subdivisions)
    {
        // A corner at each pole, and two rings of five between them.
        points.Add(Vector3.Up);
        // Even numbers form the upper ring and odd ones the lower, 36 degrees apart, as points 1
        // to 10; the south pole becomes 11.
        points.AddRange(Enumerable.Range(0, 10).Select(i => Quaternion.Euler(i % 2 == 0 ? -26.565f : 26.565f, i * 36, 0) * Vector3.Forward));
        points.Add(Vector3.Down);
        for (int i = 0; i < 10; i += 2)
        {
            (int high, int low, int nextHigh, int nextLow) = (1 + i, 2 + i, 1 + (i + 2) % 10, 2 + (i + 2) % 10);
            // Four faces a step, from pole to pole. The remainder closes the ring: at i = 8 the
            // next pair is 1 and 2 again.
            faces.AddRange([(0, high, nextHigh), (high, low, nextHigh), (low, nextLow, nextHigh), (low, 11, nextLow)]);
        }

        for (int i = 0; i < subdivisions; i++)
            Subdivide();
    }

    public IReadOnlyList<Vector3> Points => points;

    public IReadOnlyList<(int A, int B, int C)> Faces => faces;

    public static Geodesic Of(int subdivisions) =>
        Made.TryGetValue(subdivisions, out Geodesic? made) ? made : Made[subdivisions] = new(subdivisions);

    private void Subdivide()
    {
        Dictionary<(int, int), int> middles = [];
        faces = [.. faces.SelectMany(face =>
        {
            (int ab, int bc, int ca) = (Middle(face.A, face.B), Middle(face.B, face.C), Middle(face.C, face.A));
            // Three corners and the middle, all in the old face's order, so the winding is kept.
            return ((int, int, int)[])[(face.A, ab, ca), (face.B, bc, ab), (face.C, ca, bc), (ab, bc, ca)];
        })];

        int Middle(int a, int b)
        {
            (int, int) edge = (Math.Min(a, b), Math.Max(a, b));
            // Two faces share an edge but walk it in opposite directions, hence the sorted key.
            // Only the first adds a point, so one pass turns 12 points into 42, not 72.
            if (middles.TryAdd(edge, points.Count))
                points.Add((points[a] + points[b]).Normalized);
            return middles[edge];
        }
    }
}
