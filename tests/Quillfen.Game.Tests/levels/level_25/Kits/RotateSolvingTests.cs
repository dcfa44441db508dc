/*
 * Turns four pictures by their buttons until each stands upright and shows its answer, and checks
 * when the board reports completion. Open builds the board from a short description, Rotate taps a
 * picture's button, and Angles and Pictures read the four frames back as strings in index order.
 * KitBench.Count subscribes to OnCompleted and returns a function to read the count, so it has to
 * be called before the turns that should complete the board.
 */
using Quillfen.Engine.UI;
using QF_Common;
using SolvingBG2;

namespace Quillfen.Game.Tests.Levels.Level25;

public class RotateSolvingTests
{
    private const string Board = "RotateSolving";

    /// <summary>
    /// The doubled dollar sign makes only double braces a placeholder, so the single braces of the
    /// description stay as text.
    /// </summary>
    private static BoardBench Open(int rot0 = 90) => new($$"""
        - { use: L25RotateSolving, id: 2, rot0: {{rot0}}, ans0: plate/3, ans1: plate/8, ans2: plate/1, ans3: plate/5 }
        """);

    private static void Rotate(BoardBench bench, int picture, int taps = 1)
    {
        for (int i = 0; i < taps; i++) bench.Tap($"{Board}/Rotate{picture}");
    }

    /// <summary>Each picture's angle in whole degrees.</summary>
    private static string Angles(BoardBench bench)
        => string.Join(" ", Enumerable.Range(0, 4).Select(i => MathF.Round(Picture(bench, i).transform.localEulerAngles.Z)));

    /// <summary>What each picture shows: its answer's art name while upright.</summary>
    private static string Pictures(BoardBench bench)
        => string.Join(" ", Enumerable.Range(0, 4).Select(i => Picture(bench, i).GetComponent<Image>()!.sprite?.name));

    private static GameObject Picture(BoardBench bench, int index) => GameObject.Find($"{BoardBench.Room}/{Board}/Frame{index}/Picture")!;

    [Fact]
    public void Quarter_turns_bring_each_picture_upright_to_its_answer_and_the_last_one_completes_once_a_second_later()
    {
        using BoardBench bench = Open();
        Func<int> completed = KitBench.Count(bench.Board<ZeroRotations>(Board).OnCompleted);
        Assert.Equal("90 180 270 90", Angles(bench));

        // Each tap adds 90 degrees, so 90 needs three taps to reach 360, 180 needs two and 270
        // needs one. The fourth picture is left at 90 and still shows its icon.
        Rotate(bench, 0, 3);
        Rotate(bench, 1, 2);
        Rotate(bench, 2, 1);
        Assert.Equal(("0 0 0 90", "plate/3 plate/8 plate/1 icon/trophy"), (Angles(bench), Pictures(bench)));
        Rotate(bench, 3, 3);
        // Completion must fall between 0.9 and 1.1 seconds after the last picture comes upright.
        bench.Host.RunFor(0.9f);
        Assert.Equal(0, completed());
        bench.Host.RunFor(0.2f);
        Assert.Equal(1, completed());

        Rotate(bench, 0, 4);                                      // upright again: this opening has completed
        bench.Host.RunFor(1.1f);
        Assert.Equal(("0 0 0 0", 1), (Angles(bench), completed()));

        KitBench.Reopen(bench);
        Assert.Equal(("90 180 270 90", "icon/home icon/door icon/key icon/trophy"), (Angles(bench), Pictures(bench)));
        Rotate(bench, 0, 3);
        Rotate(bench, 1, 2);
        Rotate(bench, 2, 1);
        Rotate(bench, 3, 3);
        bench.Host.RunFor(1.1f);
        Assert.Equal(2, completed());                             // a new opening completes again
    }

    /// <summary>
    /// Step times taps gives the whole turns: 90 × 400 is 100 turns, 7.2 × 500 is 10 and 36.6 × 600
    /// is 61, while 401 taps of 90 stop a quarter turn past upright. Steps such as 7.2 have no
    /// exact float value, so the rows also check that hundreds of taps do not add up to a visible
    /// drift.
    /// </summary>
    [Theory]
    [InlineData(90f, 400, true)]
    [InlineData(90f, 401, false)]
    [InlineData(7.2f, 500, true)]
    [InlineData(0.9f, 400, true)]
    [InlineData(36.6f, 600, true)]
    [InlineData(-90f, 4, true)]
    public void Any_number_of_whole_turns_leaves_a_picture_upright(float step, int taps, bool upright)
    {
        using BoardBench bench = Open(rot0: 0);
        bench.Board<OnClickRotate>($"{Board}/Rotate0").rotationAngle = step;
        Rotate(bench, 0, taps);
        Assert.Equal((upright, upright ? "plate/3" : "icon/home"),
            (ZeroRotations.StandsUpright(Picture(bench, 0).transform), Picture(bench, 0).GetComponent<Image>()!.sprite?.name));
    }

    [Fact]
    public void The_frames_skip_turns_every_picture_upright_and_completes_half_a_second_later_once()
    {
        using BoardBench bench = Open();
        Func<int> completed = KitBench.Count(bench.Board<ZeroRotations>(Board).OnCompleted);
        var solving = bench.Board<SolvingManager>("Solving2");

        solving.SolvingSkip();
        Assert.Equal(("0 0 0 0", "plate/3 plate/8 plate/1 plate/5"), (Angles(bench), Pictures(bench)));
        bench.Host.RunFor(0.4f);
        Assert.Equal(0, completed());
        bench.Host.RunFor(0.2f);
        // Four taps are one whole turn, bringing the picture upright again after the skip has
        // already completed the board.
        Rotate(bench, 0, 4);
        bench.Host.RunFor(1.1f);
        Assert.Equal(1, completed());
    }

    [Fact]
    public void The_frames_reset_turns_the_pictures_back_and_the_side_hint_shows_whenever_the_solving_opens_after_it_was_read()
    {
        using BoardBench bench = Open();
        var board = bench.Board<ZeroRotations>(Board);
        var sideHints = 0;
        board.OnSideClueViewed.AddListener(() => sideHints++);
        Rotate(bench, 0);
        // One tap takes the third picture from 270 to upright, so the reset has to bring back its
        // icon as well as its angle.
        Rotate(bench, 2);
        bench.Tap("Solving2/Buttons/Reset");
        Assert.Equal(("90 180 270 90", "icon/home icon/door icon/key icon/trophy"), (Angles(bench), Pictures(bench)));

        Assert.False(bench.Shows(Board + "/SideHint"));
        board.ShowSideHintClue();
        Assert.Equal((true, true, 1), (bench.Shows(Board + "/SideHint"), board.IsSideHintViewed, sideHints));
        GameObject room = GameObject.Find(BoardBench.Room)!;
        room.SetActive(false);
        // Reads the hint's own flag, which must be off by itself and not merely hidden along with
        // its closed room.
        Assert.False(board.sideHint!.activeSelf);                  // closing hides it
        room.SetActive(true);
        Assert.True(bench.Shows(Board + "/SideHint"));
    }
}
