/*
 * Tests the hints of level 32 in two ways. The first class plays the whole walkthrough with hints
 * along it, with and without reloads. The second sets the state of every clue by hand, puts the
 * player in a room with a clue selected, calls the hint manager directly and reads from HintIndex
 * which clue it came to. There the LevelWalkthrough is created only to open the scene, and its
 * steps are not played.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_32;
using static Quillfen.Game.Tests.Levels.Level32.Level32Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level32;

public class Level32HintTests
{
    /// <summary>The black canvas and the start cutscene come before the first hint.</summary>
    private const int OpeningSteps = 1;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Every_hint_through_level_32_points_at_a_step_still_open(bool reloads)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        var level = new LevelWalkthrough(host, SceneFile);
        HintWalk.BuyWithoutAsking();
        level.Play(HintWalk.WithHints(Level32Steps.Steps, OpeningSteps), reloads);
        Assert.Empty(host.Exceptions);
    }
}

/// <summary>Level 32's routing tables, each case a way through them from clue states set by hand.</summary>
public class Level32HintRoutingTests
{
    /// <summary>A case: the clues still open (every other clue done), where the player stands, the close-up clue in hand, and the clue the hint must show (-1: none).</summary>
    public sealed record Case(string Name, int[] Open, int Room, int? Selected, int Shown)
    {
        /// <summary>
        /// Gives the test runner the sentence as the name of the case instead of a print of all the
        /// record's values.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The first two cases differ by the board's clues: with 12 selected and 2 done the hint shows
    /// 13, but with 2 still open it goes back to 2.
    /// </summary>
    public static TheoryData<Case> Cases => new()
    {
        new("the console, its power switch still off, shows that switch", [12, 13, 62, 14, 15, 16], 2, 12, 13),
        new("the console with the notice board unread sends the player to the board first", [2, 3, 12, 13], 2, 12, 2),
        new("the tide gate with the battery still to fit shows the battery slot", [32, 46, 47], 0, 45, 32),
        new("the generator with the green button still in the locker sends the player to the locker", [8, 17, 36, 37], 1, 35, 8),
        new("the lamp with the plug in hand shows the plug's socket", [48, 49, 50], 1, 48, 49),
        new("the control desk shows its first switch", [54, 57, 55, 56, 58, 61], 2, 54, 57),
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hint_press_shows_the_clue_the_level_routes_it_to(Case c)
    {
        using var host = new HeadlessHost();
        StartGame(host);
        _ = new LevelWalkthrough(host, SceneFile);
        var hints = EngineObject.FindObjectOfType<HintManager_32>()!;
        Zarvo_Plim.DataManager.Instance.gameData.GoldCoinCount = 5000;
        // Sets every clue one way or the other, so nothing the scene loaded with can sway the
        // routing.
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = !c.Open.Contains(clue.UniqueID);
        // The case with clue 49 open has the plug in hand, so the plug must count as collected.
        // The 12 here is the number of an inventory object, not of a clue.
        if (c.Open.Contains(49)) hints.BaseLevelManager!.InventoryObjectManager!.FindInventoryObject(12)!.IsAllCollected = true;
        hints.BaseLevelManager!.ChangeToBG(c.Room, false);
        // Cleared before the press, so that an index left from earlier cannot pass for the answer.
        hints.HintIndex = -1;
        hints.SelectedHint = c.Selected is { } selected ? hints.GetHintClueObject(selected) : null;

        // Clue 54, the control desk, opens as an inner panel and not as a close-up, so its hint is
        // asked for through the other method.
        if (c.Selected is 54) hints.ShowInnerPanelHint();
        else hints.ShowZoomShotHint();
        Assert.Equal(c.Shown, hints.HintIndex);
    }

    [Fact]
    public void With_every_clue_of_the_consoles_chain_done_the_console_gives_no_hint()
    {
        using var host = new HeadlessHost();
        StartGame(host);
        _ = new LevelWalkthrough(host, SceneFile);
        var hints = EngineObject.FindObjectOfType<HintManager_32>()!;
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = true;
        hints.SelectedHint = hints.GetHintClueObject(12);
        hints.ShowZoomShotHint();
        // With nothing open the answer is not an index but the notice that there is nothing to
        // hint.
        Assert.True(hints.NothingToHintGameObject is { activeSelf: true });
    }
}
