using UTF;

namespace Zarvo_Plim;

/// <summary>
/// Mail links to the support address. Subject and body are always percent-encoded, so a text with "&amp;", "?" or
/// a line break stays the mail's text and cannot add fields or recipients to the link.
/// </summary>
public static class SupportMail
{
    /// <summary>"mailto:" with the support address and its copy list; the subject follows after "&amp;subject=".</summary>
    public static string WithCopies => "mailto:" + UtilityData.supportMailAddress + "?cc=" + UtilityData.supportMailCopyAddresses;

    /// <summary>A mail to the support address alone.</summary>
    public static string ToSupport(string subject, string body) => "mailto:" + UtilityData.supportMailAddress + "?subject=" + Escape(subject) + "&body=" + Escape(body);

    /// <summary>A mail to the support address and its copy list.</summary>
    public static string ToSupportWithCopies(string subject, string body) => WithCopies + "&subject=" + Escape(subject) + "&body=" + Escape(body);

    /// <summary>Percent-encodes every character outside the unreserved set.</summary>
    public static string Escape(string? text) => Uri.EscapeDataString(text ?? "");
}
