using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Quillfen.Engine;
using Quillfen.Engine.Data;
using Raylib_cs;
using UTF;
using Zarvo_Plim;
using Color = Raylib_cs.Color;

namespace Quillfen.Bench.Desktop;

/// <summary>
/// Process start to the first presented frame: the game on its title scene beside a bare Raylib window that draws
/// one text (this program's "startup-bare" mode), started in turn, A B A B … (run it under Xvfb):
/// <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Quillfen.Bench -- startup [RUNS] [--game PATH]</c>.
/// Each child prints the monotonic clock at its first and 60th presented frame and its peak memory; the parent
/// sets the clock against the moment it started the child. The game's own start-up report gives the breakdown.
/// The game is published first as a player gets it (Release, precompiled with its runtime, into "startup-game" beside
/// this program, with a game web port of its own so that no other copy of the game on the machine answers for it);
/// PATH runs another build instead, e.g. src/Quillfen.Desktop/bin/Release/net10.0/Quillfen. The goals: the first
/// frame at most 1.2 times the bare window's, frame 60 at most 1.1 times. Then (not with PATH) the README's run
/// command, dotnet run (the build's own output, after its up-to-date check), a few times beside the bare window.
/// </summary>
public static partial class StartupBench
{
    private const string Title = "Quillfen";
    private const int LaterFrame = 60;
    private const double FirstGoal = 1.2, LaterGoal = 1.1;
    // The plain build as the README runs it: each run builds first (nothing to do), a few seconds each.
    private const int DotnetRuns = 3;

    /// <param name="OwnFirstMs">The first frame as the game reports it, from its own process's start (NaN for the bare window).</param>
    private sealed record RunResult(double FirstFrameMs, double LaterFrameMs, double PeakMiB, string? Breakdown, double MenuMs, double OwnFirstMs, double OwnLaterMs);

    // A returning player's title hands over to the main menu by itself once its logo animation (2.6 s) ends.
    private const int MenuFrames = 400;

    public static int Run(string[] args)
    {
        int runs = 10;
        string? game = null;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--game" && i + 1 < args.Length) game = Path.GetFullPath(args[++i]);
            else if (int.TryParse(args[i], out int n) && n > 0) runs = n;
        }
        string repository = Repository();
        bool published = game is null;
        game ??= PublishGame(repository);
        // Both through their own launchers, as a player starts the game.
        string bench = Path.Combine(AppContext.BaseDirectory, typeof(StartupBench).Assembly.GetName().Name!);
        string dataDir = Path.Combine(Path.GetTempPath(), "quillfen-startup");
        // Saves exist after the warm-up run, as they do for every start but a player's first.
        string[] gameArgs = ["--frames", LaterFrame.ToString(CultureInfo.InvariantCulture), "--startup-report", "--data-dir", dataDir];
        string[] bareArgs = ["startup-bare"];
        string menuDir = Path.Combine(Path.GetTempPath(), "quillfen-startup-menu");
        string[] menuArgs = ["--frames", MenuFrames.ToString(CultureInfo.InvariantCulture), "--startup-report", "--data-dir", menuDir];
        Returning(menuDir);

        Measure(game, gameArgs);
        Measure(bench, bareArgs);
        var games = new List<RunResult>();
        var bares = new List<RunResult>();
        var menus = new List<double>();
        for (int i = 0; i < runs; i++)
        {
            games.Add(Measure(game, gameArgs));
            bares.Add(Measure(bench, bareArgs));
            // Saves made afresh each time: a launch after the first that asked for an app-open ad opens on one.
            Returning(menuDir);
            menus.Add(Measure(game, menuArgs).MenuMs);
        }

