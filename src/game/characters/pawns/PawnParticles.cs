namespace Zandora.Game;

/// <summary>The effects that a skin plays; a disabled list plays nothing.</summary>
public class PawnParticles : Component
{
    public Optional<Effect[]> spawnEffects = new();
    public Optional<Effect[]> deathDefaultEffects = new();
    public Optional<Effect[]> deathSharkEffects = new();

    /// <summary>Loops while the pawn burns.</summary>
    public Optional<Effect[]> fireEffects = new();

    /// <summary>Loops while the pawn is poisoned.</summary>
    public Optional<Effect[]> poisonEffects = new();

    public Optional<Effect[]> SpawnEffects => spawnEffects;

    public Optional<Effect[]> DeathDefaultEffects => deathDefaultEffects;

    public Optional<Effect[]> DeathSharkEffects => deathSharkEffects;

    public Optional<Effect[]> FireEffects => fireEffects;

    public Optional<Effect[]> PoisonEffects => poisonEffects;

    public Optional<Effect[]>? DebuffEffects(PawnDebuffType type) => type switch
    {
        PawnDebuffType.Fire => fireEffects,
        PawnDebuffType.Poison => poisonEffects,
        _ => null,
    };
}
