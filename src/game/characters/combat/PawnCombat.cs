/*
 * Handles both sides of a fight for one pawn. Attack takes the stats of the held tool, pushes the
 * victim and calls the target's Damage. Damage passes the loss to PawnHealth, which decides on
 * death, and only a survivor goes on to the combat window, the stun and the popup. Debuff ticks
 * from PawnDebuff enter through Damage too, with no attacker.
 */
using Kalvex;

using System.Globalization;

namespace Zandora.Game;

/// <summary>Turns a swing into knockback and damage, and takes damage with all its side effects.</summary>
public class PawnCombat : PawnComponent
{
    /// <summary>Selects the flinch in a skin's animator.</summary>
    public const int StunAnimationId = 420;

    /// <summary>
    /// Seconds, counted from the latest hit: hits at 10 and 11 keep combat active until 13.
    /// </summary>
    private const float CombatDuration = 2f;

    /// <summary>True for a while after a hit; buildings and vehicles ignore the player meanwhile.</summary>
    public bool CombatActive { get; private set; }

    public float CombatStartTime { get; private set; }

    public float CombatEndTime { get; private set; }

    public override void OnUpdate(float deltaTime)
    {
        if (CombatActive && Time.Now > CombatEndTime)
        {
            DeactivateCombat();
        }
    }

    public void ActivateCombat(float duration)
    {
        CombatActive = true;
        CombatStartTime = Time.Now;
        CombatEndTime = Time.Now + duration;
    }

    public void DeactivateCombat() => CombatActive = false;

    /// <summary>Hits a target with the tool in hand.</summary>
    public void Attack(IAttackable target, AttackType attackType)
    {
        if (!Pawn.Alive || !Pawn.inventory.ToolEquipped)
        {
            return;
        }

        var stats = Pawn.inventory.Tool.ToolData.ToolStats;
        // The push comes before the damage because it needs a living victim, and the damage may
        // kill.
        if (target.AttackablePawn is { Alive: true, SkinSet: true, pawnData.knockbackMultiplier: > 0f } victim)
        {
            KnockBack(victim, stats);
        }

        target.Damage(stats.Damage.GetRandom(), attackType, Pawn);
    }

    /// <summary>
    /// Goes through Damage, so the hurt sound plays too; the clamp in PawnHealth.SetHealth brings
    /// the huge loss to exactly zero health.
    /// </summary>
    public void Kill(AttackType attackType, Pawn? attacker) => Damage(float.MaxValue, attackType, attacker);

    public void Damage(float damage, AttackType attackType, Pawn? attacker)
    {
        if (damage <= 0f)
        {
            return;
        }

        var byPlayer = attacker != null && attacker.pawnData.IsPlayer;
        if (byPlayer)
        {
            damage *= GameManager.I.openDoubleAttack ? 2f : 1f;
            Vibration.Vibrate(HapticTypes.HeavyImpact, false);
        }

        // This may kill the pawn and run its whole death handling before it returns, so Alive is
        // read again below.
        Pawn.health.SetHealth(Pawn.health.HealthCurrent - damage, attackType, attacker, false);
        PlayHurtSound();
        if (!Pawn.Alive)
        {
            return;
        }

        // A debuff ticks as often as twice a second; stunning on each tick would keep breaking off
        // the pawn's actions.
        if (attackType != AttackType.Debuff)
        {
            ActivateCombat(CombatDuration);
            Pawn.actions.ClearInteractables();
            Stun(PawnData.combatStunDuration);
        }

        if (byPlayer)
        {
            // Shows the damage after doubling, even where it exceeds the health that was left.
            WorldPopups.Show("-" + damage.ToString("G7", CultureInfo.InvariantCulture), Pawn.Skin.centerPoint.Position);
        }
    }

    private void KnockBack(Pawn victim, ToolStatsData stats)
    {
        var center = Pawn.Skin.centerPoint;
        var away = (victim.Skin.centerPoint.Position - center.Position).Normalized;
        // With 4 back, 2 up and a multiplier of 0.5, the victim gets a force of 2 away and 1 up.
        var force = (away * stats.KnockbackBack.GetRandom()) + (center.Up * stats.KnockbackUp.GetRandom());
        victim.movement.AddForce(force * victim.pawnData.knockbackMultiplier);
    }

    private void PlayHurtSound()
    {
        if (PawnData.IsPlayer)
        {
            SoundManager.I.PlayerDamage(PawnData.soundType);
        }
        else
        {
            SoundManager.I.EnemyTakeDamage(Pawn.Alive, PawnData.soundType, SceneObject);
        }
    }

    private void Stun(float duration)
    {
        if (duration <= 0f)
        {
            return;
        }

        // The running action has to end before the stun takes its place.
        Pawn.actions.FinishCurrentAction();
        Pawn.actions.ExecuteAction(PawnAction.Stunned, duration, StunAnimationId, duration);
        Pawn.movement.SetMovementCooldown(duration);
    }
}
