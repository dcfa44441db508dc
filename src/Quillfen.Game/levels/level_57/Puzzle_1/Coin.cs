using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_57.Puzzle_1;

/// <summary>
/// A coin dragged onto the grid: dropped on a dark box it stays there, lights it and lights <see cref="count"/> boxes
/// along each of its eight lines; dropped anywhere else it goes back to its last place.
/// </summary>
public sealed class Coin : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public Vector3 offset;
    public bool isDragging;
    public Manager? manager;
    public Vector2 StartPos;
    public Vector2 PrevPos;

    /// <summary>How many boxes the coin lights along each line.</summary>
    public int count;

    public bool canDrag = true;

    /// <summary>The coin's box in the solution, where the skip lays it.</summary>
    public Transform? targetPoint;

    protected override void Start()
    {
        StartPos = new Vector2(transform.position.X, transform.position.Y);
        PrevPos = StartPos;
    }

    private bool Allowed => canDrag && manager is { canPlay: true };

    public void OnPointerDown(PointerEventData eventData)
    {
        if (!Allowed) return;
        manager!.audioManager?.StartPlayingAudio(0);
        isDragging = true;
        Vector2 at = GetMouseWorldPosition(eventData.position);
        offset = new Vector3(transform.position.X - at.X, transform.position.Y - at.Y, transform.position.Z);
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!Allowed || !isDragging) return;
        Vector2 at = GetMouseWorldPosition(eventData.position);
        transform.position = new Vector3(at.X + offset.X, at.Y + offset.Y, transform.position.Z);
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!Allowed) return;
        isDragging = false;
        DetectBox();
    }

    /// <summary>The touch point on the board, at z 0.</summary>
    public Vector2 GetMouseWorldPosition(Vector2 screen)
    {
        if (transform.parent is RectTransform board && RectTransformUtility.ScreenPointToWorldPointInRectangle(board, screen, manager?.cam, out Vector3 world))
            return new Vector2(world.X, world.Y);
        return screen;
    }

    /// <summary>The drop: a dark box under the coin's centre takes it, else it goes back.</summary>
    public void DetectBox()
    {
        var at = new Vector2(transform.position.X, transform.position.Y);
        if (manager is not null && Physics2D.OverlapPoint(at, manager.boxLayer)?.GetComponent<Box>() is { isOn: false } box)
        {
            transform.position = new Vector3(box.transform.position.X, box.transform.position.Y, 0f);
            box.onBox();
            PrevPos = new Vector2(box.transform.position.X, box.transform.position.Y);
            canDrag = false;
            manager.audioManager?.StartPlayingAudio(1);
            DetectObjects(box);
            return;
        }
        transform.position = new Vector3(PrevPos, 0f);
    }

    /// <summary>Lights <see cref="count"/> boxes along each line from <paramref name="dropped"/>, over lit ones too; then the win test.</summary>
    public void DetectObjects(Box dropped)
    {
        Box?[] cursors = [dropped, dropped, dropped, dropped, dropped, dropped, dropped, dropped];
        for (int step = 0; step < count; step++)
            for (int line = 0; line < cursors.Length; line++)
                if (Next(cursors[line], line) is { } next)
                {
                    cursors[line] = next;
                    next.onBox();
                }
        manager?.winCheck();
    }

    /// <summary>The neighbour along line <paramref name="line"/>: left, right, up, down, down-left, down-right, up-right, up-left.</summary>
    private static Box? Next(Box? box, int line) => line switch
    {
        0 => box?.Left,
        1 => box?.Right,
        2 => box?.Up,
        3 => box?.Down,
        4 => box?.DownLeft,
        5 => box?.DownRight,
        6 => box?.UpRight,
        _ => box?.UpLeft,
    };

    public void resetCoin()
    {
        isDragging = false;
        transform.position = new Vector3(StartPos, 0f);
        PrevPos = StartPos;
        canDrag = true;
    }

    public void skip()
    {
        isDragging = false;
        if (targetPoint is { } target) transform.position = new Vector3(target.position.X, target.position.Y, 0f);
        canDrag = false;
    }
}
