/*
 * Checks a sphere tiled with hexagons and pentagons: its mesh, raised tiles and path search, then
 * a playable scene driven by simulated mouse and keys. Geometry and path tests get a planet at
 * once from Planet, while the last two tests load the registered scene through OpenScene and
 * advance it with GameLoop.Step. The constructor launches the game loop afresh for each case,
 * since xUnit creates a new instance per case. ScanForPath is an independent reference against
 * which findPath is compared tile by tile.
 */
namespace Zandora.Tests;

public class PlanetGridTests
{
    public PlanetGridTests() => GameLoop.Launch(new LaunchOptions(Path.GetTempPath()), typeof(Hexsphere).Assembly);

    /// <summary>
    /// The counts follow 10 * 4^n + 2, so level 1 gives 42 and level 3 gives 642. Levels -1 and 9
    /// must be clamped to 0 and 5, which give 12 and 10242.
    /// </summary>
    [Theory]
    [InlineData(-1, false, 12)]
    [InlineData(1, true, 42)]
    [InlineData(3, false, 642)]
    [InlineData(9, false, 10242)]
    public void TilesCloseUpIntoASphereWithTwelvePentagons(int detail, bool invert, int count)
    {
        Hexsphere planet = Planet(detail, invert, at: new Vector3(3, 4, 5));

        Assert.Equal((count, Math.Clamp(detail, 0, 5)), (planet.TileCount, planet.detailLevel));
        Assert.Equal(12, planet.tiles.Count(tile => !tile.isHexagon));
        Assert.All(planet.tiles, tile =>
        {
            // Only neighbours that list this tile in return are counted, so a one-way link fails
            // even if the list has the right length.
            Assert.Equal(tile.isHexagon ? 6 : 5, tile.neighborTiles.Count(other => other.neighborTiles.Contains(tile)));
            Vector3 front = tile.Transform.TransformDirection(tile.tileRenderer.Mesh!.Normals[0]);
            Vector3 outward = (tile.Transform.Position - new Vector3(3, 4, 5)).Normalized;
            // The planet stands away from the origin, so its centre is subtracted first. A dot
            // product of 1 means the face looks outward, and -1 that inversion turned it toward
            // the centre.
            Assert.Equal(invert ? -1 : 1, Vector3.Dot(front, outward), 0.01f);
        });
    }

    [Fact]
    public void ASingleMeshHasEveryFaceAndNoTiles()
    {
        var planet = new SceneObject("Planet")
            .Add(new Hexsphere { detailLevel = 1, GenerateAsSingleMesh = true, GroupMaterials_Hex = [new()] });
        planet.BuildPlanet();

        Mesh mesh = planet.Get<MeshRenderer>()!.Mesh!;
        // Corners are not shared between faces: 12 * 5 + 30 * 6 = 240 vertices. A face with n
        // corners takes n - 2 triangles, 3 or 4, which makes 468 indices.
        Assert.Equal((12 * 5 + 30 * 6, 3 * (12 * 3 + 30 * 4)), (mesh.Vertices.Length, mesh.Triangles.Length));
        Assert.Equal((0, false), (planet.Transform.ChildCount, planet.tilesGenerated));
    }

    [Fact]
    public void ARaisedTileIsAPrismWhoseColliderAndMaterialFollow()
    {
        Hexsphere planet = Planet(2);
        Tile tile = planet.tiles.First(tile => tile.isHexagon);
        planet.GroupMaterials_HexExtruded = [new()];
        // Two heights are set in a row to show that the second replaces the first: the top must
        // end at 0.2, not at 0.5 or 0.7.
        tile.SetExtrusionHeight(0.5f);
        tile.SetExtrusionHeight(0.2f);
        // Group 7 lies beyond the single extruded material, and entry 0 is still the one expected
        // below. No other tile is given this group, so the connected group is this tile alone.
        tile.SetGroupID(7);

        Mesh mesh = tile.tileRenderer.Mesh!;
        // Each top corner occurs three times, once in the cap and once in each of two walls, hence
        // 18. Each bottom corner occurs only in its two walls, hence 12, as there is no lower cap.
        Assert.Equal(18, mesh.Vertices.Count(vertex => MathF.Abs(vertex.Y - 0.2f) < 0.02f));
        Assert.Equal(12, mesh.Vertices.Count(vertex => MathF.Abs(vertex.Y) < 0.02f));
        // Vertices 6 to 29 are the walls, four for each of six sides. Dropping the height leaves
        // the direction away from the prism's axis, which the wall normals must share.
        Assert.All(Enumerable.Range(6, 24), i => Assert.True(Vector3.Dot(mesh.Normals[i], mesh.Vertices[i].SetY(0)) > 0));
        // The ray runs from twice the face's distance toward the planet's centre at the origin, so
        // the hit lands on the raised face only if the collider was rebuilt with the mesh.
        Assert.True(Physics.Raycast(tile.FaceCenter * 2, -tile.FaceCenter, out RayHit hit));
        Assert.True(Vector3.Distance(hit.Point, tile.FaceCenter) < 0.02f);
        Assert.Same(planet.GroupMaterials_HexExtruded[0], tile.tileRenderer.Material);
        Assert.Equal([tile], tile.GetConnectedGroup());
    }

    [Fact]
    public void PathsAreThoseOfAPlainScanTiesIncluded()
    {
        Hexsphere planet = Planet(2);
        // Costs from so small a range make many routes equal, which puts the tie-breaking to the
        // test as well.
        planet.tiles.ForEach(tile => (tile.navigable, tile.pathCost) = (Rng.Value > 0.4f, Rng.Range(0, 3)));
        int found = 0;
        // The first tile is paired with the last, and so on inward. The 162 tiles are an even
        // number, so no tile is paired with itself.
        foreach (var (start, end) in planet.tiles.Zip(Enumerable.Reverse(planet.tiles)))
        {
            found += planet.navManager.findPath(start, end, out var path) ? 1 : 0;
            Assert.Equal(ScanForPath(planet.tiles, start, end), path);
        }

        // Guards the random draw: both found and missing paths must occur in number, or the
        // comparison above would prove little.
        Assert.InRange(found, 10, 100);
    }

