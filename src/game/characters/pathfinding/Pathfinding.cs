namespace Zandora.Game;

/// <summary>A level's walking graph, and an A* search on it whose costs are squared distances.</summary>
public class Pathfinding
{
    public PathNode[] pathNodes = [];

    /// <summary>How many sample points are spread over the sphere.</summary>
    public int pathNodeCount = 8000;

    /// <summary>The radius of the sphere that drops a sample onto the ground.</summary>
    public float pathNodeRadius = 0.3f;

    /// <summary>The greatest distance between neighbours, ignoring height.</summary>
    public float neighbourNodeRange = 2f;

    /// <summary>Drawing switches for the level's author.</summary>
    public bool showPathfindingNodes, showNodeNeighbours;

    private bool initialized;
    private Level level = null!;
    private Planet planet = null!;
    private GroundTile[] groundTiles = [];

    public PathNode[] PathNodes => pathNodes;

    public float PathNodeRadius => pathNodeRadius;

    public bool ShowNodes => showPathfindingNodes;

    public bool ShowNodeNeighbours => showNodeNeighbours;

    public void Initialize(Level level, bool force)
    {
        if (initialized && !force)
        {
            return;
        }

        this.level = level;
        planet = level.Planet;
        groundTiles = level.GroundTiles;
        initialized = true;
    }

    /// <summary>Builds the graph from whatever ground lies open to the sky.</summary>
    public void GenerateNodes()
    {
        foreach (var tile in groundTiles)
        {
            tile.ClearPathNodes();
        }

        var ground = AssetManager.I.assetData.layers.ground;
        var nodes = new List<PathNode>();
        foreach (var direction in MathExt.FibonacciSphere(pathNodeCount))
        {
            var height = 2f * planet.Radius;
            var sample = planet.Transform.Position + (direction * height);
            if (Physics.SphereCast(sample, pathNodeRadius, -direction, out var hit, height, hitTriggers: false)
                && ground.Contains(hit.Collider.SceneObject.Layer)
                && hit.Collider.GetInParents<GroundTile>() is { } tile)
            {
                nodes.Add(new PathNode(nodes.Count, hit.Point, tile));
            }
        }

        pathNodes = [.. nodes];
        foreach (var node in pathNodes)
        {
            node.FindNeighbours(pathNodes, neighbourNodeRange * neighbourNodeRange);
        }
    }

    /// <summary>The way between the nodes closest to two points; empty where the graph has no node near one of them.</summary>
    public List<Vector3> FindPath(Vector3 startPoint, Vector3 endPoint) =>
        FindPath(GetClosestNode(startPoint), GetClosestNode(endPoint));

    public List<Vector3> FindPath(Pawn startPawn, Pawn endPawn) => FindPath(GetNodeUnder(startPawn), GetNodeUnder(endPawn));

    /// <summary>The node positions from start to end, or to the cheapest explored node when the end is out of reach.</summary>
    public List<Vector3> FindPath(PathNode? startNode, PathNode? endNode)
    {
        var path = new List<Vector3>();
        if (startNode == null || endNode == null)
        {
            return path;
        }

        for (var node = Search(startNode, endNode); node != null; node = node.originNode)
        {
            path.Add(node.position);
        }

        path.Reverse();
        return path;
    }

    public PathNode? GetClosestNode(Vector3 point) => GetClosestGroundTile(point)?.GetClosestPathNode(point, pathNodes);

    public GroundTile? GetClosestGroundTile(Vector3 point) =>
        groundTiles.MinBy(tile => Vector3.DistanceSquared(tile.Transform.Position, point));

    private PathNode? GetNodeUnder(Pawn pawn)
    {
        var tile = pawn.movement.GroundTile;
        var position = pawn.Transform.Position;
        return tile != null ? tile.GetClosestPathNode(position, pathNodes) : GetClosestNode(position);
    }

    private PathNode Search(PathNode start, PathNode end)
    {
        foreach (var node in pathNodes)
        {
            node.InitializeCost();
        }

        var open = new OpenSet(pathNodes.Length);
        start.CalculateCost(0f, null, end);
        open.Offer(start);
        var best = start;
        while (open.CloseCheapest() is { } current)
        {
            if (current == end)
            {
                return end;
            }

            Expand(current, end, open);
            if (current.f < best.f)
            {
                best = current;
            }
        }

        return best;
    }

    private void Expand(PathNode current, PathNode end, OpenSet open)
    {
        foreach (var index in current.neighbourNodeIndexes)
        {
            var neighbour = pathNodes[index];
            var cost = current.g + Vector3.DistanceSquared(current.position, neighbour.position);
            if (!open.IsClosed(neighbour) && neighbour.g > cost)
            {
                neighbour.CalculateCost(cost, current, end);
                open.Offer(neighbour);
            }
        }
    }
}
