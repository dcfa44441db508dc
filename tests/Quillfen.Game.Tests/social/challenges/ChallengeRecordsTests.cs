/*
 * Checks challenge records at three levels: the manager's saves, loads, removals and listening
 * against the document store, the win rule, and the status shown in the history. The store tests
 * create a HeadlessHost first, then choose with ActAs whose calls the store's rules see, and drive
 * every task by running the host until it completes. The running challenge lives in the static
 * CurrentActiveChallenge, which the removal test fills before each removal it checks for clearing.
 * The last two tests are plain tables over static methods and need no host.
 */
using Quillfen.Engine.Testing;
using Quillfen.Platform.Testing;
using Quillfen.Platform;
using Quillfen.Platform.CloudStore;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Social.Challenges;

/// <summary>The challenge documents as the manager saves, lists, watches and removes them, under the store's rules.</summary>
public class ChallengeRecordsTests
{
    /// <summary>
    /// The id starts empty and is filled in on this same object by SaveChallenge, which is why
    /// tests read ChallengeID only after saving.
    /// </summary>
    private static ChallengeFriends Challenge(string challenger, float seconds = 75f)
        => new("", seconds, ChallengeFriends.LevelType, "Chapter Level 5", ChallengeFriends.LevelDescription, challenger, "Bob", 30, ChallengeFriends.Pending);

    /// <summary>
    /// The task is finished by running the host, not by blocking, so Result is read only once it is
    /// there. A failed task throws here, which is why the tests that expect a refusal run the host
    /// themselves and look at IsFaulted.
    /// </summary>
    private static T Wait<T>(HeadlessHost host, Task<T> task)
    {
        host.RunUntilSettled(() => task.IsCompleted);
        return task.Result;
    }

