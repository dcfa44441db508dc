using System.Collections;
using UTF;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// The level's task list and its phone. A level script reports a finished task; the phone slides in with the task
/// ticked, shows the next one and slides out, and the progress is saved in the level record. The player can raise
/// the phone to read the open task. A level may open with a start text and end with an end text, a character's
/// line the player closes; the start text shows once per level record.
/// </summary>
public sealed class TaskManager : Behaviour
{
    public const string DefaultTaskCompletedText = "Task_Completed";

    // Seconds of the phone's moves.
    public const float TickDelaySeconds = 0.25f;
    public const float TickSeconds = 1.5f;
    public const float AdNoticeSeconds = 2f;
    public const float NextTaskSeconds = 3f;
    public const float HideSeconds = 1.25f;
    public const float PhoneUpSeconds = 3.25f;
    public const float PhoneDownSeconds = 1.2f;

    public BaseLevelManager? BaseLevelManager;

    /// <summary>The level's panel of its three best times; it registers itself when it is created.</summary>
    public GetTopInLeaderBoard? getTopInLeaderBoard;
    public StartEndTextPanel StartEndTextPanel = new();
    public LevelPhone LevelPhone = new();
    public Sprite? SpotDiffSprite;

    /// <summary>The level's spot-the-difference game, opened from the phone's page; a level may have none.</summary>
    public SpotDifferenceManager? SpotDifferenceManager;
    public string TaskCompletedText = DefaultTaskCompletedText;
    public List<string> TaskTexts = new();
    public List<Sprite?> TaskStartSprites = new();
    public List<Sprite?> TaskEndSprites = new();

    /// <summary>One flag per task, true once its completion was shown; its length is the number of tasks.</summary>
    public List<bool> IsTaskShown = new();

    public int CurrentTaskIndex;

    public bool IsStartingTextShown { get; set; }
    public bool IsEndingTextShown { get; set; }

    /// <summary>The level opens with a start text (set in the scene).</summary>
    public bool HasStartingText { get; set; }

    public EngineEvent OnAllTaskShown = new();
    public EngineEvent OnStartTextShown = new();
    public EngineEvent OnEndTextShown = new();

    /// <summary>Clip 0: a text panel closed; clip 1: the phone moves.</summary>
    public AudioManager? StartEndAudioManager;

    protected override void Awake() => SizeTaskFlags();

    /// <summary>One shown-flag per task: the scene lists the tasks' texts, the flags follow their number (the hub's restore may come first).</summary>
    private void SizeTaskFlags()
    {
        while (IsTaskShown.Count < TaskTexts.Count) IsTaskShown.Add(false);
    }

    protected override void OnEnable()
    {
        BaseLevelManager ??= FindObjectOfType<BaseLevelManager>();
        if (BaseLevelManager is { } hub) LevelPhone.ImageSize = BaseQFCommonClass.GetInventoryCollectImageSize(hub.FolderName);
    }

    protected override void Start()
    {
        LevelPhone.PhoneUpButton?.onClick.AddListener(ShowPhoneUp);
        LevelPhone.PhoneDownButton?.onClick.AddListener(ShowPhoneDown);
        LevelPhone.SpotDifferenceButton?.onClick.AddListener(LevelPhone.ShowSpotDifferencePage);
        LevelPhone.TaskPageButton?.onClick.AddListener(LevelPhone.ShowTaskPage);
        if (SpotDifferenceManager is { } spotDifference) LevelPhone.OpenSpotDiffButton?.onClick.AddListener(spotDifference.SpotDifferenceOpen);
        if (SpotDiffSprite is not null && LevelPhone.SpotDiffImage is { } image) image.sprite = SpotDiffSprite;
        if (IsEndingTextShown) return;
        if (!IsStartingTextShown && HasStartingText) ShowStartingText();
        if (!CurrentActiveChallenge.IsInChallenge) UtilityClass.isIntertitialAdsAvailable();
    }

    /// <summary>The hub's restore, before this manager's first frame.</summary>
    public void LoadTaskSaveData()
    {
        BaseQFCommonClass.ShowDebugText("Loading Task Manager Save Data ", "#00BFFF");
        SizeTaskFlags();
        LevelData record = SaveManager.LevelData;
        foreach (int index in record.completedTaskIndex)
            if ((uint)index < (uint)IsTaskShown.Count) IsTaskShown[index] = true;
        CurrentTaskIndex = record.currentTaskIndex;
        IsStartingTextShown = record.isStartTextShown;
        IsEndingTextShown = record.isEndTextShown;
    }

    // Start and end texts

