using System.Collections;

namespace QF_Common.QF_Level_41.Solving_1;

/// <summary>
/// Level 41's block slider: blocks on a board slide one step per drag; the block with id 1 on the win point solves
/// it, and the win hands over to the level script. Drags are refused for the first second; nothing is saved.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float WinCallDelay = 0.5f;
    public const float StartDelay = 1f;
    public const float ResetDelay = 0.1f;

    /// <summary>The one re-test signal every switched-on sensor and win point answers.</summary>
    public static event Action? Retest;

    public Draggable?[] allDraggables = [];
    public GameObject? draggable;
    public GameObject? skipObject;
    public GameObject? border;
    public Point? winPoint;
    public bool canPlay;
    public bool isProcessing;
    public bool isWin;
    public bool isStart;
    public QF_Level_41.LevelManager_41? levelManager;
    public AudioManager? audioManager;
    public SolvingManager? solvingManager;

    /// <summary>The frame's stop: a flag the blocks do not consult.</summary>
    public bool isStopped;

    public static void RaiseRetest() => Retest?.Invoke();

    protected override void OnEnable()
    {
        border?.SetActive(true);
        if (!isStart)
        {
            isStart = true;
            StartCoroutine(AllowPlay());
        }
        else Invoke(nameof(ResetFunction), ResetDelay);
    }

    protected override void OnDisable() => border?.SetActive(false);

    private IEnumerator AllowPlay()
    {
        yield return new WaitForSeconds(StartDelay);
        RaiseRetest();
        canPlay = true;
    }

    public void ResetFunction() => StartCoroutine(ResetRoutine());

    private IEnumerator ResetRoutine()
    {
        isProcessing = true;
        skipObject?.SetActive(false);
        draggable?.SetActive(true);
        foreach (Draggable? block in allDraggables) block?.ResetFunc();
        yield return new WaitForSeconds(ResetDelay);
        RaiseRetest();
        yield return new WaitForSeconds(ResetDelay);
        isProcessing = false;
    }

    public void CheckWin()
    {
        if (isWin || winPoint?.currentPlayer is not { id: 1 }) return;
        isWin = true;
        Invoke(nameof(WinCall), WinCallDelay);
    }

    public void WinCall() => levelManager?.Bg1SolvingCompleted();

    /// <summary>The solved picture, the frame's completion, and the level's step through the same way a win takes.</summary>
    public void SkipFunction()
    {
        skipObject?.SetActive(true);
        draggable?.SetActive(false);
        solvingManager?.OnSolvingCompleted.Invoke();
        if (isWin) return;
        isWin = true;
        WinCall();
    }

    public void stopGame() => isStopped = true;

    public void resumePlay() => isStopped = false;
}
