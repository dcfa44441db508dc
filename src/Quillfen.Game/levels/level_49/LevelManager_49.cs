/*
 * Runs the level's steps as they happen: a public step method saves its token, then changes hints,
 * inventory, close-ups and animation permissions. What must also hold after a load sits in private
 * helpers such as UnlockPiano or ClockSolved, which the replay calls too, so a change there
 * affects both paths. The three counters are shared in the same way and gate the piano, the lever
 * puzzle and the computer's switch. The ending passes from the first sequence through the
 * dialogue, which calls back here to start the second.
 */
using System.Collections;

namespace QF_Common.QF_Level_49;

/// <summary>
/// Level 49's story: the symbol lock, the clock rings, the piano's melody once its two pieces and its clue are in,
/// the lever puzzle's two pieces, the four things that switch the computer on and its code, then the two-part end
/// cut-scene with its dialogue. Each step saves its token; the replay rebuilds the counters and unlocks from them.
/// </summary>
public sealed partial class LevelManager_49 : LevelScript
{
    /// <summary>
    /// The piano and computer totals are compared with == or !=, so they have to change together
    /// with the token arrays of the same names.
    /// </summary>
    public const int PianoConditions = 3;
    public const int PuzzlePieces = 2;
    public const int ComputerParts = 4;
    public const float ClockZoomDelay = 0.1f;

    public BaseHintManager? baseHintManager;
    public BaseNumberSolving? numberSolving;
    public PuzzleManager? puzzleManager;
    public Clockbutton? clocksolving;
    public Clockbutton? pianosolving;
    /// <summary>
    /// Used only to switch the clock buttons off once the clock is solved; the clue flag is set
    /// through clocksolving instead.
    /// </summary>
    public Clockbutton? clockbuttons;
    public ComputerSolving? computersolving;
    public SolvingManager? clocksolvingmanager;
    public SolvingManager? pianosolvingmanager;
    public SolvingManager? computersolvingmanager;
    public OnClickShowText? clocksolvingtext;
    public OnClickShowText? pianosolvingtext;
    public GameObject? clocksolvingcluezsbtn;
    public GameObject? puzzleopenbtn;
    public GameObject? switchonbtn;
    public GameObject? drawyerZSbtn;
    public GameObject? keyboard;
    public GameObject? numbers;
    public GameObject? wallpaper;
    public PuzzleChallengeScript? timerChallengeScript;
    public Cutscene? cutsceneList;
    public Cutscene? endCutsceneList;
    public GameObject? cutsceneskipbtn;
    /// <summary>
    /// Counts computer parts without telling them apart, so each part's method must run once; the
    /// replay adds the saved ones.
    /// </summary>
    public int count;
    /// <summary>
    /// Counts the clue as well as the two pieces, despite its name.
    /// </summary>
    public int pianopiececount;
    public int puzzlecount;
    public bool FirstTaskShown;

    private AnimationManager? Animations => Hub.AnimationManager;
    private ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    private InventoryObjectManager? Inventory => Hub.InventoryObjectManager;

    private void Solve([LevelId(LevelIdKind.CompletedClue)] int clue) => baseHintManager?.OnHintObjectSolved(clue);

    private void CompleteGroup([LevelId(LevelIdKind.CompletedClue)] int clue) => baseHintManager?.CompleteGivenHints(clue);

