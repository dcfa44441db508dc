namespace Quillfen.Engine.Scenes;

/// <summary>
/// Where the game's content is read from: "scenes/", "templates/" and "resources/" under one root.
/// </summary>
/// <remarks>
/// The root is, in order: what the host or a test sets; $QUILLFEN_CONTENT_DIR; the first folder named "content"
/// holding "quillfen.settings.json" found beside the executable or in a folder above it. A build run from the
/// repository therefore reads the repository's own content/ in place (errors name the files you edit), and a
/// packaged game ships its content/ folder beside the executable.
/// </remarks>
public sealed class ContentFolder : IRuntimeService
{
    public const string RootVariable = "QUILLFEN_CONTENT_DIR";
    public const string SceneSuffix = ".scene.yaml";
    public const string TemplateSuffix = ".template.yaml";
    public const string ClipSuffix = ".clip.yaml";

    private string? _root;

    public static ContentFolder Current => Runtime.Current.Service<ContentFolder>();

    public void Attach(Runtime runtime) { }

    public string Root
    {
        get => _root ??= Discover();
        set
        {
            _root = Path.GetFullPath(value);
            Version++;
        }
    }

    /// <summary>Bumped whenever a root moves, so loaded resources from the old place are forgotten.</summary>
    public int Version { get; private set; }

    public string Scenes => Path.Combine(Root, "scenes");

    public string Templates => Path.Combine(Root, "templates");

    public string Resources => Path.Combine(Root, "resources");

    /// <summary>
    /// Resources the build produces (the text tables built from the sheets), beside the executable under
    /// "resources/". Looked at after the authored ones.
    /// </summary>
    public string BuiltResources
    {
        get => _builtResources ??= Path.Combine(AppContext.BaseDirectory, "resources");
        set
        {
            _builtResources = Path.GetFullPath(value);
            Version++;
        }
    }

    private string? _builtResources;

    /// <summary>How errors name a file: relative to the root with '/' when inside it, else in full.</summary>
    public string Display(string path)
    {
        string relative = Path.GetRelativePath(Root, path);
        return relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative) ? path : relative.Replace('\\', '/');
    }

    /// <summary>
    /// The file of a resource path ("Popups/Coin") with <paramref name="suffix"/>: the authored one, else the built
    /// one, else the authored path (which does not exist); null for a path that is not a chain of plain names (no
    /// "..", no rooted path), so a name from a downloaded scene stays inside the resources.
    /// </summary>
    public string? ResourceFile(string path, string suffix)
    {
        if (!Data.DataFolder.IsPlainPath(path)) return null;
        string relative = Path.Combine(path.Split('/')) + suffix;
        string authored = Path.Combine(Resources, relative);
        if (File.Exists(authored)) return authored;
        string built = Path.Combine(BuiltResources, relative);
        return File.Exists(built) ? built : authored;
    }

    private static string Discover()
    {
        string? fromEnv = Environment.GetEnvironmentVariable(RootVariable);
        if (!string.IsNullOrWhiteSpace(fromEnv)) return Path.GetFullPath(fromEnv);
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string candidate = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(candidate, Data.DeploymentSettings.FileName))) return candidate;
        }
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
