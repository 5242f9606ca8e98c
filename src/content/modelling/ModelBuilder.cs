namespace Zandora.Content;

/// <summary>
/// Collects flat-shaded, vertex-coloured faces into one mesh. The solids are in <see cref="Solids"/>.
/// Turns are Euler degrees.
/// </summary>
public sealed class ModelBuilder
{
    private readonly List<Vector3> vertices = [], normals = [];
    private readonly List<Color> colors = [];
    private readonly List<int> triangles = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private bool mirrored;

    public bool IsEmpty => triangles.Count == 0;

    /// <summary>A convex polygon, its corners clockwise as seen from the front.</summary>
    public ModelBuilder Face(Color color, params ReadOnlySpan<Vector3> corners)
    {
        int first = vertices.Count;
        for (int i = 0; i < corners.Length; i++)
            vertices.Add(Vector3.Transform(corners[mirrored ? corners.Length - 1 - i : i], frame));

        Vector3 facing = Vector3.Zero;
        for (int i = first + 2; i < vertices.Count; i++)
        {
            Vector3 area = Vector3.Cross(vertices[i - 1] - vertices[first], vertices[i] - vertices[first]);
            if (area.LengthSquared() < 1e-14f)
                continue;
            facing += area;
            triangles.AddRange([first, i - 1, i]);
        }

        for (int i = 0; i < corners.Length; i++)
        {
            normals.Add(facing == Vector3.Zero ? Vector3.Up : facing / facing.Length());
            colors.Add(color);
        }

        return this;
    }

    /// <summary>A convex polygon with corners in either order, turned to face along <paramref name="outward"/>.</summary>
    public ModelBuilder FaceTowards(Vector3 outward, Color color, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 facing = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            facing += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        Span<Vector3> ordered = stackalloc Vector3[corners.Length];
        corners.CopyTo(ordered);
        if (Vector3.Dot(facing, outward) < 0)
            ordered.Reverse();
        return Face(color, ordered);
    }

    /// <summary>A polygon seen from both sides: a leaf, a flag, a blade of grass.</summary>
    public ModelBuilder Sheet(Color color, params Vector3[] corners) => Face(color, corners).Face(color, [.. corners.Reverse()]);

    /// <summary>Builds parts in a moved, turned and scaled frame.</summary>
    public ModelBuilder Placed(Vector3 at, Action<ModelBuilder> build, Vector3 turn = default, float scale = 1) =>
        Placed(at, Quaternion.Euler(turn), new Vector3(scale), build);

    public ModelBuilder Placed(Vector3 at, Quaternion rotation, Vector3 scale, Action<ModelBuilder> build)
    {
        (Matrix4x4 outer, bool outerMirrored) = (frame, mirrored);
        frame = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(at) * outer;
        mirrored ^= scale.X * scale.Y * scale.Z < 0;
        build(this);
        (frame, mirrored) = (outer, outerMirrored);
        return this;
    }

    /// <summary>Builds parts as they are, and again mirrored in x: eyes, ears, wheels.</summary>
    public ModelBuilder Mirrored(Action<ModelBuilder> build)
    {
        build(this);
        return Placed(Vector3.Zero, Quaternion.Identity, new(-1, 1, 1), build);
    }

    /// <summary>Builds parts several times, evenly turned about y; the function also gets the copy's number.</summary>
    public ModelBuilder Around(int count, Action<ModelBuilder, int> build)
    {
        for (int i = 0; i < count; i++)
            Placed(Vector3.Zero, model => build(model, i), new(0, 360f * i / count, 0));
        return this;
    }

    /// <summary>Adds a finished mesh, optionally with each of its colours changed.</summary>
    public ModelBuilder Add(Mesh mesh, Func<Color, Color>? repaint = null)
    {
        int first = vertices.Count;
        vertices.AddRange(mesh.Vertices.Select(vertex => Vector3.Transform(vertex, frame)));
        normals.AddRange(mesh.Normals.Select(normal => Vector3.TransformNormal(normal, frame).Normalized));
        colors.AddRange(repaint is null ? mesh.Colors : mesh.Colors.Select(repaint));
        triangles.AddRange((mirrored ? mesh.Triangles.Reverse() : mesh.Triangles).Select(index => index + first));
        return this;
    }

    public Mesh Build(string name = "") => new()
    {
        Name = name,
        Vertices = [.. vertices],
        Normals = [.. normals],
        Colors = [.. colors],
        Triangles = [.. triangles],
    };
}
