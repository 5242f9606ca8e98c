namespace Zandora.Playtest;

// The bot's fights: backing off to heal, climbing out of the water, and hunting gangs, big enemies and the kraken.
public sealed partial class Bot
{
    /// <summary>The share of full health below which the bot backs off from a fight until it has healed.</summary>
    private const float LowHealth = 0.4f;

    /// <summary>Characters that got away, and when: they wander, so each is tried again after a while.</summary>
    private readonly Dictionary<NPC, double> escaped = [];

    private const float EscapeMemory = 90;

    private bool Escaped(NPC npc) => escaped.TryGetValue(npc, out double when) && game.Elapsed - when < EscapeMemory;

    /// <summary>The kinds of big enemy hunted on this visit, each once.</summary>
    private readonly HashSet<string> bosses = [];

    private readonly Dictionary<string, int> bossTries = [];

    /// <summary>
    /// Whether the player is badly hurt with an enemy close by, on a level where that calls for backing off: over
    /// the first levels the bot has always fought on.
    /// </summary>
    private bool Hurt() =>
        Seafaring && game.Player.Alive && game.Player.health.HealthCurrent < game.Player.health.HealthFull * LowHealth
        && Foes().Any(npc => game.DistanceTo(npc.Transform.Position) < 12);

    /// <summary>
    /// Walks back towards where the level starts, and away from whoever follows, until the wounds have healed or
    /// half a minute has passed. Over the sea, where no walk leads back there, to the tile of this land that lies
    /// furthest from the enemies about.
    /// </summary>
    private void Recover()
    {
        Doing = "backing off to heal";
        PawnHealth health = game.Player.health;
        bool healed() => health.HealthCurrent >= health.HealthFull * 0.95f || !game.Player.Alive;
        Vector3 here = game.Player.Transform.Position;
        Vector3 safe = game.Level.playerSpawnTile?.Transform.Position ?? here;
        if (Rafting && !walker.ByLand(safe))
        {
            Vector3[] foes = [.. Foes().Select(npc => npc.Transform.Position).Where(foe => game.DistanceTo(foe) < 25)];
            safe = TileRoutes.Around(game.Level, here, Refuge)
                .MaxBy(tile => foes.Length == 0 ? -game.DistanceTo(tile) : foes.Min(foe => Vector3.Distance(foe, tile)));
        }

        for (double deadline = game.Elapsed + 30; !healed() && game.Elapsed < deadline;)
        {
            if (Interrupted())
                game.Run(0.5f);
            else if (Foes().FirstOrDefault(npc => game.DistanceTo(npc.Transform.Position) < 5) is { } follower)
                retreat.Flee(follower.Transform.Position, frames: 20);
            else if (game.DistanceTo(safe) > 3)
                retreat.TryReach(safe, within: 3, until: () => healed() || Foes().Any(npc => game.DistanceTo(npc.Transform.Position) < 5),
                    timeout: 5);
            else
                game.Run(0.5f);
        }
    }

    /// <summary>How far over land the bot goes to heal, where the way back to the start crosses water.</summary>
    private const float Refuge = 20;

    /// <summary>Swims to the nearest ground that a swimmer can climb onto, towards the site in hand where there is a choice.</summary>
    private void ClimbOut()
    {
        Doing = "climbing out of the water";
        Vector3 here = game.Player.Transform.Position;
        Vector3 towards = current?.interactable.Transform.Position ?? game.Level.playerSpawnTile?.Transform.Position ?? here;
        Vector3 shore = TileRoutes.Shore(game.Level, here, towards) ?? TileRoutes.Landing(game.Level, here);
        for (int frame = 0; frame < 60 && !Interrupted() && game.Player.Alive
            && !TileRoutes.Safe(game.Level, game.Player.Transform.Position); frame++)
            game.SteerTowards(shore);
        game.Release();
    }

