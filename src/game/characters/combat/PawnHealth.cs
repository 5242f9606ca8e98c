/*
 * Keeps one pawn's health between zero and its full value and turns reaching zero into a single
 * death. Changes of health come together in SetHealth, called by PawnCombat for damage, by
 * Regenerate for healing and by SetFullHealth for a fresh start. Debuffs sit in a list with at
 * most one per type; their ticks go through PawnCombat.Damage and so return to SetHealth, which
 * can empty that list in the middle of an update.
 */
namespace Zandora.Game;

/// <summary>Holds a pawn's health, decides life and death, regenerates, and runs fire and poison.</summary>
public class PawnHealth : PawnComponent
{
    private const float FullBarLingerTime = 2f;
    /// <summary>
    /// The part of full health that one tick takes: 20 of 200.
    /// </summary>
    private const float DebuffDamageShare = 0.1f;

    private readonly List<PawnDebuff> pawnDebuffs = [];
    private float healthCurrent;
    private float healthFull;
    private bool alive = true;

    /// <summary>The game time until which a full health bar stays shown.</summary>
    private float healthRegeneratedTime;

    /// <summary>The game time before which regeneration waits.</summary>
    private float healthRegenerationTime;

    public float HealthCurrent => healthCurrent;

    public float HealthFull => healthFull;

    public bool Alive => alive;

    public IReadOnlyList<PawnDebuff> PawnDebuffs => pawnDebuffs;

    public override void Setup()
    {
        // A pooled body may have been burning when its level was left.
        DeactivateAllDebuffs();
        SetFullHealth();
    }

    public override void OnUpdate(float deltaTime)
    {
        Regenerate();
        TickDebuffs();
    }

    /// <summary>Draws a new full health from the kind and the gear, and heals to it.</summary>
    public void SetFullHealth()
    {
        var baseHealth = PawnData == null ? 1f : PawnData.HealthData.HealthRange.GetRandom();
        SetHealth(Pawn.inventory.HealthBuff + baseHealth, AttackType.None, null, true);
        Pawn.ui.SetHealth(healthCurrent);
    }

    /// <summary>
    /// Sets health to an amount, not by a difference. A positive amount also revives a dead pawn.
    /// </summary>
    public void SetHealth(float amount, AttackType attackType, Pawn? attacker, bool updateFull)
    {
        if (DebugPanel.godModeEnabled && PawnData.IsPlayer)
        {
            // Returning here skips the death branch, so even Kill leaves the player alive.
            healthCurrent = healthFull = float.MaxValue;
            return;
        }

        if (updateFull)
        {
            // Has to precede the clamp, which would otherwise cut the new amount to the old full
            // value.
            healthFull = Math.Max(amount, 0f);
        }

        // Other causes postpone regeneration. None is what Regenerate itself passes, so healing
        // does not hold itself up.
        if (attackType is not (AttackType.None or AttackType.Shark))
        {
            healthRegenerationTime = Time.Now + PawnData.HealthData.hrd;
        }

        // With 30 left, a loss of 45 asks for -15 and gives 0, so the exact comparisons below
        // work.
        healthCurrent = Math.Clamp(amount, 0f, healthFull);
        if (healthCurrent != 0f)
        {
            alive = true;
            if (healthCurrent == healthFull)
            {
                healthRegeneratedTime = Time.Now + FullBarLingerTime;
            }
        }
        else if (alive)
        {
            // Cleared before Death runs, so that a further loss during or after it does not report
            // a second death.
            alive = false;
            DeactivateAllDebuffs();
            Pawn.Death(attackType, attacker);
        }
    }

    public void AddHealth(float amount, AttackType attackType, Pawn? attacker) =>
        SetHealth(healthCurrent + amount, attackType, attacker, false);

    public void ActivateDebuff(PawnDebuffType type)
    {
        if (!alive)
        {
            return;
        }

        var index = IndexOfDebuff(type);
        if (index >= 0)
        {
            // Already running: this only moves the end times, and the next tick stays due when it
            // was.
            pawnDebuffs[index].Activate(true);
        }
        else if (CreateDebuff(type) is { } debuff)
        {
            // Listed before its first tick, so that a death by that tick ends it too.
            pawnDebuffs.Add(debuff);
            debuff.Activate(true);
        }
    }

    public void DeactivateDebuff(PawnDebuffType type)
    {
        var index = IndexOfDebuff(type);
        if (index >= 0)
        {
            RemoveDebuff(index);
        }
    }

    public void DeactivateAllDebuffs()
    {
        for (var i = pawnDebuffs.Count - 1; i >= 0; i--)
        {
            RemoveDebuff(i);
        }
    }

    private PawnDebuff? CreateDebuff(PawnDebuffType type)
    {
        // Fixed at creation; a later change of full health does not alter a running debuff.
        var damage = healthFull * DebuffDamageShare;
        // One touch of fire ticks at about 0, 0.5, 1.5, 2.5, 3.5 and 4.5 seconds, some 60% of full
        // health. Poison ends after 0.1 seconds, so a single touch ticks once and only renewed
        // contact brings more.
        return type switch
        {
            PawnDebuffType.Fire => new(
                Pawn, type, damage, activeRate: 0.5f, passiveRate: 1f, activeDuration: 0.1f, totalDuration: 5f, false),
            PawnDebuffType.Poison => new(
                Pawn, type, damage, activeRate: 0.5f, passiveRate: 0.5f, activeDuration: 0.1f, totalDuration: 0.1f, false),
            _ => null,
        };
    }

    private void Regenerate()
    {
        var framesToFull = PawnData.HealthData.hrr;
        if (framesToFull <= 0f || !alive || Time.Now <= healthRegenerationTime)
        {
            return;
        }

        if (healthCurrent < healthFull)
        {
            // A fixed step per update: 100 health with 200 frames to full gains 0.5 each time.
            SetHealth(healthCurrent + (healthFull / framesToFull), AttackType.None, null, false);
        }
        else if (Pawn.ui.HealthBarEnabled && Time.Now > healthRegeneratedTime)
        {
            Pawn.ui.ToggleHealthBar(false, true, false);
            Pawn.ui.SetHealth(healthFull);
        }
    }

    private void TickDebuffs()
    {
        // A tick that kills empties the list.
        for (var i = pawnDebuffs.Count - 1; i >= 0 && alive; i--)
        {
            var debuff = pawnDebuffs[i];
            // Checked before the tick, so a debuff that is past its end does no more damage.
            // Walking backwards keeps the remaining indices valid after a removal.
            if (Time.Now > debuff.deactivationTime)
            {
                RemoveDebuff(i);
            }
            else if (Time.Now > debuff.executionTime)
            {
                debuff.Execute();
            }
        }
    }

    private int IndexOfDebuff(PawnDebuffType type)
    {
        // Ends at -1 when no debuff has the type.
        var index = pawnDebuffs.Count - 1;
        while (index >= 0 && pawnDebuffs[index].type != type)
        {
            index--;
        }

        return index;
    }

    private void RemoveDebuff(int index)
    {
        // Deactivated first, so that the skin's effect stops before the entry is gone.
        pawnDebuffs[index].Deactivate();
        pawnDebuffs.RemoveAt(index);
    }
}