    public void ShowStartingText()
    {
        BaseQFCommonClass.ShowDebugText("Showing Starting Text", "#32FF00");
        StartEndTextPanel.ShowStartText();
        StartEndTextPanel.StartEndCloseButton?.onClick.AddListener(OnStartTextClosed);
        BaseLevelManager?.ChangeBGAudioVolume(true);
    }

    public void ShowEndingText()
    {
        if (BaseLevelManager?.TimerManager is { } timer) timer.IsStopTimer = true;
        BaseQFCommonClass.ShowDebugText("Showing Ending Text", "#32FF00");
        StartEndTextPanel.ShowEndText();
        StartEndTextPanel.StartEndCloseButton?.onClick.AddListener(OnEndTextClosed);
    }

    public void HideStartEndText() => StartEndTextPanel.HideStartEndText();

    public void OnStartTextClosed()
    {
        OnStartTextShown.Invoke();
        HideStartEndText();
        BaseLevelManager?.ChangeBGAudioVolume(false);
        StartEndAudioManager?.StartPlayingAudio(0);
        StartEndTextPanel.StartEndCloseButton?.onClick.RemoveAllListeners();
        SetIsStartTextShown(true);
    }

    public void OnEndTextClosed()
    {
        OnEndTextShown.Invoke();
        HideStartEndText();
        StartEndAudioManager?.StartPlayingAudio(0);
        StartEndTextPanel.StartEndCloseButton?.onClick.RemoveAllListeners();
        SetIsEndTextShown(true);
    }

    // State changes, each saved at once

    public void SetIsStartTextShown(bool value)
    {
        IsStartingTextShown = value;
        SaveManager.LevelData.isStartTextShown = value;
        SaveRecord();
    }

    public void SetIsEndTextShown(bool value)
    {
        IsEndingTextShown = value;
        SaveManager.LevelData.isEndTextShown = value;
        SaveRecord();
    }

    public void SetCurrentTaskIndex([LevelId(LevelIdKind.Task)] int currentTask)
    {
        CurrentTaskIndex = currentTask;
        SaveManager.LevelData.currentTaskIndex = currentTask;
        SaveRecord();
    }

    public void AddTaskCompletedToSaveData([LevelId(LevelIdKind.Task)] int currentTask)
    {
        List<int> completed = SaveManager.LevelData.completedTaskIndex;
        if (completed.Contains(currentTask))
        {
            BaseQFCommonClass.ShowDebugText(currentTask + " Task Index Value Already Exist in Save Data", "#2E8B57");
            return;
        }
        completed.Add(currentTask);
        SaveRecord();
    }

    public void OnTaskShown([LevelId(LevelIdKind.Task)] int currentTask)
    {
        IsTaskShown[currentTask] = true;
        AddTaskCompletedToSaveData(currentTask);
        if (IsTaskShown.TrueForAll(static shown => shown)) OnAllTaskShown.Invoke();
    }

    // The phone

    public void ShowCurrentTask()
    {
        if (CurrentTaskIndex == -1) return;
        ShowOnPhone(At(TaskTexts, CurrentTaskIndex) ?? "", At(TaskStartSprites, CurrentTaskIndex));
    }

    public void ShowTaskIsCompleted([LevelId(LevelIdKind.Task)] int lastTaskIndex) => ShowOnPhone(TaskCompletedText, At(TaskStartSprites, lastTaskIndex));

    /// <summary>A task is done; <paramref name="nextTask"/> opens next, -1 after the last. A task out of range or already shown is ignored.</summary>
    public void ShowTaskCompleted([LevelId(LevelIdKind.Task)] int currentTask, [LevelId(LevelIdKind.Task)] int nextTask)
    {
        if (currentTask < 0 || currentTask >= IsTaskShown.Count || IsTaskShown[currentTask]) return;
        // The record learns of the finished task at once, so leaving the level while the phone shows it loses nothing.
        if (nextTask != -1) SaveManager.LevelData.currentTaskIndex = nextTask;
        AddTaskCompletedToSaveData(currentTask);
        StartCoroutine(TaskCompletedRoutine(currentTask, nextTask));
    }

