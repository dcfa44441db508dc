using UTF;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// The one gate of every paid action inside a level, on the game-manager template the level container loads. For
/// each action it decides free, bought before in this level, unaffordable or to be confirmed; it takes the gold
/// through <see cref="QFDataManager"/>, remembers once-per-level purchases in the chapter record and raises the
/// action's event, which the container hands to the sub-game with that id. Pages and pop-ups go to the in-level HUD
/// (<see cref="BaseGameManager"/>); while one is open the stop events pause the running sub-games.
/// </summary>
public sealed partial class QFGameManager : Behaviour
{
    public QFDataManager? QFDataManager;

    /// <summary>The in-level HUD, found once in <see cref="InitiateGameManager"/>; may be absent.</summary>
    public BaseGameManager? BaseGameManager;

    /// <summary>The level's own pages, on this template, used when the scene has no in-level HUD.</summary>
    public QFSettingsPage? QFSettingsPage;
    public QFStorePage? QFStorePage;
    public QFPopUpPage? PopUpPage;

    public readonly GameEvent OnSettingsPageOpened = new();
    public readonly GameEvent OnSettingsPageClosed = new();
    public readonly GameEvent OnStorePageOpened = new();
    public readonly GameEvent OnStorePageClosed = new();
    public readonly GameEvent OnUIUpdate = new();

    /// <summary>Declared for the container's count animations; nothing raises them.</summary>
    public readonly GameEvent<int, int> OnHintCountUsed = new();
    public readonly GameEvent<int, int> OnVideoCountUsed = new();
    public readonly GameEvent<int, int> OnSkipCountUsed = new();
    public readonly GameEvent OnLevelSkip = new();
    public readonly GameEvent OnLevelReset = new();
    public readonly GameEvent OnHome = new();
    public readonly GameEvent OnPuzzleStop = new();
    public readonly GameEvent OnPuzzleContinue = new();
    public readonly GameEvent OnSolvingStop = new();
    public readonly GameEvent OnSolvingContinue = new();
    public readonly GameEvent OnMiniGameStop = new();
    public readonly GameEvent OnMiniGameContinue = new();

    /// <summary>The level's own walkthrough link is to open; the container listens, nothing in the framework raises it yet.</summary>
    public readonly GameEvent OnLevelWalkthrough = new();

    public readonly GameEvent OnLevelHint = new();
    public readonly GameEvent<int> OnPuzzleSkip = new();
    public readonly GameEvent<int> OnPuzzlePaidHint = new();
    public readonly GameEvent<int> OnPuzzleVideo = new();
    public readonly GameEvent<int> OnPuzzleEasy = new();
    public readonly GameEvent<int> OnPuzzleMedium = new();
    public readonly GameEvent<int> OnPuzzleOutOfMovesUseHint = new();
    public readonly GameEvent<int> OnPuzzleOutOfMovesWatchAds = new();
    public readonly GameEvent<int> OnPuzzleChallengeAccept = new();
    public readonly GameEvent<int> OnSolvingSkip = new();
    public readonly GameEvent<int> OnMiniGamePaidHint = new();
    public readonly GameEvent<int> OnMiniGameSkip = new();
    public readonly GameEvent<int> OnMiniGameBuy = new();
    public readonly GameEvent<int> OnMiniGameOutOfMovesUseHint = new();
    public readonly GameEvent<int> OnMiniGameOutOfMovesWatchAds = new();
    public readonly GameEvent<int> OnHiddenGameHint = new();
    public readonly GameEvent<int> OnHiddenGameSkip = new();

    // The sub-game whose action is in progress, kept from the click to the confirmation.
    private int _playingPuzzleID;
    private int _playingSolvingID;
    private int _playingMiniGameID;
    private int _playingHiddenGameID;
    private Sprite? _playingMiniGameBuyObjectSprite;

