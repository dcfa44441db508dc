/*
 * Plays the endless bubble shooter in a headless host: a test starts game 9 through Started,
 * recolours or hides balls of the live field, shoots by tapping a grid cell, then checks stars,
 * field position and ball counts. The Field property searches the scene again at each access, and
 * Holder and Grid go through it, so they need a loaded game. Started has to come before Shoot,
 * because the cannon is blocked until Start is tapped. Colours must be set before the shot that is
 * to meet them.
 */
using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using QF_Common.QF_Extra_4;
using QF_Common.QF_Extra_9;
using Zarvo_Plim;
using BallHolder = QF_Common.QF_Extra_9.BallHolder;
using BallController = QF_Common.QF_Extra_9.BallController;
using ExchangeBall = QF_Common.QF_Extra_9.ExchangeBall;

namespace Quillfen.Game.Tests.Minigames;

public class BubbleEndlessTests
{
    private const int Id = 9;

    private static BallShooterManager Field => EngineObject.FindObjectOfType<BallShooterManager>()!;

    private static BallHolder Holder => Field.ballHolder!;

    private static HexGrid Grid => Field.gridHex!;

    // The scene's camera carries the hub's camera tag rather than the main one.
    private static Vector2 Screen(Vector3 world) => GameObject.Find("/Main Camera")!.GetComponent<Camera>()!.WorldToScreenPoint(world) is var s ? new Vector2(s.X, s.Y) : default;

    /// <summary>
    /// Fills a new list on each call, so callers may recolour or hide balls while looping over it;
    /// a list taken before a shot does not follow what the shot changes.
    /// </summary>
    private static List<BallColor> Shown()
    {
        var balls = new List<BallColor>();
        BallField.ShownBalls(Field.transform, balls);
        return balls;
    }

    /// <summary>
    /// Checks both sides of the Start button: the cannon is blocked once the scene is up, and
    /// playable 0.6 seconds after the tap. Tests that shoot rely on this second state.
    /// </summary>
    private static DataManager Started(HeadlessHost host)
    {
        DataManager data = MiniGameRun.Start(host, Id);
        Assert.False(Field.cannonController!.isPlayable);
        host.Tap("/Hud/Start");
        host.RunFor(0.6f);
        Assert.True(Field.cannonController.isPlayable);
        return data;
    }

    /// <summary>Every ball of the field in <paramref name="colour"/>, but those of rows 4 and 5, which go back to the pool.</summary>
    private static void FourRowsOf(BallColors colour)
    {
        foreach (BallColor ball in Shown())
        {
            ball.Color = colour;
            // Rows count from 0 at the top, so of the six starting rows 0 to 3 stay and 4 and 5
            // are hidden, which leaves row 4 free to shoot into.
            if (Grid.WorldToCell(ball.transform.position).row >= 4) ball.gameObject.SetActive(false);
        }
    }

    /// <summary>
    /// Single makes the lookup strict: it throws when the cell shows no ball, and also when two
    /// balls claim the same cell.
    /// </summary>
    private static BallColor At(int column, int row) => Shown().Single(b => Grid.WorldToCell(b.transform.position) == (column, row));

    /// <summary>Gives the loaded ball <paramref name="colour"/>, aims at the cell, lets go there and waits out the turn.</summary>
    private static void Shoot(HeadlessHost host, BallColors colour, int column, int row, float wait = 1.5f)
    {
        // Between turns there may be no loaded ball to colour, and a blocked cannon would ignore
        // the tap. The wait covers both and fails after five seconds.
        host.RunUntil(() => Holder.isballSpawned && Field.cannonController!.isPlayable, 5f, "a loaded cannon");
        Holder.Ball!.ballColor!.Color = colour;
        host.Tap(Screen(Grid.GetCellCenterWorld(column, row)));
        host.RunFor(wait);
    }

    [Fact]
    public void A_run_starts_with_six_rows_and_a_pop_pays_one_star_at_once_whatever_its_size()
    {
        using var host = new HeadlessHost();
        DataManager data = Started(host);
        Assert.Equal(6 * 19, Shown().Count);
        // Only balls of row 0 count as held by the top; the others must hang from a neighbour.
        // That flag decides what falls after a pop.
        Assert.All(Shown(), b => Assert.Equal(b.isTopConnected, Grid.WorldToCell(b.transform.position).row == 0));
        int stars = data.gameData.TotalStarCount;

        foreach (BallColor b in Shown()) b.Color = BallColors.Green;
        // Row 6 is the first free row under rows 0 to 5, so the green ball lands against an
        // all-green field and the whole of it pops as one group.
        Shoot(host, BallColors.Green, 9, 6);
        // All 114 balls and the shot go, yet the total rises by one: the group's size does not
        // enter the reward.
        Assert.Equal(stars + 1, data.gameData.TotalStarCount);
        Assert.Equal("1", Field.coinCountText!.text);
        Assert.Equal(0, Field.ballCount);
        // The whole field went: the empty top row brings it down with two new rows.
        host.RunFor(2f);
        Assert.Equal(-1f, Field.transform.position.Y, 3);
        Assert.Equal(2 * 19, Shown().Count);
    }

