namespace Zandora.Game;

/// <summary>A hit box of a tool or a kraken leg, switched on and off as a whole.</summary>
public class InteractionDetector
{
    /// <summary>Forwards the hit box's contacts.</summary>
    public RedirectOnTriggerEnter redirector = null!;
    public Collider[] colliders = [];
}
