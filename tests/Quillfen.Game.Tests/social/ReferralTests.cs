/*
 * Follows invite and gift credits from a shared link, through another copy's install, to the coins
 * of the sharer. SocialPhones runs the copies one turn at a time against one web service and one
 * cloud file, and a token reaches a new copy through InstallReferrer, which has to be set before
 * that copy's first turn. ShareInviteLink produces an invite token, Coins reads the credit waiting
 * in the realtime database, and Balance reads the gift credit held by the web service. The tests
 * compare these with the player's GameData to tell a credit that waits from one that is paid and
 * one that is taken off.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Shell;
using Quillfen.Platform;
using Quillfen.Platform.CloudStore;
using Quillfen.Platform.RealtimeDb;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Social;

/// <summary>
/// xUnit runs the classes of one collection one after another, so these tests, which wait on real
/// time, do not compete with others in the same collection.
/// </summary>
[Collection(RealTimeCollection.Name)]
public sealed class ReferralTests : IDisposable
{
    private const string Invite = "/Menu/Settings/Referral";
    /// <summary>
    /// Each test gets a new instance and so its own service, cloud file and players; a name such as
    /// alice starts again as a fresh install.
    /// </summary>
    private readonly SocialPhones _phones = new();

    public void Dispose() => _phones.Dispose();

    [Fact]
    public void Two_installs_through_a_shared_link_pay_the_sharer_once_at_its_next_start()
    {
        string token = ShareInviteLink();
        _phones.InstallReferrer = token;
        _phones.Turn("bob", _ => Assert.Equal(2, DataManager.Instance.gameData.InstallThroughLink));
        _phones.Turn("carol", _ => { });
        // Cleared before Coins is asked, because every turn is handed the current referrer and the
        // first Coins call installs a new copy named reader, which could otherwise count as a
        // third install.
        _phones.InstallReferrer = "";
        // Bob's and Carol's installs are worth 10 coins each, and they wait here because Alice has
        // not started since.
        Assert.Equal(20L, Coins("alice"));

        int before = 0;
        _phones.Turn("alice", host =>
        {
            GameData game = DataManager.Instance.gameData;
            // Two friends raise referredCount by one, since it counts the payment and not the
            // installs. A pending amount of 0 shows that the paid coins have also left the
            // database.
            host.RunUntilReal(() => game.referredCount == 1 && game.referralCoinsPaidPending == 0, "the referral coins paid and taken off");
            // Read after the payment, so the equal count after Claim shows that the button closes
            // the panel without adding the coins a second time.
            before = game.GoldCoinCount;
            MenuRun.Find("/Menu/Settings").SetActive(true);
            host.Tap("/Menu/Settings/Panel/Invite");
            host.RunFor(4.5f);
            Assert.True(MenuRun.Shown(Invite + "/Reward"));
            Assert.Equal("2", MenuRun.Find(Invite + "/Reward/Panel/Friends/Count").GetComponent<Text>()!.text);
            Assert.Equal(1, game.achievementData.InviteFriendsCount);
            host.Tap(Invite + "/Reward/Panel/Claim");
            host.RunFor(2f);
            Assert.False(MenuRun.Shown(Invite + "/Reward"));
            Assert.Equal(before, game.GoldCoinCount);
        });
        Assert.Equal(0L, Coins("alice"));

        _phones.Turn("alice", host =>
        {
            host.RunForReal(0.5);
            // One more start with an empty node must change neither the gold nor the payment
            // count.
            Assert.Equal((before, 1), (DataManager.Instance.gameData.GoldCoinCount, DataManager.Instance.gameData.referredCount));
        });
    }

    [Fact]
    public void Coins_paid_before_their_removal_failed_are_not_paid_again_and_later_credits_stay()
    {
        string token = ShareInviteLink();
        _phones.InstallReferrer = token;
        _phones.Turn("bob", _ => { });
        _phones.InstallReferrer = "";

        int paid = 0;
        _phones.Turn("alice", host =>
        {
            GameData game = DataManager.Instance.gameData;
            host.RunUntilReal(() => game.referredCount == 1, "the referral coins paid");
            // Leaves time for the failing removal to come back. The pending amount must still be
            // 10 then, as that is the device's record of coins paid but not yet taken off.
            host.RunForReal(0.3);
            Assert.Equal(10, game.referralCoinsPaidPending);
            paid = game.GoldCoinCount;
        }, services => services.RealtimeDatabase = new NoTakingOff(new LocalRealtimeDatabase(services.CloudFile)));
        // The payment succeeded but the removal did not, so Bob's 10 coins are still in the node
        // although Alice already has them.
        Assert.Equal(10L, Coins("alice"));

        _phones.InstallReferrer = token;
        _phones.Turn("carol", _ => { });
        _phones.InstallReferrer = "";
        _phones.Turn("alice", host =>
        {
            GameData game = DataManager.Instance.gameData;
            // The node now holds 20, 10 from Bob and 10 from Carol, and the device remembers 10 as
            // paid. This start pays the difference of 10 and takes off all 20, which leaves the
            // node at 0.
            host.RunUntilReal(() => game.referredCount == 2 && game.referralCoinsPaidPending == 0, "Carol's coins paid, Bob's taken off");
            Assert.Equal(paid + 10, game.GoldCoinCount);
        });
        Assert.Equal(0L, Coins("alice"));
    }

    [Fact]
    public void An_install_from_a_gift_link_credits_its_sender_once_who_is_paid_before_the_credit_leaves_the_service()
    {
        int gold = _phones.Turn("alice", _ => DataManager.Instance.gameData.GoldCoinCount);
        string token = "";
        // The token carries Alice's device id, which Devices knows because her turn above came
        // first.
        _phones.Turn("reader", _ => token = ShareLinks.Token(new GiftShareData { playerId = _phones.Devices["alice"], gameName = UtilityData.gameName },
            UtilityData.keyLinkDownload, UtilityData.ivLinkDownload));
        _phones.InstallReferrer = token;
        _phones.Turn("bob", host =>
        {
            Assert.True(UtilityData.InstallReceived);
            Assert.Equal([_phones.Devices["alice"]], DataManager.Instance.gameData.recentGiftFriends);
        });
        _phones.InstallReferrer = "";

        // A run that ends before the gift page pays (here the menu's gift page never starts) leaves the credit where it is.
        _phones.Turn("alice", host =>
        {
            host.RunUntilReal(() => UtilityData.GiftReceived, "the gift coins found");
            host.RunForReal(0.5);
            // The credit is found and its amount is known, but the gold has not moved and no
            // sender is noted, so the service must go on holding it.
            Assert.Equal((gold, UtilityData.GiftShareCoins), (DataManager.Instance.gameData.GoldCoinCount, UtilityData.GiftedCoins));
            Assert.Empty(DataManager.Instance.gameData.giftsFromSendersNames);
        }, _ => SceneManager.sceneLoaded += HideGiftPage);
        // Taken off before Alice's next turn, which needs the gift page visible in order to be
        // paid.
        SceneManager.sceneLoaded -= HideGiftPage;
        Assert.Equal(UtilityData.GiftShareCoins, Balance("alice"));

        _phones.Turn("alice", host =>
        {
            // The payment comes before the removal, so once the balance reaches 0 the gold must
            // already be there.
            host.RunUntilReal(() => Balance("alice") == 0, "the paid sender taken off");
            Assert.Equal(gold + UtilityData.GiftShareCoins, DataManager.Instance.gameData.GoldCoinCount);
            // The balance named its sender, and the device keeps that name, without Bob's device id.
            Assert.NotEqual(_phones.Devices["bob"], Assert.Single(DataManager.Instance.gameData.giftsFromSendersNames));
            Assert.True(MenuRun.Shown("/Menu/Gifts/Received"));
        });
        _phones.Turn("alice", host =>
        {
            host.RunForReal(0.5);
            Assert.Equal((false, gold + UtilityData.GiftShareCoins), (UtilityData.GiftReceived, DataManager.Instance.gameData.GoldCoinCount));
        });
    }

    private static void HideGiftPage(Scene scene, LoadSceneMode mode)
    {
        if (scene.name == UtilityData.newMainMenuSceneName) MenuRun.Find("/Menu/Gifts").SetActive(false);
    }

    /// <summary>
    /// The rows are the organic referrer, a campaign string that holds no token, and a word that
    /// cannot be read as one.
    /// </summary>
    [Theory]
    [InlineData(ReferralManager.OrganicReferrer)]
    [InlineData("utm_source=x&gbraid=1")]
    [InlineData("NOTATOKEN")]
    public void An_organic_or_unreadable_install_referrer_records_nothing_and_is_asked_once(string referrer)
    {
        _phones.InstallReferrer = referrer;
        _phones.Turn("bob", _ =>
        {
            GameData game = DataManager.Instance.gameData;
            // The check is marked as done even though no install was recorded; that flag is what
            // keeps a later start from asking again.
            Assert.Equal((0, true), (game.InstallThroughLink, game.OneTimeRefferalCheck));
        });
    }

    /// <summary>Alice shares the invite link from the settings page; the token is the link's last parameter.</summary>
    [Fact]
    public void No_log_line_names_a_device_or_a_token_that_carries_one()
    {
        var lines = new List<string>();
        // Copies the lines while the turn is still running, because Turn disposes its host on
        // return.
        void Keep(Quillfen.Engine.Testing.HeadlessHost host) => lines.AddRange(host.Lines.Select(l => l.Text));
        string token = ShareInviteLink(Keep);
        _phones.InstallReferrer = token;
        _phones.Turn("bob", Keep);
        _phones.Turn("alice", Keep);

        // Looks for each device id both as plain text and as the Base64 of its UTF-8 bytes, and
        // for the shared token as a whole.
        string[] identities = _phones.Devices.Values.SelectMany(d => new[] { d, Convert.ToBase64String(System.Text.Encoding.UTF8.GetBytes(d)) }).Append(token).ToArray();
        Assert.DoesNotContain(lines, line => identities.Any(id => line.Contains(id, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Plays Alice's turn and cuts the known link off the shared text, which leaves the token. The
    /// callback runs inside that turn, after the share. Call it before anything else is shared,
    /// since Shared gathers the requests of all turns and exactly one is expected.
    /// </summary>
    private string ShareInviteLink(Action<Quillfen.Engine.Testing.HeadlessHost>? after = null)
    {
        _phones.Turn("alice", host =>
        {
            MenuRun.Find("/Menu/Settings").SetActive(true);
            host.Tap("/Menu/Settings/Panel/Invite");
            host.Tap(Invite + "/Panel/Share");
            Assert.True(DataManager.Instance.gameData.IsUserShareThroughLink);
            after?.Invoke(host);
        });
        Quillfen.Platform.Share.ShareRequest shared = Assert.Single(_phones.Shared);
        Assert.Equal(ReferralUIManager.ChooserTitle, shared.Title);
        Assert.StartsWith(UtilityData.ReferralLink, shared.Text);
        return shared.Text[UtilityData.ReferralLink.Length..];
    }

    [Fact]
    public void An_invite_code_of_the_other_platforms_tracker_credits_its_sharer_and_the_own_code_is_ignored()
    {
        _phones.Turn("alice", _ => { });
        _phones.Turn("bob", host =>
        {
            ReferralManager referrals = ReferralManager.Instance!;
            GameData game = DataManager.Instance.gameData;
            referrals.ProcessReferredTokenIOS(Quillfen.Engine.Device.SystemInfo.deviceUniqueIdentifier);
            // The device's own id must leave the count at 0, so that the 2 below can come from
            // Alice's code alone.
            Assert.Equal(0, game.InstallThroughLink);
            referrals.ProcessReferredTokenIOS(_phones.Devices["alice"]);
            Assert.Equal((2, _phones.Devices["alice"]), (game.InstallThroughLink, game.referredPerson));
        });
        Assert.Equal(10L, Coins("alice"));
    }

    [Fact]
    public void The_tracker_asks_the_service_for_an_invite_once_per_install_when_the_terms_are_accepted()
    {
        // Uses a host of its own and not a turn, because Turn plays through to the main menu while
        // this test has to stop at the title's privacy strip.
        using var host = new HeadlessHost();
        host.Runtime.Service<Quillfen.Engine.Net.HttpService>().ReachabilityOverride = Quillfen.Engine.Net.NetworkReachability.ReachableViaLocalAreaNetwork;
        LocalGameWeb.Use(_phones.Web);
        DataManager data = Data.TitleScene.Start(host);

        // The strip's Accept, as a new player taps it on the first start.
        Button accept = MenuRun.Find("/TitleCanvas/PrivacyStrip/Accept").GetComponent<Button>()!;
        accept.onClick.Invoke();
        host.RunUntilReal(() => host.Lines.Any(l => l.Text == "No referral code found."), "the service's answer");
        Assert.True(data.gameData.OneTimeReferralCheck);
        // A second acceptance stands for asking again; the answer's log line must still appear
        // once after the wait.
        accept.onClick.Invoke();
        host.RunForReal(0.3);
        Assert.Single(host.Lines, l => l.Text == "No referral code found.");
    }

    /// <summary>
    /// Plays a whole turn as reader to get at the database, so it belongs between turns and not
    /// inside one. A missing node and a value that is not a long both come back as 0.
    /// </summary>
    private long Coins(string player)
    {
        long coins = -1;
        _phones.Turn("reader", host =>
        {
            Task<TreeNode> read = PlatformServices.Current.RealtimeDatabase.ReadAsync("referrals/" + _phones.Devices[player] + "/Coins");
            host.RunUntilReal(() => read.IsCompleted, "the referral node");
            coins = read.Result.Value is long n ? n : 0;
        });
        return coins;
    }

    /// <summary>The gift-coins balance the service holds for a device, asked as that device.</summary>
    private long Balance(string player)
    {
        // Asks the service object directly, without a host or a turn, which lets a test poll it
        // while another player's turn is running.
        string reply = _phones.Web.Answer("get_coins.php", new Quillfen.Platform.GameWeb.GameWebCall(_phones.Devices[player], new Dictionary<string, string>
        {
            ["api_key"] = "k", ["user_id"] = _phones.Devices[player], ["gamename"] = UtilityData.gameName,
        }))!;
        return System.Text.Json.JsonDocument.Parse(reply).RootElement.GetProperty("total_coins").GetInt64();
    }

    /// <summary>The realtime database of a device whose removals of paid coins fail.</summary>
    private sealed class NoTakingOff(IRealtimeDatabase inner) : IRealtimeDatabase
    {
        public Task<CloudStatus> CheckReadyAsync() => inner.CheckReadyAsync();

        public Task<TreeNode> ReadAsync(string path) => inner.ReadAsync(path);

        public Task WriteAsync(string path, object? value) => inner.WriteAsync(path, value);

        public Task UpdateChildrenAsync(string path, IReadOnlyDictionary<string, object?> children) => inner.UpdateChildrenAsync(path, children);

        /// <summary>
        /// A negative delta is a removal and fails as if offline; credits of zero or more pass
        /// through. Reads and writes work too, so the game can pay the coins but not take them off.
        /// </summary>
        public Task<long> IncrementAsync(string path, long delta)
            => delta < 0 ? Task.FromException<long>(new CloudStoreException(CloudStoreError.Unavailable, "offline")) : inner.IncrementAsync(path, delta);
    }
}
