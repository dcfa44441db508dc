using QF_Common;
using QF_Common.Localization;
using Quillfen.Engine;
using UTF;
using Zarvo_Plim;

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
        TextSheets.Current.Root = args[0];
        TextSheets.Current.OutputFolder = args[1];
        BaseQFCommonClass.MainContainerCSV = UtilityData.maincontainerCsv;
        int errors = 0;
        Runtime.Current.Log.LineWritten += (level, _) => { if (level == LogLevel.Error) Interlocked.Increment(ref errors); };

        NewLocalizationManager.CreateLevelLocalizationFile(UtilityData.offlineLevels[0]); // the learning level is not among levels 1 to 1000
        NewLocalizationManager.CreateLevelLocalizationFile();
        NewLocalizationManager.CreateMainContainerFile();
        foreach (TextSheet sheet in TextSheets.LoadAll(LocalizationManager.SheetFolder)) NewLocalizationManager.MoveFileToResources(sheet.Name);

        string common = Path.Combine(args[1], TextSheets.Folder, UtilityData.maincontainerCsv + TextSheets.TableExtension);
        if (!File.Exists(common))
        {
            Console.Error.WriteLine($"texts: no common table was built; {Path.Combine(args[0], UtilityData.maincontainerCsv + TextSheets.Extension)} is missing");
            return 1;
        }
        foreach (string file in Directory.GetFiles(args[1], "*" + TextSheets.TableExtension, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            Console.WriteLine($"built {Path.GetRelativePath(args[1], file)}");
        return errors == 0 ? 0 : 1;
    }
}
