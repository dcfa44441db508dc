using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_51;
using static Quillfen.Game.Tests.Levels.Level51.Level51Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level51;

/// <summary>
/// Level 51's hint routing in its real scene, a row of each table: the clues the row needs are done, the router is
/// asked, and its answer is the clue the row names (the next hint of the selected close-up, or the clue shown).
/// </summary>
public class Level51RoutingTests
{
    private static (HintManager_51 Hints, LevelManager_51 Script) Level(HeadlessHost host, params int[] done)
    {
        Open(host);
        HintWalk.BuyWithoutAsking();
        var hints = EngineObject.FindObjectOfType<HintManager_51>()!;
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = done.Contains(clue.UniqueID);
        return (hints, EngineObject.FindObjectOfType<LevelManager_51>()!);
    }

    /// <summary>Selected clue, the clues done, the selected clue's next hint after a hinted step is done.</summary>
    public static TheoryData<int, int[], int> Chains => new()
    {
        { 5, [6], 23 },
        { 12, [], 10 },                                           // the search not done: its hotspot
        { 16, [15, 16], 17 },
        { 19, [19], 7 },
        { 20, [1], 18 },
        { 53, [], 13 },                                           // the bottle not taken yet: the drawer
        { 28, [5, 28], 29 },
        { 31, [32, 21, 22, 3, 5], 5 },                            // the key lock's clue unread routes to 5 even when 5 is done
        { 33, [9], 31 },
        { 35, [21, 22], 36 },
        { 40, [3, 40, 5, 29], 41 },
        { 47, [5, 30, 47, 21, 22, 3, 23, 29, 9, 31, 33, 35, 39], 48 },
        { 64, [64], 56 },
        { 88, [58, 56, 60, 88], 70 },
        { 74, [58, 56, 60, 63, 69, 74], 75 },
        { 77, [58, 56, 60, 63, 69, 73, 87, 78, 80], 80 },         // every entry done: 80, even when done
        { 81, [], 82 },
        { 86, [], 84 },
    };

    [Theory]
    [MemberData(nameof(Chains))]
    public void A_done_step_moves_the_close_ups_next_hint_along_its_chain(int selected, int[] done, int next)
    {
        using var host = new HeadlessHost();
        (HintManager_51 hints, _) = Level(host, done);
        HintClueObjects clue = hints.GetHintClueObject(selected)!;
        hints.SelectedHint = clue;

        hints.OnObjectHintCompleted(clue);
        Assert.Equal(next, clue.NextHintID);
    }

    [Fact]
    public void A_chain_that_closes_its_close_up_completes_its_first_clue_and_keeps_its_next()
    {
        using var host = new HeadlessHost();
        (HintManager_51 hints, _) = Level(host, 15, 16, 17);
        HintClueObjects clue = hints.GetHintClueObject(16)!;
        int before = clue.NextHintID;
        hints.SelectedHint = clue;

        hints.OnObjectHintCompleted(clue);
        Assert.True(hints.GetHintClueObject(13)!.IsCompleted);
        Assert.True(clue.IsClose);
        Assert.Equal(before, clue.NextHintID);
    }

    /// <summary>The solving routed (by its clue), the clues done, whether the computer's clue was seen, the clue shown.</summary>
    public static TheoryData<int, int[], bool, int> Solvings => new()
    {
        { 14, [], false, 1 },                                     // the tablet lock, nothing read: the reception desk
        { 14, [1, 7], false, 20 },
        { 25, [], false, 5 },                                     // the key lock: the key cabinet
        { 82, [], false, 82 },
        { 84, [], false, 58 },                                    // the computer before the statues: the lab's first steps
        { 84, [58, 56, 60], false, 63 },
        { 84, [58, 56, 60, 63], false, 69 },
        { 84, [], true, 84 },                                     // its clue seen: the computer itself, whatever else
    };

    [Theory]
    [MemberData(nameof(Solvings))]
    public void A_solvings_hint_waits_on_what_it_needs(int solving, int[] done, bool clueSeen, int shown)
    {
        using var host = new HeadlessHost();
        (HintManager_51 hints, LevelManager_51 script) = Level(host, done);
        script.bg2KeySol!.clueView = clueSeen;

        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(solving)!);
        Assert.Equal(shown, hints.HintIndex);
    }

    [Fact]
    public void The_statue_clue_solved_leads_its_close_up_to_the_computer_and_shows_nothing()
    {
        using var host = new HeadlessHost();
        (HintManager_51 hints, _) = Level(host, 82);
        HintClueObjects shelf = hints.GetHintClueObject(81)!;
        hints.SelectedHint = shelf;
        hints.HintIndex = -1;

        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(82)!);
        Assert.Equal(83, shelf.NextHintID);
        Assert.Equal(-1, hints.HintIndex);
    }

    /// <summary>The custom clue routed, the clues done, the clue shown (-1 nothing).</summary>
    public static TheoryData<int, int[], int> Customs => new()
    {
        { 79, [], 78 },
        { 79, [79], -1 },
        { 11, [], 10 },
    };

    [Theory]
    [MemberData(nameof(Customs))]
    public void A_custom_clue_shows_the_step_before_it(int custom, int[] done, int shown)
    {
        using var host = new HeadlessHost();
        (HintManager_51 hints, _) = Level(host, done);
        hints.HintIndex = -1;

        hints.ZoomShotHintTypeCustom(hints.GetHintClueObject(custom)!);
        Assert.Equal(shown, hints.HintIndex);
    }
}