    [Fact]
    public void A_pop_that_leaves_a_ball_hanging_from_nothing_pays_two_and_the_ball_drops()
    {
        using var host = new HeadlessHost();
        DataManager data = Started(host);
        int stars = data.gameData.TotalStarCount;
        FourRowsOf(BallColors.Green);
        // Walks the field's children rather than Shown, because the balls wanted here were just
        // hidden by FourRowsOf and have to be switched on again.
        for (int i = 0; i < Field.transform.childCount; i++)
        {
            BallColor b = Field.transform.GetChild(i).GetComponent<BallColor>()!;
            (int column, int row) = Grid.WorldToCell(b.transform.position);
            // Builds an orange pair at (9, 4) and (10, 4) under the green rows, with a purple ball
            // at (10, 5) that has only that pair to hang from.
            if ((column, row) is (9, 4) or (10, 4) or (10, 5))
            {
                b.gameObject.SetActive(true);
                b.Color = row == 4 ? BallColors.Orange : BallColors.Purple;
            }
        }
        BallColor hanging = At(10, 5);

        // The orange shot at (9, 5) completes a group of three with the pair. Once they pop,
        // nothing holds the purple ball, and the reward is two instead of one.
        Shoot(host, BallColors.Orange, 9, 5, wait: 2f);
        Assert.False(hanging.gameObject.activeSelf);
        Assert.Equal(stars + 2, data.gameData.TotalStarCount);
        Assert.Equal("2", Field.coinCountText!.text);
    }

    [Fact]
    public void Three_shots_without_a_pop_move_the_field_down_with_two_new_rows_and_the_red_line_offers_a_new_run()
    {
        using var host = new HeadlessHost();
        DataManager data = Started(host);
        FourRowsOf(BallColors.Green);
        int before = Shown().Count;

        // The three shots land in columns 3, 9 and 15, far apart and under green balls, so none
        // finds its own colour and each counts as a miss.
        Shoot(host, BallColors.Orange, 3, 4);
        Shoot(host, BallColors.Purple, 9, 4);
        Assert.Equal(0f, Field.transform.position.Y, 3);
        Shoot(host, BallColors.Orange, 15, 4, wait: 2f);
        Assert.Equal(-1f, Field.transform.position.Y, 3);
        // Nothing popped, so the three shot balls are still there beside the two new rows: with 76
        // balls before, 76 + 3 + 38 = 117.
        Assert.Equal(before + 3 + 2 * 19, Shown().Count);
        Assert.Equal(0, Field.ballCount);

        // Straight up, the colours in turn, each ball under the last: the field comes down to the red line.
        BallColors[] turn = [BallColors.Orange, BallColors.Purple, BallColors.DarkBlue];
        for (int shot = 0; !MiniGameRun.RestartShown; shot++)
        {
            // Bounds the loop, so a run that never reaches the line fails here instead of hanging
            // the test.
            Assert.True(shot < 30, "the run never ended");
            // Taking the colours by shot % 3 means that neighbours in the growing column differ,
            // so the shots do not pop one another.
            Shoot(host, turn[shot % 3], 9, 12, wait: 2f);
        }
        Assert.False(Field.cannonController!.isPlayable);
        float y = Field.transform.position.Y;
        host.RunFor(3f);
        Assert.Equal(y, Field.transform.position.Y, 3);   // an ended run no longer moves
        int stars = data.gameData.TotalStarCount;

        host.Tap(MiniGameRun.Restart);
        host.RunFor(0.5f);
        Assert.True(Field.cannonController.isPlayable);
        // The counter on screen belongs to the run and goes back to zero, while the player's
        // total, compared below, is neither paid nor charged by the restart.
        Assert.Equal("0", Field.coinCountText!.text);
        Assert.Equal(6 * 19, Shown().Count);
        Assert.Equal(stars, data.gameData.TotalStarCount);
        Assert.NotNull(Holder.Ball);
    }

    [Fact]
    public void The_slot_swaps_its_spare_with_the_loaded_ball()
    {
        using var host = new HeadlessHost();
        Started(host);
        ExchangeBall slot = EngineObject.FindObjectOfType<ExchangeBall>()!;
        BallController loaded = Holder.Ball!;
        // The slot keeps its spare as its first child, which is how the test tells the two balls
        // apart before and after the swap.
        BallController spare = slot.transform.GetChild(0).GetComponent<BallController>()!;
        host.Tap(Screen(slot.transform.position));
        Assert.Same(spare, Holder.Ball);
        Assert.True(spare.enabled);
        // The balls trade places as objects: the loaded one becomes the slot's child with its
        // controller disabled, and the spare's controller is enabled so that it can be shot.
        Assert.Same(loaded.transform, slot.transform.GetChild(0));
        Assert.False(loaded.enabled);
    }
}
