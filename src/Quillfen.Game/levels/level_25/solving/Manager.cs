using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_25.solving;

/// <summary>
/// Level 25's ball-rotation solving: two buttons turn the board a quarter turn either way and the balls on it roll
/// under 2D physics; the goal ball (tag "GameController") reaching the win point solves it. Angles are whole degrees
/// modulo 360, so turns never drift. The board's physics runs only while the solving shows; every opening after the
/// first starts afresh, and a win (or the frame's skip, which rolls the goal ball home) completes it once per opening.
/// </summary>
public sealed class Manager : Behaviour
{
    public const string GoalTag = "GameController";
    public const int QuarterTurn = 90;
    public const int TurnClip = 0;
    public const int TurnStartClip = 1;

    /// <summary>Degrees the board may drift between turns before it is put back.</summary>
    public const float MaxDrift = 0.01f;

    /// <summary>The board's physics body, turned about z: a heavy body held in place (not a kinematic one), so that its
    /// balls meet it without the physics library's sweep tests, which allocate on every step.</summary>
    public Transform? objectToRotate;

    /// <summary>Seconds per quarter turn.</summary>
    public float rotationDuration = 1f;

    /// <summary>The loose pieces.</summary>
    public GameObject[] allGameObjects = [];

    /// <summary>Where each piece stood when the solving started, one per piece.</summary>
    public Vector3[] startPos = [];

    /// <summary>Clip 0 as the player turns the board left, clip 1 as that turn starts.</summary>
    public AudioManager? sound;

    public Transform? winPoint;
    public float radius = 0.2f;

    /// <summary>The board's physics objects, switched with the solving.</summary>
    public GameObject? boardWorld;

    /// <summary>The solving's frame: its paid-help buttons go once the board is solved.</summary>
    public SolvingManager? solvingManager;

    /// <summary>Raised once per opening when solved: the level script's handler and the frame's completion.</summary>
    public EngineEvent OnSolved = new();

    public bool IsSideHintViewed { get; set; }
    public EngineEvent OnSideClueViewed = new();
    public GameObject? sideHint;

    /// <summary>A turn is running.</summary>
    public bool isProcessing;

    private readonly List<Collider2D> _atWinPoint = new();
    private Rigidbody2D? _boardBody;
    private bool _started;
    private bool _solved;

    /// <summary>The board's angle in whole degrees, 0 to 359.</summary>
    public int BoardAngle => WholeDegrees(objectToRotate?.eulerAngles.Z ?? 0f);

    protected override void OnEnable()
    {
        if (_started) ResetFunc();
        else
        {
            _boardBody = objectToRotate?.GetComponent<Rigidbody2D>();
            StoreStartPositions();
        }
        _started = true;
        _solved = false;
        boardWorld?.SetActive(true);
        if (IsSideHintViewed) sideHint?.SetActive(true);
    }

    protected override void OnDisable()
    {
        isProcessing = false;
        sideHint?.SetActive(false);
        boardWorld?.SetActive(false);
    }

    /// <summary>Knocks of the balls must not turn the board between turns: its spin is stopped and a drift undone.</summary>
    protected override void Update()
    {
        if (isProcessing || _boardBody is null) return;
        if (_boardBody.angularVelocity != 0f) _boardBody.angularVelocity = 0f;
        int rest = BoardAngle;
        if (MathF.Abs(Mathf.DeltaAngle(objectToRotate!.eulerAngles.Z, rest)) > MaxDrift) PlaceBoard(rest);
    }

    private void StoreStartPositions()
    {
        startPos = new Vector3[allGameObjects.Length];
        for (int i = 0; i < allGameObjects.Length; i++) startPos[i] = allGameObjects[i].transform.position;
    }

    /// <summary>Turns the board left (a quarter turn counter-clockwise).</summary>
    public void Rotate()
    {
        if (isProcessing || _solved) return;
        Play(TurnClip);
        StartCoroutine(QuarterTurnOf(QuarterTurn));
    }

