namespace QF_Common.QF2_Level_37.Puzzle_1;

/// <summary>The breadth-first search of the chase: the first shortest way over the points' six links, tried up, down, up-left, up-right, down-left, down-right.</summary>
public static class ShortestPathFinder
{
    /// <summary>The points from <paramref name="start"/> to <paramref name="target"/>, both included, or null when none joins them.</summary>
    public static List<Points>? ShortestPath(Points? start, Points? target)
    {
        if (start is null || target is null) return null;
        var queue = new Queue<Points>();
        var visited = new HashSet<Points>();
        var parents = new Dictionary<Points, Points?>();
        queue.Enqueue(start);
        visited.Add(start);
        parents[start] = null;
        while (queue.Count > 0)
        {
            Points point = queue.Dequeue();
            if (point == target) return ReconstructPath(parents, point);
            foreach (Points? link in (Points?[])[point.up, point.down, point.upleft, point.upright, point.downleft, point.downright])
            {
                if (link is null || !visited.Add(link)) continue;
                queue.Enqueue(link);
                parents[link] = point;
            }
        }
        return null;
    }

    /// <summary>From <paramref name="target"/> back along the parents to the start, read start first.</summary>
    public static List<Points> ReconstructPath(Dictionary<Points, Points?> parents, Points target)
    {
        var path = new List<Points>();
        for (Points? point = target; point is not null; point = parents.GetValueOrDefault(point)) path.Insert(0, point);
        return path;
    }
}
