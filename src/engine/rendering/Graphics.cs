namespace Zandora.Engine;

/// <summary>What the engine asks of whatever draws it, outside the ordinary frame.</summary>
public interface IGraphicsDevice
{
    void Render(Camera camera, RenderTexture target);
    void Release(RenderTexture texture);
}

/// <summary>The window's graphics device, when there is a window.</summary>
public static class Graphics
{
    public static IGraphicsDevice? Device { get; set; }
}
