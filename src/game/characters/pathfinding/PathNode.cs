namespace Zandora.Game;

/// <summary>One point of a level's walking graph, with the costs of the latest search.</summary>
public class PathNode
{
    public readonly int index;
    public readonly Vector3 position;
    public readonly GroundTile? groundTile;
    public readonly List<int> neighbourNodeIndexes = [];

    /// <summary>The predecessor on the cheapest known way here.</summary>
    public PathNode? originNode;

    /// <summary>The cost from the start, the estimate to the end, and their sum.</summary>
    public float g, h, f;

    private readonly Transform? groundTileTransform;

    /// <summary>The position in the tile's frame, without its height.</summary>
    private readonly Vector3 localPosition;

    public PathNode(int index, Vector3 position, GroundTile? groundTile)
    {
        this.index = index;
        this.position = position;
        this.groundTile = groundTile;
        if (groundTile != null)
        {
            groundTileTransform = groundTile.Transform;
            localPosition = groundTileTransform.InverseTransformPoint(position).SetY(0f);
            groundTile.AddPathNode(index);
        }
    }

    public void InitializeCost()
    {
        originNode = null;
        g = f = float.MaxValue;
        h = 0f;
    }

    public void CalculateCost(float g, PathNode? originNode, PathNode endNode)
    {
        this.g = g;
        this.originNode = originNode;
        if (h == 0f)
        {
            h = Vector3.DistanceSquared(position, endNode.position);
        }

        f = h + g;
    }

    /// <summary>Links the node to those in range on its own tile and the adjacent ones.</summary>
    public void FindNeighbours(PathNode[] pathNodes, float rangeSqr)
    {
        neighbourNodeIndexes.Clear();
        if (groundTile == null || groundTileTransform == null)
        {
            return;
        }

        foreach (var tile in groundTile.neighbourGroundTiles.Prepend(groundTile))
        {
            foreach (var candidate in tile.pathNodeIndexes)
            {
                var local = groundTileTransform.InverseTransformPoint(pathNodes[candidate].position).SetY(0f);
                if (candidate != index && Vector3.DistanceSquared(local, localPosition) <= rangeSqr)
                {
                    neighbourNodeIndexes.Add(candidate);
                }
            }
        }

        // Searches break ties by this order.
        neighbourNodeIndexes.Reverse();
    }
}
