/*
 * Holds a vertex array with its vertex buffer and, for meshes small enough, an index buffer. Of
 * builds one from a mesh, while Fill replaces the vertices of an existing one. Fill first has
 * Store bind the array and upload the data, then describes the layout, which the device records in
 * the bound array. Draw afterwards needs only that array, and the owner ends its life with
 * Release.
 */
namespace Zandora.Desktop;

/// <summary>Triangles on the graphics device.</summary>
internal sealed unsafe class Geometry
{
    private const int Float = 0x1406, Byte = 0x1401;

    private readonly uint array = Rlgl.LoadVertexArray();
    private uint vertexBuffer, indexBuffer;
    /// <summary>
    /// Counts vertices after a Fill, but indices once Of has added an index buffer.
    /// </summary>
    private int count;

    public static Geometry Of(Mesh mesh)
    {
        var geometry = new Geometry();

        // Indices are 16 bits wide, so a larger mesh is spelled out corner by corner.
        if (mesh.Vertices.Length > ushort.MaxValue)
        {
            // Each triangle index becomes a vertex of its own, so 100,000 triangles give 300,000
            // vertices. With no index buffer, Draw takes the plain path.
            geometry.Fill(Array.ConvertAll(mesh.Triangles, index => Vertex.Of(mesh, index)));
            return geometry;
        }

        geometry.Fill([.. Enumerable.Range(0, mesh.Vertices.Length).Select(index => Vertex.Of(mesh, index))]);
        // Replaces the vertex count that Fill stored: a quad has 4 vertices but 6 indices to draw.
        geometry.count = mesh.Triangles.Length;
        fixed (ushort* indices = Array.ConvertAll(mesh.Triangles, index => (ushort)index))
        {
            // Must come after Fill, which leaves the vertex array bound, because that array
            // remembers the index buffer.
            geometry.indexBuffer = Rlgl.LoadVertexBufferElement(indices, geometry.count * sizeof(ushort), false);
        }

        return geometry;
    }

    public void Fill(ReadOnlySpan<Vertex> vertices)
    {
        Store(vertices);
        Attribute(0, 3, Float, sizeof(Vertex), 0);
        Attribute(1, 4, Byte, sizeof(Vertex), 12);
        Attribute(2, 3, Float, sizeof(Vertex), 16);
        Attribute(3, 2, Float, sizeof(Vertex), 28);
    }

    /// <summary>
    /// The locations mean the same as for Vertex, but the last two fields lie in the other order,
    /// and location 2 stays disabled.
    /// </summary>
    public void Fill(ReadOnlySpan<UiVertex> vertices)
    {
        Store(vertices);
        Attribute(0, 3, Float, sizeof(UiVertex), 0);
        Attribute(3, 2, Float, sizeof(UiVertex), 12);
        Attribute(1, 4, Byte, sizeof(UiVertex), 20);
    }

    public void Draw() => Draw(0, count);

    public void Draw(int first, int length)
    {
        Rlgl.EnableVertexArray(array);
        if (indexBuffer != 0)
        {
            Rlgl.DrawVertexArrayElements(first, length, null);
        }
        else
        {
            Rlgl.DrawVertexArray(first, length);
        }
    }

    public void Release()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static void Attribute(uint location, int components, int type, int stride, int offset)
    {
        // Bytes are normalised, so 255 reaches the shader as 1.
        Rlgl.SetVertexAttribute(location, components, type, type == Byte, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    // A new buffer each time, because writing into one that a queued draw still reads would stall the device.
    private void Store<T>(ReadOnlySpan<T> vertices) where T : unmanaged
    {
        Rlgl.EnableVertexArray(array);
        // On the first call the buffer is still 0, which the device ignores.
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        count = vertices.Length;
        fixed (T* data = vertices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(data, count * sizeof(T), false);
        }
    }
}
