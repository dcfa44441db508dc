/*
 * Plays the level-based bubble shooter, game 4, mostly on its first level, by tapping grid cells
 * and checking the balls shown, the loaded colour, the panels and the saved level. Level one has
 * three pairs and deals blue-green, pink and purple first, and the tests count on that order to
 * know what each shot does. Level, and the helpers built on it, ask the level manager for the
 * current level at each use, so they follow a level change by themselves. A saved level takes
 * effect when the game is reopened.
 */
using System.Numerics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using QF_Common;
using QF_Common.QF_Extra_4;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

public class BubbleLevelsTests
{
    private const int Id = 4;
    private const string Reset = MiniGameRun.Hub + "/Reset/Panel/Go";

    private static LevelManager Game => LevelManager.instance!;

    private static BallManager Level => Game.Current!;

    /// <summary>
    /// The pattern with var matches whatever the call returns, so it only names the result in order
    /// to drop its depth; the default branch is never taken.
    /// </summary>
    private static Vector2 Screen(Vector3 world) => Camera.main!.WorldToScreenPoint(world) is var s ? new Vector2(s.X, s.Y) : default;

    private static Vector3 Cell(int column, int row) => Level.gridHex!.GetCellCenterWorld(column, row);

    /// <summary>Aims at the cell, lets go there and waits for the ball to land, pop and the next one to load.</summary>
    private static void Shoot(HeadlessHost host, int column, int row)
    {
        host.Tap(Screen(Cell(column, row)));
        host.RunFor(1.5f);
    }

    /// <summary>
    /// Counts only direct children of the level that are switched on themselves, so popped balls
    /// that are merely deactivated drop out of the count.
    /// </summary>
    private static int BallsShown()
    {
        int n = 0;
        for (int i = 0; i < Level.transform.childCount; i++)
            if (Level.transform.GetChild(i).gameObject.activeSelf) n++;
        return n;
    }

    private static BallColors Loaded => Level.ballHolder!.Ball!.ballColor!.Color;

    [Fact]
    public void Popping_every_pair_with_a_ball_of_its_colour_clears_level_one_which_pays_on_collect_and_the_next_level_is_kept()
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        int stars = data.gameData.TotalStarCount;
        Assert.Equal(0, Game.levelIndex);
        Assert.Equal("1", Game.currentLevelNumText!.text);
        Assert.Equal("12", Level.ballLeftNumtext!.text);

        // The pairs hang side by side; each shot lands under its pair, between the two.
        Assert.Equal(BallColors.BluishGreen, Loaded);
        // Row 1 lies just under the pairs, so the ball touches both balls of its colour and makes
        // the group of three.
        Shoot(host, 3, 1);
        // Six balls and the shot make seven, less the three that pop: four are left.
        Assert.Equal(4, BallsShown());
        Assert.Equal("11", Level.ballLeftNumtext!.text);
        Assert.Equal(BallColors.Pink, Loaded);
        Shoot(host, 5, 1);
        Assert.Equal(BallColors.Purple, Loaded);
        Shoot(host, 7, 1);

        // The third pop empties the level: the win panel opens and play is blocked until the
        // reward is collected.
        Assert.True(MiniGameRun.WinShown);
        Assert.False(Game.CanPlay);
        Assert.Equal(6, BallsShown());   // laid out again behind the panel
        Assert.Equal("5", MiniGameRun.Manager.oldCoinText!.text);
        MiniGameRun.CollectWin(host);
        // The five stars shown on the panel reach the total only through the collect, which also
        // moves the level index on.
        Assert.Equal(stars + 5, data.gameData.TotalStarCount);
        Assert.Equal(1, Game.levelIndex);
        Assert.Equal("2", Game.currentLevelNumText!.text);
        Assert.True(Game.CanPlay);
        Assert.Equal(Level.maxBall, Level.ballCount);   // the tap on Collect fired nothing

