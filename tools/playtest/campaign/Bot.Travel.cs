namespace Zandora.Playtest;

// Between levels: what one level waits for from another, the portals that lead there, and the rocket.
public sealed partial class Bot
{
    /// <summary>What another level waits for that the bot has not yet tried to get here, or none.</summary>
    private (ResourceType Type, int Amount)? Errand()
    {
        foreach ((int level, (ResourceType type, int amount)) in wants)
        {
            if (level != game.Level.Index && game.Owned(type) < amount && !errands.Contains(type))
                return (type, amount);
        }

        return null;
    }

    /// <summary>The open portal to a level whose want is now met, or none.</summary>
    private Portal? WayBack()
    {
        foreach ((int level, (ResourceType type, int amount)) in wants)
        {
            if (level != game.Level.Index && game.Owned(type) >= amount && PortalTo(level) is { } portal)
            {
                wants.Remove(level);
                return portal;
            }
        }

        return null;
    }

    /// <summary>
    /// The open portal to the furthest level that is neither waiting for something nor done with, or none. From a
    /// level off the main way, whose portals all lead to levels done with, the way on leads back through the furthest.
    /// Over the sea the way on leads back only for what the level waits for: what is left undone there is otherwise
    /// never found on an earlier level.
    /// </summary>
    private Portal? WayOn() => Portals()
        .Where(portal => !wants.ContainsKey(Destination(portal)) && !finished.Contains(Destination(portal))
            && (!Seafaring || Destination(portal) > game.Level.Index || wants.ContainsKey(game.Level.Index)))
        .MaxBy(Destination) ?? (Seafaring ? null : Portals().Where(portal => Destination(portal) < game.Level.Index).MaxBy(Destination));

    /// <summary>Whether a point lies so near an open portal that walking there could step in.</summary>
    private bool ByPortal(Vector3 point) => Gates(game.Level).Any(gate => Vector3.Distance(gate, point) < 3);

    private Portal? PortalTo(int level) => Portals().FirstOrDefault(portal => Destination(portal) == level);

    private IEnumerable<Portal> Portals() =>
        game.Level.GetAllInChildren<Portal>().Where(portal => portal.IsActiveAndEnabled && portal.Active
            && Destination(portal) != game.Level.Index && portal.interactable is { Enabled: true, Value.ActiveInHierarchy: true }
            && (Ship() is null || CanGetTo(portal.interactable.Value.Transform.Position)));

    private static int Destination(Portal portal) => portal.targetLevelIndex - 1;

    /// <summary>The portals on the level that the bot cannot take now, and why, for the trace.</summary>
    private string PortalsLeft()
    {
        string why(Portal portal) => $"{Levels.All[Destination(portal)].Key}"
            + (portal.IsActiveAndEnabled ? "" : " disabled") + (portal.Active ? "" : " shut")
            + (portal.interactable is { Enabled: true, Value.ActiveInHierarchy: true } ? "" : " hidden")
            + (portal.interactable.Enabled && !CanGetTo(portal.interactable.Value.Transform.Position) ? " out of reach" : "");
        string[] left = [.. game.Level.GetAllInChildren<Portal>(includeInactive: true).Where(portal => !Portals().Contains(portal)
            && Destination(portal) != game.Level.Index).Select(why)];
        return left.Length == 0 ? "" : $" ({string.Join(", ", left)})";
    }

    /// <summary>Walks into a portal and lets it carry the player to its level.</summary>
    private void Travel(Portal portal)
    {
        int level = Destination(portal);
        Doing = $"travelling to {Levels.All[level].Key}{PortalsLeft()}";
        Vector3 gate = portal.interactable.Value.Transform.Position;
        bool gone() => Save.GameData.currentLevel == level;
        // No workshop on the way to the portal is one the bot came for.
        (intended, travelling) = (null, true);
        int guarded = 0;
        for (double deadline = game.Elapsed + 90; !gone();)
        {
            if (game.Elapsed > deadline)
                throw new PlayException($"Could not get into the portal to {Levels.All[level].Key}, "
                    + $"{game.DistanceTo(gate):0.0} from it at {game.Player.Transform.Position}, {Vector3.Distance(game.Player.Transform.Position, gate):0.0} "
                    + $"counting the height, in reach of {seafarer.Scan()}, in a fight {game.Player.combat.CombatActive}"
                    + (Ship() is { } ship ? $", {game.DistanceTo(ship.interactableObject.Transform.Position):0.0} from the ship's deck"
                        + $" (sailable {Sailable(ship)}, boardable {Boardable(ship)}, {(Covering(["Travel"]) is { Length: > 0 } travel ? travel : "no Travel button")}, {unsailed})" : ""));
            // Over a pop-up or a transition, closing or waiting always takes a moment.
            if (Interrupted())
            {
                Dismiss();
                continue;
            }

            // A player in a fight takes no portal, so whoever keeps the gate is dealt with first, a few times over.
            if (guarded < GateFights && Foes().Where(npc => Vector3.Distance(npc.Transform.Position, gate) < GateGuard
                    && CanGetTo(npc.Transform.Position)).MinBy(npc => game.DistanceTo(npc.Transform.Position)) is { } guard)
            {
                if (Hurt())
                    Recover();
                else
                {
                    Hunt(guard, ResourceType.None);
                    (guarded, deadline) = (guarded + 1, game.Elapsed + 90);
                }

                Doing = $"travelling to {Levels.All[level].Key}";
                continue;
            }

            if (!walker.TryReach(gate, within: 0.3f, until: gone, timeout: 30))
                game.Run(0.5f);
            else if (!gone())
            {
                // Right by the doorway and not taken in: the player stands below it or beside it, and comes again after
                // a step back.
                game.Run(0.5f);
                if (!gone() && !Interrupted())
                    retreat.Flee(gate, frames: 45);
            }
        }

        travelling = false;
        game.RunUntil(gone, timeout: 20, $"the portal to {Levels.All[level].Key}");
    }

    /// <summary>How near a portal's way in an enemy stands that keeps it, and how often the bot fights it on one trip.</summary>
    private const float GateGuard = 4;

    private const int GateFights = 6;

    /// <summary>Walks into the rocket's marker and lets the launch carry the player off the level.</summary>
    private void Board(RocketLauncher launcher)
    {
        Doing = "boarding the rocket";
        walker.Reach(launcher.indicatorObject.Transform.Position, within: 0.3f,
            until: () => !launcher.indicatorObject.ActiveSelf);
        game.RunUntil(() => Save.GameData.currentLevel != game.Level.Index, timeout: 20, "the launch");
    }
}
