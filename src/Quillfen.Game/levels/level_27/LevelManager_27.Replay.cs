/*
 * Rebuilds a saved level by pairing tokens with actions that restore objects, flags, hints and
 * counters without saving the tokens again. Order carries meaning: firstScene comes before
 * GameStart, which reads isPlayed, and the tokens that lower a counter come before the step that
 * tests it. Several actions share LowerGlow, ShowFinalScene and AllowDrop with the live handlers,
 * so a change to what a handler leaves behind may need its match here.
 */
namespace QF_Common.QF_Level_27;

// The start replay, in the order of the level's token table. Live, OnGlowObjects and CanCleanDevice lower their own
// counters; here the part tokens lower them and the count tokens only test for 0.
public sealed partial class LevelManager_27
{
    /// <summary>
    /// Expects the counters at their starting values. The key and part steps subtract without a
    /// floor, so with both keys saved a second run on the same instance would take OnSolvingButtons
    /// from 0 to -2 and its == 0 test would fail.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.PuzzleCompleted, () =>
        {
            Animations?.SetCanPlay(3, 1, true);
            Switch(puzzle1objectsToDeactivate, puzzle1objectsToEnable);
        }),
        new(Tokens.SolvingBg_1NumClue, () => Bg_1NumSolving?.ClueViewed(0)),
        new(Tokens.SolvingBg_1Completed, () =>
        {
            Switch(Bg_1SolvingobjectsToDeactivate, Bg_1SolvingobjectsToEnable);
            Animations?.SetCanPlay(4, 1, true);
            CompleteHint(39);
            CompleteHint(41);
        }),
        new(Tokens.SolvingBg_1NumCompleted, () =>
        {
            Switch(Bg_1NumSolvingobjectsToDeactivate, Bg_1NumSolvingobjectsToEnable);
            // With the power alone GlowOn goes from 2 to 1 and the rooms stay dark; the DropBulb
            // step then takes it to 0 and LowerGlow lights them.
            LowerGlow();
            CompleteHint(27);
            CompleteHint(28);
            CompleteHint(26);
        }),
        new(Tokens.SolvingBg_1SideHint, () =>
        {
            // The lock's OnEnable reads this flag to decide whether its side hint shows when it
            // opens.
            if (solvingmanager_1 is { } drawerLock) drawerLock.IsSideHintViewed = true;
        }),
        new(Tokens.SolvingBg_1NumSideHint, () =>
        {
            if (Bg_1NumSolving is { } powerLock) powerLock.IsSideHintViewed = true;
        }),
        new(Tokens.firstScene, () =>
        {
            isPlayed = true;
            StartingScene?.SetActive(false);
            StartingdialoguePanel?.SetActive(false);
        }),
        new(Tokens.OnEndScene, () =>
        {
            EndingScene?.SetActive(true);
            EndingBlackCanvas?.SetActive(false);
        }, Unless: Tokens.EndScene),
        new(Tokens.EndScene, () =>
        {
            // With this set, the live OnEndScene and BlackCanvasEnding return at once, so a
            // finished ending does not start over.
            isEndScene = true;
            EndingScene?.SetActive(false);
        }),
        new(Tokens.OnEndText, () => EndText?.SetActive(true)),
        new(Tokens.ShowTask1Completed, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.ShowTask2Completed, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        new(Tokens.ShowTask3Completed, () => Hub.TaskManager?.ShowTaskCompleted(2, -1)),
        new(Tokens.GameStart, () =>
        {
            startingCanvas?.SetActive(false);
            // A save made during the start dialogue has GameStart but no firstScene, so the scene
            // is shown again.
            if (!isPlayed) StartingScene?.SetActive(true);
        }),
        new(Tokens.FinalBlackCanvas, () =>
        {
            // When OnFinalScene is saved too, its later step hides this canvas again through
            // ShowFinalScene.
            if (!isEndingPalyed) endingBlackCanvas_1?.SetActive(true);
            offvoice?.SetActive(false);
            offdialogPannel?.SetActive(false);
            isEndScene = true;
            EndingScene?.SetActive(false);
        }),
        new(Tokens.OnFinalScene, ShowFinalScene),
        new(Tokens.DropBulb, () => LowerGlow()),
        new(Tokens.OnGlowObjects, () => { if (GlowOn == 0) Switch([], OnRommLight); }),
        new(Tokens.AntenaDroppped, () => AllowDrop(10, 2)),
        new(Tokens.AcidDroppped, () => AllowDrop(10, 6)),
        new(Tokens.ClothDroppped, () => AllowDrop(10, 5)),
        .. ReplayStep.Each([Tokens.MeterDropped, Tokens.SolderingDropped], () => CanDropCloth--),
        new(Tokens.CanCleanDevice, () => { if (CanDropCloth == 0) AllowDrop(10, 4); }),
        .. ReplayStep.Each(Tokens.Keys, () => OnSolvingButtons--),
        new(Tokens.OnSolvingHintButtons, () => { if (OnSolvingButtons == 0) SolvingButton?.SetActive(true); }),
        .. ReplayStep.Each(Tokens.DeviceParts, () => OnDeviceButtons--),
        new(Tokens.OnDeviceButton, () => { if (OnDeviceButtons == 0) DeviceButton?.SetActive(true); }),
        // The end text is over once the ending has begun; its panel is not shown again over the ending.
        new(Tokens.OnAllTaskShown, () => Hub.TaskManager?.ShowEndingText(), Unless: Tokens.OnEndScene),
        new(Tokens.OnAllTaskShown, () => Switch([], characters)),
        new(null, () => ReopenIfShown(Bg_1NumSolving)),
    ];
}
