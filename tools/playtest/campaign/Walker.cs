using System.Runtime.CompilerServices;

namespace Zandora.Playtest;

/// <summary>Steers the player to a point with the joystick, round what stands in the way.</summary>
public sealed partial class Walker(TestGame game)
{
    /// <summary>How wide a berth the player gives to the markers it is not making for.</summary>
    private const float Berth = 3.2f;

    /// <summary>The berth left to markers by a walk that has been blocked a few times: just off their edge.</summary>
    private const float Squeeze = 1.9f;

    /// <summary>The berth that this walk gives, narrowed where a wide one leaves no way through.</summary>
    private float berth = Berth;

    /// <summary>Markers, workshops and portals that would act if stepped on: the walk keeps clear of all but its goal.</summary>
    public Func<IEnumerable<Vector3>> Avoid { get; init; } = () => [];

    /// <summary>Where portals are entered, which carry the player off the level: no way leads past them but one to them.</summary>
    public Func<IEnumerable<Vector3>> Gates { get; init; } = () => [];

    /// <summary>
    /// Carries the player over water towards a point that no way over land reaches, and says whether it did; where
    /// it cannot, the walk swims.
    /// </summary>
    public Func<Vector3, bool>? Ferry { get; init; }

    /// <summary>Whether something keeps the joystick from the player: a pause, a transition, a pop-up over the screen.</summary>
    public Func<bool> Held { get; init; } = static () => GameManager.I.paused || !ControlsManager.I.Enabled || TestGame.PopupShowing;

    private double wetSince;

    /// <summary>Where each turn aside of a blocked walk happens, for the trace.</summary>
    public Action<string>? Trace { get; set; }

    /// <summary>
    /// The goal of the last walk that a pop-up cut short. Off the sea the walk begun again there goes round the
    /// markers from the start, as a blocked one does: the pop-up is most often that of a marker beside the graph's way,
    /// which opens again at each new try along it.
    /// </summary>
    private Vector3? cutShort;

    /// <summary>How long the player may go without getting closer before it counts as blocked.</summary>
    private const float StuckSeconds = 1.5f;

    /// <summary>
    /// Steers until the point is within reach or the condition holds. Where the level has a path graph the player
    /// follows it; a blocked player turns aside for a moment, and one that is blocked close by stops there.
    /// </summary>
    public void Reach(Vector3 target, float within, Func<bool>? until = null, float timeout = 60)
    {
        if (!TryReach(target, within, until, timeout))
        {
            string near = Avoid().Select(marker => game.DistanceTo(marker)).Order().FirstOrDefault(float.NaN).ToString("0.0");
            throw new PlayException(
                $"Walked for {timeout} s and is still {game.DistanceTo(target):0.0} from {target}, at {game.Player.Transform.Position}, {near} from a marker");
        }
    }

