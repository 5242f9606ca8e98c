/*
 * Builds a planet in three steps: BuildSphere fills the vertex and index lists,
 * GroupTrianglesByVertex gathers the triangles around each vertex, and each such group becomes one
 * face. The faces end up either in a single mesh on this object or as child tiles that know their
 * neighbours. OnStart registers the planet, builds it if asked to, and gives the tile list to the
 * navigation manager, so navManager has to be set before then.
 */
namespace Zandora.Game;

public enum TileColliderType { Mesh, Sphere, Box }

/// <summary>Covers its object with hexagons and twelve pentagons: one tile for each vertex of a subdivided icosahedron.</summary>
public class Hexsphere : Component
{
    private const int MaxDetailLevel = 5;
    private const int BlockedGroup = 2;

    /// <summary>Every planet that has started, in that order.</summary>
    public static List<Hexsphere> planetInstances = [];
    public static int Planet_ID;
    /// <summary>
    /// Holds the clamped detail level of the planet built last, and is shared by all planets.
    /// </summary>
    public static float unitScale;

    public int planetID;

    /// <summary>Build at start, unless built already.</summary>
    public bool generateOnPlay;

    /// <summary>Build one combined mesh instead of tile objects.</summary>
    public bool GenerateAsSingleMesh;

    /// <summary>The tiles face the centre, for a planet seen from inside.</summary>
    public bool Invert;
    public NavigationManager navManager = null!;
    public bool GenerateTileColliders = true;
    public int TileCount;

    /// <summary>The number of subdivisions, 0 to 5. Each makes about four times the tiles.</summary>
    public int detailLevel;

    /// <summary>The sphere's radius in the planet's own units.</summary>
    public int tileScale = 1;

    // The material of each group id, by the tile's shape and whether it is raised.
    public Material[] GroupMaterials_Hex = [];
    public Material[] GroupMaterials_Pent = [];
    public Material[] GroupMaterials_HexExtruded = [];
    public Material[] GroupMaterials_PentExtruded = [];

    /// <summary>Set by <see cref="setWorldScale"/>; it multiplies extrusion heights.</summary>
    public float planetScale = 1;
    public float worldRadius;
    public List<Vector3> vectors = [];
    public List<int> indices = [];
    public List<Tile> tiles = [];
    public bool tilesGenerated;
    public TileColliderType TileColliderType;
    public bool TileMeshesRestored;

    public static float SignedAngle(Vector3 a, Vector3 b, Vector3 planeNorm) => Vector3.SignedAngle(a, b, planeNorm);

    /// <summary>Builds in the planet's own frame, so it may stand anywhere. Tiles of an earlier build are left alone.</summary>
    public void BuildPlanet()
    {
        // The clamped level is written back to the field. Level n gives 10 * 4^n + 2 vertices, so
        // 0 makes 12 tiles, 1 makes 42 and 5 makes 10,242.
        unitScale = detailLevel = Math.Clamp(detailLevel, 0, MaxDetailLevel);
        BuildSphere();
        var trianglesByVertex = GroupTrianglesByVertex();
        if (GenerateAsSingleMesh)
            BuildSingleMesh(trianglesByVertex.Values);
        else
            BuildTiles(trianglesByVertex);
    }

    public void deleteTiles()
    {
        foreach (Tile tile in tiles.Where(tile => tile != null))
            tile.SceneObject.DestroyNow();
        indices.Clear();
        vectors.Clear();
        // The list is emptied in place, so a navigation manager that was given this same list
        // loses the tiles too.
        tiles.Clear();
        tilesGenerated = false;
        TileCount = 0;
    }

    public void removeTileColliders() => tiles.ForEach(tile => tile.Get<Collider>()?.Destroy());

    /// <summary>
    /// Sets the scale and planetScale together, because tiles turn heights into world distances by
    /// planetScale: at a scale of 2, an extrusion of 0.5 raises the face by 1 world unit.
    /// </summary>
    public void setWorldScale(float scale)
    {
        Transform.LocalScale = new Vector3(scale);
        planetScale = scale;
    }

    public void generateRandomRegions()
    {
        foreach (Tile tile in tiles)
        {
            tile.SetGroupID(Rng.Range(0, GroupMaterials_Hex.Length));
            tile.navigable = tile.GroupID != BlockedGroup;
        }
    }

    public void MapBuilder()
    {
        // Does nothing: maps are painted by whoever builds the scene.
    }

    protected override void OnStart()
    {
        planetID = Planet_ID++;
        planetInstances.Add(this);
        if (generateOnPlay && !tilesGenerated)
            BuildPlanet();
        // Needed even when nothing was built just now, as the tiles may come from an earlier
        // build.
        navManager.worldTiles = tiles;
    }

    [OnLaunch]
    private static void Reset() => (planetInstances, Planet_ID, unitScale) = ([], 0, 0);

