/*
 * Scripts the complete walk through level 41, from the studio to the end cutscene, as one ordered
 * list of steps. Most steps are single taps or item uses built from path helpers; two puzzles are
 * played by code within a step. Dots and boxes is decided move by move from the live board,
 * because the computer's replies are not scripted, while the block slider follows a fixed table of
 * drags. Items must be collected before the steps that use them, so the order of the list is part
 * of the script.
 */
using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common.QF2_Level_41.Puzzle_1;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level41.Level41Walkthrough;
using Board = QF_Common.QF2_Level_41.Puzzle_1.Manager;
using T = QF_Common.QF_Level_41.LevelManager_41.Tokens;

namespace Quillfen.Game.Tests.Levels.Level41;

/// <summary>Level 41 from the studio's canvas to the family photo, as a player goes: the steps every walkthrough of it plays.</summary>
public static class Level41Steps
{
    /// <summary>
    /// The cabinet behind the dots-and-boxes lock; winning brings up its drawer, from which the
    /// door key and the wooden block are taken.
    /// </summary>
    public const string Panel = "/LevelCanvas/InnerPanels/InnerPanel0";
    private const string DrawerPanel = "/LevelCanvas/InnerPanels/InnerPanel1";
    private const string AlbumPanel = "/LevelCanvas/InnerPanels/InnerPanel2";
    /// <summary>
    /// Closes an inner panel, as after the album; numbered close-ups are closed with ZoomClose
    /// instead.
    /// </summary>
    private const string PanelClose = "/LevelCanvas/PanelFrame/Close";
    private const string Dots = Overlay + "/Puzzle1/Canvas/Frame/Board/DotsAndBoxes";
    public const string Slider = "/LevelCanvas/CloseUps/ZoomShots1/ZoomShot20/BlockSlider/Blocks";

    /// <summary>Dots and boxes as a careful player plays it: take a box when one has three sides, else draw no third side; a lost game starts over.</summary>
    public static void PlayDots(HeadlessHost h)
    {
        // The puzzle must already be open, or there is no board to find.
        Board board = EngineObject.FindObjectOfType<Board>()!;
        // The cap stops the loop if the game is never won. Passes spent waiting for the computer
        // count too, so 200 passes of 0.25 seconds allow 50 seconds of play.
        for (int turn = 0; turn < 200 && !board.Won; turn++)
        {
            h.RunFor(0.25f);
            // Taps only when it is the player's turn and nothing is moving. Won is checked again
            // because the game may have been decided during the run just above.
            if (board.isMoving || board.isAI || board.Won) continue;
            h.Tap(Dots + "/" + Choose(board).name);
        }
        // Leaves time for the win to play out before the step's token and the opened drawer are
        // expected.
        h.RunFor(5f);
    }

    /// <summary>
    /// Picks the next line by three rules in turn. At least one line must still be open, or the
    /// last rule throws.
    /// </summary>
    private static Line Choose(Board board)
    {
        // Counts the drawn sides of a box; a side that is null counts as not drawn.
        int Sides(Box box) => new[] { box.upline, box.downline, box.leftline, box.rightline }.Count(l => l is { isOn: true });
        // Finds the boxes a line borders: two for an inner line, one for a line on the edge.
        IEnumerable<Box> Of(Line line) => board.allBoxes.OfType<Box>().Where(b => b.upline == line || b.downline == line || b.leftline == line || b.rightline == line);
        Line[] open = board.allLines.OfType<Line>().Where(l => !l.isOn).ToArray();
        // With H00, V00 and V01 drawn, B00 has three sides, so H10 is taken. Failing that, it
        // takes a line whose boxes all have at most one side, leaving none with three. When every
        // open line would give some box its third side, it takes one that does so for the fewest
        // boxes; ties keep the board's order.
        return open.FirstOrDefault(l => Of(l).Any(b => Sides(b) == 3))
            ?? open.FirstOrDefault(l => Of(l).All(b => Sides(b) < 2))
            ?? open.OrderBy(l => Of(l).Count(b => Sides(b) == 2)).First();
    }

    /// <summary>The slider's drags: block, screen offset.</summary>
    private static readonly (int Block, float X, float Y)[] SliderMoves = [(4, -100, 0), (4, -100, 0), (2, 0, -100), (2, 0, -100), (3, 0, -100), (1, 100, 0), (1, 100, 0)];

