using Quillfen.Engine.UI;
using Quillfen.Engine.Audio;
using Quillfen.Engine.Device;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The one object that holds the player's records for the whole run. It comes with the title scene, keeps its first
/// instance alive across every scene change (a later copy removes itself), loads the game data, the chapter progress
/// and the version flags when it is created and runs the start-up checks at the end of its first frame. Every
/// subsystem reaches the records, the wallet and the broadcast events through <see cref="Instance"/>.
/// </summary>
public sealed partial class DataManager : BaseDataManager
{
    public readonly string saveFileName = SaveFiles.saveFileName;
    public readonly string saveLevelFileName = SaveFiles.saveLevelFileName;
    public readonly string saveVersionFileName = SaveFiles.saveVersionFileName;
    public readonly string saveUserFileName = SaveFiles.saveUserFileName;
    public readonly string saveChatFileName = SaveFiles.saveChatFileName;

    /// <summary>
    /// The developer switch set on the title scene's data manager: with the development tools on, each level
    /// container adds its shortcut buttons.
    /// </summary>
    public bool IsAllShortCut;

    /// <summary>The data manager's own switch of the sparkle marking.</summary>
    public bool glitterConfirmation = true;

    /// <summary>Text keys naming the four kinds of promotion lists.</summary>
    public readonly string[] locaticationGameText = { "QF_C_B400", "QF_C_B401", "QF_C_B402", "QF_C_B403" };

    // Scene references, set in the title scene; each may be absent.

    /// <summary>The game-pause promotion panel.</summary>
    public GameObject? canvasObj;

    /// <summary>The same panel's variant shown over the level-end page.</summary>
    public GameObject? canvasObjCongartulation;

    /// <summary>Parent of the pause panel, scaled up in portrait.</summary>
    public Transform? ParentCanvasObj;

    /// <summary>Cover shown while a mini-game scene loads.</summary>
    public GameObject? MiniGameLoading;

    /// <summary>Debug label showing the last content address chosen.</summary>
    public Text? urlShowText;

    /// <summary>Label showing the stored country.</summary>
    public Text? CountryText;

    /// <summary>Server time received at start.</summary>
    public DateTime appOpenDateTime;

    /// <summary>The server time of this run has arrived.</summary>
    public bool GotServerTime;

    private readonly SaveFiles _saveFiles = new();

    private static InstanceSlot<DataManager> Slot => InstanceSlot<DataManager>.Current;

    /// <summary>The single data manager; the title scene must have been loaded.</summary>
    public static DataManager Instance => Slot.Value ?? throw new InvalidOperationException("There is no data manager: the title scene was not loaded.");

    /// <summary>True once the title scene has created the data manager (and while it lives).</summary>
    public static bool HasInstance => Slot.Value;

    public GameData gameData { get => _saveFiles.gameData; set => _saveFiles.gameData = value; }
    public LevelData levelData { get => _saveFiles.levelData; set => _saveFiles.levelData = value; }
    public VersionData versionData { get => _saveFiles.versionData; set => _saveFiles.versionData = value; }
    public UserData userData { get => _saveFiles.userData; set => _saveFiles.userData = value; }
    public ChatData chatData { get => _saveFiles.chatData; set => _saveFiles.chatData = value; }

    private bool IsTheInstance => ReferenceEquals(Slot.Value, this);

    /// <summary>
    /// Starts reading on workers what the data manager's start and the title's first frame read — the save records
    /// and the common text table — so the host can call it while its window opens; each read is taken once.
    /// </summary>
    public static void ReadAhead()
    {
        EncryptedSaveFile.ReadAhead<GameData>(SaveFiles.saveFileName);
        EncryptedSaveFile.ReadAhead<LevelData>(SaveFiles.saveLevelFileName);
        EncryptedSaveFile.ReadAhead<VersionData>(SaveFiles.saveVersionFileName);
        EncryptedSaveFile.ReadAhead<UserData>(SaveFiles.saveUserFileName);
        Runtime.Current.Service<ReadAheads>().Start(CommonTableResource, ReadCommonTable);
    }

