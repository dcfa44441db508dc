using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_50.Puzzle_1;

/// <summary>
/// The disk: a direction moves it to the linked node when that node is passable and the disk stands still. It glides
/// there at its speed; on arrival the goal wins, and a floor button under it toggles its gates.
/// </summary>
public sealed class Disk : Behaviour
{
    public const float ArriveSquared = 1e-10f;

    public Point? CurrentPoint;
    public Point? startPoint;

    /// <summary>The start, in the board's own space: a window resized since keeps it on its node.</summary>
    public Vector2 startPos;

    /// <summary>Board units per second.</summary>
    public int movingSpeed = 600;

    public bool isMoving;
    public int buttonsMask;
    public Manager? manager;

    /// <summary>Where the skip puts the disk: the goal.</summary>
    public Transform? targetPos;

    private Coroutine? _travel;

    private Vector2 Flat => new(transform.position.X, transform.position.Y);

    private float Scale => transform.parent?.lossyScale.X is > 0f and var s ? s : 1f;

    protected override void Start()
    {
        startPoint = CurrentPoint;
        startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);
    }

    public void moveUp() => Go(CurrentPoint?.up);
    public void moveDown() => Go(CurrentPoint?.down);
    public void moveLeft() => Go(CurrentPoint?.left);
    public void moveRight() => Go(CurrentPoint?.right);
    public void moveupLeft() => Go(CurrentPoint?.upleft);
    public void moveupRight() => Go(CurrentPoint?.upright);
    public void movedownLeft() => Go(CurrentPoint?.downleft);
    public void movedownRight() => Go(CurrentPoint?.downright);

    private void Go(Point? node)
    {
        if (node is not { canMove: true } || isMoving) return;
        _travel = StartCoroutine(move(node));
    }

    /// <summary>
    /// The glide, one step per frame toward the node, never past it. It ends on the step that reaches the node: on a
    /// scaled board the position read back is the node's only to within float rounding.
    /// </summary>
    public IEnumerator move(Point node)
    {
        isMoving = true;
        var target = new Vector2(node.transform.position.X, node.transform.position.Y);
        while (Vector2.DistanceSquared(Flat, target) >= ArriveSquared)
        {
            Vector2 p = Mathf.MoveTowards(Flat, target, movingSpeed * Scale * Time.DeltaTime);
            transform.position = new Vector3(p, 0f);
            if (p == target) break;
            yield return null;
        }
        CurrentPoint = node;
        if (node.isFinal) manager?.win();
        detectbuttons();
        isMoving = false;
        _travel = null;
    }

    /// <summary>A floor button under the disk toggles its gates.</summary>
    public void detectbuttons()
    {
        if (Physics2D.OverlapPoint(Flat, buttonsMask) is { } under && under.GetComponent<GateButton>() is { } button) button.checkGate();
    }

    public void StopTravel()
    {
        if (_travel is not null) StopCoroutine(_travel);
        _travel = null;
        isMoving = false;
    }

    public void resetRat()
    {
        StopTravel();
        transform.localPosition = new Vector3(startPos, 0f);
        CurrentPoint = startPoint;
    }

    public void skipPos()
    {
        StopTravel();
        if (targetPos is { } goal) transform.position = new Vector3(goal.position.X, goal.position.Y, 0f);
    }
}
