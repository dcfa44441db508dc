/*
 * Checks the numbering that ties chapters to levels, along with the chapter answers built on it:
 * release state, difficulty, achievements, completion marks and titles. Levels carry one global
 * number that runs on across chapters, and the helpers turn it into a chapter, a position inside
 * it or a download range. Category values start at 0 while chapter numbers start at 1, so chapter
 * 3 is category value 2. Some chapters come in two parts, and there the first part's range also
 * covers the second part's levels. The tests call static helpers and hand them fresh LevelData or
 * GameData objects where state is needed.
 */
using UTF;
using Zarvo_Plim;
using static UTF.EnumLevelCategory;

namespace Quillfen.Game.Tests.Core;

public class NumberingTests
{
    /// <summary>
    /// One past the last chapter, whose category value is 50. A C# enum accepts the cast without a
    /// named member, so this reaches the fallback answers.
    /// </summary>
    private const EnumLevelCategory Unknown = (EnumLevelCategory)51;

    // Chapter, first global level, level count, released count.
    public static TheoryData<int, int, int, int> Chapters => new()
    {
        { 1, 1, 25, 25 }, { 2, 26, 50, 50 }, { 3, 52, 24, 24 }, { 4, 76, 35, 35 }, { 5, 95, 16, 16 }, { 6, 111, 25, 25 },
        { 7, 136, 20, 20 }, { 8, 156, 25, 25 }, { 9, 181, 20, 20 }, { 10, 201, 25, 25 }, { 11, 226, 25, 25 },
        { 12, 251, 10, 10 }, { 13, 261, 20, 20 }, { 14, 281, 10, 10 }, { 15, 291, 20, 20 }, { 16, 311, 20, 20 },
        { 17, 331, 35, 35 }, { 18, 346, 20, 20 }, { 19, 366, 20, 20 }, { 20, 376, 20, 20 }, { 21, 396, 20, 20 },
        { 22, 416, 20, 20 }, { 23, 436, 20, 20 }, { 24, 456, 20, 20 }, { 25, 476, 20, 20 }, { 26, 496, 20, 20 },
        { 27, 516, 20, 0 }, { 28, 536, 20, 20 }, { 29, 556, 20, 20 }, { 30, 576, 10, 10 }, { 31, 586, 20, 20 },
        { 32, 606, 20, 16 }, { 33, 626, 50, 50 }, { 34, 651, 25, 0 }, { 35, 676, 20, 7 }, { 36, 696, 20, 5 },
        { 37, 716, 20, 4 }, { 38, 736, 20, 0 }, { 39, 756, 25, 25 }, { 40, 781, 20, 20 }, { 41, 801, 20, 20 },
        { 42, 821, 20, 20 }, { 43, 841, 20, 0 }, { 44, 861, 20, 13 }, { 45, 881, 20, 5 }, { 46, 901, 20, 0 },
        { 47, 921, 20, 0 }, { 48, 941, 20, 0 }, { 49, 961, 20, 0 }, { 50, 981, 20, 0 }, { 51, 1001, 15, 0 },
    };

    /// <summary>
    /// A single row drives the helpers of both classes, so a chapter whose first level or count is
    /// changed in one place but not in another fails here. Overlapping rows are intended: chapter 2
    /// runs 26 to 75 and chapter 3 runs 52 to 75.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chapters))]
    public void Chapter_table_gives_first_level_count_and_released_count(int chapter, int first, int count, int released)
    {
        // The table counts chapters from 1 and the enum from 0, so chapter 51 becomes value 50.
        var category = (EnumLevelCategory)(chapter - 1);
        var levels = new LevelData();

        Assert.Equal(first, UtilityClass.GetFirstLevelNumberFromCategory(category));
        // A new LevelData starts each chapter at its first global level, not at 1.
        Assert.Equal(first, levels.Chapter(category)!.CurrentLevel);
        Assert.Equal(count, LevelData.GetNumTotalLevels(category));
        Assert.Equal(released, LevelData.GetComingSoon(category));
        // The first level of a second part belongs to that part: 52 gives 2, which is chapter 3,
        // although chapter 2's range also holds 52.
        Assert.Equal(chapter - 1, UtilityClass.GetCategoryFromLevelNumber(first));
        // A released count of 0 closes the whole chapter, while a partly released one stays open,
        // such as chapter 35 with 7 of 20 levels.
        Assert.Equal(released != 0, UtilityClass.CheckIsChapterAvailable(category, levels));
        // The download range covers both parts of a two-part chapter, so its length is the level count, except
        // that chapter 19's record keeps 20 entries while its range holds 10 levels.
        (int start, int end) = UtilityClass.GetChapterStartEndIndex(chapter);
        // Both ends are inclusive, hence the + 1 in the length below: chapter 4 runs 76 to 110,
        // which is 35 levels.
        Assert.Equal(first, start);
        Assert.Equal(chapter == 19 ? 10 : count, end - start + 1);
    }

