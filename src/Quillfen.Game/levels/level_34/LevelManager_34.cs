namespace QF_Common.QF_Level_34;

/// <summary>
/// Level 34's story: Grandma's handbag, the pharmacy's counter and pick-up shelf, her bedside, the call to her son,
/// his coffee, the cellar's cupboard lock and the air duct's fans. Steps that need several smaller ones count them;
/// each smaller step saves its own token and counts once however often its event comes.
/// </summary>
public sealed partial class LevelManager_34 : LevelScript
{
    public const int PatientObjectsNeeded = 3;
    public const int TabletObjectsNeeded = 2;
    public const int MedicineDragsNeeded = 2;
    public const int MedicalObjectsNeeded = 2;
    public const int CallStepsNeeded = 5;

    public const float AnswerDelay = 1f;
    public const float TaskDelay = 1.5f;

    /// <summary>The coffee hints: untouched, passed over until the call, reopened by the call.</summary>
    public const int CoffeeUntouched = 0;
    public const int CoffeeHidden = 1;
    public const int CoffeeReopened = 2;

    public BaseHintManager? baseHintManager;

    public int pantientCollectCount;
    public int tabletCollectCount;
    public int medicianDragCount;
    public int medicalCollectCount;
    public int callprocess;
    public int coffeeHint;
    public bool hint;
    public bool phonecallclueviewed;
    public bool coffeeAfterZSOn;

    public GameObject? medicalZSBtnOff;
    public GameObject? solvingTiggerBtn;
    public GameObject? pentientZS1Btn;
    public GameObject? pentientZS2Btn;
    public GameObject? phoneCallSolvingButtonTrue;
    public GameObject? callNumberZSBtn;
    public GameObject? bg2SolvingClueZSBtn;
    public GameObject? callClueText;
    public GameObject?[] coffeeAfterZSTrue = [];
    public SolvingManager? phoneCallSolving;
    public BaseNumberSolving? baseNumberSolving;
    public CuttSceneOff? CuttSceneOff;
    public GameObject? cuttSceneOff;
    public GameObject? staringCanvusOff;
    public GameObject? dialagPanal;
    public OnClickShowText? medicalZSText;
    public OnClickShowText? grandMamText;

    private AnimationManager? Animations => Hub.AnimationManager;

    // Counted steps: each part token counts once; the step runs when its count is reached.

    /// <summary>Counts <paramref name="token"/> once into <paramref name="counter"/>; false when it was counted before.</summary>
    private bool Count(string token, ref int counter)
    {
        if (Has(token)) return false;
        counter++;
        Save(token);
        return true;
    }

    public void PantientCollectIncrement(string token)
    {
        if (!Count(token, ref pantientCollectCount) || pantientCollectCount != PatientObjectsNeeded) return;
        PatientObjectsHandedOver();
        Save(Tokens.PantientCollectIncrement);
    }

    private void PatientObjectsHandedOver() => Switch([pentientZS1Btn], [pentientZS2Btn]);

    public void TabletBottleHideProcess(string token)
    {
        if (!Count(token, ref tabletCollectCount) || tabletCollectCount != TabletObjectsNeeded) return;
        Hub.InventoryObjectManager?.RemoveInventoryObject(4);
        Save(Tokens.TabletBottleHideProcess);
    }

    public void MedicianZSDragProcess(string token)
    {
        if (!Count(token, ref medicianDragCount) || medicianDragCount != MedicineDragsNeeded) return;
        MedicineGiven();
        CompleteHint(15);                            // the side table's button goes: its clue is done, in the record too
        Save(Tokens.MedicianZSDragProcess);
    }

    private void MedicineGiven()
    {
        if (grandMamText is not null) grandMamText.CanShowText = false;
        pentientZS2Btn?.SetActive(false);
    }

    public void MedicalObjectCollect(string token)
    {
        if (!Count(token, ref medicalCollectCount) || medicalCollectCount != MedicalObjectsNeeded) return;
        medicalZSBtnOff?.SetActive(false);
        Save(Tokens.MedicalObjectCollect);
    }

    public void CallProcessBefore(string token)
    {
        Count(token, ref callprocess);
        if (callprocess < CallStepsNeeded) return;
        phoneCallSolvingButtonTrue?.SetActive(true);
        Save(Tokens.CallProcessBefore);
    }

    // The start and the tasks

    public void CuttScene()
    {
        HideStart();
        Hub.TaskManager?.JustShowTask();
        Save(Tokens.CuttScene);
    }

    private void HideStart() => Switch([dialagPanal, cuttSceneOff, staringCanvusOff], []);

    public void showtask() => Hub.TaskManager?.JustShowTask();

    public void ShowTaskOneCompleted() => TaskLater(Tokens.ShowTaskOneCompleted, nameof(TaskOne));

    public void ShowTaskTwoCompleted() => TaskLater(Tokens.ShowTaskTwoCompleted, nameof(TaskTwo));

    public void ShowTaskThreeCompleted() => TaskLater(Tokens.ShowTaskThreeCompleted, nameof(TaskThree));

    private void TaskLater(string token, string task)
    {
        Save(token);
        Invoke(task, TaskDelay);
    }

    public void TaskOne() => Hub.TaskManager?.ShowTaskCompleted(0, 1);

