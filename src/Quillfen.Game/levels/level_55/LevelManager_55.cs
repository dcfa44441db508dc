using System.Collections;

namespace QF_Common.QF_Level_55;

/// <summary>
/// Level 55's story: a spoken starting text and an opening cut-scene; the hidden-object game's ten finds fill the
/// bag, whose six objects are used one by one; the animals answer a tap; the swipe swap of the first room, the
/// neighbour swap of the second and the ball wheel each open the way on; a special object is dragged; three tasks
/// are ticked, and a second short cut-scene ends the level.
/// </summary>
public sealed partial class LevelManager_55 : LevelScript
{
    public const float StartTextSeconds = 5f;
    public const float TaskDelay = 1.5f;
    public const float LastTaskDelay = 0.5f;
    public const float ReplayLastTaskDelay = 2f;
    public const float DoorCloseDelay = 1.5f;
    public const float AnimalSoundSeconds = 2f;
    public const int HiddenFindsPerPart = 5;
    public const string SpecialObjectTextKey = "QF_L55_Inner_14";

    [LevelId(LevelIdKind.ZoomShot)] public const int PuzzleOpens = 15;
    [LevelId(LevelIdKind.ZoomShot)] public const int Bg1SolvingOpens = 1;
    [LevelId(LevelIdKind.ZoomShot)] public const int Bg2SolvingOpens = 11;

    /// <summary>The bag-use animation step whose end the live bag test reads, and the one its replay reads.</summary>
    public const int BagUsesDoneLive = 5;
    public const int BagUsesDoneReplayed = 3;

    public BaseHintManager? baseHintManager;
    public HiddenObjectBagManager? HiddenObjectBagManager;
    public BaseHiddenObjectManager? HiddenObjectmanager;
    public HiddenGameManager? hiddenGameManager;
    public HiddenObjectItemPlayAnimation? hiddenObjectItemPlayAnimation;
    public OnClickShowText? catZSText;
    public CuttScene? cuttScene;
    public GameObject? cuttSceneObj;
    public GameObject? StartingVoice;
    public GameObject? blockCanvasOff;
    public GameObject? puzzleOpenBtn;
    public GameObject? bg1SolvingTriggerBtnFalse;
    public GameObject? bg2SolvingTriggerBtnFalse;
    public GameObject? hiddenOpenBtn;
    public GameObject? hiddenDoorZSBtn;
    public AudioManager? audioManagerHen;
    public AudioManager? audioManagerHorse;
    public AudioManager? ratClickSound;
    public AudioManager? catClickSound;
    public bool allHiddenObjcetCollect;
    public bool horseSound;
    public bool catRatClickSound;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;

    /// <summary>Saves a step's token (the script's own, or a fixed one a scene event names) and switches what the
    /// scene's token states list for it, as the replay switches it again.</summary>
    public new void Save(string value)
    {
        base.Save(value);
        foreach (TokenState state in tokenStates)
            if (state.token == value) state.state.SetInteractionState();
    }

    // The start

    public void showtask()
    {
        Save(Tokens.ShowTask);
        blockCanvasOff?.SetActive(false);
        StartingVoice?.SetActive(true);
        StartCoroutine(StartingTextWait());
    }

    private IEnumerator StartingTextWait()
    {
        yield return new WaitForSeconds(StartTextSeconds);
        StartingVoice?.SetActive(false);
        Save(Tokens.StartTextShown);
        PlayCuttScene();
    }

    public void SkipBtnStaringTextOff()
    {
        Save(Tokens.SkipStartText);
        StartingVoice?.SetActive(false);
        PlayCuttScene();
    }

    public void PlayCuttScene()
    {
        Save(Tokens.PlayCuttScene);
        StartingVoice?.SetActive(false);
        cuttSceneObj?.SetActive(true);
    }

    public void ShowTaskStaring()
    {
        Save(Tokens.ShowTaskStaring);
        Hub.TaskManager?.JustShowTask();
        blockCanvasOff?.SetActive(false);
    }

    // The tasks

    public void ShowTaskOneCompleted()
    {
        Save(Tokens.TaskOne);
        Invoke(nameof(TaskOne), TaskDelay);
    }

    public void ShowTaskTwoCompleted()
    {
        Save(Tokens.TaskTwo);
        Invoke(nameof(TaskTwo), TaskDelay);
    }

    public void ShowTaskThreeCompleted()
    {
        Save(Tokens.TaskThree);
        Invoke(nameof(TaskThree), LastTaskDelay);
    }

    public void TaskOne() => Hub.TaskManager?.ShowTaskCompleted(0, 1);
    public void TaskTwo() => Hub.TaskManager?.ShowTaskCompleted(1, 2);
    public void TaskThree() => Hub.TaskManager?.ShowTaskCompleted(2, -1);

    // The three boards

