/*
 * Plays the safe's lock and its solving frame in the fixture room, checking what is shown, what is
 * charged and which events are raised. Each test builds its own SubGameLevel, opens the safe
 * through OpenSafe, then taps scene paths or calls the managers directly. Shown looks at
 * visibility in the whole hierarchy, while TakeTrace returns the recorded events and empties the
 * list, so a comparison covers just what happened since the previous one.
 */
using static Quillfen.Game.Tests.Level.SubGames.SubGameLevel;

namespace Quillfen.Game.Tests.Level.SubGames;

public class SolvingFrameTests
{
    private const string Safe = "/LevelCanvas/CloseUps/ZoomShots1/ZoomShot3";
    private const string Buttons = Safe + "/Lock1/Solving1/Buttons";

    [Fact]
    public void A_lock_with_unread_clues_opens_without_its_frames_buttons_and_with_the_music_back_up()
    {
        using var level = new SubGameLevel();
        level.OpenSafe(clueRead: false);
        Assert.False(Shown(Buttons), "the frame's buttons should wait for the clue");
        Assert.False(level.Solving.CanShowSolvingCanvas);
        // 0.4 is half of the 0.8 that SubGameLevel gives the music source, compared to three
        // decimals.
        Assert.Equal(0.4f, level.Music.audioSource!.volume, 3);   // ducked by the zoom shot itself, not by the frame
    }

    [Fact]
    public void A_lock_whose_close_up_comes_back_as_the_level_loads_shows_its_frames_buttons_and_side_hint()
    {
        using var level = new SubGameLevel();
        // The token puts the note into the save, so the replay after the reload has a read clue to
        // restore; OpenSafe itself just tells the current lock that its clue was viewed.
        level.Hub.AddCustomStringToSaveData(Fixture.FixtureRoomScript.NoteToken);
        level.OpenSafe();
        Assert.True(Shown(Buttons), "the open lock's frame should show its buttons");

        level.Level.Reload();                           // the close-up reopens before the replay reads the clue
        Assert.True(Shown(Safe), "the close-up should come back open");
        Assert.True(Shown(Buttons), "the reopened lock's frame should show its buttons");
        Assert.True(Shown(Safe + "/Lock1/Open"), "the reopened lock's button should show");

        level.Lock.IsSideHintViewed = true;              // as a replay restores a revealed side hint
        Assert.True(Shown(Safe + "/Lock1/AutoSolve"), "the revealed side hint's auto-solve should show in the open lock");
    }

    [Fact]
    public void A_skip_handed_to_a_board_of_its_own_blocks_the_close_up_only_while_the_board_finishes()
    {
        using var level = new SubGameLevel();
        level.OpenSafe();
        level.Solving.Play = null;                       // as a board that takes the skip through the skipped event
        level.Solving.SolvingSkip();
        Assert.True(Shown(Safe + "/Lock1/Solving1/Block"), "the board finishes behind the blocker");
        // The extra tenth of a second keeps the check off the exact moment at which the blocker
        // goes.
        level.Host.RunFor(QF_Common.SolvingManager.BlockSeconds + 0.1f);
        Assert.False(Shown(Safe + "/Lock1/Solving1/Block"), "no blocker is left over the close-up");
    }

    [Fact]
    public void The_settings_page_pauses_an_open_solving_and_not_a_mini_game()
    {
        using var level = new SubGameLevel();
        level.OpenSafe();
        // SubGameLevel records the mini-game's stop and continue as well, so a trace holding the
        // solving's pair alone proves that the open mini-game was not paused.
        level.MiniGame.MiniGameOpen();
        level.Gate.OpenSettingsPage();
        level.Gate.CloseSettingsPage();
        Assert.Equal("solving stop | solving continue", level.TakeTrace());
    }

