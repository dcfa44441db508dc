/*
 * Checks level 29's script and hint routing by opening the level on a save that already holds
 * chosen tokens, so nothing has to be played up to that point. The tests then call the script's
 * handlers directly, change the save or set hint state by hand, and look at what shows, what was
 * reported or where a hint leads. Script and Hints search the scene on each read, so after a
 * reload they give the managers found then. A change to the save must be written with
 * SaveLevelData before Reload.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_29;
using static Quillfen.Game.Tests.Levels.Level29.Level29Walkthrough;
using T = QF_Common.QF_Level_29.LevelManager_29.Tokens;

namespace Quillfen.Game.Tests.Levels.Level29;

/// <summary>Level 29's script and hint routing on the level itself, opened on a record a run left behind.</summary>
public class Level29ScriptTests
{
    /// <summary>
    /// ShowTask goes in ahead of the given tokens, so a call without tokens leaves a save of just
    /// that one, which the colour dials test counts on.
    /// </summary>
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens) => SecondChapterLevel.OpenWith(host, Level29Walkthrough.Level, [T.ShowTask, .. tokens]);

    private static LevelManager_29 Script => EngineObject.FindObjectOfType<LevelManager_29>()!;

    private static BaseHintManager Hints => EngineObject.FindObjectOfType<BaseHintManager>()!;

    /// <summary>
    /// False both when nothing is found at the path and when the object is there but inactive in
    /// the hierarchy.
    /// </summary>
    private static bool Shows(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    private const string PinsOpener = "/LevelCanvas/Rooms/Room0/PinsSpot";
    private const string LockPlate = "/LevelCanvas/Rooms/Room0/LockPlate";

    [Fact]
    public void The_lock_pins_open_only_with_all_four_pieces_placed_and_come_back_so_after_a_reload()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.Piece1, T.Piece2, T.Piece3);
        Script.Allpuzzlepieces_drag();
        host.RunFor(1f);
        // The token is recorded with only three pieces placed, so AllPieces alone does not tell
        // that the lock is complete; the opener depends on the fourth piece.
        Assert.True(LevelPlaces.Has(T.AllPieces));
        Assert.False(Shows(PinsOpener), "three pieces do not open the lock pins");
        Assert.False(Shows(LevelPlaces.Overlay + "/Puzzle1/Canvas"), "nor the puzzle");

        SaveManager.LevelData.customSave.Add(T.Piece4);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        Assert.Equal(4, Script.count);
        Assert.True(Shows(PinsOpener));

        SaveManager.LevelData.customSave.Add(T.Puzzle);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        // Once the puzzle is solved, the opener and the lock plate are both gone after a reload.
        Assert.Equal((false, false), (Shows(PinsOpener), Shows(LockPlate)));
        Assert.Empty(host.Exceptions);
    }

    /// <summary>The tasks the level has reported done, in order.</summary>
    private static string Reported() => string.Join(" ", SaveManager.LevelData.completedTaskIndex);

    [Fact]
    public void A_reload_marks_the_first_two_tasks_done_after_a_second_and_a_half_and_the_last_after_two()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.TaskOne, T.TaskTwo, T.TaskThree);
        // The waits add up to 1.3, 1.7 and 2.2 seconds, which brackets the two delays: nothing
        // yet, then tasks 0 and 1, then task 2.
        host.RunFor(1.3f);
        Assert.Equal("", Reported());
        host.RunFor(0.4f);
        Assert.Equal("0 1", Reported());
        host.RunFor(0.5f);
        Assert.Equal("0 1 2", Reported());
        host.RunFor(6f);
        Assert.Equal("True, True, True", string.Join(", ", level.Hub.TaskManager!.IsTaskShown));
    }

    [Fact]
    public void A_reload_after_the_last_cutscene_ended_ends_the_level_at_once()
    {
        using var host = new HeadlessHost();
        // Only tokens of the door and the ending are given, none of the earlier puzzles, and three
        // frames must be enough to bring the end page.
        OpenWith(host, T.Door, T.CutsceneEnd, T.Cutscene2Skip, T.Dialogue, T.Cutscene3End);
        host.RunFrames(3);
        Quillfen.Game.Tests.Hud.HudRoom.LevelEndPage(host);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void The_opened_strongbox_leads_its_hint_on_to_the_keys_also_after_a_reload()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.FirstClue, T.SecondClue);
        // The handler is called without typing a code. It must select clue 23 and link it to 26;
        // after the reload only the link is checked.
        Script.afterCompleted_numSolving();
        host.RunFor(1f);
        Assert.Equal((23, 26), (Hints.SelectedHint?.UniqueID, Hints.GetHintClueObject(23)!.NextHintID));
        level.Reload();
        Assert.Equal(26, Hints.GetHintClueObject(23)!.NextHintID);
    }

    /// <summary>A placed lock piece (the selected clue): the lock plate's next hint is the first open drop among the other three, in its order.</summary>
    public static TheoryData<int, int[], int> PieceDrops => new()
    {
        { 33, [33], 32 },
        { 32, [32, 33], 34 },
        { 34, [34, 33, 32], 35 },
        { 35, [35, 33], 34 },
        { 33, [32, 33, 34, 35], 31 },         // all four placed: nothing changes
    };

    /// <summary>
    /// Clue 31 is the plate, 32 to 35 the drops. The order depends on the piece placed, not on the
    /// lowest number: with 33 and 35 done, 32 and 34 are open, and placing 35 hands on 34.
    /// </summary>
    [Theory]
    [MemberData(nameof(PieceDrops))]
    public void A_placed_piece_hands_the_lock_plate_the_next_open_drop(int placed, int[] done, int expected)
    {
        using var host = new HeadlessHost();
        OpenWith(host);
        HintClueObjects plate = Hints.GetHintClueObject(31)!;
        plate.NextHintID = 31;                                    // a mark: unchanged unless a drop is left
        foreach (int clue in done) Hints.GetHintClueObject(clue)!.IsCompleted = true;
        Hints.SelectedHint = Hints.GetHintClueObject(placed);
        Hints.OnObjectHintCompleted(Hints.SelectedHint!);
        Assert.Equal(expected, plate.NextHintID);
        // While a drop is left, the selection moves to the plate; with none left it stays on the
        // placed piece.
        Assert.Equal(expected == 31 ? placed : 31, Hints.SelectedHint!.UniqueID);
    }

    [Fact]
    public void The_foremans_colour_dials_turn_in_the_office_and_hold_up_nothing()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host);
        level.Hub.ChangeToBG(1, false);
        host.Tap(Room(1) + "/ColourDials");
        LevelWalkthrough.Settle(host);
        const string Dial = "/LevelCanvas/CloseUps/ZoomShots1/ZoomShot13/ColourPanel/B0";
        host.Tap(Dial);
        Assert.Equal("picture/red-circle", GameObject.Find(Dial)!.GetComponent<Quillfen.Engine.UI.Image>()!.sprite!.name);
        // The dial has changed its picture, yet the save holds nothing beyond the opening token,
        // so turning it records no progress.
        Assert.Equal([T.ShowTask], SaveManager.LevelData.customSave);
        Assert.Empty(host.Exceptions);
    }
}
