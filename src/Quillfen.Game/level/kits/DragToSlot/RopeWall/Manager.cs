/*
 * Judges the rope puzzle from what its slots last recorded, and gates the pieces' input. A press
 * makes every slot look again; a release asks SlotUnder for a slot, whose OnItemDropped places or
 * returns the piece and calls CheckWinLater. CheckWin reads each CurrentItem, so SetOverlapAll has
 * to run between a piece's move and the check. A solved stage sets ChangeDelay, which together
 * with canplay decides whether pieces answer the finger, until ChangeState brings the next stage.
 */
namespace QF_Common.QF_Level_44.Puzzle_1;

/// <summary>
/// Level 44's rope puzzle: six stages played one after the other with the same four pieces. A stage is solved when
/// each of its four slots holds its own piece (list place i wants piece i + 1); a second later the next stage's
/// picture and rope slack appear, the pieces staying where they are. The sixth stage saves the win and completes the
/// frame a second later. Nothing of the stages is saved.
/// </summary>
public sealed class Manager : Behaviour
{
    public const int Pieces = 4;
    public const int Stages = 6;
    public const float CheckDelay = 0.2f;
    public const float StageDelay = 1f;
    public const float WinDelay = 1f;
    public const float RetestDelay = 0.2f;
    public const float ReadyDelay = 0.25f;
    public const string WonToken = "OnBG2_Puzzle1Completed";

    public static readonly float[][] YOffsets =
    [
        [4f, 3f, 4f, 4f], [4f, 4f, 4f, 4f], [6f, 6f, 6f, 6f], [2f, 4f, 3f, 4f], [4f, 4f, 6f, 6f], [0.5f, 2.85f, 2.5f, 1.5f],
    ];

    public static readonly float[][] Thresholds =
    [
        [8f, 8f, 8f, 8f], [7f, 8f, 8f, 8f], [7f, 7f, 8f, 8f], [8f, 8f, 8f, 8f], [8f, 8f, 8f, 8f], [7f, 8f, 6f, 8f],
    ];

    public Draggable?[] allDraggables = [];
    public Slot?[] allSlots = [];
    public Slot?[] firstListSlot = [];
    public Slot?[] secondListSlot1 = [];
    public Slot?[] thirdListSlot = [];
    public Slot?[] fourthListSlot = [];
    public Slot?[] fiveListSlot = [];
    public Slot?[] sixListSlot = [];
    public GameObject?[] gameObjects = [];
    public BezierCurve?[] allCurves = [];
    public int currentIndex;
    public bool ChangeDelay;
    public bool canplay;
    public bool isStart;
    public GameObject? playerObject;
    public GameObject? skipObject;
    public PuzzleManager? PuzzleManager1;

    /// <summary>Clip 0: the drop sound.</summary>
    public AudioManager? AudioManager;

    /// <summary>
    /// The last arm also serves the finished puzzle, where ChangeState has left currentIndex at 6.
    /// </summary>
    private Slot?[] Current => currentIndex switch
    {
        0 => firstListSlot,
        1 => secondListSlot1,
        2 => thirdListSlot,
        3 => fourthListSlot,
        4 => fiveListSlot,
        _ => sixListSlot,
    };

    protected override void OnEnable()
    {
        // The first enabling only sets up the present stage; each later one runs the full reset
        // back to stage 0.
        if (!isStart)
        {
            isStart = true;
            SetState();
            return;
        }
        StartCoroutine(ResetRoutine());
    }

    protected override void OnDisable() => canplay = false;

    /// <summary>Only the current stage's picture shows; every rope takes the stage's slack and threshold.</summary>
    public void SetState()
    {
        // The cast turns a negative index into a huge number, so one comparison refuses both ends:
        // -1 becomes 4294967295.
        if ((uint)currentIndex >= (uint)gameObjects.Length)
        {
            BaseQFCommonClass.ShowDebugText("Index out of range!", "#FF0000", 2);
            return;
        }
        for (int i = 0; i < gameObjects.Length; i++) gameObjects[i]?.SetActive(i == currentIndex);
        // Table rows are stages and columns are ropes; the bound by Pieces keeps i inside the four
        // columns when more curves are listed.
        for (int i = 0; i < allCurves.Length && i < Pieces; i++)
        {
            if (allCurves[i] is not { } rope) continue;
            rope.yOffset = YOffsets[currentIndex][i];
            rope.thresholdDistance = Thresholds[currentIndex][i];
        }
    }

