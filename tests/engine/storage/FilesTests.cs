/*
 * Checks how save files are read, set aside when unreadable, and how the data folder is prepared.
 * Each test works with real files below the data directory and compares results, messages and what
 * is left on disk.
 */
using System.Diagnostics;

namespace Zandora.Tests;

public class FilesTests : EngineTest
{
    private string Folder => Application.DataDirectory;

    public static TheoryData<string> Unreadable() => ["pipe", "device", "too large"];

    /// <summary>Only regular files of a sane size are read; the rest fail at once, without waiting or filling the memory.</summary>
    [Theory]
    [MemberData(nameof(Unreadable))]
    public async Task OnlyRegularFilesOfASaneSizeAreRead(string kind)
    {
        string path = UnreadableFiles.Make(Path.Combine(Folder, "SaveData.json"), kind);
        // The read runs as a task with a time limit, so one that blocks on a pipe ends in a
        // TimeoutException and fails the test instead of hanging it. ThrowsAsync accepts
        // IOException itself, not a type derived from it.
        await Assert.ThrowsAsync<IOException>(() => Task.Run(() => Files.ReadText(path)).WaitAsync(TimeSpan.FromSeconds(10)));
    }

    [Fact]
    public void ARegularFileIsReadWholeAndAMissingOneIsNull()
    {
        string path = Path.Combine(Folder, "a.json");
        // Written with a byte order mark, which must not show up in the text read back.
        File.WriteAllText(path, "{\"名\":1}", new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        Assert.Equal("{\"名\":1}", Files.ReadText(path));
        // Each x takes one byte, so the file has exactly the largest size, which is still allowed.
        File.WriteAllText(path, new string('x', Files.LargestReadable));
        Assert.Equal(Files.LargestReadable, Files.ReadText(path)!.Length);
        Assert.Null(Files.ReadText(Path.Combine(Folder, "none.json")));
    }

    [Fact]
    public void KeptAsideFilesNeverOverwriteAnEarlierCopy()
    {
        string path = Path.Combine(Folder, "a.json");
        foreach (string text in new[] { "one", "two", "three" })
        {
            File.WriteAllText(path, text);
            Files.KeepAside(path);
        }

        Assert.False(File.Exists(path));
        // The first copy has no number and later ones count from 2.
        Assert.Equal(["one", "two", "three"], new[] { "", "2", "3" }.Select(n => File.ReadAllText($"{path}.unreadable{n}")));
    }

    /// <summary>A data folder that cannot be used is told in one line that names it.</summary>
    [Theory]
    [InlineData("", "The data folder is not given.")]
    [InlineData("   ", "The data folder is not given.")]
    [InlineData("{file}", "The data folder {file} is a file.")]
    [InlineData("{file}/below", "The data folder {file}/below cannot be written: ")]
    [InlineData("/proc/zandora", "The data folder /proc/zandora cannot be written: ")]
    [InlineData("/proc", "The data folder /proc cannot be written: ")]
    public void AFolderThatCannotHoldTheSavesIsRefused(string folder, string message)
    {
        // Attribute values must be constants, so {file} stands in for this path until the test
        // runs.
        string file = Path.Combine(Folder, "taken");
        File.WriteAllText(file, "");
        var refused = Assert.Throws<IOException>(() => Files.PrepareFolder(folder.Replace("{file}", file)));

        // Messages that end in a colon are followed by a reason that varies, so only the start is
        // compared.
        Assert.StartsWith(message.Replace("{file}", file), refused.Message);
        Assert.DoesNotContain('\n', refused.Message);
        // A refusal must leave nothing new behind in the folder.
        Assert.Equal(["taken"], Directory.GetFileSystemEntries(Folder).Select(Path.GetFileName));
    }

    [Fact]
    public void AFolderIsMadeAndAnsweredInFull()
    {
        // Neither folder level exists yet, and the relative path must come back as a full one.
        string relative = Path.GetRelativePath(Environment.CurrentDirectory, Path.Combine(Folder, "new", "saves"));
        Assert.Equal(Path.Combine(Folder, "new", "saves"), Files.PrepareFolder(relative));
        // Whatever was done to prepare the folder must leave no file in it.
        Assert.Empty(Directory.GetFileSystemEntries(Path.Combine(Folder, "new", "saves")));
    }
}
