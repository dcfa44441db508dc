/*
 * Plays the hexagon tile puzzle end to end on a headless host, by touches on pieces and taps on
 * HUD buttons, and checks board, counters, saved progress and rewards. MiniGameRun.Start has to
 * run before Game or Board is read, because both look up static instances that belong to the
 * running scene. A drag goes from Solve or a test into Place, which turns world positions into
 * pointer positions through Screen. Time moves only when a test runs frames or seconds, so results
 * of flights and dialogs are read after a RunFor.
 */
using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

public class HexPuzzleTests
{
    /// <summary>
    /// The id that opens this puzzle; Start and Reopen must be given the same one for a second
    /// visit to find the progress of the first.
    /// </summary>
    private const int Id = 10;

    /// <summary>
    /// Looked up at each use rather than stored, so after a Reopen the assertions read the
    /// controller that is current then.
    /// </summary>
    private static MainController Game => MainController.instance!;

    private static TileRegion Board => TileRegion.instance!;

    /// <summary>
    /// Drops the depth of the projected point. The var pattern matches whatever the camera returns
    /// and serves only to name the result, so the default branch is not reached.
    /// </summary>
    private static Vector2 Screen(Vector3 world) => Camera.main!.WorldToScreenPoint(world) is var s ? new Vector2(s.X, s.Y) : default;

    /// <summary>Picks the piece up by its anchor and lets it go with the anchor over <paramref name="cell"/>'s slot.</summary>
    private static void Place(HeadlessHost host, Piece piece, Vector2 cell)
    {
        // Taken before the press, while the piece still rests at its own place; after the lift its
        // centre is no longer under the pointer.
        Vector2 press = Screen(piece.tileCenter!.transform.position);
        host.Press(press);
        host.RunFrames(3);   // lifted and enlarged
        // Read only after the three frames, since the gap between finger and anchor exists only
        // once the piece has been lifted.
        Vector3 lifted = piece.tileCenter.transform.position;
        Vector3 touch = Camera.main!.ScreenToWorldPoint(new Vector3(press, 0f)) with { Z = 0f };
        // The anchor rides at a fixed offset from the touch, so the touch must stop short of the
        // slot by that offset. If the anchor is lifted 0.5 above the touch, the touch aims 0.5
        // below the slot and the anchor ends exactly on it.
        Vector3 target = Board.slots[cell].transform.position + (touch - lifted);
        Vector2 end = Screen(target);
        // Six moves at fractions 1/6 to 6/6, so the piece is dragged through positions in between
        // and the last move is exactly the end point.
        for (int i = 1; i <= 6; i++) host.MovePointer(Vector2.Lerp(press, end, i / 6f));
        host.Release();
        // Lets the piece settle in its slot or fly back to the tray before the caller reads its
        // status.
        host.RunFor(0.6f);
    }

    /// <summary>Every piece to its solution place, in order.</summary>
    private static void Solve(HeadlessHost host)
    {
        // Works on a copy of the list, so a change to Board.pieces during a placement, such as a
        // new level loading, cannot break the loop.
        foreach (Piece piece in Board.pieces.ToList()) Place(host, piece, piece.center);
    }

    private static Piece? InTray => Board.pieces.FirstOrDefault(p => p.status == Piece.Status.OnBottom);

    [Fact]
    public void A_full_board_pays_three_when_quick_and_the_next_level_follows_and_is_kept()
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        // Read before the win, because the payment is checked as a difference and not as a fixed
        // total.
        int stars = data.gameData.TotalStarCount;
        Assert.Equal((1, 1), (Game.world, Game.level));
        Assert.Equal(" 1", Game.levelText!.text);
        Assert.Equal("x2", Game.HintText!.text);
        Assert.Equal("00:00", Game.timerText!.text);

