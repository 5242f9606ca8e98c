/*
 * Tests how a configuration overlay is merged or refused, and what the game then decides from the
 * result. The overlay tests call GameConfig directly, while the others start a TestGame, often
 * with a Config text in its setup, and read the state of the managers or the errors logged. An
 * overlay with a fault in its own JSON is refused with a ConfigException before any game exists. A
 * remote table that is broken inside a valid overlay is only found once a game runs, and is then
 * logged. Games are disposed at the end of each test through their using declarations.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Zandora.Tests;

/// <summary>The configuration files, the remote tables and what is decided from them.</summary>
public class ConfigurationTests
{
    [Fact]
    public void AnOverlayReplacesOnlyTheKeysItNames()
    {
        GameConfig config = GameConfig.WithOverlay(
            """{"remote":{"rewardTicketsNoAds":7,"remoteResources":{"remoteResources":[]}},"channel":{"switches":{"jg":"5"}}}""");

        // The 7 comes from the overlay, while the 30 is kept from the configuration beneath it.
        Assert.Equal((7, 30), (config.remote.rewardTicketsNoAds, config.remote.rewardTicketsTicketOffer));
        // A table may be written as a JSON object in the overlay, but the field holds it as
        // compact text.
        Assert.Equal("""{"remoteResources":[]}""", config.remote.remoteResources);
        Assert.Contains("CrashSite", config.remote.progressionManualLevels);
        // Merging goes down to single switches: "jg" becomes 5 while its neighbour "cp" keeps 70,
        // and the channel keeps its name.
        Assert.Equal(("desktop", "5", "70"), (config.channel.name, config.channel.switches["jg"], config.channel.switches["cp"]));
    }

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("[]", "line 1")]
    [InlineData("{\n\"remote\": {,}}", "line 2")]
    [InlineData("""{"remote":{"debugPanelEnabled":"yes"}}""", "remote.debugPanelEnabled")]
    [InlineData("""{"channel":{"nmae":"oppo"}}""", "channel.nmae")]
    [InlineData("""{"channel":{},"channel":{}}""", "channel")]
    public void AMalformedOverlayIsRefusedInOneLineWithThePlace(string json, string place)
    {
        string message = Assert.Throws<ConfigException>(() => GameConfig.WithOverlay(json, "mine.json")).Message;

        Assert.StartsWith("mine.json: ", message);
        Assert.Contains(place, message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void AMissingOverlayIsNamed() =>
        Assert.Equal("nowhere.json: no such file", Assert.Throws<ConfigException>(() => GameConfig.Load("nowhere.json")).Message);

    [Fact(Timeout = 10_000)]
    public async Task AnOverlayThatIsAPipeIsRefusedWithoutAWait()
    {
        string pipe = Path.Combine(Directory.CreateTempSubdirectory().FullName, "pipe.json");
        // Needs the Unix program mkfifo. Nothing ever writes to the pipe, so simply opening it for
        // reading would block for good.
        System.Diagnostics.Process.Start("mkfifo", pipe).WaitForExit();
        // The load runs on another thread because a timeout can only end a test that is awaiting;
        // a blocked call on the test's own thread would hang the run.
        string message = await Task.Run(() => Assert.Throws<ConfigException>(() => GameConfig.Load(pipe)).Message);
        Assert.Equal($"{pipe}: cannot be read", message);
    }

    [Fact]
    public void TheExampleInTheReadmeTurnsOnEveryAdTheTiersTheSurveyAndDebugModeInATestBuild()
    {
        const string FileName = "everything-on.json";
        string example = File.ReadAllText(Path.Combine(GameConfig.Folder, FileName));
        string readme = File.ReadAllText(RepositoryFile("README.md"));
        Assert.Contains($"--config src/content/config/{FileName}", readme);
        // The lazy match takes the first json block of the README, so the example has to stay
        // ahead of any other such block.
        string shown = Regex.Match(readme, "```json\n(.*?)```", RegexOptions.Singleline).Groups[1].Value;
        // Parsed trees are compared, so the layout of the two texts may differ.
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(example), JsonNode.Parse(shown)), "The README shows another example");

        // The values checked are those after merging, so an ad known to the base configuration but
        // left out of the example fails here if it is off by default.
        Assert.All(GameConfig.WithOverlay(example).channel.ads.Values, Assert.True);
        using var game = TestGame.OnLevel(1, new TestSetup { Config = example });
        Assert.True(DebugManager.I.DebugMode && SdkController.IsTest() && ServerManager.GetUsersTapSwitch());
        Assert.True(game.Channel.IsShowing("banner"));
        List<string> pages = [];
        // Each round notes and closes the page in front, then runs one more second, until the ad
        // break appears. The limit of 400 rounds turns an ad break that never comes into a failed
        // assertion below instead of an endless loop.
        for (int second = 0; second < 400 && !game.Find<AdBreak>().SceneObject.ActiveSelf; second++)
        {
            if (game.Channel.Pages.Current is { } page)
            {
                pages.Add(page.Name);
                game.Press("PageClose");
            }

            game.Run(1);
        }

        Assert.True(game.Find<AdBreak>().SceneObject.ActiveSelf);
        Assert.Equal("Survey", pages[0]);
        Assert.Contains("level_win", pages);
        SdkController.creatYsAD(true);
        Assert.True(game.Channel.IsShowing("load_msg"));
    }

    [Fact]
    public void RemoteTablesThatDoNotParseAreLoggedByKeyAndCountAsAbsent()
    {
        string[] keys =
        [
            "planetConstructionRequirements", "remoteResources", "remoteRefineries", "environmentSequence", "remoteDisabledGangs",
            "remotePawnsData", "remotePawnLootDrops", "remoteToolStatsData", "remoteArmorStatsData", "progressionRandomLevels",
        ];
        // Each table is a JSON string holding {oops, so the overlay itself is valid and gets past
        // WithOverlay; only the later reading of the table fails.
        string broken = string.Join(',', keys.Select(key => $"\"{key}\":\"{{oops\""));
        using var game = TestGame.OnLevel(1, new TestSetup { Config = "{\"remote\":{" + broken + "}}", ExpectedErrors = keys });

        // Exactly one report is allowed per key, so a table that is read repeatedly must not be
        // reported again.
        Assert.All(keys, key => Assert.Single(game.Errors, error => error.StartsWith($"The remote table {key} ")));
    }

    [Fact]
    public void BrokenLevelListsLeaveNoLevelToLoad()
    {
        using var game = TestGame.Starting(new()
        {
            Config = """{"remote":{"progressionRemoteLevels":"{oops","progressionManualLevels":"[1]"}}""",
            ExpectedErrors = ["The remote table", "Failed to load level"],
        });
        game.Run(3);

        // The fourth word of a table report is its key, so the list checks both the keys and the
        // order: the two level lists fail first, then the load that finds no level in them.
        Assert.Equal(
            ["progressionRemoteLevels", "progressionManualLevels", "Failed to load level (0)"],
            game.Errors.Select(error => error.StartsWith("The remote table ") ? error.Split(' ')[3] : error));
    }

    [Fact]
    public void RemoteValuesApplyOnlyToTheLevelTheyName()
    {
        using var game = TestGame.Launch(new TestSetup
        {
            Config = """
                {"remote":{
                  "remoteResources":{"remoteResources":[{"k":"Wood","l":[{"l":"Meadow","h0":77,"h1":77},{"l":"Meadow","h0":1}]}]},
                  "remoteDisabledGangs":{"remoteDisabledGangs":[{"k":"Meadow","g":"2;x;4"}]},
                  "planetConstructionRequirements":
                    {"planetConstructionRequirements":[{"k":"Meadow","d":[{"i":999,"u":1,"s":["Wood,30;Nope,2;Rock,many"]}]}]}}}
                """,
        }.OnLevel(1));
        // The remote values name the level Meadow, which is the one started here.
        ResourceData wood = ResourceKinds.Of(ResourceType.Wood);

        Assert.Equal("ManualLevel_Meadow (1)", game.Level.Name);
        // The list "2;x;4" yields two gangs: the entry that is no number is dropped and the rest
        // still count.
        Assert.Equal([Gang.Troll, Gang.Bandit], game.Level.Data.DisabledGangs);
        // An unknown resource keeps its amount but has no data, and an amount that is no number
        // becomes 0, so one bad entry does not cost the others.
        Assert.Equal([("Wood", 30), (null, 2), ("Rock", 0)],
            game.Level.Data.ConstructionOverrides[0].StageRequirements[0].resources
                .Select(cost => (cost.resourceData?.key, cost.amount)));
        // Meadow is listed twice for Wood, with 77 and with 1; the first entry wins.
        Assert.Equal(77, wood.CurrentLevelData.h0);

        // No remote entry names Mines, so setting up that level must bring back the built-in
        // values.
        AssetManager.I.levelAssetsData.Setup("Mines");
        Assert.Equal(wood.GetFallbackLevelData().h0, wood.CurrentLevelData.h0);
    }

    /// <summary>
    /// Runs of 2 and 3 make a cycle of 5 levels. Level 4 lies in B, which started at 2, and the
    /// next run wraps round to A; level 5 opens the second cycle, so A starts at 5. Runs without a
    /// positive length, or no runs, give Default from 0.
    /// </summary>
    [Theory]
    [InlineData("""[{"k":"A","l":2},{"k":"B","l":3}]""", 1, "A", 0, "B")]
    [InlineData("""[{"k":"A","l":2},{"k":"B","l":3}]""", 4, "B", 2, "A")]
    [InlineData("""[{"k":"A","l":2},{"k":"B","l":3}]""", 5, "A", 5, "B")]
    [InlineData("""[{"k":"A","l":0},{"k":"B","l":-1}]""", 0, "Default", 0, "Default")]
    [InlineData("[]", 3, "Default", 0, "Default")]
    public void TheEnvironmentSequenceRepeatsOrGivesTheDefault(string runs, int level, string key, int start, string next)
    {
        using var game = TestGame.Launch();
        AssetManager.I.assetData = new AssetData
        {
            environments = [new() { key = "A" }, new() { key = "B" }, new() { key = "Default" }],
        };
        AssetManager.I.assetData.Initialize();
        DebugManager.I.Profile.environmentSequenceJSON = $$"""{"environmentSequence":{{runs}}}""";
        Save.GameData.currentLevel = level;

        EnvironmentManager environments = EnvironmentManager.I;
        // Initialize picks the environment from the profile's sequence and the saved level, so
        // both are set before it.
        environments.Initialize();

        Assert.Equal((key, start, next), (environments.LevelCurrentEnvironmentData!.Key,
            environments.LevelCurrentEnvironmentStart, environments.LevelNextEnvironmentData!.Key));
    }

    [Fact]
    public void RandomBlocksShowEachKeyOncePerPassInARepeatableOrder()
    {
        using var game = TestGame.Empty();
        RemoteLevel[] catalogue = [.. "ABCDE".Select(key => new RemoteLevel { k = $"{key}", p = $"{key}" })];
        RandomLevel[] blocks = [new() { k = "A;B;C", r = 3 }, new() { k = "D;E", r = 2 }];
        // The blocks supply 3 and 2 levels, so pass n covers the five levels from 5n on.
        string Pass(int pass) =>
            string.Concat(Enumerable.Range(5 * pass, 5)
                .Select(level => LevelManager.GetRandomLevel(level, blocks, catalogue)!.key));

        string[] passes = [.. Enumerable.Range(0, 8).Select(Pass)];

        // Sorting the first three and the last two letters apart hides the order inside a block
        // but not a key in the wrong block: "CABED" passes, "ABDCE" does not.
        Assert.All(passes, pass => Assert.Equal("ABCDE", string.Concat(pass[..3].Order().Concat(pass[3..].Order()))));
        // Asking again gives the same order, so a choice depends on the level number and not on
        // earlier calls.
        Assert.Equal(passes[2], Pass(2));
        Assert.True(passes.Distinct().Count() > 2);
        // A block that supplies no levels gives null rather than a division by zero or an endless
        // search.
        Assert.Null(LevelManager.GetRandomLevel(0, [new() { k = "A", r = 0 }], catalogue));
    }

    [Fact]
    public void AnOrdinaryDesktopEarnsTheHighTier()
    {
        using var game = TestGame.Launch();

        Assert.Equal((DeviceInfo.DeviceTier.High, 1), (DeviceInfo.deviceTier, Save.SettingsData.qualityTierIndex));
        Assert.Equal(1, Quality.Level);
    }

    /// <summary>
    /// A forced setting of 0 leaves the choice to the hardware, where too little memory, a listed
    /// graphics chip or an old system is each enough for Low. With 1 the tier is Low on good
    /// hardware, and with 5 it is High even with 1024 megabytes.
    /// </summary>
    [Theory]
    [InlineData(0, 3072, "Any", 30, DeviceInfo.DeviceTier.High)]
    [InlineData(0, 3072, "Mali-T830", 30, DeviceInfo.DeviceTier.Low)]
    [InlineData(0, 3072, "Any", 27, DeviceInfo.DeviceTier.Low)]
    [InlineData(0, 2047, "Any", 30, DeviceInfo.DeviceTier.Low)]
    [InlineData(1, 3072, "Any", 30, DeviceInfo.DeviceTier.Low)]
    [InlineData(5, 1024, "Any", 30, DeviceInfo.DeviceTier.High)]
    public void TheDeviceTierSetsThePhysicsStep(int forced, int memory, string graphics, int system, DeviceInfo.DeviceTier tier)
    {
        using var game = TestGame.Starting(new() { Config = $$$"""{"remote":{"graphicsDefaultSetting":{{{forced}}}}}""" });
        // The hardware has to be replaced before the first step, in which the tier is decided.
        DeviceInfo.Hardware = new() { SystemMemoryMegabytes = memory, GraphicsDeviceName = graphics, SystemLevel = system };
        game.Step();

        Assert.Equal(tier, DeviceInfo.deviceTier);
        Assert.Equal(tier == DeviceInfo.DeviceTier.High ? 1f / 60 : 1f / 30, Time.FixedDelta);
    }

    /// <summary>
    /// Climbs from the folder of the test binaries towards the root and returns the first match, so
    /// the tests do not depend on the working directory. Past the root the parent is null, which
    /// ends the search with an exception.
    /// </summary>
    private static string RepositoryFile(string name)
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            string path = Path.Combine(folder.FullName, name);
            if (File.Exists(path))
                return path;
        }

        throw new FileNotFoundException(name);
    }
}
