/*
 * Follows one friend request through the friends page, with several players sharing one set of
 * phones. Turns run one after another: the players first appear, Alice gains two friends, Dave
 * sends his request, and Alice then works through all three tabs in a single turn. Lists load over
 * real HTTP calls, so each step waits for its rows and for the refresh to end before the next tap.
 */
using Quillfen.Engine.Input;
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Shell;
using Quillfen.Game.Tests.Social;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Profile;

/// <summary>The menu's friends page played by taps: the request badge, the lists, their scopes and searches, a request answered.</summary>
public sealed class FriendsPageTests : IDisposable
{
    private const string Page = "/Menu/Profile/FriendsPage/Panel";

    /// <summary>
    /// xunit creates a new instance of this class for each test and disposes it afterwards, so the
    /// players and their friendships do not outlive a test.
    /// </summary>
    private readonly SocialPhones _phones = new();

    public void Dispose() => _phones.Dispose();

    [Fact]
    public void A_player_reads_the_badge_searches_friends_and_players_and_answers_a_request_by_taps()
    {
        // An empty turn for each player comes first, so that all four are known before anyone
        // befriends or addresses another.
        foreach (string player in new[] { "alice", "bob", "carol", "dave" }) _phones.Turn(player, _ => { });
        _phones.Befriend("alice", "bob");
        _phones.Befriend("alice", "carol");
        _phones.Turn("dave", host =>
        {
            // The task is polled while the host keeps running frames. IsCompleted is also true for
            // a failed send, so the badge in Alice's turn is what proves the request arrived.
            Task sent = SocialPhones.Profile().SendFriendRequest(_phones.Players["alice"]);
            host.RunUntilReal(() => sent.IsCompleted, "the request to Alice");
        });

        _phones.Turn("alice", host =>
        {
            QFUserProfileManager profile = SocialPhones.Profile();
            host.RunUntilReal(() => MenuRun.Shown("/Menu/Player/Friends/Badge"), "the request badge");
            Assert.Equal("1", MenuRun.Find("/Menu/Player/Friends/Badge/Count").GetComponent<Text>()!.text);

            // The menu's start shows waiting requests by itself; the player closes that page first.
            host.RunForReal(0.5);
            if (MenuRun.Shown("/Menu/Profile/FriendsPage")) host.Tap(Page + "/Close");
            host.Tap("/Menu/Player/Friends");
            Transform friends = profile.UserFriendsListContent!;
            // The row count alone could match in the middle of a load, so the refresh must have
            // ended too.
            host.RunUntilReal(() => friends.childCount == 2 && !profile.IsFriendsPageRefreshing, "the friends");
            Assert.Equal("(2)", MenuRun.Find(Page + "/Count/Value").GetComponent<Text>()!.text);
            host.Tap(Page + "/FriendsTab/Search");
            // Friends are filtered while typing, with no Return key; the short run gives the
            // filter time to act.
            host.TypeText("car");
            host.RunFor(0.1f);
            Assert.Equal("Carol", Names(friends).Last());
            host.Tap(Page + "/FriendsTab/Search/Clear");
            host.RunFor(0.1f);
            Assert.Equal(("", false), (profile.SearchOurFriendsSearchInputField!.text, MenuRun.Shown(Page + "/FriendsTab/Search/Clear")));
            host.Tap(Page + "/FriendsTab/Scopes/Country");
            // World is scope 0 and Country scope 1; the gold sprite marks the chosen one.
            Assert.Equal((1, "button/gold"), (profile.FriendsTabPageIndex, MenuRun.Find(Page + "/FriendsTab/Scopes/Country").GetComponent<Image>()!.sprite!.name));
            host.Tap(Page + "/FriendsTab/Scopes/World");
            host.RunFrames(1);
            Assert.Equal((0, 2), (profile.FriendsTabPageIndex, friends.childCount));

            host.Tap(Page + "/Tabs/Find");
            Transform found = profile.FindFriendsListContent!;
            // Of the four players, Alice herself and her friends Bob and Carol are left out, which
            // leaves Dave; his waiting request does not hide him.
            host.RunUntilReal(() => found.childCount == 1 && !profile.IsFriendsPageRefreshing, "the players to find");
            host.Tap(Page + "/FindTab/Search");
            host.TypeText("zz");
            // Unlike the friends filter, this search is sent with Return and answered by the
            // service, hence the wait for the empty notice.
            host.PressKey(KeyCode.Return);
            host.RunUntilReal(() => MenuRun.Shown(Page + "/FindTab/Empty") && !profile.IsFriendsPageRefreshing, "no player found");
            host.Tap(Page + "/FindTab/Search/Clear");
            host.RunUntilReal(() => found.childCount == 1 && !profile.IsFriendsPageRefreshing, "the players to find again");
            Assert.Equal("Dave", Names(found).Single());

            host.Tap(Page + "/Tabs/Requests");
            Transform requests = profile.FriendRequestListContent!;
            // The name is awaited along with the row, because a row may exist before its profile
            // has loaded.
            host.RunUntilReal(() => requests.childCount == 1 && requests.GetChild(0).GetComponent<QFFriendRequestProfile>()!.PlayerUserName == "Dave", "Dave's request");
            host.Tap($"{Page}/RequestsTab/List/Content/{requests.GetChild(0).name}/Accept");
            // The badge can go before the answer has reached the service. Waiting until no call is
            // active keeps the coming refresh from reading the old friends list.
            host.RunUntilReal(() => !MenuRun.Shown("/Menu/Player/Friends/Badge") && host.Runtime.Service<HttpService>().ActiveCount == 0, "the answered request");
            // The new friend comes with the next load of the friends list: the refresh of the friends tab.
            host.Tap(Page + "/Tabs/Friends");
            host.Tap(Page + "/Refresh");
            host.RunUntilReal(() => friends.childCount == 3 && !profile.IsFriendsPageRefreshing, "Dave among the friends");
        });
    }

    /// <summary>
    /// Serves both lists: friend rows carry QFFriendUserProfile, and rows of the find tab fall
    /// through to QFFindFriendProfile. It is lazy, so the rows are read when the caller enumerates.
    /// </summary>
    private static IEnumerable<string> Names(Transform list)
    {
        for (int i = 0; i < list.childCount; i++)
        {
            Transform row = list.GetChild(i);
            yield return row.GetComponent<QFFriendUserProfile>()?.FriendUserPlayerUserName ?? row.GetComponent<QFFindFriendProfile>()!.PlayerUserName;
        }
    }
}
