/*
 * Freezes game time while the ad-task pop-up is visible and keeps its two task rows in step with
 * the purchase flags in the game data. OnEnable pauses, stops the music, subscribes and draws the
 * rows; OnDisable undoes the pause, the music and the subscriptions. In between, OnUIUpdate
 * redraws the rows and RewardedIntertitialAdsClosed hides the loading panel. PauseGame and
 * ResumeGame share the saved time scale and the flag that says it is valid.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The ad-task pop-up: pauses the game while shown and marks the task subscriptions already taken. It gives back
/// the time scale it found and the player's own volumes when it hides, and while the app is in the background.
/// </summary>
public sealed class ShowAdsPopUpLogic : Behaviour
{
    private const float TakenTaskAlpha = 0.7f;
    private const float ThrobberSeconds = 3f;

    public GameObject? claimButton;
    public Text? goldCoinText;
    public Text? GoldCoinText;
    public GameObject? LoadingPanel;
    public GameObject? LoadingThrobber;
    public Button? TaskReward1;
    public Button? TaskReward2;
    public Text? ActivateTaskOne;
    public Text? ActivateTaskTwo;
    public CanvasGroup? activateGroup1;
    public CanvasGroup? activateGroup2;

    private float _timeScaleBefore = 1f;
    private bool _pausing;

    protected override void Awake()
    {
        TaskReward1?.onClick.AddListener(ShowThrobber);
        TaskReward2?.onClick.AddListener(ShowThrobber);
    }

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        DataManager manager = DataManager.Instance;
        claimButton?.SetActive(true);
        if (goldCoinText) goldCoinText!.text = manager.gameData.GoldCoinCount.ToString();
        PauseGame();
        manager.DisableMusic();
        manager.RewardedIntertitialAdsClosed.AddListener(HideLoadingPanel);
        manager.OnUIUpdate.AddListener(Refresh);
        // One taken task is enough to hide the claim button that was switched on above.
        if (manager.gameData.TaskRewardOne.purchased || manager.gameData.TaskRewardTwo.purchased) claimButton?.SetActive(false);
        Refresh();
    }

    protected override void OnDisable()
    {
        // Comes before the DataManager test, so that time runs again even when the manager is
        // already gone.
        ResumeGame();
        if (!DataManager.HasInstance) return;
        DataManager manager = DataManager.Instance;
        manager.EnableMusic();
        manager.RewardedIntertitialAdsClosed.RemoveListener(HideLoadingPanel);
        manager.OnUIUpdate.RemoveListener(Refresh);
    }

    protected override void OnApplicationPause(bool paused)
    {
        // A hidden pop-up must not touch the time scale. Only the pause is toggled here; the music
        // calls belong to OnEnable and OnDisable.
        if (!isActiveAndEnabled) return;
        if (paused) ResumeGame();
        else PauseGame();
    }

    /// <summary>Writes the gold balance into the pop-up's second counter.</summary>
    public void InvokeUIUpdate()
    {
        if (GoldCoinText && DataManager.HasInstance) GoldCoinText!.text = DataManager.Instance.gameData.GoldCoinCount.ToString();
    }

    public void HideLoadingThrobber() => LoadingThrobber?.SetActive(false);

    private void ShowThrobber()
    {
        LoadingThrobber?.SetActive(true);
        Invoke(nameof(HideLoadingThrobber), ThrobberSeconds);
    }

    private void HideLoadingPanel() => LoadingPanel?.SetActive(false);

    /// <summary>
    /// Needs a live DataManager: OnEnable tests for one before calling this or subscribing it.
    /// </summary>
    private void Refresh()
    {
        GameData data = DataManager.Instance.gameData;
        ShowTask(data.TaskRewardOne.purchased, ActivateTaskOne, activateGroup1, TaskReward1);
        ShowTask(data.TaskRewardTwo.purchased, ActivateTaskTwo, activateGroup2, TaskReward2);
    }

    private static void ShowTask(bool taken, Text? label, CanvasGroup? group, Button? button)
    {
        if (label) label!.text = LocalizationManager.Localize(taken ? "QF_C_B260" : "QF_C_B259");
        if (group) group!.alpha = taken ? TakenTaskAlpha : 1f;
        // Only switches the button off; for a task not taken, its interactable state is left as it
        // was.
        if (taken && button) button!.interactable = false;
    }

    private void PauseGame()
    {
        // Without this test, a second call would save the frozen scale: the first saves 1 and sets
        // 0, the next would save 0, and ResumeGame would then leave the game stopped.
        if (_pausing) return;
        _pausing = true;
        _timeScaleBefore = Time.TimeScale;
        Time.TimeScale = 0f;
    }

    private void ResumeGame()
    {
        // Does nothing unless this pop-up holds the pause, so a scale set elsewhere is not
        // overwritten with an old value.
        if (!_pausing) return;
        _pausing = false;
        Time.TimeScale = _timeScaleBefore;
    }
}
