/*
 * Pins what LevelData.Normalise makes of a record, whether new or loaded with arrays of another
 * length. It sizes the per-chapter arrays to the chapter's level count, opens the first level and
 * corrects some current-level numbers. The tests build a record in memory, call Normalise once and
 * compare whole arrays, so no host is needed.
 */
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class LevelDataTests
{
    [Fact]
    public void A_fresh_normalised_record_opens_each_chapters_first_level_only()
    {
        var levels = new LevelData();
        levels.Normalise();

        for (int c = 0; c < 51; c++)
        {
            var category = (EnumLevelCategory)c;
            ChapterProgress chapter = levels.Chapter(category)!;
            int count = LevelData.GetNumTotalLevels(category);
            // State 1 is open and 2 is locked, so a chapter of 25 levels must read as one 1
            // followed by twenty-four 2s.
            Assert.Equal(new[] { 1 }.Concat(Enumerable.Repeat(2, count - 1)), chapter.LevelState);
            Assert.All(new[] { chapter.LevelCompleted, chapter.LevelStars, chapter.HintSpent, chapter.LevelSilverCoin, chapter.LevelSilverKey },
                a => Assert.Equal(new int[count], a));
            Assert.Equal(new bool[count], chapter.HintRewardGiven);
            Assert.Equal(LevelData.GetFirstLevel(category), chapter.CurrentLevel);
        }
        Assert.Equal(416, levels.QF22CurrentLevel);
        Assert.Equal(436, levels.QF23CurrentLevel);
        Assert.Equal(new int[1000], levels.GoldCoinsSpent);
    }

    [Fact]
    public void A_chapter_whose_level_count_changed_keeps_the_progress_it_shares_with_the_new_count()
    {
        var levels = new LevelData
        {
            QF2LevelState = Enumerable.Repeat(3, 24).Append(4).ToArray(), // the older 25-level layout
            QF2LevelCompleted = Enumerable.Repeat(3, 24).Append(0).ToArray(),
            QF2LevelStars = new[] { 3, 2 },
            QF1LevelSilverKey = Enumerable.Range(1, 30).ToArray(), // longer than the chapter's 25
            GoldCoinsSpent = Enumerable.Range(1, 500).ToArray(),
        };

        levels.Normalise();

        // The 25 stored states stay and 25 locked ones are appended, giving 50. Completed marks
        // and stars are filled with 0 instead, so the two stored stars are followed by 48 zeros.
        Assert.Equal(Enumerable.Repeat(3, 24).Append(4).Concat(Enumerable.Repeat(2, 25)), levels.QF2LevelState);
        Assert.Equal(Enumerable.Repeat(3, 24).Concat(new int[26]), levels.QF2LevelCompleted);
        Assert.Equal(new[] { 3, 2 }.Concat(new int[48]), levels.QF2LevelStars);
        // A stored array that is too long loses its tail: entries 26 to 30 are dropped and the
        // first 25 keep their places.
        Assert.Equal(Enumerable.Range(1, 25), levels.QF1LevelSilverKey);
        Assert.Equal(Enumerable.Range(1, 500).Concat(new int[500]), levels.GoldCoinsSpent);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    public void Normalising_opens_a_locked_or_unset_first_level_and_keeps_any_other_state(int stored, int expected)
    {
        var states = new int[25];
        states[0] = stored;
        states[1] = 2;
        var levels = new LevelData { QF1LevelState = states };

        levels.Normalise();

        // An array that already has the right length is edited in place, not copied, so code
        // holding a reference to it sees the opened level.
        Assert.Same(states, levels.QF1LevelState);
        Assert.Equal(new[] { expected, 2 }, levels.QF1LevelState[..2]);
    }

    [Fact]
    public void Normalising_fixes_current_levels_of_one_in_chapters_2_to_14_and_trims_gold_spent_to_1000()
    {
        var levels = new LevelData { QF2CurrentLevel = 1, QF5CurrentLevel = 1, QF14CurrentLevel = 1, QF15CurrentLevel = 1, QF20CurrentLevel = 1 };

        levels.Normalise();

        // A stored 1 becomes the chapter's own first level, such as 26 for QF2, but only up to
        // QF14; QF15 and QF20 keep their 1.
        Assert.Equal((26, 95, 281, 1, 1), (levels.QF2CurrentLevel, levels.QF5CurrentLevel, levels.QF14CurrentLevel, levels.QF15CurrentLevel, levels.QF20CurrentLevel));
        var trimmed = new LevelData { GoldCoinsSpent = Enumerable.Range(1, 1200).ToArray() };
        trimmed.Normalise();
        Assert.Equal(Enumerable.Range(1, 1000), trimmed.GoldCoinsSpent);
    }
}
