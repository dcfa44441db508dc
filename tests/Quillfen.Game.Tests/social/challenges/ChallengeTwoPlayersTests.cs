/*
 * Plays whole challenges between two players from the sender's menu to the receiver's level and
 * back, checking what the screens, the saved game and the web service say. Turn gives each player
 * a fresh host over a data folder of their own, while the web service, cloud file and content
 * server outlive the turns and carry the challenge across. Friends, SendFromMenu and
 * OpenChallengeLevel bring a test to the point it is about, and Answer asks the web service
 * directly as one of the devices. A player must have had a turn before Answer or Befriend can use
 * their device id.
 */
using System.IO.Compression;
using Quillfen.Engine.Content;
using Quillfen.Engine.Net;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Data;
using Quillfen.Game.Tests.Level;
using Quillfen.Game.Tests.Level.Walkthrough;
using Quillfen.Game.Tests.Shell;
using Quillfen.Platform;
using Quillfen.Platform.CloudStore;
using Quillfen.Platform.GameWeb;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Social.Challenges;

/// <summary>
/// Two copies of the game, each with its own data folder and device, against one local game web service, one
/// document store and one content server that serves the fixture room as a downloadable level; they take turns,
/// each from its title to its main menu, and play through the menu's challenges page by taps.
/// </summary>
[Collection(RealTimeCollection.Name)]
public sealed class ChallengeTwoPlayersTests : IDisposable
{
    /// <summary>The fixture room with the in-level HUD, packed as the released level of the first chapter it plays.</summary>
    private const int Level = 3;

    private const string Page = "/Menu/Challenges/Page/Panel";

    /// <summary>The challenger's time, longer than the fixture room takes.</summary>
    private const int Target = 600;

    /// <summary>
    /// A fresh folder for each test instance holds the level sources, the served content, the cloud
    /// file and both players' data, so parallel or earlier runs cannot mix with it and one delete
    /// clears it.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "quillfen-challenge-" + Guid.NewGuid().ToString("N"));
    private readonly GameWebService _web;
    private readonly LoopbackServer _content;
    /// <summary>
    /// Maps a player's name to the device id seen in their turn. Turn fills it, and Answer and
    /// Befriend need it to speak to the web service as that player.
    /// </summary>
    private readonly Dictionary<string, string> _devices = new();

    /// <summary>
    /// The order matters: the scene is written first, packed into the served folder next, and only
    /// then offered by the content server.
    /// </summary>
    public ChallengeTwoPlayersTests()
    {
        _web = new GameWebService(new GameWebOptions { Port = 0, Country = "Wales" }, Path.Combine(_root, "service"));
        // The file name gives the scene its name, here QF_3, which the tests later wait for as the
        // active scene.
        string scene = Path.Combine(_root, "source", "level_" + Level, "Assets/QF/Level " + Level + "/Scenes/QF_" + Level + ".scene.yaml");
        Directory.CreateDirectory(Path.GetDirectoryName(scene)!);
        // The fixture's recording HUD is swapped for the real level HUD. Replace changes nothing
        // when the text does not match exactly, so a reworded fixture would silently keep the
        // recording one.
        File.WriteAllText(scene, File.ReadAllText(WalkthroughTests.FixtureRoom).Replace("{ name: RecordingHud, RecordingHud: {} }", "{ use: LevelHud }"));
        ContentPacker.Pack(Path.Combine(_root, "source"), Path.Combine(_root, "served", "content"));
        _content = new LoopbackServer(Path.Combine(_root, "served"));
        // Only the primary text address gets a route; the mirror address set in Turn has none
        // here.
        _content.Route("/text/" + UtilityData.LOCALIZATION_FILE_NAME + Level, _ => new LoopbackResponse(200, TextBundle()));
    }

    /// <summary>The level's text bundle: one table with no texts of its own.</summary>
    private static byte[] TextBundle()
    {
        using var bytes = new MemoryStream();
        // The zip's directory is written when the archive is disposed, so the bytes are taken only
        // after this block. The writer closes first, then the archive; ToArray still works on the
        // memory stream the archive has closed.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var writer = new StreamWriter(zip.CreateEntry("Localization_Level_" + Level).Open()))
            writer.Write("""{ "languages": [ { "languageCode": "1", "keyValues": [] } ] }""");
        return bytes.ToArray();
    }

