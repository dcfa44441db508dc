/*
 * Rebuilds level 42's state at start by pairing saved tokens with actions that repeat the lasting
 * effects of the matching handlers. The actions save no token and open no new zoom shot, since
 * those belong to the live step. Order matters: the two ladder steps raise the shared count before
 * the step that reads it, and the lock clues are marked before the locks are reopened.
 */
namespace QF_Common.QF_Level_42;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_42
{
    /// <summary>
    /// The task steps call TaskOne to TaskThree directly, so they skip the Invoke used by the first
    /// two handlers.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        .. Tokens.Finds.Select(find => new ReplayStep(find.Token, () => FindRestored(find.Index, find.Split, find.Clue))),
        new(Tokens.HiddengameCompleted, () =>
        {
            Hints?.CompleteGivenHints(45);
            hiddengameopenbtn?.SetActive(false);
            // Object 3 is added only when the lookup finds it uncollected with a nonzero
            // ObjectLifeTime; a null lookup fails the pattern too.
            if (Inventory?.FindInventoryObjectCollectable(3, 0) is { IsCollected: false, ObjectLifeTime: not 0 }) Inventory.AddInventoryObjectToSlot(3, 0);
        }),
        new(Tokens.dustbinmoved, () => count++),
        new(Tokens.hookdraggedinladder, () =>
        {
            // Unlike the handler, this only counts: with both ladder tokens saved, count goes from
            // 0 to 2 and the next step opens the climb; with one it stays at 1.
            count++;
            ladderZsbtn?.SetActive(false);
        }),
        new(Tokens.thesetwothings_done, () => { if (count == 2) LadderReady(); }),
        new(Tokens.minigameCompleted, () =>
        {
            Hints?.CompleteGivenHints(16);
            WindowOpened();
        }),
        new(Tokens.afterCompleted_boxsolving, () =>
        {
            Hints?.OnHintObjectSolved(29);
            Animations?.PlayAnimation(4, 0, false);
        }),
        new(Tokens.Boxsolving_Clueviewed, () => boxsolving?.ClueViewed(0)),
        new(Tokens.after_PuzzleCompleted, () =>
        {
            Hints?.CompleteGivenHints(37);
            puzzleopenbtn?.SetActive(false);
            Animations?.PlayAnimation(7, 0, false);
        }),
        new(Tokens.Doorsolvingclueviewed, () => doorsolving?.ClueViewed(0)),
        new(Tokens.afterCompleted_doorsolving, () =>
        {
            Hints?.OnHintObjectSolved(42);
            accesscardZsbtn?.SetActive(false);
            Animations?.PlayAnimation(8, 0, false);
        }),
        new(Tokens.afterlevelcompleted, OnLevelCompleted),
        new(Tokens.boxsolvingSideclueviewed, () => { if (boxsolving is not null) boxsolving.IsSideHintViewed = true; }),
        new(Tokens.doorsolvingSideclueviewed, () => { if (doorsolving is not null) doorsolving.IsSideHintViewed = true; }),
        new(Tokens.ShowTaskOneCompleted, TaskOne),
        new(Tokens.ShowTaskTwoCompleted, TaskTwo),
        new(Tokens.ShowTaskThreeCompleted, TaskThree),
        // A lock the framework reopened shows the clues the replay marked read.
        new(null, () =>
        {
            ReopenIfShown(boxsolving);
            ReopenIfShown(doorsolving);
        }),
    ];

    /// <summary>A find of the split search: put back in its split's list, its clue in the game's own hints done.</summary>
    private void FindRestored(int index, int split, int clue)
    {
        // For KeycollectedHiddengame this restores object 3 of split 1 and then completes clue 7.
        hiddengamemanager?.LoadOnSplitObjectCollected(index, split);
        if (hiddenGameHintManager?.GetHintClueObject(clue) is { } hint) hint.IsCompleted = true;
    }
}
