using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_36;
using static Quillfen.Game.Tests.Levels.Level36.Level36Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level36;

/// <summary>Level 36's hint tables on the level itself: every clue done but the ones a case leaves open.</summary>
public class HintRoutingTests
{
    private static HintManager_36 Open(HeadlessHost host)
    {
        StartGame(host);
        _ = new LevelWalkthrough(host, SceneFile);
        host.RunFor(1f);
        return EngineObject.FindObjectOfType<HintManager_36>()!;
    }

    /// <summary>Every clue done except <paramref name="open"/>; nothing routed yet.</summary>
    private static void Only(HintManager_36 hints, params int[] open)
    {
        foreach (HintClueObjects clue in hints.HintClueObjects) clue.IsCompleted = !open.Contains(clue.UniqueID);
        (hints.HintIndex, hints.IsRedirect) = (-1, false);
    }

    /// <summary>Inside a zoom shot by the selected clue: the clue shown (−1: none, or the close button) and whether it leads
    /// there. A shown clue is left open too: a done one would send the hint on.</summary>
    [Theory]
    [InlineData(40, new[] { 41, 42, 43 }, 41, false)]     // 42 open points at 41, not at 42
    [InlineData(40, new[] { 43 }, 43, false)]
    [InlineData(40, new int[0], -1, false)]                // both done: the close button
    [InlineData(72, new[] { 75 }, 75, false)]              // 73, 74, 56 and 58 done
    [InlineData(72, new[] { 92 }, 92, true)]               // 73 to 76 done: lead to 92
    [InlineData(72, new[] { 73, 56, 55 }, 55, true)]       // 73 waits for 56
    [InlineData(63, new int[0], -1, false)]                // no wheel piece to use and 21 done: the close button
    [InlineData(63, new[] { 21, 18 }, 18, true)]
    [InlineData(57, new[] { 40 }, 40, true)]
    [InlineData(22, new[] { 38, 20, 37, 18 }, 37, true)]   // the first rule that holds decides
    public void The_zoom_shot_table_picks_the_first_rule_that_holds(int selected, int[] open, int shown, bool redirect)
    {
        using var host = new HeadlessHost();
        HintManager_36 hints = Open(host);
        Only(hints, open);
        hints.SelectedHint = hints.GetHintClueObject(selected);

        hints.ShowZoomShotHint();
        Assert.Equal((shown, redirect), (hints.HintIndex, hints.IsRedirect));
    }

    [Fact]
    public void The_alphabet_locks_hint_before_its_clue_is_read_shows_clue_34_in_place()
    {
        using var host = new HeadlessHost();
        HintManager_36 hints = Open(host);
        Only(hints, 35, 34);
        hints.BG3AlphabetSolvingRedirect(hints.GetHintClueObject(101)!);
        Assert.Equal((34, false), (hints.HintIndex, hints.IsRedirect));
    }

    [Fact]
    public void Completing_clue_20_selects_18_and_completing_21_after_it_closes_and_completes_18()
    {
        using var host = new HeadlessHost();
        HintManager_36 hints = Open(host);
        Only(hints, 18, 20, 21);

        hints.GetHintClueObject(20)!.IsCompleted = true;
        hints.OnObjectHintCompleted(hints.GetHintClueObject(20)!);
        Assert.Equal((18, false, false), (hints.SelectedHint!.UniqueID, hints.GetHintClueObject(18)!.IsClose, hints.IsDone(18)));

        hints.GetHintClueObject(21)!.IsCompleted = true;
        hints.OnObjectHintCompleted(hints.GetHintClueObject(21)!);
        Assert.Equal((18, true, true), (hints.SelectedHint!.UniqueID, hints.GetHintClueObject(18)!.IsClose, hints.IsDone(18)));
    }
}
