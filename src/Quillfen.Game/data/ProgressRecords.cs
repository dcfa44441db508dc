namespace Zarvo_Plim;

/// <summary>Best and last completion time of one level, in seconds.</summary>
public sealed class BestTimeCompletion
{
    /// <summary>A time was recorded.</summary>
    public bool initialCheck;

    public int bestTimeCompletion;
    public int lastTimeCompletion;
}

/// <summary>Progress of the platform achievements and the counters of their rules.</summary>
public sealed class AchievementData
{
    /// <summary>Unlocked flag per achievement number.</summary>
    public bool[] allAchievements = new bool[5000];

    public QFTimeSpanInit SingleDayCheckQF6 = new();
    public List<int> SingleDayAddedLevels = new();
    public int SingleDayCount;
    public int DayCountDailyReward;
    public int FreeSpinWheelCount;
    public int SilverCoinCount;
    public bool BoughtSpinWheel;
    public int InviteFriendsCount;
    public int SpecialConditionForAchievement_26;
    public int SpecialConditionForAchievement_37;
}

/// <summary>The player's chapter ratings, one digit per chapter category: 0-49, 50-99, 100 and above.</summary>
public sealed class RatingValues
{
    public string rating_1_50 = "";
    public string rating_51_100 = "";
    public string rating_101_150 = "";
}

public sealed class RatingData
{
    public int Chapter;
    public int StarCount;
}

/// <summary>A downloaded level folder waiting to be deleted.</summary>
public sealed class LevelFolder
{
    public int Level;
    public string Folder = "";

    public LevelFolder() { }

    public LevelFolder(int level, string folder)
    {
        Level = level;
        Folder = folder;
    }
}

/// <summary>A completed level with its time in seconds.</summary>
public sealed class LevelCompletionData
{
    /// <summary>Global level id.</summary>
    public int LevelNo;

    public int LevelTime;
}