        Solve(host);
        Assert.All(Board.slots.Values, s => Assert.True(s.hasCover));
        // One drop per piece was made and each fitted, so the move counter must equal the number
        // of pieces.
        Assert.Equal(Board.pieces.Count.ToString(System.Globalization.CultureInfo.InvariantCulture), Game.moveText!.text);
        Assert.True(MiniGameRun.WinShown);
        // Play stays locked while the win page is up; CollectWin below pays the stars, loads level
        // 2 and unlocks it.
        Assert.False(GameState.canPlay);
        Assert.Equal("3", MiniGameRun.Manager.oldCoinText!.text);
        Assert.NotEmpty(TileKit.Utils.GetLevelData(1, 1));
        MiniGameRun.CollectWin(host);
        Assert.Equal(stars + 3, data.gameData.TotalStarCount);
        Assert.Equal(" 2", Game.levelText!.text);
        Assert.True(GameState.canPlay);
        Assert.Equal(1, QF_Common.SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState);
        Assert.All(Board.pieces, p => Assert.Equal(Piece.Status.OnBottom, p.status));

        // A fresh visit must read world 1, level 2 from what was saved, not from the scene that
        // was just left.
        MiniGameRun.Reopen(host, Id);
        Assert.Equal((1, 2), (Game.world, Game.level));
    }

    [Fact]
    public void A_piece_that_does_not_fit_flies_back_a_tap_on_a_placed_one_sends_it_back_and_replay_empties_the_board()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        Piece first = Board.pieces[0];
        Place(host, first, first.center);
        Assert.Equal(Piece.Status.OnBoard, first.status);
        Assert.Equal("1", Game.moveText!.text);

        Piece second = Board.pieces[1];
        // Aims the second piece's anchor at the cell the first one covers. A refused drop must not
        // count as a move, so the counter stays at 1.
        Place(host, second, first.center);                  // over a covered cell
        Assert.Equal(Piece.Status.OnBottom, second.status);
        Assert.Equal("1", Game.moveText!.text);

        host.Tap(Screen(first.tileCenter!.transform.position));
        host.RunFor(0.6f);
        Assert.Equal(Piece.Status.OnBottom, first.status);
        Assert.All(Board.slots.Values, s => Assert.False(s.hasCover));

        // Puts the piece on the board again, so that the replay has something to clear and a move
        // count to reset.
        Place(host, first, first.center);
        float clock = Game.currentTime;
        host.Tap("/Hud/Side/Replay");
        host.RunFor(0.6f);
        Assert.Equal(Piece.Status.OnBottom, first.status);
        Assert.Equal("0", Game.moveText!.text);
        Assert.True(Game.currentTime > clock);   // the clock runs on
    }

    [Fact]
    public void A_hint_shows_a_piece_place_and_costs_one_and_without_hints_the_store_opens()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        host.Tap("/Hud/Side/Hint");
        Assert.Single(Board.hintPieces);
        // Hints follow the order of Board.pieces, so the first one shows the piece at index 0.
        Assert.Equal(Board.pieces[0].id, Board.hintPieces[0].id);
        Assert.Equal("x1", Game.HintText!.text);
        host.Tap("/Hud/Side/Hint");
        Assert.Equal(2, Board.hintPieces.Count);
        Assert.Equal("x0", Game.HintText!.text);

        // The third tap comes with no hints left: the two shown hints stay as they are, the count
        // does not drop below zero, and the offers open instead.
        host.Tap("/Hud/Side/Hint");
        Assert.Equal(2, Board.hintPieces.Count);
        Assert.Equal(0, GameState.getHintCount());
        Assert.True(MiniGameRun.Manager.EarnedCoins10Objs!.activeSelf, "the hub's offers of the puzzle did not open");
    }

    [Fact]
    public void The_pause_dialog_dims_the_board_resume_closes_it_and_its_replay_empties_the_board()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        Piece first = Board.pieces[0];
        Place(host, first, first.center);

        host.Tap("/Hud/Side/Pause");
        host.RunFor(0.3f);
        Assert.True(DialogController.instance!.IsDialogShowing(DialogType.Pause));
        Assert.True(GameObject.Find("/Hud/Dialogs")!.GetComponent<Quillfen.Engine.UI.Image>()!.enabled);
        Piece second = Board.pieces[1];
        // Place uses a real press at the piece's position. While the dialog is open the enabled
        // image over the board receives that press, so the piece never leaves the tray.
        Place(host, second, second.center);   // the dimming takes the touch
        Assert.Equal(Piece.Status.OnBottom, second.status);

        host.Tap("/Hud/Dialogs/Pause(Clone)/Resume");
        host.RunFor(0.4f);
        Assert.False(DialogController.instance.IsDialogShowing());
        Assert.False(GameObject.Find("/Hud/Dialogs")!.GetComponent<Quillfen.Engine.UI.Image>()!.enabled);
        Assert.Equal(Piece.Status.OnBoard, first.status);

        // Resume closed the dialog, so it has to be opened again to reach its own Replay button,
        // which is a different one from the HUD's.
        host.Tap("/Hud/Side/Pause");
        host.RunFor(0.3f);
        host.Tap("/Hud/Dialogs/Pause(Clone)/Replay");
        host.RunFor(0.6f);
        Assert.False(DialogController.instance.IsDialogShowing());
        Assert.Equal(Piece.Status.OnBottom, first.status);
        Assert.Equal("0", Game.moveText!.text);
    }

    [Fact]
    public void Each_visit_makes_one_holder_counts_the_entry_and_coin_credits_raise_the_leaderboard_score()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        Assert.Single(EngineObject.FindObjectsOfType<GameMaster>());
        // The entry counter goes from 1 to 2 over the reopening while the number of GameMaster
        // objects stays at one, so a holder must not pile up with each visit.
        Assert.Equal(1, Game.numofEnterScene);
        MiniGameRun.Reopen(host, Id);
        Assert.Single(EngineObject.FindObjectsOfType<GameMaster>());
        Assert.Equal(2, Game.numofEnterScene);

        Assert.Equal(1000, CurrencyController.GetBalance());
        CurrencyController.CreditBalance(25);
        // Only the credit of 25 counts towards the score; the starting balance of 1000 does not.
        Assert.Equal(25, CUtils.GetLeaderboardScore());
        // The balance is 1000 + 25 = 1025. A debit of 1026 is refused and takes nothing, which the
        // next debit of exactly 1025 proves by succeeding and leaving 0.
        Assert.False(CurrencyController.DebitBalance(1026));
        Assert.True(CurrencyController.DebitBalance(1025));
        Assert.Equal(0, CurrencyController.GetBalance());
    }

    [Fact]
    public void The_sound_switch_mutes_the_puzzle_and_is_kept()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        host.Tap("/Hud/Side/SoundToggle");
        Assert.False(Sound.IsEnabled());
        Assert.True(Sound.instance!.audioSource!.mute);
        MiniGameRun.Reopen(host, Id);
        // Sound.instance is read again after the reopening, so this checks that the setting was
        // restored on the new visit, and the toggle must agree with it.
        Assert.True(Sound.instance!.audioSource!.mute);
        Assert.False(GameObject.Find("/Hud/Side/SoundToggle")!.GetComponent<ButtonSoundToggle>()!.IsOn);
    }

    /// <summary>
    /// The share is cut to whole percent before it is compared: up to 25 pays 3, up to 50 pays 2,
    /// and from 51 on pays 1. So 0.509 becomes 50 and still pays 2.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 3)]
    [InlineData(0.259f, 3)]   // 25.9 % counts as 25
    [InlineData(0.26f, 2)]
    [InlineData(0.509f, 2)]
    [InlineData(0.51f, 1)]
    public void The_reward_follows_the_share_of_the_worlds_reference_time(float share, int coins)
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        // Sets the clock directly instead of waiting. Index 0 is the reference time of world 1,
        // the world a fresh start is in.
        Game.currentTime = share * Game.seconds[0];
        Assert.Equal(coins, Game.CoinCalculationBasedOnTime());
    }

    /// <summary>
    /// The figures fit (world - 1) * 60 + level. Finishing world 2, level 59 keeps 60 + 59 = 119,
    /// and world 3, level 1 shows 2 * 60 + 1 = 121, so 120 is passed over. After world 4 the count
    /// starts again at level 1 with state 0.
    /// </summary>
    [Theory]
    [InlineData(2, 59, " 121", 119)]
    [InlineData(4, 59, " 1", 0)]
    public void After_a_worlds_last_level_the_next_world_begins_and_after_the_last_world_the_first(int world, int level, string next, int state)
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        GameState.setWorld(world);
        GameState.setLevel(level);
        // The world and level set above take effect when the scene loads, so the puzzle must be
        // reopened before it is solved.
        MiniGameRun.Reopen(host, Id);
        Solve(host);
        MiniGameRun.CollectWin(host);
        Assert.Equal(next, Game.levelText!.text);
        Assert.Equal(state, QF_Common.SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState);
    }

    [Fact]
    public void The_layout_grids_number_their_cells_and_a_picked_piece_is_lifted_clear_of_the_touch()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        Board.size = new Vector2(2f, 3f);   // two rows of three columns
        // The region already has children, and new tiles are appended after them; the old count
        // marks where the new grid begins.
        int before = Board.transform.childCount;
        Board.LoadBoardBackground();
        Tile[] grid = Enumerable.Range(before, Board.transform.childCount - before).Select(i => Board.transform.GetChild(i).GetComponent<Tile>()!).ToArray();
        Assert.Equal(6, grid.Length);
        Tile oddColumn = grid.Single(t => t.position == new Vector2(1f, 1f));
        // Column 1 lies one column pitch of 63 to the right, and odd columns sit half a tile
        // higher: one row plus a half gives 1.5 heights.
        Assert.Equal(new Vector3(63f, Tile.HEIGHT * 1.5f, 0f), oddColumn.transform.localPosition);

        Transform tray = MonoUtils.instance!.bottomRegion!;
        before = tray.childCount;
        Board.LoadBottomBackground();
        Assert.Equal(17 * 7, tray.childCount - before);
        Transform last = tray.GetChild(tray.childCount - 1);
        // Cells are numbered from 0, so the last of 17 columns and 7 rows is (16, 6).
        Assert.Equal(new Vector2(16f, 6f), last.GetComponent<Tile>()!.position);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1f), last.localScale);

        Piece piece = Board.pieces[0];
        piece.beginTouchPosition = new Vector3(0f, -2f, 0f);
        float lowest = piece.tiles.Min(t => t.transform.position.Y);
        // The lift puts the lowest tile 0.3 above the touch. With the touch at -2 and the lowest
        // tile at -3, the delta is 1.3 and that tile ends at -1.7.
        Assert.Equal(-2f + 0.3f - lowest, piece.GetUpDelta().Y, 4);
    }

    [Fact]
    public void Tiles_order_by_their_board_column_and_row_together()
    {
        using var host = new HeadlessHost();
        static Tile At(float col, float row)
        {
            Tile tile = new GameObject().AddComponent<Tile>();
            tile.boardPosition = new Vector2(col, row);
            return tile;
        }

        TileComparer order = TileComparer.Instance;
        // The results fit a comparison of column plus row: 1 + 1 is below 0 + 3, 2 + 0 equals 0 +
        // 2, and 4 + 1 is above 1 + 2. Two different cells can therefore compare as equal.
        Assert.True(order.Compare(At(1, 1), At(0, 3)) < 0);
        Assert.Equal(0, order.Compare(At(2, 0), At(0, 2)));
        Assert.True(order.Compare(At(4, 1), At(1, 2)) > 0);
    }
}
