using System.Collections;
using System.Globalization;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.UI;
using UTF;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// The level container: connects a level scene to the economy. As it is created it loads the game-manager template
/// (the gatekeeper and the level data manager); once the gatekeeper is there it binds the level's buttons to it,
/// prepares the chapter record's per-level arrays, keeps the price badges and relays the settings and store pages to
/// the hub. It ends the level once: the level's files are reset and the HUD's level-end page gets the seconds played.
/// </summary>
public sealed partial class MainContainerLevelManager : Behaviour
{
    /// <summary>How often the start waits for the gatekeeper to be there.</summary>
    public const float GameManagerPollSeconds = 0.1f;

    /// <summary>Where the walkthrough button stands in chapter 7, whose HUD differs.</summary>
    public const float QF7WalkthroughButtonX = -371f;

    public QFGameManager? GameManager;
    public BaseLevelManager? BaseLevelManager;

    /// <summary>The level's number as the gatekeeper and the level-free rule know it.</summary>
    public int LevelID = -1;

    /// <summary>Read by nothing.</summary>
    public int NumBGs = -1;

    public Button? WalkthroughButton;
    public Button? SettingsButton;

    /// <summary>Plays the click (clip 0) of the settings and walkthrough buttons.</summary>
    public AudioManager? MainContainerAudioManager;

    /// <summary>The level's walkthrough video, opened outside the game (web addresses only).</summary>
    public string LevelWalkthroughLink = "";

    public ValueCountButton HintCountButton = new();
    public ValueCountButton VideoCountButton = new();

    public EngineEvent OpenedSettingsPage = new();
    public EngineEvent ClosedSettingsPage = new();
    public EngineEvent OpenedStorePage = new();
    public EngineEvent ClosedStorePage = new();

    /// <summary>Scene elements told of the settings page's opening and closing while they are enabled.</summary>
    public readonly HashSet<EventOnSettingsPage> EventOnSettingsPages = new();

    /// <summary>The same for the store page.</summary>
    public readonly HashSet<EventOnStorePage> EventOnStorePages = new();

    private bool isCompleted;

    /// <summary>The start has bound the level to the gatekeeper; until then paid buttons and the level's end do nothing.</summary>
    public bool IsBound { get; private set; }

    protected override void Awake()
    {
        BaseLevelManager ??= FindObjectOfType<BaseLevelManager>();
        StartCoroutine(LoadGameManagerAsync());
        CreateShortcutButtons();
    }

    /// <summary>Loads the game-manager template again; nothing calls it.</summary>
    public void SetUpMainContainerLevelManager() => StartCoroutine(LoadGameManagerAsync());

    /// <summary>The voice-over switch as the gatekeeper keeps it; on while there is no gatekeeper.</summary>
    public bool GetIsVoiceOverOn() => GameManager is not { } gate || gate.GetIsVoiceOverOn();

    /// <summary>Loads the one game-manager template, names it for the chapter and sets the gatekeeper up.</summary>
    public IEnumerator LoadGameManagerAsync()
    {
        EnumLevelCategory chapter = BaseLevelManager is { } hub ? hub.FolderName : EnumLevelCategory.QF1;
        string instanceName = BaseQFCommonClass.GetQFGameManagerName(chapter);
        GameObject? template = Resources.Load<GameObject>(BaseQFCommonClass.GameManagerTemplatePath);
        yield return null;
        if (template is null) yield break;
        GameObject instance = Instantiate(template);
        instance.name = instanceName;
        GameManager = instance.GetComponent<QFGameManager>();
        GameManager?.InitiateGameManager();
    }

    protected override void Start() => StartCoroutine(StartRoutine());

    private IEnumerator StartRoutine()
    {
        while (GameManager is null) yield return new WaitForSeconds(GameManagerPollSeconds);
        QFGameManager gate = GameManager;
        if (WalkthroughButton is not null)
        {
            WalkthroughButton.onClick.AddListener(OnClickWalkthroughButton);
            if (CurrentChapter() == EnumLevelCategory.QF7 && WalkthroughButton.transform is RectTransform rect)
                rect.anchoredPosition = rect.anchoredPosition with { X = QF7WalkthroughButtonX };
            WalkthroughButton.gameObject.SetActive(false);
        }
        SettingsButton?.onClick.AddListener(OnClickSettingsButton);
        BindHiddenObjectGames(gate);
        BindSubGameButtons();

        gate.OnSettingsPageOpened.AddListener(OnSettingsPageOpened);
        gate.OnSettingsPageClosed.AddListener(OnSettingsPageClosed);
        gate.OnStorePageOpened.AddListener(OnStorePageOpened);
        gate.OnStorePageClosed.AddListener(OnStorePageClosed);
        gate.OnUIUpdate.AddListener(OnUIUpdate);
        gate.OnHintCountUsed.AddListener(HintCountValueDecreaseAnimation);
        gate.OnVideoCountUsed.AddListener(VideoCountValueDecreaseAnimation);
        gate.OnSkipCountUsed.AddListener(SkipCountValueDecreaseAnimation);
        gate.OnLevelReset.AddListener(OnLevelReset);
        gate.OnHome.AddListener(OnHome);
        gate.OnLevelWalkthrough.AddListener(OnLevelWalkthrough);
        gate.OnLevelSkip.AddListener(OnLevelSkip);
        gate.OnLevelHint.AddListener(OnLevelHint);
        SubscribeSubGames(gate);

        gate.SetCurrentLevel(LevelID);
        gate.CheckIsLevelFree();
        InitializeLevelGameManagerData();
        BaseLevelManager?.OnLevelCompleted.AddListener(OnLevelCompleted);
        gate.UpdateUI();
        if (gate.OnLevelRewarded()) FindObjectOfType<SilverManager>()?.OnLevelRewarded();
        PlaceShortcutButtons();
        SetupButtons();
        IsBound = true;
        if (BaseLevelManager is { IsLevelEndAsked: true }) EndLevel();
    }

