/*
 * Handles the level's live events and keeps the state its two branches depend on. A typical
 * handler saves its token, calls a private helper that changes the scene, then does what only live
 * play needs, such as opening a close-up; the replay calls the helper alone. Some events are split
 * into one method that acts and another that only saves, so both must be called for the step to
 * show now and survive a reload. Managers and scene objects may be missing, in which case the
 * calls on them are skipped.
 */
using Quillfen.Engine.Audio;
using PatternSolving = QFCommon.QF_Level_40.solving_1.Manager;

namespace QF_Common.QF_Level_40;

/// <summary>
/// Level 40's story: the start under a black canvas and a cutscene, a symbol lock and a number lock, the picture
/// panel whose order is answered right or wrong, the swipe-card puzzle and the main puzzle door. A wrong answer sends
/// the player the long way (three more close-ups, a cutter used twice, a door-panel wire joined); the hints follow
/// whichever way was taken. Each step saves a plain sentence as its token; the replay rebuilds the state.
/// </summary>
public sealed partial class LevelManager_40 : LevelScript
{
    /// <summary>The progress steps the main puzzle door adds.</summary>
    public const int EndProgressSteps = 18;

    /// <summary>
    /// Seconds between the last task's completion and the ending text; the replay uses the same
    /// wait.
    /// </summary>
    public const float EndTextDelay = 4f;
    public const string ObjectNotNeededText = "QF_L40_Inter_12";

    /// <summary>The hint clues of the wrong answer's way.</summary>
    [LevelId(LevelIdKind.CompletedClue)]
    public static readonly int[] WrongRoadClues = [10, 11, 12, 13, 14, 15, 16, 17, 18, 19, 20, 25, 26, 27, 28, 29, 30, 31, 32, 33, 90, 91, 92, 93];

    public BaseHintManager? hintManager;
    public GameObject? startCutscene;
    public GameObject? startBlackCanvas;
    public AudioSource? startEndAudioSource;
    public AudioManager? startEndAudioManager;
    /// <summary>
    /// Set when the cutscene ends, not when it starts, live or in the replay; from then on
    /// ActivateStartCutscene does nothing.
    /// </summary>
    public bool isCutsceneShown;
    public BaseNumberSolving? symbolSolving;
    public GameObject? symbolSolving_Trigger;
    public GameObject? symbolSolving_ZS_Trigger;
    /// <summary>
    /// Keeps the clue's token from being saved twice; the replay sets it too, so this also holds
    /// after a reload.
    /// </summary>
    public bool isSymbolSolving_Clue_Viewed;
    public GameObject? customSolvingTrigger;
    public PatternSolving? patternSolvingManager;
    /// <summary>
    /// Set only by AnsweredRight. False therefore means either a wrong answer or no answer yet.
    /// </summary>
    public bool isPatternSolvingRight;
    public GameObject? puzzle_Trigger;
    public PuzzleChallengeScript? challengeScript;
    public BaseNumberSolving? numberSolving;
    public GameObject? numberSolving_Trigger;
    public bool isNumberSolving_Clue_Viewed;

    /// <summary>
    /// Read from the hub at each use, so no reference is held here and a null manager just skips
    /// the call.
    /// </summary>
    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;

    // The start

    public void OnStartingBlackCanvasEnd()
    {
        Save(Tokens.BlackCanvasEnded);
        startBlackCanvas?.SetActive(false);
        Hub.TaskManager?.ShowStartingText();
    }

    public void ActivateStartCutscene()
    {
        if (isCutsceneShown) return;
        Save(Tokens.CutsceneStarted);
        startCutscene?.SetActive(true);
    }

    public void SaveCutsceneStart() => Save(Tokens.CutsceneStarted);

    public void ShowStartCutsceneText() => Hub.TaskManager?.ShowStartingText();

    /// <summary>
    /// Ends the cutscene and completes the first task in one go. The room change stays here and not
    /// in CutsceneEnded, because the replay runs that helper and must not move the player.
    /// </summary>
    public void OnStartCutsceneEnd()
    {
        Save(Tokens.CutsceneEnded);
        CutsceneEnded();
        Hub.ChangeToBG(1, false);
        OnBG1TaskCompleted();
    }

    private void CutsceneEnded()
    {
        startCutscene?.SetActive(false);
        isCutsceneShown = true;
    }

    // Tasks and the end

    public void OnBG1TaskCompleted()
    {
        Hub.TaskManager?.ShowTaskCompleted(0, 1);
        Save(Tokens.TaskBG1);
    }

    public void OnBG2TaskCompleted()
    {
        Hub.TaskManager?.ShowTaskCompleted(1, 2);
        Save(Tokens.TaskBG2);
    }

    public void OnBG3TaskCompleted()
    {
        Hub.TaskManager?.ShowTaskCompleted(2, -1);
        // The level's progress is added here, together with the token; SaveBG3TaskCompleted writes
        // the same token without progress.
        SaveWithProgress(Tokens.TaskBG3, EndProgressSteps);
        ChangeToEndVoiceOver();
        Invoke(nameof(ShowENDText), EndTextDelay);
    }

