/*
 * Describes a full play of level 53 as an ordered list of WalkStep values, each pairing an action
 * on the host with the save tokens and visible objects expected from it. Plain taps, item uses and
 * room changes come from the statically imported helpers, while the private properties here supply
 * the puzzles that need loops and waits. Order matters throughout, since later steps spend items
 * picked up earlier: the Songbook taken in the hall fills a gap on the music room's shelf. All
 * waits are in game time, run on the host between inputs.
 */
using Quillfen.Engine.Testing;
using QF_Common;
using Quillfen.Game.Tests.Level.Walkthrough;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level53.Level53Walkthrough;
using T = QF_Common.QF_Level_53.LevelManager_53.Tokens;

namespace Quillfen.Game.Tests.Levels.Level53;

/// <summary>Level 53 from Grandma's note to the lost score, as a player goes.</summary>
public static class Level53Steps
{
    /// <summary>
    /// These puzzle parts sit under spots that earlier steps bring up: ShelfSpot after both books
    /// are placed, ButtonsSpot after the winding key is used, TabletSpot after the tablet is
    /// docked.
    /// </summary>
    private const string Shelf = "/LevelCanvas/CloseUps/ZoomShots1/ZoomShot9/ShelfSpot/Shelf";
    private const string Piano = "/LevelCanvas/CloseUps/ZoomShots1/ZoomShot7/PianoSpot/Piano/Keys";
    /// <summary>
    /// Unlike the other puzzles, the star tracks open in the overlay and not in a zoom shot.
    /// </summary>
    private const string Tracks = Overlay + "/Puzzle1/Canvas/Frame/Board/Tracks";
    private const string Buttons = "/LevelCanvas/CloseUps/ZoomShots2/ZoomShot17/ButtonsSpot/Buttons";
    private const string Tablet = "/LevelCanvas/CloseUps/ZoomShots2/ZoomShot15/TabletSpot/Tablet";

    /// <summary>The search's finds, the first round then the second.</summary>
    private static readonly string[] Finds = ["Coin", "Compass", "Diamond", "GoldBar", "Key", "Knife", "Monocular", "MusicRoomKey", "Scroll", "Wallet"];

    /// <summary>The tune, as its keys are named.</summary>
    public const string Tune = "CFDBGDCFAGB";

    /// <summary>The star tracks' buttons, in the order that solves them.</summary>
    public static readonly string[] TrackMoves = ["TurnForward", "TurnForward", "LineRight", "LineRight", "UpOut", "UpOut", "UpOut", "DownOut", "DownOut", "DownOut"];

    /// <summary>
    /// Book0 to Book10 each go to the place with the same number, so the loop bound must match the
    /// shelf's eleven books. The waits come to 11 × 0.3 + 1.5 = 4.8 seconds.
    /// </summary>
    private static WalkStep SortTheBooks => new("drag each fallen book onto its outline", h =>
    {
        for (int book = 0; book < 11; book++)
        {
            h.DragAndDrop($"{Shelf}/Rest/Book{book}", $"{Shelf}/Rest/Place{book}");
            h.RunFor(0.3f);
        }
        h.RunFor(1.5f);
    }, [T.BookArranged, T.OffSolvingManager]);

    /// <summary>
    /// Each letter of Tune names a key, so the first tap goes to KeyC and the seventh goes there
    /// again. A wrong note puts the piano's count back, so all eleven must follow in order.
    /// </summary>
    private static WalkStep PlayTheTune => new("play the tune on the piano's keys", h =>
    {
        foreach (char note in Tune)
        {
            h.Tap($"{Piano}/Key{note}");
            h.RunFor(0.4f);
        }
        h.RunFor(2f);
    }, [T.PianoSolvingCompleted, T.Task2]);

    /// <summary>
    /// The lock is tapped first to open Puzzle1, and only then does the inner step act on the
    /// board.
    /// </summary>
    private static WalkStep MoveTheStars => Then(Tap(Room(2) + "/StarLock"), "Puzzle1", new("decline the challenge and move the stars home", h =>
    {
        h.RunFor(1f);
        string decline = Overlay + "/Puzzle1/Challenge/Panel/Decline";
        // Tapped only when it is showing, so the walk also goes on if no challenge is offered.
        if (GameObject.Find(decline) is { activeInHierarchy: true }) h.Tap(decline);
        foreach (string button in TrackMoves)
        {
            h.Tap($"{Tracks}/{button}");
            // A move asked for while stars are still travelling is ignored, so too short a wait
            // would drop one of the ten moves and leave the tracks unsolved.
            h.RunFor(1f);
        }
        // The puzzle completes some time after the last star lands, so its token needs this extra
        // wait.
        h.RunFor(3f);
    }, [T.Puzzle1Completed]));

