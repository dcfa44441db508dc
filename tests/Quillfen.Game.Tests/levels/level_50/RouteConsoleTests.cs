using QF_Common;
using QF_Common.QF_Level_50.Solving_0;

namespace Quillfen.Game.Tests.Levels.Level50;

public class RouteConsoleTests
{
    private const string Console = "RouteConsole";

    /// <summary>The board beside a hotspot that marks its clue read, as the level's script does.</summary>
    private static BoardBench Open(string board, int id) => new($"- {{ use: {board}, id: {id} }}");

    private static void ReadClue(BoardBench bench)
    {
        if (GameObject.Find(BoardBench.Room + "/" + Console) is { } console) console.GetComponent<BG1Solving0Manager>()!.bIsClueViewed = true;
    }

    private static void Program(BoardBench bench, params int[] commands)
    {
        foreach (int command in commands) bench.Tap(Console + "/Command" + command);
    }

    /// <summary>From the start cell 43 (row 7, column 1): each command's cell, the edge tests looking one cell ahead only.</summary>
    public static TheoryData<int, Directions, int, int> Drives => new()
    {
        { 43, Directions.Up, 2, 31 },
        { 3, Directions.Up, 1, 3 },           // the top row: no move
        { 6, Directions.Left, 1, 6 },         // column 0
        { 44, Directions.Down, 2, 44 },       // the bottom row
        { 11, Directions.Right, 1, 11 },      // column 5
        { 10, Directions.Right, 2, 12 },      // a long move wraps into the next row
    };

    [Theory]
    [MemberData(nameof(Drives))]
    public void A_command_leads_to_its_cell_and_only_the_next_cell_is_checked_against_the_edge(int from, Directions direction, int cells, int to)
    {
        using BoardBench bench = Open("L50RouteConsole", 0);
        var console = bench.Board<BG1Solving0Manager>(Console);
        console.CurrentPoint = from;
        Assert.Equal((to, to), (console.GetNextPointIndex(direction, cells), console.CurrentPoint));
    }

    [Fact]
    public void A_drive_off_the_field_is_not_driven_and_the_next_command_starts_where_the_rover_stands()
    {
        using BoardBench bench = Open("L50RouteConsole", 0);
        var console = bench.Board<BG1Solving0Manager>(Console);
        console.CurrentPoint = 7;
        Assert.Equal((-5, 7), (console.GetNextPointIndex(Directions.Up, 2), console.CurrentPoint));
        Assert.Equal(13, console.GetNextPointIndex(Directions.Down, 1));
    }

    [Fact]
    public void The_console_waits_for_its_clue_takes_seven_commands_restarts_a_wrong_route_and_completes_a_right_one_once()
    {
        using BoardBench bench = Open("L50RouteConsole", 0);
        var console = bench.Board<BG1Solving0Manager>(Console);
        var completed = 0;
        bench.Board<SolvingManager>("Solving0").OnSolvingCompleted.AddListener(() => completed++);

        Program(bench, 0);
        Assert.Equal((0, BG1Solving0Manager.ClueNotViewedKey), (console.ClickCount, bench.Caption));

        ReadClue(bench);
        bench.Tap(Console + "/Start");                                     // nothing programmed: only the click
        Assert.False(bench.ScreenBlocked);
        Program(bench, 1, 1, 1, 1, 1, 1, 1, 1);                            // an eighth command is ignored
        Assert.Equal(7, console.ClickCount);
        bench.Tap(Console + "/Start");                                     // up one cell, seven times: row 0, not the sample
        Assert.True(bench.ScreenBlocked);
        bench.Host.RunFor(4.5f);
        Assert.Equal((0, false, ""), (console.ClickCount, bench.ScreenBlocked, bench.Tokens));

        Program(bench, 0, 0, 1, 3);                                        // up five, right two: the sample, by another way
        bench.Tap(Console + "/Start");
        bench.Host.RunFor(4f);
        Assert.Equal(("OnBG1_Solving0Completed", 1, 15), (bench.Tokens, completed, console.CurrentPoint));
    }
}