    /// <summary>
    /// Plays the slider from the fixed table: the drags of blocks 4, 2 and 3 clear the way before
    /// block 1 is moved, so the entries cannot be reordered freely. The waits add up to 10.1
    /// seconds.
    /// </summary>
    private static WalkStep SolveSlider => new("slide the blocks out of the red block's way and bring it to the star", h =>
    {
        h.RunFor(1.5f);
        foreach ((int block, float x, float y) in SliderMoves)
        {
            // Located again for every drag, since a block may have moved: block 4 is dragged twice
            // in a row, and the second drag starts from where the first left it.
            Vector2 from = h.ScreenPointOf($"{Slider}/Block{block}");
            h.Drag(from, from + new Vector2(x, y));
            h.RunFor(0.8f);
        }
        h.RunFor(3f);
    }, [T.Bg1SolvingCompleted]);

    /// <summary>
    /// Taps a place in a room with no token expected; used for the spots that open a close-up or a
    /// panel.
    /// </summary>
    private static WalkStep Open(int room, string name) => Tap(Room(room) + "/" + name);

    /// <summary>
    /// Builds a path inside a close-up: In(0, 10, "Battery") gives room 0's close-up root followed
    /// by "/ZoomShot10/Battery".
    /// </summary>
    private static string In(int room, int zoomShot, string path) => $"{ZoomShots(room)}/ZoomShot{zoomShot}/{path}";

