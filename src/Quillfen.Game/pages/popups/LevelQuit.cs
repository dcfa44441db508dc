using QF_Common;
using UTF;

namespace Zarvo_Plim;

/// <summary>Leaving a running level for the main menu from a quit pop-up: the menu opens on the level selection.</summary>
public static class LevelQuit
{
    public static void Leave()
    {
        Debug.Log("level");
        UtilityData.mainMenuId = 1;
        DataManager data = DataManager.Instance;
        data.ResumeGame();
        SceneManager.LoadScene(UtilityData.newMainMenuSceneName);
        GameData game = data.gameData;
        if (game.newPromotionScenarioCompleted is 5 or 6)
        {
            game.appExit++;
            data.SaveGameData();
        }
        UtilityClass.AnalyticsLevelExitToLevelQuitEvent(game.CurrentLevelCategory,
            UtilityClass.GetCurrentLevelNumberFromCategory(game.CurrentLevelCategory, game.CurrentLevel), ProgressOfLevel());
        data.OnChallengeLeftAsync();
    }

    /// <summary>The whole part of the running level's saved progress.</summary>
    public static int ProgressOfLevel() => (int)MathF.Truncate(SaveManager.LevelData?.currentLevelProgress ?? 0f);
}