    protected override void Awake()
    {
        if (Slot.Value)
        {
            // The title scene was loaded again: the first data manager keeps its records and state.
            Destroy(gameObject);
            return;
        }
        Slot.Value = this;
        DontDestroyOnLoad(gameObject);
        AudioMixer ??= Runtime.Current.Service<AudioSystem>().Mixer;
        _saveFiles.GameDataDeleted += InvokeUIUpdate;
        LoadGameData();
        LoadLevelData();
        LoadVersionData();
        // The profile's server identity lasts across runs too; a fresh install writes no profile until it has one.
        if (File.Exists(Quillfen.Engine.Data.DataFolder.PathOf(SaveFiles.saveUserFileName))) _saveFiles.LoadUserData();
        StartLoadOnlyImagesBundle();
    }

    protected override void OnEnable()
    {
        if (!IsTheInstance) return;
        UrlShow.AddListener(UrlValue);
        AppInfo.deepLinkActivated += Instance_LinkActivated;
    }

    protected override void OnDisable()
    {
        UrlShow.RemoveListener(UrlValue);
        AppInfo.deepLinkActivated -= Instance_LinkActivated;
    }

    protected override void Start()
    {
        if (IsTheInstance) StartCoroutine(StartUpSequence());
    }

    protected override void OnApplicationQuit()
    {
        if (IsTheInstance) QuitReset();
    }

    protected override void OnDestroy()
    {
        if (!IsTheInstance) return;
        UtilityData.isStart = false;
        SaveGameData();
        UnloadBundle();
        Slot.Value = null;
    }

    /// <summary>Clears the run-time fields of the game data and the run flags for the next run, then saves.</summary>
    private void QuitReset()
    {
        gameData.isPlayerInLevel = 0;
        gameData.ischeckUpdate = false;
        gameData.linkText = UtilityData.defaultPromotionImgUrl;
        gameData.RewardedAdID = 0;
        gameData.lastLevelCompletedTime = 0;
        UtilityData.newDownload = 0;
        UtilityData.isStart = false;
        UtilityData.IsAdShown = false;
        UtilityData.ONE_TIME_BEHAVIOUR_SHOW = 0;
        UtilityData.ONE_TIME_SHOW_DAILY_OFFER_CHECK = false;
        UtilityData.LoginShowPopUp = false;
        UtilityData.LeaderboardTesting = false;
        UtilityData.jsonResponseIpApi = "";
        SaveGameData();
    }

    // Save files: the records' files are kept by the save files; these forward to them.

    public override void SaveGameData() => _saveFiles.SaveGameData();

    /// <summary>Saves the game data now, not at the end of the frame, and waits for the disk; false when it is not saved.</summary>
    public bool SaveGameDataNow() => _saveFiles.SaveGameDataNow();
    public override void LoadGameData() => _saveFiles.LoadGameData();
    public void SaveLevelData() => _saveFiles.SaveLevelData();
    public void LoadLevelData() => _saveFiles.LoadLevelData();
    public void SaveVersionData() => _saveFiles.SaveVersionData();
    public void LoadVersionData() => _saveFiles.LoadVersionData();
    public void SaveUserData() => _saveFiles.SaveUserData();
    public void LoadUserData() => _saveFiles.LoadUserData();
    public void SaveChatData() => _saveFiles.SaveChatData();
    public void LoadChatData() => _saveFiles.LoadChatData();
    public void InitializeGameData() => _saveFiles.InitializeGameData();
    public void InitializeLevelData() => _saveFiles.InitializeLevelData();
    public void InitializeVersionData() => _saveFiles.InitializeVersionData();
    public void InitializeUserData() => _saveFiles.InitializeUserData();
    public void InitializeChatData() => _saveFiles.InitializeChatData();
    public void DeleteSaveData() => _saveFiles.DeleteSaveData();
    public void DeleteUserData() => _saveFiles.DeleteUserData();
    public void CheckVersionUpdate() => _saveFiles.CheckVersionUpdate();
    public void ClearAllOldBundle() => _saveFiles.ClearAllOldBundle();
    public void DeleteCustomGamesFolder() => _saveFiles.DeleteCustomGamesFolder();

    /// <summary>One-time migration of old players; the lock-state rebuild it may run is saved at once.</summary>
    public void CheckNewVariable() => _saveFiles.CheckNewVariable(UpdateAllChapterLockStates);
}
