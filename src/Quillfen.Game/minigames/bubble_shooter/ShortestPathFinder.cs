namespace QF_Common.QF_Extra_4;

/// <summary>Whether two balls of the field are joined through neighbour links, whatever their colours (breadth first).</summary>
public static class ShortestPathFinder
{
    private static readonly Queue<BallColor> Queue = new();
    private static readonly HashSet<BallColor> Visited = new();
    private static readonly Dictionary<BallColor, BallColor> Parents = new();

    /// <summary>The balls from <paramref name="start"/> to <paramref name="target"/> along links, or none.</summary>
    public static List<BallColor>? ShortestPath(BallColor? start, BallColor? target)
        => Reaches(start, target) ? ReconstructPath(Parents, target!) : null;

    /// <summary>The search of <see cref="ShortestPath"/> without building the path (the drop search asks only this).</summary>
    public static bool Reaches(BallColor? start, BallColor? target)
    {
        if (start is null || target is null) return false;
        Queue.Clear();
        Visited.Clear();
        Parents.Clear();
        Queue.Enqueue(start);
        Visited.Add(start);
        while (Queue.Count > 0)
        {
            BallColor current = Queue.Dequeue();
            if (current == target) return true;
            Visit(current, current.right);
            Visit(current, current.left);
            Visit(current, current.upleft);
            Visit(current, current.upright);
            Visit(current, current.downleft);
            Visit(current, current.downright);
        }
        return false;
    }

    private static void Visit(BallColor from, BallColor? next)
    {
        if (next is null || !Visited.Add(next)) return;
        Parents[next] = from;
        Queue.Enqueue(next);
    }

    /// <summary>Walks back from <paramref name="target"/> through the parents, each ball put in front.</summary>
    public static List<BallColor> ReconstructPath(Dictionary<BallColor, BallColor> parent, BallColor target)
    {
        var path = new List<BallColor>();
        BallColor? at = target;
        while (at is not null)
        {
            path.Insert(0, at);
            at = parent.TryGetValue(at, out BallColor? before) ? before : null;
        }
        return path;
    }
}
