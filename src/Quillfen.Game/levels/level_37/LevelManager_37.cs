namespace QF_Common.QF_Level_37;

/// <summary>
/// Level 37's story at the roadside motel: three rooms, each with a code lock opened once its clue is read (a
/// letter, an envelope, the clinic's card), seven cut-scenes, the car that has to move and the ambulance that comes
/// once the bottle has dropped too, and the chase on the office floor. The scene saves several tokens itself.
/// </summary>
public sealed partial class LevelManager_37 : SceneServiceScript
{
    public BaseHintManager? BaseHintManager;
    public BaseNumberSolving? bg1NumSol;
    public BaseNumberSolving? bg2NumSol;
    public BaseNumberSolving? bg3NumSol;
    public PuzzleChallengeScript? puzzChallenge;
    public GameObject? startTime;
    public GameObject? cut1;
    public GameObject? cut2;
    public GameObject? cut3;
    public GameObject? cut4;
    public GameObject? cut5;
    public GameObject? cut6;
    public GameObject? cut7;
    public GameObject? carCutIn;
    public GameObject? carInter;
    public GameObject? ambCutIn;
    public GameObject? ambInter;
    public GameObject? laila;
    public bool oneTimeCut;
    public bool botDrop;
    public bool carMove;

    /// <summary>The level hub, for the chase and the cut-scene relays that save through it.</summary>
    public BaseLevelManager? BaseLevelManager => baseLevelManager;

    public void Level37SaveVariable(string variableName) => Save(variableName);

    // The cut-scenes

    public void StartCut1()
    {
        Save(Tokens.CutStart(1));
        startTime?.SetActive(false);
        cut1?.SetActive(true);
    }

    public void StartCut2()
    {
        if (oneTimeCut) return;
        Save(Tokens.CutStart(2));
        oneTimeCut = true;
        cut2?.SetActive(true);
    }

    public void StartCut3() => StartCut(3, cut3);
    public void StartCut4() => StartCut(4, cut4);
    public void StartCut5() => StartCut(5, cut5);
    public void StartCut6() => StartCut(6, cut6);
    public void StartCut7() => StartCut(7, cut7);

    private void StartCut(int n, GameObject? cut)
    {
        Save(Tokens.CutStart(n));
        cut?.SetActive(true);
    }

    // Things opened again, clues read

    public void Bg1DoorOpenAgain()
    {
        Save(Tokens.DoorOpenAgain);
        DoorAgain();
    }

    private void DoorAgain()
    {
        if (Animations?.FindAnimationTypes(9, 2) is { } step) step.CanShowText = true;
        Clickable(35);
    }

    public void Bg2MediOpenAgain()
    {
        Save(Tokens.MediOpenAgain);
        Clickable(69);
    }

    private void Clickable([LevelId(LevelIdKind.Clue)] int clue)
    {
        if (Hub.BaseHintManager?.GetHintClueObject(clue) is { } hint) hint.CanClick = true;
    }

    public void LetterClue()
    {
        Save(Tokens.LetterClue);
        bg1NumSol?.ClueViewed(0);
    }

    public void EnvelopCLue()
    {
        Save(Tokens.EnvelopClue);
        bg2NumSol?.ClueViewed(0);
    }

    public void HospitalClue()
    {
        Save(Tokens.HospitalClue);
        bg3NumSol?.ClueViewed(0);
    }

    // Objects used up

    public void RemoveBg1Clue() => Inventory?.RemoveInventoryObject(1);
    public void RemoveBg1Box() => Inventory?.RemoveInventoryObject(4);
    public void RemoveBg1Bowl() => Inventory?.RemoveInventoryObject(27);
    public void RemoveBg1MarkIron() => Inventory?.RemoveInventoryObject(10);
    public void RemoveBg2Clue() => Inventory?.RemoveInventoryObject(14);
    public void RemoveRepairDrill() => Inventory?.RemoveInventoryObject(13);
    public void RemoveMedicKit() => Inventory?.RemoveInventoryObject(15);
    public void RemoveBg3Box() => Inventory?.RemoveInventoryObject(20);
    public void RemoveKeyJack() => Inventory?.RemoveInventoryObject(21);

    // The car and the ambulance

    public void BottleDrop() => botDrop = true;

    public void CarMove() => carMove = true;

    public void EnableAmb()
    {
        if (botDrop && carMove) ambCutIn?.SetActive(true);
    }

    public void CloseCurrentInner() { }
}
