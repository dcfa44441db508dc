using Quillfen.Engine.Audio;
using Quillfen.Engine.Data;
using UTF;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// The level scene's own data manager, on the game-manager template: keeps the chapter's <see cref="QFGameData"/>
/// in its encrypted file, mirrors the player's wallet and settings from the meta data manager (when the scene has
/// one), and decides and takes the gold price of every paid action in a level. Removals go to the meta wallet,
/// whose refresh then brings the mirror up to date; without a meta data manager the mirror stands alone.
/// </summary>
public class QFDataManager : Behaviour
{
    public const string GameDataFileSuffix = "_GameData.json";

    public QFGameData QFGameData = new();

    /// <summary>The meta data manager, found once when this is created; may be absent.</summary>
    public BaseDataManager? BaseDataManager;

    public AudioMixer? AudioMixer;
    public EnumLevelCategory SaveFolderName;

    public readonly GameEvent OnUIUpdate = new();

    protected override void Awake()
    {
        if (DataManager.HasInstance) SaveFolderName = DataManager.Instance.gameData.CurrentLevelCategory;
        // The level plays through the game's one mixer.
        AudioMixer ??= Runtime.Current.Service<AudioSystem>().Mixer;
        LoadGameData();
        BaseDataManager = FindObjectOfType<BaseDataManager>();
    }

    protected override void Start()
    {
        if (BaseDataManager is null) return;
        BaseDataManager.OnUIUpdate.AddListener(UpdateSaveData);
        BaseDataManager.OnUIUpdate.AddListener(UpdateUI);
    }

    protected override void OnDestroy()
    {
        if (BaseDataManager is null) return;
        BaseDataManager.OnUIUpdate.RemoveListener(UpdateSaveData);
        BaseDataManager.OnUIUpdate.RemoveListener(UpdateUI);
    }

    private string FolderName => SaveFolderName.ToString();

    private string FilePath => FolderName + "/" + FolderName + GameDataFileSuffix;

    // Record and file

    /// <summary>A chapter without its folder starts a new record (which makes the folder); a folder without the file keeps the record as it is.</summary>
    public void LoadGameData()
    {
        if (!DataFolder.FolderExists(FolderName))
        {
            InitializeGameData();
            return;
        }
        if (EncryptedSaveFile.Read(FilePath, "Failed To Load QF Game Data ERROR", out QFGameData? record) == SaveFileRead.Loaded) QFGameData = record!;
    }

    /// <summary>The only save of the level framework that makes the chapter's folder.</summary>
    public void SaveGameData()
    {
        DataFolder.CreateFolder(FolderName);
        EncryptedSaveFile.Save(FilePath, QFGameData, "Failed To Save QF Game Data ERROR");
    }

    public virtual void InitializeGameData()
    {
        QFGameData = new QFGameData();
        SaveGameData();
    }

    /// <summary>Creates each missing per-level array with the chapter's level count; arrays that exist stay. Not saved.</summary>
    public void SetQFGameData()
    {
        QFGameData data = QFGameData;
        int n = data.numTotalLevels;
        data.LevelWalkthrough ??= new int[n];
        data.BGHint ??= new string[n];
        data.PuzzlePaidHint ??= new string[n];
        data.PuzzleVideo ??= new string[n];
        data.PuzzleSkip ??= new string[n];
        data.PuzzleEasy ??= new string[n];
        data.PuzzleMedium ??= new string[n];
        data.MiniGamePaidHint ??= new string[n];
        data.MiniGameSkip ??= new string[n];
        data.SolvingSkip ??= new string[n];
        data.HiddenGameSkip ??= new string[n];
    }

    /// <summary>Pulls the meta wallet and settings into the mirror, saves and refreshes; nothing without a meta data manager.</summary>
    public void UpdateSaveData()
    {
        if (BaseDataManager is not { } meta) return;
        QFGameData data = QFGameData;
        data.GoldCoinCount = meta.GetGoldCoinCount();
        data.SilverCoinCount = meta.GetSilverCoinCount();
        data.HintCount = meta.GetHintCount();
        data.VideoCount = meta.GetVideoCount();
        data.SkipCount = meta.GetSkipCount();
        data.MusicVolume = meta.GetMusicVolume();
        data.SFXVolume = meta.GetSFXVolume();
        data.IsVoiceOverOn = meta.GetIsVoiceOverOn();
        data.NeedHintConfirmation = meta.GetNeedHintConfirmation();
        SaveGameData();
        OnUIUpdate.Invoke();
    }

