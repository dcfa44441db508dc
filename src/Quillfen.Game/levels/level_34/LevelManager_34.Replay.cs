/*
 * Rebuilds the level's state from its saved step tokens through a table that pairs a token with
 * the action restoring that step's effect. The actions reuse the live methods' helpers or repeat
 * their effects, without calling Save. Row order matters where rows share a field:
 * medicalCollectCount is filled before MedicalObjectCollect tests it, and AfterCoffeeDrag sets
 * hint before Collected reads it.
 */
namespace QF_Common.QF_Level_34;

// The start replay, in the order of the level's token table.
public sealed partial class LevelManager_34
{
    /// <summary>Animation 5's first step may play from the start, whatever is saved.</summary>
    protected override void Start()
    {
        Animations?.PlayAnimation(5, 0, false);
        base.Start();
    }

    /// <summary>
    /// Part tokens only raise their counter here and never compare it, so the completed step needs
    /// its own row. With Prescription and Money saved, pantientCollectCount comes back as 2, and a
    /// live MobileCollected makes it 3 and finishes the step.
    /// </summary>
    protected override IEnumerable<ReplayStep> ReplayTable() =>
    [
        .. ReplayStep.Each(Tokens.PatientObjects, () => pantientCollectCount++),
        new(Tokens.PantientCollectIncrement, PatientObjectsHandedOver),
        .. ReplayStep.Each(Tokens.TabletObjects, () => tabletCollectCount++),
        new(Tokens.TabletBottleHideProcess, () => Hub.InventoryObjectManager?.RemoveInventoryObject(4)),
        .. ReplayStep.Each(Tokens.MedicalObjects, () => medicalCollectCount++),
        new(Tokens.ShowTaskOneCompleted, () => Invoke(nameof(TaskOne), TaskDelay)),
        new(Tokens.ShowTaskTwoCompleted, () => Invoke(nameof(TaskTwo), TaskDelay)),
        new(Tokens.ShowTaskThreeCompleted, () => Invoke(nameof(TaskThree), TaskDelay)),
        new(Tokens.CoffeeTextSeeAfterZSTrueProcess, () =>
        {
            if (!coffeeAfterZSOn) ShowCoffeeTexts();
        }),
        .. ReplayStep.Each(Tokens.MedicineDrags, () => medicianDragCount++),
        new(Tokens.MedicianZSDragProcess, MedicineGiven),
        new(Tokens.IsClueViewInPhoneCall, () =>
        {
            callClueText?.SetActive(false);
            // The live method also counts a call step under CallNumberZS; the CallSteps row
            // restores that one, so counting here too would raise callprocess twice.
            phonecallclueviewed = true;
            if (phoneCallSolving is not null) phoneCallSolving.CanShowSolvingCanvas = true;
        }),
        new(Tokens.PhoneCallSolvingCompleted, () =>
        {
            callNumberZSBtn?.SetActive(false);
            Animations?.PlayAnimation(5, 1, false);
        }),
        new(Tokens.PhoneCallAtendSpeaking, () => Animations?.PlayAnimation(5, 2, false)),
        .. ReplayStep.Each(Tokens.CallSteps, () => callprocess++),
        new(Tokens.CallProcessBefore, () => phoneCallSolvingButtonTrue?.SetActive(true)),
        new(Tokens.AfterCoffeeDrag, () =>
        {
            hint = true;
            Animations?.PlayAnimation(5, 3, false);
            // A null lookup reopens the coat as well; only an object found and already collected
            // leaves its clues alone.
            if (Hub.InventoryObjectManager?.FindInventoryObjectCollectable(9, 0) is not { IsCollected: true }) ReopenCoat();
        }),
        new(Tokens.Bg2SolvingClueviewed, () => baseNumberSolving?.ClueViewed(0)),
        new(Tokens.Bg2SolvingCompleted, () =>
        {
            CupboardOpened();
            Animations?.PlayAnimation(8, 0, false);
        }),
        new(Tokens.AfterLadderScrewdriverDrag, () => AllowDrop(9)),
        new(Tokens.TabletDragProcess, () => AllowDrop(2)),
        new(Tokens.CuttScene, HideStart),
        new(Tokens.MedicalObjectCollect, () =>
        {
            if (medicalCollectCount == MedicalObjectsNeeded) medicalZSBtnOff?.SetActive(false);
        }),
        new(Tokens.Collected, () =>
        {
            int before = coffeeHint++;
            if (before == CoffeeUntouched && !hint) ReopenUnlessRecorded(0, 1);
            coffeeHint = CoffeeReopened;
        }),
        new(Tokens.FIrstHintCompleted, () =>
        {
            // After the Collected row coffeeHint is 2 and this row does nothing. With
            // FIrstHintCompleted saved alone it is still 0, so the clues are completed and it
            // becomes 1, the value the live Collected requires.
            if (coffeeHint != CoffeeUntouched) return;
            CompleteClues(0, 1);
            coffeeHint++;
        }),
        new(Tokens.ScrewDriverInventory, () => PointNext(35, 37)),
        new(Tokens.MedicalZSTextOff, () =>
        {
            if (medicalZSText is not null) medicalZSText.CanShowText = false;
        }),
        // The phone inside the close-up the framework reopened shows the state the rows gave it.
        new(null, () => ReopenIfShown(phoneCallSolving)),
    ];

    /// <summary>The call reopened the coffee's clues; those the player has done since stay done, as the record keeps them.</summary>
    private void ReopenUnlessRecorded([LevelId(LevelIdKind.Clue)] params int[] clues)
        => ReopenClues([.. clues.Where(c => !SaveManager.LevelData.completedHints.Contains(c))]);
}
