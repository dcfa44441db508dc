/*
 * Plays the chess table of the level by tapping pieces and squares in its close-up, then reads the
 * board's own state. Open builds the bench and opens the close-up, and BoardOf fetches the manager
 * that holds the points, the pieces and the canplay flag. A move is a tap on a piece, which lights
 * its squares, then a tap on a lit square; the host must then run until the move ends, since taps
 * are ignored meanwhile.
 */
using ChessPiece = QF2_Level_48.Solving_1.Piece;
using Chess = QF2_Level_48.Solving_1.Manager;

namespace Quillfen.Game.Tests.Levels.Level48;

public class ChessSolvingTests
{
    private const string Board = "Table/ChessBoard";

    /// <summary>The bench with the chess table's close-up open: castle on a1 (00), crown on d4 (33), church on d1 (30), horse on a4 (03).</summary>
    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - use: ZoomShot
          id: 1
          room: 0
          name: Table
          pos: [0, 0]
          size: [200, 200]
          label: Chess table
          picture: chess-pawn
          content:
            - { use: L48ChessSolving, id: 1 }
        """);
        bench.Tap("Table");
        bench.Host.RunFor(1f);
        return bench;
    }

    private static Chess BoardOf(BoardBench bench) => bench.Board<Chess>("/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/ChessBoard");

    private const string Close = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/ChessBoard";

    /// <summary>
    /// Square names are file then rank, both from 0, on a four by four board. The crown on 33 gets
    /// 23 and 13 before the horse on 03 stops it, 32 and 31 before the church on 30, and 22 and 11
    /// before the castle on 00.
    /// </summary>
    public static TheoryData<string, string, string> Destinations => new()
    {
        { "the castle steps one square any way, into empty squares only", "Rook", "01 10 11" },
        { "the crown slides along its eight lines up to the first piece", "Queen", "11 13 22 23 31 32" },
        { "the church slides along its diagonals", "Bishop", "12 21" },
        { "the horse jumps two and one, over anything, never off the board", "Knight", "11 22" },
    };

    [Theory]
    [MemberData(nameof(Destinations))]
    public void A_tapped_piece_lights_the_squares_its_rule_reaches(string _, string piece, string lit)
    {
        using BoardBench bench = Open();
        bench.Tap(Close + "/" + piece);
        // Cutting six characters removes "Square" and leaves the two digits; sorting makes the
        // result independent of the order of allPoints.
        Assert.Equal(lit, string.Join(" ", BoardOf(bench).allPoints.Where(p => p!.isOn).Select(p => p!.name[6..]).OrderBy(n => n)));
    }

    [Fact]
    public void Tapping_the_selected_piece_again_or_an_unlit_square_changes_nothing_but_the_selection()
    {
        using BoardBench bench = Open();
        Chess board = BoardOf(bench);
        bench.Tap(Close + "/Rook");
        bench.Tap(Close + "/Square20");                     // empty but not lit: nothing moves
        bench.Host.RunFor(2.5f);
        Assert.Equal("Square00", board.pieces[0]!.CurrentPoint!.name);
        // The tap on the unlit square kept the castle selected, so this second tap on it clears
        // the selection; otherwise it would select the castle afresh.
        bench.Tap(Close + "/Rook");
        Assert.Null(board.ClikcedPiece);
        Assert.DoesNotContain(board.allPoints, p => p!.isOn);
    }

    /// <summary>The problem's five moves: each a piece, then its square.</summary>
    public static readonly (string Piece, string Square)[] Solution = [("Rook", "01"), ("Rook", "12"), ("Queen", "11"), ("Bishop", "21"), ("Knight", "22")];

    [Fact]
    public void Every_piece_on_its_gold_square_solves_the_board_once_and_taps_during_a_move_are_ignored()
    {
        using BoardBench bench = Open();
        Chess board = BoardOf(bench);
        var completed = 0;
        board.solvingManager!.OnSolvingCompleted.AddListener(() => completed++);
        foreach ((string piece, string square) in Solution)
        {
            bench.Tap(Close + "/" + piece);
            bench.Tap(Close + "/Square" + square);
            bench.Tap(Close + "/Queen");                      // mid-move: ignored
            Assert.False(board.canplay);
            // Long enough for the move to end, so that the next piece can be tapped.
            bench.Host.RunFor(2.2f);
        }
        Assert.Equal(1, completed);
        Assert.True(board.IsWon());
        // Unlike after a reset, the board stays closed to play once it is won.
        Assert.False(board.canplay);
    }

    [Fact]
    public void A_reset_mid_move_puts_every_piece_back_whole_and_a_skip_completes_with_the_pieces_on_their_squares()
    {
        using BoardBench bench = Open();
        Chess board = BoardOf(bench);
        bench.Tap(Close + "/Rook");
        bench.Tap(Close + "/Square01");
        bench.Host.RunFor(0.5f);                              // half faded
        board.resetGame();
        // Runs past the length of a whole move, so a fade or landing that the reset failed to stop
        // would show in the checks below.
        bench.Host.RunFor(2.5f);
        ChessPiece rook = board.pieces[0]!;
        Assert.Equal(("Square00", 1f, true), (rook.CurrentPoint!.name, rook.Picture!.color.a, board.canplay));
        Assert.False(rook.CurrentPoint.isEmpty);
        Assert.True(board.allPoints.Single(p => p!.name == "Square01")!.isEmpty);

        var completed = 0;
        board.solvingManager!.OnSolvingCompleted.AddListener(() => completed++);
        // No time runs after the skip, so both the completion and the placing of the pieces must
        // happen within the call.
        board.skipGame();
        Assert.Equal(1, completed);
        Assert.All(board.pieces, p => Assert.Equal(p!.Targetpoint!.transform.position, p.transform.position));
    }
}
