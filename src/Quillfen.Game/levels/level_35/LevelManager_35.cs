using System.Collections;
using System.Globalization;
using Quillfen.Engine.Audio;

namespace QF_Common.QF_Level_35;

/// <summary>
/// Level 35's story: the opening text, the patient treated with cotton, the bag's supplies from the cabinet search and
/// a bandage, the symbol disks, a phone call, the door code and the choice of way, the vending machine's smoke and
/// the sprinklers, the blade and the lift, and the closing text with the three-part car scene that ends the level.
/// Each handler saves its token; the replay rebuilds from the tokens what the framework does not keep itself.
/// </summary>
public sealed partial class LevelManager_35 : LevelScript
{
    public const float SprayDelaySeconds = 4f;

    /// <summary>The arm's fifth supply step: until it has played, a cotton drop still counts at the start replay.</summary>
    public const int SpecialStepIndex = 4;

    public GameObject? startTypeWriter;
    public AudioSource? audioSource;
    public AudioClip? endClip;
    public HiddenGameManager? hiddenGameManager;
    public BaseHiddenGameHintManager? baseHiddenGameHintManager;

    /// <summary>The box in the search that is dragged aside to uncover a find.</summary>
    public HiddenObjectItemDrag? hiddenBox;
    public GameObject? HiddenGameBTN;
    public HiddenObjectItemPlayAnimation? specialAnim;
    public BaseHiddenObjectManager? baseHiddenObjectManager;
    public bool cottonDrop;
    public bool hiddenComp;
    public bool ethanolDrop;
    public GameObject? cottonHide;
    public GameObject? bloodeHide;
    public GameObject? ethanolText;
    public GameObject? phoneCut;
    public GameObject? liftCut;
    public GameObject? carCut;
    public L35DoorSol? doorSol;
    public DynamicGameplayManager? dynamicGameplayManager;

    /// <summary>The chosen way: 0 none yet, 1 option A, 2 option B.</summary>
    public int dynOpt;

    public GameObject?[] dynOptAs = [];
    public GameObject?[] dynOptBs = [];
    public bool bladeCollect;
    public bool alertDone;
    public GameObject? smoke;
    public GameObject? sprinker;
    public GameObject? redAlert;
    public PuzzleChallengeScript? puzz1Challenge;

    /// <summary>The level hub, for the level's sub-games that save through it.</summary>
    public BaseLevelManager? BaseLevelManager => baseLevelManager;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private InventoryObjectManager? Inventory => Hub.InventoryObjectManager;
    private HiddenObjectBagManager? Bag => baseHiddenObjectManager?.HiddenObjectBagManager;

    public void Level35SaveData(string saveName) => Save(saveName);

    // The opening

    public void StartText()
    {
        Save(Tokens.StartType);
        Hub.TaskManager?.ShowStartingText();
        startTypeWriter?.SetActive(false);
    }

    public void EndClip()
    {
        Save(Tokens.StartText);
        SwitchClip();
        Hub.TaskManager?.JustShowTask();
    }

    private void SwitchClip()
    {
        if (audioSource is null) return;
        audioSource.clip = endClip;
        if (audioSource.isActiveAndEnabled) audioSource.Play();
    }

    // Scene services the scene's events reach through the script

    /// <summary>Two whole numbers in one text ("1 2"): task a shown done, task b next.</summary>
    public void ShowTaskCompleted(string taskIndex)
    {
        if (TryReadTwo(taskIndex, out int done, out int next)) Hub.TaskManager?.ShowTaskCompleted(done, next);
    }

    public void ShowFinalTask() => Hub.TaskManager?.ShowTaskCompleted(2, -1);

    /// <summary>Two whole numbers in one text ("13 1"): that animation's step plays now.</summary>
    public void PlayAnimation(string animTypeIndex)
    {
        if (TryReadTwo(animTypeIndex, out int animation, out int step)) Animations?.PlayAnimation(animation, step, true);
    }

    public void CloseCurrentZoom() => ZoomShots?.CloseCurrentZoomShot();

