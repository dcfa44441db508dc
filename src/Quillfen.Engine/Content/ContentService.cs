using System.Text.Json;
using Quillfen.Engine.Data;
using Quillfen.Engine.Net;

namespace Quillfen.Engine.Content;

/// <summary>Turns a scene file's text from a package into a scene source (the scene-file loader provides it).</summary>
public delegate ISceneSource SceneFileReader(string sceneText, string address, ContentBundle package);

/// <summary>
/// The content system of the current run: the catalog from the content server, the local cache (one folder per
/// package under "ContentCache" in the data folder), downloads, hash checks and scene loads from packages.
/// Every step ends on the main thread.
/// </summary>
public sealed class ContentService : IRuntimeService
{
    public const string CacheFolderName = "ContentCache";
    public const string CatalogCopyName = "ContentCatalog.json";
    public const string PackageFileName = "package.zip";
    public const string MetaFileName = "package.meta.json";
    private const string DownloadsFolderName = "ContentDownloads";

    private readonly Dictionary<string, PackageFetch> _fetching = new(StringComparer.Ordinal);
    // The hash each package folder was last checked against in this run.
    private readonly Dictionary<string, string> _verified = new(StringComparer.Ordinal);
    private readonly Dictionary<string, ContentBundle> _open = new(StringComparer.Ordinal);
    private readonly Dictionary<string, PackageScene> _scenes = new(StringComparer.Ordinal);
    private readonly List<ContentDownloadOperation> _downloads = new();
    private Runtime _runtime = null!;
    private ContentOperation<ContentCatalog>? _init;

    // The text of the catalog in use, to tell whether the server's has changed since.
    private string? _catalogText;
    private string? _root;

    public void Attach(Runtime runtime)
    {
        _runtime = runtime;
        runtime.AddHook(FramePhase.Input, RefreshDownloads);
    }

    /// <summary>
    /// The content server: a folder URL holding "catalog.json" and the packages. By default the setting
    /// "content.server", else the "packages" folder beside the executable as a file: URL. Changing it makes the
    /// next request read the catalog again.
    /// </summary>
    public string Root
    {
        get => _root ??= DefaultRoot();
        set
        {
            _root = value.TrimEnd('/');
            _init = null;
            Catalog = null;
        }
    }

    public ContentCatalog? Catalog { get; private set; }

    /// <summary>The URL rewrite for requests that do not bring their own; each request keeps the one it started with.</summary>
    public Func<string, string>? TransformUrl { get; set; }

    /// <summary>Reads scene files out of packages; null until the scene-file loader registers itself.</summary>
    public SceneFileReader? SceneReader { get; set; }

    /// <summary>Seconds a package download may take before it fails (setting "content.timeoutSeconds").</summary>
    public int TimeoutSeconds { get; set; } = DeploymentSettings.GetInt("content.timeoutSeconds", 600);

    public string CachePath => Path.Combine(_runtime.Application.DataPath, CacheFolderName);

    private string DownloadsPath => Path.Combine(_runtime.Application.DataPath, DownloadsFolderName);

    private string CatalogCopyPath => Path.Combine(_runtime.Application.DataPath, CatalogCopyName);

    public static string DefaultRoot()
    {
        string configured = DeploymentSettings.GetString("content.server");
        return configured.Length > 0 ? configured.TrimEnd('/') : new Uri(Path.Combine(AppContext.BaseDirectory, "packages")).AbsoluteUri;
    }

    /// <summary>A GET of <paramref name="url"/> that may read a file: URL only inside the content server's folder, which the setting names.</summary>
    public WebRequest Get(string url)
    {
        WebRequest request = WebRequest.Get(url);
        return Uri.TryCreate(url, UriKind.Absolute, out Uri? uri) && uri.IsFile && uri.AbsoluteUri.StartsWith(Root + "/", StringComparison.Ordinal)
            ? request.AllowingFileUrl()
            : request;
    }

    // ---- requests -------------------------------------------------------------------------------------------

