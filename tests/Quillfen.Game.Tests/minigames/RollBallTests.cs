/*
 * Plays the rolling-ball puzzle through its real scene, with drags and taps at screen positions
 * worked out from the board's layout. Open starts the game and waits for a board; Play makes one
 * move and waits for it to settle; Solve chains moves until the hub's win panel shows. Collecting
 * the win then leads to the next level after a delay, so tests run the host on before they wait
 * for the new board. The current board and level manager are looked up afresh on each use, because
 * a restart or a new level replaces the board object. The last two tests need no scene and check
 * tile connections and angle reading on their own.
 */
using System.Numerics;
using Quillfen.Engine.Data;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using QF_Common;
using QF_Common.Earned_Coins.P11;
using Zarvo_Plim;
using GameManager = QF_Common.Earned_Coins.P11.GameManager;
using RollTile = QF_Common.Earned_Coins.P11.Tile;

namespace Quillfen.Game.Tests.Minigames;

public class RollBallTests
{
    private const int Id = 11;

    /// <summary>Each level's shortest solution: "sCRcr" slides the tile of column C, row R (row 0 on top) to cell c, r; "tCR" turns that tile.</summary>
    private static readonly string[] Solutions =
    [
        "s2313",
        "s2221 t30 t30",
        "s1323 s1213 s1112 s2111",
        "s1202 s1112 s1011 t11 t11",
        "s2322 s3323 t11 t23 t23 t23",
        "s2333 s1323 t21 t33 t33 t33",
        "s3132 s2131 s2221 s3222 s4232",
        "s2010 s2120 s3121 s4131 s4041 t20 t20 t21",
        "t31 t31 t31 t12 t12",
        "s1110 s1211 s0212 t40 t30",
        "s3343 s2333 s1323 s1213 s2212 t41 t31 t21",
        "s0304 s0203 t43 t43 t44 t44",
    ];

    private static MainManager Levels => EngineObject.FindObjectOfType<MainManager>()!;

    private static GameManager Board => GameManager.instance!;

