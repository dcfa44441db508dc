/*
 * Drives the share components directly, on objects made by hand, after a title start that has
 * already been answered. Requests go to a share sheet double: RecordingShare finishes at once,
 * while Holding keeps the chooser open so that a test decides when it closes. The tests follow a
 * share from the component call to the request's text and files, and to its effects on the scene,
 * the analytics lines and the game data.
 */
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Core;
using Quillfen.Game.Tests.Data;
using Quillfen.Platform;
using Quillfen.Platform.Share;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Social;

public sealed class ShareTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<ShareRequest> _shared = new();

    public ShareTests()
    {
        TitleScene.StartAnswered(_host);
        PlatformServices.Current.Share = new RecordingShare(_shared);
        UtilityData.cloudServicesInstantiated = 1;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_first_share_is_logged_once_and_a_screenshot_share_restores_what_it_hid()
    {
        // Installed before the first share, so that the line logged for it is not missed.
        RecordingAnalytics analytics = RecordingAnalytics.Install();
        var plate = new GameObject("Plate");
        plate.AddComponent<Image>();
        var label = new GameObject("Label");
        label.transform.SetParent(plate.transform);
        var plain = new GameObject("Plain");
        var share = new GameObject("Share").AddComponent<ChallengeShare>();
        // The plate has an image and a child, the plain object has neither, so the two ways of
        // hiding are both covered.
        share.hideObjects = [plate, plain];
        _host.RunFrames(2);

        share.AddScreenShot();
        _host.RunFrames(1);
        // During the capture an object with an image keeps its place and loses its image and children.
        Assert.Equal((true, false, false, false), (plate.activeSelf, plate.GetComponent<Image>()!.enabled, label.activeSelf, plain.activeSelf));
        // The request arrives some frames after the call, once the capture is done, so the test
        // waits for it before checking that everything is visible again.
        _host.RunUntil(() => _shared.Count == 1, 3f, "the screenshot share");
        Assert.Equal((true, true, true, true), (plate.activeSelf, plate.GetComponent<Image>()!.enabled, label.activeSelf, plain.activeSelf));
        Assert.Equal(new SharedFile(DataFolder.PathOf(ScreenshotShare.ScreenshotFile), "image/png"), Assert.Single(_shared[0].Files));
        Assert.True(DataFolder.Exists(ScreenshotShare.ScreenshotFile));
        Assert.Equal(ShareLinks.ScreenshotText + UtilityData.ReferralLink + share.myToken, _shared[0].Text);

        new GameObject("Referral").AddComponent<ReferralShare>().ShareText();
        // Two shares leave three lines: the line for a first share appears once, and the second
        // share adds just its own.
        Assert.Equal(["REFERRAL REFERRAL=REFERRAL_FIRST_SHARED_LEVEL_COMPLETE", "REFERRAL REFERRAL=REFERRAL_SHARED_LEVEL_COMPLETE", "REFERRAL REFERRAL=REFERRAL_SHARED"], analytics.Lines);
        Assert.True(DataManager.Instance.gameData.IsUserShareThroughLink);
    }

    [Fact]
    public void The_invite_pages_share_opens_one_chooser_until_it_closes_and_an_add_friends_link_names_the_player()
    {
        var page = new GameObject("Invite").AddComponent<ReferralUIManager>();
        var pending = new Holding();
        PlatformServices.Current.Share = pending;
        _host.RunFrames(2);
        page.ShareText();
        page.ShareText();
        // The second call is dropped because the first chooser has not reported back. After Finish
        // a new call goes through, which makes two requests out of three calls.
        Assert.Single(pending.Requests);
        pending.Finish();
        page.ShareText();
        Assert.Equal(2, pending.Requests.Count);

        PlatformServices.Current.Share = new RecordingShare(_shared);
        // Set before the share, because the token is built from the player's id and must carry
        // this value.
        DataManager.Instance.userData.PlayerID = "ABCD2345";
        var addFriends = new GameObject("AddFriends").AddComponent<AddFriendsShare>();
        _host.RunFrames(2);
        addFriends.ShareText();
        string token = _shared[0].Text[(ShareLinks.JoinText + UtilityData.AddFriendsLink).Length..];
        string? json = DataManager.Instance.DecryptString(token, UtilityData.key, UtilityData.iv);
        Assert.Equal("ABCD2345", RecordJson.FromJson<AddFriendsShareData>(json!).playerId);
    }

    /// <summary>A chooser that stays open until the test closes it.</summary>
    private sealed class Holding : IShareSheet
    {
        /// <summary>
        /// Holds the latest completion; a new share replaces it.
        /// </summary>
        private Action<ShareResult>? _open;

        public List<ShareRequest> Requests { get; } = new();

        public void Share(ShareRequest request, Action<ShareResult>? completion = null)
        {
            Requests.Add(request);
            _open = completion;
        }

        /// <summary>
        /// Reports that nothing was shared, which must free the page for another try just as a
        /// finished share would. Without a pending completion it does nothing.
        /// </summary>
        public void Finish() => _open?.Invoke(ShareResult.NotShared);
    }
}
