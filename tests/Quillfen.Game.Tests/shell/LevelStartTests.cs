/*
 * Checks that a level's scene name yields its number, and that a start in a downloaded level's
 * scene runs through title and menu into that level, with package and texts coming from a local
 * content server and LevelStart.OnMenu called before the menu opens.
 */
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Content;
using Quillfen.Game.Tests.Levels;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

public class LevelStartTests
{
    /// <summary>
    /// QF_0 gives null although 0 is a number, so the learning level is not reached this way; an
    /// empty or non-numeric rest and a null name also give null.
    /// </summary>
    [Theory]
    [InlineData("QF_39", 39)]
    [InlineData("QF_7", 7)]
    [InlineData("QF_0", null)]
    [InlineData("QF_EarnedCoins_P1", null)]
    [InlineData("QF_", null)]
    [InlineData(UtilityData.newMainMenuSceneName, null)]
    [InlineData(null, null)]
    public void Only_a_levels_scene_name_names_a_level(string? scene, int? level) => Assert.Equal(level, LevelStart.LevelOf(scene));

    [Fact]
    public void A_start_in_a_downloaded_levels_scene_passes_the_title_and_the_menu_and_opens_the_level_from_the_content_server_with_its_texts()
    {
        const int level = 39;
        using var content = new LevelContentServer(Path.Combine(ContentFolder.Current.Root, "levels"), Path.Combine(ContentFolder.Current.Root, "text"), level);
        using var host = new HeadlessHost();
        content.Use();
        LevelStart.OnMenu(level);

        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => g.noAds = true));
        SecondChapterRoad.WaitForLevel(host, UtilityData.sceneName + level, level);

        Assert.Contains(level, data.gameData.DownloadedQFLevels);
        Assert.Equal(level, data.gameData.CurrentLevel);
        Assert.Equal("Painting", LocalizationManager.Localize("QF_L39_Painting"));
        Assert.Empty(host.Exceptions);
    }
}
