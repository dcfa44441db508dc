namespace Zarvo_Plim;

/// <summary>What a gold-coin payment of the level framework is for.</summary>
public enum DeductGoldCoinCountID
{
    LEVEL_HINT = 1,
    PUZZLE_HINT = 2,
    SOLVING_HINT = 3,
    HIDDEN_GAME_HINT = 4,
    MINI_GAME_HINT = 5,
    PUZZLE_OUT_OF_MOVES_USE_COINS = 6,
    MINI_GAME_OUT_OF_MOVES_USE_COINS = 7,
    LEVEL_VIDEO = 8,
    PUZZLE_VIDEO = 9,
    LEVEL_SKIP = 10,
    PUZZLE_SKIP = 11,
    MINI_GAME_SKIP = 12,
    SOLVING_SKIP = 13,
    HIDDEN_GAME_SKIP = 14,
}

/// <summary>What a hint payment is for.</summary>
public enum DeductHintCountID
{
    SHOW_HINT = 1,
    SHOW_PUZZLE_HINT = 2,
    SHOW_SOLVING_HINT = 3,
    SHOW_HIDDEN_GAME_HINT = 4,
    SHOW_MINI_GAME_HINT = 5,
    SHOW_PUZZLE_OUT_OF_MOVES_USE_HINT = 6,
    SHOW_MINI_GAME_OUT_OF_MOVES_USE_HINT = 7,
    SHOW_PUZZLE_EASY_MODE = 8,
    SHOW_PUZZLE_MEDIUM_MODE = 9,
}

/// <summary>What a walkthrough-video payment is for.</summary>
public enum DeductVideoCountID
{
    SHOW_VIDEO = 1,
    SHOW_PUZZLE_VIDEO = 2,
}

/// <summary>What a skip payment is for.</summary>
public enum DeductSkipCountID
{
    SHOW_SKIP = 1,
    SHOW_PUZZLE_SKIP = 2,
    SHOW_MINI_GAME_SKIP = 3,
    SHOW_SOLVING_SKIP = 4,
    SHOW_HIDDEN_GAME_SKIP = 5,
}
