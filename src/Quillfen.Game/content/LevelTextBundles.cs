using System.IO.Compression;
using Quillfen.Engine.Data;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The text bundles of the downloadable levels as the loading page reads them: a zip holding the asset
/// "Localization_Level_" + level, the level's table object. The content build writes one per level sheet under
/// "languagesheet/" beside the packages, where the level texts' first address points by default.
/// </summary>
public static class LevelTextBundles
{
    /// <summary>The name of the one asset of a level's text bundle, before the level number.</summary>
    public const string AssetPrefix = "Localization_Level_";

    /// <summary>
    /// Writes the text bundle of every downloadable level under <paramref name="levelsRoot"/> that has a sheet in
    /// <paramref name="textsRoot"/> into <paramref name="outputFolder"/>; the levels written.
    /// </summary>
    public static List<int> Pack(string levelsRoot, string textsRoot, string outputFolder)
    {
        var written = new List<int>();
        TextSheets sheets = TextSheets.Current;
        string sheetsRoot = sheets.Root;
        sheets.Root = textsRoot;
        try
        {
            foreach ((int level, _, _) in LevelPackages.DownloadableLevels(levelsRoot))
            {
                if (!File.Exists(LevelPackages.SheetOf(textsRoot, level))) continue;
                LocalizationManager.LanguageData? tables = null;
                LocalizationManager.ProcessLocalizationCsvFile(level, (_, set) => tables = set);
                if (tables is null) continue;
                string path = Path.Combine(outputFolder, UtilityData.LanguageSheetPath + level);
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, Of(level, tables));
                written.Add(level);
            }
        }
        finally
        {
            sheets.Root = sheetsRoot;
        }
        return written;
    }

    /// <summary>A level's text bundle made from its table set.</summary>
    public static byte[] Of(int level, LocalizationManager.LanguageData tables)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        using (var writer = new StreamWriter(zip.CreateEntry(AssetPrefix + level).Open()))
            writer.Write(RecordJson.ToJson(LocalizationManager.ToTableObject(tables)));
        return bytes.ToArray();
    }
}
