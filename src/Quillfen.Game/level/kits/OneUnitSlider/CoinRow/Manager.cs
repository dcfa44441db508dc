using System.Collections;
using System.Numerics;
using QF_Common;

namespace QFCommon.QF_Level_48.Puzzle_1;

/// <summary>
/// Level 48's slider: seven tokens stand side by side; a token dragged up or down pushes its row neighbours the other
/// way, each unless a wall or token blocks it. The board's sensors and target points look again after every move;
/// the seven targets all covered solve it a second later. The looks subscribe to this board (not to every board of
/// the game), so two boards never look for each other.
/// </summary>
public sealed class Manager : Behaviour
{
    public const int TargetsToWin = 7;
    public const float WinDelay = 1f;
    public const float ResetLookDelay = 0.1f;

    public Player?[] allPlayers = [];
    public Point?[] allPoints = [];
    public bool isProcessing;
    public bool stop;

    /// <summary>Some dragged token is moving: every token waits.</summary>
    public bool isMoving;

    public GameObject? playerObject;
    public GameObject? skipObject;
    public PuzzleManager? PuzzleManager;
    public AudioManager? audioManager;
    public List<Vector2> moveDirections = new();

    public delegate void TriggerHit();

    private readonly List<TriggerHit> _triggerHit = new();

    public void Subscribe(TriggerHit look)
    {
        if (!_triggerHit.Contains(look)) _triggerHit.Add(look);
    }

    public void Unsubscribe(TriggerHit look) => _triggerHit.Remove(look);

    /// <summary>Every sensor and target point looks again.</summary>
    public void TriggerStaticEvent()
    {
        for (int i = 0; i < _triggerHit.Count; i++) _triggerHit[i]();
    }

    /// <summary>The row neighbours of token <paramref name="id"/> (1 to 7) move one step against <paramref name="dir"/>, each unless its sensor that way hits.</summary>
    public void SetMovement(int id, Vector2 dir)
    {
        if (id < 1 || id > allPlayers.Length) return;
        bool up = dir.Y > 0f;
        foreach (int k in new[] { id - 2, id })
        {
            if (k < 0 || k >= allPlayers.Length || allPlayers[k] is not { } neighbour) continue;
            if ((up ? neighbour.down : neighbour.up) is { ishitting: true }) continue;
            neighbour.Push(up ? -Vector2.UnitY : Vector2.UnitY);
        }
    }

    public bool CheckWin()
    {
        bool won = allPoints.Count(p => p?.currentPlayer is not null) == TargetsToWin;
        if (won) Invoke(nameof(Delay), WinDelay);
        return won;
    }

    public void Delay() => PuzzleManager?.OnPuzzleCompleted.Invoke();

    public void SkipFunction()
    {
        playerObject?.SetActive(false);
        skipObject?.SetActive(true);
        Invoke(nameof(Delay), WinDelay);
    }

    /// <summary>Every token, the dragged one and the ones it pushed, stops and goes home; the board looks again shortly after.</summary>
    public void ResetFunction()
    {
        if (isProcessing) return;
        isProcessing = true;
        playerObject?.SetActive(true);
        skipObject?.SetActive(false);
        foreach (Player? token in allPlayers) token?.ResetToken();
        isMoving = false;
        StartCoroutine(LookAfterReset());
    }

    private IEnumerator LookAfterReset()
    {
        yield return new WaitForSeconds(ResetLookDelay);
        TriggerStaticEvent();
        isProcessing = false;
    }

    public void stopGame() => stop = true;

    public void resumePlay() => stop = false;

    protected override void OnDisable()
    {
        isProcessing = false;
        stop = false;
    }
}
