using System.Globalization;
using QF_Common;
using Quillfen.Engine.Scenes;

namespace Quillfen.Tools.LevelLint;

/// <summary>A level to lint: its name, its one scene file and the folder of its script (none for a scene-only level).</summary>
public sealed record LevelSource(string Name, string ScenePath, string? ScriptFolder);

/// <summary>
/// The level lint: every id a level's script (its handlers, replay table and hint routing) names exists in its scene
/// with the kind the code expects; every public handler of the level's components that no code names is bound by
/// some event of the scene; the hint order names only clues that exist and reaches only clues that can be shown and
/// completed. Needs a running engine with the game's (and a fixture's) components registered.
/// </summary>
public static class LevelLinter
{
    /// <summary>Each level folder (level_NN) under <paramref name="levelsFolder"/>, its script in the folder of the same name under <paramref name="scriptsFolder"/>.</summary>
    public static IReadOnlyList<LevelSource> Levels(string levelsFolder, string scriptsFolder)
    {
        var levels = new List<LevelSource>();
        foreach (string folder in Directory.EnumerateDirectories(levelsFolder, "level_*").Order(StringComparer.Ordinal))
        {
            string name = Path.GetFileName(folder);
            string[] scenes = Directory.GetFiles(folder, "*" + ContentFolder.SceneSuffix);
            if (scenes.Length != 1) continue;
            string script = Path.Combine(scriptsFolder, name);
            levels.Add(new LevelSource(name, scenes[0], Directory.Exists(script) ? script : null));
        }
        return levels;
    }

    /// <summary>Every fault of the level; file names are given from <paramref name="root"/>.</summary>
    public static IReadOnlyList<LevelFinding> Check(LevelSource level, string root)
    {
        var findings = new List<LevelFinding>();
        var said = new HashSet<(string, int, string)>();
        string Relative(string file) => Path.IsPathRooted(file) ? Path.GetRelativePath(root, file).Replace('\\', '/') : file;
        void Add(string file, int line, string message, string? key = null)
        {
            // A line that names an id twice (a row's test and its show) says it once.
            if (said.Add((file, line, key ?? message))) findings.Add(new LevelFinding(level.Name, Relative(file), line, message));
        }
        string sceneFile = Relative(level.ScenePath);

        SceneReading reading;
        try
        {
            reading = new SceneFile(level.ScenePath).BuildForReading();
        }
        catch (SceneLoadException e)
        {
            Add(sceneFile, 1, "the scene does not load: " + e.Message);
            return findings;
        }
        var scene = new SceneIds(reading);
        void AtMark(SourceMark mark, string message) => Add(sceneFile, mark.Line, message);

        foreach ((LevelIdKind kind, int id, int? owner, SourceMark mark) in scene.RecordIds)
            if (scene.Missing(kind, id, owner) is { } why) AtMark(mark, $"the scene names {Describe(kind)} {id}: {why}");

        var completedByScript = new HashSet<int>();
        if (level.ScriptFolder is { } folder)
        {
            var script = new ScriptReader(folder);
            script.Read();
            foreach (IdUse use in script.Uses)
            {
                if (use.Kind == LevelIdKind.CompletedClue) completedByScript.Add(use.Id);
                if (scene.Missing(use.Kind, use.Id, use.Owner) is { } why) Add(use.File, use.Line, $"{Describe(use.Kind)} {use.Id} in `{use.Code}`: {why}", $"{use.Kind} {use.Id}");
            }
            foreach (Handler handler in script.UnnamedHandlers)
                if (!scene.BoundOperations.Contains(handler.Name))
                    Add(handler.File, handler.Line, $"{handler.Type}.{handler.Name} is a handler for scene events, but no event of the scene calls it and no code names it");
        }

        foreach ((SourceMark mark, string message) in HintOrderCheck.Check(scene, completedByScript)) AtMark(mark, message);
        return findings;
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
