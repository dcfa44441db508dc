/*
 * Tests the six-digit drawer lock of level 27 outside the full level. The sums are checked as a
 * plain function over digits, and the board by tapping its keys in a small bench scene and reading
 * the places back.
 */
using QF_Common.QF_Level_27;
using Lock = QF_Common.QF_Level_27.Solving_1.Manager;

namespace Quillfen.Game.Tests.Levels.Level27;

public class DrawerLockTests
{
    private const string Board = "Keypad/DrawerLock";

    private static BoardBench Open() => new("""
        - { name: Level, QF_Common.QF_Level_27.LevelManager_27: { baseLevelManager: /BaseLevelManager } }
        - { name: Keypad, rect: { anchor: stretch, size: [0, 0] }, children: [ { use: L27DrawerLock, id: 2, level: /LevelCanvas/Rooms/Room0/Level, hint: "4 5  7 3  3 4" } ] }
        """);

    private static void Type(BoardBench bench, string digits)
    {
        foreach (char d in digits) bench.Tap(Board + "/Keys/K" + d);
    }

    /// <summary>
    /// Reads the last character of each place's sprite name, so the digit sprites' names have to
    /// end in their digit.
    /// </summary>
    private static string Places(Lock board) => string.Concat(board.allImages.Select(i => i.sprite!.name[^1]));

    /// <summary>
    /// The digits are judged in pairs: the first two add up to 9, the next two differ by 4 and the
    /// last two multiply to 12. So 457334 gives 4 + 5, 7 − 3 and 3 × 4.
    /// </summary>
    [Theory]
    [InlineData("457334", true)]
    [InlineData("094062", true)]    // 0 is a digit like any other
    [InlineData("818426", true)]    // digits may repeat
    [InlineData("447334", false)]   // 4 + 4 is not 9
    [InlineData("457234", false)]   // 7 − 2 is not 4
    [InlineData("457333", false)]   // 3 × 3 is not 12
    [InlineData("354026", false)]   // 3 + 5 is not 9
    public void The_code_is_right_when_its_three_pairs_make_the_lock_s_sums(string digits, bool right)
        => Assert.Equal(right, Lock.IsRight(digits.Select(c => c - '0').ToList()));

    [Fact]
    public void A_wrong_code_clears_the_places_and_a_right_one_opens_the_drawer_once()
    {
        using BoardBench bench = Open();
        var board = bench.Board<Lock>(Board);

        // Five digits judge nothing yet; the sixth place still shows its 0.
        Type(bench, "45733");
        Assert.Equal(("457330", 5), (Places(board), board.currentIndex));
        Type(bench, "3");                                                    // the sixth digit judges: 3 × 3 is not 12
        Assert.Equal(("000000", 0, 0, board.wrongSprite), (Places(board), board.currentIndex, board.list.Count, board.correctOrWrong!.sprite));

        Type(bench, "457334");
        Assert.Equal((board.correctSprite, LevelManager_27.Tokens.SolvingBg_1Completed), (board.correctOrWrong.sprite, bench.Tokens));
        Type(bench, "9");                                                    // a digit after the win judges nothing again
        Assert.Equal(("457334", 6), (Places(board), board.list.Count));

        // A reset clears a solved board as well, back to zeros and the wrong sprite.
        board.ResetFunc();
        Assert.Equal(("000000", board.wrongSprite), (Places(board), board.correctOrWrong.sprite));
    }
}
