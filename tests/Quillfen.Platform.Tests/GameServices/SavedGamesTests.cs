/*
 * Runs a fixture's saved-game calls through their cycle: open a snapshot by name, read it, commit
 * bytes to it, open it again. The three helpers turn the callback calls into plain return values
 * through the fixture's Ask. Open and Read assert success themselves, while Commit hands back its
 * status so that a test can expect a refusal. A commit closes the handle it was given, so a later
 * step has to open the name again.
 */
using System.Text;
using Quillfen.Platform.GameServices;

namespace Quillfen.Platform.Tests.GameServices;

public class SavedGamesTests
{
    private static SavedGame Open(GameServicesFixture f, string name)
    {
        (SavedGameStatus status, SavedGame? meta) = f.Ask<(SavedGameStatus, SavedGame?)>(c => f.Services.SavedGames.Open(name, (s, m) => c((s, m))));
        Assert.Equal(SavedGameStatus.Success, status);
        return meta!;
    }

    private static SavedGameStatus Commit(GameServicesFixture f, SavedGame meta, string text, TimeSpan? played = null)
        => f.Ask<(SavedGameStatus, SavedGame?)>(c => f.Services.SavedGames.Commit(meta, new SavedGameUpdate("Game Save Description", played), Encoding.UTF8.GetBytes(text), (s, m) => c((s, m)))).Item1;

    private static string Read(GameServicesFixture f, SavedGame meta)
    {
        (SavedGameStatus status, byte[] data) = f.Ask<(SavedGameStatus, byte[])>(c => f.Services.SavedGames.Read(meta, (s, d) => c((s, d))));
        Assert.Equal(SavedGameStatus.Success, status);
        return Encoding.UTF8.GetString(data);
    }

    [Fact]
    public void A_snapshot_starts_empty_and_reads_back_what_was_committed()
    {
        using var f = new GameServicesFixture();
        SavedGame fresh = Open(f, "BrasswindSavedFile");
        Assert.Equal("", Read(f, fresh));
        Assert.Equal(SavedGameStatus.Success, Commit(f, fresh, "{\"GoldCoinCount\":250}"));
        Assert.False(fresh.IsOpen);
        // The first commit closed this handle, so a second one through it is refused; the reopened
        // snapshot below still holds the first text.
        Assert.Equal(SavedGameStatus.BadInput, Commit(f, fresh, "again"));

        SavedGame reopened = Open(f, "BrasswindSavedFile");
        Assert.Equal("{\"GoldCoinCount\":250}", Read(f, reopened));
        Assert.Equal("Game Save Description", reopened.Description);
    }

    [Fact]
    public void Commits_from_the_same_version_conflict_and_the_next_open_keeps_the_longest_play_time()
    {
        using var f = new GameServicesFixture();
        Commit(f, Open(f, "QuillfenLevelDataSaveFile"), "base", TimeSpan.FromMinutes(5));
        // Two devices open the same version, then both commit.
        SavedGame longer = Open(f, "QuillfenLevelDataSaveFile");
        SavedGame shorter = Open(f, "QuillfenLevelDataSaveFile");
        // Both handles come from the 5-minute base, so the second commit starts from a version
        // already replaced. The shorter play is committed last: if the last write won, the next
        // open would show 10 minutes instead of 30.
        Commit(f, longer, "played 30 minutes", TimeSpan.FromMinutes(30));
        Commit(f, shorter, "played 10 minutes", TimeSpan.FromMinutes(10));

        SavedGame resolved = Open(f, "QuillfenLevelDataSaveFile");
        Assert.Equal(TimeSpan.FromMinutes(30), resolved.PlayedTime);
        Assert.Equal("played 30 minutes", Read(f, resolved));
        Commit(f, resolved, "next", TimeSpan.FromMinutes(31));
        Assert.Equal("next", Read(f, Open(f, "QuillfenLevelDataSaveFile")));
    }

    [Theory]
    [InlineData("../GameData", SavedGameStatus.BadInput)]
    [InlineData("", SavedGameStatus.BadInput)]
    [InlineData("BrasswindSavedFile", SavedGameStatus.NotSignedIn)]
    public void An_open_that_cannot_be_served_says_why(string name, SavedGameStatus expected)
    {
        // Signs in just for the names expected to give BadInput, so a missing sign-in cannot be
        // the cause there. "BrasswindSavedFile" is not empty and has no slash, so it runs signed
        // out and gets NotSignedIn.
        using var f = new GameServicesFixture(signIn: name.Length == 0 || name.Contains('/'));
        Assert.Equal(expected, f.Ask<(SavedGameStatus, SavedGame?)>(c => f.Services.SavedGames.Open(name, (s, m) => c((s, m)))).Item1);
    }
}
