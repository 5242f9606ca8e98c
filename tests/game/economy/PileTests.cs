/*
 * Checks what piles hand over when the player steps on them, how often they do so, and what a
 * reload brings back. Most tests build one pile from Piles, walk onto it and compare the goods or
 * tools owned; the last one needs no yard and draws slots from a bare Pickup.
 */
using static Zandora.Game.ResourceType;

namespace Zandora.Tests;

public class PileTests
{
    [Fact]
    public void AHeapIsGrantedOnceAMinute()
    {
        using var game = Yard.Play(yard => Piles.Goods(yard.Ahead, 0, Wood, 10));
        var pile = game.Find<Pickup>();
        Assert.Equal(5, pile.GetAllInChildren<PickupObject>().Count);

        game.WalkTo(pile);
        // The player stays on the spot: 55 is short of the minute, and the further 10 pass it, so
        // a second 10 wood comes.
        game.Run(55);
        Assert.Equal(10, game.Owned(Wood));
        Assert.Empty(pile.GetAllInChildren<PickupObject>());

        game.Run(10);
        Assert.Equal(20, game.Owned(Wood));
    }

    [Fact]
    public void AFriendsTokenIsNotThereAgainAfterAReload()
    {
        using var game = Yard.Play(yard => Piles.FriendToken(yard.Ahead, 0, Farmer));
        for (int visit = 0; visit < 2; visit++)
        {
            // The walk is to a place and not to the pile, since on the second visit there may be
            // no pile left to find.
            game.WalkTo(game.Player.Transform.Position + Vector3.Forward * 5);
            game.Run(2);
            game.Restart();
        }

        Assert.Equal(1, game.Owned(Farmer));
    }

    [Fact]
    public void AKeyIsTakenForGood()
    {
        int completions = 0;
        using var game = Yard.Play(yard => Piles.Key(yard.Ahead, 0).onCompleted.Add(() => completions++));

        game.WalkTo(game.Find<Pickup>());
        game.RunUntil(() => !game.Find<Pickup>().IsActiveAndEnabled, timeout: 3);
        game.Restart();

        Assert.False(game.Find<Pickup>().IsActiveAndEnabled);
        // onCompleted runs when the key is taken and again when the taken pile is loaded, so it
        // counts 2 while the key itself is granted once.
        Assert.Equal((1, 2), (game.Owned(ResourceType.Key), completions));
    }

    [Theory]
    [InlineData("Sword1", "Sword3")]
    [InlineData("Sword4", "Sword4")]
    public void AFoundToolIsEquippedOnlyWhenItIsBetter(string owned, string held)
    {
        using var game = Yard.Play(yard => Piles.SwordInStone(yard.Ahead, 0, ProductKinds.Of("Sword3").ToolData!));
        Yard.Give(game, owned);

        game.WalkTo(game.Find<Pickup>());
        game.Run(2);

        Assert.True(Save.ItemData.IsToolUnlocked("Sword3"));
        Assert.True(Save.ItemData.IsToolEquipped(held));
        Assert.Equal(held, game.Player.inventory.Tools[ToolType.Sword].ToolData.key);
    }

    [Fact]
    public void AnAdPileWaitsForItsVideo()
    {
        using var game = Yard.Play(yard => Piles.ForAd(yard.Ahead, 0, Rock, 100));
        game.WalkTo(game.Find<Pickup>());
        game.Run(1);
        Assert.Equal(0, game.Owned(Rock));

        game.Press("TakePile");

        game.RunUntil(() => game.Owned(Rock) == 100, timeout: 8);
    }

    /// <summary>
    /// Nine draws are cut into rounds of three. Looping gives 012012012, where each round holds all
    /// three slots, and the random orders must also use up all three before a new round.
    /// LoopingThenLast stays on slot 2 after 012, so its second round repeats and the rounds are
    /// not even.
    /// </summary>
    [Theory]
    [InlineData(Pickup.PickupPointType.Looping, "01201")]
    [InlineData(Pickup.PickupPointType.LoopingThenLast, "01222")]
    [InlineData(Pickup.PickupPointType.LoopingThenRandom, "012")]
    [InlineData(Pickup.PickupPointType.Random, "")]
    public void SlotsAreChosenInTheirOrderAndRandomOnesDoNotRepeatEarly(Pickup.PickupPointType order, string start)
    {
        using var game = TestGame.Empty();
        var root = new SceneObject("Pile");
        var pile = root.Add(
            new Pickup { pickupPointType = order, pickupPoints = [.. "012".Select(name => root.Child($"{name}").Transform)] });

        string chosen = string.Concat(Enumerable.Range(0, 9).Select(_ => pile.GetPickupPoint().SceneObject.Name));

        Assert.StartsWith(start, chosen);
        bool even = chosen.Chunk(3).All(round => round.Distinct().Count() == 3);
        Assert.Equal(order != Pickup.PickupPointType.LoopingThenLast, even);
    }
}
