namespace Zandora.Content;

/// <summary>The little models that particles are made of, each about one unit across.</summary>
internal static class ParticleShapes
{
    private static readonly Color Faded = Color.White with { A = 0 };

    /// <summary>A lumpy ball, for smoke and dust.</summary>
    public static Mesh Puff => field ??= Solid(6, (0.5f, 0), (0.24f, 0.47f), (-0.24f, 0.47f), (-0.5f, 0));

    /// <summary>A sharp splinter.</summary>
    public static Mesh Chip => field ??= Solid(3, (0.6f, 0), (0.1f, 0.45f), (-0.45f, 0));

    /// <summary>A small drop or ember.</summary>
    public static Mesh Drop => field ??= Solid(4, (0.55f, 0), (0, 0.5f), (-0.55f, 0));

    public static Mesh Leaf => field ??= Flat([new(0, 0.6f, 0), new(0.3f, 0, 0.1f), new(0, -0.5f, 0), new(-0.3f, 0, 0.1f)]);

    public static Mesh Paper =>
        field ??= Flat([new(-0.3f, 0.5f, 0), new(0.3f, 0.5f, 0), new(0.3f, -0.5f, 0), new(-0.3f, -0.5f, 0)]);

    /// <summary>A thin dart along z.</summary>
    public static Mesh Streak => field ??= Flat([new(0, 0, 0.4f), new(0.1f, 0, 0.2f), new(0, 0, -0.8f), new(-0.1f, 0, 0.2f)]);

    /// <summary>A four-pointed twinkle.</summary>
    public static Mesh Star => field ??= Flat(Circle(8, i => i % 2 == 0 ? 0.6f : 0.17f));

    /// <summary>A disc that fades out from its centre.</summary>
    public static Mesh Halo => field ??= Flat(Circle(12, _ => 0.5f), rim: Faded);

    /// <summary>A ring on the ground, solid at its outer edge and fading inwards.</summary>
    public static Mesh Ring => field ??= Band(28, 0.37f);

    private static Vector3[] Circle(int corners, Func<int, float> radius) =>
        [.. Enumerable.Range(0, corners).Select(i => Quaternion.Euler(0, 0, 360f * i / corners) * Vector3.Up * radius(i))];

    private static Vector3 Around(int step, int steps, float height, float radius) =>
        Quaternion.Euler(0, 360f * step / steps, 0) * new Vector3(0, height, radius);

    private static Mesh Flat(Vector3[] outline, Color? rim = null) => new()
    {
        Vertices = [.. outline, Vector3.Zero],
        Colors = rim is { } color ? [.. outline.Select(_ => color), Color.White] : [],
        Triangles = [.. outline.SelectMany((_, i) => new[] { outline.Length, i, (i + 1) % outline.Length })],
    };

    private static Mesh Band(int steps, float inner) => new()
    {
        Vertices = [.. Enumerable.Range(0, 2 * steps + 2).Select(i => Around(i / 2, steps, 0, i % 2 == 0 ? inner : 0.5f))],
        Colors = [.. Enumerable.Range(0, 2 * steps + 2).Select(i => i % 2 == 0 ? Faded : Color.White)],
        Triangles = [.. Enumerable.Range(0, 2 * steps).SelectMany(i => new[] { i, i + 1, i + 2 })],
    };

    /// <summary>A faceted body turned about y, from its top to its bottom.</summary>
    private static Mesh Solid(int sides, params (float Height, float Radius)[] profile)
    {
        List<Vector3> corners = [], normals = [];
        foreach (var (upper, lower) in profile.Zip(profile.Skip(1)))
        {
            for (int i = 0; i < sides; i++)
            {
                Face(At(upper, i), At(lower, i), At(lower, i + 1));
                Face(At(upper, i), At(lower, i + 1), At(upper, i + 1));
            }
        }

        return new Mesh { Vertices = [.. corners], Normals = [.. normals], Triangles = [.. Enumerable.Range(0, corners.Count)] };

        Vector3 At((float Height, float Radius) ring, int step) => Around(step, sides, ring.Height, ring.Radius);

        void Face(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a).Normalized;
            if (normal != Vector3.Zero)
            {
                corners.AddRange(a, b, c);
                normals.AddRange(normal, normal, normal);
            }
        }
    }
}
