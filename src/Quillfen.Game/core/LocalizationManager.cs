using System.Globalization;

namespace UTF;

/// <summary>
/// The text store: one merged table (text key to text) for the player's language, filled from the common table and
/// the tables of the levels opened. A key that is not in it reads as the key itself, so a missing text shows its
/// key and never fails. Setting <see cref="Language"/> tells the labels to read their keys again. Main thread only;
/// the state lives in the current run.
/// </summary>
public static partial class LocalizationManager
{
    public const string ENGLISH = "ENGLISH";
    public const string ARABIC = "ARABIC";
    public const string FRENCH = "FRENCH";
    public const string GERMAN = "GERMAN";
    public const string GREEK = "GREEK";
    public const string ITALIAN = "ITALIAN";
    public const string POLISH = "POLISH";
    public const string PORTUGUSE = "PORTUGUESE";
    public const string RUSSIAN = "RUSSIAN";
    public const string TURKISH = "TURKISH";
    public const string CHINESE_SIMPLIFIED = "CHINESE_SIMPLIFIED";
    public const string CHINESE_TRADITIONAL = "CHINESE_TRADITIONAL";
    public const string DANISH = "DANISH";
    public const string JAPANESE = "JAPANESE";
    public const string KOREAN = "KOREAN";
    public const string MALAY = "MALAY";
    public const string SPANISH = "SPANISH";
    public const string SWEDISH = "SWEDISH";
    public const string VIETNAMESE = "VIETNAMESE";
    public const string DUTCH = "DUTCH";
    public const string CZECH = "CZECH";
    public const string HEBREW = "HEBREW";
    public const string INDONESIAN = "INDONESIAN";
    public const string THAI = "THAI";
    public const string HUNGARIAN = "HUNGARIAN";
    public const string HINDI = "HINDI";

    private static readonly string[] LanguageNames =
    {
        ENGLISH, ARABIC, FRENCH, GERMAN, GREEK, ITALIAN, POLISH, PORTUGUSE, RUSSIAN, TURKISH, CHINESE_SIMPLIFIED,
        CHINESE_TRADITIONAL, DANISH, JAPANESE, KOREAN, MALAY, SPANISH, SWEDISH, VIETNAMESE, DUTCH, CZECH, HEBREW,
        INDONESIAN, THAI, HUNGARIAN, HINDI,
    };

    private static TextStoreState State => Runtime.Current.Service<TextStoreState>();

    /// <summary>The merged table of the current language.</summary>
    public static Dictionary<string, string> DictionaryList => State.Merged;

    /// <summary>The sheet cache, language name to table; only the text-sheet tools fill it.</summary>
    public static Dictionary<string, Dictionary<string, string>> Dictionary => State.Sheets;

    /// <summary>The current language name; setting it (even to the same value) relocalises every label.</summary>
    public static string Language
    {
        get => State.Language;
        set
        {
            State.Language = value;
            ChangeLanguage();
        }
    }

    /// <summary>Raised when the language was set; labels read their keys again.</summary>
    public static event Action OnLocalizationChanged
    {
        add => State.Changed += value;
        remove => State.Changed -= value;
    }

    /// <summary>The text of the key in the merged table (an empty text is a text), or the key itself.</summary>
    public static string Localize(string localizationKey)
    {
        if (localizationKey is null) return "";
        return DictionaryList.TryGetValue(localizationKey, out string? text) ? text : localizationKey;
    }

    /// <summary>The key's text used as a format with the placeholders {0}, {1} … filled from <paramref name="args"/>.</summary>
    public static string Localize(string localizationKey, params object[] args)
    {
        string format = Localize(localizationKey);
        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, args);
        }
        catch (FormatException)
        {
            Debug.LogWarning($"[LocalizationManager] The text of {localizationKey} is not a format for {args.Length} values.");
            return format;
        }
    }

    /// <summary>True when the sheet cache has a table for the current language holding the key.</summary>
    public static bool HasKey(string localizationKey)
        => Dictionary.TryGetValue(Language, out Dictionary<string, string>? table) && table.ContainsKey(localizationKey);

    public static void AutoLanguage() => Language = ENGLISH;

    /// <summary>Relocalises every label without changing the language.</summary>
    public static void ChangeLanguage() => State.Changed?.Invoke();

    /// <summary>Pages call this before they set the language; the tables are already in memory.</summary>
    public static void Read() { }

    public static void AddKey() { }

    /// <summary>
    /// Adds the pairs of a table whose keys are not merged yet; a key keeps the text merged first. A table that
    /// shares some keys with the merged one still brings all its other keys.
    /// </summary>
    public static void MergeDictionaries(Dictionary<string, string>? dictionary)
    {
        if (dictionary is null) return;
        Dictionary<string, string> merged = DictionaryList;
        foreach (KeyValuePair<string, string> pair in dictionary) merged.TryAdd(pair.Key, pair.Value);
    }

    /// <summary>The 26 language names in their order.</summary>
    public static List<string> GetLanguageList() => new(LanguageNames);

    /// <summary>The name of a 1-based language index; "ENGLISH" for an index outside 1 to 26.</summary>
    public static string GetLanguageName(int languageIndex)
        => languageIndex >= 1 && languageIndex <= LanguageNames.Length ? LanguageNames[languageIndex - 1] : ENGLISH;

    private sealed class TextStoreState : IRuntimeService
    {
        public readonly Dictionary<string, string> Merged = new();
        public readonly Dictionary<string, Dictionary<string, string>> Sheets = new();
        public string Language = "English";
        public Action? Changed;

        public void Attach(Runtime runtime) { }
    }
}
