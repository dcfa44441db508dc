/*
 * Checks what the data folder promises about its files: a write replaces the old content whole,
 * folders can be listed and deleted, and paths that leave the folder or name the folder itself are
 * refused. The tests work in the data path of a headless host. A write first stages the new
 * content in a separate file and then renames it over the target, and the first and last tests
 * watch for what that staging file leaves behind.
 */
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Data;

public class DataFolderTests
{
    [Fact]
    public void A_save_interrupted_before_the_rename_leaves_the_old_file_intact()
    {
        using var host = new HeadlessHost();
        DataFolder.WriteText("GameData.json", "old");

        // The process dies after the staging file is complete, before the rename.
        DataFolder.Stage(DataFolder.PathOf("GameData.json"), "new"u8);

        Assert.Equal("old", DataFolder.ReadText("GameData.json"));
        DataFolder.WriteText("GameData.json", "newer");
        // The staging file left by the interrupted save neither blocks the next write nor appears
        // in the listing afterwards.
        Assert.Equal("newer", DataFolder.ReadText("GameData.json"));
        Assert.Equal(["GameData.json"], DataFolder.ListFiles().Select(f => f.Name));
    }

    [Fact]
    public void Folders_are_created_listed_with_creation_times_and_deleted_with_their_content()
    {
        using var host = new HeadlessHost();
        // Writing creates the missing parent folders. The listing below names Earned Coins but not
        // Box, so it covers one level.
        DataFolder.WriteText("Earned Coins/Box/state.json", "{}");
        DataFolder.CreateFolder("QF3");
        // A minute of slack on both sides allows for file systems that store creation times more
        // coarsely than the clock.
        DateTime before = DateTime.UtcNow.AddMinutes(-1);

        Assert.Equal(["Earned Coins", "QF3"], DataFolder.ListFolders().Select(f => f.Name));
        Assert.All(DataFolder.ListFolders(), f => Assert.InRange(f.CreationTimeUtc, before, DateTime.UtcNow.AddMinutes(1)));
        Assert.True(DataFolder.DeleteFolder("Earned Coins"));
        // Deleting a folder that is already gone returns false and does not throw; listing a
        // missing one gives an empty result.
        Assert.False(DataFolder.DeleteFolder("Earned Coins"));
        Assert.Equal(["QF3"], DataFolder.ListFolders().Select(f => f.Name));
        Assert.Empty(DataFolder.ListFolders("missing"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("../outside")]
    [InlineData("QF3/../../outside")]
    [InlineData("/outside")]
    [InlineData("QF3//x")]
    [InlineData("QF3\\..\\..")]
    [InlineData("C:outside")]
    public void Deletes_refuse_anything_but_plain_names_inside_the_folder(string path)
    {
        using var host = new HeadlessHost();
        DataFolder.CreateFolder("QF3");
        string outside = Path.Combine(Path.GetDirectoryName(host.DataPath)!, "outside");

        Assert.Throws<ArgumentException>(() => DataFolder.DeleteFolder(path));
        Assert.Throws<ArgumentException>(() => DataFolder.DeleteFile(path));
        Assert.True(DataFolder.FolderExists("QF3"));
        Assert.Throws<ArgumentException>(() => DataFolder.PathOf("../" + Path.GetFileName(outside)));
    }

    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("/")]
    [InlineData("x/..")]
    [InlineData("QF3/../.")]
    [InlineData("QF3/")]
    public void Writes_refuse_the_data_folder_itself_and_folder_paths(string path)
    {
        using var host = new HeadlessHost();
        var failures = new List<Exception>();

        Assert.Throws<ArgumentException>(() => DataFolder.WriteText(path, "{}"));
        Assert.Throws<ArgumentException>(() => DataFolder.WriteBytes(path, "{}"u8));
        // A bad path throws at the call. It does not go through the failure callback, which is why
        // the list is still empty after a frame.
        Assert.Throws<ArgumentException>(() => FrameSaves.Current.Save(path, () => "{}"u8.ToArray(), failures.Add));
        host.RunFrames(1);

        Assert.Empty(failures);
        // The staging name is the target plus a suffix, so a write to the folder itself would have
        // left its file beside the folder; the next line looks inside it.
        Assert.False(File.Exists(host.DataPath + DataFolder.TempSuffix));
        Assert.Empty(Directory.EnumerateFiles(host.DataPath, "*" + DataFolder.TempSuffix, SearchOption.AllDirectories));
    }
}
