/*
 * Puts four puzzles and three solvings into one bench room, leaves the level while a walk is still
 * running, and checks that neither sharing the level nor the scene change raised an exception.
 */
namespace Quillfen.Game.Tests.Levels;

public class BoardsInOneLevelTests
{
    [Fact]
    public void Every_board_shares_one_level_with_the_others_and_leaves_it_cleanly_mid_walk()
    {
        // Ids repeat between the two groups because puzzle frames and solving frames are numbered
        // separately; within a group each id is distinct.
        using var bench = new BoardBench("""
            - { use: L26WalkBoxesPuzzle, id: 1, name: Boxes, pos: [0, -380], label: Boxes }
            - { use: L26CardSwapPuzzle, id: 2, name: Cards, pos: [300, -380], label: Cards }
            - { use: L26LightTogglePuzzle, id: 3, name: Lamps, pos: [-300, -380], label: Lamps }
            - { use: L0SwipePuzzle, id: 4, name: Tiles, pos: [-600, -380], label: Tiles }
            - { use: L26CoffeeSolving, id: 1 }
            - { use: L26IceCreamSolving, id: 2 }
            - { use: L0Keypad, id: 3, answer: 1905 }
            """);
        bench.Tap("Boxes");
        bench.Tap(BoardBench.PuzzleBoard + "/WalkBoxes/Buttons/Walk5");
        bench.Host.RunFor(0.3f);                                  // a walk is under way as the player leaves
        bench.Host.RegisterScene("Elsewhere", () => { });
        bench.Host.LoadScene("Elsewhere");
        // Gives anything left over from the old scene a few frames in which to fail.
        bench.Host.RunFrames(3);
        Assert.Empty(bench.Host.Exceptions);
    }
}