    public void SaveBG1TaskCompleted() => Save(Tokens.TaskBG1);

    public void SaveBG2TaskCompleted() => Save(Tokens.TaskBG2);

    public void SaveBG3TaskCompleted() => Save(Tokens.TaskBG3);

    public void ChangeToEndVoiceOver()
    {
        Save(Tokens.EndVoiceOver);
        UseEndVoiceOver();
    }

    private void UseEndVoiceOver()
    {
        // The end voice is the second clip, index 1, so a list of none or one leaves the source as
        // it is. This only swaps the clip and does not start it.
        if (startEndAudioSource is not null && startEndAudioManager is { AudioClips.Count: > 1 } voices) startEndAudioSource.clip = voices.AudioClips[1];
    }

    public void ShowENDText() => Hub.TaskManager?.ShowEndingText();

    public void InvokeLevelComplete() => OnLevelCompleted();

    // The symbol lock

    public void On_SymbolSolvingComplete()
    {
        SymbolLockOpened();
        ZoomShots?.OpenNewZoomShot(7, false);
    }

    /// <summary>
    /// Shared with the replay, which must not open close-up 7; that call therefore stays in
    /// On_SymbolSolvingComplete.
    /// </summary>
    private void SymbolLockOpened()
    {
        symbolSolving_Trigger?.SetActive(false);
        symbolSolving_ZS_Trigger?.SetActive(true);
        Animations?.SetCanPlay(3, 0, true);
        ZoomShots?.RemoveClickToZoomShot(15);
    }

    public void On_SymbolSolvingClue_Viewed()
    {
        if (isSymbolSolving_Clue_Viewed) return;
        Save(Tokens.SymbolClueViewed);
        SymbolClueRead();
    }

    private void SymbolClueRead()
    {
        symbolSolving?.ClueViewed(0);
        isSymbolSolving_Clue_Viewed = true;
    }

    /// <summary>
    /// Only records the view; the replay is what sets IsSideHintViewed on the board from this
    /// token.
    /// </summary>
    public void On_SymbolSolvingSideClueViewed() => Save(Tokens.SymbolSideClueViewed);

    // The picture panel: the branch point

    public void OnPatternSolvingComplete()
    {
        // The panel sets isRight before it reports completion: true after nine right taps or a
        // skip, false at the first wrong tap. With the order starting 8, 3, tapping image 8 and
        // then image 1 comes here as false. A missing panel also takes the wrong answer's way.
        if (patternSolvingManager is { isRight: true }) OnCustomSolvingRightAnswer();
        else OnCustomSolvingWrongAnswer();
    }

    public void OnCustomSolvingRightAnswer()
    {
        Save(Tokens.RightAnswer);
        AnsweredRight();
        ZoomShots?.CloseCurrentZoomShot();
        Animations?.PlayAnimation(16, 0, true);
    }

    /// <summary>
    /// Common to live play and the replay. Withdrawing close-up 6 and completing the wrong way's
    /// clues closes off the long way, and the flag silences the not-needed texts.
    /// </summary>
    private void AnsweredRight()
    {
        isPatternSolvingRight = true;
        customSolvingTrigger?.SetActive(false);
        ZoomShots?.RemoveClickToZoomShot(6);
        HintChangesOnSolvingRight();
    }

    public void OnCustomSolvingWrongAnswer()
    {
        Save(Tokens.WrongAnswer);
        AnsweredWrong();
        ZoomShots?.OpenNewZoomShot(6, false);
    }

    /// <summary>
    /// Opens the long way for live play and the replay alike. Close-up 6 keeps its click here;
    /// joining the door-panel wire withdraws it later.
    /// </summary>
    private void AnsweredWrong()
    {
        ZoomShots?.AddClickToZoomShot(3);
        ZoomShots?.AddClickToZoomShot(4);
        ZoomShots?.AddClickToZoomShot(5);
        if (Piece(3, 0) is { } wire) wire.CanClick = true;
        // An absolute value, not an addition: running this after a cutter use has been counted
        // would give that use back.
        if (Cutter is { } cutter) cutter.ObjectLifeTime = 2;
        customSolvingTrigger?.SetActive(false);
        Animations?.SetCanPlay(2, 0, true);
        HintChangesOnSolvingWrong();
    }

    /// <summary>The wrong answer's clues join the hint flow.</summary>
    public void HintChangesOnSolvingWrong()
    {
        // Ids without a clue object are skipped. Here the clues become clickable, while the right
        // answer marks the same ids completed.
        foreach (int id in WrongRoadClues)
            if (hintManager?.GetHintClueObject(id) is { } clue) clue.CanClick = true;
    }

    /// <summary>The hint flow passes over the wrong answer's clues.</summary>
    public void HintChangesOnSolvingRight()
    {
        foreach (int id in WrongRoadClues)
            if (hintManager?.GetHintClueObject(id) is { } clue) clue.IsCompleted = true;
    }

