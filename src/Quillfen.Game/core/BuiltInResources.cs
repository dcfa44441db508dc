namespace UTF;

/// <summary>
/// The files that ship with the app in the "resources" folder beside the executable, found by path without their
/// ending (".json"), as "Localization/QF_Common" or "localization_data26". Tests point <see cref="Root"/> elsewhere.
/// </summary>
public sealed class BuiltInResources : IRuntimeService
{
    public const string FolderName = "resources";
    public const string Extension = ".json";

    public string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, FolderName);

    public static BuiltInResources Current => Runtime.Current.Service<BuiltInResources>();

    public void Attach(Runtime runtime) { }

    /// <summary>The text of a resource; null when there is none of that path (or the path leaves the folder).</summary>
    public static string? LoadText(string path)
    {
        string root = Path.GetFullPath(Current.Root);
        string full = Path.GetFullPath(Path.Combine(root, path + Extension));
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal) || !File.Exists(full)) return null;
        try
        {
            return File.ReadAllText(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"[BuiltInResources] Cannot read {path}: {e.Message}");
            return null;
        }
    }
}
