/*
 * Tests the syringe measure on a bench that holds just that one board in a close-up. Open builds
 * the bench, can mark both notes as read, and opens the close-up; StopAt then plays one stop,
 * which adds the mark's amount to the syringe's value. The tests cover the locked state before the
 * notes, an inject of the right and of a wrong amount, an overflow and an empty inject.
 */
using Quillfen.Engine.UI;
using QFCommon.QF_Level_56.syringeSolving;
using QF_Common;

namespace Quillfen.Game.Tests.Levels.Level56;

public class SyringeMeasureTests
{
    private const string Board = "/LevelCanvas/CloseUps/ZoomShots0/ZoomShot1/Syringe";

    /// <summary>The syringe measure in a close-up of the bench's room, opened; its notes read when <paramref name="read"/>.</summary>
    private static (BoardBench Bench, Manager Syringe) Open(bool read)
    {
        var bench = new BoardBench("""
        - use: ZoomShot
          id: 1
          room: 0
          name: Measure
          pos: [0, -380]
          label: Measure
          content:
            - { use: L56Syringe, id: 1, saveString: Syringe Filled }
        """);
        // Found before the close-up is opened, so inactive objects have to be searched too.
        Manager syringe = EngineObject.FindObjectOfType<Manager>(true)!;
        if (read)
        {
            syringe.ClueViewed(0);
            syringe.ClueViewed(1);
        }
        bench.Tap("Measure");
        bench.Host.RunFor(0.5f);
        return (bench, syringe);
    }

    private static float MarkerY(Manager syringe) => syringe.rectTransform!.anchoredPosition.Y;

    /// <summary>Stops the marker as it passes the mark at <paramref name="height"/> and waits for the fill.</summary>
    private static void StopAt(BoardBench bench, Manager syringe, float height)
    {
        // The marks stopped on lie 80 apart (120, 40 and -40), so a tolerance of 12 cannot take
        // one for another.
        bench.Host.RunUntil(() => MathF.Abs(MarkerY(syringe) - height) <= 12f, 5f, $"the marker to reach {height}");
        bench.Host.Tap(Board + "/Stop");
        bench.Host.RunFor(1.8f);
    }

    [Fact]
    public void Before_both_notes_are_read_the_marker_stands_the_buttons_do_nothing_and_the_cover_says_why()
    {
        (BoardBench bench, Manager syringe) = Open(read: false);
        using (bench)
        {
            float at = MarkerY(syringe);
            bench.Host.RunFor(0.5f);
            Assert.Equal(at, MarkerY(syringe));
            // Calls the handlers themselves, so the value staying 0 shows that the refusal lies in
            // the manager and not just in the cover over the buttons.
            syringe.StopMovement();
            syringe.CheckWin();
            Assert.Equal(0, syringe.value);
            bench.Tap(Board.Replace(BoardBench.Room, "", StringComparison.Ordinal) + "/Prompt");
            Assert.Equal("QF_L56_Syringe_NotRead", bench.Caption);
        }
    }

    /// <summary>The marks stopped on, in order (30 at the top, 15 second from the bottom), the amount, and whether the measure is solved.</summary>
    [Theory]
    [InlineData(new[] { 120f, 120f, -40f }, 75, true)]
    [InlineData(new[] { 120f, 40f }, 50, false)]
    public void An_inject_of_exactly_75_solves_it_and_any_other_amount_fails_and_starts_again_empty(float[] stops, int amount, bool solved)
    {
        (BoardBench bench, Manager syringe) = Open(read: true);
        using (bench)
        {
            int completions = 0;
            syringe.solvingManager!.OnSolvingCompleted.AddListener(() => completions++);
            foreach (float height in stops) StopAt(bench, syringe, height);
            Assert.Equal(amount, syringe.value);
            // The picture is full at 100, so 75 shows as 0.75; the comparison is to three
            // decimals.
            Assert.Equal(amount / 100f, ((Image)syringe.valueImg!).fillAmount, 3);
            bench.Host.Tap(Board + "/Inject");
            bench.Host.RunFor(3f);
            Assert.Equal(solved ? 1 : 0, completions);
            Assert.Equal(solved ? ["Syringe Filled"] : [], SaveManager.LevelData.customSave);
            // A failed inject empties the syringe by itself within the 3 seconds run above.
            if (!solved) Assert.Equal(0, syringe.value);
        }
    }

    [Fact]
    public void Over_99_fails_as_soon_as_the_fill_ends_and_an_empty_inject_only_starts_again()
    {
        (BoardBench bench, Manager syringe) = Open(read: true);
        using (bench)
        {
            syringe.CheckWin();
            Assert.Equal(0, syringe.value);
            Assert.False(syringe.animator!.gameObject.activeSelf, "an empty inject plays no failure");
            // Four stops at 30 each: after three the value is 90 and still allowed, the fourth
            // makes 120 and fails without an inject.
            foreach (float height in new[] { 120f, 120f, 120f, 120f }) StopAt(bench, syringe, height);
            Assert.Equal(120, syringe.value);
            Assert.True(syringe.animator.gameObject.activeSelf, "the overflow plays the failure without an inject");
            bench.Host.RunFor(2.5f);
            Assert.Equal(0, syringe.value);
            Assert.Empty(SaveManager.LevelData.customSave);
        }
    }
}
