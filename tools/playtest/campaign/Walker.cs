namespace Zandora.Playtest;

/// <summary>Steers the player to a point with the joystick, round what stands in the way.</summary>
public sealed class Walker(TestGame game)
{
    /// <summary>How wide a berth the player gives to the markers it is not making for.</summary>
    private const float Berth = 3.2f;

    /// <summary>Markers, workshops and portals that would act if stepped on: the walk keeps clear of all but its goal.</summary>
    public Func<IEnumerable<Vector3>> Avoid { get; init; } = () => [];

    /// <summary>Whether something keeps the joystick from the player: a pause, a transition, a pop-up over the screen.</summary>
    public Func<bool> Held { get; init; } = static () => GameManager.I.paused || !ControlsManager.I.Enabled;

    /// <summary>How long the player may go without getting closer before it counts as blocked.</summary>
    private const float StuckSeconds = 1.5f;

    /// <summary>
    /// Steers until the point is within reach or the condition holds. Where the level has a path graph the player
    /// follows it; a blocked player turns aside for a moment, and one that is blocked close by stops there.
    /// </summary>
    public void Reach(Vector3 target, float within, Func<bool>? until = null, float timeout = 60)
    {
        if (!TryReach(target, within, until, timeout))
            throw new PlayException($"Walked for {timeout} s and is still {game.DistanceTo(target):0.0} from {target}");
    }

    /// <summary>As <see cref="Reach"/>, but says whether the walk got there instead of giving up loudly.</summary>
    public bool TryReach(Vector3 target, float within, Func<bool>? until = null, float timeout = 60)
    {
        until ??= () => false;
        double deadline = game.Elapsed + timeout;
        List<Vector3> waypoints = Route(target);
        float closest = float.MaxValue;
        double closer = game.Elapsed;
        int detours = 0;
        while (!until() && game.DistanceTo(target) > within)
        {
            if (game.Elapsed > deadline)
            {
                game.Release();
                return false;
            }

            if (Held())
                break;

            while (waypoints.Count > 1 && game.DistanceTo(waypoints[0]) < 1f)
                waypoints.RemoveAt(0);
            Vector3 towards = waypoints.Count > 0 ? waypoints[0] : target;

            // Progress is counted along the whole way, so that a waypoint passed counts as getting closer.
            float remaining = game.DistanceTo(towards) + waypoints.Count;
            if (remaining < closest - 0.2f)
                (closest, closer) = (remaining, game.Elapsed);
            else if (game.Elapsed - closer > StuckSeconds)
            {
                // Whatever stands in the way of the last step, a marker or a node is in reach from here.
                if (game.DistanceTo(target) < within + 1.5f && detours >= 3)
                    break;

                Sidestep(towards, ++detours);
                (closest, closer) = (float.MaxValue, game.Elapsed);
                waypoints = Route(target);
                continue;
            }

            game.SteerTowards(Clear(towards, target));
        }

        game.Release();
        return true;
    }

    /// <summary>The point to steer at so as to pass round the markers near the way, as one walks round a puddle.</summary>
    private Vector3 Clear(Vector3 towards, Vector3 goal)
    {
        Vector3 position = game.Player.Transform.Position;
        Vector3 up = game.Player.Transform.Up;
        Vector3 way = Vector3.ProjectOnPlane(towards - position, up).Normalized * 3;
        foreach (Vector3 marker in Avoid())
        {
            Vector3 away = Vector3.ProjectOnPlane(position - marker, up);
            float distance = away.Length();
            if (distance < Berth && Vector3.Distance(marker, goal) > 1f)
                way += away.Normalized * (Berth - distance) * 2;
        }

        return position + way;
    }

    /// <summary>Whether a way leads there from where the player stands; on a level with a path graph, always.</summary>
    public bool CanReach(Vector3 target) =>
        game.Level.Pathfinding is { PathNodes.Length: > 0 }
        || TileRoutes.Between(game.Level, game.Player.Transform.Position, target) != null;

    private List<Vector3> Route(Vector3 target)
    {
        Pathfinding graph = game.Level.Pathfinding;
        if (graph == null || graph.PathNodes.Length == 0)
            return TileRoutes.Between(game.Level, game.Player.Transform.Position, target) ?? [];
        return graph.FindPath(game.Player.Transform.Position, target);
    }

    /// <summary>Walks a little to one side of the way, left and right by turns, further each time.</summary>
    private void Sidestep(Vector3 towards, int detour)
    {
        Vector3 position = game.Player.Transform.Position;
        Vector3 up = game.Player.Transform.Up;
        Vector3 ahead = Vector3.ProjectOnPlane(towards - position, up).Normalized;
        Vector3 side = Vector3.Cross(up, ahead) * (detour % 2 == 0 ? 1 : -1);
        Vector3 aside = position + side * 3f - ahead;
        for (int frame = 0; frame < 20 + 10 * Math.Min(detour, 6); frame++)
            game.SteerTowards(aside);
    }
}
