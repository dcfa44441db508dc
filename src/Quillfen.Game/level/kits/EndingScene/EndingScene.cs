using System.Collections;
using Quillfen.Engine.Animation;
using Quillfen.Engine.UI;
using UTF;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// A level's end dialogue: its lines one after another, each held for its voice clip, then the level ends; the skip
/// button ends it at once. Either way the level script's end step runs once.
/// </summary>
public class EndingScene : Behaviour
{
    public const string EndSceneToken = "EndScene";
    public const string EndTextToken = "OnEndText";

    public BaseLevelManager? baseLevelManager;
    public GameObject? Scene_2;

    /// <summary>The level's script, which ends the level.</summary>
    public LevelScript? LevelManager;

    public GameObject? EndText;

    /// <summary>A notice the ending's scene can show.</summary>
    public GameObject? notification;
    public GameObject? dialoguePanel;
    public Button? skipButton;
    public LocalizeText? CharName;
    public LocalizeText? Dialog;
    public string[] texts = [];
    public string[] characterText = [];
    public int CurrentCount;
    public AudioManager? audioManager;
    public bool started;

    /// <summary>The ending's closing animation; when set, its end is announced before the dialogue ends.</summary>
    public Animator? animator;

    public readonly GameEvent onAnimationEnd = new();

    /// <summary>The ending has finished (or was replayed as finished).</summary>
    public bool isEndScene;

    private Coroutine? _routine;

    protected override void Start() => Setup();

    public virtual void Setup() => skipButton?.onClick.AddListener(Skip);

    /// <summary>The first call shows the panel and begins the lines; later calls do nothing.</summary>
    public virtual void EnableDialogue()
    {
        if (started) return;
        started = true;
        dialoguePanel?.SetActive(true);
        PlayAudioAutomatically();
    }

    public void PlayAudioAutomatically()
    {
        if (_routine is not null) StopCoroutine(_routine);
        _routine = StartCoroutine(Lines());
    }

    private IEnumerator Lines()
    {
        if (audioManager is not null) audioManager.enabled = true;
        CurrentCount = 0;
        SetText();
        for (int i = 0; i < texts.Length; i++)
        {
            yield return new WaitForSeconds(DialogueLine.Seconds(audioManager, i));
            if (i == texts.Length - 1) break;
            CurrentCount++;
            SetText();
        }
        _routine = null;
        if (animator is not null) onAnimationEnd.Invoke();
        Skip();
    }

    /// <summary>Line <see cref="CurrentCount"/>: its text, its speaker and its voice.</summary>
    public virtual void SetText()
        => DialogueLine.Show(Dialog, texts, CurrentCount, audioManager, CharName, (uint)CurrentCount < (uint)characterText.Length ? characterText[CurrentCount] : null);

    public void PlayAudio()
    {
        if (audioManager is null) return;
        audioManager.StopPlayingAudio();
        audioManager.StartPlayingAudio(CurrentCount);
    }

    /// <summary>Ends the dialogue now, however far it got.</summary>
    public virtual void Skip()
    {
        StopLines();
        audioManager?.StopPlayingAudio();
        Deactive();
    }

    /// <summary>Stops the lines where they are; a level whose skip does not end its ending calls it.</summary>
    protected void StopLines()
    {
        if (_routine is not null) StopCoroutine(_routine);
        _routine = null;
    }

    public virtual void DisableDialogue()
    {
        audioManager?.StopPlayingAudio();
        dialoguePanel?.SetActive(false);
    }

    /// <summary>The end of the ending: saved, and the level ends once.</summary>
    public void Deactive()
    {
        if (isEndScene) return;
        isEndScene = true;
        baseLevelManager?.AddCustomStringToSaveData(EndSceneToken);
        LevelManager?.OnLevelCompleted();
    }

    public void Message() => notification?.SetActive(true);

    public void OnEndText()
    {
        EndText?.SetActive(true);
        baseLevelManager?.AddCustomStringToSaveData(EndTextToken);
    }
}
