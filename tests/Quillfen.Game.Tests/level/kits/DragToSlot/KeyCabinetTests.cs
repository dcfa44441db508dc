/*
 * Plays the key cabinet inside level 29 itself, hanging coloured keys on padlocks by drag and
 * drop. OpenPadlocks brings the level to the open close-up; Drag finds where a key hangs at
 * present and moves it, and Places sums up all keys in one string. Success is read from the
 * level's saved token, which comes some time after the last right key or the skip. The scenarios
 * also cover refusals, keys flying home and a second visit.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_29.Solving_1;
using static Quillfen.Game.Tests.Levels.Level29.Level29Walkthrough;
using T = QF_Common.QF_Level_29.LevelManager_29.Tokens;
using Quillfen.Game.Tests.Levels;
using Quillfen.Game.Tests.Levels.Level29;

namespace Quillfen.Game.Tests.Level.Kits.DragToSlot;

public class KeyCabinetTests
{
    /// <summary>The key list: red to the saw shed, blue to the axe store, green to the hammer room.</summary>
    public static readonly (string Key, string Padlock)[] Solution = [("Red", "Saw"), ("Blue", "Axe"), ("Green", "Hammer")];

    /// <summary>Level 29 with the keys hung in the cabinet, the padlocks' close-up open.</summary>
    private static HeadlessHost OpenPadlocks()
    {
        var host = new HeadlessHost();
        SecondChapterLevel.OpenWith(host, Level29Walkthrough.Level, T.ShowTask, T.BunchOfKeys);
        host.Tap(Room(0) + "/Padlocks");
        LevelWalkthrough.Settle(host);
        return host;
    }

    /// <summary>
    /// Looked up on each use, inactive objects included, so it does not depend on the close-up
    /// being shown.
    /// </summary>
    private static Manager Board => EngineObject.FindObjectOfType<Manager>(includeInactive: true)!;

    private static void Drag(HeadlessHost host, string key, string to)
    {
        // A key is a child of its start place or of the padlock holding it, so its path changes as
        // it moves. The start is tried first, then each slot; First throws if the key is in
        // neither.
        string from = GameObject.Find(KeyBoard + "/Start/" + key) is { activeInHierarchy: true } ? KeyBoard + "/Start/" + key
            : Board.allSlots.Select(s => KeyBoard + "/" + s.name + "/" + key).First(p => GameObject.Find(p) is not null);
        host.DragAndDrop(from, to);
        host.RunFrames(2);
    }

    /// <summary>Where each key hangs: its padlock's name, or "-" at its start place.</summary>
    private static string Places() => string.Join(" ", Board.allDraggables.Select(k => k.transform.parent?.GetComponent<Slot>()?.name ?? (k.transform.parent == Board.startDraggable!.transform ? "-" : "?")));

    [Fact]
    public void A_full_padlock_refuses_every_key_and_a_key_let_go_elsewhere_flies_back_to_its_start_place()
    {
        using HeadlessHost host = OpenPadlocks();
        Drag(host, "Yellow", KeyBoard + "/Saw");
        Drag(host, "Red", KeyBoard + "/Saw");                       // the right key, but the padlock is full
        Assert.Equal("- - - Saw", Places());
        Drag(host, "Yellow", KeyBoard + "/HammerSign");                   // out of the padlock onto the board: back to the start
        Assert.Equal("- - - -", Places());
        // The padlock must give up its item when the key leaves, or the red key below would be
        // refused.
        Assert.False(Board.allSlots.Single(s => s.name == "Saw").HasItem);
        Drag(host, "Red", KeyBoard + "/Saw");
        Assert.Equal("Saw - - -", Places());
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void The_cabinet_opens_a_second_after_the_last_right_key_and_its_padlocks_start_afresh_next_time()
    {
        using HeadlessHost host = OpenPadlocks();
        Drag(host, "Red", KeyBoard + "/Saw");
        Drag(host, "Blue", KeyBoard + "/Axe");
        Drag(host, "Yellow", KeyBoard + "/Hammer");                 // a wrong key keeps it shut
        // All three padlocks are full here, and the wait is longer than the opening delay, so a
        // missing token means the wrong key was noticed.
        host.RunFor(1.5f);
        Assert.False(LevelPlaces.Has(T.KeySolving));
        Drag(host, "Yellow", KeyBoard + "/HammerSign");
        Drag(host, "Green", KeyBoard + "/Hammer");
        // The token is looked for at about 0.8 s and again at 1.2 s, on either side of the one
        // second delay.
        host.RunFor(0.8f);
        Assert.False(LevelPlaces.Has(T.KeySolving));
        host.RunFor(0.4f);
        Assert.True(LevelPlaces.Has(T.KeySolving));
        LevelWalkthrough.Settle(host);
        Assert.True(GameObject.Find(ZoomShots(0) + "/ZoomShot9/Drawer") is { activeInHierarchy: true }, "the cabinet's drawer opens");

        host.Tap(LevelPlaces.ZoomClose);
        LevelWalkthrough.Settle(host);
        host.Tap(Room(0) + "/Padlocks");
        LevelWalkthrough.Settle(host);
        // On the second visit the keys are home, the win flag is down and the solved picture is
        // hidden, although the level already has the token.
        Assert.Equal(("- - - -", false, false), (Places(), Board.isWin, Board.skip!.activeSelf));
        foreach ((string key, string padlock) in Solution) Drag(host, key, KeyBoard + "/" + padlock);
        host.RunFor(1.5f);
        // Solving the cabinet again must not save the token a second time.
        Assert.Equal(1, SaveManager.LevelData.customSave.Count(t => t == T.KeySolving));
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void A_skip_shows_the_open_padlocks_and_tells_the_level_two_seconds_after_the_press()
    {
        using HeadlessHost host = OpenPadlocks();
        Board.skipdelay();
        // By 1.1 s the open padlocks have replaced the keys, but the token is only due between
        // here and 2.1 s.
        host.RunFor(1.1f);
        Assert.Equal((true, false), (Board.skip!.activeSelf, Board.startDraggable!.activeSelf));
        Assert.False(LevelPlaces.Has(T.KeySolving));
        host.RunFor(1f);
        Assert.True(LevelPlaces.Has(T.KeySolving));
        Assert.False(Board.isWin);
        Assert.Empty(host.Exceptions);
    }
}
