/*
 * Follows the game from launch through play, endings and changes of level, and tests the update
 * loop, the search for resources and the sharing of loaded assets. Each test drives a TestGame by
 * running it for a number of seconds or single steps, then reads the managers, the save data and
 * the recorded analytics. The exact times matter: several tests stop just before and just after a
 * delay. Probe is a level element that writes down its updates, which makes their order visible.
 */
namespace Zandora.Tests;

/// <summary>From launch to play, and from level to level.</summary>
public class GameFlowTests
{
    [Fact]
    public void LaunchLeadsToTheMenuAndATapToPlay()
    {
        using var game = TestGame.Launch();
        Assert.Equal("CrashSite", game.Level.Data.Key);
        Assert.Equal(GameScreenType.MainMenu, GameUI.I.CurrentGameScreen!.type);
        // Inactive objects are searched too, so the loading scene has to be gone and not just
        // hidden.
        Assert.Empty(Scenes.FindAll<LoadingScene>(includeInactive: true));
        Assert.False(ControlsManager.I.Enabled);

        game.StartPlay();
        Assert.True(ControlsManager.I.Enabled);
        Assert.False(GameUI.I.taskBar.SceneObject.ActiveSelf);

        // Twelve seconds pass the marks at 5 and 10. The ten seconds after the pause would pass 15
        // and 20, so their absence below shows that paused time is not counted.
        game.Run(12);
        GameManager.I.Pause();
        game.Run(10);
        Assert.Equal(
            ["level_started 1", "chunk_started 1 ManualLevel_CrashSite (0)", "self_InGame time=5", "self_InGame time=10"],
            game.Analytics.Where(report => !report.Contains("axe=") && !report.Contains("arm=")));
    }

    [Fact]
    public void ALevelThatCannotBeLoadedLeavesTheLoadingScreenUp()
    {
        // An empty object parses without an error but holds no levels, so the failed load is the
        // only error to come.
        using var game = TestGame.Starting(new()
        {
            Config = """{"remote":{"progressionRemoteLevels":"{}"}}""",
            ExpectedErrors = ["Failed to load level"],
        });
        game.Run(3);

        Assert.Equal(["Failed to load level (0)"], game.Errors);
        Assert.Equal(0.3f, GameUI.I.LoadingScreen.Fill);
    }

    [Fact]
    public void AChangeOfLevelIsSavedAndTheOldLevelKeepsToItsOwnRecord()
    {
        using var game = TestGame.OnLevel(1);
        Level old = game.Level;
        Refinery sawmill = game.Refinery(RefineryType.Wood);
        int sawmillIndex = sawmill.ElementIndex;
        // With the record emptied, a sawmill found in it later can only have been written after
        // this point.
        Save.GameData.GetLevelSaveData(1).ClearRefineries();

        // The new level is stored before the old one fades out, and the old one's sawmill still looks at its queue.
        EventManager.Events.ChangeLevelSequenceFinished.Add(() => sawmill.CalculateIdleRefineAmount(true));
        // The planet and spawn point asked for are not kept as given: 6 is stored as 3, and 50
        // ends as -1.
        GameManager.I.ChangeLevel(levelIndex: 0, planetIndex: 6, spawnPointIndex: 50, delay: 0.2f);
        game.WaitForMenu();

        // The variable still holds a reference, so this relies on Level's own equality, which
        // treats a destroyed object as null. Assert.Null would look at the reference and fail.
        Assert.True(old == null);
        Assert.Equal(("CrashSite", 3, -1), (game.Level.Data.Key, Save.GameData.currentPlanet, LevelManager.SpawnPointIndex));
        // The late write of the old sawmill must land in the record of level 1, although level 0
        // is already the current one; the next line checks that none of it leaked there.
        Assert.Contains(Save.GameData.GetLevelSaveData(1).Refineries, refinery => refinery.LevelElementIndex == sawmillIndex);
        Assert.Empty(game.Level.SaveData.Refineries);
        Assert.Contains("self_InGame map=0", game.Analytics);
        Assert.Single(Scenes.FindAll<AssetManager>());
    }

    [Theory]
    [InlineData(GameState.GameOver, 0, "level_failed 1 0")]
    [InlineData(GameState.LevelComplete, 1, "level_completed 1 0")]
    public void AnEndingIsRecordedAtOnceAndShownAfterItsDelay(GameState ending, int levelAfter, string report)
    {
        using var game = TestGame.OnLevel(0);
        Action<float> end = ending == GameState.GameOver ? GameManager.I.GameOver : GameManager.I.LevelComplete;
        end(1);
        // A second ending has to be ignored. With its delay of 0 it would otherwise show the
        // screen at once, and the report would appear twice.
        end(0);
        game.Run(0.9f);
        Assert.Equal((ending, GameScreenType.Gameplay), (GameManager.I.currentGameState, GameUI.I.CurrentGameScreen!.type));
        Assert.False(ControlsManager.I.Enabled);

        game.Run(0.2f);
        // The cast works because both enums give these endings the same numbers. Only completion
        // moves the saved level on, from 0 to 1.
        Assert.Equal(((GameScreenType)ending, levelAfter), (GameUI.I.CurrentGameScreen.type, Save.GameData.currentLevel));
        Assert.Single(game.Analytics, report);
    }

