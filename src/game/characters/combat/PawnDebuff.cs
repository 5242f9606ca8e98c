namespace Zandora.Game;

/// <summary>The kinds of damage over time.</summary>
public enum PawnDebuffType
{
    Fire = 0,
    Poison = 1,
}

/// <summary>Damage over time: it ticks at one rate while its source is being touched, and at another afterwards.</summary>
public class PawnDebuff
{
    public Pawn pawn;
    public PawnDebuffType type;

    /// <summary>Damage per tick.</summary>
    public float damage;

    /// <summary>Seconds between ticks in the active phase, and after it.</summary>
    public float activeRate, passiveRate;

    /// <summary>The length of the active phase and of the whole debuff, from the last activation.</summary>
    public float activeDuration, totalDuration;
    public bool activated;

    /// <summary>The game times at which the active phase ends, the next tick is due and the debuff ends.</summary>
    public float passiveTime, executionTime, deactivationTime;

    public PawnDebuff(
        Pawn pawn, PawnDebuffType type, float damage,
        float activeRate, float passiveRate, float activeDuration, float totalDuration, bool activate)
    {
        this.pawn = pawn;
        this.type = type;
        this.damage = damage;
        this.activeRate = activeRate;
        this.passiveRate = passiveRate;
        this.activeDuration = activeDuration;
        this.totalDuration = totalDuration;
        if (activate)
        {
            Activate(true);
        }
    }

    /// <summary>Starts the debuff, or only prolongs it when it already runs.</summary>
    public void Activate(bool execute)
    {
        deactivationTime = Time.Now + totalDuration;
        passiveTime = Time.Now + activeDuration;
        if (activated)
        {
            return;
        }

        activated = true;
        if (pawn.SkinSet)
        {
            pawn.Skin.ActivateDebuff(type);
        }

        if (execute)
        {
            Execute();
        }
        else
        {
            executionTime = Time.Now + activeRate;
        }
    }

    public void Execute()
    {
        executionTime = Time.Now + (Time.Now < passiveTime ? activeRate : passiveRate);
        pawn.combat.Damage(damage, AttackType.Debuff, null);
    }

    public void Deactivate()
    {
        if (!activated)
        {
            return;
        }

        activated = false;
        if (pawn.SkinSet)
        {
            pawn.Skin.DeactivateDebuff(type);
        }
    }
}