    /// <summary>As <see cref="Reach"/>, but says whether the walk got there instead of giving up loudly.</summary>
    public bool TryReach(Vector3 target, float within, Func<bool>? until = null, float timeout = 60)
    {
        until ??= () => false;
        // Where a ship sails, a walk that neither land nor the ship leads along is not begun: it would end in the sea.
        if (Ferry != null && !until() && game.DistanceTo(target) > within && !ByLand(target)
            && !Ferry(target) && Seafaring)
            return false;

        double deadline = game.Elapsed + timeout;
        berth = Berth;
        bool again = cutShort is { } last && Vector3.Distance(last, target) < 0.5f;
        cutShort = null;
        List<Vector3> waypoints = OffMarkers(Route(target, roundMarkers: again), target);
        float closest = float.MaxValue;
        double closer = game.Elapsed;
        int detours = 0, rounds = 0;
        Vector3? round = null;
        while (!until() && game.DistanceTo(target) > within)
        {
            if (game.Elapsed > deadline)
            {
                Trace?.Invoke($"{game.Elapsed:0.0} s: gave up a walk of {timeout:0} s at {game.Player.Transform.Position}, "
                    + $"{game.DistanceTo(target):0.0} from the goal, {waypoints.Count} waypoints left{(waypoints.Count > 0 ? $", the next {game.DistanceTo(waypoints[0]):0.0} away" : "")}");
                game.Release();
                return false;
            }

            if (Held())
            {
                cutShort = target;
                break;
            }

            // On a way over tiles the last waypoint goes too: it ends at the middle of the tile before the goal's, where a
            // walk held on it would only step aside, over a chasm's edge for one. Over the sea it stays, since the raft's
            // walks to the kraken were lost without it; so it does on a path graph, whose last node is the one nearest the
            // goal, since the straight line on from there can cross the marker of a counter beside it.
            while (waypoints.Count > (Seafaring || !OverTiles ? 1 : 0) && game.DistanceTo(waypoints[0]) < 1f)
                waypoints.RemoveAt(0);
            Vector3 towards = waypoints.Count > 0 ? waypoints[0] : target;

            // Over the sea a marker that lies across the way is walked round by a point beside it, once passed
            // forgotten: stepping on it would open its pop-up, and the next walk would lead over it again.
            if (round is { } beside && game.DistanceTo(beside) < 0.8f)
                round = null;
            if (round == null && Rafting && rounds < 4 && Round(towards, target) is { } aside)
                (round, rounds) = (aside, rounds + 1);
            towards = round ?? towards;

            // A player that has been in the water a while, knocked there or slipped in off a way over land, swims back
            // to where it last stood; a corner of a pond cut on the way is nothing.
            if (TileRoutes.Safe(game.Level, game.Player.Transform.Position))
                wetSince = game.Elapsed;
            else if (Seafaring && game.Elapsed - wetSince > 0.6f
                && (game.DistanceTo(target) > 6 || TileRoutes.Safe(game.Level, target))
                && TileRoutes.Shore(game.Level, game.Player.Transform.Position, target) is { } shore)
            {
                for (int frame = 0; frame < 30 && !Held() && !TileRoutes.Safe(game.Level, game.Player.Transform.Position); frame++)
                    game.SteerTowards(shore);
                waypoints = OffMarkers(Route(target), target);
                (closest, closer) = (float.MaxValue, game.Elapsed);
                continue;
            }

            // Progress is counted along the whole way, so that a waypoint passed counts as getting closer.
            float remaining = game.DistanceTo(towards) + waypoints.Count;
            if (remaining < closest - 0.2f)
                (closest, closer) = (remaining, game.Elapsed);
            else if (game.Elapsed - closer > StuckSeconds)
            {
                // Whatever stands in the way of the last step, a marker or a node is in reach from here.
                if (game.DistanceTo(target) < within + 1.5f && detours >= 3)
                    break;

                // A waypoint beside a marker can be held off by the push round it: near enough is passed.
                if (waypoints.Count > 1 && game.DistanceTo(waypoints[0]) < 2.5f)
                {
                    waypoints.RemoveAt(0);
                    (closest, closer) = (float.MaxValue, game.Elapsed);
                    continue;
                }

                Trace?.Invoke($"{game.Elapsed:0.0} s: blocked at {game.Player.Transform.Position}, {game.DistanceTo(target):0.0} from the goal, "
                    + $"{waypoints.Count} waypoints left, the next {game.DistanceTo(towards):0.0} away, "
                    + string.Join(", ", Avoid().Where(marker => game.DistanceTo(marker) < Berth)
                        .Select(marker => $"a marker {game.DistanceTo(marker):0.0} off and {Vector3.Distance(marker, target):0.0} from the goal")));
                Sidestep(towards, target, ++detours);
                if (detours >= 2)
                    berth = Squeeze;
                (closest, closer, round) = (float.MaxValue, game.Elapsed, null);
                // Off the sea the graph's shortest way can lead past a marker that holds the walk back, or onto it
                // once the berth narrows: once blocked, the way goes round the markers where the graph allows.
                waypoints = OffMarkers(Route(target, roundMarkers: true), target);
                continue;
            }

            Steer(Clear(towards, target), game.DistanceTo(towards));
        }

        game.Release();
        return true;
    }

    /// <summary>How far from a marker over the water the dry ground may lie for the marker to be touched from it.</summary>
    private const float MarkerReach = 2.2f;

