namespace Zandora.Game;

/// <summary>
/// The frontier of one search. It hands out the node of lowest cost; among equals the oldest node of the frontier if that
/// is one of them, else the newest.
/// </summary>
internal sealed class OpenSet(int nodeCount)
{
    private readonly PriorityQueue<PathNode, (float Cost, int Age)> heap = new();
    private readonly Queue<PathNode> arrivals = new();
    private readonly int[] arrivalNumbers = new int[nodeCount];
    private readonly bool[] closed = new bool[nodeCount];
    private int arrived;

    public bool IsClosed(PathNode node) => closed[node.index];

    /// <summary>Adds a node or tells of its lower cost; its dearer entries are skipped when they surface.</summary>
    public void Offer(PathNode node)
    {
        if (arrivalNumbers[node.index] == 0)
        {
            arrivalNumbers[node.index] = ++arrived;
            arrivals.Enqueue(node);
        }

        heap.Enqueue(node, (node.f, -arrivalNumbers[node.index]));
    }

    /// <summary>Closes and returns the cheapest open node, or null when none is left.</summary>
    public PathNode? CloseCheapest()
    {
        while (arrivals.TryPeek(out var first) && IsClosed(first))
        {
            arrivals.Dequeue();
        }

        if (!arrivals.TryPeek(out var oldest))
        {
            return null;
        }

        while (IsClosed(heap.Peek()))
        {
            heap.Dequeue();
        }

        var cheapest = heap.Peek().f < oldest.f ? heap.Peek() : oldest;
        closed[cheapest.index] = true;
        return cheapest;
    }
}
