using QF_Common;
using Zarvo_Plim;

namespace UTF;

// Amounts decided from the player's state: the gold prices of the paid actions in a level, the keys that unlock a
// level, the unlimited packs, and the per-character state strings of ratings and piggy-bank rewards.
public static partial class UtilityClass
{
    /// <summary>
    /// Sets the in-level gold prices from how far into its chapter the current level lies and the gold balance: a
    /// balance above a price's threshold pays the high price, unless the player has just bought coins. A balance
    /// equal to the threshold pays the low price.
    /// </summary>
    public static void Skip_Hint_UiUpdate()
    {
        if (!DataManager.HasInstance)
        {
            Debug.LogWarning("[UtilityClass] There is no data manager; the level prices stay as they are.");
            return;
        }
        GameData gameData = DataManager.Instance.gameData;
        int level = GetCurrentLevelNumberFromCategory(gameData.CurrentLevelCategory, gameData.CurrentLevel);
        int gold = gameData.GoldCoinCount;
        bool recentPurchase = UtilityData.isRecentPurchase;
        int Tier(int threshold, int high, int low) => gold > threshold && !recentPurchase ? high : low;

        int hint, skip, solvingSkip, puzzleVideo;
        if (level <= 3)
        {
            hint = UtilityData.COIN_FIVE;
            skip = solvingSkip = Tier(UtilityData.LessThanTen, UtilityData.COIN_TEN, UtilityData.COIN_FIVE);
            puzzleVideo = Tier(UtilityData.LessThanTen, UtilityData.COIN_TEN, UtilityData.COIN_FIVE);
        }
        else if (level <= 5)
        {
            hint = Tier(UtilityData.LessThanTen, UtilityData.COIN_TEN, UtilityData.COIN_FIVE);
            skip = solvingSkip = Tier(UtilityData.LessThanTwenty, UtilityData.COIN_TWENTY, UtilityData.COIN_TEN);
            puzzleVideo = Tier(UtilityData.LessThanFifteen, UtilityData.COIN_FIFTEEN, UtilityData.COIN_TEN);
        }
        else
        {
            hint = Tier(UtilityData.LessThanTen, UtilityData.COIN_TEN, UtilityData.COIN_FIVE);
            skip = Tier(UtilityData.LessThanFourty, UtilityData.COIN_FOURTY, UtilityData.COIN_TWENTY);
            solvingSkip = Tier(UtilityData.LessThanTwenty, UtilityData.COIN_TWENTY, UtilityData.COIN_TEN);
            puzzleVideo = Tier(UtilityData.LessThanTwenty, UtilityData.COIN_TWENTY, UtilityData.COIN_FIFTEEN);
        }

        BaseQFCommonClass.LEVEL_HINT_GOLD_COIN_COUNT = hint;
        BaseQFCommonClass.LEVEL_PUZZLE_HINT_GOLD_COIN_COUNT = hint;
        BaseQFCommonClass.LEVEL_SOLVING_HINT_GOLD_COIN_COUNT = hint;
        BaseQFCommonClass.LEVEL_HIDDEN_GAME_HINT_GOLD_COIN_COUNT = hint;
        BaseQFCommonClass.LEVEL_MINI_GAME_HINT_GOLD_COIN_COUNT = hint;
        BaseQFCommonClass.LEVEL_PUZZLE_SKIP_GOLD_COIN_COUNT = skip;
        BaseQFCommonClass.LEVEL_MINI_GAME_SKIP_GOLD_COIN_COUNT = skip;
        BaseQFCommonClass.LEVEL_HIDDEN_GAME_SKIP_GOLD_COIN_COUNT = skip;
        BaseQFCommonClass.LEVEL_SOLVING_SKIP_GOLD_COIN_COUNT = solvingSkip;
        BaseQFCommonClass.LEVEL_PUZZLE_VIDEO_GOLD_COIN_COUNT = puzzleVideo;
    }

    /// <summary>
    /// Keys that unlock the level (its number in its chapter): 2 from the sixth level on, or once the player has
    /// completed ten levels in all; otherwise 1. <paramref name="totalLevels"/> does not change the price.
    /// </summary>
    public static int GetLevelUnlockKeyCountValue(int levelNumber, int totalLevels)
    {
        int completed = DataManager.HasInstance ? DataManager.Instance.GetTotalLevelsCompleted() : 0;
        return levelNumber > 5 || completed > 9 ? 2 : 1;
    }

    /// <summary>The player owns a pack that makes the level's glitter free.</summary>
    public static bool IsUnlimitedPurchased()
    {
        if (!DataManager.HasInstance) return false;
        GameData gameData = DataManager.Instance.gameData;
        return (gameData.PackType1 && !gameData.PackType1Free) || gameData.PackType2 || gameData.PackType5 || gameData.PackType6;
    }

    /// <summary>The input with the character at <paramref name="index"/> replaced; logs and gives the input back when it cannot.</summary>
    public static string SetChapterRatingString(string? input, int index, char newValue)
    {
        if (string.IsNullOrEmpty(input))
        {
            Debug.LogError("Input string is null or empty.");
            return "";
        }
        if ((uint)index >= (uint)input.Length)
        {
            Debug.LogError("Index out of range.");
            return input;
        }
        return ChangeCharacterOfString(input, index, newValue);
    }

    /// <summary>A copy of <paramref name="str"/> with the character at <paramref name="index"/> replaced; an index outside it changes nothing.</summary>
    public static string ChangeCharacterOfString(string str, int index, char c)
    {
        if ((uint)index >= (uint)str.Length) return str;
        char[] characters = str.ToCharArray();
        characters[index] = c;
        return new string(characters);
    }
}
