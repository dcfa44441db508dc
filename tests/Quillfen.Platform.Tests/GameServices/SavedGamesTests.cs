using System.Text;
using Quillfen.Platform.GameServices;

namespace Quillfen.Platform.Tests.GameServices;

public class SavedGamesTests
{
    private static SavedGameMetadata Open(GameServicesFixture f, string name)
    {
        (SavedGameStatus status, SavedGameMetadata? meta) = f.Ask<(SavedGameStatus, SavedGameMetadata?)>(c => f.Services.SavedGames.Open(name, (s, m) => c((s, m))));
        Assert.Equal(SavedGameStatus.Success, status);
        return meta!;
    }

    private static SavedGameStatus Commit(GameServicesFixture f, SavedGameMetadata meta, string text, TimeSpan? played = null)
        => f.Ask<(SavedGameStatus, SavedGameMetadata?)>(c => f.Services.SavedGames.CommitUpdate(meta, new SavedGameUpdate("Game Save Description", played), Encoding.UTF8.GetBytes(text), (s, m) => c((s, m)))).Item1;

    private static string Read(GameServicesFixture f, SavedGameMetadata meta)
    {
        (SavedGameStatus status, byte[] data) = f.Ask<(SavedGameStatus, byte[])>(c => f.Services.SavedGames.ReadBinaryData(meta, (s, d) => c((s, d))));
        Assert.Equal(SavedGameStatus.Success, status);
        return Encoding.UTF8.GetString(data);
    }

    [Fact]
    public void A_snapshot_starts_empty_and_reads_back_what_was_committed()
    {
        using var f = new GameServicesFixture();
        SavedGameMetadata fresh = Open(f, "BrasswindSavedFile");
        Assert.Equal("", Read(f, fresh));
        Assert.Equal(SavedGameStatus.Success, Commit(f, fresh, "{\"GoldCoinCount\":250}"));
        Assert.False(fresh.IsOpen);
        Assert.Equal(SavedGameStatus.BadInputError, Commit(f, fresh, "again"));

        SavedGameMetadata reopened = Open(f, "BrasswindSavedFile");
        Assert.Equal("{\"GoldCoinCount\":250}", Read(f, reopened));
        Assert.Equal("Game Save Description", reopened.Description);
    }

    [Fact]
    public void Commits_from_the_same_version_conflict_and_the_next_open_keeps_the_longest_play_time()
    {
        using var f = new GameServicesFixture();
        Commit(f, Open(f, "QuillfenLevelDataSaveFile"), "base", TimeSpan.FromMinutes(5));
        // Two devices open the same version, then both commit.
        SavedGameMetadata longer = Open(f, "QuillfenLevelDataSaveFile");
        SavedGameMetadata shorter = Open(f, "QuillfenLevelDataSaveFile");
        Commit(f, longer, "played 30 minutes", TimeSpan.FromMinutes(30));
        Commit(f, shorter, "played 10 minutes", TimeSpan.FromMinutes(10));

        SavedGameMetadata resolved = Open(f, "QuillfenLevelDataSaveFile");
        Assert.Equal(TimeSpan.FromMinutes(30), resolved.TotalTimePlayed);
        Assert.Equal("played 30 minutes", Read(f, resolved));
        Commit(f, resolved, "next", TimeSpan.FromMinutes(31));
        Assert.Equal("next", Read(f, Open(f, "QuillfenLevelDataSaveFile")));
    }

    [Theory]
    [InlineData("../GameData", SavedGameStatus.BadInputError)]
    [InlineData("", SavedGameStatus.BadInputError)]
    [InlineData("BrasswindSavedFile", SavedGameStatus.AuthenticationError)]
    public void An_open_that_cannot_be_served_says_why(string name, SavedGameStatus expected)
    {
        using var f = new GameServicesFixture(signIn: name.Length == 0 || name.Contains('/'));
        Assert.Equal(expected, f.Ask<(SavedGameStatus, SavedGameMetadata?)>(c => f.Services.SavedGames.Open(name, (s, m) => c((s, m)))).Item1);
    }
}