    public ContentOperation<ContentCatalog> Initialize()
    {
        if (_init is not null && (!_init.isDone || _init.status == ContentStatus.Succeeded)) return _init;
        var op = new ContentOperation<ContentCatalog>();
        _init = op;
        Run(op, () => LoadCatalogAsync(op));
        return op;
    }

    /// <summary>The catalogs whose server copy differs from the one in use: the server's catalog, or none.</summary>
    public ContentOperation<List<string>> CheckForCatalogUpdates()
    {
        var op = new ContentOperation<List<string>>();
        Run(op, () => CheckCatalogAsync(op));
        return op;
    }

    /// <summary>Reads the named catalogs again from the server and puts them in use.</summary>
    public ContentOperation<ContentCatalog> UpdateCatalogs(IEnumerable<string> catalogs)
    {
        if (!catalogs.Contains(ContentCatalog.FileName)) return Initialize();
        _init = null;
        return Initialize();
    }

    public ContentOperation<long> GetDownloadSize(IEnumerable<string> keys)
    {
        var op = new ContentOperation<long>();
        string[] all = keys.ToArray();
        Run(op, () => SizeAsync(op, all));
        return op;
    }

    public ContentDownloadOperation DownloadDependencies(IEnumerable<string> keys, Func<string, string>? transformUrl)
    {
        var op = new ContentDownloadOperation();
        string[] all = keys.ToArray();
        Func<string, string>? transform = transformUrl ?? TransformUrl;
        Run(op, () => DownloadAsync(op, all, transform));
        return op;
    }

    public ContentSceneOperation LoadScene(string key, LoadSceneMode mode, Func<string, string>? transformUrl)
    {
        var op = new ContentSceneOperation();
        Func<string, string>? transform = transformUrl ?? TransformUrl;
        Run(op, () => LoadSceneAsync(op, key, mode, transform));
        return op;
    }

    /// <summary>Lets go of a request; a scene loaded additively from a package is unloaded.</summary>
    public void Release(ContentOperation? op)
    {
        if (op is null || op.released) return;
        op.released = true;
        if (op is ContentSceneOperation { scene: { isLoaded: true } scene } && _runtime.Scenes.Loaded.Count > 1)
            SceneManager.UnloadSceneAsync(scene);
    }

    // ---- the cache ----------------------------------------------------------------------------------------

    /// <summary>Whether the package's folder holds the file the catalog names (by its recorded hash and size).</summary>
    public bool IsCached(ContentPackageInfo package)
    {
        string folder = Path.Combine(CachePath, package.Folder);
        string meta = Path.Combine(folder, MetaFileName);
        var zip = new FileInfo(Path.Combine(folder, PackageFileName));
        if (!File.Exists(meta) || !zip.Exists || zip.Length != package.Size) return false;
        try
        {
            return JsonSerializer.Deserialize<CachedMeta>(File.ReadAllText(meta))?.Sha256 == package.Sha256;
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            return false;
        }
    }

    /// <summary>The full paths of the package folders in the cache.</summary>
    public string[] CachedFolders()
        => Directory.Exists(CachePath) ? Directory.GetDirectories(CachePath).Order(StringComparer.Ordinal).ToArray() : [];

    /// <summary>Removes every cached package; false (logged) when something could not be deleted.</summary>
    public bool ClearCache()
    {
        CloseAll();
        _verified.Clear();
        return TryDeleteFolder(CachePath);
    }

    /// <summary>Removes the cached package that holds <paramref name="key"/> (the catalog must be loaded).</summary>
    public bool ClearCache(string key)
    {
        if (Catalog?.Find(key) is not { } package)
        {
            Debug.LogWarning($"[Content] cannot clear \"{key}\": no loaded catalog names it");
            return false;
        }
        Close(package.Folder);
        _verified.Remove(package.Folder);
        return TryDeleteFolder(Path.Combine(CachePath, package.Folder));
    }

