using Quillfen.Engine;
using QF_Common;
using Board = QF_Common.QF2_Level_41.Puzzle_1.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 41's dots and boxes beside a frame of an empty level, headless (the engine and the game, no
/// drawing). The player draws the next open line as soon as the board takes taps, the computer answers, and a board
/// drawn full starts over, so every frame measured is a frame of play with a stick in flight most of the time. Per
/// case: median and 99th-percentile frame time, the bytes allocated per frame on average, and how many frames
/// allocated at all (a frame that starts a flight starts one routine).
/// </summary>
internal sealed class Level41Boards : LevelBoards
{
    public override int Level => 41;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("dots and boxes", "- { use: L41DotsAndBoxes, id: 1, name: Boxes, label: Dots and boxes }", DrawLines),
    ];

    private static Action DrawLines()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Board board = EngineObject.FindObjectOfType<Board>()!;
        return () =>
        {
            int open = 0;
            foreach (var line in board.allLines)
                if (line is { isOn: false }) open++;
            if (open == 0)
            {
                // A full board: started over before the game's end is played out, so the frames stay frames of play.
                board.CancelInvoke();
                board.resetGame();
                return;
            }
            if (board.isMoving || board.isAI) return;
            foreach (var line in board.allLines)
                if (line is { isOn: false })
                {
                    board.PlayerTapped(line);
                    return;
                }
        };
    }
}
