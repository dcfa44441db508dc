/*
 * Covers the friend and challenge data that DataManager prepares for other pages and for the
 * server. One test reads cached friend records into parallel lists, one compares the fields of the
 * two challenge forms, and one leaves a challenge's level and counts the web requests this starts.
 * The friend cache and the current challenge are static state, so the tests fill them after the
 * title scene has started.
 */
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class SocialTests
{
    [Fact]
    public void The_chat_page_gets_ids_names_and_avatars_of_the_cached_friends()
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        // Fields are separated by "|--|--|": the id, the name, then the avatar number. The other
        // two records have a faulty avatar and none at all.
        QFUserProfileData.PlayerFriends["id1"] = "id1|--|--|Zoe|--|--|4|--|--|Lyon";
        QFUserProfileData.PlayerFriends["id7"] = "id7|--|--|Ann|--|--|x";
        QFUserProfileData.PlayerFriends["id8"] = "id8|--|--|Bob";

        manager.GetFriendsData(out List<string> ids, out List<string> names, out List<int> avatars);

        // A record without an avatar field is left out of all three lists, while an unreadable
        // avatar becomes 0 and is logged. The lists therefore stay aligned: index 1 is id7, Ann,
        // 0.
        Assert.Equal(new[] { "id1", "id7" }, ids);
        Assert.Equal(new[] { "Zoe", "Ann" }, names);
        Assert.Equal(new[] { 4, 0 }, avatars);
        Assert.Single(host.Lines, l => l.Text == "Invalid AvatarID: x");
    }

    [Fact]
    public void A_challenge_goes_out_with_its_fields_in_order_and_its_time_in_whole_seconds()
    {
        var challenge = new ChallengeFriends
        {
            ChallengeID = "c1", ChallengerID = "p2", LevelNo = 31, TargetName = "Ann", TargetTimer = 95.9f,
            TargetType = "Time", ChallengeDescription = "Beat me", ChallengeStatus = "Pending",
        };

        // Sequences are compared, so field order counts. The time is cut, not rounded: 95.9 is
        // sent as 95.
        Assert.Equal(
            new[] { "ChallengeID=c1", "PlayerID=p9", "ChallengerID=p2", "LevelNo=31", "TargetName=Ann", "TargetTimer=95", "TargetType=Time", "ChallengeDescription=Beat me", "ChallengeStatus=Pending" },
            DataManager.AddChallengeForm("p9", challenge).fields.Select(f => f.Key + "=" + f.Value));
        // The update form leaves out the target and description fields even though this challenge
        // has them filled in.
        Assert.Equal(
            new[] { "ChallengeID", "PlayerID", "ChallengerID", "LevelNo", "ChallengeStatus" },
            DataManager.UpdateChallengeForm("p9", challenge).fields.Select(f => f.Key));
    }

    [Theory]
    // in a challenge, retrying -> requests started (the challenge update, the claim count, the quit notice's token lookup)
    [InlineData(false, false, 0)]
    [InlineData(true, false, 3)]
    [InlineData(true, true, 2)]
    public void Quitting_a_challenges_level_reports_it_lost_and_a_retry_counts_no_claim(bool inChallenge, bool retry, int requests)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.StartAnswered(host);
        manager.userData.IsPlayerAddedToDB = true; // the push token was registered in an earlier run
        var challenge = new ChallengeFriends { ChallengeID = "c1", ChallengerID = "p2", TargetName = "Ann", ChallengeStatus = "Pending" };
        (CurrentActiveChallenge.IsInChallenge, CurrentActiveChallenge.CurrentChallenge, CurrentActiveChallenge.IsRetry) = (inChallenge, challenge, retry);

        manager.OnChallengeLeftAsync();

        // Counted before another frame runs, while the new requests are still under way.
        // StartAnswered has waited for the start-up's own requests to end, so they do not add to
        // the number.
        Assert.Equal(requests, host.Runtime.Service<HttpService>().ActiveCount);
        // The status is changed on the challenge object itself; outside a challenge the same
        // object must stay untouched.
        Assert.Equal(inChallenge ? "Quit" : "Pending", challenge.ChallengeStatus);
    }
}
