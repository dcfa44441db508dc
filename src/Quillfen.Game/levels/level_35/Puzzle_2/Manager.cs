using System.Collections;
using System.Numerics;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common.QF_Level_35.Puzzle_2;

/// <summary>
/// Level 35's row-and-column shifter in the vending machine: eight buttons, each spending one of 21 moves, slide the
/// pieces of one row or column by that line's own rule over one second; the board is solved when the four target
/// points each hold a piece. Presses during a movement or a button's shake are ignored. Moving pieces keep their
/// start and target in arrays made once, so a movement's frames allocate nothing.
/// </summary>
public sealed class Manager : Behaviour
{
    public const int StartMoves = 21;
    public const int AdMoves = 5;
    public const int CoinMoves = 10;
    public const int TargetsToWin = 4;
    public const float SettleSeconds = 0.3f;
    public const float ReleaseSeconds = 0.1f;
    public const float SmokeSeconds = 1f;
    public const float RecountDelaySeconds = 0.5f;

    public LevelManager_35? levelManager35;
    public PuzzleManager? puzzleManager2;
    public PuzzleChallengeScript? puzzleChallenge;
    public AudioManager? audioManager;
    public Point[] allPoints = [];
    public Point[] left_one = [];
    public Point[] left_two = [];
    public Point[] left_three = [];
    public Point[] left_four = [];
    public Point[] up_one = [];
    public Point[] up_two = [];
    public Point[] up_three = [];
    public Point[] up_four = [];
    public Point[] winPoints = [];
    public Player[] allPlayers = [];

    /// <summary>The eight buttons: LeftOne … LeftFour, UpOne … UpFour.</summary>
    public Transform?[] allBtns = [];

    public int NumberOfMoves = StartMoves;
    public bool isProcessing;
    public bool isAnimating;
    public float animationDuration = 0.3f;
    public Vector3 endVectorValue = new(0f, 0f, 12f);

    /// <summary>The move count: one digit, or tens and units.</summary>
    public Image? singleSprite;
    public Image? multiSprite1;
    public Image? multiSprite2;
    public Sprite?[] allnumbers = [];
    public GameObject? playerObj;
    public GameObject? skipObj;
    public bool isStart;

    private enum Rule { Cycle1, Cycle2, PushA, PushB, StepC }

    // Made once: a movement's end steps wait on them without allocating.
    private readonly WaitForSeconds _settle = new(SettleSeconds);
    private readonly WaitForSeconds _release = new(ReleaseSeconds);

    private Player[] _movers = [];
    private Vector3[] _from = [];
    private Vector3[] _to = [];
    private int _moverCount;

    protected override void Awake()
    {
        int most = Math.Max(allPoints.Length, 3);
        _movers = new Player[most];
        _from = new Vector3[most];
        _to = new Vector3[most];
    }

    protected override void Start() => isStart = true;

    /// <summary>Bound to each opening: the first only marks the board started, every later one resets it.</summary>
    public void FirstFrame()
    {
        if (!isStart)
        {
            isStart = true;
            return;
        }
        ResetFunc();
    }

    public void LeftOne() => Press(0, left_one, Rule.Cycle1);
    public void LeftTwo() => Press(1, left_two, Rule.PushA);
    public void LeftThree() => Press(2, left_three, Rule.Cycle2);
    public void LeftFour() => Press(3, left_four, Rule.StepC);
    public void UpOne() => Press(4, up_one, Rule.PushB);
    public void UpTwo() => Press(5, up_two, Rule.Cycle1);
    public void UpThree() => Press(6, up_three, Rule.Cycle1);
    public void UpFour() => Press(7, up_four, Rule.Cycle2);

    private void Press(int button, Point[] line, Rule rule)
    {
        if (isProcessing || isAnimating || NumberOfMoves == 0) return;
        audioManager?.StartPlayingAudio(0);
        puzzleManager2?.FullBlockCanvas?.SetActive(true);
        NumberOfMoves--;
        if (button < allBtns.Length && allBtns[button] is { } shaken)
        {
            isAnimating = true;
            shaken.ShakeRotation(animationDuration, endVectorValue, 10, 90f, true).OnComplete(() => isAnimating = false);
        }
        StartCoroutine(Movement(line, rule));
    }

