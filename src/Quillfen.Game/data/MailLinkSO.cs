using System.Globalization;
using UTF;

namespace Zarvo_Plim;

/// <summary>A prepared support mail: the game, its version and a form for the player to fill in.</summary>
public sealed class MailLinkSO
{
    public const string subj = "Regarding Issue/Feedback";

    public readonly string GameName = UtilityData.supportMailGameName;

    /// <summary>The app's version code.</summary>
    public readonly float version = UtilityClass.GetBundleVersionCode();

    public readonly string mailTo;

    public MailLinkSO() => mailTo = SupportMail.WithCopies + "&subject=" + SupportMail.Escape(subj) + "&body=" + SupportMail.Escape(myMess);

    public string myMess => "Hello Plim,\n\nGame: " + GameName + "\nFor Version: 1." + version.ToString(CultureInfo.InvariantCulture)
        + "\n\nWrite Your Issue : \nFor Level: \nComment : ";
}
