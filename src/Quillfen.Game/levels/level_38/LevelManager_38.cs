namespace QF_Common.QF_Level_38;

/// <summary>
/// Level 38's story: the art school after dark. The three paints on the colour wheel bring out the yellow cabinet's
/// button and its pen; the memory match, the yellow locker and the card printer lead to the access card that opens the
/// hall's gate. Three tasks in turn; three seconds after the third the level ends. Each step saves its token; the
/// replay rebuilds what the framework does not keep.
/// </summary>
public sealed partial class LevelManager_38 : LevelScript
{
    public const float PuzzleResultDelaySeconds = 0.1f;
    public const float LevelEndDelaySeconds = 3f;
    public const int ColourCount = 3;
    public const int ProgressSteps = 3;

    /// <summary>The pen the yellow cabinet holds.</summary>
    [LevelId(LevelIdKind.InventoryObject)]
    public const int PenItem = 6;

    public BaseHintManager? BaseHintManager;
    public BaseNumberSolving? yellownumbersolving;
    public BaseNumberSolving? accesscardsolving;

    /// <summary>How many of the three colours have been found.</summary>
    public int count;

    public GameObject? yellowinnerbtn;
    public GameObject? penshown;
    public CutsceanManager? cutscean;

    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private AnimationManager? Animations => Hub.AnimationManager;

    // The yellow locker

    public void yellowsolvingclueview()
    {
        ViewAllClues(yellownumbersolving);
        Save(Tokens.yellowsolvingclueview);
    }

    public void yellowsolvingOncompletedd()
    {
        ZoomShots?.OpenNewZoomShot(13, false);
        Animations?.PlayAnimation(9, 0, false);
        CompleteClues(44, 45);
        PointNext(44, 46);
        Save(Tokens.yellowsolvingOncompletedd);
    }

    // The memory match

    public void onpuzzlecompleted()
    {
        ZoomShots?.OpenNewZoomShot(11, PuzzleResultDelaySeconds);
        Animations?.PlayAnimation(10, 0, false);
        CompleteClues(40);
        Save(Tokens.onpuzzlecompleted);
    }

    // The three colours and the yellow cabinet

    public void voilet() => Colour(Tokens.voilet);

    public void blue() => Colour(Tokens.blue);

    public void pink() => Colour(Tokens.pink);

    private void Colour(string token)
    {
        count++;
        yellowinnerpannel();
        Save(token);
    }

    public void yellowinnerpannel()
    {
        if (count != ColourCount) return;
        yellowinnerbtn?.SetActive(true);
        Save(Tokens.yellowinnerpannel);
    }

    public void Yellowinnershown()
    {
        if (count != ColourCount) return;
        penshown?.SetActive(true);
        Save(Tokens.Yellowinnershown);
    }

    public void yellowhind() => penshown?.SetActive(false);

    // The card printer and the gate

    public void accescardclueview()
    {
        ViewAllClues(accesscardsolving);
        Save(Tokens.accescardclueview);
    }

    public void onaccescardsolvingcompleted()
    {
        ZoomShots?.OpenNewZoomShot(16, false);
        Animations?.PlayAnimation(12, 0, false);
        Hub.InventoryObjectManager?.RemoveInventoryObject(12);
        CompleteClues(60, 61);
        PointNext(60, 62);
        Save(Tokens.onaccescardsolvingcompleted);
    }

    public void afteracessescarddrag()
    {
        ZoomShots?.OpenNewZoomShot(18, PuzzleResultDelaySeconds);
        Animations?.PlayAnimation(13, 0, false);
        Save(Tokens.afteracessescarddrag);
    }

    public void Gateprocess()
    {
        ZoomShots?.CloseCurrentZoomShot();
        Animations?.PlayAnimation(2, 0, true);
    }

    public void Rodinnerpanner() => Hub.InventoryObjectManager?.RemoveInventoryObject(4);

    public void stickinner() => Hub.InventoryObjectManager?.RemoveInventoryObject(5);

    // Tasks and the end

    public void taskonehascompleted()
    {
        Hub.TaskManager?.ShowTaskCompleted(0, 1);
        Save(Tokens.taskonehascompleted);
    }

    public void tasktwohascompleted()
    {
        Hub.TaskManager?.ShowTaskCompleted(1, 2);
        Save(Tokens.tasktwohascompleted);
    }

    public void taskthreehascompleted()
    {
        Hub.TaskManager?.ShowTaskCompleted(2, -1);
        Save(Tokens.taskthreehascompleted);
        Invoke(nameof(levelcompleted), LevelEndDelaySeconds);
    }

    public void levelcompleted() => OnLevelCompleted();

    public void prgress()
    {
        for (int i = 0; i < ProgressSteps; i++) Hub.ProgressManager?.SetProgressPercent();
    }

    /// <summary>The lock's clue read; a lock on screen at that moment shows its frame's buttons at once.</summary>
    private static void ViewAllClues(BaseNumberSolving? solving)
    {
        if (solving is null) return;
        solving.ClueViewed(0);
        solving.IsAllCluesViewed = true;
        ReopenIfShown(solving);
    }
}
