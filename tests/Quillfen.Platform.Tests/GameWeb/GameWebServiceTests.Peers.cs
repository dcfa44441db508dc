/*
 * Plays two devices, Ann's and Bob's, against one service and checks what each may do to the
 * other's friends, challenges, gift coins and registration. Most steps go through Call, whose
 * first argument is the device that makes the request, while the player ids in the form say whom
 * it claims to act for; the tests turn on the difference between the two. The registration tests
 * post over HTTP instead, because there the device's key in the address is what is being checked.
 * A refused step is usually followed by a read or a permitted step, which shows that the refusal
 * left nothing behind.
 */
using System.Net;
using System.Net.Http;
using Quillfen.Platform.GameWeb;

namespace Quillfen.Platform.Tests.GameWeb;

// What one device may do to another's player: each forged action is refused and changes nothing.
public sealed partial class GameWebServiceTests
{
    /// <summary>
    /// Sends a request that is still open: PlayerID is the player who asks and FriendPlayerID the
    /// one who is asked. The device is passed separately, so a test chooses who really makes the
    /// call.
    /// </summary>
    private string Request(string id, string sender, string receiver, string device)
        => Call(device, "addfriendrequest.php", ("FriendRequestID", id), ("PlayerID", sender), ("FriendPlayerID", receiver), ("RequestStatus", "Pending"));

    /// <summary>
    /// Keeps sender and receiver in the order Request used, although it is the receiver's device
    /// that answers; swapped ids would describe a request in the other direction.
    /// </summary>
    private string Answer(string id, string sender, string receiver, string device, string status)
        => Call(device, "updatefriendrequest.php", ("FriendRequestID", id), ("PlayerID", sender), ("FriendPlayerID", receiver), ("RequestStatus", status));

    private string Befriend(string device, string player, string friend) => Call(device, "addfriend.php", ("PlayerID", player), ("FriendPlayerID", friend));

    [Fact]
    public void A_friendship_needs_the_other_players_request_or_acceptance()
    {
        string a = Registered(DeviceA, "Ann"), b = Registered(DeviceB, "Bob");

        // No request at all, and a request the caller sent that the other player has not answered.
        Assert.Equal(Replies.InvalidFriend, Befriend(DeviceB, b, a));
        // Bob's own pending request gives Bob no right to add Ann. Otherwise anyone could become a
        // friend by asking and then adding at once.
        Request("r1", b, a, DeviceB);
        Assert.Equal(Replies.InvalidFriend, Befriend(DeviceB, b, a));
        // A rejected request makes no friends either way.
        Answer("r1", b, a, DeviceA, "Rejected");
        Assert.Equal(Replies.InvalidFriend, Befriend(DeviceA, a, b));
        Assert.Equal(Replies.NoFriends, Call(DeviceA, "getfriends.php", ("PlayerID", a)));

        // The receiver accepts, as the game does: the add first, then the request marked accepted.
        Request("r2", b, a, DeviceB);
        // Ann may add while r2 is still pending, because the request came from Bob and her add is
        // the consent. One add covers both directions, which is why Bob's own add below answers
        // AlreadyFriends.
        Assert.Equal(Replies.AddedFriend, Befriend(DeviceA, a, b));
        Assert.Equal(Replies.Successful, Answer("r2", b, a, DeviceA, "Accepted"));
        Assert.Equal(Replies.AlreadyFriends, Befriend(DeviceB, b, a));

        // Once removed, the old request makes no new friendship.
        Assert.Equal(Replies.Successful, Call(DeviceB, "removefriend.php", ("PlayerID", b), ("FriendPlayerID", a)));
        // Request r2 is still marked accepted here, yet neither side can use it again: a request
        // is good for one friendship, and a new one needs a new request.
        Assert.Equal(Replies.InvalidFriend, Befriend(DeviceA, a, b));
        Assert.Equal(Replies.InvalidFriend, Befriend(DeviceB, b, a));
        Assert.Equal(Replies.NoFriends, Call(DeviceB, "getfriends.php", ("PlayerID", b)));

        // A request the other player accepted lets its sender add too.
        Request("r3", b, a, DeviceB);
        Answer("r3", b, a, DeviceA, "Accepted");
        // Bob is the sender, as with r1, but this time Ann has accepted, and that makes the
        // difference between InvalidFriend and AddedFriend.
        Assert.Equal(Replies.AddedFriend, Befriend(DeviceB, b, a));
    }

