using Quillfen.Engine.Rendering;

namespace QF_Common.QF_Level_52.Puzzle_1;

/// <summary>
/// Level 52's connector board: three stages played one after the other in one frame. A stage is won when exactly
/// its number of pieces are connected (5, 6, then 8); the next stage's board shows a second later and its pieces
/// reset half a second after that; the third stage completes the frame. Every opening after the first starts again
/// at the first stage. A stage is won once: the tests still pending from its drops do nothing while the next stage
/// comes up, and the frame hears of the win (or a skip) once per opening. Nothing of the stages is saved.
/// </summary>
public sealed class Manager : Behaviour
{
    public const float WinTestDelay = 1f;
    public const float StageShowDelay = 1f;
    public const float StageResetDelay = 1.5f;
    public const float WonDelay = 0.5f;
    public const float SkipDelay = 1f;
    public const float OverlapWait = 0.2f;
    public const float CheckWait = 0.25f;
    public const int DropClip = 0;

    /// <summary>The pieces each stage needs connected.</summary>
    public static readonly int[] WinCounts = [5, 6, 8];

    public int state;
    public Slot?[] state1allSlots = [];
    public Slot?[] state2allSlots = [];
    public Slot?[] state3allSlots = [];
    public Draggable?[] state1Draggables = [];
    public Draggable?[] state2Draggables = [];
    public Draggable?[] state3Draggables = [];
    public Connector?[] state1Connectors = [];
    public Connector?[] state2Connectors = [];
    public Connector?[] state3Connectors = [];
    public GameObject?[] gameObjects = [];
    public GameObject?[] puzzleClues = [];
    public bool stop;
    public bool ChangeDelay;
    public bool isStart;
    public GameObject? playerObject;
    public GameObject? skipObject;
    public PuzzleManager? puzzleManager;
    public AudioManager? audioManager;

    // A stage just won, until the next stage's pieces are reset; the last stage won or skipped, until a full reset.
    private bool _changing;
    private bool _won;

    protected override void OnEnable()
    {
        if (!isStart)
        {
            isStart = true;
            return;
        }
        ResetFunction();
    }

    protected override void Start() => EnableGameObjectAtIndex(state);

    private Slot?[]? SlotsOf(int stage) => stage switch { 0 => state1allSlots, 1 => state2allSlots, 2 => state3allSlots, _ => null };

    private Draggable?[]? PiecesOf(int stage) => stage switch { 0 => state1Draggables, 1 => state2Draggables, 2 => state3Draggables, _ => null };

    private Connector?[]? StubsOf(int stage) => stage switch { 0 => state1Connectors, 1 => state2Connectors, 2 => state3Connectors, _ => null };

    public void PlayDrop() => audioManager?.StartPlayingAudio(DropClip);

    /// <summary>Every slot and stub of the current stage looks again.</summary>
    public void SetOverlap()
    {
        if (SlotsOf(state) is not { } slots || StubsOf(state) is not { } stubs) return;
        foreach (Slot? slot in slots) slot?.PerformOverlap();
        foreach (Connector? stub in stubs) stub?.PerformOverlapConnector();
    }

    public void CheckWin()
    {
        SetOverlap();
        Invoke(nameof(DelayWinCheck), WinTestDelay);
    }

    public void DelayWinCheck()
    {
        if (_changing || _won || PiecesOf(state) is not { Length: > 0 } pieces) return;
        int connected = 0;
        foreach (Draggable? piece in pieces)
            if (piece?.CheckConnectorConnected() == true) connected++;
        if (connected != WinCounts[state]) return;
        if (state < WinCounts.Length - 1)
        {
            _changing = true;
            state++;
            Invoke(nameof(SetState), StageShowDelay);
            Invoke(nameof(StateReset), StageResetDelay);
        }
        else
        {
            _won = true;
            Invoke(nameof(DelayWon), WonDelay);
        }
    }

    public void DelayWon() => puzzleManager?.OnPuzzleCompleted.Invoke();

    public void SetState() => EnableGameObjectAtIndex(state);

    public void EnableGameObjectAtIndex(int index)
    {
        if ((uint)index >= (uint)gameObjects.Length) return;
        for (int i = 0; i < gameObjects.Length; i++) gameObjects[i]?.SetActive(i == index);
    }

    public void ShowPuzzleClue()
    {
        for (int i = 0; i < puzzleClues.Length; i++) puzzleClues[i]?.SetActive(i == state);
    }

    /// <summary>The frame's reset, and every opening after the first: the first stage afresh.</summary>
    public void ResetFunction() => StartCoroutine(ResetRoutine(fromStart: true));

    /// <summary>The current stage's pieces afresh.</summary>
    public void StateReset() => StartCoroutine(ResetRoutine(fromStart: false));

    private System.Collections.IEnumerator ResetRoutine(bool fromStart)
    {
        if (fromStart)
        {
            CancelInvoke();
            _won = false;
            ChangeDelay = false;
            state = 0;
            EnableGameObjectAtIndex(0);
        }
        _changing = false;
        foreach (Draggable? piece in PiecesOf(fromStart ? 0 : state is 0 or 1 ? state : 2) ?? [])
        {
            if (piece is null) continue;
            piece.ResetFunc();
            piece.DisableSpriteGlow();
        }
        yield return new WaitForSeconds(OverlapWait);
        SetOverlap();
        yield return new WaitForSeconds(CheckWait);
        CheckWin();
    }

    public void SkipFunction()
    {
        if (_won) return;
        _won = true;
        playerObject?.SetActive(false);
        skipObject?.SetActive(true);
        Invoke(nameof(DelayWon), SkipDelay);
    }

    public void stopGame()
    {
        stop = true;
        SetConnectedGlow(false);
    }

    public void resumePlay()
    {
        stop = false;
        SetConnectedGlow(true);
    }

    private void SetConnectedGlow(bool on)
    {
        foreach (Draggable?[] stage in new[] { state1Draggables, state2Draggables, state3Draggables })
        foreach (Draggable? piece in stage)
        {
            if (piece is not { isConnected: true }) continue;
            if (on) piece.EnableSpriteGlow();
            else piece.DisableSpriteGlow();
        }
    }

    /// <summary>Scene set-up: every piece takes its own picture (its sprite renderer, or its image on a board in a canvas).</summary>
    public void test()
    {
        foreach (Draggable?[] stage in new[] { state1Draggables, state2Draggables, state3Draggables })
        foreach (Draggable? piece in stage)
            if (piece is not null) piece.thisSpriteRenderer = piece.GetComponent<SpriteRenderer>() ?? (Behaviour?)piece.GetComponent<Quillfen.Engine.UI.Image>();
    }
}
