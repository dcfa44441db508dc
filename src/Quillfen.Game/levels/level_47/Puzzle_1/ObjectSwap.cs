/*
 * Update turns one finger's touch into a pair of pieces and hands it to Move, which exchanges
 * their indexes at once and starts MoveRoutine to slide them. When both tweens have ended, the
 * routine calls ToCheckWin, which compares indexes, not positions. A solved board or a skip asks
 * puzzleManager to complete after a delay. m_canclick gates touches, m_ismoving refuses a second
 * swap during a slide, and _completing keeps a solved board from being reported again. Start must
 * have stored the positions before ResetToStartingPosition can put pieces back.
 */
using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Tweening;

namespace QF_Common.QF2_Level_47.Puzzle_1;

/// <summary>
/// Level 47's picture of swapped pieces: a drag from one piece over a neighbour within reach exchanges the two when
/// the finger lifts. The board is solved when every piece stands in its own place; it is tested after every swap.
/// </summary>
public sealed class ObjectSwap : Behaviour
{
    /// <summary>
    /// Pause after the slide, with m_ismoving still set: at the default MoveDuration a new swap is
    /// refused for about 0.5 + 0.1 = 0.6 s.
    /// </summary>
    public const float RestSeconds = 0.1f;
    public const float CompleteDelaySeconds = 2f;

    public Transform? SwapPointsParent;
    public Vector3[] originalPositions = [];
    public List<Winfind> winfind = new();
    public string ColliderName = "Respawn";
    /// <summary>
    /// In board units; IsWithinMaxDistance multiplies it by Scale.
    /// </summary>
    public float maxSwapDistance = 2f;
    public float MoveDuration = 0.5f;
    public Camera? cam;
    public Transform? firstClickedObject;
    public Transform? secondClickedObject;
    public bool isDragging;
    public bool m_canclick = true;
    public bool m_ismoving;
    public int swapCount;
    public Transform?[] restart = [];
    public Transform?[] pointrestart = [];
    public PuzzleManager? puzzleManager;
    public AudioManager? audioManager;

    /// <summary>The completion is on its way: no second one for the same solved board.</summary>
    private bool _completing;

    private readonly WaitForSeconds _rest = new(RestSeconds);

    protected override void Start()
    {
        if (SwapPointsParent is null) return;
        originalPositions = new Vector3[SwapPointsParent.childCount];
        for (int i = 0; i < originalPositions.Length; i++) originalPositions[i] = SwapPointsParent.GetChild(i).position;
    }

    /// <summary>
    /// Leaving the board discards its progress, including a slide that is half done.
    /// </summary>
    protected override void OnDisable() => ResetToStartingPosition();

    public void input() => m_canclick = false;

    public void output() => m_canclick = true;

    protected override void Update()
    {
        if (Input.touchCount != 1 || !m_canclick) return;
        Touch touch = Input.GetTouch(0);
        switch (touch.phase)
        {
            case TouchPhase.Began:
                // A piece already held is kept; a new one is taken only when firstClickedObject is
                // null.
                if (PieceAt(touch.position) is { } first && firstClickedObject is null)
                {
                    firstClickedObject = first;
                    audioManager?.StartPlayingAudio(0);
                    isDragging = true;
                }
                break;
            case TouchPhase.Moved:
                // The last other piece touched wins, and it stays chosen when the finger moves on
                // to an empty spot.
                if (isDragging && PieceAt(touch.position) is { } over && over != firstClickedObject) secondClickedObject = over;
                break;
            case TouchPhase.Ended:
                // The reach is measured between the two pieces, not from the finger.
                if (firstClickedObject is { } a && secondClickedObject is { } b && IsWithinMaxDistance(a.position, b.position)) Move(a, b, MoveDuration);
                firstClickedObject = secondClickedObject = null;
                isDragging = false;
                break;
        }
    }

