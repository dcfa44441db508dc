using System.Globalization;
using Quillfen.Engine.Data;
using UTF;
using Zarvo_Plim;
using static UTF.LocalizationManager;

namespace QF_Common.Localization;

/// <summary>
/// The text-sheet builder of the build tools: turns each sheet into a table set file, reading the sheets as the text
/// store's readers do. A text a language leaves empty takes the English text, so an untranslated text reads in
/// English rather than as nothing. Writes its files without logging; the build then moves them into the built-in
/// resources under the names the game loads (<see cref="MoveFileToResources"/>).
/// </summary>
public static class NewLocalizationManager
{
    /// <summary>The level sheets the all-levels build looks for: "Level 1" to "Level 1000".</summary>
    public const int LastLevel = 1000;

    private static SheetCache State => Runtime.Current.Service<SheetCache>();

    /// <summary>The builder's own sheet cache, language name to table.</summary>
    public static Dictionary<string, Dictionary<string, string>> Dictionary => State.Sheets;

    /// <summary>A table of key to text that <see cref="Localize"/> reads; the builder itself never fills it.</summary>
    public static Dictionary<string, string> LanguageDictionary => State.Texts;

    /// <summary>The table set the builder makes of one sheet: a table per 1-based language index, in the order added.</summary>
    public sealed class LanguageLocalization
    {
        public LanguageData LanguageData = new();

        public void AddLanguageData(int languageIndex, Dictionary<string, string> languageData) => LanguageData.AddLanguageData(languageIndex, languageData);

        public Dictionary<string, string>? GetLanguageData(int languageIndex) => LanguageData.GetLanguageData(languageIndex);
    }

    /// <summary>
    /// The tools' refresh after the sheets changed: builds the set of the learning level, of "Level 1" to
    /// "Level 1000" and of the common sheet, then moves each where the game loads it.
    /// </summary>
    public static void RefreshEditor()
    {
        BaseQFCommonClass.MainContainerCSV = UtilityData.maincontainerCsv;
        CreateLevelLocalizationFile(UtilityData.offlineLevels[0]); // the learning level is not among levels 1 to 1000
        CreateLevelLocalizationFile();
        CreateMainContainerFile();
        foreach (TextSheet sheet in TextSheets.LoadAll(SheetFolder)) MoveFileToResources(sheet.Name);
    }

    /// <summary>Builds "Level 1" to "Level 1000"; a level without a sheet gives no file.</summary>
    public static void CreateLevelLocalizationFile()
    {
        // The cache is the same for every level, so the folder is read once.
        GetSheetKeyAndValues(SheetFolder);
        for (int level = 1; level <= LastLevel; level++) BuildFile(LevelSheetPrefix + level);
    }

    public static void CreateLevelLocalizationFile(int levelID) => CreateLocalizationFile(LevelSheetPrefix + levelID);

    /// <summary>Builds the set of one sheet, with the texts of every sheet of the folder, as "localization_data" + the sheet's name + ".json".</summary>
    public static void CreateLocalizationFile(string fileName)
    {
        GetSheetKeyAndValues(SheetFolder);
        BuildFile(fileName);
    }

    /// <summary>Builds the set of the common sheet (named by <see cref="BaseQFCommonClass.MainContainerCSV"/>) from that sheet alone.</summary>
    public static void CreateMainContainerFile()
    {
        string name = BaseQFCommonClass.MainContainerCSV;
        GetSheetKeyAndValues(SheetFolder + name);
        BuildFile(name);
    }

    /// <summary>Writes a table set as the shipped file <paramref name="fileName"/>, replacing an older one, in the form the level loader reads.</summary>
    public static void SaveDictionaryToBinary(LanguageLocalization languageData, string fileName) => WriteLanguageData(languageData.LanguageData, fileName);

    public static List<string> GetLines(string text) => LocalizationManager.GetLines(text);

    public static List<string> GetColumns(string line) => LocalizationManager.GetColumns(line);

    /// <summary>The builder's 26 language names, in the text store's order and spelling.</summary>
    public static List<string> GetLanguageList() => LocalizationManager.GetLanguageList();

    /// <summary>The text of the key in <see cref="LanguageDictionary"/>, or the key itself.</summary>
    public static string Localize(string localizationKey)
        => LanguageDictionary.TryGetValue(localizationKey, out string? text) ? text : localizationKey;

    /// <summary>Empties the builder's cache and fills it from the sheets of a folder (or one sheet); the first text of a key wins.</summary>
    public static void GetSheetKeyAndValues(string path)
    {
        Dictionary.Clear();
        ReadSheets(TextSheets.LoadAll(path), Dictionary);
    }

    /// <summary>The keys of a sheet in row order, each once.</summary>
    public static List<string> GetKeys(TextSheet sheet) => SheetKeys(sheet);

    /// <summary>
    /// Puts a built set where the game loads it: a level's set ("Level 26") becomes "localization_data26.json", the
    /// common sheet's set becomes the table object "Localization/" + its name. A sheet that was not built, or of
    /// another kind, is left alone.
    /// </summary>
    public static void MoveFileToResources(string fileName)
    {
        string? built = TextSheets.OutputPath(BuiltFileName(fileName));
        if (built is null || !File.Exists(built)) return;
        try
        {
            if (fileName == BaseQFCommonClass.MainContainerCSV)
            {
                SaveToScriptableObject(ReadBuiltSet(built), fileName);
                File.Delete(built);
            }
            else if (LevelOfSheet(fileName) is int level && TextSheets.OutputPath(LanguageDataResourcePrefix + level + LanguageDataExtension) is { } target)
            {
                File.Move(built, target, overwrite: true);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"[NewLocalizationManager] Cannot move {built} into the resources: {e.Message}");
        }
    }

    /// <summary>The level number of a level sheet's name ("Level 26"); null for any other name.</summary>
    public static int? LevelOfSheet(string sheetName)
        => sheetName.StartsWith(LevelSheetPrefix, StringComparison.Ordinal)
           && int.TryParse(sheetName.AsSpan(LevelSheetPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int level)
            ? level
            : null;

    private static string BuiltFileName(string sheetName) => LanguageDataResourcePrefix + sheetName + LanguageDataExtension;

    private static void BuildFile(string fileName)
    {
        TextSheet? sheet = TextSheets.Load(SheetFolder + fileName);
        if (sheet is null) return;
        List<string> keys = GetKeys(sheet);
        Dictionary<string, string>? english = Dictionary.GetValueOrDefault(ENGLISH);
        var set = new LanguageLocalization();
        List<string> languages = GetLanguageList();
        for (int i = 0; i < languages.Count; i++)
        {
            Dictionary<string, string>? texts = Dictionary.GetValueOrDefault(languages[i]);
            var table = new Dictionary<string, string>(keys.Count);
            foreach (string key in keys)
            {
                string? text = texts?.GetValueOrDefault(key);
                if (string.IsNullOrEmpty(text)) text = english?.GetValueOrDefault(key) ?? text;
                if (text is not null) table[key] = text;
            }
            set.AddLanguageData(i + 1, table);
        }
        SaveDictionaryToBinary(set, BuiltFileName(fileName));
    }

    private static LanguageData? ReadBuiltSet(string path)
        => RecordJson.TryFromJson(File.ReadAllText(path), out LanguageData set) ? set : null;

    private sealed class SheetCache : IRuntimeService
    {
        public readonly Dictionary<string, Dictionary<string, string>> Sheets = new();
        public readonly Dictionary<string, string> Texts = new();

        public void Attach(Runtime runtime) { }
    }
}
