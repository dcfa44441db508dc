using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QFCommon.QF_Level_48.Puzzle_1;

/// <summary>
/// A token of the slider row. A mostly vertical drag further than <see cref="dragDistance"/> from its middle moves it
/// one step up or down, unless its sensor that way is hitting, and pushes its row neighbours one step the other way.
/// Distances are in the board's own units (the row's parent), so the board plays the same at any screen size.
/// </summary>
public sealed class Player : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public const float SettleSeconds = 0.1f;

    public int id;
    public Manager? manager;
    public Hit? up;
    public Hit? down;
    public Hit? left;
    public Hit? right;
    public float moveDis = 1.15f;

    /// <summary>How far from its middle the finger must be before the token follows.</summary>
    public float dragDistance = 1f;

    public Quillfen.Engine.Rendering.Camera? cam;
    public Vector3 originalPosition;
    public Vector3 startPosition;
    public Vector2 previousMousePosition;
    public bool isDragging;
    public bool FollowCursor { get; set; } = true;
    public bool isDroped;

    private readonly WaitForSeconds _settle = new(SettleSeconds);
    private readonly Action<Vector2> _place;

    public Player() => _place = p => transform.localPosition = new Vector3(p, 0f);

    protected override void Start() => originalPosition = transform.localPosition;

    private bool Held => manager is null || manager.isProcessing || manager.stop || manager.isMoving;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (Held) return;
        previousMousePosition = Vector2.Zero;
        startPosition = transform.localPosition;
        isDragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (Held || !isDragging || transform.parent is not RectTransform row) return;
        if (!RectTransformUtility.ScreenPointToLocalPointInRectangle(row, eventData.position, cam, out Vector2 w)) return;
        if (Vector2.DistanceSquared(w, previousMousePosition) < 9.9999994e-11f) return;
        Vector2 d = w - new Vector2(transform.localPosition.X, transform.localPosition.Y);
        if (d.Length() > dragDistance && MathF.Abs(d.X) <= MathF.Abs(d.Y))
        {
            Vector2 dir = d.Y > 0f ? Vector2.UnitY : -Vector2.UnitY;
            if ((d.Y > 0f ? up : down) is { ishitting: true }) return;
            StartCoroutine(Drive(dir));
        }
        previousMousePosition = w;
    }

    public void OnPointerUp(PointerEventData eventData)
    {
        if (!Held) isDragging = false;
    }

    /// <summary>The dragged token's move: neighbours pushed, the slide, the board's look, the win test.</summary>
    private IEnumerator Drive(Vector2 dir)
    {
        manager!.SetMovement(id, dir);
        manager.audioManager?.StartPlayingAudio(0);
        manager.isMoving = true;
        yield return Slide(dir);
        manager.TriggerStaticEvent();
        yield return _settle;
        manager.CheckWin();
        manager.isMoving = false;
    }

    /// <summary>A push by a neighbour: the slide and a short wait, no look of its own.</summary>
    public void Push(Vector2 dir) => StartCoroutine(Pushed(dir));

    private IEnumerator Pushed(Vector2 dir)
    {
        yield return Slide(dir);
        yield return _settle;
    }

    private IEnumerator Slide(Vector2 dir)
    {
        var from = new Vector2(transform.localPosition.X, transform.localPosition.Y);
        yield return QF_Common.SlideStep.Linear(from, from + dir * moveDis, _place);
    }

    /// <summary>Every move of this token stops and it stands where it started.</summary>
    public void ResetToken()
    {
        StopAllCoroutines();
        transform.localPosition = originalPosition;
        isDragging = false;
    }
}