    /// <summary>
    /// The buttons are judged four at a time, and a wrong four is forgotten as a whole, so exactly
    /// these four presses must be made in this order.
    /// </summary>
    private static WalkStep PressTheColours => new("press the music box's buttons red, yellow, green, blue", h =>
    {
        foreach (string button in new[] { "B1", "B2", "B3", "B4" })
        {
            h.Tap($"{Buttons}/{button}");
            h.RunFor(0.5f);
        }
        h.RunFor(2f);
    }, [T.ColorSolvingCompleted]);

    private static WalkStep TypeThePin => new("type 2704 on the tablet and press enter", h =>
    {
        // The digits are taken as characters, giving the keys K2, K7, K0 and K4; a number would
        // need splitting and could lose a leading zero.
        foreach (char digit in "2704")
        {
            h.Tap($"{Tablet}/Keys/K{digit}");
            h.RunFor(0.2f);
        }
        // Typing alone does not submit the code. Completion follows Enter after a delay, which the
        // next wait covers.
        h.Tap($"{Tablet}/Keys/Enter");
        h.RunFor(3f);
    }, [T.TabSolvingCompleted]);

    /// <summary>
    /// A new list is built at each read. Room numbers 0, 1 and 2 are the hall, the music room and
    /// the attic. In the pocket search, the saved names differ from the object names in Finds:
    /// GoldBar is saved as "Gold Bar" and MusicRoomKey as "Key_1", so one list cannot stand in for
    /// the other.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        new WalkStep("read Grandma's note and continue: the phone shows the first task", h =>
        {
            h.Tap(Overlay + "/Start/Continue");
            h.RunFor(6f);
        }, [T.GameStart]) { Shows = ["Room0/Songbook"] },

        // The hall
        Tap(Room(0) + "/Songbook").Showing("Songbook×1@"),
        Tap(Room(0) + "/Oil").Showing("Oil×1@"),
        Tap(Room(0) + "/LetterBox"),
        Tap(ZoomShots(0) + "/ZoomShot1/Drawer/Tap").Showing("ZoomShot1/DrawerContents/LetterOpener"),
        Tap(ZoomShots(0) + "/ZoomShot1/DrawerContents/LetterOpener", T.CollectKnife).Showing("LetterOpener×1@"),
        Tap(ZoomShots(0) + "/ZoomShot1/DrawerContents/Sheet", T.Collectpaper, T.OffDrawZoomButton).Showing("Sheet×1@"),
        Leave("the close-up"),
        Tap(Room(0) + "/UmbrellaStand"),
        Tap(ZoomShots(0) + "/ZoomShot3/AtticKey").Showing("AtticKey×1@"),
        Leave("the close-up"),
        Tap(Room(0) + "/CoatCupboard"),
        Search("search the coat pockets for all ten things", ZoomShots(0) + "/ZoomShot2/Pockets", HiddenGame, Finds,
            ["Coin", "Compass", "Diamond", "Gold Bar", "Key", "Knife", "Monocular", "Key_1", "Scroll", "Wallet", "CupboardSearched", T.HiddenGameCompleted, T.Levelprogress]).Showing("MusicRoomKey×1@"),
        Use("MusicRoomKey", Room(0) + "/MusicRoomDoor", T.Task1).WithTask(LevelManagerDelay).Showing("Room0/ToMusicRoom"),
        Enter(1, Room(0) + "/ToMusicRoom").Showing("background 1"),

        // The music room
        Tap(Room(1) + "/RadioCabinet"),
        Tap(ZoomShots(1) + "/ZoomShot6/GreenBook").Showing("GreenBook×1@"),
        Leave("the close-up"),
        Tap(Room(1) + "/Bookshelf"),
        Use("Songbook", ZoomShots(1) + "/ZoomShot9/GapOne", T.Drop1),
        Use("GreenBook", ZoomShots(1) + "/ZoomShot9/GapTwo", T.Drop2, T.BookDropped).Showing("ZoomShot9/ShelfSpot"),
        SortTheBooks,
        Leave("the close-up"),
        Tap(Room(1) + "/MusicStand"),
        Use("Sheet", ZoomShots(1) + "/ZoomShot4/Clip").Showing("SheetOnStand"),
        Leave("the close-up"),
        Tap(Room(1) + "/SheetOnStand", T.Cluepaper, T.BookClueViewed),
        Read(Panel(1) + "/Melody"),
        Leave("the sheet", PanelClose),
        Tap(Room(1) + "/Piano").Showing("ZoomShot7/PianoSpot"),
        PlayTheTune.WithTask(LevelManagerDelay).Showing("ZoomShot7/TiedBox"),
        Use("LetterOpener", ZoomShots(1) + "/ZoomShot7/TiedBox/String").Showing("ZoomShot7/WindingKeySpot/WindingKey"),
        Tap(ZoomShots(1) + "/ZoomShot7/WindingKeySpot/WindingKey").Showing("WindingKey×1@"),
        Leave("the close-up"),
        Use("AtticKey", Room(1) + "/AtticDoor").Showing("Room1/ToAttic"),
        Enter(2, Room(1) + "/ToAttic").Showing("background 2"),

        // The attic
        Tap(Room(2) + "/BeamPhoto").Showing("BeamPhoto×1@"),
        Tap(Room(2) + "/ChestPhoto").Showing("ChestPhoto×1@"),
        Tap(Room(2) + "/Album"),
        Tap(ZoomShots(2) + "/ZoomShot12/AlbumPhoto").Showing("AlbumPhoto×1@"),
        Leave("the close-up"),
        MoveTheStars.Showing("ZoomShot11/PhotoSpot/ChestBoxPhoto"),
        Tap(ZoomShots(2) + "/ZoomShot11/PhotoSpot/ChestBoxPhoto").Showing("ChestBoxPhoto×1@"),
        Leave("the close-up"),
        Tap(Room(2) + "/PhotoBoard"),
        Read(ZoomShots(2) + "/ZoomShot13/BoardNote", T.OffFollowOrder),
        Use("AlbumPhoto", ZoomShots(2) + "/ZoomShot13/Board", "PhotoDrop1", T.NumSolving).Showing("Pinned/First"),
        Use("ChestPhoto", ZoomShots(2) + "/ZoomShot13/Board", "PhotoDrop2").Showing("Pinned/Second"),
        Use("BeamPhoto", ZoomShots(2) + "/ZoomShot13/Board", "PhotoDrop3").Showing("Pinned/Third"),
        Use("ChestBoxPhoto", ZoomShots(2) + "/ZoomShot13/Board", "PhotoDrop4").Showing("Pinned/Fourth"),
        Leave("the close-up"),
        Tap(Room(2) + "/Cabinet"),
        new WalkStep("type 3816 on the cabinet's lock: the cabinet opens on the tablet", h =>
        {
            // Borrows only the action of the TypeOnLock step, so that this step can add its own
            // wait before its token and the tablet are looked for.
            TypeOnLock("3816").Act(h);
            h.RunFor(2f);
        }, [T.NumSolvingCompleted]) { Shows = ["ZoomShot14/CabinetInside/TabletSpot/Tablet"] },
        Tap(ZoomShots(2) + "/ZoomShot14/CabinetInside/TabletSpot/Tablet").Showing("Tablet×1@"),
        Leave("the close-up"),
        Read(Room(2) + "/Window"),
        Tap(Room(2) + "/MusicBox"),
        Use("WindingKey", ZoomShots(2) + "/ZoomShot17/Keyhole").Showing("ZoomShot17/ButtonsSpot"),
        PressTheColours.Showing("ZoomShot17/BrassKeySpot/BrassKey"),
        Tap(ZoomShots(2) + "/ZoomShot17/BrassKeySpot/BrassKey").Showing("BrassKey×1@"),
        Leave("the close-up"),
        Tap(Room(2) + "/Trunk"),
        Use("Oil", Panel(2) + "/Hinge").Showing("InnerPanel2/LockSpot"),
        Use("BrassKey", Panel(2) + "/LockSpot/TrunkLock").Showing("OpenTrunk"),
        Leave("the trunk", PanelClose),
        Read(Room(2) + "/PinNote", T.TabSolvingClueViewed),
        Tap(Room(2) + "/OpenTrunk"),
        Use("Tablet", ZoomShots(2) + "/ZoomShot15/Dock").Showing("ZoomShot15/TabletSpot"),
        TypeThePin.Showing("ZoomShot15/ScoreSpot/Score"),
        new WalkStep("take the score: the last task, the end dialogue, and the level ends", h =>
        {
            h.Tap(ZoomShots(2) + "/ZoomShot15/ScoreSpot/Score");
            // An emptied save record is the sign that the level has ended. Earlier steps have
            // filled it, so the condition cannot hold at once; the wait is limited to 60 seconds.
            h.RunUntil(() => SaveManager.LevelData.customSave.Count == 0, 60f, "the end dialogue to end the level");
        }, [T.Task3, T.OnEndScene]).Ending(),
    ];

    /// <summary>
    /// Read from the script itself, so a change to its task delay also reaches the steps that pass
    /// it to WithTask.
    /// </summary>
    private const float LevelManagerDelay = QF_Common.QF_Level_53.LevelManager_53.TaskDelay;
}
