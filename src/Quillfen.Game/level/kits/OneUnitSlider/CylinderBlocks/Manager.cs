using System.Collections;
using System.Numerics;

namespace QF_Common.QF_Level_32.Solving_1;

/// <summary>
/// The one-unit slider (the dock's cylinder lock): blocks slide one step at a time in the dominant direction of a
/// drag unless the sensor on that side meets a wall, another block or, for every block but the red one, the exit.
/// The block whose id the win point names on the win point solves it: the token, the hint, and the frame's
/// completion a second later. A skip takes the same road and leaves the blocks where they are. The board is solved
/// once: a second win or a skip after the first reports nothing more.
/// </summary>
public sealed class Manager : Behaviour
{
    public const string CompletedToken = "Cylinder Solving Completed";
    public const float CompletionDelaySeconds = 1f;
    public const float FirstResetDelaySeconds = 0.35f;
    public const float ResetSettleSeconds = 0.1f;

    public Player[] allPlayers = [];
    public Hit[] allHits = [];
    public Point? winPoint;
    public SolvingManager? solvingManager;

    /// <summary>Clip 0: the slide.</summary>
    public AudioManager? audioManager;

    [LevelId(LevelIdKind.CompletedClue)]
    public int hintUniqueID = -1;

    /// <summary>Board lengths (a step, the drag reach, sensor boxes) are in units of this many board pixels.</summary>
    public float unit = 100f;

    public bool isProcessing;
    public bool stop;
    public bool isStart;
    public List<Vector2> moveDirections = new();
    public GameObject? skipObject;
    public GameObject? playerObject;

    private readonly WaitForSeconds _settle = new(ResetSettleSeconds);

    private bool _solved;

    protected override void OnEnable()
    {
        if (!isStart)
        {
            isStart = true;
            Invoke(nameof(ResetFunction), FirstResetDelaySeconds);
            return;
        }
        ResetFunction();
    }

    public void CheckAllOverlapHit()
    {
        foreach (Hit hit in allHits) hit.PerformOverlap();
    }

    public void CheckOverlap() => winPoint?.PerformOverlap();

    public void CheckWin()
    {
        if (winPoint is not { currentPlayer: { } block } point || block.id != point.id) return;
        Solved();
    }

    public void SkipGame() => Solved();

    private void Solved()
    {
        if (_solved) return;
        _solved = true;
        solvingManager?.BaseLevelManager?.AddCustomStringToSaveData(CompletedToken);
        if (hintUniqueID != -1) solvingManager?.BaseLevelManager?.BaseHintManager?.OnHintObjectSolved(hintUniqueID);
        Invoke(nameof(SolvingComplete), CompletionDelaySeconds);
    }

    public void SolvingComplete() => solvingManager?.OnSolvingCompleted.Invoke();

    public void ResetFunction() => StartCoroutine(ResetRoutine());

    private IEnumerator ResetRoutine()
    {
        isProcessing = true;
        foreach (Player block in allPlayers) block.ResetFunc();
        yield return _settle;
        CheckAllOverlapHit();
        CheckOverlap();
        isProcessing = false;
    }

    public void stopGame() => stop = true;

    public void resumePlay() => stop = false;
}
