/*
 * Covers three separate things: the offer stall with its reward pack, props that change their
 * skin, and triggers that report who crosses them. Each test builds its own yard, drives the
 * object through its public calls or by walking the player, and compares what is left in the
 * scene.
 */
namespace Zandora.Tests;

public class StallAndSceneryTests
{
    [Fact]
    public void APackEquipsOnlyWhatIsBetterAndItsStallThrowsTheRewardsOnce()
    {
        using var game = Yard.Play(yard => Buildings.Stall(yard.At(0, 8), SpecialOfferTier.Starter));
        Yard.Give(game, "Axe4");
        var stall = game.Find<Offer>();
        var pack = stall.OfferData;

        pack.SetupRewards();
        pack.GearReward();
        pack.ResourceReward();
        // The axe is missing from the rewards because the player's Axe4 beats the pack's Axe2,
        // which is unlocked all the same but not equipped.
        Assert.Equal([pack.SwordData!, pack.PickaxeData!, .. pack.Resources], stall.GetRewards());
        Assert.Equal(["Axe4", "Pickaxe2", "Sword2"], game.Player.inventory.Tools.Values.Select(tool => tool.ToolData.key)
            .Order());
        Assert.True(Save.ItemData.IsToolUnlocked("Axe2"));
        Assert.All(pack.Resources, each => Assert.Equal(each.amount, game.Owned(each.resourceData.Type)));

        stall.Success(5);
        // At 0.5 the rewards are in the air, and after 6 more they are gone. The reward list is
        // then empty, so there is nothing left to throw again.
        game.Run(0.5f);
        Assert.NotEmpty(Scenes.FindAll<SpecialOfferRewardWorld>());
        game.Run(6);
        Assert.Empty(Scenes.FindAll<SpecialOfferRewardWorld>());
        Assert.Empty(stall.GetRewards());
        Assert.Equal((false, true), (stall.customOfferContent.ActiveSelf, stall.ticketOfferContent.ActiveSelf));
    }

    [Fact]
    public void APropFallsBackToTheDefaultSkinAndKeepsPartsThatTheSkinLacks()
    {
        using var game = Yard.Play(_ => { });
        var prop = game.Level.Props[0];
        var skinned = prop.parts[0].meshRenderer.Mesh;
        var extra = new Prop.PropPart { meshRenderer = new MeshRenderer { Mesh = LandmarkModels.Pallet } };
        prop.parts = [.. prop.parts, extra];
        string defaultKey = AssetManager.I.Assets.DefaultEnvironmentKey;
        prop.StartSequence(AssetManager.LoadAssetAsync<PropSkinData>(defaultKey + prop.key, _ => { }));
        game.Run(0.2f);
        // Cleared so that the mesh found below can only have come from SetSkin. No frame runs in
        // between, so the default skin loaded above must already be at hand.
        prop.parts[0].meshRenderer.Mesh = null;

        prop.SetSkin(new EnvironmentData { key = "Nowhere" });

        Assert.Equal(skinned!.Vertices.Length, prop.parts[0].meshRenderer.Mesh?.Vertices.Length);
        Assert.Same(LandmarkModels.Pallet, extra.meshRenderer.Mesh);
    }

    [Theory]
    [InlineData(false, PawnType.Player, "in out in out ")]
    [InlineData(true, PawnType.Player, "in out ")]
    [InlineData(false, PawnType.Enemy, "")]
    public void ATriggerReportsTheCrossingsThatCount(bool onlyOnce, PawnType counts, string expected)
    {
        string crossings = "";
        using var game = Yard.Play(yard =>
        {
            var trigger = Markers.Volume(yard.Ahead, layer: Layers.Zone).SceneObject
                .Add(new GenericTrigger { enterOnlyOnce = onlyOnce, compatiblePawns = counts });
            trigger.onEnter.Add(() => crossings += "in ");
            trigger.onExit.Add(() => crossings += "out ");
        });
        var start = game.Player.Transform.Position;

        for (int trip = 0; trip < 2; trip++)
        {
            // Two trips make four crossings. With enterOnlyOnce the second trip is silent on the
            // way out as well, and a trigger meant for enemies ignores the player.
            game.WalkTo(game.Find<GenericTrigger>());
            game.WalkTo(start);
        }

        Assert.Equal(expected, crossings);
    }
}
