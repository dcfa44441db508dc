using UTF;

namespace Zarvo_Plim;

// The achievement checks. Each achievement is #n, stored at position n − 1. A check unlocks at most one
// achievement per call, and never one that is stored unlocked already, so a player sees each pop-up once.
public sealed partial class AchievementManager
{
    /// <summary>A level milestone: reaching level <paramref name="Level"/> of the chapter unlocks #<paramref name="Number"/>; fast ones need the level done within 45 minutes.</summary>
    private readonly record struct Milestone(int Level, int Number, bool Fast = false);

    private static readonly Milestone[] QF6Milestones = { new(1, 2), new(5, 3, Fast: true), new(10, 4), new(15, 5), new(22, 6) };
    private static readonly Milestone[] QF7Milestones = { new(1, 8), new(15, 12) };
    private static readonly Milestone[] QF4Milestones = { new(4, 14, Fast: true), new(1, 15), new(5, 16), new(10, 17) };
    private static readonly Milestone[] QF5Milestones = Steps(19, 1, 5, 10, 15);
    private static readonly Milestone[] QF1Milestones = { new(5, 27), new(10, 28), new(23, 30) };
    private static readonly Milestone[] QF2Milestones = Steps(33, 1, 5, 10, 15);
    private static readonly Milestone[] QF3Milestones = Steps(39, 1, 5, 10, 15);
    private static readonly Milestone[] QF8Milestones = { new(1, 54), new(5, 56), new(10, 59), new(20, 63), new(25, 64) };
    private static readonly Milestone[] QF9Milestones = { new(1, 65), new(5, 67), new(10, 70), new(15, 73), new(20, 76) };
    private static readonly Milestone[] QF10Milestones = { new(1, 77), new(5, 80), new(10, 83), new(15, 85), new(20, 86) };
    private static readonly Milestone[] QF11Milestones = Steps(88, 1, 5, 10, 15);
    private static readonly Milestone[] QF12Milestones = Steps(93, 1, 3, 5);
    private static readonly Milestone[] QF13Milestones = Steps(97, 1, 5, 10, 15);
    private static readonly Milestone[] QF17Milestones = Steps(102, 1, 5, 10);
    private static readonly Milestone[] QF15Milestones = Steps(106, 1, 5, 10, 15);
    private static readonly Milestone[] QF16Milestones = Steps(111, 1, 5, 10, 15);

    /// <summary>The chapters whose every level open unlocks an achievement, in the order a level opening checks them.</summary>
    public static readonly (EnumLevelCategory Chapter, int Number)[] AllOpenChapters =
    {
        (EnumLevelCategory.QF6, 7), (EnumLevelCategory.QF7, 13), (EnumLevelCategory.QF4, 18), (EnumLevelCategory.QF5, 23),
        (EnumLevelCategory.QF1, 31), (EnumLevelCategory.QF2, 38), (EnumLevelCategory.QF3, 43), (EnumLevelCategory.QF10, 87),
        (EnumLevelCategory.QF11, 92), (EnumLevelCategory.QF12, 96), (EnumLevelCategory.QF13, 101), (EnumLevelCategory.QF17, 105),
        (EnumLevelCategory.QF15, 110), (EnumLevelCategory.QF16, 115),
    };

    private const string MilestoneLog = "acheivement unlocked ";

    private const int FiveLevelsInADay = 11, SecondEvent26 = 26, ThirdEvent37 = 37, DailyRewards = 44, ConvertedSilver = 46, InvitedFriends = 51;
    private const int SilverToConvert = 999, DailyRewardDays = 6, FriendsToInvite = 10, LevelsInADay = 5;

    /// <summary>Milestones at these levels unlocking consecutive achievements from #<paramref name="first"/>.</summary>
    private static Milestone[] Steps(int first, params int[] levels) => levels.Select((level, i) => new Milestone(level, first + i)).ToArray();

    // Milestones, called by scene events of the levels.