    protected override void OnDestroy()
    {
        if (GameManager is { } gate)
        {
            gate.OnSettingsPageOpened.RemoveListener(OnSettingsPageOpened);
            gate.OnSettingsPageClosed.RemoveListener(OnSettingsPageClosed);
            gate.OnStorePageOpened.RemoveListener(OnStorePageOpened);
            gate.OnStorePageClosed.RemoveListener(OnStorePageClosed);
            gate.OnUIUpdate.RemoveListener(OnUIUpdate);
            gate.OnHintCountUsed.RemoveListener(HintCountValueDecreaseAnimation);
            gate.OnVideoCountUsed.RemoveListener(VideoCountValueDecreaseAnimation);
            gate.OnSkipCountUsed.RemoveListener(SkipCountValueDecreaseAnimation);
            gate.OnLevelReset.RemoveListener(OnLevelReset);
            gate.OnHome.RemoveListener(OnHome);
            gate.OnLevelWalkthrough.RemoveListener(OnLevelWalkthrough);
            gate.OnLevelSkip.RemoveListener(OnLevelSkip);
            gate.OnLevelHint.RemoveListener(OnLevelHint);
            ReleaseHiddenObjectGames(gate);
            UnsubscribeSubGames(gate);
        }
        BaseLevelManager?.OnLevelCompleted.RemoveListener(OnLevelCompleted);
    }

    private static EnumLevelCategory CurrentChapter() => DataManager.HasInstance ? DataManager.Instance.gameData.CurrentLevelCategory : EnumLevelCategory.QF1;

    /// <summary>
    /// Sizes the chapter record's per-level arrays to the chapter's level count (every chapter has one) and makes
    /// every marker string ten characters: an array of another length starts afresh, a wrong entry is replaced.
    /// </summary>
    public void InitializeLevelGameManagerData()
    {
        if (GameManager?.QFDataManager is not { } data) return;
        EnumLevelCategory chapter = CurrentChapter();
        int capacity = Zarvo_Plim.LevelData.GetNumTotalLevels(chapter);
        QFGameData record = data.QFGameData;
        record.numTotalLevels = capacity;
        data.SaveFolderName = chapter;
        data.SetQFGameData();
        if (record.LevelWalkthrough is null || record.LevelWalkthrough.Length != capacity) record.LevelWalkthrough = new int[capacity];
        record.BGHint = Markers(record.BGHint, capacity);
        record.PuzzlePaidHint = Markers(record.PuzzlePaidHint, capacity);
        record.PuzzleVideo = Markers(record.PuzzleVideo, capacity);
        record.PuzzleSkip = Markers(record.PuzzleSkip, capacity);
        record.PuzzleEasy = Markers(record.PuzzleEasy, capacity);
        record.PuzzleMedium = Markers(record.PuzzleMedium, capacity);
        record.MiniGamePaidHint = Markers(record.MiniGamePaidHint, capacity);
        record.MiniGameSkip = Markers(record.MiniGameSkip, capacity);
        record.SolvingSkip = Markers(record.SolvingSkip, capacity);
        record.HiddenGameSkip = Markers(record.HiddenGameSkip, capacity);
        data.SaveGameData();
    }

    private static string[] Markers(string[]? markers, int capacity)
    {
        if (markers is null || markers.Length != capacity) markers = new string[capacity];
        for (int i = 0; i < markers.Length; i++)
            if (markers[i] is not { Length: 10 }) markers[i] = QFGameData.FreshMarkers;
        return markers;
    }

    // Count labels and price badges

    /// <summary>Every count label shows the gold held, then the badges are written.</summary>
    public void OnUIUpdate()
    {
        string gold = (GameManager?.QFDataManager?.GetGoldCoinCount() ?? 0).ToString(CultureInfo.InvariantCulture);
        if (HintCountButton.CountText is { } hint) hint.text = gold;
        if (VideoCountButton.CountText is { } video) video.text = gold;
        WriteHiddenGameCounts(gold);
        WriteSubGameCounts(gold);
        HideReduceCountBG();
    }

