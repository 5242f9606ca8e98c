namespace Zandora.Content;

/// <summary>
/// A level being laid out. It starts as a planet of one terrain; a level's description paints it, raises land from it
/// and puts things on it, and <see cref="Finish"/> gives the result.
/// </summary>
public sealed class Land
{
    /// <summary>A description gives the same tiles every time, so their meshes are made once.</summary>
    private static readonly Dictionary<(string Level, int Plot), TileShape> Shapes = [];

    private readonly List<Plot> plots = [];
    private readonly Plot[] ground, top;
    private readonly List<(Transform Anchor, float Radius)> taken = [];
    private readonly List<SceneObject> batchables = [];
    private readonly List<Spot> arrivals = [];

    public Land(string key, HexGrid grid, Terrain terrain)
    {
        (Key, Grid) = (key, grid);
        Level = new SceneObject(key).Add(new Level { pathfinding = new(), levelCameraType = Level.LevelCameraType.Locked });
        Level.planet = Level.Child("Planet").Add(new Planet { radius = grid.Radius });
        Level.planet.SceneObject.Add(new Occluder { Radius = grid.Radius - 2 });
        Transform holder = Level.Child("Ground").Transform;
        ground = [.. grid.Spots.Select(spot => new Plot(spot, terrain, grid.Radius, holder, covers: null))];
        top = [.. ground];
        plots.AddRange(ground);
        Start = grid.At(0, 0);
    }

    public string Key { get; }

    public HexGrid Grid { get; }

    /// <summary>For the settings that need no help: the sky, the shark, the resources on show.</summary>
    public Level Level { get; }

    /// <summary>Where the player appears unless a portal names an arrival.</summary>
    public Spot Start { get; set; }

    public Color? Clouds { get; set; } = Palette.White;

    /// <summary>Scattering waits until everything with a place of its own has taken it.</summary>
    internal List<Action> Scatterings { get; } = [];

    /// <summary>The tile that lies so many tiles east and north of the top of the planet.</summary>
    public Spot At(float east, float north) => Grid.At(east, north);

    /// <summary>The tile that is at a spot once everything laid out so far has risen.</summary>
    public Plot PlotAt(Spot spot) => top[spot.Index];

    /// <summary>Ground that is there from the start.</summary>
    public Area Area(IEnumerable<Spot> spots, Terrain terrain) => new Area(this, [.. spots.Distinct()]).Paint(terrain);

    /// <summary>Adds the next spawn point that portals can name, counting from 0.</summary>
    public void Arrival(Spot spot) => arrivals.Add(spot);

    public ResourceCollection[] CostOf(int index) => Costs.Of(Key, index);

    /// <summary>Marks something that never moves, so that it is drawn together with its neighbours.</summary>
    public SceneObject Batch(SceneObject still) => batchables.AddReturn(still);

    public Level Finish()
    {
        Scatterings.ForEach(scatter => scatter());
        var dice = new Dice(plots.Count);
        HashSet<Spot> coast = [.. Grid.Spots.Where(spot => PlotAt(spot).Terrain.Style != TileStyle.Liquid).ToArray().Border()];
        foreach ((int index, Plot plot) in plots.Index())
        {
            if (!Shapes.TryGetValue((Key, index), out TileShape? shape))
                Shapes[(Key, index)] = shape = ShapeOf(plot, coast);
            batchables.AddRange(plot.Build(shape));
            plot.Tile.neighbourGroundTiles = [.. plot.Spot.Neighbours.Select(spot => PlotAt(spot).Tile)];
            if (plot.Terrain.Decor is { Length: > 0 } decor && dice.Value < 0.85f)
                Batch(Level.props.AddReturn(Decor.Place(plot.Root.Transform, decor[dice.Range(0, decor.Length)])).SceneObject);
        }

        Level.groundTiles = [.. top.Select(plot => plot.Tile)];
        Level.playerSpawnTile = PlotAt(Start).Tile;
        Level.playerSpawnPoints = [.. arrivals.Select(spot => Marker("Arrival", spot))];
        Level.batchables = [.. batchables];
        LevelCameras.Build(Level, Start, Clouds);
        Level.levelElementObjects = [.. Level.GetAllInChildren<ILevelElement>(includeInactive: true)
            .Select(element => ((Component)element).SceneObject).Distinct()];
        return Level;
    }

    /// <summary>A point on a tile that stays put while the tile is hidden or rising.</summary>
    public Transform Marker(string name, Spot spot)
    {
        Transform marker = Level.Child(name).Transform;
        marker.SetPositionAndRotation(spot.Up * (Grid.Radius + PlotAt(spot).Terrain.Height), spot.Frame);
        return marker;
    }

    internal Plot Cover(Spot spot, Terrain terrain) =>
        top[spot.Index] = plots.AddReturn(new Plot(spot, terrain, Grid.Radius, Level.Transform, covers: PlotAt(spot)));

    internal void Take(Transform anchor, float radius) => taken.Add((anchor, radius));

    internal bool IsFree(Vector3 position, float radius) =>
        taken.TrueForAll(other => Vector3.Distance(other.Anchor.Position, position) >= radius + other.Radius)
        && arrivals.Append(Start).All(spot => Vector3.Distance(PlotAt(spot).Root.Transform.Position, position) >= radius + 1.5f);

    private TileShape ShapeOf(Plot plot, HashSet<Spot> coast)
    {
        Terrain[] beside = [.. plot.Spot.Neighbours.Select(spot => ground[spot.Index].Terrain)];
        float[] drops = [.. beside.Select((terrain, side) =>
            plot.Terrain.Height - MathF.Min(terrain.Height, PlotAt(plot.Spot.Neighbours[side]).Terrain.Height))];
        float shallowness = PlotAt(plot.Spot) != plot ? 1 : coast.Contains(plot.Spot) ? 0.45f : 0;
        bool foams = plot.Terrain.Style is TileStyle.Ground or TileStyle.Wall
            && beside.Any(terrain => Biomes.LayerOf(terrain.Biome) == Layers.Water);
        return new TileShape(plot.Spot, plot.Terrain, Grid.Radius, drops, shallowness, foams);
    }
}
