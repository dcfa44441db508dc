/*
 * Plays the board-turning puzzle, game 2, where coloured pieces must be cleared within a budget of
 * moves. Moves are letters: Play turns one into a button tap or a swipe and waits until the board
 * is at rest, and PlayAll plays a string and leaves time for the outcome. Solutions is read by
 * level index, and the full playthrough depends on each collected win leading to the next level.
 * The other tests cover rewards, running out of moves, the paid walkthrough and a saved level out
 * of range.
 */
using System.Numerics;
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using QF.ExtraPuzzle_2;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Minigames;

public class ColourFallTests
{
    private const int Id = 2;

    /// <summary>Each level's shortest clearing, as the board's moves: L a quarter counter-clockwise, R clockwise, F a flip.</summary>
    private static readonly string[] Solutions =
    [
        "L", "L", "L", "LL", "LL", "FR", "FR", "FL", "RL", "FRRR", "LLL", "RRL", "LLLLLF", "RFRRRR", "FRRR",
        "RRRR", "FRRFL", "RRRRRR", "RRRRR", "LLFRR", "LLLL", "RRFR", "RRRR", "LLLLL", "FRRRRR", "FLFLL", "LLRRRFR",
        "RRRRRR", "FLLLL", "FRRRRRR",
    ];

    private static Manager Game => EngineObject.FindObjectOfType<Manager>()!;

    /// <summary>
    /// Tests activeInHierarchy rather than activeSelf, so pieces under a switched-off level do not
    /// count as left on the board.
    /// </summary>
    private static int Coloured => Game.allcolors.Count(c => c.gameObject.activeInHierarchy);

    /// <summary>One move as the player makes it: a turn button, or a drag across the board for the flip.</summary>
    private static void Play(HeadlessHost host, char move)
    {
        // Any letter other than L and R counts as a flip, so a mistyped move in a string is played
        // and not reported.
        switch (move)
        {
            case 'L': host.Tap("/Hud/Turns/TurnLeft"); break;
            case 'R': host.Tap("/Hud/Turns/TurnRight"); break;
            default: host.Swipe(new Vector2(960, 300), new Vector2(960, 700)); break;
        }
        // A move sent while the board is still moving could be lost, so the next one waits. When
        // the move was refused, the board is already at rest and this returns at once.
        host.RunUntil(() => !Game.isMoving, 5f, "the board at rest");
        host.RunFrames(2);
    }

