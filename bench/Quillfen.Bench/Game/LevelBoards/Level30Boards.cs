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
internal sealed class Level30Boards : LevelBoards
{
    public override int Level => 30;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("parcel board", "- { use: L30ParcelBoard, id: 1, name: Parcels, label: Parcel board }", SwipeParcels),
    ];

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
