/*
 * Checks how SaveManager writes, reads and resets a chapter's JSON files under the persistent data
 * path. SaveManager keeps its records in static containers, so most tests follow one path: fill a
 * container, save, clear the containers, load, then assert. Without the clearing step an assertion
 * could pass on what was still in memory. The remaining tests cover damaged files, friend
 * challenges, names with path parts and the mini-games' own folder.
 */
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level;

public class SaveManagerTests
{
    private const string Folder = "QF7";
    private const string Level = "Level12";

    /// <summary>One chapter side file: its file, how to save and load it, and a way to put an entry of the level in it.</summary>
    public sealed record SideFile(string File, Action Save, Action Load, Action<string> AddEntry, Func<string, int> EntriesOf)
    {
        /// <summary>
        /// Replaces the record's generated text, which would print the delegates too, so a theory
        /// case shows as its file name.
        /// </summary>
        public override string ToString() => File;
    }

    /// <summary>
    /// The lambdas look up SaveManager's containers when they run, not when the row is made, so the
    /// same row still works after a reset or load has replaced a container. Each adder puts in one
    /// entry for the key and the matching counter finds entries by that key.
    /// </summary>
    public static TheoryData<SideFile> SideFiles => new()
    {
        // The level record, with a step token saved on a new chapter's first frame.
        new("QF7_Level12_Data.json", () => SaveManager.SaveLevelData(Folder, Level), () => SaveManager.LoadLevelData(Folder, Level),
            k => SaveManager.LevelData.customSave.Add("OnStart" + k),
            k => SaveManager.LevelData.customSave.Count(e => e == "OnStart" + k)),
        new("QF7_LevelTimerData.json", () => SaveManager.SaveTimerData(Folder), () => SaveManager.LoadTimerData(Folder),
            k => SaveManager.LevelTimerData.JSONLevelTimer.Add(new JSONLevelTimer { key = k, value = 12.5f }),
            k => SaveManager.LevelTimerData.JSONLevelTimer.Count(e => e.key == k)),
        new("QF7_LevelHintData.json", () => SaveManager.SaveHintData(Folder), () => SaveManager.LoadHintData(Folder),
            k => SaveManager.LevelHintData.JSONShownHint.Add(new JSONHint { key = k, values = [1, 4] }),
            k => SaveManager.LevelHintData.JSONShownHint.Count(e => e.key == k)),
        new("QF7_LevelSpotDiffData.json", () => SaveManager.SaveSpotDifferenceData(Folder), () => SaveManager.LoadSpotDifferenceData(Folder),
            k => SaveManager.LevelSpotDifference.JSONSpotDifference.Add(k),
            k => SaveManager.LevelSpotDifference.JSONSpotDifference.Count(e => e == k)),
        new("QF7_LevelHiddenGameData.json", () => SaveManager.SaveHiddenGameHintData(Folder), () => SaveManager.LoadHiddenGameHintData(Folder),
            k => SaveManager.LevelHiddenGameHintData.JSONShownHint.Add(new JSONHiddenGameHintData { key = k, listValues = [new() { key = 2, values = [3] }] }),
            k => SaveManager.LevelHiddenGameHintData.JSONShownHint.Count(e => e.key == k)),
        new("QF7_LevelSilverManagerData.json", () => SaveManager.SaveSilverManagerData(Folder), () => SaveManager.LoadSilverManagerData(Folder),
            k => SaveManager.LevelSilverManagerData.JSONCoins.Add(new JSONSilverManagerData { key = k, values = [5] }),
            k => SaveManager.LevelSilverManagerData.JSONCoins.Count(e => e.key == k)),
    };

    private static string PathOf(string file) => Path.Combine(Application.persistentDataPath, Folder, file);

