using System.Collections;
using System.Numerics;
using QF_Common;

namespace QFCommon.QF_Level_48;

/// <summary>
/// Level 48's rotating cycles: six buttons each carry the tokens of one fixed cycle of places one place on, sliding
/// for half a second. Five target places all holding a token of kind 1 solve it, tested after every turn; play goes
/// on after a win. The slide keeps its starts and ends in arrays made once, so its frames allocate nothing. Its
/// frame's paid skip reports the win as the five tokens in place do.
/// </summary>
public sealed class Manager : Behaviour, ISkippablePlay
{
    /// <summary>The kind of token the target places want, and how many.</summary>
    public const int WinningKind = 1;
    public const int WinCount = 5;

    /// <summary>Turns per second: a turn takes half a second.</summary>
    public const float TurnSpeed = 2f;
    public const float SettleSeconds = 0.1f;

    public Points?[] moveOne = [];
    public Points?[] moveTwo = [];
    public Points?[] moveThree = [];
    public Points?[] moveFour = [];
    public Points?[] moveFive = [];
    public Points?[] moveSix = [];
    public Points?[] allPoints = [];
    public Player?[] allPlayers = [];
    public Points?[] winPoints = [];
    public bool isProcessing;
    public bool isStart;
    public GameObject? blockPanel;
    public SolvingManager? SolvingManager;
    public AudioManager? audioManager;
    public float speed = 5f;

    private readonly WaitForSeconds _settle = new(SettleSeconds);
    private Player?[] _tokens = [];
    private Vector2[] _from = [];
    private Vector2[] _to = [];
    private Coroutine? _turn;

    protected override void Awake()
    {
        int most = new[] { moveOne, moveTwo, moveThree, moveFour, moveFive, moveSix }.Max(c => c.Length);
        _tokens = new Player?[most];
        _from = new Vector2[most];
        _to = new Vector2[most];
        if (SolvingManager is not null) SolvingManager.Play = this;
    }

    /// <summary>The frame completes once per showing; the board has nothing of its own to finish.</summary>
    public bool CanSkip => true;

    public void PlaySkip() => SolvingManager?.OnSolvingCompleted.Invoke();

    /// <summary>The first enabling only marks the board started; every later one resets it.</summary>
    protected override void OnEnable()
    {
        if (!isStart)
        {
            isStart = true;
            return;
        }
        ResetFunc();
    }

    public void MoveOne() => Press(moveOne);
    public void MoveTwo() => Press(moveTwo);
    public void MoveThree() => Press(moveThree);
    public void MoveFour() => Press(moveFour);
    public void MoveFive() => Press(moveFive);
    public void MoveSix() => Press(moveSix);

    private void Press(Points?[] cycle)
    {
        audioManager?.StartPlayingAudio(0);
        if (isProcessing) return;
        _turn = StartCoroutine(Turn(cycle));
    }

    private IEnumerator Turn(Points?[] cycle)
    {
        isProcessing = true;
        blockPanel?.SetActive(true);
        int n = cycle.Length;
        for (int i = 0; i < n; i++)
        {
            _tokens[i] = cycle[i]?.currentPlayer;
            _from[i] = Anchored(_tokens[i]);
            _to[i] = Anchored(cycle[(i + 1) % n]?.currentPlayer);
        }
        for (float t = 0f; ; )
        {
            t += Time.DeltaTime * TurnSpeed;
            float k = MathF.Min(t, 1f);
            for (int i = 0; i < n; i++)
                if (_tokens[i]?.rect is { } rect) rect.anchoredPosition = _from[i] + (_to[i] - _from[i]) * k;
            if (t >= 1f) break;
            yield return null;
        }
        for (int i = 0; i < n; i++)
            if (cycle[(i + 1) % n] is { } next) next.currentPlayer = _tokens[i];
        CheckWin();
        yield return _settle;
        blockPanel?.SetActive(false);
        isProcessing = false;
        _turn = null;
    }

    private static Vector2 Anchored(Player? token) => token?.rect?.anchoredPosition ?? Vector2.Zero;

    /// <summary>Five target places holding winning tokens report the win; the board plays on.</summary>
    public bool CheckWin()
    {
        int right = winPoints.Count(p => p?.currentPlayer is { id: WinningKind });
        bool won = winPoints.Length > 0 && right == WinCount;
        if (won) SolvingManager?.OnSolvingCompleted.Invoke();
        return won;
    }

    /// <summary>Every token back on its first place; a turn under way stops where it is and its blocker goes.</summary>
    public void ResetFunc()
    {
        if (_turn is not null) StopCoroutine(_turn);
        _turn = null;
        blockPanel?.SetActive(false);
        isProcessing = false;
        foreach (Points? point in allPoints) point?.ResetFunc();
        foreach (Player? token in allPlayers) token?.ResetFunc();
    }

    /// <summary>Gives every token its own rectangle.</summary>
    public void Change()
    {
        foreach (Player? token in allPlayers)
            if (token is not null) token.rect = token.GetComponent<Quillfen.Engine.UI.RectTransform>();
    }
}