    public void AchievementsQF6_2_3_4_5_6() => CheckMilestones(EnumLevelCategory.QF6, QF6Milestones);
    public void AchievementsQF7_8_12() => CheckMilestones(EnumLevelCategory.QF7, QF7Milestones);
    public void AchievementsQF4_14_15_16_17() => CheckMilestones(EnumLevelCategory.QF4, QF4Milestones);
    public void AchievementsQF5_19_20_21_22() => CheckMilestones(EnumLevelCategory.QF5, QF5Milestones);
    public void AchievementsQF1_27_28_30() => CheckMilestones(EnumLevelCategory.QF1, QF1Milestones);
    public void AchievementsQF2_33_34_35_36() => CheckMilestones(EnumLevelCategory.QF2, QF2Milestones);
    public void AchievementsQF3_39_40_41_42() => CheckMilestones(EnumLevelCategory.QF3, QF3Milestones);
    public void Achievements_QF8_54_56_59_63_64() => CheckMilestones(EnumLevelCategory.QF8, QF8Milestones);
    public void Achievements_QF9_65_67_70_73_76() => CheckMilestones(EnumLevelCategory.QF9, QF9Milestones);
    public void Achievements_QF10_77_80_83_85_86() => CheckMilestones(EnumLevelCategory.QF10, QF10Milestones);
    public void Achievements_QF11_88_89_90_91() => CheckMilestones(EnumLevelCategory.QF11, QF11Milestones);
    public void Achievements_QF12_93_94_95() => CheckMilestones(EnumLevelCategory.QF12, QF12Milestones);
    public void Achievements_QF13_97_98_99_100() => CheckMilestones(EnumLevelCategory.QF13, QF13Milestones);
    public void Achievements_QF17_102_103_104() => CheckMilestones(EnumLevelCategory.QF17, QF17Milestones);
    public void AchievementsQF15_106_107_108_109() => CheckMilestones(EnumLevelCategory.QF15, QF15Milestones);
    public void AchievementsQF16_111_112_113_114() => CheckMilestones(EnumLevelCategory.QF16, QF16Milestones);

    // Scene events with an id: the id is the achievement's position.

    /// <summary>A level's scene event with an id, handed to every event check; each acts only on its own ids and chapter.</summary>
    public void SceneEvent(int id)
    {
        QF6_Achievements_1(id);
        QF1_Achievement_9_10(id);
        QF1_Achievement_24_25_29(id);
        QF1_Achievement_26(id);
        QF1_Achievement_30(id);
        QF2_Achievement_32(id);
        QF2_Achievement_37(id);
        QF8_Achievement_55_57_58_60_61_62(id);
        QF9_Achievement_66_68_69_71_72_74_75(id);
        QF10_Achievement_78_79_81_82_84(id);
    }

    public void QF6_Achievements_1(int id) => CheckEvent(id, EnumLevelCategory.QF6, 0);
    public void QF1_Achievement_9_10(int id) => CheckEvent(id, null, 8, 9);
    public void QF1_Achievement_24_25_29(int id) => CheckEvent(id, null, 23, 24, 28);
    public void QF1_Achievement_29(int id) => CheckEvent(id, null, 28);
    public void QF1_Achievement_30(int id) => CheckEvent(id, null, 29);
    public void QF2_Achievement_32(int id) => CheckEvent(id, null, 31);
    public void QF8_Achievement_55_57_58_60_61_62(int id) => CheckEvent(id, null, 54, 56, 57, 59, 60, 61);
    public void QF9_Achievement_66_68_69_71_72_74_75(int id) => CheckEvent(id, EnumLevelCategory.QF9, 65, 67, 68, 70, 71, 73, 74);
    public void QF10_Achievement_78_79_81_82_84(int id) => CheckEvent(id, EnumLevelCategory.QF10, 77, 78, 80, 81, 83);

    /// <summary>#26 from the second event with id 25 on.</summary>
    public void QF1_Achievement_26(int id)
    {
        if (id != SecondEvent26 - 1) return;
        if (++Records.SpecialConditionForAchievement_26 > 1) Unlock(SecondEvent26);
    }

