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

    public static IReadOnlyList<WalkStep> Steps =>
    [
        // The study, once the phone has shown the first task
        Wait(5f),
        Tap(Room(0) + "/PaintingSpot/Painting", T.TrianglesolvingClueViewed).Showing("ZoomShot3/Triangles"),
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(0) + "/TriangleBox").Showing("ZoomShot7/Lock1"),
        Type("417", T.TriangleSolvingCompleted).Showing("ZoomShot7/PyramidSpot/GoldPyramid"),
        Tap(ZoomShots(0) + "/ZoomShot7/PyramidSpot/GoldPyramid", T.PyrimedSolvingClueViewed, T.TraiangleSolvingClick).Showing("GoldPyramid×1@"),
        Tap(Room(0) + "/PyramidBox").Showing("ZoomShot8/Lock2"),
        Type("293", T.PyrimedSolvingCompleted).Showing("ZoomShot8/KeySpot/WorkshopKey"),
        Tap(ZoomShots(0) + "/ZoomShot8/KeySpot/WorkshopKey", T.RoundSizeMetalInventory).Showing("WorkshopKey×1@"),
        Tap(Room(0) + "/SpiderCabinet").Showing("ZoomShot2/SpiderBoard"),
        SolveSpiders.Showing("ZoomShot2/DiarySpot/Diary"),
        Tap(ZoomShots(0) + "/ZoomShot2/DiarySpot/Diary", T.BookCollected, T.ComputerSolvingClueViewedFN, T.RubberBandInventory).Showing("Diary×1@"),
        SearchDesk,
        Use("WorkshopKey", Room(0) + "/StudyDoor", T.TaskCompleted1).WithTask().Showing("Room0/ToWorkshop"),
        Tap(Room(0) + "/ToWorkshop").Showing("background 1"),

        // The workshop
        Tap(Room(1) + "/ComputerSpot/Computer", T.SpecialObjectOpen).Showing("ZoomShot10/BrokenCable"),
        new WalkStep("drag the copper wire from the bag onto the broken cable", h =>
        {
            h.Drag(h.ScreenPointOf(Bag("CopperWire")), h.ScreenPointOf(ZoomShots(1) + "/ZoomShot10/BrokenCable"));
            h.RunFor(4f);
        }, [T.ComputerWireFixed, "Hidden2", T.SpecialObjectCompleted]) { Shows = ["ZoomShot9/Login"] },
        Type("605", T.SolvingCompletedBG1ZS8, T.TaskCompleted2, T.BG3Buttonenabled).WithTask().Showing("ZoomShot4/BottleSpot/WaterBottle", "Room1/Trapdoor"),
        Tap(ZoomShots(1) + "/ZoomShot4/BottleSpot/WaterBottle", T.WaterBottleClueViewed, T.PowderInventory).Showing("WaterBottle×1@"),
        Tap(Room(1) + "/MetalBox").Showing("ZoomShot11/Lock4"),
        Type("358", T.BoxSolvingCompleted).Showing("ZoomShot11/HammerSpot/Hammer"),
        Tap(ZoomShots(1) + "/ZoomShot11/HammerSpot/Hammer", T.HammerCollected, T.LSizeMetalInventory).Showing("Hammer×1@"),
        Tap(Room(1) + "/Trapdoor").Showing("background 2"),

        // The cellar
        Tap(Room(2) + "/Arrows", T.ClueViewedArrow).Showing("ZoomShot14/Arrows"),
        Tap(ZoomClose),
        Tap(Room(2) + "/MetalDoor").Showing("ZoomShot15/Lock5"),
        Type("826", T.MetalDoorOpen).Showing("ZoomShot15/NoteSpot/CodeNote"),
        Tap(ZoomShots(2) + "/ZoomShot15/NoteSpot/CodeNote", T.LastBGNumberSolving1234, T.SolvingClueViewedredirectHint).Showing("CodeNote×1@"),
        Tap(Room(2) + "/MetalDrawer").Showing("ZoomShot16/Lock6"),
        Type("1234", T.MetalDrawerOpen).Showing("ZoomShot16/PaperSpot/DiaryPage"),
        Tap(ZoomShots(2) + "/ZoomShot16/PaperSpot/DiaryPage", T.DrawerPaper, T.HintCompleted, T.PaperCollected, T.MatchBoxInventory).Showing("DiaryPage×1@"),
        Use("Hammer", Room(2) + "/CrackedWall").Showing("Room2/HammerTool"),
        Strike.Showing("Room2/CardPanelSpot/CardPanel", "Room2/ExitDoorSpot/ExitDoor"),
        SolveCards.Showing("ZoomShot18/Bolts"),
        Tap(ZoomClose).Showing("zoom shot False"),
        new WalkStep("pull the lever: the second bolt slides", h =>
        {
            h.Tap(Room(2) + "/LeverSpot/Handle");
            h.RunFor(3f);
        }, [T.LockRelease]) { Shows = ["Room2/WayOut"] },
        Tap(ZoomClose).Showing("zoom shot False"),
        Tap(Room(2) + "/WayOut", T.TaskCompleted3).WithTask(QF_Common.QF_Level_.LevelManager_39.LastTaskDelay).Showing("Room2/Leave", "task 2, shown [True, True, True], progress 96.9697"),
        Tap(Room(2) + "/Leave").Ending(),
    ];

    /// <summary>The bag's item in whichever slot holds it.</summary>
    private static string Bag(string item) => Enumerable.Range(0, 6).Select(i => $"/LevelCanvas/HUD/HiddenObjectBag/Slot{i}/{item}").FirstOrDefault(p => GameObject.Find(p) is { activeInHierarchy: true })
        ?? throw new InvalidOperationException(item + " is not in the bag");
}
