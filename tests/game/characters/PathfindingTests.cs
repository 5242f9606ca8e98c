/*
 * Tests path search on a real planet and on a made-up grid. The first test checks that a route
 * avoids an obstacle and has no gaps. The second compares Pathfinding, path by path, with
 * SearchWithLists, a slow and plain search that must settle ties in the same way. Both searches
 * write their costs into the same nodes, so they have to run one after the other.
 */
namespace Zandora.Tests;

public class PathfindingTests
{
    [Fact]
    public void ARouteGoesRoundAnObstacleInShortSteps()
    {
        using var game = Arena.Play(arena => arena.At(0, 8).SceneObject.Add(new BoxCollider { Size = new(10, 4, 3) }));
        game.Level.GenerateNodes();
        Vector3 start = game.Player.Transform.Position, end = Quaternion.Euler(30, 0, 0) * start;

        List<Vector3> path = game.Level.Pathfinding.FindPath(start, end);

        Assert.True(Vector3.Distance(path[0], start) < 1.2f && Vector3.Distance(path[^1], end) < 1.2f);
        // The box reaches 5 units to either side of the player's line, so a route round it must go
        // further out than that.
        Assert.Contains(path, point => MathF.Abs(point.X) > 5);
        Assert.All(path.Zip(path.Skip(1)), step => Assert.InRange(Vector3.Distance(step.First, step.Second), 0.1f, 2.1f));
    }

    // A square grid with holes is full of ties and of islands.
    [Fact]
    public void TheHeapFindsTheSamePathsAsAPlainListWould()
    {
        var random = new Random(5);
        // The grid has 14 by 14 cells, of which about 62 in 100 are kept. The index is counted
        // after the gaps are removed, so it matches the place in the array, while the cell number
        // gives the position: cell 15 lies at (1, 0, 1).
        PathNode[] nodes = [.. Enumerable.Range(0, 196).Where(_ => random.Next(100) < 62)
            .Select((cell, index) => new PathNode(index, new(cell % 14, 0, cell / 14), null))];
        foreach (PathNode node in nodes)
        {
            node.neighbourNodeIndexes.AddRange(nodes
                .Where(other => Vector3.DistanceSquared(node.position, other.position) == 1).Select(other => other.index));
        }

        var pathfinding = new Pathfinding { pathNodes = nodes };
        int partial = 0;
        for (int i = 0; i < 500; i++)
        {
            (PathNode start, PathNode end) = (nodes[random.Next(nodes.Length)], nodes[random.Next(nodes.Length)]);
            List<Vector3> path = pathfinding.FindPath(start, end);
            partial += path[^1] != end.position ? 1 : 0;
            Assert.Equal(SearchWithLists(nodes, start, end), path);
        }

        // Both kinds of search must occur often enough, those that arrive and those that end at
        // the closest node instead.
        Assert.InRange(partial, 20, 480);
    }

    private static List<Vector3> SearchWithLists(PathNode[] nodes, PathNode start, PathNode end)
    {
        // Costs left by the previous search would block the comparison of g below.
        Array.ForEach(nodes, node => node.InitializeCost());
        start.CalculateCost(0, null, end);
        List<PathNode> open = [start], closed = [];
        PathNode goal = start;
        while (open.Count > 0 && goal != end)
        {
            // MinBy takes the first of equals, so this order decides ties: the head of the list,
            // then the newest to the oldest. With [a, b, c] the order is a, c, b, and c wins a tie
            // with b.
            PathNode current = open.Skip(1).Reverse().Prepend(open[0]).MinBy(node => node.f)!;
            open.Remove(current);
            closed.Add(current);
            // If the end is out of reach, the closed node with the lowest f becomes the goal, and
            // the earliest one on a tie.
            goal = current == end || current.f < goal.f ? current : goal;
            foreach (PathNode next in current.neighbourNodeIndexes.Select(index => nodes[index]).Except(closed))
            {
                if (next.g > current.g + 1)
                {
                    next.CalculateCost(current.g + 1, current, end);
                    open.AddIfNotContains(next);
                }
            }
        }

        List<Vector3> path = [];
        // The start was given a null origin, which ends the walk back.
        for (PathNode? node = goal; node != null; node = node.originNode)
        {
            path.Insert(0, node.position);
        }

        return path;
    }
}
