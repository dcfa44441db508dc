/*
 * Checks which achievements unlock, when, and where the unlock is stored and announced. SignedIn
 * starts the game and collects announced unlocks in a list, Run calls a check of
 * AchievementManager by name, and Unlocked reads the result from saved data. Two ways of counting
 * meet here: achievement numbers start at 1, while the manager's arguments, its announcements and
 * the saved array use positions starting at 0, so number 27 is position 26. The later tests cover
 * counted achievements, the day rule, play without sign-in, a level finished in the game and the
 * store's coin count.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Store;
using Quillfen.Platform;
using Quillfen.Platform.GameServices;
using Quillfen.Platform.Testing;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Rewards;

public class AchievementTests
{
    /// <summary>One check: the operation (with its scene argument), the chapter and level then current, what else holds, and the achievement it unlocks (0 none).</summary>
    public sealed record Check(string Operation, int? Arg, EnumLevelCategory Chapter, int Level, int Unlocks, Action<DataManager>? Also = null)
    {
        /// <summary>
        /// Gives each table row a readable text, so a failing case can be told from its neighbours.
        /// </summary>
        public override string ToString() => $"{Operation}({Arg}) in {Chapter} level {Level} -> #{Unlocks}";
    }

    /// <summary>
    /// Sets the time of the last completed level. With it the table pins a limit that is inclusive:
    /// level 5 of QF6 unlocks number 3 at 2700 seconds and nothing at 2701.
    /// </summary>
    private static Action<DataManager> Took(int seconds) => d => d.gameData.lastLevelCompletedTime = seconds;

    /// <summary>
    /// Replaces the chapter's level states with all unlocked, then locks the given number of levels
    /// from the end. With locked: 1 only the last level is locked, which is enough for the chapter
    /// not to count as open.
    /// </summary>
    private static Action<DataManager> AllOpen(EnumLevelCategory chapter, int locked = 0) => d =>
    {
        int count = LevelData.GetNumTotalLevels(chapter);
        int[] states = Enumerable.Repeat(UtilityData.UNLOCK_STATE, count).ToArray();
        for (int i = 0; i < locked; i++) states[count - 1 - i] = UtilityData.LOCK_STATE;
        d.levelData.Chapter(chapter)!.LevelState = states;
    };

    /// <summary>
    /// Where a row has an argument and expects an unlock, the expected number is the argument plus
    /// one, as in 8 and 9. Rows expecting 0 are near misses: the right operation in another
    /// chapter, at another level, or one short of a count, such as 6 daily rewards where 7 unlock
    /// number 44.
    /// </summary>
    public static TheoryData<Check> Checks => new()
    {
        // A level's scene event with an id reaches the check of that id, in its chapter only where the check says so.
        new("SceneEvent", 8, EnumLevelCategory.QF1, 12, 9),
        new("SceneEvent", 31, EnumLevelCategory.QF2, 1, 32),
        new("SceneEvent", 0, EnumLevelCategory.QF2, 1, 0),
        new("SceneEvent", 0, EnumLevelCategory.QF6, 3, 1),
        new("SceneEvent", 65, EnumLevelCategory.QF9, 2, 66),
        new("AchievementsQF6_2_3_4_5_6", null, EnumLevelCategory.QF6, 1, 2),
        new("AchievementsQF6_2_3_4_5_6", null, EnumLevelCategory.QF6, 22, 6),
        new("AchievementsQF6_2_3_4_5_6", null, EnumLevelCategory.QF6, 5, 3, Took(2700)),
        new("AchievementsQF6_2_3_4_5_6", null, EnumLevelCategory.QF6, 5, 0, Took(2701)),
        new("AchievementsQF6_2_3_4_5_6", null, EnumLevelCategory.QF7, 22, 0),
        new("AchievementsQF6_2_3_4_5_6", null, EnumLevelCategory.QF6, 7, 0),
        new("AchievementsQF7_8_12", null, EnumLevelCategory.QF7, 15, 12),
        new("AchievementsQF4_14_15_16_17", null, EnumLevelCategory.QF4, 4, 14, Took(100)),
        new("AchievementsQF4_14_15_16_17", null, EnumLevelCategory.QF4, 10, 17),
        new("AchievementsQF5_19_20_21_22", null, EnumLevelCategory.QF5, 10, 21),
        new("AchievementsQF1_27_28_30", null, EnumLevelCategory.QF1, 23, 30),
        new("AchievementsQF2_33_34_35_36", null, EnumLevelCategory.QF2, 15, 36),
        new("AchievementsQF3_39_40_41_42", null, EnumLevelCategory.QF3, 1, 39),
        new("Achievements_QF8_54_56_59_63_64", null, EnumLevelCategory.QF8, 25, 64),
        new("Achievements_QF9_65_67_70_73_76", null, EnumLevelCategory.QF9, 20, 76),
        new("Achievements_QF10_77_80_83_85_86", null, EnumLevelCategory.QF10, 15, 85),
        new("Achievements_QF11_88_89_90_91", null, EnumLevelCategory.QF11, 5, 89),
        new("Achievements_QF12_93_94_95", null, EnumLevelCategory.QF12, 3, 94),
        new("Achievements_QF13_97_98_99_100", null, EnumLevelCategory.QF13, 10, 99),
        new("Achievements_QF17_102_103_104", null, EnumLevelCategory.QF17, 10, 104),
        new("AchievementsQF15_106_107_108_109", null, EnumLevelCategory.QF15, 15, 109),
        new("AchievementsQF16_111_112_113_114", null, EnumLevelCategory.QF16, 1, 111),
        new("QF6_Achievements_1", 0, EnumLevelCategory.QF6, 3, 1),
        new("QF6_Achievements_1", 0, EnumLevelCategory.QF7, 3, 0),
        new("QF1_Achievement_9_10", 9, EnumLevelCategory.QF3, 1, 10),
        new("QF1_Achievement_24_25_29", 28, EnumLevelCategory.QF1, 1, 29),
        new("QF1_Achievement_29", 28, EnumLevelCategory.QF5, 1, 29),
        new("QF1_Achievement_30", 29, EnumLevelCategory.QF1, 1, 30),
        new("QF2_Achievement_32", 31, EnumLevelCategory.QF2, 1, 32),
        new("QF8_Achievement_55_57_58_60_61_62", 61, EnumLevelCategory.QF1, 1, 62),
        new("QF8_Achievement_55_57_58_60_61_62", 55, EnumLevelCategory.QF8, 1, 0),
        new("QF9_Achievement_66_68_69_71_72_74_75", 74, EnumLevelCategory.QF9, 1, 75),
        new("QF9_Achievement_66_68_69_71_72_74_75", 74, EnumLevelCategory.QF1, 1, 0),
        new("QF10_Achievement_78_79_81_82_84", 83, EnumLevelCategory.QF10, 1, 84),
        new("CommonAchievements_44", null, EnumLevelCategory.QF1, 1, 44, d => d.gameData.achievementData.DayCountDailyReward = 7),
        new("CommonAchievements_44", null, EnumLevelCategory.QF1, 1, 0, d => d.gameData.achievementData.DayCountDailyReward = 6),
        new("CommonAchievements_45", null, EnumLevelCategory.QF1, 1, 45),
        new("CommonAchievements_53", null, EnumLevelCategory.QF1, 1, 53),
        new("CommonAchievements_47", null, EnumLevelCategory.QF1, 1, 47, d => d.gameData.achievementData.FreeSpinWheelCount = 10),
        new("CheckAllOpenChapters", null, EnumLevelCategory.QF7, 2, 13, AllOpen(EnumLevelCategory.QF7)),
        new("CheckAllOpenChapters", null, EnumLevelCategory.QF1, 2, 31, AllOpen(EnumLevelCategory.QF1)),
        new("CheckAllOpenChapters", null, EnumLevelCategory.QF16, 2, 115, AllOpen(EnumLevelCategory.QF16)),
        new("CheckAllOpenChapters", null, EnumLevelCategory.QF6, 2, 0, AllOpen(EnumLevelCategory.QF6, locked: 1)),
    };

    /// <summary>
    /// The sign-in option is set before the game starts. The listener is added last, so the
    /// returned list holds only unlocks announced after set-up.
    /// </summary>
    private static (DataManager Data, AchievementManager Manager, List<int> Shown) SignedIn(HeadlessHost host, bool signIn = true)
    {
        PlatformServices.Current.GameServicesOptions = new GameServicesOptions { SignedOut = !signIn };
        DataManager data = TitleScene.StartAnswered(host);
        if (signIn)
        {
            SignInStatus? status = null;
            PlatformServices.Current.GameServices.SignInSilently(s => status = s);
            // The sign-in answers through a callback, so the host runs until some status has come
            // back.
            host.RunUntilSettled(() => status is not null, what: "the sign-in");
        }
        var shown = new List<int>();
        data.AchievementUnlocked.AddListener(shown.Add);
        return (data, AchievementManager.Instance!, shown);
    }

    private static void Run(AchievementManager manager, string operation, int? arg)
    {
        // Looked up by name so the table can hold operations as text. The name must match a single
        // public method, or the lookup gives nothing to invoke.
        System.Reflection.MethodInfo method = typeof(AchievementManager).GetMethod(operation)!;
        // A method without parameters is invoked with null, one with a scene argument gets it as
        // its only element.
        method.Invoke(manager, arg is { } a ? new object[] { a } : null);
    }

    /// <summary>
    /// Walks the 115 positions of the saved array and returns the numbers, each one higher than its
    /// position.
    /// </summary>
    private static int[] Unlocked(GameData saved) => Enumerable.Range(0, 115).Where(i => saved.achievementData.allAchievements[i]).Select(i => i + 1).ToArray();

    [Theory]
    [MemberData(nameof(Checks))]
    public void Each_check_unlocks_its_achievement_once_and_only_when_its_rule_holds(Check check)
    {
        using var host = new HeadlessHost();
        (DataManager data, AchievementManager manager, List<int> shown) = SignedIn(host);
        // The table counts levels from 1 within a chapter, while CurrentLevel runs across
        // chapters. Level 12 is therefore the chapter's first level plus 11.
        GameData g = data.gameData;
        (g.CurrentLevelCategory, g.CurrentLevel) = (check.Chapter, LevelData.GetFirstLevel(check.Chapter) + check.Level - 1);
        // Applied before the check runs, as it sets up the extra condition the check reads.
        check.Also?.Invoke(data);

        // Run twice on purpose: the second call must neither announce the achievement again nor
        // change what is stored.
        Run(manager, check.Operation, check.Arg);
        Run(manager, check.Operation, check.Arg);

        int[] expected = check.Unlocks == 0 ? Array.Empty<int>() : new[] { check.Unlocks };
        // Read from the save on disk and not from memory, so an unlock that was not saved would
        // fail.
        Assert.Equal(expected, Unlocked(TitleScene.OnDisk().gameData));
        Assert.Equal(expected.Select(n => n - 1), shown);
    }

    [Fact]
    public void The_counted_achievements_unlock_on_their_count()
    {
        using var host = new HeadlessHost();
        (_, AchievementManager manager, List<int> shown) = SignedIn(host);
        // These amounts add up to 810 and unlock nothing. The 200 that follows brings the sum to
        // 1010 and unlocks position 45.
        foreach (int silver in new[] { 10, 100, 200, 500 }) manager.CommonAchievements_46(silver);
        Assert.Empty(shown);
        manager.CommonAchievements_46(200);
        Assert.Equal(new[] { 45 }, shown);

        // Each count is left one short: nine of ten calls, one of two, two of three. Each further
        // call below then unlocks exactly one achievement, in the order of the calls.
        for (int i = 0; i < 9; i++) manager.CommonAchievements_51();
        manager.QF1_Achievement_26(25);
        manager.QF2_Achievement_37(36);
        manager.QF2_Achievement_37(36);
        Assert.Equal(new[] { 45 }, shown);
        manager.CommonAchievements_51();
        manager.QF1_Achievement_26(25);
        manager.QF2_Achievement_37(36);
        Assert.Equal(new[] { 45, 50, 25, 36 }, shown);
    }

    [Fact]
    public void Five_different_levels_on_one_device_day_unlock_number_eleven_in_the_seventh_chapter()
    {
        using var host = new HeadlessHost();
        (DataManager data, AchievementManager manager, List<int> shown) = SignedIn(host);
        GameData g = data.gameData;
        int first = LevelData.GetFirstLevel(EnumLevelCategory.QF7);
        g.CurrentLevelCategory = EnumLevelCategory.QF7;
        // Moves the clock to 01:00 of the next day, whatever the time now. At 10:00 that is 24 -
        // 10 + 1 = 15 hours. The plays that follow then lie safely within one day.
        host.Clock.Advance(TimeSpan.FromHours(24 - DeviceTime.Now.TimeOfDay.TotalHours + 1));
        void Play(int level)
        {
            g.CurrentLevel = first + level;
            manager.AchievementQF7_11();
        }

        // Six plays but only four different levels, 0 to 3, so repeats do not count and the fifth
        // is still missing.
        foreach (int level in new[] { 0, 0, 1, 2, 1, 3 }) Play(level);
        Assert.Equal(4, g.achievementData.SingleDayCount);
        Assert.Empty(shown);
        // From 01:00, 23 hours lead to midnight. Less than 24 hours have passed, yet the date is
        // new, so the count starts again at 1 with level 4.
        host.Clock.Advance(TimeSpan.FromHours(23));
        Play(4);
        Assert.Equal(1, g.achievementData.SingleDayCount);
        // Levels 5 to 7 bring the new day's count to 4, and level 8 is the fifth, which unlocks
        // position 10, number 11.
        foreach (int level in new[] { 5, 6, 7 }) Play(level);
        Assert.Empty(shown);
        Play(8);
        Assert.Equal(new[] { 10 }, shown);
        // A sixth level on the same day does not announce it again.
        Play(9);
        Assert.Equal(new[] { 10 }, shown);
    }

    [Fact]
    public void Without_sign_in_the_pop_up_shows_the_position_and_nothing_is_stored()
    {
        using var host = new HeadlessHost();
        (DataManager data, AchievementManager manager, _) = SignedIn(host, signIn: false);
        data.gameData.CurrentLevelCategory = EnumLevelCategory.QF6;
        manager.QF6_Achievements_1(0);
        Assert.True(manager.AchievementPopUp!.activeSelf);
        // The pop-up shows the position, 0, and not the achievement number, 1.
        Assert.Equal("0", manager.achievementText!.text);
        Assert.Empty(Unlocked(TitleScene.OnDisk().gameData));
    }

    [Fact]
    public void A_finished_milestone_level_unlocks_its_achievement_on_the_game_services_and_stores_it()
    {
        using var host = new HeadlessHost();
        // The fifth level of the first chapter: achievement #27.
        GameManager hud = Hud.HudRoom.Open(host, level: 5);
        IGameServices services = PlatformServices.Current.GameServices;
        // The level must not be finished before the sign-in is done, because without it no unlock
        // is stored.
        host.RunUntilSettled(() => services.IsSignedIn, what: "the sign-in");

        hud.LoadCongratulationsPage(0, 400);
        Hud.HudRoom.LevelEndPage(host);

        IReadOnlyList<AchievementState>? states = null;
        host.RunUntilSettled(() =>
        {
            // The list arrives through a callback, so each poll asks again and looks at the latest
            // answer. Until the first one arrives, states is null and the condition is false.
            services.LoadAchievements(s => states = s);
            return states?.Any(a => a.Id == UtilityData.achievementIds[26] && a.IsUnlocked) == true;
        }, what: "number 27 unlocked on the game services");
        // Single fails on a second unlocked entry, so this also shows that finishing the level
        // unlocked nothing else.
        Assert.Equal("Lantern Hollow: level 5", states!.Single(a => a.IsUnlocked).Name);
        Assert.Equal([27], Unlocked(TitleScene.OnDisk().gameData));
    }

    [Fact]
    public void Converting_silver_coins_in_the_store_counts_them_for_the_achievement()
    {
        using var host = new HeadlessHost();
        StoreRun.Open(host, g => g.SilverCoinCount = 2000);
        StoreRun.Store.OpenStorePage((int)StorePageID.SilverCoin);
        host.Tap(StoreRun.Page + "/Panel/ConverterPage/SilverToGold/S3");
        // Gives the conversion time to finish and save before the file is read.
        host.RunFor(1.5f);
        // The count holds the 500 silver coins converted and not the 2000 the player owned.
        Assert.Equal(500, TitleScene.OnDisk().gameData.achievementData.SilverCoinCount);
    }
}
