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
    /// <summary>Categories a ratings string holds; a category's place in its string is its chapter id on the web service.</summary>
    public const int ChaptersPerBand = 50;

    public string rating_1_50 = "";
    public string rating_51_100 = "";
    public string rating_101_150 = "";

    /// <summary>The band (0, 1 or 2) of a category: the one string that stores its rating and the one script that receives it.</summary>
    public static int Band(int category) => Math.Min(category / ChaptersPerBand, 2);

    public string Of(int band) => band switch { 0 => rating_1_50, 1 => rating_51_100, _ => rating_101_150 };

    /// <summary>Writes a category's rating digit into its band's string.</summary>
    public void Set(int category, char digit)
    {
        int band = Band(category);
        string changed = UTF.UtilityClass.SetChapterRatingString(Of(band), category - band * ChaptersPerBand, digit);
        switch (band)
        {
            case 0: rating_1_50 = changed; break;
            case 1: rating_51_100 = changed; break;
            default: rating_101_150 = changed; break;
        }
    }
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
