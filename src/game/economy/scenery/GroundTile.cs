namespace Zandora.Game;

/// <summary>The shape of a ground tile.</summary>
public enum GroundTileType
{
    Hexagon,
    Pentagon,
}

/// <summary>One tile of a planet's surface, with its biome, its neighbours and the path nodes that lie on it.</summary>
public class GroundTile : Component
{
    /// <summary>Tiles whose centres are nearer than the root of this are neighbours.</summary>
    public const float NEIGHBOUR_GROUND_TILE_RANGE_SQR = 25f;

    public GroundTileType type;
    public BiomeType biomeType;
    /// <summary>Where a pawn that spawns on this tile is placed.</summary>
    public Transform pawnSpawnPoint = null!;
    /// <summary>Holds the surface's mesh and draws it.</summary>
    public MeshRenderer surfaceMeshRenderer = null!;
    public MeshCollider surfaceMeshCollider = null!;
    public GroundTile[] neighbourGroundTiles = [];
    /// <summary>Neighbours beyond the adjacent tiles.</summary>
    public GroundTile[] customNeighbourGroundTiles = [];
    public List<int> pathNodeIndexes = [];
    public BiomeData? biomeData;

    public GroundTileType Type => type;
    public BiomeType BiomeType => biomeType;
    public Transform PawnSpawnPoint => pawnSpawnPoint;
    public MeshRenderer SurfaceMeshRenderer => surfaceMeshRenderer;
    public MeshCollider SurfaceMeshCollider => surfaceMeshCollider;
    public GroundTile[] NeighbourGroundTiles => neighbourGroundTiles;
    public GroundTile[] CustomNeighbourGroundTiles => customNeighbourGroundTiles;
    public List<int> PathNodeIndexes => pathNodeIndexes;

    /// <summary>Changes what the tile does to pawns and, when <paramref name="visual"/>, how it looks.</summary>
    public void SetBiome(BiomeType biomeType, bool visual, bool force)
    {
        if (this.biomeType == biomeType && !force)
        {
            return;
        }

        this.biomeType = biomeType;
        biomeData = AssetManager.I.Assets.Biomes.GetBiome(biomeType);
        if (biomeData == null)
        {
            return;
        }

        surfaceMeshCollider.SceneObject.Layer = BitOperations.Log2((uint)biomeData.surfaceLayer.Value);
        if (visual && biomeType != BiomeType.Default)
        {
            SetSurfaceMaterial(biomeData.surfacePrimaryMaterial);
        }
    }

    public void SetSurfaceMesh(Mesh mesh)
    {
        surfaceMeshRenderer.Mesh = mesh;
        surfaceMeshCollider.Mesh = mesh;
    }

    public void SetSurfaceMaterial(Material material) => surfaceMeshRenderer.Material = material;

    public void AddPathNode(int index) => pathNodeIndexes.AddIfNotContains(index);

    public void ClearPathNodes() => pathNodeIndexes.Clear();

    /// <summary>The nearest of the adjacent tiles that have path nodes.</summary>
    public GroundTile? GetClosestNeighbour(Vector3 point)
    {
        GroundTile? closest = null;
        float closestDistance = float.PositiveInfinity;
        foreach (var tile in neighbourGroundTiles)
        {
            float distance = Vector3.DistanceSquared(tile.Transform.Position, point);
            if (tile.pathNodeIndexes.Count > 0 && distance < closestDistance)
            {
                (closest, closestDistance) = (tile, distance);
            }
        }

        return closest;
    }

    /// <summary>The nearest node on this tile or, when it has none, on its closest neighbour.</summary>
    public PathNode? GetClosestPathNode(Vector3 point, PathNode[] pathNodes)
    {
        if (pathNodeIndexes.Count == 0)
        {
            return GetClosestNeighbour(point)?.GetClosestPathNode(point, pathNodes);
        }

        PathNode? closest = null;
        float closestDistance = float.PositiveInfinity;
        for (int i = pathNodeIndexes.Count - 1; i >= 0; i--)
        {
            var node = pathNodes[pathNodeIndexes[i]];
            float distance = Vector3.DistanceSquared(node.position, point);
            if (distance < closestDistance)
            {
                (closest, closestDistance) = (node, distance);
            }
        }

        return closest;
    }
}
