/*
 * Plays a new player's first meetings with the profile and challenge pages, through taps and typed
 * text, in a headless host. Each test takes its host from Phone, sets what must hold before the
 * menu starts, starts the menu with MenuRun.Menu, and then waits with RunUntilReal for real
 * answers from the service. Results are checked in what the menu shows and in what the service
 * itself answers, which PlayersNamed and direct calls to _web read without going through the game.
 * The service and the folder tree under _root are the state a test's parts share.
 */
using Quillfen.Engine.Net;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Shell;
using Quillfen.Platform;
using Quillfen.Platform.CloudStore;
using Quillfen.Platform.GameServices;
using Quillfen.Platform.GameWeb;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Profile;

/// <summary>A new player on the main menu, online against the local game web service, meeting the profile pages.</summary>
public sealed class ProfileMenuTests : IDisposable
{
    private const string Pages = "/Menu/Profile";

    /// <summary>
    /// The random part gives each test instance its own tree, and xUnit builds a new instance for
    /// every test case, so no save, cloud file or service record carries over from one case to
    /// another.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quillfen-profile-" + Guid.NewGuid().ToString("N"));
    private readonly GameWebService _web;

    public ProfileMenuTests() => _web = new GameWebService(new GameWebOptions { Port = 0, Country = "Wales" }, Path.Combine(_root, "service"));

    /// <summary>The phone: its own data folder, online, against the local service and a cloud file of the test.</summary>
    private HeadlessHost Phone()
    {
        // The host comes first because the lines below configure its runtime. The caller owns it
        // and disposes it.
        var host = new HeadlessHost();
        host.Runtime.Application.DataPath = Path.Combine(_root, "phone");
        host.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        PlatformServices.Current.CloudFile = new CloudStoreFile(Path.Combine(_root, "cloud.sqlite"));
        LocalGameWeb.Use(_web);
        return host;
    }