    public void On_PatternSolving_SideClueViewed() => Save(Tokens.PatternSideClueViewed);

    public void OnDynamicCutterUsed() => Save(Tokens.DynamicCutterUsed);

    public void OnDefaultCutterUsed() => Save(Tokens.DefaultCutterUsed);

    /// <summary>
    /// The long way meets the short one here: close-up 6 is withdrawn and animation 16 plays, just
    /// as after a right answer. The token is saved separately by SaveDoorPanelWireJoined.
    /// </summary>
    public void OnDoorPanelWireJoined()
    {
        ZoomShots?.RemoveClickToZoomShot(6);
        ZoomShots?.CloseCurrentZoomShot();
        Animations?.PlayAnimation(16, 0, true);
    }

    public void SaveDoorPanelWireJoined() => Save(Tokens.WireJoined);

    // The swipe-card puzzle and the main puzzle door

    public void SavePuzzleChallengePrompt() => Save(Tokens.PuzzlePrompt);

    public void OnPuzzleComplete()
    {
        Save(Tokens.PuzzleCompleted);
        puzzle_Trigger?.SetActive(false);
        ZoomShots?.OpenNewZoomShot(16);
        ZoomShots?.RemoveClickToZoomShot(16);
        Animations?.SetCanPlay(10, 0, true);
    }

    /// <summary>
    /// The replay's counterpart of OnPuzzleComplete, used for a solved and a skipped puzzle alike;
    /// it neither saves nor opens close-up 16.
    /// </summary>
    private void PuzzleDone()
    {
        puzzle_Trigger?.SetActive(false);
        ZoomShots?.RemoveClickToZoomShot(16);
        Animations?.SetCanPlay(10, 0, true);
    }

    public void OnPuzzleSkipped() => Save(Tokens.PuzzleSkipped);

    /// <summary>
    /// Opening the door also finishes the level's last task, so this call leads to the progress
    /// save, the end voice and the delayed ending text. The door's own token comes from
    /// SavePuzzleDoorOpened.
    /// </summary>
    public void OnPuzzleMainDoorOpened()
    {
        ZoomShots?.CloseCurrentZoomShot();
        Animations?.PlayAnimation(17, 0, true);
        OnBG3TaskCompleted();
    }

    public void SavePuzzleDoorOpened() => Save(Tokens.MainDoorUnlocked);

    // The number lock

    public void On_NumberSolvingComplete()
    {
        NumberLockOpened();
        ZoomShots?.OpenNewZoomShot(21, false);
    }

    /// <summary>
    /// Shared with the replay, so opening close-up 21 is left to On_NumberSolvingComplete.
    /// </summary>
    private void NumberLockOpened()
    {
        numberSolving_Trigger?.SetActive(false);
        Animations?.SetCanPlay(14, 0, true);
        ZoomShots?.RemoveClickToZoomShot(20);
    }

    public void On_NumberSolvingClue_Viewed()
    {
        // The flag is set after the first view or by the replay, so a repeated view neither saves
        // nor reports the clue again.
        if (isNumberSolving_Clue_Viewed) return;
        Save(Tokens.NumberClueViewed);
        NumberClueRead();
    }

    private void NumberClueRead()
    {
        numberSolving?.ClueViewed(0);
        isNumberSolving_Clue_Viewed = true;
    }

    public void On_NumberSolvingSideClueViewed() => Save(Tokens.NumberSideClueViewed);

    // Things the right answer makes needless

    public void ShowObjectNotNeededText_INV([LevelId(LevelIdKind.InventoryObject)] int inventoryObject_ID)
    {
        // Shows the text only for a piece that exists and cannot be clicked while no right answer
        // has been given. After a wrong answer piece 0 of item 3 becomes clickable, so it no
        // longer triggers the text.
        if (!isPatternSolvingRight && Piece(inventoryObject_ID, 0) is { CanClick: false }) Hub.ShowAlphaText(ObjectNotNeededText);
    }

    public void ShowObjectNotNeededText_ZS([LevelId(LevelIdKind.ZoomShot)] int zoomshot_ID)
    {
        // The same test for a close-up; an unknown id shows nothing.
        if (!isPatternSolvingRight && ZoomShots?.FindZoomShot(zoomshot_ID) is { CanClick: false }) Hub.ShowAlphaText(ObjectNotNeededText);
    }

    /// <summary>
    /// Looked up anew on each access and null when the piece is not found, so callers test it
    /// before changing its lifetime.
    /// </summary>
    private InventoryObjectCollectable? Cutter => Piece(4, 0);

    private InventoryObjectCollectable? Piece([LevelId(LevelIdKind.InventoryObject)] int item, [LevelId(LevelIdKind.InventoryPiece)] int piece)
        => Hub.InventoryObjectManager?.FindInventoryObjectCollectable(item, piece);
}
