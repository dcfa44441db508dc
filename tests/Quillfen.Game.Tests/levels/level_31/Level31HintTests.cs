/*
 * Tests level 31's hints in two ways: by playing the level along either choice with hints taken on
 * the way, and by setting clue states by hand, pressing for a hint and comparing the clue shown
 * with a table. Both open the level with StartGame and then a LevelWalkthrough on SceneFile; the
 * managers can be looked up only after that.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_31;
using static Quillfen.Game.Tests.Levels.Level31.Level31Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level31;

public class Level31HintTests
{
    /// <summary>The start canvas comes before the first hint.</summary>
    private const int OpeningSteps = 1;

    private static LevelWalkthrough Open(HeadlessHost host)
    {
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();
        return level;
    }

    /// <summary>
    /// Way B runs with reloads only, way A both with and without them. A letter other than A plays
    /// OptionB.
    /// </summary>
    [Theory]
    [InlineData('A', true)]
    [InlineData('B', true)]
    [InlineData('A', false)]
    public void Every_hint_on_either_way_through_level_31_points_at_a_step_still_open(char way, bool reloads)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = Open(host);
        level.Play(HintWalk.WithHints(way == 'A' ? Level31Steps.OptionA : Level31Steps.OptionB, OpeningSteps), reloads);
        Assert.Empty(host.Exceptions);
    }
}

/// <summary>Level 31's routing tables, each case a way through them from clue states set by hand.</summary>
public class Level31HintRoutingTests
{
    /// <summary>A case: the way chosen, the clues still open (every other clue done), where the player stands, and the clue the hint must show.</summary>
    public sealed record Case(string Name, char Way, int[] Open, int? Selected, int Room, int Shown)
    {
        public override string ToString() => Name;
    }

    /// <summary>
    /// In the second row clue 17 is selected on way A with 28 and 29 open, and 28 must be shown;
    /// the third row closes those two, and the same press must show 19. A blank way leaves both
    /// options false.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("before the choice, the front door's close-up sends the player to the suitcase", ' ', [17, 54, 15, 16, 23, 24, 25, 26, 27], 23, 0, 17),
        new("the hammer way's suitcase sends the player to the toolbox", 'A', [28, 29, 19, 20], 17, 0, 28),
        new("the hammer way's suitcase, with the hammer in hand, shows its lock", 'A', [19, 20], 17, 0, 19),
        new("the frame on the cloth way, the spray not yet used, sends the player to the mirror", 'B', [32, 33, 34, 18, 52, 20, 49], 47, 1, 32),
        new("the back room, the scales read and the cabinet shut, shows the cabinet", 'B', [42, 44, 43, 45], null, 1, 42),
        new("the shop, the right half taken and the cloth not, shows the sewing basket", 'B', [15, 16, 32, 33, 34, 18, 52, 20], null, 0, 15),
        new("the scales' panel shows its first treasure still to lay", 'B', [38, 39, 40, 41], 35, 1, 38),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hint_press_shows_the_clue_the_level_routes_it_to(Case c)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        _ = new LevelWalkthrough(host, SceneFile);
        var hints = EngineObject.FindObjectOfType<HintManager_31>()!;
        var level = EngineObject.FindObjectOfType<LevelManager_31>()!;
        Zarvo_Plim.DataManager.Instance.gameData.GoldCoinCount = 5000;
        (level.OptionA, level.OptionB) = (c.Way == 'A', c.Way == 'B');
        // Overwrites the state of every clue: one missing from the case's Open list counts as
        // done, so a forgotten ID can change the route.
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = !c.Open.Contains(clue.UniqueID);
        level.baseLevelManager!.ChangeToBG(c.Room, false);
        // No case expects -1, so a press that routes nowhere can't pass on an index left from
        // before.
        hints.HintIndex = -1;
        hints.SelectedHint = c.Selected is { } selected ? hints.GetHintClueObject(selected) : null;

        // Clue 35 is the one selection in the table that belongs to an inner panel. Another such
        // case must be added to this condition, or it would go through the zoom-shot routing.
        if (c.Selected is 35) hints.ShowInnerPanelHint();
        else if (c.Selected is not null) hints.ShowZoomShotHint();
        else hints.ShowBGHint();
        Assert.Equal(c.Shown, hints.HintIndex);
    }

    [Fact]
    public void With_the_five_wheels_right_the_wheel_locks_hint_marks_its_button()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        _ = new LevelWalkthrough(host, SceneFile);
        var hints = EngineObject.FindObjectOfType<HintManager_31>()!;
        // With the wheels in their winning places and clue 34 done, clue 18's hint has no wheel
        // left to point at and must sit on the lock button.
        foreach (ScrollingObject_11 wheel in EngineObject.FindObjectOfType<LevelManager_31>()!.solvingvertical) wheel.IswinArea = true;
        hints.GetHintClueObject(34)!.IsCompleted = true;

        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(18)!);
        Assert.Equal(hints.ScrollingObject_lockButton!.transform.position, hints.HintGameObject!.transform.position);
    }
}
