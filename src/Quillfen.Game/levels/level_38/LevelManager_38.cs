namespace QF_Common.QF_Level_38;

/// <summary>
/// Level 38's story at the city aquarium after closing: the yellow locker's code from the poster, three coloured
/// shells that bring out the yellow box and its pen, the memory match that frees the access card, the office's card
/// lock, the gate, the rod and the stick; three tasks, and 3 s after the third the level ends.
/// </summary>
public sealed partial class LevelManager_38 : LevelScript
{
    public const float OpenDelaySeconds = 0.1f;
    public const float EndDelaySeconds = 3f;

    public BaseHintManager? BaseHintManager;
    public BaseNumberSolving? yellownumbersolving;
    public BaseNumberSolving? accesscardsolving;
    public int count;
    public GameObject? yellowinnerbtn;
    public GameObject? penshown;
    public CutsceanManager? cutscean;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;

    public void yellowsolvingclueview()
    {
        AllViewed(yellownumbersolving);
        Save(Tokens.yellowsolvingclueview);
    }

    private static void AllViewed(BaseNumberSolving? solving)
    {
        if (solving is null) return;
        solving.ClueViewed(0);
        solving.IsAllCluesViewed = true;
    }

    public void yellowsolvingOncompletedd()
    {
        ZoomShots?.OpenNewZoomShot(13, false);
        Animations?.PlayAnimation(9, 0, false);
        Complete(44, 45);
        Next(44, 46);
        Save(Tokens.yellowsolvingOncompletedd);
    }

    public void onpuzzlecompleted()
    {
        ZoomShots?.OpenNewZoomShot(11, OpenDelaySeconds);
        Animations?.PlayAnimation(10, 0, false);
        Complete(40);
        Save(Tokens.onpuzzlecompleted);
    }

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
        if (count != 3) return;
        yellowinnerbtn?.SetActive(true);
        Save(Tokens.yellowinnerpannel);
    }

    public void Yellowinnershown()
    {
        if (count != 3) return;
        penshown?.SetActive(true);
        Save(Tokens.Yellowinnershown);
    }

    public void yellowhind() => penshown?.SetActive(false);

    public void accescardclueview()
    {
        AllViewed(accesscardsolving);
        Save(Tokens.accescardclueview);
    }

    public void onaccescardsolvingcompleted()
    {
        ZoomShots?.OpenNewZoomShot(16, false);
        Animations?.PlayAnimation(12, 0, false);
        Hub.InventoryObjectManager?.RemoveInventoryObject(12);
        Complete(60, 61);
        Next(60, 62);
        Save(Tokens.onaccescardsolvingcompleted);
    }

    public void afteracessescarddrag()
    {
        ZoomShots?.OpenNewZoomShot(18, OpenDelaySeconds);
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
        if (!IsInvoking(nameof(levelcompleted))) Invoke(nameof(levelcompleted), EndDelaySeconds);
    }

    public void levelcompleted() => OnLevelCompleted();

    public void prgress()
    {
        for (int i = 0; i < 3; i++) Hub.ProgressManager?.SetProgressPercent();
    }

    private void Complete([LevelId(LevelIdKind.Clue)] params int[] clues)
    {
        foreach (int clue in clues)
            if (BaseHintManager?.GetHintClueObject(clue) is { } hint) hint.IsCompleted = true;
    }

    private void Next([LevelId(LevelIdKind.Clue)] int clue, [LevelId(LevelIdKind.Clue)] int next)
    {
        if (BaseHintManager?.GetHintClueObject(clue) is { } hint) hint.NextHintID = next;
    }
}
