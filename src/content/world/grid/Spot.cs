namespace Zandora.Content;

/// <summary>
/// A tile's place on a planet. North is up the screen wherever the camera is locked, so things face the player
/// when they face south.
/// </summary>
public sealed class Spot(HexGrid grid, int index, Vector3 up)
{
    public int Index { get; } = index;

    public Vector3 Up { get; } = up;

    /// <summary>Stands things upright here, with x to the east and z to the north.</summary>
    public Quaternion Frame { get; } = Quaternion.FromTo(Vector3.Up, up);

    /// <summary>Clockwise seen from above.</summary>
    public Spot[] Neighbours { get; internal set; } = [];

    /// <summary>What <see cref="HexGrid.At"/> takes to find this tile.</summary>
    public Vector2 Chart =>
        new Vector2(Up.X, Up.Z).Normalized * Vector3.Angle(Vector3.Up, Up) * Maths.DegToRad * grid.Radius / HexGrid.TileSize;

    /// <summary>The direction from the planet's centre to the corner at which the side facing a neighbour begins.</summary>
    public Vector3 Corner(int side) =>
        (Up + Neighbours[side % Neighbours.Length].Up + Neighbours[(side + Neighbours.Length - 1) % Neighbours.Length].Up).Normalized;

    public Spot East(float tiles) => Step(tiles, 0);

    public Spot West(float tiles) => Step(-tiles, 0);

    public Spot North(float tiles) => Step(0, tiles);

    public Spot South(float tiles) => Step(0, -tiles);

    public Spot Step(float east, float north)
    {
        // A nudge to the east settles which of two equally near tiles is meant.
        Vector3 heading = Frame * new Vector3(east + 0.02f, 0, north);
        float degrees = heading.Length() * HexGrid.TileSize / grid.Radius * Maths.RadToDeg;
        return grid.Nearest(Quaternion.AngleAxis(degrees, Vector3.Cross(Up, heading)) * Up);
    }

    /// <summary>This tile and those up to so many steps from it: 7 for one step, 19 for two, 37 for three.</summary>
    public Spot[] Within(int steps) => steps <= 0 ? [this] : Within(steps - 1).Grown();

    public Spot[] Ring(int steps) => steps <= 0 ? [this] : Within(steps - 1).Border();

    /// <summary>An unbroken line of tiles from this one through each of the others.</summary>
    public Spot[] To(params Spot[] stops)
    {
        List<Spot> line = [this];
        foreach (Spot stop in stops)
            while (line[^1] != stop)
                line.Add(line[^1].Neighbours.MaxBy(next => Vector3.Dot(next.Up, stop.Up))!);
        return [.. line.Distinct()];
    }

    public override string ToString() => $"({Chart.X:0.0}, {Chart.Y:0.0})";
}

/// <summary>Shapes made from other shapes.</summary>
public static class SpotShapes
{
    extension(IEnumerable<Spot> spots)
    {
        /// <summary>The tiles that touch the shape from outside.</summary>
        public Spot[] Border() => [.. spots.SelectMany(spot => spot.Neighbours).Except(spots)];

        public Spot[] Grown() => [.. spots, .. spots.Border()];

        public Spot[] Without(params IEnumerable<Spot> others) => [.. spots.Except(others)];
    }
}
