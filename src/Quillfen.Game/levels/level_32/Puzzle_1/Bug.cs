using System.Collections;
using System.Numerics;

namespace QF_Common.QF2_Level_32.Puzzle_1;

/// <summary>
/// An enemy of the maze. It plans a route as far as it can go in its first direction, then its second, and so on,
/// walks it cell by cell at one maze unit a second, then shuffles its directions and plans again. An enemy with no
/// free neighbour waits a frame and tries again instead of planning in a loop.
/// </summary>
public sealed class Bug : Behaviour
{
    public const float Speed = 1f;

    public Point? CurrentPoint;
    public Point? startPoint;
    public Vector2 startPos;
    public string[] strings = ["left", "right", "up", "down"];
    public List<Point> PathPoints = new();
    public int i;
    public Manager? manager;

    private bool _paused;
    private bool _started;

    protected override void Awake()
    {
        startPoint = CurrentPoint;
        startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);
    }

    protected override void Start()
    {
        _started = true;
        findPath();
    }

    /// <summary>Plans the route from the current cell with the current direction order, then walks it.</summary>
    public void findPath()
    {
        Plan();
        startMove();
    }

    private void Plan()
    {
        foreach (string direction in strings)
        {
            while (Toward(CurrentPoint, direction) is { IsFree: true } next)
            {
                CurrentPoint = next;
                PathPoints.Add(next);
            }
        }
    }

    private static Point? Toward(Point? from, string direction) => direction switch
    {
        "left" => from?.left,
        "right" => from?.right,
        "up" => from?.up,
        "down" => from?.down,
        _ => null,
    };

    public void startMove()
    {
        StopAllCoroutines();
        if (!gameObject.activeInHierarchy) return;
        StartCoroutine(Walk());
    }

    private IEnumerator Walk()
    {
        while (true)
        {
            if (i >= PathPoints.Count)
            {
                PathPoints.Clear();
                i = 0;
                ShuffleDir();
                Plan();
                if (PathPoints.Count == 0)
                {
                    yield return null;           // boxed in: wait for a wall to fall
                    continue;
                }
            }
            Point target = PathPoints[i];
            i++;
            yield return move(target);
        }
    }

    /// <summary>One walk, straight toward the cell at the enemies' fixed speed.</summary>
    public IEnumerator move(Point point)
    {
        var to = new Vector2(point.transform.localPosition.X, point.transform.localPosition.Y);
        float speed = Speed * (manager?.unit ?? 1f);
        while (Vector2.DistanceSquared(Flat, to) >= 1e-10f)
        {
            transform.localPosition = new Vector3(Mathf.MoveTowards(Flat, to, speed * Time.DeltaTime), 0f);
            yield return null;
        }
    }

    private Vector2 Flat => new(transform.localPosition.X, transform.localPosition.Y);

    public void ShuffleDir()
    {
        for (int k = 0; k < strings.Length; k++)
        {
            int j = Random.Range(0, strings.Length);
            (strings[k], strings[j]) = (strings[j], strings[k]);
        }
    }

    public void doKill()
    {
        StopAllCoroutines();
        gameObject.SetActive(false);
        manager?.winCheck();
    }

    /// <summary>Back on and at its start, its route planned afresh with the direction order it has now.</summary>
    public void resetBug()
    {
        gameObject.SetActive(true);
        StopAllCoroutines();
        _paused = false;
        PathPoints.Clear();
        i = 0;
        transform.localPosition = new Vector3(startPos, 0f);
        CurrentPoint = startPoint;
        if (_started) findPath();
    }

    public void skipBug()
    {
        StopAllCoroutines();
        gameObject.SetActive(false);
    }

    public void pauseBug()
    {
        if (_paused) return;
        _paused = true;
        StopAllCoroutines();
    }

    /// <summary>On toward the route point it was heading for.</summary>
    public void resumeBug()
    {
        if (!_paused || !gameObject.activeSelf) return;
        _paused = false;
        i = Math.Max(i - 1, 0);
        startMove();
    }
}
