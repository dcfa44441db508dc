using System.Diagnostics;
using System.Text.RegularExpressions;
using Quillfen.Desktop.Art;
using Quillfen.Desktop.Rendering;
using Quillfen.Desktop.Text;
using Quillfen.Desktop.Window;
using Quillfen.Engine;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Scenes;
using Quillfen.Engine.Testing;
using QF_Common;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Bench.Desktop;

/// <summary>
/// Opening level 26 to its first frame, headless but for the GPU (the engine, the game and the desktop's frame
/// building and art): as it ships, its things drawn as plates, beside a copy in which every thing is a picture of the
/// picture set, in turns in one run. Each opening starts with an empty art cache, loads the scene as the loading page
/// does (prepared on a worker while the frames go on, the scene's pictures painted on the thread pool meanwhile) and
/// ends when the first frame's draw list is built with every sprite drawn; "settled" goes on until no picture waits
/// for a worker any more. Then the bytes a steady frame of the pictured level allocates.
/// </summary>
internal static partial class LevelPicturesHarness
{
    private const int Width = 1280, Height = 720;
    private const string Things = "Hotspot|ZoomShot|InnerPanel|Collectable|DropTarget|SceneAnimation|HiddenObject|PuzzleFrame|MiniGameFrame";

    public static int Run(string[] args)
    {
        int runs = args.Length > 0 && int.TryParse(args[0], out int n) ? n : 5;
        string level = File.ReadAllText(Path.Combine(ContentFolder.Current.Root, GameScenes.LevelsFolder, "level_26", "Level26.scene.yaml"));
        string sets = Path.Combine(Path.GetDirectoryName(ContentFolder.Current.Root)!, "tools", "Quillfen.Tools", "obj", "pictures", "node_modules", "@iconify-json");
        string setFile = Path.Combine(sets, ArtNames.PictureSet, "icons.json");
        if (!File.Exists(setFile))
        {
            Console.Error.WriteLine($"level-pictures: the picture set is not installed ({setFile}); build the tools with npm on the machine");
            return 1;
        }
        PictureSet set = PictureSet.Parse(File.ReadAllText(setFile));
        (string pictured, List<string> names) = WithPictures(level, set);
        string library = Path.Combine(Path.GetTempPath(), "quillfen-bench-pictures-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(library);
        try
        {
            File.WriteAllText(Path.Combine(library, ArtNames.PictureSet + ".json"), set.Subset(names).ToJson());
            Console.WriteLine($"level 26 opened to its first frame at {Width}x{Height}, {runs} runs each, in turns: as it ships (plates) and with {names.Count} things drawn as pictures");
            var times = new Dictionary<string, (List<double> First, List<double> Settled)> { ["plates"] = ([], []), ["pictures"] = ([], []) };
            for (int run = 0; run < runs; run++)
                foreach ((string name, string yaml) in new[] { ("plates", level), ("pictures", pictured) })
                {
                    (double first, double settled, _) = Open(yaml, library, steadyFrames: 0);
                    times[name].First.Add(first);
                    times[name].Settled.Add(settled);
                }
            Console.WriteLine($"{"case",-10}{"first frame ms",16}{"settled ms",12}");
            foreach ((string name, var (first, settled)) in times)
                Console.WriteLine($"{name,-10}{Timings.Median(first),16:0.0}{Timings.Median(settled),12:0.0}");
            double ratio = Timings.Median(times["pictures"].First) / Timings.Median(times["plates"].First);
            Console.WriteLine($"pictures / plates, first frame: {ratio:0.00} (goal at most 1.2: {Timings.Verdict(ratio <= 1.2)})");
            // The level itself allocates in some frames (its clock's text each second); pictures must add nothing to that.
            (_, _, double plates) = Open(level, library, steadyFrames: 120);
            (_, _, double pictures) = Open(pictured, library, steadyFrames: 120);
            Console.WriteLine($"a steady frame allocates {plates:0.0} B with plates and {pictures:0.0} B with pictures");
            return 0;
        }
        finally
        {
            Directory.Delete(library, recursive: true);
        }
    }

    /// <summary>Milliseconds to the first frame and until settled, and then the bytes per steady frame.</summary>
    private static (double First, double Settled, double BytesPerFrame) Open(string yaml, string library, int steadyFrames)
    {
        using var host = new HeadlessHost();
        host.Runtime.Screen.Resize(Width, Height);
        ComponentCatalog.Current.RegisterAssembly(typeof(BaseLevelManager).Assembly);
        GameScenes.Register();
        host.Runtime.Scenes.Register(SceneFile.FromText("Level26Bench", yaml, "Level26Bench.scene.yaml"));
        // The level is played over the game's data manager, which the title scene makes.
        host.LoadScene(UtilityData.PlimAnimationPage);
        host.RunFrames(1);
        GameData game = DataManager.Instance.gameData;
        (game.CurrentLevel, game.CurrentLevelCategory) = (26, EnumLevelCategory.QF2);
        using var text = new TextSystem();
        host.Runtime.TextMeasurer = text;
        var ahead = new PaintedAhead(new PictureLibrary(library));
        var art = new GeneratedArt(text, ahead: ahead);
        var builder = new FrameBuilder(new SpriteSources(art), new GlowImages(), text);
        host.Runtime.Scenes.ScenePrepared += source => ahead.PaintLater(source.SpriteNames, PictureSizes.Ahead(Height));
        Letterbox box = Letterbox.Fit(Width, Height, Screen.orientation);

        var watch = Stopwatch.StartNew();
        SceneLoadOperation load = SceneManager.LoadSceneAsync("Level26Bench")!;
        while (!load.isDone) host.Step(1f / 60f);
        builder.Build(box, Width, Height);
        double first = watch.Elapsed.TotalMilliseconds;
        while (ahead.Count > 0)
        {
            art.EndFrame();
            host.Step(1f / 60f);
            builder.Build(box, Width, Height);
        }
        double settled = watch.Elapsed.TotalMilliseconds;

        if (steadyFrames == 0) return (first, settled, 0);
        for (int i = 0; i < 60; i++) Frame(host, art, builder, box);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < steadyFrames; i++) Frame(host, art, builder, box);
        return (first, settled, (double)(GC.GetAllocatedBytesForCurrentThread() - before) / steadyFrames);
    }

    private static void Frame(HeadlessHost host, GeneratedArt art, FrameBuilder builder, Letterbox box)
    {
        host.Step(1f / 60f);
        builder.Build(box, Width, Height);
        art.EndFrame();
    }

    /// <summary>The level with a picture given to each thing (a different one each, from the set), and those pictures.</summary>
    private static (string Yaml, List<string> Names) WithPictures(string level, PictureSet set)
    {
        // Things, not people: the set's people come in five skin tones each.
        string[] pool = [.. set.Names.Where(n => !Regex.IsMatch(n, "-(dark|light|medium)")).Order(StringComparer.Ordinal)];
        var names = new List<string>();
        string Next()
        {
            string name = pool[names.Count * 7 % pool.Length];
            names.Add(name);
            return name;
        }
        string flow = FlowUse().Replace(level, m => $"{{ use: {m.Groups[1].Value}, picture: {Next()},");
        string block = BlockUse().Replace(flow, m => $"{m.Value}\n{m.Groups[1].Value}  picture: {Next()}");
        return (block, names);
    }

    [GeneratedRegex(@"\{ use: (" + Things + "),")]
    private static partial Regex FlowUse();

    [GeneratedRegex(@"^(\s*)- use: (?:" + Things + ")$", RegexOptions.Multiline)]
    private static partial Regex BlockUse();
}