    public void Dispose()
    {
        // Both servers stop before their folder is deleted, and a file still in use leaves the
        // folder behind without failing the test.
        _content.Dispose();
        _web.Dispose();
        try { Directory.Delete(_root, recursive: true); }
        catch (IOException) { }
    }

    [Fact]
    public void A_challenge_is_sent_accepted_played_from_scratch_won_and_its_victory_claimed_once()
    {
        // Alice is created first because Bob's turn needs her player id and device id to make them
        // friends and to check the record.
        string alice = Turn("alice", host => Created(host, "Alice"));
        string bob = Turn("bob", host =>
        {
            string id = Created(host, "Bob");
            SocialPhones.Befriend(_web, (_devices["bob"], id), (_devices["alice"], alice));
            // The completed level gives the send panel its one level to pick, and its time becomes
            // the challenge's target: 600 seconds, shown to Alice as 00:10:00.
            DataManager.Instance.gameData.AllCompletedLevels.Add(new LevelCompletionData { LevelNo = Level, LevelTime = Target });
            var page = MenuRun.Find("/Menu/Challenges").GetComponent<ChallengeFriendsMainMenu>()!;

            host.Tap("/Menu/Social/Challenges");
            host.RunUntilReal(() => page.CurrentActivePageIndex == ChallengeFriendsMainMenu.SendPage && page.AllFriends.Count == 1 && !page.IsRefreshing,
                "the send panel with the friend");
            Transform levels = page.ChallengeLevelListContent!;
            host.Tap($"{Page}/Send/Levels/List/Content/{levels.GetChild(0).name}");
            ChallengeLevelFriendsItem friend = page.AllFriends[0];
            // The row exists before its button can be used, so the test waits for the button
            // rather than tapping as soon as the friend is listed.
            host.RunUntilReal(() => friend.ChallengeButton!.interactable, "the friend row ready to challenge");
            host.Tap($"{Page}/Send/Friends/List/Content/{friend.name}/Challenge");
            // The web answer joins its fields with |--|--|: receiver id, level title, target in
            // seconds, status. For this challenge it ends in "Level 3|--|--|600|--|--|Pending".
            host.RunUntilReal(() => Answer("bob", "getchallenges.php", id) == $"{alice}|--|--|{ChapterTitle} Level {Level}|--|--|{Target}|--|--|Pending",
                "the challenge's web record");
            Assert.True(friend.IsSent);
            Assert.Equal(LocalizationManager.Localize("QF_C_Sent"), friend.Status!.text);
            return id;
        });

        Turn("alice", host =>
        {
            var page = MenuRun.Find("/Menu/Challenges").GetComponent<ChallengeFriendsMainMenu>()!;
            host.RunUntilReal(() => page.WaitingCount == 1, "the badge");
            Assert.True(MenuRun.Shown("/Menu/Social/Badge"));
            Assert.Equal("1", MenuRun.Find("/Menu/Social/Badge/Count").GetComponent<Text>()!.text);

            ShowWaiting(host, page);
            Transform rows = page.ChallengesListContent!;
            host.RunUntilReal(() => page.CurrentActivePageIndex == ChallengeFriendsMainMenu.IncomingPage && rows.childCount == 1 && !page.IsRefreshing,
                "the waiting challenge");
            ChallengeListItem row = rows.GetChild(0).GetComponent<ChallengeListItem>()!;
            Assert.Equal(("Bob", "00:10:00"), (row.ChallengerName!.text, row.ChallengeTarget!.text));
            Assert.False(row.WinButton!.gameObject.activeSelf, "no test buttons for a player");
            // The challenger's avatar opens the challenger's profile over the page.
            host.RunUntilReal(() => QFUserProfileData.PlayerFriends.Count == 1, "the friends list");
            host.Tap($"{Page}/Incoming/List/Content/{row.name}/Avatar");
            Assert.Equal("Bob", MenuRun.Find("/Menu/Profile/OtherProfilePage/Panel/Name").GetComponent<Text>()!.text);
            host.Tap("/Menu/Profile/OtherProfilePage/Panel/Close");
            // The profile page starts loads of its own; they finish before the test goes on to
            // accept the challenge.
            host.RunUntilReal(() => host.Runtime.Service<Quillfen.Engine.Net.HttpService>().ActiveCount == 0, "the profile page's loads");

            host.Tap($"{Page}/Incoming/List/Content/{row.name}/Accept");
            Assert.True(MenuRun.Shown("/Menu/Challenges/Versus"));
            Assert.Equal(("Alice", "Bob", "00:10:00"), (page.OurName!.text, page.ChallengerName!.text, page.TargetTimer!.text));
            Assert.True(CurrentActiveChallenge.IsInChallenge);

            host.Tap("/Menu/Challenges/Versus/Panel/Play");
            LoadingPage loading = MenuRun.Find("/Menu/Loading").GetComponent<LoadingPage>()!;
            // The wait also ends when the failure panel comes up, so a failed download is reported
            // at once, with the list of requested paths, and not as a timeout.
            host.RunUntilReal(() => SceneManager.GetActiveScene().name == "QF_" + Level || loading.failedPanel!.activeSelf, "the challenge's level", 20);
            Assert.False(loading.failedPanel!.activeSelf, string.Join("\n", _content.Requests.Select(r => r.Path)));
            GameData game = DataManager.Instance.gameData;
            Assert.Equal((Level, Level, 1), (game.CurrentLevel, game.currentlyPlayingLevel, game.isPlayerInLevel));
            // The challenge being played is the very object the list row holds, not an equal copy.
            Assert.Same(row.ChallengeFriends, CurrentActiveChallenge.CurrentChallenge);
            // A challenge starts from scratch, so no saved puzzle state may be present when its
            // level opens.
            Assert.Empty(QF_Common.SaveManager.LevelData.customSave);

            // The room's paid helpers want gold, and its skip asks first.
            host.RunUntil(() => EngineObject.FindObjectOfType<QF_Common.MainContainerLevelManager>() is { IsBound: true }, what: "the level bound to its gatekeeper");
            WalkthroughTests.SetWallet(100, askBeforeHints: true);
            // In one go, without the walkthrough's reloads: the switchboard's skips replay a puzzle solved before a reload.
            LevelWalkthrough.PlayThrough(host, WalkthroughTests.FixtureSteps.Where(step => !step.Name.StartsWith("open the switchboard, skip it", StringComparison.Ordinal)));
            TitleScene.RunUntilLoaded(host, () => EngineObject.FindObjectOfType<ChallengeFriendsCongratulationsPage>() is not null, "the level-end page");
            var result = EngineObject.FindObjectOfType<ChallengeFriendsCongratulationsPage>()!;
            host.RunUntilReal(() => result.Result.Length > 0, "the challenge decided");
            // The time is read from the saved game rather than fixed, because the length of the
            // play can vary; it only has to stay under the 600-second target.
            int seconds = game.lastLevelCompletedTime;
            Assert.True(seconds < Target, $"the fixture room takes {seconds} s");
            Assert.Equal(ChallengeFriends.Victory, result.Result);
            Assert.True(MenuRun.Shown("/Page/Challenges/Result"));
            Assert.Equal((LocalizationManager.Localize("QF_C_B10"), "00:10:00", UtilityClass.SecondsToHoursFormat(seconds)),
                (result.ChallengeResultText!.text, result.ChallengeTargetText!.text, result.OurTimerText!.text));
            // The result page decides locally, and the status reaches the web service later, so it
            // is asked for as the sender until it ends in Victory.
            host.RunUntilReal(() => Answer("bob", "getchallenges.php", bob).EndsWith("|--|--|Victory", StringComparison.Ordinal), "the victory on the web service");

            // The pop-up follows the result after a pause, so the host runs 1.6 seconds before it
            // is looked for.
            host.RunFor(1.6f);
            Assert.True(MenuRun.Shown("/Page/Challenges/Victory"));
            (int gold, int stars) = (game.GoldCoinCount, game.TotalStarCount);
            host.Tap("/Page/Challenges/Victory/Panel/Claim");
            // A second claim is made directly while the first is still being paid. The totals
            // below allow one reward only: 10 gold and 3 stars.
            result.ClaimVictoryReward();
            host.RunUntilReal(() => !MenuRun.Shown("/Page/Challenges/Victory"), "the reward paid and the pop-up gone", 20);
            Assert.Equal((gold + 10, stars + 3), (game.GoldCoinCount, game.TotalStarCount));
            // The reward must be in the save file as well as in memory, or it would be lost when
            // the game closes.
            Assert.Equal((gold + 10, stars + 3), (TitleScene.OnDisk().gameData.GoldCoinCount, TitleScene.OnDisk().gameData.TotalStarCount));

            // The result's screenshot share: the buttons stay out of the picture, which goes out with the referral link.
            var shared = new List<Quillfen.Platform.Share.ShareRequest>();
            // The recording share takes the place of the platform's, so the request lands in the
            // list and can be examined.
            PlatformServices.Current.Share = new RecordingShare(shared);
            host.Tap("/Page/Challenges/Result/Panel/Buttons/Share");
            Assert.False(MenuRun.Shown("/Page/Challenges/Result/Panel/Buttons"));
            // The buttons are hidden straight after the tap and must be back once the request has
            // gone out, so both states are checked around this wait.
            host.RunUntil(() => shared.Count == 1, 3f, "the screenshot share");
            Assert.True(MenuRun.Shown("/Page/Challenges/Result/Panel/Buttons"));
            Assert.StartsWith(ShareLinks.ScreenshotText + UtilityData.ReferralLink, shared[0].Text);
            Assert.Equal("image/png", Assert.Single(shared[0].Files).MimeType);

            host.Tap("/Page/Challenges/Result/Panel/Buttons/Home");
            MenuRun.WaitForMenu(host);
            host.RunUntilReal(() => !CurrentActiveChallenge.IsInChallenge, "the challenge closed");
            var menu = MenuRun.Find("/Menu/Challenges").GetComponent<ChallengeFriendsMainMenu>()!;
            // The finished challenge must be gone from the receiver's waiting list too, so both
            // the count and the badge are checked after the return to the menu.
            host.RunUntilReal(() => menu.WaitingCount == 0 && !MenuRun.Shown("/Menu/Social/Badge"), "no challenge waiting any more");
            return "";
        });
    }

