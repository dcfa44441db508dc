namespace QF_Common.QF_Level_31;

/// <summary>
/// Level 31's story: the start canvas, the stick lock, the book and the scales that give the safe's code, then a
/// choice at the chest: the hammer way (A) or the cloth, spray and five-wheel-lock way (B). Both lead to the two
/// pieces of the picture puzzle, three tasks and a four-scene ending. Each handler does its effect and saves its
/// token last; clue states are set directly on the clues, not through the hint base's saved list.
/// </summary>
public sealed partial class LevelManager_31 : LevelScript
{
    /// <summary>The hammer way has fewer steps: its progress total.</summary>
    public const int OptionAProgressTotal = 23;

    /// <summary>The ending's finished objects, added at once.</summary>
    public const int EndingProgressSteps = 14;

    public const float ChoiceDelaySeconds = 0.5f;
    public const float OptionBCloseSeconds = 0.5f;
    public const float PuzzleResultDelaySeconds = 0.1f;

    public OnPlayAnimation? playanimation;
    public BaseHintManager? BaseHintManager;
    public HintManager_31? HintManager;
    public BaseNumberSolving? StickSolving;
    public BaseNumberSolving? scalesolving;
    public bool BookOpened;
    public GameObject? BTNscale1;
    public GameObject? BTNscale2;
    public GameObject? BTNscale3;
    public GameObject? BTNscale4;
    public DynamicGameplayManager? dynamicgameplay;
    public GameObject? sprayZS;
    public GameObject? SprayclueZS;
    public GameObject? cottencloth;
    public GameObject? hammerclt;
    public GameObject? hammerzs;
    public GameObject? dynamiconbtn;
    public bool OptionB;
    public bool OptionA;
    public GameObject? sprayZSA;
    public GameObject? SprayclueZSA;
    public GameObject? cottenclothA;
    public GameObject? solvingBTN;
    public ScrollingObject_11[] solvingvertical = [];
    public int count;
    public GameObject? puzzleBTn;
    public GameObject? puzzledargbtn;
    public SolvingManager? solvingmanager;
    public PuzzleManager? puzzleManager;
    public bool clothclt;
    public bool spraycltObject;
    public bool spraydraged;
    public bool clothdraged;
    public bool hammerdone;
    public bool hammerdrag;
    public GameObject? solvingcluebtn;
    public GameObject? startingcanva;
    public Cutscean? cutsceancontoller;
    public Cutsceancontoller? control;

    /// <summary>The first task display is still due.</summary>
    public bool task = true;

    public GameObject? DYnumbersolving;
    public GameObject?[] dynamictext = [];
    public PuzzleChallengeScript? puzzleChallengeScript;

    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private AnimationManager? Animations => Hub.AnimationManager;

