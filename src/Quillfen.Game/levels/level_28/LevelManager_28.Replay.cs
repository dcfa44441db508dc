/*
 * Rebuilds the level from its saved tokens by pairing a token with the step that restores its
 * effect. The steps reuse the level's helpers, such as ChooseA and AllowFourWheels, rather than
 * its On... handlers, which would save again and open views. Rows with a null token name no saved
 * step and rest on state already rebuilt, so their place in the table matters.
 */
namespace QF_Common.QF_Level_28;

// The start replay, in the order of the level's token table. The gate tokens have no row: they count when the scene
// is enabled, and the option button comes back when all three were saved.
public sealed partial class LevelManager_28
{
    /// <summary>
    /// The steps are lambdas, so fields and tokens are read when a step runs, not when the table is
    /// built.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.StartBlockTextEnded, () =>
        {
            // Undone by the next row if the cutscenes had ended, so that row must stay after this
            // one.
            startBlockCanvas?.SetActive(false);
            CutsceneCanvas?.SetActive(true);
        }),
        new(Tokens.OnStartingCutsceneEnded, () =>
        {
            // A player who left before the start text was shown gets it now.
            HideCutscenes();
            if (!Has(Tokens.OnStartTextShown)) Hub.TaskManager?.ShowStartingText();
        }),
        new(Tokens.OnBG1_AddScrewToInventory, () =>
        {
            // Not twice: a screw already in the bar, or used up, stays as it is.
            if (Inventory is { } inventory && inventory.FindInventoryObject(Screw)?.InventorySlot is not { CurrentSlotIndex: not -1 }
                && inventory.FindInventoryObjectCollectable(Screw, 0) is { ObjectLifeTime: > 0 })
                inventory.AddInventoryObjectToSlot(Screw, 0);
        }),
        new(Tokens.OnBG2Solving0SideHintViewed, () => BG2Solving0?.ShowSolvingSideHint()),
        new(Tokens.OnBG2Solving0Completed, () => Animations?.SetCanPlay(4, 0, true)),
        new(Tokens.OnBG3Solving1ClueViewed, AllowFourWheels),
        new(Tokens.OnBG3Solving1SideHintViewed, () => BG3Solving1?.ShowSolvingSideHint()),
        new(Tokens.OnBG3Solving1Completed, () =>
        {
            // Unlike OnBG3Solving1Completed, this doesn't open zoom shot 12.
            ZoomShots?.RemoveClickToZoomShot(4);
            Animations?.SetCanPlay(11, 0, true);
        }),
        new(Tokens.OnBG3_CottonCollected, () => CottonBobbyPinZSButton?.SetActive(false)),
        new(Tokens.OnBG4_Solving2ClueViewed, () => BG4Solving2?.ClueViewed(0)),
        new(Tokens.OnBG4_Solving2SideHintViewed, () =>
        {
            // Only the flag is set here, where the other two side-hint rows call
            // ShowSolvingSideHint.
            if (BG4Solving2 is { } lockSolving) lockSolving.IsSideHintViewed = true;
        }),
        new(Tokens.OnBG4_Solving2Completed, () => Animations?.SetCanPlay(13, 0, true)),
        new(Tokens.OnPuzzle1Completed, () => Puzzle1Button?.SetActive(false)),
        new(Tokens.OnPuzzle2Completed, () => Animations?.SetCanPlay(6, 0, true)),
        new(null, () =>
        {
            // Needs the count from OnEnable: 3 of 3 shows the button, 2 leaves it as it is. It
            // stands before the option rows, whose steps hide the button again.
            if (LevelProcessCount == GateCount) DynamicGameplayButton?.SetActive(!IsChosen);
        }),
        new(Tokens.OnDynamicOptionASelected, ChooseA),
        new(Tokens.OnOption_A_PaperDropped, () => Animations?.SetCanDragDrop(18, 0, true)),
        new(Tokens.OnOption_A_BobbyPinDropped, () => Animations?.SetCanPlay(17, 1, true)),
        new(Tokens.OnDynamicOptionBSelected, ChooseB),
        new(Tokens.OnBG3_DoorOpened, () => Animations?.PlayAnimation(19, 0, true)),
        new(Tokens.OnTask1Completed, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.OnTask2Completed, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        new(Tokens.OnTask3Completed, () => Hub.TaskManager?.ShowTaskCompleted(2, -1)),
        new(null, () =>
        {
            // Last, so that both locks have their viewed clues and side hints restored first.
            ReopenIfShown(BG3Solving1);
            ReopenIfShown(BG4Solving2);
        }),
    ];
}
