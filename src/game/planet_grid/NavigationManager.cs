namespace Zandora.Game;

/// <summary>Finds and draws the cheapest way between two tiles. A path is a stack with its start on top.</summary>
public class NavigationManager : Component
{
    /// <summary>The planet's tiles. Between equally cheap routes, the tile that comes earlier here is preferred.</summary>
    public List<Tile> worldTiles = [];
    public LineRenderer pathRenderer = null!;

    public void setWorldTiles(List<Tile> tiles) => worldTiles = tiles;

    public bool findPath(Tile start, Tile end, out Stack<Tile> path)
    {
        path = new Stack<Tile>();
        if (!start.navigable || !end.navigable || !DFS(start).Contains(end))
            return false;

        Dictionary<Tile, Tile> previous = [];

        // A tile is always its own way to itself, however much of the planet is cut off from it.
        if (start != end && !Search(start, end, previous))
            return false;
        for (Tile? tile = end; tile is not null; tile = previous.GetValueOrDefault(tile))
            path.Push(tile);
        return true;
    }

    /// <summary>The start and every navigable tile that can be reached from it.</summary>
    public List<Tile> DFS(Tile start) => start.Flood(tile => tile.navigable);

    /// <summary>Shows the path as a line, and leaves the stack empty.</summary>
    public void drawPath(Stack<Tile>? path)
    {
        if (path is null)
            return;
        pathRenderer.Enabled = true;
        pathRenderer.PointCount = path.Count;
        for (int i = 0; path.TryPop(out Tile? tile); i++)
            pathRenderer.SetPoint(i, tile.center);
    }

    /// <summary>Dijkstra's search. It may stop on first seeing the end, as every way into a tile costs the same.</summary>
    private bool Search(Tile start, Tile end, Dictionary<Tile, Tile> previous)
    {
        var open = worldTiles.Index().Where(entry => entry.Item.navigable)
            .ToDictionary(entry => entry.Item, entry => (Distance: (long)int.MaxValue, Rank: entry.Index));
        if (!open.ContainsKey(start))
            return false;
        var nearest = new PriorityQueue<Tile, (long, int)>();
        nearest.Enqueue(start, open[start] = (0, 0));

        while (nearest.TryDequeue(out Tile? tile, out _))
        {
            if (!open.Remove(tile, out var reached))
                continue;
            foreach (Tile neighbor in tile.neighborTiles)
            {
                if (!open.TryGetValue(neighbor, out var known))
                    continue;
                if (reached.Distance + neighbor.pathCost < known.Distance)
                {
                    nearest.Enqueue(neighbor, open[neighbor] = (reached.Distance + neighbor.pathCost, known.Rank));
                    previous[neighbor] = tile;
                }

                if (neighbor == end)
                    return true;
            }
        }

        return false;
    }
}
