namespace Zandora.Game;

/// <summary>A death, raised with the kind of attack that caused it.</summary>
public class OmniEventDeath : Signal<AttackType>;
