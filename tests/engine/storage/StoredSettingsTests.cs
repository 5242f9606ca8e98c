/*
 * Checks that stored settings survive a relaunch and that a file that can't be read costs no more
 * than it must. The tests set values, or put text or a pipe at the settings path, and then read
 * through StoredSettings. Damage should surface as a reported error plus a copy beside the
 * original.
 */
namespace Zandora.Tests;

public class StoredSettingsTests : EngineTest
{
    private string FilePath => Path.Combine(Application.DataDirectory, "StoredSettings.json");

    [Fact]
    public void ValuesOutliveARestart()
    {
        StoredSettings.SetInt("count", 7);
        // A letter outside ASCII also shows that the file's encoding survives the round trip.
        StoredSettings.SetString("name", "岛");
        Relaunch();
        Assert.Equal((7, "岛"), (StoredSettings.GetInt("count"), StoredSettings.GetString("name")));
        // One file in the directory means that saving left no temporary or set-aside copy behind.
        Assert.Single(Directory.GetFiles(Application.DataDirectory));
    }

    /// <summary>What can be read of a damaged file is kept, and the file itself is kept aside beside an earlier copy.</summary>
    [Theory]
    [InlineData("""{"noadspurchased":"1","useNum":"12","2":"3","AppData":"{\"id\":\"A""", "")]
    [InlineData("""{"noadspurchased":"1","useNum":"12","2":"3","AppData":{"id":"A"}}""", "")]
    [InlineData("""{"noadspurchased":"1","useNum":"12","AppData":7,"2":"3"}""", "")]
    [InlineData("""{"noadspurchased":"1","AppData":null,"useNum":"12","2":"3"}""", "")]
    [InlineData("""{"noadspurchased":"1","AppData":[1,[2]],"useNum":"12","2":"3"} trailing""", "")]
    [InlineData("""{"noadspurchased":"1","useNum":"12","2":"3","AppData":"x",""", "x")]
    public void ADamagedFileCostsOnlyItsBadValues(string text, string appData)
    {
        // Takes the first name for a set-aside copy, so the damaged file has to go to
        // ".unreadable2" and overwrite nothing.
        File.WriteAllText(FilePath + ".unreadable", "earlier copy");
        File.WriteAllText(FilePath, text);
        Relaunch();

        // Values after the bad one count too: with AppData as 7, "2" still reads "3" and AppData
        // reads as empty. In the last row AppData is complete before the text breaks off, so "x"
        // is kept.
        Assert.Equal(("1", "12", "3", appData), Kept());
        Assert.StartsWith($"Couldn't read {FilePath}", TakeError());
        Assert.Equal("earlier copy", File.ReadAllText(FilePath + ".unreadable"));
        Assert.Equal(text, File.ReadAllText(FilePath + ".unreadable2"));

        // What was kept is written at once, so the next launch finds it without complaint.
        Relaunch();
        Assert.Equal(("1", "12", "3", appData), Kept());
        Assert.Empty(Errors);
    }

    private static (string, string, string, string) Kept() => (StoredSettings.GetString("noadspurchased"),
        StoredSettings.GetString("useNum"), StoredSettings.GetString("2"), StoredSettings.GetString("AppData"));

    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("{oops")]
    public void AFileWithNothingToKeepIsKeptAsideUnlessEmpty(string text)
    {
        File.WriteAllText(FilePath, text);
        Relaunch();

        Assert.Equal(3, StoredSettings.GetInt("count", 3));
        // An empty file holds nothing to lose, so the default is its whole expectation.
        if (text == "")
            return;
        Assert.Contains("Couldn't read", TakeError());
        Assert.Equal(text, File.ReadAllText(FilePath + ".unreadable"));
    }

    [Fact]
    public async Task APipeInTheFilesPlaceIsKeptAsideWithoutAWait()
    {
        UnreadableFiles.Make(FilePath, "pipe");
        // Opening a pipe to read can block until a writer comes. Reading on another thread lets
        // the time limit fail the test instead of hanging the run.
        Assert.Equal(3, await Task.Run(() => StoredSettings.GetInt("count", 3)).WaitAsync(TimeSpan.FromSeconds(10)));
        Assert.Contains("Couldn't read", TakeError());
        Assert.True(File.Exists(FilePath + ".unreadable"));
    }
}
