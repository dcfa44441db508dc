using System.Diagnostics;
using Quillfen.Desktop.Art;
using Quillfen.Desktop.Rendering;
using Quillfen.Desktop.Text;
using Quillfen.Desktop.Window;
using Quillfen.Engine;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using QF_Common;
using Raylib_cs;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Bench.Desktop;

/// <summary>
/// Steady frames of the game's real scenes in a window (run it under Xvfb), each beside a scene holding only a
/// camera: the main menu, levels at rest, level 26 during a hint, with a close-up open, in its hidden-object search
/// and its puzzle, and two coin-earning mini-games. A frame is the engine's step, the draw list and its drawing on
/// the GPU; "draw" is the draw list built and drawn again without a step, what showing the scene costs. A steady
/// frame must allocate nothing, and cost at most 1.1 times the empty scene's frame plus what drawing the scene costs
/// beyond drawing the empty one. With --sites, the types the allocating cases allocate (from the runtime's samples).
/// </summary>
internal static class SceneFramesHarness
{
    private const int Width = 1280, Height = 720;
    private const float FrameTime = 1f / 60f;
    private const double Goal = 1.1;
    // Frames the allocation samples are taken over: one about every 100 KB.
    private const int SiteFrames = 3000;
    private const int SettleFrames = 90 * 60;
    private const string Menu = "NewMainMenu", Empty = "EmptySceneBench";

    private sealed record Case(string Name, Func<HeadlessHost, Action?> Open);

    private sealed record Result(double Frame, double Step, double Draw, double Extra, double Bytes, int Allocating);

    public static int Run(string[] args)
    {
        int frames = args.FirstOrDefault(a => int.TryParse(a, out _)) is { } n ? int.Parse(n) : 600;
        bool sites = args.Contains("--sites");
        // Any other word picks the cases whose names hold it (the empty scene is always measured).
        string[] only = [.. args.Where(a => !int.TryParse(a, out _) && !a.StartsWith("--", StringComparison.Ordinal))];
        Case[] cases =
        [
            new("empty scene", h => Load(h, Empty)),
            new("main menu", h => Load(h, Menu)),
            new("level 1", h => Level(h, 1)),
            new("level 26", h => Level(h, 26)),
            new("level 40", h => Level(h, 40)),
            new("level 50", h => Level(h, 50)),
            new("level 26, hint", h => Level(h, 26, () => { PastTheTutorial(h); h.Tap("/LevelCanvas/HintButton"); })),
            new("level 26, close-up", h => Level(h, 26, () => h.Tap("/LevelCanvas/Rooms/Room0/DishRack"))),
            new("level 26, hidden objects", h => Level(h, 26, () => First<HiddenGameManager>().HiddenGameOpen())),
            new("level 26, puzzle", h => Level(h, 26, () => First<PuzzleManager>().PuzzleOpen())),
            new("card flip", h => MiniGame(h, 1)),
            new("hex merge", h => MiniGame(h, 8)),
        ];

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(Width, Height, "scene frames");
        Raylib.SetTargetFPS(0);
        using var text = new TextSystem();
        var ahead = new PaintedAhead();
        var renderer = new FrameRenderer(text, new GeneratedArt(text, ahead: ahead));
        using var listener = sites ? new AllocationSites() : null;
        try
        {
            Console.WriteLine($"steady frames of real scenes at {Width}x{Height}, {frames} frames each (engine step, draw list and GPU)");
            Console.WriteLine($"{"case",-26}{"frame ms",10}{"step ms",10}{"draw ms",10}{"beyond ms",11}{"B/frame",10}{"allocating",14}   verdict");
            Result? empty = null;
            bool all = true;
            foreach (Case c in cases)
            {
                if (empty is not null && only.Length > 0 && !only.Any(o => c.Name.Contains(o, StringComparison.Ordinal))) continue;
                Result r = Measure(c, frames, text, ahead, renderer, listener);
                empty ??= r;
                // A frame may cost its drawing plus what the empty scene's frame costs beyond its own drawing, and a
                // tenth of the empty frame more; "beyond" is the frame less its drawing, pair by pair.
                double bound = Goal * empty.Frame - empty.Draw;
                bool met = r.Bytes == 0 && r.Extra <= bound;
                all &= met;
                Console.WriteLine($"{c.Name,-26}{r.Frame,10:0.000}{r.Step,10:0.000}{r.Draw,10:0.000}{r.Extra,11:0.000}{r.Bytes,10:0.0}{r.Allocating,8} of {frames}   {Timings.Verdict(met)} (beyond at most {bound:0.000} ms, 0 B)");
            }
            Console.WriteLine($"every case {(all ? "meets" : "does not meet")} its goal");
        }
        finally
        {
            renderer.Dispose();
            Raylib.CloseWindow();
        }
        return 0;
    }

