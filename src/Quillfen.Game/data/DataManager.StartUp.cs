using System.Collections;
using System.Runtime.CompilerServices;
using UTF;

namespace Zarvo_Plim;

// The fixed start-up sequence, run once at the end of the data manager's first frame.
public sealed partial class DataManager
{
    private const int MinimumGlitterEntries = 100;
    private const int GlitterEntries = 2000;

    /// <summary>Raised with each start-up step's name after it ran, in the order they run.</summary>
    public event Action<string>? StartUpStepDone;

    private IEnumerator StartUpSequence()
    {
        yield return new WaitForEndOfFrame();
        Step(GlitterDataCheck);
        Step(SetNewLevelData);
        Step(CheckVersionUpdate);
        Step(() => CheckPurchaseTimerEasyP1(gameData.easyMemoryGameTimeData));
        Step(() => CheckMoveGameLifeLeft(gameData.lifeLeftBallShooterGame));
        Step(LoadMusicGroupVolume);
        Step(CheckAchievementData);
        Step(SetUpFirstStartOfInstall);
        Step(SetCurrentLevelCategory);
        Step(ClearStaleDownloads);
        Step(SaveGameData);
        Step(() => CheckOffer1(gameData.offer1TimeSpan));
        Step(CheckNewVariable);
        Step(CheckCategoryPurchase);
        Step(SetBehaviourPurchaseVariables);
        Step(CheckFirstTimeChapterEntry);
        Step(ReferralIOSCheck);
        Step(CheckMiniGameData);
        Step(() => CheckDailyGift(DeviceTime.Now));
        Step(RequestServerTime);
        Step(CheckCountry);
        Step(CheckAdBlocker);
        Step(SetRatingString);
        Step(SetUpRegion);
    }

    /// <summary>Runs one step; a step that throws is logged and the next one still runs.</summary>
    private void Step(Action step, [CallerArgumentExpression(nameof(step))] string expression = "")
    {
        Runtime.Current.Guard(step);
        StartUpStepDone?.Invoke(StepName(expression));
    }

    /// <summary>"() => CheckOffer1(gameData.offer1TimeSpan)" and "CheckOffer1" both name the step CheckOffer1.</summary>
    private static string StepName(string expression)
    {
        int arrow = expression.IndexOf("=>", StringComparison.Ordinal);
        string call = arrow < 0 ? expression : expression[(arrow + 2)..].Trim();
        int open = call.IndexOf('(');
        return open < 0 ? call : call[..open];
    }

    /// <summary>A missing or too short sparkle list becomes 2,000 unpaid entries (saved later in the sequence).</summary>
    public void GlitterDataCheck()
    {
        if (gameData.LevelGlitterSave is not { Length: >= MinimumGlitterEntries }) gameData.LevelGlitterSave = new bool[GlitterEntries];
    }

    /// <summary>A start-up step of the promotion pictures with nothing to do: they load when a page asks for them.</summary>
    public void LoadIm() { }

    /// <summary>The first start of this install stores English and loads its texts.</summary>
    private void SetUpFirstStartOfInstall()
    {
        if (gameData.IsOldUsers) return;
        gameData.currentLanguage = 1;
        gameData.currentLang = LocalizationManager.ENGLISH;
        gameData.IsOldUsers = true;
        StartCoroutine(LoadLocalizationFromResources("1"));
    }

    /// <summary>
    /// Every launch starts in the chapter this build plays, unless the player's current level lies in another
    /// chapter: then in that one, so that a level is never booked to a chapter that does not hold it.
    /// </summary>
    private void SetCurrentLevelCategory()
    {
        gameData.CurrentLevelCategory = UtilityData.CurrentCategory;
        PlayerPlace.Settle(gameData);
    }

    /// <summary>No download survives a closed app, so whatever the lists still call downloading was cut off by it.</summary>
    private void ClearStaleDownloads()
    {
        gameData.DownloadingQFLevels.Clear();
        gameData.DownloadingQFChapters.Clear();
    }

    /// <summary>The time server is asked with the device's local time appended; the answer arrives in a later frame.</summary>
    private void RequestServerTime()
    {
        string url = UtilityClass.TimeRequestAddress();
        Debug.Log(url);
        GetServerDateTime(url, OnServerTimeReceived);
    }

    /// <summary>A stored country decides at once; otherwise the location lookup decides when it answers.</summary>
    private void CheckCountry()
    {
        if (HasPlayerCountry())
        {
            ShowCountry(gameData.PlayerCountry);
            OnRussiaCheckCompleted(false);
        }
        else
        {
            CheckIfPlayerIsInRussiaAndChinaReturnOnlyRussiaStatus(OnRussiaCheckCompleted);
        }
    }

    private void SetUpRegion()
    {
        if (UtilityData.isInRussia) SetUpRussian();
        else SetUpNonRussian();
    }

    // Records that may be missing from files written by older versions; none of these saves.

    public void CheckAchievementData() => gameData.achievementData ??= new AchievementData();

    public void CheckCategoryPurchase() => gameData.CategoryPurchases ??= new bool[UtilityData.toatalCategory];

    public void SetBehaviourPurchaseVariables() => gameData.behaviourCoinPurchase ??= new BehaviourCoinPurchase();

    public void CheckFirstTimeChapterEntry() => gameData.ChaperFirstTimeEntry ??= new bool[GlitterEntries];

    public void CheckMiniGameData() => gameData.miniGames ??= new List<MiniGamesData>();

    /// <summary>A country was found by an earlier lookup.</summary>
    public bool HasPlayerCountry() => !string.IsNullOrEmpty(gameData.PlayerCountry);
}
