/*
 * Turns a finished stage into what the player sees next. A door handler or the skip button calls
 * ShowSessionCompletePanel, which shows the completion panel and schedules the follow-ups by name
 * with Invoke. Those delayed methods read the hub's background index when they fire, not when they
 * are scheduled, so they show the stage reached by then.
 */
using UTF;
using Zarvo_Plim;

namespace QF_Common.QF_Level_0;

// The stage counter, the stage panels, the skip and the learning level's end.
public sealed partial class LevelManager_0
{
    public const string StageKey = "QF_L0_Text_7";
    public const string StageDoneKey = "QF_L0_Text_3";
    public const string StageDoneEndKey = "QF_L0_Text_4";

    /// <summary>
    /// Background indexes start at 0 and stages at 1, so index 3 shows as stage 4.
    /// </summary>
    private int Stage => Hub.CurrentBGIndex + 1;

    public void SetStageText()
    {
        if (stageText is not null) stageText.text = $"{LocalizationManager.Localize(StageKey)} : {Stage} / {StageCount}";
    }

    public void ShowStageStartedPanel()
    {
        if (stageStartedText is not null) stageStartedText.text = $"{LocalizationManager.Localize(StageKey)} {Stage}";
        stageStartedPanel?.SetActive(true);
        Invoke(nameof(HideStageStartedPanel), PanelSeconds);
    }

    public void HideStageStartedPanel() => stageStartedPanel?.SetActive(false);

    public void HideSessionCompletePanel() => sessionCompletePanel?.SetActive(false);

    /// <summary>
    /// The replay also calls this when the last door's token is saved, so it only shows the panel;
    /// saving the completion or reporting it here would repeat on each such load.
    /// </summary>
    public void OnAllSessionCompleted() => AllSessionPanelCompletedObject?.SetActive(true);

    /// <summary>A stage is done: its panel, then the next stage's counter and panel, or the learning level's end.</summary>
    public void ShowSessionCompletePanel(int levelNumber)
    {
        if (sessionCompleteText is not null)
            sessionCompleteText.text = $"{LocalizationManager.Localize(StageDoneKey)} {levelNumber} {LocalizationManager.Localize(StageDoneEndKey)}";
        sessionCompletePanel?.SetActive(true);
        Invoke(nameof(HideSessionCompletePanel), PanelSeconds);
        if (levelNumber == StageCount)
        {
            if (DataManager.HasInstance)
            {
                GameData game = DataManager.Instance.gameData;
                // Saved at once, ahead of the delayed final panel, so leaving during the wait
                // still keeps the completion.
                game.IsLearningLevelCompleted = true;
                game.RestrictOldPlayerForLearningLevels = false;
                DataManager.Instance.SaveGameData();
            }
            Invoke(nameof(OnAllSessionCompleted), PanelSeconds);
            UtilityClassAnalytics.AnalyticsLearningStageCompleted(StageCount);
            return;
        }
        Invoke(nameof(SetStageText), StageTextDelay);
        Invoke(nameof(ShowStageStartedPanel), PanelSeconds);
        UtilityClassAnalytics.AnalyticsLearningStageCompleted(levelNumber);
        UtilityClassAnalytics.AnalyticsLearningStageStarted(levelNumber + 1);
    }

    /// <summary>Skips the stage on screen; no token: the skipped stage lives on as the saved background.</summary>
    public void OnClickSkipButton()
    {
        int index = Hub.CurrentBGIndex;
        // At index 3 this announces stage 4 as done and reports stage 5 as started, then the hub
        // moves to index 4. On the last stage there is no background to move to.
        ShowSessionCompletePanel(index + 1);
        if (index < StageCount - 1) Hub.ChangeToBG(index + 1);
    }
}