    // Category, global level → own number, merged number, walkthrough number.
    [Theory]
    [InlineData(QF3, 60, 9, 35, 35)]
    [InlineData(QF2, 60, 35, 35, 35)]
    [InlineData(QF1, 0, 0, 0, 0)]
    [InlineData(QF5, 100, 6, 25, 25)]
    [InlineData(QF17, 340, 10, 10, 10)]
    [InlineData(QF18, 350, 5, 20, 5)]
    [InlineData(QF33, 675, 50, 50, 50)]
    [InlineData(QF51, 1015, 15, 15, 15)]
    [InlineData(Unknown, 60, 0, 0, 0)]
    public void Level_numbers_inside_a_chapter(EnumLevelCategory category, int level, int own, int merged, int walkthrough)
    {
        // The own number counts from the part's first level: 60 in QF3 is 60 - 52 + 1 = 9.
        Assert.Equal(own, UtilityClass.GetCurrentLevelNumberFromCategory(category, level));
        // The merged number counts from the first part's first level: 60 in QF3 is 60 - 26 + 1 =
        // 35, and 350 in QF18 is 350 - 331 + 1 = 20.
        Assert.Equal(merged, UtilityClass.GetCurrentLevelNumber(category, level));
        // The walkthrough number follows the merged one for QF3 and QF5 but the own one for QF18,
        // where 350 gives 5 and not 20. The three helpers are therefore not interchangeable.
        Assert.Equal(walkthrough, UtilityClass.GetCurrentLevelNumberForWalkThrough(category, level));
    }

    /// <summary>
    /// The rows sit on both sides of chapter borders, such as 51 and 52. Levels outside 1 to 1015
    /// fall back to 0, which is also the first chapter's value, so a result of 0 does not show that
    /// the level exists.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(25, 0)]
    [InlineData(26, 1)]
    [InlineData(51, 1)]
    [InlineData(52, 2)]
    [InlineData(75, 2)]
    [InlineData(1000, 49)]
    [InlineData(1001, 50)]
    [InlineData(1015, 50)]
    [InlineData(1016, 0)]
    [InlineData(-3, 0)]
    public void Category_of_a_global_level(int level, int category)
        => Assert.Equal(category, UtilityClass.GetCategoryFromLevelNumber(level));

    /// <summary>
    /// The argument is the chapter number counted from 1, not the category value. Chapters 0 and 52
    /// lie outside the table and give (0, 0). Both parts of a pair end on the same level, as
    /// chapters 2 and 3 do on 75.
    /// </summary>
    [Theory]
    [InlineData(2, 26, 75)]
    [InlineData(3, 52, 75)]
    [InlineData(4, 76, 110)]
    [InlineData(5, 95, 110)]
    [InlineData(17, 331, 365)]
    [InlineData(18, 346, 365)]
    [InlineData(33, 626, 675)]
    [InlineData(34, 651, 675)]
    [InlineData(36, 696, 715)]
    [InlineData(51, 1001, 1015)]
    [InlineData(0, 0, 0)]
    [InlineData(52, 0, 0)]
    public void Download_range_of_a_chapter(int chapter, int first, int last)
        => Assert.Equal((first, last), UtilityClass.GetChapterStartEndIndex(chapter));

    /// <summary>
    /// Being last is judged over the whole pair: QF2 ends at 26 + 50 - 1 = 75, not at 51 where QF3
    /// takes over.
    /// </summary>
    [Fact]
    public void Two_part_chapters_count_both_parts_but_QF33_reports_the_second_parts_count()
    {
        var levels = new LevelData();

        Assert.True(UtilityClass.CheckItIsLastLevelOfCategory(QF2, levels, 75));
        Assert.False(UtilityClass.CheckItIsLastLevelOfCategory(QF2, levels, 74));
        Assert.True(UtilityClass.CheckItIsLastLevelOfCategory(QF33, levels, 675));
        // GetNumTotalLevels gives 50 for this same chapter in the table above, so the two counts
        // cannot stand in for each other here.
        Assert.Equal(25, UtilityClass.GetTotalNoOfLevels(QF33, levels));
        Assert.Equal(50, UtilityClass.GetTotalNoOfLevels(QF2, levels));
    }

