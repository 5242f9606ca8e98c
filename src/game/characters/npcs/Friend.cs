namespace Zandora.Game;

/// <summary>A character who means the player no harm.</summary>
public class Friend : NPC
{
    public override void Initialize(Level level)
    {
        base.Initialize(level);
        Initialized = true;
    }
}
