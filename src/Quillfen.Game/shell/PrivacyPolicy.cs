using Quillfen.Engine.Device;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The privacy and contact panel: the policy text starts at the top each time it is shown; Contact opens a support
/// mail with the subject and body in the player's language. Subject and body are always percent-encoded, whatever
/// the language, so that no text can add fields or recipients to the mail link.
/// </summary>
public sealed class PrivacyPolicy : Behaviour
{
    /// <summary>Text keys: index 1 the subject, index 2 the body.</summary>
    public string[] mailTextLocalize = { "QF_C_Mail_Body", "QF_C_Mail_Subject", "QF_C_Mail_Body" };

    public LocalizeText? MailBodyText;
    public LocalizeText? MailSubjectText;
    public Button? contactUs;
    public Button? cloase;
    public GameObject? PrivacyPanel;
    public ScrollRect? privacyScrollView;

    protected override void OnEnable() => MoveScrollViewHorizontally(1f);

    protected override void Start()
    {
        contactUs?.onClick.AddListener(OnContactUsClick);
        cloase?.onClick.AddListener(Close);
    }

    /// <summary>Sets the text's vertical scroll position (1 is the top), clamped to 0 to 1.</summary>
    public void MoveScrollViewHorizontally(float position)
    {
        if (privacyScrollView is not null) privacyScrollView.verticalNormalizedPosition = Math.Clamp(position, 0f, 1f);
    }

    public void OnContactUsClick()
    {
        AppInfo.OpenURL(ContactLink());
        UtilityClass.AnalyticsForMail();
    }

    /// <summary>The contact mail link: the body as the hidden body label shows it, the subject in the current language.</summary>
    public string ContactLink()
    {
        string body = MailBodyText?.TextUI?.text ?? LocalizationManager.Localize(mailTextLocalize[2]);
        string subject = LocalizationManager.Localize(mailTextLocalize[1]);
        if (MailSubjectText is not null) MailSubjectText.LocalizationKey = mailTextLocalize[1];
        return SupportMail.ToSupportWithCopies("Regarding " + subject, body);
    }

    public void Close() => PrivacyPanel.SetShown(false);

    public void ShareMail()
    {
        string subject = LocalizationManager.Localize(mailTextLocalize[1]);
        string body = LocalizationManager.Localize(mailTextLocalize[2]);
        if (MailBodyText is not null) MailBodyText.LocalizationKey = mailTextLocalize[2];
        AppInfo.OpenURL(SupportMail.ToSupport("Regarding " + subject, body));
    }
}
