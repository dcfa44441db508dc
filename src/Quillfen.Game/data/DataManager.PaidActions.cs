using QF_Common;
using UTF;

namespace Zarvo_Plim;

// The per-purpose payments of the level framework's data seam. Each pays the purpose's price when the balance covers
// it and tells whether it did; a purpose without a price costs nothing and succeeds. Beside them: the unlock
// payments of the pop-ups, the per-level tallies of hints and gold used, and the ad that stands in for a skip price.
public sealed partial class DataManager
{
    /// <summary>Gold coins that unlock the next level instead of keys.</summary>
    public const int LevelUnlockGoldCoins = 10;

    /// <summary>Gold coins one watched ad pays towards a missing skip price.</summary>
    public const int SkipAdGoldCoins = 5;

    public override bool DeductGoldCoinCount(DeductGoldCoinCountID id)
    {
        Debug.Log("deduct coins");
        int price = id switch
        {
            DeductGoldCoinCountID.LEVEL_HINT => BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT,
            DeductGoldCoinCountID.PUZZLE_HINT => BaseQFCommonClass.LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT,
            DeductGoldCoinCountID.HIDDEN_GAME_HINT or DeductGoldCoinCountID.MINI_GAME_HINT => BaseQFCommonClass.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT,
            DeductGoldCoinCountID.LEVEL_VIDEO => BaseQFCommonClass.LEVEL_VIDEO_GOLD_COIN_COUNT,
            DeductGoldCoinCountID.PUZZLE_VIDEO => BaseQFCommonClass.LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT,
            DeductGoldCoinCountID.PUZZLE_SKIP => BaseQFCommonClass.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT,
            DeductGoldCoinCountID.MINI_GAME_SKIP => BaseQFCommonClass.LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT,
            DeductGoldCoinCountID.SOLVING_SKIP => BaseQFCommonClass.LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT,
            DeductGoldCoinCountID.HIDDEN_GAME_SKIP => BaseQFCommonClass.LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT,
            _ => 0,
        };
        if (!Pay(GetGoldCoinCount(), price, RemoveGoldCoinCount)) return false;
        RequestCloudSave();
        return true;
    }

    public override bool DeductHintCount(DeductHintCountID id)
    {
        int price = id switch
        {
            DeductHintCountID.SHOW_HINT => BaseQFCommonClass.LEVEL_HINT_COUNT,
            DeductHintCountID.SHOW_PUZZLE_HINT => BaseQFCommonClass.LEVEL_PUZZLE_HINT_COUNT,
            DeductHintCountID.SHOW_SOLVING_HINT => BaseQFCommonClass.LEVEL_SOLVING_HINT_COUNT,
            DeductHintCountID.SHOW_HIDDEN_GAME_HINT => BaseQFCommonClass.LEVEL_HIDDEN_GAME_HINT_COUNT,
            _ => 0,
        };
        return Pay(GetHintCount(), price, RemoveHintCount);
    }

    public override bool DeductVideoCount(DeductVideoCountID id)
    {
        int price = id switch
        {
            DeductVideoCountID.SHOW_VIDEO => BaseQFCommonClass.LEVEL_VIDEO_COUNT,
            DeductVideoCountID.SHOW_PUZZLE_VIDEO => BaseQFCommonClass.LEVEL_PUZZLE_VIDEO_COUNT,
            _ => 0,
        };
        return Pay(GetVideoCount(), price, RemoveVideoCount);
    }

    public override bool DeductSkipCount(DeductSkipCountID id)
    {
        int price = id switch
        {
            DeductSkipCountID.SHOW_SKIP => BaseQFCommonClass.LEVEL_SKIP_COUNT,
            DeductSkipCountID.SHOW_PUZZLE_SKIP => BaseQFCommonClass.LEVEL_PUZZLE_SKIP_COUNT,
            DeductSkipCountID.SHOW_MINI_GAME_SKIP => BaseQFCommonClass.LEVEL_MINI_GAME_SKIP_COUNT,
            DeductSkipCountID.SHOW_SOLVING_SKIP => BaseQFCommonClass.LEVEL_SOLVING_SKIP_COUNT,
            DeductSkipCountID.SHOW_HIDDEN_GAME_SKIP => BaseQFCommonClass.LEVEL_HIDDEN_GAME_SKIP_COUNT,
            _ => 0,
        };
        return Pay(GetSkipCount(), price, RemoveSkipCount);
    }

    /// <summary>The one balance check of every payment: removes the price (with the remover's delay) when the balance covers it.</summary>
    public static bool Pay(int balance, int price, Action<int, int> remove, int delayTime = 0)
    {
        if (balance < price) return false;
        remove(price, delayTime);
        return true;
    }

    // Price readers

    public int getLevelHintCount() => BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT;
    public int getPuzzleHintValue() => BaseQFCommonClass.LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT;
    public int getMinigameHintValue() => BaseQFCommonClass.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT;
    public int getPuzzleSkipCount() => BaseQFCommonClass.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT;
    public int getSolvingSkipCount() => BaseQFCommonClass.LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT;

    // Unlocking a level from the unlock pop-ups

    /// <summary>Pays 10 gold coins for the next level; no event, no spend tally.</summary>
    public bool DeductCoin()
    {
        if (gameData.GoldCoinCount < LevelUnlockGoldCoins) return false;
        gameData.GoldCoinCount -= LevelUnlockGoldCoins;
        SaveGameData();
        return true;
    }

    /// <summary>Pays the key price of the level in <see cref="GameData.currentLevelForPurchase"/>; no event.</summary>
    public bool DeductKeys()
    {
        LevelPlace place = PlayerPlace.Of(gameData.currentLevelForPurchase, gameData.CurrentLevelCategory);
        int price = UtilityClass.GetLevelUnlockKeyCountValue(place.InChapter, UtilityClass.GetTotalNoOfLevels(place.Chapter, levelData));
        if (gameData.KeyCount < price) return false;
        gameData.KeyCount -= price;
        SaveGameData();
        return true;
    }

    // Per-level tallies of the current chapter

    /// <summary>Counts one hint used on the current level.</summary>
    public void OnHintUsed() => AddToHintSpent(1);

    /// <summary>Counts gold coins used on the current level; the learning level counts nothing.</summary>
    public void OnCoinUsed(int amount)
    {
        if (gameData.CurrentLevel == 0) return;
        AddToHintSpent(amount);
    }

    /// <summary>The tally of the chapter that holds the current level; a level no chapter holds counts nothing, the level data is still saved.</summary>
    private void AddToHintSpent(int amount)
    {
        LevelPlace place = PlayerPlace.Current(gameData);
        if (levelData.Chapter(place.Chapter)?.HintSpent is { } spent && (uint)place.Index < (uint)spent.Length) spent[place.Index] += amount;
        SaveLevelData();
    }

    /// <summary>
    /// One watched ad towards a skip the player could not pay: 5 gold coins, one ad fewer to watch, and the level
    /// framework retries the skip (0 puzzle, 1 mini-game, 2 solving canvas, 3 hidden-object game).
    /// </summary>
    public void OnWatchAdNeedSkipCount(int index)
    {
        gameData.GoldCoinCount += SkipAdGoldCoins;
        SaveGameData();
        OnUIUpdate.Invoke();
        UtilityData.WatchAdTimesCount--;
        OnNeedSkipAdWatched.Invoke(index);
    }
}
