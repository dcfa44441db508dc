using Quillfen.Engine.Device;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// Opens the maker's pages and composes support mails; its operations are bound to buttons. The mail texts are
/// fetched through two localised labels, so the mail is written in the player's language.
/// </summary>
public sealed class WeblinkManager : Behaviour
{
    public LocalizeText? MailBodyText;
    public LocalizeText? MailSubjectText;

    /// <summary>The body, the subject and the body again.</summary>
    public string[] mailTextLocalize = { "QF_C_Mail_Body", "QF_C_Mail_Subject", "QF_C_Mail_Body" };

    /// <summary>The support mail with its copy list; the localised subject and the body follow.</summary>
    public string MailText = SupportMail.WithCopies + "&subject=Regarding ";

    // The body label holds the chapter's text before any click.
    protected override void Start() => GetMailBodyText();

    /// <summary>Opens the page of the link and reports which page it was.</summary>
    public void OnLinkClick(WeblinkSO? link)
    {
        if (link is null) return;
        UtilityClass.OpenWebLink(link.url);
        switch (link.id)
        {
            case 1: UtilityClass.AnalyticsForWhatsAppNumber(); break;
            case 2: UtilityClass.AnalyticsForInstagram(); break;
            case 3: UtilityClass.AnalyticsForSocialPage(); break;
            case 4: UtilityClass.AnalyticsForTwitter(); break;
            case 5: UtilityClass.AnalyticsForWhatsAppChannel(); break;
        }
    }

    /// <summary>Opens the support mail, with copies, about the current chapter.</summary>
    public void OnMailLinkClick()
    {
        string body = MailBodyText?.TextUI?.text ?? "";
        AppInfo.OpenURL(MailText + SupportMail.Escape(GetMailSubject()) + "&body=" + SupportMail.Escape(body));
        UtilityClass.AnalyticsForMail();
    }

    /// <summary>Opens a mail to the support address alone.</summary>
    public void ShareMail()
    {
        string subject = "Regarding " + GetMailString(1);
        string body = GetMailBodyText();
        AppInfo.OpenURL(SupportMail.ToSupport(subject, body));
    }

    /// <summary>The current chapter's mail body ("QF_C_Mail_Body_QF2"), left in the body label.</summary>
    public string GetMailBodyText() => Localized(MailBodyText, "QF_C_Mail_Body_QF" + ((int)UtilityData.CurrentCategory + 1));

    public string GetMailSubject() => GetMailString(1, MailSubjectText);

    /// <summary>The text of key <paramref name="index"/> of <see cref="mailTextLocalize"/>, fetched through the body label.</summary>
    public string GetMailString(int index) => GetMailString(index, MailBodyText);

    private string GetMailString(int index, LocalizeText? label)
        => index >= 0 && index < mailTextLocalize.Length ? Localized(label, mailTextLocalize[index]) : "";

    /// <summary>Shows the key in the label and reads the text back; without a label the text store answers directly.</summary>
    private static string Localized(LocalizeText? label, string key)
    {
        if (label?.TextUI is null) return LocalizationManager.Localize(key);
        label.localizationKey = key;
        label.SetLocalizationText();
        return label.TextUI.text;
    }
}