    /// <summary>There is no level after the largest number: the game stays on it, and reads its save back.</summary>
    [Fact]
    public void TheLargestLevelNumberLeadsNowhereFurther()
    {
        // One more than this number would wrap round to a negative level, so both ways of
        // advancing must leave it alone.
        using var game = TestGame.OnLevel(int.MaxValue);
        GameManager.I.LevelComplete(0);
        game.Run(0.1f);
        Assert.Equal(int.MaxValue, Save.GameData.currentLevel);

        GameUI.I.DebugPanel.NextLevelByIndex();
        game.WaitForMenu();
        Assert.Equal(int.MaxValue, Save.GameData.currentLevel);

        game.Restart();
        Assert.Equal(int.MaxValue, Save.GameData.currentLevel);
    }

    [Fact]
    public void ATimeScaleEffectRunsOnRealTimeAndRestoresTheScale()
    {
        using var game = TestGame.Launch();
        GameManager.I.ChangeTimeScale(2, 0, 0, null, false);
        // With resetToDefault false the effect returns to the scale found before it, here 2 and
        // not 1.
        GameManager.I.ChangeTimeScale(0.2f, fadeDuration: 0.5f, duration: 2, null, resetToDefault: false);
        game.Run(0.25f);
        // Halfway through the fade a straight line from 2 to 0.2 would give 1.1; the wide range
        // leaves room for an eased curve.
        Assert.InRange(Time.Scale, 0.5f, 1.7f);
        game.Run(2);
        Assert.Equal(0.2f, Time.Scale);
        // This brings the total to 3.25 seconds. Were the effect timed by the slowed clock, its 2
        // seconds would last about 10 and the scale would still be 0.2.
        game.Run(1);
        Assert.Equal(2, Time.Scale);
    }

    [Fact]
    public void AnElementIsInTheLoopExactlyWhileItIsEnabled()
    {
        using var game = TestGame.Launch();
        List<string> calls = [];
        Probe Join(string name)
        {
            Probe probe = new SceneObject(name).Add(new Probe(calls));
            probe.Initialize(game.Level);
            game.Level.AddLevelElement(probe);
            return probe;
        }

        Probe[] probes = [Join("a"), Join("b"), Join("c")];
        probes[1].leaves = true;
        game.Step();
        game.Step();
        probes[1].SceneObject.SetActive(true);
        game.Step();

        // The newest element is updated first. In the first step b switches itself off during its
        // own update, and a must still get its turn; the second step leaves b out; switched on
        // again, b joins as the newest and comes first.
        Assert.Equal("cba" + "ca" + "bca", string.Concat(calls));
    }

    [Fact]
    public void TheLevelFindsTheClosestNodeThatCanStillBeGathered()
    {
        using var game = TestGame.Launch();
        Resource tree = game.Find<Resource>();
        Resource? Closest(ResourceType type, bool gatherable) =>
            game.Level.GetClosestResource(tree.Transform.Position, type, gatherable);

        Assert.Same(tree, Closest(ResourceType.Wood, true));
        // The search starts at the tree itself, so it stays the closest even when used up, and
        // only the gatherable flag can exclude it.
        tree.healthCurrent = 0;
        Assert.Same(tree, Closest(ResourceType.Wood, false));
        Assert.True(Closest(ResourceType.Wood, true) is { healthCurrent: > 0 });
        Assert.Null(Closest(ResourceType.Crab, false));
    }

    [Fact]
    public void CallersOfOneAddressShareOneLoadUntilItIsReleased()
    {
        using var game = TestGame.Empty(new() { ExpectedErrors = ["Invalid asset key specified (Nothing)"] });
        int builds = 0;
        AssetCatalog.Register("Thing", () => $"thing {++builds}");
        List<string?> received = [];

        AssetManager.LoadAsset<string>("Thing", received.Add);
        AssetManager.LoadAsset<string>(new AssetReference("Thing"), received.Add);
        Assert.False(AssetManager.LoadAsset<string>("Nothing", received.Add));
        game.Step();
        AssetManager.UnloadAsset("Thing");
        AssetManager.LoadAsset<string>("Thing", received.Add);
        game.Step();

        // Both forms of the address get the first build, and a load after the release builds anew.
        // The unknown address adds no entry, so its callback is not called, not even with null.
        Assert.Equal(["thing 1", "thing 1", "thing 2"], received);
    }

    /// <summary>
    /// Writes its name to the shared list on each update, then sets its own active state, which
    /// lets a test make it leave in the middle of the loop.
    /// </summary>
    private sealed class Probe(List<string> calls) : LevelElement
    {
        public bool leaves;

        public override void OnUpdate(float deltaTime)
        {
            calls.Add(Name);
            SceneObject.SetActive(!leaves);
        }
    }
}
