/*
 * Checks the rules behind the level-end page: stars and score, shown level numbers, the next
 * chapter, unlocking, offers, rewards and challenges. The first tests call static rule methods
 * directly and need no host. The others go through Finished, which ends a level from the HUD and
 * returns the page, then tap buttons or raise DataManager events. Outcomes are read from the
 * shared game data, from the scene or from the save on disk.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Hud;

public class LevelEndRulesTests
{
    private static GameData Game => DataManager.Instance.gameData;

    /// <summary>
    /// The limits are inclusive: 1200 s still earns three stars and 1801 s drops to one. A negative
    /// time falls through to no stars and the lowest score.
    /// </summary>
    [Theory]
    [InlineData(1200, 3, 20000)]
    [InlineData(1201, 2, 10000)]
    [InlineData(1800, 2, 10000)]
    [InlineData(1801, 1, 5000)]
    [InlineData(-1, 0, 100)]
    public void Time_gives_stars_and_score(int seconds, int stars, int score) => Assert.Equal((stars, score), CongratulationPage.ConvertTime(seconds));

    /// <summary>
    /// Chapter 2 starts after level 25, so 27 shows as 2; its second part subtracts the same 25, so
    /// 52 shows as 27.
    /// </summary>
    [Theory]
    [InlineData(EnumLevelCategory.QF3, 52, 27)]     // the second part of chapter 2 goes on from its numbers
    [InlineData(EnumLevelCategory.QF30, 576, 11)]
    [InlineData(EnumLevelCategory.QF2, 27, 2)]
    public void The_shown_level_number_follows_two_part_chapters(EnumLevelCategory category, int level, int shown)
        => Assert.Equal(shown, CongratulationPage.SetCurrentLevelNumber(category, level));

    /// <summary>
    /// A chapter that maps to itself has no successor in the table, as the last two rows show.
    /// </summary>
    [Theory]
    [InlineData(EnumLevelCategory.QF1, EnumLevelCategory.QF8)]
    [InlineData(EnumLevelCategory.QF3, EnumLevelCategory.QF1)]
    [InlineData(EnumLevelCategory.QF27, EnumLevelCategory.QF27)]
    [InlineData(EnumLevelCategory.QF45, EnumLevelCategory.QF45)]
    public void The_next_chapter_table(EnumLevelCategory finished, EnumLevelCategory next) => Assert.Equal(next, PlayerPlace.NextChapterOf(finished));

    [Theory]
    [InlineData(EnumLevelCategory.QF1, EnumLevelCategory.QF2)]     // the table names chapter 8, which this build lacks; its way on comes to chapter 2
    [InlineData(EnumLevelCategory.QF2, EnumLevelCategory.QF3)]     // chapter 2's second part, which has levels to play
    [InlineData(EnumLevelCategory.QF45, null)]                     // the table keeps it where it is: no next chapter
    public void Next_chapter_leads_along_the_table_to_a_chapter_with_levels_to_play(EnumLevelCategory finished, EnumLevelCategory? next)
        => Assert.Equal(next, PlayerPlace.NextChapter(finished));

    /// <summary>
    /// The second number is the level behind the first button of the map that opens, which tells
    /// which chapter was reached.
    /// </summary>
    [Theory]
    [InlineData(5, 26)]
    [InlineData(30, 52)]
    public void Next_chapter_opens_the_map_of_the_next_chapter_with_levels_to_play(int level, int firstOnMap)
    {
        using var host = new HeadlessHost();
        Finished(host, level);
        if (Shown("/Page/Reward")) host.Tap("/Page/Reward/Panel/Collect");     // chapter 2's level reward first
        // Gives the reward's flight time to finish before the next button is tapped.
        host.RunFor(4f);

        host.Tap("/Page/Card/Buttons/NextChapter");
        Shell.MenuRun.WaitForMenu(host);

        Assert.True(Shown(Shell.MenuRun.LevelMap));
        Assert.Equal(firstOnMap, Shell.MenuRun.Find(Shell.MenuRun.LevelMap + "/Scroll/Path/Level1").GetComponent<NewLevelSelect>()!.level);
    }

    /// <summary>
    /// 25 and 75 are milestones although they aren't multiples of 50, while 24, 60 and 120 must be
    /// filtered out.
    /// </summary>
    [Fact]
    public void Milestones_are_25_75_and_every_50_completed_levels()
        => Assert.Equal([25, 50, 75, 100, 150], new[] { 24, 25, 50, 60, 75, 100, 120, 150 }.Where(CongratulationPage.IsMilestone));

    /// <summary>Finishes a level through the HUD and opens its level-end page.</summary>
    private static CongratulationPage Finished(HeadlessHost host, int level)
    {
        GameManager hud = HudRoom.Open(host, level);
        // 100 s is well under the three-star limit of 1200 s, which is where the three stars
        // checked after a finish come from.
        hud.LoadCongratulationsPage(0, 100f);
        CongratulationPage page = HudRoom.LevelEndPage(host);
        host.RunFor(CongratulationPage.RewardCheckDelay + 0.1f);   // the tap blocker goes with the reward check
        return page;
    }

    private static bool Shown(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    [Fact]
    public void After_a_chapters_last_level_the_next_button_is_hidden_and_asking_for_the_next_level_says_coming_soon()
    {
        using var host = new HeadlessHost();
        CongratulationPage page = Finished(host, level: 25);
        host.RunFor(1.1f);

        Assert.False(Shown("/Page/Card/Buttons/Next"));
        Assert.True(Shown("/Page/ChapterDone"));
        // The next button is hidden here, so the method is called directly to reach the notice.
        page.OpenLevel();
        Assert.True(Shown("/Page/PopUps/ComingSoonPanel"));
        Assert.Equal(25, Game.CurrentLevel);
    }

    public static TheoryData<int> LevelsBeforeTheLast => new(Enumerable.Range(1, 49));

    /// <summary>
    /// Every level up to the last but one, finished while another chapter was current (a launch makes the build's
    /// chapter current): the page numbers the level in its own chapter, its stars are kept there and the level after
    /// it is open on its map.
    /// </summary>
    [Theory]
    [MemberData(nameof(LevelsBeforeTheLast))]
    public void Finishing_a_level_opens_the_next_on_its_map(int level)
    {
        using var host = new HeadlessHost();
        GameManager hud = HudRoom.Open(host, level);
        // Overrides the right chapter that Open has just set with the wrong one: level 25 gets
        // QF2, level 26 gets QF1. The level end must work out the chapter from the number.
        Game.CurrentLevelCategory = level <= 25 ? EnumLevelCategory.QF2 : EnumLevelCategory.QF1;

        hud.LoadCongratulationsPage(0, 100f);
        HudRoom.LevelEndPage(host);

        var own = (EnumLevelCategory)UtilityClass.GetCategoryFromLevelNumber(level);
        // The next place carries its own chapter, because the level after 25 belongs to a
        // different one; the last check therefore looks in next.Chapter.
        LevelPlace place = PlayerPlace.Of(level, own), next = PlayerPlace.Of(level + 1, own);
        Assert.Equal(place.InChapter.ToString(), GameObject.Find("/Page/Card/Level/Number")!.GetComponent<Quillfen.Engine.UI.Text>()!.text);
        LevelData saved = TitleScene.OnDisk().levelData;
        Assert.Equal((UtilityData.COMPLETED_STATE, 3), (saved.Chapter(own)!.LevelCompleted[place.Index], saved.Chapter(own)!.LevelStars[place.Index]));
        Assert.Equal(UtilityData.UNLOCK_STATE, saved.Chapter(next.Chapter)!.LevelState[next.Index]);
    }

    [Theory]
    [InlineData(27, "/Page/PopUps/PurchaseNextLevelPanel")]   // chapter 2 unlocks with keys
    [InlineData(10, "/Page/PopUps/NextLevelUnlockPopUp")]     // chapter 1 with gold coins
    public void A_locked_next_level_asks_for_its_unlock_and_opens_once_unlocked(int level, string panel)
    {
        using var host = new HeadlessHost();
        CongratulationPage page = Finished(host, level);
        ChapterProgress chapter = DataManager.Instance.levelData.Chapter(Game.CurrentLevelCategory)!;
        // The level's number in its chapter counts from 1 and LevelState from 0, so the same
        // number is the next level's index: for level 10 it is 10, the entry of level 11.
        int next = UtilityClass.GetCurrentLevelNumberFromCategory(Game.CurrentLevelCategory, level);
        chapter.LevelState[next] = UtilityData.LOCK_STATE;     // (a level end opens its next level by itself)

        page.CloseRewardPanel();                               // chapter 2's level reward waits to be collected over the page
        host.Tap("/Page/Card/Buttons/Next");
        Assert.True(Shown(panel));
        // While the unlock is being asked for, only the purchase target moves on; the current
        // level stays until the unlock is announced.
        Assert.Equal((level + 1, level), (Game.currentLevelForPurchase, Game.CurrentLevel));

        chapter.LevelState[next] = UtilityData.UNLOCK_STATE;
        // The state must be unlocked before the event is raised, since the page reacts to it by
        // opening the level.
        DataManager.Instance.OnLevelUnlocked.Invoke();
        Assert.Equal((level + 1, level + 1), (page.loadingPage!.LevelNumber, Game.CurrentLevel));
    }

    /// <summary>
    /// The counter goes up by one with each offer and wraps from 8 to 0; level 10 isn't a ninth
    /// level, so its counter stays at 3.
    /// </summary>
    [Theory]
    [InlineData(9, true, 0, 1)]
    [InlineData(18, true, 8, 0)]
    [InlineData(10, false, 3, 3)]
    public void Every_ninth_level_of_a_chapter_opens_the_level_end_offer_and_moves_the_offer_counter_on(int inChapter, bool opens, int counter, int after)
    {
        using var host = new HeadlessHost();
        CongratulationPage page = Finished(host, level: inChapter);
        // Swaps in an inactive panel after the page's own check has run, so its active state
        // reflects just the call below.
        page.offerPanel = new GameObject("Offer");       // the store's offer panel
        page.offerPanel.SetActive(false);
        // Set and saved after the level end, which could itself move the counter; the row's
        // starting value then holds in memory and on disk.
        Game.offerDataPatern = counter;
        DataManager.Instance.SaveGameData();

        page.AddListernerOffer();
        host.RunFor(1.1f);

        Assert.Equal((opens, after), (page.offerPanel.activeSelf, TitleScene.OnDisk().gameData.offerDataPatern));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 15)]
    public void The_level_reward_is_saved_whole_silver_included_whether_collected_directly_or_tripled_by_an_ad(bool tripled, int gold)
    {
        using var host = new HeadlessHost();
        CongratulationPage page = Finished(host, level: 27);
        // Gives the reward a silver part by hand, so the test can see that silver is paid along
        // with the gold.
        page.silverCoinReward = 10;
        (int goldBefore, int silverBefore) = (Game.GoldCoinCount, Game.SilverCoinCount);

        // Both ways pay from the same offer: 5 gold when collected, 15 when the ad triples it,
        // with the silver staying at 10.
        if (tripled) DataManager.Instance.RewardedAdsLevelEndEvent.Invoke();   // the level-end ad paid
        else host.Tap("/Page/Reward/Panel/Collect");

        // The save is read before the flight has had its four seconds, so the payment can't depend
        // on the animation finishing.
        GameData saved = TitleScene.OnDisk().gameData;
        Assert.Equal((goldBefore + gold, silverBefore + 10), (saved.GoldCoinCount, saved.SilverCoinCount));
        Assert.Equal(tripled, page.TripledRewardPaid);
        host.RunFor(4f);
        Assert.False(Shown("/Page/Reward"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_challenge_button_opens_the_friend_list_when_online_and_the_no_internet_notice_when_not(bool online)
    {
        using var host = new HeadlessHost();
        CongratulationPage page = Finished(host, level: 12);
        // Overrides the network state once the page is open, so the button's answer doesn't depend
        // on the machine's real connection.
        host.Runtime.Service<Quillfen.Engine.Net.HttpService>().ReachabilityOverride =
            online ? Quillfen.Engine.Net.NetworkReachability.ReachableViaLocalAreaNetwork : Quillfen.Engine.Net.NetworkReachability.NotReachable;
        int opened = 0;
        page.OpenChallengeFriendsList.AddListener(() => opened++);

        host.Tap("/Page/Side/Challenge");

        // Exactly one of the two happens: online the list event fires once and no notice shows,
        // offline it is the reverse.
        Assert.Equal((online ? 1 : 0, !online), (opened, Shown("/Page/NoInternet")));
    }
}
