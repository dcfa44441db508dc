using Quillfen.Engine.Scenes;
using Quillfen.Engine.Data;

namespace UTF;

/// <summary>A text sheet as the text tools read it: its name ("Level 26", "QF_Common") and its CSV text.</summary>
public sealed record TextSheet(string Name, string Text);

/// <summary>
/// Where the text tools find the sheets and put the tables they build. The sheets are the resource folder
/// "Localization/": "Localization/Level 26" is the file "Level 26.csv" in <see cref="Root"/>. The tables go to
/// <see cref="OutputFolder"/>, the files that ship with the app. Nothing in the running game reads a sheet; the
/// tools and the tests point both folders where they work.
/// </summary>
public sealed class TextSheets : IRuntimeService
{
    public const string Folder = "Localization";
    public const string Extension = ".csv";

    /// <summary>The ending of a built table file (found as a text resource by its path without it).</summary>
    public const string TableExtension = ".json";

    /// <summary>The folder of the sheets (the repository's content/text when the tools run from its root).</summary>
    public string Root { get; set; } = Path.Combine("content", "text");

    /// <summary>Where built tables are written: the built-in resources beside the executable unless set.</summary>
    public string OutputFolder { get; set; } = ContentFolder.Current.BuiltResources;

    public static TextSheets Current => Runtime.Current.Service<TextSheets>();

    public void Attach(Runtime runtime) { }

    /// <summary>The sheet at a resource path ("Localization/" + name); null when there is none.</summary>
    public static TextSheet? Load(string path)
    {
        string? file = Resolve(path);
        return file is not null && File.Exists(file) ? Read(file) : null;
    }

    /// <summary>
    /// Every sheet a resource path names: the sheets of a folder in name order ("Localization/"), or the one sheet of
    /// a sheet path; none when the path names neither.
    /// </summary>
    public static List<TextSheet> LoadAll(string path)
    {
        string? target = Resolve(path);
        var sheets = new List<TextSheet>();
        if (target is null) return sheets;
        if (File.Exists(target))
        {
            if (Read(target) is { } one) sheets.Add(one);
            return sheets;
        }
        string folder = Path.TrimEndingDirectorySeparator(target);
        if (!Directory.Exists(folder)) return sheets;
        string[] files = Directory.GetFiles(folder, "*" + Extension);
        Array.Sort(files, StringComparer.Ordinal);
        foreach (string file in files)
            if (Read(file) is { } sheet) sheets.Add(sheet);
        return sheets;
    }

    /// <summary>The full path of an output file; null (and logged) when the name would leave the output folder.</summary>
    public static string? OutputPath(string fileName)
    {
        string root = Path.GetFullPath(Current.OutputFolder);
        string full = Path.GetFullPath(Path.Combine(root, fileName));
        if (full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return full;
        Debug.LogError($"[TextSheets] {fileName} is outside the output folder.");
        return null;
    }

    /// <summary>Writes an output file at once and whole; its full path, or null (and logged) when it cannot be written.</summary>
    public static string? Write(string fileName, string text)
    {
        string? path = OutputPath(fileName);
        if (path is null) return null;
        try
        {
            DataFolder.WriteAtomic(path, System.Text.Encoding.UTF8.GetBytes(text));
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"[TextSheets] Cannot write {path}: {e.Message}");
            return null;
        }
    }

    /// <summary>"Localization", "Localization/" and "Localization/…" map into the sheet folder; other paths to nothing.</summary>
    private static string? Resolve(string path)
    {
        string relative = (path ?? "").Replace('\\', '/');
        if (relative == Folder || relative == Folder + "/") relative = "";
        else if (relative.StartsWith(Folder + "/", StringComparison.Ordinal)) relative = relative[(Folder.Length + 1)..];
        else return null;

        string root = Path.GetFullPath(Current.Root);
        if (relative.Length == 0) return root;
        string full = Path.GetFullPath(Path.Combine(root, relative));
        if (!full.StartsWith(root + Path.DirectorySeparatorChar, StringComparison.Ordinal)) return null;
        return relative.EndsWith('/') ? full : full + Extension;
    }

    private static TextSheet? Read(string file)
    {
        try
        {
            return new TextSheet(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"[TextSheets] Cannot read {file}: {e.Message}");
            return null;
        }
    }
}
