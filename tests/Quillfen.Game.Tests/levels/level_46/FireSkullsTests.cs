/*
 * Drives the fire skull board on a test bench by tapping its direction buttons and running game
 * time forward, then checks where the explorer stands, which shots are in flight and what was
 * saved. Every test opens its own bench, so no board state carries over between tests. Press pairs
 * each tap with enough time for a whole turn and step, while tests that act in the middle of a
 * turn tap the button directly and run a shorter time.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF2_Level_46.Puzzle_01;
using Skulls = QF_Common.QF2_Level_46.Puzzle_01.Manager;

namespace Quillfen.Game.Tests.Levels.Level46;

public class FireSkullsTests
{
    private const string Board = BoardBench.PuzzleBoard + "/FireSkulls";
    private const string Grid = Board + "/Grid";

    /// <summary>The way through: up the left column to the water jar (the skull goes out), then along the top row to the door.</summary>
    public const string Solution = "up up up up right right right right";

    /// <summary>The time one press takes: the disks' quarter turn, then the step to the next tile.</summary>
    public const float PressSeconds = 0.9f;

    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L46FireSkulls, id: 1, name: Floor, pos: [0, -380], label: Floor tiles, challenge: false }
        """);
        // The tap on the floor label comes first, and half a second passes before a test's first
        // press.
        bench.Tap("Floor");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    /// <summary>
    /// Words are split at spaces and their first letter raised to name the button, so "up" taps
    /// Board/Up. A wait shorter than a turn would get the next press dropped.
    /// </summary>
    private static void Press(BoardBench bench, string presses, float wait = PressSeconds)
    {
        foreach (string dir in presses.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            bench.Tap(Board + "/" + char.ToUpperInvariant(dir[0]) + dir[1..]);
            bench.Host.RunFor(wait);
        }
    }

    private static Skulls Manager(BoardBench bench) => bench.Board<Skulls>(Board);

    /// <summary>The explorer's tile on the board grid, as "column row" (0 0 bottom left), from its place.</summary>
    private static string Tile(BoardBench bench)
    {
        Transform grid = GameObject.Find(Grid)!.transform;
        Vector3 local = grid.InverseTransformPoint(bench.Board<Player>(Grid + "/Explorer").transform.position);
        // Tiles lie 100 units apart around the grid's origin, so local (-200, -200) reads "0 0"
        // and (200, 200) reads "4 4". Rounding snaps an explorer between tiles to the nearer one.
        return $"{MathF.Round(local.X / 100f) + 2} {MathF.Round(local.Y / 100f) + 2}";
    }

    [Fact]
    public void The_way_past_the_skull_reaches_the_door_and_saves_the_token_before_the_frame_hears()
    {
        using BoardBench bench = Open();
        int completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        Press(bench, Solution);
        Assert.Equal("4 4", Tile(bench));
        // Read before the extra 1.2 seconds run, so the token must already be saved when the last
        // press's wait ends.
        Assert.Contains("BG1PuzzleHasCompleted", bench.Tokens);
        bench.Host.RunFor(1.2f);
        Assert.Equal(1, completed);
        Assert.Empty(bench.Host.Exceptions);
    }
    private static int Shots(BoardBench bench) => GameObject.Find(Grid + "/Skull")!.GetComponentsInChildren<Fire>().Length;

    /// <summary>
    /// Searches the whole scene rather than the skull's children, and counts a burst only while its
    /// object is active.
    /// </summary>
    private static int Bursts() => EngineObject.FindObjectsOfType<SelfDestory>().Count(b => b.gameObject.activeInHierarchy);

    /// <summary>Where the explorer stands after the presses, and whether the board started over (disks square again).</summary>
    public static TheoryData<string, string, float, string> Walks => new()
    {
        { "up the left column: the disk tile, then the fixed tiles", "up up up", PressSeconds, "0 3" },
        { "no tile within reach: the explorer stays", "left down", PressSeconds, "0 0" },
        { "onto the disk tile the second turn made a pit: back to the start", "down right", PressSeconds, "0 0" },
        { "standing in the skull's column as its shot comes down: back to the start", "right right", 2.5f, "0 0" },
        { "past the pit the disk brings round a turn later", "down down right", PressSeconds, "1 0" },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void Each_press_turns_the_disks_before_the_step_and_pits_and_fire_start_the_board_over(string _, string presses, float settle, string tile)
    {
        using BoardBench bench = Open();
        Press(bench, presses);
        // This time comes on top of the last press's own wait: for "right right" the shot has 0.9
        // + 2.5 = 3.4 seconds after the second press.
        bench.Host.RunFor(settle);
        Assert.Equal(tile, Tile(bench));
        Assert.Empty(bench.Host.Exceptions);
    }

    [Fact]
    public void The_skull_fires_on_every_second_counted_press_and_a_press_during_a_turn_is_not_counted()
    {
        using BoardBench bench = Open();
        // No tile lies below the start, so the explorer stays put, yet the press still counts
        // towards the volley.
        Press(bench, "down");
        Assert.Equal(0, Shots(bench));
        bench.Tap(Board + "/Down");
        bench.Host.RunFor(0.1f);
        Assert.Equal(1, Shots(bench));                   // the volley comes before the disks turn
        bench.Tap(Board + "/Down");                      // mid-turn: dropped
        // The volley put the count back to 0; had the dropped tap counted, this would read 1.
        Assert.Equal(0, Manager(bench).clickedCount);
        bench.Host.RunFor(PressSeconds);
        Press(bench, "down");
        Assert.Equal(1, Manager(bench).clickedCount);
    }

    [Fact]
    public void A_shot_that_reaches_the_edge_bursts_and_one_that_meets_the_explorer_does_not()
    {
        using BoardBench bench = Open();
        // Two presses fire a volley while the explorer stays at the start, out of the skull's
        // column, so the shot can fly on to the edge.
        Press(bench, "down down");
        bench.Host.RunFor(3f);
        Assert.Equal(0, Shots(bench));
        Assert.Equal(1, Bursts());

        // The second of these presses fires again with the explorer in the shot's path, and the
        // burst count must stay at 1.
        Press(bench, "right right");
        bench.Host.RunFor(2.5f);
        Assert.Equal("0 0", Tile(bench));
        Assert.Equal(1, Bursts());
    }

    [Fact]
    public void The_water_jar_puts_the_skull_out_until_the_board_starts_over()
    {
        using BoardBench bench = Open();
        Skull skull = bench.Board<Skull>(Grid + "/Skull");
        Press(bench, "up up up up");
        Assert.False(skull.gameObject.activeSelf);
        // The skull is inactive by now, so the search must include inactive children or it would
        // find nothing and prove nothing. Only the skull's own Fire may remain.
        Assert.DoesNotContain(skull.GetComponentsInChildren<Fire>(true), f => f != skull.Fire);
        Manager(bench).resetGame();
        Assert.True(bench.Shows(Grid + "/Skull"));
        Assert.True(bench.Shows(Grid + "/Water"));
        Assert.Equal("0 0", Tile(bench));
    }

    [Fact]
    public void A_reset_during_a_turn_cancels_the_turn_the_step_and_the_shots_in_flight()
    {
        using BoardBench bench = Open();
        Press(bench, "up");
        // The second counted press fires a volley, so the reset 0.2 seconds later meets both a
        // running turn and a shot.
        bench.Tap(Board + "/Up");
        bench.Host.RunFor(0.2f);
        Manager(bench).resetGame();
        bench.Host.RunFor(PressSeconds);
        Assert.Equal("0 0", Tile(bench));
        Assert.Equal(0f, bench.Board<Disk>(Grid + "/DiskA").transform.eulerAngles.Z);
        Assert.Equal(0, Shots(bench));
        Assert.False(Manager(bench).isMoving);
        // A further press shows that the cancelled turn has not left the board blocked.
        Press(bench, "up");
        Assert.Equal("0 1", Tile(bench));
    }

    [Fact]
    public void The_skip_saves_first_then_glides_home_and_wins_through_the_door_once()
    {
        using BoardBench bench = Open();
        int completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        Press(bench, "right");
        Manager(bench).Skip();
        Assert.Contains("BG1PuzzleHasCompleted", bench.Tokens);
        bench.Host.RunFor(0.6f);
        Assert.Equal("4 4", Tile(bench));
        // The explorer is already on the last tile, but the completion event must still be
        // waiting.
        Assert.Equal(0, completed);
        bench.Host.RunFor(1.5f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_stopped_board_takes_no_press_until_it_continues()
    {
        using BoardBench bench = Open();
        Manager(bench).canPlay(false);
        Press(bench, "up");
        Assert.Equal("0 0", Tile(bench));
        Manager(bench).canPlay(true);
        Press(bench, "up");
        Assert.Equal("0 1", Tile(bench));
    }
}
