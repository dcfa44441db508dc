using System.Text.RegularExpressions;

namespace Quillfen.Tools;

/// <summary>
/// The texts the scene and template files under a content folder show, against the sheets: a label or a writing
/// picture must name a key with an English text in a sheet the file's texts are loaded from (its level's sheet or
/// the common one), and a text label's own value holds no words. Names (the game's, the chapters') may stand as
/// written.
/// </summary>
public static partial class SceneTextCheck
{
    public const string CommonSheet = "QF_Common";

    /// <summary>A text a player would read as written, or a key no sheet the file sees holds.</summary>
    public sealed record Problem(string File, int Line, string Text, string Why)
    {
        public override string ToString() => $"{File}:{Line}: {Text} ({Why})";
    }

    [GeneratedRegex(@"[\\/]level_(\d+)[\\/]")]
    private static partial Regex LevelFolder();

    [GeneratedRegex(@"^QF_[A-Za-z0-9_]+$")]
    private static partial Regex KeyLike();

    /// <summary>The level whose folder holds a file (content/levels/level_05/…, content/templates/levels/level_05/…), or null.</summary>
    public static int? LevelOf(string path) => LevelFolder().Match(path) is { Success: true } m ? int.Parse(m.Groups[1].Value) : null;

    /// <summary>The sheet of a level's own texts.</summary>
    public static string LevelSheet(int level) => UTF.LocalizationManager.LevelSheetPrefix + level;

    /// <summary>Whether a text is written as a key rather than as words.</summary>
    public static bool LooksLikeKey(string text) => KeyLike().IsMatch(text);

    /// <summary>The scene and template files under a folder, in a stable order.</summary>
    public static IEnumerable<string> Files(string contentFolder)
        => Directory.EnumerateFiles(contentFolder, "*.yaml", SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    /// <summary>Each sheet of a folder by name.</summary>
    public static Dictionary<string, SheetFile> LoadSheets(string textFolder)
        => Directory.GetFiles(textFolder, "*.csv").Order(StringComparer.Ordinal)
            .ToDictionary(f => Path.GetFileNameWithoutExtension(f), SheetFile.Load);

    /// <summary>Whether a key has an English text in a sheet the file of that level (or none) loads.</summary>
    public static bool Holds(IReadOnlyDictionary<string, SheetFile> sheets, int? level, string key)
        => HasEnglish(sheets.GetValueOrDefault(CommonSheet), key) || (level is { } n && HasEnglish(sheets.GetValueOrDefault(LevelSheet(n)), key));

    private static bool HasEnglish(SheetFile? sheet, string key)
        => sheet is not null && sheet.Has(key) && sheet.Text(key, SheetFile.SourceLanguage).Length > 0;

    /// <summary>The game's own name and its makers' other games, shown as they are in every language.</summary>
    public static readonly string[] GameNames = ["Quillfen", "Tinker Tower"];

    /// <summary>
    /// The names that stand as written: <see cref="GameNames"/> and the chapters' titles of the settings file beside
    /// the scenes (<c>game.chapterTitles</c> in quillfen.settings.json).
    /// </summary>
    public static HashSet<string> Names(string contentFolder)
    {
        var names = new HashSet<string>(GameNames, StringComparer.Ordinal);
        string settings = Path.Combine(contentFolder, "quillfen.settings.json");
        if (!File.Exists(settings)) return names;
        using var json = System.Text.Json.JsonDocument.Parse(File.ReadAllText(settings));
        if (json.RootElement.TryGetProperty("game", out var game) && game.TryGetProperty("chapterTitles", out var titles))
            foreach (var title in titles.EnumerateArray())
                if (title.GetString() is { } name) names.Add(name);
        return names;
    }

    public static List<Problem> Find(string contentFolder, IReadOnlyDictionary<string, SheetFile> sheets, IReadOnlySet<string> names)
    {
        var problems = new List<Problem>();
        foreach (string file in Files(contentFolder))
        {
            string shown = Path.GetRelativePath(contentFolder, file);
            int? level = LevelOf(shown);
            foreach (SceneTexts.Site site in SceneTexts.Read(File.ReadAllText(file)))
            {
                if (names.Contains(site.Text)) continue;
                string? why = site.Kind switch
                {
                    SceneTexts.Kind.Value => "a text label shows its value as written: give it a key (LocalizeText)",
                    _ when Holds(sheets, level, site.Text) => null,
                    _ when LooksLikeKey(site.Text) => level is { } n ? $"no key of {LevelSheet(n)} or {CommonSheet}" : $"no key of {CommonSheet}",
                    _ => "written as words: name a key of a sheet",
                };
                if (why is not null) problems.Add(new Problem(shown, site.Line, site.Prefix + site.Text, why));
            }
        }
        return problems;
    }
}
