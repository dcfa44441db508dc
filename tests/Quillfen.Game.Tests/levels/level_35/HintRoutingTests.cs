using QF_Common;
using QF_Common.QF_Level_35;

namespace Quillfen.Game.Tests.Levels.Level35;

public class HintRoutingTests
{
    [Theory]
    // The selected clue's next becomes the first open one of its list but itself; a list all done leaves it as it was.
    [InlineData(44, "42 45", "", 99)]
    [InlineData(44, "42", "45", 45)]
    [InlineData(13, "12", "1 13", 1)]
    [InlineData(5, "", "6 17", 6)]
    [InlineData(38, "23 34", "38 39", 39)]
    [InlineData(19, "5 18", "19 20", 20)]     // the keypad, its close-up open: on to the door code, not back to the keypad
    [InlineData(29, "", "25", 99)]            // a clue with no list of its own keeps its next
    public void A_used_hint_moves_the_selected_clues_next_to_the_first_open_clue_of_its_list(int selected, string done, string open, int next)
    {
        using var host = new Quillfen.Engine.Testing.HeadlessHost();
        HintManager_35 hints = new GameObject("Hints").AddComponent<HintManager_35>();
        foreach ((string ids, bool completed) in new[] { (done, true), (open, false), (selected.ToString(), false) })
            foreach (string id in ids.Split(' ', StringSplitOptions.RemoveEmptyEntries))
                if (hints.GetHintClueObject(int.Parse(id)) is null) hints.HintClueObjects.Add(new HintClueObjects { UniqueID = int.Parse(id), IsCompleted = completed, NextHintID = 99 });
        HintClueObjects chosen = hints.GetHintClueObject(selected)!;
        hints.SelectedHint = chosen;

        hints.OnObjectHintCompleted(chosen);
        Assert.Equal(next, chosen.NextHintID);
    }
}
