/*
 * Taps the invite buttons in the running menu and reads back the links they hand out. The
 * constructor brings up the menu and then swaps in a RecordingShare, so each tap adds a request to
 * the list and is reported as shared at once. Each test opens its page, lets two frames pass,
 * taps, and decodes the token with the Token helper. The decoded payload must name this device,
 * which is how an install through the link finds its sharer.
 */
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Shell;
using Quillfen.Platform;
using Quillfen.Platform.Share;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Social;

/// <summary>The share buttons where the pages place them, tapped in the running menu.</summary>
public sealed class ShareButtonsTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<ShareRequest> _shared = new();

    public ShareButtonsTests()
    {
        MenuRun.Menu(_host);
        // Has to be in place before the first tap, or the request would go to another share sheet
        // and the list would stay empty.
        PlatformServices.Current.Share = new RecordingShare(_shared);
    }

    public void Dispose() => _host.Dispose();

    private static string Device => Quillfen.Engine.Device.SystemInfo.deviceUniqueIdentifier;

    [Fact]
    public void The_daily_gift_pages_invite_panel_shares_the_promotion_link_and_notes_that_it_was_shown()
    {
        var page = MenuRun.Find("/Menu/DailyGiftPage").GetComponent<DailyGiftPage>()!;
        page.ShowDailyGift();
        page.OpenInvitePanel();
        _host.RunFrames(2);
        Assert.True(UtilityData.onTimeShowInviteFriends);

        _host.Tap("/Menu/DailyGiftPage/Invite/Panel/Share");
        ShareRequest shared = Assert.Single(_shared);
        Assert.Equal(ShareLinks.JoinSubject, shared.Subject);
        // This link is encrypted with the promotion key pair, unlike the other two pages' links,
        // so decoding it with the general key would not give back the payload.
        var token = Token<ReferralDataPromotion>(shared.Text, ShareLinks.JoinText + UtilityData.ReferralLink, UtilityData.keyPromotion, UtilityData.ivPromotion);
        Assert.Equal((Device, true), (token.playerName, token.isPromotion));
        Assert.True(DataManager.Instance.gameData.IsUserShareThroughLink);
    }

    [Fact]
    public void The_challenges_pages_invite_sends_a_fresh_challenge_link_at_every_tap()
    {
        MenuRun.Find("/Menu/Challenges/Page").SetActive(true);
        _host.RunFrames(2);
        _host.Tap("/Menu/Challenges/Page/Panel/Invite");
        _host.Tap("/Menu/Challenges/Page/Panel/Invite");

        // Both taps must get through: RecordingShare finishes each share at once, so the first
        // leaves no chooser open when the second comes.
        Assert.Equal(2, _shared.Count);
        Assert.All(_shared, shared => Assert.Equal(DailyChallengeShare.ChooserTitle, shared.Title));
        var token = Token<ReferralData>(_shared[0].Text, UtilityData.ReferralLink, UtilityData.key, UtilityData.iv);
        // The challenge names the sender's current level, so a change to what CurrentLevel holds
        // shows up here.
        Assert.Equal((Device, DataManager.Instance.gameData.CurrentLevel), (token.name, token.Challanged.LevelNumber));
    }

    [Fact]
    public void The_friends_pages_invite_shares_the_referral_link_naming_this_device()
    {
        MenuRun.Find("/Menu/Profile/FriendsPage").SetActive(true);
        _host.RunFrames(2);
        _host.Tap("/Menu/Profile/FriendsPage/Panel/Invite");

        ShareRequest shared = Assert.Single(_shared);
        Assert.Equal(ShareLinks.JoinSubject, shared.Subject);
        Assert.Equal(Device, Token<ReferralData>(shared.Text, ShareLinks.JoinText + UtilityData.ReferralLink, UtilityData.key, UtilityData.iv).name);
    }

    /// <summary>The payload of the token a shared text ends with.</summary>
    private static T Token<T>(string text, string before, string key, string iv) where T : class, new()
    {
        // The prefix is checked before the text is cut at its length; otherwise a changed message
        // would surface as a confusing decryption failure.
        Assert.StartsWith(before, text);
        string? json = DataManager.Instance.DecryptString(text[before.Length..], key, iv);
        Assert.NotNull(json);
        return RecordJson.FromJson<T>(json);
    }
}
