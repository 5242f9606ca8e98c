/*
 * Draws each canvas batch with one shader and one Geometry, refilled per batch. Depth testing is
 * off, so the order of the batches alone decides what covers what.
 */
using BlendMode = Raylib_cs.BlendMode;

namespace Zandora.Desktop;

/// <summary>Draws the world canvases and then the screen canvases, over everything else.</summary>
internal sealed class CanvasPass(TextureCache textures)
{
    private readonly ShaderProgram program = new("canvas");
    private readonly Geometry geometry = new();

    public void Draw(Camera? camera, RenderTarget target)
    {
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(BlendMode.Alpha);
        program.Use(default);
        var worldToClip = camera is null ? default : new ViewVolume(camera).WorldToClip;
        // Maps pixels to the clip range of -1 to 1: in a window 1280 wide, x = 640 gives 640 * 2 /
        // 1280 - 1 = 0, the middle.
        var pixelsToClip =
            Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        foreach (var batch in Canvas.DrawBatches(camera))
        {
            textures.Bind(batch.Texture);
            program.Set(new ItemValues((batch.InWorld ? worldToClip : pixelsToClip) * target.Orientation));
            geometry.Fill(batch.Vertices);
            geometry.Draw();
        }
    }
}
