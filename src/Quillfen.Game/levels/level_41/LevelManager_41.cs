namespace QF_Common.QF_Level_41;

/// <summary>
/// Level 41's story: the dots-and-boxes game that opens the cabinet, the door, the cat, the wall that breaks, the
/// block slider whose win hands out the photo piece, the three tasks and the end cutscene. Each handler saves its own
/// name as its token once its step is done (the task handlers first); the replay rebuilds the state. A handler that
/// completes a clue only marks it: the replay marks it again.
/// </summary>
public sealed class LevelManager_41 : LevelScript
{
    public const float TaskDelay = 1.5f;
    public const float LastTaskDelay = 0.5f;
    public const float ReplayedLastTaskDelay = 2f;
    public const float PanelDelay = 0.3f;

    public static class Tokens
    {
        public const string showtask = "showtask";
        public const string PuzzleCompleted = "PuzzleCompleted";
        public const string BgDoorOpenProcess = "BgDoorOpenProcess";
        public const string WallBreakAnim = "WallBreakAnim";
        public const string SolvingPiceDragAfterSolvingOpen = "SolvingPiceDragAfterSolvingOpen";
        public const string Bg1SolvingCompleted = "Bg1SolvingCompleted";
        public const string ShowTaskOneCompleted = "ShowTaskOneCompleted";
        public const string ShowTaskTwoCompleted = "ShowTaskTwoCompleted";
        public const string ShowTaskThreeCompleted = "ShowTaskThreeCompleted";
        public const string CuttScenePlay = "CuttScenePlay";
        public const string CatAnim = "CatAnim";
    }

    public HintManager_41? hintmanager_41;
    public GameObject? photoPiceCollectBtn;
    public GameObject? solvingOpenBtn;
    public GameObject? cuttSceneObject;
    public GameObject? blockCanvasOff;

    private AnimationManager? Animations => Hub.AnimationManager;

    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(Tokens.PuzzleCompleted, () =>
        {
            Animations?.PlayAnimation(2, 0, false);
            Complete(11);
        }),
        new(Tokens.BgDoorOpenProcess, () => Animations?.PlayAnimation(8, 0, false)),
        new(Tokens.WallBreakAnim, () => Animations?.PlayAnimation(12, 3, false)),
        new(Tokens.showtask, () => blockCanvasOff?.SetActive(false)),
        new(Tokens.Bg1SolvingCompleted, () =>
        {
            Animations?.PlayAnimation(16, 0, false);
            SliderSolved();
        }),
        // The cutscene plays again; the progress it counted is the framework's to restore.
        new(Tokens.CuttScenePlay, () => cuttSceneObject?.SetActive(true)),
        new(Tokens.CatAnim, () => Animations?.PlayAnimation(6, 0, false)),
        new(Tokens.ShowTaskOneCompleted, () => Invoke(nameof(TaskOne), TaskDelay)),
        new(Tokens.ShowTaskTwoCompleted, () => Invoke(nameof(TaskTwo), TaskDelay)),
        new(Tokens.ShowTaskThreeCompleted, () => Invoke(nameof(TaskThree), ReplayedLastTaskDelay)),
    ];

    public void showtask()
    {
        blockCanvasOff?.SetActive(false);
        Hub.TaskManager?.JustShowTask();
        Save(Tokens.showtask);
    }

    public void PuzzleCompleted()
    {
        Complete(11);
        Hub.InnerPanelManager?.OpenNewInnerPanel(0, PanelDelay);
        Animations?.PlayAnimation(2, 0, false);
        Save(Tokens.PuzzleCompleted);
    }

    public void BgDoorOpenProcess()
    {
        Hub.ZoomShotManager?.CloseCurrentZoomShot();
        Animations?.PlayAnimation(8, 0, true);
        Save(Tokens.BgDoorOpenProcess);
    }

    public void WallBreakAnim()
    {
        Animations?.PlayAnimation(12, 3, true);
        Save(Tokens.WallBreakAnim);
    }

    public void SolvingPiceDragAfterSolvingOpen()
    {
        Hub.ZoomShotManager?.OpenNewZoomShot(20);
        if (hintmanager_41 is { } hints) hints.SelectedHint = hints.GetHintClueObject(34);
        Save(Tokens.SolvingPiceDragAfterSolvingOpen);
    }

    /// <summary>The slider's win (and its skip): the photo piece is handed out.</summary>
    public void Bg1SolvingCompleted()
    {
        SliderSolved();
        Hub.ZoomShotManager?.OpenNewZoomShot(9, false);
        Animations?.SetCanPlay(16, 0, true);
        Save(Tokens.Bg1SolvingCompleted);
    }

    private void SliderSolved()
    {
        solvingOpenBtn?.SetActive(false);
        Complete(34, 35);
        photoPiceCollectBtn?.SetActive(true);
    }

    public void ShowTaskOneCompleted()
    {
        Save(Tokens.ShowTaskOneCompleted);
        Invoke(nameof(TaskOne), TaskDelay);
    }

    public void ShowTaskTwoCompleted()
    {
        Save(Tokens.ShowTaskTwoCompleted);
        Invoke(nameof(TaskTwo), TaskDelay);
    }

    public void ShowTaskThreeCompleted()
    {
        Save(Tokens.ShowTaskThreeCompleted);
        Invoke(nameof(TaskThree), LastTaskDelay);
    }

    public void TaskOne() => Hub.TaskManager?.ShowTaskCompleted(0, 1);

    public void TaskTwo() => Hub.TaskManager?.ShowTaskCompleted(1, 2);

    public void TaskThree() => Hub.TaskManager?.ShowTaskCompleted(2, -1);

    public void CuttScenePlay()
    {
        cuttSceneObject?.SetActive(true);
        SaveWithProgress(Tokens.CuttScenePlay, 1);
    }

    public void CatAnim()
    {
        Animations?.PlayAnimation(6, 1, true);
        Save(Tokens.CatAnim);
    }

    private void Complete([LevelId(LevelIdKind.CompletedClue)] params int[] clues)
    {
        foreach (int id in clues)
            if (Hub.BaseHintManager?.GetHintClueObject(id) is { } clue) clue.IsCompleted = true;
    }
}
