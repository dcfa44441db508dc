/*
 * Checks the level sources and then the mini-game sources through one local function, which prints
 * each report's faults and then the report itself. Both lists of reports feed a single summary,
 * whose fault count decides the exit code. The headless host and the component registration are
 * set up before the first check.
 */
using QF_Common;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Tools.LevelLint;

namespace Quillfen.Tools;

/// <summary>Runs the level lint over every level folder and prints each fault with its file and line.</summary>
public static class LevelLintCommand
{
    private const string Usage = "usage: lint-levels LEVELS_FOLDER SCRIPTS_FOLDER   (e.g. lint-levels content/levels src/Quillfen.Game/levels)\n"
        + "  the mini-games are read from the packages folder beside the levels and the minigames folder beside the scripts";

    /// <summary>
    /// Returns 0 when the summary counts no faults, 1 when it counts some, and 2 when the scripts
    /// folder does not exist; a problem found in the arguments returns its own code before anything
    /// is linted.
    /// </summary>
    public static int Run(string[] args)
    {
        if (Commands.FolderArgumentsProblem(args, "lint-levels", Usage) is { } code) return code;
        if (!Directory.Exists(args[1]))
        {
            Console.Error.WriteLine($"lint-levels: {args[1]} is not a folder");
            return 2;
        }
        using var host = new HeadlessHost();
        ComponentCatalog.Current.RegisterAssembly(typeof(BaseLevelManager).Assembly);
        List<LevelLintReport> Lint(IEnumerable<LevelSource> sources)
        {
            var reports = new List<LevelLintReport>();
            foreach (LevelSource source in sources)
            {
                LevelLintReport report = LevelLinter.Check(source, Directory.GetCurrentDirectory());
                foreach (LevelFinding finding in report.Faults) Console.WriteLine(finding);
                Console.WriteLine(report);
                reports.Add(report);
            }
            return reports;
        }
        List<LevelLintReport> levels = Lint(LevelLinter.Levels(args[0], args[1]));
        // The trailing separator is trimmed first because GetDirectoryName of "content/levels/"
        // gives "content/levels", not "content", and "packages" would then be sought inside the
        // levels folder.
        string packages = Path.Combine(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(args[0])))!, "packages");
        string miniGameScripts = Path.Combine(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(args[1])))!, "minigames");
        // Unless both folders exist the mini-games are skipped without a message and add nothing
        // to the summary.
        List<LevelLintReport> miniGames = Directory.Exists(packages) && Directory.Exists(miniGameScripts) ? Lint(LevelLinter.MiniGames(packages, miniGameScripts, Path.Combine(Path.GetDirectoryName(packages)!, "scenes"))) : [];
        LintSummary summary = LintSummary.Of(levels, miniGames);
        Console.WriteLine(summary);
        return summary.Faults == 0 ? 0 : 1;
    }
}
