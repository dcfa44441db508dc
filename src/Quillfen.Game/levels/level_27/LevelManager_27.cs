using Quillfen.Engine.Audio;

namespace QF_Common.QF_Level_27;

/// <summary>
/// Level 27's story: the storm has cut the weather station off. The power board's lock brings the power back (task
/// 1), the bulb in the lamp lights the rooms (task 2), two keys and the six-digit lock open the desk drawer with the
/// radio, and the radio, mended part by part, calls for help (task 3); then the ending, a black canvas and the final
/// scene. Each handler saves its token; the replay rebuilds from the tokens what the framework does not keep.
/// </summary>
public sealed partial class LevelManager_27 : LevelScript
{
    public const float Task1DelaySeconds = 1f;
    public const float Task2DelaySeconds = 0.3f;
    public const float Task3DelaySeconds = 0.5f;

    /// <summary>The close-ups a finished lock or puzzle opens show their result after this delay.</summary>
    public const float ResultDelaySeconds = 0.1f;

    /// <summary>The last task is worth this many progress steps, added once.</summary>
    public const int AllTasksProgressSteps = 4;

    public BaseHintManager? BaseHintManager;
    public Solving_1.Manager? solvingmanager_1;
    public BaseNumberSolving? Bg_1NumSolving;
    public AudioManager? endVoice;
    public AudioSource? changeToEndVoice;
    public GameObject? StartingScene;
    public GameObject? EndingScene;
    public GameObject? EndText;
    public GameObject? startingCanvas;
    public GameObject? StartingdialoguePanel;
    public GameObject? EndingBlackCanvas;
    public GameObject? endingBlackCanvas_1;
    public GameObject? FinalScene;
    public GameObject? bgCanvas;
    public GameObject? offdialogPannel;
    public GameObject? offvoice;
    public GameObject? SolvingButton;
    public GameObject? DeviceButton;
    public GameObject?[] OnRommLight = [];
    public GameObject?[] characters = [];
    public GameObject?[] puzzle1objectsToDeactivate = [];
    public GameObject?[] puzzle1objectsToEnable = [];
    public GameObject?[] Bg_1SolvingobjectsToDeactivate = [];
    public GameObject?[] Bg_1SolvingobjectsToEnable = [];
    public GameObject?[] Bg_1NumSolvingobjectsToDeactivate = [];
    public GameObject?[] Bg_1NumSolvingobjectsToEnable = [];

    /// <summary>The start dialogue has ended.</summary>
    public bool isPlayed;

    /// <summary>The ending has reached its black canvas, or finished.</summary>
    public bool isEndScene;

    /// <summary>The final scene has been shown.</summary>
    public bool isEndingPalyed;

    /// <summary>Steps still to come before the room lights come on (the power and the bulb).</summary>
    public int GlowOn = 2;

    /// <summary>Steps still to come before the radio can be cleaned (the meter and the soldering iron).</summary>
    public int CanDropCloth = 2;

    /// <summary>Keys still to come before the drawer's keypad shows.</summary>
    public int OnSolvingButtons = 2;

    /// <summary>Parts still to come before the radio's power button shows.</summary>
    public int OnDeviceButtons = 6;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;

    // The start

    public void GameStart()
    {
        startingCanvas?.SetActive(false);
        StartingScene?.SetActive(true);
        Save(Tokens.GameStart);
    }

    public void StartScene() => Save(Tokens.firstScene);

    public void ShowCurrentTask() => Hub.TaskManager?.JustShowTask();

    // Tasks

    public void ShowTask1Completed()
    {
        Save(Tokens.ShowTask1Completed);
        ShowTaskLater(Task1DelaySeconds, 0, () => 1);
    }

    public void ShowTask2Completed()
    {
        Save(Tokens.ShowTask2Completed);
        ShowTaskLater(Task2DelaySeconds, 1, () => 2);
    }

    public void ShowTask3Completed()
    {
        ZoomShots?.CloseCurrentZoomShot();
        Save(Tokens.ShowTask3Completed);
        ShowTaskLater(Task3DelaySeconds, 2, () => -1);
        if (changeToEndVoice is not null && endVoice is { AudioClips.Count: > 0 } voice) changeToEndVoice.clip = voice.AudioClips[0];
    }

    /// <summary>Every task is done: the ending's voice, the rescuers, the last progress and the end text panel.</summary>
    public void OnAllTaskShown()
    {
        bool first = !Has(Tokens.OnAllTaskShown);
        if (changeToEndVoice is { } voice)
        {
            voice.playOnEnable = true;
            voice.Play();
        }
        Switch([], characters);
        if (first) AddProgress();
        Save(Tokens.OnAllTaskShown);
        Hub.TaskManager?.ShowEndingText();
    }

    private void AddProgress()
    {
        for (int i = 0; i < AllTasksProgressSteps; i++) Hub.ProgressManager?.SetProgressPercent();
    }

    // Finished sub-games

