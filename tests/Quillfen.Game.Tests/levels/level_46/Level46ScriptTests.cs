/*
 * Seeds level 46's save record with chosen script tokens, reloads the level on it and checks what
 * the script puts back. OpenWith does the seeding, and the tests then read the hub, the scene and
 * the shared SaveManager record. One test also calls the script's mural methods directly, and
 * another writes a token halfway through and reloads again.
 */
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Level.Walkthrough;
using QF_Common;
using QF_Common.QF_Level_46;
using static Quillfen.Game.Tests.Levels.Level46.Level46Walkthrough;
using T = QF_Common.QF_Level_46.LevelManager_46.Tokens;

namespace Quillfen.Game.Tests.Levels.Level46;

/// <summary>Level 46's script on the level itself, opened on a record a run left behind.</summary>
public class Level46ScriptTests
{
    /// <summary>
    /// OpenWith puts these ahead of a test's own tokens, so each seeded record stands past the
    /// opening and a case lists just what came after it.
    /// </summary>
    private static readonly string[] Opening = [T.BlackcanvasEnded, T.CutsceneEnded, T.StartTextEnded];

    /// <summary>
    /// The level is opened first because the record and the hub's folder name are read from the
    /// running level. The tokens are saved before Reload, so that the reopened level replays them.
    /// </summary>
    private static LevelWalkthrough OpenWith(HeadlessHost host, params string[] tokens)
    {
        LevelWalkthrough level = Open(host);
        host.RunFor(1f);
        SaveManager.LevelData.customSave.AddRange([.. Opening, .. tokens]);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        host.RunFor(1f);
        return level;
    }

    private static LevelManager_46 Script => EngineObject.FindObjectOfType<LevelManager_46>()!;

    private static bool Shows(string path) => GameObject.Find(path) is { activeInHierarchy: true };

    [Fact]
    public void The_mural_waits_for_both_halves_and_a_repeated_half_does_not_lock_it_out()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.TaskTwo);
        // The first half is reported twice on purpose: a plain count of calls would reach two here
        // and show the whole mural with one half missing.
        Script.BG2SymbolSolvingClueView1();
        Script.BG2SymbolSolvingClueView1();
        Script.BG2AfterDroppedTwopiecese();
        Assert.False(Shows("/LevelCanvas/Rooms/Room1/WholeMural"), "one half is not the whole mural");
        Script.BG2SymbolSolvingClueView2();
        Script.BG2AfterDroppedTwopiecese();
        host.RunFor(1f);
        Assert.True(Shows("/LevelCanvas/Rooms/Room1/WholeMural"));
        Assert.True(level.Hub.IsInZoomShot, "the whole mural opens");

        level.Reload();
        host.RunFor(1f);
        Assert.True(Shows("/LevelCanvas/Rooms/Room1/WholeMural"));
        // Three reports were made before the reload, yet the count is 2, one for each different
        // half.
        Assert.Equal(2, Script.clucviewcount);
    }

    /// <summary>A record with these tokens opens on this background with these tasks shown done.</summary>
    public static TheoryData<string, string[], int, string> Reopened => new()
    {
        { "the opening only", [], 0, "False, False, False" },
        { "the walk solved, the door not yet through: the chamber, task two done", [T.TaskOne, T.BG1PuzzleHasCompleted, T.BG1MiniGameHasComplted], 1, "True, True, False" },
        { "the altar's stone set: still the antechamber, task one done", [T.PuzzlepiecehasColected, T.PieceDropped, T.TaskOne], 0, "True, False, False" },
    };

    [Theory]
    [MemberData(nameof(Reopened))]
    public void The_replay_restores_the_room_and_the_tasks(string _, string[] tokens, int room, string tasks)
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, tokens);
        // The replay gets eight seconds to finish before the room and the tasks are read.
        host.RunFor(8f);
        Assert.Equal(room, level.Hub.CurrentBGIndex);
        // Joining the flags compares all the tasks at once, so "True, False, False" also fails
        // when a later task is shown too early.
        Assert.Equal(tasks, string.Join(", ", level.Hub.TaskManager!.IsTaskShown));
    }

    [Fact]
    public void The_solved_chest_takes_the_papyrus_out_of_the_bar_only_while_it_is_there()
    {
        using var host = new HeadlessHost();
        LevelWalkthrough level = OpenWith(host, T.TaskTwo);
        level.Hub.InventoryObjectManager!.AddInventoryObjectToSlot(7, 0);
        host.RunFor(1f);
        // The papyrus, inventory object 7, is already in the bar when the solved token is added,
        // so the first reload has something to remove.
        SaveManager.LevelData.customSave.Add(T.AlphabetSolved);
        SaveManager.SaveLevelData(level.Hub.GetFolderName(), level.Hub.CurrentLevelName);
        level.Reload();
        host.RunFor(2f);
        // A slot index of -1 means the object sits in no slot. The second reload then replays the
        // same token with nothing left to take out, and must raise no exception.
        Assert.Equal(-1, level.Hub.InventoryObjectManager!.FindInventoryObject(7)!.InventorySlot!.CurrentSlotIndex);
        level.Reload();
        host.RunFor(2f);
        Assert.Empty(host.Exceptions);
    }
}
