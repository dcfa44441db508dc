using System.Numerics;
using Quillfen.Desktop.Text;
using Quillfen.Desktop.Window;

namespace Quillfen.Desktop;

/// <summary>Command-line switches of the game window (also used by scripted smoke runs).</summary>
public sealed record DesktopOptions
{
    public const string Usage = "usage: Quillfen [--scene NAME] [--frames N] [--tap X,Y@FRAME]... [--screenshot PATH] [--data-dir PATH] " +
                                "[--lang NAME] [--deep-link URL] [--install-referrer TEXT] [--startup-report]";

    /// <summary>The scene to start in (the title scene by default).</summary>
    public string? Scene { get; init; }

    /// <summary>Stop after this many frames (0: run until the window closes).</summary>
    public int Frames { get; init; }

    /// <summary>Presses at window points (pixels from the top-left), each in its frame and lifted in the next.</summary>
    public IReadOnlyList<ScriptedTap> Taps { get; init; } = [];

    /// <summary>Write the last frame as a PNG here before exiting.</summary>
    public string? ScreenshotPath { get; init; }

    public string? DataDir { get; init; }

    /// <summary>The language to start in, as the game names it ("ENGLISH", "JAPANESE"; any letter case).</summary>
    public string? Language { get; init; }

    /// <summary>The URL the app is opened with, delivered once to the game as a deep link.</summary>
    public string? DeepLink { get; init; }

    /// <summary>The store's install-referrer string, delivered once to the game.</summary>
    public string? InstallReferrer { get; init; }

    /// <summary>Print where start-up time went once the first frame is shown, and the totals at a later frame.</summary>
    public bool StartupReport { get; init; }

    public static DesktopOptions Parse(IReadOnlyList<string> args)
    {
        var o = new DesktopOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{args[i]} needs a value");
            o = args[i] switch
            {
                "--scene" => o with { Scene = Value() },
                "--frames" => o with { Frames = WholeNumbers.TryParse(Value(), signed: false, out int n) && n > 0 ? n : throw new ArgumentException("--frames takes a positive whole number") },
                "--tap" => o with { Taps = [.. o.Taps, ParseTap(Value())] },
                "--screenshot" => o with { ScreenshotPath = Path.GetFullPath(Value()) },
                "--data-dir" => o with { DataDir = Value() },
                "--lang" => o with { Language = ParseLanguage(Value()) },
                "--deep-link" => o with { DeepLink = Value() },
                "--install-referrer" => o with { InstallReferrer = Value() },
                "--startup-report" => o with { StartupReport = true },
                _ => throw new ArgumentException($"unknown switch {args[i]}"),
            };
        }
        return o;
    }

    /// <summary>
    /// "X,Y@FRAME", or "X,Y>X2,Y2@FRAME" for a drag: whole window pixels from the top-left and a frame from 2 on (the
    /// first is made while the window opens).
    /// </summary>
    private static ScriptedTap ParseTap(string text)
    {
        string[] at = text.Split('@');
        string[] ends = at[0].Split('>');
        if (at.Length == 2 && ends.Length is 1 or 2 && Point(ends[0]) is { } from && WholeNumbers.TryParse(at[1], signed: false, out int frame) && frame > 1)
        {
            if (ends.Length == 1) return new ScriptedTap(from, frame);
            if (Point(ends[1]) is { } to) return new ScriptedTap(from, frame, to);
        }
        throw new ArgumentException($"--tap takes X,Y@FRAME or X,Y>X2,Y2@FRAME (window pixels from the top-left, a frame from 2 on), not \"{text}\"");
    }

    private static Vector2? Point(string text)
    {
        string[] xy = text.Split(',');
        return xy.Length == 2 && WholeNumbers.TryParse(xy[0], signed: false, out int x) && WholeNumbers.TryParse(xy[1], signed: false, out int y)
            ? new Vector2(x, y)
            : null;
    }

    private static string ParseLanguage(string name)
        => LanguageLocales.For(name) is null
            ? throw new ArgumentException($"--lang: the game has no language \"{name}\" (it has ENGLISH, ARABIC, JAPANESE, HINDI …)")
            : name.ToUpperInvariant();
}
