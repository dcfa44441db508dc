/*
 * Checks how the DataManager counts levels, both existing and completed, across the escape
 * chapters and the ten mini-game families. Chapter progress lives in LevelData, while mini-game
 * wins are marks in arrays under GameData.miniLevelData, and the overall totals add the two. The
 * tests set marks directly or through the SetLevelCompleted methods and then compare the counts,
 * including for arrays that are empty or longer than the number of levels.
 */
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class ProgressTotalsTests
{
    [Fact]
    public void The_total_is_every_released_chapter_level_and_every_mini_game_level()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);

        // 840 chapter levels plus 4019 mini-game levels, the latter being the sum of the ten
        // family sizes listed below.
        Assert.Equal(840 + 4019, manager.GetTotalLevelsCount());
        Assert.Equal(
            new[] { 150, 30, 240, 200, 50, 1550, 99, 1000, 600, 100 },
            new[]
            {
                manager.TotalLevelScrewGame(), manager.TotalLevelFruitGame(), manager.TotalHexaGame(), manager.TotalCarGame(),
                manager.TotalEyesGame(), manager.TotalDotGame(), manager.TotalBubbleShooterGame(), manager.TotalTileMatchrGame(),
                manager.TotalTapToBlastGame(), manager.TotalBusTrafficGame(),
            });
    }

    [Fact]
    public void Completed_totals_count_chapter_levels_and_the_players_own_mini_game_wins()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        manager.levelData.QF1LevelCompleted[0] = UtilityData.COMPLETED_STATE;
        manager.levelData.QF51LevelCompleted[14] = UtilityData.COMPLETED_STATE;
        manager.levelData.QF2LevelState[1] = UtilityData.COMPLETED_STATE; // a state, not a completed mark
        manager.SetLevelCompletedHexaMiniGame(3);
        manager.SetLevelCompletedBusTrafficGame(99);
        var cloudCopy = new LevelData();
        // Normalise gives the new record its full-length chapter arrays, which the index writes
        // below rely on.
        cloudCopy.Normalise();
        cloudCopy.QF7LevelCompleted[0] = cloudCopy.QF7LevelCompleted[1] = cloudCopy.QF7LevelCompleted[2] = UtilityData.COMPLETED_STATE;

        Assert.Equal(2, manager.GetTotalLevelsCompletedOnyEscapeGame());
        // Two chapter levels plus the hexa and bus wins make 4; the changed QF2 state adds nothing
        // because only completed marks count.
        Assert.Equal(4, manager.GetTotalLevelsCompleted());
        // The passed record supplies only the chapter part, here 3. The 2 mini-game wins still
        // come from the manager's own game data.
        Assert.Equal(3 + 2, manager.GetTotalLevelsCompleted(cloudCopy));
    }

    [Fact]
    public void A_mini_game_level_is_marked_once_however_often_it_is_won()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);

        // Index 9999 lies far beyond the 150 levels and is still accepted, so the array length
        // must not be taken for the level count. Winning again sets the same mark, and the count
        // stays at 1.
        manager.SetLevelCompletedScrewMiniGame(9999); // the array holds more entries than the 150 levels
        manager.SetLevelCompletedScrewMiniGame(9999);
        manager.SetLevelCompletedTileMatchMiniGame(4999);

        Assert.Equal((1, 1), (manager.GetLevelCompletedScrewGame(), manager.GetLevelCompletedTileMatchGame()));
    }

    /// <summary>
    /// The dot array is rebuilt with 1550 entries before the win is marked, so it counts 1. The
    /// hexa array stays empty: the win is dropped without an exception and the count remains 0.
    /// </summary>
    [Theory]
    [InlineData(true, 1550)] // dot: remade when empty
    [InlineData(false, 0)] // hexa: never remade
    public void An_empty_array_from_an_old_save_is_remade_only_for_the_later_families(bool dot, int remadeLength)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        manager.gameData.miniLevelData.dotCount = Array.Empty<int>();
        manager.gameData.miniLevelData.hexaCount = Array.Empty<int>();

        if (dot) manager.SetLevelCompletedDotGame(7);
        else manager.SetLevelCompletedHexaMiniGame(7);

        int[] marks = dot ? manager.gameData.miniLevelData.dotCount : manager.gameData.miniLevelData.hexaCount;
        Assert.Equal(remadeLength, marks.Length);
        Assert.Equal(dot ? 1 : 0, dot ? manager.GetLevelCompletedDotGame() : manager.GetLevelCompletedHexaGame());
    }

    [Fact]
    public void Completed_levels_keep_every_completion_in_order()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        // With no list at all, the first add has to create one.
        manager.gameData.CompletedLevels = null!;

        manager.AddCompletedLevels(30);
        manager.AddCompletedLevels(30);
        manager.AddCompletedLevels(27);

        // The list is a history and not a set: the repeated 30 stays, and 27 comes last because
        // nothing is sorted.
        Assert.Equal(new[] { 30, 30, 27 }, manager.gameData.CompletedLevels);
    }
}