    /// <summary>Ann challenges Bob; Bob reports the outcome (and, unless it is Bob's win, the claim for Ann) in either order.</summary>
    public static TheoryData<string, string[], int> Claims => new()
    {
        { "a defeat reported once", ["Defeat", "Add"], 1 },
        { "the claim before the defeat", ["Add", "Defeat"], 1 },
        { "a quit", ["Quit", "Add"], 1 },
        { "the claim asked again and again", ["Defeat", "Add", "Add", "Add", "Add"], 1 },
        { "the claim repeated before the defeat", ["Add", "Add", "Add", "Defeat"], 1 },
        { "a claim for Bob's own win", ["Victory", "Add"], 0 },
        { "a claim for a challenge not played", ["Add"], 0 },
        { "a defeat without a claim (a retry)", ["Defeat"], 0 },
        { "a win, then a retry lost, the claim asked again", ["Victory", "Add", "Defeat", "Add"], 1 },
    };

    [Theory]
    [MemberData(nameof(Claims))]
    public void A_challengers_claim_count_rises_once_per_challenge_it_won(string what, string[] steps, int claims)
    {
        string a = Registered(DeviceA, "Ann"), b = Registered(DeviceB, "Bob");
        // PlayerID is the challenged player, Bob, and ChallengerID is Ann, who sends it. The
        // updates below repeat the same ids from Bob's device.
        Assert.Equal(Replies.Successful, Call(DeviceA, "addchallenge.php", ("ChallengeID", "c1"), ("PlayerID", b), ("ChallengerID", a), ("LevelNo", "3"),
            ("TargetName", "Level 3"), ("TargetTimer", "70"), ("TargetType", "Time"), ("ChallengeDescription", ""), ("ChallengeStatus", "Pending")));

        // Each step comes from Bob's device: "Add" claims for Ann, and any other word is the
        // status he reports. The count needs both a lost or quit challenge and a claim, in either
        // order: "Defeat, Add" and "Add, Defeat" give 1, while either alone gives 0. Replies are
        // not checked here, since the final count decides.
        foreach (string step in steps)
        {
            if (step == "Add") Call(DeviceB, "updateplayerchallengeclaimcount.php", ("PlayerID", a), ("SetCount", "Add"));
            else Call(DeviceB, "updatechallenge.php", ("ChallengeID", "c1"), ("PlayerID", b), ("ChallengerID", a), ("LevelNo", "3"), ("ChallengeStatus", step));
        }
        // The challenger cannot claim for itself.
        Assert.Equal(Replies.Error, Call(DeviceA, "updateplayerchallengeclaimcount.php", ("PlayerID", a), ("SetCount", "Add")));

        // Read after Ann's own refused claim, so it also shows that the attempt added nothing. The
        // row's description is the failure message, which tells the cases apart.
        Assert.True(claims.ToString() == Call(DeviceA, "getplayerchallengeclaimcount.php", ("PlayerID", a)), what);
    }

    [Theory]
    [InlineData("Victory")]
    [InlineData("Defeat")]
    [InlineData("Quit")]
    [InlineData("Declined")]
    public void A_challenge_sent_already_decided_is_refused_and_a_new_one_waits_for_the_challenged_player(string decided)
    {
        string a = Registered(DeviceA, "Ann"), b = Registered(DeviceB, "Bob");
        string Send(string id, string status) => Call(DeviceA, "addchallenge.php", ("ChallengeID", id), ("PlayerID", b), ("ChallengerID", a), ("LevelNo", "3"),
            ("TargetName", "Level 3"), ("TargetTimer", "70"), ("TargetType", "Time"), ("ChallengeDescription", ""), ("ChallengeStatus", status));

        // The refusal must also store nothing, so both the challenge list and the status lookup
        // still answer as if Ann had sent none.
        Assert.Equal(Replies.Error, Send("c1", decided));
        Assert.Equal(Replies.NoChallengeRecords, Call(DeviceA, "getchallenges.php", ("PlayerID", a)));
        Assert.Equal(Replies.NoData, Call(DeviceA, "getchallengestatus.php", ("PlayerID", a)));

        Assert.Equal(Replies.Successful, Send("c2", "Pending"));
        // Single fails if the refused c1 had been kept beside c2. The status is the last field of
        // a record, so EndsWith is enough to read it.
        Assert.EndsWith("Pending", Records(Call(DeviceA, "getchallenges.php", ("PlayerID", a))).Single());
        // Only Bob's play decides it.
        Assert.Equal(Replies.Error, Call(DeviceA, "updatechallenge.php", ("ChallengeID", "c2"), ("PlayerID", b), ("ChallengerID", a), ("LevelNo", "3"), ("ChallengeStatus", decided)));
        // The same form that was refused from Ann's device is accepted from Bob's, so the calling
        // device decides, not the ids in the form.
        Assert.Equal(Replies.Successful, Call(DeviceB, "updatechallenge.php", ("ChallengeID", "c2"), ("PlayerID", b), ("ChallengerID", a), ("LevelNo", "3"), ("ChallengeStatus", decided)));
        Assert.EndsWith(decided, Records(Call(DeviceA, "getchallenges.php", ("PlayerID", a))).Single());
    }

