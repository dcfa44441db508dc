using QF_Common;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using Quillfen.Tools.LevelLint;

namespace Quillfen.Tools;

/// <summary>Runs the level lint over every level folder and prints each fault with its file and line.</summary>
public static class LevelLintCommand
{
    private const string Usage = "usage: lint-levels LEVELS_FOLDER SCRIPTS_FOLDER   (e.g. lint-levels content/levels src/Quillfen.Game/levels)";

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
        int faults = 0;
        foreach (LevelSource level in LevelLinter.Levels(args[0], args[1]))
        {
            IReadOnlyList<LevelFinding> findings = LevelLinter.Check(level, Directory.GetCurrentDirectory());
            foreach (LevelFinding finding in findings) Console.WriteLine(finding);
            Console.WriteLine($"{level.Name}: {(findings.Count == 0 ? "clean" : findings.Count + " faults")}");
            faults += findings.Count;
        }
        return faults == 0 ? 0 : 1;
    }
}
