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
    public const string Panel = "/LevelCanvas/InnerPanels/InnerPanel0";
    private const string Dots = Overlay + "/Puzzle1/Canvas/Frame/Board/DotsAndBoxes";
    public const string Slider = "/LevelCanvas/CloseUps/ZoomShots1/ZoomShot20/BlockSlider/Blocks";

    /// <summary>Dots and boxes as a careful player plays it: take a box when one has three sides, else draw no third side; a lost game starts over.</summary>
    public static void PlayDots(HeadlessHost h)
    {
        Board board = EngineObject.FindObjectOfType<Board>()!;
        for (int turn = 0; turn < 200 && !board.Won; turn++)
        {
            h.RunFor(0.25f);
            if (board.isMoving || board.isAI || board.Won) continue;
            h.Tap(Dots + "/" + Choose(board).name);
        }
        h.RunFor(5f);
    }

    private static Line Choose(Board board)
    {
        int Sides(Box box) => new[] { box.upline, box.downline, box.leftline, box.rightline }.Count(l => l is { isOn: true });
        IEnumerable<Box> Of(Line line) => board.allBoxes.OfType<Box>().Where(b => b.upline == line || b.downline == line || b.leftline == line || b.rightline == line);
        Line[] open = board.allLines.OfType<Line>().Where(l => !l.isOn).ToArray();
        return open.FirstOrDefault(l => Of(l).Any(b => Sides(b) == 3))
            ?? open.FirstOrDefault(l => Of(l).All(b => Sides(b) < 2))
            ?? open.OrderBy(l => Of(l).Count(b => Sides(b) == 2)).First();
    }

    /// <summary>The slider's drags: block, screen offset.</summary>
    private static readonly (int Block, float X, float Y)[] SliderMoves = [(4, -100, 0), (4, -100, 0), (2, 0, -100), (2, 0, -100), (3, 0, -100), (1, 100, 0), (1, 100, 0)];

    private static WalkStep SolveSlider => new("slide the blocks out of the red block's way and bring it to the star", h =>
    {
        h.RunFor(1.5f);
        foreach ((int block, float x, float y) in SliderMoves)
        {
            Vector2 from = h.ScreenPointOf($"{Slider}/Block{block}");
            h.Drag(from, from + new Vector2(x, y));
            h.RunFor(0.8f);
        }
        h.RunFor(3f);
    }, [T.Bg1SolvingCompleted]);

    public static IReadOnlyList<WalkStep> Steps =>
    [
        Tap(Overlay + "/BlockCanvas/Start", T.showtask).WithTask(0f),
        new WalkStep("play the cabinet lock's dots and boxes until it is won", h =>
        {
            h.Tap(Room(0) + "/DotsGame");
            h.RunFor(1f);
            PlayDots(h);
        }, [T.PuzzleCompleted]) { Shows = ["InnerPanel0/DrawerSpot/DoorKey"] },
        Tap(Panel + "/DrawerSpot/DoorKey").Showing("DoorKey×1@"),
        Tap(Panel + "/DrawerSpot/WoodenBlock").Showing("WoodenBlock×1@"),
        Tap(Room(0) + "/Fish").Showing("Fish×1@"),
        Tap(Room(0) + "/DoorLock").Showing("ZoomShot5/Keyhole"),
        Use("DoorKey", ZoomShots(0) + "/ZoomShot5/Keyhole", T.BgDoorOpenProcess, T.ShowTaskOneCompleted).WithTask(QF_Common.QF_Level_41.LevelManager_41.TaskDelay).Showing("Room0/ToDarkroom"),
        Tap(Room(0) + "/ToDarkroom").Showing("background 1"),
        Use("Fish", Room(1) + "/Cat", T.CatAnim).Showing("Room1/HammerSpot/Hammer"),
        Tap(Room(1) + "/HammerSpot/Hammer").Showing("Hammer×1@"),
        Use("Hammer", Room(1) + "/CrackedWall", T.WallBreakAnim, T.ShowTaskTwoCompleted).WithTask(QF_Common.QF_Level_41.LevelManager_41.TaskDelay).Showing("Room1/HoleSpot/BoxSlot"),
        Use("WoodenBlock", Room(1) + "/HoleSpot/BoxSlot", T.SolvingPiceDragAfterSolvingOpen).Showing("ZoomShot20/BlockSlider"),
        SolveSlider.Showing("ZoomShot9/PhotoSpot/PhotoPiece"),
        Tap(ZoomShots(1) + "/ZoomShot9/PhotoSpot/PhotoPiece").Showing("PhotoPiece×1@"),
        Use("PhotoPiece", Room(1) + "/PhotoFrame", T.ShowTaskThreeCompleted, T.CuttScenePlay).WithTask(0f).Showing("SubGames/EndCutscene", "progress 100%"),
        Tap(Overlay + "/EndCutscene/Skip").Ending(),
    ];
}
