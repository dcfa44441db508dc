namespace Quillfen.Tools;

/// <summary>The tool's commands by name.</summary>
public static class Commands
{
    public static readonly IReadOnlyDictionary<string, Func<string[], int>> All = new Dictionary<string, Func<string[], int>>
    {
        ["check-screenshot"] = ScreenshotCheck.Run,
        ["lint-levels"] = LevelLintCommand.Run,
        ["pack"] = PackCommand.Run,
        ["picture-names"] = PictureNamesCommand.Run,
        ["pictures"] = PicturesCommand.Run,
        ["texts"] = TextsCommand.Run,
        ["texts-keys"] = TextsKeysCommand.Run,
        ["texts-merge"] = TextsMergeCommand.Run,
        ["texts-missing"] = TextsMissingCommand.Run,
        ["texts-sync"] = TextsSyncCommand.Run,
    };

    /// <summary>
    /// For a command that reads a folder and writes into another: the exit code when its arguments are wrong (after
    /// saying why), else null.
    /// </summary>
    internal static int? FolderArgumentsProblem(string[] args, string command, string usage)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine(usage);
            return 2;
        }
        if (!Directory.Exists(args[0]))
        {
            Console.Error.WriteLine($"{command}: {args[0]} is not a folder");
            return 2;
        }
        return null;
    }
}
