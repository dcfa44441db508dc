/*
 * Tests a block-sliding board in a zoomed box, where wide blocks move sideways, tall ones up or
 * down, and block 1 has to reach the winning point. Open builds the box together with the level
 * script that receives the win, Drag swipes a block and waits for its step, and At reads where it
 * stands. The board ignores drags during its first second, so Open normally waits that long before
 * a test touches a block.
 */
using System.Numerics;
using QF_Common.QF_Level_41.Solving_1;
using Board = QF_Common.QF_Level_41.Solving_1.Manager;
using Quillfen.Game.Tests.Levels;
using Quillfen.Game.Tests.Levels.Level41;

namespace Quillfen.Game.Tests.Level.Kits.OneUnitSlider;

public class FrameBlocksTests
{
    private const string Blocks = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/BlockSlider/Blocks";

    /// <summary>The bench with the slider's box open and its first second over (unless <paramref name="wait"/> is false).</summary>
    private static BoardBench Open(bool wait = true)
    {
        // The first entry creates the level script and the slider's levelManager path points at
        // it. The win tests depend on this link, because the token they look for is stored by that
        // script's handler.
        var bench = new BoardBench("""
        - { name: Level41, QF_Common.QF_Level_41.LevelManager_41: { baseLevelManager: /BaseLevelManager } }
        - { use: ZoomShot, id: 1, room: 0, name: Box, pos: [0, -380], label: Block box, content: [ { use: L41BlockSlider, id: 1, levelManager: /LevelCanvas/Rooms/Room0/Level41 } ] }
        """);
        bench.Tap("Box");
        bench.Host.RunFor(wait ? 1.5f : 0.2f);
        return bench;
    }

    private static Board Slider(BoardBench bench) => bench.Board<Board>("/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/BlockSlider");

    /// <summary>
    /// Neighbouring places are 110 units apart, so block 4 stepping left goes from (110, -165) to
    /// (0, -165).
    /// </summary>
    private static Vector2 At(BoardBench bench, int block) => bench.Board<Draggable>($"{Blocks}/Block{block}").rectTransform1!.anchoredPosition;

    private static void Drag(BoardBench bench, int block, float x, float y, int steps = 8)
    {
        // The steps argument sets how many drag events the swipe is split into, which matters
        // because the board can need several events before it moves a block.
        bench.Swipe($"{Blocks}/Block{block}", new Vector2(x, y), steps);
        bench.Host.RunFor(0.8f);
    }

    /// <summary>One drag from the start (block, screen offset, drag events) and where the block stands after it.</summary>
    public static TheoryData<string, int, float, float, int, float, float> Drags => new()
    {
        { "a wide block left: at once", 4, -100, 0, 8, 0, -165 },
        { "a wide block sideways into a wall: nothing", 1, -100, 0, 8, -110, 55 },
        { "a wide block right into a block: nothing", 1, 100, 0, 8, -110, 55 },
        { "a tall block down", 2, 0, -100, 8, 55, 0 },
        { "a tall block sideways: nothing", 2, -100, 0, 8, 55, 110 },
        { "a tall block at 45 degrees counts as up or down: into the wall, nothing", 2, 80, 80, 8, 55, 110 },
        { "a wide block at 45 degrees: nothing", 4, -80, -80, 8, 110, -165 },
        { "rightward with two drag events: not yet", 4, 100, 0, 2, 110, -165 },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void A_drag_moves_a_block_one_step_its_own_way_when_nothing_is_beside_it(string _, int block, float x, float y, int steps, float toX, float toY)
    {
        using BoardBench bench = Open();
        Drag(bench, block, x, y, steps);
        Assert.Equal(new Vector2(toX, toY), At(bench, block));
    }

    [Fact]
    public void A_drag_in_the_first_second_moves_nothing()
    {
        using BoardBench bench = Open(wait: false);
        // The same drag moves block 4 to (0, -165) once the first second is over, so its staying
        // put shows that the early drag was refused.
        Drag(bench, 4, -100, 0);
        Assert.Equal(new Vector2(110, -165), At(bench, 4));
    }

    [Fact]
    public void The_red_block_on_the_star_wins_once_and_a_reopened_box_starts_over()
    {
        using BoardBench bench = Open();
        Board slider = Slider(bench);
        // Clears the way for block 1: 4 goes left twice to x -110, 2 goes down twice to y -110 and
        // 3 goes down once. The last entry takes block 1 from x -110 to 0, one step short of the
        // star.
        foreach ((int block, float x, float y) in new[] { (4, -100f, 0f), (4, -100f, 0f), (2, 0f, -100f), (2, 0f, -100f), (3, 0f, -100f), (1, 100f, 0f) })
            Drag(bench, block, x, y);
        // Separates the winning step from those before it: the board must not count as won while
        // block 1 is still one place away.
        Assert.False(slider.isWin);
        Drag(bench, 1, 100, 0);
        Assert.Equal((true, 1), (slider.isWin, slider.winPoint!.currentPlayer!.id));
        bench.Host.RunFor(0.5f);
        Assert.Equal("Bg1SolvingCompleted", bench.Tokens);             // the level script's handler, half a second after the step

        bench.Tap("/LevelCanvas/ZoomFrame/Close");
        bench.Host.RunFor(1f);
        bench.Tap("Box");
        bench.Host.RunFor(1f);
        // Block 1 stood on the star when the box was closed, so finding it at its first place
        // shows that reopening restarts the board.
        Assert.Equal(new Vector2(-110, 55), At(bench, 1));
    }

    [Fact]
    public void A_skip_shows_the_box_solved_and_reaches_the_level_script_as_a_win_does()
    {
        using BoardBench bench = Open();
        Board slider = Slider(bench);
        slider.SkipFunction();
        // Repeats the skip on a board already won; the token must still read as a single entry.
        slider.SkipFunction();
        Assert.True(slider.isWin && bench.Shows("/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/BlockSlider/Solved") && !bench.Shows(Blocks));
        Assert.Equal("Bg1SolvingCompleted", bench.Tokens);
    }
}
