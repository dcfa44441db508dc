using Quillfen.Engine;
using QF_Common;
using QF_Common.QF_Level_34.Puzzle_01;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 34's air-duct fans beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The coin is blown to and fro along the bottom row without end: once it rests, the fan behind it is
/// switched off and the one facing it on, so every frame measured is a frame of play (the glide, the fans' rays each
/// frame, the spinning fan's animation). Per case: median and 99th-percentile frame time, the bytes allocated per
/// frame on average, and how many frames allocated at all (each new glide starts its routine).
/// </summary>
internal sealed class Level34Boards : LevelBoards
{
    public override int Level => 34;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("air-duct fans", "- { use: L34FanPuzzle, id: 1, name: DuctFans, label: Duct fans, picture: cyclone }", Blow),
    ];

    private static Action Blow()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        PManager board = EngineObject.FindObjectOfType<PManager>()!;
        FanSwitch right = board.allSwitch[0], left = board.allSwitch[4];
        return () =>
        {
            if (board.isMoving) return;
            FanSwitch behind = right.isOn ? right : left, facing = right.isOn ? left : right;
            if (behind.isOn) behind.OnTap();
            facing.OnTap();
        };
    }
}
