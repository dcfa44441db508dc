using System.Collections;
using Quillfen.Engine.Animation;
using UTF;
using T = QF_Common.QF_Level_54.LevelManager_54.Tokens;

namespace QF_Common.QF_Level_54;

/// <summary>
/// Level 54's opening: two villagers talk over the broken tractor, four lines in turn, each held as long as its
/// voice clip; then the task list shows. The skip button ends the talk at once. On its first frame it replays its
/// own tokens: a talk left half way plays again from its first line, an ended one stays hidden.
/// </summary>
public sealed class Cutscenemanager_54 : Behaviour
{
    public const float StartDelay = 0.3f;
    public const string SpeakerOne = "QF_L54_Char_1";
    public const string SpeakerTwo = "QF_L54_Char_2";
    public const string Trigger = "0";

    [RequiredReference] public BaseLevelManager? baselevelmanager;
    public string[] texts = [];
    public LocalizeText? CharName;
    public LocalizeText? Dialog;
    public int CurrentCount;
    public AudioManager? audioManager;
    public GameObject? DialoguePanel;

    /// <summary>0 the first speaker's portrait, 1 the second's.</summary>
    public GameObject?[] Charectersimage = new GameObject?[2];

    /// <summary>0 the cut-scene canvas, 1 the full-screen blocker.</summary>
    public GameObject?[] CutscneandBlockCanavs = new GameObject?[2];

    public Animator? animator;

    private Coroutine? _talk;

    private BaseLevelManager Hub => baselevelmanager!;

    private GameObject? Canvas => CutscneandBlockCanavs.ElementAtOrDefault(0);

    private GameObject? Blocker => CutscneandBlockCanavs.ElementAtOrDefault(1);

    protected override void Start()
    {
        if (baselevelmanager is { } hub && SaveManager.LevelData.currentLevelName != hub.CurrentLevelName)
            SaveManager.LoadLevelData(hub.GetFolderName(), hub.CurrentLevelName);
        Replay();
    }

    /// <summary>The talk's own replay, on its first frame.</summary>
    public void Replay() => ReplayStep.RunSaved(ReplayTable());

    private IEnumerable<ReplayStep> ReplayTable() =>
    [
        new(T.CutsceneStarted, () =>
        {
            Canvas?.SetActive(false);
            Blocker?.SetActive(true);
        }),
        new(T.ConversationStarted, () =>
        {
            animator?.SetTrigger(Trigger);
            StartTalk();
        }, Unless: T.ConversationEnded),
        new(T.ConversationEnded, () =>
        {
            DialoguePanel?.SetActive(false);
            Canvas?.SetActive(false);
            Blocker?.SetActive(false);
        }),
    ];

    /// <summary>An animation event of the opening.</summary>
    public void StarttheCutscne()
    {
        Hub.AddCustomStringToSaveData(T.CutsceneStarted);
        Canvas?.SetActive(false);
        Blocker?.SetActive(true);
    }

    public void SarttheConversation()
    {
        Hub.AddCustomStringToSaveData(T.ConversationStarted);
        StartTalk();
    }

    public void SetText()
    {
        if (Dialog is not null && (uint)CurrentCount < (uint)texts.Length) Dialog.LocalizationKey = texts[CurrentCount];
        PlayAudio();
    }

    public void PlayAudio()
    {
        audioManager?.StopPlayingAudio();
        audioManager?.StartPlayingAudio(CurrentCount);
    }

    /// <summary>The skip button: the talk ends at once and the task list shows.</summary>
    public void SkipThedialogue()
    {
        audioManager?.StopPlayingAudio();
        if (_talk is not null) StopCoroutine(_talk);
        _talk = null;
        EndTalk();
    }

    private void StartTalk()
    {
        if (_talk is not null) StopCoroutine(_talk);
        _talk = StartCoroutine(VillagerConversation());
    }

    public IEnumerator VillagerConversation()
    {
        yield return new WaitForSeconds(StartDelay);
        DialoguePanel?.SetActive(true);
        animator?.SetTrigger(Trigger);
        for (int line = 0; line < 4; line++)
        {
            bool first = line % 2 == 0;
            Portrait(1)?.SetActive(!first);
            Portrait(0)?.SetActive(first);
            if (CharName is not null) CharName.LocalizationKey = first ? SpeakerOne : SpeakerTwo;
            CurrentCount = line;
            SetText();
            yield return new WaitForSeconds(DialogueLine.Seconds(audioManager, line));
        }
        _talk = null;
        EndTalk();
    }

    private GameObject? Portrait(int index) => Charectersimage.ElementAtOrDefault(index);

    private void EndTalk()
    {
        Hub.AddCustomStringToSaveData(T.ConversationEnded);
        Hub.TaskManager?.JustShowTask();
        DialoguePanel?.SetActive(false);
        Blocker?.SetActive(false);
    }
}