    public void TaskTwo() => Hub.TaskManager?.ShowTaskCompleted(1, 2);

    public void TaskThree() => Hub.TaskManager?.ShowTaskCompleted(2, -1);

    /// <summary>The duct's fans are beaten: one more progress step, the first time only, and the third task.</summary>
    public void PuzzleCompleted()
    {
        if (!Has(Tokens.ShowTaskThreeCompleted)) Hub.ProgressManager?.SetProgressPercent();
        ShowTaskThreeCompleted();
    }

    public void LevelCompleted() => OnLevelCompleted();

    // The coffee

    public void CoffeeTextSeeAfterZSTrueProcess()
    {
        if (coffeeAfterZSOn) return;
        ShowCoffeeTexts();
        Save(Tokens.CoffeeTextSeeAfterZSTrueProcess);
    }

    private void ShowCoffeeTexts()
    {
        Switch([], coffeeAfterZSTrue);
        coffeeAfterZSOn = true;
    }

    /// <summary>The coffee hints are passed over until the call makes the coffee wanted.</summary>
    public void FIrstHintCompleted()
    {
        if (coffeeHint != CoffeeUntouched) return;
        CompleteClues(0, 1);
        coffeeHint = CoffeeHidden;
        Save(Tokens.FIrstHintCompleted);
    }

    public void Collected()
    {
        if (coffeeHint != CoffeeHidden || hint) return;
        ReopenClues(0, 1);
        coffeeHint = CoffeeReopened;
        hint = true;
        Save(Tokens.Collected);
    }

    /// <summary>The coffee reaches Uncle Tom, once he has answered and come over: he drinks it and hands over the cellar key.</summary>
    public void AfterCoffeeDrag()
    {
        if (Animations?.FindAnimationTypes(5, 2) is not { IsDone: true }) return;
        Hub.ZoomShotManager?.CloseCurrentZoomShot();
        Animations.PlayAnimation(5, 3, true);
        hint = true;
        ReopenCoat();
        Save(Tokens.AfterCoffeeDrag);
    }

    /// <summary>
    /// The coat's close-up and its key are to be found now: their clues open again, and the coat's clue, marked closing
    /// while it stood done from the start, hints what the coat holds again.
    /// </summary>
    private void ReopenCoat()
    {
        ReopenClues(21, 22);
        if (Hub.BaseHintManager?.GetHintClueObject(21) is { } coat) coat.IsClose = false;
    }

    // The phone call

    public void IsClueViewInPhoneCall()
    {
        if (phonecallclueviewed) return;
        callClueText?.SetActive(false);
        if (phoneCallSolving is not null) phoneCallSolving.CanShowSolvingCanvas = true;
        CallProcessBefore(Tokens.CallNumberZS);
        phonecallclueviewed = true;
        Save(Tokens.IsClueViewInPhoneCall);
    }

    public void PhoneCallSolvingCompleted()
    {
        if (callprocess < CallStepsNeeded) return;
        Collected();
        callNumberZSBtn?.SetActive(false);
        baseHintManager?.OnHintObjectSolved(20);
        Hub.InnerPanelManager?.CloseCurrentInnerPanel();
        Hub.InventoryObjectManager?.RemoveInventoryObject(3);
        Animations?.PlayAnimation(5, 1, true);
        Invoke(nameof(PhoneCallAtendSpeaking), AnswerDelay);
        Save(Tokens.PhoneCallSolvingCompleted);
    }

    public void PhoneCallAtendSpeaking()
    {
        Animations?.PlayAnimation(5, 2, true);
        Save(Tokens.PhoneCallAtendSpeaking);
    }

    // Grandma's tablets, the cellar and the duct

    public void TabletDragProcess()
    {
        AllowDrop(2);
        Save(Tokens.TabletDragProcess);
    }

    public void Bg2SolvingClueviewed()
    {
        baseNumberSolving?.ClueViewed(0);
        Save(Tokens.Bg2SolvingClueviewed);
    }

    public void Bg2SolvingCompleted()
    {
        CupboardOpened();
        Hub.ZoomShotManager?.OpenNewZoomShot(10);
        Animations?.PlayAnimation(8, 0, true);
        Save(Tokens.Bg2SolvingCompleted);
    }

    private void CupboardOpened() => Switch([solvingTiggerBtn, bg2SolvingClueZSBtn], []);

    /// <summary>The ladder under the vent lets the screwdriver reach the vent's cover; the token is saved either way.</summary>
    public void AfterLadderScrewdriverDrag()
    {
        LadderPlaced();
        Save(Tokens.AfterLadderScrewdriverDrag);
    }

    private void LadderPlaced()
    {
        if (Animations?.FindAnimationTypes(10, 0) is { IsDone: true }) AllowDrop(9);
    }

    public void ScrewDriverInventory()
    {
        PointNext(35, 37);
        Save(Tokens.ScrewDriverInventory);
    }

    public void MedicalZSTextOff()
    {
        if (medicalZSText is not null) medicalZSText.CanShowText = false;
        Save(Tokens.MedicalZSTextOff);
    }

    /// <summary>Step 0 of the animation takes a dropped object from now on.</summary>
    private void AllowDrop([LevelId(LevelIdKind.Animation)] int animation)
    {
        if (Animations?.FindAnimationTypes(animation, 0) is { } step) step.CanDragDrop = true;
    }
}
