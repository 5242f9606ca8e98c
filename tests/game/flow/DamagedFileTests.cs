/*
 * Feeds the game unreadable texts and values of the wrong type or range, and checks that it still
 * starts and runs. Two generators build the cases and a theory runs each of them. File cases
 * replace one file in an otherwise good set of saves, then launch, play and check the game.
 * Configuration cases go through GameConfig first: a refusal must be a one-line message, and only
 * an accepted text goes on to a game. Swap and Nested make the damaged texts, and Swap throws if
 * the text it should change is missing.
 */
namespace Zandora.Tests;

/// <summary>
/// Whatever is in the files of the data folder or in a configuration file, the game starts and plays: what cannot be read
/// is reported and replaced, and values out of their range do not break the game.
/// </summary>
public class DamagedFileTests
{
    private const string GameFile = "SaveData.json", ItemFile = "ItemSaveData.json", SettingsFile = "Settings.json";
    private const string StoredFile = "StoredSettings.json";

    /// <summary>The reports of a file that could not be read; any other error fails the test.</summary>
    private static readonly string[] Unreadable = ["was invalid!", "Couldn't read"];

    /// <summary>
    /// The replacements below look for exact pieces of these saves, such as "currentLevel":3, so
    /// saving this folder anew can mean adapting them.
    /// </summary>
    private static readonly string Saves = Path.Combine(GameConfig.Folder, "saves", "3-Highlands");