    /// <summary>
    /// Where to stand to touch a marker: on it, or where it hangs over water, on the dry ground nearest it within
    /// reach; the marker itself where there is none.
    /// </summary>
    public Vector3 Foothold(Vector3 marker)
    {
        if (TileRoutes.Safe(game.Level, marker))
            return marker;
        Vector3 up = game.Level.Planet.GetNormal(marker);
        Vector3 across = Vector3.ProjectOnPlane(game.Player.Transform.Position - marker, up).Normalized;
        if (across == Vector3.Zero)
            across = Vector3.ProjectOnPlane(Vector3.Forward, up).Normalized;
        for (float reach = 0.25f; reach <= MarkerReach; reach += 0.25f)
        {
            foreach (int turn in Enumerable.Range(0, 24))
            {
                // Further in than the edge, so that the turn to face the marker does not slip off it.
                Vector3 point = marker + Quaternion.AngleAxis(turn * 15, up) * across * reach;
                Vector3 inland = marker + Quaternion.AngleAxis(turn * 15, up) * across * (reach + 0.8f);
                if (TileRoutes.Safe(game.Level, point) && TileRoutes.Safe(game.Level, inland)
                    && !TileRoutes.Solid(game.Level, inland, 0.6f))
                    return inland;
            }
        }

        return marker;
    }

    /// <summary>Turns to face a point a stride away, with a short step towards it that keeps to dry ground.</summary>
    public void Lean(Vector3 point)
    {
        for (int frame = 0; frame < 20 && !Held(); frame++)
        {
            Vector3 position = game.Player.Transform.Position;
            Vector3 towards = Vector3.ProjectOnPlane(point - position, game.Player.Transform.Up).Normalized;
            if (Vector3.Dot(game.Player.Skin.centerPoint.Forward, towards) > 0.9f || !TileRoutes.Safe(game.Level, position + towards * 0.4f))
                break;
            game.SteerTowards(point);
        }

        game.Release();
    }

    /// <summary>Steers away from a point for some frames, turning aside wherever straight away leads into water.</summary>
    /// <remarks>Nor does it lead onto another marker or a portal, whatever lies behind.</remarks>
    public void Flee(Vector3 from, int frames)
    {
        Vector3[] others = [.. Avoid().Where(marker => Vector3.Distance(marker, from) > 1)];
        Vector3[] gates = [.. Gates()];
        for (int frame = 0; frame < frames && !Held(); frame++)
        {
            Vector3 position = game.Player.Transform.Position;
            game.SteerTowards(position + Ashore(position - from, clear: others, gates: gates) * 3);
        }

        game.Release();
    }

    /// <summary>
    /// Steers at a point; over the sea, where the ground a stride that way is water, along the nearest way that keeps
    /// to dry land instead, so that no walk over land, nor a step aside, slips off a shore where the shark waits.
    /// </summary>
    /// <remarks>A way that ends nearer than a stride is only tested as far as its end: it may end at the water's edge.</remarks>
    private void Steer(Vector3 point, float reach)
    {
        Vector3 position = game.Player.Transform.Position;
        if (!Seafaring || !TileRoutes.Safe(game.Level, position))
            game.SteerTowards(point);
        else
            game.SteerTowards(position + Ashore(point - position, Math.Min(reach, Stride)) * 3);
    }

    /// <summary>How far ahead a step aside looks for a portal's doorway.</summary>
    private const float DoorwayLook = 3;

    /// <summary>How far ahead a walk at sea looks for water.</summary>
    private const float Stride = 1.2f;

    /// <summary>
    /// The heading nearest to one that leads onto safe ground so far away, and not near the points to keep clear of;
    /// or that one where none does.
    /// </summary>
    /// <remarks>Portals' doorways are kept well clear of, since the pull of one reaches further than a stride.</remarks>
    private Vector3 Ashore(Vector3 heading, float ahead = Stride, Vector3[]? clear = null, Vector3[]? gates = null)
    {
        Vector3 position = game.Player.Transform.Position;
        Vector3 up = game.Player.Transform.Up;
        Vector3 straight = Vector3.ProjectOnPlane(heading, up).Normalized;
        return ((float[])[0, 25, -25, 50, -50, 75, -75, 100, -100, 125, -125])
            .Select(turn => Quaternion.AngleAxis(turn, up) * straight)
            .FirstOrDefault(turned => TileRoutes.Safe(game.Level, position + turned * ahead)
                && !(clear ?? []).Any(marker => Vector3.Distance(marker, position + turned * ahead) < ahead + 1)
                && !(gates ?? []).Any(gate => Vector3.Distance(gate, position + turned * DoorwayLook) < DoorwayLook + 1), straight);
    }

