using System.Runtime.InteropServices;

namespace Zandora.Desktop;

/// <summary>Checks for an X display beforehand, because the window library crashes when it finds none.</summary>
internal static unsafe class Display
{
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out nint x11) || !NativeLibrary.TryLoad("libGL.so.1", out _))
        {
            throw new StartupException("X11 or OpenGL is missing: install libx11-6, libgl1 and libgl1-mesa-dri.");
        }

        // The connection stays open: a bare X server resets, and turns the window away, when its last client leaves.
        if (((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0) == 0)
        {
            throw new StartupException("There is no display: run Zandora on a desktop, or under xvfb-run.");
        }
    }
}