    /// <summary>The first two space-separated pieces as decimal integers; later pieces are ignored.</summary>
    public static bool TryReadTwo(string? text, out int first, out int second)
    {
        first = second = 0;
        string[] pieces = (text ?? "").Split(' ');
        return pieces.Length >= 2
               && int.TryParse(pieces[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out first)
               && int.TryParse(pieces[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out second);
    }

    // The door code

    public void Bg1ClueView()
    {
        Save(Tokens.Bg1Clue);
        if (doorSol is not null) doorSol.clueView = true;
    }

    public void Bg1PinDrop()
    {
        Save(Tokens.Bg1Pin);
        if (doorSol is not null) doorSol.dropPin = true;
    }

    public void ShowSolManager()
    {
        if (doorSol is not { clueView: true, dropPin: true }) return;
        if (doorSol.solManager is { } solving) solving.CanShowSolvingCanvas = true;
        ZoomShots?.OpenNewZoomShot(6, false);
    }

    // The patient and the bag

    public void CottonDrop() => cottonDrop = true;

    public void EthanolDrop() => ethanolDrop = true;

    public void ShowBag() => OpenBag();

    public void ShowBagDirect() => OpenBag();

    private void OpenBag()
    {
        if (cottonDrop && hiddenComp && !ethanolDrop) Bag?.OnHiddenPageProcessStarted();
    }

    public void HideBagDirect()
    {
        AllowBandage();
        Bag?.OnHiddenBagProcessCompleted();
    }

    private void AllowBandage()
    {
        if (Animations?.FindAnimationTypes(2, 3) is { IsDone: false } bandage) bandage.CanDragDrop = bandage.CanShowText = true;
    }

    /// <summary>The box in the cabinet moved aside: one more progress step, and the search's hint moves past it.</summary>
    public void MoveOject()
    {
        if (Hub.ProgressManager is { } progress) progress.totalObjectCount += 1;
        MarkHiddenClue(4);
    }

    public void HiddenOnComp()
    {
        hiddenComp = true;
        Hub.BaseHintManager?.CompleteGivenHints(7);
        Inventory?.MoveInventoryObjectToSlot(4, 1);
        baseHiddenObjectManager?.AddAllHiddenObjectToUI();
        HiddenGameBTN?.SetActive(false);
    }

    public void EnableClothDrop()
    {
        if (Animations?.FindAnimationTypes(3, 1) is { } cloth) cloth.CanShowText = cloth.CanDragDrop = true;
    }

    // The corridor: the choice of way

    public void Bg2Enter()
    {
        Save(Tokens.DynOpt);
        Hub.ChangeToBG(1, false);
        dynamicGameplayManager?.ShowDynamicGameplayPopUp();
    }

    public void DynOptA()
    {
        Save(Tokens.DynA);
        ChooseA();
    }

    public void DynOptB()
    {
        Save(Tokens.DynB);
        ChooseB();
    }

    private void ChooseA()
    {
        dynOpt = 1;
        if (Hub.ProgressManager is { } progress) progress.totalObjectCount -= 2;
        Switch([], dynOptAs);
        CompleteGivenHints(31, 32, 33);
    }

    private void ChooseB()
    {
        dynOpt = 2;
        Switch([], dynOptBs);
        if (Inventory?.FindInventoryObjectCollectable(6, 1) is { } coin) coin.ObjectLifeTime = 2;
        CompleteGivenHints(26, 29);
    }

    private void CompleteGivenHints([LevelId(LevelIdKind.CompletedClue)] params int[] clues)
    {
        foreach (int clue in clues) Hub.BaseHintManager?.CompleteGivenHints(clue);
    }

    // The alert, the blade and the lift

    public void BladeCollect()
    {
        Save(Tokens.BladeCollect);
        bladeCollect = true;
        EnableLift();
    }

    public void AlertDone()
    {
        alertDone = true;
        EnableLift();
    }

    public void EnableLift()
    {
        if (!bladeCollect || !alertDone) return;
        SetButton(12, true);
        SetButton(13, true);
    }

    private void SetButton([LevelId(LevelIdKind.ZoomShot)] int zoomShot, bool on) => ZoomShots?.FindZoomShot(zoomShot)?.TriggerButton?.gameObject.SetActive(on);

    public void VendSmoke()
    {
        SetButton(10, false);
        Hub.BaseHintManager?.CompleteGivenHints(29);
        ZoomShots?.CloseCurrentZoomShot();
        smoke?.SetActive(true);
        StartCoroutine(DelaySpray());
    }

    private IEnumerator DelaySpray()
    {
        yield return new WaitForSeconds(SprayDelaySeconds);
        sprinker?.SetActive(true);
        redAlert?.SetActive(true);
        alertDone = true;
        EnableLift();
        ShowTaskCompleted("1 2");
    }

    // The end

    public void EndText()
    {
        Save(Tokens.EndText);
        Hub.TaskManager?.ShowEndingText();
    }

    public void FinalCut()
    {
        Save(Tokens.FinalCut);
        carCut?.SetActive(true);
    }

    public void LevelEnd() => OnLevelCompleted();
}
