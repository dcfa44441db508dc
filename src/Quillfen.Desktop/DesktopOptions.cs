using System.Globalization;

namespace Quillfen.Desktop;

/// <summary>Command-line switches of the game window (also used by scripted smoke runs).</summary>
public sealed record DesktopOptions
{
    public const string Usage = "usage: Quillfen [--scene NAME] [--frames N] [--screenshot PATH] [--data-dir PATH] [--deep-link URL] [--install-referrer TEXT]";

    /// <summary>The scene to start in (the title scene by default).</summary>
    public string? Scene { get; init; }

    /// <summary>Stop after this many frames (0: run until the window closes).</summary>
    public int Frames { get; init; }

    /// <summary>Write the last frame as a PNG here before exiting.</summary>
    public string? ScreenshotPath { get; init; }

    public string? DataDir { get; init; }

    /// <summary>The URL the app is opened with, delivered once to the game as a deep link.</summary>
    public string? DeepLink { get; init; }

    /// <summary>The store's install-referrer string, delivered once to the game.</summary>
    public string? InstallReferrer { get; init; }

    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            o = args[i] switch
            {
                "--scene" => o with { Scene = Value() },
                "--frames" => o with { Frames = int.TryParse(Value(), NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : throw new ArgumentException("--frames takes a positive whole number") },
                "--screenshot" => o with { ScreenshotPath = Path.GetFullPath(Value()) },
                "--data-dir" => o with { DataDir = Value() },
                "--deep-link" => o with { DeepLink = Value() },
                "--install-referrer" => o with { InstallReferrer = Value() },
                _ => throw new ArgumentException($"unknown switch {args[i]}"),
            };
        }
        return o;
    }
}
