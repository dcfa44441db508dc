/*
 * Steers a saucer through a maze of linked nodes with arrow buttons and checks its moves, the
 * gates, the reset, the skip and the completion. In the node names the first digit is the row,
 * counted from the top, and the second the column, so going right from Node30 leads to Node31.
 * Open starts the puzzle and Press taps a series of moves, with a wait that decides whether each
 * glide may end. Tests read the saucer's current node, gate states, level tokens and the frame's
 * completion event.
 */
using QF_Common;
using QF_Common.QF_Level_50.Puzzle_1;
using Quillfen.Game.Tests.Levels;
using Quillfen.Game.Tests.Levels.Level50;

namespace Quillfen.Game.Tests.Level.Kits.GatedMaze;

public class SaucerMazeTests
{
    private const string Board = BoardBench.PuzzleBoard + "/DiskMaze";

    /// <summary>The maze's puzzle opened from its hotspot: the saucer on node 30, bottom left; the planet on node 03.</summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
            - { use: L50DiskMaze, id: 1, name: Maze, label: Maze, picture: flying-saucer }
            """);
        bench.Tap("Maze");
        bench.Host.RunFor(1f);
        return bench;
    }

    private static Disk Saucer(BoardBench bench) => bench.Board<Disk>(Board + "/Saucer");

    private static string At(BoardBench bench) => Saucer(bench).CurrentPoint!.name;

    /// <summary>
    /// A wait of 0.6 s lets a glide finish before the next tap, while 0.01 s sends the next tap in
    /// mid-flight. The move names are the endings of the button names.
    /// </summary>
    private static void Press(BoardBench bench, float wait, params string[] moves)
    {
        foreach (string move in moves)
        {
            bench.Tap(Board + "/Move" + move);
            bench.Host.RunFor(wait);
        }
    }

    [Fact]
    public void The_floor_button_opens_the_gate_and_the_saucer_reaching_the_planet_completes_the_puzzle_once()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);

        Press(bench, 0.6f, "RightArrow", "RightArrow", "RightArrow");
        Assert.Equal("Node33", At(bench));
        Assert.True(bench.Board<Gate>(Board + "/Gate1").isOpen, "stopping on the floor button opens its gate");
        // The way up is 33, 23, 13, 03, and node 13 can only be crossed because gate 1 is open.
        Press(bench, 0.6f, "UpArrow", "UpArrow", "UpArrow");
        Assert.Equal(("Node03", "OnBG2_Puzzle1Completed"), (At(bench), bench.Tokens));
        Assert.Equal(0, completed);                                                  // the frame hears of it a second later
        bench.Host.RunFor(3f);
        Assert.Equal(1, completed);
    }

    /// <summary>In a window of another size the board is scaled, and the saucer's glides end where float rounding leaves it.</summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1366, 768)]
    public void In_a_scaled_window_the_saucer_flies_by_the_buttons_to_the_planet_and_again_after_a_reset(int width, int height)
    {
        using BoardBench bench = Open();
        // The resize comes after the opening, so a board already laid out has to adapt; two frames
        // let that happen before the first tap.
        bench.Host.Runtime.Screen.Resize(width, height);
        bench.Host.RunFrames(2);

        Press(bench, 0.6f, "RightArrow", "RightArrow");
        Assert.Equal("Node32", At(bench));
        // Uses the frame's own button, so the reset goes the way a player's tap would.
        bench.Tap("/LevelCanvas/SubGames/Puzzle1/Canvas/Frame/Reset");
        bench.Host.RunFor(PuzzleManager.BlockSeconds + 0.1f);                     // the frame blocks taps a moment after a reset
        Assert.Equal("Node30", At(bench));
        // The full route is flown after the reset, which shows that links and gate work again from
        // the start node.
        Press(bench, 0.6f, "RightArrow", "RightArrow", "RightArrow", "UpArrow", "UpArrow", "UpArrow");
        Assert.Equal(("Node03", "OnBG2_Puzzle1Completed"), (At(bench), bench.Tokens));
    }

    [Fact]
    public void A_move_without_a_link_onto_a_blocked_node_or_while_flying_goes_nowhere()
    {
        using BoardBench bench = Open();
        Press(bench, 0.6f, "LeftArrow", "DownArrow", "DownLeftArrow");               // the edge of the maze
        Assert.Equal("Node30", At(bench));

        // Two moves up lead from 30 by 20 to 10, leaving one free move before the top edge.
        Press(bench, 0.6f, "UpArrow", "UpArrow");
        Press(bench, 0.01f, "UpArrow", "RightArrow");                                // the second press comes mid-flight
        bench.Host.RunFor(1f);
        // Had the right move been kept until the landing, the saucer would stand on Node01.
        Assert.Equal("Node00", At(bench));

        // The first move reaches node 01 and the second is refused at node 02.
        Press(bench, 0.6f, "RightArrow", "RightArrow");                              // node 02's gate is shut
        Assert.Equal("Node01", At(bench));
        Press(bench, 0.6f, "DownRightArrow");                                        // node 12 is a rock
        Assert.Equal("Node01", At(bench));
    }

    [Fact]
    public void A_gate_lets_the_saucer_through_only_once_it_has_slid_fully_open_and_a_second_stop_shuts_it_again()
    {
        using BoardBench bench = Open();
        // The route 30, 31, 32, 23 reaches the button from above, without stopping on it
        // beforehand.
        Press(bench, 0.6f, "RightArrow", "RightArrow", "UpRightArrow");             // onto node 23, beside the gate node 13
        Press(bench, 0.6f, "DownArrow");                                            // node 33: the button opens gate 1
        Point gateNode = bench.Board<Point>(Board + "/Node13");
        Assert.True(gateNode.canMove);

        Press(bench, 0.6f, "UpArrow");
        // The shorter wait is enough for the landing but not for the gate's slide, so the gate is
        // caught while moving.
        Press(bench, 0.3f, "DownArrow");                                            // back on the button: the gate starts to shut
        Gate gate = bench.Board<Gate>(Board + "/Gate1");
        // isOpen turns false as soon as the shutting begins, whereas canMove on the node changes
        // only when the slide ends.
        Assert.True(gate.isMoving && !gate.isOpen);
        Assert.True(gateNode.canMove, "the node stays passable until the gate is fully shut");
        bench.Host.RunFor(1f);
        Assert.False(gateNode.canMove);
    }

    [Fact]
    public void The_reset_sends_the_saucer_home_and_shuts_every_gate_with_its_node_blocked_again_and_the_skip_wins()
    {
        using BoardBench bench = Open();
        var frame = bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1");
        Press(bench, 0.6f, "RightArrow", "RightArrow", "RightArrow");
        Assert.True(bench.Board<Point>(Board + "/Node13").canMove);

        // No frame runs between this call and the checks, so saucer, gate and node must all be
        // reset at once, without glides.
        bench.Board<Manager>(Board).resetGame();
        Assert.Equal("Node30", At(bench));
        Assert.False(bench.Board<Gate>(Board + "/Gate1").isOpen);
        Assert.False(bench.Board<Point>(Board + "/Node13").canMove);

        var completed = 0;
        frame.OnPuzzleCompleted.AddListener(() => completed++);
        bench.Board<Manager>(Board).skipGame();
        // The skip leaves the saucer on its start node and opens the gates; the token is there at
        // once, while the frame's completion follows within the two seconds below.
        Assert.Equal(("Node30", true), (At(bench), bench.Board<Gate>(Board + "/Gate0").isOpen));
        Assert.Equal("OnBG2_Puzzle1Completed", bench.Tokens);
        bench.Host.RunFor(2f);
        Assert.Equal(1, completed);
    }
}
