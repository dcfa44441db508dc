namespace Quillfen.Engine.Content;

/// <summary>
/// The game's door to downloadable content (see <see cref="ContentService"/>). A key is a package key, a scene's
/// address or name, or an asset's address. Each request that fetches keeps the URL rewrite it was given, or the
/// one installed in <see cref="transformUrl"/> when it started, so later installs never redirect it.
/// </summary>
public static class ContentManager
{
    private static ContentService Service => Runtime.Current.Service<ContentService>();

    /// <summary>The URL rewrite for the next requests: takes a package's location (server root + file name), returns the URL to fetch.</summary>
    public static Func<string, string>? transformUrl
    {
        get => Service.TransformUrl;
        set => Service.TransformUrl = value;
    }

    /// <summary>The content server's folder URL (see <see cref="ContentService.Root"/>).</summary>
    public static string contentRoot
    {
        get => Service.Root;
        set => Service.Root = value;
    }

    /// <summary>A GET that may also read the content server's own folder when that is a file: URL (see <see cref="ContentService.Get"/>).</summary>
    public static Net.WebRequest Get(string url) => Service.Get(url);

    /// <summary>Reads the catalog (at most once per run unless it failed); every other request does this first.</summary>
    public static ContentOperation<ContentCatalog> InitializeAsync() => Service.Initialize();

    /// <summary>Bytes still to download for the keys and their dependencies; 0 when all are cached.</summary>
    /// <summary>The catalogs that have a newer copy on the content server.</summary>
    public static ContentOperation<List<string>> CheckForCatalogUpdates() => Service.CheckForCatalogUpdates();

    public static ContentOperation<ContentCatalog> UpdateCatalogs(IEnumerable<string> catalogs) => Service.UpdateCatalogs(catalogs);

    public static ContentOperation<long> GetDownloadSizeAsync(string key) => Service.GetDownloadSize([key]);

    public static ContentOperation<long> GetDownloadSizeAsync(IEnumerable<string> keys) => Service.GetDownloadSize(keys);

    /// <summary>Fetches what the keys need that is not cached, checking each package's hash before caching it.</summary>
    public static ContentDownloadOperation DownloadDependenciesAsync(string key, Func<string, string>? transform = null)
        => Service.DownloadDependencies([key], transform);

    public static ContentDownloadOperation DownloadDependenciesAsync(IEnumerable<string> keys, Func<string, string>? transform = null)
        => Service.DownloadDependencies(keys, transform);

    /// <summary>Loads a scene from its package, fetching whatever it still needs; cached packages work offline.</summary>
    public static ContentSceneOperation LoadSceneAsync(string key, LoadSceneMode mode = LoadSceneMode.Single, Func<string, string>? transform = null)
        => Service.LoadScene(key, mode, transform);

    public static void Release(ContentOperation? op) => Service.Release(op);
}

/// <summary>The local content cache: one folder per package under the data folder.</summary>
public static class ContentCache
{
    private static ContentService Service => Runtime.Current.Service<ContentService>();

    /// <summary>The cache's root folder.</summary>
    public static string path => Service.CachePath;

    /// <summary>Full paths of the package folders in the cache.</summary>
    public static string[] GetCachedPaths() => Service.CachedFolders();

    public static bool ClearAll() => Service.ClearCache();

    /// <summary>Removes the package holding <paramref name="key"/>.</summary>
    public static bool Clear(string key) => Service.ClearCache(key);
}