    public void UpdateUI() => OnUIUpdate.Invoke();

    // Payment

    /// <summary>Takes the action's gold price when the mirror covers it (through the data manager's one balance check).</summary>
    public bool DeductGoldCoinCount(DeductGoldCoinCountID id)
        => DataManager.Pay(QFGameData.GoldCoinCount, GoldPrice(id), RemoveGoldCoinCount, delayTime: 1);

    /// <summary>
    /// The price rule: the current price field of the action, escalated by the story levels completed for the
    /// videos and the puzzle and solving skips; a hidden-object hint costs the mini-game hint price.
    /// </summary>
    public static int GoldPrice(DeductGoldCoinCountID id)
    {
        switch (id)
        {
            case DeductGoldCoinCountID.LEVEL_HINT:
                UtilityClass.AnalyticsHintCash();
                return BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT;
            case DeductGoldCoinCountID.PUZZLE_HINT:
                return BaseQFCommonClass.LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT * (Completed() > UtilityData.QuadrupleTheCoinDeductAfterLevels ? UtilityData.TWO : 1);
            case DeductGoldCoinCountID.HIDDEN_GAME_HINT:
            case DeductGoldCoinCountID.MINI_GAME_HINT:
                return BaseQFCommonClass.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT;
            case DeductGoldCoinCountID.PUZZLE_OUT_OF_MOVES_USE_COINS:
                return BaseQFCommonClass.LEVEL_PUZZLE_OUT_OF_MOVES_USE_GOLD_COIN_COUNT;
            case DeductGoldCoinCountID.MINI_GAME_OUT_OF_MOVES_USE_COINS:
                return BaseQFCommonClass.LEVEL_MINI_GAME_OUT_OF_MOVES_USE_GOLD_COIN_COUNT;
            case DeductGoldCoinCountID.LEVEL_VIDEO:
                return BaseQFCommonClass.LEVEL_VIDEO_GOLD_COIN_COUNT * Escalation();
            case DeductGoldCoinCountID.PUZZLE_VIDEO:
                return BaseQFCommonClass.LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT * Escalation();
            case DeductGoldCoinCountID.LEVEL_SKIP:
                return BaseQFCommonClass.LEVEL_SKIP_GOLD_COIN_COUNT;
            case DeductGoldCoinCountID.PUZZLE_SKIP:
                return BaseQFCommonClass.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT * Escalation();
            case DeductGoldCoinCountID.MINI_GAME_SKIP:
                return BaseQFCommonClass.LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT;
            case DeductGoldCoinCountID.SOLVING_SKIP:
                return BaseQFCommonClass.LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT * Escalation();
            case DeductGoldCoinCountID.HIDDEN_GAME_SKIP:
                return BaseQFCommonClass.LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT;
            default:
                return 0;
        }
    }

    /// <summary>×FOUR past the quadruple threshold, else ×TWO past the double one, else ×1 (strict comparisons).</summary>
    public static int Escalation()
    {
        int completed = Completed();
        if (completed > UtilityData.QuadrupleTheCoinDeductAfterLevels) return UtilityData.FOUR;
        return completed > UtilityData.DoubleTheCoinDeductAfterLevels ? UtilityData.TWO : 1;
    }

    private static int Completed() => DataManager.HasInstance ? DataManager.Instance.GetTotalLevelsCompletedOnyEscapeGame() : 0;

    /// <summary>For the four sub-game skips, the skip price minus the gold held; for any other action the gold held, negated.</summary>
    public int GetNeededGoldCoinSkipCount(DeductGoldCoinCountID id) => id switch
    {
        DeductGoldCoinCountID.PUZZLE_SKIP => BaseQFCommonClass.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT - QFGameData.GoldCoinCount,
        DeductGoldCoinCountID.MINI_GAME_SKIP => BaseQFCommonClass.LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT - QFGameData.GoldCoinCount,
        DeductGoldCoinCountID.SOLVING_SKIP => BaseQFCommonClass.LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT - QFGameData.GoldCoinCount,
        DeductGoldCoinCountID.HIDDEN_GAME_SKIP => BaseQFCommonClass.LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT - QFGameData.GoldCoinCount,
        _ => -QFGameData.GoldCoinCount,
    };

    // Wallet mirror: additions change the mirror; removals go to the meta wallet when there is one

    public int GetGoldCoinCount() => QFGameData.GoldCoinCount;
    public int GetSilverCoinCount() => QFGameData.SilverCoinCount;
    public int GetHintCount() => QFGameData.HintCount;
    public int GetVideoCount() => QFGameData.VideoCount;
    public int GetSkipCount() => QFGameData.SkipCount;

