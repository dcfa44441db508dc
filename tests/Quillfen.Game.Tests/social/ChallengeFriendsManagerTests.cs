/*
 * Checks that removing a friend challenge deletes its document in the store and resets the static
 * CurrentActiveChallenge. The test writes the document and fills that static state first, so that
 * there is something to clear.
 */
using Quillfen.Engine.Testing;
using Quillfen.Platform;
using Quillfen.Platform.Testing;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Social;

public class ChallengeFriendsManagerTests
{
    [Fact]
    public void Removing_a_challenge_deletes_its_document_and_ends_the_running_challenge()
    {
        using var host = new HeadlessHost();
        var documents = PlatformServices.Current.Documents;
        var doc = documents.Document("QFPlayerChallenges/p1/Challenges/c9");
        Task written = doc.SetAsync(new Dictionary<string, object?> { ["LevelNo"] = 30 });
        host.RunUntilSettled(() => written.IsCompleted);
        CurrentActiveChallenge.IsInChallenge = true;
        CurrentActiveChallenge.CurrentChallenge = new ChallengeFriends { ChallengeID = "c9" };
        CurrentActiveChallenge.IsRetry = true;

        Task removed = new ChallengeFriendsManager().RemoveChallenge("p1", "c9");
        host.RunUntilSettled(() => removed.IsCompleted);

        Assert.True(removed.IsCompletedSuccessfully);
        // Null means the read has not finished, so the wait can tell that apart from false. The
        // continuation runs on the default scheduler and does not need the host's frames.
        bool? exists = null;
        doc.ReadAsync().ContinueWith(t => exists = t.Result.Exists, TaskScheduler.Default);
        host.RunUntilSettled(() => exists is not null);
        Assert.False(exists);
        Assert.Equal((false, null, false), (CurrentActiveChallenge.IsInChallenge, CurrentActiveChallenge.CurrentChallenge, CurrentActiveChallenge.IsRetry));
    }
}
