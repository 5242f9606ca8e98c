using System.Runtime.CompilerServices;

namespace Zandora.Playtest;

/// <summary>Steers the player to a point with the joystick, round what stands in the way.</summary>
public sealed class Walker(TestGame game)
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
    public Func<bool> Held { get; init; } = static () => GameManager.I.paused || !ControlsManager.I.Enabled;

    private double wetSince;

    /// <summary>Where each turn aside of a blocked walk happens, for the trace.</summary>
    public Action<string>? Trace { get; set; }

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
        List<Vector3> waypoints = OffMarkers(Route(target), target);
        float closest = float.MaxValue;
        double closer = game.Elapsed;
        int detours = 0, rounds = 0;
        Vector3? round = null;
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
                waypoints = OffMarkers(Route(target), target);
                continue;
            }

            Steer(Clear(towards, target), game.DistanceTo(towards));
        }

        game.Release();
        return true;
    }

    /// <summary>
    /// The point to steer at so as to pass round the markers near the way, as one walks round a puddle: within a
    /// berth of one, the pull towards it is dropped and a push away from it added, so that the player slides round.
    /// A marker whose berth holds the goal is walked onto: there is no other way to the goal.
    /// </summary>
    private Vector3 Clear(Vector3 towards, Vector3 goal)
    {
        Vector3 position = game.Player.Transform.Position;
        Vector3 up = game.Player.Transform.Up;
        Vector3 straight = Vector3.ProjectOnPlane(towards - position, up).Normalized * 3;
        // Only where a ship sails do the markers stand along narrow shores, where a push could send the player in.
        if (!Shipping)
            return position + Push(straight, goal);
        List<Vector3> markers = [.. Avoid().Where(marker => Vector3.Distance(marker, goal) > Leeway(goal, berth)
            && Vector3.ProjectOnPlane(position - marker, up).Length() < berth)];
        if (markers.Count == 0)
            return position + straight;

        // Only the nearest marker turns the way round it; the others push, so that a gap between two can be passed.
        Vector3 nearest = markers.MinBy(marker => Vector3.Distance(marker, position));
        Vector3 Bend(bool left)
        {
            Vector3 way = straight;
            foreach (Vector3 marker in markers)
            {
                Vector3 away = Vector3.ProjectOnPlane(position - marker, up);
                Vector3 outwards = away.Normalized;
                float inwards = Vector3.Dot(way, outwards);
                if (inwards < 0 && marker == nearest)
                    way += outwards * -inwards + Vector3.Cross(up, outwards) * (left ? inwards : -inwards);
                way += outwards * (berth - away.Length()) * 2;
            }

            return way;
        }

        // Round on the side that the way already leans to, else on the other; never into the sea.
        Vector3 round = Vector3.Cross(up, Vector3.ProjectOnPlane(position - nearest, up).Normalized);
        bool leans = Vector3.Dot(straight, round) < 0;
        foreach (Vector3 way in (Vector3[])[Bend(leans), Bend(!leans)])
        {
            if (TileRoutes.Safe(game.Level, position + way.Normalized * 1.2f))
                return position + way;
        }

        return position + straight;
    }

    /// <summary>How far from a marker's middle a walker touches it: its reach, and the reach of the player ahead.</summary>
    private const float Touch = 2f;

    /// <summary>How far from a marker's middle a way round it passes.</summary>
    private const float Wide = 2.8f;

    /// <summary>
    /// A dry point beside the marker that lies nearest on the straight way to the next point, where one does, so
    /// that the walk passes round it on the side that the player already stands to; none where no marker is in the way.
    /// </summary>
    private Vector3? Round(Vector3 towards, Vector3 goal)
    {
        Vector3 position = game.Player.Transform.Position;
        Vector3 up = game.Player.Transform.Up;
        Vector3 way = Vector3.ProjectOnPlane(towards - position, up);
        float length = way.Length();
        if (length < 0.5f)
            return null;
        Vector3 ahead = way / length;
        foreach (Vector3 marker in Avoid().Where(marker => Vector3.Distance(marker, goal) > Berth)
            .OrderBy(marker => Vector3.Distance(marker, position)))
        {
            Vector3 offset = Vector3.ProjectOnPlane(marker - position, up);
            float along = Vector3.Dot(offset, ahead);
            Vector3 across = offset - ahead * along;
            if (along < 0 || along > length + 1 || across.Length() > Touch)
                continue;
            Vector3 side = across.Length() > 0.05f ? -across.Normalized : Vector3.Cross(up, ahead);
            foreach (Vector3 beside in (Vector3[])[marker + side * Wide, marker - side * Wide])
            {
                if (TileRoutes.Safe(game.Level, beside) && !Avoid().Any(other => other != marker && Vector3.Distance(other, beside) < 1.5f))
                    return beside;
            }
        }

        return null;
    }

    /// <summary>The way with a push away from each marker near it, stronger the nearer: enough to pass by, not to bar.</summary>
    private Vector3 Push(Vector3 way, Vector3 goal)
    {
        Vector3 position = game.Player.Transform.Position;
        Vector3 up = game.Player.Transform.Up;
        foreach (Vector3 marker in Avoid())
        {
            Vector3 away = Vector3.ProjectOnPlane(position - marker, up);
            float distance = away.Length();
            if (distance < berth && Vector3.Distance(marker, goal) > Leeway(goal, 1f))
                way += away.Normalized * (berth - distance) * 2;
        }

        return way;
    }

    /// <summary>
    /// How near the goal a marker may stand and still be walked past as if it were not there: a portal's doorway is
    /// often crowded with them, and a step onto one only opens a pop-up.
    /// </summary>
    private float Leeway(Vector3 goal, float usual) =>
        Gates().Any(gate => Vector3.Distance(gate, goal) < 1f) ? 2 * Berth : usual;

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
    /// of where it can; over tiles, it keeps off the markers' tiles.
    /// </summary>
    private List<Vector3> Route(Vector3 target)
    {
        Pathfinding graph = game.Level.Pathfinding;
        Vector3 position = game.Player.Transform.Position;
        List<Vector3> markers = [.. Avoid().Where(marker => Vector3.Distance(marker, target) > Leeway(target, 1f))];
        if (graph == null || graph.PathNodes.Length == 0)
            return TileRoutes.Between(game.Level, position, target, markers) ?? [];
        if (!Seafaring)
            return graph.FindPath(position, target);

        // The graph has stretches that no link joins to the rest; the tiles lead on between them.
        List<Vector3> gates = [.. Gates().Where(gate => Vector3.Distance(gate, target) > Berth)];
        // Where every way over the tiles crosses a marker, one that does is better than none.
        List<Vector3> way = GraphRoutes.Between(graph, position, target, markers, Berth, gates);
        return way.Count > 0 ? way
            : TileRoutes.Between(game.Level, position, target, markers) ?? TileRoutes.Between(game.Level, position, target) ?? way;
    }

    /// <summary>
    /// Over the raft's sea, the way with each point that lies within touch of a marker moved off to where the marker
    /// is out of reach, where that is dry: a tile's middle can lie by the marker of the tile beside it.
    /// </summary>
    private List<Vector3> OffMarkers(List<Vector3> way, Vector3 goal)
    {
        if (!Rafting)
            return way;
        Vector3[] markers = [.. Avoid().Where(marker => Vector3.Distance(marker, goal) > Berth)];
        for (int i = 0; i < way.Count; i++)
        {
            Vector3 point = way[i];
            Vector3[] near = [.. markers.Where(marker => Flat(point - marker, point) < Touch)];
            if (near.Length == 0)
                continue;
            Vector3 nearest = near.MinBy(marker => Vector3.Distance(marker, point));
            Vector3 off = nearest + Vector3.ProjectOnPlane(point - nearest, game.Level.Planet.GetNormal(nearest)).Normalized * Wide;
            if (TileRoutes.Safe(game.Level, off) && !markers.Any(marker => Flat(off - marker, off) < Touch))
                way[i] = off;
        }

        return way;
    }

    /// <summary>The length of a difference between two points as measured along the ground at a point.</summary>
    private float Flat(Vector3 difference, Vector3 at) =>
        Vector3.ProjectOnPlane(difference, game.Level.Planet.GetNormal(at)).Length();

    private bool Seafaring => AtSea(game.Level);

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

    /// <summary>
    /// Walks a little to one side of the way, left and right by turns, further each time; round markers too, and
    /// no longer than the joystick is the player's.
    /// </summary>
    /// <remarks>
    /// Over the sea the step aside keeps clear of the markers and portals about, on whichever side does, or goes
    /// back; and it ends where it was headed for.
    /// </remarks>
    private void Sidestep(Vector3 towards, Vector3 goal, int detour)
    {
        Vector3 position = game.Player.Transform.Position;
        Vector3 up = game.Player.Transform.Up;
        Vector3 ahead = Vector3.ProjectOnPlane(towards - position, up).Normalized;
        Vector3 side = Vector3.Cross(up, ahead) * (detour % 2 == 0 ? 1 : -1);
        // A step aside never turns towards a portal that the walk is not making for.
        Vector3[] gates = [.. Gates().Where(gate => Vector3.Distance(gate, goal) > 1f)];
        bool byGate(Vector3 point) => gates.Any(gate => Vector3.Distance(gate, point) < DoorwayLook + 1);
        if (byGate(position + side * 3f - ahead))
            side = -side;
        Vector3 aside = position + side * 3f - ahead;
        if (Seafaring)
        {
            Vector3[] others = [.. Avoid().Where(marker => Vector3.Distance(marker, goal) > 1)];
            bool clear(Vector3 point) => !byGate(point) && !others.Any(marker =>
                Enumerable.Range(1, 4).Any(step => Vector3.Distance(marker, Vector3.Lerp(position, point, step / 4f)) < 2));
            aside = ((Vector3[])[aside, position - side * 3f - ahead, position - ahead * 2]).FirstOrDefault(clear, position);
        }

        if (byGate(aside))
            return;
        for (int frame = 0; frame < 20 + 10 * Math.Min(detour, 6) && !Held() && !byGate(game.Player.Transform.Position)
            && !(Seafaring && game.DistanceTo(aside) < 0.5f); frame++)
            Steer(aside, 3);
    }
}