    public void AddGoldCoinCount(int amount, int delayTime) => Change(ref QFGameData.GoldCoinCount, amount, delayTime);
    public void AddCoins(int amount, int delayTime) => AddGoldCoinCount(amount, delayTime);
    public void AddSilverCoinCount(int amount, int delayTime) => Change(ref QFGameData.SilverCoinCount, amount, delayTime);
    public void AddSilverKeyCount(int amount, int delayTime) => Change(ref QFGameData.SilverKeyCount, amount, delayTime);
    public void AddHintCount(int amount, int delayTime) => Change(ref QFGameData.HintCount, amount, delayTime);
    public void AddVideoCount(int amount, int delayTime) => Change(ref QFGameData.VideoCount, amount, delayTime);
    public void AddSkipCount(int amount, int delayTime) => Change(ref QFGameData.SkipCount, amount, delayTime);

    public void RemoveGoldCoinCount(int amount, int delayTime) => Remove(ref QFGameData.GoldCoinCount, amount, delayTime, static (m, a) => m.RemoveGoldCoinCount(a, 0));
    public void RemoveCoins(int amount, int delayTime) => RemoveGoldCoinCount(amount, delayTime);
    public void RemoveSilverCoinCount(int amount, int delayTime) => Remove(ref QFGameData.SilverCoinCount, amount, delayTime, static (m, a) => m.RemoveSilverCoinCount(a, 0));
    public void RemoveSilverKeyCount(int amount, int delayTime) => Remove(ref QFGameData.SilverKeyCount, amount, delayTime, static (m, a) => m.RemoveSilverKeyCount(a, 0));
    public void RemoveHintCount(int amount, int delayTime) => Remove(ref QFGameData.HintCount, amount, delayTime, static (m, a) => m.RemoveHintCount(a, 0));
    public void RemoveVideoCount(int amount, int delayTime) => Remove(ref QFGameData.VideoCount, amount, delayTime, static (m, a) => m.RemoveVideoCount(a, 0));
    public void RemoveSkipCount(int amount, int delayTime) => Remove(ref QFGameData.SkipCount, amount, delayTime, static (m, a) => m.RemoveSkipCount(a, 0));

    /// <summary>The meta wallet takes the removal (its refresh brings the mirror along); without one the mirror changes.</summary>
    private void Remove(ref int counter, int amount, int delayTime, Action<BaseDataManager, int> forward)
    {
        if (BaseDataManager is { } meta) forward(meta, amount);
        else Change(ref counter, -amount, delayTime);
    }

    private void Change(ref int counter, int delta, int delayTime)
    {
        counter += delta;
        SaveGameData();
        Invoke(nameof(UpdateUI), delayTime);
    }

    // Settings and level, each saved at once

    public void SetMusicAudioVolume(float volume)
    {
        QFGameData.MusicVolume = volume;
        AudioMixer?.SetFloat(BaseQFCommonClass.AudioMixerMusicGroupName, DataManager.VolumeToDecibels(volume));
        SaveGameData();
    }

    public void SetSFXAudioVolume(float volume)
    {
        QFGameData.SFXVolume = volume;
        AudioMixer?.SetFloat(BaseQFCommonClass.AudioMixerSFXGroupName, DataManager.VolumeToDecibels(volume));
        SaveGameData();
    }

    public float GetMusicVolume() => QFGameData.MusicVolume;
    public float GetSFXVolume() => QFGameData.SFXVolume;

    public void SetQFGameDataValues()
    {
        SetMusicAudioVolume(QFGameData.MusicVolume);
        SetSFXAudioVolume(QFGameData.SFXVolume);
    }

    public void SetIsVoiceOverOn(bool isOn)
    {
        QFGameData.IsVoiceOverOn = isOn;
        SaveGameData();
    }

    public bool GetIsVoiceOverOn() => QFGameData.IsVoiceOverOn;

    public void SetNeedHintConfirmation(bool need)
    {
        QFGameData.NeedHintConfirmation = need;
        SaveGameData();
    }

    public bool GetNeedHintConfirmation() => QFGameData.NeedHintConfirmation;

    public void SetCurrentLevel(int level)
    {
        QFGameData.CurrentLevel = level;
        SaveGameData();
    }

    public int GetCurrentLevel() => QFGameData.CurrentLevel;
    public int GetTotalLevels() => QFGameData.numTotalLevels;
}
