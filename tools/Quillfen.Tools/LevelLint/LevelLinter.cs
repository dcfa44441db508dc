using System.Globalization;
using QF_Common;
using Quillfen.Engine;
using Quillfen.Engine.Scenes;

namespace Quillfen.Tools.LevelLint;

/// <summary>
/// A level to lint: its name, its one scene file, the folder of its script (none for a scene-only level) and the folder
/// of the boards several levels share (level/kits/), whose files are read with the level's own where its scene places them.
/// </summary>
/// <summary>
/// A level or mini-game to lint: its scene, the folder of its code, the kits' folder, and the scenes of other
/// mini-games that play the same code (a handler any of them binds is bound).
/// </summary>
public sealed record LevelSource(string Name, string ScenePath, string? ScriptFolder, string? KitsFolder = null, IReadOnlyList<string>? SharedWith = null);

/// <summary>
/// The level lint: every id a level's script (its handlers, replay table and hint routing) names exists in its scene
/// with the kind the code expects; every public handler of the level's components that no code names is bound by
/// some event of the scene; the hint order names only clues that exist and reaches only clues that can be shown and
/// completed; each clue's kind fits where its control stands, no two clues pull one control two ways, the clues the
/// script names are real steps and no next leads to a placeholder; every sub-game's completion completes something.
/// The coin-earning mini-games' scenes are read the same way (their handlers, their sub-games). Needs a running
/// engine with the game's (and a fixture's) components registered.
/// </summary>
public static class LevelLinter
{
    /// <summary>
    /// Each level folder (level_NN) under <paramref name="levelsFolder"/>, its script in the folder of the same name under
    /// <paramref name="scriptsFolder"/>, and the kits in the <c>level/kits</c> folder beside that folder.
    /// </summary>
    public static IReadOnlyList<LevelSource> Levels(string levelsFolder, string scriptsFolder)
    {
        string kits = Path.Combine(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(scriptsFolder)))!, "level", "kits");
        var levels = new List<LevelSource>();
        foreach (string folder in Directory.EnumerateDirectories(levelsFolder, "level_*").Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileName(folder);
            string[] scenes = Directory.GetFiles(folder, "*" + ContentFolder.SceneSuffix);
            if (scenes.Length != 1) continue;
            string script = Path.Combine(scriptsFolder, name);
            levels.Add(new LevelSource(name, scenes[0], Directory.Exists(script) ? script : null, Directory.Exists(kits) ? kits : null));
        }
        return levels;
    }

    /// <summary>
    /// The coin-earning mini-games' scenes in the packages under <paramref name="packagesFolder"/>, each named for its
    /// package, with the folder under <paramref name="scriptsFolder"/> that declares the namespace of its components.
    /// The game's own scenes under <paramref name="gameScenesFolder"/> that place a mini-game's components (the
    /// box-blast grid's level-authoring scene) bind that mini-game's handlers too.
    /// </summary>
    public static IReadOnlyList<LevelSource> MiniGames(string packagesFolder, string scriptsFolder, string? gameScenesFolder = null)
    {
        var namespaces = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (string folder in Directory.EnumerateDirectories(scriptsFolder).Order(StringComparer.Ordinal))
            foreach (string file in Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
                foreach (string line in File.ReadLines(file))
                    if (line.StartsWith("namespace ", StringComparison.Ordinal) && line.TrimEnd(';', ' ')[10..] is { } name && name != "QF_Common")
                        namespaces.TryAdd(name, folder);
        // The hub comes with every mini-game's bridge; a mini-game is its own game's folder.
        foreach (string shared in namespaces.Where(n => Path.GetFileName(n.Value) == "hub").Select(n => n.Key).ToArray()) namespaces.Remove(shared);

        string? ScriptFolderOf(string scene)
        {
            try
            {
                SceneReading reading = new SceneFile(scene).BuildForReading();
                return reading.Objects.SelectMany(o => o.GetComponents<Component>())
                    .Select(c => c.GetType().Namespace is { } ns && namespaces.TryGetValue(ns, out string? folder) ? folder : null)
                    .FirstOrDefault(f => f is not null);
            }
            catch (SceneLoadException)
            {
                return null;   // The check tells the load error.
            }
        }

        var games = new List<LevelSource>();
        foreach (string package in Directory.EnumerateDirectories(packagesFolder, "earned_coins_*").Order(StringComparer.Ordinal))
            foreach (string scene in Directory.EnumerateFiles(package, "*" + ContentFolder.SceneSuffix, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                games.Add(new LevelSource(Path.GetFileName(package), scene, ScriptFolderOf(scene)));
        var gameScenes = new List<(string Scene, string Folder)>();
        if (gameScenesFolder is not null && Directory.Exists(gameScenesFolder))
            foreach (string scene in Directory.EnumerateFiles(gameScenesFolder, "*" + ContentFolder.SceneSuffix, SearchOption.AllDirectories).Order(StringComparer.Ordinal))
                if (ScriptFolderOf(scene) is { } folder) gameScenes.Add((scene, folder));
        // Games built on one folder of code (a shooter with levels and its endless twin) bind its handlers between them.
        return games.Select(g => g with
        {
            SharedWith = g.ScriptFolder is null
                ? null
                : [.. games.Where(o => o != g && o.ScriptFolder == g.ScriptFolder).Select(o => o.ScenePath), .. gameScenes.Where(s => s.Folder == g.ScriptFolder).Select(s => s.Scene)],
        }).ToList();
    }

    /// <summary>The operations a scene's events call, or none when it does not load (its own check tells why).</summary>
    private static IEnumerable<string> BoundIn(string scenePath)
    {
        try
        {
            return new SceneIds(new SceneFile(scenePath).BuildForReading()).BoundOperations;
        }
        catch (SceneLoadException)
        {
            return [];
        }
    }

    /// <summary>Every fault of the level, with what was checked; file names are given from <paramref name="root"/>.</summary>
    public static LevelLintReport Check(LevelSource level, string root)
    {
        var findings = new List<LevelFinding>();
        var said = new HashSet<(string, int, string)>();
        string Relative(string file) => Path.IsPathRooted(file) ? Path.GetRelativePath(root, file).Replace('\\', '/') : file;
        void Add(LintRule rule, string file, int line, string message, string? key = null)
        {
            // A line that names an id twice (a row's test and its show) says it once.
            if (said.Add((file, line, key ?? message))) findings.Add(new LevelFinding(level.Name, Relative(file), line, message, rule));
        }
        string sceneFile = Relative(level.ScenePath);
        LevelLintReport Report(SceneIds? scene) => new(level.Name, findings, scene?.Clues.Count ?? 0, scene?.SubGames ?? 0);

        SceneReading reading;
        try
        {
            reading = new SceneFile(level.ScenePath).BuildForReading();
        }
        catch (SceneLoadException e)
        {
            Add(LintRule.IdsExist, sceneFile, 1, "the scene does not load: " + e.Message);
            return Report(null);
        }
        var scene = new SceneIds(reading);
        void AtMark(SceneFault fault) => Add(fault.Rule, sceneFile, fault.Mark.Line, fault.Message);

        foreach ((LevelIdKind kind, int id, int? owner, SourceMark mark) in scene.RecordIds)
            if (scene.Missing(kind, id, owner) is { } why) Add(LintRule.IdsExist, sceneFile, mark.Line, $"the scene names {Describe(kind)} {id}: {why}");

        var completedByScript = new HashSet<int>();
        List<IdUse> uses = [];
        string[] files = ScriptFiles(level, reading);
        if (files.Length > 0)
        {
            var script = new ScriptReader(files);
            script.Read();
            uses = script.Uses;
            foreach (IdUse use in uses)
            {
                if (use.Kind == LevelIdKind.CompletedClue) completedByScript.Add(use.Id);
                if (scene.Missing(use.Kind, use.Id, use.Owner) is { } why) Add(LintRule.IdsExist, use.File, use.Line, $"{Describe(use.Kind)} {use.Id} in `{use.Code}`: {why}", $"{use.Kind} {use.Id}");
            }
            var bound = new HashSet<string>(scene.BoundOperations, StringComparer.Ordinal);
            foreach (string other in level.SharedWith ?? []) bound.UnionWith(BoundIn(other));
            foreach (Handler handler in script.UnnamedHandlers)
                if (!bound.Contains(handler.Name) && !KitFiles.IsShared(level.KitsFolder, handler.File))
                    Add(LintRule.HandlersBound, handler.File, handler.Line, $"{handler.Type}.{handler.Name} is a handler for scene events, but no event of the scene calls it and no code names it");
        }

        var placeholders = new PlaceholderCheck(scene, uses.Where(u => u.Reopens).Select(u => u.Id).ToHashSet());
        foreach (SceneFault fault in HintOrderCheck.Check(scene, completedByScript)) AtMark(fault);
        foreach (SceneFault fault in CluePlaceCheck.Check(scene, placeholders.Why)) AtMark(fault);
        foreach (SceneFault fault in placeholders.Named(uses, Relative)) AtMark(fault);
        foreach (SceneFault fault in placeholders.Nexts()) AtMark(fault);
        foreach (SceneFault fault in CompletionCheck.Check(scene)) AtMark(fault);
        return Report(scene);
    }

    /// <summary>The level's own script files, then the kit files that declare a component its scene places.</summary>
    private static string[] ScriptFiles(LevelSource level, SceneReading reading)
    {
        IEnumerable<string> own = level.ScriptFolder is { } folder
            ? Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];
        if (level.KitsFolder is not { } kits) return own.ToArray();
        var placed = reading.Objects.SelectMany(o => o.GetComponents<Component>()).Select(c => c.GetType().FullName).OfType<string>().ToHashSet(StringComparer.Ordinal);
        return own.Concat(KitFiles.Declaring(kits, placed)).ToArray();
    }

    private static string Describe(LevelIdKind kind) => kind switch
    {
        LevelIdKind.Clue => "clue",
        LevelIdKind.ZoomShotClue => "zoom-shot clue",
        LevelIdKind.InnerPanelClue => "inner-panel clue",
        LevelIdKind.CompletedClue => "completed clue",
        LevelIdKind.ZoomShot => "zoom shot",
        LevelIdKind.InnerPanel => "inner panel",
        LevelIdKind.Animation => "animation",
        LevelIdKind.AnimationStep => "animation step",
        LevelIdKind.InventoryObject => "inventory object",
        LevelIdKind.InventoryPiece => "inventory piece",
        LevelIdKind.MiniGame => "mini-game",
        LevelIdKind.HiddenGame => "hidden-object game",
        _ => kind.ToString().ToLower(CultureInfo.InvariantCulture),
    };
}
