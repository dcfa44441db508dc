using Quillfen.Engine;
using QF_Common;
using Parcels = QF_Common.QF2_Level_30.Level_1.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 30's parcel board beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The plain parcel is swiped left and right without end (a new swipe once it lands, each one carrying the
/// parcels it touches), so every frame measured is a frame of play. Per case: median and 99th-percentile frame time,
/// the bytes allocated per frame on average, and how many frames allocated at all (a swipe starts one routine a parcel).
/// </summary>
internal static class Level30GamesHarness
{
    public static int Run(string[] args)
    {
        int frames = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 3600;
        HeadlessFrames.PrintHeader(frames, "level 30's parcel board");
        BoardFrames.Measure("empty level", "", frames, null);
        BoardFrames.Measure("parcel board", "- { use: L30ParcelBoard, id: 1, name: Parcels, label: Parcel board }", frames, SwipeParcels);
        return 0;
    }

    private static Action SwipeParcels()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Parcels board = EngineObject.FindObjectOfType<Parcels>(true)!;
        var plain = board.allBoxes[2];
        bool left = true;
        return () =>
        {
            if (board.isMoving()) return;
            board.BeginOrder();
            if (left) plain.moveLeft(plain);
            else plain.moveRight(plain);
            left = !left;
        };
    }
}
