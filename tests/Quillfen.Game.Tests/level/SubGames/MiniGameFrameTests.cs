/*
 * Tests the frame around a mini-game: its lose panel, reset blocker, purchases, paid skip and
 * completion. SubGameLevel supplies the level, the paths and the Shown helper; each test opens the
 * game, then taps the Trap to lose or the Star to win. Outcomes are read from the gold, the saved
 * tokens, the HUD's requests and a trace of events. TakeTrace empties that trace as it returns it,
 * so each check sees only what happened since the last one.
 */
using QF_Common;
using Quillfen.Game.Tests.Level.Fixture;
using static Quillfen.Game.Tests.Level.SubGames.SubGameLevel;

namespace Quillfen.Game.Tests.Level.SubGames;

public class MiniGameFrameTests
{
    private const string Frame = MiniGameFrame + "/Canvas/Frame";
    private const string Sky = Frame + "/Board/Sky";
    private const string Lose = MiniGameFrame + "/Lose";

    [Fact]
    public void A_lost_game_stays_paused_through_a_pop_up_until_a_paid_continue_closes_the_lose_panel_at_once()
    {
        using var level = new SubGameLevel();
        level.MiniGame.MiniGameOpen();
        level.Host.Tap(Sky + "/Trap");
        Assert.True(Shown(Lose), "the trap should open the lose panel");
        level.Gate.ShowPopUp(Zarvo_Plim.PopUpPageID.MINI_GAME_SKIP);
        level.Gate.ClosePopUpPage();
        // The lost game is already paused, so the pop-up's opening and closing must add neither a
        // stop nor a continue.
        Assert.Equal("", level.TakeTrace());

        level.Host.Tap(Lose + "/Panel/Continue");
        Assert.False(Shown(Lose), "a paid continue should close the lose panel at once");
        // The level starts with 100 gold, so 95 means the continue cost 5 and was charged once.
        Assert.Equal(95, level.Gold);
        // Opening and closing the store shows that pausing works again after the continue; a
        // double subscription would record each event twice.
        level.Gate.OpenStorePage();
        level.Gate.CloseStorePage();
        Assert.Equal("moves bought | mini-game stop | mini-game continue", level.TakeTrace());
    }

    [Fact]
    public void A_reset_blocks_for_a_second_and_a_half_and_closes_the_lose_panel_and_pauses_count_once_after_it()
    {
        using var level = new SubGameLevel();
        level.MiniGame.MiniGameOpen();
        level.Host.Tap(Frame + "/Reset");              // outside the lose panel: the close must not subscribe twice
        // 1.6 s outlasts the first reset's blocker, so the trap can be tapped and the blocker
        // checked below belongs to the second reset.
        level.Host.RunFor(1.6f);
        level.Host.Tap(Sky + "/Trap");
        level.Host.Tap(Lose + "/Panel/Reset");
        Assert.False(Shown(Lose), "the lose panel's reset should close it");
        level.Host.RunFor(1.4f);
        Assert.True(Shown(MiniGameFrame + "/Canvas/Block"), "the blocker should still stand at 1.4 s");
        level.Host.RunFor(0.2f);
        Assert.False(Shown(MiniGameFrame + "/Canvas/Block"), "the blocker should be gone after 1.5 s");

        level.Gate.OpenStorePage();
        level.Gate.CloseStorePage();
        Assert.Equal("mini-game stop | mini-game continue", level.TakeTrace());
    }

    [Fact]
    public void Buying_the_offered_object_closes_the_lose_panel_and_reports_the_purchase_a_second_later_once()
    {
        using var level = new SubGameLevel();
        level.MiniGame.MiniGameOpen();
        level.Host.Tap(Sky + "/Trap");
        level.MiniGame.MiniGameBuyObject();
        // The repeated purchase comes before the first is reported, and the trace at 0.9 + 0.2 =
        // 1.1 s must still hold a single report.
        level.MiniGame.MiniGameBuyObject();
        Assert.False(Shown(Lose), "buying should close the lose panel");
        level.Host.RunFor(0.9f);
        Assert.Equal("", level.TakeTrace());
        level.Host.RunFor(0.2f);
        Assert.Equal("objects bought", level.TakeTrace());
    }

    [Fact]
    public void A_won_game_completes_once_and_keeps_only_its_paid_hint_and_designer_listeners()
    {
        using var level = new SubGameLevel();
        level.MiniGame.MiniGameOpen();
        level.Host.Tap(Sky + "/Star");
        // The win is reported a second time by hand; the token and the progress count of 1 below
        // show that it is not counted again.
        level.MiniGame.OnMiniGameCompleted.Invoke();
        Assert.False(Shown(Frame), "catching the star should close the game as won");
        Assert.Single(SaveManager.LevelData.customSave, t => t == FixtureRoomScript.CatchToken);
        Assert.Equal(1, level.Hub.ProgressManager!.currentObjectCount);

        level.MiniGame.MiniGameOpen();
        level.Host.Tap(Frame + "/Skip");
        level.Host.Tap(Frame + "/Close");
        Assert.True(Shown(Frame), "the won game's close and skip buttons should do nothing");
        // The skip button would have asked the HUD for this pop-up, so its absence shows that the
        // tap was ignored.
        Assert.DoesNotContain("MINI_GAME_SKIP", level.Hud.Requests);
        level.Host.Tap(Frame + "/PaidHint");
        Assert.Equal("MINI_GAME_HINT", level.Hud.Requests[^1]);
    }

    [Fact]
    public void A_bought_skip_wins_the_game_and_a_second_grant_of_it_changes_nothing()
    {
        using var level = new SubGameLevel();
        level.MiniGame.MiniGameOpen();
        level.Host.Tap(Sky + "/Trap");
        level.Host.Tap(Lose + "/Panel/Skip");
        level.Gate.OnMiniGameSkipYes();
        level.Gate.ClosePopUpPage();
        // The same grant is repeated directly; gold stays at 100 - 10 = 90 and the token is saved
        // once.
        level.Container.OnMiniGameSkip(1);
        level.Container.OnMiniGameSkip(7);             // no mini-game with that id: dropped

        Assert.False(Shown(Frame) || Shown(Lose), "the skip should close the lost game as won");
        Assert.True(level.MiniGame.IsSkipped);
        Assert.Equal(90, level.Gold);
        Assert.Single(SaveManager.LevelData.customSave, t => t == FixtureRoomScript.CatchToken);
    }
}
