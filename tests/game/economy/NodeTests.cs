/*
 * Harvests resource nodes and checks the yield, the looks, the regrowth, the refusal of weak
 * tools, the popups that report it and the guide arrow that leads to a source. Most tests tune a
 * node kind with Tuned, build it in a yard and then either walk the player up to it or call Gather
 * directly for exact amounts. Looks turns the state of a node into an array of flags, so that one
 * comparison covers all its stages.
 */
using static Zandora.Game.ResourceType;

namespace Zandora.Tests;

public class NodeTests
{
    /// <summary>
    /// Names are passed rather than the kinds, and the test looks the kind up again, so two kinds
    /// sharing a name would test the first one twice.
    /// </summary>
    public static TheoryData<string> Kinds => [.. Nodes.All.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void WalkingUpToANodeHarvestsItAndItGrowsBack(string name)
    {
        var kind = Nodes.All.First(each => each.Name == name);
        using var game = Yard.Play(yard => kind.Build(Tuned(kind, yard.Ahead, health: 4, regrowth: 3)));
        Yard.Give(game, "Sword1");
        var node = game.Find<Resource>();

        game.WalkTo(node, within: kind.Radius + 1);
        game.RunUntil(() => node.healthCurrent <= 0, timeout: 4);
        Assert.Equal(4, game.Owned(kind.Resource.Type));
        // The last of the four flags is the static look, which alone remains when the node is used
        // up; the first is the full one, back after the regrowth of 3.
        Assert.Equal([false, false, false, true], Looks(node));
        Assert.False(node.collider.Enabled);

        game.WalkTo(game.Level.playerSpawnTile!, within: 1);
        game.Run(4);
        Assert.Equal([true, false, false, false], Looks(node));
        Assert.Equal(Vector3.One, node.resourceStages[0].Transform.Parent!.LocalScale);
        Assert.Equal(4, node.healthCurrent);
    }

    [Fact]
    public void AWeakToolIsRefused()
    {
        using var game = Yard.Play(yard => Nodes.Oak.Build(Tuned(Nodes.Oak, yard.Ahead, health: 6, tier: 1)));
        var node = game.Find<Resource>();
        bool refused = false;
        EventManager.Events.OnToolUpgradeNeeded.Add(() => refused = true);

        game.WalkTo(node, within: 1.5f);
        game.RunUntil(() => refused, timeout: 3);

        Assert.Equal((6f, 0), (node.healthCurrent, game.Owned(Wood)));
        // Tier 1 is shown as level 2: the text counts from one.
        Assert.Contains(Scenes.FindAll<Label>(), label => label.Text == "等级需要达到2级");
    }

    [Fact]
    public void OneRefusalBubbleShowsAtATime()
    {
        using var game = Yard.Play(yard => Nodes.Oak.Build(Tuned(Nodes.Oak, yard.Ahead, health: 6, tier: 1)));
        Vector3 here = game.Player.Transform.Position;
        string[] Shown() => [.. Scenes.FindAll<InfoPopup>()
            .Where(popup => popup.SceneObject.ActiveInHierarchy && popup.infoTitleText.Text.Length > 0)
            .Select(popup => popup.infoText.Text)];

        WorldPopups.ShowIcon("等级需要达到5级", "a", here);
        WorldPopups.ShowIcon("等级需要达到2级", "b", here + Vector3.Right);
        game.Step();
        // The second call replaces the first at once, although it was made for another place.
        Assert.Equal(["等级需要达到2级"], Shown());

        game.Run(3);
        Assert.Empty(Shown());
        WorldPopups.ShowIcon("等级需要达到3级", "c", here);
        game.Step();
        Assert.Equal(["等级需要达到3级"], Shown());
    }

    [Fact]
    public void AmountsShownTogetherDoNotCoverEachOther()
    {
        using var game = Yard.Play(yard => Nodes.Oak.Build(Tuned(Nodes.Oak, yard.Ahead, health: 6)));
        Vector3 here = game.Player.Transform.Position;
        WorldPopups.Show("-3", here);
        WorldPopups.Show("-4", here + Vector3.Right * 0.2f);
        game.Step();

        // Single throws when the text is shown twice or not at all, so each lookup is also a
        // check.
        Vector3 Where(string text) => Scenes.FindAll<InfoPopup>().Single(popup => popup.SceneObject.ActiveInHierarchy && popup.infoText.Text == text)
            .Rect.Transform.Position;
        Quaternion camera = CameraManager.I.WorldCameraRotation;
        Vector3 apart = Where("-4") - Where("-3"), first = Where("-3");
        // The popups are asked for only 0.2 apart, so this passes only if one was moved. Distances
        // are taken along the camera's axes, where an overlap would be seen: 1.1 to either side,
        // or 0.9 upwards but not downwards.
        bool clear = MathF.Abs(Vector3.Dot(apart, camera * Vector3.Right)) >= 1.1f || Vector3.Dot(apart, camera * Vector3.Up) >= 0.9f;
        Assert.True(clear, "the second stands clear of the first");

        // Once those have risen away, a new one comes up where the first did.
        game.Run(0.8f);
        WorldPopups.Show("-5", here);
        game.Step();
        Assert.Equal(0, Vector3.Distance(first, Where("-5")), 0.01f);
    }

    [Fact]
    public void FractionsCarryOverAndOverkillDoesNotCount()
    {
        using var game = Yard.Play(yard => Nodes.Oak.Build(Tuned(Nodes.Oak, yard.Ahead, health: 90, regrowth: 0)));
        var node = game.Find<Resource>();

        // 0.75 gives nothing yet but is kept: with 29.25 it makes the whole 30. That leaves 60 of
        // the 90 health, which shows the second look.
        node.Gather(game.Player, 0.75f);
        Assert.Equal(0, game.Owned(Wood));
        node.Gather(game.Player, 29.25f);
        Assert.Equal(30, game.Owned(Wood));
        Assert.Equal([false, true, false, false], Looks(node));

        game.Run(1);
        GameManager.I.OpenDoubleRes = true;
        node.Gather(game.Player, 500);
        // Of the 500 only the 60 health left counts, doubled to 120 and added to the 30 owned.
        // Those 120 goods appear as just 10 objects.
        Assert.Equal(30 + 2 * 60, game.Owned(Wood));
        Assert.Equal(10, Scenes.FindAll<PickupObject>().Count);

        game.Run(20);
        Assert.Equal(0, node.healthCurrent);
        Assert.Empty(Scenes.FindAll<PickupObject>());
    }

    [Theory]
    [InlineData(Wood, true)]
    [InlineData(Plank, true)]
    [InlineData(Ruby, false)]
    public void TheGuideLeadsToANodeOrElseToARefinery(ResourceType wanted, bool found)
    {
        using var game = Yard.Play(yard =>
        {
            Nodes.Oak.Build(yard.At(7, 0));
            Buildings.Refinery(yard.At(-8, 0), RefineryType.Wood, 0, null);
        });
        var guide = game.Player.ResourceGuide;
        bool closed = false;
        EventManager.Events.GuidanceDeactivated.Add(() => closed = true);

        guide.Activate(game.Player.Skin.Transform, game.Player.Skin.billboardPoint, wanted);
        game.Run(1);

        Assert.Equal(!found, closed);
        if (found)
        {
            Component target = wanted == Wood ? game.Find<Resource>() : game.Find<Refinery>();
            // The arrow's direction comes from two rotations, the pivot's and the inverse of the
            // orientation's. It may differ from the straight line to the target by an angle of up
            // to 15.
            var pointing = guide.arrowPivot.Rotation * Quaternion.Inverse(guide.arrowOrientation.Rotation) * Vector3.Forward;
            Assert.InRange(Vector3.Angle(pointing, target.Transform.Position - game.Player.Transform.Position), 0, 15);
        }
    }

    private static bool[] Looks(Resource node) =>
        [.. node.resourceStages.Append(node.resourceStageStatic!).Select(look => look.ActiveSelf)];

    private static Transform Tuned(NodeKind kind, Transform place, float health, float regrowth = 10, int tier = 0)
    {
        // The numbers go onto the kind's own Resource, not onto a node, so the kind stays altered
        // after the call. As an argument of Build, this runs before the node is made.
        kind.Resource.CurrentLevelData = new ResourceLevelData(tier, health, health, regrowth, regrowth, 1, 1);
        return place;
    }
}
