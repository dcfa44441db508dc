/*
 * Covers what the player pays with and earns: gold and keys for unlocking levels, the tally of
 * hints and gold used, and gold for watched ads. Each test puts a balance or level into GameData,
 * calls the DataManager and reads the result back from the saved record. The price comes from the
 * level concerned or is fixed, and a refused payment must leave the balance as it was.
 */
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class PaidActionsTests
{
    [Theory]
    [InlineData(9, false, 9)]
    [InlineData(10, true, 0)]
    public void Ten_gold_coins_unlock_the_next_level_without_a_spend_tally(int gold, bool paid, int left)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        manager.gameData.GoldCoinCount = gold;
        manager.gameData.CurrentLevel = 30;
        // Saved beforehand because a refused payment need not save: the 9 coins must already be on
        // disk to be read back below.
        manager.SaveGameData();
        int refreshes = 0;
        manager.OnUIUpdate.AddListener(() => refreshes++);

        Assert.Equal(paid, manager.DeductCoin());

        Assert.Equal(left, TitleScene.OnDisk().gameData.GoldCoinCount);
        Assert.Equal(0, refreshes);
        // Level 30 has its tally at index 29; this payment must not be counted there.
        Assert.Equal(0, manager.levelData.GoldCoinsSpent[29]);
    }

    [Theory]
    // level to unlock (QF2 starts at 26), keys -> paid, keys left
    [InlineData(30, 1, true, 0)] // fifth level: one key
    [InlineData(31, 1, false, 1)] // sixth level: two keys
    [InlineData(31, 2, true, 0)]
    public void Keys_pay_the_unlock_price_of_the_level_in_the_pop_up(int level, int keys, bool paid, int left)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        // DeductKeys prices this level, not CurrentLevel. Level 31 is 31 - 26 + 1 = 6th in its
        // chapter and costs two keys, so a single key is refused and kept.
        manager.gameData.currentLevelForPurchase = level;
        manager.gameData.KeyCount = keys;
        manager.SaveGameData();

        Assert.Equal(paid, manager.DeductKeys());

        Assert.Equal(left, TitleScene.OnDisk().gameData.KeyCount);
    }

    [Fact]
    public void Hints_and_gold_used_are_tallied_on_the_same_entry_of_the_current_level()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);

        manager.gameData.CurrentLevel = 0;
        manager.OnCoinUsed(15); // the learning level has no tally
        manager.gameData.CurrentLevel = 28; // third level of QF2
        manager.OnCoinUsed(15);
        manager.OnHintUsed();
        manager.gameData.CurrentLevel = 300; // a level of QF15: counted there
        manager.OnHintUsed();
        manager.OnCoinUsed(7);

        int[] spent = TitleScene.OnDisk().levelData.QF2HintSpent;
        // Level 28 sits at index 28 - 26 = 2, where 15 gold and 1 hint share one number. The equal
        // sum shows that nothing from level 0 or 300 landed in this chapter.
        Assert.Equal(16, spent[2]);
        Assert.Equal(16, spent.Sum());
    }

    [Fact]
    public void Each_ad_watched_for_a_missing_skip_pays_five_gold_coins_and_retries_the_skip()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        // This counter is static, so the test sets it itself; each watched ad then lowers it by
        // one until it reaches 0.
        UtilityData.WatchAdTimesCount = 2;
        var retries = new List<int>();
        manager.OnNeedSkipAdWatched.AddListener(retries.Add);

        manager.OnWatchAdNeedSkipCount(1);
        manager.OnWatchAdNeedSkipCount(1);

        Assert.Equal(10, TitleScene.OnDisk().gameData.GoldCoinCount);
        Assert.Equal(0, UtilityData.WatchAdTimesCount);
        Assert.Equal(new[] { 1, 1 }, retries);
    }
}
