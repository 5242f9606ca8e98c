using System.Runtime.InteropServices;

namespace Zandora.Engine;

/// <summary>One thing to draw: a mesh at a matrix or, with no mesh, a run of the list's own world-space vertices.</summary>
public readonly record struct DrawItem(Mesh? Mesh, Matrix4x4 World, Surface Surface, Ball Ball, int First = 0, int Count = 0);

/// <summary>Everything in the world that a camera sees this frame, in the order to draw it.</summary>
public sealed class DrawList
{
    private readonly Layer opaque = new(), blended = new();
    private readonly List<DrawItem> casters = [];
    private readonly List<Vertex> vertices = [];
    private Vector3? sunDirection;
    private int shapeStart;

    public ViewVolume View { get; private set; }

    /// <summary>Grouped by shading, then nearest first, so that hidden pixels are not shaded.</summary>
    public ReadOnlySpan<DrawItem> Opaque => opaque.Items;

    /// <summary>Farthest first.</summary>
    public ReadOnlySpan<DrawItem> Blended => blended.Items;

    /// <summary>What may throw a shadow into the view; empty when shadows are off.</summary>
    public ReadOnlySpan<DrawItem> ShadowCasters => CollectionsMarshal.AsSpan(casters);

    /// <summary>The triangles of particles, ribbons and sprites, made afresh each frame.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Collect(Camera camera)
    {
        Clear();
        View = new ViewVolume(camera);
        sunDirection = Quality.Shadows && SunLight.Current is { ShadowStrength: > 0 } sun ? sun.Transform.Forward : null;
        int mask = camera.CullingMask;

        // Batches go first, because they hand back the renderers that have changed.
        StaticBatching.Draw(this, mask);
        foreach (var renderer in Renderer.All)
        {
            if ((mask & 1 << renderer.SceneObject.Layer) != 0)
            {
                renderer.Draw(this);
            }
        }

        opaque.Sort();
        blended.Sort();
    }

    internal bool Needs(Ball ball, bool castsShadows) => ball.Radius > 0 && (View.Sees(ball) || castsShadows && Shades(ball));

    internal void AddMesh(Mesh mesh, in Matrix4x4 world, Ball ball, in Surface surface, bool castsShadows)
    {
        var item = new DrawItem(mesh, world, surface, ball);
        if (View.Sees(ball))
        {
            Add(item);
        }

        if (castsShadows && sunDirection != null && !surface.IsBlended && surface.Visibility > 0.5f
            && surface.Shading is not (Shading.Water or Shading.Lava) && !View.IsPastHorizon(ball))
        {
            casters.Add(item);
        }
    }

    internal void AddVertex(in Vertex vertex) => vertices.Add(vertex);

    internal void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d) => vertices.AddRange([a, b, c, a, c, d]);

    /// <summary>Makes one item of the vertices added since the last shape.</summary>
    internal void EndShape(Vector3 center, in Surface surface)
    {
        if (vertices.Count > shapeStart)
        {
            Add(new DrawItem(null, Matrix4x4.Identity, surface, new Ball(center, 0), shapeStart, vertices.Count - shapeStart));
        }

        shapeStart = vertices.Count;
    }

    // A shadow falls about as far from a thing as the thing is tall.
    private bool Shades(Ball ball) =>
        sunDirection is { } sun && View.Sees(ball with { Center = ball.Center + sun * ball.Radius });

    private void Add(in DrawItem item)
    {
        if (item.Surface.Visibility <= 0 || item.Surface.Tint.A <= 0)
        {
            return;
        }

        float depth = View.DepthOf(item.Ball.Center);
        if (!item.Surface.IsBlended)
        {
            opaque.Add(item, (int)item.Surface.Shading * View.Far * 2 + depth);
        }
        else
        {
            // See-through water lies under every effect, wherever its tiles' centres happen to be.
            blended.Add(item, -depth - (item.Surface.Shading == Shading.Water ? View.Far * 2 : 0));
        }
    }

    private void Clear()
    {
        opaque.Clear();
        blended.Clear();
        casters.Clear();
        vertices.Clear();
        shapeStart = 0;
    }

    /// <summary>Items with the keys that order them.</summary>
    private sealed class Layer
    {
        private readonly List<DrawItem> items = [];
        private readonly List<float> keys = [];

        public Span<DrawItem> Items => CollectionsMarshal.AsSpan(items);

        public void Add(in DrawItem item, float key)
        {
            items.Add(item);
            keys.Add(key);
        }

        public void Sort() => CollectionsMarshal.AsSpan(keys).Sort(Items);

        public void Clear()
        {
            items.Clear();
            keys.Clear();
        }
    }
}
