namespace Zandora.Engine;

/// <summary>A corner of an interface triangle. The colour is four bytes in memory: red, green, blue, alpha.</summary>
public readonly record struct UiVertex(Vector3 Position, Vector2 UV, uint Color);

/// <summary>A run of interface triangles that share a texture, blended by straight alpha with no depth test.</summary>
public sealed class UiBatch
{
    private UiVertex[] vertices = new UiVertex[384];
    private int count;

    public Texture Texture { get; private set; } = null!;

    /// <summary>Whether positions are in the world; otherwise they are pixels from the window's lower left.</summary>
    public bool InWorld { get; private set; }

    /// <summary>Three vertices for each triangle.</summary>
    public ReadOnlySpan<UiVertex> Vertices => vertices.AsSpan(0, count);

    internal void Restart(Texture texture, bool inWorld) => (Texture, InWorld, count) = (texture, inWorld, 0);

    internal void Add(in UiVertex a, in UiVertex b, in UiVertex c)
    {
        if (count + 3 > vertices.Length)
        {
            Array.Resize(ref vertices, vertices.Length * 2);
        }

        vertices[count++] = a;
        vertices[count++] = b;
        vertices[count++] = c;
    }
}
