using Raylib_cs;

namespace Zandora.Desktop;

/// <summary>The native window. It draws whatever the engine holds; whoever opens it steps the game.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly Painter painter;

    /// <param name="waitForDisplay">Whether each frame waits for the display's refresh. Off for measuring.</param>
    public GameWindow(int width, int height, bool waitForDisplay = false)
    {
        Display.Require();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | (waitForDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(width, height, "Zandora");
        if (!Raylib.IsWindowReady())
        {
            throw new StartupException("The window could not be opened: run Zandora on a desktop with an OpenGL 3.3 driver.");
        }

        Raylib.SetExitKey(KeyboardKey.Null);
        Graphics.Device = painter = new Painter();
    }

    /// <summary>The world as it was last drawn, for counting.</summary>
    public DrawList LastDrawn => painter.LastDrawn;

    /// <summary>Shows the current frame and takes in the window's events.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        painter.DrawFrame(RenderTarget.Window);
        Raylib.EndDrawing();
    }

    /// <summary>Saves the current frame at the engine's screen size, whatever the size of the window.</summary>
    public unsafe void SavePng(string path)
    {
        const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var target = RenderTarget.Create(Screen.Width, Screen.Height);
        painter.DrawFrame(target);
        void* pixels = Rlgl.ReadTexturePixels(target.Texture, target.Width, target.Height, Format);
        var image =
            new Raylib_cs.Image { Data = pixels, Width = target.Width, Height = target.Height, Mipmaps = 1, Format = Format };
        bool saved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        target.Release();
        if (!saved)
        {
            throw new IOException($"Could not write {path}");
        }
    }

    public void Dispose()
    {
        Graphics.Device = null;
        Raylib.CloseWindow();
    }
}