    /// <summary>
    /// Gives the screen point at the centre of a cell. Columns grow to the right and rows grow
    /// downwards, so y is subtracted: column 2, row 3 lies 2.5 tile widths right of the board's
    /// origin and 3.5 tile heights below it. The camera then turns that world point into screen
    /// coordinates.
    /// </summary>
    private static Vector2 ScreenOf(int column, int row)
    {
        GameManager b = Board;
        var world = new Vector3(b.boardInitX + GameManager.tileSize.X * (column + 0.5f), b.boardInitY - GameManager.tileSize.Y * (row + 0.5f), 0f);
        Vector3 s = Levels.cam!.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>Opens the puzzle on its stored level and waits for its tiles to appear.</summary>
    private static DataManager Open(HeadlessHost host, Action<GameData>? change = null)
    {
        DataManager data = MiniGameRun.Start(host, Id, change);
        WaitForLevel(host);
        return data;
    }

    /// <summary>
    /// Waits until a board has tiles, then lets their appearance finish so that a drag meets tiles
    /// at rest. The condition does not tell an old board from a new one, so where the change comes
    /// after a delay the caller has to run the host past that delay first.
    /// </summary>
    private static void WaitForLevel(HeadlessHost host)
    {
        host.RunUntil(() => GameManager.instance is { tiles.Length: > 0 }, 3f, "the level's board");
        host.RunFor(1.5f);
    }

    /// <summary>
    /// Reads a move by character position, so columns and rows must be single digits: "s2313" drags
    /// from column 2, row 3 to column 1, row 3, and "t30" taps column 3, row 0.
    /// </summary>
    private static void Play(HeadlessHost host, string move)
    {
        int c = move[1] - '0', r = move[2] - '0';
        if (move[0] == 's') host.Drag(ScreenOf(c, r), ScreenOf(move[3] - '0', move[4] - '0'), steps: 6);
        else host.Tap(ScreenOf(c, r));
        // A slide and a turn end differently, so both the board's state and the tiles' own
        // rotating flags have to be at rest before the next move. The check on t skips empty slots
        // in the tile array.
        host.RunUntil(() => Board.boardState == GameManager.NO_MOVE && !Board.tiles.Any(t => t && t.GetComponent<RollTile>()!.rotating), 3f, "the move's end");
        host.RunFor(0.1f);
    }

    /// <summary>Plays the moves, then waits while the ball rolls home and the hub's win panel comes.</summary>
    private static void Solve(HeadlessHost host, string moves, int level = 1)
    {
        foreach (string move in moves.Split(' ')) Play(host, move);
        // The long limit covers the ball's whole roll, which starts by itself once the path is
        // complete.
        host.RunUntil(() => MiniGameRun.WinShown, 12f, "level " + level + "'s win panel");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_first_level_is_won_by_one_slide_pays_the_stars_the_ball_took_with_the_multiplier_once_and_goes_on_to_level_two(bool subscriptionX3)
    {
        using var host = new HeadlessHost();
        DataManager data = Open(host, g => g.SubcriptionType3x = subscriptionX3);
        Assert.Equal(0, Levels.levelindex);
        Assert.Equal(6, Levels.moveCount);
        // Read before the win, so that the later difference is exactly what collecting paid.
        int stars = data.gameData.TotalStarCount;

        Solve(host, Solutions[0]);
        Assert.True(Board.goalAchieved);
        // A win pays at least one star, even when the ball took none on its way.
        int won = Math.Max(1, Board.stars);
        LevelCompletedDialog page = Board.levelCompletedDialog!;
        Assert.True(page.gameObject.activeInHierarchy);
        Assert.Equal(3, page.stars.Count);
        host.RunFor(0.6f);                                  // the stars fill half a second apart
        Assert.Equal(won, page.stars.Count(s => s.GetComponent<Image>()!.sprite == page.star));
        // The panel shows the amount before the multiplier; the factor of three is applied only to
        // what is paid out.
        Assert.Equal(won.ToString(System.Globalization.CultureInfo.InvariantCulture), MiniGameRun.Manager.oldCoinText!.text);
        Assert.Equal(1, data.gameData.miniLevelData.carCount[0]);

        MiniGameRun.CollectWin(host);
        // With 2 stars won, the total grows by 6 under the subscription and by 2 without it.
        Assert.Equal(stars + won * (subscriptionX3 ? 3 : 1), data.gameData.TotalStarCount);
        host.RunFor(1f);                                    // the next level comes four seconds after the collect
        WaitForLevel(host);
        Assert.False(page);                                 // the won level's page went with it
        Assert.False(Board.levelCompletedDialog!.gameObject.activeSelf);
        Assert.Equal(1, Levels.levelindex);
        // The stored level counts from zero, so 1 here means level two, and the hub's own puzzle
        // state has to agree with it.
        Assert.Equal(1, StoredSettings.Current.GetInt(MainManager.LevelKey));
        Assert.Equal(1, SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState);

        // Leaving and coming back shows that the level is read from storage and not merely kept by
        // the open scene.
        MiniGameRun.Reopen(host, Id);
        WaitForLevel(host);
        Assert.Equal(1, Levels.levelindex);
    }

    [Fact]
    public void Moves_used_up_before_the_ball_rolls_restart_the_level_and_its_win_then_pays()
    {
        using var host = new HeadlessHost();
        DataManager data = Open(host);
        GameObject before = Board.gameObject;
        // Three rounds of two slides use the whole budget of 6, and each round puts the tile back,
        // so the path is never completed by accident.
        for (int i = 0; i < 3; i++)
        {
            Play(host, "s1213");                            // the tile above the gap into it, and back again
            Play(host, "s1312");
        }
        Assert.Equal(0, Levels.moveCount);
        host.RunFor(0.6f);
        WaitForLevel(host);
        // A different board object shows that the level was laid out again, not just that the
        // counter was refilled.
        Assert.NotSame(before, Board.gameObject);
        Assert.Equal(6, Levels.moveCount);
        Assert.False(MiniGameRun.WinShown);

        // Taken after the failed attempt, so the gain checked below can come only from the win
        // that follows.
        int stars = data.gameData.TotalStarCount;
        Solve(host, Solutions[0]);
        MiniGameRun.CollectWin(host);
        Assert.True(data.gameData.TotalStarCount > stars);
    }

    [Fact]
    public void The_restart_button_lays_the_level_in_play_out_again_with_its_whole_budget()
    {
        using var host = new HeadlessHost();
        Open(host);
        GameObject before = Board.gameObject;
        Play(host, "s1213");
        Assert.Equal(5, Levels.moveCount);

        host.Tap("/Canvas/Panel/Restart");
        WaitForLevel(host);
        // The fresh board and the count going from 5 back to 6 together show a full restart, not a
        // single move undone.
        Assert.NotSame(before, Board.gameObject);
        Assert.Equal(6, Levels.moveCount);
    }

    [Fact]
    public void Every_level_is_won_by_its_moves_within_its_budget_and_the_last_leads_back_to_the_first()
    {
        using var host = new HeadlessHost();
        Open(host);
        // Ties the table of solutions to the scene: a level added or removed without its solution
        // fails here and not somewhere inside the loop.
        Assert.Equal(Solutions.Length, Levels.allLevels.Count);
        for (int level = 0; level < Solutions.Length; level++)
        {
            Assert.Equal(level, Levels.levelindex);
            // Each entry is one move, so the number of entries has to fit the level's starting
            // budget, read before any move is made.
            Assert.True(Solutions[level].Split(' ').Length <= Levels.moveCount, "level " + (level + 1) + "'s budget");
            Solve(host, Solutions[level], level + 1);
            MiniGameRun.CollectWin(host);
            host.RunFor(1f);
            WaitForLevel(host);
        }
        // After twelve wins the index wraps from 11 to 0, and the stored level wraps with it.
        Assert.Equal(0, Levels.levelindex);
        Assert.Equal(0, StoredSettings.Current.GetInt(MainManager.LevelKey));
    }

    [Fact]
    public void A_first_visit_has_two_hints_a_hint_lights_the_path_once_per_level_and_without_hints_the_store_opens()
    {
        using var host = new HeadlessHost();
        Open(host);
        Assert.Equal(2, StoredSettings.Current.GetInt(MainManager.HintKey));
        Assert.Equal("(2)", GameObject.Find("/Canvas/Panel/Hint-Button/Text")!.GetComponent<Quillfen.Engine.UI.Text>()!.text);

        host.Tap("/Canvas/Panel/Hint-Button");
        host.Tap("/Canvas/Panel/Hint-Button");              // shown already: free
        host.RunFor(1f);
        // Two taps cost one hint, 2 to 1, because the second finds the path already lit.
        Assert.Equal(1, StoredSettings.Current.GetInt(MainManager.HintKey));
        Hint hint = EngineObject.FindObjectOfType<Hint>()!;
        Assert.All(hint.hints.Skip(1), step => Assert.True(step.GetComponent<SpriteRenderer>()!.color.a > 0f));

        StoredSettings.Current.SetInt(MainManager.HintKey, 0);
        // The level is laid out again because its hint was already shown; without this the next
        // tap would be free and would not need the store.
        Levels.resetLevel();
        WaitForLevel(host);
        host.Tap("/Canvas/Panel/Hint-Button");
        Assert.True(MiniGameRun.Manager.EarnedCoins10Objs!.activeSelf);
        // The count stays at 0 and does not go negative when the store opens instead of a hint.
        Assert.Equal(0, StoredSettings.Current.GetInt(MainManager.HintKey));
    }

    [Fact]
    public void A_walkthrough_link_is_paid_once_and_refused_without_the_gold()
    {
        using var host = new HeadlessHost();
        List<string> links = OpenedLinks.Record(host);
        // Three gold is under the price, so the first tap neither opens a link nor takes anything.
        DataManager data = Open(host, g => g.GoldCoinCount = 3);
        host.Tap("/Canvas/Panel/Walk-Button");
        Assert.Empty(links);
        data.gameData.GoldCoinCount = 9;
        host.Tap("/Canvas/Panel/Walk-Button");
        host.Tap("/Canvas/Panel/Walk-Button");
        // The price is 5: the first tap takes 9 down to 4. The second still opens the link
        // although 4 would not cover it, which shows that a paid link is free from then on.
        Assert.Equal(4, data.gameData.GoldCoinCount);
        Assert.Equal(2, links.Count);
    }

    [Fact]
    public void A_stored_level_the_scene_does_not_hold_plays_the_first()
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        // Level 40 lies beyond the twelve the scene holds. It is written after the first start, so
        // the reopening is what has to cope with it.
        StoredSettings.Current.SetInt(MainManager.LevelKey, 40);
        MiniGameRun.Reopen(host, Id);
        WaitForLevel(host);
        Assert.Equal(0, Levels.levelindex);
    }

    [Fact]
    public void An_end_that_parts_after_another_has_arrived_leaves_the_tile_connected_to_the_one_that_stays()
    {
        using var host = new HeadlessHost();
        var tile = new GameObject("Tile").AddComponent<RollTile>();
        var end = new GameObject(ConnectionPoint.FirstName);
        end.transform.SetParent(tile.transform);
        ConnectionPoint point = end.AddComponent<ConnectionPoint>();
        // Builds a neighbouring tile with one tagged end and returns the end's collider. The tile
        // is known by the name of the end's parent, which is what the assertions compare.
        Quillfen.Engine.Physics.Collider2D Other(string tileName)
        {
            var other = new GameObject(tileName);
            var otherEnd = new GameObject("connection_point_2") { tag = ConnectionPoint.PointTag };
            otherEnd.transform.SetParent(other.transform);
            return otherEnd.AddComponent<Quillfen.Engine.Physics.CircleCollider2D>();
        }
        var leaving = Other("Leaving");
        var arriving = Other("Arriving");

        // The new neighbour arrives before the old one has left, so the old one's exit must not
        // clear a connection that now belongs to the other.
        point.OnTriggerEnter2D(leaving);
        point.OnTriggerEnter2D(arriving);
        point.OnTriggerExit2D(leaving);
        Assert.True(tile.p1Connected);
        Assert.Equal("Arriving", point.connectedTile!.name);
        point.OnTriggerExit2D(arriving);
        Assert.False(tile.p1Connected);
        Assert.Null(point.connectedTile);
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1.5f, 0f)]
    [InlineData(90f, 90f)]
    [InlineData(270f, -90f)]
    [InlineData(180.6f, 180f)]
    public void A_turn_reads_in_whole_degrees_about_the_view_axis(float angle, float read)
    {
        using var host = new HeadlessHost();
        var go = new GameObject("Turned");
        go.transform.localEulerAngles = new Vector3(0f, 0f, angle);
        // 270 reads as -90 because a turn past the half circle is counted backwards, while 180.6
        // loses its fraction and stays positive. A slight tilt of 1.5 reads as 0, not 1.
        Assert.Equal(read, GameManager.GetZRotation(go.transform));
    }
}
