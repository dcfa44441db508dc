/*
 * Tests what leaves the game through links, mail and the share sheet. OpenedLinks and
 * RecordingAnalytics capture the opened addresses and reported events, so tests compare text and
 * open nothing. MailPage builds a support page with known localized texts, and MailFields takes
 * the resulting mailto link apart again to show that the text survives the trip. HeldShareSheet
 * keeps each share open until the test completes it, which makes the order of closing and
 * refocusing testable.
 */
using Quillfen.Engine.Testing;
using Quillfen.Engine.UI;
using Quillfen.Game.Tests.Core;
using Quillfen.Platform;
using Quillfen.Platform.Share;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Data;

public class WebLinkTests
{
    /// <summary>
    /// Only absolute http and https addresses pass; other schemes, a relative path and an empty
    /// link are ignored without an error.
    /// </summary>
    [Theory]
    [InlineData("https://store.quillfen.example/apps/tinkertower", true)]
    [InlineData("http://store.quillfen.example/apps/tinkertower", true)]
    [InlineData("mailto:someone@example.com", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=tinkertower", false)]
    [InlineData("apps/tinkertower", false)]
    [InlineData("", false)]
    public void The_promotion_panel_opens_only_web_pages(string link, bool opens)
    {
        using var host = new HeadlessHost();
        DataManager manager = TitleScene.Start(host);
        List<string> opened = OpenedLinks.Record(host);
        // Both methods get the same link, so the count is 2 when it is accepted and 0 when not.
        UtilityData.currentFullPromotionLink = UtilityData.currentFullPromotionLinkCongratualtionPage = link;

        manager.RedirectLink();
        manager.RedirectLinkCongratulations();

        Assert.Equal(opens ? 2 : 0, opened.Count);
    }

    [Theory]
    [InlineData(1, "WhatsApp_Number_Clicked")]
    [InlineData(2, "Instagram_Clicked")]
    [InlineData(3, "FaceBook_Clicked")]
    [InlineData(4, "Twitter_Clicked")]
    [InlineData(5, "WhatsApp_Channel_Clicked")]
    [InlineData(0, null)]
    [InlineData(6, null)]
    public void A_web_link_opens_its_page_and_reports_which_page_it_was(int id, string? analyticsEvent)
    {
        using var host = new HeadlessHost();
        List<string> opened = OpenedLinks.Record(host);
        RecordingAnalytics analytics = RecordingAnalytics.Install();
        UtilityData.cloudServicesInstantiated = 1;
        WeblinkManager links = new GameObject("Links").AddComponent<WeblinkManager>();

        links.OnLinkClick(new WeblinkSO { id = id, url = "https://social.quillfen.example/quillfen" });
        // The link is not opened, but the click is still reported, which is why a known id gives
        // two events for one opened page. Ids 0 and 6 open the page and report nothing.
        links.OnLinkClick(new WeblinkSO { id = id, url = "file:///home/player/.ssh/id_rsa" });

        Assert.Equal(new[] { "https://social.quillfen.example/quillfen" }, opened);
        Assert.Equal(analyticsEvent is null ? [] : new[] { analyticsEvent, analyticsEvent }, analytics.Events.Select(e => e.Name));
    }

    /// <summary>
    /// Holds characters that have a meaning inside a mailto link. Left unescaped, "&amp;" would end
    /// the body field early and "#" would end the query.
    /// </summary>
    private const string Body = "Hi & welcome?\ncc=intruder@example.com #2";

    /// <summary>
    /// The language and texts are set after the title scene has started and before the page exists.
    /// The frame at the end lets the new components start before a test uses them.
    /// </summary>
    private static WeblinkManager MailPage(HeadlessHost host, string language)
    {
        TitleScene.Start(host).gameData.currentLang = language;
        LocalizationManager.DictionaryList["QF_C_Mail_Body_QF2"] = Body;
        LocalizationManager.DictionaryList["QF_C_Mail_Subject"] = "Stuck & lost";
        WeblinkManager page = new GameObject("Links").AddComponent<WeblinkManager>();
        page.MailBodyText = Label("Body");
        page.MailSubjectText = Label("Subject");
        host.RunFrames(1);
        return page;
    }

    private static LocalizeText Label(string name)
    {
        var label = new GameObject(name);
        label.AddComponent<Text>();
        return label.AddComponent<LocalizeText>();
    }

    /// <summary>The fields of a mailto link, decoded.</summary>
    private static Dictionary<string, string> MailFields(string link)
    {
        Assert.StartsWith("mailto:support@quillfen.example?", link);
        // Fields are split before they are decoded, so an unescaped "&" in a value shows up as an
        // extra field. Splitting at the first "=" alone keeps later ones in the value, and a
        // repeated field name makes ToDictionary throw.
        return link[(link.IndexOf('?') + 1)..].Split('&').Select(f => f.Split('=', 2))
            .ToDictionary(f => f[0], f => Uri.UnescapeDataString(f[1]));
    }

    [Theory]
    [InlineData("ARABIC")]
    [InlineData("HEBREW")]
    [InlineData("ENGLISH")]
    public void A_support_mail_carries_its_subject_and_body_as_text_in_every_language(string language)
    {
        using var host = new HeadlessHost();
        List<string> opened = OpenedLinks.Record(host);
        RecordingAnalytics analytics = RecordingAnalytics.Install();
        UtilityData.cloudServicesInstantiated = 1;
        WeblinkManager page = MailPage(host, language);

        page.OnMailLinkClick();
        page.ShareMail();

        // OnMailLinkClick gives the first link, with copy addresses, and ShareMail the second,
        // without them. Only one Mail_Clicked is expected for the two.
        Assert.Equal(2, opened.Count);
        Dictionary<string, string> withCopies = MailFields(opened[0]);
        Assert.Equal(new[] { "cc", "subject", "body" }, withCopies.Keys);
        // The body must come back unchanged in each language, so right-to-left languages must not
        // have their text reordered for the mail.
        Assert.Equal(("Regarding Stuck & lost", Body), (withCopies["subject"], withCopies["body"]));
        Assert.Equal(UtilityData.supportMailCopyAddresses, withCopies["cc"]);
        Dictionary<string, string> alone = MailFields(opened[1]);
        Assert.Equal(new[] { "subject", "body" }, alone.Keys);
        Assert.Equal(("Regarding Stuck & lost", Body), (alone["subject"], alone["body"]));
        Assert.Equal(new[] { "Mail_Clicked" }, analytics.Events.Select(e => e.Name));
    }

    [Fact]
    public void The_prepared_mail_names_the_game_and_its_version()
    {
        using var host = new HeadlessHost();
        var mail = new MailLinkSO();

        Dictionary<string, string> fields = MailFields(mail.mailTo);

        Assert.Equal(MailLinkSO.subj, fields["subject"]);
        Assert.Equal(mail.myMess, fields["body"]);
        // The version is the device's version code behind "1.", so a code of 57 would read "1.57".
        Assert.Contains("Game: " + UtilityData.supportMailGameName + "\nFor Version: 1." + AppInfoVersion(), mail.myMess);
    }

    private static string AppInfoVersion() => Quillfen.Engine.Device.AppInfo.versionCode.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Stores the completion callback instead of calling it, so the sheet counts as open until the
    /// test invokes Done.
    /// </summary>
    private sealed class HeldShareSheet : IShareSheet
    {
        public readonly List<(ShareRequest Request, Action<ShareResult>? Done)> Shares = new();

        public void Share(ShareRequest request, Action<ShareResult>? completion = null) => Shares.Add((request, completion));
    }

    [Fact]
    public void The_share_button_hides_itself_and_shares_once_at_a_time_until_the_sheet_is_closed_and_the_game_is_back()
    {
        using var host = new HeadlessHost();
        var sheet = new HeldShareSheet();
        PlatformServices.Current.Share = sheet;
        var obj = new GameObject("Share");
        obj.AddComponent<Button>();
        ShareButton share = obj.AddComponent<ShareButton>();
        host.RunFrames(1);
        // The button hides its own object once the first frame has run, so the test has to show it
        // again before clicking.
        Assert.False(obj.activeSelf);
        obj.SetActive(true);

        share.shareButton!.onClick.Invoke();
        // The first share has not completed yet, so this second click must be ignored.
        share.shareButton.onClick.Invoke();
        Assert.Single(sheet.Shares);
        Assert.Equal((UtilityData.rateUsUrl, "Sharing Link"), (sheet.Shares[0].Request.Text, sheet.Shares[0].Request.Title));

        host.Focus(false);
        // Completing the share while the game is out of focus is not enough: the next attempt is
        // still ignored.
        sheet.Shares[0].Done!(ShareResult.Shared);
        share.ShareText();
        Assert.Single(sheet.Shares);

        // Now that the sheet is closed and focus has returned, a new share goes through.
        host.Focus(true);
        share.ShareText();
        Assert.Equal(2, sheet.Shares.Count);
    }
}