    /// <summary>
    /// Whether the player can walk there without a step into water, poison or lava; on a level with a path graph
    /// and no ship, always.
    /// </summary>
    public bool ByLand(Vector3 target) => ByLand(game.Player.Transform.Position, target);

    /// <summary>As <see cref="ByLand(Vector3)"/>, from another point than where the player stands.</summary>
    public bool ByLand(Vector3 position, Vector3 target)
    {
        Pathfinding graph = game.Level.Pathfinding;
        return graph != null && graph.PathNodes.Length > 0
            ? !Seafaring || GraphRoutes.Dry(graph, position, target) || TileRoutes.Between(game.Level, position, target) != null
            : TileRoutes.Between(game.Level, position, target) != null;
    }

    /// <summary>
    /// The way there. Where a ship sails, the graph's way keeps off water and the markers that the walk keeps clear
    /// of where it can; over tiles, it keeps off the markers' tiles. Elsewhere it is the graph's shortest way, but
    /// for a walk that has been blocked, which keeps off the markers too where the graph allows.
    /// </summary>
    private List<Vector3> Route(Vector3 target, bool roundMarkers = false)
    {
        Pathfinding graph = game.Level.Pathfinding;
        Vector3 position = game.Player.Transform.Position;
        List<Vector3> markers = [.. Avoid().Where(marker => Vector3.Distance(marker, target) > Leeway(target, 1f))];
        if (graph == null || graph.PathNodes.Length == 0)
            return TileRoutes.Between(game.Level, position, target, markers) ?? [];
        List<Vector3> gates = [.. Gates().Where(gate => Vector3.Distance(gate, target) > Berth)];
        if (!Seafaring)
        {
            List<Vector3> round = roundMarkers ? GraphRoutes.Between(graph, position, target, markers, Berth, gates) : [];
            return round.Count > 0 ? round : graph.FindPath(position, target);
        }

        // The graph has stretches that no link joins to the rest; the tiles lead on between them.
        // Where every way over the tiles crosses a marker, one that does is better than none.
        List<Vector3> way = GraphRoutes.Between(graph, position, target, markers, Berth, gates);
        return way.Count > 0 ? way
            : TileRoutes.Between(game.Level, position, target, markers) ?? TileRoutes.Between(game.Level, position, target) ?? way;
    }

    /// <summary>The length of a difference between two points as measured along the ground at a point.</summary>
    private float Flat(Vector3 difference, Vector3 at) =>
        Vector3.ProjectOnPlane(difference, game.Level.Planet.GetNormal(at)).Length();

    private bool Seafaring => AtSea(game.Level);

    /// <summary>Whether the level's ways lead over its tiles, for want of a path graph.</summary>
    private bool OverTiles => game.Level.Pathfinding is not { PathNodes.Length: > 0 };

    /// <summary>
    /// Whether a level has a ship or a boat builder, sailing or still to be built, and so open water between its
    /// lands; looked up once for each level.
    /// </summary>
    public static bool AtSea(Level level) => seas.GetValue(level, static level => new StrongBox<bool>(
        level.GetInChildren<Vehicle>(includeInactive: true) != null
        || level.GetInChildren<MountableSpawner>(includeInactive: true) != null)).Value;

    private static readonly ConditionalWeakTable<Level, StrongBox<bool>> seas = [];

    /// <summary>Whether the level's sea is crossed by raft: with a boat builder and no ship.</summary>
    private bool Rafting => Seafaring && !Shipping;

    private bool Shipping => ships.GetValue(game.Level,
        static level => new StrongBox<bool>(level.GetInChildren<Vehicle>(includeInactive: true) != null)).Value;

    private static readonly ConditionalWeakTable<Level, StrongBox<bool>> ships = [];
}