    public void Dispose()
    {
        // The service keeps its data under _root, so it is stopped before the folder goes. An
        // IOException from the delete is swallowed: a file still in use leaves a temp folder
        // behind but does not fail the test.
        _web.Dispose();
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>
    /// The device check's answer is held back across the tap, so the page cannot open at once. The
    /// tap has to be remembered and carried out when the profile exists.
    /// </summary>
    [Theory]
    // the button a new player taps first (a chapter list's button after opening the list) -> the page it opens
    [InlineData("/Menu/Player/Friends", Pages + "/FriendsPage")]
    [InlineData("/Menu/Player/Ranks", Pages + "/RankPage")]
    [InlineData("/Menu/Player/Card", Pages + "/UserProfilePage")]
    [InlineData("/Menu/Social/Challenges", "/Menu/Challenges/Page")]
    [InlineData("/Menu/Chapters/Page/Current/Social/Profile", Pages + "/UserProfilePage")]
    [InlineData("/Menu/Chapters/Page/Current/Social/Friends", Pages + "/FriendsPage")]
    [InlineData("/Menu/Chapters/Page/Current/Social/Ranks", Pages + "/RankPage")]
    [InlineData("/Menu/Chapters/Page/Current/Social/Chat", Pages + "/FriendsPage")]
    [InlineData("/Menu/Chapters/Page/Current/Social/Challenges", "/Menu/Challenges/Page")]
    public void A_new_players_first_tap_on_a_social_button_opens_its_page_once_the_profile_is_made(string button, string page)
    {
        using HeadlessHost host = Phone();
        // The menu's own lookup of this device is still waiting for its answer when the player taps.
        using var held = new HeldGameWeb(_web, "checkplayerdeviceid.php");
        // Put in place before the menu starts, since the menu sends its device check during
        // start-up and a later hold would miss it.
        held.Use();
        MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        // Waiting until one call is held makes sure the tap lands while the check is unanswered.
        host.RunUntilReal(() => held.Held == 1, "the menu's device check");
        if (button.StartsWith("/Menu/Chapters/", StringComparison.Ordinal)) host.Tap("/Menu/BottomBar/Chapters");

        host.Tap(button);
        // Checked before the release: with no answer yet there is no profile for the page to show.
        Assert.False(MenuRun.Shown(page));
        held.Release();

        host.RunUntilReal(() => MenuRun.Shown(page), "the page of the first tap");
        // The menu's check and the player's tap both need a profile. One record under the name
        // shows that they ended up with the same player and did not make one each.
        Assert.Equal(1, PlayersNamed(PlatformServices.Current.GameServices.PlayerName));
        Settle(host);
    }

    [Fact]
    public void A_page_asked_for_while_the_create_page_waits_opens_after_create_and_the_device_makes_one_player()
    {
        using HeadlessHost host = Phone();
        // Signed out, the game has no name to take from the game services, so the menu asks for
        // one on the create page. This must be set before the menu starts.
        PlatformServices.Current.GameServicesOptions = new GameServicesOptions { SignedOut = true };
        MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        host.RunUntilReal(() => MenuRun.Shown(Pages + "/CreateUserPage"), "the create page");

        // As a notice of a friend request would, while the player has not named itself yet.
        MenuRun.Find("/Menu/Chapters").GetComponent<MainMenuUpdated>()!.CheckOpenUserFriendsRequestPage();
        // Proving that nothing opens needs some real time to pass, otherwise the assertion could
        // run before a wrong opening had its chance.
        host.RunForReal(0.3);
        Assert.False(MenuRun.Shown(Pages + "/FriendsPage"));

        // The field is emptied so that the typed letters are the whole name and not an addition to
        // a suggested one.
        MenuRun.Find(Pages + "/CreateUserPage/Panel/NameField").GetComponent<InputField>()!.text = "";
        host.Tap(Pages + "/CreateUserPage/Panel/NameField");
        host.TypeText("Ann");
        host.Tap(Pages + "/CreateUserPage/Panel/Create");
        host.RunUntilReal(() => MenuRun.Shown(Pages + "/FriendsPage/Panel/RequestsTab"), "the requests page");
        // The second count searches by the prefix of generated names. Zero means the page request
        // that was waiting did not make a second, randomly named player.
        Assert.Equal((1, 0), (PlayersNamed("Ann"), PlayersNamed(QFUserProfileManager.RandomNamePrefix)));
        Settle(host);
    }

    /// <summary>Lets the pages' loads finish, so the test ends with nothing of the game still waiting.</summary>
    private static void Settle(HeadlessHost host)
    {
        QFUserProfileManager profile = Quillfen.Game.Tests.Social.SocialPhones.Profile();
        // The request count and the two refresh flags are separate signals, so all of them must be
        // down before the pages count as loaded.
        host.RunUntilReal(() => host.Runtime.Service<HttpService>().ActiveCount == 0 && !profile.IsFriendsPageRefreshing && !profile.IsFriendsPageRequestRefreshing,
            "the pages' loads");
        PlatformServices.Current.WaitIdle();
        host.RunFrames(2);
    }

    [Fact]
    public void Every_profile_and_challenge_page_reads_on_its_own_dimmed_screen()
    {
        using HeadlessHost host = Phone();
        MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        QFUserProfileManager profile = Quillfen.Game.Tests.Social.SocialPhones.Profile();
        // The pages are checked only after the player's id has arrived and its fetch has ended, so
        // a late answer does not change them during the checks.
        host.RunUntilReal(() => profile.PlayerID.Length > 0 && !profile.IsFetchingPlayerInfo, "the new player's id");
        host.Tap("/Menu/BottomBar/Chapters");

        // Each page with every label it can show, over the chapter list.
        void Check(string page, params string[] shown)
        {
            // The page is shown first, then the parts that are normally hidden. Only the page is
            // hidden again at the end, so parts switched on here stay on for a later Check of the
            // same page.
            MenuRun.Find(page).SetActive(true);
            foreach (string path in shown) MenuRun.Find(path).SetActive(true);
            // One frame lets the newly shown objects be laid out before their readability is
            // judged.
            host.RunFrames(1);
            PageLayout.AssertReadable(MenuRun.Find(page));
            MenuRun.Find(page).SetActive(false);
        }
        Check(Pages + "/UserProfilePage", Pages + "/UserProfilePage/Panel/Identity/Frame/Flag");
        Check(Pages + "/UserProfilePage", Pages + "/UserProfilePage/Panel/Identity/NameEdit");
        foreach (string tab in new[] { "FriendsTab", "FindTab", "RequestsTab" })
            Check(Pages + "/FriendsPage", $"{Pages}/FriendsPage/Panel/{tab}", $"{Pages}/FriendsPage/Panel/{tab}/Empty", Pages + "/FriendsPage/Panel/RequestSent",
                Pages + "/FriendsPage/Panel/Loading");
        Check(Pages + "/RankPage", Pages + "/RankPage/Panel/Tabs", Pages + "/RankPage/Panel/Own/Flag", Pages + "/RankPage/Panel/Loading");
        Check(Pages + "/OtherProfilePage", Pages + "/OtherProfilePage/Panel/Frame/Flag");
        Check(Pages + "/AddFriendPopUp", Pages + "/AddFriendPopUp/Panel/Result");
        Check(Pages + "/AddFriendLinkPopUp");
        Check(Pages + "/DeleteConfirm");
        Check(Pages + "/CreateUserPage");
        const string Challenges = "/Menu/Challenges/Page/Panel";
        foreach (string panel in new[] { "Incoming", "Send", "Friends", "AddFriend", "History" })
        {
            // The panels share one page, so each is switched on, checked and switched off in turn.
            // The search for its "Empty" labels includes inactive objects because a hidden label
            // would otherwise be missed.
            MenuRun.Find($"{Challenges}/{panel}").SetActive(true);
            foreach (Transform empty in MenuRun.Find($"{Challenges}/{panel}").GetComponentsInChildren<Transform>(includeInactive: true).Where(t => t.name == "Empty"))
                empty.gameObject.SetActive(true);
            Check("/Menu/Challenges/Page");
            MenuRun.Find($"{Challenges}/{panel}").SetActive(false);
        }
        Settle(host);
    }

    [Fact]
    public void The_profile_page_changes_the_name_and_avatar_copies_the_id_and_deletes_the_profile_by_taps()
    {
        using HeadlessHost host = Phone();
        DataManager data = MenuRun.Menu(host, MenuRun.Returning(g => g.StartingWelcomeBonusClaimed = true));
        QFUserProfileManager profile = Quillfen.Game.Tests.Social.SocialPhones.Profile();
        // The edits below need an existing player, and no start-up request may still be running
        // that could mix with their updates.
        host.RunUntilReal(() => profile.PlayerID.Length > 0 && host.Runtime.Service<HttpService>().ActiveCount == 0, "the new player's id");
        const string Page = Pages + "/UserProfilePage/Panel";
        host.Tap("/Menu/Player/Card");

        host.Tap(Page + "/Identity/NameView/Edit");
        host.TypeText("Robin");
        host.Tap(Page + "/Identity/NameEdit/Accept");
        host.Tap(Page + "/Avatars/Grid/Avatar5");
        host.RunUntilReal(() => host.Runtime.Service<HttpService>().ActiveCount == 0, "the profile's updates");
        // Asks the service directly, so the check does not rest on the game's own copy. In the
        // record, field 1 is the name and field 2 the avatar, here "Robin" and "5".
        string record = _web.Answer("getplayer.php", new GameWebCall("test", new Dictionary<string, string> { ["PlayerID"] = profile.PlayerID }))!;
        Assert.Equal(("Robin", "5"), (WebReply.Fields(record)[1], WebReply.Fields(record)[2]));
        // The menu's card and the player's data must agree with the service after the same edit.
        Assert.Equal(("Robin", "Robin", 5), (MenuRun.Find("/Menu/Player/Card/Name").GetComponent<Text>()!.text, data.userData.PlayerUserName, data.userData.PlayerUserImage));
        Assert.True(MenuRun.Shown(Page + "/Avatars/Grid/Avatar5/Chosen"));

        host.Tap(Page + "/Identity/PlayerID/Copy");
        Assert.Equal(profile.PlayerID, Quillfen.Engine.Device.Clipboard.text);

        // Deleting takes two taps, one on the page and one on the confirmation, and ends in a
        // scene change, which is what the wait looks for.
        host.Tap(Page + "/Delete");
        host.Tap(Pages + "/DeleteConfirm/Panel/Body/Delete");
        host.RunUntilReal(() => SceneManager.GetActiveScene().name == UTF.UtilityData.PlimAnimationPage, "the title scene");
        // Read through DataManager.Instance and not through data, which was taken before the scene
        // changed.
        Assert.Equal(("", false), (DataManager.Instance.userData.PlayerID, DataManager.Instance.userData.IsPlayerUserCreated));
        Assert.Equal(QFUserProfileManager.PlayerDoesNotExist, _web.Answer("getplayer.php", new GameWebCall("test", new Dictionary<string, string> { ["PlayerID"] = profile.PlayerID })));
    }

    /// <summary>
    /// Counts the players the service finds for a name. The "does not exist" reply is a marker and
    /// not a list, so it is turned into 0 before the rest is split into records. Place fields are
    /// left empty and the search starts at index 0.
    /// </summary>
    private int PlayersNamed(string name)
    {
        string reply = _web.Answer("findplayer.php", new GameWebCall("test", new Dictionary<string, string>
        {
            ["PlayerUserName"] = name, ["SearchIndex"] = "0", ["PlayerCountry"] = "", ["PlayerState"] = "", ["PlayerCity"] = "",
        }))!;
        return reply == QFUserProfileManager.PlayerDoesNotExist ? 0 : WebReply.Records(reply).Count();
    }
}