    /// <summary>A puzzle that has offered its timed challenge does not offer it again.</summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        if (Has(Tokens.OnPuzzleChallengeShown) && puzzleChallengeScript is not null) puzzleChallengeScript.ShowTimerChallengePage = false;
    }

    /// <summary>After the replay (also on a fresh level) the first start shows the current task once.</summary>
    protected override void Start()
    {
        base.Start();
        if (!task) return;
        Hub.TaskManager?.JustShowTask();
        task = false;
        Save(Tokens.taskfirstshown);
    }

    // The start

    public void cutscean()
    {
        startingcanva?.SetActive(false);
        Hub.TaskManager?.JustShowTask();
        Save(Tokens.cutscaenend);
    }

    // The stick lock

    public void StickSolvingCluview()
    {
        StickSolving?.ClueViewed(0);
        Save(Tokens.StickSolvingClueview);
    }

    public void OnStickSolvingOnCompleted()
    {
        CompleteClues(8, 9);
        ZoomShots?.OpenNewZoomShot(2, false);
        Animations?.PlayAnimation(2, 0, false);
        Save(Tokens.OnStickSolvingOnCompleted);
    }

    public void AfterFullFormStickClt() => Hub.InventoryObjectManager?.RemoveInventoryObject(1);

    // The book and the scales

    public void bookactivated()
    {
        BookOpened = true;
        Save(Tokens.bookactivated);
    }

    /// <summary>
    /// Once the book lies open, the scales show what the weights put on so far have shown (also of one whose swing
    /// was cut short by closing the panel) and the weight to put on next, the first not weighed yet, alone.
    /// </summary>
    public void Bookcontions()
    {
        if (!BookOpened) return;
        List<AnimationType> steps = playanimation?.Animations.AnimationTypes ?? [];
        foreach (AnimationType step in steps)
            if (step.IsDone) step.SetCompletedState();
        GameObject?[] weights = [BTNscale1, BTNscale2, BTNscale3, BTNscale4];
        int next = playanimation is null ? 0 : steps.FindIndex(step => !step.IsDone);
        Switch(weights.Where((_, n) => n != next), next >= 0 && next < weights.Length ? [weights[next]] : []);
    }

    public void scale1() => Weigh(0);

    public void sacel2() => Weigh(1);

    public void Scale3() => Weigh(2);

    public void scale() => Weigh(3);

    /// <summary>A weight put on the scales: its step plays (its digit shows, the next weight comes), kept across a quit.</summary>
    private void Weigh(int weight)
    {
        playanimation?.PlayAnimation(weight);
        Save(Tokens.Weighed[weight]);
    }

    /// <summary>The weights put on before a quit stand done (the scales show them as the book opens them).</summary>
    private void RestoreWeights()
    {
        if (playanimation is not { } scales) return;
        for (int weight = 0; weight < Tokens.Weighed.Length && weight < scales.Animations.AnimationTypes.Count; weight++)
            if (Has(Tokens.Weighed[weight])) scales.Animations.AnimationTypes[weight].IsDone = true;
    }

    public void BookSolving()
    {
        scalesolving?.ClueViewed(0);
        Save(Tokens.BookSolving);
    }

    public void ONBG2NumberSolving()
    {
        ZoomShots?.OpenNewZoomShot(12, false);
        Animations?.PlayAnimation(5, 0, false);
        CompleteClues(43, 44);
        PointNext(43, 45);
        Hub.InventoryObjectManager?.RemoveInventoryObject(5);
        Save(Tokens.ONBG2NumberSolving);
    }

    // The choice

    public void dynamicfuntionON() => Invoke(nameof(laterdynamic), ChoiceDelaySeconds);

    /// <summary>The pop-up is offered only while no way is chosen.</summary>
    public void laterdynamic()
    {
        if (OptionA || OptionB) return;
        dynamicgameplay?.ShowDynamicGameplayPopUp();
    }

    public void DynamicOptionA()
    {
        ApplyOptionA();
        Save(Tokens.DynamicOptionA);
    }

    public void DynamicOptionB()
    {
        ApplyOptionB();
        ZoomShots?.CloseCurrentZoomShot(OptionBCloseSeconds);
        Save(Tokens.DynamicOptionB);
    }

    private void ApplyOptionA()
    {
        Switch([sprayZSA, SprayclueZSA, solvingBTN, dynamiconbtn, .. dynamictext], [hammerzs]);
        if (Hub.ProgressManager is { } progress) progress.totalObjectCount = OptionAProgressTotal;
        OptionA = true;
        CompleteClues(54);
        ReopenClues(28, 29, 19);
    }

    private void ApplyOptionB()
    {
        Switch([hammerclt, hammerzs, dynamiconbtn, .. dynamictext], [DYnumbersolving, sprayZS, SprayclueZS, cottencloth]);
        OptionB = true;
        CompleteClues(54);
        ReopenClues(15, 16, 18, 30, 31, 32, 33, 34, 52);
    }

    // The hammer way

    public void HanmmerClt()
    {
        hammerdone = true;
        Save(Tokens.HanmmerClt);
    }

    public void dynamichammerdrag()
    {
        hammerdrag = true;
        Save(Tokens.dynamichammerdrag);
    }

    // The cloth, spray and wheel-lock way

    public void ClothClt()
    {
        clothclt = true;
        Save(Tokens.Clothclt);
    }

    public void sprayclt()
    {
        spraycltObject = true;
        Save(Tokens.spraycltObject);
    }

    public void spraydrag()
    {
        spraydraged = true;
        Save(Tokens.spraydraged);
    }

    public void clothdrag()
    {
        clothdraged = true;
        Save(Tokens.clothdraged);
    }

    public void DynamicSolvingclueView()
    {
        UnlockWheels();
        Save(Tokens.DynamicSolvingclueView);
    }

    /// <summary>The clue seen: the lock's frame may show, the wheels turn and its sounds play.</summary>
    private void UnlockWheels()
    {
        if (solvingmanager is not null) solvingmanager.CanShowSolvingCanvas = true;
        foreach (ScrollingObject_11 wheel in solvingvertical) wheel.vertical = true;
        if (solvingmanager?.AudioManager?.audioSource is { } source) source.enabled = true;
    }

    public void PuzzlePicDynamicSolving()
    {
        ZoomShots?.OpenNewZoomShot(4, false);
        Animations?.PlayAnimation(8, 0, false);
        CompleteClues(18, 52);
        PointNext(52, 20);
        solvingcluebtn?.SetActive(false);
        Save(Tokens.PuzzlePicDynamicSolving);
    }

    // The picture puzzle

    public void puzzle1btnOnEnable()
    {
        count++;
        puzzlebtnactivated();
        PointNext(49, 46);
        Save(Tokens.puzzle1darg);
    }

    public void puzzle2btnOnEnable()
    {
        count++;
        puzzlebtnactivated();
        Save(Tokens.puzzle2drag);
        PointNext(48, 46);
    }

    /// <summary>Both pieces in the frame open the picture puzzle, once.</summary>
    public void puzzlebtnactivated()
    {
        if (count != 2) return;
        ShowPuzzleButton();
        ZoomShots?.CloseCurrentZoomShot();
        puzzleManager?.PuzzleOpen();
        Save(Tokens.puzzlebtnactivated);
    }

    private void ShowPuzzleButton()
    {
        Switch([puzzledargbtn], [puzzleBTn]);
        CompleteClues(47);
        PointNext(46, 50);
    }

    public void Puzzlepic2Oncompletd()
    {
        Animations?.PlayAnimation(10, 0, false);
        ZoomShots?.OpenNewZoomShot(14, PuzzleResultDelaySeconds);
        CompleteClues(50);
        if (BaseHintManager is { } hints) hints.SelectedHint = hints.GetHintClueObject(46);
        Save(Tokens.Puzzlepic2Oncompletd);
    }

    // Tasks and the ending

    public void taskthree()
    {
        Hub.TaskManager?.ShowTaskCompleted(0, 1);
        Save(Tokens.taskthree);
    }

    public void taskoneOncompleted()
    {
        Hub.TaskManager?.ShowTaskCompleted(1, 2);
        Save(Tokens.taskoneOncompleted);
    }

    public void tasktwohascompleted()
    {
        Hub.TaskManager?.ShowTaskCompleted(2, -1);
        Save(Tokens.tasktwohascompleted);
    }

    /// <summary>The last finished objects, all at once.</summary>
    public void progressmanager()
    {
        for (int i = 0; i < EndingProgressSteps; i++) Hub.ProgressManager?.SetProgressPercent();
    }

    public void Lastescape()
    {
        cutsceancontoller?.play1();
        Save(Tokens.Lastescape);
    }

    public void end() => OnLevelCompleted();
}
