using Quillfen.Engine.Scenes;
using System.Collections;
using Quillfen.Engine.Data;

namespace UTF;

// The built-in levels' serialised table sets: one table per language index, written by the text-sheet tools as
// "localization_data" + level among the built-in resources.
public static partial class LocalizationManager
{
    public const string LanguageDataResourcePrefix = "localization_data";

    /// <summary>A table per 1-based language index, in the order the tables were added.</summary>
    public sealed class LanguageData
    {
        public Dictionary<int, Dictionary<string, string>> DictionaryDictionary = new();

        public void AddLanguageData(int languageIndex, Dictionary<string, string> languageData) => DictionaryDictionary[languageIndex] = languageData;

        public Dictionary<string, string>? GetLanguageData(int languageIndex)
            => DictionaryDictionary.TryGetValue(languageIndex, out Dictionary<string, string>? table) ? table : null;
    }

    /// <summary>Merges the table of a built-in level in the given language; waits one frame at the end.</summary>
    public static IEnumerator LoadDictionaryCoroutine(int currentLanguage, int currentLevel)
    {
        string name = LanguageDataResourcePrefix + currentLevel;
        Debug.Log("Filename" + name);
        LanguageData set = ReadLanguageData(name) ?? new LanguageData();
        if (set.GetLanguageData(currentLanguage) is { } table)
        {
            MergeDictionaries(table);
            Debug.Log("Count" + table.Count);
        }
        yield return null;
    }

    public static IEnumerator LoadDictionaryContainer(string file3, int currentLanguage) => LoadDictionaryContainer(file3, currentLanguage, clearFirst: false);

    /// <summary>As <see cref="LoadDictionaryContainer(string, int)"/>, emptying the merged table first.</summary>
    public static IEnumerator LoadDictionaryContainerClearAndLoad(string file3, int currentLanguage) => LoadDictionaryContainer(file3, currentLanguage, clearFirst: true);

    private static IEnumerator LoadDictionaryContainer(string file3, int currentLanguage, bool clearFirst)
    {
        if (clearFirst) DictionaryList.Clear();
        MergeDictionaries(LoadLanguageData(file3)?.GetLanguageData(currentLanguage));
        Debug.Log("Count: " + DictionaryList.Count);
        yield return null;
    }

    /// <summary>The table set of the built-in resource "localization_data" + <paramref name="fileName"/>; null when there is none.</summary>
    public static LanguageData? LoadLanguageData(string fileName) => ReadLanguageData(LanguageDataResourcePrefix + fileName);

    private static LanguageData? ReadLanguageData(string name)
    {
        string? text = Resources.Load<TextAsset>(name)?.text;
        if (text is null)
        {
            Debug.LogError("Binary file not found in Resources folder: " + name);
            return null;
        }
        if (!RecordJson.TryFromJson(text, out LanguageData set))
        {
            Debug.LogError("[LocalizationManager] " + name + " is not a table set.");
            return null;
        }
        Debug.Log("Dictionary loaded from binary file: " + name);
        return set;
    }
}
