using System.Collections;
using System.Numerics;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_55.Puzzle_1;

/// <summary>
/// Level 55's ball wheel: a wheel of two rows of open boxes with balls in them, some red. Four buttons shift the
/// upper or the lower row one place left or right (round the row), a fifth turns the wheel, which swaps the rows'
/// roles. After every move the balls fall straight down under the world's gravity, from box to box. It is solved
/// when the target box holds at least four balls and none is red; the frame completes a second later. A reset puts
/// back the starting layout, the rows' order included, with the wheel unturned.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float ShiftWait = 1f;
    public const float RotationWait = 2f;
    public const float BlockerSeconds = 2f;
    public const float CompleteDelay = 1f;
    public const int BallsToWin = 4;
    public const int MoveSound = 0;
    public const int RotationSound = 1;

    public static readonly Color Faded = new(1f, 1f, 1f, 0.1f);
    public static readonly Color Shown = new(1f, 1f, 1f, 1f);

    public GameObject? Container;
    public Transform?[] upBoxes = [];
    public Transform?[] downBoxes = [];
    public Box?[] allBoxes = [];
    public Box? BigBlueBox;
    public Ball?[] allballs = [];
    public int BallMask = ~0;
    public float targetAngle = 180f;
    public float rotationDuration = 1f;
    public bool canplay = true;
    public bool isInverted;
    public bool isFirstTime;
    public Graphic?[] sr = [];
    public GameObject? GameFrame;
    public GameObject? SkipFrame;
    public GameObject? blackCanvas;
    public PuzzleManager? puzzleManager;
    public AudioManager? audioManager;

    /// <summary>The wheel's physics objects, which run only while the puzzle shows.</summary>
    public GameObject? boardWorld;

    /// <summary>Whether the target box holds the balls it wants (set by the win check).</summary>
    public bool IsSolved { get; private set; }

    private Transform?[] _upStart = [];
    private Transform?[] _downStart = [];
    private readonly List<Vector3> _noted = new();

    protected override void OnEnable() => boardWorld?.SetActive(true);

    protected override void OnDisable() => boardWorld?.SetActive(false);

    protected override void Start()
    {
        _upStart = [.. upBoxes];
        _downStart = [.. downBoxes];
    }

    /// <summary>A tap on button <paramref name="id"/>; ignored unless the buttons are taken.</summary>
    public void Pressed(int id)
    {
        if (!canplay) return;
        if (id is >= 1 and <= 4) startCircleMotion(id);
        else if (id == 0) StartRotation();
    }

    public void canPlay(bool can) => canplay = can;

    // Row shifts

    public void startCircleMotion(int id)
    {
        Play(MoveSound);
        foreach (Ball? ball in allballs) ball?.offGravity();
        attachBall();
        (Transform?[] row, bool right) = (id, isInverted) switch
        {
            (1, false) => (upBoxes, false),
            (2, false) => (upBoxes, true),
            (3, false) => (downBoxes, false),
            (4, false) => (downBoxes, true),
            (1, true) => (downBoxes, true),
            (2, true) => (downBoxes, false),
            (3, true) => (upBoxes, true),
            _ => (upBoxes, false),
        };
        RotateArray(row, right);
        isFirstTime = false;
        foreach (Ball? ball in allballs) ball?.onGravity();
        StartCoroutine(waitForNextMove(ShiftWait));
    }

    /// <summary>Shifts a row one place round: each box takes its neighbour's place and the list turns with them.</summary>
    public void RotateArray(Transform?[] row, bool right)
    {
        int n = row.Length;
        if (n < 2) return;
        _noted.Clear();
        foreach (Transform? box in row) _noted.Add(box?.position ?? Vector3.Zero);
        if (right)
        {
            for (int k = n - 1; k >= 1; k--) MoveTo(row[k - 1], _noted[k]);
            MoveTo(row[n - 1], _noted[0]);
            Transform? last = row[n - 1];
            for (int k = n - 1; k >= 1; k--) row[k] = row[k - 1];
            row[0] = last;
        }
        else
        {
            for (int k = 0; k <= n - 2; k++) MoveTo(row[k + 1], _noted[k]);
            MoveTo(row[0], _noted[n - 1]);
            Transform? first = row[0];
            for (int k = 0; k <= n - 2; k++) row[k] = row[k + 1];
            row[n - 1] = first;
        }
    }

    private static void MoveTo(Transform? box, Vector3 at)
    {
        if (box is not null) box.position = new Vector3(at.X, box.position.Y, 0f);
    }

    // The wheel's turn

    public void StartRotation()
    {
        Play(MoveSound);
        attachBall();
        StartCoroutine(RotateOverTime(targetAngle, rotationDuration));
    }

    private IEnumerator RotateOverTime(float angle, float duration)
    {
        Play(RotationSound);
        blackCanvas?.SetActive(true);
        foreach (Ball? ball in allballs) ball?.offGravity();
        StartCoroutine(waitForNextMove(RotationWait));
        Transform? wheel = Container?.transform;
        float noted = wheel?.eulerAngles.Z ?? 0f;
        float elapsed = 0f;
        while (elapsed < duration)
        {
            if (wheel is not null) wheel.eulerAngles = wheel.eulerAngles with { Z = wheel.eulerAngles.Z + angle / duration * Time.DeltaTime };
            yield return null;
            elapsed += Time.DeltaTime;
        }
        if (wheel is not null) wheel.eulerAngles = wheel.eulerAngles with { Z = noted + angle };
        isInverted = !isInverted;
        foreach (Ball? ball in allballs) ball?.onGravity();
        isFirstTime = false;
        Invoke(nameof(BackHintPaanalOff), BlockerSeconds);
    }

    // Between moves

    private IEnumerator waitForNextMove(float seconds)
    {
        blackCanvas?.SetActive(true);
        canplay = false;
        fadOutButtons();
        Invoke(nameof(BackHintPaanalOff), BlockerSeconds);
        yield return new WaitForSeconds(seconds);
        attachBall();
        fadInButtons();
        winCheck();
        canplay = !IsSolved;
    }

    /// <summary>Every box takes the balls inside it along.</summary>
    public void attachBall()
    {
        foreach (Box? box in allBoxes) box?.DetectOverLapObject();
    }

    /// <summary>Solved: the target box holds four balls or more and not one red ball.</summary>
    public void winCheck()
    {
        if (BigBlueBox is null || IsSolved) return;
        BigBlueBox.DetectObjects();
        if (BigBlueBox.DetectedObjects.Count < BallsToWin) return;
        foreach (var found in BigBlueBox.DetectedObjects)
            if ((found.attachedRigidbody?.GetComponent<Ball>() ?? found.GetComponent<Ball>()) is { isRed: true }) return;
        IsSolved = true;
        puzzleManager?.CompleteAfter(CompleteDelay);
    }

    // The frame's buttons

    public void resetGame()
    {
        GameFrame?.SetActive(true);
        SkipFrame?.SetActive(false);
        StopAllCoroutines();
        CancelInvoke(nameof(BackHintPaanalOff));
        blackCanvas?.SetActive(false);
        if (Container is not null) Container.transform.eulerAngles = Vector3.Zero;
        if (_upStart.Length == upBoxes.Length) Array.Copy(_upStart, upBoxes, upBoxes.Length);
        if (_downStart.Length == downBoxes.Length) Array.Copy(_downStart, downBoxes, downBoxes.Length);
        foreach (Box? box in allBoxes) box?.resetBox();
        foreach (Ball? ball in allballs) ball?.resetBall();
        isInverted = false;
        IsSolved = false;
        fadInButtons();
        canplay = true;
        isFirstTime = true;
    }

    public void skipGame()
    {
        StopAllCoroutines();
        SkipFrame?.SetActive(true);
        GameFrame?.SetActive(false);
        fadInButtons();
        IsSolved = true;
        puzzleManager?.CompleteAfter(CompleteDelay);
        canplay = false;
    }

    public void BackHintPaanalOff() => blackCanvas?.SetActive(false);

    public void fadOutButtons() => Tint(Faded);

    public void fadInButtons() => Tint(Shown);

    private void Tint(Color colour)
    {
        foreach (Graphic? picture in sr)
            if (picture is not null) picture.color = colour;
    }

    private void Play(int clip)
    {
        if (audioManager is not null && clip < audioManager.AudioClips.Count) audioManager.StartPlayingAudio(clip);
    }
}
