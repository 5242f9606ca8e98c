/*
 * Checks how damage, debuffs and death act on a pawn's health, and how a remote record alters a
 * pawn kind. Each test opens an arena of its own, causes harm through Damage, ActivateDebuff or
 * Kill, and reads the outcome at once or after a run of game time. The player begins with 100
 * health, which the expected numbers build on.
 */
namespace Zandora.Tests;

public class HealthTests
{
    [Fact]
    public void AHitStunsStartsCombatAndShowsTheBarUntilHealthHasGrownBack()
    {
        using var game = Arena.Play();
        Player player = game.Player;
        player.Damage(-5, AttackType.Melee, null);
        Assert.False(player.combat.CombatActive || player.ui.HealthBarEnabled);

        player.Damage(30, AttackType.Melee, null);
        Assert.Equal(PawnAction.Stunned, player.actions.CurrentAction);
        game.Run(1.9f);
        Assert.True(player.combat.CombatActive && player.ui.HealthBarEnabled);
        Assert.Equal(PawnAction.Idle, player.actions.CurrentAction);
        Assert.Equal(0.7f, player.ui.healthBarFill.FillAmount, 0.01f);

        // This makes 3.9 seconds since the blow: combat has ended but health is still 70, so
        // regrowth must begin later than the end of combat.
        game.Run(2);
        Assert.False(player.combat.CombatActive);
        Assert.Equal(70, player.health.HealthCurrent);
        game.RunUntil(() => player.health.HealthCurrent == 100, timeout: 2);
        game.Run(4);
        Assert.False(player.ui.HealthBarEnabled);
    }

    [Theory]
    [InlineData(PawnDebuffType.Fire, 6)]
    [InlineData(PawnDebuffType.Poison, 1)]
    public void OneTouchOfADebuffTicksForATenthEachWithoutStartingCombat(PawnDebuffType type, int ticks)
    {
        using var game = Arena.Play();
        PawnHealth health = game.Player.health;

        health.ActivateDebuff(type);
        Assert.False(game.Player.combat.CombatActive);
        game.RunUntil(() => health.PawnDebuffs.Count == 0, timeout: 5.1f);

        // A tick takes 10 of the 100, so six of fire leave 40 and one of poison leaves 90.
        Assert.Equal(100 - 10 * ticks, health.HealthCurrent);
    }

    [Fact]
    public void ADeathByTheFirstTickLeavesNoFireForTheNextLifeAndIsRaisedOnce()
    {
        using var game = Arena.Play();
        Player player = game.Player;
        List<AttackType> deaths = [];
        player.OnDeathEvent.Add(deaths.Add);
        player.Damage(95, AttackType.Melee, null);

        // Only 5 health is left, so the first tick of 10 kills inside this very call, and the
        // debuff must not be stored on the dead player.
        player.health.ActivateDebuff(PawnDebuffType.Fire);
        Assert.Empty(player.health.PawnDebuffs);
        player.Kill();
        game.Run(3);
        Assert.Equal(100, player.health.HealthCurrent);
        player.Kill();

        // Kill was called once on the dead player and once after the revival, yet the listener
        // must have heard the first death alone.
        Assert.Equal([AttackType.Debuff], deaths);
    }

    [Fact]
    public void TheDoubleAttackBoostServesOnlyThePlayer()
    {
        using var game = Arena.Play(arena => arena.Put(PawnKinds.Troll, 0, 12));
        NPC troll = Arena.OnlyNpc(game);
        GameManager.I.openDoubleAttack = true;

        troll.Damage(5, AttackType.Melee, game.Player);
        game.Player.Damage(5, AttackType.Melee, troll);

        Assert.Equal((14, 95), (troll.health.HealthCurrent, game.Player.health.HealthCurrent));
    }

    [Theory]
    [InlineData("Sword3;Nothing", 50, 50, "Sword3")]
    [InlineData("Nothing", 0, 10, "Axe1")]
    public void ARemoteRecordCountsOnlyWhereItIsUsable(string tools, float lowerBound, float health, string tool)
    {
        using var game = Arena.Play();
        var kind = new PawnData { toolsDefault = [ToolKinds.Axes[0]] };

        kind.Setup(new() { t = tools, d = new() { h0 = lowerBound, h1 = 50 } });

        // An unknown key is skipped, and if no tool is left the default Axe1 stays. Likewise a
        // lower bound of 0 makes the record's health unusable, so the kind keeps its own 10
        // although the upper bound says 50.
        Assert.Equal((health, tool), (kind.HealthData.h1, Assert.Single(kind.ToolsDefault).key));
    }
}