    /// <summary>
    /// Other tests rely on the shape of this list. The hint test treats the first step as the
    /// opening and the last as the ending, and the old-record test finds steps by text such as
    /// "Room0/Desk" or "dots and boxes" and cuts ranges between them. Renaming, moving or adding
    /// steps can therefore change what those tests play.
    /// </summary>
    public static IReadOnlyList<WalkStep> Steps =>
    [
        Tap(Overlay + "/BlockCanvas/Start", T.showtask).WithTask(0f),
        // The studio
        Open(0, "Desk").Showing("ZoomShot10/Letters"),
        Tap(In(0, 10, "Battery")).Showing("Battery×1@"),
        Open(0, "Camera"),
        Tap(In(0, 11, "FilmRoll")).Showing("FilmRoll×1@"),
        Open(0, "Viewer"),
        Use("Battery", In(0, 12, "BatterySlot")).Showing("ZoomShot12/Slide"),
        Tap(ZoomClose),
        new WalkStep("play the cabinet lock's dots and boxes until it is won", h =>
        {
            // Opens the puzzle and gives it a second to appear, because PlayDots looks for the
            // board straight away.
            h.Tap(Room(0) + "/DotsGame");
            h.RunFor(1f);
            PlayDots(h);
        }, [T.PuzzleCompleted]) { Shows = ["InnerPanel0/DrawerSpot/DoorKey"] },
        Tap(Panel + "/DrawerSpot/DoorKey").Showing("DoorKey×1@"),
        Tap(Panel + "/DrawerSpot/WoodenBlock").Showing("WoodenBlock×1@"),
        Open(0, "PropsChest"),
        Tap(In(0, 13, "OilCan")).Showing("OilCan×1@"),
        Tap(In(0, 13, "Screwdriver")).Showing("Screwdriver×1@"),
        Tap(Room(0) + "/Fish").Showing("Fish×1@"),
        Open(0, "DoorLock").Showing("ZoomShot5/Bolt"),
        Use("OilCan", In(0, 5, "Bolt")).Showing("ZoomShot5/PlateSpot/Plate"),
        Use("Screwdriver", In(0, 5, "PlateSpot/Plate")).Showing("ZoomShot5/PlateSpot/KeyholeSpot/Keyhole"),
        Use("DoorKey", In(0, 5, "PlateSpot/KeyholeSpot/Keyhole"), T.BgDoorOpenProcess, T.ShowTaskOneCompleted).WithTask(QF_Common.QF_Level_41.LevelManager_41.TaskDelay).Showing("Room0/ToDarkroom"),
        Tap(Room(0) + "/ToDarkroom").Showing("background 1"),
        // The darkroom
        Use("Fish", Room(1) + "/Cat", T.CatAnim).Showing("Room1/HammerSpot/Hammer"),
        Tap(Room(1) + "/HammerSpot/Hammer").Showing("Hammer×1@"),
        Open(1, "Trays"),
        Use("FilmRoll", In(1, 14, "Tray")).Showing("ZoomShot14/NegativesSpot/Negatives"),
        Tap(In(1, 14, "NegativesSpot/Negatives")).Showing("Negatives×1@"),
        Use("Hammer", Room(1) + "/CrackedWall", T.WallBreakAnim, T.ShowTaskTwoCompleted).WithTask(QF_Common.QF_Level_41.LevelManager_41.TaskDelay).Showing("Room1/HoleSpot/BoxSlot"),
        Use("WoodenBlock", Room(1) + "/HoleSpot/BoxSlot", T.SolvingPiceDragAfterSolvingOpen).Showing("ZoomShot20/BlockSlider"),
        SolveSlider.Showing("ZoomShot9/PhotoSpot/PhotoPiece"),
        Tap(ZoomShots(1) + "/ZoomShot9/PhotoSpot/PhotoPiece").Showing("PhotoPiece×1@"),
        Open(1, "Enlarger"),
        Use("Negatives", In(1, 15, "FilmHolder")).Showing("ZoomShot15/PrintSpot/Print"),
        Tap(In(1, 15, "PrintSpot/Print")).Showing("Print×1@"),
        Open(1, "Sink"),
        Use("Print", In(1, 16, "Rinse")).Showing("ZoomShot16/PrintNote"),
        Tap(ZoomClose),
        Open(1, "Cupboard"),
        Tap(In(1, 17, "StopBath")).Showing("StopBath×1@"),
        Open(1, "Shelf"),
        Tap(In(1, 18, "Developer")).Showing("Developer×1@"),
        Open(1, "PaperBox"),
        Tap(In(1, 19, "Bulb")).Showing("Bulb×1@"),
        Open(1, "Apron"),
        Tap(In(1, 21, "Pocket/Tap")).Showing("ZoomShot21/PocketInside/Receipt"),
        Tap(In(1, 21, "PocketInside/Fixer")).Showing("Fixer×1@"),
        Open(1, "Safelight"),
        Use("Bulb", In(1, 22, "LampSocket")).Showing("ZoomShot22/ClampSpot/Clamp"),
        Tap(In(1, 22, "ClampSpot/Clamp")).Showing("Clamp×1@"),
        Open(1, "WashTank"),
        Tap(In(1, 23, "Thermometer")).Showing("Thermometer×1@"),
        Use("Clamp", In(1, 23, "TankWater")).Showing("ZoomShot23/OldPrint"),
        Tap(ZoomClose),
        Open(1, "WaterBath"),
        Tap(In(1, 24, "Dial/Tap")).Showing("ZoomShot24/ThermoSpot/ThermoHolder"),
        Use("Thermometer", In(1, 24, "ThermoSpot/ThermoHolder")).Showing("ZoomShot24/KnobSpot/Knob"),
        Tap(In(1, 24, "KnobSpot/Knob")).Showing("Knob×1@"),
        Open(1, "NoticeBoard"),
        Tap(In(1, 25, "Envelope/Tap")).Showing("ZoomShot25/EnvelopeInside/BoardNote"),
        Tap(In(1, 25, "EnvelopeInside/Bookmark")).Showing("Bookmark×1@"),
        Open(1, "ChemCabinet"),
        Use("Developer", In(1, 26, "DeveloperPlace")).Showing("ZoomShot26/StopBathSpot/StopBathPlace"),
        Use("StopBath", In(1, 26, "StopBathSpot/StopBathPlace")).Showing("ZoomShot26/FixerSpot/FixerPlace"),
        Use("Fixer", In(1, 26, "FixerSpot/FixerPlace")).Showing("ZoomShot26/KeySpot/SmallKey"),
        Tap(In(1, 26, "KeySpot/SmallKey")).Showing("SmallKey×1@"),
        Open(1, "TableDrawer"),
        Use("Knob", DrawerPanel + "/KnobHole").Showing("InnerPanel1/MagnifierSpot/Magnifier"),
        Tap(DrawerPanel + "/MagnifierSpot/Magnifier").Showing("Magnifier×1@"),
        Open(1, "Album"),
        Use("Magnifier", AlbumPanel + "/TinyWriting").Showing("InnerPanel2/Clasp/MarkedPage"),
        Use("Bookmark", AlbumPanel + "/Clasp/MarkedPage").Showing("InnerPanel2/PageSpot/PageCorner"),
        Tap(AlbumPanel + "/PageSpot/PageCorner/Tap").Showing("InnerPanel2/AlbumPage"),
        Tap(PanelClose),
        Open(1, "OldCase"),
        Use("SmallKey", In(1, 27, "CaseLock")).Showing("Room1/FrameSpot/PhotoFrame"),
        Tap(ZoomClose),
        Use("PhotoPiece", Room(1) + "/FrameSpot/PhotoFrame", T.ShowTaskThreeCompleted, T.CuttScenePlay).WithTask(0f).Showing("SubGames/EndCutscene", "progress 100%"),
        Tap(Overlay + "/EndCutscene/Skip").Ending(),
    ];
}
