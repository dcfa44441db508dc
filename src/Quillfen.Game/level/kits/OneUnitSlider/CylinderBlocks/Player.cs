using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_32.Solving_1;

/// <summary>
/// One block of the slider. Held down, it steps one fixed distance toward the pointer whenever the pointer stands
/// more than a unit from its centre, along the stronger axis (a tie goes vertical), unless that side's sensor is
/// blocked. One step runs at a time on every board.
/// </summary>
public sealed class Player : Behaviour, IPointerDownHandler, IPointerUpHandler
{
    public const float StepDistance = 0.65f;
    public const float DragReach = 1f;
    public const float AfterStepSeconds = 0.1f;

    public int id;
    public bool isRed;
    public Hit? up;
    public Hit? down;
    public Hit? left;
    public Hit? right;
    public Manager? manager;
    public Camera? cam;
    public Vector3 originalPosition;
    public Vector3 startPosition;
    public Vector2 previousMousePosition;
    public bool isDragging;
    public bool FollowCursor = true;
    public bool isDroped;

    /// <summary>A step is running on some board; no block takes input meanwhile.</summary>
    public static bool isMoving;

    public BoxCollider2D? boxCollider;

    /// <summary>The block the finger went down on: only it follows the finger.</summary>
    private static Player? _held;

    private readonly WaitForSeconds _afterStep = new(AfterStepSeconds);
    private readonly Action<Vector2> _place;

    public Player() => _place = p => transform.localPosition = new Vector3(p, 0f);

    protected override void Awake() => originalPosition = transform.localPosition;

    protected override void Start() => boxCollider = GetComponent<BoxCollider2D>();

    private bool Refused => manager is null || manager.isProcessing || manager.stop || isMoving;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Refused) return;
        previousMousePosition = Vector2.Zero;
        startPosition = transform.localPosition;
        isDragging = true;
        _held = this;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (Refused) return;
        isDragging = false;
    }

    protected override void Update()
    {
        if (!isDragging || _held != this || !Input.GetMouseButton(0) || Refused) return;
        if (transform.parent is not RectTransform board
            || !RectTransformUtility.ScreenPointToLocalPointInRectangle(board, new Vector2(Input.mousePosition.X, Input.mousePosition.Y), cam, out Vector2 pointer)) return;
        if (Vector2.DistanceSquared(pointer, previousMousePosition) < 1e-10f) return;
        Vector2 d = pointer - new Vector2(transform.localPosition.X, transform.localPosition.Y);
        if (d.Length() <= DragReach * manager!.unit)
        {
            previousMousePosition = pointer;
            return;
        }
        (Hit? side, Vector2 direction) = MathF.Abs(d.X) > MathF.Abs(d.Y)
            ? d.X > 0 ? (right, Vector2.UnitX) : (left, -Vector2.UnitX)
            : d.Y > 0 ? (up, Vector2.UnitY) : (down, -Vector2.UnitY);
        if (side is { ishitting: true }) return;
        manager.audioManager?.StartPlayingAudio(0);
        StartCoroutine(MoveOneUnit(direction, StepDistance * manager.unit));
        previousMousePosition = pointer;
    }

    public IEnumerator MoveOneUnit(Vector2 direction, float dis)
    {
        isMoving = true;
        var start = new Vector2(transform.localPosition.X, transform.localPosition.Y);
        yield return SlideStep.Linear(start, start + direction * dis, _place);
        manager?.CheckAllOverlapHit();
        manager?.CheckOverlap();
        yield return _afterStep;
        manager?.CheckWin();
        isMoving = false;
    }

    /// <summary>Back where the board started it, any step stopped.</summary>
    public void ResetFunc()
    {
        StopAllCoroutines();
        transform.localPosition = originalPosition;
        isDragging = false;
        isMoving = false;
    }
}
