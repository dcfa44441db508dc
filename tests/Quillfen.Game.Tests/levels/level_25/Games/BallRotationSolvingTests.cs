/*
 * Turns a board of rolling balls by quarter turns and checks where the gold ball ends up, when the
 * solving counts as solved and what skipping, closing and resetting do to it. Each test builds its
 * own Table, which opens the board on a bench, counts OnSolved and lets the balls settle before
 * the first tap. Turn waits for the manager to finish processing and then for the rolling, so
 * positions are read from a board at rest. The count in Solved runs on across reopenings within
 * one test.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF_Level_25.solving;

namespace Quillfen.Game.Tests.Levels.Level25.Games;

public class BallRotationSolvingTests
{
    private const string Board = "BallRotation";

    /// <summary>The solving standing in the room, its solved event counted as the level script's handler would be called.</summary>
    private sealed class Table : IDisposable
    {
        public readonly BoardBench Bench = new("- { use: BallRotationSolving, id: 5 }");
        public readonly Manager Manager;
        public int Solved;

        public Table()
        {
            Manager = Bench.Board<Manager>(Board);
            Manager.OnSolved.AddListener(() => Solved++);
            // Turning before the balls have come to rest would start them from a different place
            // and change their way through the board.
            Bench.Host.RunFor(1.5f);                                  // the balls settle
        }

        /// <summary>
        /// Taken from the manager's array, so the ball can still be asked for after solving has
        /// switched it off.
        /// </summary>
        public GameObject Gold => Manager.allGameObjects[0];

        /// <summary>Where the gold ball lies on the board, in board units from its centre.</summary>
        public Vector3 GoldOnBoard => Manager.objectToRotate!.InverseTransformPoint(Gold.transform.position);

        /// <summary>Every piece stands within a hair of where it started.</summary>
        public bool AtStart => Manager.allGameObjects.Select((p, i) => Vector3.Distance(p.transform.position, Manager.startPos[i])).All(d => d < 0.05f);

        /// <summary>Taps the button and waits out the quarter turn and a moment's rolling.</summary>
        public void Turn(string button)
        {
            Bench.Tap(Board + "/" + button);
            Bench.Host.RunUntil(() => !Manager.isProcessing, what: "the quarter turn");
            // The end of the turn does not end the ball's movement, so the rolling gets its own
            // wait.
            Bench.Host.RunFor(0.8f);
        }

        public void Turns(string buttons)
        {
            foreach (char b in buttons) Turn(b == 'L' ? "TurnLeft" : "TurnRight");
        }

        /// <summary>
        /// The room is held in a variable because the same object must be switched on again after a
        /// second closed. Only one frame runs afterwards, so AtStart can be checked before the
        /// balls have rolled away.
        /// </summary>
        public void Reopen()
        {
            GameObject room = GameObject.Find(BoardBench.Room)!;
            room.SetActive(false);
            Bench.Host.RunFor(1f);
            room.SetActive(true);
            Bench.Host.RunFrames(1);
        }

        public void Dispose() => Bench.Dispose();
    }

    [Fact]
    public void Three_left_turns_drop_the_gold_ball_up_the_left_and_along_the_top_into_the_goal_solving_it_once()
    {
        using var table = new Table();
        table.Bench.Tap(Board + "/TurnLeft");
        table.Bench.Tap(Board + "/TurnLeft");                         // a tap during a turn is ignored
        // Had the second tap been queued, this wait would have let it run and the angle would read
        // 180 instead of 90.
        table.Bench.Host.RunFor(1.5f);
        Assert.Equal((90, false), (table.Manager.BoardAngle, table.Manager.isProcessing));

        table.Turns("L");
        Assert.Equal(180, table.Manager.BoardAngle);
        // The position is in the board's own axes, which turn with it. After a half turn the
        // board's top faces down, so a ball that has fallen to the bottom of the view has a large
        // positive Y.
        Assert.True(table.GoldOnBoard is { X: < 0f, Y: > 2f }, $"a half turn should drop the ball up the left onto the board's top, not {table.GoldOnBoard}");
        Assert.Equal(0, table.Solved);

        table.Turns("L");
        Assert.Equal((1, false, false), (table.Solved, table.Gold.activeSelf, table.Bench.Shows(Board + "/Pieces/GoldBall")));
        Assert.False(table.Bench.Shows(Board + "/Solving5/Buttons"), "the solved board's paid help should go");
        table.Turns("LR");                                             // a solved board turns no more
        Assert.Equal((270, 1), (table.Manager.BoardAngle, table.Solved));
    }

    [Fact]
    public void The_way_up_the_right_is_shut_by_the_shelf()
    {
        using var table = new Table();
        // Two right turns end at 180 degrees just as two left turns do, but the ball takes the
        // other side and stops short of the goal.
        table.Turns("RR");
        Assert.Equal((180, 0, true), (table.Manager.BoardAngle, table.Solved, table.Gold.activeSelf));
        Assert.True(table.GoldOnBoard is { X: > 1f, Y: < 0f and > -1f }, $"the ball should rest under the shelf, not at {table.GoldOnBoard}");
    }

    /// <summary>
    /// A left turn adds 90 and a right turn takes 90 away, then the result is rounded and wrapped.
    /// 350 + 90 = 440 gives 80, 10 - 90 = -80 gives 280, and 269.6 + 90 = 359.6 rounds to 360,
    /// which is 0.
    /// </summary>
    [Theory]
    [InlineData(350f, "TurnLeft", 80)]
    [InlineData(10f, "TurnRight", 280)]
    [InlineData(0f, "TurnRight", 270)]
    [InlineData(269.6f, "TurnLeft", 0)]
    [InlineData(-90.3f, "TurnRight", 180)]
    public void A_quarter_turn_ends_on_whole_degrees_modulo_360(float from, string button, int to)
    {
        using var table = new Table();
        Transform board = table.Manager.objectToRotate!;
        board.eulerAngles = board.eulerAngles with { Z = from };
        table.Turn(button);
        Assert.Equal(to, table.Manager.BoardAngle);
        // DeltaAngle measures the short way round: 359.9 against 0 is a drift of 0.1, where a
        // plain subtraction would give 359.9.
        Assert.InRange(MathF.Abs(Mathf.DeltaAngle(board.eulerAngles.Z, to)), 0f, Manager.MaxDrift);
    }

    [Fact]
    public void The_frames_skip_rolls_the_gold_ball_home_and_reopening_starts_afresh()
    {
        using var table = new Table();
        table.Turns("R");
        table.Bench.Hub.MainContainerLevelManager!.OnSolvingSkip(5);   // the gatekeeper granted the skip
        table.Bench.Hub.MainContainerLevelManager!.OnSolvingSkip(5);
        table.Bench.Host.RunFor(0.5f);
        Assert.Equal((1, false), (table.Solved, table.Gold.activeSelf));

        table.Reopen();
        Assert.Equal((0, true, true), (table.Manager.BoardAngle, table.Gold.activeSelf, table.AtStart));
        table.Bench.Host.RunFor(1.5f);
        table.Turns("LLL");
        Assert.Equal(2, table.Solved);                                 // once per opening
    }

    [Fact]
    public void Closing_mid_turn_leaves_the_board_unstuck_and_the_frames_reset_squares_it()
    {
        using var table = new Table();
        table.Bench.Tap(Board + "/TurnLeft");
        table.Bench.Host.RunFor(0.2f);
        // The room closes 0.2 seconds into the turn. The reopened board must stand at 0 with
        // isProcessing cleared, or it would refuse later taps.
        table.Reopen();
        Assert.Equal((0, false), (table.Manager.BoardAngle, table.Manager.isProcessing));

        table.Turns("RR");
        table.Bench.Tap(Board + "/Solving5/Buttons/Reset");
        table.Bench.Host.RunFrames(2);
        // AtStart looks up a start position for each piece but would not notice surplus ones, so
        // the length is checked too: resetting must leave three.
        Assert.Equal((0, true, 3), (table.Manager.BoardAngle, table.AtStart, table.Manager.startPos.Length));
    }
}