    private static void PlayAll(HeadlessHost host, string moves)
    {
        foreach (char m in moves) Play(host, m);
        host.RunFor(1.2f);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 6)]
    public void The_first_level_clears_in_one_turn_pays_three_with_the_multiplier_once_and_the_next_visit_plays_level_two(bool storeX2, int paid)
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id, g => g.memoryGameData.EarnedCoins2X = storeX2);
        Assert.Equal(0, Game.levelIndex);
        Assert.Equal(3, Game.CurrentMove);
        int stars = data.gameData.TotalStarCount;

        host.Swipe(new Vector2(700, 500), new Vector2(1200, 500));   // a drag to the right: a quarter counter-clockwise
        host.RunFor(2.5f);
        Assert.Equal(0, Coloured);
        Assert.True(MiniGameRun.WinShown);
        Assert.Equal("3", MiniGameRun.Manager.oldCoinText!.text);
        // The level is marked as cleared when it is won; the stars follow only with the collect.
        Assert.Equal(1, data.gameData.miniLevelData.fruitsGameCount[0]);

        MiniGameRun.CollectWin(host);
        Assert.Equal(stars + paid, data.gameData.TotalStarCount);
        Assert.Equal(1, Game.levelIndex);
        Assert.Equal("2", Game.levelNumber!.text);
        Assert.Equal(1, SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState);

        MiniGameRun.Reopen(host, Id);
        Assert.Equal(1, Game.levelIndex);
        Assert.True(Game.Levels[1].activeSelf);
    }

    [Fact]
    public void Moves_run_out_with_fruit_left_opens_the_out_of_moves_panel_whose_retry_restarts_the_level_for_a_smaller_reward()
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        // Three flips use up the budget of three without clearing anything, so all three coloured
        // pieces remain.
        PlayAll(host, "FFF");
        // PlayAll has waited only 1.2 seconds since the last move, so the panel must still be
        // shut; the extra second below takes it past the delay.
        Assert.False(MiniGameRun.Manager.OutOfMovesObj!.activeSelf);   // two seconds after the last move
        host.RunFor(1f);
        Assert.Equal(0, Game.CurrentMove);
        Assert.True(MiniGameRun.Manager.OutOfMovesObj!.activeSelf);
        Play(host, 'L');                                           // no move left: nothing turns
        Assert.Equal(3, Coloured);

        host.Tap(MiniGameRun.Hub + "/OutOfMoves/Panel/Go");
        host.RunFrames(2);
        Assert.False(MiniGameRun.Manager.OutOfMovesObj.activeSelf);
        // The retry is counted, and that count lowers the reward for this level from three to two.
        // Collecting sets it back to zero for the next level.
        Assert.Equal(1, Game.resetCount);
        Assert.Equal(3, Game.CurrentMove);
        int stars = data.gameData.TotalStarCount;
        PlayAll(host, "L");
        Assert.Equal("2", MiniGameRun.Manager.oldCoinText!.text);
        MiniGameRun.CollectWin(host);
        Assert.Equal(stars + 2, data.gameData.TotalStarCount);
        Assert.Equal(0, Game.resetCount);
    }

    [Fact]
    public void Every_level_clears_by_its_moves_within_its_budget_and_the_last_leads_back_to_the_first()
    {
        using var host = new HeadlessHost();
        DataManager data = MiniGameRun.Start(host, Id);
        Assert.Equal(Solutions.Length, Game.Levels.Count);
        // The levels must be played in order, as each pass begins where the previous collect left
        // the game.
        for (int level = 0; level < Solutions.Length; level++)
        {
            Assert.Equal(level, Game.levelIndex);
            Assert.True(Solutions[level].Length <= Game.CurrentMove, "level " + (level + 1) + "'s budget");
            PlayAll(host, Solutions[level]);
            Assert.True(MiniGameRun.WinShown, "level " + (level + 1) + " is not cleared");
            MiniGameRun.CollectWin(host);
        }
        // After the thirtieth level both the index and the saved state return to 0, so a later
        // visit starts at the first level again.
        Assert.Equal(0, Game.levelIndex);
        Assert.Equal(0, SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState);
        // The marks of cleared levels outlast the return to the first level.
        Assert.All(data.gameData.miniLevelData.fruitsGameCount, mark => Assert.Equal(1, mark));
    }

    [Fact]
    public void A_walkthrough_is_paid_once_with_gold_and_refused_without_it()
    {
        using var host = new HeadlessHost();
        List<string> links = OpenedLinks.Record(host);
        DataManager data = MiniGameRun.Start(host, Id, g => g.GoldCoinCount = 4);
        // Four gold is less than the price of five, so no link opens and nothing is taken.
        host.Tap("/Hud/Status/Walkthrough");
        Assert.Empty(links);
        Assert.Equal(4, data.gameData.GoldCoinCount);

        data.gameData.GoldCoinCount = 7;
        host.Tap("/Hud/Status/Walkthrough");
        host.Tap("/Hud/Status/Walkthrough");
        // Two taps cost five once: 7 - 5 = 2. The second tap could not even be paid from what is
        // left, yet it opens the link, because the purchase is stored.
        Assert.Equal(2, data.gameData.GoldCoinCount);
        Assert.Equal(1, StoredSettings.Current.GetInt("P2_Walk0"));
        Assert.Equal(["https://walkthrough.quillfen.example/fruits/level-1", "https://walkthrough.quillfen.example/fruits/level-1"], links);
    }

    [Fact]
    public void A_saved_level_the_scene_does_not_hold_starts_at_level_one()
    {
        using var host = new HeadlessHost();
        MiniGameRun.Start(host, Id);
        // The scene holds thirty levels, so 77 points past the list; it has to fall back to the
        // first one instead of failing.
        SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState = 77;
        MiniGameRun.Reopen(host, Id);
        Assert.Equal(0, Game.levelIndex);
        Assert.True(Game.Levels[0].activeSelf);
    }
}
