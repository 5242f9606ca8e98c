/*
 * Launches the whole game on save files that carry an older saveVersion and checks the records it
 * ends up with. Saves from before 1.2 lose their progress, and those from before 1.6 have their
 * single level's fields moved into a level record.
 */
namespace Zandora.Tests;

/// <summary>Files of older versions of the game.</summary>
public class SaveMigrationTests
{
    [Fact]
    public void FilesFromBeforeVersion12StartOverWithGoodTools()
    {
        using var game = Launch(
            """{"saveVersion":"1.1.0","currentLevel":3,"rewardTickets":9}""",
            """{"saveVersion":"1.1.0","resources":[{"type":1,"amount":50}]}""");

        // Level 3, the 9 tickets and the 50 wood are all dropped, and tools of the third kind are
        // given instead.
        Assert.Equal((0, 0, 0), (Save.GameData.currentLevel, Save.GameData.rewardTickets, game.Owned(ResourceType.Wood)));
        Assert.True(Save.ItemData.IsToolEquipped("Axe3") && Save.ItemData.IsToolEquipped("Pickaxe3"));
        Assert.Equal(2, Tier(RefineryType.Axe));
        Assert.Contains("1.7.3", File.ReadAllText(game.PathOf("ItemSaveData.json")));
    }

    [Fact]
    public void TheOneLevelOfAFileFromBeforeVersion16BecomesALevelRecord()
    {
        using var game = Launch(
            """
            {"saveVersion":"1.5.0","currentLevel":1,"currentChunk":4,"currentChunkName":"Shore",
             "pickups":[{"levelElementIndex":901,"pickupObjects":[{"amount":3,"resourceType":1},{"amount":1,"toolKey":"Axe2"}]},
                        {"levelElementIndex":902,"completed":true}],
             "refineries":[{"levelElementIndex":903,"previousRefinedTime":637000000000000001,"productQueue":[{"tier":0,"amount":2}]}],
             "refineryTiers":[{"refineryType":4,"tierCurrent":4}],
             "constructions":[{"levelElementIndex":904,"stage":1,"unlocked":true,"resources":[{"type":2,"amount":6}]}]}
            """,
            """{"saveVersion":"1.5.0","unlockedTools":[{"key":"Pickaxe2","type":2},{"key":"Gone","type":1},{"key":"Sword2","type":3}]}""");

        var level = Save.GameData.CurrentLevelData;
        Assert.Equal((4, "Shore"), (level.CurrentChunk, level.CurrentChunkName));
        // Both the pickups and the objects inside them come out in reverse order, and resource
        // type 1 turns into the name Wood.
        Assert.Equal(
            """[{"i":902,"c":true,"o":[]},{"i":901,"c":false,"o":[{"a":1,"t":"Axe2","r":""},{"a":3,"t":"","r":"Wood"}]}]""",
            Json.Write(level.Pickups[..2]));
        Assert.Equal("""{"i":903,"t":637000000000000001,"q":[{"t":0,"a":2}]}""", Json.Write(level.Refineries[0]));
        Assert.Equal("""{"i":904,"s":1,"u":true,"c":false,"r":[{"t":2,"a":6}]}""", Json.Write(level.Constructions[0]));
        // The old top-level list is still there after its entries have been copied.
        Assert.Equal(2, Save.GameData.pickups.Count);

        // The pickaxe catches up with its smith, and the sword smith with the sword.
        Assert.True(Save.ItemData.IsToolEquipped("Pickaxe4"));
        // The game file has no sword refinery, so tier 2 comes from the Sword2 in the item file.
        // The unknown tool Gone does not stop the launch.
        Assert.Equal(2, Tier(RefineryType.Sword));
    }

    private static int Tier(RefineryType type) => Save.GameData.GetRefineryTierSaveData(type).TierCurrent;

    private static TestGame Launch(string gameFile, string itemFile) =>
        TestGame.Launch(new() { Files = { ["SaveData.json"] = gameFile, ["ItemSaveData.json"] = itemFile } });
}