    private IEnumerator Movement(Point[] line, Rule rule)
    {
        isProcessing = true;
        Decide(line, rule);
        for (int i = 0; i < _moverCount; i++)
        {
            _movers[i].DoPunchEffect();
            _movers[i].SetTouchable(false);   // the physics world would refile a moving shape every frame
        }
        float t = 0f;
        while (true)
        {
            t += Time.DeltaTime;
            float k = MathF.Min(t, 1f);
            for (int i = 0; i < _moverCount; i++)
            {
                if (rule == Rule.Cycle2) _movers[i].DoPunchEffect();
                _movers[i].transform.position = Vector3.Lerp(_from[i], _to[i], k);
            }
            if (t >= 1f) break;
            yield return null;
        }
        for (int i = 0; i < _moverCount; i++) _movers[i].SetTouchable(true);
        yield return null;
        CheckOverlapAll();
        yield return _settle;
        CheckWin();
        yield return _release;
        isProcessing = false;
    }

    /// <summary>Which pieces move where, from the points' pieces before the move.</summary>
    private void Decide(Point[] line, Rule rule)
    {
        _moverCount = 0;
        int n = line.Length;
        switch (rule)
        {
            case Rule.Cycle1:
            case Rule.Cycle2:
                int step = rule == Rule.Cycle1 ? 1 : 2;
                for (int i = 0; i < n; i++) Move(line[i], line[(i + step) % n]);
                break;
            case Rule.PushA when n >= 3:
                Push(line[0], line[1], line[2]);
                break;
            case Rule.PushB when n >= 3:
                Push(line[1], line[2], line[0]);
                break;
            case Rule.StepC when n >= 3:
                bool middleFree = line[0].currentPlayer is null;
                if (line[1].currentPlayer is null) Move(line[0], line[1]);
                if (middleFree) Move(line[2], line[0]);
                break;
        }
    }

    /// <summary>Along a → b → c: b's piece moves on into an empty c; a's moves into b when b is empty or b's piece moves on.</summary>
    private void Push(Point a, Point b, Point c)
    {
        bool lastFree = c.currentPlayer is null;
        if (lastFree) Move(b, c);
        if (b.currentPlayer is null || lastFree) Move(a, b);
    }

    private void Move(Point from, Point to)
    {
        if (from.currentPlayer is not { } piece || _moverCount >= _movers.Length) return;
        _movers[_moverCount] = piece;
        _from[_moverCount] = from.transform.position;
        _to[_moverCount] = to.transform.position;
        _moverCount++;
    }

    public void CheckOverlapAll()
    {
        UpdateNumberUI();
        foreach (Point point in allPoints) point.PerformOverlap();
    }

    public void CheckWin()
    {
        int filled = 0;
        foreach (Point point in winPoints)
            if (point.currentPlayer is not null) filled++;
        if (filled == TargetsToWin)
        {
            Debug.Log("win");
            levelManager35?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_35.Tokens.Puzz2Comp);
            StartCoroutine(SpreadSmoke());
            return;
        }
        puzzleManager2?.FullBlockCanvas?.SetActive(false);
        Debug.Log("inprogress");
        puzzleChallenge?.OnMoveUsed();
    }

    public void ResetFunc()
    {
        if (isProcessing) return;
        playerObj?.SetActive(true);
        skipObj?.SetActive(false);
        foreach (Player piece in allPlayers) piece.ResetFunc();
        NumberOfMoves = StartMoves;
        Invoke(nameof(CheckOverlapAll), RecountDelaySeconds);
    }

    public void Skip()
    {
        levelManager35?.BaseLevelManager?.AddCustomStringToSaveData(LevelManager_35.Tokens.Puzz2Comp);
        playerObj?.SetActive(false);
        skipObj?.SetActive(true);
        StartCoroutine(SpreadSmoke());
    }

    private IEnumerator SpreadSmoke()
    {
        yield return new WaitForSeconds(SmokeSeconds);
        puzzleManager2?.OnPuzzleCompleted.Invoke();
    }

    public void IncreaseMoveAd()
    {
        NumberOfMoves = AdMoves;
        UpdateNumberUI();
    }

    public void IncreaseMoveCoin()
    {
        NumberOfMoves = CoinMoves;
        UpdateNumberUI();
    }

    public void UpdateNumberUI()
    {
        bool oneDigit = NumberOfMoves < 10;
        Show(singleSprite, oneDigit, NumberOfMoves);
        Show(multiSprite1, !oneDigit, NumberOfMoves / 10);
        Show(multiSprite2, !oneDigit, NumberOfMoves % 10);
    }

    private void Show(Image? digit, bool shown, int value)
    {
        if (digit is null) return;
        digit.gameObject.SetActive(shown);
        if (shown && (uint)value < (uint)allnumbers.Length) digit.sprite = allnumbers[value];
    }
}
