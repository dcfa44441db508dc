using Quillfen.Engine.Tweening;
using UTF;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// The level hub: the one registry of a level scene. It names the level and its chapter folder, restores the level
/// record as it is created and drives the managers' set-up and restore in the fixed order of <see cref="RestoreOrder"/>;
/// level scripts, enabled after it, then replay their own step tokens. It switches the backgrounds, keeps the view
/// flags and the input and overlay canvases, ducks the background music, keeps the level scripts' step tokens and
/// raises <see cref="OnLevelCompleted"/>, which the level container turns into the end of the level.
/// </summary>
public sealed partial class BaseLevelManager : Behaviour
{
    /// <summary>The frame rate a level asks for.</summary>
    public const int LevelFrameRate = 90;

    /// <summary>How long the background switch keeps the screen covered.</summary>
    public const float ChangeBGEffectSeconds = 0.5f;

    /// <summary>The level's save name: its record file and its entries in the chapter's side files.</summary>
    public string CurrentLevelName = "";

    /// <summary>The chapter of the level: its save folder and file prefix.</summary>
    public EnumLevelCategory FolderName;

    public ZoomShotManager? ZoomShotManager;
    public InventoryObjectManager? InventoryObjectManager;
    public AnimationManager? AnimationManager;
    public InnerPanelManager? InnerPanelManager;
    public TaskManager? TaskManager;
    public TimerManager? TimerManager;
    public ProgressManager? ProgressManager;
    public AlphaTextManager? AlphaTextManager;
    public MainContainerLevelManager? MainContainerLevelManager;
    public InventoryManager? InventoryManager;

    /// <summary>The level's hint manager; a level may have none.</summary>
    public BaseHintManager? BaseHintManager;

    /// <summary>The level's hidden-object bag; a level may have none.</summary>
    public BaseHiddenObjectManager? BaseHiddenObjectManager;

    public SolvingHintPanelManager? SolvingHintPanelManager;

    public bool IsInZoomShot { get; private set; }
    public bool IsInInnerPanel { get; private set; }
    public bool IsInSettingsPage { get; private set; }
    public bool IsInStorePage { get; private set; }
    public bool IsInZoomShotProcess { get; private set; }

    /// <summary>Whether the hint button may show a hint now; false until the hub's first frame.</summary>
    public bool CanShowHint { get; private set; }

    /// <summary>Blocks input during transitions.</summary>
    public GameObject? FullScreenCanvasGameObject;

    /// <summary>Shown while a scripted animation step plays.</summary>
    public GameObject? AnimationCanvasGameObject;

    /// <summary>Shown while an object flies into, or out of, the inventory bar.</summary>
    public GameObject? InventoryCanvasGameObject;

    /// <summary>A zoom shot or inner panel has finished opening.</summary>
    public readonly GameEvent OnZoomShotFullyOpened = new();

    /// <summary>Raised by the level script when the level is solved.</summary>
    public readonly GameEvent OnLevelCompleted = new();

    /// <summary>
    /// The level's end was asked for, perhaps before the container listened (a record holding the end replayed as
    /// the scene starts): the container ends the level as it binds.
    /// </summary>
    public bool IsLevelEndAsked { get; private set; }

    /// <summary>Background music, turned down while a view is open.</summary>
    public List<AudioManager> BGAudioManagers = new();

    /// <summary>One object per room view of the level.</summary>
    public List<GameObject> BGs = new();

    /// <summary>The holder of each room's zoom shots; entry i belongs to entry i of <see cref="BGs"/>.</summary>
    public List<GameObject> ZoomShots = new();

    /// <summary>The rooms sit in pinch-zoom views, so they never zoom for a zoom shot.</summary>
    public bool HasBGPinchZoom;

    public List<QFScrollRect> QFScrollRects = new();

    /// <summary>Read by nothing.</summary>
    public bool OpenCustomBG;

    public int CurrentBGIndex;

    /// <summary>The language the development operation <see cref="Debug_LocalizeText"/> switches to.</summary>
    public Languages LocalizationLanguage;

    /// <summary>Read by nothing.</summary>
    public string TextPath = "";

    /// <summary>Loads the level's three best times once per level; a level may have none.</summary>
    public GetTopInLeaderBoard? getTopInLeaderBoard;

    /// <summary>How far the room zooms in behind an open zoom shot, and how fast.</summary>
    public const float ZoomShotBGScale = 1.2f;

