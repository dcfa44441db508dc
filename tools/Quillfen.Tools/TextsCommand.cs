using Quillfen.Engine;
using UTF;

namespace Quillfen.Tools;

/// <summary>
/// Rebuilds every built-in text table from the text sheets (content/text): the table set of each level sheet and
/// the common table object, written into a resources folder as the game loads them. The build runs it.
/// </summary>
public static class TextsCommand
{
    public static int Run(string[] args)
    {
        if (Commands.FolderArgumentsProblem(args, "texts", "usage: texts SHEETS_FOLDER RESOURCES_FOLDER   (e.g. texts content/text bin/resources)") is { } code)
            return code;
        return Build(args[0], args[1]);
    }

    /// <summary>Builds the tables of the sheets in <paramref name="sheets"/> into <paramref name="resources"/>; the exit code.</summary>
    public static int Build(string sheets, string resources)
    {
        TextSheets.Current.Root = sheets;
        TextSheets.Current.OutputFolder = resources;
        int errors = 0;
        Action<LogLevel, string> countErrors = (level, _) => { if (level == LogLevel.Error) Interlocked.Increment(ref errors); };
        Runtime.Current.Log.LineWritten += countErrors;
        try
        {
            LocalizationManager.RefreshEditor();
        }
        finally
        {
            Runtime.Current.Log.LineWritten -= countErrors;
        }

        string common = Path.Combine(resources, TextSheets.Folder, UtilityData.maincontainerCsv + TextSheets.TableExtension);
        if (!File.Exists(common))
        {
            Console.Error.WriteLine($"texts: no common table was built; {Path.Combine(sheets, UtilityData.maincontainerCsv + TextSheets.Extension)} is missing");
            return 1;
        }
        foreach (string file in Directory.GetFiles(resources, "*" + TextSheets.TableExtension, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            Console.WriteLine($"built {Path.GetRelativePath(resources, file)}");
        return errors == 0 ? 0 : 1;
    }
}
