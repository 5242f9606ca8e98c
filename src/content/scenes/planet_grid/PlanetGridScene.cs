/*
 * Builds a self-contained demo scene, which the catalogue registers as a start scene. Build makes
 * the planet first, since the camera, pointer and rover all need it. Landscape then gives each
 * tile its ground, height and path cost from a smooth wave pattern, and the rover starts on a
 * meadow tile facing the camera. A click on a tile looks for a path from the rover's tile, draws
 * it and marks the target.
 */
namespace Zandora.Content;

/// <summary>A small hexagon planet with a rover that drives round lakes and mountains to a clicked tile.</summary>
public static class PlanetGridScene
{
    public const string Name = "PlanetGrid";

    private const int Radius = 5;
    /// <summary>
    /// These are indices into GroupColors and so into the material arrays made from it. Keep their
    /// order and that of the colours the same.
    /// </summary>
    private const int Meadow = 0, Beach = 1, Mountain = 2, Lake = 3, Forest = 4;

    private static readonly Color[] GroupColors = [Palette.Grass, Palette.Sand, Palette.Stone, Palette.Sea, Palette.Moss];
    /// <summary>
    /// The camera's start, 18 from the planet's centre. BuildRover also measures from it, so that
    /// the rover begins in view.
    /// </summary>
    private static readonly Vector3 Viewpoint = new Vector3(0, 0.35f, -1).Normalized * 18;

    /// <summary>
    /// The click handler is assigned, not added, so building the scene again replaces the one that
    /// held the old planet and rover.
    /// </summary>
    public static void Build()
    {
        Hexsphere planet = BuildPlanet();
        BuildCamera(planet.Transform);
        Pointer pointer = BuildPointer(planet.Transform);
        MobileUnit rover = BuildRover(planet);

        // Bound before the demo's own handler, which sets the rover moving and uses its path up.
        Tile.OnTileClickedAction = tile =>
        {
            // While the rover moves, or when no path is found, the click leaves the drawn path and
            // the marker as they were.
            if (rover.moving || !planet.navManager.findPath(rover.currentTile, tile, out var path))
                return;
            planet.navManager.drawPath(path);
            pointer.setSelected(PointerStatus.TARGETED, tile.FaceCenter);
        };
    }

    private static Hexsphere BuildPlanet()
    {
        var root = new SceneObject("Planet");
        var line = new SceneObject("Path").Add(new LineRenderer { Width = 0.1f, Color = Palette.Orange, Lift = 0.22f });
        var planet = root.Add(new Hexsphere
        {
            detailLevel = 3,
            tileScale = Radius,
            navManager = root.Add(new NavigationManager { pathRenderer = line }),
            GroupMaterials_Hex = GroupMaterials(FlatCorners(6)),
            GroupMaterials_Pent = GroupMaterials(FlatCorners(5)),
            GroupMaterials_HexExtruded = GroupMaterials(Tile.generateHexUvs()[..6]),
            GroupMaterials_PentExtruded = GroupMaterials(Tile.generatePentUvs()[..5]),
        });
        // Slightly smaller than the planet, 4.85 against 5, so it stays beneath the surface of the
        // tiles.
        root.Add(new Occluder { Radius = Radius * 0.97f });
        planet.BuildPlanet();
        // The tiles are there to landscape only once BuildPlanet has run.
        planet.tiles.ForEach(Landscape);
        return planet;
    }

    /// <summary>
    /// Corners spaced evenly on a circle that fills the texture, starting at the top: for six, the
    /// first is (0.5, 1) and the second about (0.07, 0.75).
    /// </summary>
    private static Vector2[] FlatCorners(int count) =>
    [
        .. Enumerable.Range(0, count).Select(i => MathF.Tau * i / count)
            .Select(angle => new Vector2(0.5f - MathF.Sin(angle) / 2, 0.5f + MathF.Cos(angle) / 2)),
    ];

    /// <summary>
    /// The groups share one shading texture and differ only in colour. The shading has to be
    /// painted for the same corners that the tile shape uses, or the rim would not follow its
    /// edges.
    /// </summary>
    private static Material[] GroupMaterials(Vector2[] topCorners)
    {
        Texture shading = GridArt.TileShading(topCorners);
        return Array.ConvertAll(GroupColors, color => new Material { Color = color, Texture = shading });
    }

