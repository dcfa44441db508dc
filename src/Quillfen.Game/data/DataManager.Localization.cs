using Quillfen.Engine.Scenes;
using System.Collections;
using Quillfen.Engine.Content;
using Quillfen.Engine.Data;
using Quillfen.Engine.Net;
using UTF;

namespace Zarvo_Plim;

// Loading the common text table, which replaces the merged table of the text store.
public sealed partial class DataManager
{
    public const string CommonTableResource = "Localization/QF_Common";

    /// <summary>
    /// Loads the built-in common table of a language (its 1-based index as text) in place of the merged table; ends
    /// one frame later. The labels keep their texts until the language is set.
    /// </summary>
    public IEnumerator LoadLocalizationFromResources(string languageCode)
    {
        LocalizationScriptableObject? table = Runtime.Current.Service<ReadAheads>().Take<LocalizationScriptableObject>(CommonTableResource) ?? ReadCommonTable();
        if (table is null) Debug.LogError("Failed to load LocalizationScriptableObject from Resources.");
        else UseCommonTable(table, languageCode);
        yield return null;
    }

    private static LocalizationScriptableObject? ReadCommonTable()
    {
        string? json = Resources.Load<TextAsset>(CommonTableResource)?.text;
        return json is null ? null : LocalizationScriptableObject.FromJson(json, CommonTableResource);
    }

    /// <summary>
    /// Loads the common table of a content bundle, downloading the bundle into the data folder first when it is not
    /// there yet, in place of the merged table.
    /// </summary>
    public IEnumerator LoadDictionaryContainerClearAndLoad(string bundleURL, string fileName, int currentLanguage)
    {
        string path;
        try
        {
            path = DataFolder.PathOf(fileName);
        }
        catch (ArgumentException e)
        {
            Debug.LogError("Cannot keep the text bundle: " + e.Message);
            yield break;
        }
        if (File.Exists(path))
        {
            Debug.Log("Loading bundle from local file: " + path);
        }
        else
        {
            WebRequest request = WebRequest.Get(bundleURL).SendWebRequest(this);
            yield return request;
            if (request.result != WebRequestResult.Success || request.data is null)
            {
                Debug.LogError("Failed to download bundle: " + request.error);
                yield break;
            }
            if (!TryWrite(fileName, request.data)) yield break;
            Debug.Log("Bundle saved to: " + path);
        }
        UseCommonTableOfBundle(path, currentLanguage.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    private static bool TryWrite(string fileName, byte[] data)
    {
        try
        {
            DataFolder.WriteBytes(fileName, data);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Failed to save bundle: " + e.Message);
            return false;
        }
    }

    private static void UseCommonTableOfBundle(string path, string languageCode)
    {
        using ContentBundle? bundle = ContentBundle.LoadFromFile(path);
        if (bundle is null)
        {
            Debug.LogError("Failed to load AssetBundle from file: " + path);
            return;
        }
        foreach (string asset in bundle.GetAllAssetNames()) Debug.Log("- " + asset);
        string? json = bundle.Contains(UtilityData.maincontainerCsv) ? bundle.LoadText(UtilityData.maincontainerCsv) : null;
        LocalizationScriptableObject? table = json is null ? null : LocalizationScriptableObject.FromJson(json, UtilityData.maincontainerCsv);
        if (table is null) Debug.LogError("LocalizationScriptableObject " + UtilityData.maincontainerCsv + " not found in the bundle.");
        else UseCommonTable(table, languageCode);
    }

    /// <summary>Empties the merged table and merges the common table of the language; a missing language leaves it empty.</summary>
    private static void UseCommonTable(LocalizationScriptableObject table, string languageCode)
    {
        Debug.Log("LocalizationScriptableObject loaded successfully!");
        LocalizationManager.DictionaryList.Clear();
        Dictionary<string, string>? language = table.GetLanguageData(languageCode);
        if (language is null)
        {
            Debug.LogError("No data found for language code: " + languageCode);
            return;
        }
        LocalizationManager.MergeDictionaries(language);
        Debug.Log("Localization data loaded. Dictionary count: " + language.Count);
    }
}