    /// <summary>The drawer's six-digit lock is open: the drawer slides out in its own close-up.</summary>
    public void SolvingBg_1Completed()
    {
        Animations?.PlayAnimation(4, 1, false);
        ZoomShots?.OpenNewZoomShot(7, ResultDelaySeconds);
        Switch(Bg_1SolvingobjectsToDeactivate, Bg_1SolvingobjectsToEnable);
        CompleteHint(39);
        CompleteHint(41);
        Save(Tokens.SolvingBg_1Completed);
    }

    /// <summary>The power board's lock is open: the power is back (task 1) and the main switch shows.</summary>
    public void SolvingBg_1NumCompleted()
    {
        ShowTask1Completed();
        Hub.InventoryObjectManager?.RemoveInventoryObject(1);
        Animations?.SetCanPlay(14, 1, true);
        ZoomShots?.OpenNewZoomShot(2, ResultDelaySeconds);
        LowerGlow();
        Switch(Bg_1NumSolvingobjectsToDeactivate, Bg_1NumSolvingobjectsToEnable);
        CompleteHint(27);
        CompleteHint(28);
        CompleteHint(26);
        Save(Tokens.SolvingBg_1NumCompleted);
    }

    /// <summary>The toolbox's tiles are in order: its lid opens in its own close-up, and the hint moves on inside it.</summary>
    public void PuzzleCompleted()
    {
        Animations?.SetCanPlay(3, 1, true);
        ZoomShots?.OpenNewZoomShot(5, ResultDelaySeconds);
        CompleteHint(33);
        Switch(puzzle1objectsToDeactivate, puzzle1objectsToEnable);
        if (BaseHintManager?.GetHintClueObject(32) is { } clue)
        {
            BaseHintManager.SelectedHint = clue;
            clue.NextHintID = 34;
        }
        Save(Tokens.PuzzleCompleted);
    }

    public void SolvingBg_1SideHint() => Save(Tokens.SolvingBg_1SideHint);

    public void SolvingBg_1NumSideHint() => Save(Tokens.SolvingBg_1NumSideHint);

    public void OnEndReached() => Save(Tokens.OnEndReached);

    // The lights: the power and the bulb

    public void DropBulb() => Save(Tokens.DropBulb);

    public void OnGlowObjects()
    {
        if (!LowerGlow()) return;
        Save(Tokens.OnGlowObjects);
    }

    /// <summary>One step toward the lights; true when it was the last and the rooms are lit.</summary>
    private bool LowerGlow()
    {
        if (GlowOn <= 0) return false;
        GlowOn--;
        if (GlowOn > 0) return false;
        Switch([], OnRommLight);
        return true;
    }

    // The radio, part by part

    public void AntenaDroppped()
    {
        AllowDrop(10, 2);
        Save(Tokens.AntenaDroppped);
    }

    public void ClothDroppped()
    {
        AllowDrop(10, 5);
        Save(Tokens.ClothDroppped);
    }

    public void AcidDroppped()
    {
        AllowDrop(10, 6);
        Save(Tokens.AcidDroppped);
    }

    public void MeterDropped() => Save(Tokens.MeterDropped);

    public void SolderingDropped() => Save(Tokens.SolderingDropped);

    /// <summary>The meter and the soldering iron each bring the cleaning nearer; after both the cloth may be used.</summary>
    public void CanCleanDevice()
    {
        if (CanDropCloth <= 0) return;
        CanDropCloth--;
        if (CanDropCloth > 0) return;
        AllowDrop(10, 4);
        Save(Tokens.CanCleanDevice);
    }

    public void RemoveDevice() => Hub.InventoryObjectManager?.RemoveInventoryObject(6);

    /// <summary>A key turned in the drawer (<paramref name="value"/> its token); after both the keypad shows.</summary>
    public void OnSolvingHintButtons(string value)
    {
        if (Has(value)) return;
        Save(value);
        if (--OnSolvingButtons != 0) return;
        SolvingButton?.SetActive(true);
        Save(Tokens.OnSolvingHintButtons);
    }

    /// <summary>A part fitted to the radio (<paramref name="value"/> its token); after all six its power button shows.</summary>
    public void OnDeviceButton(string value)
    {
        if (Has(value)) return;
        Save(value);
        if (--OnDeviceButtons != 0) return;
        DeviceButton?.SetActive(true);
        Save(Tokens.OnDeviceButton);
    }

    // The ending

    public void OnEndScene()
    {
        if (isEndScene) return;
        EndingScene?.SetActive(true);
        EndingBlackCanvas?.SetActive(false);
        Save(Tokens.OnEndScene);
    }

    public void BlackCanvasEnding()
    {
        if (isEndScene) return;
        EndingBlackCanvas?.SetActive(true);
        if (changeToEndVoice is not null) changeToEndVoice.playOnEnable = false;
        Save(Tokens.BlackCanvasEnding);
    }

    public void OnFinalScene()
    {
        ShowFinalScene();
        Save(Tokens.OnFinalScene);
    }

    private void ShowFinalScene()
    {
        isEndingPalyed = true;
        FinalScene?.SetActive(true);
        endingBlackCanvas_1?.SetActive(false);
        bgCanvas?.SetActive(false);
    }

    private void AllowDrop([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step)
        => Animations?.SetCanDragDrop(animation, step, true);
}
