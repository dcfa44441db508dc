using System.Collections;
using Quillfen.Engine.Animation;
using Quillfen.Engine.Audio;
using T = QF_Common.QF_Level_36.LevelManager_36.Tokens;

namespace QF_Common.QF2_Level_36;

/// <summary>
/// Level 36's three cut-scenes on one stage: the opening with the doctor's spoken line (then the task list), the
/// injection that wakes him (trigger "1") and, once the last task is done and the way out is open, the final scene
/// (trigger "2") with its continue screen. The skip button first passes the injection scene, then ends the level.
/// On its first frame it replays its own tokens.
/// </summary>
public sealed class CutsceneManager_36 : Behaviour
{
    public const float DialogueDelaySeconds = 0.2f;
    public const float GloryStageSeconds = 1f;

    [RequiredReference] public BaseLevelManager? levelManager;
    public Animator? animator;

    /// <summary>0 the cut-scene stage, 1 the continue screen after the final scene.</summary>
    public GameObject?[] ScenesforCutscene = new GameObject?[2];

    public GameObject? Dialoguepanel;
    public AudioManager? audioManager;
    public bool Isgloryinthestructure;
    public GameObject? SkipBTN;
    public GameObject? BlackCanvas;
    public AudioSource? StopBG1Audio;

    private bool _ended;

    private BaseLevelManager Hub => levelManager!;

    private GameObject? Stage => ScenesforCutscene.ElementAtOrDefault(0);

    private GameObject? ContinueScreen => ScenesforCutscene.ElementAtOrDefault(1);

    private void Save(string token) => Hub.AddCustomStringToSaveData(token);

    protected override void Start()
    {
        // The hub has the level's record in hand already; another level's would be read again.
        if (levelManager is { } hub && SaveManager.LevelData.currentLevelName != hub.CurrentLevelName)
            SaveManager.LoadLevelData(hub.GetFolderName(), hub.CurrentLevelName);
        if (SaveManager.LevelData.customSave.Count == 0) return;
        var saved = new HashSet<string>(SaveManager.LevelData.customSave, StringComparer.Ordinal);
        foreach (ReplayStep step in ReplayTable())
            if (step.Holds(saved)) step.Effect();
    }

    private IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(T.OnCutscneHasStarted, () =>
        {
            Stage?.SetActive(true);
            BlackCanvas?.SetActive(false);
        }, Unless: T.OncutscneOneHasEnded),
        new(T.OnCutscneHasStarted, VoiceOn),
        new(T.OncutscneOneHasEnded, () =>
        {
            AmbienceOn();
            Switch(false, BlackCanvas, Stage, Dialoguepanel);
        }),
        new(T.Turnontheafterinjected, () =>
        {
            Switch(true, Stage, SkipBTN);
            animator?.SetTrigger("1");
        }, Unless: T.IsGettedglorydone),
        new(T.IsGettedglorydone, () =>
        {
            SkipBTN?.SetActive(true);
            Isgloryinthestructure = true;
            Stage?.SetActive(false);
        }),
        new(T.IsOverSolvingisNotCompleteShowoverthere, () =>
        {
            Stage?.SetActive(true);
            animator?.SetTrigger("2");
        }, Unless: T.ShowNextSceneContinue),
        new(T.ShowNextSceneContinue, () =>
        {
            Stage?.SetActive(false);
            ContinueScreen?.SetActive(true);
        }),
    ];

    // The opening

    public void OnCutsceneHasStarted()
    {
        Stage?.SetActive(true);
        BlackCanvas?.SetActive(false);
        VoiceOn();
        Save(T.OnCutscneHasStarted);
    }

    public void OncutsceneCliponeDone() => StartCoroutine(PlayDialogue());

    public IEnumerator PlayDialogue()
    {
        yield return new WaitForSeconds(DialogueDelaySeconds);
        Dialoguepanel?.SetActive(true);
        audioManager?.StartPlayingAudio(0);
        yield return new WaitForSeconds(DialogueLine.Seconds(audioManager, 0));
        Stage?.SetActive(false);
        Dialoguepanel?.SetActive(false);
        AmbienceOn();
        Hub.TaskManager?.JustShowTask();
        Save(T.OncutscneOneHasEnded);
    }

    /// <summary>Ends the opening's talk at once; a talk still running finishes its own steps (the task list follows at its end).</summary>
    public void SkiptheDialogue()
    {
        audioManager?.StopPlayingAudio();
        Switch(false, Stage, Dialoguepanel);
        AmbienceOn();
        Save(T.OncutscneOneHasEnded);
    }

    // The injection and the final scene

    public void Turnontheafterinjected()
    {
        Stage?.SetActive(true);
        animator?.SetTrigger("1");
        SkipBTN?.SetActive(true);
        Save(T.Turnontheafterinjected);
    }

    public void IsGettedglorydone()
    {
        Isgloryinthestructure = true;
        Save(T.IsGettedglorydone);
        Invoke(nameof(delay), GloryStageSeconds);
    }

    public void delay() => Stage?.SetActive(false);

    /// <summary>The final scene, once the doctor is on his feet (animation 8 step 1) and the way out stands open (18, 0).</summary>
    public void IsOverSolvingisNotCompleteShowoverthere()
    {
        if (!IsStepDone(8, 1) || !IsStepDone(18, 0)) return;
        Stage?.SetActive(true);
        animator?.SetTrigger("2");
        Save(T.IsOverSolvingisNotCompleteShowoverthere);
    }

    public void ShowNextSceneContinue()
    {
        Stage?.SetActive(false);
        ContinueScreen?.SetActive(true);
        Save(T.ShowNextSceneContinue);
    }

    public void SkipCutscne()
    {
        if (Isgloryinthestructure)
        {
            Switch(false, Stage, ContinueScreen);
            GameEnd();
            return;
        }
        Stage?.SetActive(false);
        Isgloryinthestructure = true;
        Save(T.IsGettedglorydone);
    }

    /// <summary>Ends the level once, whichever of the continue screen's end and the skip comes first.</summary>
    public void GameEnd()
    {
        if (_ended) return;
        _ended = true;
        Hub.OnLevelCompleted.Invoke();
    }

    private bool IsStepDone([LevelId(LevelIdKind.Animation)] int animation, [LevelId(LevelIdKind.AnimationStep)] int step)
        => Hub.AnimationManager?.FindAnimationTypes(animation, step) is { IsDone: true };

    private void VoiceOn()
    {
        if (audioManager is not null) audioManager.enabled = true;
    }

    private void AmbienceOn()
    {
        if (StopBG1Audio is null) return;
        StopBG1Audio.enabled = true;
        if (!StopBG1Audio.isPlaying && StopBG1Audio.isActiveAndEnabled) StopBG1Audio.Play();
    }

    private static void Switch(bool on, params GameObject?[] objects)
    {
        foreach (GameObject? o in objects) o?.SetActive(on);
    }
}