    /// <summary>The opened bundle of a cached package (kept open while the run uses it).</summary>
    public ContentBundle? OpenCached(ContentPackageInfo package)
    {
        if (_open.TryGetValue(package.Folder, out ContentBundle? open)) return open;
        ContentBundle? bundle = ContentBundle.LoadFromFile(Path.Combine(CachePath, package.Folder, PackageFileName));
        if (bundle is not null) _open[package.Folder] = bundle;
        return bundle;
    }

    // ---- steps ----------------------------------------------------------------------------------------------
    // The steps run on the main thread: they await only engine operations (which resume in their Finish) and
    // each other, never a task that ends on a worker.

    private async void Run(ContentOperation op, Func<Task> steps)
    {
        try { await steps(); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            if (!op.isDone) op.Fail($"{e.GetType().Name}: {e.Message}");
        }
    }

    private async Task LoadCatalogAsync(ContentOperation<ContentCatalog> op)
    {
        string url = $"{Root}/{ContentCatalog.FileName}";
        WebRequest request = WebRequest.Get(url).AllowingFileUrl();
        request.timeout = 30;
        await request.SendWithoutOwner();
        string? problem = request.result == WebRequestResult.Success ? null : request.error;
        if (problem is null)
        {
            try
            {
                op.result = ContentCatalog.Parse(request.text);
                DataFolder.WriteAtomic(CatalogCopyPath, request.data);
                Adopt(op, request.text);
                return;
            }
            catch (FormatException e) { problem = e.Message; }
        }
        // Offline, the copy of the last catalog that was read keeps cached packages usable.
        if (File.Exists(CatalogCopyPath))
        {
            try
            {
                string copy = File.ReadAllText(CatalogCopyPath);
                op.result = ContentCatalog.Parse(copy);
                Debug.LogWarning($"[Content] catalog at {url} unavailable ({problem}); using the copy from the last run");
                Adopt(op, copy);
                return;
            }
            catch (Exception e) when (e is FormatException or IOException) { problem += $"; the saved copy is unusable: {e.Message}"; }
        }
        op.Fail($"cannot read the catalog at {url}: {problem}");
    }

    // A catalog read for a server that has since been replaced must not become the current one.
    private void Adopt(ContentOperation<ContentCatalog> op, string text)
    {
        if (ReferenceEquals(_init, op))
        {
            Catalog = op.result;
            _catalogText = text;
        }
        op.Succeed();
    }

    private async Task CheckCatalogAsync(ContentOperation<List<string>> op)
    {
        if (await CatalogFor(op) is null) return;
        string url = $"{Root}/{ContentCatalog.FileName}";
        WebRequest request = WebRequest.Get(url).AllowingFileUrl();
        request.timeout = 30;
        await request.SendWithoutOwner();
        if (request.result != WebRequestResult.Success)
        {
            op.Fail($"cannot read the catalog at {url}: {request.error}");
            return;
        }
        op.result = request.text == _catalogText ? [] : [ContentCatalog.FileName];
        op.Succeed();
    }

    private async Task<ContentCatalog?> CatalogFor(ContentOperation op)
    {
        ContentOperation<ContentCatalog> init = Initialize();
        await init;
        if (init.status == ContentStatus.Succeeded) return init.result;
        op.Fail(init.error ?? "the catalog is not loaded");
        return null;
    }

    private async Task<List<ContentPackageInfo>?> PackagesFor(ContentOperation op, string[] keys)
    {
        if (await CatalogFor(op) is not { } catalog) return null;
        List<ContentPackageInfo>? packages = catalog.WithDependencies(keys, out string? unknown);
        if (packages is null) op.Fail($"no content package holds the key \"{unknown}\"");
        return packages;
    }

    private async Task SizeAsync(ContentOperation<long> op, string[] keys)
    {
        if (await PackagesFor(op, keys) is not { } packages) return;
        op.result = packages.Where(p => !IsCached(p)).Sum(p => p.Size);
        op.Succeed();
    }