    public const float ZoomShotBGSeconds = 0.25f;

    /// <summary>
    /// The start of every level, in order. Each manager of a level scene has its rows here: its set-up as the hub
    /// is created, its restore from the level record as the hub is enabled.
    /// </summary>
    public static readonly IReadOnlyList<LevelRestoreStep> RestoreOrder =
    [
        new(LevelRestoreCall.Creation, "level hub", nameof(LoadCurrentLevelSaveData), static h => h.LoadCurrentLevelSaveData()),
        new(LevelRestoreCall.Creation, "level hub", nameof(SetClassReferences), static h => h.SetClassReferences()),
        new(LevelRestoreCall.Creation, "zoom shots", nameof(QF_Common.ZoomShotManager.SetUpZoomShotManager), static h => h.ZoomShotManager?.SetUpZoomShotManager()),
        new(LevelRestoreCall.Creation, "animations", nameof(QF_Common.AnimationManager.SetUpAnimationManager), static h => h.AnimationManager?.SetUpAnimationManager()),
        new(LevelRestoreCall.Creation, "inner panels", nameof(QF_Common.InnerPanelManager.SetUpInnerPanelManager), static h => h.InnerPanelManager?.SetUpInnerPanelManager()),
        new(LevelRestoreCall.Creation, "inventory objects", nameof(QF_Common.InventoryObjectManager.SetUpInventoryObjectManager), static h => h.InventoryObjectManager?.SetUpInventoryObjectManager()),
        new(LevelRestoreCall.Enable, "level hub", nameof(LoadSaveData), static h => h.LoadSaveData()),
        new(LevelRestoreCall.Enable, "hints", nameof(QF_Common.BaseHintManager.LoadFromSaveData), static h => h.BaseHintManager?.LoadFromSaveData()),
        new(LevelRestoreCall.Enable, "zoom shots", nameof(QF_Common.ZoomShotManager.LoadZoomShotSaveData), static h => h.ZoomShotManager?.LoadZoomShotSaveData()),
        new(LevelRestoreCall.Enable, "animations", nameof(QF_Common.AnimationManager.LoadAnimationSaveData), static h => h.AnimationManager?.LoadAnimationSaveData()),
        new(LevelRestoreCall.Enable, "inventory objects", nameof(QF_Common.InventoryObjectManager.LoadInventoryObjectSaveData), static h => h.InventoryObjectManager?.LoadInventoryObjectSaveData()),
        new(LevelRestoreCall.Enable, "progress", nameof(QF_Common.ProgressManager.InitLevelProgress), static h => h.ProgressManager?.InitLevelProgress()),
        new(LevelRestoreCall.Enable, "tasks", nameof(QF_Common.TaskManager.LoadTaskSaveData), static h => h.TaskManager?.LoadTaskSaveData()),
        new(LevelRestoreCall.Enable, "level hub", nameof(AttachZoomShotBGZoom), static h => h.AttachZoomShotBGZoom()),
        // The close-up the player left open comes back last, over the restored room.
        new(LevelRestoreCall.Enable, "zoom shots", nameof(QF_Common.ZoomShotManager.OpenSavedZoomShot), static h => h.ZoomShotManager?.OpenSavedZoomShot()),
        new(LevelRestoreCall.Enable, "inner panels", nameof(QF_Common.InnerPanelManager.LoadInnerPanelSaveData), static h => h.InnerPanelManager?.LoadInnerPanelSaveData()),
    ];

    protected override void Awake()
    {
        if (DataManager.HasInstance)
        {
            GameData gameData = DataManager.Instance.gameData;
            FolderName = gameData.CurrentLevelCategory;
            UtilityClass.AnalyticsLevelCategoryLevelStateEventStart(FolderName, UtilityClass.GetCurrentLevelNumberFromCategory(FolderName, gameData.CurrentLevel));
        }
        OnLevelCompleted.AddListener(AskLevelEnd);
        Run(LevelRestoreCall.Creation);
    }

    private void AskLevelEnd() => IsLevelEndAsked = true;

    protected override void OnEnable() => Run(LevelRestoreCall.Enable);

    protected override void OnDisable()
    {
        if (HasBGPinchZoom) RemoveQFScrollRect();
        if (HasBGPinchZoom || ZoomShotManager is not { } zoomShots) return;
        zoomShots.OnZoomShotOpening.RemoveListener(OnZoomShotOpening);
        zoomShots.OnZoomShotClosing.RemoveListener(OnZoomShotClosing);
        zoomShots.OnZoomShotOpenNew -= OnZoomShotOpenNow;
        zoomShots.OnZoomShotCloseNow -= OnZoomShotCloseNow;
    }

