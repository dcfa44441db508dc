/*
 * Runs the game against a local web server and checks the push manager in both directions.
 * PushFixture routes the three push scripts, points the game's link root at them and starts the
 * title scene, so each test begins with a live QFPushManager. Outgoing traffic, the token
 * registration and the relayed notices, is read back from the requests the server recorded,
 * decoded by Form. Incoming pushes are built by the Push helper and handed straight to
 * OnMessageReceived. Waits on the server run in real time, the notice display in game time.
 */
using System.Net;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Platform;
using Quillfen.Platform.Push;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Ads;

public class PushNoticeTests
{
    /// <summary>The game started against a local web service whose push scripts answer as set up.</summary>
    private sealed class PushFixture : IDisposable
    {
        public readonly LoopbackServer Service = new();
        public readonly HeadlessHost Host = new();
        public readonly DataManager Manager;

        public PushFixture(int registrationStatus = 200)
        {
            Service.Route("/game/new/adduser.php", _ => LoopbackResponse.Text("OK", registrationStatus));
            // An id that starts with "friend" gets a token, so "friend-1" is answered
            // "token-of-friend-1", while "stranger" is a player without one.
            Service.Route("/game/new/getplayertokenid.php", r => LoopbackResponse.Text(Form(r)["PlayerID"] is var id && id.StartsWith("friend", StringComparison.Ordinal) ? "token-of-" + id : ""));
            Service.Route("/game/fcmnot.php", "sent");
            // Set before the title scene starts, so that scripts called during the start already
            // reach the local server.
            UtilityData.DatabaseLinkRoot = Service.Url + "/game/";
            Manager = TitleScene.StartAnswered(Host);
        }

        public QFPushManager Push => QFPushManager.Instance!;

        public IEnumerable<LoopbackRequest> To(string script) => Service.Requests.Where(r => r.Path.EndsWith(script, StringComparison.Ordinal));

        public void WaitFor(Func<bool> condition, string what) => Host.RunUntilReal(condition, what);

        public void Dispose()
        {
            // The game goes first, so it is not left calling a server that has closed.
            Host.Dispose();
            Service.Dispose();
        }
    }

    /// <summary>
    /// Splits each pair at the first "=" alone, so a value may hold more of them, and a field
    /// without one decodes to an empty value. A field sent twice would throw in ToDictionary.
    /// </summary>
    private static Dictionary<string, string> Form(LoopbackRequest request)
        => request.Body.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(p => p.Split('=', 2))
            .ToDictionary(p => WebUtility.UrlDecode(p[0]), p => WebUtility.UrlDecode(p.Length > 1 ? p[1] : ""));

    private static PushMessage Push(string type, bool openedTheApp = false) => new()
    {
        From = "relay",
        Data = new Dictionary<string, string> { ["Type"] = type },
        Alert = new PushAlert("Quillfen", "Your friend Ann sent 5 Coins. Please claim it now!."),
        OpenedTheApp = openedTheApp,
    };

    [Theory]
    // the web service's answer -> the player counts as registered (also in the saved record)
    [InlineData(200, true)]
    [InlineData(500, false)]
    public void The_push_token_counts_as_registered_only_when_the_web_service_accepted_it(int status, bool registered)
    {
        using var f = new PushFixture(status);
        Assert.Empty(f.To("adduser.php")); // no server id yet: nothing to register under

        f.Manager.userData.PlayerID = "me-1";
        f.WaitFor(() => f.Push.bOnDeviceTokenSet, "the push token");
        f.Manager.InvokeUIUpdate();
        // The server records a request before the game has its answer, so the wait also needs no
        // active HTTP call; otherwise the registered flag could be read too early.
        f.WaitFor(() => f.To("adduser.php").Any() && f.Host.Runtime.Service<Quillfen.Engine.Net.HttpService>().ActiveCount == 0, "the registration");
        f.Manager.InvokeUIUpdate(); // a later refresh of the same run asks nothing more

        LoopbackRequest registration = Assert.Single(f.To("adduser.php"));
        Assert.Equal(new[] { "PlayerID", "TokenID" }, Form(registration).Keys);
        Assert.Equal(("me-1", f.Push.TokenID), (Form(registration)["PlayerID"], Form(registration)["TokenID"]));
        // A fresh SaveFiles reads the record from storage, which shows the flag was saved and not
        // merely set in memory.
        var saved = new SaveFiles();
        saved.LoadUserData();
        Assert.Equal((registered, registered), (f.Manager.userData.IsPlayerAddedToDB, saved.userData.IsPlayerAddedToDB));
        Assert.DoesNotContain(f.Host.Lines, l => l.Text.Contains(f.Push.TokenID, StringComparison.Ordinal));
    }