    [Fact]
    public void A_sender_credits_only_the_games_gift_amount_and_a_few_gifts_a_day()
    {
        // The clock is fixed an hour before midnight UTC, so the whole allowance is spent within
        // one day and a small step later reaches the next.
        _web.UtcNow = () => new DateTime(2026, 6, 1, 23, 0, 0, DateTimeKind.Utc);
        string Credit(string user, string coins) => Call(DeviceB, "update_coins.php", ("api_key", "k"), ("user_id", user), ("sender_user_id", DeviceB), ("gamename", "qf"), ("coins", coins));
        bool Credited(string reply) => System.Text.Json.JsonDocument.Parse(reply).RootElement.GetProperty("success").GetBoolean();

        // Amounts just above and below 100 are tried along with the extremes, so only the exact
        // gift passes. These refusals come before the real gifts and must not use up the day's
        // allowance, or the loop below would run out early.
        foreach (string coins in new[] { "2147483647", "101", "99", "1" })
        {
            string refused = Credit(DeviceA, coins);
            Assert.False(Credited(refused), coins + " coins were credited");
            Assert.Contains("a gift is 100 coins", refused);
        }
        Assert.Contains("\"total_coins\":0", Call(DeviceA, "get_coins.php", ("api_key", "k"), ("user_id", DeviceA), ("gamename", "qf")));

        // Five gifts a day from one sender; the same user again counts nothing and is no gift.
        Assert.True(Credited(Credit(DeviceA, "100")));
        Assert.Contains("\"coins_added\":0", Credit(DeviceA, "100"));
        // Starts at 1 because Ann's gift was the first of the day. With the five gifts a day named
        // above, users 1 to 4 bring the total to five, and "user-late" is the sixth and is
        // refused.
        for (int user = 1; user < GameWebOptions.DefaultGiftsPerSenderPerDay; user++) Assert.True(Credited(Credit("user-" + user, "100")), "gift " + user);
        string late = Credit("user-late", "100");
        Assert.False(Credited(late));
        Assert.Contains("no more gifts from this sender today", late);

        // Only an hour and a second later, but past midnight UTC: the limit belongs to the
        // calendar day, not to the last 24 hours.
        _web.UtcNow = () => new DateTime(2026, 6, 2, 0, 0, 1, DateTimeKind.Utc);
        Assert.True(Credited(Credit("user-late", "100")));
        // Ann still has 100: the refused amounts and the repeated gift added nothing to her
        // balance.
        Assert.Contains("\"total_coins\":100", Call(DeviceA, "get_coins.php", ("api_key", "k"), ("user_id", DeviceA), ("gamename", "qf")));
    }

    [Fact]
    public void The_gift_coins_balance_names_its_senders_without_their_device_ids_and_pays_them_off_by_that_name()
    {
        (string, string)[] Balance() => [("api_key", "k"), ("user_id", DeviceA), ("gamename", "qf")];
        Call(DeviceB, "update_coins.php", ("api_key", "k"), ("user_id", DeviceA), ("sender_user_id", DeviceB), ("gamename", "qf"), ("coins", "100"));

        string first = Call(DeviceA, "get_coins.php", Balance());
        Assert.Contains("\"total_coins\":100", first);
        Assert.DoesNotContain(DeviceB, first);
        // The sender's name is taken from the reply, as a game would have to, because the device
        // id does not appear there. The next call must show the same name, or it could not be used
        // later to pay the sender off.
        string named = System.Text.Json.JsonDocument.Parse(first).RootElement.GetProperty("senders")[0].GetProperty("sender_user_id").GetString()!;
        Assert.Contains(named, Call(DeviceA, "get_coins.php", Balance()));

        // A negative amount sent by the balance's own device takes coins off: 100 received less
        // 100 leaves the 0 checked below. The service has to find the sender from the name alone,
        // and its reply must not give the device id away either.
        string paid = Call(DeviceA, "update_coins.php", ("api_key", "k"), ("user_id", DeviceA), ("sender_user_id", named), ("gamename", "qf"), ("coins", "-100"));
        Assert.DoesNotContain(DeviceB, paid);
        Assert.Contains("\"total_coins\":0", Call(DeviceA, "get_coins.php", Balance()));
    }

