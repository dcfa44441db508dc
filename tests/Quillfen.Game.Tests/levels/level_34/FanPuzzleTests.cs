/*
 * Plays the duct-fan puzzle, in which fans blow a coin over a grid from 0,0 to the grille at 4,4.
 * Open builds and opens the board, Switch taps fans and waits out the coin's flight, and Cell
 * turns the coin's position into a grid place. Most checks go through taps; the reset, the
 * repeated rest on the grille and the fan aimed at the coin itself are set up through the manager,
 * the coin or the fan directly.
 */
using System.Numerics;
using QF_Common;
using QF_Common.QF_Level_34.Puzzle_01;

namespace Quillfen.Game.Tests.Levels.Level34;

public class FanPuzzleTests
{
    public const string Duct = BoardBench.PuzzleBoard + "/Fans/Duct";

    /// <summary>The fans that blow the coin from its start to the grille, in the order a player switches them on.</summary>
    public static readonly int[] Solution = [1, 2, 3, 4];

    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - { use: L34FanPuzzle, id: 1, name: DuctFans, pos: [0, -380], label: Duct fans, picture: cyclone }
        """);
        bench.Tap("DuctFans");
        bench.Host.RunFor(0.5f);
        return bench;
    }

    /// <summary>
    /// A tap toggles a fan, so naming one twice switches it off again. The wait lets the coin come
    /// to rest before the next tap.
    /// </summary>
    private static void Switch(BoardBench bench, params int[] fans)
    {
        foreach (int fan in fans)
        {
            bench.Tap($"{Duct}/Fan{fan}");
            bench.Host.RunFor(1.5f);
        }
    }

    /// <summary>The coin's place on the duct's grid (column, row), or "between" when it rests off the grid.</summary>
    private static string Cell(BoardBench bench)
    {
        Vector3 at = bench.Board<Coin>($"{Duct}/Coin").transform.localPosition;
        // Cells are 80 apart and the first lies at -160, so an X of 80 gives (80 + 160) / 80 =
        // column 3. The small tolerance below allows for rounding in the coin's movement.
        float x = (at.X + 160f) / 80f, y = (at.Y + 160f) / 80f;
        return MathF.Abs(x - MathF.Round(x)) < 0.01f && MathF.Abs(y - MathF.Round(y)) < 0.01f ? $"{MathF.Round(x)},{MathF.Round(y)}" : "between";
    }

    /// <summary>
    /// In the chain case fan 2 is on first but can't reach the coin at 0,0. Fan 1 then blows it to
    /// 3,0, where fan 2 takes over and carries it to 3,3.
    /// </summary>
    public static TheoryData<string, int[], string> Taps => new()
    {
        { "a fan beside the coin blows it to the fan's target", [1], "3,0" },
        { "a fan out of reach does nothing", [2], "0,0" },
        { "fans switched on ahead of the coin carry it on in a chain", [2, 1], "3,3" },
        { "the wide row's fan reaches across it", [1, 2, 3], "4,3" },
        { "a fan switched on opposite turns the coin back before its target", [6, 1, 2], "between" },
        { "a fan switched off again leaves the coin where it lies", [1, 1], "3,0" },
    };

    [Theory]
    [MemberData(nameof(Taps))]
    public void A_fan_that_is_on_blows_the_coin_to_its_target_unless_the_fan_opposite_is_on(string _, int[] fans, string cell)
    {
        using BoardBench bench = Open();
        Switch(bench, fans);
        Assert.Equal(cell, Cell(bench));
    }

    [Fact]
    public void The_coin_at_rest_on_the_grille_completes_the_puzzle_once()
    {
        using BoardBench bench = Open();
        var completed = 0;
        bench.Board<PuzzleManager>("/LevelCanvas/SubGames/Puzzle1").OnPuzzleCompleted.AddListener(() => completed++);
        var manager = bench.Board<PManager>(BoardBench.PuzzleBoard + "/Fans");
        Switch(bench, 1, 2, 3);
        // Tapped without Switch, whose longer wait would put the second rest well after the first.
        bench.Tap($"{Duct}/Fan4");
        bench.Host.RunFor(0.3f);
        Assert.Equal("4,4", Cell(bench));
        manager.coin!.detectFinal();                                  // a second rest on the grille
        bench.Host.RunFor(1f);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_reset_switches_every_fan_off_puts_the_coin_back_and_restores_both_reaches()
    {
        using BoardBench bench = Open();
        var manager = bench.Board<PManager>(BoardBench.PuzzleBoard + "/Fans");
        Switch(bench, 1, 2);
        // Fans 1 and 2 bring the coin to 3,3, where the sideways reach is widened. The reset must
        // therefore undo a real change, back to HR and VR.
        Assert.Equal(PManager.WideRangeH, manager.raycastRangeH);    // the coin lies in the wide row
        manager.resetGame();
        // No time runs between the reset and this check, so the coin has to be back at once and
        // not fly there.
        Assert.Equal("0,0", Cell(bench));
        Assert.All(manager.allSwitch, fan => Assert.False(fan.isOn));
        Assert.Equal((manager.HR, manager.VR), (manager.raycastRangeH, manager.raycastRangeV));
        Assert.False(manager.isMoving);
    }

    [Fact]
    public void A_fan_aimed_at_the_coins_own_place_stops_after_ten_nested_checks_with_the_coin_at_rest()
    {
        using BoardBench bench = Open();
        var manager = bench.Board<PManager>(BoardBench.PuzzleBoard + "/Fans");
        FanSwitch fan = bench.Board<FanSwitch>($"{Duct}/Fan1");
        // The coin is at its target before it moves, so each arrival would set off the next check
        // without end if the nesting had no limit.
        fan.TargetPoint = manager.coin!.transform;                    // the fan blows the coin onto the place it lies
        Switch(bench, 1);
        Assert.Equal("0,0", Cell(bench));
        Assert.False(manager.isMoving);
        // The depth has to unwind to 0, or later blows would start with part of their allowance
        // used up.
        Assert.Equal(0, manager.coin.recursionDepth);
    }
}