    /// <summary>#37 from the third event with id 36 on.</summary>
    public void QF2_Achievement_37(int id)
    {
        if (id != ThirdEvent37 - 1) return;
        if (++Records.SpecialConditionForAchievement_37 > 2) Unlock(ThirdEvent37);
    }

    // Chapters with every level open, checked at each level opening.

    public void AchievementsQF6_7() => CheckAllOpen(EnumLevelCategory.QF6, 7);
    public void AchievementsQF7_13() => CheckAllOpen(EnumLevelCategory.QF7, 13);
    public void AchievementsQF4_18() => CheckAllOpen(EnumLevelCategory.QF4, 18);
    public void AchievementsQF5_23() => CheckAllOpen(EnumLevelCategory.QF5, 23);
    public void AchievementsQF1_31() => CheckAllOpen(EnumLevelCategory.QF1, 31);
    public void AchievementsQF2_38() => CheckAllOpen(EnumLevelCategory.QF2, 38);
    public void AchievementsQF3_43() => CheckAllOpen(EnumLevelCategory.QF3, 43);
    public void AchievementsQF10_87() => CheckAllOpen(EnumLevelCategory.QF10, 87);
    public void AchievementsQF11_92() => CheckAllOpen(EnumLevelCategory.QF11, 92);
    public void AchievementsQF12_96() => CheckAllOpen(EnumLevelCategory.QF12, 96);
    public void AchievementsQF13_101() => CheckAllOpen(EnumLevelCategory.QF13, 101);
    public void AchievementsQF17_105() => CheckAllOpen(EnumLevelCategory.QF17, 105);
    public void AchievementsQF15_110() => CheckAllOpen(EnumLevelCategory.QF15, 110);
    public void AchievementsQF16_115() => CheckAllOpen(EnumLevelCategory.QF16, 115);

    /// <summary>
    /// What a finished level can reach, called by the level end once its time is stored: each chapter's milestones
    /// (a milestone check does nothing outside its chapter) and the day's count of levels played.
    /// </summary>
    public void CheckLevelEnd()
    {
        AchievementsQF1_27_28_30();
        AchievementsQF2_33_34_35_36();
        AchievementsQF3_39_40_41_42();
        AchievementsQF4_14_15_16_17();
        AchievementsQF5_19_20_21_22();
        AchievementsQF6_2_3_4_5_6();
        AchievementsQF7_8_12();
        Achievements_QF8_54_56_59_63_64();
        Achievements_QF9_65_67_70_73_76();
        Achievements_QF10_77_80_83_85_86();
        Achievements_QF11_88_89_90_91();
        Achievements_QF12_93_94_95();
        Achievements_QF13_97_98_99_100();
        AchievementsQF15_106_107_108_109();
        AchievementsQF16_111_112_113_114();
        Achievements_QF17_102_103_104();
        AchievementQF7_11();
    }

    /// <summary>Every no-locked-level check, in their order; the level pages call it when a level is opened and saved.</summary>
    public void CheckAllOpenChapters()
    {
        foreach ((EnumLevelCategory chapter, int number) in AllOpenChapters) CheckAllOpen(chapter, number);
    }

    // Common achievements.

    /// <summary>#11: five different levels counted on one device day, the fifth in chapter QF7.</summary>
    public void AchievementQF7_11()
    {
        AchievementData records = Records;
        GameData g = Game;
        DateTime now = DeviceTime.Now;
        records.SingleDayCheckQF6 ??= new QFTimeSpanInit();
        QFTimeSpanInit today = Stamp(now);
        if (!records.SingleDayCheckQF6.init || !IsSameDay(records.SingleDayCheckQF6, today))
        {
            // The day's first level is counted and listed, so that it cannot count a second time that day.
            records.SingleDayCheckQF6 = today;
            records.SingleDayCount = 1;
            records.SingleDayAddedLevels = new List<int> { g.CurrentLevel };
            DataManager.Instance.SaveGameData();
            return;
        }
        if (records.SingleDayAddedLevels.Contains(g.CurrentLevel)) return;
        records.SingleDayAddedLevels.Add(g.CurrentLevel);
        records.SingleDayCount++;
        DataManager.Instance.SaveGameData();
        if (records.SingleDayCount == LevelsInADay && g.CurrentLevelCategory == EnumLevelCategory.QF7) Unlock(FiveLevelsInADay);
    }

