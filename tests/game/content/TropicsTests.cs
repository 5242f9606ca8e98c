namespace Zandora.Tests;

/// <summary>The tropics' kraken as built for the level.</summary>
public class TropicsTests
{
    /// <summary>The blow that cuts the last leg also kills: that leg must go down with the rest, not rear up and sway on.</summary>
    [Fact]
    public void EveryLegSinksWhenTheLastOneIsCut()
    {
        using TestGame game = TestGame.OnLevel(Levels.Tropics);
        Kraken kraken = game.Find<Kraken>();
        kraken.Activate();
        game.Run(2.5f);
        foreach (KrakenLeg leg in kraken.krakenLegs)
        {
            leg.Damage(leg.HealthFull, AttackType.Melee, game.Player);
            game.Run(0.5f);
        }

        game.Run(5);

        Assert.False(kraken.Alive);
        Assert.All(kraken.krakenLegs, leg => Assert.False(leg.Transform.Find("Joint")!.SceneObject.ActiveSelf));
    }
}
