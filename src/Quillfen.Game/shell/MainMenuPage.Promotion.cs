using UTF;

namespace Zarvo_Plim;

// When the new-release promotion page pops up by itself: a chain of conditions over level completions, app closes
// and level entries, and a ladder of steps over app opens and level quits. The schedule only moves forward.
public sealed partial class MainMenuPage
{
    private const float PromotionDelay = 2f;

    /// <summary>App opens each rung of the ladder needs, by step (steps 1 to 5).</summary>
    private static readonly int[] LadderOpens = { 0, 3, 6, 9, 12, 15 };

    /// <summary>Level quits that show the page again on the last rung.</summary>
    public const int LastRungQuits = 3;

    /// <summary>Completed levels that show the page on the first day (more than this many).</summary>
    private const int FirstDayCompletions = 2;

    public void LoadPopScene(bool delayed)
    {
        if (delayed) Invoke(nameof(DelayLoadPopUp), PromotionDelay);
        else NewReleasePanel.SetShown(true);
        UtilityClass.AnalyticsNewRelease();
    }

    public void DelayLoadPopUp() => NewReleasePanel.SetShown(true);

    public void PromotionCheck()
    {
        GameData game = Game;
        if (game.newPromotionIndex == UtilityData.lastPromotionIndex) return;
        if (game.promotionCondition == "000" && game.promotionLvlCompletion.Length >= 2 && game.promotionLvlCompletion[0] == 1 && game.promotionLvlCompletion[1] == 1)
            MovePromotion(() => game.promotionCondition = "100");
        else if (game.promotionCondition == "100")
        {
            if (game.numOfTimeAppClose < game.promotionappClose) MovePromotion(() => game.promotionCondition = "110");
        }
        else if (game.promotionCondition == "110" && game.promotionNormallyGoToLevel >= game.numOfTimeAppClose)
            MovePromotion(() => game.promotionCondition = "111");
        else if (game.promotionCondition == "111" && game.promotionNormallyGoToLevel >= UtilityData.newPromotionAppClose_6 && game.newPromotionIndex == 0)
            MovePromotion(() => game.newPromotionIndex = 1);
        else if (game.newPromotionIndex == 1 && game.promotionNormallyGoToLevel >= UtilityData.newPromotionAppClose_10)
            MovePromotion(() => game.newPromotionIndex = UtilityData.lastPromotionIndex);
    }

    private void MovePromotion(Action step)
    {
        LoadPopScene(true);
        step();
        Data.SaveGameData();
    }

    /// <summary>The ladder with its first day: more completions or three opens show the page on the first day.</summary>
    public void NewPromotionAddon()
    {
        GameData game = Game;
        if (game.newPromotionIndex == UtilityData.lastPromotionIndex) return;
        DateTime now = DeviceTime.Now;
        if (game.newPromotionScenario == 0)
        {
            game.firstDayTime = UtilityClass.datetimeToString(now);
            game.secondDayTime = UtilityClass.datetimeToString(now.AddHours(24));
            game.newPromotionScenario = 1;
            Data.SaveGameData();
        }
        bool firstDay;
        try
        {
            firstDay = now < UtilityClass.stringtoDateTime(game.secondDayTime);
        }
        catch (FormatException)
        {
            Debug.LogWarning("[MainMenuPage] The promotion's second day is not a date: " + game.secondDayTime);
            return;
        }
        if (firstDay)
        {
            if (UtilityClass.NoOfLevelsCompleted(game.levelCompleted) > FirstDayCompletions && game.newPromotionScenarioCompleted == 0) Rung(1, panel: true);
            if (game.newPromotionScenarioCompleted == 0)
            {
                if (game.afterfirstdayScenarioAppOpenClose != LadderOpens[1]) return;
                Rung(2, panel: true);
            }
            ClimbFromStep1(panelAtStep2: true);
            return;
        }
        Debug.Log("seconddayyy");
        if (game.newPromotionScenarioCompleted == 0) Rung(1, panel: true);
        ClimbFromStep1(panelAtStep2: false);
    }

    /// <summary>The ladder without day logic: the first call only moves to step 1.</summary>
    public void NewPromotionAddonPart2()
    {
        GameData game = Game;
        if (game.newPromotionIndex == UtilityData.lastPromotionIndex) return;
        if (game.newPromotionScenarioCompleted == 0) Rung(1, panel: false);
        ClimbFromStep1();
    }

    /// <summary>The ladder without day logic whose first rung needs more than two completed levels in all.</summary>
    public void NewPromotionAddonIOS()
    {
        GameData game = Game;
        if (game.newPromotionIndex == UtilityData.lastPromotionIndex) return;
        if (game.newPromotionScenarioCompleted == 0 && Data.GetTotalLevelsCompleted() > FirstDayCompletions) Rung(1, panel: true);
        ClimbFromStep1();
    }

    private void ClimbFromStep1(bool panelAtStep2 = true)
    {
        if (Game.newPromotionScenarioCompleted == 1)
        {
            if (Game.afterfirstdayScenarioAppOpenClose != LadderOpens[1]) return;
            Rung(2, panelAtStep2);
        }
        ClimbFromStep2();
    }

    /// <summary>Steps 2 to 5 each need their exact open count; step 6 shows the page again after three level quits.</summary>
    private void ClimbFromStep2()
    {
        GameData game = Game;
        for (int step = 2; step < UtilityData.NewlastPromotionIndex; step++)
        {
            if (game.newPromotionScenarioCompleted != step) continue;
            if (game.afterfirstdayScenarioAppOpenClose != LadderOpens[step]) return;
            Rung(step + 1, panel: true);
        }
        if (game.newPromotionScenarioCompleted == UtilityData.NewlastPromotionIndex && game.appExit == LastRungQuits)
        {
            LoadPopScene(false);
            game.appExit = 0;
            Data.SaveGameData();
        }
    }

    private void Rung(int step, bool panel)
    {
        if (panel) LoadPopScene(true);
        Game.newPromotionScenarioCompleted = step;
        Data.SaveGameData();
    }
}
