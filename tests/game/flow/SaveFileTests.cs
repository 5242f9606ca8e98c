/*
 * Checks how the game, item and settings saves reach the disk and come back, by changing the
 * static Save records inside a TestGame and comparing the raw text of the files. Tests on
 * TestGame.Empty call LoadAll themselves, while those on TestGame.Launch let the game load its own
 * saves. Tests that provoke a fault name its message in ExpectedErrors and then look at
 * game.Errors. The last two tests turn to AppData, a separate record behind its own static
 * Instance.
 */
using System.Text.Json.Nodes;

namespace Zandora.Tests;

/// <summary>The form of the three save files, and what happens when they are damaged.</summary>
public class SaveFileTests
{
    /// <summary>
    /// Constants, because the InlineData attributes below accept only compile-time values; PathOf
    /// turns them into full paths.
    /// </summary>
    private const string GameFile = "SaveData.json";
    private const string ItemFile = "ItemSaveData.json";
    private const string SettingsFile = "Settings.json";

    [Fact]
    public void ANewPlayerGetsAGameAndAnItemFileButNoSettingsFile()
    {
        using var game = TestGame.Empty();
        LoadAll();

        // The whole text is compared, so a renamed, reordered or added field fails here. The line
        // breaks in the literal are for reading only and are taken out, since the file is one
        // line.
        Assert.Equal(
            """
            {"saveVersion":"1.7.3","showedRateUs":false,"showedNoAds":false,"panelToolsExpanded":true,"panelResourcesExpanded":true,
            "currentLevel":0,"previousLevel":0,"currentPlanet":0,"previousPlanet":0,"rewardTickets":0,
            "starterPackBought":false,"adventurersPackBought":false,"piratesPackBought":false,
            "levels":[{"i":0,"ci":0,"cn":"","p":[],"r":[],"c":[],"s":[],"m":[],"ms":[]}],"refineryTiersData":[],
            "currentChunk":0,"currentChunkName":"","pickups":[],"refineries":[],"refineryTiers":[],"constructions":[]}
            """.ReplaceLineEndings(""),
            File.ReadAllText(game.PathOf(GameFile)));
        Assert.Equal(
            """{"saveVersion":"1.7.3","resources":[],"unlockedTools":[],"equippedTools":[],"unlockedArmors":[],"equippedArmors":[]}""",
            File.ReadAllText(game.PathOf(ItemFile)));
        // Loading writes the other two files at once, but settings reach the disk only when they
        // are saved, as the next test does.
        Assert.False(File.Exists(game.PathOf(SettingsFile)));
    }

    [Fact]
    public void TheSettingsTakeTheirDefaultsFromTheConfiguration()
    {
        // The configuration speaks in other terms than the file: audioMusicEnabled 0 is stored as
        // musicMuted true, and graphicsDefaultSetting 1 as qualityTierIndex 0.
        using var game = TestGame.Empty(new() { Config = """{"remote":{"audioMusicEnabled":0,"graphicsDefaultSetting":1}}""" });
        Save.SettingsData.soundVolume = 0.25f;
        Save.SettingsData.Save();

        Assert.Equal(
            """{"musicVolume":1,"soundVolume":0.25,"musicMuted":true,"soundMuted":false,"hapticsEnabled":true,"qualityTierIndex":0}""",
            File.ReadAllText(game.PathOf(SettingsFile)));
    }

