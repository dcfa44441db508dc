using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using static Quillfen.Game.Tests.Level.Walkthrough.WalkStep;
using static Quillfen.Game.Tests.Level.Walkthrough.LevelPlaces;
using static Quillfen.Game.Tests.Levels.Level39.Level39Walkthrough;
using T = QF_Common.QF_Level_.LevelManager_39.Tokens;

namespace Quillfen.Game.Tests.Levels.Level39;

/// <summary>Level 39 from the study to the way out of the cellar, as a player goes: the steps every walkthrough of it plays.</summary>
public static class Level39Steps
{
    private const string SpiderBoard = Overlay + "/Puzzle1/Canvas/Frame/Board/SpiderDisks";
    private const string CardBoard = Overlay + "/Puzzle2/Canvas/Frame/Board/CardSwap";

    private static WalkStep Type(string digits, params string[] tokens) => TypeOnLock(digits, tokens);

    /// <summary>The spider disks' ten steps: each disk's arrow, and the time its step takes.</summary>
    private static readonly string[] SpiderMoves = ["BlueRight", "BlueUp", "VioletUp", "BlueDown", "VioletUp", "BlueRight", "BlueUp", "BlueUp", "VioletRight", "VioletRight"];

    private static WalkStep SolveSpiders => new("open the spider board and squash every spider", h =>
    {
        h.Tap(ZoomShots(0) + "/ZoomShot2/SpiderBoard");
        h.RunFor(1f);
        foreach (string move in SpiderMoves)
        {
            h.Tap(SpiderBoard + "/" + move);
            h.RunFor(0.5f);
        }
        h.RunFor(5f);
    }, [T.PuzzleCompletedBG1]);

    /// <summary>The card swaps that put every card on its number.</summary>
    private static readonly (int, int)[] CardSwaps = [(3, 1), (3, 2), (6, 4), (6, 5)];

    private static WalkStep SolveCards => new("open the card panel and put every card on its number", h =>
    {
        h.Tap(Room(2) + "/CardPanelSpot/CardPanel");
        h.RunFor(1f);
        foreach ((int a, int b) in CardSwaps)
        {
            h.Tap($"{CardBoard}/Card{a}");
            h.Tap($"{CardBoard}/Card{b}");
            h.RunFor(1f);
        }
        h.RunFor(6f);
    }, [T.PuzzleCompletedBG3]);

    private static readonly string[] Finds = ["Pencil", "Paperclip", "Scissors", "Magnifier", "Pen", "Ruler", "Envelope", "Glasses", "Watch", "Compass", "Thread", "Feather"];

    private static WalkStep SearchDesk => Search("search the desk's drawers for all twelve things and take the finds", Room(0) + "/Desk", HiddenGame, Finds, [.. T.Pieces, T.HiddengameCompleted], settle: 2f);

    /// <summary>Three blows in a row: the hammer's count is not kept, a reload starts it again.</summary>
    private static WalkStep Strike => new("strike the cracked wall three times", h =>
    {
        for (int blow = 0; blow < 3; blow++)
        {
            h.Tap(Room(2) + "/HammerTool");
            h.RunFor(0.3f);
        }
        h.RunFor(1f);
    }, [T.HammerClickCompleted]);

    private const string Panel = "/LevelCanvas/InnerPanels/InnerPanel1";
    private const string PanelClose = "/LevelCanvas/PanelFrame/Close";

    /// <summary>A look at something: its tap saves the look's token.</summary>
    private static WalkStep Look(string path) => Tap(path, "Seen" + path[(path.LastIndexOf('/') + 1)..]);

