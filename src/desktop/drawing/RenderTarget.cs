using Raylib_cs;

namespace Zandora.Desktop;

/// <summary>Where drawing goes: the window (framebuffer 0) or a texture.</summary>
internal readonly record struct RenderTarget(uint Framebuffer, uint Texture, int Width, int Height)
{
    private const int CullFront = 0, CullBack = 1;

    public static RenderTarget Window => new(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Textures are drawn upside down, so that their first row is the top one, as in every other texture.</summary>
    public bool IsFlipped => Framebuffer != 0;

    public Matrix4x4 Orientation => Matrix4x4.CreateScale(1, IsFlipped ? -1 : 1, 1);

    public static RenderTarget Create(int width, int height)
    {
        var created = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(created.Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(created.Texture, TextureWrap.Clamp);
        return new RenderTarget(created.Id, created.Texture.Id, width, height);
    }

    /// <summary>Clears it and directs drawing to it. Its alpha stays opaque whatever is blended in.</summary>
    public void Begin(Engine.Color background)
    {
        uint packed = Vertex.Pack(background);
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(0, 0, Width, Height);
        Rlgl.EnableDepthMask();
        Rlgl.ColorMask(true, true, true, true);
        Rlgl.ClearColor((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), 255);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, !IsFlipped);
    }

    /// <summary>
    /// Our front faces are clockwise, which the device calls back faces unless the picture or the model is mirrored.
    /// </summary>
    public void CullHiddenFaces(bool mirrored) => Rlgl.SetCullFace(mirrored == IsFlipped ? CullFront : CullBack);

    public void Release()
    {
        Rlgl.UnloadTexture(Texture);
        Rlgl.UnloadFramebuffer(Framebuffer);
    }
}