    private static Result Measure(Case c, int frames, TextSystem text, PaintedAhead ahead, FrameRenderer renderer, AllocationSites? sites)
    {
        using var host = new HeadlessHost(frameTime: FrameTime) { AllowExceptions = true };
        host.Runtime.TextMeasurer = text;
        host.Runtime.Scenes.ScenePrepared += source => ahead.PaintLater(source.SpriteNames, PictureSizes.Ahead(Height));
        GameScenes.Register();
        host.Runtime.Scenes.Register(SceneFile.FromText(Empty, "objects:\n  - { name: Main Camera, camera: { size: 5.4 } }\n", Empty + ContentFolder.SceneSuffix));
        // Every scene is played over the game's data manager, which the title scene makes, as a returning player's.
        host.LoadScene(UtilityData.PlimAnimationPage);
        host.RunFrames(2);
        GameData game = DataManager.Instance.gameData;
        (game.startLanguage, game.GoldCoinCount, game.NeedHintConfirmation, game.noAds) = (1, 5000, false, true);
        Action? play = c.Open(host);
        var frame = new Frame(host, renderer);
        // Settled: every picture painted and on the GPU, and a minute and a half of its clocks drawn, so that the
        // glyph atlas holds every digit at every place a clock puts it.
        for (int i = 0; i < SettleFrames; i++)
        {
            if (i % 30 == 0) frame.Full(play);
            else frame.Step(play);
        }
        for (int i = 0; i < 60; i++) frame.Full(play);

        (frame.StepBytes, frame.ShowBytes) = (0, 0);
        var full = new List<double>(frames);
        var step = new List<double>(frames);
        var draw = new List<double>(frames);
        long allocated = 0;
        int allocating = 0;
        // A frame and a drawing of it in turn, so that both see the same machine.
        for (int i = 0; i < frames; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            (double whole, double stepped) = frame.Full(play);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            full.Add(whole);
            step.Add(stepped);
            allocated += bytes;
            if (bytes > 0) allocating++;
            draw.Add(frame.DrawOnly());
        }
        if (allocated > 0) Console.WriteLine($"    {c.Name}: {frame.StepBytes / (double)frames:0.0} B/frame in the step, {frame.ShowBytes / (double)frames:0.0} in the drawing");
        if (sites is not null && allocated > 0)
        {
            IReadOnlyList<(string Type, long Bytes)> found = sites.During(() =>
            {
                for (int i = 0; i < SiteFrames; i++) frame.Full(play);
            });
            foreach ((string type, long bytes) in found.Take(12)) Console.WriteLine($"    {c.Name}: {type} ~{bytes / (double)SiteFrames:0} B/frame");
        }
        List<double> beyond = [.. full.Zip(draw, (f, d) => f - d)];
        return new Result(Timings.Median(full), Timings.Median(step), Timings.Median(draw), Timings.Median(beyond), (double)allocated / frames, allocating);
    }

