/*
 * Checks the level map of a chapter: what a tap on a level button leads to, where the map scrolls,
 * and how buttons and chapter cards show their state. The main test is driven by the table in
 * Rows, each entry giving a starting state, a way to pay and the expected result. OpenChapter
 * takes a built menu to chapter 35's map; level data has to be prepared before it is called. Game
 * data, widgets and the save on disk are compared afterwards.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

public class LevelMapTests
{
    // Chapter 35 has 20 levels of which the first 7 are released.
    private const EnumLevelCategory Chapter = EnumLevelCategory.QF35;
    /// <summary>
    /// The level at a place is FirstLevel + place - 1, so place 3 is level 678.
    /// </summary>
    private const int FirstLevel = 676;
    private const string Map = "/Menu/LevelMap";

    public enum Shown { Nothing, ComingSoon, Unlock }

    /// <summary>
    /// Coins and Keys are also the names of objects in the unlock pop-up: the test builds the path
    /// of the Pay button from them, so renaming a value breaks the lookup.
    /// </summary>
    public enum Pay { None, Coins, Keys }

    /// <summary>
    /// One tap on a level button: the level's place in the chapter and state, the wallet, how the unlock is paid;
    /// then the pop-up the tap showed, the wallet afterwards and whether the level opened.
    /// </summary>
    public sealed record Row(string Case, int Place, int State, int Gold, int Keys, Pay Pay, Shown Shown, int GoldAfter, int KeysAfter, bool Opens)
    {
        /// <summary>
        /// Makes the test runner list a row by its case text instead of by all its values.
        /// </summary>
        public override string ToString() => Case;
    }

    /// <summary>
    /// Places 8 and 9 lie past the seven released levels. Place 9 is also locked, with a wallet
    /// that could pay, to show that coming soon wins over the unlock. An unlock costs 10 coins, so
    /// 30 becomes 20 while 9 is one short; the price in keys is taken from UtilityClass for place 4
    /// of 20.
    /// </summary>
    public static TheoryData<Row> Rows => new()
    {
        new("released and unlocked opens", 2, UtilityData.UNLOCK_STATE, 30, 0, Pay.None, Shown.Nothing, 30, 0, true),
        new("released and completed opens again", 1, UtilityData.COMPLETED_STATE, 30, 0, Pay.None, Shown.Nothing, 30, 0, true),
        new("unreleased shows coming soon", 8, UtilityData.UNLOCK_STATE, 30, 0, Pay.None, Shown.ComingSoon, 30, 0, false),
        new("unreleased and locked shows coming soon, not the unlock", 9, UtilityData.LOCK_STATE, 30, 50, Pay.Coins, Shown.ComingSoon, 30, 50, false),
        new("locked, paid with 10 coins, opens", 3, UtilityData.LOCK_STATE, 30, 0, Pay.Coins, Shown.Unlock, 20, 0, true),
        new("locked, too few coins, spends nothing", 3, UtilityData.LOCK_STATE, 9, 0, Pay.Coins, Shown.Unlock, 9, 0, false),
        new("locked, paid with keys, opens", 4, UtilityData.LOCK_STATE, 0, 50, Pay.Keys, Shown.Unlock, 0, 50 - UtilityClass.GetLevelUnlockKeyCountValue(4, 20), true),
        new("locked, too few keys, spends nothing", 4, UtilityData.LOCK_STATE, 0, 0, Pay.Keys, Shown.Unlock, 0, 0, false),
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void A_level_button_opens_its_level_or_asks_first(Row row)
    {
        using var host = new HeadlessHost();
        // The saved current level, 5, lies outside this chapter, so finding it unchanged at the
        // end proves that no level was opened.
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => (g.GoldCoinCount, g.KeyCount, g.CurrentLevel, g.StartingWelcomeBonusClaimed) = (row.Gold, row.Keys, 5, true)));
        ChapterProgress chapter = data.levelData.Chapter(Chapter)!;
        chapter.LevelState[row.Place - 1] = row.State;
        // Completion is kept in two arrays, both indexed from zero, and a completed row fills both
        // so that they agree.
        if (row.State == UtilityData.COMPLETED_STATE) chapter.LevelCompleted[row.Place - 1] = UtilityData.COMPLETED_STATE;
        int level = FirstLevel + row.Place - 1;

        OpenChapter(host);
        Assert.True(MenuRun.Shown(Map), "the chapter's level map is open");
        // The player scrolls the path to the button.
        MenuRun.Find(Map).GetComponent<NewLevelSelectionManager>()!.MoveScrollViewHorizontally((row.Place - 1) / 19f);
        // Lets the scroll take effect before the tap. The fraction above divides by 19 because 20
        // buttons have 19 gaps: place 1 gives 0, place 20 gives 1 and place 8 about 0.37.
        host.RunFrames(1);
        host.Tap(Map + "/Scroll/Path/Level" + row.Place + "/Slot");
        host.RunFrames(2);

        Assert.Equal(row.Shown == Shown.ComingSoon, MenuRun.Shown("/Menu/PopUps/ComingSoonPanel"));
        Assert.Equal(row.Shown == Shown.Unlock, MenuRun.Shown(Map + "/Unlock"));
        // The rows that pay with keys have the pop-up switched by showPopUp before their Pay
        // button is tapped; rows that pay with coins use it as the level button opened it.
        if (row.Pay == Pay.Keys && row.Shown == Shown.Unlock) MenuRun.Find(Map).GetComponent<LevelSelectionManager>()!.showPopUp(POPUPID.PURCHASENEXTLEVEL);
        if (row.Shown == Shown.Unlock)
        {
            host.Tap(Map + "/Unlock/Panel/" + row.Pay + "/Pay");
            host.RunFrames(2);
        }

        GameData game = data.gameData;
        // Checked in all cases, so a refused or blocked level must leave the wallet exactly as it
        // was.
        Assert.Equal((row.GoldAfter, row.KeysAfter), (game.GoldCoinCount, game.KeyCount));
        Assert.Equal(row.Opens, MenuRun.Shown("/Menu/Loading"));
        if (row.Opens)
        {
            Assert.Equal((level, level, 1, UtilityData.LOADLEVELONLINEID), (game.CurrentLevel, game.currentlyPlayingLevel, game.isPlayerInLevel, game.loadingPageId));
            Assert.Equal(level, MenuRun.Find("/Menu/Loading").GetComponent<LoadingPage>()!.LevelNumber);
            // The opened level must also be in the save, not only in memory.
            Assert.Equal(level, TitleScene.OnDisk().gameData.CurrentLevel);
        }
        else Assert.Equal(5, game.CurrentLevel);
        if (row.Shown == Shown.Unlock && !row.Opens) Assert.True(MenuRun.Shown("/Menu/Store"), "a short wallet is sent to the store");
    }

    /// <summary>The menu's Chapters button, chapter 35's card (lower down the list, so its tap is made directly), then Play on its story page.</summary>
    private static void OpenChapter(HeadlessHost host)
    {
        host.Tap("/Menu/BottomBar/Chapters");
        MenuRun.Find(ChapterList.Card(Chapter)).GetComponent<ChapterCard>()!.Open();
        host.RunFrames(2);
        host.Tap("/Menu/Chapters/Story/Panel/Play");
        host.RunFrames(2);
    }

    /// <summary>
    /// The target is not the plain share of the path: place 22 of 25 would be 21 / 24 = 0.875, yet
    /// 0.7 is expected, and place 45 of 50 gives 0.7 too. Values are compared exactly, without a
    /// tolerance.
    /// </summary>
    [Theory]
    [InlineData(25, 22, 0.7f)]
    [InlineData(25, 25, 1f)]
    [InlineData(50, 6, 0f)]
    [InlineData(50, 45, 0.7f)]
    [InlineData(10, 9, 0.6f)]
    public void The_map_scrolls_to_the_chapter_s_current_level(int levels, int place, float target)
        => Assert.Equal(target, NewLevelSelectionManager.ScrollTarget(levels, place));

    [Fact]
    public void The_map_shows_the_chapter_s_buttons_with_their_states_and_the_current_level_s_portal()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Menu(host);
        ChapterProgress chapter = data.levelData.Chapter(Chapter)!;
        chapter.LevelCompleted[0] = UtilityData.COMPLETED_STATE;
        chapter.LevelState[1] = UtilityData.COMPLETED_STATE;
        // Level 2 is made both completed and current, the one case in which the two looks compete;
        // level 3 is left untouched and so shows its lock.
        chapter.CurrentLevel = FirstLevel + 1;

        OpenChapter(host);

        NewLevelSelect Button(int place) => MenuRun.Find(Map + "/Scroll/Path/Level" + place).GetComponent<NewLevelSelect>()!;
        Assert.Equal(UtilityData.COMPLETED_STATE, Button(1).currentlevelState);
        Assert.True(MenuRun.Shown(Map + "/Scroll/Path/Level2/Portal"), "the chapter's current level shows the portal even when completed");
        Assert.True(MenuRun.Shown(Map + "/Scroll/Path/Level3/Lock"));
        Assert.True(MenuRun.Shown(Map + "/Scroll/Path/Level20"));
        Assert.False(MenuRun.Shown(Map + "/Scroll/Path/Level21"), "a 20-level chapter shows 20 buttons");
        Assert.False(MenuRun.Shown(Map + "/Scroll/Path/Level20/Line"), "the path ends at the last level");
    }

    [Fact]
    public void A_chapter_card_shows_coming_soon_for_a_chapter_without_released_levels()
    {
        using var host = new HeadlessHost();
        MenuRun.Menu(host);

        host.Tap("/Menu/BottomBar/Chapters");
        host.RunFrames(1);

        Assert.True(MenuRun.Shown(ChapterList.Card(EnumLevelCategory.QF27) + "/ComingSoon"));
        Assert.False(MenuRun.Shown(ChapterList.Card(EnumLevelCategory.QF1) + "/ComingSoon"));
        Assert.Equal("0 / 25", MenuRun.Find(ChapterList.Card(EnumLevelCategory.QF1) + "/Progress").GetComponent<Quillfen.Engine.UI.Text>()!.text);
        // Counts the cards that are shown up to QF51; higher enum values are left out before a
        // card is looked up. Card throws for a chapter that isn't in exactly one row, so this also
        // proves that the 51 chapters are each listed once.
        Assert.Equal(51, Enum.GetValues<EnumLevelCategory>().Count(c => c <= EnumLevelCategory.QF51 && MenuRun.Shown(ChapterList.Card(c))));
    }
}
