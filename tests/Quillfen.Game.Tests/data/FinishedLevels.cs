using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

/// <summary>A progress record as a player leaves it who finished the given levels one after another, each opening the next.</summary>
public static class FinishedLevels
{
    public static LevelData Record(IEnumerable<int> levels, int stars = 3)
    {
        var record = new LevelData();
        record.Normalise();
        foreach (int level in levels)
        {
            LevelPlace place = PlayerPlace.Of(level, (EnumLevelCategory)UtilityClass.GetCategoryFromLevelNumber(level));
            ChapterProgress chapter = record.Chapter(place.Chapter)!;
            chapter.LevelCompleted[place.Index] = chapter.LevelState[place.Index] = UtilityData.COMPLETED_STATE;
            chapter.LevelStars[place.Index] = stars;
            if (place.Index + 1 < chapter.LevelState.Length && chapter.LevelState[place.Index + 1] == UtilityData.LOCK_STATE)
                chapter.LevelState[place.Index + 1] = UtilityData.UNLOCK_STATE;
            chapter.CurrentLevel = level + 1;
        }
        return record;
    }

    /// <summary>Levels <paramref name="first"/> to <paramref name="last"/>, both included; none when last is below first.</summary>
    public static IEnumerable<int> Range(int first, int last) => last < first ? [] : Enumerable.Range(first, last - first + 1);
}
