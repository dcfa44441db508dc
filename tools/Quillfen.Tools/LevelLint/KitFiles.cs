using System.Text.RegularExpressions;

namespace Quillfen.Tools.LevelLint;

/// <summary>
/// Finds the files of the shared boards (level/kits/) that declare given component types, so that a level's lint reads
/// the boards its scene places as if they were still in the level's own folder.
/// </summary>
internal static partial class KitFiles
{
    private static readonly Dictionary<string, Dictionary<string, string>> Cache = new(StringComparer.Ordinal);

    /// <summary>The kit files under <paramref name="kitsFolder"/> that declare one of the <paramref name="typeNames"/> (full names), in path order.</summary>
    public static IEnumerable<string> Declaring(string kitsFolder, IReadOnlySet<string> typeNames)
    {
        Dictionary<string, string> byType;
        lock (Cache)
            if (!Cache.TryGetValue(kitsFolder, out byType!)) Cache[kitsFolder] = byType = Read(kitsFolder);
        return byType.Where(t => typeNames.Contains(t.Key)).Select(t => t.Value).Distinct().Order(StringComparer.Ordinal);
    }

    /// <summary>
    /// Whether the file is a family's shared code (kits/FAMILY/File.cs) rather than one level's board (kits/FAMILY/BOARD/…):
    /// a shared handler may be bound by another level's scene, so one level's scene does not judge it.
    /// </summary>
    public static bool IsShared(string? kitsFolder, string file)
        => kitsFolder is not null && Path.GetRelativePath(kitsFolder, file) is var relative && !relative.StartsWith("..", StringComparison.Ordinal)
           && relative.Split(Path.DirectorySeparatorChar).Length == 2;

    // Type full name → the file that declares it; files use file-scoped namespaces.
    private static Dictionary<string, string> Read(string kitsFolder)
    {
        var byType = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string file in Directory.EnumerateFiles(kitsFolder, "*.cs", SearchOption.AllDirectories))
        {
            string text = File.ReadAllText(file);
            string prefix = Namespace().Match(text) is { Success: true } ns ? ns.Groups[1].Value + "." : "";
            foreach (Match type in TypeDeclaration().Matches(text)) byType.TryAdd(prefix + type.Groups[1].Value, file);
        }
        return byType;
    }

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex Namespace();

    [GeneratedRegex(@"\b(?:class|record)\s+(\w+)")]
    private static partial Regex TypeDeclaration();
}
