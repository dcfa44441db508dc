namespace Zarvo_Plim;

// The per-purpose payments of the level framework's data seam. Each pays the purpose's price when the balance covers
// it and tells whether it did; a purpose without a price costs nothing and succeeds.
public sealed partial class DataManager
{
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
        if (GetGoldCoinCount() < price) return false;
        RemoveGoldCoinCount(price, 0);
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

    private static bool Pay(int balance, int price, Action<int, int> remove)
    {
        if (balance < price) return false;
        remove(price, 0);
        return true;
    }
}