    [Theory]
    [MemberData(nameof(SideFiles))]
    public void A_save_before_the_chapter_folder_exists_makes_it_and_reads_back_its_entries(SideFile side)
    {
        using var host = new HeadlessHost();
        // Guards the precondition: if the folder were already there, the test would no longer show
        // that saving creates it.
        Assert.False(DataFolder.FolderExists(Folder));
        side.AddEntry(Level);
        side.Save();
        host.RunFrames(1);
        // Empties memory, so the single entry counted below must come from the file; a count of 0
        // would mean it was lost, 2 that it was doubled.
        SaveManager.ResetAllStaticData();
        side.Load();

        Assert.True(File.Exists(PathOf(side.File)));
        Assert.Equal(1, side.EntriesOf(Level));
    }

    [Fact]
    public void The_level_record_reads_back_and_a_missing_file_gives_a_fresh_record_written_at_once()
    {
        using var host = new HeadlessHost();
        DataFolder.CreateFolder(Folder);
        SaveManager.LevelData.currentLevelName = Level;
        SaveManager.LevelData.customSave.Add("DoorOpened");
        SaveManager.LevelData.JSONCollectedInventoryID.Add(new JSONIntKeyListValue { key = 4, values = [12] });
        SaveManager.SaveLevelData(Folder, Level);
        SaveManager.ResetAllStaticData();

        SaveManager.LoadLevelData(Folder, Level);
        Assert.Equal(["DoorOpened"], SaveManager.LevelData.customSave);
        Assert.Equal([12], SaveManager.LevelData.JSONCollectedInventoryID.Single().values);

        // Level13 has no file yet. Loading it must drop Level12's entries from memory as well as
        // write the new file, or one level's steps would leak into the next.
        SaveManager.LoadLevelData(Folder, "Level13");
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.True(File.Exists(PathOf("QF7_Level13_Data.json")));
    }

    [Fact]
    public void An_unreadable_level_file_is_kept_aside_and_the_level_starts_fresh_with_one_log_line()
    {
        using var host = new HeadlessHost();
        DataFolder.CreateFolder(Folder);
        byte[] damaged = [1, 2, 3, 4, 5];
        File.WriteAllBytes(PathOf("QF7_Level12_Data.json"), damaged);
        // Left in memory on purpose: a load that fails to read the file must still replace the old
        // record, so this entry may not show up beside Step1 below.
        SaveManager.LevelData.customSave.Add("FromTheLevelBefore");

        SaveManager.LoadLevelData(Folder, Level);
        SaveManager.LevelData.customSave.Add("Step1");
        SaveManager.SaveLevelData(Folder, Level);

        Assert.Equal(["Step1"], SaveManager.LevelData.customSave);
        // The damaged file is found under its own name plus a .bad- suffix with its bytes
        // unchanged, so the save just above did not overwrite the only copy.
        string aside = Assert.Single(Directory.GetFiles(Path.Combine(Application.persistentDataPath, Folder), "QF7_Level12_Data.json.bad-*"));
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Single(host.Lines, l => l.Level == LogLevel.Error);
    }

    [Fact]
    public void In_a_friend_challenge_no_level_file_is_read_written_or_reset()
    {
        using var host = new HeadlessHost();
        DataFolder.CreateFolder(Folder);
        SaveManager.LevelData.customSave.Add("Saved");
        SaveManager.SaveLevelData(Folder, Level);
        byte[] before = File.ReadAllBytes(PathOf("QF7_Level12_Data.json"));

        // Switched on only after a normal save, so there is a file on disk whose bytes can be
        // compared afterwards.
        CurrentActiveChallenge.IsInChallenge = true;
        // Clearing memory still works in a challenge: Saved goes and InChallenge is added. The
        // load and level reset that follow must leave that one entry alone, which shows that
        // neither touched the record.
        SaveManager.ResetAllStaticData();
        SaveManager.LevelData.customSave.Add("InChallenge");
        SaveManager.SaveLevelData(Folder, Level);
        SaveManager.LoadLevelData(Folder, Level);
        SaveManager.ResetLevelData(Folder, Level);
        SaveManager.SaveTimerData(Folder);

        Assert.Equal(["InChallenge"], SaveManager.LevelData.customSave);
        Assert.Equal(before, File.ReadAllBytes(PathOf("QF7_Level12_Data.json")));
        Assert.False(File.Exists(PathOf("QF7_LevelTimerData.json")));
    }