    private async Task DownloadAsync(ContentDownloadOperation op, string[] keys, Func<string, string>? transform)
    {
        if (await PackagesFor(op, keys) is not { } packages) return;
        if (await FetchMissing(op, packages, transform) is { } failure) op.Fail(failure);
        else op.Succeed();
    }

    private async Task LoadSceneAsync(ContentSceneOperation op, string key, LoadSceneMode mode, Func<string, string>? transform)
    {
        if (await PackagesFor(op, [key]) is not { } packages) return;
        ContentPackageInfo package = packages[^1];
        if (package.SceneFor(key) is not { } address)
        {
            op.Fail($"\"{key}\" names no scene of package \"{package.Key}\"");
            return;
        }
        await DropDamaged(packages);
        var download = new ContentDownloadOperation { Parent = op };
        if (await FetchMissing(download, packages, transform) is { } failure)
        {
            op.Fail(failure);
            return;
        }
        op.Report(0.9f);
        if (Read(op, package, address) is not { } source) return;
        if (!_scenes.TryGetValue(source.Name, out PackageScene? slot))
        {
            slot = new PackageScene(source.Name);
            _scenes[source.Name] = slot;
            _runtime.Scenes.Register(slot);
        }
        slot.Inner = source;
        if (SceneManager.LoadSceneAsync(source.Name, mode) is not { } load)
        {
            op.Fail($"scene \"{source.Name}\" of package \"{package.Key}\" could not be loaded");
            return;
        }
        await load;
        op.scene = _runtime.Scenes.GetSceneByName(source.Name);
        if (op.scene is null) op.Fail($"scene \"{source.Name}\" of package \"{package.Key}\" did not load");
        else op.Succeed();
    }

