namespace Zandora.Game;

/// <summary>The throttles of the sounds that would otherwise pile up.</summary>
public class CooldownTimerGroup
{
    public CooldownTimer gibCollected = new();
    public CooldownTimer gibStackCollected = new();
    public CooldownTimer enemyTakeDamage = new();

    /// <summary>Shared by the kraken's slams and their impacts.</summary>
    public CooldownTimer krakenAttackTime = new();

    public CooldownTimer krakenScreamTime = new();

    /// <summary>The squared distance within which the kraken is heard.</summary>
    public float krakenDistance;
}