    [Fact]
    public void A_level_reset_writes_a_fresh_record_and_removes_only_the_first_entry_of_the_level_from_its_side_files()
    {
        using var host = new HeadlessHost();
        DataFolder.CreateFolder(Folder);
        // Two entries match the level exactly and one differs in case. The reset takes out the one
        // with value 1 and leaves 2 and 3; removing every match would also have lost 3.
        SaveManager.LevelTimerData.JSONLevelTimer.AddRange([new() { key = Level, value = 1 }, new() { key = "level12", value = 2 }, new() { key = Level, value = 3 }]);
        SaveManager.SaveTimerData(Folder);
        SaveManager.LevelSilverManagerData.JSONCoins.Add(new() { key = Level, values = [1] });
        SaveManager.SaveSilverManagerData(Folder);
        SaveManager.LevelData.customSave.Add("Step");

        SaveManager.ResetLevelData(Folder, Level);
        // The reset has already changed memory, so it is cleared and loaded again to prove that
        // the changes reached the files.
        SaveManager.ResetAllStaticData();
        SaveManager.LoadTimerData(Folder);
        SaveManager.LoadLevelData(Folder, Level);
        SaveManager.LoadSilverManagerData(Folder);

        Assert.Equal([2f, 3f], SaveManager.LevelTimerData.JSONLevelTimer.Select(e => e.value));
        Assert.Equal("", SaveManager.LevelData.currentLevelName);
        Assert.Empty(SaveManager.LevelData.customSave);
        Assert.Single(SaveManager.LevelSilverManagerData.JSONCoins); // silver entries go with the container's own reset
    }

    /// <summary>
    /// Each row puts a separator or a parent step in either the folder or the level name, so both
    /// arguments are checked.
    /// </summary>
    [Theory]
    [InlineData("QF7", "../../escape")]
    [InlineData("QF7", "a/b")]
    [InlineData("..", "Level1")]
    [InlineData("QF7/..", "Level1")]
    public void Names_that_are_not_plain_never_reach_a_file(string folder, string level)
    {
        using var host = new HeadlessHost();
        DataFolder.CreateFolder("QF7");
        SaveManager.LevelData.customSave.Add("Kept");

        SaveManager.SaveLevelData(folder, level);
        SaveManager.LoadLevelData(folder, level);
        // The mini-game save takes a single name, so the parent step is put in front of it, also
        // for rows whose level name is plain.
        SaveManager.SaveEarnedCoinsPuzzleData("../" + level);

        string data = Application.persistentDataPath;
        // Looks through the data folder at any depth, and for data files directly in its parent,
        // where a name with one parent step could end up.
        string[] written = Directory.GetFiles(data, "*", SearchOption.AllDirectories)
            .Concat(Directory.GetFiles(Path.GetDirectoryName(data)!, "*_Data.json")).ToArray();
        Assert.Empty(written);
        // The refused load still empties the record in memory, so the entry added above is gone
        // although no file was read.
        Assert.Empty(SaveManager.LevelData.customSave);
    }

    [Fact]
    public void The_first_save_of_a_coin_earning_mini_game_makes_its_folder()
    {
        // No folder is created beforehand here, unlike in most tests above; the save has to make
        // Earned Coins itself.
        using var host = new HeadlessHost();
        SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState = 3;
        SaveManager.SaveEarnedCoinsPuzzleData("MemoryCards");
        SaveManager.ResetAllStaticData();
        SaveManager.LoadEarnedCoinsPuzzleState("MemoryCards");

        Assert.True(File.Exists(Path.Combine(Application.persistentDataPath, "Earned Coins", "MemoryCards_Data.json")));
        Assert.Equal(3, SaveManager.EarnedCoinsPuzzleManagerData.currentPuzzleState);
    }
}
