using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Zandora.Engine;

/// <summary>The game's own files: read with care, written so that a crash cannot leave them half done.</summary>
public static class Files
{
    /// <summary>The largest file that the game reads. Its saves take a few kilobytes, even after hours of play.</summary>
    public const int LargestReadable = 16 * 1024 * 1024;

    public static void Replace(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        File.WriteAllText(temporary, text);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>The whole text of a file, or null when there is none.</summary>
    /// <exception cref="IOException">
    /// It cannot be read, it is not a regular file (a pipe would wait for a writer for ever, a device never ends), or it
    /// holds more than <see cref="LargestReadable"/> bytes.
    /// </exception>
    public static string? ReadText(string path)
    {
        if (!File.Exists(path))
            return null;

        using FileStream stream = new(OpenForReading(path), FileAccess.Read, bufferSize: 0);
        if (!stream.CanSeek)
            throw new IOException($"{path} is not a regular file");
        long length = stream.Length;
        if (length > LargestReadable)
            throw new IOException($"{path} holds {length} bytes, more than the {LargestReadable} that it may");

        // A device says that it is empty and then reads on without end.
        byte[] bytes = new byte[length + 1];
        int read = stream.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        if (read > length)
            throw new IOException($"{path} is not a regular file");
        using StreamReader reader = new(new MemoryStream(bytes, 0, read), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <summary>
    /// Moves a file that could not be read out of the way of the fresh one, to the first free name of "name.unreadable",
    /// "name.unreadable2" and so on, so that no earlier copy is overwritten. Answers that name.
    /// </summary>
    public static string KeepAside(string path)
    {
        string copy = path + ".unreadable";
        for (int n = 2; Path.Exists(copy); n++)
            copy = $"{path}.unreadable{n}";

        File.Move(path, copy);
        return copy;
    }

    /// <summary>
    /// Makes the folder if it is missing and checks that a file can be written in it. Answers its full path.
    /// </summary>
    /// <exception cref="IOException">The folder is not given, is a file, or cannot be made or written, said in one line.</exception>
    public static string PrepareFolder(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder))
            throw new IOException("The data folder is not given.");

        string full = Path.GetFullPath(folder);
        if (File.Exists(full))
            throw new IOException($"The data folder {full} is a file.");

        string probe = Path.Combine(full, $".write-check-{Environment.ProcessId}");
        try
        {
            Directory.CreateDirectory(full);
            File.WriteAllText(probe, "");
            File.Delete(probe);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            throw new IOException($"The data folder {full} cannot be written: {problem.Message}", problem);
        }

        return full;
    }

    // Opening a pipe waits until something writes into it, unless it is opened without waiting.
    private static SafeFileHandle OpenForReading(string path)
    {
        int flags = OperatingSystem.IsLinux() ? LinuxNoWait : OperatingSystem.IsMacOS() ? MacNoWait : -1;
        if (flags < 0)
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read);

        int descriptor = open(path, flags);
        return descriptor >= 0
            ? new SafeFileHandle(descriptor, ownsHandle: true)
            : throw new IOException(Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError()));
    }

    // Read only, without waiting, and closed in any program that this one starts.
    private const int LinuxNoWait = 0x800 | 0x80000, MacNoWait = 0x4 | 0x1000000;

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);
}