    [Fact]
    public void A_friend_who_leaves_the_level_pays_the_challenger_once_and_the_history_shows_it_from_the_senders_side()
    {
        (string alice, string bob) = Friends();
        Turn("bob", host => SendFromMenu(host, alice));
        Turn("alice", host =>
        {
            OpenChallengeLevel(host);
            // Leaving is called directly and its result is not awaited; the two waits below follow
            // its effects, first the local challenge ending and then the claim counted for Bob.
            DataManager.Instance.OnChallengeLeftAsync();
            host.RunUntilReal(() => !CurrentActiveChallenge.IsInChallenge, "the quit challenge settled");
            // A receiver who quits counts as a win for the challenger, so Bob's number of
            // unclaimed victories goes from 0 to 1.
            host.RunUntilReal(() => Answer("bob", "getplayerchallengeclaimcount.php", bob) == "1", "the challenger's claim");
            return "";
        });

        Turn("bob", host =>
        {
            var page = MenuRun.Find("/Menu/Challenges").GetComponent<ChallengeFriendsMainMenu>()!;
            host.RunUntilReal(() => MenuRun.Shown("/Menu/Challenges/ClaimPage"), "the claim page at the menu's start");
            GameData game = DataManager.Instance.gameData;
            (int gold, int stars) = (game.GoldCoinCount, game.TotalStarCount);
            Assert.Equal("1", page.ChallengesVictoryCountText!.text);

            host.Tap("/Menu/Challenges/ClaimPage/Panel/Claim");
            // As with the receiver's reward, a second call comes right behind the tap, and only
            // one payment of 5 gold and 1 star may arrive.
            page.ClaimChallengeVictoryReward();
            host.RunUntilReal(() => !MenuRun.Shown("/Menu/Challenges/ClaimPage"), "the claim paid and the page gone", 20);
            Assert.Equal((gold + 5, stars + 1), (game.GoldCoinCount, game.TotalStarCount));
            // The claim is also used up on the web service, which is what keeps the next start of
            // the menu from offering it again.
            Assert.Equal("0", Answer("bob", "getplayerchallengeclaimcount.php", bob));

            // The menu's own offers have come up over its buttons meanwhile; the challenges button's call opens the page.
            MenuRun.Find("/Menu/Chapters").GetComponent<MainMenuUpdated>()!.CheckOpenChallengeFriendsListPanel();
            host.RunUntilReal(() => page.CurrentActivePageIndex == ChallengeFriendsMainMenu.SendPage && page.AllFriends.Count == 1 && !page.IsRefreshing,
                "the send panel with the friend: nothing waits for Bob");
            host.Tap(Page + "/Tabs/History");
            Transform rows = page.ChallengesHistoryListContent!;
            host.RunUntilReal(() => rows.childCount == 1 && !page.IsRefreshing, "the history");
            ChallengeHistoryListItem row = rows.GetChild(0).GetComponent<ChallengeHistoryListItem>()!;
            host.RunUntilReal(() => row.ChallengerNameText!.text == "Alice", "the friend's name on the row");
            // Alice quit, yet Bob's row shows the quit text in pure red, the same colour the
            // history gives a challenge the sender lost.
            Assert.Equal((LocalizationManager.Localize("QF_C_B340"), new Color(1f, 0f, 0f, 1f)), (row.ResultTextText!.text, row.ResultTextText.color));
            return "";
        });

        // Paid once: the next start of the menu offers nothing.
        Turn("bob", host =>
        {
            // The claim page would open by itself, so the menu gets half a second of real time to
            // do it before its absence is checked.
            host.RunForReal(0.5);
            Assert.False(MenuRun.Shown("/Menu/Challenges/ClaimPage"));
            return "";
        });
    }

