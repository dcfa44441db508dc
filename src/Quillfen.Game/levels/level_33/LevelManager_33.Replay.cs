/*
 * Rebuilds level 33's state from saved step tokens by pairing each token with the action that
 * reapplies its step; rows with a null token depend on none. Most actions repeat what the live
 * handlers do, minus their saving and the close-ups they open. Row order carries meaning: the coin
 * rows fill goldCoinDropList before the slide door row reads BothCoins, and the reopening row
 * comes last.
 */
namespace QF_Common.QF2_Level_33;

// The start replay, in the order of the level's token table; it saves nothing.
public sealed partial class LevelManager_33
{
    /// <summary>
    /// The list is built in full on each call, so the lock fields must be assigned beforehand: a
    /// lock's row is keyed by its own SaveCompleteString, and by the constant from Tokens when the
    /// lock is null or that string is null or empty.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.StartBlockCanvasEnded, () => startBlockCanvas?.SetActive(false)),
        new(Tokens.BG1SolvingClueViewed, () => bg1Solving?.ClueViewed(0)),
        new(Tokens.BG2BoxSolvingClueViewed, () => bg2BoxSolving?.ClueViewed(0)),
        new(Tokens.RedClicked, () => bg2PhotoSolving?.ClueViewed(0)),
        new(Tokens.BlueClicked, () => bg2PhotoSolving?.ClueViewed(2)),
        new(Tokens.RoseClicked, () => bg2PhotoSolving?.ClueViewed(3)),
        new(Tokens.GreenClicked, () => bg2PhotoSolving?.ClueViewed(1)),
        new(Tokens.CanInteractWithSolvingClue, () => bg2SolvingClue?.SetCanPlay()),
        new(Tokens.FirstCoinDropped, () => goldCoinDropList[0] = true),
        new(Tokens.SecondCoinDropped, () => goldCoinDropList[1] = true),
        new(Tokens.WallCustomCompleted, () => Animations?.PlayAnimation(9, 4, false)),
        new(Tokens.TaskOneCompleted, TaskOne),
        new(Tokens.TaskTwoCompleted, TaskTwo),
        new(Tokens.EndCutsceneStarted, EndCutscene_Started, Unless: Tokens.EndCutsceneEnded),
        new(Tokens.BG1SideClueViewed, () => SideHintViewed(bg1Solving)),
        new(Tokens.BG2BoxSideClueViewed, () => SideHintViewed(bg2BoxSolving)),
        new(Tokens.BG2PhotoSideClueViewed, () => SideHintViewed(bg2PhotoSolving)),
        new(Tokens.OffFollowOrder, () => Animations?.SetFollowOrder(9, false)),
        new(null, () =>
        {
            // The door only stands ready to slide: its step played when the second coin went in.
            if (!BothCoins) return;
            Animations?.SetCanPlay(9, 3, true);
            // Must follow the OffFollowOrder row, which sets the same flag to false; with both
            // coins in, the order ends switched on.
            Animations?.SetFollowOrder(9, true);
        }),
        new(Tokens.PuzzleCompleted, () =>
        {
            BaseHintManager?.CompleteGivenHints(37);
            BaseHintManager?.CompleteGivenHints(38);
            Animations?.PlayAnimation(3, 0, false);
        }),
        new(bg1Solving?.SaveCompleteString is { Length: > 0 } bg1 ? bg1 : Tokens.BG1SolvingComplete, () =>
        {
            BaseHintManager?.OnHintObjectSolved(20);
            // Removed as in BG1_SolvingCompleted, but close-up 3 is not opened here, since that
            // belongs to the moment of solving.
            ZoomShots?.RemoveClickToZoomShot(2);
            Animations?.PlayAnimation(2, 0, false);
        }),
        new(bg2BoxSolving?.SaveCompleteString is { Length: > 0 } box ? box : Tokens.BG2BoxSolvingComplete, () =>
        {
            BaseHintManager?.OnHintObjectSolved(51);
            Hub.InventoryObjectManager?.RemoveInventoryObject(8);
            Animations?.PlayAnimation(13, 0, false);
        }),
        new(bg2PhotoSolving?.SaveCompleteString is { Length: > 0 } wall ? wall : Tokens.BG2WallSolvingComplete, () =>
        {
            BaseHintManager?.OnHintObjectSolved(66);
            ZoomShots?.RemoveClickToZoomShot(15);
            Animations?.PlayAnimation(9, 4, false);
        }),
        new(null, () =>
        {
            // By now the clue and side-hint rows have run, so each lock already holds its viewed
            // clues and its IsSideHintViewed flag when it is passed on.
            ReopenIfShown(bg1Solving);
            ReopenIfShown(bg2BoxSolving);
            ReopenIfShown(bg2PhotoSolving);
        }),
    ];

    private static void SideHintViewed(BaseNumberSolving? solving)
    {
        if (solving is not null) solving.IsSideHintViewed = true;
    }
}