    /// <summary>Turns the board right.</summary>
    public void Rotate2()
    {
        if (isProcessing || _solved) return;
        StartCoroutine(QuarterTurnOf(-QuarterTurn));
    }

    /// <summary>The board square again and every piece back where it started, at rest and in play.</summary>
    public void ResetFunc()
    {
        StopAllCoroutines();
        isProcessing = false;
        PlaceBoard(0);
        for (int i = 0; i < allGameObjects.Length && i < startPos.Length; i++)
        {
            GameObject piece = allGameObjects[i];
            piece.SetActive(true);
            piece.transform.position = startPos[i];
            if (piece.GetComponent<Rigidbody2D>() is { } body)
            {
                body.velocity = Vector2.Zero;
                body.angularVelocity = 0f;
            }
        }
    }

    /// <summary>The frame's skip: the goal ball goes to the win point and the board is solved as by a win.</summary>
    public void SkipSolving()
    {
        if (_solved) return;
        StopAllCoroutines();
        isProcessing = false;
        foreach (GameObject piece in allGameObjects)
        {
            if (!piece.CompareTag(GoalTag) || !piece.activeInHierarchy) continue;
            if (winPoint is not null) piece.transform.position = winPoint.position;
            GoalReached(piece);
        }
    }

    public void ShowSideHintClue()
    {
        sideHint?.SetActive(true);
        IsSideHintViewed = true;
        OnSideClueViewed.Invoke();
    }

    /// <summary>The goal ball is home: it leaves the board, and the first one this opening solves it.</summary>
    public void GoalReached(GameObject piece)
    {
        piece.SetActive(false);
        if (_solved) return;
        _solved = true;
        solvingManager?.SolvingButtonPanel?.SetActive(false);
        OnSolved.Invoke();
    }

    private IEnumerator QuarterTurnOf(int step)
    {
        isProcessing = true;
        if (step > 0) Play(TurnStartClip);
        int target = WholeDegrees(BoardAngle + step);
        float start = Time.ScaledTime;
        float elapsed = 0f;
        while (elapsed < rotationDuration)
        {
            float current = objectToRotate?.eulerAngles.Z ?? 0f;
            float d = Mathf.DeltaAngle(current, target);
            SweepBoard(current + d * Mathf.Clamp01(elapsed / rotationDuration));
            yield return null;
            elapsed = Time.ScaledTime - start;
        }
        PlaceBoard(target);
        CheckWin();
        isProcessing = false;
    }

    private void CheckWin()
    {
        if (winPoint is null) return;
        Vector3 at = winPoint.position;
        Physics2D.OverlapCircle(new Vector2(at.X, at.Y), radius, _atWinPoint);
        foreach (Collider2D hit in _atWinPoint)
        {
            GameObject piece = hit.attachedRigidbody?.gameObject ?? hit.gameObject;
            if (piece.CompareTag(GoalTag) && piece.activeSelf) GoalReached(piece);
        }
        _atWinPoint.Clear();
    }

    // The body sweeps to the angle in the next physics step, pushing the balls it meets.
    private void SweepBoard(float angle)
    {
        if (_boardBody is not null) _boardBody.MoveRotation(angle);
        else if (objectToRotate is not null) objectToRotate.eulerAngles = objectToRotate.eulerAngles with { Z = angle };
    }

    // At once, overriding any sweep still pending.
    private void PlaceBoard(int angle)
    {
        if (objectToRotate is null) return;
        objectToRotate.eulerAngles = objectToRotate.eulerAngles with { Z = angle };
        _boardBody?.MoveRotation(angle);
    }

    private void Play(int clip)
    {
        if (sound is not null && clip < sound.AudioClips.Count) sound.StartPlayingAudio(clip);
    }

    private static int WholeDegrees(float angle) => ((int)MathF.Round(angle) % 360 + 360) % 360;
}
