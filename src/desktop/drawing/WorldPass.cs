using BlendMode = Raylib_cs.BlendMode;

namespace Zandora.Desktop;

/// <summary>Draws what a camera sees: shadows, solid things, the sky where nothing else is, then what is see-through.</summary>
internal sealed class WorldPass(MeshCache meshes, TextureCache textures)
{
    private readonly Dictionary<Variant, ShaderProgram> programs = [];
    private readonly ShaderProgram sky = new("sky");
    private readonly ShadowPass shadows = new(meshes);
    private readonly Geometry shapes = new(), skyQuad = new();
    private FrameValues frame;

    public DrawList List { get; } = new();

    public void Draw(Camera camera, RenderTarget target)
    {
        List.Collect(camera);
        frame = FrameValues.Of(camera, List.View, target);
        shapes.Fill(List.Vertices);
        Rlgl.EnableDepthTest();
        Rlgl.DisableColorBlend();
        if (!List.ShadowCasters.IsEmpty)
        {
            shadows.Draw(List, SunLight.Current!, ref frame);
        }

        target.Begin(camera.BackgroundColor);
        Draw(List.Opaque, target);
        Rlgl.DisableDepthMask();
        if (FrameValues.SkyOf(camera) is { } stars)
        {
            DrawSky(stars, target);
        }

        Rlgl.EnableColorBlend();
        Draw(List.Blended, target);
    }

    private void Draw(ReadOnlySpan<DrawItem> items, RenderTarget target)
    {
        (Variant Variant, bool DoubleSided, bool Mirrored)? current = null;
        ShaderProgram program = null!;
        foreach (ref readonly var item in items)
        {
            var surface = item.Surface;
            bool shadowed = !List.ShadowCasters.IsEmpty && surface.Shading is Shading.Lit or Shading.Water;
            var variant = new Variant(surface.Shading, shadowed, surface.Texture is not null, surface.Visibility < 1);
            var state = (variant, surface.DoubleSided, item.World.GetDeterminant() < 0);
            if (state != current)
            {
                current = state;
                program = Prepare(variant, surface.DoubleSided);
                target.CullHiddenFaces(mirrored: state.Item3);
            }

            if (surface.Texture is not null)
            {
                textures.Bind(surface.Texture);
            }

            program.Set(new ItemValues(item.World, surface.Tint, surface.Emission with { A = surface.Visibility }));
            if (item.Mesh is null)
            {
                shapes.Draw(item.First, item.Count);
            }
            else if (IsFadedSolid(surface))
            {
                DrawFrontOnly(meshes[item.Mesh]);
            }
            else
            {
                meshes[item.Mesh].Draw();
            }
        }
    }

    // A solid thing made see-through, so that what stands behind it shows.
    private static bool IsFadedSolid(in Surface surface) => surface.Tint.A < 1 && surface.Shading is Shading.Lit or Shading.Glow;

    /// <summary>
    /// Draws only the nearest surface of a see-through solid: its depth first, then its colour where that depth lies,
    /// so that its far side and inner faces do not shine through and it reads as tinted glass rather than a ghost.
    /// </summary>
    private static void DrawFrontOnly(Geometry mesh)
    {
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(false, false, false, false);
        mesh.Draw();
        Rlgl.ColorMask(true, true, true, true);
        mesh.Draw();
        Rlgl.DisableDepthMask();
    }

    private ShaderProgram Prepare(Variant variant, bool doubleSided)
    {
        if (!programs.TryGetValue(variant, out var program))
        {
            programs[variant] = program = variant.Compile();
        }

        Rlgl.SetBlendMode(variant.Shading == Shading.Additive ? BlendMode.Additive : BlendMode.Alpha);
        if (doubleSided)
        {
            Rlgl.DisableBackfaceCulling();
        }
        else
        {
            Rlgl.EnableBackfaceCulling();
        }

        program.Use(frame);
        return program;
    }

    private void DrawSky(Texture stars, RenderTarget target)
    {
        // One triangle that covers the screen; each corner's normal is its ray into the world.
        skyQuad.Fill([Corner(-1, -1), Corner(3, -1), Corner(-1, 3)]);
        Rlgl.DisableBackfaceCulling();
        textures.Bind(stars);
        sky.Use(frame);
        skyQuad.Draw();

        Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), 0, List.View.Ray(new Vector2(x, target.IsFlipped ? -y : y)));
    }

    /// <summary>The switches of the surface shader, so that each surface pays only for what it uses.</summary>
    private readonly record struct Variant(Shading Shading, bool Shadowed, bool Textured, bool Dissolving)
    {
        public ShaderProgram Compile()
        {
            string?[] switches =
            [
                Shading.ToString().ToUpperInvariant(),
                Shadowed ? "SHADOWED" : null,
                Textured ? "TEXTURED" : null,
                Dissolving ? "DISSOLVING" : null,
            ];
            return new ShaderProgram("surface", [.. switches.OfType<string>()]);
        }
    }
}