    public static TheoryData<string, string> DamagedFiles()
    {
        string game = File.ReadAllText(Path.Combine(Saves, GameFile)), items = File.ReadAllText(Path.Combine(Saves, ItemFile));
        const string Settings = """{"musicVolume":1,"soundVolume":0.25,"musicMuted":true,"soundMuted":false,"hapticsEnabled":true,"qualityTierIndex":0}""";
        // AppData is JSON kept inside a JSON string. Its inner quotes are escaped, which is why
        // the replacements for this file search for a backslash before each quote.
        const string Stored = """{"AppData":"{\"id\":\"A\",\"stoneNum\":0,\"str_stoneNum\":\"999\",\"videoNum_spe\":3}"}""";
        TheoryData<string, string> cases = [];
        // Every file gets the same eight kinds of damage, whatever its content.
        foreach ((string file, string good) in new[] { (GameFile, game), (ItemFile, items), (SettingsFile, Settings), (StoredFile, Stored) })
        {
            cases.Add(file, "");
            // Half a file is what an interrupted write can leave behind.
            cases.Add(file, good[..(good.Length / 2)]);
            cases.Add(file, good[..^1]);
            cases.Add(file, "\0\0\0\0\0\0\0\0");
            cases.Add(file, "\u00ff\u00fe\u0001garbage\u0007");
            // This is valid JSON, but a deserializer can answer it with a null object and no
            // exception, so catching errors alone is not enough.
            cases.Add(file, "null");
            cases.Add(file, "[]");
            // System.Text.Json stops at a depth of 64 by default, so this is far beyond it and
            // must end in a report, not in a stack overflow.
            cases.Add(file, Nested(100_000));
        }

        // These are changes inside an otherwise whole save: wrong types, indexes outside their
        // lists, other save versions and numbers at the limits. Two queue entries of 2147483647,
        // for example, overflow an int when added up, and the timestamps are the smallest and
        // largest long. The 60 nested arrays stay under the usual depth limit of 64, so they test
        // an unknown key that is deep but still readable.
        string[] wrong =
        [
            Swap(game, "\"currentLevel\":3", "\"currentLevel\":\"three\""),
            Swap(game, "\"currentLevel\":3", "\"currentLevel\":99"),
            Swap(game, "\"currentLevel\":3", "\"currentLevel\":-1"),
            Swap(game, "\"currentLevel\":3", "\"currentLevel\":2147483647"),
            Swap(game, "\"currentPlanet\":2", "\"currentPlanet\":99"),
            Swap(game, "\"previousLevel\":1", "\"previousLevel\":-7"),
            Swap(game, "\"levels\":[", "\"levels\":{\"a\":[").Replace("],\"refineryTiersData\"", "]},\"refineryTiersData\""),
            Swap(game, "\"levels\":[", "\"levels\":[7,"),
            Swap(game, "\"refineryTiersData\":[", "\"refineryTiersData\":[{\"r\":99,\"t\":5},{\"r\":1,\"t\":-3},"),
            Swap(game, "\"s\":0,", "\"s\":99,"),
            Swap(game, "\"s\":0,", "\"s\":-5,"),
            Swap(game, "\"saveVersion\":\"1.7.3\"", "\"saveVersion\":\"9.9.9\""),
            Swap(game, "\"saveVersion\":\"1.7.3\"", "\"saveVersion\":\"1.0\""),
            Swap(game, "\"saveVersion\":\"1.7.3\"", "\"saveVersion\":7"),
            Swap(game, "\"currentLevel\":3", "\"currentLevel\":1e400"),
            Swap(game, "\"rewardTickets\":0", "\"rewardTickets\":2147483647"),
            Swap(game, "\"levels\":[", $"\"deep\":{Nested(60)},\"levels\":["),
            Swap(game, "\"r\":[{\"i\":101,\"t\":0,\"q\":[]}",
                "\"r\":[{\"i\":101,\"t\":-9223372036854775808,\"q\":[{\"t\":0,\"a\":2147483647},{\"t\":0,\"a\":2147483647}]}"),
            Swap(game, "\"r\":[{\"i\":101,\"t\":0,\"q\":[]}",
                "\"r\":[{\"i\":101,\"t\":9223372036854775807,\"q\":[{\"t\":99,\"a\":-5},{\"t\":-1,\"a\":3}]}"),
            Swap(game, "{\"i\":6,\"s\":0,\"u\":false,\"c\":false,\"r\":[]}",
                "{\"i\":6,\"s\":0,\"u\":true,\"c\":false,\"r\":[{\"t\":1,\"a\":2147483647},{\"t\":999,\"a\":-4}]}"),
            Swap(game, "{\"a\":20,\"t\":\"\",\"r\":\"Wood\"}", "{\"a\":2147483647,\"t\":\"\",\"r\":\"Wood\"}"),
            Swap(game, "{\"a\":30,\"t\":\"\",\"r\":\"Coin\"}", "{\"a\":-30,\"t\":\"Nothing\",\"r\":\"Coin\"}"),
        ];
        foreach (string text in wrong)
            cases.Add(GameFile, text);

        // The item record gets the same treatment: types and keys that match no item, and
        // negative, textual and huge amounts. 1e40 is too large even for a float, while 2147483647
        // is the largest int and leaves no room for a further gain.
        string[] wrongItems =
        [
            Swap(items, "{\"type\":1,\"amount\":311}", "{\"type\":999,\"amount\":5}"),
            Swap(items, "{\"type\":1,\"amount\":311}", "{\"type\":-2,\"amount\":5}"),
            Swap(items, "{\"type\":1,\"amount\":311}", "{\"type\":1,\"amount\":-311}"),
            Swap(items, "{\"type\":1,\"amount\":311}", "{\"type\":1,\"amount\":\"many\"}"),
            Swap(items, "{\"type\":1,\"amount\":311}", "{\"type\":1,\"amount\":1e40}"),
            Swap(items, "{\"type\":1,\"amount\":311}", "{\"type\":1,\"amount\":2147483647}"),
            Swap(items, "\"equippedTools\":[", "\"equippedTools\":[{\"key\":\"Nothing\",\"type\":1},"),
            Swap(items, "\"equippedTools\":[", "\"equippedTools\":[{\"key\":\"Axe3\",\"type\":77},"),
            Swap(items, "\"unlockedTools\":[", "\"unlockedTools\":[{\"key\":\"Sword9\",\"type\":3},"),
            Swap(items, "\"equippedArmors\":[", "\"equippedArmors\":[{\"key\":\"Helmet9\",\"type\":9}"),
            Swap(items, "\"saveVersion\":\"1.7.3\"", "\"saveVersion\":\"1.1.0\""),
        ];
        foreach (string text in wrongItems)
            cases.Add(ItemFile, text);

        cases.Add(SettingsFile, Swap(Settings, "\"musicVolume\":1", "\"musicVolume\":\"loud\""));
        cases.Add(SettingsFile, Swap(Settings, "\"musicVolume\":1", "\"musicVolume\":-40"));
        cases.Add(SettingsFile, Swap(Settings, "\"qualityTierIndex\":0", "\"qualityTierIndex\":99"));
        cases.Add(SettingsFile, Swap(Settings, "\"qualityTierIndex\":0", "\"qualityTierIndex\":-1"));
        // 3e38 still fits in a float, whose limit is about 3.4e38, so it is read as a number and
        // arrives as an absurd volume.
        cases.Add(SettingsFile, Swap(Settings, "\"musicVolume\":1", "\"musicVolume\":3e38"));
        // 1e400 is beyond even a double, so it tests the reading of the number rather than the use
        // of it.
        cases.Add(SettingsFile, Swap(Settings, "\"soundVolume\":0.25", "\"soundVolume\":1e400"));
        // The outer file is sound here and in the next case; first AppData is not a string, then
        // it is a string whose content does not parse.
        cases.Add(StoredFile, """{"AppData":5}""");
        cases.Add(StoredFile, """{"AppData":"{oops"}""");
        cases.Add(StoredFile, Swap(Stored, "\\\"999\\\"", "\\\"lots\\\""));
        cases.Add(StoredFile, Swap(Stored, "\\\"videoNum_spe\\\":3", "\\\"videoNum_spe\\\":-9"));
        // 1e39 is just too large for a float and 3e38 in the next case just fits, so the two stand
        // on either side of the limit.
        cases.Add(StoredFile, Swap(Stored, "\\\"videoNum_spe\\\":3", "\\\"SpeedUpTime\\\":1e39"));
        cases.Add(StoredFile, Swap(Stored, "\\\"videoNum_spe\\\":3", "\\\"SpeedUpTime\\\":3e38"));
        // The brackets sit inside a string, so the outer reader sees a shallow file and only the
        // second reading, of AppData, meets the depth.
        cases.Add(StoredFile, $"{{\"AppData\":\"{Nested(100_000)}\"}}");
        return cases;
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void TheGamePlaysOnADamagedFile(string file, string text)
    {
        // The indexer replaces a file of that name or adds it if the folder has none, so one file
        // is damaged and the others are as saved.
        Dictionary<string, string> files = Directory.GetFiles(Saves).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        files[file] = text;
        // The listed reports are permitted, not demanded: a value that is merely out of range may
        // be accepted in silence.
        using var game = TestGame.Launch(new TestSetup { Files = files, ExpectedErrors = Unreadable });
        game.StartPlay();
        game.Run(3);
        game.AssertPlayable();
    }

    public static TheoryData<string> DamagedConfigurations()
    {
        string example = File.ReadAllText(Path.Combine(GameConfig.Folder, "everything-on.json"));
        // The list mixes texts that must be refused with texts that may be accepted, and does not
        // say which is which. A table given as a string is only text to the overlay, so its
        // faults, such as the nested brackets inside remoteResources, can surface later in the
        // game.
        return
        [
            "", " ", example[..(example.Length / 2)], example[..^1], "\0\0\0\0", "\u00ff\u00fegarbage\u0007", "null", "42", "\"text\"",
            """{"remote":null,"channel":null}""",
            """{"remote":[1,2]}""",
            """{"remote":{"debugPanelEnabled":1.5}}""",
            """{"remote":{"graphicsTargetFrameRate":-30,"audioMusicEnabled":7,"graphicsDefaultSetting":99}}""",
            """{"remote":{"activeUIResourceCountOnCollapsed":-4,"delayBetweenNonInteractionAds":-1,"cooldownConstruct":-1}}""",
            """{"remote":{"rewardTicketsNoAds":-30,"worldUIMaxRenderDistance":-1,"delaySharkActivation":1e39}}""",
            """{"remote":{"remoteResources":{"remoteResources":[{"k":"Wood","l":[{"l":"Meadow","h0":"x"}]}]}}}""",
            """{"remote":{"remotePawnsData":{"remotePawnsData":[{"k":5}]}}}""",
            """{"remote":{"planetConstructionRequirements":"[1,2]","progressionManualLevels":"7"}}""",
            """{"remote":{"progressionManualLevels":{"progressionManualLevels":[{"n":1,"k":"Nowhere"}]}}}""",
            """{"channel":{"ads":{"banner":"yes"}}}""",
            """{"channel":{"switches":{"kg":1}}}""",
            """{"channel":{"ads":[true]}}""",
            """{"build":7}""",
            Nested(100_000),
            "{\"remote\":{\"remoteResources\":\"" + Nested(100_000) + "\"}}",
            """{"remote":{"graphicsTargetFrameRate":1e400}}""",
            """{"remote":{"graphicsTargetFrameRate":2147483647,"activeUIResourceCountOnCollapsed":2147483647}}""",
            """{"remote":{"rewardTicketsNoAds":2147483647,"rewardTicketsTicketOffer":-2147483648}}""",
            """{"remote":{"delayBetweenNonInteractionAds":3e38,"cooldownConstruct":3e38,"delaySharkActivation":-3e38}}""",
            """{"remote":{"worldUIMaxRenderDistance":3e38,"worldUIMinRenderDistance":-3e38,"rateUsInterstitialBlock":3e38}}""",
        ];
    }

    /// <summary>A configuration that cannot be used is refused in one line before anything starts; any other one plays.</summary>
    [Theory]
    [MemberData(nameof(DamagedConfigurations))]
    public void ADamagedConfigurationIsRefusedOrPlays(string json)
    {
        // This trial decides the branch: a refusal is checked and ends the test, and only a text
        // that passes is used to start a game.
        try
        {
            GameConfig.WithOverlay(json, "mine.json");
        }
        catch (ConfigException refused)
        {
            Assert.StartsWith("mine.json: ", refused.Message);
            Assert.DoesNotContain('\n', refused.Message);
            return;
        }

        // The saves are whole here, so the configuration is the only damage. Reports about remote
        // tables are expected, since tables are parsed after the overlay was accepted.
        using var game = TestGame.Launch(new TestSetup
        {
            Config = json, Files = Directory.GetFiles(Saves).ToDictionary(path => Path.GetFileName(path), File.ReadAllText),
            ExpectedErrors = ["The remote table"],
        });
        game.StartPlay();
        game.Run(3);
    }

    /// <summary>Arrays in arrays, deeper than any reader should follow.</summary>
    private static string Nested(int depth) => new string('[', depth) + new string(']', depth);

    /// <summary>
    /// Throws when the piece is missing, because Replace would return the text unchanged and the
    /// case would then pass on an undamaged file. Each occurrence is replaced, so a short piece
    /// such as "s":0, can change several places.
    /// </summary>
    private static string Swap(string text, string from, string to) =>
        text.Contains(from, StringComparison.Ordinal) ? text.Replace(from, to) : throw new ArgumentException($"No {from}");
}
