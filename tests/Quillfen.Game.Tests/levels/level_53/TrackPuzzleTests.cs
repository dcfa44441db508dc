using System.Numerics;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using QF_Common;
using QF_Common.Qf2_Level_53.Puzzle_1;

namespace Quillfen.Game.Tests.Levels.Level53;

/// <summary>
/// Level 53's star tracks on a small board: one track of points 100 apart, its stars laid out as a pattern
/// ('.' an empty point, a letter a star of that colour), with win places over the points that want a colour.
/// </summary>
public class TrackPuzzleTests
{
    private sealed record Board(HeadlessHost Host, Manager Tracks, Point[] Points, int[] Completions)
    {
        public string Pattern => string.Concat(Points.Select(p => p.getObject()?.targetColor ?? '.'));
    }

    /// <param name="wanted">The colour each point wants as a win place ('.' for none).</param>
    private static Board Lay(HeadlessHost host, string pattern, string wanted, bool circle)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<RectTransform>();
        canvas.AddComponent<Canvas>();
        Manager tracks = canvas.AddComponent<Manager>();
        tracks.moveSpeed = 1000f;
        var frame = new GameObject("Frame").AddComponent<PuzzleManager>();
        int[] completions = [0];
        frame.OnPuzzleCompleted.AddListener(() => completions[0]++);
        tracks.puzzleManager = frame;
        Point[] points = [.. pattern.Select((_, i) => Child<Point>(canvas, "Point" + i, i, 10f))];
        foreach (Point p in points)
        {
            p.manager = tracks;
            p.targetcolor = wanted[Array.IndexOf(points, p)];
        }
        tracks.winPoints = [.. points.Where(p => p.targetcolor != '.')];
        tracks.allStars = [.. pattern.Select((c, i) => (c, i)).Where(s => s.c != '.').Select(s =>
        {
            Star star = Child<Star>(canvas, "Star" + s.i, s.i, 40f);
            star.targetColor = s.c;
            return star;
        })];
        if (circle) tracks.CirclePoint = points;
        else tracks.LinePoint = points;
        host.RunFrames(1);
        return new Board(host, tracks, points, completions);
    }

    private static T Child<T>(GameObject parent, string name, int at, float size) where T : Component, new()
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.AddComponent<RectTransform>().sizeDelta = new(size, size);
        go.transform.localPosition = new Vector3(at * 100f, 0f, 0f);
        return go.AddComponent<T>();
    }

    /// <summary>The layout, the move's count, the layout after it.</summary>
    public static TheoryData<string, bool, int, string> Moves => new()
    {
        { "r.b.", false, 3, ".r.b" },                           // the pattern shifts as a whole, keeping its gap
        { ".r.b", false, 2, "r.b." },
        { "r.b.", false, 2, "r.b." },                           // the first point taken: nothing moves
        { "..rb", false, 3, "..rb" },
        { "r.b.", false, 9, "r.b." },                           // no such button
        { "r.b", true, 0, "b.r" },                              // the circle's two stars trade places, the gap stays
        { "rgb", true, 0, "brg" },                              // forwards: each star goes to the next one's place
        { "rgb", true, 1, "gbr" },
        { "r..", true, 0, "r.." },                              // one star alone does not turn
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void A_move_shifts_the_stars_of_its_track(string before, bool circle, int count, string after)
    {
        using var host = new HeadlessHost();
        Board board = Lay(host, before, "x" + new string('.', before.Length - 1), circle);  // a place no star satisfies
        board.Tracks.Move(count);
        host.RunFor(1f);
        Assert.Equal(after, board.Pattern);
        Assert.False(board.Tracks.isMoving);
    }

    [Fact]
    public void The_move_that_fills_every_win_place_saves_the_token_locks_the_buttons_and_completes_later()
    {
        using var host = new HeadlessHost();
        Board board = Lay(host, "r.b.", ".r.b", circle: false);
        board.Tracks.Move(3);
        Assert.True(board.Tracks.isMoving);
        board.Tracks.Move(2);                                   // while stars move: nothing
        host.RunFor(0.6f);
        Assert.Equal(".r.b", board.Pattern);
        Assert.True(board.Tracks.isMoving);                     // solved: the buttons stay locked
        Assert.Equal(0, board.Completions[0]);
        host.RunFor(0.5f);
        Assert.Equal(1, board.Completions[0]);
    }

    [Fact]
    public void A_reset_puts_the_stars_back_and_drops_a_completion_still_pending()
    {
        using var host = new HeadlessHost();
        Board board = Lay(host, "r.b.", ".r.b", circle: false);
        board.Tracks.Move(3);
        host.RunFor(0.4f);
        board.Tracks.resetGame();
        host.RunFor(1f);
        Assert.Equal(("r.b.", false, 0), (board.Pattern, board.Tracks.isMoving, board.Completions[0]));
    }
}