    [Fact]
    public void The_challenge_clock_ends_a_slow_play_as_a_defeat_and_a_retried_defeat_counts_no_second_claim()
    {
        (string alice, string bob) = Friends();
        // A target of 5 seconds lets the challenge clock run out during the test without any play.
        Turn("bob", host => SendFromMenu(host, alice, seconds: 5));
        Turn("alice", host =>
        {
            OpenChallengeLevel(host);
            ChallengeFriendsCongratulationsPage result = Defeated(host);
            // The first defeat's claim must have arrived before the retry; otherwise the later
            // check for "1" could pass on a first claim that was merely late.
            host.RunUntilReal(() => Answer("bob", "getplayerchallengeclaimcount.php", bob) == "1", "the challenger's claim");

            host.RunFor(1.6f);
            Assert.True(MenuRun.Shown("/Page/Challenges/Defeat"));
            host.Tap("/Page/Challenges/Defeat/Panel/Body/Retry");
            // The retry mark is what distinguishes the next play of the same challenge, and it
            // must be set before the level loads again.
            Assert.True(CurrentActiveChallenge.IsRetry);
            TitleScene.RunUntilLoaded(host, () => SceneManager.GetActiveScene().name == "QF_" + Level, "the level again");
            Defeated(host);
            // A wrong second claim would arrive over the network, so half a second of real time
            // passes before the count is read again and must still be 1.
            host.RunForReal(0.5);
            Assert.Equal("1", Answer("bob", "getplayerchallengeclaimcount.php", bob));
            Assert.EndsWith("|--|--|Defeat", Answer("bob", "getchallenges.php", bob));
            return "";
        });
    }

