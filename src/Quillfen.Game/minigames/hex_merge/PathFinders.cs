namespace QF_Common.ExtraHex;

/// <summary>Whether cards of one value join two points: a breadth-first walk over neighbours holding that value.</summary>
public static class ShortestPathFinder
{
    public static List<Point>? ShortestPath(Point? start, Point? target)
    {
        if (start is null || target is null) return null;
        var queue = new Queue<Point>();
        var visited = new HashSet<Point> { start };
        var parent = new Dictionary<Point, Point>();
        queue.Enqueue(start);
        while (queue.Count > 0)
        {
            Point current = queue.Dequeue();
            if (current == target) return ReconstructPath(parent, start, target);
            foreach (Point? next in Neighbours(current))
            {
                if (next is null || next.isEmpty || next.card is null || visited.Contains(next)) continue;
                if (next.card.value != target.card?.value) continue;
                visited.Add(next);
                parent[next] = current;
                queue.Enqueue(next);
            }
        }
        return null;
    }

    /// <summary>The walk from <paramref name="start"/> to <paramref name="target"/> by the parents recorded.</summary>
    public static List<Point> ReconstructPath(Dictionary<Point, Point> parent, Point start, Point target)
    {
        var path = new List<Point> { target };
        Point at = target;
        while (at != start && parent.TryGetValue(at, out Point? before))
        {
            path.Add(before);
            at = before;
        }
        path.Reverse();
        return path;
    }

    /// <summary>The six neighbours in the order the walks try them.</summary>
    public static Point?[] Neighbours(Point p) => [p.upleft, p.upright, p.downleft, p.downright, p.left, p.right];
}

/// <summary>The longest simple walk over same-value cards between two points (depth first, every path tried).</summary>
public static class LongestPathFinder
{
    public static List<Point> LongestPath(Point? start, Point? target)
    {
        var best = new List<Point>();
        if (start is null || target is null) return best;
        DFS(start, target, new HashSet<Point>(), new List<Point>(), best);
        return best;
    }

    public static void DFS(Point current, Point target, HashSet<Point> visited, List<Point> path, List<Point> best)
    {
        visited.Add(current);
        path.Add(current);
        if (current == target)
        {
            if (path.Count > best.Count)
            {
                best.Clear();
                best.AddRange(path);
            }
        }
        else
        {
            foreach (Point next in GetNeighbors(current))
                if (!visited.Contains(next)) DFS(next, target, visited, path, best);
        }
        path.RemoveAt(path.Count - 1);
        visited.Remove(current);
    }

    /// <summary>The occupied neighbours holding a card of the same value as this point's.</summary>
    public static List<Point> GetNeighbors(Point p)
    {
        var found = new List<Point>();
        foreach (Point? n in ShortestPathFinder.Neighbours(p))
            if (n is { isEmpty: false, card: { } c } && c.value == p.card?.value) found.Add(n);
        return found;
    }
}
