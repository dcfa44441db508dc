/*
 * Plays the box-blast game in its real scene with swipes, from the first level to the last one
 * listed in Solutions. Open starts the mini game, writes the wanted level into the stored
 * settings, reopens the game so that it is read, and closes the tip. Swipe finds a piece by row
 * and column, drags it one cell and runs the host until things settle. MiniGameRun supplies the
 * start, the reopening, the win panel and the collecting. Positions mean the board as it stands at
 * that moment, so moves depend on those before them.
 */
using System.Numerics;
using Quillfen.Engine.Data;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using QF_Common.ZuveVurad;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

public class BoxBlastTests
{
    private const int Id = 12;
    private const string Ok = "/Hud/HowTo/Panel/Ok";

    private static Manager Game => EngineObject.FindObjectOfType<Manager>()!;

    /// <summary>
    /// Swipes are made in screen points, so the grid's world positions pass through the main
    /// camera; the pattern only names the result so that its depth can be dropped.
    /// </summary>
    private static Vector2 Screen(Vector2 world) => Camera.main!.WorldToScreenPoint(new Vector3(world, 0f)) is var s ? new Vector2(s.X, s.Y) : default;

    /// <summary>Swipes the piece in (row, column) one cell: 'r' right, 'l' left, 'd' down; then lets everything settle.</summary>
    private static void Swipe(HeadlessHost host, int row, int column, char way, float settle = 1.5f)
    {
        // Stops at the first move that finds no piece. Otherwise a solution that went off course
        // would swipe empty cells and fail only at the end, with no hint where.
        Assert.True(Game.getBox(row, column) is not null, $"nothing to swipe at ({row}, {column})");
        ScreenGrid grid = Game.screenGrid!;
        Vector2 from = grid.GetCellCenter(row, column);
        // The step is one full cell in world units. Y grows upwards, so down is negative, and any
        // letter other than r or l also means down.
        Vector2 step = way switch { 'r' => new(grid.cellWidth, 0f), 'l' => new(-grid.cellWidth, 0f), _ => new(0f, -grid.cellHeight) };
        host.Drag(Screen(from), Screen(from + step));
        host.RunFor(settle);
    }

    /// <summary>Plays the level at <paramref name="index"/> from a fresh visit; its tip, if it has one, is closed.</summary>
    private static DataManager Open(HeadlessHost host, int index, int gold = 0)
    {
        DataManager data = MiniGameRun.Start(host, Id, g => g.GoldCoinCount = gold);
        if (index > 0)
        {
            // The index goes into the settings and the game is reopened because a level is picked
            // on entry; a running game would stay on the level it has. Index 0 needs neither,
            // being where a fresh visit starts.
            StoredSettings.Current.SetInt(Manager.LevelKey, index);
            MiniGameRun.Reopen(host, Id);
        }
        Assert.Equal(index, Game.levelIndex);
        // Only some levels have a tip. Where one is up, play must be locked until its button is
        // tapped.
        if (GameObject.Find("/Hud/HowTo") is not null)
        {
            Assert.False(Game.canPlay);
            host.Tap(Ok);
        }
        Assert.True(Game.canPlay);
        return data;
    }

    [Fact]
    public void Two_monsters_swiped_together_blast_and_win_level_one_which_pays_three_on_collect_and_the_next_level_is_kept()
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        int stars = data.gameData.TotalStarCount;
        Assert.True(Game.HintCanvas!.activeSelf);
        // The swipe is made in full and the piece is still in column 3, so the lock blocks real
        // input and not only the flag.
        Swipe(host, 10, 3, 'r');   // no play before the tip is closed
        Assert.NotNull(Game.getBox(10, 3));
        host.Tap(Ok);
        Assert.Equal("X0", Game.hintCountText!.text);

        Swipe(host, 10, 3, 'r');
        Assert.NotNull(Game.getBox(10, 4));
        // The longer wait covers the blast, the fall of the pieces and the win panel, which come
        // one after another.
        Swipe(host, 10, 4, 'r', settle: 4f);   // beside the other: both blast, and every piece falls
        Assert.True(MiniGameRun.WinShown);
        Assert.Equal("3", MiniGameRun.Manager.oldCoinText!.text);
        MiniGameRun.CollectWin(host);
        Assert.Equal(stars + 3, data.gameData.TotalStarCount);
        Assert.Equal(1, Game.levelIndex);
        Assert.Equal("2", Game.levelText!.text);
        Assert.Equal("X0", Game.hintCountText!.text);

