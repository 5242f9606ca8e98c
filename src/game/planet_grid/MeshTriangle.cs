namespace Zandora.Game;

/// <summary>One triangle of the subdivided sphere. Its incentre is a corner of the three tiles around it.</summary>
public class MeshTriangle(Vector3[] vertices, int[] indices)
{
    private static int ID;

    public Vector3[] Vertices { get; } = vertices;

    /// <summary>Where its corners stand in the sphere's index list.</summary>
    public int[] Indices { get; } = indices;

    public int Id { get; } = ID++;

    public Vector3 GetIncenter()
    {
        float a = Vector3.Distance(Vertices[1], Vertices[2]);
        float b = Vector3.Distance(Vertices[2], Vertices[0]);
        float c = Vector3.Distance(Vertices[0], Vertices[1]);
        return (Vertices[0] * a + Vertices[1] * b + Vertices[2] * c) / (a + b + c);
    }

    [OnLaunch]
    private static void Reset() => ID = 0;
}