    protected override void Start()
    {
        SetFullScreenCanvasState(false);
        SetAnimationCanvasState(false);
        SetInventoryCanvasState(false);
        CanShowHint = true;
        SetGameFrameRate();
    }

    private void Run(LevelRestoreCall call)
    {
        foreach (LevelRestoreStep step in RestoreOrder)
            if (step.Call == call) step.Run(this);
    }

    public string GetFolderName() => FolderName.ToString();

    /// <summary>
    /// The record in memory is this level's when it carries its name (the same level entered again in this run);
    /// otherwise the level's file is read (a missing or unreadable one gives a fresh record), named and saved.
    /// </summary>
    public void LoadCurrentLevelSaveData()
    {
        if (SaveManager.LevelData.currentLevelName == CurrentLevelName)
        {
            BaseQFCommonClass.ShowDebugText("Current Level Name " + CurrentLevelName, "#FFFFFF");
            return;
        }
        SaveManager.LoadLevelData(GetFolderName(), CurrentLevelName);
        SaveManager.LevelData.currentLevelName = CurrentLevelName;
        SaveManager.SaveLevelData(GetFolderName(), CurrentLevelName);
        BaseQFCommonClass.ShowDebugText("Loaded Current Level Name " + CurrentLevelName, "#FFFFFF");
    }

    /// <summary>Finds each manager the scene left unset and points it back at this hub; a manager set in the scene keeps its own link.</summary>
    public void SetClassReferences()
    {
        if (Found(ref ZoomShotManager) is { } zoomShots) zoomShots.BaseLevelManager = this;
        if (Found(ref InventoryObjectManager) is { } inventoryObjects) inventoryObjects.BaseLevelManager = this;
        if (Found(ref AnimationManager) is { } animations) animations.BaseLevelManager = this;
        if (Found(ref InnerPanelManager) is { } innerPanels) innerPanels.BaseLevelManager = this;
        if (Found(ref TaskManager) is { } tasks) tasks.BaseLevelManager = this;
        if (Found(ref TimerManager) is { } timer) timer.BaseLevelManager = this;
        if (Found(ref ProgressManager) is { } progress) progress.BaseLevelManager = this;
        Found(ref AlphaTextManager);
        if (Found(ref MainContainerLevelManager) is { } container) container.BaseLevelManager = this;
        Found(ref InventoryManager);
        if (Found(ref BaseHintManager) is { } hints) hints.BaseLevelManager = this;
        if (Found(ref BaseHiddenObjectManager) is { } bag) bag.BaseLevelManager = this;
        Found(ref SolvingHintPanelManager);
    }

    /// <summary>The manager of that type when the scene left the reference empty; null when the scene set it (its link stays) or has none.</summary>
    private static T? Found<T>(ref T? reference) where T : Component
    {
        if (reference is not null) return null;
        reference = FindObjectOfType<T>();
        return reference;
    }

    // Backgrounds

    /// <summary>The saved background, shown without the switch effect (which saves the record).</summary>
    public void LoadSaveData()
    {
        CurrentBGIndex = SaveManager.LevelData.currentBGIndex;
        ChangeToBG(CurrentBGIndex, false);
    }

    public void ChangeToBG([LevelId(LevelIdKind.Background)] int index) => ChangeToBG(index, true);

    /// <summary>Closes an open close-up at once (no flight), then switches.</summary>
    public void ChangeToBG([LevelId(LevelIdKind.Background)] int index, bool useEffect)
    {
        if (IsInZoomShot) ZoomShotManager?.CloseAllZoomShots(false);
        if (IsInInnerPanel) InnerPanelManager?.CloseCurrentInnerPanel(false);
        if (useEffect) StartCoroutine(ShowChangeBGEffect(index));
        else ActivateBG(index);
    }

    /// <summary>The old background stays under the full-screen canvas for half a second, then the new one shows.</summary>
    public System.Collections.IEnumerator ShowChangeBGEffect(int index)
    {
        SetFullScreenCanvasState(true);
        yield return new WaitForSeconds(ChangeBGEffectSeconds);
        SetFullScreenCanvasState(false);
        ActivateBG(index);
    }