    private bool bIsLevelFree;
    private bool _settingsOpen;
    private bool _storeOpen;
    private bool _popUpOpen;
    private bool _subscribedToMeta;

    /// <summary>A settings page, store page or pop-up of the level is open (the level timer does not count meanwhile).</summary>
    public bool IsPageOpen => _settingsOpen || _storeOpen || _popUpOpen;

    private QFGameData Record => QFDataManager!.QFGameData;

    protected override void Awake() => QFDataManager ??= GetComponent<QFDataManager>();

    // Set-up and hand-over (the container calls these)

    /// <summary>Finds the HUD, follows the level data manager's refreshes and pulls the wallet into the mirror.</summary>
    public void InitiateGameManager()
    {
        BaseGameManager = FindObjectOfType<BaseGameManager>();
        if (QFDataManager is null)
        {
            Debug.LogError("[QFGameManager] The game-manager template has no level data manager.");
            return;
        }
        QFDataManager.OnUIUpdate.AddListener(UpdateUI);
        QFDataManager.UpdateSaveData();
    }

    protected override void Start()
    {
        OnUIUpdate.Invoke();
        if (QFDataManager?.BaseDataManager is not { } meta) return;
        _subscribedToMeta = true;
        meta.OpenStorePage.AddListener(OpenStorePage);
        meta.OnSettingsPageClosed.AddListener(CloseSettingsPage);
        meta.OnStorePageClosed.AddListener(CloseStorePage);
        meta.OnPopUpPageClosed.AddListener(ClosePopUpPage);
        meta.OnHint.AddListener(OnHint);
        meta.ShowLevelWalkthrough.AddListener(ShowLevelWalkthrough);
        meta.OnWalkthrough.AddListener(OnWalkthrough);
        meta.ShowLevelSkip.AddListener(ShowLevelSkip);
        meta.OnPuzzleSkipYes.AddListener(OnPuzzleSkipYes);
        meta.OnPuzzlePaidHintYes.AddListener(OnPuzzlePaidHintYes);
        meta.ShowPuzzleVideo.AddListener(ShowPuzzleVideo);
        meta.OnPuzzleVideoPayYes.AddListener(OnPuzzleVideoPayYes);
        meta.OnPuzzleEasyYes.AddListener(OnPuzzleEasyYes);
        meta.OnPuzzleMediumYes.AddListener(OnPuzzleMediumYes);
        meta.OnSolvingSkipYes.AddListener(OnSolvingSkipYes);
        meta.OnMiniGamePaidHintYes.AddListener(OnMiniGamePaidHintYes);
        meta.OnMiniGameSkipYes.AddListener(OnMiniGameSkipYes);
        meta.OnMiniGameBuyYes.AddListener(OnMiniGameBuyYes);
        meta.OnHiddenGameSkipYes.AddListener(OnHiddenGameSkipYes);
        meta.OnHiddenGameHintYes.AddListener(OnHiddenGameHintYes);
        meta.OnToggleNeedHint.AddListener(SetNeedHintConfirmation);
        meta.OnPuzzleOutOfMovesWatchAds.AddListener(ShowPuzzleOutOfMovesWatchAds);
        meta.OnMiniGameOutOfMovesWatchAds.AddListener(ShowMiniGameOutOfMovesWatchAds);
        meta.OnNeedSkipAdWatched.AddListener(OnNeedSkipAdWatched);
    }