    private void BuildSphere()
    {
        vectors.Clear();
        indices.Clear();
        Geometry.Icosahedron(vectors, indices);
        for (int i = 0; i < detailLevel; i++)
            Geometry.Subdivide(vectors, indices, removeSourceTriangles: true);
        // Midpoints lie on the flat faces, inside the sphere, so every vertex is pushed out to the
        // radius here. tileScale must not be 0, or all vertices would fall on the centre and merge
        // into one group.
        for (int i = 0; i < vectors.Count; i++)
            vectors[i] = vectors[i].Normalized * tileScale;
    }

    /// <summary>
    /// Files each triangle under its three corner positions. The icosahedron's 12 corners collect
    /// five triangles and become pentagons; the other vertices collect six and become hexagons. At
    /// level 1, 80 triangles make 240 entries: 12 * 5 + 30 * 6. The dictionary keeps the order of
    /// insertion, on which BuildTiles relies.
    /// </summary>
    private OrderedDictionary<Vector3, List<MeshTriangle>> GroupTrianglesByVertex()
    {
        var trianglesByVertex = new OrderedDictionary<Vector3, List<MeshTriangle>>();
        for (int i = 0; i < indices.Count; i += 3)
        {
            var triangle = new MeshTriangle(
                [vectors[indices[i]], vectors[indices[i + 1]], vectors[indices[i + 2]]], [i, i + 1, i + 2]);
            foreach (Vector3 vertex in triangle.Vertices)
            {
                if (!trianglesByVertex.TryGetValue(vertex, out var around))
                    trianglesByVertex[vertex] = around = [];
                around.Add(triangle);
            }
        }

        return trianglesByVertex;
    }

    private void BuildSingleMesh(IEnumerable<List<MeshTriangle>> faces)
    {
        List<Vector3> vertices = [], normals = [];
        List<int> triangles = [];
        foreach (var (center, rotation, corners) in faces.Select(face => TileOutline.OfFace(face, Invert)))
        {
            // The fan starts at the present vertex count, so it has to be added before this face's
            // own vertices.
            triangles.AddRange(TileOutline.Fan(vertices.Count, corners.Length));
            vertices.AddRange(corners.Select(corner => center + rotation * corner));
            normals.AddRange(Enumerable.Repeat(center * Transform.WorldScale, corners.Length));
        }

        // A rebuild reuses the renderer and its material. A new renderer takes the first hexagon
        // material, so that array must not be empty.
        var renderer = Get<MeshRenderer>() ?? SceneObject.Add(new MeshRenderer { Material = GroupMaterials_Hex[0] });
        renderer.Mesh = new Mesh { Vertices = [.. vertices], Triangles = [.. triangles], Normals = [.. normals] };
    }

    private void BuildTiles(OrderedDictionary<Vector3, List<MeshTriangle>> trianglesByVertex)
    {
        // All tiles are made before any are linked, since a tile's neighbours may come later in
        // the list. Tile i belongs to key i of the dictionary.
        tiles = [.. trianglesByVertex.Values.Select(CreateTile)];
        for (int i = 0; i < tiles.Count; i++)
        {
            // The triangles around a vertex name it and its ring of neighbours. A hexagon gives 18
            // vertices: itself six times and six neighbours twice each. Except drops the tile
            // itself and the repeats, which leaves six.
            var touching = trianglesByVertex.GetAt(i).Value.SelectMany(triangle => triangle.Vertices);
            tiles[i].neighborTiles = [.. touching.Select(vertex => tiles[trianglesByVertex.IndexOf(vertex)]).Except([tiles[i]])];
        }

        tilesGenerated = true;
        TileCount = tiles.Count;
        // The build made a new list, so the manager has to be given it again.
        navManager.worldTiles = tiles;
    }

    private Tile CreateTile(List<MeshTriangle> adjacentTris)
    {
        var outline = TileOutline.OfTile(adjacentTris, Invert);
        var tileObject = new SceneObject("Tile", Transform);
        (tileObject.Transform.LocalPosition, tileObject.Transform.LocalRotation) = (outline.Center, outline.Rotation);
        Mesh mesh = TileMeshes.Flat(outline.Corners);
        // The renderer is added before the tile, because Initialize looks it up and SetGroupID
        // then puts the material on it.
        tileObject.Add(new MeshRenderer { Mesh = mesh });
        var tile = tileObject.Add(new Tile { isHexagon = outline.Corners.Length == 6, parentPlanet = this, IsInverted = Invert });
        if (GenerateTileColliders)
            tileObject.Add(ColliderAround(mesh));
        tile.Initialize();
        tile.SetGroupID(0);
        return tile;
    }

    private Collider ColliderAround(Mesh mesh) => TileColliderType switch
    {
        TileColliderType.Sphere => new SphereCollider
        {
            Center = mesh.Bounds.Center,
            Radius = MathF.Max(mesh.Bounds.Extents.X, mesh.Bounds.Extents.Z),
        },
        TileColliderType.Box => new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size },
        _ => new MeshCollider { Mesh = mesh },
    };
}
