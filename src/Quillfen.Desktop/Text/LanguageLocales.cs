namespace Quillfen.Desktop.Text;

/// <summary>The game's language names (as the text store spells them) to the BCP-47 tags fonts are picked by.</summary>
public static class LanguageLocales
{
    private static readonly Dictionary<string, string> Tags = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ENGLISH"] = "en", ["ARABIC"] = "ar", ["FRENCH"] = "fr", ["GERMAN"] = "de", ["GREEK"] = "el",
        ["ITALIAN"] = "it", ["POLISH"] = "pl", ["PORTUGUESE"] = "pt", ["RUSSIAN"] = "ru", ["TURKISH"] = "tr",
        ["CHINESE_SIMPLIFIED"] = "zh-CN", ["CHINESE_TRADITIONAL"] = "zh-TW", ["DANISH"] = "da", ["JAPANESE"] = "ja",
        ["KOREAN"] = "ko", ["MALAY"] = "ms", ["SPANISH"] = "es", ["SWEDISH"] = "sv", ["VIETNAMESE"] = "vi",
        ["DUTCH"] = "nl", ["CZECH"] = "cs", ["HEBREW"] = "he", ["INDONESIAN"] = "id", ["THAI"] = "th",
        ["HUNGARIAN"] = "hu", ["HINDI"] = "hi",
    };

    /// <summary>The tag of a language name (any letter case), or null for a name the game does not have.</summary>
    public static string? For(string? languageName)
        => languageName is not null && Tags.TryGetValue(languageName, out string? tag) ? tag : null;
}
