/*
 * Restores level 52 from its saved tokens by pairing each token with an action that sets the state
 * that step left behind. The actions mostly set flags, counts and visibility instead of running
 * the story methods, which would save and schedule things again. The last row has no token and
 * reopens the locks after the clue rows have marked their clues as viewed.
 */
namespace QF_Common.QF_Level_52;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_52
{
    /// <summary>
    /// Each balance token adds one to weightItemDropCount, so two saved items leave it at 2 and
    /// CheckWeightBalancer still waits for the third.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.TypingEnded, () => StartTypingCanvas?.SetActive(false)),
        new(Tokens.CutsceneStarted, StartCutsceneStarted, Unless: Tokens.CutsceneEnded),
        new(Tokens.SolvingOneClue, () => bg2SolvingOne?.ClueViewed(0)),
        new(Tokens.SolvingTwoFirstClue, () => bg2SolvingTwo?.ClueViewed(0)),
        new(Tokens.SolvingTwoSecondClue, () => bg2SolvingTwo?.ClueViewed(1)),
        new(Tokens.DynamicSelected, () =>
        {
            // With this flag set, ShowoDynamicPopUp returns at once and the choice is not offered
            // again.
            isDynamicSelected = true;
            dynamicButton?.SetActive(false);
        }),
        new(Tokens.OptionA, () =>
        {
            HideAll(optionA);
            bottleBrakeBtn?.SetActive(true);
            OptionAState();
        }),
        new(Tokens.OptionB, () =>
        {
            HideAll(optionB);
            OptionBState();
        }),
        .. ReplayStep.Each(Tokens.BalanceItems, IncreaseWeightBalanceCount),
        new(Tokens.AllDropped, () => afterDroppedAllItems.SetInteractionState()),
        new(Tokens.SolvingOneSideHint, () => { if (bg2SolvingOne is not null) bg2SolvingOne.IsSideHintViewed = true; }),
        new(Tokens.SolvingTwoSideHint, () => { if (bg2SolvingTwo is not null) bg2SolvingTwo.IsSideHintViewed = true; }),
        new(Tokens.SolvingOneComplete, () =>
        {
            // In play, BG2_SolvingOneCompleted plays animation 7 and opens a close-up; here the
            // animation is only allowed to play.
            BaseHintManager?.OnHintObjectSolved(SolvingOneClue);
            ZoomShots?.RemoveClickToZoomShot(SolvingOneZoomShot);
            Animations?.SetCanPlay(7, 0, true);
        }),
        new(Tokens.SolvingTwoComplete, () =>
        {
            BaseHintManager?.OnHintObjectSolved(SolvingTwoClue);
            Animations?.PlayAnimation(17, 0, true);
        }),
        new(Tokens.PuzzleOneComplete, () =>
        {
            BaseHintManager?.CompleteGivenHints(PuzzleOneClue);
            Animations?.SetCanPlay(14, 0, true);
        }),
        new(Tokens.PuzzleTwoComplete, () =>
        {
            BaseHintManager?.CompleteGivenHints(PuzzleTwoClue);
            Animations?.SetCanPlay(13, 0, true);
        }),
        new(Tokens.TaskOne, TaskOne),
        new(Tokens.TaskTwo, TaskTwo),
        new(Tokens.TaskThree, TaskThree),
        // A lock inside the close-up the framework reopened shows the clues the rows gave it.
        new(null, () =>
        {
            ReopenIfShown(bg2SolvingOne);
            ReopenIfShown(bg2SolvingTwo);
        }),
    ];
}