    /// <summary>The level is left alone until the challenge clock passes the target and the level-end page decides.</summary>
    private static ChallengeFriendsCongratulationsPage Defeated(HeadlessHost host)
    {
        // The page can exist before it has decided, so the wait needs a result that is not empty
        // as well as the page itself.
        TitleScene.RunUntilLoaded(host, () => EngineObject.FindObjectOfType<ChallengeFriendsCongratulationsPage>() is { Result.Length: > 0 }, "the level-end page's result");
        var result = EngineObject.FindObjectOfType<ChallengeFriendsCongratulationsPage>()!;
        Assert.Equal(ChallengeFriends.Defeat, result.Result);
        // The lower bound is the 5-second target of the one test that uses this helper; a test
        // with another target would need another number.
        Assert.True(DataManager.Instance.gameData.lastLevelCompletedTime >= 5, "the clock's whole seconds reach the target");
        Assert.Equal(LocalizationManager.Localize("QF_C_B50"), result.ChallengeResultText!.text);
        return result;
    }

    /// <summary>Two new players, friends on the web service.</summary>
    private (string Alice, string Bob) Friends()
    {
        string alice = Turn("alice", host => Created(host, "Alice"));
        string bob = Turn("bob", host =>
        {
            string id = Created(host, "Bob");
            // Each side is given as device id and player id together. Both devices are known by
            // now, since Turn records the id before it runs the play.
            SocialPhones.Befriend(_web, (_devices["bob"], id), (_devices["alice"], alice));
            return id;
        });
        return (alice, bob);
    }

