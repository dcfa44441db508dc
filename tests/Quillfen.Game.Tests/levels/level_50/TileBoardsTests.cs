/*
 * Drives level 50's sliding-tile boards by swipes and compares the cells their tiles report. The
 * first test checks the arithmetic alone, from swipe vector to angle to direction. The others each
 * open one board on a fresh BoardBench, swipe its pads, let the host's time run and read back
 * cells, gates, sprites, buzzes and tokens. Timing matters in them, because a tile's cell changes
 * before its slide has ended.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF_Level_50;
using QF_Common.QF_Level_50.Solving_3;
using QF_Common.QF_Level_50.Solving_5;
using QF_Common.QF_Level_50.Solving_6;
using static QF_Common.QF_Level_50.SlidingTileBoard;
using static Quillfen.Game.Tests.Levels.Level50.Level50Steps;

namespace Quillfen.Game.Tests.Levels.Level50;

public class TileBoardsTests
{
    /// <summary>
    /// Angles grow anticlockwise from straight up, and each sector owns its lower edge: -45 is up,
    /// 45 left, 135 down and -135 right. Exactly 0 and 180 give null, while (-0.1, 1), about 6
    /// degrees, is already up.
    /// </summary>
    public static TheoryData<float, float, MoveDirection?> Swipes => new()
    {
        { 0, 1, null },                       // straight up: no sideways part yet
        { 0, -1, null },                      // straight down
        { 0, 0, null },
        { -0.1f, 1, MoveDirection.Up },
        { 1, 1, MoveDirection.Up },           // -45 degrees belongs to up
        { -1, 1, MoveDirection.Left },        // +45 degrees belongs to left
        { 1, 0, MoveDirection.Right },
        { -1, 0, MoveDirection.Left },
        { 0.1f, -1, MoveDirection.Down },
        { 1, -1, MoveDirection.Right },       // -135 degrees belongs to right
        { -1, -1, MoveDirection.Down },       // +135 degrees too
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_swipe_reads_as_the_sector_of_its_angle_from_straight_up(float x, float y, MoveDirection? expected)
        => Assert.Equal(expected, SwipePad.Direction(SwipePad.SignedAngle(new Vector2(x, y))));

    /// <summary>
    /// The ids passed in this class match the number in each board's manager type: 3, 5 and 6.
    /// </summary>
    private static BoardBench Open(string board, int id) => new($"- {{ use: {board}, id: {id} }}");

    /// <summary>
    /// Cells come in the order of the tile list, not sorted, so swapping two entries of AllTiles
    /// changes the text though no tile has moved.
    /// </summary>
    private static string Cells(IEnumerable<Tiles> tiles) => string.Join(" ", tiles.Select(t => t.CurrentIndex));

    [Fact]
    public void The_gantry_moves_every_tile_that_can_step_and_a_row_advances_together_whatever_the_tiles_order()
    {
        using BoardBench bench = Open("L50GantryTiles", 3);
        var board = bench.Board<BG3Solving3Manager>("GantryTiles");
        Assert.Equal("1 2 7", Cells(board.AllTiles));

        bench.Swipe("GantryTiles/Pad", Right);                         // no tile can go right: a buzz, a blocked second
        bench.Host.RunFor(0.5f);
        Assert.Equal(("1 2 7", 1, true), (Cells(board.AllTiles), bench.Buzzes, bench.ScreenBlocked));
        bench.Host.RunFor(1f);
        Assert.False(bench.ScreenBlocked);

        (board.AllTiles[0], board.AllTiles[1]) = (board.AllTiles[1], board.AllTiles[0]);   // the row's back tile tried first
        // The list now reads 2 1 7, so the expected text pairs 2 with 5, 1 with 4 and 7 with 6.
        Swipe(bench.Host, "/LevelCanvas/Rooms/Room0/GantryTiles/Pad", Down);
        Assert.Equal("5 4 6", Cells(board.AllTiles));
        // The first tile goes from 5 to 4 while the second is still listed on 4 and leaves for 3;
        // a board that refused occupied cells tile by tile would leave the first behind.
        Swipe(bench.Host, "/LevelCanvas/Rooms/Room0/GantryTiles/Pad", Left, 0.5f);
        Assert.Equal("4 3 5", Cells(board.AllTiles));
        bench.Host.RunFor(3f);
        Assert.Equal("OnBG3_Solving3Completed", bench.Tokens);
    }

    [Fact]
    public void Each_step_along_a_gated_wire_flips_its_breaker_a_dead_end_frees_the_screen_at_once_and_the_skip_opens_every_gate()
    {
        using BoardBench bench = Open("L50PowerGrid", 5);
        var board = bench.Board<BG3Solving5Manager>("PowerGrid");
        // One digit per breaker in the board's own order, 1 for open, so "10000" means that the
        // first alone is open.
        string Gates() => string.Concat(board.AllOpenPoints.Select(g => g.IsOpen ? '1' : '0'));

        // Unlike the gantry's refused swipe, which blocks the screen for a while, this one must
        // leave it free 0.1 seconds later.
        Swipe(bench.Host, "/LevelCanvas/Rooms/Room0/PowerGrid/Pad", Up, 0.1f);      // cell 0 has nothing above
        Assert.Equal((0, false, "00000"), (board.Tile.CurrentIndex, bench.ScreenBlocked, Gates()));

        Swipe(bench.Host, "/LevelCanvas/Rooms/Room0/PowerGrid/Pad", Right, 1f);
        Assert.Equal((1, "10000"), (board.Tile.CurrentIndex, Gates()));
        Swipe(bench.Host, "/LevelCanvas/Rooms/Room0/PowerGrid/Pad", Left, 1f);        // the same wire again shuts it
        Assert.Equal((0, "00000"), (board.Tile.CurrentIndex, Gates()));
        Assert.True(bench.Shows("PowerGrid/Gate0"), "a shut breaker shows");

        // Skipping opens the gates without walking the tile, which stays on cell 0.
        board.OnSolvingSkipped();
        Assert.Equal((0, "11111"), (board.Tile.CurrentIndex, Gates()));
        Assert.False(bench.Shows("PowerGrid/Gate0"));
    }

    [Fact]
    public void The_ring_turns_every_ring_tile_never_the_slots_and_a_tile_turns_gold_on_its_goal_after_its_slide()
    {
        using BoardBench bench = Open("L50CylinderRing", 6);
        var board = bench.Board<BG3Solving6Manager>("CylinderRing");
        const string Ring = "/LevelCanvas/Rooms/Room0/CylinderRing";
        Assert.Equal("4 6 2", Cells(board.AllTiles));

        // The ring runs over cells 2 to 7: a left turn takes 4 to 3 and 6 to 5, and 2 wraps to 7,
        // passing over slots 0 and 1.
        Swipe(bench.Host, Ring + "/RingPad", Left);
        Swipe(bench.Host, Ring + "/LeftPassage", Up);                            // the tile on cell 3 into slot 0
        Assert.Equal("0 5 7", Cells(board.AllTiles));
        Assert.Equal("card/gold", board.AllTiles[0].TileImage!.sprite!.name);

        Swipe(bench.Host, Ring + "/RingPad", Right);                             // cell 5 and cell 7 turn, slot 0 stays
        Assert.Equal("0 6 2", Cells(board.AllTiles));

        // The short 0.2 keeps the next two checks inside the slide, when the cell is already 3 but
        // the sprite has not changed yet.
        Swipe(bench.Host, Ring + "/LeftPassage", Down, 0.2f);
        Assert.Equal("3 6 2", Cells(board.AllTiles));                            // mid-slide: still gold until it lands
        Assert.Equal("card/gold", board.AllTiles[0].TileImage!.sprite!.name);
        bench.Host.RunFor(2f);
        Assert.Equal("card/white", board.AllTiles[0].TileImage!.sprite!.name);

        Swipe(bench.Host, Ring + "/RightPassage", Down);                         // slot 1 is empty: a buzz, nothing moves
        Assert.Equal(("3 6 2", 1), (Cells(board.AllTiles), bench.Buzzes));
    }
}