    private Transform? PieceAt(Vector2 screen)
    {
        Collider2D? hit = Physics2D.OverlapPoint(BoardPointer.World(cam, screen));
        return hit is not null && hit.gameObject.CompareTag(ColliderName) && hit.GetComponent<Winfind>() is not null ? hit.transform : null;
    }

    public void Move(Transform first, Transform second, float duration)
    {
        // Must come before the index exchange: a refused move that still swapped indexes would
        // leave them out of step with the picture.
        if (m_ismoving) return;
        if (first.GetComponent<Winfind>() is { } a && second.GetComponent<Winfind>() is { } b) ObjectIndexValue(a, b);
        StartCoroutine(MoveRoutine(first, second, duration));
    }

    public static void ObjectIndexValue(Winfind a, Winfind b) => (a.index, b.index) = (b.index, a.index);

    public IEnumerator MoveRoutine(Transform first, Transform second, float duration)
    {
        m_ismoving = true;
        // Both places are read before the tweens start, since each piece's target is the other's
        // old place.
        Vector3 from = first.position, to = second.position;
        Tween one = first.MoveTo(to, duration);
        Tween two = second.MoveTo(from, duration);
        while (one.isActive || two.isActive) yield return null;
        // Sets the exact end places, so no tween remainder builds up over many swaps.
        first.position = to;
        second.position = from;
        yield return _rest;
        swapCount++;
        ToCheckWin();
        // Also drops a piece picked up while the slide was running.
        firstClickedObject = secondClickedObject = null;
        m_ismoving = false;
    }

    /// <summary>
    /// The limit itself still counts: with maxSwapDistance 2 and a scale of 0.5, pieces up to 1
    /// world unit apart can swap.
    /// </summary>
    public bool IsWithinMaxDistance(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= maxSwapDistance * Scale;

    public static bool ApproximatelyEqual(Vector2 a, Vector2 b, float epsilon) => Vector2.Distance(a, b) < epsilon;

    /// <summary>World units per board unit.</summary>
    private float Scale => transform.lossyScale.X is > 0f and var s ? s : 1f;

    /// <summary>Every piece in its own place: the frame hears 2 s later, once.</summary>
    public void ToCheckWin()
    {
        // TrueForAll is true for an empty list, so winfind must be filled for this test to mean
        // anything.
        if (_completing || !winfind.TrueForAll(w => w.wincheck())) return;
        _completing = true;
        m_canclick = false;
        puzzleManager?.CompleteAfter(CompleteDelaySeconds);
    }

    public void OnSkipFiinalPosintion()
    {
        // Stops a running MoveRoutine first, or it would later write its own end places over the
        // solved ones.
        StopAllCoroutines();
        foreach (Winfind piece in winfind) piece.OnSkip();
        _completing = true;
        m_canclick = false;
        puzzleManager?.CompleteAfter(CompleteDelaySeconds);
    }

    public void ResetToStartingPosition()
    {
        // The routine goes first so that it can't set positions again; the tweens are killed per
        // child below, before each position is written.
        StopAllCoroutines();
        CancelInvoke();
        if (SwapPointsParent is not null)
            for (int i = 0; i < originalPositions.Length && i < SwapPointsParent.childCount; i++)
            {
                Transform child = SwapPointsParent.GetChild(i);
                Tweens.Kill(child);
                child.position = originalPositions[i];
            }
        // Indexes go back together with the positions, because ToCheckWin looks only at the
        // indexes.
        foreach (Winfind piece in winfind) piece.resetIndex();
        firstClickedObject = secondClickedObject = null;
        isDragging = m_ismoving = _completing = false;
        m_canclick = true;
    }

    public void RestartGame()
    {
        // Pairs go by position in the two arrays; a null on either side or a surplus entry is
        // skipped.
        for (int i = 0; i < restart.Length && i < pointrestart.Length; i++)
            if (restart[i] is { } o && pointrestart[i] is { } slot) o.SetParent(slot, false);
    }
}