        // Reopening reads the level from the settings again, so this shows that the win was stored
        // and not only held in memory.
        MiniGameRun.Reopen(host, Id);
        Assert.Equal(1, Game.levelIndex);
    }

    [Fact]
    public void A_monster_on_lava_loses_the_attempt_the_level_starts_again_and_its_win_pays_two()
    {
        using var host = new HeadlessHost();
        DataManager data = Open(host, 5);
        // The short wait catches the lost state before the restart; a second later the level is
        // back, play is open again and one reset is counted.
        Swipe(host, 10, 7, 'r', settle: 0.2f);
        Assert.False(Game.canPlay);
        host.RunFor(1f);
        Assert.True(Game.canPlay);
        Assert.Equal(1, Game.resetCount);
        Assert.NotNull(Game.getBox(10, 7));   // back at its start

        // The same piece goes left from column 7 to column 3, so each swipe names the column it
        // has just reached. Only the last one waits four seconds, for the win.
        foreach (int column in new[] { 7, 6, 5, 4 }) Swipe(host, 10, column, 'l', settle: column == 4 ? 4f : 1f);
        Assert.True(MiniGameRun.WinShown);
        Assert.Equal("2", MiniGameRun.Manager.oldCoinText!.text);
    }

    /// <summary>
    /// Each entry is a level index and its moves, written as row, column and direction; "~" waits
    /// without a move. A cell is where the piece stands by then: in level 3, "10,3,r 10,4,r" moves
    /// one piece twice. Indices 0 and 5 are absent here and are won in the two tests above.
    /// </summary>
    public static TheoryData<int, string> Solutions => new()
    {
        { 1, "10,2,r 9,4,l" },                    // one on the other
        { 2, "~ 10,5,l 10,4,l" },                 // the brick crumbles under the first
        { 3, "10,3,r 10,4,r 10,0,r 10,1,r 10,2,r 10,3,r 10,4,r 10,5,r 10,6,r 10,7,r" },
        { 4, "9,7,l 9,6,l 9,5,l 9,4,l" },         // the trapped one waits
        { 6, "10,2,r 10,3,r 10,0,r 10,1,r 10,2,r 10,3,r" },   // the skull down the hole first
        { 7, "9,7,l 9,6,l" },                     // onto the bomb: three blast with it
        { 8, "9,3,r 9,5,l" },                     // the hammer takes both
        { 9, "10,0,r 10,1,r" },                   // through the hole, out under the whirl
        { 10, "10,0,r 10,1,r" },                  // the crate on the switch: the magnet lifts the other
        { 11, "10,5,r 10,6,r" },                  // the beam stops at the wall; the one-way wall lets it pass to the right
        // the later levels, each by its shortest way
        { 12, "10,8,l 6,4,l 10,3,r 10,2,r 10,7,l 10,3,r 8,3,r 10,6,l" },
        { 13, "10,5,r 7,7,l 10,4,r" },
        { 14, "8,6,l 8,1,r 10,7,l 8,5,l 8,2,r 10,4,l 10,6,l 10,3,r" },
        { 15, "10,1,r 10,8,l 10,3,r 10,2,r 10,7,l 10,3,r 10,4,r 10,5,r" },
        { 16, "7,9,r 10,3,r 10,7,l 10,4,r 10,5,r" },
        { 17, "6,4,l 8,11,l 10,1,r 10,0,r 10,7,r 8,10,l 10,1,r 10,8,r" },
        { 18, "10,8,r 10,6,l 7,2,l 10,5,l 9,1,r 10,1,r 10,4,l" },
        { 19, "7,5,r 10,10,l 6,5,l 10,6,r 10,7,r 10,8,r" },
        { 20, "6,9,r 8,9,l 8,6,l 8,8,l 8,7,l 8,6,l" },
        { 21, "10,4,r 7,8,r 10,0,r 7,6,l 10,3,l 7,5,l 7,4,l 10,1,r" },
        { 22, "10,8,l 10,5,r 6,5,r 6,3,l 7,10,l 10,6,r 6,2,l 10,7,r 10,8,r" },
        { 23, "10,7,l 7,7,r 6,3,l 10,3,r 10,6,l 7,8,r 6,2,l 7,9,r" },
        { 24, "10,0,r 6,7,r 6,4,l 10,4,l 10,5,r 10,11,l 10,1,r 6,8,r 10,10,l" },
        { 25, "8,5,r 10,0,r 10,8,r 10,11,l 8,6,r 10,10,l 8,7,r 10,7,r" },
        { 26, "10,2,r 7,10,l 10,6,l 6,4,r 10,3,r 7,9,l 7,8,l" },
        { 27, "8,8,r 10,2,r 5,7,l 10,3,r 10,6,l 10,5,l" },
        { 28, "7,7,l 10,5,r 8,2,l 8,3,r 10,8,l 10,9,r 8,1,l 8,4,r 8,5,r" },
        { 29, "10,7,l 10,4,r 7,10,l 10,8,l 10,3,r 10,7,l 7,6,l" },
        { 30, "10,6,r 10,10,l 10,4,r 6,7,l 8,2,l 10,9,l 8,1,l 10,8,l 10,0,r" },
        { 31, "10,6,l 7,11,l 10,3,r 7,9,l 9,9,r 10,8,r 10,5,l 7,10,l" },
        { 32, "10,3,l 7,6,l 10,11,l 7,6,l 9,5,r 10,6,r 10,7,r 10,8,r 10,9,r" },
        { 33, "10,8,r 8,4,r 10,7,r 10,6,r 6,9,l 10,5,r 8,5,r 8,6,r 10,8,l" },
        { 34, "10,0,r 7,8,r 6,3,r 10,4,l 10,1,r 7,9,r 10,4,l 7,10,r" },
        { 35, "6,6,l 6,7,l 6,9,r 10,2,r 10,5,l 6,6,l 10,5,l 10,4,l" },
        { 36, "7,2,r 7,0,r 7,3,r 10,5,l 10,2,r 7,1,r 7,2,r 7,3,r" },
        { 37, "10,10,l 10,7,r 10,6,r 6,5,r 10,4,r 7,7,l 10,9,l" },
        { 38, "7,7,l 7,6,l 7,7,r 7,7,l 7,6,l 7,7,r" },
        { 39, "7,7,r 7,6,r 6,2,r 9,8,l 7,7,r 10,9,l 6,3,r 10,7,l 10,4,r" },
        { 40, "7,1,r 10,4,r 10,3,r 10,7,l 10,8,l 10,4,r 7,5,r" },
        { 41, "6,2,r 10,2,r 6,8,r 10,5,l 10,3,r 6,9,r 10,4,r 10,5,r" },
        { 42, "7,8,l 10,8,r 8,1,r 10,3,r 10,10,l 7,7,l 8,2,r 7,6,l 8,3,r" },
        { 43, "6,2,r 10,2,r 10,5,r 6,3,r 5,2,l 10,3,r 6,4,r" },
        { 44, "7,0,r 8,7,r 10,3,r 7,1,r 8,2,r 10,1,r 10,4,l" },
        { 45, "7,7,l 7,9,l 7,3,r 7,6,l 10,7,l 7,8,l 9,4,r 7,7,l 7,6,l" },
        { 46, "8,10,l 6,10,r 6,8,l 6,9,l 10,7,r 6,8,l 8,9,l 10,5,r" },
        { 47, "7,10,l 10,11,l 10,9,l 7,10,l 8,9,l 10,10,l 10,8,l" },
        { 48, "10,8,l 10,5,r 8,9,l 6,9,l 8,8,l 8,7,l 8,8,r 8,9,r 10,9,r" },
        { 49, "7,1,l 6,7,l 10,6,l 10,7,r 7,3,r 7,2,r 6,6,l 7,3,r 6,5,l" },
    };

    [Theory]
    [MemberData(nameof(Solutions))]
    public void Each_level_is_won_by_its_solution(int index, string moves)
    {
        using var host = new HeadlessHost();
        Open(host, index);
        foreach (string move in moves.Split(' '))
        {
            if (move == "~")
            {
                // Gives the board time to change by itself, as when a brick gives way, before the
                // next cell is looked up.
                host.RunFor(1.5f);
                continue;
            }
            string[] p = move.Split(',');
            // For "9,4,l" this swipes the piece in row 9, column 4 one cell to the left and then
            // waits the default 1.5 seconds.
            Swipe(host, int.Parse(p[0]), int.Parse(p[1]), p[2][0]);
        }
        // Added to the last swipe's own wait, this gives five seconds for the blast, the fall and
        // the win panel.
        host.RunFor(3.5f);
        // The message adds one to the index because levels are numbered from 1 for the player.
        Assert.True(MiniGameRun.WinShown, $"level {index + 1}: {Game.destroyedObjects} of {Game.destroyableObjectsCount} blasted");
        // Three is the pay without a restart, so a solution that lost an attempt on its way would
        // fail here even if it won later.
        Assert.Equal("3", MiniGameRun.Manager.oldCoinText!.text);
    }

    [Fact]
    public void Skip_moves_on_without_keeping_the_level_and_a_paid_walkthrough_opens_once_paid()
    {
        using var host = new HeadlessHost();
        // Seven coins cover the walkthrough's price of five once and leave two.
        DataManager data = Open(host, 2, gold: 7);
        Assert.Equal("X5", Game.hintCountText!.text);
        int gold = data.gameData.GoldCoinCount;
        Assert.Equal(7, gold);
        host.Tap("/Hud/Side/Walk");
        Assert.Equal(gold - 5, data.gameData.GoldCoinCount);
        // The second tap takes nothing: the balance stays at 2.
        host.Tap("/Hud/Side/Walk");
        Assert.Equal(gold - 5, data.gameData.GoldCoinCount);

        host.Tap("/Hud/Side/Skip");
        host.RunFor(1.5f);
        // Skipping moves the running game from index 2 to 3, but the reopened game is back at 2,
        // because only a win stores the level.
        Assert.Equal(3, Game.levelIndex);
        Assert.NotNull(Game.getBox(10, 0));
        MiniGameRun.Reopen(host, Id);
        Assert.Equal(2, Game.levelIndex);
    }
}
