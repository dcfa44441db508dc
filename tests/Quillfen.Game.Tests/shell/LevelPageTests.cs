/*
 * Checks the level page, the grid of level buttons with its wallet and chapter rating, for chapter
 * 1. Open builds the menu from a returning player's save, lets a test change the data, and only
 * then activates the page. The tests read the button components, tap the rating stars or a level,
 * and compare the result with the game data or the save on disk.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

public class LevelPageTests
{
    private const string Page = "/Menu/LevelPage";

    /// <summary>
    /// The number is part of the object's name. In chapter 1, place and level number are the same,
    /// so it serves as both.
    /// </summary>
    private static LevelSelect Button(int level) => MenuRun.Find(Page + "/Levels/Grid/Level" + level).GetComponent<LevelSelect>()!;

    private static LevelSelectionManager Manager => MenuRun.Find(Page).GetComponent<LevelSelectionManager>()!;

    /// <summary>The menu with the level page shown for chapter 1, as the level map's button opens it.</summary>
    private static DataManager Open(HeadlessHost host, Action<DataManager>? before = null, Action<GameData>? saved = null)
    {
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(saved));
        data.gameData.CurrentLevelCategory = EnumLevelCategory.QF1;
        // Runs before the page is activated, so that the buttons find the prepared states when
        // they first show. Changes passed as saved go in earlier, into the save the menu starts
        // from.
        before?.Invoke(data);
        MenuRun.Find(Page).SetActive(true);
        host.RunFrames(2);
        return data;
    }

    [Fact]
    public void The_buttons_show_each_level_s_state_and_the_chapter_s_level_to_play()
    {
        using var host = new HeadlessHost();
        Open(host, data =>
        {
            ChapterProgress chapter = data.levelData.Chapter(EnumLevelCategory.QF1)!;
            // Level 1 is locked on purpose: its button must come out unlocked all the same, which
            // shows that a chapter's first level can be played whatever its stored state.
            chapter.LevelState[0] = UtilityData.LOCK_STATE;
            (chapter.LevelState[1], chapter.LevelCompleted[1]) = (UtilityData.UNLOCK_STATE, UtilityData.COMPLETED_STATE);
            (chapter.LevelState[2], chapter.CurrentLevel) = (UtilityData.COMPLETED_STATE, 3);
        });

        Assert.Equal(UtilityData.UNLOCK_STATE, Button(1).currentlevelState);
        Assert.Equal(UtilityData.COMPLETED_STATE, Button(2).currentlevelState);
        // Completion alone gives gold. Level 3 is stored as completed as well but is the level to
        // play, and that takes precedence with purple and the portal.
        Assert.Equal("button/gold", Button(2).slotImg!.sprite!.name);
        Assert.Equal("button/purple", Button(3).slotImg!.sprite!.name);
        Assert.True(MenuRun.Shown(Page + "/Levels/Grid/Level3/Portal"), "the chapter's level to play shows the portal even when completed");
        Assert.True(MenuRun.Shown(Page + "/Levels/Grid/Level4/Lock"));
        Assert.Equal("Level 25", MenuRun.Find(Page + "/Levels/Grid/Level25/Slot/Label").GetComponent<Text>()!.text);
    }

    [Fact]
    public void A_later_chapter_s_buttons_keep_their_look_since_only_the_first_24_chapters_are_read()
    {
        using var host = new HeadlessHost();
        Open(host);
        // A value planted by hand as a marker. If the update read chapter 30's states, it would
        // overwrite the marker on button 4.
        Button(4).currentlevelState = UtilityData.COMPLETED_STATE;
        DataManager.Instance.gameData.CurrentLevelCategory = EnumLevelCategory.QF30;

        DataManager.Instance.OnUIUpdate.Invoke();

        Assert.Equal(UtilityData.COMPLETED_STATE, Button(4).currentlevelState);
    }

    /// <summary>
    /// Nine and ten sit on either side of the limit, and ten itself already shows the counter.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_silver_key_counter_shows_from_ten_keys(int keys, bool shown)
    {
        using var host = new HeadlessHost();
        Open(host, saved: g => g.SilverKeyCount = keys);
        Assert.Equal(shown, MenuRun.Shown(Page + "/Wallet/SilverKeys"));
    }

    [Fact]
    public void A_rating_is_chosen_once_and_changed_only_after_Edit()
    {
        using var host = new HeadlessHost();
        DataManager data = Open(host);
        // Counts the star icons that are lit, so the shown rating is checked apart from the stored
        // one.
        int Stars() => Enumerable.Range(1, 5).Count(i => MenuRun.Shown(Page + "/Chapter/Rating/Stars/Star" + i + "/Icon"));

        host.Tap(Page + "/Chapter/Rating/Stars/Star4");
        host.RunFrames(1);
        Assert.Equal(4, Stars());
        Assert.Equal(4, data.GetRatingByChapter(0)!.StarCount);
        // The save keeps ratings as characters, one digit for a chapter, with chapter 1 at index
        // 0; hence the comparison with '4' and not with the number 4.
        Assert.Equal('4', TitleScene.OnDisk().gameData.ratingValues.rating_1_50[0]);
        Assert.True(MenuRun.Shown(Page + "/Chapter/Rating/Yours"));

        host.Tap(Page + "/Chapter/Rating/Stars/Star2");
        host.RunFrames(1);
        // Without Edit the tap on the second star is ignored and the first choice stands.
        Assert.Equal(4, data.GetRatingByChapter(0)!.StarCount);

        host.Tap(Page + "/Chapter/Rating/Edit");
        host.RunFrames(1);
        host.Tap(Page + "/Chapter/Rating/Stars/Star2");
        host.RunFrames(1);
        Assert.Equal(2, data.GetRatingByChapter(0)!.StarCount);
        // Lowering the rating has to put stars 3 and 4 out again, not just store the new count.
        Assert.Equal(2, Stars());
    }

    [Fact]
    public void A_tap_opens_the_level_through_the_loading_page()
    {
        using var host = new HeadlessHost();
        DataManager data = Open(host);

        host.Tap(Page + "/Levels/Grid/Level1/Slot");
        host.RunFrames(2);
        Assert.True(MenuRun.Shown("/Menu/Loading"));
        Assert.Equal((1, 1, UtilityData.LOADLEVELONLINEID), (data.gameData.CurrentLevel, data.gameData.isPlayerInLevel, data.gameData.loadingPageId));
        // The loading page holds its own level number, which has to agree with the one in
        // gameData.
        Assert.Equal(1, Manager.loadingPage!.LevelNumber);
    }
}
