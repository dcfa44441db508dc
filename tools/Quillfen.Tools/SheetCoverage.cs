namespace Quillfen.Tools;

/// <summary>What a text sheet still lacks: the keys without a text in some language, and translations that dropped or added a marker.</summary>
public static class SheetCoverage
{
    /// <summary>A key and the languages, in the sheet's column order, that have no text for it.</summary>
    public sealed record Gap(string Key, IReadOnlyList<string> Languages);

    public static List<Gap> Missing(SheetFile sheet)
    {
        var gaps = new List<Gap>();
        foreach ((string key, Dictionary<string, string> texts) in sheet.Rows())
        {
            string[] languages = [.. texts.Where(t => string.IsNullOrWhiteSpace(t.Value)).Select(t => t.Key)];
            if (languages.Length > 0) gaps.Add(new Gap(key, languages));
        }
        return gaps;
    }

    /// <summary>
    /// Each translation whose placeholders, tags or line breaks differ from its English text, said as "KEY in
    /// LANGUAGE drops {0}", and each row whose cells run past the header.
    /// </summary>
    public static List<string> MarkerProblems(SheetFile sheet)
    {
        var problems = sheet.OverfullKeys().Select(key => $"{key} has more cells than the header: quote a text that holds a comma").ToList();
        foreach ((string key, Dictionary<string, string> texts) in sheet.Rows())
        {
            string english = texts.GetValueOrDefault(SheetFile.SourceLanguage, "");
            foreach ((string language, string text) in texts)
                if (language != SheetFile.SourceLanguage && text.Length > 0 && TextMarkers.Difference(english, text) is { Length: > 0 } difference)
                    problems.Add($"{key} in {language} {difference}");
        }
        return problems;
    }
}