    /// <summary>Shows one room and its zoom-shot holder and saves the index; a level without rooms keeps its saved index.</summary>
    public void ActivateBG([LevelId(LevelIdKind.Background)] int index)
    {
        if (BGs.Count == 0 || ZoomShots.Count == 0) return;
        if ((uint)index >= (uint)BGs.Count || (uint)index >= (uint)ZoomShots.Count)
        {
            Debug.LogWarning($"[BaseLevelManager] {CurrentLevelName} has no background {index}; the room stays as it is.");
            return;
        }
        foreach (GameObject bg in BGs) bg.SetActive(false);
        foreach (GameObject holder in ZoomShots) holder.SetActive(false);
        CurrentBGIndex = index;
        BGs[index].SetActive(true);
        ZoomShots[index].SetActive(true);
        SaveManager.LevelData.currentBGIndex = index;
        SaveRecord();
        if (HasBGPinchZoom) RevertQFScrollRectScale();
    }

    /// <summary>A pinch on a room hides the hint pointer, which would no longer sit on its object.</summary>
    public void SetUpQFScrollRect()
    {
        foreach (QFScrollRect view in QFScrollRects)
            if (view) view.OnPinchZoom += HideHintGameObject;
        RevertQFScrollRectScale();
    }

    public void RemoveQFScrollRect()
    {
        foreach (QFScrollRect view in QFScrollRects)
            if (view) view.OnPinchZoom -= HideHintGameObject;
        RevertQFScrollRectScale();
    }

    public void HideHintGameObject() => BaseHintManager?.HideHintGameObject();

    public void RevertQFScrollRectScale()
    {
        if (!HasBGPinchZoom) return;
        foreach (QFScrollRect view in QFScrollRects)
            if (view) view.RevertPinchZoom();
    }

    // The room zooms in behind a zoom shot (rooms in pinch-zoom views never do)

    public void AttachZoomShotBGZoom()
    {
        if (HasBGPinchZoom) SetUpQFScrollRect();
        if (HasBGPinchZoom || ZoomShotManager is not { } zoomShots) return;
        zoomShots.OnZoomShotOpening.AddListener(OnZoomShotOpening);
        zoomShots.OnZoomShotClosing.AddListener(OnZoomShotClosing);
        zoomShots.OnZoomShotOpenNew += OnZoomShotOpenNow;
        zoomShots.OnZoomShotCloseNow += OnZoomShotCloseNow;
    }

    public void OnZoomShotOpening() => ZoomBG(ZoomShotBGScale);
    public void OnZoomShotClosing() => ZoomBG(1f);
    public void OnZoomShotOpenNow() => SetBGScale(ZoomShotBGScale);
    public void OnZoomShotCloseNow() => SetBGScale(1f);

    private void ZoomBG(float scale)
    {
        if (BGs.Count == 0 || (uint)CurrentBGIndex >= (uint)BGs.Count) return;
        IsInZoomShotProcess = true;
        BGs[CurrentBGIndex].transform.ScaleTo(scale, ZoomShotBGSeconds).OnComplete(() => IsInZoomShotProcess = false);
    }

    private void SetBGScale(float scale)
    {
        if (BGs.Count == 0 || (uint)CurrentBGIndex >= (uint)BGs.Count) return;
        BGs[CurrentBGIndex].transform.localScale = new System.Numerics.Vector3(scale);
    }

    // View flags: each also ducks or restores the background music (not counted: any false restores it)

    public void SetIsInZoomShot(bool value) => ChangeBGAudioVolume(IsInZoomShot = value);
    public void SetIsInInnerPanel(bool value) => ChangeBGAudioVolume(IsInInnerPanel = value);
    public void SetIsInSettingsPage(bool value) => ChangeBGAudioVolume(IsInSettingsPage = value);
    public void SetIsInStorePage(bool value) => ChangeBGAudioVolume(IsInStorePage = value);
    public void SetIsInZoomShotProcess(bool value) => IsInZoomShotProcess = value;
    public void SetCanShowHint(bool value) => CanShowHint = value;
    public bool GetIsInZoomShot() => IsInZoomShot;
    public bool GetIsInInnerPanel() => IsInInnerPanel;
    public bool GetIsInSettingsPage() => IsInSettingsPage;
    public bool GetIsInStorePage() => IsInStorePage;
    public bool GetIsInZoomShotProcess() => IsInZoomShotProcess;
    public bool GetCanShowHint() => CanShowHint;