    [Fact]
    public void Each_notice_looks_up_its_own_receiver_and_is_relayed_only_to_a_token_there_is()
    {
        using var f = new PushFixture();
        f.Push.SendNotification(new NotificationData { ReceiverPlayerID = "friend-1", SenderPlayerName = "Mira", RequestType = NotificationRequestType.ChallengeFriendsQuit });
        f.Push.SendNotification(new NotificationData { ReceiverPlayerID = "friend-2", SenderPlayerName = "Mira", RequestType = NotificationRequestType.Donate, Amount = 5, RequestCoinKey = "Coins" });
        f.Push.SendNotification(new NotificationData { ReceiverPlayerID = "stranger", SenderPlayerName = "Mira", RequestType = NotificationRequestType.FriendAdded });
        f.Push.SendNotification(new NotificationData { ReceiverPlayerID = "", SenderPlayerName = "Mira", RequestType = NotificationRequestType.FriendAdded });
        // Four sends give three lookups, since the empty receiver id asks nothing, and two relays,
        // since "stranger" has no token.
        f.WaitFor(() => f.To("fcmnot.php").Count() == 2 && f.To("getplayertokenid.php").Count() == 3, "two relays");
        // Time for a surplus relay to arrive before the requests are compared.
        f.Host.RunForReal(0.2);

        Assert.Equal(new[] { "friend-1", "friend-2", "stranger" }, f.To("getplayertokenid.php").Select(r => Form(r)["PlayerID"]).Order());
        var relays = f.To("fcmnot.php").Select(Form).OrderBy(r => r["TokenID"]).ToList();
        Assert.Equal(new[] { "TokenID", "Body", "Type" }, relays[0].Keys);
        Assert.Equal(("token-of-friend-1", "Your friend Mira has lost the challenge!.", "ChallengeFriendsQuit"), (relays[0]["TokenID"], relays[0]["Body"], relays[0]["Type"]));
        Assert.Equal(("token-of-friend-2", "Your friend Mira sent 5 Coins. Please claim it now!.", "Donate"), (relays[1]["TokenID"], relays[1]["Body"], relays[1]["Type"]));
    }

    [Fact]
    public void Pushes_show_one_notice_at_a_time_oldest_first_and_a_local_notification_unless_they_opened_the_app()
    {
        using var f = new PushFixture();
        QFPushManager push = f.Push;
        int notices = ((Quillfen.Platform.Overlay.HeadlessOverlay)PlatformServices.Current.Overlay).Notices.Count;

        push.OnMessageReceived(Push("Borrow"));
        push.OnMessageReceived(Push("Chat", openedTheApp: true));
        push.OnMessageReceived(Push("This Is Test Notification"));
        push.OnMessageReceived(new PushMessage { Data = new Dictionary<string, string>() }); // no Type: logged, nothing shown
        var shown = new List<string>();
        // Each round reads the notice and then runs six seconds, enough for it to close and the
        // next to open; after the three typed pushes the fourth round finds the object inactive.
        for (int i = 0; i < 4; i++)
        {
            shown.Add(push.InGameNotificationObject!.activeSelf ? push.InGameNotificationText!.text : "-");
            f.Host.RunFor(6f);
        }

        Assert.Equal(new[] { "A friend is asking you for a gift. Check it now!", "A friend sent you a message.", "You have a new notice.", "-" }, shown);
        Assert.Equal("This Is Test Notification", UtilityData.NotificationType);
        // Borrow and the test type add one each; Chat opened the app and the typeless message
        // failed, so neither adds any.
        Assert.Equal(notices + 2, ((Quillfen.Platform.Overlay.HeadlessOverlay)PlatformServices.Current.Overlay).Notices.Count);
        Assert.Contains(f.Host.Lines, l => l.Text.StartsWith("GG : On Message Received Error : ", StringComparison.Ordinal));
    }
}
