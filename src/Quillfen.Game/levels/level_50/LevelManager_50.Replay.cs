namespace QF_Common.QF_Level_50;

// The start replay: two tokens as the script is enabled, the rest on its first frame, in the level's token order.
public sealed partial class LevelManager_50
{
    [LevelId(LevelIdKind.ZoomShot)]
    public const int FuelPumpZoomShot = 20;

    /// <summary>
    /// The opening stays away once it has been seen, and the disk maze's challenge page is offered only once: its
    /// script decides half a second after its own start, so the flag is cleared before that.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (SaveManager.LevelData.customSave.Count == 0) return;
        if (Has(Tokens.OnCutsceneEnded)) CutsceneCanvas?.SetActive(false);
        if (Has(Tokens.OnBG2_Puzzle1ChallengeShown)) ChallengeOffered();
    }

    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.OnBG1_Solving0ClueViewed, RouteClueSeen),
        new(Tokens.OnBG1_Solving0SideHintViewed, () => BG1Solving0?.SolvingManager?.ShowSolvingSideHint()),
        new(Tokens.OnBG1_Solving0Completed, () =>
        {
            Complete(29);
            Allow(6, 1);
            BG1Solving0?.ShowAsCompleted();
        }),
        new(Tokens.OnBG2_Solving1Clue1Viewed, () => BG2Solving1?.ClueViewed(0)),
        new(Tokens.OnBG2_Solving1Clue2Viewed, () => BG2Solving1?.ClueViewed(1)),
        new(Tokens.OnBG2_Solving1SideHintViewed, () => SideHintSeen(BG2Solving1)),
        new(Tokens.OnBG2_Solving1Completed, () => Allow(7, 0)),
        new(Tokens.OnBG2_Solving2ClueViewed, CodeClueSeen),
        new(Tokens.OnBG2_Solving2SideHintViewed, () => BG2Solving2?.SolvingManager?.ShowSolvingSideHint()),
        new(Tokens.OnBG2_Solving2Completed, () =>
        {
            Complete(45);
            Allow(10, 0);
            BG2Solving2?.ShowAsCompleted();
        }),
        new(Tokens.OnDynamicOptionASelected, OptionATaken),
        new(Tokens.OnDynamicOptionBSelected, OptionBTaken),
        new(Tokens.OnBG3_Solving3SideHintViewed, () => BG3Solving3?.SolvingManager?.ShowSolvingSideHint()),
        new(Tokens.OnBG3_Solving3Completed, () =>
        {
            Complete(50);
            Allow(23, 0);
            BG3Solving3?.ShowAsCompleted();
        }),
        new(Tokens.OnBG3_Solving4ClueViewed, () => BG3Solving4?.ClueViewed(0)),
        new(Tokens.OnBG3_Solving4SideHintViewed, () => SideHintSeen(BG3Solving4)),
        new(Tokens.OnBG3_Solving4Completed, () => Allow(12, 0)),
        new(Tokens.OnBG3_Solving5SideHintViewed, () => BG3Solving5?.SolvingManager?.ShowSolvingSideHint()),
        new(Tokens.OnBG3_Solving5Completed, () =>
        {
            Complete(79);
            Allow(20, 0);
            BG3Solving5?.ShowAsCompleted();
        }),
        new(Tokens.OnBG3_Solving6SideHintViewed, () => BG3Solving6?.SolvingManager?.ShowSolvingSideHint()),
        new(Tokens.OnBG3_Solving6Completed, () =>
        {
            Complete(86);
            BG3Solving6?.ShowAsCompleted();
            if (BaseHintManager?.GetHintClueObject(87) is { } bay) bay.CanClick = true;
            BG3Solving6InteractionState.SetInteractionState();
            Allow(24, 1);
        }),
        new(Tokens.OnBG3_OptionAButtonPress, () =>
        {
            Allow(11, 0);
            IgnitionText();
        }),
        new(Tokens.OnBG3_OptionACompleted, IgnitionReady),
        new(Tokens.OnBG3_OptionBGasCylinderDropped, () => Allow(11, 1)),
        new(Tokens.OnBG3_OptionBCompleted, IgnitionReady),
        new(Tokens.OnBG2_Puzzle1Completed, () => Allow(8, 0)),
        new(Tokens.OnTask1Completed, () => Hub.TaskManager?.ShowTaskCompleted(0, 1)),
        new(Tokens.OnTask2Completed, () => Hub.TaskManager?.ShowTaskCompleted(1, 2)),
        new(Tokens.OnTask3Completed, () => Hub.TaskManager?.ShowTaskCompleted(2, -1)),
        // A lock or keypad inside the close-up the framework reopened shows the clue state the rows gave it.
        new(null, () =>
        {
            ReopenIfShown(BG2Solving1);
            ReopenIfShown(BG3Solving4);
            if (!Has(Tokens.OnBG1_Solving0Completed)) ReopenIfShown(BG1Solving0?.SolvingManager);
            if (!Has(Tokens.OnBG2_Solving2Completed)) ReopenIfShown(BG2Solving2?.SolvingManager);
            // Reopened on the empty pump before its question was answered, the question comes again.
            if (SaveManager.LevelData.openedZoomShotID == FuelPumpZoomShot) OnShowDynamicOption();
        }),
    ];

    private static void SideHintSeen(BaseNumberSolving? lockBoard)
    {
        if (lockBoard is not null) lockBoard.IsSideHintViewed = true;
    }
}
