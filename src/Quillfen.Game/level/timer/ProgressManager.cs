using System.Globalization;
using Quillfen.Engine.Device;
using Quillfen.Engine.UI;
using UTF;
using Zarvo_Plim;

namespace QF_Common;

/// <summary>
/// The level's progress: each step the level reports (a collectable picked up, an animation step, a script's own
/// step) adds an equal share of 100 %, the last step fills the bar exactly. The count lives in the level record;
/// each new whole percentage goes to the game's tracking service, and the level's start is reported once.
/// </summary>
public sealed class ProgressManager : Behaviour
{
    public BaseLevelManager? BaseLevelManager;

    public Text? progressText;

    /// <summary>The bar, filled by its fill amount.</summary>
    public Image? progressImage;

    /// <summary>Progress steps of the level; level scripts may change it while the level runs.</summary>
    public float totalObjectCount;

    /// <summary>Progress in percent, 0 to 100.</summary>
    public float progressValue;

    public int currentObjectCount;
    public int lastReportedProgress = -1;
    public string playerId = "";

    /// <summary>The level's number inside its chapter, as the tracking service counts it.</summary>
    public int level;

    public float ProgressBarValue => progressValue;

    // Global id of each chapter's level 0 for the tracking service; the second parts of chapters continue the first.
    private static readonly int[] LevelOffsets =
    [
        0, 25, 25, 75, 75, 110, 135, 155, 180, 200, 225, 250, 260, 280, 290, 310, 330, 330, 365, 375, 395, 415,
        435, 455, 475, 495, 515, 535, 555, 565, 585, 605, 625, 650, 675, 695, 715, 735, 755, 780, 800, 820, 840, 860,
    ];

    protected override void OnEnable()
    {
        BaseLevelManager ??= FindObjectOfType<BaseLevelManager>();
        EnableChanges();
    }

    protected override void Start()
    {
        if (DataManager.HasInstance) DataManager.Instance.LogLevelActivity(playerId, UtilityData.gameName, level, DataManager.LevelStartedAction);
    }

    public void EnableChanges()
    {
        playerId = SystemInfo.deviceUniqueIdentifier;
        level = DataManager.HasInstance ? SetCurrentLevelNumber(DataManager.Instance.gameData.CurrentLevelCategory, DataManager.Instance.gameData.CurrentLevel) : 0;
    }

    /// <summary>The level's number inside its chapter; chapters past the table report 0.</summary>
    public int SetCurrentLevelNumber(EnumLevelCategory enumLevelCategory, int levelID)
        => (uint)enumLevelCategory < (uint)LevelOffsets.Length ? levelID - LevelOffsets[(int)enumLevelCategory] : 0;

    /// <summary>The bar as the level record left it; the first report of a scene is always sent, 0 too.</summary>
    public void InitLevelProgress()
    {
        if (progressImage is null)
        {
            BaseQFCommonClass.ShowDebugText("Progress Bar Image is not Set in the Inspector Panel", "#FF0000", 2);
            return;
        }
        // The hub restores the bar before this manager is enabled: the first report must already name the player and level.
        if (playerId.Length == 0) EnableChanges();
        currentObjectCount = SaveManager.LevelData.currentObjectCount;
        progressValue = SaveManager.LevelData.currentLevelProgress;
        ShowProgress();
    }

    /// <summary>One progress step is done.</summary>
    public void SetProgressPercent()
    {
        if (progressImage is null)
        {
            BaseQFCommonClass.ShowDebugText("Progress Bar Image is not Set in the Inspector Panel", "#FF0000", 2);
            return;
        }
        if (totalObjectCount == 0)
        {
            BaseQFCommonClass.ShowDebugText("Total Object Count In Level Progress Manager is 0", "#FF0000", 2);
            return;
        }
        currentObjectCount++;
        progressValue = currentObjectCount == totalObjectCount ? 100f : MathF.Min(100f, progressValue + 100f / totalObjectCount);
        SaveManager.LevelData.currentObjectCount = currentObjectCount;
        SaveManager.LevelData.currentLevelProgress = progressValue;
        if (BaseLevelManager is { } hub) SaveManager.SaveLevelData(hub.GetFolderName(), hub.CurrentLevelName);
        ShowProgress();
    }

    public void Debug_SetProgressPercent() => SetProgressPercent();

    /// <summary>Reports a whole percentage when it differs from the last one reported.</summary>
    public void Progress(int progress)
    {
        if (progress == lastReportedProgress) return;
        Report(progress);
    }

    public void IniProgress(int progress)
    {
        EnableChanges();
        Report(progress);
    }

    private void Report(int progress)
    {
        if (DataManager.HasInstance) DataManager.Instance.UpdateProgress(playerId, level, progress, UtilityData.gameName);
        lastReportedProgress = progress;
    }

    private void ShowProgress()
    {
        int whole = (int)progressValue;
        Progress(whole);
        if (progressText is not null) progressText.text = whole.ToString(CultureInfo.InvariantCulture) + "%";
        progressImage!.fillAmount = progressValue / 100f;
    }
}
