/*
 * Checks how level 47's hint manager picks the next clue once one has been used. Router builds a
 * manager on a bare game object with a given list of clues, and the test reports clues as
 * completed and reads SelectedHint.
 */
using QF_Common;
using QF_Common.QF2_Level_47;

namespace Quillfen.Game.Tests.Levels.Level47;

public class HintRouting47Tests
{
    /// <summary>A router holding the listed clues, the first group done, the second open.</summary>
    private static HintManager_47 Router(string done, string open)
    {
        HintManager_47 hints = new GameObject("Hints").AddComponent<HintManager_47>();
        // Ids are split on spaces, and an empty string adds no clues to its group. NextHintID
        // starts at 99, so a link the manager rewrites stands out.
        foreach ((string ids, bool completed) in new[] { (done, true), (open, false) })
            foreach (string id in ids.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                hints.HintClueObjects.Add(new HintClueObjects { UniqueID = int.Parse(id), IsCompleted = completed, NextHintID = 99 });
        return hints;
    }

    [Fact]
    public void A_used_clue_hands_the_hint_on_to_its_close_up_and_clue_eleven_points_nine_at_twelve()
    {
        // The host comes before Router, which creates a game object and needs the engine running.
        using var host = new Quillfen.Engine.Testing.HeadlessHost();
        HintManager_47 hints = Router("", "4 5 9 11 12 40 41 47 48");
        foreach ((int used, int selected) in new[] { (5, 4), (41, 40), (48, 47) })
        {
            hints.OnObjectHintCompleted(hints.GetHintClueObject(used)!);
            Assert.Equal(selected, hints.SelectedHint!.UniqueID);
        }
        hints.OnObjectHintCompleted(hints.GetHintClueObject(11)!);
        Assert.Equal(9, hints.SelectedHint!.UniqueID);
        Assert.Equal(12, hints.GetHintClueObject(9)!.NextHintID);
        // Clue 9 is still selected from the step above, so the selection is cleared to show that
        // clue 12 sets nothing itself.
        hints.SelectedHint = null;
        hints.OnObjectHintCompleted(hints.GetHintClueObject(12)!);        // a clue with no hand-on leaves the selection
        Assert.Null(hints.SelectedHint);
    }
}