    [Fact]
    public void EveryElementRecordIsWrittenInItsShortFormAndReadBack()
    {
        using var game = TestGame.Empty();
        LoadAll();
        var level = Save.GameData.CurrentLevelData;
        level.GetPickupSaveData(1).o.Add(new(3, "", "Wood"));
        level.EnqueueRefineryProducts(2, tier: 0, amount: 4);
        level.EnqueueRefineryProducts(2, tier: 1, amount: 5);
        // Products leave in the order they came: the 4 of tier 0 go first, which leaves only tier
        // 1 with 5 in the expected text. Refinery 9 has no record, so it gives null, and asking
        // adds none.
        Assert.Equal(4, level.DequeueRefineryProducts(2)!.Amount);
        Assert.Null(level.DequeueRefineryProducts(9));
        // With save: false this change waits for a later call to write it; the test never saves by
        // itself, yet reads the result from the file.
        level.SetConstructionData(3, stage: 1, [(ResourceType.Rock, 7)], save: false);
        level.IncreaseSpawnerDeaths(4);
        level.UpdateMountable(5, new Vector3(1, 2.5f, 3), Quaternion.Identity);
        level.AddMountableSpawnerMountable(6, 5);
        level.SetChunk("Bridge");

        // Three dollar signs make three braces the mark of an inserted value, so the doubled
        // braces of the JSON stay plain text. The time can be compared exactly because it comes
        // from the game's clock and no frame runs in this test. A construction stores Rock as the
        // number 2, while a pickup stores the name it was given.
        string expected = $$$"""
            {"i":0,"ci":1,"cn":"Bridge","p":[{"i":1,"c":false,"o":[{"a":3,"t":"","r":"Wood"}]}],
            "r":[{"i":2,"t":{{{game.Now.Ticks}}},"q":[{"t":1,"a":5}]}],"c":[{"i":3,"s":1,"u":false,"c":false,"r":[{"t":2,"a":7}]}],
            "s":[{"i":4,"d":1,"u":false}],"m":[{"i":5,"p":{"x":1,"y":2.5,"z":3},"r":{"x":0,"y":0,"z":0,"w":1}}],"ms":[{"i":6,"m":[5]}]}
            """.ReplaceLineEndings("");
        Assert.Equal(expected, JsonNode.Parse(File.ReadAllText(game.PathOf(GameFile)))!["levels"]![0]!.ToJsonString());

        LoadAll();
        // Without a new object the next comparison would only show the record still held in
        // memory, not one read from the file.
        Assert.NotSame(level, Save.GameData.CurrentLevelData);
        Assert.Equal(expected, Json.Write(Save.GameData.CurrentLevelData));
    }

    [Theory]
    [InlineData(GameFile, "")]
    [InlineData(GameFile, """{"saveVersion":"1.7.3","currentLevel":1,"lev""")]
    [InlineData(GameFile, """{"saveVersion":"1.7.3","currentLevel":"two"}""")]
    [InlineData(GameFile, """{"saveVersion":"1.7.3","levels":[null]}""")]
    [InlineData(GameFile, """{"saveVersion":"1.x","currentLevel":1}""")]
    [InlineData(ItemFile, "null")]
    [InlineData(ItemFile, """{"saveVersion":"new"}""")]
    [InlineData(SettingsFile, "")]
    [InlineData(SettingsFile, "[1]")]
    public void ADamagedFileIsReportedKeptAndReplaced(string file, string text)
    {
        // The texts cover an empty file, one cut off midway, a wrong value type, a null list
        // entry, versions that are not numbers, and JSON that is no object.
        using var game = TestGame.Empty(new() { Files = { [file] = text }, ExpectedErrors = ["was invalid!"] });
        LoadAll();
        // The second load must accept the replacement made by the first; otherwise there would be
        // two errors and Assert.Single would fail.
        LoadAll();

        Assert.StartsWith($"The save file in {game.PathOf(file)} was invalid!", Assert.Single(game.Errors));
        Assert.Equal(text, File.ReadAllText(game.PathOf(file + ".unreadable")));
        Assert.True(File.Exists(game.PathOf(file)));
        // Several of the damaged texts say level 1, so 0 shows that nothing half read is kept.
        Assert.Equal(0, Save.GameData.currentLevel);
    }