    protected override void OnDestroy()
    {
        QFDataManager?.OnUIUpdate.RemoveListener(UpdateUI);
        if (!_subscribedToMeta || QFDataManager?.BaseDataManager is not { } meta) return;
        meta.OpenStorePage.RemoveListener(OpenStorePage);
        meta.OnSettingsPageClosed.RemoveListener(CloseSettingsPage);
        meta.OnStorePageClosed.RemoveListener(CloseStorePage);
        meta.OnPopUpPageClosed.RemoveListener(ClosePopUpPage);
        meta.OnHint.RemoveListener(OnHint);
        meta.ShowLevelWalkthrough.RemoveListener(ShowLevelWalkthrough);
        meta.OnWalkthrough.RemoveListener(OnWalkthrough);
        meta.ShowLevelSkip.RemoveListener(ShowLevelSkip);
        meta.OnPuzzleSkipYes.RemoveListener(OnPuzzleSkipYes);
        meta.OnPuzzlePaidHintYes.RemoveListener(OnPuzzlePaidHintYes);
        meta.ShowPuzzleVideo.RemoveListener(ShowPuzzleVideo);
        meta.OnPuzzleVideoPayYes.RemoveListener(OnPuzzleVideoPayYes);
        meta.OnPuzzleEasyYes.RemoveListener(OnPuzzleEasyYes);
        meta.OnPuzzleMediumYes.RemoveListener(OnPuzzleMediumYes);
        meta.OnSolvingSkipYes.RemoveListener(OnSolvingSkipYes);
        meta.OnMiniGamePaidHintYes.RemoveListener(OnMiniGamePaidHintYes);
        meta.OnMiniGameSkipYes.RemoveListener(OnMiniGameSkipYes);
        meta.OnMiniGameBuyYes.RemoveListener(OnMiniGameBuyYes);
        meta.OnHiddenGameSkipYes.RemoveListener(OnHiddenGameSkipYes);
        meta.OnHiddenGameHintYes.RemoveListener(OnHiddenGameHintYes);
        meta.OnToggleNeedHint.RemoveListener(SetNeedHintConfirmation);
        meta.OnPuzzleOutOfMovesWatchAds.RemoveListener(ShowPuzzleOutOfMovesWatchAds);
        meta.OnMiniGameOutOfMovesWatchAds.RemoveListener(ShowMiniGameOutOfMovesWatchAds);
        meta.OnNeedSkipAdWatched.RemoveListener(OnNeedSkipAdWatched);
    }

    public void SetCurrentLevel(int levelID) => QFDataManager?.SetCurrentLevel(levelID);

    public void CheckIsLevelFree() => bIsLevelFree = BaseQFCommonClass.GetIsLevelFree(Record.CurrentLevel);

    public void ResetCurrentLevel() => OnLevelReset.Invoke();

    public void GoHome() => OnHome.Invoke();

    public void UpdateUI() => OnUIUpdate.Invoke();

    public bool OnLevelRewarded() => BaseGameManager is { } hud && hud.OnLevelRewarded();

    public bool GetIsVoiceOverOn() => QFDataManager is null || Record.IsVoiceOverOn;

    public void SetNeedHintConfirmation(bool need) => QFDataManager?.SetNeedHintConfirmation(need);

    /// <summary>
    /// The level is completed or skipped: the chapter record moves on to the next level, then the HUD records the
    /// time and opens the level-end page; without a HUD the framework's own menu scene opens.
    /// </summary>
    public void LoadCongratulationsPage(int id, int time)
    {
        if (QFDataManager is { } data) data.SetCurrentLevel(data.QFGameData.CurrentLevel + 1);
        if (BaseGameManager is { } hud) hud.LoadCongratulationsPage(id, time);
        else SceneManager.LoadScene(BaseQFCommonClass.QFMainMenuSceneName);
    }

    // Pages and the pause relay

    public void OpenSettingsPage()
    {
        _settingsOpen = true;
        if (BaseGameManager is { } hud) hud.OpenSettingsPage();
        else QFSettingsPage?.OpenSettingsPage();
        OnSettingsPageOpened.Invoke();
        OnSolvingStop.Invoke();
    }

    public void CloseSettingsPage()
    {
        _settingsOpen = false;
        OnSettingsPageClosed.Invoke();
        OnSolvingContinue.Invoke();
    }

