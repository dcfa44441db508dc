/*
 * Tests the coin toss inside a zoom shot: locked at first, then opened for play by SetCanPlay.
 * Open builds the table and taps it, and Faces reads the four faces as a string of ones and zeros
 * after the tosses.
 */
using QF_Common.QF2_Level_33;

namespace Quillfen.Game.Tests.Levels.Level33;

public class CoinTossTests
{
    private const string Toss = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/CoinToss";

    private static BoardBench Open()
    {
        var bench = new BoardBench("""
        - use: ZoomShot
          id: 1
          room: 0
          name: Table
          pos: [0, -300]
          size: [200, 160]
          label: Coin
          picture: coin
          content:
            - { use: L33CoinToss }
        """);
        bench.Tap("Table");
        bench.Host.RunFor(1f);
        return bench;
    }

    /// <summary>
    /// Position i stands for Face i, counted from 0, while the toss buttons count from 1: Toss2
    /// gives 0100.
    /// </summary>
    private static string Faces(BoardBench bench) => string.Concat(Enumerable.Range(0, 4).Select(i => bench.Shows($"{Toss}/Coin/Face{i}") ? "1" : "0"));

    [Fact]
    public void The_coin_takes_no_toss_until_the_level_allows_it()
    {
        using BoardBench bench = Open();
        bench.Tap(Toss + "/Toss3");
        bench.Host.RunFor(1f);
        Assert.Equal("0000", Faces(bench));
    }

    public static TheoryData<int, string, bool> Tosses => new()
    {
        { 1, "1000", false },
        { 2, "0100", true },
        { 4, "0001", true },
    };

    [Theory]
    [MemberData(nameof(Tosses))]
    public void A_toss_shows_its_face_after_the_spin_and_the_plus_from_two_on(int value, string faces, bool plus)
    {
        using BoardBench bench = Open();
        bench.Board<CoinSolving>(Toss).SetCanPlay();
        bench.Tap($"{Toss}/Toss{value}");
        // At 0.3 seconds the coin is still spinning, so no face may show. The tap on Toss3 that
        // follows must neither restart the spin nor change its result.
        bench.Host.RunFor(0.3f);
        Assert.Equal("0000", Faces(bench));
        bench.Tap(Toss + "/Toss3");                   // during the spin: ignored
        bench.Host.RunFor(CoinSolving.TossSeconds);
        Assert.Equal((faces, plus), (Faces(bench), bench.Shows(Toss + "/Plus")));
    }
}
