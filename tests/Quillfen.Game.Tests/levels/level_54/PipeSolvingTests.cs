/*
 * Tests the pipe board by its angles, its flags and the time its turns take. Open wires a
 * BG3pipesolving_54 to two pieces that report by id into Isintherotationvalue, and to a
 * SolvingManager whose completion event is counted. A tap starts a timed turn, the end of the turn
 * updates the flag, and when all flags are true the board is won, with completion following later.
 * The tests therefore move the host's clock between taps.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF_Level_54;

namespace Quillfen.Game.Tests.Levels.Level54;

/// <summary>Level 54's pipe solving on a bench: two counted pieces, one that does not count, one scrambled piece.</summary>
public class PipeSolvingTests
{
    /// <summary>
    /// The accepted angles are 0 and 180. So 359.5 is half a degree from 0 and passes, 1.5 is
    /// outside the one degree allowed, and 271 is 89 from the nearer one.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(0.9f, true)]
    [InlineData(359.5f, true)]                                  // round the dial: a hair short of a full turn stands at 0
    [InlineData(1.5f, false)]
    [InlineData(90f, false)]
    [InlineData(180.6f, true)]
    [InlineData(271f, false)]
    public void A_piece_stands_right_within_a_degree_of_an_accepted_angle_round_the_dial(float z, bool right)
    {
        var piece = new BG3pipeChanger_54 { RotationValue = [0f, 180f] };
        Assert.Equal(right, piece.StandsRight(z));
    }

    private sealed record Bench(BoardBench Level, BG3pipesolving_54 Solving, BG3pipeChanger_54 First, BG3pipeChanger_54 Second, GameObject Loose, GameObject Pipe, int[] Completions) : IDisposable
    {
        public void Dispose() => Level.Dispose();
    }

    private static Bench Open()
    {
        var level = new BoardBench("- { name: Empty }");
        var frame = new GameObject("Frame").AddComponent<SolvingManager>();
        frame.BaseLevelManager = level.Hub;
        // An array of one, so that the listener and the Bench record share the same counter.
        int[] completions = [0];
        frame.OnSolvingCompleted.AddListener(() => completions[0]++);
        var root = new GameObject("Pipes");
        BG3pipesolving_54 solving = root.AddComponent<BG3pipesolving_54>();
        solving.Oncompleted = frame;
        // One flag for each piece id, 0 and 1. The loose object has none and so can't hold up the
        // win.
        solving.Isintherotationvalue = new bool[2];
        solving.duration = 0.3f;
        BG3pipeChanger_54 Piece(int id, float z, params float[] accepted)
        {
            var go = new GameObject("Piece" + id);
            go.transform.SetParent(root.transform, false);
            go.transform.eulerAngles = new Vector3(0f, 0f, z);
            BG3pipeChanger_54 piece = go.AddComponent<BG3pipeChanger_54>();
            piece.manager = solving;
            piece.id = id;
            piece.RotationValue = [.. accepted];
            return piece;
        }
        // Both are one quarter turn from right: 270 goes on to 360, which is 0, and 0 goes to 90.
        BG3pipeChanger_54 first = Piece(0, 270f, 0f), second = Piece(1, 0f, 90f, 270f);
        var loose = new GameObject("Loose");
        var pipe = new GameObject("Pipe");
        // Set before any frame runs; 30 is the angle that Reset has to bring back.
        pipe.transform.eulerAngles = new Vector3(0f, 0f, 30f);
        solving.ChangeRotation = [pipe];
        solving.Moveobjects = [pipe];
        level.Host.RunFrames(2);
        return new Bench(level, solving, first, second, loose, pipe, completions);
    }

    [Fact]
    public void One_turn_runs_at_a_time_counted_or_not_and_the_last_right_piece_wins_once_two_seconds_later()
    {
        using Bench b = Open();
        b.Solving.BG3Noninterchangeable_54(b.Loose);
        b.First.Turn();                                          // the loose piece turns: the tap waits
        // Longer than the 0.3 second turn, so the loose piece has come to rest and the board is
        // free again.
        b.Level.Host.RunFor(0.4f);
        Assert.Equal(270f, b.First.transform.eulerAngles.Z, 2);
        Assert.Equal(90f, b.Loose.transform.eulerAngles.Z, 2);

        b.First.Turn();
        b.Second.Turn();                                         // ignored: the first still turns
        b.Level.Host.RunFor(0.3f);
        Assert.Equal([true, false], b.Solving.Isintherotationvalue);
        Assert.False(b.Solving.Isrotating);
        Assert.Equal(0f, b.Second.transform.eulerAngles.Z, 2);

        // The second flag makes both true: the win and its token come at the end of this turn,
        // ahead of the completion event.
        b.Second.Turn();
        b.Level.Host.RunFor(0.3f);
        Assert.True(b.Solving.Iswin);
        Assert.Contains(LevelManager_54.Tokens.PipesSolved, SaveManager.LevelData.customSave);
        b.First.Turn();                                          // after the win taps do nothing
        b.Level.Host.RunFor(1.5f);
        Assert.Equal(0, b.Completions[0]);
        // 1.5 and 0.6 make 2.1 seconds since the win, just past the two second delay.
        b.Level.Host.RunFor(0.6f);
        Assert.Equal(1, b.Completions[0]);
        Assert.Equal(0f, b.First.transform.eulerAngles.Z, 2);
    }

    [Fact]
    public void A_reset_puts_the_scrambled_pieces_back_flags_only_the_pieces_right_from_the_start_and_stops_the_pulse()
    {
        using Bench b = Open();
        // Reset sets flags up to index 20, so the bench's two would be too few.
        b.Solving.Isintherotationvalue = new bool[21];
        // Taken before the win, as the pulse that follows changes the scale.
        Vector3 scale = b.Pipe.transform.localScale;
        b.Solving.RotaeAllobjectsinZero();
        b.Level.Host.RunFor(2.1f);
        Assert.Equal(1, b.Completions[0]);
        b.Solving.Firstset();                                    // all flags false: play goes on, no second completion
        Assert.Equal(0f, b.Pipe.transform.eulerAngles.Z, 2);

        b.Solving.Reset();
        Assert.False(b.Solving.Iswin || b.Solving.Isrotating);
        Assert.Equal(30f, b.Pipe.transform.eulerAngles.Z, 2);
        Assert.Equal(scale, b.Pipe.transform.localScale);
        Assert.Equal([0, 1, 3, 14, 20], Enumerable.Range(0, 21).Where(i => b.Solving.Isintherotationvalue[i]));
        b.Solving.RotateRandom();                                // the scramble leaves the flags alone
        Assert.Equal(5, b.Solving.Isintherotationvalue.Count(f => f));
    }

    [Fact]
    public void The_scramble_never_leaves_a_piece_as_it_stood()
    {
        using Bench b = Open();
        // The scramble is random, so one try proves little; each round starts from the angle the
        // last one left.
        for (int i = 0; i < 40; i++)
        {
            float before = b.Pipe.transform.eulerAngles.Z;
            b.Solving.RotateRandom();
            // DeltaAngle takes the shorter way round, so a turn of 270 from 30 to 300 counts as
            // 90. A piece left as it stood would give 0 and fail.
            float turned = MathF.Abs(Mathf.DeltaAngle(before, b.Pipe.transform.eulerAngles.Z));
            Assert.True(MathF.Abs(turned - 90f) < 0.01f || MathF.Abs(turned - 180f) < 0.01f, $"turned {turned}");
        }
    }
}
