/*
 * Rebuilds the level's state from its saved tokens by listing steps that pair a token with an
 * action. Counters, buttons, animation switches and hint clues are set directly, so the player
 * need not repeat the deeds behind them. Position matters: steps without a token come after the
 * steps whose results they read. PutBackInBar and FoundVegetable do the work that several steps
 * share.
 */
namespace QF_Common.QF_Level_26;

// The start replay, in the order of the level's token table; the counters are rebuilt from their part tokens.
public sealed partial class LevelManager_26
{
    /// <summary>
    /// Building the table runs none of the lambdas; they read counters and scene objects when their
    /// step is carried out. Unless names a later token that makes a step out of date, as when the
    /// juice solving is done and its button must stay hidden.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.Bg1SolvingClueviewed, ReadRecipe),
        .. ReplayStep.Each(Tokens.Coins, () => CoindragCount++),
        new(Tokens.CoinThreeHasDoneDoSolving, () => juiceSolvingBtn?.SetActive(true), Unless: Tokens.BG1JuiceSolvingHasCompleted),
        new(Tokens.BG1JuiceSolvingHasCompleted, () =>
        {
            juiceSolvingBtn?.SetActive(false);
            // The juice and coffee solvings each add one; the step without a token after the
            // coffee solving compares the sum with BG1Solvings, so it must stay below both.
            SolvingCompletedCount++;
            Animations?.SetCanPlay(1, 4, true);
        }),
        new(Tokens.BG1GlassHasDropped, () => Animations?.SetFollowOrder(1, false)),
        .. ReplayStep.Each(Tokens.CoffeeItems, () => CoffeMacking++),
        new(LevelTokens_26.BG2TapSolvingSideHintHasViewed, BG1CoffeeIssideHintHasViewd),
        new(Tokens.BGjuicesolvingsidehintviewd, () => { if (baseNumbersolvingBg1 is not null) baseNumbersolvingBg1.IsSideHintViewed = true; }),
        new(Tokens.BG1CoffeandBeenHasDragged, () => BG1CoffeeSolvingBTN?.SetActive(true), Unless: LevelTokens_26.BG1CoffeeSolvingHasCompleted),
        new(LevelTokens_26.BG1CoffeeSolvingHasCompleted, () =>
        {
            SolvingCompletedCount++;
            BG1CoffeeSolvingBTN?.SetActive(false);
            BG1CoffeeLeverBTN?.SetActive(true);
        }),
        new(null, () => { if (SolvingCompletedCount == BG1Solvings) CluZoomHide?.SetActive(false); }),
        .. ReplayStep.Each(Tokens.Seasonings, () => Oilsaltpeperdropcount++),
        new(Tokens.BG1OilandPeperSalt, () => BG1SaldCollectwithsaltmixed?.SetActive(true)),
        new(Tokens.BG1KneifHasDropped, () => Animations?.SetFollowOrder(4, false)),
        .. ReplayStep.Each(Tokens.Cuts, () => CuttingCount++),
        new(Tokens.BG1VegitableCuttedCount, () =>
        {
            PutBackInBar(25);
            Animations?.SetCanPlay(4, 5, true);
        }),
        .. ReplayStep.Each(Tokens.FinalDrops, () => finalDropCount++),
        new(Tokens.BG1FinalInnerDropCount, () => CollectTheFinalSalad?.SetActive(true)),
        .. Tokens.Vegetables.Select((v, clue) => new ReplayStep(v.Token, () => FoundVegetable(clue, v.Split, v.Index))),
        new(Tokens.BG1HiddenGameCompleted, () =>
        {
            HiddenGameCompletedState.SetInteractionState();
            // The hint tables test clue 39, so it is marked here to keep them from pointing at a
            // finished game.
            if (Hub.BaseHintManager?.GetHintClueObject(39) is { } clue) clue.IsCompleted = true;
            foreach (int item in HiddenGameItems) PutBackInBar(item);
        }),
        new(Tokens.taskonehasCompleted, callaterTask1),
        new(Tokens.tasktwohasCompleted, callaterTask2),
        new(Tokens.taskthreehasCompleted, callaterTask3),
        new(Tokens.taskfourthhasCompleted, callaterTask4),
        new(Tokens.BG2SolvingSideHintViewd, () => { if (BG2NumSolving is not null) BG2NumSolving.IsSideHintViewed = true; }),
        new(Tokens.BG2NumSolvingClueHasViewd, () => BG2NumSolving?.ClueViewed(0)),
        new(Tokens.BG2SolvingHasCompleted, () =>
        {
            BG2NumsolvingOpener?.SetActive(false);
            Animations?.SetCanPlay(9, 0, true);
        }),
        .. ReplayStep.Each(Tokens.PuzzlePieces, () => PuzzlePieceDropCount++),
        new(Tokens.BG2AllPuzzlePiecesDragged, BG2PuzzleDropped.SetInteractionState),
        new(LevelTokens_26.BG2PuzzleHasCompleted, () =>
        {
            Animations?.SetCanPlay(13, 0, true);
            // This step sets the flag and adds no progress itself.
            _puzzleProgressAdded = true;
        }),
        new(Tokens.BG2SolvingpieceHasDropped, AllowIceCream),
        new(LevelTokens_26.BG2IceCreamSolvingCompleted, () => Animations?.SetCanPlay(12, 0, true)),
        new(null, () =>
        {
            // Kept last so that tutorials and open boards are handled once the counters and solved
            // states above are back.
            LoadMainTutorialStart();
            LoadMainTutorialComplete();
            LoadPuzzleTutorialComplete();
            ReopenIfShown(baseNumbersolvingBg1);
            ReopenIfShown(BG2NumSolving);
            ReopenIfShown(BG1Coffesolving);
            ReopenIfShown(BG1Coffesolving?.SolvingManager);
            ReopenIfShown(BG2IcecreamSolving);
        }),
    ];

    /// <summary>An object the level gave is back in the bar unless it was taken there already or used up.</summary>
    private void PutBackInBar([LevelId(LevelIdKind.InventoryObject)] int item)
    {
        // The pattern also fails on null, so a missing inventory or collectable adds nothing. An
        // uncollected object with a lifetime of 1 is added; with 0 it is not.
        if (Inventory?.FindInventoryObjectCollectable(item, 0) is { IsCollected: false, ObjectLifeTime: not 0 }) Inventory.AddInventoryObjectToSlot(item, 0);
    }

    private void FoundVegetable(int clue, int split, int index)
    {
        if (BG1HiddenGamemanager is not { } game) return;
        // The clue number is the entry's position in Tokens.Vegetables, so reordering that list
        // would complete the wrong clues.
        if (game.BaseHiddenGameHintManager?.GetHintClueObject(clue) is { } hint) hint.IsCompleted = true;
        // Mind the order: this call takes index before split, the reverse of this method's own
        // parameters.
        game.LoadOnSplitObjectCollected(index, split);
    }
}
