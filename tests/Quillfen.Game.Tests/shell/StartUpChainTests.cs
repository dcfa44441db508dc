/*
 * Tests the chain of pages that greets a player on the main menu: shared items to claim, friend
 * requests, item requests and challenges, each opened only when documents wait for it and the page
 * before it is closed. Start writes the documents, registers a scene that builds a Fixture and
 * loads it; Play then steps time, notes the open page and closes it until nothing more opens.
 * Fixture wires just enough of the menu for the chain to run, and the last test repeats the order
 * on the real menu scene. Whether the chain has run is kept in UtilityData, outside the scene, so
 * it outlasts a menu reload.
 */
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Platform;
using Quillfen.Platform.Testing;
using Quillfen.Engine.Input;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Shell;

public class StartUpChainTests
{
    private const string Player = "P1";
    private const string Menu = "ChainMenu";

    /// <summary>What waits for the player: documents in each of the chain's four queries.</summary>
    public sealed record Waiting(int Shares, int FriendRequests, int Requests, int Challenges);

    /// <summary>A main menu with the pages the chain opens, each with its close button.</summary>
    private sealed class Fixture
    {
        public readonly GameObject Store, Claim, Request, FriendRequests, Challenges;
        public readonly Button StoreClose, FriendRequestsClose;

        /// <summary>
        /// The pages start hidden and the close buttons visible. Claim and Request sit under Store,
        /// so neither can be seen until the chain has also activated Store.
        /// </summary>
        public Fixture()
        {
            var root = new GameObject("Menu");
            Store = Child(root, "Store");
            StorePage store = Store.AddComponent<StorePage>();
            GameObject sharing = Child(Store, "Sharing", true);
            SecondaryStorePage secondary = sharing.AddComponent<SecondaryStorePage>();
            (Claim, Request) = (Child(sharing, "Claim"), Child(sharing, "Request"));
            (secondary.ClaimObj, secondary.RequestObj, store.secondaryStorePage) = (Claim, Request, secondary);
            MainMenuUpdated list = root.AddComponent<MainMenuUpdated>();
            (FriendRequests, Challenges) = (Child(root, "FriendRequests"), Child(root, "Challenges"));
            // The friend-request page is the profile scene's; here a manager on the menu holds it.
            QFUserProfileManager profile = root.AddComponent<QFUserProfileManager>();
            (profile.UserFriendsPage, profile.PlayerID) = (FriendRequests, Player);
            (list.UserProfileManager, list.challengeFriendsListPanel) = (profile, Challenges);
            MainMenuPage page = root.AddComponent<MainMenuPage>();
            (page.StorePageScript, page.MainMenuUpdated) = (store, list);
            // One button closes both the claim and the request page; the chain gets it for both
            // fields below.
            StoreClose = Child(root, "StoreClose", true).AddComponent<Button>();
            FriendRequestsClose = Child(root, "FriendRequestsClose", true).AddComponent<Button>();
            // Added last, when the pages and the menu component it works with are already built.
            MainMenuOpenPageOrder chain = root.AddComponent<MainMenuOpenPageOrder>();
            (chain.mainMenuPage, chain.SharePageCloseButton, chain.RequestPageCloseButton, chain.FriendRequestCloseButton) = (page, StoreClose, StoreClose, FriendRequestsClose);
        }

        private static GameObject Child(GameObject parent, string name, bool active = false)
        {
            var child = new GameObject(name);
            child.transform.SetParent(parent.transform, false);
            child.SetActive(active);
            return child;
        }

        /// <summary>The page the player sees now, if any.</summary>
        public string? Open()
        {
            // Claim and Request count only when their parents are active too, since activating one
            // inside a hidden Store shows the player nothing. The other two hang directly on the
            // active root, so their own flag is enough.
            if (Claim.activeInHierarchy) return "claim";
            if (Request.activeInHierarchy) return "request";
            if (FriendRequests.activeSelf) return "friend requests";
            if (Challenges.activeSelf) return "challenges";
            return null;
        }

