using System.Globalization;
using Quillfen.Engine.Content;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// What a downloadable level's content package is: its scene under the level's scene key, its text sheet under
/// the level's text key, its other files under "Assets/QF/Level N/", the bundle file name, the level's cache
/// folder, and the common package every level needs. The content build packs each "level_NN" folder this way.
/// </summary>
public static class LevelPackages
{
    /// <summary>The key whose dependencies are the content every level shares.</summary>
    public const string CommonKey = "Assets/QF/All Common/Sprites/Inventory UI/Inventory UI.png";

    /// <summary>The common package's own key, the dependency of every level package.</summary>
    public const string CommonPackageKey = "qf_common";

    private const string FolderPrefix = "level_";

    /// <summary>The packages of every "level_NN" folder under <paramref name="levelsRoot"/>; the built-in levels ship with the game and are left out.</summary>
    /// <exception cref="FormatException">A level folder that cannot make a package (no or several scene files).</exception>
    public static List<PackageSource> From(string levelsRoot, string textsRoot)
    {
        var sources = new List<PackageSource>();
        foreach ((int level, string cacheFolder, string folder) in DownloadableLevels(levelsRoot))
            sources.Add(Of(level, cacheFolder, folder, textsRoot));
        return sources;
    }

    /// <summary>The "level_NN" folders under <paramref name="levelsRoot"/> that make a package: not built in, with a known cache folder.</summary>
    public static IEnumerable<(int Level, string CacheFolder, string Folder)> DownloadableLevels(string levelsRoot)
    {
        foreach ((int level, string folder) in LevelFolders(levelsRoot))
            if (!UtilityData.BuiltInLevels.Contains(level) && AddressableBundleName.BundleName.TryGetValue(level, out string? cacheFolder))
                yield return (level, cacheFolder, folder);
    }

    /// <summary>The text sheet of a level in <paramref name="textsRoot"/>.</summary>
    public static string SheetOf(string textsRoot, int level) => Path.Combine(textsRoot, LocalizationManager.LevelSheetPrefix + level + TextSheets.Extension);

    /// <summary>Every "level_NN" folder under <paramref name="levelsRoot"/> with its level number, in name order.</summary>
    public static IEnumerable<(int Level, string Folder)> LevelFolders(string levelsRoot)
    {
        if (!Directory.Exists(levelsRoot)) yield break;
        foreach (string folder in Directory.GetDirectories(levelsRoot).Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileName(folder);
            if (name.StartsWith(FolderPrefix, StringComparison.Ordinal)
                && int.TryParse(name.AsSpan(FolderPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int level))
                yield return (level, folder);
        }
    }

    /// <summary>The one scene file of a level folder.</summary>
    /// <exception cref="FormatException">The folder holds no or several scene files.</exception>
    public static string SceneFileOf(string folder)
    {
        string[] scenes = Directory.GetFiles(folder, "*" + ContentCatalog.SceneSuffix, SearchOption.AllDirectories);
        return scenes.Length == 1 ? scenes[0] : throw new FormatException($"{folder} holds {scenes.Length} scene files; a level needs exactly one");
    }

    private static PackageSource Of(int level, string cacheFolder, string folder, string textsRoot)
    {
        string scene = SceneFileOf(folder);
        string prefix = "Assets/QF/Level " + level + "/";
        var files = new Dictionary<string, string>(StringComparer.Ordinal) { [UtilityClass.GetQFAddressableKeyForLevel(level)] = scene };
        foreach (string file in Directory.GetFiles(folder, "*", SearchOption.AllDirectories))
            if (file != scene) files[prefix + Path.GetRelativePath(folder, file).Replace('\\', '/')] = file;
        string sheet = SheetOf(textsRoot, level);
        if (File.Exists(sheet)) files[UtilityClass.GetQFLevelTextKey(level)] = sheet;
        return new PackageSource("QF Level " + level, UtilityClass.GetQFAddressableBundleName(level), cacheFolder, [CommonPackageKey], files);
    }
}