        Console.WriteLine($"start-up: process start to presented frames, {runs} runs each, in turn; game: {game}");
        Console.WriteLine($"  {"",-14}{"first frame",22}{"frame " + LaterFrame,22}{"peak memory",16}");
        Row("bare window", bares);
        Row("game", games);
        double first = Median(games.Zip(bares, (g, b) => g.FirstFrameMs / b.FirstFrameMs));
        double later = Median(games.Zip(bares, (g, b) => g.LaterFrameMs / b.LaterFrameMs));
        double memory = Median(games.Zip(bares, (g, b) => g.PeakMiB / b.PeakMiB));
        Console.WriteLine($"  {"game / bare",-14}{first,21:F2}x{later,21:F2}x{memory,15:F2}x");
        Console.WriteLine($"  first frame {Timings.Verdict(first <= FirstGoal)} (at most {FirstGoal}x), frame {LaterFrame} {Timings.Verdict(later <= LaterGoal)} (at most {LaterGoal}x)");
        Console.WriteLine(FormattableString.Invariant($"  game, first main-menu frame of a returning player: {Median(menus),7:F0} ms ({menus.Min():F0}–{menus.Max():F0}; the logo animation lasts 2,600 ms of it)"));
        Console.WriteLine("  the game's start-up, median per phase, on the main thread:");
        foreach ((string phase, double ms) in MedianBreakdown(games, 0)) Console.WriteLine($"    {phase,-20}{ms,8:F1} ms");
        Console.WriteLine("  and on the worker beside the window:");
        foreach ((string phase, double ms) in MedianBreakdown(games, 1)) Console.WriteLine($"    {phase,-20}{ms,8:F1} ms");
        // Another build timed on its own is compared with the bare window only.
        if (published) DotnetRun(repository, gameArgs, bench, bareArgs);
        return 0;
    }

    /// <summary>The README's run command (the build's own output, through dotnet run) beside the bare window.</summary>
    private static void DotnetRun(string repository, string[] gameArgs, string bench, string[] bareArgs)
    {
        string[] run = ["run", "--project", Path.Combine(repository, "src", "Quillfen.Desktop"), "--", .. gameArgs];
        Measure("dotnet", run);
        var games = new List<RunResult>();
        var bares = new List<RunResult>();
        for (int i = 0; i < DotnetRuns; i++)
        {
            games.Add(Measure("dotnet", run));
            bares.Add(Measure(bench, bareArgs));
        }
        // From the game's own process start: what dotnet run's build check takes before it is not the game's.
        Console.WriteLine($"  dotnet run --project src/Quillfen.Desktop, {DotnetRuns} runs in turn with the bare window, from the game process's start:");
        Console.WriteLine(FormattableString.Invariant($"  {"dotnet run",-14}{Median(games.Select(g => g.OwnFirstMs)),19:F0} ms{Median(games.Select(g => g.OwnLaterMs)),19:F0} ms{Median(games.Select(g => g.PeakMiB)),12:F1} MiB   (with dotnet run's own build check: {Median(games.Select(g => g.FirstFrameMs)):F0} ms)"));
        double first = Median(games.Zip(bares, (g, b) => g.OwnFirstMs / b.FirstFrameMs));
        double later = Median(games.Zip(bares, (g, b) => g.OwnLaterMs / b.LaterFrameMs));
        Console.WriteLine($"  {"run / bare",-14}{first,21:F2}x{later,21:F2}x");
    }

    private static string Repository()
    {
        string repository = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(repository, "Quillfen.slnx")))
            repository = Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(repository)) ?? throw new InvalidOperationException("not built inside the repository");
        return repository;
    }

    /// <summary>Publishes the game from the repository this program was built in; returns its executable.</summary>
    private static string PublishGame(string repository)
    {
        string output = Path.Combine(AppContext.BaseDirectory, "startup-game");
        if (Directory.Exists(output)) Directory.Delete(output, recursive: true);
        string os = OperatingSystem.IsWindows() ? "win" : OperatingSystem.IsMacOS() ? "osx" : "linux";
        string runtime = $"{os}-{RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant()}";
        var publish = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true };
        foreach (string a in (string[])["publish", Path.Combine(repository, "src", "Quillfen.Desktop"), "-c", "Release", "-r", runtime, "-o", output])
            publish.ArgumentList.Add(a);
        Console.WriteLine($"publishing the game into {output} …");
        using Process p = Process.Start(publish) ?? throw new InvalidOperationException("could not start dotnet publish");
        string log = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        if (p.ExitCode != 0) throw new InvalidOperationException($"dotnet publish failed:\n{log}");
        OwnPort(Path.Combine(output, DeploymentSettings.FileName));
        return Path.Combine(output, Title);
    }

    /// <summary>
    /// Gives the published copy a port of its own for its game web service: on the settings' port another copy of
    /// the game on this machine may be serving already, and the copy timed would then be that one's client.
    /// </summary>
    private static void OwnPort(string settings)
    {
        JsonNode root = JsonNode.Parse(File.ReadAllText(settings), documentOptions: new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip })!;
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        root["gameWeb"]!["port"] = ((IPEndPoint)probe.LocalEndpoint).Port;
        File.WriteAllText(settings, root.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
    }

    private const string MenuScene = "NewMainMenu";

    /// <summary>
    /// A returning player's save (a language chosen, the privacy terms accepted, no app-open ad asked for yet), so
    /// that the title hands over to the main menu by itself.
    /// </summary>
    private static void Returning(string data)
    {
        if (Directory.Exists(data)) Directory.Delete(data, recursive: true);
        Runtime.Current.Application.DataPath = data;
        new SaveFiles { gameData = new GameData { startLanguage = 1, currentLanguage = 1, currentLang = LocalizationManager.ENGLISH, PrivacyPolicyAccepted = true } }.SaveGameData();
    }

    /// <summary>The bare window: opened as the game opens its own, one text drawn each frame.</summary>
    public static int Bare()
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, Title);
        Raylib.SetTargetFPS(60);
        for (int frame = 1; frame <= LaterFrame && !Raylib.WindowShouldClose(); frame++)
        {
            Raylib.BeginDrawing();
            Raylib.ClearBackground(Color.RayWhite);
            Raylib.DrawText(Title, 460, 320, 80, Color.DarkGray);
            Raylib.EndDrawing();
            if (frame is 1 or LaterFrame)
            {
                long now = Stopwatch.GetTimestamp();
                using var self = Process.GetCurrentProcess();
                Console.WriteLine(FormattableString.Invariant($"startup: frame {frame}, peak memory {self.PeakWorkingSet64 / (1024.0 * 1024.0):F1} MiB; t={now}"));
            }
        }
        Raylib.CloseWindow();
        return 0;
    }

    private static RunResult Measure(string program, string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string a in args) start.ArgumentList.Add(a);
        long launched = Stopwatch.GetTimestamp();
        using Process child = Process.Start(start) ?? throw new InvalidOperationException($"could not start {program}");
        Task<string> output = child.StandardOutput.ReadToEndAsync();
        Task<string> errors = child.StandardError.ReadToEndAsync();
        if (!child.WaitForExit(60_000))
        {
            child.Kill(entireProcessTree: true);
            throw new TimeoutException($"{program} did not finish within a minute");
        }
        string[] lines = [.. output.Result.Split('\n').Where(l => l.StartsWith("startup:", StringComparison.Ordinal))];
        _ = errors.Result;
        string? first = lines.FirstOrDefault(l => !l.StartsWith("startup: scene ", StringComparison.Ordinal));
        string? later = lines.LastOrDefault(l => l.StartsWith($"startup: frame {LaterFrame}", StringComparison.Ordinal));
        if (first is null || later is null) throw new InvalidOperationException($"{program} printed no start-up report (exit {child.ExitCode}):\n{output.Result}\n{errors.Result}");
        string? menu = lines.FirstOrDefault(l => l.StartsWith($"startup: scene {MenuScene} ", StringComparison.Ordinal));
        double At(string line) => Stopwatch.GetElapsedTime(launched, long.Parse(Stamp().Match(line).Groups[1].Value, CultureInfo.InvariantCulture)).TotalMilliseconds;
        double peak = double.Parse(Peak().Match(later).Groups[1].Value, CultureInfo.InvariantCulture);
        static double Own(string line) => Since().Match(line) is { Success: true } m ? double.Parse(m.Groups[1].Value, CultureInfo.InvariantCulture) : double.NaN;
        return new RunResult(At(first), At(later), peak, first.Contains(" ms, ", StringComparison.Ordinal) ? first : null, menu is null ? double.NaN : At(menu), Own(first), Own(later));
    }

    private static void Row(string name, List<RunResult> results)
    {
        static string Span(IEnumerable<double> values, string unit)
        {
            double[] v = [.. values];
            return $"{Median(v),7:F0} {unit} ({v.Min():F0}–{v.Max():F0})";
        }
        Console.WriteLine($"  {name,-14}{Span(results.Select(r => r.FirstFrameMs), "ms"),22}{Span(results.Select(r => r.LaterFrameMs), "ms"),22}{Median(results.Select(r => r.PeakMiB)),12:F1} MiB");
    }

    /// <summary>
    /// Each phase of one part of the game's report ("window 120.5 ms"; part 0 the main thread's, 1 the worker's), the
    /// median over the runs, in the report's order.
    /// </summary>
    private static IEnumerable<(string Phase, double Ms)> MedianBreakdown(List<RunResult> games, int part)
    {
        var phases = new List<string>();
        var values = new Dictionary<string, List<double>>();
        foreach (RunResult r in games)
        {
            if (r.Breakdown is null) continue;
            foreach (Match m in Phase().Matches(r.Breakdown.Split(';')[part]))
            {
                string phase = m.Groups[1].Value;
                if (!values.TryGetValue(phase, out List<double>? list)) values[phase] = list = [];
                if (!phases.Contains(phase)) phases.Add(phase);
                list.Add(double.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture));
            }
        }
        return phases.Select(p => (p, Median(values[p])));
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
    }

    [GeneratedRegex(@"t=(\d+)\s*$")]
    private static partial Regex Stamp();

    [GeneratedRegex(@"frame(?: \d+)? ([\d.]+) ms after process start")]
    private static partial Regex Since();

    [GeneratedRegex(@"peak memory ([\d.]+) MiB")]
    private static partial Regex Peak();

    [GeneratedRegex(@"(?:startup: |, )([a-z][a-z ]*?) ([\d.]+) ms")]
    private static partial Regex Phase();
}