    public void OpenStorePage()
    {
        _storeOpen = true;
        if (BaseGameManager is { } hud) hud.OpenStorePage();
        else QFStorePage?.OpenStorePage();
        OnStorePageOpened.Invoke();
        StopSubGames();
    }

    public void CloseStorePage()
    {
        _storeOpen = false;
        OnStorePageClosed.Invoke();
        ContinueSubGames();
    }

    // The sub-games stop before the pop-up shows, so a pop-up that closes at once (an id without a panel) leaves them running.
    public void ShowPopUp(PopUpPageID id)
    {
        _popUpOpen = true;
        StopSubGames();
        if (BaseGameManager is { } hud) hud.ShowPopUpPage(id);
        else PopUpPage?.ShowPopUpPage(id);
    }

    public void ShowPopUp(PopPageID id)
    {
        _popUpOpen = true;
        StopSubGames();
        if (BaseGameManager is { } hud) hud.ShowPopUpPage(id);
        else PopUpPage?.ShowPopUpPage(id);
    }

    public void ClosePopUpPage()
    {
        _popUpOpen = false;
        ContinueSubGames();
    }

    /// <summary>The store opens on this tab next; nothing without a HUD.</summary>
    public void RedirectStore(StorePageID id) => BaseGameManager?.SetStorePageID(id);

    private void StopSubGames()
    {
        OnPuzzleStop.Invoke();
        OnSolvingStop.Invoke();
        OnMiniGameStop.Invoke();
    }

    private void ContinueSubGames()
    {
        OnPuzzleContinue.Invoke();
        OnSolvingContinue.Invoke();
        OnMiniGameContinue.Invoke();
    }

    // Rewards and reports

    public void OnPuzzleChallengeCompleted()
    {
        if (BaseGameManager is { } hud) hud.OnGoldCoinCollectEffect(5, true);
        else QFDataManager?.AddGoldCoinCount(5, 1);
    }

    public void OnAddSilverCoinCount(int amount, bool showEffect)
    {
        if (BaseGameManager is { } hud) hud.OnSilverCoinCollectEffect(amount, showEffect);
        else QFDataManager?.AddSilverCoinCount(amount, 1);
    }

    public void OnAddSilverKeyCount(int amount, bool showEffect)
    {
        if (BaseGameManager is { } hud) hud.OnSilverKeyCollectEffect(amount, showEffect);
        else QFDataManager?.AddSilverKeyCount(amount, 1);
    }

    public void OnGoldCoinCollectEffectMove(int amount)
    {
        if (BaseGameManager is { } hud) hud.OnGoldCoinCollectEffectMove(amount);
        else QFDataManager?.AddGoldCoinCount(amount, 1);
    }

    public void OnCoinUsed(int amount) => BaseGameManager?.OnCoinUsed(amount);

    /// <summary>Called by the hint managers after every hint; it changes nothing.</summary>
    public void OnHintUsed() { }

    // Prices shown by a pop-up page, without escalation

    public int ShowWalkthroughPayCoinValue() => BaseQFCommonClass.LEVEL_VIDEO_GOLD_COIN_COUNT;
    public int ShowPuzzleSkipCoinValue() => BaseQFCommonClass.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT;
    public int ShowPuzzlePaidHintCoinValue() => BaseQFCommonClass.LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT;
    public int ShowPuzzleVideoPayCoinValue() => BaseQFCommonClass.LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT;
    public int ShowSolvingSkipCoinValue() => BaseQFCommonClass.LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT;
    public int ShowMiniGamePaidHintCoinValue() => BaseQFCommonClass.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT;
    public int ShowMiniGameSkipCoinValue() => BaseQFCommonClass.LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT;
    public int ShowHiddenGameSkipCoinValue() => BaseQFCommonClass.LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT;
    public int ShowLevelSkipCoinValue() => BaseQFCommonClass.LEVEL_SKIP_COUNT;
    public Sprite? ShowMiniGameBuyObjectSprite() => _playingMiniGameBuyObjectSprite;
}