    private ISceneSource? Read(ContentSceneOperation op, ContentPackageInfo package, string address)
    {
        if (SceneReader is not { } reader)
        {
            op.Fail("no scene file reader is registered, so package scenes cannot be read");
            return null;
        }
        if (OpenCached(package) is not { } bundle || bundle.LoadText(address) is not { } text)
        {
            op.Fail($"package \"{package.Key}\" has no readable scene file \"{address}\"");
            return null;
        }
        try { return reader(text, address, bundle); }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            op.Fail($"scene file \"{address}\" of package \"{package.Key}\": {e.Message}");
            return null;
        }
    }

    /// <summary>Checks the hash of cached packages before their first use in this run; damaged ones are removed.</summary>
    private async Task DropDamaged(List<ContentPackageInfo> packages)
    {
        foreach (ContentPackageInfo package in packages)
        {
            if (_verified.GetValueOrDefault(package.Folder) == package.Sha256 || !IsCached(package)) continue;
            string folder = Path.Combine(CachePath, package.Folder);
            string file = Path.Combine(folder, PackageFileName);
            var hash = WorkerOperation<string?>.Run(_runtime, () => FileHash.Compute(file).Sha256);
            await hash;
            if (hash.Result == package.Sha256)
            {
                _verified[package.Folder] = package.Sha256;
                continue;
            }
            Debug.LogWarning($"[Content] cached package \"{package.Key}\" does not match its hash; removed to fetch again");
            Close(package.Folder);
            TryDeleteFolder(folder);
        }
    }

    /// <summary>Fetches the packages not in the cache, one after another; the first failure ends it.</summary>
    private async Task<string?> FetchMissing(ContentDownloadOperation op, List<ContentPackageInfo> packages, Func<string, string>? transform)
    {
        List<ContentPackageInfo> missing = packages.Where(p => !IsCached(p)).ToList();
        op.totalBytes = missing.Sum(p => p.Size);
        _downloads.Add(op);
        try
        {
            foreach (ContentPackageInfo package in missing)
            {
                if (!_fetching.TryGetValue(package.Folder, out PackageFetch? fetch)) fetch = StartFetch(package, transform);
                op.Current = fetch;
                await fetch;
                op.Current = null;
                if (fetch.Error is { } error) return $"package \"{package.Key}\": {error}";
                op.FinishedBytes += package.Size;
                op.Refresh();
            }
            op.Report(1f);
            return null;
        }
        finally
        {
            _downloads.Remove(op);
        }
    }

    private PackageFetch StartFetch(ContentPackageInfo package, Func<string, string>? transform)
    {
        var fetch = new PackageFetch(package);
        _fetching[package.Folder] = fetch;
        _ = RunFetch(fetch, transform);
        return fetch;
    }

    private async Task RunFetch(PackageFetch fetch, Func<string, string>? transform)
    {
        ContentPackageInfo package = fetch.Package;
        string? error;
        try { error = await Fetch(fetch, package, transform); }
        catch (Exception e) when (e is not OutOfMemoryException) { error = e.Message; }
        _fetching.Remove(package.Folder);
        fetch.Complete(error);
    }

    private async Task<string?> Fetch(PackageFetch fetch, ContentPackageInfo package, Func<string, string>? transform)
    {
        string location = $"{Root}/{package.File}";
        string url = transform is null ? location : transform(location);
        string temp = Path.Combine(DownloadsPath, package.Folder + ".zip");
        WebRequest request = WebRequest.GetFile(url, temp).AllowingFileUrl();
        request.timeout = TimeoutSeconds;
        fetch.Request = request;
        await request.SendWithoutOwner();
        if (request.result != WebRequestResult.Success) return $"download from {url} failed: {request.error}";
        var check = WorkerOperation<string?>.Run(_runtime, () => Unusable(temp, package));
        await check;
        if (check.Result is { } problem)
        {
            DataFolder.TryDeleteFile(temp);
            return $"the file from {url} {problem}; it was not cached";
        }
        return Install(package, temp);
    }

    /// <summary>Why a downloaded file may not enter the cache, or null. Its entries are read in full once here, so a package that lies about them is never cached.</summary>
    private static string? Unusable(string file, ContentPackageInfo package)
    {
        (string? sha256, long length) = FileHash.Compute(file);
        if (sha256 != package.Sha256 || length != package.Size) return "does not match the catalog's hash";
        return ContentBundle.Check(file) is { } problem ? $"is not a usable package ({problem})" : null;
    }

    private string? Install(ContentPackageInfo package, string temp)
    {
        string folder = Path.Combine(CachePath, package.Folder);
        Close(package.Folder);
        try
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
            Directory.CreateDirectory(folder);
            File.Move(temp, Path.Combine(folder, PackageFileName));
            string meta = JsonSerializer.Serialize(new CachedMeta(package.Key, package.Sha256, package.Size));
            DataFolder.WriteAtomic(Path.Combine(folder, MetaFileName), System.Text.Encoding.UTF8.GetBytes(meta));
            _verified[package.Folder] = package.Sha256;
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            DataFolder.TryDeleteFile(temp);
            TryDeleteFolder(folder);
            return $"could not store it in the cache: {e.Message}";
        }
    }

    private void RefreshDownloads()
    {
        for (int i = 0; i < _downloads.Count; i++) _downloads[i].Refresh();
    }

    private void Close(string folder)
    {
        if (_open.Remove(folder, out ContentBundle? bundle)) bundle.Unload();
    }

    private void CloseAll()
    {
        foreach (ContentBundle bundle in _open.Values) bundle.Unload();
        _open.Clear();
    }

    private static bool TryDeleteFolder(string path)
    {
        try
        {
            if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"[Content] could not delete {path}: {e.Message}");
            return false;
        }
    }

    private sealed record CachedMeta(string Key, string Sha256, long Size);

    /// <summary>Registered once per scene name; points at the source read from the latest package version.</summary>
    private sealed class PackageScene(string name) : ISceneSource
    {
        public ISceneSource? Inner { get; set; }

        public string Name => name;

        public void Prepare() => Inner?.Prepare();

        public void Build() => Inner?.Build();

        public IReadOnlyList<string> SpriteNames => Inner?.SpriteNames ?? [];
    }
}
