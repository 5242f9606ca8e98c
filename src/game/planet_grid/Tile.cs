namespace Zandora.Game;

public enum TileDisplayOptions { None, GroupID, NavWeight, Navigable }

/// <summary>One hexagon or pentagon of a <see cref="Hexsphere"/>: it can be walked on, painted, raised and clicked.</summary>
public class Tile : Component, IMouseListener
{
    public static float planetScale;
    public static int ID;
    public static Action<Tile>? OnTileClickedAction;

    /// <summary>The first tile picked by <see cref="pathfindingDrawDemo"/>.</summary>
    public static Tile? selectedTile;

    public Hexsphere parentPlanet = null!;
    public List<Tile> neighborTiles = [];
    public bool navigable = true;

    /// <summary>The cost of entering this tile.</summary>
    public int pathCost = 1;

    /// <summary>The tile's region, which selects its material.</summary>
    public int GroupID;
    public int id;
    public MeshRenderer tileRenderer = null!;

    /// <summary>How far the top face is above the sphere, in the planet's units.</summary>
    public float ExtrudedHeight;
    public bool isHexagon;
    public bool IsInverted;
    public List<SceneObject> PlacedObjects = [];
    public TileDisplayOptions InfoDisplayOption;
    public bool hasBeenExtruded;
    public Material? TileMaterial;

    /// <summary>Added to the material's colour while the tile is highlighted.</summary>
    public Color HilightColor = new(0.2f, 0.2f, 0.2f, 0.5f);

    // The copy of the mesh that SaveMeshData keeps.
    public Vector3[] Vertices = [];
    public Vector2[] UVs = [];
    public int[] Triangles = [];

    public Vector3 center => tileRenderer.Bounds.Center;

    public Vector3 centerRenderer => center;

    public Vector3 FaceCenter =>
        Transform.Position + (IsInverted ? -Transform.Up : Transform.Up) * (ExtrudedHeight * parentPlanet.planetScale);

    public static Vector2[] generateHexUvs() => TileMeshes.PrismUvs(6);

    public static Vector2[] generatePentUvs() => TileMeshes.PrismUvs(5);

    public void Initialize()
    {
        tileRenderer = Get<MeshRenderer>()!;
        id = ID++;
    }

    public int getID() => id;

    /// <summary>Latitude and longitude in degrees.</summary>
    public Vector2 GetCoordinates()
    {
        if (parentPlanet == null)
            return Vector2.Zero;
        Transform planet = parentPlanet.Transform;
        Vector3 outward = Transform.Position - planet.Position;
        return new Vector2(90 - Vector3.Angle(outward, planet.Up),
            Hexsphere.SignedAngle(Vector3.ProjectOnPlane(outward, planet.Up), planet.Forward, planet.Up));
    }

    public void OnMouseEnter() => Pointer.instance.setPointer(PointerStatus.TILE, FaceCenter, Transform.Up);

    public void OnMouseExit() => Pointer.instance.unsetPointer();

    public void OnMouseDown() => OnTileClickedAction?.Invoke(this);

    /// <summary>The first call picks a tile; a call on another one draws the path between the two.</summary>
    public void pathfindingDrawDemo()
    {
        if (selectedTile == null)
        {
            selectedTile = this;
        }
        else if (selectedTile != this && parentPlanet.navManager.findPath(selectedTile, this, out var path))
        {
            parentPlanet.navManager.drawPath(path);
            selectedTile = null;
        }
    }

    public void placeObject(SceneObject obj)
    {
        obj.Transform.Position = FaceCenter;
        obj.Transform.Up = Transform.Up;
        obj.Transform.SetParent(Transform);
        PlacedObjects.Add(obj);
    }

    public void DeleteLastPlacedObject()
    {
        if (PlacedObjects.Count == 0)
            return;
        PlacedObjects[^1].DestroyNow();
        PlacedObjects.RemoveAt(PlacedObjects.Count - 1);
    }

    public void DeletePlacedObjects()
    {
        while (PlacedObjects.Count > 0)
            DeleteLastPlacedObject();
    }