    /// <summary>
    /// The fallback depends on the question: counts give 0, current levels give 1, arrays give null
    /// and the title is empty. Callers that index a returned state array must check for null first.
    /// </summary>
    [Fact]
    public void Unknown_categories_get_the_neutral_answer()
    {
        var levels = new LevelData();
        var data = new GameData { CurrentLevelCategory = Unknown, CurrentLevel = 60 };

        Assert.Equal(0, UtilityClass.GetFirstLevelNumberFromCategory(Unknown));
        Assert.Equal(1, UtilityClass.ReturnCurrentLevelFromCatagory(data));
        Assert.Equal(0, UtilityClass.GetTotalNoOfLevels(Unknown, levels));
        Assert.Equal(0, UtilityClass.GetTotalNoOfLevelCompleted(Unknown, levels));
        Assert.False(UtilityClass.CheckItIsLastLevelOfCategory(Unknown, levels, 0));
        Assert.Null(UtilityClass.GetLevelStateArrayLevelState(Unknown, levels));
        Assert.Null(UtilityClass.GetLevelStateArrayLevelStars(Unknown, levels));
        Assert.Null(UtilityClass.GetLevelStateArrayLevelCompleted(Unknown, levels));
        Assert.Equal(1, UtilityClass.GetCurrentLevelFromCategoryValue(Unknown, levels));
        Assert.False(UtilityClass.CheckIsChapterAvailable(Unknown, levels));
        // The level check lets an unknown category through although the chapter check just above
        // refuses it, so neither answer can be derived from the other.
        Assert.True(UtilityClass.CheckIsLevelAvailable(Unknown, 5, levels));
        Assert.Equal("", UtilityClass.GetLevelCategoryProperName(Unknown));
        Assert.Equal(ChapterState.Intermediate, UtilityClass.GetChapterState(Unknown));
        Assert.False(UtilityClass.IsCloudLeaderboardChapter(Unknown, 1));
        Assert.False(LevelData.IsLevelAdded(Unknown, 99));
    }

    /// <summary>
    /// Positions 7 and 8 of QF35 stand on either side of its released count of 7, and QF27 has none
    /// released, so even its first position is closed.
    /// </summary>
    [Theory]
    [InlineData(QF35, 7, true)]
    [InlineData(QF35, 8, false)]
    [InlineData(QF27, 1, false)]
    [InlineData(QF1, 25, true)]
    public void Released_levels(EnumLevelCategory category, int position, bool released)
    {
        // Turns a position into a global level: position 7 of QF35 is 676 + 7 - 1 = 682.
        int level = LevelData.GetFirstLevel(category) + position - 1;

        // IsLevelAdded answers true for a level that is not released yet, hence the negation. It
        // takes the position, while CheckIsLevelAvailable takes the global level.
        Assert.Equal(!released, LevelData.IsLevelAdded(category, position));
        Assert.Equal(released, UtilityClass.CheckIsLevelAvailable(category, level, new LevelData()));
    }

    /// <summary>
    /// Intermediate is also what an unknown category gets, so that answer alone does not show that
    /// a chapter was recognised.
    /// </summary>
    [Theory]
    [InlineData(QF1, ChapterState.Expert)]
    [InlineData(QF39, ChapterState.Expert)]
    [InlineData(QF3, ChapterState.Easy)]
    [InlineData(QF10, ChapterState.Easy)]
    [InlineData(QF14, ChapterState.Beginner)]
    [InlineData(QF22, ChapterState.Beginner)]
    [InlineData(QF2, ChapterState.Intermediate)]
    [InlineData(QF51, ChapterState.Intermediate)]
    public void Chapter_difficulty(EnumLevelCategory category, ChapterState state)
        => Assert.Equal(state, UtilityClass.GetChapterState(category));

    /// <summary>
    /// The second argument is the position inside the chapter. It matters for QF10, which joins at
    /// position 20, while QF9 and QF11 take part from position 1.
    /// </summary>
    [Theory]
    [InlineData(QF8, 1, false)]
    [InlineData(QF9, 1, true)]
    [InlineData(QF10, 19, false)]
    [InlineData(QF10, 20, true)]
    [InlineData(QF11, 1, true)]
    public void Cloud_leaderboard_chapters(EnumLevelCategory category, int levelInChapter, bool expected)
        => Assert.Equal(expected, UtilityClass.IsCloudLeaderboardChapter(category, levelInChapter));