    /// <summary>A save that is a pipe, a device or absurdly large is unreadable: kept aside and replaced, without a wait.</summary>
    [Theory]
    [InlineData(GameFile, "pipe")]
    [InlineData(ItemFile, "pipe")]
    [InlineData(SettingsFile, "pipe")]
    [InlineData(GameFile, "too large")]
    [InlineData(ItemFile, "device")]
    public async Task ASaveThatIsNoRegularFileIsKeptAsideAndReplaced(string file, string kind)
    {
        using var game = TestGame.Empty(new() { ExpectedErrors = ["was invalid!"] });
        UnreadableFiles.Make(game.PathOf(file), kind);
        // This counter covers the whole process, so allocations on the worker thread below are
        // included.
        long allocated = GC.GetTotalAllocatedBytes(precise: true);
        // Opening a pipe that nobody writes to can block for good. On another thread with a limit
        // of ten seconds, that becomes a failed test instead of a run that hangs.
        await Task.Run(LoadAll).WaitAsync(TimeSpan.FromSeconds(10));
        // Staying under half of the largest readable size shows that the content is not first
        // pulled into memory and then refused.
        Assert.InRange(GC.GetTotalAllocatedBytes(precise: true) - allocated, 0, Files.LargestReadable / 2);
        Assert.StartsWith($"The save file in {game.PathOf(file)} was invalid!", Assert.Single(game.Errors));
        Assert.True(File.Exists(game.PathOf(file + ".unreadable")));
        Assert.StartsWith("{", File.ReadAllText(game.PathOf(file)));
    }

