using Raylib_cs;

namespace Zandora.Desktop;

/// <summary>
/// Draws the depth of the shadow casters as the sun sees them, over just the part of the world that is in view.
/// </summary>
internal sealed class ShadowPass(MeshCache meshes)
{
    private const int Size = 1024;

    // How far towards the sun, beyond what is in view, a caster may stand.
    private const float Headroom = 30;

    // The map's width only takes values this ratio apart, so that it seldom changes and edges do not crawl.
    private const float WidthStep = 1.2f;

    private readonly ShaderProgram program = new("depth");
    private readonly RenderTarget target = CreateTarget();

    /// <summary>Draws the map, binds it, and tells the frame how to read it.</summary>
    public void Draw(DrawList list, SunLight sun, ref FrameValues frame)
    {
        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(sun.Transform.Rotation));
        var (min, max) = Extent(list, toSun);
        float needed = MathF.Max(MathF.Max(max.X - min.X, max.Y - min.Y), 1) * 1.02f;
        float width = MathF.Pow(WidthStep, MathF.Ceiling(MathF.Log(needed, WidthStep))), texel = width / Size;
        var corner = Vector2.Round(((min + max).AsVector2() - new Vector2(width)) / (2 * texel)) * texel;
        var toUnitCube = toSun * Matrix4x4.CreateTranslation(-corner.X, -corner.Y, Headroom - min.Z)
            * Matrix4x4.CreateScale(1 / width, 1 / width, 1 / (max.Z - min.Z + 2 * Headroom));

        DrawCasters(list, toUnitCube * Matrix4x4.CreateScale(2) * Matrix4x4.CreateTranslation(-Vector3.One));
        frame.WorldToShadow = toUnitCube * Matrix4x4.CreateScale(Size, Size, 1) * Matrix4x4.CreateTranslation(-0.5f, -0.5f, 0);
        frame.ShadowTexel = texel;
        Rlgl.ActiveTextureSlot(ShaderProgram.ShadowMapSlot);
        Rlgl.EnableTexture(target.Texture);
        Rlgl.ActiveTextureSlot(0);
    }

    private void DrawCasters(DrawList list, Matrix4x4 worldToClip)
    {
        target.Begin(default);
        target.CullHiddenFaces(mirrored: true);
        Rlgl.EnableBackfaceCulling();
        program.Use(new FrameValues { WorldToClip = worldToClip });
        foreach (ref readonly var caster in list.ShadowCasters)
        {
            program.Set(new ItemValues(caster.World));
            meshes[caster.Mesh!].Draw();
        }
    }

    /// <summary>The box, in the sun's frame, around what is both drawn and inside the frustum.</summary>
    private static (Vector3 Min, Vector3 Max) Extent(DrawList list, in Matrix4x4 toSun)
    {
        var view = list.View;
        Vector3 min = new(float.MaxValue), max = new(float.MinValue), viewMin = min, viewMax = max;
        float nearest = view.Far, farthest = view.Near;
        Include(list.Opaque, toSun);
        Include(list.Blended, toSun);
        for (int i = 0; i < 8; i++)
        {
            var ray = view.Ray(new Vector2((i & 1) * 2 - 1, (i & 2) - 1));
            float depth = Math.Clamp(i < 4 ? nearest : farthest, view.Near, view.Far);
            var corner = Vector3.Transform(view.Position + ray * depth, toSun);
            (viewMin, viewMax) = (Vector3.Min(viewMin, corner), Vector3.Max(viewMax, corner));
        }

        return (Vector3.Clamp(min, viewMin, viewMax), Vector3.Clamp(max, viewMin, viewMax));

        void Include(ReadOnlySpan<DrawItem> items, in Matrix4x4 toSun)
        {
            foreach (ref readonly var item in items)
            {
                var (center, radius) = (Vector3.Transform(item.Ball.Center, toSun), item.Ball.Radius);
                float depth = view.DepthOf(item.Ball.Center);
                (min, max) = (Vector3.Min(min, center - new Vector3(radius)), Vector3.Max(max, center + new Vector3(radius)));
                (nearest, farthest) = (MathF.Min(nearest, depth - radius), MathF.Max(farthest, depth + radius));
            }
        }
    }

    private static RenderTarget CreateTarget()
    {
        uint framebuffer = Rlgl.LoadFramebuffer(), depth = Rlgl.LoadTextureDepth(Size, Size, false);
        Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        return new RenderTarget(framebuffer, depth, Size, Size);
    }
}
