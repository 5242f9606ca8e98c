namespace Zandora.Playtest;

// The kraken fight on the lagoon's ring: keeping off the marked tiles, and striking the legs while they lie.
public sealed partial class Seafarer
{
    /// <summary>From the start of a slam, until when its blows may still land: the last blow and a margin.</summary>
    private const float BlowsOver = 2.1f;

    /// <summary>From the start of a slam, the stretch in which its legs lie and can be hurt, a little inside it.</summary>
    private const float HurtableFrom = 0.75f, HurtableUntil = 4f;

    /// <summary>How long a fight may take before the bot gives up on it.</summary>
    private const float FightTimeout = 420;

    /// <summary>Fights the kraken until it dies or the player does: keeps off the marked tiles, and strikes the legs when they can be hurt.</summary>
    public void Fight(Kraken kraken)
    {
        GroundTile[] ring = [.. kraken.targetTiles.Select(target => target.groundTile)];
        Transform pivot = kraken.krakenLegPivot;
        Quaternion rest = pivot.Rotation;
        double? slamStart = null;
        double deadline = game.Elapsed + FightTimeout;
        try
        {
            while (kraken.Alive && game.Player.Alive && game.Elapsed < deadline)
            {
                // The legs lie still while they slam, and turn by a step between one slam and the next. They are
                // watched while a pop-up holds the player too, so that the dance goes on from the right step after it.
                if (kraken.LegsAttacking())
                {
                    rest = pivot.Rotation;
                    slamStart ??= game.Elapsed;
                }
                else
                    slamStart = null;

                if (Stood())
                    continue;

                GroundTile? standing = ring.MinBy(tile => game.DistanceTo(tile.Transform.Position));
                if (!kraken.Activated && game.DistanceTo(standing!.Transform.Position) > 2.5f)
                {
                    // Onto the ring, through the gate; setting foot near it wakes the kraken.
                    walker.TryReach(standing.Transform.Position, within: 1f, until: () => kraken.Activated, timeout: 40);
                    continue;
                }

                KrakenLeg[] alive = [.. kraken.krakenLegs.Where(leg => leg.Alive)];
                Photograph(kraken, alive.Length, since: slamStart is { } begun ? game.Elapsed - begun : double.NaN);
                Quaternion next = rest * Quaternion.Euler(0, 180f / kraken.krakenLegs.Length, 0);
                HashSet<GroundTile> now = [.. alive.Select(leg => TileOf(kraken, leg.TileDetector.Position))];
                HashSet<GroundTile> coming = [.. alive.Select(leg => TileOf(kraken,
                    pivot.Position + next * (Quaternion.Inverse(pivot.Rotation) * (leg.TileDetector.Position - pivot.Position))))];
                double since = slamStart is { } start ? game.Elapsed - start : double.NaN;
                HashSet<GroundTile> danger = since < BlowsOver ? now : coming;

                // Once the blows are over, a leg lies on a tile that the next slam spares: that is where to strike it.
                // Of the legs next to the player, the weakest first: a cut leg strikes no more.
                GroundTile goal = since >= BlowsOver && since < HurtableUntil && now.Count > 0
                    ? now.Where(tile => !danger.Contains(tile))
                        .OrderBy(tile => Math.Max(1, RingSteps(ring, danger, standing!, tile)))
                        .ThenBy(tile => alive.Where(leg => TileOf(kraken, leg.TileDetector.Position) == tile).Min(leg => leg.HealthCurrent))
                        .FirstOrDefault() ?? standing!
                    : Safest(ring, danger, now.Count > 0 && since < BlowsOver ? now : coming, standing!);
                Step(ring, danger, standing!, goal, since >= HurtableFrom && since < BlowsOver ? now : null);
            }
        }
        finally
        {
            game.Release();
        }
    }

    private double woken = double.NaN, cut = double.NaN;
    private int legsSeen = -1;

