/*
 * Checks the cloud leaderboards, which take the current player from the fixture's cloud accounts.
 * One test submits scores and reads them back as entries and pages; the other goes through the
 * failures and compares their error codes. Both sign in as a guest first where a player is needed,
 * and wait through the fixture's Await.
 */
using System.Text.Json;
using Quillfen.Platform.GameServices;

namespace Quillfen.Platform.Tests.GameServices;

public class CloudLeaderboardTests
{
    /// <summary>
    /// The expected JSON is compared as raw text, so the names and order of these fields are part
    /// of the test.
    /// </summary>
    public sealed class ScoreMetadata
    {
        public int playerAvatar;
        public string country = "";
    }

    [Fact]
    public void Entries_rank_from_zero_carry_names_and_give_metadata_only_when_asked()
    {
        using var f = new GameServicesFixture();
        f.Await(f.Accounts.SignInAsGuestAsync());
        f.Await(f.Accounts.SetPlayerNameAsync("Ada"));
        CloudLeaderboardEntry added = f.Await(f.Boards.SubmitScoreAsync("Tile_Match_MiniGame", 500, new ScoreMetadata { playerAvatar = 3, country = "India" }));
        // The board keeps the lower score: after 500, the 900 is accepted but changes nothing, so
        // the page still shows one entry of 500.
        f.Await(f.Boards.SubmitScoreAsync("Tile_Match_MiniGame", 900));

        // Ranks count from zero here, while the game services' boards count from one.
        Assert.Equal((0, 500.0, "Ada"), (added.Rank, added.Score, added.PlayerName));
        using (JsonDocument metadata = JsonDocument.Parse(added.Metadata!))
            Assert.Equal("{\"playerAvatar\":3,\"country\":\"India\"}", metadata.RootElement.GetRawText());

        CloudLeaderboardPage page = f.Await(f.Boards.GetPageAsync("Tile_Match_MiniGame", limit: 250));
        CloudLeaderboardEntry entry = Assert.Single(page.Results);
        // Metadata is left null unless withMetadata is set, although the entry has some, as the
        // next read shows.
        Assert.Equal((500.0, (string?)null, 1), (entry.Score, entry.Metadata, page.Total));
        Assert.NotNull(f.Await(f.Boards.GetPageAsync("Tile_Match_MiniGame", withMetadata: true)).Results[0].Metadata);
    }

    [Fact]
    public void Board_requests_fail_with_the_kinds_callers_tell_apart()
    {
        using var f = new GameServicesFixture();
        CloudRequestException Fails(Task task) => Assert.IsType<CloudRequestException>(Record.Exception(() => f.Await(task)));

        // This must come before the guest sign-in, as NotSignedIn is the failure wanted.
        Assert.Equal(CloudRequestException.NotSignedIn, Fails(f.Boards.GetPageAsync("Old_Mill_Level_3")).ErrorCode);
        f.Await(f.Accounts.SignInAsGuestAsync());
        Assert.Equal(CloudRequestException.EntryNotFound, Fails(f.Boards.GetOwnEntryAsync("Old_Mill_Level_3")).ErrorCode);
        Assert.Equal(CloudRequestException.InvalidArgument, Fails(f.Boards.SubmitScoreAsync("../escape", 1)).ErrorCode);
        // The options object is shared with the accounts, so the change takes effect at once. It
        // is set after signing in, so that the failure is the service's and not a missing player.
        f.Options.Offline = true;
        CloudRequestException offline = Fails(f.Boards.SubmitScoreAsync("Old_Mill_Level_3", 61000));
        Assert.Equal((CloudErrorKind.RequestFailed, CloudRequestException.ServiceUnavailable), (offline.Kind, offline.ErrorCode));
    }
}
