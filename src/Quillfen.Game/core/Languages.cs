namespace UTF;

/// <summary>The 26 text languages in their fixed order; the game data stores the value + 1 as the language index.</summary>
public enum Languages
{
    ENGLISH,
    ARABIC,
    FRENCH,
    GERMAN,
    GREEK,
    ITALIAN,
    POLISH,
    PORTUGUESE,
    RUSSIAN,
    TURKISH,
    CHINESE_SIMPLIFIED,
    CHINESE_TRADITIONAL,
    DANISH,
    JAPANESE,
    KOREAN,
    MALAY,
    SPANISH,
    SWEDISH,
    VIETNAMESE,
    DUTCH,
    CZECH,
    HEBREW,
    INDONESIAN,
    THAI,
    HUNGARIAN,
    HINDI,
}