    /// <summary>One frame as the window makes it, timed: the engine's step, then the draw list built and drawn.</summary>
    private sealed class Frame(HeadlessHost host, FrameRenderer renderer)
    {
        private readonly Stopwatch _watch = new();

        /// <summary>Bytes the steps and the drawings of full frames allocated so far.</summary>
        public long StepBytes, ShowBytes;

        public (double Whole, double Step) Full(Action? play)
        {
            long start = GC.GetAllocatedBytesForCurrentThread();
            _watch.Restart();
            play?.Invoke();
            host.Step(FrameTime);
            double stepped = _watch.Elapsed.TotalMilliseconds;
            long shown = GC.GetAllocatedBytesForCurrentThread();
            Show();
            double whole = _watch.Elapsed.TotalMilliseconds;
            long end = GC.GetAllocatedBytesForCurrentThread();
            StepBytes += shown - start;
            ShowBytes += end - shown;
            return (whole, stepped);
        }

        public void Step(Action? play)
        {
            play?.Invoke();
            host.Step(FrameTime);
        }

        public double DrawOnly()
        {
            _watch.Restart();
            Show();
            return _watch.Elapsed.TotalMilliseconds;
        }

        private void Show()
        {
            Letterbox box = Letterbox.Fit(Width, Height, Screen.orientation);
            host.Runtime.Screen.Resize(box.Width, box.Height);
            renderer.Build(box, Width, Height);
            Raylib.BeginDrawing();
            renderer.Draw();
            Raylib.EndDrawing();
            renderer.EndFrame();
        }
    }

    private static Action? Load(HeadlessHost host, string scene)
    {
        host.LoadScene(scene);
        host.RunFor(5f);
        return null;
    }

    /// <summary>A level opened from an empty save as the loading page opens it, settled; then <paramref name="then"/>.</summary>
    private static Action? Level(HeadlessHost host, int level, Action? then = null)
    {
        GameData game = DataManager.Instance.gameData;
        (game.CurrentLevel, game.CurrentLevelCategory) = (level, level < 25 ? EnumLevelCategory.QF1 : EnumLevelCategory.QF2);
        string folder = Path.Combine(ContentFolder.Current.Root, GameScenes.LevelsFolder, $"level_{level:00}");
        var file = new SceneFile(LevelPackages.SceneFileOf(folder));
        if (!host.Runtime.Scenes.IsRegistered(file.Name)) host.Runtime.Scenes.Register(file);
        host.LoadScene(file.Name);
        host.RunUntil(() => EngineObject.FindObjectOfType<MainContainerLevelManager>() is { IsBound: true }, what: "the level to bind to its gatekeeper");
        // Past the level's opening talk and what it starts.
        host.RunFor(30f);
        then?.Invoke();
        host.RunFor(2f);
        return null;
    }

    /// <summary>A first-time player's tutorial pages closed, as the player closes them, so the hint shows instead of waiting under them.</summary>
    private static void PastTheTutorial(HeadlessHost host)
    {
        for (int page = 0; page < 3; page++) host.Tap($"/LevelCanvas/SubGames/MainTutorial/Page{page}/Close");
    }

    private static T First<T>() where T : Component
        => EngineObject.FindObjectsOfType<T>(includeInactive: true).FirstOrDefault() ?? throw new InvalidOperationException($"the level has no {typeof(T).Name}");

    /// <summary>A coin-earning mini-game as its hub opens it, dealt and waiting for the player.</summary>
    private static Action? MiniGame(HeadlessHost host, int id)
    {
        string scene = "QF_EarnedCoins_P" + id;
        host.Runtime.Scenes.Register(new SceneFile(Path.Combine(ContentFolder.Current.Root, "packages", "earned_coins_p" + id,
            "Assets", "QF", "Earned Coins", "Earned Coins P" + id, "Scenes", scene + ContentFolder.SceneSuffix)));
        UtilityData.dailyPuzzleState = id;
        return Load(host, scene);
    }
}
