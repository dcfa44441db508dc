/*
 * Rebuilds level 55 from saved progress: each row ties a token to the action that puts the scene
 * back, and a row with Unless gives way to the token named there. The actions share helpers such
 * as Mark, HiddenDone and LockBag with the live handlers, but neither save their own token again
 * nor open a zoom shot. Row order matters, because the bag rows build on state set by earlier
 * ones.
 */
namespace QF_Common.QF_Level_55;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_55
{
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        .. Tokens.Finds.Select((token, n) => new ReplayStep(token, () => FindRestored(n))),
        new(Tokens.PuzzleCompleted, () =>
        {
            puzzleOpenBtn?.SetActive(false);
            Animations?.PlayAnimation(7, 0, false);
            Mark(43);
        }),
        new(Tokens.Bg1SolvingCompleted, () =>
        {
            bg1SolvingTriggerBtnFalse?.SetActive(false);
            Animations?.PlayAnimation(0, 1, false);
            Mark(12, 13, 10);
        }),
        new(Tokens.Bg2SolvingCompleted, () =>
        {
            bg2SolvingTriggerBtnFalse?.SetActive(false);
            AllowDogDrag();
            Mark(54, 55);
        }),
        new(Tokens.HiddenCompleted, () =>
        {
            // The bag is filled before the BagUses rows below take the used objects out, one index
            // each.
            HiddenObjectmanager?.AddAllHiddenObjectToUI();
            HiddenDone();
        }),
        new(Tokens.SpecialObjectDrag, () =>
        {
            baseHintManager?.OnHintObjectAnimation(25);
            if (catZSText is not null) catZSText.CanShowText = false;
        }),
        .. Tokens.BagUses.Select((token, n) => new ReplayStep(token, () =>
        {
            HiddenObjectmanager?.RemoveHiddenObjectFromUI(n);
            hiddenObjectItemPlayAnimation?.RestoreStepDone(n);
        })),
        new(Tokens.BagIsClosed, () =>
        {
            // Stays below HiddenCompleted, which sets allHiddenObjcetCollect, and below the
            // BagUses rows, which restore the steps that BagUseDone reads.
            if (allHiddenObjcetCollect && BagUseDone(BagUsesDoneReplayed)) LockBag();
        }),
        // The opening cut-scene plays again when the level was left during it; its end (the first task) stays ended.
        new(Tokens.PlayCuttScene, () => cuttSceneObj?.SetActive(true), Unless: Tokens.ShowTaskStaring),
        new(Tokens.CuttScene2, () => cuttScene?.ShowSecond()),
        new(Tokens.ShowTask, () =>
        {
            StartingVoice?.SetActive(true);
            // The full five seconds run again; StartingTextWait then saves StartTextShown and
            // starts the cut-scene, as in live play.
            StartCoroutine(StartingTextWait());
            blockCanvasOff?.SetActive(false);
        }, Unless: Tokens.StartTextShown),
        new(Tokens.StartTextShown, () =>
        {
            StartingVoice?.SetActive(false);
            blockCanvasOff?.SetActive(false);
        }),
        new(Tokens.SkipStartText, () => StartingVoice?.SetActive(false)),
        new(Tokens.ShowTaskStaring, () => blockCanvasOff?.SetActive(false)),
        new(Tokens.TaskOne, () => Invoke(nameof(TaskOne), TaskDelay)),
        new(Tokens.TaskTwo, () => Invoke(nameof(TaskTwo), TaskDelay)),
        new(Tokens.TaskThree, () => Invoke(nameof(TaskThree), ReplayLastTaskDelay)),
    ];

    /// <summary>Find <paramref name="n"/>: "0" to "4" are the first part's, "5" to "9" the second's; its clue in the game's own hints is done.</summary>
    private void FindRestored(int n)
    {
        if (hiddenGameManager?.BaseHiddenGameHintManager?.GetHintClueObject(n) is { } clue) clue.IsCompleted = true;
        // Splits n into place and part, both from zero: with five finds per part, n = 7 gives
        // place 2 of part 1.
        hiddenGameManager?.LoadOnSplitObjectCollected(n % HiddenFindsPerPart, n / HiddenFindsPerPart);
    }
}