    public void PuzzleCompleted()
    {
        Save(Tokens.PuzzleCompleted);
        puzzleOpenBtn?.SetActive(false);
        ZoomShots?.OpenNewZoomShot(PuzzleOpens);
        Animations?.PlayAnimation(7, 0, true);
        Mark(43);
    }

    public void Bg1SolvingCompleted()
    {
        Save(Tokens.Bg1SolvingCompleted);
        ZoomShots?.OpenNewZoomShot(Bg1SolvingOpens);
        bg1SolvingTriggerBtnFalse?.SetActive(false);
        Animations?.PlayAnimation(0, 1, true);
        Mark(12, 13, 10);
    }

    public void Bg2SolvingCompleted()
    {
        Save(Tokens.Bg2SolvingCompleted);
        ZoomShots?.OpenNewZoomShot(Bg2SolvingOpens, false);
        bg2SolvingTriggerBtnFalse?.SetActive(false);
        AllowDogDrag();
        Mark(54, 55);
    }

    private void AllowDogDrag()
    {
        if (Animations?.FindAnimationTypes(6, 0) is { } step) step.CanDragDrop = true;
    }

    // The hidden-object game and the bag

    public void HiddenCompleted()
    {
        Save(Tokens.HiddenCompleted);
        HiddenDone();
    }

    private void HiddenDone()
    {
        hiddenOpenBtn?.SetActive(false);
        hiddenDoorZSBtn?.SetActive(false);
        Mark(60, 62);
        if (baseHintManager?.GetHintClueObject(62) is { } clue) clue.IsClose = true;
        allHiddenObjcetCollect = true;
    }

    /// <summary>The bag opens for use only once every object is in it and before its last use has played.</summary>
    public void IsBagProsesHere()
    {
        Save(Tokens.IsBagProsesHere);
        if (!allHiddenObjcetCollect || BagUseDone(BagUsesDoneLive))
        {
            HiddenObjectBagManager?.OnHiddenBagProcessCompleted();
            LockBag();
        }
        else HiddenObjectBagManager?.OnHiddenPageProcessStarted();
    }

    public void BagIsClosed()
    {
        Save(Tokens.BagIsClosed);
        HiddenObjectBagManager?.OnHiddenBagProcessCompleted();
        if (allHiddenObjcetCollect && BagUseDone(BagUsesDoneLive)) LockBag();
    }

    private void LockBag()
    {
        if (HiddenObjectmanager?.HiddenObjectBagManager is { } bag) bag.CanOpenClose = false;
    }

    private bool BagUseDone(int step)
        => hiddenObjectItemPlayAnimation?.Animations.AnimationTypes is { } steps && step < steps.Count && steps[step].IsDone;

    public void HiddenGameClothAnimCompleteProcess() => BagObjectUsed(0);
    public void HiddenGameFishAnimCompleteProcess() => BagObjectUsed(1);
    public void HiddenGamePillowAnimCompleteProcess() => BagObjectUsed(2);
    public void HiddenGameNetAnimCompleteProcess() => BagObjectUsed(3);
    public void HiddenGameLeaserAnimCompleteProcess() => BagObjectUsed(4);
    public void HiddenGamePilinkAnimCompleteProcess() => BagObjectUsed(5);

    private void BagObjectUsed(int index)
    {
        Save(Tokens.BagUses[index]);
        HiddenObjectmanager?.RemoveHiddenObjectFromUI(index);
    }

    public void SpecialObjectDrag()
    {
        Save(Tokens.SpecialObjectDrag);
        baseHintManager?.OnHintObjectAnimation(25);
        if (catZSText is not null) catZSText.CanShowText = false;
    }

    // Close-ups

    public void AfterSolvingCompletedDoorOpenZSClose() => Invoke(nameof(OnClose), DoorCloseDelay);

    public void OnClose() => ZoomShots?.CloseCurrentZoomShot();

    // The animals

    public void PlayHenAudio() => audioManagerHen?.StartPlayingAudio(1);

    public void PlayHorseAudio()
    {
        if (horseSound) return;
        audioManagerHorse?.StartPlayingAudio(5);
        horseSound = true;
    }

    public void RatClickSound() => AnimalOnce(ratClickSound, 0);

    public void CatClickSound() => AnimalOnce(catClickSound, 5);

    /// <summary>A rat or cat sound; while one plays the other taps are let go.</summary>
    private void AnimalOnce(AudioManager? sound, int clip)
    {
        if (catRatClickSound) return;
        catRatClickSound = true;
        sound?.StartPlayingAudio(clip);
        Invoke(nameof(AnimalSoundEnded), AnimalSoundSeconds);
    }

    public void AnimalSoundEnded() => catRatClickSound = false;

    // The end

    public void Level55End() => OnLevelCompleted();

    private void Mark([LevelId(LevelIdKind.CompletedClue)] params int[] clues)
    {
        foreach (int id in clues)
            if (baseHintManager?.GetHintClueObject(id) is { } clue) clue.IsCompleted = true;
    }
}
