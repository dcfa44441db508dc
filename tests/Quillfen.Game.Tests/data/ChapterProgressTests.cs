/*
 * Checks how DataManager records chapter progress: opening, completing and unlocking a level, the
 * tests for released levels, the repair at start-up and the rebuild of lock states. A test starts
 * the game in a HeadlessHost, often through InChapter, changes the records in memory, calls
 * DataManager and compares the chapter's arrays. Where saving matters, TitleScene.OnDisk reads the
 * record back, so a change made only in memory fails. Level numbers run on across chapters while
 * the arrays count from 0 inside one, so level 78 is index 2 of QF4.
 */
using Quillfen.Engine.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class ChapterProgressTests
{
    /// <summary>
    /// Short names for the UtilityData states. They have to be constants because InlineData
    /// attributes take them as arguments.
    /// </summary>
    private const int Unlock = UtilityData.UNLOCK_STATE, Lock = UtilityData.LOCK_STATE, Done = UtilityData.COMPLETED_STATE,
        Playing = UtilityData.CURRENTLY_PLAYING_STATE, Resume = UtilityData.RESUME_STATE;

    /// <summary>
    /// The category is set after the start, in memory only, so it replaces whatever chapter the
    /// loaded record had as current.
    /// </summary>
    private static DataManager InChapter(HeadlessHost host, EnumLevelCategory category)
    {
        DataManager manager = TitleScene.Start(host);
        manager.gameData.CurrentLevelCategory = category;
        return manager;
    }

    [Theory]
    [InlineData(EnumLevelCategory.QF2, 35, true)] // level 10 of QF2
    [InlineData(EnumLevelCategory.QF3, 60, true)]
    [InlineData(EnumLevelCategory.QF1, 5, true)]
    [InlineData(EnumLevelCategory.QF4, 85, true)]
    [InlineData(EnumLevelCategory.QF3, 75, false)] // QF3's last level has no next entry
    public void Completing_a_level_marks_it_moves_the_current_level_on_and_opens_the_next(EnumLevelCategory category, int level, bool nextOpened)
    {
        using var host = new HeadlessHost();
        DataManager manager = InChapter(host, category);
        ChapterProgress chapter = manager.levelData.Chapter(category)!;
        // The helper counts from 1 within the chapter: level 35 is number 10 of QF2, so its index
        // is 9.
        int index = UtilityClass.GetCurrentLevelNumberFromCategory(category, level) - 1;
        // A copy is needed because the call under test changes LevelState in place; without it the
        // comparison below would hold the array against itself.
        int[] before = (int[])chapter.LevelState.Clone();
        (manager.gameData.CurrentLevel, chapter.CurrentLevel) = (level, level); // as opening the level left them

        manager.UpdateLevelStateOnComplete();

        // The chapter's current level moves on even where no next entry exists: after level 75 of
        // QF3 it is 76, which is outside that chapter.
        Assert.Equal((Done, Done, level + 1), (chapter.LevelCompleted[index], chapter.LevelState[index], chapter.CurrentLevel));
        int[] expected = before;
        expected[index] = Done;
        if (nextOpened) expected[index + 1] = Unlock;
        // Comparing the whole array also catches a change to an entry other than the completed
        // level and its successor.
        Assert.Equal(expected, chapter.LevelState);
        Assert.Equal(chapter.LevelState, TitleScene.OnDisk().levelData.Chapter(category)!.LevelState);
    }

    /// <summary>
    /// LevelState and LevelCompleted part ways here: opening turns the state from Done to Playing,
    /// while the completed mark stays Done, so replaying a level does not lose the fact that it was
    /// finished.
    /// </summary>
    [Fact]
    public void Opening_a_completed_level_plays_it_again_and_completing_it_completes_it_again()
    {
        using var host = new HeadlessHost();
        DataManager manager = InChapter(host, EnumLevelCategory.QF4);
        ChapterProgress chapter = manager.levelData.Chapter(EnumLevelCategory.QF4)!;
        (chapter.LevelState[2], chapter.LevelCompleted[2]) = (Done, Done);

        manager.SetCurrentLevelOnOpen(78);
        Assert.Equal((Playing, Done, 78), (chapter.LevelState[2], chapter.LevelCompleted[2], chapter.CurrentLevel));
        Assert.Equal(78, TitleScene.OnDisk().levelData.QF4CurrentLevel);

        // Opening has set the chapter's CurrentLevel; the one in gameData is set by hand before
        // completion is recorded.
        manager.gameData.CurrentLevel = 78;
        manager.UpdateLevelStateOnComplete();
        Assert.Equal((Done, Done, 79), (chapter.LevelState[2], chapter.LevelCompleted[2], chapter.CurrentLevel));
    }

    [Theory]
    [InlineData(Lock, Unlock)]
    [InlineData(Done, Done)]
    [InlineData(Playing, Playing)]
    public void Unlocking_opens_only_a_locked_level_and_always_saves_and_tells_the_pages(int state, int expected)
    {
        using var host = new HeadlessHost();
        DataManager manager = InChapter(host, EnumLevelCategory.QF6);
        // Index 4 is level 115, the level chosen for purchase below, since QF6 begins at 111.
        manager.levelData.QF6LevelState[4] = state;
        manager.gameData.currentLevelForPurchase = 115;
        var raised = new List<string>();
        manager.OnUIUpdate.AddListener(() => raised.Add("refresh"));
        manager.OnLevelUnlocked.AddListener(() => raised.Add("unlocked"));

        manager.EnableLevel();

        Assert.Equal(expected, manager.levelData.QF6LevelState[4]);
        Assert.Equal(expected, TitleScene.OnDisk().levelData.QF6LevelState[4]);
        // The order counts: listeners to OnUIUpdate run before those of OnLevelUnlocked, and both
        // run even when the state was left alone.
        Assert.Equal(new[] { "refresh", "unlocked" }, raised);
    }

    /// <summary>
    /// The current chapter matters only if it holds the level. Level 60 is index 34 of QF2 (60 -
    /// 26) when QF2 is current, but index 8 of QF3 (60 - 52) when QF1 is. Level 76 lies outside QF2
    /// and so goes to index 0 of QF4.
    /// </summary>
    [Theory]
    [InlineData(EnumLevelCategory.QF2, 25, EnumLevelCategory.QF1, 24)] // the last level of the chapter before
    [InlineData(EnumLevelCategory.QF2, 60, EnumLevelCategory.QF2, 34)] // the second part's levels are the first part's too
    [InlineData(EnumLevelCategory.QF1, 60, EnumLevelCategory.QF3, 8)]
    [InlineData(EnumLevelCategory.QF2, 76, EnumLevelCategory.QF4, 0)] // past the chapter's end
    public void A_level_is_booked_to_the_chapter_that_holds_it_whatever_chapter_is_current(EnumLevelCategory current, int level,
        EnumLevelCategory holder, int index)
    {
        using var host = new HeadlessHost();
        DataManager manager = InChapter(host, current);
        ChapterProgress chapter = manager.levelData.Chapter(holder)!;
        (manager.gameData.CurrentLevel, manager.gameData.currentLevelForPurchase) = (level, level);

        manager.SetCurrentLevelOnOpen(level);
        Assert.Equal((Playing, level), (chapter.LevelState[index], chapter.CurrentLevel));
        manager.UpdateLevelStateOnComplete();

        Assert.Equal((Done, Done, level + 1), (chapter.LevelState[index], chapter.LevelCompleted[index], chapter.CurrentLevel));
        Assert.Equal(Done, TitleScene.OnDisk().levelData.Chapter(holder)!.LevelCompleted[index]);
    }

    [Fact]
    public void The_learning_level_changes_no_chapter()
    {
        using var host = new HeadlessHost();
        DataManager manager = InChapter(host, EnumLevelCategory.QF2);
        // The serialised record stands for the whole level data, so a change to any serialised
        // chapter field shows up as a different string.
        string before = System.Text.Json.JsonSerializer.Serialize(manager.levelData);
        (manager.gameData.CurrentLevel, manager.gameData.currentLevelForPurchase) = (0, 0);

        manager.SetCurrentLevelOnOpen(0);
        manager.UpdateLevelStateOnComplete();
        manager.EnableLevel();

        Assert.Equal(before, System.Text.Json.JsonSerializer.Serialize(manager.levelData));
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("Level 0 is not a level of any chapter"));
    }

    /// <summary>
    /// CheckIsLevelAdded returns true when the level is not yet released, the reverse of what its
    /// name suggests. Level 682 is number 7 of QF35 and passes, 683 is number 8 and is held back.
    /// An unknown category counts as released.
    /// </summary>
    [Theory]
    [InlineData(EnumLevelCategory.QF35, 682, false)] // its 7th level: 7 of 20 released
    [InlineData(EnumLevelCategory.QF35, 683, true)]
    [InlineData(EnumLevelCategory.QF27, 516, true)] // nothing released
    [InlineData((EnumLevelCategory)60, 5, false)] // no such chapter
    public void The_released_test_takes_the_level_in_the_current_chapter(EnumLevelCategory category, int level, bool notReleased)
    {
        using var host = new HeadlessHost();
        Assert.Equal(notReleased, InChapter(host, category).CheckIsLevelAdded(level));
    }

    /// <summary>
    /// QF1 stays current throughout, so 683 is reported as unreleased only if its chapter is worked
    /// out from the number.
    /// </summary>
    [Theory]
    [InlineData(0, false)] // counts as level 0 of QF1
    [InlineData(683, true)]
    [InlineData(26, false)]
    public void The_challenge_released_test_finds_the_chapter_from_the_level(int level, bool notReleased)
    {
        using var host = new HeadlessHost();
        Assert.Equal(notReleased, InChapter(host, EnumLevelCategory.QF1).CheckIsLevelAddedChallenge(level));
    }

    [Fact]
    public void The_start_up_repair_opens_each_first_level_and_fixes_current_levels_and_saves_them()
    {
        using var host = new HeadlessHost();
        var stored = new LevelData { QF20CurrentLevel = 1 };
        // Normalise runs before the entries below are set, so the wrong values reach the disk as
        // written and are left for the start-up to repair.
        stored.Normalise();
        stored.QF1LevelState[0] = Lock;
        stored.QF7LevelState[0] = Done;
        stored.QF5CurrentLevel = 1;
        // The record must be on disk before Start, which loads it.
        TitleScene.Saved(new GameData { IsOldUsers = true, JulyUpdate_FindOldPlayer_2026 = true }, stored);

        TitleScene.Start(host);

        LevelData saved = TitleScene.OnDisk().levelData;
        // A locked first level is opened but a completed one stays Done. QF5's current level goes
        // from 1 to 95, while QF20 keeps its 1.
        Assert.Equal((Unlock, Done, 95, 1), (saved.QF1LevelState[0], saved.QF7LevelState[0], saved.QF5CurrentLevel, saved.QF20CurrentLevel));
    }

    public static TheoryData<int[]?, int, int[]> RebuildCases => new()
    {
        // completed marks, current index: a chapter of 6 levels whose states were all open before
        { new[] { 3, 3, 3, 0, 0, 0 }, 3, new[] { Unlock, Done, Done, Resume, Lock, Lock } },
        { new[] { 3, 0, 0, 0, 0, 0 }, 0, new[] { Unlock, Lock, Lock, Lock, Lock, Lock } }, // current is the first: nothing to resume
        { new[] { 3, 3, 3, 0, 0, 0 }, 2, new[] { Unlock, Done, Resume, Lock, Lock, Lock } }, // a completed current level resumes
        { null, 4, new[] { Unlock, Lock, Lock, Lock, Resume, Lock } },
        { new[] { 0, 3 }, 9, new[] { Unlock, Done, Lock, Lock, Lock, Lock } }, // a short completed array
    };

    /// <summary>
    /// The rules apply in order: index 0 is Unlock even when completed, the current index is Resume
    /// even when completed, other completed entries are Done, and the rest are Lock. A null array,
    /// or an index past its end, counts as not completed, and a current index of 9 in 6 levels
    /// resumes nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(RebuildCases))]
    public void The_lock_rebuild_opens_the_first_level_resumes_the_current_one_and_locks_the_rest(int[]? completed, int currentIndex, int[] expected)
    {
        // Starting with open entries shows that the rebuild really locks levels and does not
        // merely leave them locked.
        int[] states = Enumerable.Repeat(Unlock, 6).ToArray();

        DataManager.UpdateLevelLockStates(states, completed, 6, currentIndex);

        Assert.Equal(expected, states);
    }

    [Fact]
    public void The_lock_rebuild_of_every_chapter_follows_each_chapters_current_level()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        LevelData levels = manager.levelData;
        levels.QF3CurrentLevel = 60; // its 9th level
        Array.Fill(levels.QF3LevelCompleted, Done, 0, 8);
        Array.Fill(levels.QF3LevelState, Unlock);
        levels.QF9LevelState = new[] { Unlock }; // of another length: left alone

        manager.UpdateAllChapterLockStates();

        // Level 60 is index 8, so the 24 states are one Unlock, seven Done, one Resume and fifteen
        // Lock.
        Assert.Equal(new[] { Unlock }.Concat(Enumerable.Repeat(Done, 7)).Append(Resume).Concat(Enumerable.Repeat(Lock, 15)), levels.QF3LevelState);
        Assert.Equal(new[] { Unlock }, levels.QF9LevelState);
        Assert.Equal(levels.QF3LevelState, TitleScene.OnDisk().levelData.QF3LevelState);
    }
}