    /// <summary>The challenger picks the level and the friend on the send panel.</summary>
    private string SendFromMenu(HeadlessHost host, string friendID, int seconds = Target)
    {
        var page = MenuRun.Find("/Menu/Challenges").GetComponent<ChallengeFriendsMainMenu>()!;
        // The level is added before the challenges button is tapped, so that the send panel finds
        // it when it builds its list. The given seconds become the target.
        DataManager.Instance.gameData.AllCompletedLevels.Add(new LevelCompletionData { LevelNo = Level, LevelTime = seconds });
        host.Tap("/Menu/Social/Challenges");
        host.RunUntilReal(() => page.CurrentActivePageIndex == ChallengeFriendsMainMenu.SendPage && page.AllFriends.Count == 1 && !page.IsRefreshing,
            "the send panel with the friend");
        host.Tap($"{Page}/Send/Levels/List/Content/{page.ChallengeLevelListContent!.GetChild(0).name}");
        ChallengeLevelFriendsItem friend = page.AllFriends[0];
        host.RunUntilReal(() => friend.ChallengeButton!.interactable, "the friend row ready to challenge");
        host.Tap($"{Page}/Send/Friends/List/Content/{friend.name}/Challenge");
        string own = DataManager.Instance.userData.PlayerID;
        // The method is not told whose turn it is, so it looks up the player whose recorded device
        // id is the running one. The record counts as arrived when its first field is the friend's
        // id; a different first challenge would keep the wait going.
        host.RunUntilReal(() => Answer(_devices.First(d => d.Value == Quillfen.Engine.Device.SystemInfo.deviceUniqueIdentifier).Key, "getchallenges.php", own)
            .StartsWith(friendID, StringComparison.Ordinal), "the challenge's web record");
        return "";
    }

    /// <summary>
    /// The menu's challenges button, for the waiting challenges. The menu's start-up pages open that page by themselves
    /// once their answers are in, so the button is pressed after those answers and only while the page is not open
    /// (a tap on the open page would land on one of its rows).
    /// </summary>
    private static void ShowWaiting(HeadlessHost host, ChallengeFriendsMainMenu page)
    {
        MainMenuOpenPageOrder startPages = EngineObject.FindObjectOfType<MainMenuOpenPageOrder>()!;
        host.RunUntilReal(() => startPages.IsChallengesDone, "the start-up pages' answers");
        // The start-up pages may already have opened the waiting challenges, as they do when one
        // waits for the player; the tap is then left out.
        if (page.CurrentActivePageIndex != ChallengeFriendsMainMenu.IncomingPage) host.Tap("/Menu/Social/Challenges");
    }