    [Fact]
    public void AWalledInTileCanReachOnlyItself()
    {
        Hexsphere planet = Planet(1);
        Tile island = planet.tiles[0];
        island.neighborTiles.ForEach(tile => tile.navigable = false);

        Assert.False(planet.navManager.findPath(island, planet.tiles.Last(tile => tile.navigable), out var path));
        Assert.Empty(path);
        Assert.True(planet.navManager.findPath(island, island, out path));
        Assert.Equal([island], path);
    }

    [Fact]
    public void PointingAndClickingDrivesTheRoverAlongTheDrawnPath()
    {
        MobileUnit rover = OpenScene();
        Tile start = rover.currentTile;
        // The goal comes from the tiles DFS yields from the start, and the 40 degree limit keeps
        // it on the same side of the planet, where it can be clicked.
        Tile goal = rover.parentPlanet.navManager.DFS(start).Last(tile => Vector3.Angle(tile.FaceCenter, start.FaceCenter) < 40);
        Click(goal);
        Assert.Equal(goal.FaceCenter, Pointer.instance.ptr.Position);
        // The rover must end on the tile clicked first, so the order of these two clicks matters.
        Click(start);

        List<Tile> visited = [];
        // The cap of 600 frames, ten seconds of play, keeps a rover that never arrives from
        // hanging the test.
        for (int frame = 0; frame < 600 && rover.moving; frame++)
        {
            GameLoop.Step(1 / 60f);
            visited.AddIfNotContains(rover.currentTile);
        }

        Assert.Same(goal, rover.currentTile);
        Assert.All(visited, tile => Assert.True(tile.navigable));
        // Each tile was recorded once, so the number of tiles crossed must equal the number of
        // points in the drawn line.
        Assert.Equal(visited.Count, rover.parentPlanet.navManager.pathRenderer.PointCount);
        Input.Device.MousePosition = Vector2.Zero;
        GameLoop.Step(1 / 60f);
        Assert.False(Pointer.instance.showing);
    }

    [Fact]
    public void KeysOrbitAndTheWheelZoomsNoNarrowerThanFiveDegrees()
    {
        OpenScene();
        Camera camera = Camera.Main!;
        Vector3 before = camera.Transform.Position;
        // The key is added once and stays held, while the wheel is set again before each step.
        // Twenty frames are a third of a second, so 30 degrees means 90 degrees a second.
        Input.Device.Keys.Add(Key.Right);
        for (int frame = 0; frame < 20; frame++)
        {
            Input.Device.Wheel = 1;
            GameLoop.Step(1 / 60f);
        }

        Assert.Equal(30, Vector3.Angle(before, camera.Transform.Position), 0.1f);
        Assert.Equal(0, Vector3.Angle(camera.Transform.Forward, -camera.Transform.Position), 0.1f);
        Assert.Equal(5, camera.FieldOfView);
    }

    private static Hexsphere Planet(int detail, bool invert = false, Vector3 at = default)
    {
        var root = new SceneObject("Planet");
        root.Transform.Position = at;
        var navigation = root.Add<NavigationManager>();
        var planet = root.Add(new Hexsphere { detailLevel = detail, tileScale = 5, Invert = invert, navManager = navigation });
        planet.BuildPlanet();
        return planet;
    }

    private static MobileUnit OpenScene()
    {
        Scenes.Register(PlanetGridScene.Name, PlanetGridScene.Build);
        Scenes.Load(PlanetGridScene.Name);
        for (int frame = 0; frame < 4; frame++)
            GameLoop.Step(1 / 60f);
        return Scenes.FindAll<MobileUnit>().Single();
    }

    private static void Click(Tile tile)
    {
        Input.Device.MousePosition = Camera.Main!.WorldToScreenPoint(tile.FaceCenter).AsVector2();
        Input.Device.Pressed = true;
        // Press and release each get a frame of their own, so that the game sees both states.
        GameLoop.Step(1 / 60f);
        Input.Device.Pressed = false;
        GameLoop.Step(1 / 60f);
    }

    /// <summary>The slow, obvious search, to hold the fast one against.</summary>
    private static List<Tile> ScanForPath(List<Tile> tiles, Tile start, Tile end)
    {
        // FindAll keeps the list's order and MinBy returns the first minimum, so among equal costs
        // the earlier tile is expanded first. A start that is not navigable is missing here, and
        // the result is empty.
        List<Tile> open = tiles.FindAll(tile => tile.navigable);
        var best = new Dictionary<Tile, (int Cost, List<Tile> Path)> { [start] = (0, [start]) };
        while (open.Where(best.ContainsKey).MinBy(tile => best[tile].Cost) is { } nearest)
        {
            open.Remove(nearest);
            foreach (Tile next in nearest.neighborTiles.Where(open.Contains))
            {
                // Entering a tile costs its pathCost, and the start's own cost is never counted.
                int cost = best[nearest].Cost + next.pathCost;
                // The strict comparison keeps the route found first when a later one costs the
                // same.
                if (!best.TryGetValue(next, out var known) || cost < known.Cost)
                    best[next] = (cost, [.. best[nearest].Path, next]);
                // The search stops as soon as the end is first reached from a neighbour, without
                // waiting for it to become the nearest open tile.
                if (next == end)
                    return best[end].Path;
            }
        }

        return [];
    }
}
