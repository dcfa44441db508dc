/*
 * Lists, in playing order, the steps that take a player through level 42, from the opening in the
 * yard to leaving by the back door. Most steps are a tap, a drag or a typed code; the tool cart,
 * the climb and the maze have builders of their own, the last two driving the mini-games by held
 * presses. A step can carry the tokens it should leave and what should show after it. The level's
 * other tests replay this list whole, or cut it at steps found by name, so both names and order
 * matter to them.
 */
using QF_Common.QF2_Level_42.MiniGame_1;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level42.Level42Walkthrough;
using T = QF_Common.QF_Level_42.LevelManager_42.Tokens;

namespace Quillfen.Game.Tests.Levels.Level42;

/// <summary>Level 42 from the station yard to the back door, as a player goes.</summary>
public static class Level42Steps
{
    private const string Climb = Overlay + "/MiniGame1/Canvas/Frame/Board/Climb";
    private const string Maze = Overlay + "/Puzzle1/Canvas/Frame/Board/TiltMaze";

    private static readonly string[] Finds = ["WaterPistol", "Crayon", "Thread", "Fan", "Plaster", "ChainLink", "Bolt", "Key"];

    /// <summary>
    /// The expected tokens are one for each find, taken from the level's own list, followed by the
    /// one for the whole search.
    /// </summary>
    private static WalkStep SearchToolCart => Search("search the tool cart for all eight things", Room(0) + "/ToolCart", HiddenGame, Finds,
        [.. T.Finds.Select(f => f.Token), T.HiddengameCompleted]);

    /// <summary>Up the ladder on the frame's up button, jumping at each cracked step, and in at the window.</summary>
    private static WalkStep ClimbUp => Then(Tap(Room(0) + "/ClimbSpot/Climb"), "MiniGame1", new("climb the ladder, jumping at the cracked steps", h =>
    {
        // Looked up inside the step's action, which runs after the tap has opened the mini-game,
        // since the climber is wanted only then.
        Character climber = EngineObject.FindObjectOfType<Character>()!;
        h.Press(h.ScreenPointOf(Climb + "/Up"));
        // Five cracked steps: passes 0 to 3 tap Jump and press Up again, while pass 4 taps Win and
        // leaves Up released.
        for (int crack = 0; crack < 5; crack++)
        {
            h.RunUntil(() => !climber.manager!.canPlay, what: "the climber to reach a cracked step");
            // The held Up press is let go before the tap on the wall's button, so the two presses
            // don't overlap.
            h.Release();
            h.RunFrames(2);
            h.Tap(Climb + "/Wall/" + (crack < 4 ? "Jump" : "Win"));
            h.RunFor(0.5f);
            if (crack < 4) h.Press(h.ScreenPointOf(Climb + "/Up"));
        }
        // The win is reported about half a second after its button is pressed, so the step runs on
        // before its tokens are looked for.
        h.RunFor(2f);
    }, [T.minigameCompleted, T.ShowTaskOneCompleted]));

    /// <summary>The ball rolled through the maze on the arrow buttons.</summary>
    private static WalkStep RollTheBall => Then(Tap(ZoomShots(1) + "/ZoomShot7/MazeBox"), "Puzzle1", new("roll the ball through the maze to the star", h =>
    {
        // The route depends on both order and timing: up, right, down, right, up, with 15 seconds
        // of holding in all. A change to the maze or to the ball's speed means working these out
        // again.
        foreach ((string arrow, float seconds) in new[] { ("UpButton", 3f), ("RightButton", 2f), ("DownButton", 3.5f), ("RightButton", 4f), ("UpButton", 2.5f) })
        {
            h.Press(h.ScreenPointOf($"{Maze}/Arrows/{arrow}"));
            h.RunFor(seconds);
            h.Release();
            h.RunFrames(2);
        }
        h.RunFor(3f);
    }, [T.after_PuzzleCompleted]));

