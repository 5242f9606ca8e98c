namespace Zandora.Engine;

/// <summary>
/// A texture that a camera draws into. Its picture lives on the graphics device and stays until it is released.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height, [])
{
    public void Release() => Graphics.Device?.Release(this);
}