    [Fact]
    public async Task A_known_device_without_a_key_is_taken_only_by_its_own_data_folder_not_by_whoever_registers_first()
    {
        // A file from before keys: Ann's player and binding, and Bob's gift balance, but no key for either device.
        string ann = Registered(DeviceA, "Ann");
        Call(DeviceA, "update_coins.php", ("api_key", "k"), ("user_id", DeviceB), ("sender_user_id", DeviceA), ("gamename", "qf"), ("coins", "100"));
        using var http = new HttpClient();
        foreach (string device in new[] { DeviceA, DeviceB })
        {
            // Neither an empty key nor a made-up one is enough to claim a device the service
            // already knows, whether it is known by a player (Ann) or just by a gift balance
            // (Bob).
            foreach (string key in new[] { "", new string('A', 43) })
            {
                using HttpResponseMessage squat = await http.PostAsync($"{_web.Url}/device/{device}/register", new FormUrlEncodedContent([KeyValuePair.Create("key", key)]));
                Assert.Equal(HttpStatusCode.Forbidden, squat.StatusCode);
            }
            using HttpResponseMessage forged = await http.PostAsync($"{_web.Url}/device/{device}/register",
                new FormUrlEncodedContent([KeyValuePair.Create("key", ""), KeyValuePair.Create("owner", new string('0', 64))]));
            Assert.Equal(HttpStatusCode.Forbidden, forged.StatusCode);
            // The game's own registration code, run with a key file in another folder, fails as
            // well: it returns no root and reports the refusal.
            Assert.Null(DeviceRegistration.ScriptRoot(_web.Url, device, Path.Combine(_folder, "thief", device), out string? problem));
            Assert.Contains("refused", problem);
        }

        // The game of the service's own data folder comes back as Ann's device; the squatter still cannot.
        string root = Root(DeviceA);
        // Getting Ann's old player id back shows that her binding survived the refused attempts
        // above.
        Assert.Equal(ann, await Post(http, root + "new/checkplayerdeviceid.php", ("DeviceID", DeviceA)));
        Assert.Null(DeviceRegistration.ScriptRoot(_web.Url, DeviceA, Path.Combine(_folder, "thief", DeviceA), out _));
        // A device the service knows nothing of registers as before.
        Assert.NotNull(DeviceRegistration.ScriptRoot(_web.Url, "device-new", Path.Combine(_folder, "new", DeviceRegistration.KeyFile), out _));
    }

    [Fact]
    public async Task A_devices_scripts_need_the_key_only_that_device_was_issued()
    {
        using var http = new HttpClient();
        string root = Root(DeviceA);
        string id = await Post(http, root + "new/addplayer.php", ("PlayerUserID", ""), ("PlayerUserName", "Ann"));
        await Post(http, root + "new/addplayerdeviceid.php", ("PlayerID", id), ("DeviceID", DeviceA));

        // Knowing the device id is not enough: no key, another device's key, or a key guessed, is refused.
        string keyB = Root(DeviceB).Split('/')[^2];
        // The first address has "new" where the key belongs, the second has Bob's key, and the
        // third has a guess of 43 letters.
        foreach (string forged in new[] { $"{_web.Url}/device/{DeviceA}/new/", $"{_web.Url}/device/{DeviceA}/{keyB}/", $"{_web.Url}/device/{DeviceA}/{new string('A', 43)}/" })
        {
            using HttpResponseMessage reply = await http.PostAsync(forged + "new/deleteplayer.php", new FormUrlEncodedContent([KeyValuePair.Create("PlayerID", id)]));
            // Either status counts as a refusal. That the player was really not deleted is shown
            // by the last assert, which still finds the id.
            Assert.True(reply.StatusCode is HttpStatusCode.Forbidden or HttpStatusCode.NotFound, forged + " answered " + reply.StatusCode);
        }
        // Nor may another device register under the id again.
        Assert.Null(_web.DeviceRoot(DeviceA, Path.Combine(_folder, "thief", DeviceRegistration.KeyFile), out _));

        // The device itself comes back with the key it keeps, which only its user may read.
        Assert.Equal(root, Root(DeviceA));
        // Unix file modes cannot be read on Windows, where GetUnixFileMode throws. Elsewhere the
        // mode must be exactly read and write for the owner, with nothing for the group or others.
        if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(KeyPath(DeviceA)));
        Assert.Equal(id, await Post(http, root + "new/checkplayerdeviceid.php", ("DeviceID", DeviceA)));
    }
}