    private IEnumerator TaskCompletedRoutine(int currentTask, int nextTask)
    {
        RaisePhone();
        ShowOnPhone(TaskCompletedText, At(TaskEndSprites, currentTask));
        yield return new WaitForSeconds(TickDelaySeconds);
        LevelPhone.tickGameObject?.SetActive(true);
        yield return new WaitForSeconds(TickSeconds);
        LevelPhone.tickGameObject?.SetActive(false);
        yield return new WaitForSeconds(TickDelaySeconds);
        if (!CurrentActiveChallenge.IsInChallenge && UtilityClass.CheckCanPlayInterstitialAd() && UtilityClass.isIntertitialAdsAvailable())
        {
            if (DataManager.HasInstance) DataManager.Instance.OnShowInLevelAd.Invoke();
            yield return new WaitForSeconds(AdNoticeSeconds);
            UtilityClass.PlayInterstitialAdInLevel();
        }
        if (nextTask != -1)
        {
            SetCurrentTaskIndex(nextTask);
            ShowOnPhone(At(TaskTexts, nextTask) ?? "", At(TaskStartSprites, nextTask));
            yield return new WaitForSeconds(NextTaskSeconds);
        }
        else
        {
            BaseQFCommonClass.ShowDebugText("No Next Task Index Given", "#FFAE00");
        }
        StartEndAudioManager?.StartPlayingAudio(1);
        LevelPhone.Trigger(LevelPhone.HideTaskTrigger);
        yield return new WaitForSeconds(HideSeconds);
        OnTaskShown(currentTask);
        LevelPhone.SetLevelPhoneCanvasState(false);
    }

    /// <summary>The phone rises with the open task and lowers itself after 3.25 s.</summary>
    public void ShowPhoneUp()
    {
        PhoneWithOpenTask();
        StartCoroutine(PhoneUpRoutine());
    }

    private IEnumerator PhoneUpRoutine()
    {
        LevelPhone.Trigger(LevelPhone.ShowTaskTrigger);
        yield return new WaitForSeconds(PhoneUpSeconds);
        LevelPhone.CanPressButtons = true;
        ShowPhoneDown();
    }

    /// <summary>Lowers the phone; nothing while it is moving.</summary>
    public void ShowPhoneDown()
    {
        if (!LevelPhone.CanPressButtons) return;
        StartEndAudioManager?.StartPlayingAudio(1);
        LevelPhone.CanPressButtons = false;
        StartCoroutine(PhoneDownRoutine());
    }

    private IEnumerator PhoneDownRoutine()
    {
        LevelPhone.Trigger(LevelPhone.HideTaskTrigger);
        yield return new WaitForSeconds(PhoneDownSeconds);
        LevelPhone.SetLevelPhoneCanvasState(false);
    }

    /// <summary>Shows the open task for a moment, as the level's opening ends.</summary>
    public void JustShowTask() => StartCoroutine(JustShowTaskRoutine());

    private IEnumerator JustShowTaskRoutine()
    {
        PhoneWithOpenTask();
        LevelPhone.Trigger(LevelPhone.ShowTaskTrigger);
        yield return new WaitForSeconds(PhoneUpSeconds);
        LevelPhone.Trigger(LevelPhone.HideTaskTrigger);
        StartEndAudioManager?.StartPlayingAudio(1);
        yield return new WaitForSeconds(PhoneDownSeconds);
        LevelPhone.SetLevelPhoneCanvasState(false);
    }

    public void Debug_ShowCurrentTask() => JustShowTask();

    /// <summary>Finishes the open task (the developer button).</summary>
    public void Debug_ShowCompletedTask()
        => ShowTaskCompleted(CurrentTaskIndex, CurrentTaskIndex + 1 < IsTaskShown.Count ? CurrentTaskIndex + 1 : -1);

    /// <summary>The phone on, its sound, the open task on its task page; it moves now, so its buttons wait.</summary>
    private void PhoneWithOpenTask()
    {
        StartEndAudioManager?.StartPlayingAudio(1);
        LevelPhone.SetLevelPhoneCanvasState(true);
        ShowCurrentTask();
        LevelPhone.ShowTaskPage();
        LevelPhone.CanPressButtons = false;
    }

    private void RaisePhone()
    {
        StartEndAudioManager?.StartPlayingAudio(1);
        LevelPhone.CanPressButtons = false;
        LevelPhone.SetLevelPhoneCanvasState(true);
        LevelPhone.ShowTaskPage();
        LevelPhone.Trigger(LevelPhone.ShowTaskTrigger);
    }

    private void ShowOnPhone(string key, Sprite? picture)
    {
        if (LevelPhone.taskText is not null) LevelPhone.taskText.LocalizationKey = key;
        if (LevelPhone.taskImage is { } image)
        {
            image.sprite = picture;
            image.enabled = picture is not null;   // a task without a picture shows only its text
        }
        LevelPhone.SetSpriteScale();
    }

    private static T? At<T>(List<T> list, int index) => (uint)index < (uint)list.Count ? list[index] : default;

    private void SaveRecord()
    {
        if (BaseLevelManager is { } hub) SaveManager.SaveLevelData(hub.GetFolderName(), hub.CurrentLevelName);
    }
}