    private static void Wait(HeadlessHost host, Task task)
    {
        host.RunUntilSettled(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// The rules belong to the current store, so this comes after the test's host is created. The
    /// caller stays in force until the next ActAs.
    /// </summary>
    private static void ActAs(string player) => FriendRequestRules.ForCurrentStore()!.Caller = player;

    [Fact]
    public void One_record_saved_for_two_receivers_makes_two_documents_and_keeps_the_second_id()
    {
        using var host = new HeadlessHost();
        ActAs("bob");
        var manager = new ChallengeFriendsManager();
        ChallengeFriends sent = Challenge("bob");

        Wait(host, manager.SaveChallenge("alice", sent));
        // The first id is copied out now because the second save writes a new id into the same
        // object.
        string first = sent.ChallengeID;
        Wait(host, manager.SaveChallenge("carol", sent));

        Assert.NotEqual(first, sent.ChallengeID);
        ChallengeFriends stored = Assert.Single(Wait(host, manager.LoadChallenge("alice")));
        Assert.Equal((first, 75f, "Chapter Level 5", "bob", "Bob", 30, "Pending"),
            (stored.ChallengeID, stored.TargetTimer, stored.TargetName, stored.ChallengerID, stored.ChallengerName, stored.LevelNo, stored.ChallengeStatus));
        DocumentSnapshot document = Wait(host, ChallengeFriendsManager.Challenges(PlatformServices.Current.Documents, "alice").Document(first).ReadAsync());
        // The document holds the time as a double and the level as a long, so the expected values
        // carry those types; an int 30 would not equal the stored 30L.
        Assert.Equal(75.0, document.Fields["TargetTimer"]);
        Assert.Equal(30L, document.Fields["LevelNo"]);
        // The web form carries whole seconds, cut and not rounded: 75.9 becomes "75", while the
        // document keeps the fraction's type.
        Assert.Equal("75", DataManager.AddChallengeForm("alice", Challenge("bob", 75.9f)).fields.Single(f => f.Key == "TargetTimer").Value);
        Assert.Empty(Wait(host, manager.LoadChallenge("nobody")));
    }

    [Fact]
    public void The_store_takes_a_challenge_only_from_the_challenger_it_names_and_lets_only_its_receiver_delete_it()
    {
        using var host = new HeadlessHost();
        IDocumentStore store = PlatformServices.Current.Documents;
        ActAs("mallory");
        var manager = new ChallengeFriendsManager();

        Task forged = manager.SaveChallenge("alice", Challenge("bob"));
        host.RunUntilSettled(() => forged.IsCompleted);
        Assert.True(forged.IsFaulted, "a challenge naming another challenger is refused");
        Task toSelf = manager.SaveChallenge("mallory", Challenge("mallory"));
        host.RunUntilSettled(() => toSelf.IsCompleted);
        Assert.True(toSelf.IsFaulted, "nobody challenges themselves");

        ActAs("bob");
        ChallengeFriends sent = Challenge("bob");
        Wait(host, manager.SaveChallenge("alice", sent));
        DocumentRef document = ChallengeFriendsManager.Challenges(store, "alice").Document(sent.ChallengeID);
        Task edited = document.UpdateAsync("TargetTimer", 1.0);
        host.RunUntilSettled(() => edited.IsCompleted);
        Assert.True(edited.IsFaulted, "nobody edits a sent challenge");

        CurrentActiveChallenge.IsInChallenge = true;
        CurrentActiveChallenge.CurrentChallenge = sent;
        // Bob is the sender, so the store keeps the document, as the next load shows. The removal
        // still ends without an exception, since Wait would rethrow one, and it clears the running
        // challenge all the same.
        Wait(host, manager.RemoveChallenge("alice", sent.ChallengeID));
        Assert.Single(Wait(host, manager.LoadChallenge("alice")));
        Assert.False(CurrentActiveChallenge.IsInChallenge, "a failed removal still ends the running challenge");

        ActAs("alice");
        CurrentActiveChallenge.IsInChallenge = true;
        CurrentActiveChallenge.CurrentChallenge = sent;
        CurrentActiveChallenge.IsRetry = true;
        Wait(host, manager.RemoveChallenge("alice", sent.ChallengeID));
        Assert.Empty(Wait(host, manager.LoadChallenge("alice")));
        Assert.Equal((false, null, false), (CurrentActiveChallenge.IsInChallenge, CurrentActiveChallenge.CurrentChallenge, CurrentActiveChallenge.IsRetry));
        // Removing a document that is already gone must also finish without an error.
        Wait(host, manager.RemoveChallenge("alice", sent.ChallengeID));
    }

    [Fact]
    public void The_listener_counts_the_waiting_challenges_of_its_latest_receiver_until_it_is_stopped()
    {
        using var host = new HeadlessHost();
        ActAs("bob");
        var sender = new ChallengeFriendsManager();
        var watcher = new ChallengeFriendsManager();
        var counts = new List<(string, int)>();

        watcher.ListenToChallengeRequest("alice", n => counts.Add(("alice", n)));
        host.RunUntilSettled(() => counts.Contains(("alice", 0)));
        Wait(host, sender.SaveChallenge("alice", Challenge("bob")));
        host.RunUntilSettled(() => counts.Contains(("alice", 1)));
        // Listening again on the same manager replaces the first receiver. The save for Alice that
        // follows would give ("alice", 2) if the old listener were still alive.
        watcher.ListenToChallengeRequest("carol", n => counts.Add(("carol", n)));
        host.RunUntilSettled(() => counts.Contains(("carol", 0)));
        Wait(host, sender.SaveChallenge("alice", Challenge("bob")));
        Wait(host, sender.SaveChallenge("carol", Challenge("bob")));
        host.RunUntilSettled(() => counts.Contains(("carol", 1)));
        watcher.StopListening();
        Wait(host, sender.SaveChallenge("carol", Challenge("bob")));
        // Nothing can be waited for when no count should come, so the host runs on for a while to
        // give a stray ("carol", 2) the chance to show up.
        host.RunForSettled(0.5f);

        // A save writes its document twice, so a count may come twice; the receivers and the counts are what matter.
        Assert.Equal([("alice", 0), ("alice", 1), ("carol", 0), ("carol", 1)], counts.Distinct());
        Assert.False(watcher.IsListening);
    }

    /// <summary>
    /// The target keeps its fraction while the player's time is whole seconds: 60 beats 60.5, but
    /// 60 against 60 does not win.
    /// </summary>
    [Theory]
    [InlineData(60f, 59, true)]
    [InlineData(60f, 60, false)]   // an equal time is a defeat
    [InlineData(60f, 61, false)]   // the challenge clock stops a play at the target's next whole second
    [InlineData(60.5f, 60, true)]
    public void The_receiver_wins_only_below_the_target(float target, int own, bool victory)
        => Assert.Equal(victory, ChallengeFriendsCongratulationsPage.IsVictory(target, own));

    /// <summary>
    /// The status is the receiver's, so its meaning turns round for the sender: "Victory" shows red
    /// and "Defeat" green. Pending has both red and green at full, and an unknown status such as
    /// "Lost" gives null.
    /// </summary>
    [Theory]
    [InlineData("Victory", "QF_C_B50", 1f, 0f)]   // the friend beat the time: the sender lost
    [InlineData("Defeat", "QF_C_B10", 0f, 1f)]
    [InlineData("Pending", "QF_C_B339", 1f, 1f)]
    [InlineData("Quit", "QF_C_B340", 1f, 0f)]
    [InlineData("Declined", "QF_C_B341", 1f, 0f)]
    public void The_history_shows_the_friends_status_from_the_senders_side(string status, string key, float red, float green)
    {
        (string Key, Color Colour) shown = ChallengeHistoryListItem.StatusDisplay(status)!.Value;
        Assert.Equal((key, red, green), (shown.Key, shown.Colour.r, shown.Colour.g));
        Assert.Null(ChallengeHistoryListItem.StatusDisplay("Lost"));
    }
}
