namespace QF_Common.QF_Level_0;

/// <summary>
/// The learning level's hint routing: the puzzle of stage 6 lies in a close-up (clue 25), whose next hint is the
/// puzzle's button (clue 26) and, once the puzzle is solved, the way on (clue 27); the three solvings show their
/// side hints; the hidden-object game is pointed at on its button.
/// </summary>
public sealed class HintManager_0 : NewBaseHintManager
{
    [LevelId(LevelIdKind.ZoomShotClue)]
    public const int PuzzleCloseUpClue = 25;
    [LevelId(LevelIdKind.Clue)]
    public const int PuzzleClue = 26;
    [LevelId(LevelIdKind.Clue)]
    public const int AfterPuzzleClue = 27;
    [LevelId(LevelIdKind.Clue)]
    public const int HiddenGameClue = 41;

    public LevelManager_0? levelmanager;
    public L0_Solving_0_Manager? solvingManager0;
    public L0_Solving_0_Manager? solvingManager1;
    public SolvingManager? solvingManager2;
    public Transform? puzzle1Button;
    public Transform? hiddenGame1Button;

    public override void LoadFromSaveData()
    {
        base.LoadFromSaveData();
        if (GetHintClueObject(PuzzleClue) is { IsCompleted: true } && GetHintClueObject(PuzzleCloseUpClue) is { } closeUp) closeUp.NextHintID = AfterPuzzleClue;
    }

    public override void OnObjectHintCompleted(HintClueObjects hintClueObject)
    {
        if (hintClueObject.UniqueID != PuzzleClue || GetHintClueObject(PuzzleCloseUpClue) is not { } closeUp) return;
        SelectedHint = closeUp;
        closeUp.NextHintID = AfterPuzzleClue;
    }

    /// <summary>Inside the close-up only the puzzle's button is a custom hint; it goes through the price gate like any other.</summary>
    public override void ZoomShotHintTypeCustom(HintClueObjects nextHintClue)
    {
        if (nextHintClue.UniqueID == PuzzleClue) ShowPopUpHint(nextHintClue);
    }

    public override bool CanShowClue(HintClueObjects clue) => clue.HintType switch
    {
        HintType.Solving => SideHintOf(clue.SolvingHintID) is not null,
        HintType.Custom => CustomTarget(clue.UniqueID) is not null,
        _ => base.CanShowClue(clue),
    };

    /// <summary>The solving's side hint shows (and is saved, so it stays after a reload).</summary>
    public override void OnShowHintTypeSolving(HintClueObjects currentHint)
    {
        if (SideHintOf(currentHint.SolvingHintID) is not { } solving) return;
        solving.ShowSolvingSideHint();
        switch (currentHint.SolvingHintID)
        {
            case 0: levelmanager?.BG4_OnSolving0SideHintViewed(); break;
            case 1: levelmanager?.BG5_OnSolving1SideHintViewed(); break;
            case 2: levelmanager?.BG7_OnSolving2SideHintViewed(); break;
        }
    }

    public override void OnShowHintTypeCustom(HintClueObjects currentHint)
    {
        if (CustomTarget(currentHint.UniqueID) is { } target) DisplayHintAt(target.position);
    }

    private Transform? CustomTarget([LevelId(LevelIdKind.Clue)] int clue) => clue switch
    {
        PuzzleClue => puzzle1Button,
        HiddenGameClue => hiddenGame1Button,
        _ => null,
    };

    private SolvingManager? SideHintOf(int solvingHintID) => solvingHintID switch
    {
        0 => solvingManager0?.solvingManager,
        1 => solvingManager1?.solvingManager,
        2 => solvingManager2,
        _ => null,
    };
}
