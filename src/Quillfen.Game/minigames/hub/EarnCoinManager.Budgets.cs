using System.Collections;
using UTF;

namespace Zarvo_Plim;

// Play time and lives (for the games in the two id sets, none as configured), the refill countdowns, and the two
// roads home.
public sealed partial class EarnCoinManager
{
    private RefillCountdown? _lifeCountdown, _timerCountdown, _playTime;
    private const float HomeStepSeconds = 0.5f;

    private RefillCountdown LifeCountdown => _lifeCountdown ??= new RefillCountdown(this);
    private RefillCountdown TimerCountdown => _timerCountdown ??= new RefillCountdown(this);
    private RefillCountdown PlayTime => _playTime ??= new RefillCountdown(this);

    private void ForgetCountdowns()
    {
        _lifeCountdown?.Forget();
        _timerCountdown?.Forget();
        _playTime?.Forget();
    }

    /// <summary>On the scene's first frame: the play-time budget or the lives of a game that runs on them.</summary>
    private void StartBudgets()
    {
        if (Data is not { } data) return;
        if (UtilityClass.IsInTimerState(CurrentId))
        {
            float duration = data.gameData.easyMemoryGameTimeData.timeDuration;
            if (duration > 0f) StartCoroutine(CountPlayTime(duration));
            else if (timerText is not null) timerText.text = "0";
            lifesObj.SetShown(false);
            timerObj.SetShown(true);
        }
        else if (UtilityClass.IsInLifeLeft(CurrentId))
        {
            timerText.SetNumber(data.gameData.lifeLeftBallShooterGame.lifeleft);
            lifesObj.SetShown(true);
            timerObj.SetShown(false);
        }
    }

    private bool _playTimeStarted;

    private IEnumerator CountPlayTime(float duration)
    {
        _playTimeStarted = true;
        float elapsed = 0f;
        int shown = int.MinValue;
        while (elapsed < duration)
        {
            elapsed += Time.DeltaTime;
            float remaining = duration - elapsed;
            int whole = (int)MathF.Floor(remaining);
            if (whole != shown && timerText is not null)
            {
                if (remaining < 0f) timerText.text = "0";
                else UtilityClass.ShowHoursFormat(timerText, whole);
                shown = whole;
            }
            if (remaining < 0f) timerPurchasePanel.SetShown(true);
            timeD = Math.Max(0, whole);
            if (elapsed >= duration) break;
            yield return null;
        }
        OnTimerComplete();
    }

    public void OnTimerComplete()
    {
        Debug.Log("Timer completed!");
        OnPuzzlePause.Invoke();
    }

    /// <summary>Keeps the play time left (for a game on a play-time budget) and saves.</summary>
    public void SaveTimer()
    {
        if (Data is not { } data) return;
        if (UtilityClass.IsInTimerState(CurrentId) && _playTimeStarted) data.gameData.easyMemoryGameTimeData.timeDuration = timeD;
        data.SaveGameData();
    }

    protected override void OnApplicationPause(bool pause)
    {
        if (pause) SaveTimer();
    }

    protected override void OnApplicationQuit() => SaveTimer();

    /// <summary>The lives or the play time left, for the games that run on them.</summary>
    public void TimerUi()
    {
        if (Data is not { } data || timerText is null) return;
        if (UtilityClass.IsInTimerState(CurrentId))
        {
            float duration = data.gameData.easyMemoryGameTimeData.timeDuration;
            timerText.text = duration > 0f ? duration.ToString(System.Globalization.CultureInfo.InvariantCulture) : "0";
        }
        else if (UtilityClass.IsInLifeLeft(CurrentId)) timerText.SetNumber(data.gameData.lifeLeftBallShooterGame.lifeleft);
    }

    /// <summary>The countdowns to the next refill of lives and of play time.</summary>
    public void UpdateTimer()
    {
        if (Data is not { } data) return;
        LifeCountdown.Start(lifeTextTimer1, UtilityClass.CalculateTimeLeftRetSeconds(data.gameData.lifeLeftBallShooterGame), OnTimerComplete);
        TimerCountdown.Start(timerTextTimer1, UtilityClass.CalculateTimeLeftRetSeconds(data.gameData.easyMemoryGameTimeData), OnTimerComplete);
    }

    // Going home

    /// <summary>The home buttons of a built-in game: the layered scene is released and the menu below shows again.</summary>
    public override void OpenHomePage()
    {
        UtilityData.InMinigame = false;
        HideBannerAd();
        Data?.InvokeUIUpdate();
        SaveTimer();
        LoadingPage.ReleaseloadedScene();
        UtilityClass.AnalyticsEarnedCoinPuzzleEntry(UtilityData.currentPuzzleName);
    }

    /// <summary>The road home of a downloaded game, which replaced the menu: the main menu loads again, once.</summary>
    public override void GoHome() => HomeScene();

    public void HomeScene()
    {
        if (GoingHome || isLoading) return;
        StartCoroutine(LoadMainMenu());
    }

    private IEnumerator LoadMainMenu()
    {
        GoingHome = true;
        UtilityData.InMinigame = false;
        Data?.EnableMiniGameLoading();
        HideBannerAd();
        if (!UtilityData.DisableMediationAds) yield return new WaitForSeconds(HomeStepSeconds);
        UtilityData.SetPortrait = false;
        Data?.SetLandscape();
        if (!UtilityData.DisableMediationAds) yield return new WaitForSeconds(HomeStepSeconds);
        GoingHome = false;
        isLoading = true;
        SceneLoadOperation? load = SceneManager.LoadSceneAsync(UtilityData.newMainMenuSceneName);
        if (load is null)
        {
            isLoading = false;
            yield break;
        }
        // The load replaces this scene and ends this routine with it: the end is told by the operation itself.
        load.completed += _ => MainMenuLoaded();
        while (!load.isDone) yield return null;
    }

    private static void MainMenuLoaded()
    {
        Debug.Log("Scene has fully loaded!");
        if (DataManager.HasInstance) DataManager.Instance.DisbleMiniGameLoading();
        BannerAdsManager.Instance?.HideBannerAd();
    }
}
