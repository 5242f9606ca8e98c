namespace Zandora.Desktop;

/// <summary>
/// The device's copies of meshes. One that has not been drawn for a while is freed, so old levels leave nothing
/// behind.
/// </summary>
internal sealed class MeshCache
{
    private const int SweepInterval = 240;

    private Dictionary<Mesh, (Geometry Geometry, int Version)> recent = new(ReferenceEqualityComparer.Instance);
    private Dictionary<Mesh, (Geometry Geometry, int Version)> earlier = new(ReferenceEqualityComparer.Instance);
    private int frames;

    public Geometry this[Mesh mesh]
    {
        get
        {
            if (!recent.TryGetValue(mesh, out var copy) && earlier.Remove(mesh, out copy))
            {
                recent[mesh] = copy;
            }

            if (copy.Geometry == null || copy.Version != mesh.Version)
            {
                copy.Geometry?.Release();
                recent[mesh] = copy = (Geometry.Of(mesh), mesh.Version);
            }

            return copy.Geometry;
        }
    }

    public void EndFrame()
    {
        if (++frames % SweepInterval != 0)
        {
            return;
        }

        foreach (var (geometry, _) in earlier.Values)
        {
            geometry.Release();
        }

        earlier.Clear();
        (recent, earlier) = (earlier, recent);
    }
}