        /// <summary>The player closes the page shown.</summary>
        public void Close(string page)
        {
            switch (page)
            {
                case "friend requests":
                    FriendRequests.SetActive(false);
                    // Hiding the page is not enough: the chain is given this button, and the click
                    // tells it that the player is done.
                    FriendRequestsClose.onClick.Invoke();
                    break;
                case "challenges":
                    // This page comes last in the chain, so no button is needed to let another one
                    // follow.
                    Challenges.SetActive(false);
                    break;
                default:
                    // Serves both store pages, as they share a close button; hiding the one that
                    // is not open changes nothing.
                    Claim.SetActive(false);
                    Request.SetActive(false);
                    StoreClose.onClick.Invoke();
                    break;
            }
        }
    }

    private static void Put(HeadlessHost host, string collection, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Task add = PlatformServices.Current.Documents.Collection(collection).AddAsync(new Dictionary<string, object?> { ["n"] = i });
            // Frames run until the write has finished, so each document is stored before the next
            // is added and before the menu asks for it.
            host.RunUntilSettled(() => add.IsCompleted, what: "writing " + collection);
        }
    }

    /// <summary>Loads the fixture menu; the answer gives the menu now loaded (a reload builds a new one).</summary>
    private static Func<Fixture> Start(HeadlessHost host, Waiting waiting, string playerId = Player)
    {
        host.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        TitleScene.Saved(MenuRun.Returning());
        DataManager data = TitleScene.Start(host);
        (data.userData.PlayerID, data.userData.IsPlayerUserCreated) = (playerId, playerId.Length > 0);
        // Written under the fixed player even when playerId is empty, so a test can set the id
        // later and find the documents waiting.
        Put(host, $"QFPlayers/{Player}/Sharing", waiting.Shares);
        Put(host, $"QFFriendRequest/{Player}/Requests", waiting.FriendRequests);
        Put(host, $"QFPlayers/{Player}/Requests", waiting.Requests);
        Put(host, $"QFPlayerChallenges/{Player}/Challenges", waiting.Challenges);
        Fixture? fixture = null;
        // The builder runs on each load of the scene and replaces the captured fixture. The
        // returned function reads that variable when called, so after a reload callers must ask
        // again instead of keeping the old Fixture.
        host.RegisterScene(Menu, () => fixture = new Fixture());
        host.LoadScene(Menu);
        return () => fixture!;
    }

    /// <summary>Plays the chain as a player would: waits for each page, notes it, closes it.</summary>
    private static List<string> Play(HeadlessHost host, Fixture fixture)
    {
        var seen = new List<string>();
        // Four rounds are enough for one showing of each page. Each round gives the chain a second
        // to open the next one, and a round with nothing open ends the play early.
        for (int page = 0; page < 4; page++)
        {
            host.RunForSettled(1f);
            if (fixture.Open() is not { } open) break;
            seen.Add(open);
            fixture.Close(open);
        }
        return seen;
    }

    /// <summary>
    /// Two shares still give a single claim page, and a query without documents is skipped without
    /// stopping the pages after it.
    /// </summary>
    public static TheoryData<Waiting, string[]> Orders => new()
    {
        { new Waiting(0, 0, 0, 0), [] },
        { new Waiting(2, 0, 1, 0), ["claim", "request"] },
        { new Waiting(1, 1, 1, 1), ["claim", "friend requests", "request", "challenges"] },
        { new Waiting(0, 3, 0, 1), ["friend requests", "challenges"] },
        { new Waiting(0, 0, 0, 2), ["challenges"] },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void The_start_up_pages_open_in_order_each_after_the_one_before_is_closed(Waiting waiting, string[] expected)
    {
        using var host = new HeadlessHost();
        Fixture fixture = Start(host, waiting)();

        Assert.Equal(expected, Play(host, fixture));
    }

    [Fact]
    public void A_page_the_player_keeps_open_holds_the_rest_of_the_chain()
    {
        using var host = new HeadlessHost();
        Fixture fixture = Start(host, new Waiting(1, 1, 0, 0))();

        // Twice the wait Play allows for a page, with nothing closed in between.
        host.RunForSettled(2f);

        Assert.Equal("claim", fixture.Open());
        Assert.False(fixture.FriendRequests.activeSelf);
    }

    [Fact]
    public void A_player_without_a_server_identity_gets_no_pages_and_a_later_menu_tries_again()
    {
        using var host = new HeadlessHost();
        Func<Fixture> menu = Start(host, new Waiting(1, 0, 0, 0), playerId: "");
        host.RunForSettled(1f);
        Assert.Null(menu().Open());
        // A run without an id must not count as done, or the later menu would not start the chain.
        Assert.False(UtilityData.bIsStartOrderDone);

        DataManager.Instance.userData.PlayerID = Player;
        host.LoadScene(Menu);
        host.RunForSettled(1f);

        Assert.Equal("claim", menu().Open());
    }

    [Fact]
    public void The_chain_runs_once_per_run_and_not_without_a_network()
    {
        using var host = new HeadlessHost();
        Func<Fixture> menu = Start(host, new Waiting(1, 0, 0, 0));
        Assert.Equal(["claim"], Play(host, menu()));

        // The same host keeps the run's state, so this second menu must stay empty although the
        // test removed no document.
        host.LoadScene(Menu);
        host.RunForSettled(1f);
        Assert.Null(menu().Open());

        using var offline = new HeadlessHost();
        Fixture unreachable = Start(offline, new Waiting(1, 0, 0, 0))();
        // Start switches the network on, so it is switched off here, before the frames in which
        // the chain would open the claim page.
        offline.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.NotReachable;
        offline.RunForSettled(1f);
        Assert.Null(unreachable.Open());
    }

    [Fact]
    public void On_the_real_menu_every_waiting_page_opens_in_order_each_after_the_player_closed_the_one_before()
    {
        using var host = new HeadlessHost();
        host.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        TitleScene.Saved(MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        // Only loads the title, so the player's id and documents are in place before the animation
        // ends and the menu takes over.
        DataManager data = TitleScene.Load(host);
        (data.userData.PlayerID, data.userData.IsPlayerUserCreated) = (Player, true);
        Put(host, $"QFPlayers/{Player}/Sharing", 1);
        Put(host, $"QFFriendRequest/{Player}/Requests", 1);
        Put(host, $"QFPlayers/{Player}/Requests", 1);
        Put(host, $"QFPlayerChallenges/{Player}/Challenges", 1);
        host.RunForSettled(MenuRun.TitleSeconds);
        MenuRun.WaitForMenu(host);

        // Each page is closed by its close button, through the back key.
        var pages = new (string Name, string Path)[]
        {
            ("claim", "/Menu/Store/Secondary/Sharing/Claim"),
            ("friend requests", "/Menu/Profile/FriendsPage"),
            ("request", "/Menu/Store/Secondary/Sharing/Request"),
            ("challenges", "/Menu/Challenges/Page"),
        };
        // The array order is the expected order: a page that opens too early is caught beside
        // another or leaves the wait for its predecessor unmet.
        foreach ((string name, string path) in pages)
        {
            host.RunUntilReal(() => GameObject.Find(path) is { activeInHierarchy: true }, "the " + name + " page", 30);
            // A page that is missing from the scene counts as not shown, just like an inactive
            // one.
            Assert.All(pages.Where(p => p.Path != path), other => Assert.False(GameObject.Find(other.Path) is { activeInHierarchy: true }, other.Name + " shows beside " + name));
            host.RunFrames(2);
            host.PressKey(KeyCode.Escape);
            // Lets the key press take effect before the next page is looked for.
            host.RunFrames(2);
        }
    }
}
