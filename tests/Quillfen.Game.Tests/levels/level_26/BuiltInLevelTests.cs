/*
 * Checks that built-in levels open from scenes registered in the game. One test prepares the scene
 * of each built-in level that is registered; the other taps Play in the menu and waits for a level
 * manager to appear. Each test starts its own headless host, so neither relies on the other having
 * run.
 */
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Shell;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level26;

public class BuiltInLevelTests
{
    /// <summary>Each built-in level that has its folder: its scene resolves every name it uses.</summary>
    [Fact]
    public void Every_built_in_level_scene_loads_cleanly()
    {
        using var host = new HeadlessHost();
        GameScenes.Register();
        foreach (int level in UtilityData.BuiltInLevels)
        {
            string scene = UtilityData.sceneName + level;
            if (host.Runtime.Scenes.IsRegistered(scene)) host.Runtime.Scenes.Prepare(scene);
        }
        // The loop passes over levels whose scene is not registered, so level 26's registration is
        // asserted separately.
        Assert.True(host.Runtime.Scenes.IsRegistered(UtilityData.sceneName + 26), "level 26's scene should be built in");
    }

    [Fact]
    public void The_loading_page_opens_a_built_in_level_from_its_own_scene_with_no_package()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => g.CurrentLevel = 26));

        host.Tap("/Menu/Main/Levels/Play");
        host.RunUntilReal(() => EngineObject.FindObjectOfType<BaseLevelManager>() is not null, "level 26 to open", 30);

        Assert.Equal(UtilityData.LOADLEVELOFFLINEID, data.gameData.loadingPageId);
        Assert.Equal(UtilityData.sceneName + 26, SceneManager.GetActiveScene().name);
        Assert.Equal("Level26", EngineObject.FindObjectOfType<BaseLevelManager>()!.CurrentLevelName);
        // Read once the level is open, so messages logged while it loaded are covered.
        Assert.DoesNotContain(host.Lines, l => l.Text.Contains("There is no scene", StringComparison.Ordinal));
    }
}
