/*
 * Exercises a GameWebService and checks the text replies that its scripts give. Each test starts
 * with a fresh service over a temporary folder of its own, and Dispose closes the service before
 * it deletes that folder. Call hands a script name and form straight to Answer under a chosen
 * device name, while Root and Post reach the same scripts over HTTP, where the address carries the
 * device. Registered adds a player and binds it to its device, and many tests begin with it. Rules
 * about who may act are tested by sending one player's id from the other player's device.
 */
using System.Net.Http;
using Quillfen.Platform.GameWeb;

namespace Quillfen.Platform.Tests.GameWeb;

public sealed partial class GameWebServiceTests : IDisposable
{
    /// <summary>
    /// The device is what identifies a caller, so a test acts as another player just by passing the
    /// other name.
    /// </summary>
    private const string DeviceA = "device-a", DeviceB = "device-b";
    /// <summary>
    /// The random part keeps the stored data of one test away from that of another, even when test
    /// classes run at the same time.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quillfen-gameweb-" + Guid.NewGuid().ToString("N"));
    private readonly GameWebService _web;

    /// <summary>
    /// Port 0 asks the system for a free port, so runs don't collide, and the port in use is then
    /// read back from the service. xUnit builds a new instance for each test, so no players carry
    /// over. The country comes back in the location reply.
    /// </summary>
    public GameWebServiceTests() => _web = new GameWebService(new GameWebOptions { Port = 0, Country = "Wales" }, _folder);

