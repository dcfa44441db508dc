/*
 * Tests what passes between players: friend requests, add-friend links, ranks and each other's
 * profiles. Turn runs one player's steps in a fresh host, notes the device id in _devices and
 * returns what the steps return, usually a player id that later turns need. Between turns only the
 * service, the cloud file and each player's data folder remain. Created makes a profile by direct
 * calls and ProfileScene by taps, while Started just finds the manager, which is enough for a
 * player who already has a profile. Answer asks the service in a device's name, so that player
 * must have had a turn first.
 */
using Quillfen.Engine.UI;
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using Quillfen.Platform;
using Quillfen.Platform.CloudStore;
using Quillfen.Platform.GameWeb;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Profile;

/// <summary>
/// Two copies of the game, each with its own data folder, against one local game web service and one shared
/// document store: one run of the engine at a time, as two phones take turns, each from its title to its main menu.
/// </summary>
[Collection(RealTimeCollection.Name)]
public sealed class TwoPlayersTests : IDisposable
{
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quillfen-two-" + Guid.NewGuid().ToString("N"));
    private readonly GameWebService _web;

    /// <summary>
    /// The country set here is the one players receive from the service. The first test reads it
    /// back from Alice's row.
    /// </summary>
    public TwoPlayersTests() => _web = new GameWebService(new GameWebOptions { Port = 0, Country = "Wales" }, Path.Combine(_root, "service"));