    /// <summary>Re-reads the level prices; a free level's badges read "0", the others "-" and the price they charge.</summary>
    public void HideReduceCountBG()
    {
        UtilityClass.Skip_Hint_UiUpdate();
        bool free = BaseQFCommonClass.GetIsLevelFree(LevelID);
        Badge(HintCountButton, free, BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT);
        Badge(VideoCountButton, free, BaseQFCommonClass.LEVEL_VIDEO_GOLD_COIN_COUNT * QFDataManager.Escalation());
        WriteHiddenGameBadges(free);
        WriteSubGameBadges(free);
    }

    // The count animations have no animation: the labels follow OnUIUpdate.
    public void HintCountValueDecreaseAnimation(int value, int id) { }
    public void VideoCountValueDecreaseAnimation(int value, int id) { }
    public void SkipCountValueDecreaseAnimation(int value, int id) { }
    public void CoinValueDecreaseAnimation(string value) { }

    private static void Badge(ValueCountButton button, bool free, int price)
    {
        if (button.ReduceValueText is not { } label) return;
        label.text = free ? "0" : "-" + price.ToString(CultureInfo.InvariantCulture);
    }

    // Click relays to the gatekeeper

    public void OnClickHintButton() => GameManager?.OnClickHintButton();

    /// <summary>The gatekeeper granted the level hint: the hint manager shows it.</summary>
    public void OnLevelHint() => BaseLevelManager?.BaseHintManager?.OnHint();

    public void OnClickWalkthroughButton()
    {
        MainContainerAudioManager?.StartPlayingAudio(0);
        GameManager?.OnClickLevelWalkthroughButton();
    }

    public void OnClickSettingsButton()
    {
        MainContainerAudioManager?.StartPlayingAudio(0);
        GameManager?.OpenSettingsPage();
    }

    public void OnClickStoreButton() => GameManager?.OpenStorePage();

    public void OnLevelWalkthrough() => UtilityClass.OpenWebLink(LevelWalkthroughLink);

    // Pages: the hub's view flag, the designer's event

    public void OnSettingsPageOpened()
    {
        BaseLevelManager?.SetIsInSettingsPage(true);
        OpenedSettingsPage.Invoke();
        foreach (EventOnSettingsPage element in EventOnSettingsPages.ToArray()) if (element) element.SettingsPageOpened();
    }

    public void OnSettingsPageClosed()
    {
        BaseLevelManager?.SetIsInSettingsPage(false);
        ClosedSettingsPage.Invoke();
        foreach (EventOnSettingsPage element in EventOnSettingsPages.ToArray()) if (element) element.SettingsPageClosed();
    }

    public void OnStorePageOpened()
    {
        BaseLevelManager?.SetIsInStorePage(true);
        OpenedStorePage.Invoke();
        foreach (EventOnStorePage element in EventOnStorePages.ToArray()) if (element) element.StorePageOpened();
    }

    public void OnStorePageClosed()
    {
        BaseLevelManager?.SetIsInStorePage(false);
        ClosedStorePage.Invoke();
        foreach (EventOnStorePage element in EventOnStorePages.ToArray()) if (element) element.StorePageClosed();
    }

    // The end of the level

    public void OnLevelCompleted() => EndLevel();

    public void OnLevelSkip() => EndLevel();

    /// <summary>Only the first completion or skip counts: the level's files are reset, then the level-end page opens.</summary>
    private void EndLevel()
    {
        if (isCompleted || BaseLevelManager is not { } hub) return;
        isCompleted = true;
        BaseQFCommonClass.ShowDebugText("On Level " + hub.CurrentLevelName + " Completed", "#7CFF00");
        SaveManager.ResetLevelData(hub.GetFolderName(), hub.CurrentLevelName);
        SaveManager.ResetLevelSilverManagerData(hub.GetFolderName(), hub.CurrentLevelName);
        int secondsPlayed = hub.TimerManager?.WholeSecondsPlayed ?? 0;
        // The level is over: a later minute save must not write its time back after the reset.
        if (hub.TimerManager is { } timer) timer.IsStopTimer = true;
        GameManager?.LoadCongratulationsPage(0, secondsPlayed);
    }

    /// <summary>The level is played again from the start: the timer stops, its record and its timer and hint entries are reset; silver stays.</summary>
    public void OnLevelReset()
    {
        if (BaseLevelManager is not { } hub) return;
        if (hub.TimerManager is { } timer) timer.IsStopTimer = true;
        SaveManager.ResetLevelData(hub.GetFolderName(), hub.CurrentLevelName);
    }

    /// <summary>The player leaves for the menu: the level record and the seconds played are saved, nothing is reset.</summary>
    public void OnHome()
    {
        if (BaseLevelManager is not { } hub) return;
        SaveManager.SaveLevelData(hub.GetFolderName(), hub.CurrentLevelName);
        hub.TimerManager?.UpdateTimerData();
    }
}
