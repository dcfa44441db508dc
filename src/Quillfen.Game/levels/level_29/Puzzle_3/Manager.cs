using System.Collections;
using System.Numerics;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_29.Puzzle_3;

/// <summary>
/// Level 29's column puzzle: twelve columns raised and lowered in steps of 45 until each stands at its height; the
/// ball above them picks the column the up and down buttons move, walking left a column per press and back to the
/// first after the last. A column at its height shows green. Buttons are ignored while a move runs.
/// </summary>
public sealed class Manager : Behaviour
{
    public const int Columns = 12;
    public const float Step = 45f;
    public const float MoveSeconds = 0.5f;
    public const float SettleSeconds = 0.1f;
    public const float WinDelaySeconds = 1f;

    /// <summary>The ball jumps back to the first column from left of this.</summary>
    public const float BallLeftBound = -260f;

    /// <summary>A column at or below this may still go up.</summary>
    public const float UpperBound = 88f;

    /// <summary>A column at or above this may still go down.</summary>
    public const float LowerBound = -100f;

    public bool isProcessing;
    public RectTransform? ballRectTransform;
    public Vector2 startBallTransform;
    public int currentIndex;
    public RectTransform[] rectTransforms = [];
    public Image[] rectImages = [];
    public AudioManager? buttonSound;
    public AudioManager? movingSound;
    public Vector2[] allStartRectTransforms = [];

    /// <summary>The target height of each column, column 0 first.</summary>
    public readonly int[] winids = [53, -85, 55, 0, -29, -62, 74, -1, 22, 54, 14, 53];

    public bool isStart;
    public GameObject? skipObject;
    public GameObject? playerObject;
    public PuzzleManager? puzzleManager;

    private static readonly Color Right = new(0f, 1f, 0f, 1f);
    private static readonly Color Plain = new(1f, 1f, 1f, 1f);

    private readonly WaitForSeconds _settle = new(SettleSeconds);
    private bool _won;

    protected override void OnEnable()
    {
        // Every opening after the first starts afresh.
        if (isStart) ResetFunc();
        isStart = true;
    }

    protected override void Start()
    {
        if (ballRectTransform is not null) startBallTransform = ballRectTransform.anchoredPosition;
        allStartRectTransforms = rectTransforms.Select(r => r.anchoredPosition).ToArray();
    }

    public void MoveX()
    {
        if (isProcessing || ballRectTransform is not { } ball) return;
        buttonSound?.StartPlayingAudio(0);
        currentIndex++;
        if (ball.anchoredPosition.X < BallLeftBound)
        {
            currentIndex = 0;
            ball.anchoredPosition = startBallTransform;
        }
        else StartCoroutine(Move(ball, -Step, horizontal: true));
    }

    public void MoveUp()
    {
        if (isProcessing || Selected is not { } piece) return;
        buttonSound?.StartPlayingAudio(0);
        if (piece.anchoredPosition.Y <= UpperBound) StartCoroutine(Move(piece, Step, horizontal: false));
    }

    public void MoveDown()
    {
        if (isProcessing || Selected is not { } piece) return;
        buttonSound?.StartPlayingAudio(0);
        if (piece.anchoredPosition.Y >= LowerBound) StartCoroutine(Move(piece, -Step, horizontal: false));
    }

    private RectTransform? Selected => (uint)currentIndex < (uint)rectTransforms.Length ? rectTransforms[currentIndex] : null;

    private IEnumerator Move(RectTransform element, float step, bool horizontal)
    {
        movingSound?.StartPlayingAudio(0);
        isProcessing = true;
        puzzleManager?.FullBlockCanvas?.SetActive(true);
        Vector2 start = element.anchoredPosition;
        Vector2 end = horizontal ? start with { X = start.X + step } : start with { Y = start.Y + step };
        float elapsed = 0f;
        while (elapsed < MoveSeconds)
        {
            float t = Math.Clamp(elapsed / MoveSeconds, 0f, 1f);
            element.anchoredPosition = Vector2.Lerp(start, end, t);
            elapsed += Time.DeltaTime;
            yield return null;
        }
        element.anchoredPosition = end;
        CheckWin();
        yield return _settle;
        puzzleManager?.FullBlockCanvas?.SetActive(false);
        isProcessing = false;
    }

    /// <summary>Each column at its height shows green, the others white; with all twelve the puzzle completes, once per opening.</summary>
    public void CheckWin()
    {
        int right = 0;
        for (int i = 0; i < rectTransforms.Length && i < winids.Length; i++)
        {
            bool at = rectTransforms[i].anchoredPosition.Y == winids[i];
            if (at) right++;
            if (i < rectImages.Length) rectImages[i].color = at ? Right : Plain;
        }
        if (right != Columns || _won) return;
        _won = true;
        Debug.Log("win");
        puzzleManager?.CompleteAfter(WinDelaySeconds);
    }

    public void SkipFunc()
    {
        skipObject?.SetActive(true);
        playerObject?.SetActive(false);
        puzzleManager?.CompleteAfter(WinDelaySeconds);
    }

    public void ResetFunc()
    {
        StopAllCoroutines();
        _won = false;
        isProcessing = false;
        puzzleManager?.FullBlockCanvas?.SetActive(false);
        skipObject?.SetActive(false);
        playerObject?.SetActive(true);
        if (ballRectTransform is not null) ballRectTransform.anchoredPosition = startBallTransform;
        for (int i = 0; i < rectTransforms.Length && i < allStartRectTransforms.Length; i++)
        {
            rectTransforms[i].anchoredPosition = allStartRectTransforms[i];
            if (i < rectImages.Length) rectImages[i].color = Plain;
        }
        currentIndex = 0;
    }
}
