namespace Zarvo_Plim;

/// <summary>Play time left in the coin-earning memory game's allowance and its 24-hour stamp.</summary>
public sealed class MemoryGameTimeData
{
    public float timeDuration;
    public int DateData;
    public int MonthData;
    public int YearData;
    public int SecondData;
    public int MinuteData;
    public int HourData;
    public bool initialCheck;
}

/// <summary>Lives of the coin-earning ball games and their 24-hour stamp.</summary>
public sealed class LifeLeft
{
    public int lifeleft = 2;
    public int DateData;
    public int MonthData;
    public int YearData;
    public int SecondData;
    public int MinuteData;
    public int HourData;
    public bool initialCheck;
}

/// <summary>Reward multipliers owned for the coin-earning games.</summary>
public sealed class MemoryGameData
{
    public bool EarnedCoins2X;
    public bool EarnedCoins3X;
    public bool EarnedCoins4X;
}

public sealed class EarnedCoinsLevelCompleteCheck
{
    /// <summary>Mini-game 11 was finished once.</summary>
    public bool earnedCoinsPuzzle11;
}

/// <summary>The result of one played mini-game level.</summary>
public sealed class MiniGamesData
{
    public int LevelNumber;

    /// <summary>Seconds.</summary>
    public int Timing;

    public int score;
    public int star;
    public MiniGameType.MiniGameName minigameName;
}

/// <summary>Per level of each downloaded mini-game: 1 once that level was finished.</summary>
public sealed class MiniGameLevelData
{
    public int[] screwGameCount = new int[10000];
    public int[] fruitsGameCount = new int[30];
    public int[] hexaCount = new int[240];
    public int[] carCount = new int[200];
    public int[] eyesCount = new int[50];
    public int[] dotCount = new int[1550];
    public int[] bubbleShooterCount = new int[99];
    public int[] tileMatchNewData = new int[5000];
    public int[] tapToBlastCount = new int[600];
    public int[] busTrafficCount = new int[100];
}
