/*
 * Rebuilds the level's state from its saved tokens by giving each token a step that sets triggers,
 * flags and animation permissions directly. Most steps mirror an On handler but leave out what
 * belongs to the live moment, such as opening a zoom shot. Order matters: later steps override or
 * read what earlier ones set, and the number lock is reopened last, once its state is back. Steps
 * with a null token hang on no single token and do their own checks.
 */
namespace QF_Common.QF_Level_32;

// The start replay, in the order of the level's token table; it saves nothing.
public sealed partial class LevelManager_32
{
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.StartCutsceneStarted, PlayStartCutscene, Unless: Tokens.StartCutsceneEnded),
        new(Tokens.StartCutsceneEnded, () => Switch([startCutscene, startBlackCanvas], [])),
        new(Tokens.TaskCompletedBG1, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.TaskCompletedBG2, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        new(Tokens.TaskCompletedBG3, () =>
        {
            // The progress of the last task came with its first completion; the record keeps it.
            Hub.TaskManager?.ShowTaskCompleted(2, -1);
            // Starts the delay anew, so a level reloaded after its last task still ends, 4.5
            // seconds after this step.
            Invoke(nameof(InvokeLevelComplete), LevelCompleteDelaySeconds);
        }),
        new(numberSolving?.SaveCompleteString is { Length: > 0 } opened ? opened : Tokens.NumberSolvingCompleted, () =>
        {
            if (numberSolving is not null) numberSolving.IsCompleted = true;
            numberSolvingTrigger?.SetActive(false);
            Animations?.SetCanPlay(1, 0, true);
            ZoomShots?.RemoveClickToZoomShot(13);
        }),
        new(Tokens.NumberSolvingClueViewed, () =>
        {
            numberSolving?.ClueViewed(0);
            // Set along with the clue itself, because OnNumberSolvingClue_Viewed returns early on
            // this flag and would otherwise save and count the clue again.
            isNumberSolving_Clue_Viewed = true;
        }),
        new(Tokens.NumberSolvingSideClueViewed, () =>
        {
            if (numberSolving is not null) numberSolving.IsSideHintViewed = true;
        }),
        new(Tokens.BatterySetOnSubmarineController, () => Animations?.SetCanClick(2, 1, true)),
        new(Tokens.SubmarineUnderwaterDiveStarted, () => Submerged(true)),
        new(Tokens.SubmarineReverseStarted, () =>
        {
            Animations?.SetCanPlay(2, 3, true);
            // Must come after the dive step: with both tokens saved, the dive turns the underwater
            // opener on and this turns it back, leaving the surface one.
            Submerged(false);
        }),
        new(Tokens.SubmarineClickTextDisabled, () => Animations?.SetCanShowText(2, 1, false)),
        new(Tokens.CylinderSolvingCompleted, () =>
        {
            cylinderSolvingTrigger?.SetActive(false);
            Animations?.SetCanPlay(0, 0, true);
        }),
        new(Tokens.CylinderSolvingSideClueViewed, () => cylinderSolvingManager?.ShowSolvingSideHint()),
        new(Tokens.BG1PuzzleCompleted, BG1PuzzleDone),
        new(Tokens.BG1PuzzleSkipped, BG1PuzzleDone),
        new(Tokens.PuzzlePieceDragEnabled, () => Animations?.SetCanDragDrop(14, 0, true)),
        new(Tokens.PuzzlePromptShown, () =>
        {
            if (challengeScript is not null) challengeScript.ShowTimerChallengePage = false;
        }),
        new(Tokens.Puzzle2PromptShown, () =>
        {
            if (challengeScript_Puzzle_2 is not null) challengeScript_Puzzle_2.ShowTimerChallengePage = false;
        }),
        new(Tokens.BG2PuzzleCompleted, BG2PuzzleDone),
        new(Tokens.BG2PuzzleSkipped, BG2PuzzleDone),
        new(Tokens.AdaptorCanBeDragged, () => Animations?.SetCanDragDrop(6, 0, true)),
        .. ReplayStep.Each([Tokens.GreenButtonDropped, Tokens.RedButtonDropped], () => generatorButtonDragCount++),
        new(null, () =>
        {
            // Runs after the button steps have counted. One saved button gives a count of 1 and
            // starts nothing; both give 2, which equals GeneratorButtons, and the animation plays.
            if (Has(Tokens.GreenButtonDropped) || Has(Tokens.RedButtonDropped)) StartGeneratorOnAllButtonDropped();
        }),
        .. HiddenFinds.Select(find => new ReplayStep(find.Token, () =>
        {
            // The call takes the object before the split, the reverse of the tuple: "Helmet
            // Hidden" (split 1, index 0) becomes (0, 1) and completes clue 4.
            hiddenGameManager?.LoadOnSplitObjectCollected(find.Index, find.Split);
            if (baseHiddenGameHintManager?.GetHintClueObject(find.Clue) is { } clue) clue.IsCompleted = true;
        })),
        new(hiddenGameManager?.HiddenGameCompletedSaveString is { Length: > 0 } found ? found : Tokens.HiddenGameCompleted, () =>
        {
            BringToBar(11);
            BringToBar(12);
            HiddenGameBGTrigger?.SetActive(false);
        }),
        new(null, () => ReopenIfShown(numberSolving)),
    ];

    /// <summary>
    /// Serves both the completed and the skipped token; it only sets fixed values, so running twice
    /// with both saved changes nothing more.
    /// </summary>
    private void BG1PuzzleDone()
    {
        puzzle_Trigger?.SetActive(false);
        Animations?.SetCanPlay(3, 0, true);
    }

    private void BG2PuzzleDone()
    {
        puzzle2_Trigger?.SetActive(false);
        Animations?.SetCanPlay(8, 0, true);
    }

    /// <summary>A find of the search that is not in the bar yet and still has a use goes there at once.</summary>
    private void BringToBar([LevelId(LevelIdKind.InventoryObject)] int item)
    {
        if (Hub.InventoryObjectManager is not { } objects || objects.FindInventoryObject(item) is not { } thing) return;
        if (thing.InventorySlot is { CurrentSlotIndex: >= 0 }) return;
        // A collectable that is missing or has a lifetime of 0 stops here, so a used-up find does
        // not return to the bar.
        if (objects.FindInventoryObjectCollectable(item, 0) is not { ObjectLifeTime: not 0 }) return;
        objects.AddInventoryObjectToSlot(item, 0);
    }
}
