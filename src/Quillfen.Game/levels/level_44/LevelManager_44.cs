namespace QF_Common.QF_Level_44;

/// <summary>
/// Level 44's story: two number locks and a puzzle in the study, the six-stage rope puzzle on the climbing wall and
/// three tasks on the phone. Each handler saves its own name as its token, then does its step; the replay rebuilds
/// what the framework does not keep. The first task is shown once, by the start itself.
/// </summary>
public sealed class LevelManager_44 : LevelScript
{
    public const string FirstTaskShown = "OnFirstTaskShown";

    public BaseHintManager? BaseHintManager;
    public BaseNumberSolving? BG1Solving0;
    public BaseNumberSolving? BG1Solving1;
    public InteractionState OnBG1Solving0Completed = new();
    public InteractionState OnBG1Solving1Completed = new();
    public bool bIsFirstTaskShown;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;

    protected override void OnEnable()
    {
        base.OnEnable();
        bIsFirstTaskShown = Has(FirstTaskShown);
    }

    protected override void Start()
    {
        base.Start();
        StartCoroutine(FirstTaskWhenBound());
    }

    /// <summary>A new chapter's save folder exists once the level is bound; the first task's token waits for it.</summary>
    private System.Collections.IEnumerator FirstTaskWhenBound()
    {
        while (Hub.MainContainerLevelManager is { IsBound: false }) yield return null;
        JustShowFirstTask();
    }

    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(nameof(OnBG1_Solving0ClueViewed), () => BG1Solving0?.ClueViewed(0)),
        new(nameof(OnBG1_Solving0SideHintViewed), () => SideHintViewed(BG1Solving0)),
        new(nameof(OnBG1_Solving0Completed), () =>
        {
            Animations?.SetCanClick(2, 3, true);
            OnBG1Solving0Completed.SetInteractionState();
        }),
        new(nameof(OnBG1_Solving1ClueViewed), () => BG1Solving1?.ClueViewed(0)),
        new(nameof(OnBG1_Solving1SideHintViewed), () => SideHintViewed(BG1Solving1)),
        new(nameof(OnBG1_Solving1Completed), () =>
        {
            Hub.InventoryObjectManager?.RemoveInventoryObject(13);
            Animations?.SetCanPlay(4, 0, true);
            OnBG1Solving1Completed.SetInteractionState();
        }),
        new(nameof(OnBG1_Puzzle2Completed), () => Animations?.SetCanPlay(11, 1, true)),
        new(nameof(OnBG2_Puzzle1Completed), () => Animations?.SetCanPlay(5, 0, true)),
        // The locks the framework reopened show the clues the replay gave them.
        new(null, () =>
        {
            ReopenIfShown(BG1Solving0);
            ReopenIfShown(BG1Solving1);
        }),
    ];

    private static void SideHintViewed(BaseNumberSolving? lockBoard)
    {
        if (lockBoard is not null) lockBoard.IsSideHintViewed = true;
    }

    public void OnBG1_Solving0ClueViewed()
    {
        Save(nameof(OnBG1_Solving0ClueViewed));
        BG1Solving0?.ClueViewed(0);
    }

    public void OnBG1_Solving0SideHintViewed() => Save(nameof(OnBG1_Solving0SideHintViewed));

    public void OnBG1_Solving0Completed()
    {
        Save(nameof(OnBG1_Solving0Completed));
        OnBG1Solving0Completed.SetInteractionState();
        Animations?.SetCanClick(2, 3, true);
        ZoomShots?.OpenNewZoomShot(6, false);
        ZoomShots?.RemoveClickToZoomShot(4);
    }

    public void OnBG1_Solving1ClueViewed()
    {
        Save(nameof(OnBG1_Solving1ClueViewed));
        BG1Solving1?.ClueViewed(0);
    }

    public void OnBG1_Solving1SideHintViewed() => Save(nameof(OnBG1_Solving1SideHintViewed));

    public void OnBG1_Solving1Completed()
    {
        Save(nameof(OnBG1_Solving1Completed));
        OnBG1Solving1Completed.SetInteractionState();
        Animations?.SetCanPlay(4, 0, true);
        ZoomShots?.OpenNewZoomShot(9, false);
        Hub.InventoryObjectManager?.RemoveInventoryObject(13);
    }

    public void OnBG1_Puzzle2Completed()
    {
        Save(nameof(OnBG1_Puzzle2Completed));
        Animations?.PlayAnimation(11, 1, true);
    }

    public void OnBG2_Puzzle1Completed()
    {
        Save(nameof(OnBG2_Puzzle1Completed));
        Animations?.PlayAnimation(5, 0, true);
    }

    public void OnTask1Completed()
    {
        Save(nameof(OnTask1Completed));
        Hub.TaskManager?.ShowTaskCompleted(0, 1);
    }

    public void OnTask2Completed()
    {
        Save(nameof(OnTask2Completed));
        Hub.TaskManager?.ShowTaskCompleted(1, 2);
    }

    public void OnTask3Completed()
    {
        Save(nameof(OnTask3Completed));
        Hub.TaskManager?.ShowTaskCompleted(2, -1);
    }

    public void JustShowFirstTask()
    {
        if (bIsFirstTaskShown) return;
        bIsFirstTaskShown = true;
        Save(FirstTaskShown);
        Hub.TaskManager?.JustShowTask();
    }
}