    [Fact]
    public void Achievements_count_over_each_chapters_range()
    {
        var data = new GameData();
        bool[] all = data.achievementData.allAchievements;
        all[23] = all[30] = all[31] = true; // two of QF1's 23..30, one of QF2's 31..37

        Assert.Equal(2, UtilityClass.CompletedAchievement(QF1, data));
        Assert.Equal(2, UtilityClass.CompletedAchievement(QF18, data));
        Assert.Equal(1, UtilityClass.CompletedAchievement(QF2, data));
        Assert.Equal(0, UtilityClass.CompletedAchievement(QF14, data));
        // Both bounds are inclusive: indices 23, 30 and 31 are set, and leaving out either end
        // would give 2.
        Assert.Equal(3, UtilityClass.AcheivementCheck(23, 31, data));
    }

    [Fact]
    public void Completed_counts_look_only_at_marks_of_three()
    {
        var levels = new LevelData();
        // Normalise comes before the marks are written, because the lines below index into the
        // completion array.
        levels.Normalise();
        levels.QF1LevelCompleted[0] = levels.QF1LevelCompleted[4] = levels.QF1LevelCompleted[24] = 3;
        // A mark of 1 is not a completion, so the counts below stay at 3 with four marks set.
        levels.QF1LevelCompleted[5] = 1;

        Assert.Equal(3, levels.GetCompletedLevels(QF1));
        Assert.Equal(3, UtilityClass.GetTotalNoOfLevelCompleted(QF1, levels));
        Assert.Equal(3, UtilityClass.NoOfLevelsCompleted(levels.QF1LevelCompleted));
        // A LevelData that was not normalised can still be counted and gives 0.
        Assert.Equal(0, new LevelData().GetCompletedLevels(QF1));
    }

    [Fact]
    public void Restored_completion_marks_are_only_ever_added()
    {
        var live = new LevelData();
        live.Normalise();
        live.QF2LevelCompleted[0] = 3;
        var restored = new LevelData();
        restored.Normalise();
        restored.QF2LevelCompleted[1] = 3;
        restored.QF3LevelCompleted = new[] { 0, 3 }; // shorter than the live chapter: adds what it has

        // The first argument is changed in place and the second is only a source: live keeps its
        // own 3 at index 0 and gains the one at index 1.
        UtilityClass.ChangeQFLevelState(live, restored);

        Assert.Equal(new[] { 3, 3, 0 }, live.QF2LevelCompleted[..3]);
        Assert.Equal(new[] { 0, 3, 0 }, live.QF3LevelCompleted[..3]);
        // Arrays of equal length merge position by position, and a 3 on either side wins. The lone
        // 1 at the end comes out as 0, so marks below 3 do not survive this helper.
        Assert.Equal(new[] { 3, 3, 0 }, UtilityClass.GainLevelComplete(new[] { 3, 0, 1 }, new[] { 0, 3, 0 }));
        Assert.Equal(new[] { 0, 0 }, UtilityClass.GainLevelComplete(new[] { 3 }, new[] { 0, 0 }));
    }

    [Fact]
    public void Continued_chapters_and_titles()
    {
        // Start and end are positions in the merged chapter: QF3 starts at 27 because 26 + 27 - 1
        // = 52, its first global level.
        Assert.Equal(new[] { (QF3, 27, 50), (QF5, 20, 35), (QF18, 16, 35), (QF30, 11, 20) },
            UtilityData.partTwoChapters.Select(p => (p.levelCategory, p.startLevel, p.endLevel)));
        Assert.Equal(16, UtilityClass.GetChapterData(QF18)!.startLevel);
        Assert.True(UtilityClass.IsCategoryAvailable(QF30));
        Assert.False(UtilityClass.IsCategoryAvailable(QF2));
        Assert.Null(UtilityClass.GetChapterData(QF2));
        Assert.False(UtilityClass.IsEarlyAccessCategory(QF2));

        // The index in this array is the category value, so the pair (1, 2) below means QF2 and
        // QF3.
        string[] titles = Enumerable.Range(0, 51).Select(c => UtilityClass.GetLevelCategoryProperName((EnumLevelCategory)c)).ToArray();
        Assert.All(titles, t => Assert.False(string.IsNullOrWhiteSpace(t)));
        foreach ((int first, int second) in new[] { (1, 2), (3, 4), (16, 17), (32, 33) })
        {
            Assert.EndsWith(" 1", titles[first]);
            // Swaps the final digit, so the two parts must share the rest of the title exactly.
            Assert.Equal(titles[first][..^1] + "2", titles[second]);
        }
        Assert.EndsWith(" 2", titles[29]);
    }

    [Theory]
    [InlineData(56, false)]
    [InlineData(57, true)]
    public void Coming_soon_levels(int level, bool comingSoon) => Assert.Equal(comingSoon, UtilityClass.IsComingSoonLevel(level));
}