    public void Dispose()
    {
        // The service is stopped before its folder is deleted, and a file still in use at that
        // moment does not fail the test.
        _web.Dispose();
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// Four turns are needed: Alice must exist before Bob can find her, his request must be stored
    /// before she can accept it, and Bob must start again to see the result on his side.
    /// </summary>
    [Fact]
    public void Profile_then_search_then_request_then_accept_makes_two_devices_friends()
    {
        string alice = Turn("alice", host => Created(host, "Alice").PlayerID);
        string bob = Turn("bob", host =>
        {
            QFUserProfileManager profile = Created(host, "Bob");
            // The manager gets a list parent and a row prefab made by the test, so the rows can be
            // read by index without the menu's own layout. Both must be set before the search that
            // fills them.
            profile.FindFriendsListContent = new GameObject("Found").transform;
            profile.FindFriendProfilePrefab = new GameObject("FoundRow").AddComponent<QFFindFriendProfile>();
            // The text comes from the middle of "Alice", so the search has to match any part of a
            // name and not just its start.
            profile.SearchFriends("lic");
            host.RunUntilReal(() => profile.FindFriendsListContent.childCount > 0 && !profile.IsFriendsPageRefreshing, "Alice found by name");
            QFFindFriendProfile row = profile.FindFriendsListContent.GetChild(0).GetComponent<QFFindFriendProfile>()!;
            Assert.Equal(("Alice", alice, "Wales"), (row.PlayerUserName, row.PlayerID, row.PlayerCountry));

            row.SendFriendRequest();
            // A request record is the other player's id, a separator and the status. The service
            // is asked as Bob, the sender, and so names Alice.
            host.RunUntilReal(() => Answer("bob", "getfriendrequest.php", profile.PlayerID) == alice + "|--|--|Pending", "the web record of the request");
            Assert.Equal([alice], profile.OurRequestIDs);
            return profile.PlayerID;
        });

        Turn("alice", host =>
        {
            QFUserProfileManager profile = Started(host);
            // The test has asked for nothing yet in this turn, so the count comes from what the
            // menu loads by itself at start-up.
            host.RunUntilReal(() => profile.RequestCount == 1, "the request badge");
            profile.FriendRequestListContent = new GameObject("Requests").transform;
            profile.FriendRequestProfilePrefab = new GameObject("RequestRow").AddComponent<QFFriendRequestProfile>();
            profile.GetFriendRequestList();
            host.RunUntilReal(() => profile.FriendRequestListContent.childCount == 1 && !profile.IsFriendsPageRequestRefreshing, "the request row");
            QFFriendRequestProfile request = profile.FriendRequestListContent.GetChild(0).GetComponent<QFFriendRequestProfile>()!;
            // The row can appear before its sender's name has arrived, so the name has its own
            // wait.
            host.RunUntilReal(() => request.PlayerUserName == "Bob", "the sender's name on the row");

            request.AcceptFriendRequest();
            host.RunUntilReal(() => profile.RequestCount == 0, "the answered request's badge");
            // Asked with Bob's device id although this is Alice's turn. The same record that read
            // Pending after Bob's turn must now read Accepted.
            host.RunUntilReal(() => Answer("bob", "getfriendrequest.php", bob) == alice + "|--|--|Accepted", "the accepted web record");
            return "";
        });

        Turn("bob", host =>
        {
            QFUserProfileManager profile = Started(host);
            profile.GetFriendsList();
            // Bob does nothing but load his list here, so Alice can only be in it because of what
            // her turn stored.
            host.RunUntilReal(() => QFUserProfileData.PlayerFriends.ContainsKey(alice) && !profile.IsFriendsPageRefreshing, "Alice in Bob's friends");
            Assert.Equal([alice], profile.UserFriendIDs);
            return "";
        });
    }

    /// <summary>
    /// Writes past the manager, straight into the collection where a receiver's requests lie, with
    /// a sender id that is not Mallory's.
    /// </summary>
    [Fact]
    public void A_request_document_naming_another_sender_is_refused_by_the_store()
    {
        Turn("mallory", host =>
        {
            QFUserProfileManager profile = Created(host, "Mallory");
            IDocumentStore store = PlatformServices.Current.Documents;
            Task forged = store.Collection($"{QFUserProfileManager.FriendRequestCollection}/SOMEONE/{QFUserProfileManager.RequestsCollection}")
                .AddAsync(new Dictionary<string, object?> { [QFUserProfileManager.SenderPlayerIDField] = "VICTIM1", [QFUserProfileManager.RequestStatusField] = "Pending" });
            // The task is polled and not awaited, because the host has to keep running for the
            // write to complete.
            host.RunUntilReal(() => forged.IsCompleted, "the forged write");
            Assert.True(forged.IsFaulted);
            // The counterpart: a request to the same receiver, sent by the manager with the
            // player's own id, goes through. The refusal above is therefore about the sender and
            // not about the place.
            Task own = profile.AsyncSendFriendRequest("SOMEONE");
            host.RunUntilReal(() => own.IsCompleted, "the own write");
            Assert.True(own.IsCompletedSuccessfully);
            return "";
        });
    }

    /// <summary>
    /// One link is opened three times. The first answer is no and changes nothing, the second is
    /// yes and leaves a pending request to Alice, and the third is yes after Alice has asked Bob
    /// and makes them friends.
    /// </summary>
    [Fact]
    public void An_add_friends_link_asks_first_and_on_yes_befriends_a_player_who_asked_or_sends_a_request()
    {
        string alice = Turn("alice", host => Created(host, "Alice").PlayerID);
        Turn("bob", host =>
        {
            QFUserProfileManager profile = Created(host, "Bob");
            profile.AddFriendLinkPopUp = new GameObject("AddFriendLinkPopUp");
            DataManager data = DataManager.Instance;
            // The link is a fixed prefix followed by an encrypted JSON object that carries Alice's
            // player id.
            string token = data.EncryptString(Quillfen.Engine.Data.RecordJson.ToJson(new AddFriendsShareData { playerId = alice }), UTF.UtilityData.key, UTF.UtilityData.iv)!;
            string link = UTF.UtilityData.AddFriendsLink + token;

            data.Instance_LinkActivated(link);
            Assert.True(profile.AddFriendLinkPopUp.activeSelf);
            profile.RejectAddFriendLink();
            // Time for a wrongly sent request to reach the service before the friends list is
            // checked to be empty.
            host.RunForReal(0.3);
            Assert.Equal(Replies.NoFriends, Answer("bob", "getfriends.php", profile.PlayerID));

            // A link names a player anyone can read: on its own it is no one's consent, so yes makes no friendship but
            // sends Alice a friend request she can accept.
            data.Instance_LinkActivated(link);
            profile.AcceptAddFriendLink();
            Assert.False(profile.AddFriendLinkPopUp.activeSelf);
            host.RunUntilReal(() => Answer("bob", "getfriendrequest.php", profile.PlayerID).StartsWith(alice + "|--|--|Pending", StringComparison.Ordinal), "the friend request to Alice");
            Assert.Equal(Replies.NoFriends, Answer("bob", "getfriends.php", profile.PlayerID));

            // Once Alice has asked Bob, his yes to her link accepts her request.
            _web.Answer("addfriendrequest.php", new GameWebCall(DeviceOf("alice"), new Dictionary<string, string>
            {
                ["FriendRequestID"] = "r1", ["PlayerID"] = alice, ["FriendPlayerID"] = profile.PlayerID, ["RequestStatus"] = "Pending",
            }));
            // The link is the same as before. What differs is Alice's own pending request, stored
            // just above under her device id, which this yes can answer.
            data.Instance_LinkActivated(link);
            profile.AcceptAddFriendLink();
            host.RunUntilReal(() => Answer("bob", "getfriends.php", profile.PlayerID).StartsWith(alice + "|--|--|Alice", StringComparison.Ordinal), "the friendship");
            return "";
        });
    }

    [Fact]
    public void Friends_find_each_other_on_the_rank_page_and_on_each_others_profile()
    {
        string alice = Turn("alice", host => Created(host, "Alice").PlayerID);
        Turn("bob", host =>
        {
            QFUserProfileManager profile = Created(host, "Bob");
            // The friendship is set up on the service directly, since this test is about showing
            // friends and not about making them.
            Social.SocialPhones.Befriend(_web, (DeviceOf("bob"), profile.PlayerID), (DeviceOf("alice"), alice));
            profile.GetFriendsList();
            // Alice's id must be in the loaded friends list before the friend-dependent pages
            // below are opened.
            host.RunUntilReal(() => profile.UserFriendIDs.Count == 1 && !profile.IsFriendsPageRefreshing, "the friends list");
            profile.UserRankAllListContent = new GameObject("Ranks").transform;
            profile.UserRankProfilePrefab = new GameObject("RankRow").AddComponent<QFUserRankProfile>();

            profile.ShowUserRankPage();
            host.RunUntilReal(() => !profile.IsRankPageRefreshing && profile.UserRankAllListContent.childCount == 2, "the world list");
            Assert.Equal(2, QFUserProfileData.PlayersInWorldRank.Count);
            // Single also proves that the player has exactly one row in the list. Their own row
            // stands out by its scale of 1.05.
            QFUserRankProfile own = Rows(profile).Single(r => r.PlayerID == profile.PlayerID);
            Assert.Equal(1.05f, own.transform.localScale.X);
            profile.OpenRankFriendsTabPanel();
            // Two entries with only one friend: the friends' list includes the player as well as
            // Alice.
            host.RunUntilReal(() => !profile.IsRankPageRefreshing && QFUserProfileData.PlayersFriendsInWorldRank.Count == 2, "the friends' world list");
            // The ranks are sorted first, so the check is that 1 and 2 are each given once,
            // whatever order the rows are in.
            Assert.Equal([1, 2], Rows(profile).Select(r => r.PlayerRank).Order());

            profile.OtherUserRemoveFriendButton = new GameObject("Remove").AddComponent<Button>();
            profile.OtherUserAddFriendButton = new GameObject("Add").AddComponent<Button>();
            profile.OtherUserProfileFriendsCountText = new GameObject("Count").AddComponent<Text>();
            profile.ShowOtherUserProfilePage(0, "Alice", alice, "", 0, 0, "Wales");
            // The buttons are checked with no wait, so the choice between remove and add is made
            // during the call itself. The friend count needs an answer from the service and is
            // awaited below.
            Assert.Equal((true, false), (profile.OtherUserRemoveFriendButton.gameObject.activeSelf, profile.OtherUserAddFriendButton.gameObject.activeSelf));
            host.RunUntilReal(() => profile.OtherUserProfileFriendsCountText.text == "1", "Alice's friend count");
            return "";
        });
    }

    /// <summary>
    /// Evaluated when enumerated: children are read at that moment, so a call made after a refresh
    /// sees the new rows.
    /// </summary>
    private static IEnumerable<QFUserRankProfile> Rows(QFUserProfileManager profile)
        => Enumerable.Range(0, profile.UserRankAllListContent!.childCount).Select(i => profile.UserRankAllListContent.GetChild(i).GetComponent<QFUserRankProfile>()!);

    [Fact]
    public void The_profile_pages_scene_takes_two_players_from_a_new_profile_to_friends_by_taps()
    {
        const string Page = "/Menu/Profile";
        string alice = Turn("alice", host => ProfileScene(host, "Alice").PlayerID);
        string bob = Turn("bob", host =>
        {
            QFUserProfileManager profile = ProfileScene(host, "Bob");
            profile.ShowUserFriendsPage();
            // The friends list loads first; the page takes no other list while it does.
            host.RunUntilReal(() => !profile.IsFriendsPageRefreshing, "the friends list");
            host.Tap(Page + "/FriendsPage/Panel/Tabs/Find");
            Transform found = profile.FindFriendsListContent!;
            // Nothing was typed, yet the list fills. Its one row is Alice, so Bob himself is not
            // offered.
            host.RunUntilReal(() => found.childCount == 1 && !profile.IsFriendsPageRefreshing, "Alice on the find-friends list");
            // The row's name is read from the live object because rows are made at run time, and
            // the tap path needs the name they were given.
            host.Tap($"{Page}/FriendsPage/Panel/FindTab/List/Content/{found.GetChild(0).name}/Send");
            host.RunUntilReal(() => profile.OurRequestIDs.Contains(alice), "the sent request");
            Assert.True(found.GetChild(0).Find("Sent")!.gameObject.activeSelf);
            // The turn must not end before the service has the request, because Alice's turn reads
            // it from there.
            host.RunUntilReal(() => host.Runtime.Service<HttpService>().ActiveCount == 0, "the request's web record");
            return profile.PlayerID;
        });
        Turn("alice", host =>
        {
            // No name is passed, as Alice's profile was made in her first turn and is kept in her
            // data folder.
            QFUserProfileManager profile = ProfileScene(host, null);
            profile.ShowUserFriendsRequestPage();
            Transform requests = profile.FriendRequestListContent!;
            host.RunUntilReal(() => requests.childCount == 1 && requests.GetChild(0).GetComponent<QFFriendRequestProfile>()!.PlayerUserName == "Bob",
                "Bob's request row");
            host.Tap($"{Page}/FriendsPage/Panel/RequestsTab/List/Content/{requests.GetChild(0).name}/Accept");
            // Both ends of the acceptance are awaited: the friendship on the service and the
            // answered row leaving the page.
            host.RunUntilReal(() => Answer("alice", "getfriends.php", alice).StartsWith(bob, StringComparison.Ordinal) && requests.childCount == 0,
                "the friendship and the answered row gone");
            return "";
        });
    }

    /// <summary>The menu's profile pages; a new player types its name on the create page the menu opens and taps Create.</summary>
    private static QFUserProfileManager ProfileScene(HeadlessHost host, string? newName)
    {
        QFUserProfileManager profile = Started(host);
        // A null name means a returning player, for whom no create page is awaited.
        if (newName is null) return profile;
        host.RunUntilReal(() => profile.CreateUserPage!.activeSelf, "the create page");
        // Cleared so that the typed text becomes the whole name, which the assertion below
        // compares exactly.
        profile.CreateUserNameInputField!.text = "";
        host.Tap("/Menu/Profile/CreateUserPage/Panel/NameField");
        host.TypeText(newName);
        host.Tap("/Menu/Profile/CreateUserPage/Panel/Create");
        // The registered flag alone is not enough, as other requests of the new profile may still
        // be running.
        host.RunUntilReal(() => DataManager.Instance.userData.IsPlayerDeviceRegistered && host.Runtime.Service<HttpService>().ActiveCount == 0, "the registration");
        Assert.Equal(newName, DataManager.Instance.userData.PlayerUserName);
        return profile;
    }

    /// <summary>One copy's turn: its own data folder and device, the shared service and document store.</summary>
    private T Turn<T>(string player, Func<HeadlessHost, T> play)
    {
        using var host = new HeadlessHost();
        // The folder depends on the player's name, so a second turn for the same name continues
        // from the first one's save.
        host.Runtime.Application.DataPath = Path.Combine(_root, player);
        host.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        PlatformServices.Current.CloudFile = new CloudStoreFile(Path.Combine(_root, "cloud.sqlite"));
        // Noted while this player's host is running, so that Answer can speak for the device in
        // later turns, after the host is gone.
        _devices[player] = Quillfen.Engine.Device.SystemInfo.deviceUniqueIdentifier;
        // Signed out of the game services, so a new player names itself on the create page.
        PlatformServices.Current.GameServicesOptions = new Quillfen.Platform.GameServices.GameServicesOptions { SignedOut = true };
        LocalGameWeb.Use(_web);
        Shell.MenuRun.Menu(host);
        // The steps start from a quiet menu, so requests they wait for are not confused with those
        // of the start-up.
        host.RunUntilReal(() => host.Runtime.Service<HttpService>().ActiveCount == 0, "the start-up requests' answers");
        T result = play(host);
        // Writes of the platform services finish before the host is disposed, so the next turn
        // finds them.
        PlatformServices.Current.WaitIdle();
        return result;
    }

    /// <summary>A new player named on the create page, once the service has bound it to this device.</summary>
    internal static QFUserProfileManager Created(HeadlessHost host, string name)
    {
        QFUserProfileManager profile = Started(host);
        host.RunUntilReal(() => profile.CreateUserPage!.activeSelf, "the create page");
        // The name is set and the creation called directly, without taps. ProfileScene covers the
        // same way through the page's controls.
        profile.CreateUserNameInputField!.text = name;
        profile.CreateNewUser();
        host.RunUntilReal(() => DataManager.Instance.userData.IsPlayerDeviceRegistered, "the device registration");
        // Registration comes first and further requests of the new profile follow, so the caller
        // gets the manager only when those are answered too.
        host.RunUntilReal(() => host.Runtime.Service<HttpService>().ActiveCount == 0, "the profile's location and counts");
        return profile;
    }

    /// <summary>The main menu's profile manager.</summary>
    private static QFUserProfileManager Started(HeadlessHost host) => Shell.MenuRun.Find("/Menu/Profile").GetComponent<QFUserProfileManager>()!;

    private string Answer(string device, string script, string player)
        => _web.Answer(script, new GameWebCall(DeviceOf(device), new Dictionary<string, string> { ["PlayerID"] = player }))!;

    /// <summary>
    /// A player who has had no turn yields an empty device id and no exception.
    /// </summary>
    private string DeviceOf(string player) => _devices.TryGetValue(player, out string? id) ? id : "";

    private readonly Dictionary<string, string> _devices = new();
}
