using System.Diagnostics;

namespace Zandora.Tests;

/// <summary>Files that must never be read whole: shared by the engine's and the game's tests.</summary>
public static class UnreadableFiles
{
    /// <summary>A pipe, a link to a device that never ends, or a file one byte larger than any that is read.</summary>
    public static string Make(string path, string kind)
    {
        switch (kind)
        {
            case "pipe":
                Process.Start("mkfifo", path).WaitForExit();
                break;
            case "device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                using (var file = File.Create(path))
                    file.SetLength(Files.LargestReadable + 1L);
                break;
        }

        return path;
    }
}