    public void SetFullScreenCanvasState(bool state) => FullScreenCanvasGameObject?.SetActive(state);
    public void SetAnimationCanvasState(bool state) => AnimationCanvasGameObject?.SetActive(state);
    public void SetInventoryCanvasState(bool state) => InventoryCanvasGameObject?.SetActive(state);

    public void ChangeBGAudioVolume(bool decrease)
    {
        foreach (AudioManager music in BGAudioManagers)
            if (music) music.ChangeBGMusicVolume(decrease);
    }

    // Step tokens of the level scripts: each new one is saved at once, in the order first added

    public void AddCustomStringToSaveData(string customValue)
    {
        List<string> tokens = SaveManager.LevelData.customSave;
        if (tokens.Contains(customValue))
        {
            BaseQFCommonClass.ShowDebugText(customValue + " Custom String Value Already Exist in Save Data", "#FFFFFF");
            return;
        }
        tokens.Add(customValue);
        SaveRecord();
        BaseQFCommonClass.ShowDebugText(customValue + " Custom String Value Added To Save Data", "#FFFFFF");
    }

    public void RemoveCustomStringFromSaveData(string customValue)
    {
        if (!SaveManager.LevelData.customSave.Remove(customValue))
        {
            BaseQFCommonClass.ShowDebugText(customValue + " Custom String Value Doesn't Exist in Save Data", "#FFFFFF");
            return;
        }
        SaveRecord();
        BaseQFCommonClass.ShowDebugText(customValue + " Custom String Value Removed From Save Data", "#FFFFFF");
    }

    /// <summary>The chained action of a completed element; the next animation step is the animation manager's own.</summary>
    public void DoNextOnComplete(DoNextOnComplete doNextOnComplete, int nextID, float delayTime)
    {
        switch (doNextOnComplete)
        {
            case QF_Common.DoNextOnComplete.CloseZS: ZoomShotManager?.CloseCurrentZoomShot(delayTime); break;
            case QF_Common.DoNextOnComplete.OpenZS: ZoomShotManager?.OpenNewZoomShot(nextID, delayTime); break;
            case QF_Common.DoNextOnComplete.CloseIP: InnerPanelManager?.CloseCurrentInnerPanel(delayTime); break;
            case QF_Common.DoNextOnComplete.OpenIP: InnerPanelManager?.OpenNewInnerPanel(nextID, delayTime); break;
        }
    }

    // Services for level scripts

    public void ShowAlphaText(string text) => AlphaTextManager?.ShowAlphaText(text);
    public void ShowAlphaTextOnce(string text) => AlphaTextManager?.ShowAlphaText(text);
    public void ShowAlphaTextHeld(string text) => AlphaTextManager?.ShowAlphaTextHeld(text);
    public void HideAlphaText() => AlphaTextManager?.HideAlphaText();

    /// <summary>The in-level interstitial: never in a friend challenge, only as the pacing rule allows and when one is ready; the HUD's notice comes 1.5 s before.</summary>
    public void OnShowTaskAd() => StartCoroutine(ShowInterstitialAdIfAllowed());

    public System.Collections.IEnumerator ShowInterstitialAdIfAllowed()
    {
        if (CurrentActiveChallenge.IsInChallenge || !UtilityClass.CheckCanPlayInterstitialAd() || !UtilityClass.isIntertitialAdsAvailable()) yield break;
        if (DataManager.HasInstance) DataManager.Instance.OnShowInLevelAd.Invoke();
        yield return new WaitForSeconds(1.5f);
        UtilityClass.PlayInterstitialAdInLevel();
    }

    /// <summary>The level's three best times, loaded once per level for the life of the player data; never in a friend challenge.</summary>
    public void OnShowLeaderboard()
    {
        if (CurrentActiveChallenge.IsInChallenge || !DataManager.HasInstance) return;
        DataManager data = DataManager.Instance;
        if (!data.GetIsFirstTaskAlreadyShownTask(data.gameData.CurrentLevel)) return;
        data.SetFirstTaskShown(data.gameData.CurrentLevel);
        getTopInLeaderBoard?.Loadtop3Player();
    }

    /// <summary>Does nothing.</summary>
    public void LoadTextAsset() { }

    /// <summary>Called by level scripts after a hidden-object game or puzzle; there are no achievements for it.</summary>
    public void UnlockAchievementById(int id) { }

    private void SaveRecord() => SaveManager.SaveLevelData(GetFolderName(), CurrentLevelName);
}
