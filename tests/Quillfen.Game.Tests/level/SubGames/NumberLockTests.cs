/*
 * Tests the number lock from a single wheel up to the safe in a level. The wheel and the clue-less
 * lock are built alone; the other tests use SubGameLevel, whose OpenSafe brings up the lock, with
 * its clue read unless told otherwise. Wheels are turned by taps or keys and then tried with the
 * Open button or Enter. A right try saves and completes the lock, while a wrong or early one only
 * changes the caption, which is compared by localization key.
 */
using QF_Common;
using Quillfen.Engine.Input;
using UTF;
using static Quillfen.Game.Tests.Level.SubGames.SubGameLevel;

namespace Quillfen.Game.Tests.Level.SubGames;

public class NumberLockTests
{
    private const string Lock = "/LevelCanvas/CloseUps/ZoomShots1/ZoomShot3/Lock1";
    /// <summary>
    /// Reads the key and not the displayed text, so the checks do not depend on the language.
    /// </summary>
    private static string Caption => GameObject.Find("/LevelCanvas/Services/Caption/Text")!.GetComponent<LocalizeText>()!.localizationKey;

    [Theory]
    [InlineData(9, true, 0)]
    [InlineData(0, false, 9)]
    [InlineData(5, true, 6)]
    public void A_wheel_wraps_round_its_pictures(int from, bool up, int shows)
    {
        var pictures = Enumerable.Range(0, 10).Select(i => new GameObject("P" + i)).ToArray();
        var wheel = new EachNumbers { objectsToChange = pictures };
        wheel.ShowFirstObject();
        wheel.ShowAt(from);
        if (up) wheel.ChangeObjectUp();
        else wheel.ChangeObjectDown();
        Assert.Equal(shows, wheel.currentIndex);
        // Of all ten pictures only the current one may be active, so the picture left behind must
        // have been hidden.
        Assert.Equal([pictures[shows]], pictures.Where(p => p.activeSelf));
    }

    [Fact]
    public void A_lock_without_clues_is_ready_from_the_start()
    {
        using var host = new Quillfen.Engine.Testing.HeadlessHost();
        // Checked straight after the component is added, with no frame run: an empty set of clues
        // counts as all viewed.
        Assert.True(new GameObject("Lock").AddComponent<BaseNumberSolving>().IsAllCluesViewed);
    }

    [Fact]
    public void Before_its_clue_is_read_the_lock_turns_no_wheel_and_its_button_only_says_so()
    {
        using var level = new SubGameLevel();
        level.OpenSafe(clueRead: false);
        level.Host.Tap(Lock + "/Wheels/Wheel0/Up");
        level.Host.Tap(Lock + "/Open");
        // The wheel's index is still 0 although Up was tapped, so the unread clue blocks turning
        // as well as trying.
        Assert.Equal(0, level.Lock.ObjButtons[0].thisObjects.currentIndex);
        Assert.Equal(Keys.ClueNotViewed, Caption);
        Assert.False(level.Lock.IsCompleted);
    }

    [Fact]
    public void The_right_combination_saves_and_solves_at_once_blocks_a_second_then_completes_before_its_frame()
    {
        using var level = new SubGameLevel();
        level.Lock.SaveCompleteString = "SafeDial";
        level.Lock.HintUniqueID = 12;
        level.OpenSafe();
        // The combination is 4 7: four steps up from 0 reach 4, and three steps down wrap round
        // through 9 and 8 to 7.
        for (int i = 0; i < 4; i++) level.Host.Tap(Lock + "/Wheels/Wheel0/Up");
        for (int i = 0; i < 3; i++) level.Host.Tap(Lock + "/Wheels/Wheel1/Down");
        level.Host.Tap(Lock + "/Open");

        // Checked before any time runs: the token, the hint clue and the blocker must not wait for
        // the opening second.
        Assert.Contains("SafeDial", SaveManager.LevelData.customSave);
        Assert.True(level.Hub.BaseHintManager!.GetHintClueObject(12)!.IsCompleted, "the lock's hint clue should be solved at once");
        Assert.True(level.Hub.FullScreenCanvasGameObject!.activeSelf, "the level should be blocked while the lock opens");
        // Called during the blocked second, when the lock is solved but its completion events are
        // still to come; a second opening would show as doubled events or a doubled token.
        level.Lock.AutoSolveSolving();                   // an open lock does not open again
        level.Host.RunFor(1.1f);
        // The order matters here: the lock reports first and the solving frame around it second.
        Assert.Equal("lock completed | solving completed", level.TakeTrace());
        Assert.False(level.Solving.CanShowSolvingCanvas);
        Assert.Single(SaveManager.LevelData.customSave, t => t == "SafeDial");
    }

