namespace Zandora.Game;

/// <summary>Throttles a repeated action. A call inside the gap is dropped, not queued.</summary>
public class CooldownTimer(float cooldownTime = 0.2f)
{
    /// <summary>The least gap between two runs, in seconds of game time.</summary>
    public float cooldownTime = cooldownTime;

    /// <summary>The game time after which the action may run again.</summary>
    public float referenceTime;

    /// <summary>Whether the action may run now. If so, the next gap starts.</summary>
    public bool TryUse()
    {
        if (Time.Now <= referenceTime)
        {
            return false;
        }

        referenceTime = Time.Now + cooldownTime;
        return true;
    }
}