    public void SetOverlapAll()
    {
        foreach (Slot? slot in allSlots) slot?.PerformOverlap();
    }

    /// <summary>The slot a piece let go now lies over, or none.</summary>
    public Slot? SlotUnder(Draggable piece)
    {
        foreach (Slot? slot in allSlots)
            if (slot is not null && Near(slot, piece)) return slot;
        return null;
    }

    /// <summary>
    /// Only the slot's radius counts here, whereas Slot.Meets adds the piece's own. The comparison
    /// is strict: with radius 50, differences of 30 and 40 give 2500 &lt; 2500, so the piece is not
    /// near.
    /// </summary>
    private static bool Near(Slot slot, Draggable piece)
    {
        float dx = slot.transform.localPosition.X - piece.transform.localPosition.X, dy = slot.transform.localPosition.Y - piece.transform.localPosition.Y;
        return dx * dx + dy * dy < slot.radius * slot.radius;
    }

    public void PlayDrop() => AudioManager?.StartPlayingAudio(0);

    public void CheckWinLater() => Invoke(nameof(CheckWin), CheckDelay);

    public void CheckWin()
    {
        Slot?[] stage = Current;
        int right = 0;
        for (int i = 0; i < stage.Length && i < Pieces; i++)
        {
            // An empty place adds nothing to right, so a gap keeps the stage unsolved. Pieces 1,
            // 2, 4, 3 in order light the first two glows, clear the others and leave right at 2.
            if (stage[i]?.CurrentItem is not { } piece) continue;
            bool own = piece.id == i + 1;
            piece.SetGlow(own);
            if (own) right++;
        }
        if (right != Pieces) return;
        ChangeDelay = true;
        Invoke(nameof(ChangeState), StageDelay);
    }

    public void ChangeState()
    {
        currentIndex++;
        // Solving the sixth stage takes currentIndex from 5 to 6 and returns with ChangeDelay
        // still set, so the pieces refuse input until a reset.
        if (currentIndex >= Stages)
        {
            SaveWon();
            PuzzleManager1?.CompleteAfter(WinDelay);
            return;
        }
        foreach (Draggable? piece in allDraggables) piece?.SetGlow(false);
        SetState();
        ChangeDelay = false;
    }

    public void SaveWon() => PuzzleManager1?.BaseLevelManager?.AddCustomStringToSaveData(WonToken);

    public void ResetFunction() => StartCoroutine(ResetRoutine());

    private System.Collections.IEnumerator ResetRoutine()
    {
        // Cancelled first, because a ChangeState still waiting would advance the stage after
        // currentIndex went back to 0.
        CancelInvoke();
        ChangeDelay = false;
        currentIndex = 0;
        SetState();
        skipObject?.SetActive(false);
        playerObject?.SetActive(true);
        foreach (Draggable? piece in allDraggables) piece?.ResetPiece();
        yield return new WaitForSeconds(RetestDelay);
        SetOverlapAll();
        yield return new WaitForSeconds(ReadyDelay);
        CheckWin();
        canplay = true;
    }

    public void SkipFunction()
    {
        // A stage change still waiting could otherwise replace the last picture with another
        // stage's.
        CancelInvoke();
        for (int i = 0; i < gameObjects.Length; i++) gameObjects[i]?.SetActive(i == gameObjects.Length - 1);
        playerObject?.SetActive(false);
        skipObject?.SetActive(true);
        SaveWon();
        PuzzleManager1?.CompleteAfter(WinDelay);
    }

    public void stopGame() => canplay = false;

    public void resumePlay() => canplay = true;
}
