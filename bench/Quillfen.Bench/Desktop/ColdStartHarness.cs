using System.Diagnostics;
using Quillfen.Desktop;
using Quillfen.Desktop.Art;
using Quillfen.Desktop.Audio;
using Quillfen.Desktop.Rendering;
using Quillfen.Desktop.Sound;
using Quillfen.Desktop.Text;
using Quillfen.Desktop.Window;
using Quillfen.Engine;
using Quillfen.Platform;
using Quillfen.Platform.Overlays;
using Raylib_cs;
using UTF;
using Zarvo_Plim;
using Color = Raylib_cs.Color;

namespace Quillfen.Bench.Desktop;

/// <summary>
/// Cold start: from process start to the first drawn frame of the main menu, for a returning player (the title
/// scene with its logo animation comes first, as in every launch), beside a raw Raylib process that opens the same
/// window and draws one frame. Each round starts fresh processes of this program, alternating the two, so both pay
/// the runtime's own start. Run it under Xvfb:
/// <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Quillfen.Bench -- cold-start [ROUNDS]</c>.
/// </summary>
public static class ColdStartHarness
{
    private const int Width = 1280, Height = 720;
    private const string Child = "cold-start-child";

    public static int Run(string[] args)
    {
        int rounds = args.Length > 0 && int.TryParse(args[0], out int r) && r > 0 ? r : 5;
        string data = Path.Combine(Path.GetTempPath(), "quillfen-cold-start");
        var title = new List<double>();
        var menu = new List<double>();
        var raw = new List<double>();
        Returning(data);
        for (int round = 0; round < rounds; round++)
        {
            double[] game = Measure("game", data);
            title.Add(game[0]);
            menu.Add(game[1]);
            raw.Add(Measure("raw", data)[0]);
        }
        Console.WriteLine($"cold start, median of {rounds} rounds (process start to frame):");
        Console.WriteLine($"  raw Raylib window, first frame: {Median(raw),8:F0} ms");
        Console.WriteLine($"  game, first title frame:        {Median(title),8:F0} ms");
        Console.WriteLine($"  game, first main-menu frame:    {Median(menu),8:F0} ms  (the title's logo animation lasts 2,600 ms of it)");
        Console.WriteLine($"  game's start beyond the raw window (first title frame): {Median(title) - Median(raw),8:F0} ms");
        return 0;
    }

    /// <summary>The child's side: opens its window, draws until its frame of interest, prints the milliseconds since its process started.</summary>
    public static int RunChild(string[] args)
    {
        if (args is ["raw", ..]) return Raw();
        if (args is ["game", var data]) return Game(data);
        Console.Error.WriteLine("usage: cold-start-child raw | game DATA-DIR");
        return 2;
    }

    private static double SinceStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

    private static int Raw()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "raw");
        Raylib.BeginDrawing();
        Raylib.ClearBackground(new Color(20, 15, 28, 255));
        Raylib.EndDrawing();
        Console.WriteLine(SinceStart().ToString(System.Globalization.CultureInfo.InvariantCulture));
        Raylib.CloseWindow();
        return 0;
    }

    private static int Game(string data)
    {
        Runtime runtime = Runtime.Current;
        runtime.Application.DataPath = data;
        runtime.Log.ConsoleEnabled = false;
        SynchronizationContext.SetSynchronizationContext(runtime.MainThread.Context);
        GameScenes.Register();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "Quillfen");
        PlatformServices.Current.Overlay = new UiOverlay();
        using var text = new TextSystem(LocalizationManager.ENGLISH);
        runtime.TextMeasurer = text;
        var renderer = new FrameRenderer(text, new GeneratedArt(text));
        AudioMirror audio = AudioMirror.Open(new SoundBank(LocalizationManager.Localize));
        var game = new GameFrame(runtime, renderer, audio, new WindowInput(runtime, new TapScript([])));
        SceneManager.LoadScene(UtilityData.PlimAnimationPage);
        double title = -1;
        for (int frame = 1; frame < 100_000; frame++)
        {
            game.Update(frame, frame == 1 ? 0f : Raylib.GetFrameTime());
            game.Present();
            if (title < 0) title = SinceStart();
            if (SceneManager.GetActiveScene().name != UtilityData.newMainMenuSceneName) continue;
            Console.WriteLine(FormattableString.Invariant($"{title} {SinceStart()}"));
            break;
        }
        runtime.SendApplicationQuit();
        renderer.Dispose();
        audio.Dispose();
        Raylib.CloseWindow();
        return 0;
    }

    /// <summary>A returning player's save, so that the title hands over to the main menu by itself.</summary>
    private static void Returning(string data)
    {
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        Runtime.Current.Application.DataPath = data;
        new SaveFiles { gameData = new GameData { startLanguage = 1, currentLanguage = 1, currentLang = LocalizationManager.ENGLISH } }.SaveGameData();
    }

    /// <summary>Runs one child process and reads the milliseconds it printed.</summary>
    private static double[] Measure(string kind, string data)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (string arg in new[] { Child, kind, data }) start.ArgumentList.Add(arg);
        if (Environment.ProcessPath!.EndsWith("dotnet", StringComparison.Ordinal)) start.ArgumentList.Insert(0, typeof(ColdStartHarness).Assembly.Location);
        using Process process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        string line = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault() ?? "";
        try
        {
            return line.Split(' ').Select(v => double.Parse(v, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        }
        catch (FormatException)
        {
            throw new InvalidOperationException($"the {kind} child printed no time: {output} {process.StandardError.ReadToEnd()}");
        }
    }

    private static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }
}