    public void Dispose()
    {
        // The service goes first so that it can let go of its files before the folder is deleted.
        _web.Dispose();
        // A file that is still held leaves the folder behind instead of failing a test that has
        // passed; other kinds of exception still surface.
        try { Directory.Delete(_folder, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>Where a device keeps its key: each device its own data folder.</summary>
    private string KeyPath(string device) => Path.Combine(_folder, device, DeviceRegistration.KeyFile);

    /// <summary>
    /// Registers the device if needed and returns its address, to which callers append a script
    /// path. A refusal comes back as null and is thrown here with the problem as its message, so a
    /// test stops at the cause.
    /// </summary>
    private string Root(string device) => _web.DeviceRoot(device, KeyPath(device), out string? problem) ?? throw new InvalidOperationException(problem);

    /// <summary>
    /// Skips HTTP, so the caller's identity is simply the device argument. ToDictionary throws on a
    /// repeated field name, so a form that sends a field twice has to go through Post. The "!"
    /// checks nothing at run time: a null answer would reach the caller's assertion.
    /// </summary>
    private string Call(string device, string script, params (string Name, string Value)[] form)
        => _web.Answer(script, new GameWebCall(device, form.ToDictionary(f => f.Name, f => f.Value)))!;

    /// <summary>A player made and bound to its device, as the game's first start does.</summary>
    private string Registered(string device, string name)
    {
        // The reply to a successful add is the bare id of the new player, which later calls send
        // back as PlayerID.
        string id = Call(device, "addplayer.php", ("PlayerUserID", ""), ("PlayerUserName", name));
        Assert.Equal(Replies.Successful, Call(device, "addplayerdeviceid.php", ("PlayerID", id), ("DeviceID", device)));
        return id;
    }

    [Theory]
    // a name the framing cannot carry is refused whole; others come back exactly as sent
    [InlineData("Ann|--|--|1", false)]
    [InlineData("Ann|---|---|", false)]
    [InlineData("Ann|--", false)]
    [InlineData("|", false)]
    [InlineData("", false)]
    [InlineData("Robert'); DROP TABLE players;--", true)]
    [InlineData("50% _off_ \\", true)]
    [InlineData("Zoë -- ---", true)]
    public void Names_that_would_break_the_framing_are_refused_and_others_round_trip(string name, bool kept)
    {
        // Starting from a known name and zero counts lets a refused update be told apart from a
        // kept one.
        string id = Registered(DeviceA, "Ann");
        string reply = Call(DeviceA, "updateplayer.php", ("PlayerID", id), ("PlayerUserID", ""), ("PlayerUserName", name),
            ("PlayerAvatar", "2"), ("PlayerStarCount", "7"), ("PlayerLevelCount", "3"));

        Assert.Equal(kept ? Replies.Successful : Replies.Error, reply);
        string[] fields = Call(DeviceB, "getplayer.php", ("PlayerID", id)).Split(ReplyFraming.FieldSeparator);
        // A separator smuggled in through the name would raise this count above eight.
        Assert.Equal(8, fields.Length);
        // A refusal covers the whole update: the avatar, star and level values were valid, yet
        // they stay at 0 along with the old name.
        Assert.Equal(kept ? [id, name, "2", "", "7", "3", "0", ""] : new[] { id, "Ann", "0", "", "0", "0", "0", "" }, fields);
        // The search text is a pattern only after its wildcards are escaped: "%" finds only names holding one.
        string found = Call(DeviceB, "findplayer.php", ("PlayerUserName", "%"), ("SearchIndex", "0"));
        // Only the "50% _off_ \" row holds a percent sign and is kept, so only there does the
        // search find the player. In the other rows the reply is a lone status word, which Split
        // returns whole as its first element.
        Assert.Equal(kept && name.Contains('%') ? id : Replies.PlayerDoesNotExist, found.Split(ReplyFraming.FieldSeparator)[0]);
    }

    [Fact]
    public void Status_words_and_empty_bodies_stand_for_the_whole_reply()
    {
        string a = Registered(DeviceA, "Ann");
        // The replies are compared by position with the expected list below, so a new call needs
        // its expected reply at the same place. DeviceB is never registered here, which is why its
        // check finds no id.
        string[] table =
        [
            Call(DeviceB, "checkplayerdeviceid.php", ("DeviceID", DeviceB)),
            Call(DeviceA, "getplayer.php", ("PlayerID", "NOSUCH")),
            Call(DeviceA, "getfriends.php", ("PlayerID", a)),
            Call(DeviceA, "getchallengestatus.php", ("PlayerID", a)),
            Call(DeviceA, "getchallenges.php", ("PlayerID", a)),
            Call(DeviceA, "getfriendrequest.php", ("PlayerID", a)),
            Call(DeviceA, "findplayer.php", ("PlayerUserName", "nobody"), ("SearchIndex", "0")),
            Call(DeviceA, "getplayerfriendrank.php", ("PlayerID", a), ("SearchBy", "00")),
            Call(DeviceA, "getplayerfriendrank.php", ("PlayerID", a), ("SearchBy", "40")),
        ];
        // Having no friend requests gives an empty body, not a status word. A player alone in the
        // ranking is "1", while the search code "40" is refused.
        Assert.Equal([Replies.IdDoesNotExist, Replies.PlayerDoesNotExist, Replies.NoFriends, Replies.NoData, Replies.NoChallengeRecords, "",
            Replies.PlayerDoesNotExist, "1", Replies.Error], table);
    }

    [Fact]
    public void List_replies_join_records_and_fields_with_the_whole_separators()
    {
        string a = Registered(DeviceA, "Ann"), b = Registered(DeviceB, "Bob");
        // The state is left empty on purpose, to show that a blank field still keeps its place in
        // the friend list.
        Call(DeviceA, "updateplayerlocation.php", ("PlayerID", a), ("PlayerCountry", "Wales"), ("PlayerState", ""), ("PlayerCity", "Rhyl"),
            ("PlayerCountryVisibility", "1"));
        Call(DeviceB, "addfriendrequest.php", ("FriendRequestID", "r1"), ("PlayerID", b), ("FriendPlayerID", a), ("RequestStatus", "Pending"));
        // Ann, who received the request, makes the friendship. It then holds from both sides, so
        // Bob's own add finds it already there, and adding oneself is refused.
        Assert.Equal(Replies.AddedFriend, Call(DeviceA, "addfriend.php", ("PlayerID", a), ("FriendPlayerID", b)));
        Assert.Equal(Replies.AlreadyFriends, Call(DeviceB, "addfriend.php", ("PlayerID", b), ("FriendPlayerID", a)));
        Assert.Equal(Replies.InvalidFriend, Call(DeviceB, "addfriend.php", ("PlayerID", b), ("FriendPlayerID", b)));

        // An empty state stays an empty field between its separators.
        Assert.Equal($"{a}|--|--|Ann|--|--|0|--|--||--|--|0|--|--|0|--|--|Wales|--|--||--|--|Rhyl", Call(DeviceB, "getfriends.php", ("PlayerID", b)));
        string[] ranks = Records(Call(DeviceA, "getallplayersfriendsrank.php", ("PlayerID", a), ("SearchBy", "01"),
            ("PlayerCountry", ""), ("PlayerState", ""), ("PlayerCity", "")));
        // The rank is the seventh field of a record, and the two friends must come out in rank
        // order.
        Assert.Equal(["1", "2"], ranks.Select(r => r.Split(ReplyFraming.FieldSeparator)[6]));
        Assert.Equal("2" + ReplyFraming.RecordSeparator + "1", WinsAndLosses(a, b));
    }

    [Fact]
    public void A_request_that_claims_another_players_id_changes_nothing()
    {
        string a = Registered(DeviceA, "Ann"), b = Registered(DeviceB, "Bob");
        // The full reply is kept so that one comparison at the end catches a change to the name,
        // the counts or the player's existence.
        string before = Call(DeviceA, "getplayer.php", ("PlayerID", a));
        (string Script, (string, string)[] Form)[] claims =
        [
            ("updateplayer.php", [("PlayerID", a), ("PlayerUserID", ""), ("PlayerUserName", "Mallory"), ("PlayerAvatar", "1"), ("PlayerStarCount", "99"), ("PlayerLevelCount", "99")]),
            ("addplayerdeviceid.php", [("PlayerID", a), ("DeviceID", DeviceB)]),
            ("addplayerdeviceid.php", [("PlayerID", a), ("DeviceID", DeviceA)]),
            ("addfriendrequest.php", [("FriendRequestID", "r1"), ("PlayerID", a), ("FriendPlayerID", b), ("RequestStatus", "Pending")]),
            ("addfriend.php", [("PlayerID", a), ("FriendPlayerID", b)]),
            ("deleteplayer.php", [("PlayerID", a)]),
            ("adduser.php", [("PlayerID", a), ("TokenID", "stolen")]),
            ("addchallenge.php", [("ChallengeID", "c1"), ("PlayerID", b), ("ChallengerID", a), ("LevelNo", "3"), ("TargetName", "L"), ("TargetTimer", "9"), ("TargetType", "t"), ("ChallengeDescription", ""), ("ChallengeStatus", "Pending")]),
            ("updateplayerchallengeclaimcount.php", [("PlayerID", b), ("SetCount", "Add")]),
        ];
        // Each claim is sent from DeviceB. Eight of the nine act in Ann's name; the last names Bob
        // himself, and adding to his own claim count is refused too.
        foreach ((string script, (string, string)[] form) in claims) Assert.Equal(Replies.Error, Call(DeviceB, script, form));
        // Asking about another player's device gets the same answer as asking about a device with
        // no player, so Ann's id isn't given away.
        Assert.Equal(Replies.IdDoesNotExist, Call(DeviceB, "checkplayerdeviceid.php", ("DeviceID", DeviceA)));

        Assert.Equal(before, Call(DeviceA, "getplayer.php", ("PlayerID", a)));
        Assert.Equal(Replies.NoFriends, Call(DeviceA, "getfriends.php", ("PlayerID", a)));
        // Ann's device still leads to her id, so neither of the binding claims moved or removed
        // it.
        Assert.Equal(a, Call(DeviceA, "checkplayerdeviceid.php", ("DeviceID", DeviceA)));
    }

    [Fact]
    public void Only_the_receiver_answers_a_request_and_only_once()
    {
        string a = Registered(DeviceA, "Ann"), b = Registered(DeviceB, "Bob");
        Assert.Equal(Replies.AddedFriendRequest, Call(DeviceA, "addfriendrequest.php", ("FriendRequestID", "r1"), ("PlayerID", a),
            ("FriendPlayerID", b), ("RequestStatus", "Pending")));
        (string, string)[] accept = [("FriendRequestID", "r1"), ("PlayerID", a), ("FriendPlayerID", b), ("RequestStatus", "Accepted")];

        // The same form is sent by the sender and then by the receiver, so only the calling device
        // can explain the different replies.
        Assert.Equal(Replies.Error, Call(DeviceA, "updatefriendrequest.php", accept));
        Assert.Equal($"{b}|--|--|Pending", Call(DeviceA, "getfriendrequest.php", ("PlayerID", a)));
        Assert.Equal(Replies.Successful, Call(DeviceB, "updatefriendrequest.php", accept));
        // The request is no longer pending after the first answer, so repeating it is an error and
        // the stored status stays Accepted.
        Assert.Equal(Replies.Error, Call(DeviceB, "updatefriendrequest.php", accept));
        Assert.Equal($"{b}|--|--|Accepted", Call(DeviceA, "getfriendrequest.php", ("PlayerID", a)));
    }

    [Fact]
    public async Task The_http_side_takes_the_caller_from_the_devices_address_and_answers_time_and_place()
    {
        // With the clock pinned, the time reply can be compared exactly, including its zero
        // padding and day-first order.
        _web.UtcNow = () => new DateTime(2026, 6, 1, 12, 0, 5, DateTimeKind.Utc);
        using var http = new HttpClient();
        string root = Root(DeviceA);
        string id = await Post(http, root + "new/addplayer.php", ("PlayerUserID", ""), ("PlayerUserName", "Ann Lee"));

        Assert.Equal(Replies.Successful, await Post(http, root + "new/addplayerdeviceid.php", ("PlayerID", id), ("DeviceID", DeviceA)));
        Assert.Equal(id, await Post(http, root + "new/checkplayerdeviceid.php", ("DeviceID", DeviceA)));
        // The id is valid but comes through the other device's address, so the address decides who
        // is calling, not the form.
        Assert.Equal(Replies.Error, await Post(http, Root(DeviceB) + "new/deleteplayer.php", ("PlayerID", id)));
        // A field sent twice keeps its first value; the push relay answers beside the scripts.
        Assert.Equal(Replies.Successful, await Post(http, root + "new/adduser.php", ("PlayerID", id), ("TokenID", "t1"), ("TokenID", "t2")));
        Assert.Equal("t1", await Post(http, root + "new/getplayertokenid.php", ("PlayerID", id)));
        Assert.Equal(Replies.Successful, await Post(http, root + "fcmnot.php", ("TokenID", "t1"), ("Body", "hi"), ("Type", "Chat")));
        Assert.Equal(GameWebService.TimeReplyPrefix + "01-06-2026 12:00:05 (UTC)", await http.GetStringAsync(_web.TimeAddress + "now"));
        Assert.Contains("\"country\":\"Wales\"", await http.GetStringAsync(_web.LocationAddress));
        // An unknown script is an HTTP 404, unlike a refused call to a known script, which answers
        // with an error word in the body.
        Assert.Equal(System.Net.HttpStatusCode.NotFound, (await http.PostAsync(root + "new/nosuch.php", new FormUrlEncodedContent([]))).StatusCode);
    }

    [Fact]
    public async Task A_players_chapter_ratings_are_kept_by_band_and_every_chapter_gets_the_average_of_its_raters()
    {
        using var http = new HttpClient();
        // The players are added but not bound with addplayerdeviceid: the device that added a
        // player may already submit its ratings.
        string a = Call(DeviceA, "addplayer.php", ("PlayerUserID", ""), ("PlayerUserName", "Ann")), b = Call(DeviceB, "addplayer.php", ("PlayerUserID", ""), ("PlayerUserName", "Ben"));
        // Waiting on Result finishes each submission before the next one starts, so the averages
        // below see all of them.
        string Submit(string device, string player, string band, string chapter, string ratings)
            => Post(http, Root(device) + "chapter_rating/submit_chapter_rating" + band + ".php", ("user_id", player), ("chapter_id", chapter), ("ratings", ratings)).Result;
        Task<string> Average(int category) => http.GetStringAsync(Root(DeviceA) + "chapter_rating/get_avg_chapter_rating.php?chapter_id=" + category);

        Assert.Equal(Replies.Successful, Submit(DeviceA, a, "1_50", "2", "004"));
        Assert.Equal(Replies.Successful, Submit(DeviceB, b, "1_50", "2", "005"));
        // Chapter 51 (category 50) is the first of the second band.
        Assert.Equal(Replies.Successful, Submit(DeviceA, a, "51_100", "0", "3"));
        // The three refusals are another player's id, position 50 in a band whose positions run
        // from 0 to 49, and a rating that isn't all digits.
        Assert.Equal(Replies.Error, Submit(DeviceB, a, "1_50", "2", "001"));
        Assert.Equal(Replies.Error, Submit(DeviceA, a, "1_50", "50", "004"));
        Assert.Equal(Replies.Error, Submit(DeviceA, a, "1_50", "2", "00x"));

        // "004" and "005" count as 4 and 5, so the average is 9 / 2 = 4.5. Had Bob's refused "001"
        // replaced Ann's rating, it would be 3.
        Assert.Equal("{\"average\": 4.5}", await Average(2));
        Assert.Equal("{\"average\": 3}", await Average(50));
        // A chapter nobody has rated averages 0 rather than giving an error.
        Assert.Equal("{\"average\": 0}", await Average(7));
    }

    /// <summary>
    /// Ann challenges Bob three times and Bob reports each result from his own device. His Defeat
    /// and Quit count as wins for Ann and his Victory as her loss, which gives the 2 and 1 the
    /// caller expects.
    /// </summary>
    private string WinsAndLosses(string a, string b)
    {
        foreach ((string id, string status) in new[] { ("c1", "Defeat"), ("c2", "Quit"), ("c3", "Victory") })
        {
            Assert.Equal(Replies.Successful, Call(DeviceA, "addchallenge.php", ("ChallengeID", id), ("PlayerID", b), ("ChallengerID", a), ("LevelNo", "3"),
                ("TargetName", "Level 3"), ("TargetTimer", "70"), ("TargetType", "Time"), ("ChallengeDescription", ""), ("ChallengeStatus", "Pending")));
            Assert.Equal(Replies.Successful, Call(DeviceB, "updatechallenge.php", ("ChallengeID", id), ("PlayerID", b), ("ChallengerID", a),
                ("LevelNo", "3"), ("ChallengeStatus", status)));
        }
        return Call(DeviceA, "getchallengestatus.php", ("PlayerID", a));
    }

    /// <summary>
    /// Dropping empty pieces means that a separator at the end adds no blank record, and that an
    /// empty body gives no records at all.
    /// </summary>
    private static string[] Records(string body) => body.Split(ReplyFraming.RecordSeparator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The form stays a sequence, so repeated names are sent in order. The body is returned
    /// whatever the status code, so a test that cares about the code has to post for itself.
    /// </summary>
    private static async Task<string> Post(HttpClient http, string url, params (string Name, string Value)[] form)
    {
        using HttpResponseMessage reply = await http.PostAsync(url, new FormUrlEncodedContent(form.Select(f => KeyValuePair.Create(f.Name, f.Value))));
        return await reply.Content.ReadAsStringAsync();
    }
}
