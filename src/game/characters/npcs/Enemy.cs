namespace Zandora.Game;

/// <summary>A character of a gang other than the player's.</summary>
public class Enemy : NPC
{
    public override void Initialize(Level level)
    {
        base.Initialize(level);
        Initialized = true;
    }
}
