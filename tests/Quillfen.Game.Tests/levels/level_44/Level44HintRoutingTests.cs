using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_44;
using static Quillfen.Game.Tests.Levels.Level44.Level44Walkthrough;

namespace Quillfen.Game.Tests.Levels.Level44;

/// <summary>Level 44's routing tables, each case a row reached from clue states set by hand.</summary>
public class Level44HintRoutingTests
{
    public enum Press { Room, Inventory, Lock }

    /// <summary>
    /// A case: how the hint is asked (a hint in a room, the hint of an object to use or of a lock inside their
    /// close-ups), the room, the clues still open (every other clue done), the clue asked about and the clue shown,
    /// and what the steps done would have brought into view (clues set by hand show nothing by themselves).
    /// </summary>
    public sealed record Case(string Name, Press How, int Room, int[] Open, int Asked, int Shown, string? InView = null)
    {
        public override string ToString() => Name;
    }

    public static TheoryData<Case> Cases => new()
    {
        // The study: the top shelf, the alcove
        new("the top shelf current with the logbook read but its page not turned: the glass lock", Press.Room, 1, [48, 51, 54, 55], 0, 51),
        new("the top shelf current: the top shelf", Press.Room, 1, [48, 51, 50, 54, 55], 0, 48),
        new("the alcove current, the torch still in the hall: the torch", Press.Room, 1, [8, 43, 44], 0, 8),
        new("the alcove current: the alcove", Press.Room, 1, [43, 44], 0, 43),

        // The hall with only its study door left
        new("the study door left, the rope rack done and the harness not taken: the harness", Press.Room, 0, [25, 23, 29, 47], 0, 47, Harness),
        new("the study door left, the harness taken and the small key not: the desk", Press.Room, 0, [25, 23, 29, 26], 0, 26),
        new("the study door left, the study's first open step the bolted door: the bolted door", Press.Room, 0, [25, 23, 58, 71, 39, 40, 41], 0, 58),
        new("the study door left, the logbook read but its page not turned: the glass lock", Press.Room, 0, [25, 23, 48, 51, 54, 55, 41], 0, 51),
        new("the study door left: the study door", Press.Room, 0, [25, 23, 61, 62, 41], 0, 25),

        // The matches in the stove
        new("the stove current: the firebox", Press.Inventory, 0, [30, 68], 68, 68),
        new("the matches asked with the kettle not taken: the sideboard", Press.Inventory, 0, [22, 24, 30, 68], 68, 22),
        new("the matches asked, the hall done but its door, the alcove next: the alcove", Press.Inventory, 0, [25, 43, 44], 68, 43),
        new("the matches asked, the hall done but its door, the harness next: the harness", Press.Inventory, 0, [25, 47], 68, 47),
        new("the matches asked, the hall done but its door, the logbook read but not turned: the glass lock", Press.Inventory, 0, [25, 48, 51, 54], 68, 51),
        new("the matches asked, the hall done but its door, the top shelf next: the top shelf", Press.Inventory, 0, [25, 48, 50, 54], 68, 48),
        new("the matches asked, the hall done but its door, the bolted door next: the bolted door", Press.Inventory, 0, [25, 58], 68, 58),
        new("the matches asked, the hall done but its door, the desk next: the desk", Press.Inventory, 0, [25, 26, 28], 68, 26),

        // The harness on the anchor
        new("the harness asked with the rope not lowered: the rope rack", Press.Inventory, 2, [39, 41, 77, 45], 45, 39),
        new("the harness asked, not taken: the harness", Press.Inventory, 2, [47, 77, 45], 45, 47),
        new("the harness asked with the small key not taken: the desk", Press.Inventory, 2, [26, 29, 77, 45], 45, 26),
        new("the harness asked: the anchor", Press.Inventory, 2, [77, 45], 45, 45),

        // The hot kettle on the frozen lock
        new("the hot kettle asked, the notice unread: the notice board", Press.Inventory, 0, [0, 25, 23], 23, 0),
        new("the hot kettle asked, the torn page not taken: the torn page", Press.Inventory, 0, [3, 25, 23], 23, 3),
        new("the hot kettle asked, the jacket not searched: the coat rack", Press.Inventory, 0, [11, 13, 14, 25, 23], 23, 11),
        new("the hot kettle asked, the flue chain not pulled: the matches", Press.Inventory, 0, [14, 21, 25, 23], 23, 14),
        new("the hot kettle asked: the frozen lock", Press.Inventory, 0, [25, 23], 23, 23),

        // The two locks, their clues unread
        new("the cabinet lock, the notice unread: the notice board", Press.Lock, 1, [0, 61, 62], 62, 0),
        new("the cabinet lock, the matches not taken: the coat rack", Press.Lock, 1, [11, 14, 61, 62], 62, 11),
        new("the locker lock, the notice unread: the notice board", Press.Lock, 1, [0, 65, 66], 66, 0),
        new("the locker lock, the torn page not taken: the torn page", Press.Lock, 1, [3, 65, 66], 66, 3),
        new("the locker lock, the jacket not searched: the coat rack", Press.Lock, 1, [11, 13, 65, 66], 66, 11),
        new("the locker lock, the flue chain not pulled: the matches", Press.Lock, 1, [14, 21, 65, 66], 66, 14),
        new("the locker lock, the kettle not taken: the sideboard", Press.Lock, 1, [22, 24, 65, 66], 66, 22),
        new("the locker lock, the rope not lowered: the rope rack", Press.Lock, 1, [39, 41, 65, 66], 66, 39),
        new("the locker lock, the harness not taken: the harness", Press.Lock, 1, [47, 65, 66], 66, 47, Harness),
    };

