namespace Zandora.Playtest;

// Keeping a berth round the markers and doorways that a walk is not making for, and stepping aside when blocked.
public sealed partial class Walker
{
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