    /// <summary>The living enemies, small and large, on the level.</summary>
    private IEnumerable<NPC> Foes() => game.Level.ActivePawns.OfType<NPC>()
        .Where(npc => npc.Alive && (npc.PawnData.type & (PawnType.Enemy | PawnType.EnemyLarge)) != 0);

    /// <summary>The nearest big enemy of a kind not yet hunted on this visit, that can be walked to; or none.</summary>
    private NPC? Boss() =>
        game.Level.ActivePawns.OfType<NPC>()
            .Where(npc => npc.Alive && !npc.Locked && npc.PawnData.type.HasFlag(PawnType.EnemyLarge)
                && !bosses.Contains(npc.PawnData.Name))
            .OrderBy(npc => game.DistanceTo(npc.Transform.Position))
            .FirstOrDefault(npc => CanGetTo(npc.Transform.Position));

    /// <summary>The kraken, alive behind an open gate, or none.</summary>
    private Kraken? Kraken() => game.Level.GetInChildren<Kraken>() is { Alive: true } kraken
        && game.Level.GetAllInChildren<Construction>().Any(gate => gate.elementIndex == TropicsLevel.LagoonGate && gate.Completed)
        && kraken.targetTiles.Any(target => CanGetTo(target.groundTile.Transform.Position))
            ? kraken : null;

    /// <summary>Gets onto the lagoon's ring, by raft where need be, and fights the kraken until one of them falls.</summary>
    private void FightKraken(Kraken kraken)
    {
        Doing = "going to the kraken";
        Vector3 ring = kraken.targetTiles.Select(target => target.groundTile.Transform.Position)
            .Where(CanGetTo).MinBy(game.DistanceTo);
        if (!walker.ByLand(ring) && !Ferry(ring))
            return;
        Doing = "fighting the kraken";
        seafarer.Fight(kraken);
        Doing = kraken.Alive ? "waiting to come back after the kraken" : "seeing the kraken sink";
        if (game.Player.Alive)
            return;

        // An offer may come up while the player is down; left open, it would hold the wait for ever.
        for (double deadline = game.Elapsed + 30; !game.Player.Alive || Interrupted();)
        {
            if (game.Elapsed > deadline)
                throw new PlayException("Waited 30 s for the player to come back");
            if (!Dismiss())
                game.Run(0.5f);
        }
    }

    /// <summary>Chases a character, letting the sword do its work, until it falls or the player does.</summary>
    private void Hunt(NPC quarry, ResourceType type)
    {
        Doing = type == ResourceType.None ? $"hunting the {quarry.PawnData.Name}" : $"hunting a {quarry.PawnData.Name} for {type}";
        float closest = game.DistanceTo(quarry.Transform.Position);
        for (double deadline = game.Elapsed + 20; quarry.Alive && game.Player.Alive && game.Elapsed < deadline;
             closest = Math.Min(closest, game.DistanceTo(quarry.Transform.Position)))
        {
            // A chase that crosses a smith's marker opens its pop-up, which is closed at once over the sea.
            if (Interrupted())
            {
                if (!Seafaring || !Dismiss())
                    game.Run(0.5f);
                continue;
            }

            if (Hurt())
                return;

            // A chase that leads onto a portal would carry the player off the level.
            if (Seafaring && ByPortal(quarry.Transform.Position))
            {
                escaped[quarry] = game.Elapsed;
                return;
            }

            walker.TryReach(quarry.Transform.Position, within: 1f,
                until: () => !quarry.Alive || !game.Player.Alive || (Seafaring && ByPortal(quarry.Transform.Position)), timeout: 20);
            game.Run(0.2f);
        }

        if (!quarry.Alive)
            Doing = $"seeing the {quarry.PawnData.Name} fall";
        else if (Seafaring && game.Player.Alive && closest > 2.5f)
            escaped[quarry] = game.Elapsed;
        if (!game.Player.Alive)
        {
            Doing = "waiting to come back after a defeat";
            game.RunUntil(() => game.Player.Alive && ControlsManager.I.Enabled, timeout: 20, "the respawn");
        }
    }
}