    public void CommonAchievements_44()
    {
        if (Records.DayCountDailyReward > DailyRewardDays) Unlock(DailyRewards, log: null);
    }

    public void CommonAchievements_45() => Unlock(45, log: null);
    public void CommonAchievements_48() => Unlock(48, log: null);
    public void CommonAchievements_49() => Unlock(49, log: null);
    public void CommonAchievements_50() => Unlock(50, log: null);
    public void CommonAchievements_52() => Unlock(52, log: null);
    public void CommonAchievements_53() => Unlock(53, log: null);

    /// <summary>#46: more than 999 silver coins converted into gold, counted with every conversion.</summary>
    public void CommonAchievements_46(int silverCoin)
    {
        if ((Records.SilverCoinCount += silverCoin) > SilverToConvert) Unlock(ConvertedSilver, log: null);
    }

    /// <summary>#47: more than nine spins of the free wheel.</summary>
    public void CommonAchievements_47()
    {
        if (Records.FreeSpinWheelCount > 9) Unlock(FreeSpinsAchievement + 1, log: null);
    }

    /// <summary>#51: ten friends' installs rewarded.</summary>
    public void CommonAchievements_51()
    {
        if (++Records.InviteFriendsCount >= FriendsToInvite) Unlock(InvitedFriends, log: null);
    }

    // Rules

    public static bool IsWithin45Minutes(int seconds)
    {
        bool within = seconds < 2701;
        Debug.Log(within ? "The given seconds are within 45 minutes." : "The given seconds exceed 45 minutes.");
        return within;
    }

    public static bool isAllUnlockedLevels(int[] levelStates, int levelCount)
        => levelStates.Count(state => state != UtilityData.LOCK_STATE) == levelCount;

    public static bool IsSameDay(QFTimeSpanInit a, QFTimeSpanInit b) => a.Date == b.Date && a.Month == b.Month && a.Year == b.Year;

    private void CheckMilestones(EnumLevelCategory chapter, Milestone[] rules)
    {
        GameData g = Game;
        if (g.CurrentLevelCategory != chapter) return;
        int level = UtilityClass.GetCurrentLevelNumberFromCategory(chapter, g.CurrentLevel);
        foreach (Milestone rule in rules)
        {
            if (rule.Level != level || (rule.Fast && !IsWithin45Minutes(g.lastLevelCompletedTime))) continue;
            Unlock(rule.Number);
            return;
        }
    }

    private void CheckEvent(int id, EnumLevelCategory? chapter, params int[] positions)
    {
        if (chapter is { } only && Game.CurrentLevelCategory != only) return;
        if (Array.IndexOf(positions, id) < 0) return;
        // The later chapters' events log in their own words.
        Unlock(id + 1, chapter is EnumLevelCategory.QF9 or EnumLevelCategory.QF10 ? "achievement unlocked " : MilestoneLog);
    }

    private void CheckAllOpen(EnumLevelCategory chapter, int number)
    {
        if (Game.CurrentLevelCategory != chapter) return;
        if (DataManager.Instance.levelData.Chapter(chapter)?.LevelState is not { } states) return;
        if (isAllUnlockedLevels(states, LevelData.GetNumTotalLevels(chapter))) Unlock(number);
    }

    /// <summary>Unlocks #<paramref name="number"/> unless it is stored unlocked already.</summary>
    private void Unlock(int number, string? log = MilestoneLog)
    {
        if (IsUnlocked(number - 1)) return;
        if (log is not null) Debug.Log(log + number.ToString(System.Globalization.CultureInfo.InvariantCulture));
        UnlockAcheivementById(number - 1);
    }

    private static QFTimeSpanInit Stamp(DateTime now) => new()
    {
        Date = now.Day, Month = now.Month, Year = now.Year, Hour = now.Hour, Minute = now.Minute, Second = now.Second, init = true,
    };
}
