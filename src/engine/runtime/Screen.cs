namespace Zandora.Engine;

/// <summary>The size of the picture in pixels, kept up to date by the host.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static Vector2 Size => new(Width, Height);

    /// <summary>Dots per inch. A desktop does not tell, so this is the usual figure.</summary>
    public static float Dpi => 96;

    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
