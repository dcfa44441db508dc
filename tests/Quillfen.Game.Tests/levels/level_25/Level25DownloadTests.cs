using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Content;
using Quillfen.Game.Tests.Level.Walkthrough;
using Quillfen.Game.Tests.Shell;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level25;

public class Level25DownloadTests
{
    private const int Level = 25;

    /// <summary>
    /// Level 25 as the game reaches it: the main menu's play button, the loading page, its package from the content
    /// server (the build's own package of content/levels/level_25/), then the whole level with a reload after every
    /// step. A first download that fails is fetched again from the second server.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Level_25_is_downloaded_from_the_content_server_and_played_to_its_end_with_a_reload_after_every_step(int failedDownloads)
    {
        using var content = new LevelContentServer(Path.Combine(ContentFolder.Current.Root, "levels"), Path.Combine(ContentFolder.Current.Root, "text"), Level);
        using var host = new HeadlessHost();
        content.Use();
        if (failedDownloads > 0) content.Server.Inject(content.PrimaryPath(Level), LoopbackFault.NotFound, failedDownloads);
        GameData saved = MenuRun.Returning(g => (g.CurrentLevel, g.CurrentLevelCategory, g.noAds, g.GoldCoinCount) = (Level, EnumLevelCategory.QF1, true, 1000));
        DataManager data = MenuRun.Menu(host, saved, Data.FinishedLevels.Record(Data.FinishedLevels.Range(1, Level - 1)));

        host.Tap("/Menu/Main/Levels/Play");
        string scene = UtilityData.sceneName + Level;
        // The loading page lets go of the screen once the level is the active scene with its hub bound.
        host.RunUntilReal(() => SceneManager.GetActiveScene().name == scene && EngineObject.FindObjectOfType<BaseLevelManager>() is not null
                                && EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true }, "level 25 to download and open", 30);
        LevelWalkthrough.Settle(host);

        Assert.Equal(UtilityData.LOADLEVELONLINEID, data.gameData.loadingPageId);
        Assert.Equal(scene, SceneManager.GetActiveScene().name);
        Assert.Contains(Level, data.gameData.DownloadedQFLevels);
        Assert.Equal(1 + failedDownloads, content.Server.Requests.Count(r => r.Path == content.PrimaryPath(Level) || r.Path == content.MirrorPath(Level)));
        Assert.Empty(SaveManager.LevelData.customSave);

        LevelWalkthrough.Attach(host, scene).Play(Level25Steps.Steps);
        Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
