/*
 * Plays small yards to check that construction sites take payment, raise their stages, announce
 * completion and keep all this over quits, reloads and crashes. A test lays out its yard in a
 * callback to Yard.Play, walks the player to a marker and runs the game until a state is reached.
 * The helpers at the end search for a site anew at each call, because a restart replaces the
 * objects. Where payment is interrupted, goods owned plus goods paid in must stay the same.
 */
using static Zandora.Content.ResourceKinds;
using static Zandora.Game.ResourceType;

namespace Zandora.Tests;

public class ConstructionTests
{
    [Fact]
    public void StagesRiseInTurnAndCompletionUnlocksTheNextSiteForGood()
    {
        // Must end at 1: onComplete's action runs at the first completion and not when a finished
        // site is loaded again.
        int firstTimes = 0;
        using var game = Yard.Play(yard =>
        {
            // The locked site comes last, so at a load it is unlocked before it is initialised.
            var first = Site(yard, Cost((Wood, 10)), Cost((Wood, 5), (Rock, 5)));
            var next = Buildings.Site(yard.At(-8, 0), "Next", 1, [Cost((Wood, 1))], []);
            next.unlockedInitially = false;
            first.onCompleted.Add(next.Unlock);
            first.onComplete!.action.Add(() => firstTimes++);
        }, (Wood, 20), (Rock, 2));

        game.WalkTo(First(game));
        // The first stage takes 10 of the 20 wood. The second takes its 5 wood and the only 2
        // rock, then waits for 3 more, which leaves 5 wood, no rock and CurrentStage at 1.
        game.Run(6);
        Assert.Equal((1, 5, 0), (First(game).CurrentStage, game.Owned(Wood), game.Owned(Rock)));
        Assert.Equal([true, false], Risen(game));

        game.Restart();
        Assert.Equal([true, false], Risen(game));
        Assert.Equal(2, First(game).CurrentResources[Rock].confirmedAmount);
        Assert.False(Next(game).IsActiveAndEnabled);

        Save.ItemData.AddResource(Rock, 4, true);
        game.WalkTo(First(game));
        game.RunUntil(() => Next(game).IsActiveAndEnabled);
        game.Run(1);
        Assert.False(First(game).interactable.ActiveSelf);
        Assert.Equal(1, StoredSettings.GetInt($"{Save.GameData.currentPlanet + 1}"));

        game.Restart();
        Assert.Equal([true, true], Risen(game));
        Assert.True(Next(game).IsActiveAndEnabled);
        Assert.Equal((1, 5, 1), (firstTimes, game.Owned(Wood), game.Owned(Rock)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void LeavingWhileFeedingKeepsPaymentAndProgressTogether(bool quit)
    {
        using var game = Yard.Play(yard => Site(yard, Cost((Wood, 1000))), (Wood, 1000));
        var site = First(game);
        game.WalkTo(site);
        game.RunUntil(() => game.Owned(Wood) < 900);

        if (quit)
        {
            game.Restart(play: false);
        }
        else
        {
            GameManager.I.RestartScene("", null);
            // The local is not assigned again, so this can turn true only through the type's own
            // equality, which treats a destroyed object as null.
            game.RunUntil(() => site == null);
            game.WaitForMenu();
        }

        // A save rolled back to 1000 owned and 0 paid would also pass the sum below, so this range
        // demands that the payment itself was kept.
        Assert.InRange(game.Owned(Wood), 0, 899);
        Assert.Equal(1000, game.Owned(Wood) + First(game).CurrentResources[Wood].confirmedAmount);
    }

    /// <summary>The files as a crash leaves them, just after some other change wrote the item file during a payment.</summary>
    [Fact]
    public void ACrashAfterAnotherWriteOfTheItemsKeepsWhatWasFed()
    {
        Dictionary<string, string> left;
        using (var game = Yard.Play(yard => Site(yard, Cost((Wood, 1000))), (Wood, 1000)))
        {
            game.WalkTo(First(game));
            game.RunUntil(() => game.Owned(Wood) < 900);
            Save.ItemData.AddResource(Rock, 1, true);
            // The files are read while the game still runs, since disposal at the end of the block
            // could write newer ones.
            left = Directory.GetFiles(game.DataDirectory).ToDictionary(path => Path.GetFileName(path), File.ReadAllText);
        }

        using var after = TestGame.Empty(new() { Files = left });
        Save.GameData.Load();
        Save.ItemData.Load();
        var site = Save.GameData.GetLevelSaveData(Levels.Meadow.Index).Constructions.Single(record => record.i == 0);
        Assert.InRange(Save.ItemData.Amount(Wood), 0, 899);
        Assert.Equal(1000, Save.ItemData.Amount(Wood) + site.r.Where(paid => paid.t == Wood).Sum(paid => paid.a));
    }

    [Fact]
    public void AFinishedStageWritesItsPaymentAndIsCompletedAfterAQuitDuringItsRise()
    {
        using var game = Yard.Play(yard => Site(yard, Cost((Wood, 10))), (Wood, 777));
        game.WalkTo(First(game));
        game.RunUntil(() => First(game).CurrentStage == 1);
        // 777 - 10 = 767 must be on disk as soon as the stage counter reaches 1, while Completed
        // is still false.
        Assert.Contains("767", File.ReadAllText(game.PathOf("ItemSaveData.json")));
        Assert.False(First(game).Completed);

        game.Restart();
        game.RunUntil(() => First(game).Completed, timeout: 1);
        Assert.Equal([true, true], Risen(game));
    }

    [Fact]
    public void TheLevelsTableMayChangeTheStagesAndAnUnknownResourceIsSkipped()
    {
        // The table replaces the cost of 1 rock given in the yard. From 9 wood the player ends
        // with 4, so only the 2 and the 3 are charged: the 50 is not taken, and the mithril is
        // dropped with one logged error instead of blocking its stage.
        var setup = new TestSetup
        {
            Config = Yard.Remote("planetConstructionRequirements",
                """
                {"planetConstructionRequirements":
                    [{"k":"Meadow","d":[{"i":0,"u":1,"s":["Wood,50","Wood,2;Mithril,9","Wood,3"]}]}]}
                """),
            ExpectedErrors = ["unknown resource"],
        };
        using var game = Yard.Play(setup, yard => Site(yard, Cost((Rock, 1))), (Wood, 9));

        game.WalkTo(First(game));
        game.RunUntil(() => First(game).Completed);

        Assert.Equal(4, game.Owned(Wood));
        Assert.Single(game.Errors);
    }

    [Fact]
    public void AMarkerWorksWithOnesBackToItsMiddle()
    {
        using var game = Yard.Play(yard => Site(yard, Cost((Wood, 3))));
        var site = First(game).Transform;
        game.WalkTo(site.Position - site.Forward * 0.6f, within: 0.4f);
        game.Run(1);
        // Behind the marker the local Z is negative, so the sign is turned to get a distance.
        // Stopping within 0.4 of a point 0.6 back gives up to 1.0, and the range adds a little
        // slack.
        Assert.InRange(-site.InverseTransformPoint(game.Player.Transform.Position).Z, 0.6f, 1.05f);

        Save.ItemData.AddResource(Wood, 3, true);

        game.RunUntil(() => First(game).Completed, timeout: 4);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void APortalOpensWhenItIsBuiltAndLeadsToItsLevel(bool priced)
    {
        // The builder is given level 1 and planet 1 while the save must later hold 0 and 0, so
        // these arguments run one ahead of the saved indices.
        using var game = Yard.Play(
            yard => Buildings.Portal(yard.At(0, 8), 0, priced ? [Cost((Wood, 2))] : null, level: 1, planet: 1), (Wood, 2));
        var portal = game.Find<Portal>();
        Assert.Equal(!priced, portal.Active);

        if (priced)
        {
            game.WalkTo(First(game).interactable.Transform);
            game.RunUntil(() => portal.Active);
        }

        game.WalkTo(portal, within: 1.2f);

        game.RunUntil(() => Save.GameData.currentLevel == 0, timeout: 4);
        Assert.Equal(0, Save.GameData.currentPlanet);
    }

    [Fact]
    public void ACageStopsThePlayerUntilItIsPaidFor()
    {
        using var game = Yard.Play(yard => Buildings.Cage(yard.At(0, 8), 0, [Cost((Wood, 2))]));
        var inside = First(game).Transform.Position;
        Assert.Throws<PlayException>(() => game.WalkTo(inside, timeout: 2));

        Save.ItemData.AddResource(Wood, 2, true);
        game.WalkTo(First(game).interactable.Transform);
        game.RunUntil(() => First(game).Completed);

        game.WalkTo(inside, timeout: 2);
    }

    /// <summary>
    /// Two land parts are attached whatever the number of costs; with a single cost, both are
    /// expected to stand after completion.
    /// </summary>
    private static Construction Site(Yard yard, params ResourceCollection[] cost) =>
        Buildings.Site(yard.Ahead, "First", 0, cost, [[yard.At(8, 0).Child("Land")], [yard.At(8, 4).Child("Land")]]);

    private static Construction First(TestGame game) => game.Find<Construction>(site => site.ElementIndex == 0);

    private static Construction Next(TestGame game) => game.Find<Construction>(site => site.ElementIndex == 1);

    /// <summary>
    /// Inactive children are included, since land that has not risen is inactive and would be
    /// missing from the array.
    /// </summary>
    private static bool[] Risen(TestGame game) =>
        [.. game.Level.GetAllInChildren<Transform>(true).Where(part => part.SceneObject.Name == "Land")
            .Select(land => land.SceneObject.ActiveSelf)];
}
