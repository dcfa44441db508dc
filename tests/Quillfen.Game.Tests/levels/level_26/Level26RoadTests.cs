/*
 * Follows one new player through a single headless run, from the title over the menu and the
 * chapter map into level 26, then through its end page and on to level 27. The level itself is
 * played with the steps of Level26WalkthroughTests. Each stage starts from the screen the one
 * before it left open, so the order of taps matters. Pages that may or may not appear are answered
 * only if shown.
 */
using Quillfen.Engine.Testing;
using Quillfen.Platform.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Hud;
using Quillfen.Game.Tests.Level.Walkthrough;
using Quillfen.Game.Tests.Shell;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Levels.Level26;

public class Level26RoadTests
{
    private const string Map = "/Menu/LevelMap";

    [Fact]
    public void A_new_player_goes_from_the_title_through_the_menu_and_the_map_into_level_26_to_its_end_and_on_to_the_next_level()
    {
        using var host = new HeadlessHost();
        DataManager data = MenuRun.Title(host);
        Assert.True(MenuRun.Shown("/TitleCanvas/LanguagePage"), "a first run ends the title on the language page");
        host.Tap("/TitleCanvas/LanguagePage/Panel/Continue");
        MenuRun.WaitForMenu(host);
        host.RunForSettled(1f);
        if (MenuRun.Shown("/Menu/WelcomeBonus")) host.Tap("/Menu/WelcomeBonus/Panel/Collect");
        // A new player is asked for a difficulty, and five seconds into the first menu meets the one-day offer.
        host.Tap("/Menu/Difficulty/Panel/Body/Beginner");
        host.RunForSettled(5f);
        if (MenuRun.Shown("/Menu/OneDayOffer")) host.Tap("/Menu/OneDayOffer/Panel/Close");

        host.Tap("/Menu/BottomBar/Chapters");
        MenuRun.Find(ChapterList.Card(EnumLevelCategory.QF2)).GetComponent<ChapterCard>()!.Open();
        host.RunForSettled(1f);
        host.Tap("/Menu/Chapters/Story/Panel/Play");                        // the chapter's story page, then its map
        host.RunFrames(2);
        Assert.True(MenuRun.Shown(Map), "the second chapter's level map should open from its story page");
        host.RunForSettled(1f);
        MenuRun.Find(Map).GetComponent<NewLevelSelectionManager>()!.MoveScrollViewHorizontally(0f);   // the player scrolls to the chapter's start
        host.RunFrames(1);
        // The map numbers its levels within the chapter: Level1 here is level 26, as the assertion
        // on CurrentLevel below confirms.
        host.Tap(Map + "/Scroll/Path/Level1/Slot");
        host.RunFrames(2);
        if (MenuRun.Shown(Map + "/Unlock"))
        {
            host.Tap(Map + "/Unlock/Panel/Coins/Pay");                       // a new player unlocks it with the welcome coins
            host.RunFrames(2);
        }
        Assert.Equal((26, UtilityData.LOADLEVELOFFLINEID), (data.gameData.CurrentLevel, data.gameData.loadingPageId));
        host.RunUntilReal(() => EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true }, "level 26 to open", 30);

        foreach (var step in Level26WalkthroughTests.Steps)
        {
            step.Act(host);
            // Leaves before settling: the step that ends the level hands over to the end page, and
            // no step after it is played.
            if (step.EndsLevel) break;
            LevelWalkthrough.Settle(host);             // as a player waits for each transition to end
        }

        CongratulationPage page = HudRoom.LevelEndPage(host);
        host.RunForSettled(5f);
        if (MenuRun.Shown("/Page/Reward")) host.Tap("/Page/Reward/Panel/Collect");
        host.RunFor(4f);
        // Checked against what TitleScene.OnDisk reads back, not against the live data, so the
        // completion has to have been saved by now.
        Assert.Contains(26, TitleScene.OnDisk().gameData.LevelsCompleted);
        host.Tap("/Page/Card/Buttons/Next");
        host.RunFrames(2);
        // Level 26 was loaded with the offline id; level 27 is expected to go through the online
        // one.
        Assert.Equal((27, UtilityData.LOADLEVELONLINEID), (page.loadingPage!.LevelNumber, data.gameData.loadingPageId));
    }
}