    [Fact]
    public void Typing_on_the_keyboard_turns_the_wheels_in_turn_and_enter_tries_them()
    {
        using var level = new SubGameLevel();
        level.OpenSafe();
        level.Host.PressKey(KeyCode.Alpha4);
        level.Host.PressKey(KeyCode.Alpha2);
        // Backspace steps back to the second wheel, so the 7 replaces the 2 there and the wheels
        // stand at 4 7.
        level.Host.PressKey(KeyCode.Backspace);
        level.Host.PressKey(KeyCode.Alpha7);
        Assert.Equal((4, 7), (level.Lock.ObjButtons[0].thisObjects.currentIndex, level.Lock.ObjButtons[1].thisObjects.currentIndex));

        level.Gate.OpenStorePage();                      // a page over the lock takes the keys away
        // The wheels already hold the right combination, so only the open store page can keep
        // Enter from opening the lock.
        level.Host.PressKey(KeyCode.Return);
        Assert.False(level.Lock.IsCompleted);
        level.Gate.CloseStorePage();
        level.Host.PressKey(KeyCode.Return);
        Assert.True(level.Lock.IsCompleted, "enter should open the lock with the wheels at 4 7");
    }

    [Fact]
    public void A_wrong_combination_only_says_so_and_reopening_the_safe_turns_every_wheel_back()
    {
        using var level = new SubGameLevel();
        level.OpenSafe();
        level.Host.Tap(Lock + "/Wheels/Wheel0/Up");
        level.Host.Tap(Lock + "/Open");
        Assert.Equal(Keys.Wrong, Caption);
        Assert.False(level.Lock.IsCompleted);

        level.Host.Tap("/LevelCanvas/ZoomFrame/Close");
        level.Host.RunFor(1f);
        level.Host.Tap("/LevelCanvas/Rooms/Room1/Safe");
        level.Host.RunFor(1f);
        // The index and the picture are checked separately, since the player sees only the
        // picture.
        Assert.Equal(0, level.Lock.ObjButtons[0].thisObjects.currentIndex);
        Assert.True(Shown(Lock + "/Wheels/Wheel0/Digits/0"));
    }

    [Fact]
    public void The_revealed_side_hint_brings_the_auto_solve_button_which_opens_the_lock_in_one_tap()
    {
        using var level = new SubGameLevel();
        // The side hint is revealed before the safe is opened, and the lock must show it together
        // with the auto-solve button when it appears.
        level.Lock.ShowSideHintClue();
        level.OpenSafe();
        Assert.True(Shown(Lock + "/SideHint") && Shown(Lock + "/AutoSolve"), "the side hint and auto-solve should show");
        level.Host.Tap(Lock + "/AutoSolve");
        // No time runs after the tap, so the lock must count as completed at once.
        Assert.True(level.Lock.IsCompleted);
        Assert.True(level.Lock.CheckShowLock());
    }

    /// <summary>The captions the fixture's lock shows (the template's defaults).</summary>
    private static class Keys
    {
        public const string ClueNotViewed = "QF_C_Lock_ClueNotViewed";
        public const string Wrong = "QF_C_Lock_Wrong";
    }
}
