/*
 * Checks level 33's hints in two ways. One test plays the level's whole list of steps with hints
 * taken along the way. The routing tests play nothing: they load the scene, set the clues'
 * completed flags by hand, select a clue and call the manager's hint method, then read which clue
 * it chose. The scene has to be loaded before the hint manager is looked up, and the flags set
 * before the hint is asked for.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_33;
using static Quillfen.Game.Tests.Levels.Level33.Level33Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level33;

public class Level33HintTests
{
    /// <summary>The start block comes before the first hint.</summary>
    private const int OpeningSteps = 1;

    [Fact]
    public void Every_hint_through_level_33_points_at_a_step_still_open()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();
        level.Play(HintWalk.WithHints(Level33Steps.Steps, OpeningSteps));
        Assert.Empty(host.Exceptions);
    }
}

/// <summary>Level 33's routing tables, each case a way through them from clue states set by hand.</summary>
public class Level33HintRoutingTests
{
    /// <summary>A case: the clues still open (every other clue done), where the player stands, the close-up clue in hand, and the clue the hint must show (-1: none).</summary>
    public sealed record Case(string Name, int[] Open, int Room, int Selected, bool Panel, int Shown)
    {
        /// <summary>
        /// Gives the test runner the case's sentence as its name, in place of the record's full
        /// list of values.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The cases work in contrasts. From the photo wall (53), open clue 49 wins over 69, and once
    /// 49 is done 69 is shown. At the wall safe (61), 63 is shown while it is open, but with 13
    /// open as well the hint passes over it to 64.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("the photo wall with the cash box still shut sends the player to the desk", [49, 52, 54, 69], 1, 53, false, 49),
        new("the photo wall with its photos unread shows the first one", [69, 70, 66], 1, 53, false, 69),
        new("the photo wall with its own steps done sends the player to the office's first open clue, the safe's lock", [66, 9], 1, 53, false, 66),
        new("the wall safe shows its keyhole once the winding key is found", [63, 64, 66], 1, 61, false, 63),
        new("the wall safe waits on its keyhole while the pinball still holds the key, and shows the gear pin", [13, 63, 64, 66], 1, 61, false, 64),
        new("the change machine sends the player to the ticket machine before its slot", [42, 43, 59, 60], 0, 56, false, 42),
        new("the coin stand shows its plaque first", [34, 35, 36], 1, 33, true, 34),
        new("the coin stand with the crates unsolved leads to the crates", [37, 38, 49, 51], 1, 33, true, 37),
        new("the laptop sends the player for the cable between its battery and its disk", [23, 24, 27, 28, 29], 1, 25, true, 23),
        new("the pinball table sends the player to the claw machine first", [7, 10, 12, 13], 0, 11, false, 7),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hint_press_shows_the_clue_the_level_routes_it_to(Case c)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        // Built only for its effect: it brings up the level's scene, which the lookup of the hint
        // manager below depends on.
        _ = new LevelWalkthrough(host, SceneFile);
        var hints = EngineObject.FindObjectOfType<HintManager_33>()!;
        Zarvo_Plim.DataManager.Instance.gameData.GoldCoinCount = 5000;
        // Writes the flag of every clue, so a case lists only its open ones and nothing is left
        // over from the scene's own state.
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = !c.Open.Contains(clue.UniqueID);
        hints.BaseLevelManager!.ChangeToBG(c.Room, false);
        // Clears the index, so a route that finds nothing leaves -1 and can't pass on an earlier
        // value.
        hints.HintIndex = -1;
        hints.SelectedHint = hints.GetHintClueObject(c.Selected);

        // A clue in an inner panel and one in a zoom shot go through separate routing methods, so
        // the case says which to call.
        if (c.Panel) hints.ShowInnerPanelHint();
        else hints.ShowZoomShotHint();
        Assert.Equal(c.Shown, hints.HintIndex);
    }

    [Fact]
    public void The_photo_wall_gives_no_hint_once_the_wall_safe_is_open()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        _ = new LevelWalkthrough(host, SceneFile);
        var hints = EngineObject.FindObjectOfType<HintManager_33>()!;
        // With no clue left open the route has nowhere to send the player, and the nothing-to-hint
        // notice must come up instead.
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = true;
        hints.SelectedHint = hints.GetHintClueObject(53);
        hints.ShowZoomShotHint();
        Assert.True(hints.NothingToHintGameObject is { activeSelf: true });
    }
}