    [Fact]
    public void The_free_hint_shows_its_page_of_the_solving_hint_panel_and_closing_the_panel_goes_on()
    {
        using var level = new SubGameLevel();
        level.OpenSafe();
        level.Host.Tap(Buttons + "/FreeHint");
        Assert.True(Shown("/LevelCanvas/HUD/SolvingHints/SafeHint"), "the safe's page should show");
        level.Host.Tap("/LevelCanvas/HUD/SolvingHints/Close");
        level.Hub.SolvingHintPanelManager!.OnClickCloseSolvingButton();    // a later close of the panel no longer reaches the solving
        // A second continue, caused by the direct call above, would show up here as a third entry.
        Assert.Equal("solving stop | solving continue", level.TakeTrace());
    }

    [Fact]
    public void A_page_the_panel_lacks_shows_nothing_and_lets_the_solving_go_on()
    {
        using var level = new SubGameLevel();
        level.OpenSafe();
        level.Solving.FreeHintPanelIndex = 9;
        level.Host.Tap(Buttons + "/FreeHint");
        Assert.False(Shown("/LevelCanvas/HUD/SolvingHints"), "no page should show");
        // The pair appears although no page opened: without the continue, the solving would stay
        // stopped with no page to close and so resume it.
        Assert.Equal("solving stop | solving continue", level.TakeTrace());
    }

    [Fact]
    public void The_celebration_covers_the_level_for_four_seconds_and_a_skipped_solving_completes_at_once()
    {
        using var level = new SubGameLevel();
        level.OpenSafe();
        level.Solving.OnSolvingCompletionAnimation.Invoke();
        // The two runs, 3.9 s and then 0.2 s, put the checks at 3.9 s and 4.1 s, on either side of
        // the four-second limit.
        level.Host.RunFor(3.9f);
        Assert.True(level.Hub.AnimationCanvasGameObject!.activeSelf && Shown(Safe + "/Lock1/Solving1/Solved"), "the celebration should cover the level");
        level.Host.RunFor(0.2f);
        Assert.False(level.Hub.AnimationCanvasGameObject.activeSelf, "the level should be free again after 4 s");
        Assert.Equal("solving completed", level.TakeTrace());

        level.Solving.SolvingSkip();                      // after the completion, in the same showing: dropped
        Assert.False(level.Solving.IsSkipped);
        // Closing and reopening the close-up starts a new showing, in which a skip is accepted
        // again; the one-second runs let each change settle first.
        level.Host.Tap("/LevelCanvas/ZoomFrame/Close");
        level.Host.RunFor(1f);
        level.Host.Tap("/LevelCanvas/Rooms/Room1/Safe");
        level.Host.RunFor(1f);
        level.Solving.SolvingSkip();
        level.Solving.OnSolvingCompletionAnimation.Invoke();
        // No time is run after the skip, so the completion must come within the calls themselves.
        // The first completion was already taken from the trace, so this one is new.
        Assert.Equal("solving completed", level.TakeTrace());
        Assert.True(level.Lock.IsCompleted, "the skip opens the lock as its combination does");
        Assert.False(Shown(Safe + "/Lock1/Solving1/Block"), "no blocker is left over the opened lock");
    }

    [Fact]
    public void The_skip_asks_and_charges_once_and_a_repeated_grant_skips_nothing_more()
    {
        using var level = new SubGameLevel();
        int skipped = 0;
        level.Solving.OnSolvingSkipped.AddListener(() => skipped++);
        level.OpenSafe();
        level.Host.Tap(Buttons + "/Skip");
        Assert.Equal("SOLVING_SKIP", level.Hud.Requests[^1]);
        // The test answers the question itself, as a player's yes would, and then closes the
        // pop-up so that the skip button can be tapped again.
        level.Gate.OnSolvingSkipYes();
        level.Gate.ClosePopUpPage();
        level.Host.Tap(Buttons + "/Skip");             // bought before: granted again without a charge
        // One skip at a price of 5 turns the starting 100 gold into 95. A second charge would
        // leave 90, and a second skipped event would make the count 2.
        Assert.Equal((1, 95), (skipped, level.Gold));
        Assert.Equal("-5", level.Solving.SolvingSkipText.ReduceValueText!.text);
        Assert.Equal("-5", level.Solving.SolvingHintText.ReduceValueText!.text);
    }
}