    /// <summary>The receiver accepts the one waiting challenge and plays: its level opens from the loading page.</summary>
    private static void OpenChallengeLevel(HeadlessHost host)
    {
        var page = MenuRun.Find("/Menu/Challenges").GetComponent<ChallengeFriendsMainMenu>()!;
        // Exactly one waiting challenge is required, since the method accepts the first row
        // without looking at who sent it.
        host.RunUntilReal(() => page.WaitingCount == 1, "the badge");
        ShowWaiting(host, page);
        Transform rows = page.ChallengesListContent!;
        host.RunUntilReal(() => rows.childCount == 1 && !page.IsRefreshing, "the waiting challenge");
        host.Tap($"{Page}/Incoming/List/Content/{rows.GetChild(0).name}/Accept");
        host.Tap("/Menu/Challenges/Versus/Panel/Play");
        // The level is downloaded and opened from the loading page, so this wait gets a longer
        // limit of 20 seconds.
        host.RunUntilReal(() => SceneManager.GetActiveScene().name == "QF_" + Level, "the challenge's level", 20);
    }

    private static string ChapterTitle => UtilityClass.GetLevelCategoryProperName(EnumLevelCategory.QF1);

    /// <summary>One copy's turn: its own data folder and device, the shared service, document store and content server.</summary>
    private T Turn<T>(string player, Func<HeadlessHost, T> play)
    {
        // Everything a turn changes on the platform is set after the host is created and before
        // the menu starts, since the start-up already makes requests. The host is disposed at the
        // end, so a player's next turn is a new start of the game that finds its earlier state
        // only in the data folder and the shared services.
        using var host = new HeadlessHost();
        // The folder goes by the player's name, so a second turn of the same player carries on
        // from their own save.
        host.Runtime.Application.DataPath = Path.Combine(_root, player);
        host.Runtime.Service<HttpService>().ReachabilityOverride = NetworkReachability.ReachableViaLocalAreaNetwork;
        PlatformServices.Current.CloudFile = new CloudStoreFile(Path.Combine(_root, "cloud.sqlite"));
        // Recorded before the play runs, so the play can already ask the web service as this
        // player.
        _devices[player] = Quillfen.Engine.Device.SystemInfo.deviceUniqueIdentifier;
        PlatformServices.Current.GameServicesOptions = new Quillfen.Platform.GameServices.GameServicesOptions { SignedOut = true };
        LocalGameWeb.Use(_web);
        // This assembly's own components are registered too, so that scenes can name them; the
        // fixture room comes from these tests.
        ComponentCatalog.Current.RegisterAssembly(typeof(ChallengeTwoPlayersTests).Assembly);
        ContentManager.contentRoot = _content.Url + "/content";
        UtilityData.LocalizationLevelFilePathPrimary = _content.Url + "/text/" + UtilityData.LOCALIZATION_FILE_NAME;
        UtilityData.LocalizationLevelFilePathAlternative = _content.Url + "/text-mirror/" + UtilityData.LOCALIZATION_FILE_NAME;
        // No adverts: a challenge's loading page would show one whenever it can.
        MenuRun.Menu(host, MenuRun.Returning(game => (game.StartingWelcomeBonusClaimed, game.noAds) = (true, true)));
        // The play starts only when no request is open, so late start-up answers do not change the
        // menu while it is being tapped.
        host.RunUntilReal(() => host.Runtime.Service<HttpService>().ActiveCount == 0, "the start-up requests' answers");
        T result = play(host);
        // The other player's turn depends on what this one sent, so open requests are finished and
        // the platform is idle before the host goes away. An exception in the play skips this.
        host.RunUntilReal(() => host.Runtime.Service<HttpService>().ActiveCount == 0, "the last requests' answers");
        PlatformServices.Current.WaitIdle();
        return result;
    }

    private static string Created(HeadlessHost host, string name) => Profile.TwoPlayersTests.Created(host, name).PlayerID;

    /// <summary>
    /// Asks the web service in-process, without the game's own HTTP layer, with the player's id as
    /// the only field. The device must have had a turn, or the lookup throws.
    /// </summary>
    private string Answer(string device, string script, string player)
        => _web.Answer(script, new GameWebCall(_devices[device], new Dictionary<string, string> { ["PlayerID"] = player }))!;
}