    public void SetExtrusionHeight(float height) => Extrude(height - ExtrudedHeight);

    /// <summary>Moves the top face away from the planet's centre. The first call turns the tile into a prism.</summary>
    public void Extrude(float heightDelta)
    {
        ExtrudedHeight += heightDelta;
        Mesh mesh = tileRenderer.Mesh!;
        if (hasBeenExtruded)
        {
            int corners = isHexagon ? 6 : 5;
            mesh.Vertices = [.. mesh.Vertices.Select((vertex, i) => TileMeshes.IsTopVertex(i, corners) ? Raise(vertex) : vertex)];
        }
        else
        {
            Vector3[] bottom = [.. mesh.Vertices.Order(new ClockwiseComparer(Transform.InverseTransformPoint(center)))];
            Vector2[] uvs = isHexagon ? generateHexUvs() : generatePentUvs();
            tileRenderer.Mesh = TileMeshes.Prism(bottom, [.. bottom.Select(Raise)], uvs);
            hasBeenExtruded = true;
            SetGroupID(GroupID);
        }

        RestoreCollision();

        Vector3 Raise(Vector3 vertex)
        {
            Vector3 point = Transform.TransformPoint(vertex);
            Vector3 outward = (point - parentPlanet.Transform.Position).Normalized;
            return Transform.InverseTransformPoint(point + outward * (heightDelta * parentPlanet.planetScale));
        }
    }

    public void SetGroupID(int groupId)
    {
        GroupID = groupId;
        Material[] materials = isHexagon
            ? hasBeenExtruded ? parentPlanet.GroupMaterials_HexExtruded : parentPlanet.GroupMaterials_Hex
            : hasBeenExtruded ? parentPlanet.GroupMaterials_PentExtruded : parentPlanet.GroupMaterials_Pent;
        if (groupId >= 0 && groupId < materials.Length)
            SetMaterial(materials[groupId]);
    }

    public void SetMaterial(Material mat) => tileRenderer.Material = TileMaterial = mat;

    public void SetColor(Color color) =>
        tileRenderer.Material = new Material(tileRenderer.Material ?? Material.Plain) { Color = color };

    public void SetHighlight(bool on)
    {
        Material plain = TileMaterial ?? Material.Plain;
        tileRenderer.Material = on ? new Material(plain) { Color = HilightColor + plain.Color } : TileMaterial;
    }

    /// <summary>This tile and all that can be reached from it over tiles of its group.</summary>
    public List<Tile> GetConnectedGroup() => Flood(tile => tile.GroupID == GroupID);

    public void SaveMeshData()
    {
        Mesh mesh = tileRenderer.Mesh!;
        (Vertices, Triangles, UVs) = ([.. mesh.Vertices], [.. mesh.Triangles], [.. mesh.UVs]);
    }

    public void RestoreMesh()
    {
        if (tileRenderer.Mesh == null)
            tileRenderer.Mesh = TileMeshes.Build([.. Vertices], [.. Triangles], [.. UVs]);
        RestoreCollision();
    }

    public void RestoreCollision() => Get<MeshCollider>()?.Mesh = tileRenderer.Mesh;

    /// <summary>Walks depth first from this tile over the neighbours that pass a test.</summary>
    internal List<Tile> Flood(Func<Tile, bool> mayEnter)
    {
        List<Tile> reached = [];
        HashSet<Tile> seen = [];
        var waiting = new Stack<Tile>([this]);
        while (waiting.TryPop(out Tile? tile))
        {
            if (!seen.Add(tile))
                continue;
            reached.Add(tile);
            foreach (Tile neighbor in tile.neighborTiles.Where(mayEnter))
                waiting.Push(neighbor);
        }

        return reached;
    }

    protected override void OnCreate() => tileRenderer = Get<MeshRenderer>()!;

    [OnLaunch]
    private static void Reset() => (planetScale, ID, OnTileClickedAction, selectedTile) = (0, 0, null, null);
}
