namespace Quillfen.Tools;

/// <summary>The tool's commands by name.</summary>
public static class Commands
{
    public static readonly IReadOnlyDictionary<string, Func<string[], int>> All = new Dictionary<string, Func<string[], int>>
    {
        ["check-screenshot"] = ScreenshotCheck.Run,
        ["pack"] = PackCommand.Run,
        ["texts"] = TextsCommand.Run,
    };
}
