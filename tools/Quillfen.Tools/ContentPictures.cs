using Quillfen.Engine;
using Quillfen.Engine.Data;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Scenes;
using UTF;
using Zarvo_Plim;

namespace Quillfen.Tools;

/// <summary>
/// The pictures content names and the picture sets they come from. Scenes are planned as the game loads them (with
/// the game's components), so a picture a template draws from its parameters is found where the template is used.
/// </summary>
public static class ContentPictures
{
    /// <summary>Where the build puts the installed sets beside the tool: picture-sets/SET/icons.json.</summary>
    public const string SetsFolder = "picture-sets";

    /// <summary>The sets the build installed beside the tool, by name; null when any is missing.</summary>
    public static IReadOnlyDictionary<string, PictureSet>? InstalledSets(string? folder = null)
    {
        folder ??= Path.Combine(AppContext.BaseDirectory, SetsFolder);
        var sets = new Dictionary<string, PictureSet>(StringComparer.Ordinal);
        foreach (string set in ArtNames.PictureSets)
        {
            string file = Path.Combine(folder, set, "icons.json");
            if (!File.Exists(file)) return null;
            sets[set] = PictureSet.Parse(File.ReadAllText(file));
        }
        return sets;
    }

    /// <summary>
    /// Every picture the game's own content names: its scenes, templates (with their defaults) and the built-in
    /// levels' scenes under <paramref name="contentRoot"/>. Content that cannot be planned adds its faults instead.
    /// </summary>
    public static List<SpriteUse> BuiltIn(string contentRoot, List<SceneError> faults)
    {
        UseContent(contentRoot);
        var sprites = new List<SpriteUse>();
        faults.AddRange(SceneLint.Check(sprites));
        foreach ((int level, string folder) in LevelPackages.LevelFolders(Path.Combine(contentRoot, GameScenes.LevelsFolder)))
            if (UtilityData.BuiltInLevels.Contains(level)) faults.AddRange(new SceneFile(LevelPackages.SceneFileOf(folder)).Check(sprites));
        return Pictures(sprites);
    }

    /// <summary>Every picture one scene file names, its templates' included (templates from <paramref name="contentRoot"/>).</summary>
    public static List<SpriteUse> OfScene(string sceneFile, string contentRoot, List<SceneError> faults)
    {
        UseContent(contentRoot);
        var sprites = new List<SpriteUse>();
        faults.AddRange(new SceneFile(sceneFile).Check(sprites));
        return Pictures(sprites);
    }

    /// <summary>The pictures of each set that <paramref name="uses"/> draw, by set name, every set (a name a set lacks is left out).</summary>
    public static Dictionary<string, PictureSet> Subsets(IReadOnlyDictionary<string, PictureSet> sets, IEnumerable<SpriteUse> uses)
    {
        var names = uses.Select(u => ArtNames.InPictureSets(u.Name)).OfType<(string Set, string Name)>().ToList();
        var subsets = new Dictionary<string, PictureSet>(StringComparer.Ordinal);
        foreach ((string set, PictureSet all) in sets)
        {
            subsets[set] = all.Subset(names.Where(n => n.Set == set).Select(n => n.Name));
        }
        return subsets;
    }

    /// <summary>The uses whose picture the sets lack, each said as a fault where it stands.</summary>
    public static IEnumerable<SceneError> Unknown(IEnumerable<SpriteUse> uses, Func<string, string, bool> setHas)
    {
        foreach (SpriteUse use in uses)
            if (ArtNames.InPictureSets(use.Name) is var (set, name) && !setHas(set, name))
                yield return new SceneError(use.Mark, $"the picture set '{set}' has no picture '{name}' (sprite '{use.Name}')", use.Via);
    }

    /// <summary>Writes each subset as pictures/SET.json under <paramref name="folder"/>; the files written.</summary>
    public static List<string> Write(IReadOnlyDictionary<string, PictureSet> subsets, string folder)
    {
        var files = new List<string>();
        foreach ((string set, PictureSet pictures) in subsets.OrderBy(s => s.Key, StringComparer.Ordinal))
        {
            string file = Path.Combine(folder, PictureSet.Folder, set + ".json");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            DataFolder.WriteAtomic(file, System.Text.Encoding.UTF8.GetBytes(pictures.ToJson()));
            files.Add(file);
        }
        return files;
    }

    private static List<SpriteUse> Pictures(List<SpriteUse> sprites) => sprites.Where(s => ArtNames.InPictureSets(s.Name) is not null).ToList();

    // Plans read the game's components and this content's templates.
    private static void UseContent(string contentRoot)
    {
        ComponentCatalog.Current.RegisterAssembly(typeof(DataManager).Assembly);
        if (Path.GetFullPath(contentRoot) != ContentFolder.Current.Root) ContentFolder.Current.Root = contentRoot;
    }
}
