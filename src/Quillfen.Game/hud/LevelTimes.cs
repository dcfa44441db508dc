using UTF;

namespace Zarvo_Plim;

/// <summary>The game data's per-level time records, written at each level end.</summary>
public static class LevelTimes
{
    /// <summary>
    /// The level's best-time entry (index level − 1; the learning level 0 shares level 1's) takes the time: the
    /// first time sets best and last, later ones only a strictly better best. A missing or short table (a new record
    /// holds 1,000 entries, the game 1,015 levels) grows to cover every global level, keeping the times it holds.
    /// </summary>
    public static void RecordBestTime(GameData game, int level, int seconds)
    {
        int index = Math.Max(level - 1, 0);
        int length = Math.Max(Math.Max(UtilityData.totalLevels, UtilityClass.LastLevel), index + 1);
        if (game.bestTimeCompletions is not { } times || times.Length < length)
            game.bestTimeCompletions = Grown(game.bestTimeCompletions, length);
        BestTimeCompletion[] table = game.bestTimeCompletions;
        if (table[index] is null)
        {
            Debug.Log("Initializing bestTimeCompletions element at index: " + index);
            table[index] = new BestTimeCompletion();
        }
        BestTimeCompletion entry = table[index];
        if (!entry.initialCheck)
        {
            entry.bestTimeCompletion = entry.lastTimeCompletion = seconds;
            entry.initialCheck = true;
        }
        else if (seconds < entry.bestTimeCompletion)
        {
            entry.bestTimeCompletion = seconds;
        }
    }

    private static BestTimeCompletion[] Grown(BestTimeCompletion[]? old, int length)
    {
        var grown = new BestTimeCompletion[length];
        int kept = Math.Min(old?.Length ?? 0, length);
        if (kept > 0) Array.Copy(old!, grown, kept);
        for (int i = kept; i < length; i++) grown[i] = new BestTimeCompletion();
        return grown;
    }

    /// <summary>
    /// The level's completed-levels entry: added with the time when missing; moved to the end with a strictly better
    /// time (so the list ends with the latest improvement); otherwise left alone.
    /// </summary>
    public static void RecordCompletedLevel(GameData game, int level, int seconds)
    {
        List<LevelCompletionData> levels = game.AllCompletedLevels ??= new List<LevelCompletionData>();
        LevelCompletionData? entry = levels.Find(l => l.LevelNo == level);
        if (entry is null)
        {
            levels.Add(new LevelCompletionData { LevelNo = level, LevelTime = seconds });
        }
        else if (seconds < entry.LevelTime)
        {
            levels.Remove(entry);
            entry.LevelTime = seconds;
            levels.Add(entry);
        }
    }
}
