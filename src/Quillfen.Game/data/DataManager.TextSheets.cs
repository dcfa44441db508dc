using System.Globalization;
using UTF;

namespace Zarvo_Plim;

// The text tools' entry points on the data manager, started by hand when the texts change; nothing in play calls them.
public sealed partial class DataManager
{
    /// <summary>Rebuilds the table set of the first built-in level (the learning level) from its sheet.</summary>
    public void localize() => LocalizationManager.SetLocalizationCsvFile(UtilityData.offlineLevels[0]);

    /// <summary>Rebuilds the common table object from the common sheet, storing it after each language.</summary>
    public void ContainerLocalzie() => LocalizationManager.ProcessLocalizationCsvFileMainContainer(UtilityData.maincontainerCsv, (index, set) =>
    {
        Debug.Log(string.Format(CultureInfo.InvariantCulture, "Processed Language Index: {0}", index));
        SaveToScriptableObject(set, UtilityData.maincontainerCsv);
    });

    /// <summary>Stores a table set as the table object "Localization/" + <paramref name="fileName"/>.</summary>
    public void SaveToScriptableObject(LocalizationManager.LanguageData? languageData, string fileName)
        => LocalizationManager.SaveToScriptableObject(languageData, fileName);
}