    /// <summary>
    /// Only ever grants permission. The solved steps repeat this call in the replay, so the
    /// animation is allowed again after a load.
    /// </summary>
    private void Allow([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step) => Animations?.SetCanPlay(animation, step, true);

    protected override void OnEnable()
    {
        base.OnEnable();
        // Read on enabling, so that the flag is already set when Start reaches ShowFirstTask.
        if (Has(Tokens.FirstTaskShown)) FirstTaskShown = true;
    }

    /// <summary>The replay, then the first task once over all loads.</summary>
    protected override void Start()
    {
        base.Start();
        ShowFirstTask();
    }

    /// <summary>
    /// The flag stops a second showing in this session; the token sets the flag on later loads.
    /// </summary>
    public void ShowFirstTask()
    {
        if (FirstTaskShown) return;
        FirstTaskShown = true;
        Save(Tokens.FirstTaskShown);
        Hub.TaskManager?.JustShowTask();
    }

    // The symbol lock

    public void numsolvingclueviewed()
    {
        Save(Tokens.NumberClue);
        numberSolving?.ClueViewed(0);
    }

    /// <summary>
    /// The replay repeats only Solve(11) and Allow(8, 0); the next-hint pointer, the inventory
    /// removal and the new close-up belong to the live moment.
    /// </summary>
    public void aftercompletednumsolving()
    {
        Solve(11);
        PointNext(9, 12);
        Save(Tokens.NumberSolved);
        Inventory?.RemoveInventoryObject(22);
        ZoomShots?.OpenNewZoomShot(0);
        Allow(8, 0);
    }

    public void removeaxeinner() => Inventory?.RemoveInventoryObject(1);

    public void removechargerinner() => Inventory?.RemoveInventoryObject(17);

    public void removescrollinner() => Inventory?.RemoveInventoryObject(18);

    // The clock rings

    public void Clocksolving_Clueviewed()
    {
        Save(Tokens.ClockClue);
        UnlockClock();
    }

    private void UnlockClock()
    {
        // The hint routing reads this flag from its clock reference: when set, the clock's own
        // hint is shown instead of the way to clue 57.
        if (clocksolving is not null) clocksolving.Clockclueview = true;
        Unlock(clocksolvingtext, clocksolvingmanager);
    }

    /// <summary>
    /// Shared by the clock and the piano, which each have a text to turn off; the computer has none
    /// and calls AllowCanvas directly.
    /// </summary>
    private static void Unlock(OnClickShowText? text, SolvingManager? solving)
    {
        if (text is not null) text.CanShowText = false;
        AllowCanvas(solving);
    }

    /// <summary>The solving may show its buttons; in a close-up already open it shows them at once.</summary>
    private static void AllowCanvas(SolvingManager? solving)
    {
        if (solving is null) return;
        solving.CanShowSolvingCanvas = true;
        if (solving.gameObject.activeInHierarchy) solving.ShowSolvingCanvas();
    }

    /// <summary>
    /// Takes back what AllowCanvas gave. The side hint is switched off even when the close-up is
    /// not open, because that line stands outside the active check.
    /// </summary>
    private static void Close(SolvingManager? solving)
    {
        if (solving is null) return;
        solving.CanShowSolvingCanvas = false;
        if (solving.gameObject.activeInHierarchy) solving.HideSolvingCanvas();
        solving.SolvingSideHint?.SetActive(false);
    }

    public void aftercompleted_Clocksolving()
    {
        Save(Tokens.ClockSolved);
        Solve(59);
        // Closes the solving before the next close-up opens, so its canvas is hidden while its own
        // close-up may still be active.
        ClockSolved();
        ZoomShots?.OpenNewZoomShot(20, ClockZoomDelay, false);
        Hub.SetFullScreenCanvasState(false);
    }

    private void ClockSolved()
    {
        Close(clocksolvingmanager);
        clocksolvingcluezsbtn?.SetActive(false);
        Allow(22, 0);
        clockbuttons?.offClockButton();
    }

    // The piano

    public void pianopiece1_drag() => PianoCondition(Tokens.PianoPiece1, true);

    public void pianopiece2_drag() => PianoCondition(Tokens.PianoPiece2, true);

    public void Pianosolving_Clueviewed() => PianoCondition(Tokens.PianoClue, false);

    /// <summary>The third of the piano's conditions, in any order, unlocks it; a piece brought last opens its close-up.</summary>
    private void PianoCondition(string token, bool opensPiano)
    {
        Save(token);
        // The third call alone gets past this line. For example, piece, clue, piece gives 1, 2, 3
        // and opens the close-up, while piece, piece, clue unlocks without opening it.
        if (++pianopiececount != PianoConditions) return;
        UnlockPiano();
        if (opensPiano) ZoomShots?.OpenNewZoomShot(23, false);
    }

    private void UnlockPiano()
    {
        if (pianosolving is not null) pianosolving.Pianoclueview = true;
        Unlock(pianosolvingtext, pianosolvingmanager);
    }

    public void aftercompleted_pianosolving()
    {
        Save(Tokens.PianoCompleted);
        Solve(65);
        Inventory?.RemoveInventoryObject(18);
        PianoSolved();
        ZoomShots?.OpenNewZoomShot(23, false);
        Hub.SetFullScreenCanvasState(false);
    }

    private void PianoSolved()
    {
        CompleteGroup(61);
        // Undoes the flag set by UnlockPiano, so in the replay this has to run after the unlock
        // step; the clock's flag, by contrast, stays set.
        if (pianosolving is not null) pianosolving.Pianoclueview = false;
        Close(pianosolvingmanager);
        Allow(20, 2);
    }

    // The lever puzzle

    public void puzzle1piece1_dragged()
    {
        Save(Tokens.PuzzlePiece1);
        puzzlecount++;
    }

    public void puzzle1piece2_dragged()
    {
        Save(Tokens.PuzzlePiece2);
        puzzlecount++;
    }

    public void puzzleopen()
    {
        // Saved before the count check, so a call with one piece in leaves a token but opens
        // nothing; the replay tests the count again.
        Save(Tokens.PuzzleOpen);
        if (puzzlecount != PuzzlePieces) return;
        ZoomShots?.CloseCurrentZoomShot();
        puzzleopenbtn?.SetActive(true);
        puzzleManager?.PuzzleOpen();
    }

    public void afterpuzzlecomplete()
    {
        Save(Tokens.PuzzleCompleted);
        PuzzleSolved();
        ZoomShots?.OpenNewZoomShot(18);
    }

    private void PuzzleSolved()
    {
        CompleteGroup(72);
        // Hides the button that puzzleopen, or the replay's step for it, has shown, so it must
        // come after that step.
        puzzleopenbtn?.SetActive(false);
        Allow(14, 1);
    }

    // The computer

    public void switchoff() => ComputerPart(Tokens.SwitchOff);

    public void laptopdragged() => ComputerPart(Tokens.Laptop);

    public void Glovesdrgged() => ComputerPart(Tokens.Gloves);

    public void Finalchargerdragged() => ComputerPart(Tokens.Charger);

    /// <summary>
    /// Only saves and counts; the switch does not appear until Allaredragged checks the total.
    /// </summary>
    private void ComputerPart(string token)
    {
        Save(token);
        count++;
    }

    public void Allaredragged()
    {
        Save(Tokens.AllDragged);
        ShowSwitchOn();
    }

    private void ShowSwitchOn()
    {
        // With three parts in, the button stays hidden although the token is saved. The replay
        // therefore has to count the parts before it calls this.
        if (count == ComputerParts) switchonbtn?.SetActive(true);
    }

    public void computersolvingclueviewd()
    {
        Save(Tokens.ComputerClue);
        UnlockComputer();
    }

    private void UnlockComputer()
    {
        if (computersolving is not null) computersolving.computerclueviewed = true;
        AllowCanvas(computersolvingmanager);
    }

    /// <summary>
    /// Despite its name, this is the computer's completion step: it saves ComputerSolved and marks
    /// its hints done.
    /// </summary>
    public void computersolvingskipped()
    {
        Solve(85);
        CompleteGroup(45);
        Save(Tokens.ComputerSolved);
        ComputerSolved();
        ZoomShots?.OpenNewZoomShot(22);
    }

    private void ComputerSolved()
    {
        Switch([keyboard, drawyerZSbtn, numbers], [wallpaper]);
        Close(computersolvingmanager);
        Allow(18, 0);
    }

    // The tasks

    public void ShowTaskOneCompleted()
    {
        Save(Tokens.TaskOne);
        TaskOne();
    }

    public void ShowTaskTwoCompleted()
    {
        Save(Tokens.TaskTwo);
        TaskTwo();
    }

    public void ShowTaskThreeCompleted()
    {
        Save(Tokens.TaskThree);
        TaskThree();
    }

    public void TaskOne() => Hub.TaskManager?.ShowTaskCompleted(0, 1);

    public void TaskTwo() => Hub.TaskManager?.ShowTaskCompleted(1, 2);

    /// <summary>
    /// Passes -1 where the other two pass the index of the following task, as no fourth one comes
    /// after it.
    /// </summary>
    public void TaskThree() => Hub.TaskManager?.ShowTaskCompleted(2, -1);

    // The end cut-scene

    public void StartToPlayCutscene()
    {
        // Once this is saved, a load before the ending has finished plays the first part again
        // from its first clip.
        Save(Tokens.CutsceneStarted);
        StartCoroutine(PlayFirstSequence());
        cutsceneskipbtn?.SetActive(true);
    }

    /// <summary>Each object of the first part for its clip's length; the dialogue is started by a clip event meanwhile.</summary>
    private IEnumerator PlayFirstSequence()
    {
        if (cutsceneList is not { } list) yield break;
        for (int i = 0; i < list.animationClips.Length; i++)
        {
            // The clips drive the loop: a clip without an object is a wait with nothing shown, a
            // missing clip waits 0 seconds, and objects beyond the last clip are not reached.
            GameObject? shown = i < list.sceneObject.Length ? list.sceneObject[i] : null;
            shown?.SetActive(true);
            yield return new WaitForSeconds(list.animationClips[i]?.length ?? 0f);
            shown?.SetActive(false);
        }
    }

    /// <summary>
    /// The dialogue calls this when it closes, by its last line or by a skip, and its own guard
    /// lets that happen once. The end of the first sequence does not lead here.
    /// </summary>
    public void EndCutsceneStartToPlay() => EndCutsceneTwoStarted();

    /// <summary>The second part: each object stays shown for its clip's length; its end ends the level.</summary>
    public void EndCutsceneTwoStarted() => StartCoroutine(PlaySecondSequence());

    private IEnumerator PlaySecondSequence()
    {
        if (endCutsceneList is not { } list) yield break;
        for (int i = 0; i < list.animationClips.Length; i++)
        {
            if (i < list.sceneObject.Length) list.sceneObject[i]?.SetActive(true);
            yield return new WaitForSeconds(list.animationClips[i]?.length ?? 0f);
        }
        Debug.Log("End");
        // Saved before the level is completed, so the token is already in place when
        // OnLevelCompleted runs.
        Save(Tokens.CutsceneEnded);
        cutsceneskip();
    }

    /// <summary>
    /// The second part's natural end also goes through here; a direct call completes the level
    /// without waiting for any clip.
    /// </summary>
    public void cutsceneskip() => OnLevelCompleted();
}