        // Reopening loads the game again, so the level index checked next comes from what was
        // saved and not from the running scene.
        MiniGameRun.Reopen(host, Id);
        Assert.Equal(1, Game.levelIndex);
        Assert.True(Game.levelTransformList[1].activeSelf);
    }

    [Fact]
    public void A_ball_hanging_only_from_a_popped_group_drops_while_one_hanging_from_other_colours_holds()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        Shoot(host, 7, 1);   // the green-blue ball under the purple pair
        // A ball that has landed is added as the level's last child, so the shot just made is
        // found there. This must be read before the next shot, which would take that place.
        BallColor hanging = Level.transform.GetChild(Level.transform.childCount - 1).GetComponent<BallColor>()!;
        Assert.Equal(BallColors.BluishGreen, hanging.Color);
        // The pink pop makes the game check what still hangs. The blue-green ball is held by the
        // purple pair, a different colour, and must stay.
        Shoot(host, 5, 1);   // pink under the pink pair: three pop, and every ball is looked at for its hold
        Assert.Equal(BallColors.Purple, Loaded);
        Assert.True(hanging.gameObject.activeSelf, "a ball hanging from other colours fell");
        Shoot(host, 8, 1);   // purple beside the pair: the ball they held drops with them
        Assert.False(hanging.gameObject.activeSelf);
        // Six balls and the blue-green one make seven; pink adds one and takes three, which leaves
        // five; purple adds one, takes three and drops the hanging ball. The blue-green pair
        // remains.
        Assert.Equal(2, BallsShown());
    }

    [Fact]
    public void Balls_stacked_down_to_the_red_line_lose_the_level_and_the_reset_lays_it_out_again()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);

        // Straight up at the right edge: each ball lands under the last, colours in turn, none popping.
        for (int shot = 0; !MiniGameRun.Manager.ResetPanelObj!.activeSelf; shot++)
        {
            // The level starts with twelve balls, so the loop has to reach the line within them.
            Assert.True(shot < 12, "the balls never reached the line");
            Shoot(host, 11, 12);
        }
        Assert.False(Level.cannonController!.isPlayable);
        int shown = BallsShown();
        // Taps a cell that would take a ball in normal play, which shows that the lost level
        // refuses the shot.
        host.Tap(Screen(Cell(3, 1)));
        host.RunFor(1.5f);
        Assert.Equal(shown, BallsShown());   // the cannon stays blocked

        host.Tap(Reset);
        host.RunFrames(3);
        Assert.True(Game.CanPlay);
        Assert.True(Level.cannonController.isPlayable);
        Assert.Equal(6, BallsShown());
        Assert.Equal(12, Level.ballCount);
        // The reset restarts the colour order as well as the layout and the count, so the first
        // ball is blue-green again.
        Assert.Equal(BallColors.BluishGreen, Loaded);
    }

    [Fact]
    public void The_slot_swaps_its_spare_with_the_loaded_ball_and_skip_moves_on_unpaid()
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        int stars = data.gameData.TotalStarCount;
        host.Tap(Screen(Level.exchangeBall!.transform.position));
        // The level's spare starts out purple, so after the swap purple is loaded and the
        // blue-green first ball waits in the slot.
        Assert.Equal(BallColors.Purple, Loaded);
        Assert.Equal(BallColors.BluishGreen, Level.exchangeBall.transform.GetChild(0).GetComponent<BallColor>()!.Color);

        host.Tap("/Hud/Side/Skip");
        host.RunFor(0.7f);
        Assert.Equal(1, Game.levelIndex);
        // Skipping saves the new level just as a win does; only the win panel and the payment are
        // left out.
        Assert.Equal(1, SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState);
        Assert.False(MiniGameRun.WinShown);
        Assert.Equal(stars, data.gameData.TotalStarCount);
        // The new level still has its full count, so the tap on Skip was not taken for a shot as
        // well.
        Assert.Equal(Level.maxBall, Level.ballCount);
    }

    [Fact]
    public void A_kept_level_beyond_the_scenes_levels_starts_again_at_level_one()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        // The saved level is overwritten by hand and then read by reopening, so the out-of-range
        // value takes the same way in as a real save.
        SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState = 40;
        MiniGameRun.Reopen(host, Id);
        Assert.Equal(0, Game.levelIndex);
        Assert.True(Game.levelTransformList[0].activeSelf);
    }
}
