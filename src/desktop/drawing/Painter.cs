/*
 * Runs the world pass and then the canvas pass over the same target, so that canvases lie on top.
 * Both passes share one texture cache, so a texture used by both is uploaded once.
 */
namespace Zandora.Desktop;

/// <summary>The graphics device: turns the engine's draw lists and canvases into pictures.</summary>
internal sealed class Painter : IGraphicsDevice
{
    private readonly MeshCache meshes = new();
    private readonly TextureCache textures = new();
    private readonly WorldPass world;
    private readonly CanvasPass canvases;

    public Painter()
    {
        world = new WorldPass(meshes, textures);
        canvases = new CanvasPass(textures);
    }

    public DrawList LastDrawn => world.List;

    public void DrawFrame(RenderTarget target)
    {
        var camera = Camera.Main;
        if (camera is null)
        {
            // The world pass would otherwise bind and clear the target, and the canvases need that
            // done.
            target.Begin(Color.Black);
        }
        else
        {
            world.Draw(camera, target);
        }

        canvases.Draw(camera, target);
        // Only whole frames age the mesh cache; extra pictures made through Render do not.
        meshes.EndFrame();
    }

    public void Render(Camera camera, RenderTexture target) => world.Draw(camera, textures.TargetOf(target));

    public void Release(RenderTexture texture) => textures.Release(texture);
}
