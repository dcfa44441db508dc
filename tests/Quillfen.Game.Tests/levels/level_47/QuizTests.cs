/*
 * Tests the miner's quiz alone on a bench with three made-up questions. Answers go in through the
 * two answer buttons, and the tests read the question's key, its index and a count of completions.
 * A right answer moves on, a wrong one starts over, and the third right one in a row wins.
 */
using QF_Common;
using QF_Common.QF2_Level_47.MiniGame_1;

namespace Quillfen.Game.Tests.Levels.Level47;

public class QuizTests
{
    private const string Board = "/LevelCanvas/SubGames/MiniGame1/Canvas/Frame/Board/Quiz";

    /// <summary>The bench's three questions: the right answers are 1, 2, 1.</summary>
    public static readonly int[] Answers = [1, 2, 1];

    /// <summary>
    /// Opens the quiz and hands back a live count of its wins.
    /// </summary>
    private static BoardBench Open(out int[] completed)
    {
        var bench = new BoardBench("""
        - { use: L47Quiz, id: 1, name: QuizSpot, pos: [0, -380], label: Quiz, questions: [Q1, Q2, Q3], first: [A1, B1, C1], second: [A2, B2, C2], answers: [1, 2, 1] }
        """);
        bench.Tap("QuizSpot");
        bench.Host.RunFor(0.5f);
        // A lambda can't capture an out parameter, so the count lives in a one-element array that
        // the listener and the test share.
        int[] count = [0];
        bench.Board<MiniGameManager>("/LevelCanvas/SubGames/MiniGame1").OnMiniGameCompleted.AddListener(() => count[0]++);
        completed = count;
        return bench;
    }

    private static void Answer(BoardBench bench, int n) => bench.Tap($"{Board}/Answer{n}");

    private static MinigameManager Quiz(BoardBench bench) => bench.Board<MinigameManager>(Board);

    [Fact]
    public void Three_right_answers_in_a_row_win_once_and_further_presses_are_ignored()
    {
        using BoardBench bench = Open(out int[] completed);
        Assert.Equal("Q1", Quiz(bench).Qustiontext!.LocalizationKey);
        MinigameManager quiz = Quiz(bench);
        Answer(bench, 1);
        Assert.Equal("Q2", quiz.Qustiontext!.LocalizationKey);
        Answer(bench, 2);
        Answer(bench, 1);
        Assert.Equal(1, completed[0]);
        // Calls the quiz directly, so the press is refused by the quiz itself even if its button
        // is no longer in reach.
        quiz.Checkans(1);
        Assert.Equal(1, completed[0]);
    }

    [Fact]
    public void A_wrong_answer_shows_its_panel_and_starts_the_row_over_a_second_later()
    {
        using BoardBench bench = Open(out int[] completed);
        Answer(bench, 1);
        Answer(bench, 2);
        // The first two answers were right, so the fall back to index 0 shows that the whole row
        // is lost, not just the last question.
        Answer(bench, 2);                                   // wrong on the last question
        Assert.True(bench.Shows(Board + "/Wrong"));
        bench.Host.RunFor(1.1f);
        Assert.False(bench.Shows(Board + "/Wrong"));
        Assert.Equal(0, Quiz(bench).QuesIndex);
        Assert.Equal("Q1", Quiz(bench).Qustiontext!.LocalizationKey);
        Assert.Equal(0, completed[0]);
    }

    [Fact]
    public void The_skip_wins_and_a_stopped_quiz_takes_no_answer()
    {
        using BoardBench bench = Open(out int[] completed);
        // Answer 1 is right for the first question, so an index still at 0 means that the press
        // was ignored.
        Quiz(bench).canPlay(false);
        Answer(bench, 1);
        Assert.Equal(0, Quiz(bench).QuesIndex);
        // The skip wins even while the quiz is stopped.
        Quiz(bench).skipGame();
        Assert.Equal(1, completed[0]);
    }
}