    // The torch hung on the alcove's hook lights the harness on its floor.
    private const string Harness = "Rooms/Room1/HarnessSpot";

    private static HintManager_44 Prepare(HeadlessHost host, int room, int[] open)
        => SecondChapterLevel.RoutingFrom<HintManager_44>(host, Level44Walkthrough.Level, room, open);

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_hint_press_shows_the_clue_the_level_routes_it_to(Case c)
    {
        using var host = new HeadlessHost();
        HintManager_44 hints = Prepare(host, c.Room, c.Open);
        if (c.InView is not null) GameObject.Find("/LevelCanvas")!.transform.Find(c.InView)!.gameObject.SetActive(true);

        switch (c.How)
        {
            case Press.Room: hints.ShowBGHint(); break;
            case Press.Inventory: hints.ZoomShotHintTypeInventory(hints.GetHintClueObject(c.Asked)!); break;
            case Press.Lock: hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(c.Asked)!); break;
        }
        Assert.Equal(c.Shown, hints.HintIndex);
    }

    [Fact]
    public void A_lock_whose_clue_is_read_shows_its_own_hint_until_its_wheels_stand_right_then_its_button()
    {
        using var host = new HeadlessHost();
        HintManager_44 hints = Prepare(host, 1, [61, 62]);
        hints.BG1Solving0!.ClueViewed(0);

        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(62)!);
        Assert.Equal(62, hints.HintIndex);

        foreach (ClickingButton wheel in hints.BG1Solving0.ObjButtons) wheel.thisObjects.SetToCorrectObject();
        hints.HintIndex = -1;
        hints.ZoomShotHintTypeSolving(hints.GetHintClueObject(62)!);
        Assert.Equal((62, hints.BG1Solving0.LockButton!.transform.position), (hints.HintIndex, hints.HintGameObject!.transform.position));
    }

    /// <summary>The jacket inside the coat rack and the two puzzles: the marker on their own buttons.</summary>
    [Theory]
    [InlineData(13, "Jacket")]
    [InlineData(69, "RopeBox")]
    [InlineData(40, "RopeWall")]
    public void A_hint_inside_a_close_up_marks_the_button_of_its_clue(int clue, string button)
    {
        using var host = new HeadlessHost();
        HintManager_44 hints = Prepare(host, 0, [clue]);
        HintClueObjects next = hints.GetHintClueObject(clue)!;

        if (clue == 13) hints.ZoomShotHintTypeZoomShot(next);
        else hints.ZoomShotHintTypeCustom(next);
        GameObject marked = (clue == 13 ? next.Button!.gameObject : clue == 69 ? hints.BG2Puzzle2Button : hints.BG2Puzzle1Button)!;
        Assert.Equal((clue, button, marked.transform.position), (hints.HintIndex, marked.name, hints.HintGameObject!.transform.position));
    }

    /// <summary>A step done inside a close-up: the clue the hint works from next and the close-up's next clue, as the step is taken and after a reload.</summary>
    public static TheoryData<int, int, int, int> StepsInsideCloseUps => new()
    {
        { 19, 14, 17, 20 },     // the kettle on the hotplate: the hot kettle next
        { 28, 26, 26, 29 },     // the desk drawer opened: the small key next
        { 40, 39, 39, 41 },     // the rope rack's puzzle solved: the rope end next
        { 54, 54, 50, 55 },     // the logbook's last page: the door key next
    };

    [Theory]
    [MemberData(nameof(StepsInsideCloseUps))]
    public void A_step_inside_a_close_up_leads_its_close_up_on_to_the_next_step_also_after_a_reload(int done, int selected, int closeUp, int next)
    {
        using var host = new HeadlessHost();
        HintManager_44 hints = Prepare(host, 0, [closeUp, next]);
        HintClueObjects clue = hints.GetHintClueObject(done)!;

        hints.SelectedHint = clue;
        hints.OnObjectHintCompleted(clue);
        Assert.Equal((selected, next), (hints.SelectedHint!.UniqueID, hints.GetHintClueObject(closeUp)!.NextHintID));

        hints.GetHintClueObject(closeUp)!.NextHintID = -1;
        SaveManager.LevelData.completedHints.Add(done);
        hints.LoadFromSaveData();
        Assert.Equal(done == 19 ? 20 : next, hints.GetHintClueObject(closeUp)!.NextHintID);
    }

    [Fact]
    public void The_stepladder_carried_leads_the_hint_to_the_top_shelf()
    {
        using var host = new HeadlessHost();
        HintManager_44 hints = Prepare(host, 1, [48, 51]);

        hints.OnObjectHintCompleted(hints.GetHintClueObject(46)!);
        Assert.Equal(48, hints.SelectedHint!.UniqueID);
    }
}