    public static IReadOnlyList<WalkStep> Steps =>
    [
        // The study, once the phone has shown the first task: the spider cabinet's diary, the telescope and the star
        // chart that give the pyramid box's code, the desk's search, the painting and the triangle box.
        Wait(5f),
        Tap(Room(0) + "/SpiderCabinet").Showing("ZoomShot2/SpiderBoard"),
        SolveSpiders.Showing("ZoomShot2/DiarySpot/Diary"),
        Tap(ZoomShots(0) + "/ZoomShot2/DiarySpot/Diary", T.BookCollected, T.RubberBandInventory).Showing("Diary×1@"),
        Tap(Room(0) + "/Telescope").Showing("ZoomShot19/LensView"),
        Look(ZoomShots(0) + "/ZoomShot19/LensView").Showing("ZoomShot19/LensViewSeen"),
        Closed(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/StarChart"),
        Look(ZoomShots(0) + "/ZoomShot20/GreatBear"),
        Tap(ZoomShots(0) + "/ZoomShot20/ThreeStars", T.PyrimedSolvingClueViewed, "SeenThreeStars").Showing("ZoomShot20/ThreeStarsSeen"),
        Closed(ZoomClose),
        Tap(Room(0) + "/PyramidBox").Showing("ZoomShot8/Lock2"),
        Look(ZoomShots(0) + "/ZoomShot8/StarEngraving"),
        Type("293", T.PyrimedSolvingCompleted).Showing("ZoomShot8/KeySpot/WorkshopKey"),
        Tap(ZoomShots(0) + "/ZoomShot8/KeySpot/WorkshopKey", T.RoundSizeMetalInventory).Showing("WorkshopKey×1@"),
        SearchDesk,
        Tap(Room(0) + "/PaintingSpot/Painting").Showing("ZoomShot3/Triangles"),
        Tap(ZoomShots(0) + "/ZoomShot3/Triangles", T.TrianglesolvingClueViewed, "SeenTriangles"),
        Closed(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/TriangleBox").Showing("ZoomShot7/Lock1"),
        Look(ZoomShots(0) + "/ZoomShot7/BrassPlateSpot/BrassPlate"),
        Type("417", T.TriangleSolvingCompleted).Showing("ZoomShot7/PyramidSpot/GoldPyramid"),
        Tap(ZoomShots(0) + "/ZoomShot7/PyramidSpot/GoldPyramid", T.ComputerSolvingClueViewedFN, T.TraiangleSolvingClick).Showing("GoldPyramid×1@"),
        Use("WorkshopKey", Room(0) + "/StudyDoor", T.TaskCompleted1).WithTask().Showing("Room0/ToWorkshop"),
        Tap(Room(0) + "/ToWorkshop").Showing("background 1"),

        // The workshop: the tool bag and the dead socket, the computer's cable mended from the bag and its code from
        // under the gold pyramid, the cupboard's bottle read at the lamp as the notebook says, the metal box's hammer.
        Tap(Room(1) + "/ToolBag", T.BagColletced, "SeenToolBag"),
        Look(Room(1) + "/Socket"),
        Tap(Room(1) + "/ComputerSpot/Computer", T.SpecialObjectOpen).Showing("ZoomShot10/BrokenCable"),
        Look(ZoomShots(1) + "/ZoomShot10/Screen"),
        new WalkStep("drag the copper wire from the bag onto the broken cable", h =>
        {
            h.RunFor(2f);                                      // the bag has slid into place
            h.Drag(h.ScreenPointOf(Bag("CopperWire")), h.ScreenPointOf(ZoomShots(1) + "/ZoomShot10/BrokenCable"));
            h.RunFor(4f);
        }, [T.ComputerWireFixed, "Hidden2", T.SpecialObjectCompleted]) { Shows = ["ZoomShot9/Login"] },
        Look(ZoomShots(1) + "/ZoomShot9/StickyNote"),
        Type("605", T.SolvingCompletedBG1ZS8, T.TaskCompleted2, T.BG3Buttonenabled).WithTask().Showing("ZoomShot4/BottleSpot/WaterBottle", "Room1/Trapdoor"),
        Tap(ZoomShots(1) + "/ZoomShot4/BottleSpot/WaterBottle", T.PowderInventory).Showing("WaterBottle×1@"),
        Tap(Room(1) + "/Notebook"),
        Look(ZoomShots(1) + "/ZoomShot21/NotebookLine1"),
        Look(ZoomShots(1) + "/ZoomShot21/NotebookLine2"),
        Closed(ZoomClose),
        Tap(Room(1) + "/Lamp", T.WaterBottleClueViewed, "SeenLamp").Showing("Room1/LampGlow"),
        Tap(Room(1) + "/MetalBox").Showing("ZoomShot11/Lock4"),
        Look(ZoomShots(1) + "/ZoomShot11/Scratches"),
        Type("358", T.BoxSolvingCompleted).Showing("ZoomShot11/HammerSpot/Hammer"),
        Tap(ZoomShots(1) + "/ZoomShot11/HammerSpot/Hammer", T.HammerCollected, T.LSizeMetalInventory).Showing("Hammer×1@"),
        Tap(Room(1) + "/Trapdoor").Showing("background 2"),

        // The cellar: the notice board's arrows and key, the lamp on its hook, the wine crate's matches, the metal
        // door's note with the drawer's code; the boiler's corner (the wine rack's note, the trunk's photo, the
        // ledger's paper, the drawer's valve, the shelf's gauge, the bin's coal, the burner lit); then the wall.
        Tap(Room(2) + "/NoticeBoard").Showing("InnerPanel1/Arrows"),
        Look(Panel + "/SpiderNote"),
        Tap(Panel + "/SmallKey").Showing("SmallKey×1@"),
        Tap(Panel + "/Arrows", T.ClueViewedArrow, "SeenArrows"),
        Closed(PanelClose),
        Look(Room(2) + "/Lantern"),
        Look(Room(2) + "/LanternHook").Showing("Room2/LanternLit"),
        Tap(Room(2) + "/WineCrate").Showing("ZoomShot14/Padlock"),
        Use("SmallKey", ZoomShots(2) + "/ZoomShot14/Padlock").Showing("ZoomShot14/MatchboxSpot/Matchbox"),
        Look(ZoomShots(2) + "/ZoomShot14/MatchboxSpot/Matchbox"),
        Closed(ZoomClose),
        Tap(Room(2) + "/MetalDoor").Showing("ZoomShot15/Lock5"),
        Look(ZoomShots(2) + "/ZoomShot15/Rivets"),
        Type("826", T.MetalDoorOpen).Showing("ZoomShot15/NoteSpot/CodeNote"),
        Tap(ZoomShots(2) + "/ZoomShot15/NoteSpot/CodeNote", T.LastBGNumberSolving1234, T.SolvingClueViewedredirectHint).Showing("CodeNote×1@"),
        Tap(Room(2) + "/WineRack"),
        Look(ZoomShots(2) + "/ZoomShot23/DustyBottle"),
        Look(ZoomShots(2) + "/ZoomShot23/BottleNote"),
        Closed(ZoomClose),
        Look(Room(2) + "/Barrel"),
        Look(Room(2) + "/RatHole"),
        Tap(Room(2) + "/Trunk"),
        Look(ZoomShots(2) + "/ZoomShot24/Photo"),
        Closed(ZoomClose),
        Tap(Room(2) + "/Ledger"),
        Tap(ZoomShots(2) + "/ZoomShot22/TornPaper", T.PaperCollected, "SeenTornPaper"),
        Closed(ZoomClose),
        Look(Room(2) + "/Bookstand"),
        Tap(Room(2) + "/MetalDrawer").Showing("ZoomShot16/Lock6"),
        Look(ZoomShots(2) + "/ZoomShot16/WornDials"),
        Type("1234", T.MetalDrawerOpen).Showing("ZoomShot16/PaperSpot/DiaryPage"),
        Tap(ZoomShots(2) + "/ZoomShot16/PaperSpot/DiaryPage", T.DrawerPaper, T.HintCompleted, T.MatchBoxInventory).Showing("DiaryPage×1@"),
        Tap(ZoomShots(2) + "/ZoomShot16/PaperSpot/Valve").Showing("Valve×1@"),
        Tap(Room(2) + "/ToolShelf"),
        Look(ZoomShots(2) + "/ZoomShot25/OilCan"),
        Look(ZoomShots(2) + "/ZoomShot25/ScrewJar"),
        Tap(ZoomShots(2) + "/ZoomShot25/Gauge").Showing("Gauge×1@"),
        Tap(Room(2) + "/CoalBin"),
        Look(ZoomShots(2) + "/ZoomShot26/CoalSpiders"),
        Tap(ZoomShots(2) + "/ZoomShot26/Coal").Showing("Coal×1@"),
        Tap(Room(2) + "/Boiler"),
        Look(ZoomShots(2) + "/ZoomShot27/Hatch"),
        Look(ZoomShots(2) + "/ZoomShot27/Pipe"),
        Use("Coal", ZoomShots(2) + "/ZoomShot27/Firebox"),
        Use("Valve", ZoomShots(2) + "/ZoomShot27/ValveSeat"),
        Use("Gauge", ZoomShots(2) + "/ZoomShot27/GaugeMount"),
        Closed(ZoomClose),
        Tap(Room(2) + "/Burner"),
        Look(ZoomShots(2) + "/ZoomShot28/Wick").Showing("ZoomShot28/Flame"),
        Closed(ZoomClose),
        Look(Room(2) + "/LooseBricksSpot/LooseBricks"),
        Look(Room(2) + "/CardDrawing"),
        Use("Hammer", Room(2) + "/CrackedWall").Showing("Room2/HammerTool"),
        Strike.Showing("Room2/CardPanelSpot/CardPanel", "Room2/ExitDoorSpot/ExitDoor", "Room2/Rubble/RubbleHeap"),
        Tap(Room(2) + "/Rubble/RubbleHeap"),
        Look(ZoomShots(2) + "/ZoomShot29/SpiderNest"),
        Look(ZoomShots(2) + "/ZoomShot29/LastNote"),
        Closed(ZoomClose),
        SolveCards.Showing("ZoomShot18/Bolts"),
        Closed(ZoomClose).Showing("zoom shot False"),
        new WalkStep("pull the lever: the second bolt slides", h =>
        {
            h.Tap(Room(2) + "/LeverSpot/Handle");
            h.RunFor(3f);
        }, [T.LockRelease]) { Shows = ["Room2/WayOut"] },
        Closed(ZoomClose).Showing("zoom shot False"),
        Tap(Room(2) + "/WayOut", T.TaskCompleted3).WithTask(QF_Common.QF_Level_.LevelManager_39.LastTaskDelay).Showing("Room2/Leave", "task 2, shown [True, True, True], progress 96.9697"),
        Tap(Room(2) + "/Leave").Ending(),
    ];

    /// <summary>The bag's item in whichever slot holds it.</summary>
    private static string Bag(string item) => Enumerable.Range(0, 6).Select(i => $"/LevelCanvas/HUD/HiddenObjectBag/Slot{i}/{item}").FirstOrDefault(p => GameObject.Find(p) is { activeInHierarchy: true })
        ?? throw new InvalidOperationException(item + " is not in the bag");
}
