using System.Globalization;
using Quillfen.Desktop.Text;
using UTF;

namespace Quillfen.Desktop.TextFit;

/// <summary>
/// "text-fit": runs the text-fit check without opening a window and prints the worst offenders, one line per label
/// at its worst language. Exits 1 when a label spills out of its box or breaks a word.
/// </summary>
public static class TextFitCommand
{
    public const string Name = "text-fit";
    public const string Usage = "usage: Quillfen text-fit [--lang NAME]... [--scene NAME]... [--top N]";

    /// <summary>Text reaching this far past its box (in window pixels) is not counted: antialiasing, rounding.</summary>
    public const float TolerancePixels = 2f;

    public static int Run(IReadOnlyList<string> args)
    {
        var languages = new List<string>();
        var scenes = new List<string>();
        int top = 20;
        for (int i = 0; i < args.Count; i++)
        {
            string? value = i + 1 < args.Count ? args[i + 1] : null;
            switch (args[i])
            {
                case "--lang" when value is not null && LanguageLocales.For(value) is not null:
                    languages.Add(value.ToUpperInvariant());
                    break;
                case "--scene" when value is not null:
                    scenes.Add(value);
                    break;
                case "--top" when value is not null && WholeNumbers.TryParse(value, signed: false, out top):
                    break;
                default:
                    Console.Error.WriteLine(Usage);
                    return 2;
            }
            i++;
        }
        if (languages.Count == 0) languages.AddRange(LocalizationManager.GetLanguageList());

        List<LabelFit> fits = TextFitCheck.Run(languages, scenes);
        Console.Write(Report(fits, top));
        return fits.Any(f => f.Fails(TolerancePixels)) ? 1 : 0;
    }

    /// <summary>A summary line, then the <paramref name="top"/> worst labels, each at the language it fits worst in.</summary>
    public static string Report(IReadOnlyList<LabelFit> fits, int top)
    {
        var worst = fits.GroupBy(f => (f.Scene, f.Path))
            .Select(g => (Worst: g.MaxBy(f => f.Badness)!, Failing: g.Where(f => f.Fails(TolerancePixels)).Select(f => f.Language).ToList()))
            .OrderByDescending(w => w.Worst.Badness).ThenBy(w => w.Worst.Scene, StringComparer.Ordinal).ThenBy(w => w.Worst.Path, StringComparer.Ordinal)
            .ToList();
        int failing = worst.Count(w => w.Failing.Count > 0);
        int shrunk = worst.Count(w => w.Worst.Size < w.Worst.DesignedSize);
        var report = new System.Text.StringBuilder();
        report.Append(CultureInfo.InvariantCulture,
            $"{worst.Count} labels in {fits.Select(f => f.Language).Distinct().Count()} languages at {TextFitCheck.WindowWidth}x{TextFitCheck.WindowHeight}: {failing} do not fit, {shrunk} shrink in some language\n");
        foreach ((LabelFit w, List<string> failingIn) in worst.Take(top))
        {
            string verdict = w.Overflow > TolerancePixels ? $"spills {w.Overflow:0.#} px" : w.BreaksWord ? "breaks a word" : w.Size < w.DesignedSize ? "fits, shrunk" : "fits";
            report.Append(CultureInfo.InvariantCulture,
                $"{verdict,-15} {w.Scene} {w.Path} [{w.Key ?? "text"}] {w.Language}: size {w.Size} of {w.DesignedSize}, text {w.Extent.X:0}x{w.Extent.Y:0} in box {w.Box.X:0}x{w.Box.Y:0}");
            if (failingIn.Count > 1) report.Append(CultureInfo.InvariantCulture, $" (fails in {failingIn.Count} languages)");
            report.Append(" \"").Append(w.Text.ReplaceLineEndings(" ")).Append("\"\n");
        }
        return report.ToString();
    }
}
