/*
 * Checks what things cost: coin prices by level and gold balance, key prices for opening levels,
 * which packs count as unlimited, and the helpers that change one character of a rating string.
 * Tests that depend on player state start a HeadlessHost and the title scene, change the
 * DataManager it returns and then call the static UtilityClass helpers, which take no manager.
 * Coin prices are not returned but land in static fields of BaseQFCommonClass, so they must be
 * read after Skip_Hint_UiUpdate.
 */
using QF_Common;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Core;

public class PricesTests
{
    /// <summary>The levels are the second chapter's, whose first level is 26.</summary>
    private const int QF2Level1 = 26;

    /// <summary>
    /// The rows step over the gold limits of 10, 20 and 40, each of which still belongs to the
    /// cheaper side: at level 6 a puzzle skip costs 20 with 40 gold and 40 with 41. A recent
    /// purchase prices the level as if the balance were low, so level 20 with 500 gold costs the
    /// same as level 6 with 10.
    /// </summary>
    [Theory]
    // level in chapter, gold, just bought coins -> hint, puzzle skip, solving skip, puzzle video
    [InlineData(-25, 500, false, 5, 10, 10, 10)] // the learning level counts as the first levels
    [InlineData(1, 9, false, 5, 5, 5, 5)]
    [InlineData(1, 10, false, 5, 5, 5, 5)]
    [InlineData(3, 11, false, 5, 10, 10, 10)]
    [InlineData(3, 500, true, 5, 5, 5, 5)]
    [InlineData(4, 9, false, 5, 10, 10, 10)]
    [InlineData(4, 10, false, 5, 10, 10, 10)]
    [InlineData(4, 11, false, 10, 10, 10, 10)]
    [InlineData(4, 15, false, 10, 10, 10, 10)]
    [InlineData(5, 16, false, 10, 10, 10, 15)]
    [InlineData(5, 20, false, 10, 10, 10, 15)]
    [InlineData(5, 21, false, 10, 20, 20, 15)]
    [InlineData(5, 500, true, 5, 10, 10, 10)]
    [InlineData(6, 10, false, 5, 20, 10, 15)]
    [InlineData(6, 11, false, 10, 20, 10, 15)]
    [InlineData(6, 20, false, 10, 20, 10, 15)]
    [InlineData(6, 21, false, 10, 20, 20, 20)]
    [InlineData(6, 40, false, 10, 20, 20, 20)]
    [InlineData(6, 41, false, 10, 40, 20, 20)]
    [InlineData(20, 500, true, 5, 20, 10, 15)]
    public void Level_prices_follow_the_level_in_chapter_and_the_gold_balance(int levelInChapter, int gold, bool recentPurchase,
        int hint, int skip, int solvingSkip, int video)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        (manager.gameData.CurrentLevel, manager.gameData.CurrentLevelCategory) = (QF2Level1 - 1 + levelInChapter, EnumLevelCategory.QF2);
        manager.gameData.GoldCoinCount = gold;
        // This flag is static and outlives the host, so each row sets it, also when it is false.
        UtilityData.isRecentPurchase = recentPurchase;

        UtilityClass.Skip_Hint_UiUpdate();

        // The five hint prices move together, as do three of the skips. The solving skip stands
        // apart because it can be cheaper: 10 against 20 at level 6 with 11 gold.
        Assert.Equal(
            (hint, hint, hint, hint, hint, skip, skip, skip, solvingSkip, video),
            (BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT, BaseQFCommonClass.LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT,
                BaseQFCommonClass.LEVEL_SOLVING_HINT_GOLD_COIN_COUNT, BaseQFCommonClass.LEVEL_HIDDEN_GAME_HINT_GOLD_COIN_COUNT,
                BaseQFCommonClass.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT, BaseQFCommonClass.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT,
                BaseQFCommonClass.LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT, BaseQFCommonClass.LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT,
                BaseQFCommonClass.LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT, BaseQFCommonClass.LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT));
        // The level skip, the level video and the continues keep their own prices.
        Assert.Equal((50, 10), (BaseQFCommonClass.LEVEL_SKIP_GOLD_COIN_COUNT, BaseQFCommonClass.LEVEL_VIDEO_GOLD_COIN_COUNT));
    }

    /// <summary>
    /// Either condition alone raises the price to two keys: position 6 with nothing completed, or
    /// ten completed levels at position 1. Nine completed levels still leave it at one.
    /// </summary>
    [Theory]
    // level in chapter, levels completed in all -> keys
    [InlineData(1, 0, 1)]
    [InlineData(5, 0, 1)]
    [InlineData(6, 0, 2)]
    [InlineData(5, 9, 1)]
    [InlineData(1, 10, 2)]
    public void A_level_unlocks_for_one_key_until_the_sixth_level_or_ten_completed_levels(int levelInChapter, int completed, int keys)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        // Nine chapter levels and a won mini-game level make ten.
        for (int i = 0; i < Math.Min(completed, 9); i++) manager.levelData.QF1LevelCompleted[i] = UtilityData.COMPLETED_STATE;
        // The chapter marks stop at nine, so the last row reaches its limit only if the won
        // mini-game level is added to the total.
        if (completed > 9) manager.SetLevelCompletedFruitMiniGame(0);

        Assert.Equal(keys, UtilityClass.GetLevelUnlockKeyCountValue(levelInChapter, 20));
    }

    [Theory]
    [InlineData(true, false, false, false, false, true)]
    [InlineData(true, true, false, false, false, false)] // the free first pack does not count
    [InlineData(false, false, true, false, false, true)]
    [InlineData(false, false, false, true, false, true)]
    [InlineData(false, false, false, false, true, true)]
    [InlineData(false, false, false, false, false, false)]
    public void Unlimited_packs(bool pack1, bool pack1Free, bool pack2, bool pack5, bool pack6, bool unlimited)
    {
        using var host = new HeadlessHost();
        GameData data = TitleScene.Start(host).gameData;
        (data.PackType1, data.PackType1Free, data.PackType2, data.PackType5, data.PackType6, data.PackType3) = (pack1, pack1Free, pack2, pack5, pack6, true);

        Assert.Equal(unlimited, UtilityClass.IsUnlimitedPurchased());
    }

    /// <summary>
    /// A bad index returns the string unchanged and a null input returns an empty string, each with
    /// one logged message instead of an exception. For a string of five characters the valid
    /// indices are 0 to 4.
    /// </summary>
    [Theory]
    [InlineData("00000", 2, '3', "00300", null)]
    [InlineData("00000", 5, '3', "00000", "Index out of range.")]
    [InlineData("00000", -1, '3', "00000", "Index out of range.")]
    [InlineData("", 0, '3', "", "Input string is null or empty.")]
    [InlineData(null, 0, '3', "", "Input string is null or empty.")]
    public void Rating_strings_change_one_character(string? input, int index, char value, string expected, string? logged)
    {
        using var host = new HeadlessHost();

        Assert.Equal(expected, UtilityClass.SetChapterRatingString(input, index, value));
        // Where no message is expected, the search text becomes a NUL character, which should
        // occur in no line and so gives the count of 0.
        Assert.Equal(logged is null ? 0 : 1, host.Lines.Count(l => l.Text.Contains(logged ?? "\0")));
        Assert.Equal("ab", UtilityClass.ChangeCharacterOfString("ab", 2, 'x'));
    }
}
