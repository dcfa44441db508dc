using Quillfen.Engine;
using QF_Common;
using QF_Common.QF2_Level_33;
using Crates = QF_Common.QF2_Level_33.Puzzle_01.Manager;

namespace Quillfen.Bench.Game;

/// <summary>
/// Frames of level 33's moving boards beside a frame of an empty level, headless. The crates: the top-left crate is
/// ordered down and up again as soon as the board rests. The lucky coin: tosses 1 to 4 in turn, a new toss as soon as
/// one has ended. The star glitter: four stars taking part, two sparkling a burst, bursts one after another.
/// </summary>
internal sealed class Level33Boards : LevelBoards
{
    public override int Level => 33;

    public override IReadOnlyList<BoardCase> Cases =>
    [
        new("crates", "- { use: L33BoxPuzzle, id: 1, name: Crates, pos: [0, -380], label: Crates }", PushCrate),
        new("lucky coin", """
            - { use: ZoomShot, id: 1, room: 0, name: Stand, pos: [0, -300], size: [200, 160], label: Lucky coin, content: [ { use: L33CoinToss } ] }
            """, TossCoin),
        new("star glitter", "- { use: L33StarGlitter, count: 2 }"),
    ];

    private static Action PushCrate()
    {
        EngineObject.FindObjectOfType<PuzzleManager>()!.PuzzleOpen();
        Crates board = EngineObject.FindObjectOfType<Crates>()!;
        var crate = board.allBoxes[0];
        bool down = true;
        return () =>
        {
            if (board.isMoving()) return;
            if (down) crate.down();
            else crate.up();
            down = !down;
        };
    }

    private static Action TossCoin()
    {
        EngineObject.FindObjectOfType<ZoomShotManager>()!.OpenNewZoomShot(1);
        CoinSolving coin = null!;
        int toss = 0;
        return () =>
        {
            if (coin is null)
            {
                coin = EngineObject.FindObjectOfType<CoinSolving>()!;
                coin.SetCanPlay();
            }
            if (coin.isRotating) return;
            coin.ShowAnimation(toss % 4 + 1);
            toss++;
        };
    }
}
