namespace Quillfen.Tools;

/// <summary>
/// Fetches the text sheets named by "LocalizationSettings.json" into the sheet folder, then rebuilds the tables
/// from them as <c>texts</c> does. A sheet that cannot be fetched leaves every sheet and table as it was.
/// </summary>
public static class TextsSyncCommand
{
    public const string Usage = "usage: texts-sync [SHEETS_FOLDER] RESOURCES_FOLDER   (e.g. texts-sync content/text bin/resources; the sheet folder defaults to content/text)";

    /// <summary>How long one sheet may take to arrive.</summary>
    private static readonly TimeSpan SheetTimeout = TimeSpan.FromSeconds(60);

    public static int Run(string[] args)
    {
        if (args.Length is not (1 or 2))
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }
        string resources = args[^1];
        LocalizationSettings settings;
        try
        {
            settings = args.Length == 2 ? LocalizationSettings.LoadSettings(args[0]) : LocalizationSettings.Instance;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"texts-sync: {e.Message}");
            return 1;
        }

        var sync = new LocalizationSync(settings);
        int rebuilt = 0;
        Action rebuild = () => rebuilt = TextsCommand.Build(sync.SaveFolder, resources);
        LocalizationSettings.OnRunEditor += rebuild;
        LocalizationSync.Result result;
        try
        {
            using HttpClient http = LocalizationSync.NewClient(SheetTimeout);
            result = sync.SyncAsync(http).GetAwaiter().GetResult();
        }
        finally
        {
            LocalizationSettings.OnRunEditor -= rebuild;
        }
        if (result.Problems.Count == 0)
        {
            foreach (Sheet sheet in sync.Sheets) Console.WriteLine($"fetched {sheet.Name}");
            return rebuilt;
        }
        foreach (string problem in result.Problems) Console.Error.WriteLine($"texts-sync: {problem}");
        Console.Error.WriteLine(result.Written == 0
            ? "texts-sync: no sheet was changed"
            : $"texts-sync: the first {result.Written} sheets were written, the tables were not rebuilt");
        return 1;
    }
}