    [Fact]
    public void TheGameRunsOnDamagedFilesAndKeepsEarlierCopies()
    {
        using var game = TestGame.Launch(new()
        {
            Files = { [GameFile] = "{", [GameFile + ".unreadable"] = "earlier", [ItemFile] = "", [SettingsFile] = "?" },
            ExpectedErrors = ["was invalid!"],
        });
        game.StartPlay();

        Assert.Equal(3, game.Errors.Count);
        // An earlier copy is not overwritten: the new damaged text goes to the next free name,
        // .unreadable2.
        Assert.Equal("earlier", File.ReadAllText(game.PathOf(GameFile + ".unreadable")));
        Assert.Equal("{", File.ReadAllText(game.PathOf(GameFile + ".unreadable2")));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheLastGoodFile()
    {
        using var game = TestGame.Launch(new() { ExpectedErrors = ["Couldn't save file to"] });
        Save.ItemData.AddResource(ResourceType.Wood, 3);
        string good = File.ReadAllText(game.PathOf(ItemFile));

        // A folder in the temporary file's place stops the write even for an administrator.
        Directory.CreateDirectory(game.PathOf(ItemFile + ".tmp"));
        Save.ItemData.AddResource(ResourceType.Wood, 4);
        game.StartPlay();

        Assert.NotEmpty(game.Errors);
        // Memory goes on to 3 + 4 = 7 although the second amount could not be stored.
        Assert.Equal(7, game.Owned(ResourceType.Wood));
        // New text goes to the .tmp file first, so a failure there leaves the real file as it was
        // after the first 3 wood.
        Assert.Equal(good, File.ReadAllText(game.PathOf(ItemFile)));
    }

    [Fact]
    public void AFolderThatTakesNoFileLeavesTheGamePlayingFromMemory()
    {
        // A file in the folder's place stops every write, even an administrator's.
        using var game = TestGame.Launch(new()
        {
            ExpectedErrors = ["Couldn't save file to", "Couldn't write"],
            BeforeFirstFrame = () =>
            {
                // Runs after the launch has prepared the folder but before the first frame, so the
                // game's own saves already meet the obstacle.
                Directory.Delete(Application.DataDirectory, recursive: true);
                File.WriteAllText(Application.DataDirectory, "");
            },
        });
        try
        {
            game.StartPlay();
            Save.ItemData.AddResource(ResourceType.Wood, 3);
            game.Run(1);

            Assert.Contains(game.Errors, error => error.StartsWith($"Couldn't save file to {game.PathOf(GameFile)}!"));
            Assert.Contains(game.Errors, error => error.StartsWith($"Couldn't save file to {game.PathOf(ItemFile)}!"));
            // Play has begun and the 3 wood count, though neither file could be written.
            Assert.Equal((GameState.Gameplay, 3), (GameManager.I.currentGameState, game.Owned(ResourceType.Wood)));
            Assert.True(ControlsManager.I.Enabled);
        }
        finally
        {
            // Puts a real folder back before the using disposes the game, even when an assertion
            // above has failed.
            File.Delete(game.DataDirectory);
            Directory.CreateDirectory(game.DataDirectory);
        }
    }

    [Theory]
    [InlineData("1.2.0", new[] { 1, 1, 9 }, true)]
    [InlineData("1.2.0", new[] { 1, 2 }, true)]
    [InlineData("1.2.0", new[] { 1, 2, 0, 5 }, false)]
    [InlineData("1.6.0", new[] { 1, 7, 3 }, false)]
    [InlineData("1.6.0", new[] { 0 }, true)]
    public void VersionsCompareNumberByNumber(string version, int[] stored, bool older) =>
        Assert.Equal(older, Save.SaveData.VersionSmallerThan(version, stored));

    [Fact]
    public void TheChunkCountCarriesOnOnlyWithinAPlanet()
    {
        using var game = TestGame.Empty(new TestSetup().OnLevel(1));
        LoadAll();
        // Raises the count from 0 to 1. Level 2 on planet 1 then starts at 1, while level 3 on
        // planet 2 starts at 0. The planet is set before the level in both moves.
        Save.GameData.CurrentLevelData.SetChunk("Mine");

        Save.GameData.SetPlanet(1);
        Save.GameData.SetLevel(2);
        Assert.Equal(1, Save.GameData.CurrentLevelData.CurrentChunk);

        Save.GameData.SetPlanet(2);
        Save.GameData.SetLevel(3);
        Assert.Equal(0, Save.GameData.CurrentLevelData.CurrentChunk);
    }

    [Fact]
    public void TheApplicationRecordSurvivesAQuitWithItsBigNumber()
    {
        using var game = TestGame.Launch();
        string id = AppData.Instance.id;
        // Ten to the thirtieth is beyond both long and decimal, so storing it through either would
        // fail or change it.
        AppData.Instance.stoneNum = BigInteger.Pow(10, 30);
        AppData.Instance.videoNum_spe = 4;
        AppData.Instance.SpeedUpTime = 100;
        // Nothing saves the record explicitly, so the quit has to do it. SpeedUpTime alone is
        // expected back as 0 instead of the 100 set above.
        game.Restart(play: false);

        Assert.Matches("^[0-9A-F]{32}$", id);
        AppData stored = AppData.Instance;
        Assert.Equal((id, BigInteger.Pow(10, 30), 4, 0f), (stored.id, stored.stoneNum, stored.videoNum_spe, stored.SpeedUpTime));
    }

    [Theory]
    [InlineData("{oops")]
    [InlineData("""{"plant":3}""")]
    public void ADamagedApplicationRecordStartsFromTheDefaults(string text)
    {
        using var game = TestGame.Empty(new() { ExpectedErrors = ["AppData was invalid"] });
        // The text must be in place before the test first touches AppData.Instance, which reads
        // it.
        StoredSettings.SetString("AppData", text);

        // The second text is valid JSON, yet its plant value of 3 is dropped too: a record is
        // taken whole or not at all. Instance is used twice but only one error is logged, so the
        // defaults are kept after the first read.
        Assert.Equal((999, 0), ((int)AppData.Instance.stoneNum, AppData.Instance.plant));
        Assert.Single(game.Errors);
    }

    /// <summary>
    /// Calling this again reads the files into fresh records, which is how the tests see what was
    /// really stored.
    /// </summary>
    private static void LoadAll()
    {
        Save.SettingsData.Load();
        Save.GameData.Load();
        Save.ItemData.Load();
    }
}
