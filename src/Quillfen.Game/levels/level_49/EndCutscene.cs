using System.Collections;
using Quillfen.Engine.Animation;
using Quillfen.Engine.UI;
using UTF;

namespace QF_Common.QF_Level_49;

/// <summary>
/// Level 49's end dialogue between the two parts of the end cut-scene: one line per voice clip, each held for its
/// clip's length; its last line or its skip closes it and starts the cut-scene's second part, which ends the level.
/// </summary>
public class EndCutscene : Behaviour
{
    public LevelManager_49? levelManager;
    public GameObject? dialoguePanel;
    public Button? skipButton;
    public LocalizeText? Dialog;
    public LocalizeText? CharName;
    public string[] texts = [];
    public string[] characterText = [];
    public GameObject?[] characterObjects = [];
    public int CurrentCount;
    public bool started;
    public AudioManager? audioManager;
    public Animator? animator;
    public EngineEvent onAnimationEnd = new();
    public GameObject? cutsceneThree;
    public BaseLevelManager? baseLevelManager;
    public AnimationClip? animationClip;

    private Coroutine? _dialogue;
    private bool _closed;

    protected override void Start() => Setup();

    public virtual void Setup() => skipButton?.onClick.AddListener(Skip);

    /// <summary>Starts the dialogue once.</summary>
    public void EnableDialogue()
    {
        if (started) return;
        started = true;
        dialoguePanel?.SetActive(true);
        PlayAudioAutomatically();
    }

    /// <summary>Starts the dialogue's lines without the once-only guard.</summary>
    public void PlayAudioAutomatically() => _dialogue = StartCoroutine(PlayAudioClipsWithDelay());

    private IEnumerator PlayAudioClipsWithDelay()
    {
        if (audioManager is not null) audioManager.enabled = true;
        for (int i = 0; i < texts.Length; i++)
        {
            if (i > 0 && characterObjects.Length > 0)
            {
                if (i - 1 < characterObjects.Length) characterObjects[i - 1]?.SetActive(false);
                if (i < characterObjects.Length) characterObjects[i]?.SetActive(true);
            }
            PlayAudio();
            yield return new WaitForSeconds(DialogueLine.Seconds(audioManager, i));
            if (i == texts.Length - 1) break;
            CurrentCount++;
            SetText();
        }
        if (animator is not null) onAnimationEnd.Invoke();
        Skip();
    }

    public virtual void SetText()
    {
        if (Dialog is not null && (uint)CurrentCount < (uint)texts.Length) Dialog.LocalizationKey = texts[CurrentCount];
        if (CharName is not null && (uint)CurrentCount < (uint)characterText.Length) CharName.LocalizationKey = characterText[CurrentCount];
        PlayAudio();
    }

    public void PlayAudio()
    {
        if (audioManager is null) return;
        audioManager.StopPlayingAudio();
        audioManager.StartPlayingAudio(CurrentCount);
    }

    /// <summary>Ends the dialogue at once: the voice stops and the second part of the cut-scene starts.</summary>
    public virtual void Skip()
    {
        Debug.Log("skip");
        if (_dialogue is not null) StopCoroutine(_dialogue);
        _dialogue = null;
        audioManager?.StopPlayingAudio();
        DisableDialogue();
    }

    /// <summary>Closes the dialogue and starts the second part, once however often it is skipped.</summary>
    public void DisableDialogue()
    {
        if (_closed) return;
        _closed = true;
        dialoguePanel?.SetActive(false);
        cutsceneThree?.SetActive(false);
        levelManager?.EndCutsceneStartToPlay();
    }
}

/// <summary>The relay on the end cut-scene's first part: its clip events start the dialogue and end the level.</summary>
public sealed class CutsceneTrigger : Behaviour
{
    public EndCutscene? endCutscene;
    public BaseLevelManager? LevelManager;

    public void StartDialoguePanel() => endCutscene?.EnableDialogue();

    public void LevelComplete() => LevelManager?.OnLevelCompleted.Invoke();
}