    private static void Landscape(Tile tile)
    {
        // Dividing by the radius keeps the pattern the same if the planet's size changes. The
        // bands below are tried from the lowest up: 0.3 gives a forest raised by 0.15 with a
        // grove, 0.55 a bare mountain raised by about 0.3, and 0.7 one raised by 0.385 with a
        // peak.
        float height = Waves(tile.Transform.Position / Radius * 4.6f);
        (int group, float raise, Mesh? decoration) = height switch
        {
            < -0.42f => (Lake, 0, null),
            < -0.22f => (Beach, 0.04f, null),
            < 0.25f => (Meadow, 0.08f, null),
            < 0.48f => (Forest, 0.15f, GridArt.Grove),
            _ => (Mountain, height * 0.55f, height > 0.62f ? GridArt.Peak : null),
        };
        tile.SetGroupID(group);
        tile.navigable = group is not (Lake or Mountain);
        tile.pathCost = group == Forest ? 3 : 1;
        // Lakes have a raise of 0 and stay flat.
        if (raise > 0)
            tile.SetExtrusionHeight(raise);
        if (decoration != null)
            tile.placeObject(Model(decoration));
    }

    /// <summary>A lumpy pattern between -1 and 1 that has no seam on a sphere.</summary>
    private static float Waves(Vector3 p) =>
        (MathF.Sin(p.X + 1) * MathF.Cos(p.Y * 1.3f) + MathF.Sin(p.Y + 2) * MathF.Cos(p.Z * 1.2f)
            + MathF.Sin(p.Z * 0.9f) * MathF.Cos(p.X * 1.4f)) / 1.8f;

    private static SceneObject Model(Mesh mesh) =>
        new SceneObject(mesh.Name).Add(new MeshRenderer { Mesh = mesh, Material = Materials.Lit }).SceneObject;

    private static void BuildCamera(Transform planet)
    {
        var camera = new SceneObject("Camera");
        camera.Transform.Position = Viewpoint;
        camera.Add(new Camera { FieldOfView = 40, FarClip = 100, BackgroundColor = Color.Hex(0x1B2148) });
        camera.Add(new CameraController
        {
            target = planet,
            rotateSpeed = 1.5f,
            transitionSpeed = 2,
            invertHoriz = true,
            invertVertical = true,
        });

        // The sun travels with the camera, so that the side in view is never the night side.
        var sun = new SceneObject("Sun", camera.Transform).Add(new SunLight());
        // A local angle, so the light keeps its slant to the view as the camera turns.
        sun.Transform.LocalEulerAngles = new Vector3(28, 32, 0);
    }

    private static Pointer BuildPointer(Transform planet)
    {
        var root = new SceneObject("Pointer");
        SpriteRenderer marker = Marker(root.Transform, "Marker"), selector = Marker(root.Transform, "Selector");
        return root.Add(new Pointer
        {
            planetTransform = planet,
            ptr = marker.Transform.Parent!,
            ptrRenderer = marker,
            selector = selector.Transform.Parent!,
            selectorRenderer = selector,
            defaultPointer = GridArt.Ring(Palette.White),
            selectedPointer = GridArt.Ring(Palette.Sky),
            busyPointer = GridArt.Ring(Palette.Stone),
            buildValidPtr = GridArt.Ring(Palette.Green),
            buildInvalidPtr = GridArt.Ring(Palette.Red),
            targetedPtr = GridArt.Ring(Palette.Orange),
        });
    }

    /// <summary>
    /// Puts the picture on a child of a named holder. The child carries the small lift and the
    /// quarter turn that lays the sprite flat, so the pointer can move and turn the holder, which
    /// BuildPointer reaches as the parent, without losing them. It starts hidden.
    /// </summary>
    private static SpriteRenderer Marker(Transform parent, string name)
    {
        var picture = new SceneObject("Picture", new SceneObject(name, parent).Transform);
        picture.Transform.LocalPosition = Vector3.Up * 0.03f;
        picture.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
        return picture.Add(new SpriteRenderer { Enabled = false });
    }

    private static MobileUnit BuildRover(Hexsphere planet)
    {
        // Runs after landscaping, which sets the groups. At least one meadow tile must exist,
        // since MinBy gives null for none and home is used straight away.
        Tile home = planet.tiles.Where(tile => tile.GroupID == Meadow)
            .MinBy(tile => Vector3.Distance(tile.FaceCenter, Viewpoint))!;
        SceneObject rover = Model(GridArt.Rover);
        // Placed on the face of the tile and turned with it, so the rover stands upright on the
        // curved ground.
        rover.Transform.SetPositionAndRotation(home.FaceCenter, home.Transform.Rotation);
        var unit = rover.Add(new MobileUnit { parentPlanet = planet, currentTile = home, moveSpeed = 5 });
        rover.Add(new NavigationDemo { Unit = unit });
        return unit;
    }
}