    /// <summary>
    /// Builds a new list at each read, so a caller that needs indexes should keep one copy. Other
    /// tests look steps up by names such as "type 3158", "drag Torch" or "close the drain", and
    /// take ranges between them; renaming or moving a step can therefore break those tests. The
    /// hint walk also counts the first entry as the opening, which comes before any hint.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        // The yard
        new WalkStep("read the alarm and let the phone show the first task", h =>
        {
            h.Tap(Overlay + "/Opening/Continue");
            h.RunFor(5f);
        }, [T.aftercompleted_Cutscene]) { Shows = ["Room0/ToolCart"] },
        Tap(Room(0) + "/KitBag").Showing("KitBag×1@"),
        Tap(Room(0) + "/Magnet").Showing("Magnet×1@"),
        SearchToolCart.Showing("Hook×1@"),
        new WalkStep("tap the dustbin: it is moved from the ladder's foot", h =>
        {
            // Whichever ladder step is done first also leaves thesetwothings_done. Here that is
            // the dustbin, so the hook's step further down lists only its own token, and the climb
            // shows only after the hook.
            h.Tap(Room(0) + "/Dustbin");
            h.RunFor(1.5f);
        }, [T.dustbinmoved, T.thesetwothings_done]) { Shows = ["Room0/DrainSpot/Drain"] },
        Tap(Room(0) + "/DrainSpot/Drain").Showing("InnerPanel1/KeyBelow"),
        Use("Magnet", Drain + "/KeyBelow").Showing("InnerPanel1/KeySpot/LockerKey"),
        Tap(Drain + "/KeySpot/LockerKey").Showing("LockerKey×1@"),
        Leave("the drain", PanelClose),
        Tap(Room(0) + "/LadderTop").Showing("ZoomShot1/LedgeHook"),
        Use("Hook", ZoomShots(0) + "/ZoomShot1/LedgeHook", T.hookdraggedinladder).Showing("Room0/ClimbSpot"),
        Leave("the ladder top"),
        ClimbUp.WithTask().Showing("Room0/OpenWindow"),
        Tap(Room(0) + "/OpenWindow").Showing("background 1"),

        // The locker room
        Tap(Room(1) + "/Padlock").Showing("InnerPanel2/Shackle"),
        Use("LockerKey", Padlock + "/Shackle").Showing("Room1/LockerSpot/Locker"),
        Leave("the padlock", PanelClose),
        Tap(Room(1) + "/LockerSpot/Locker").Showing("InnerPanel0/Peg"),
        Use("KitBag", InnerPanel + "/Peg").Showing("Room1/PageSpot/CodePage"),
        Leave("the locker", PanelClose),
        Tap(Room(1) + "/PageSpot/CodePage", T.Boxsolving_Clueviewed).Showing("CodePage×1@"),
        Tap(Room(1) + "/LockerBox").Showing("ZoomShot5/Lock1"),
        TypeOnLock("3158", T.afterCompleted_boxsolving, T.ShowTaskTwoCompleted).WithTask(1.5f).Showing("ZoomShot6/Tray"),
        Tap(ZoomShots(1) + "/ZoomShot6/Tray").Showing("ZoomShot6/TorchSpot/Torch"),
        Tap(ZoomShots(1) + "/ZoomShot6/TorchSpot/Torch").Showing("Torch×1@"),
        Leave("the open box"),
        Tap(Room(1) + "/ChiefsDesk").Showing("ZoomShot7/MazeBox"),
        RollTheBall.Showing("ZoomShot8/Drawer"),
        Tap(ZoomShots(1) + "/ZoomShot8/Drawer").Showing("ZoomShot8/CardSpot/AccessCard"),
        Tap(ZoomShots(1) + "/ZoomShot8/CardSpot/AccessCard").Showing("AccessCard×1@"),
        Use("Torch", ZoomShots(1) + "/ZoomShot8/DarkSlot", T.Doorsolvingclueviewed).Showing("ZoomShot8/DoorCode"),
        Leave("the maze box"),
        Tap(Room(1) + "/CardReader").Showing("ZoomShot10/CardSlot"),
        Use("AccessCard", ZoomShots(1) + "/ZoomShot10/CardSlot").Showing("ZoomShot10/Keypad/Lock2"),
        // The lock opens on the back door, which swings open.
        TypeOnLock("2046", T.afterCompleted_doorsolving, T.ShowTaskThreeCompleted).WithTask().Showing("Room1/Leave"),
        Leave("the back door").Showing("progress 100%"),
        Tap(Room(1) + "/Leave", T.afterlevelcompleted).Ending(),
    ];
}
