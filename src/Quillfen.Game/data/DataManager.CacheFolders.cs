using Quillfen.Engine.Content;
using Quillfen.Engine.Data;

namespace Zarvo_Plim;

// Which content-cache folder holds which downloaded level, so that a finished level's files can be deleted again.
// Folder names come from saved records and downloads, so a delete accepts only a plain folder name directly inside
// the cache folder.
public sealed partial class DataManager
{
    /// <summary>The cache folder of the bundle every level shares.</summary>
    public const string CommonBundleFolder = "6c5ed19819165c08688a4c2dea611574";

    /// <summary>The cache folder of the shader bundle every level shares.</summary>
    public const string CommonShaderBundleFolder = "b3f1e2a9d04c7e58a6f2c19d3e7b0a45";

    // Shorter names (the empty one included) are never a level's folder.
    private const int ShortestFolderName = 3;

    public void AddLevelFolderName(int level, string folderName)
    {
        Debug.Log("Current chapter: " + gameData.CurrentLevelCategory);
        AddDeleteFolderData(level, folderName);
        SaveGameData();
    }

    /// <summary>Records the level's folder unless the level already has one (the first one stays).</summary>
    public void AddDeleteFolderData(int level, string folderName)
    {
        if (gameData.levelAndFolders is null)
        {
            gameData.levelAndFolders = new List<LevelFolder>();
            Debug.Log("Initialized levelAndFolders list.");
        }
        if (gameData.levelAndFolders.Find(f => f.Level == level) is { } existing)
        {
            Debug.LogWarning(string.Format("Level {0} already exists with Folder: {1}", level, existing.Folder));
            return;
        }
        gameData.levelAndFolders.Add(new LevelFolder(level, folderName));
        Debug.Log(string.Format("Added: Level {0}, Folder {1}", level, folderName));
        SaveGameData();
    }

    /// <summary>The level's recorded folder, or the empty text.</summary>
    public string RetrieveDeleteFolderData(int level)
    {
        if (gameData.levelAndFolders?.Find(f => f.Level == level) is { } entry)
        {
            Debug.Log(string.Format("Key found: {0}, Value: {1}", level, entry.Folder));
            return entry.Folder;
        }
        Debug.LogWarning(string.Format("Key not found: {0}", level));
        return "";
    }

    public void RemoveDeleteFolderData(int level)
    {
        if (gameData.levelAndFolders is not { Count: > 0 } list)
        {
            Debug.LogWarning("The levelAndFolders list is empty or not initialized.");
            return;
        }
        int index = list.FindIndex(f => f.Level == level);
        if (index < 0)
        {
            Debug.LogWarning(string.Format("Level {0} not found in the list.", level));
            return;
        }
        list.RemoveAt(index);
        Debug.Log(string.Format("Level folder removed: {0}", level));
        SaveGameData();
    }

    /// <summary>Deletes the level's cache folder and then its record; a missing, short or unsafe name deletes nothing.</summary>
    public void DeleteFiles(int level)
    {
        string folder = RetrieveDeleteFolderData(level);
        Debug.Log("Deleting " + folder + " in " + ContentCache.path);
        if (folder.Length < ShortestFolderName) return;
        if (DeleteCacheFolder(folder)) RemoveDeleteFolderData(level);
    }

    /// <summary>Deletes the common bundle's cache folder; errors are ignored.</summary>
    public void DeleteCommonBundle() => DeleteCacheFolder(CommonBundleFolder);

    /// <summary>Text bundles are not recorded; these keep the calls of the loading page working.</summary>
    public void AddTextFolderName(int level, string folderName) { }

    public void RemoveTextFolderName(int level) { }

    public string GetTextFolderName(int level) => "";

    /// <summary>A single name, not ".", "..", a path or a drive: it can only name a folder directly inside the cache.</summary>
    public static bool IsPlainFolderName(string name)
        => name.Length > 0 && name != "." && name != ".." && name.AsSpan().IndexOfAny(['/', '\\', ':', '\0']) < 0;

    /// <summary>
    /// The cache folder the catalog gives the package that holds <paramref name="key"/>, or the empty text. A level's
    /// files are found by this, never by which folder is newest on disk: a background download of another level
    /// may have created a folder in between.
    /// </summary>
    public static string LevelCacheFolder(string key)
        => Runtime.Current.Service<ContentService>().Catalog?.Find(key)?.Folder ?? "";

    /// <summary>False when the name is not a plain folder name, the folder is not there or it could not be deleted.</summary>
    public static bool DeleteCacheFolder(string folder)
    {
        if (!IsPlainFolderName(folder))
        {
            Debug.LogWarning("Not a cache folder name: " + folder);
            return false;
        }
        try
        {
            string cache = Path.GetRelativePath(DataFolder.Root, ContentCache.path).Replace('\\', '/');
            return DataFolder.DeleteFolder(cache + "/" + folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Debug.LogWarning("Could not delete cache folder " + folder + ": " + e.Message);
            return false;
        }
    }
}