    /// <summary>Pictures of the fight's stages: the waking, the marks, a slam, a leg cut, each the first time.</summary>
    private void Photograph(Kraken kraken, int legs, double since)
    {
        if (Snapshot == null)
            return;
        if (kraken.Activated && double.IsNaN(woken))
            woken = game.Elapsed;
        if (game.Elapsed - woken > 1.6 && game.Elapsed - woken < 1.7)
            Snap("kraken-waking");
        // The legs rear up as the slam begins, over the tiles that have been marked for a moment.
        if (since >= 0 && since < 0.1)
            Snap("kraken-marks");
        if (since > 0.72 && since < 0.8)
            Snap("kraken-slam");
        if (legsSeen > legs)
            cut = game.Elapsed;
        legsSeen = legs;
        if (game.Elapsed - cut > 0.35 && game.Elapsed - cut < 0.45)
            Snap($"kraken-cut{kraken.krakenLegs.Length - legs}");
    }

    /// <summary>The target tile nearest a point, as the kraken picks the one that a leg strikes.</summary>
    private static GroundTile TileOf(Kraken kraken, Vector3 point) => kraken.GetClosestTargetTiles(point, 1)[0].groundTile;

    /// <summary>The spared tile nearest the player, the nearer a leg's tile the better, so that it can be struck.</summary>
    private GroundTile Safest(GroundTile[] ring, HashSet<GroundTile> danger, HashSet<GroundTile> legs, GroundTile standing)
    {
        bool BesideLeg(GroundTile tile) => tile.neighbourGroundTiles.Any(legs.Contains);
        return ring.Where(tile => !danger.Contains(tile))
            .OrderBy(tile => BesideLeg(tile) ? 0 : 1)
            .ThenBy(tile => RingSteps(ring, danger, standing, tile))
            .FirstOrDefault() ?? standing;
    }

    /// <summary>How many tiles of the ring lie between two, going round the spared ones only; a large number if none.</summary>
    private static int RingSteps(GroundTile[] ring, HashSet<GroundTile> danger, GroundTile from, GroundTile to) =>
        RingWay(ring, danger, from, to)?.Count ?? 100;

    private static List<GroundTile>? RingWay(GroundTile[] ring, HashSet<GroundTile> danger, GroundTile from, GroundTile to)
    {
        Dictionary<GroundTile, GroundTile?> cameFrom = new() { [from] = null };
        Queue<GroundTile> open = new([from]);
        while (open.TryDequeue(out GroundTile? tile) && tile != to)
        {
            foreach (GroundTile next in tile.neighbourGroundTiles.Where(ring.Contains))
            {
                if (!cameFrom.ContainsKey(next) && (!danger.Contains(next) || next == to))
                {
                    cameFrom[next] = tile;
                    open.Enqueue(next);
                }
            }
        }

        if (!cameFrom.ContainsKey(to))
            return null;
        List<GroundTile> way = [];
        for (GroundTile? tile = to; tile != null && tile != from; tile = cameFrom[tile])
            way.Add(tile);
        way.Reverse();
        return way;
    }

    /// <summary>
    /// One frame of the dance: towards the goal round the ring, by the spared tiles; there, leaning towards a leg's tile
    /// beside it, if one is given, so that the sword faces it.
    /// </summary>
    private void Step(GroundTile[] ring, HashSet<GroundTile> danger, GroundTile standing, GroundTile goal, HashSet<GroundTile>? legs)
    {
        Vector3 here = game.Player.Transform.Position;
        Vector3 aim = goal.Transform.Position;
        if (standing != goal && RingWay(ring, danger, standing, goal) is [var first, ..])
            aim = first.Transform.Position;
        else if (legs != null && goal.neighbourGroundTiles.FirstOrDefault(legs.Contains) is { } leg)
            aim = Vector3.Lerp(goal.Transform.Position, leg.Transform.Position, 0.2f);

        if (game.DistanceTo(aim) > 0.5f)
            game.SteerTowards(aim);
        else
        {
            game.Release();
            game.Step();
        }
    }
}
