namespace Zandora.Content;

/// <summary>The tiles of a planet: hexagons and twelve pentagons, with a hexagon on top whose row runs east to west.</summary>
public sealed class HexGrid
{
    /// <summary>The mean distance between neighbouring tiles' centres.</summary>
    public const float TileSize = 4.5f;

    private HexGrid(int subdivisions, float radius)
    {
        Radius = radius;
        Geodesic ball = Geodesic.Of(subdivisions);
        Vector3 edgeStart = ball.Points[0], edgeEnd = ball.Points[1];
        Quaternion upright = Quaternion.Euler(0, 90, 0)
            * Quaternion.Conjugate(Quaternion.LookRotation(edgeEnd - edgeStart, edgeStart + edgeEnd));
        Spots = [.. ball.Points.Select((point, index) => new Spot(this, index, upright * point))];

        ILookup<int, (int Next, int Last)> fans = ball.Faces
            .SelectMany(face => ((int, int, int)[])[(face.A, face.B, face.C), (face.B, face.C, face.A), (face.C, face.A, face.B)])
            .ToLookup(face => face.Item1, face => (face.Item2, face.Item3));
        foreach (Spot spot in Spots)
        {
            Dictionary<int, int> following = fans[spot.Index].ToDictionary(fan => fan.Next, fan => fan.Last);
            List<Spot> around = [Spots[following.Keys.Min()]];
            while (around.Count < following.Count)
                around.Add(Spots[following[around[^1].Index]]);
            spot.Neighbours = [.. around];
        }
    }

    /// <summary>162 tiles.</summary>
    public static HexGrid Moon => field ??= new(2, 15);

    /// <summary>642 tiles: ten from the top to the equator.</summary>
    public static HexGrid World => field ??= new(3, 30);

    public float Radius { get; }

    public Spot[] Spots { get; }

    /// <summary>The tile that lies so many tiles east and north of the top, as the crow flies.</summary>
    public Spot At(float east, float north) => Nearest(Vector3.Up).Step(east, north);

    public Spot Nearest(Vector3 direction) => Spots.MaxBy(spot => Vector3.Dot(spot.Up, direction))!;
}
