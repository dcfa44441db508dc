using System.Collections;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Tweening;
using QF_Common;
using QF_Common.QF_Level_55;

namespace Level_55_Solving1;

/// <summary>
/// Level 55's swipe swap: press one piece, slide onto another and let go; two pieces no farther apart than
/// <see cref="maxSwapDistance"/> trade places in a half-second move. When every win place holds its own piece the
/// level's step follows a second later. A solved board keeps taking swipes. Distances are in the units of the
/// pieces' parent, so the board keeps its rule at any screen size.
/// </summary>
public sealed class MovingObjects : Behaviour
{
    public const float SettleSeconds = 0.1f;
    public const float BlockerSeconds = 1.5f;
    public const float WinDelay = 1f;
    public const float TouchDepth = 10f;

    public string ColliderName = "Respawn";
    public float maxSwapDistance = 2f;
    public float MoveDuration = 0.5f;
    public Camera? cam;
    public Transform? firstClickedObject;
    public Transform? secondClickedObject;
    public bool isDragging;
    public bool m_ismoving;
    public bool isStop;
    public Cord?[] cord = [];
    public List<ToWinFind?> toWinfind = new();
    public Transform? SwapPointsParent;
    public LevelManager_55? LevelManager_55;
    public GameObject? fullBlockCanvas;
    public AudioManager? audioManager;

    private readonly List<Vector3> _startPositions = new();
    private bool _recorded;

    protected override void Start() => RecordStart();

    private void RecordStart()
    {
        if (_recorded || SwapPointsParent is null) return;
        _recorded = true;
        for (int i = 0; i < SwapPointsParent.childCount; i++) _startPositions.Add(SwapPointsParent.GetChild(i).position);
    }

    protected override void Update()
    {
        if (Input.touchCount != 1) return;
        Touch touch = Input.GetTouch(0);
        Transform? hit = PieceAt(touch.position);
        switch (touch.phase)
        {
            case TouchPhase.Began when hit is not null && !isDragging && !isStop:
                firstClickedObject = hit;
                Play();
                isDragging = true;
                break;
            case TouchPhase.Moved when isDragging && hit is not null && hit != firstClickedObject:
                if (hit != secondClickedObject) Play();
                secondClickedObject = hit;
                break;
            case TouchPhase.Ended:
                if (firstClickedObject is { } a && secondClickedObject is { } b && Distance(a, b) <= maxSwapDistance) Move(a, b);
                firstClickedObject = null;
                secondClickedObject = null;
                isDragging = false;
                break;
        }
    }

    /// <summary>The piece under a screen point, or none (a collider without the pieces' tag is none).</summary>
    private Transform? PieceAt(Vector2 screen)
    {
        Vector2 world = screen;
        if (cam is not null)
        {
            Vector3 w = cam.ScreenToWorldPoint(new Vector3(screen, TouchDepth));
            world = new Vector2(w.X, w.Y);
        }
        RaycastHit2D ray = Physics2D.Raycast(world, Vector2.Zero);
        return ray.collider is { } c && c.CompareTag(ColliderName) ? c.transform : null;
    }

    /// <summary>The distance of two pieces in the board's units.</summary>
    public float Distance(Transform a, Transform b)
    {
        float scale = SwapPointsParent?.lossyScale.X is > 0f and var s ? s : 1f;
        return Vector2.Distance(new Vector2(a.position.X, a.position.Y), new Vector2(b.position.X, b.position.Y)) / scale;
    }

    public void Move(Transform a, Transform b)
    {
        if (m_ismoving) return;
        StartCoroutine(MoveRoutine(a, b));
    }

    private IEnumerator MoveRoutine(Transform a, Transform b)
    {
        m_ismoving = true;
        fullBlockCanvas?.SetActive(true);
        Vector3 pa = a.position, pb = b.position;
        Tween ta = a.MoveTo(pb, MoveDuration), tb = b.MoveTo(pa, MoveDuration);
        while (!ta.isComplete || !tb.isComplete)
        {
            if (!ta.isActive && !tb.isActive) break;
            yield return null;
        }
        a.position = pb;
        b.position = pa;
        yield return new WaitForSeconds(SettleSeconds);
        firstClickedObject = null;
        secondClickedObject = null;
        ToCheckWin();
        Invoke(nameof(SwapSolBlackCanvasOff), BlockerSeconds);
        m_ismoving = false;
    }

    /// <summary>Every win place, in order, holds its own piece: the level goes on a second later.</summary>
    public void ToCheckWin()
    {
        foreach (Cord? place in cord)
            if (place is null || !place.winCheck()) return;
        Invoke(nameof(win), WinDelay);
    }

    public void win()
    {
        m_ismoving = false;
        LevelManager_55?.Bg1SolvingCompleted();
    }

    public void OnSkipFiinalPosintion()
    {
        foreach (ToWinFind? piece in toWinfind) piece?.OnSkip();
        Invoke(nameof(win), WinDelay);
    }

    public void ResetToStartingPosition()
    {
        if (SwapPointsParent is null || _startPositions.Count == 0) return;
        for (int i = 0; i < SwapPointsParent.childCount && i < _startPositions.Count; i++) SwapPointsParent.GetChild(i).position = _startPositions[i];
    }

    public void SolvingStop(bool move) => isStop = move;

    public void SwapSolBlackCanvasOff() => fullBlockCanvas?.SetActive(false);

    private void Play()
    {
        if (audioManager is not null && audioManager.AudioClips.Count > 0) audioManager.StartPlayingAudio(0);
    }
}
