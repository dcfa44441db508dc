using Quillfen.Engine.Data;

namespace UTF;

// Turning a sheet into its per-language tables: a table set for a built-in level, a table object for the common
// texts. The text tools run these when the texts change; the game only loads what they wrote.
public static partial class LocalizationManager
{
    public const string SheetFolder = TextSheets.Folder + "/";
    public const string LevelSheetPrefix = "Level ";
    public const string LanguageDataExtension = ".json";

    /// <summary>Builds the table set of a level's sheet and saves it as "localization_data" + level + ".json" after each language.</summary>
    public static void SetLocalizationCsvFile(int level)
        => ConvertSheet(LevelSheetPrefix + level, byNormalisedName: false, "Failed to load text asset: " + LevelSheetPrefix + level,
            (_, table) => Debug.Log("Final Dic:" + table.Count),
            (_, set) => SaveDictionaryToBinary(set, LanguageDataResourcePrefix + level + LanguageDataExtension));

    /// <summary>Builds the table set of a named sheet and keeps nothing; a missing sheet is not logged.</summary>
    public static void SetLocalizationCsvFileMainContainer(string name)
        => ConvertSheet(name, byNormalisedName: false, null, (_, table) => Debug.Log("Final Dic:" + table.Count), null);

    /// <summary>Builds the table set of a level's sheet, handing the growing set to <paramref name="callback"/> after each language.</summary>
    public static void ProcessLocalizationCsvFile(int level, Action<int, LanguageData> callback)
        => ConvertSheet(LevelSheetPrefix + level, byNormalisedName: false, "Failed to load text asset: " + LevelSheetPrefix + level,
            (language, table) => Debug.Log($"Final Dic Count for Language {language}: {table.Count}"), callback);

    /// <summary>Builds the table set of a named sheet, handing the growing set to <paramref name="callback"/> after each language.</summary>
    public static void ProcessLocalizationCsvFileMainContainer(string name, Action<int, LanguageData> callback)
        => ConvertSheet(name, byNormalisedName: false, "Failed to load TextAsset: " + SheetFolder + name, null, callback);

    /// <summary>
    /// Builds the table set of a promotion sheet, whose headers may spell the languages their own way: the languages
    /// are matched by normalised name. Hands the growing set to <paramref name="callback"/> after each language.
    /// </summary>
    public static void ProcessLocalizationCsvFilePromotionFixed(string name, Action<int, LanguageData> callback)
        => ConvertSheet(name, byNormalisedName: true, "Failed to load TextAsset: " + SheetFolder + name,
            (language, table) => Debug.Log($"Processed {language} -> Entries: {table.Count}"), callback);

    /// <summary>Writes a table set as the shipped file <paramref name="fileName"/>, replacing an older one.</summary>
    public static void SaveDictionaryToBinary(LanguageData languageData, string fileName)
    {
        if (WriteLanguageData(languageData, fileName) is { } path) Debug.Log("Dictionary saved to binary file: " + path);
    }

    /// <summary>Writes a table set as the shipped file <paramref name="fileName"/>; its path, or null when it could not be written.</summary>
    public static string? WriteLanguageData(LanguageData languageData, string fileName)
        => TextSheets.Write(fileName, RecordJson.ToJson(languageData));

    /// <summary>The tools' refresh after the sheets changed: every built-in table is built again.</summary>
    public static void RefreshEditor() => QF_Common.Localization.NewLocalizationManager.RefreshEditor();

    /// <summary>Puts a set the builder saved for a sheet where the game loads it.</summary>
    public static void MoveFileToResources(string fileName) => QF_Common.Localization.NewLocalizationManager.MoveFileToResources(fileName);

    /// <summary>
    /// Stores a table set as the table object "Localization/" + <paramref name="fileName"/> among the shipped
    /// resources: one entry per language index, in the set's order, with the pairs in table order.
    /// </summary>
    public static void SaveToScriptableObject(LanguageData? languageData, string fileName)
    {
        if (languageData is null)
        {
            Debug.LogError("[LocalizationManager] There is no text table set to save as " + fileName + ".");
            return;
        }
        string? path = TextSheets.Write(Path.Combine(TextSheets.Folder, fileName + TextSheets.TableExtension), RecordJson.ToJson(ToTableObject(languageData)));
        if (path is not null) Debug.Log("LocalizationScriptableObject saved at " + path);
    }

    /// <summary>A table set as a table object: one entry per language index, in the set's order, with the pairs in table order.</summary>
    public static LocalizationScriptableObject ToTableObject(LanguageData languageData)
    {
        var tableObject = new LocalizationScriptableObject();
        foreach (KeyValuePair<int, Dictionary<string, string>> language in languageData.DictionaryDictionary)
        {
            var entry = new LocalizationScriptableObject.LanguageEntry { languageCode = language.Key.ToString(System.Globalization.CultureInfo.InvariantCulture) };
            foreach (KeyValuePair<string, string> pair in language.Value)
                entry.keyValues.Add(new LocalizationScriptableObject.KeyValue { key = pair.Key, value = pair.Value });
            tableObject.languages.Add(entry);
        }
        return tableObject;
    }

    /// <summary>
    /// The conversion every entry point shares: fill the sheet cache from the whole sheet folder, then build one
    /// table per language (in the order of the 26 languages) from the cache's texts of the sheet's keys.
    /// </summary>
    private static void ConvertSheet(string sheetName, bool byNormalisedName, string? missingSheetError,
        Action<string, Dictionary<string, string>>? logLanguage, Action<int, LanguageData>? output)
    {
        if (byNormalisedName) GetAllLanguageKeyAndValuesNew(SheetFolder);
        else GetAllLanguageKeyAndValues(SheetFolder);
        List<string> languages = GetLanguageList();
        var set = new LanguageData();
        TextSheet? sheet = TextSheets.Load(SheetFolder + sheetName);
        if (sheet is null)
        {
            if (missingSheetError is not null) Debug.LogError(missingSheetError);
            return;
        }
        List<string> keys = AddKeySingleLanguage(sheet);
        for (int i = 0; i < languages.Count; i++)
        {
            Dictionary<string, string> table = TableOf(keys, languages[i], byNormalisedName);
            set.AddLanguageData(i + 1, table);
            logLanguage?.Invoke(languages[i], table);
            output?.Invoke(i + 1, set);
        }
    }

    /// <summary>The cache's texts of the keys in one language; a key or a language the cache lacks is left out with a warning.</summary>
    private static Dictionary<string, string> TableOf(List<string> keys, string language, bool byNormalisedName)
    {
        var table = new Dictionary<string, string>(keys.Count);
        Dictionary<string, string>? texts = byNormalisedName ? CachedByNormalisedName(language) : Dictionary.GetValueOrDefault(language);
        if (texts is null && byNormalisedName)
        {
            for (int k = 0; k < keys.Count; k++) Debug.LogWarning("Language missing: " + language);
            return table;
        }
        foreach (string key in keys)
        {
            if (texts is not null && texts.TryGetValue(key, out string? text)) table[key] = text;
            else Debug.LogWarning("Missing key: " + key + " for language: " + language);
        }
        return table;
    }

    private static Dictionary<string, string>? CachedByNormalisedName(string language)
    {
        string wanted = NormalizeLanguageName(language);
        foreach (KeyValuePair<string, Dictionary<string, string>> cached in Dictionary)
            if (NormalizeLanguageName(cached.Key) == wanted) return cached.Value;
        return null;
    }
}
