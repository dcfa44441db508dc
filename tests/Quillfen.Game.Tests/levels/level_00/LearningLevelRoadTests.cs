/*
 * Follows a player's way into the learning level and out again: from the main menu through the
 * loading page to level 0, then back to the menu by the level's home button.
 */
using QF_Common;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Shell;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level00;

public class LearningLevelRoadTests
{
    private const string LearningPlay = "/Menu/Main/Learning/Play";

    [Fact]
    public void The_main_menus_learning_entry_opens_level_0_through_the_loading_page_and_its_home_button_leads_back_to_the_main_menu()
    {
        using var host = new HeadlessHost();
        // The flag goes into the save before the menu starts, and the menu must offer the entry
        // with it set.
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => g.RestrictOldPlayerForLearningLevels = true));
        Assert.True(MenuRun.Shown(LearningPlay), "a new player's menu should offer the learning level");

        host.Tap(LearningPlay);
        // The scene name and game data are checked only once a level manager exists.
        TitleScene.RunUntilLoaded(host, () => EngineObject.FindObjectOfType<BaseLevelManager>() is not null, "the learning level to open");
        Assert.Equal(UtilityData.sceneName + 0, SceneManager.GetActiveScene().name);
        Assert.Equal((0, UtilityData.LOADLEVELOFFLINEID), (data.gameData.CurrentLevel, data.gameData.loadingPageId));
        host.RunFor(2.1f);

        host.Tap("/LevelCanvas/HUD/Buttons/Home");
        MenuRun.WaitForMenu(host);
        Assert.Empty(host.Exceptions);
    }
}
