using Zandora.Desktop;

namespace Zandora.Playtest;

/// <summary>Saves pictures of the running game, each in landscape and in portrait.</summary>
public sealed class Photographer(GameWindow window, string directory, string shot)
{
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (540, 960)];

    /// <summary>The label tells apart the pictures of one shot.</summary>
    public void Take(string? label = null)
    {
        var (width, height) = (Screen.Width, Screen.Height);
        foreach (var size in Sizes)
        {
            Resize(size.Width, size.Height);
            string file = Path.Combine(directory, $"{shot}{(label is null ? "" : "-" + label)}-{size.Width}x{size.Height}.png");
            window.SavePng(file);
            Console.WriteLine(file);
        }

        Resize(width, height);
    }

    private static void Resize(int width, int height)
    {
        if ((width, height) != (Screen.Width, Screen.Height))
        {
            // A lens that keeps its angle on the shorter side would ease to the new shape over a few frames; the
            // picture shows where it settles, without letting the world move on meanwhile.
            var world = CameraManager.I?.WorldCamera;
            var lens = world?.currentCameraState?.camera?.Get<ShortSideLens>();
            bool settles = world != null && (world.OverrideFOV.Enabled || lens != null);
            float across = world == null ? 0 : ShortSide(world.Camera.FieldOfView);
            float tilt = lens == null ? 0 : ShortSideLens.Tilt(lens.tallTilt);

            // One very short frame lets the screens lay themselves out anew.
            Screen.Resize(width, height);
            GameLoop.Step(1e-4f);
            if (settles)
                world!.Camera.FieldOfView = ShortSideLens.Vertical(across);
            if (lens != null)
            {
                Transform camera = world!.Camera.Transform;
                camera.Rotation *= Quaternion.Euler(ShortSideLens.Tilt(lens.tallTilt) - tilt, 0, 0);
            }

            // Another lets what keeps itself inside the view see where the camera has settled.
            if (settles)
                GameLoop.Step(1e-4f);
        }
    }

    // The inverse of the lens's rule, for the window's present shape.
    private static float ShortSide(float vertical)
    {
        float tall = (float)Screen.Height / Screen.Width;
        return tall <= 1 ? vertical : 2 * MathF.Atan(MathF.Tan(vertical / 2 * Maths.DegToRad) / tall) * Maths.RadToDeg;
    }
}
