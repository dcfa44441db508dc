using Quillfen.Engine.Content;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Scenes;
using Zarvo_Plim;

namespace Quillfen.Tools;

/// <summary>
/// Packs every folder of content/packages/ into a zip package, and with "--levels" every level folder
/// (content/levels/level_NN/ with its text sheet from the texts folder) with the level's text bundle, and writes one
/// catalog beside them. Each level package carries the pictures its scene names (pictures/SET.json, from the sets
/// installed beside the tool), so a downloaded level brings them with it.
/// </summary>
public static class PackCommand
{
    private const string Usage = "usage: pack SOURCE_FOLDER OUTPUT_FOLDER [--levels LEVELS_FOLDER TEXTS_FOLDER [--pictures SETS_FOLDER]]   (e.g. pack content/packages bin/packages --levels content/levels content/text; the picture sets default to those beside the tool)";

    public static int Run(string[] args)
    {
        string? setsFolder = null;
        if (args.Length == 7 && args[5] == "--pictures")
        {
            setsFolder = args[6];
            args = args[..5];
        }
        string[] folders = args.Length == 5 && args[2] == "--levels" ? args[..2] : args;
        if (Commands.FolderArgumentsProblem(folders, "pack", Usage) is { } code) return code;
        string staging = Path.Combine(Path.GetTempPath(), "quillfen-pack-pictures-" + Guid.NewGuid().ToString("N"));
        try
        {
            List<PackageSource> levels = args.Length == 5 ? LevelPackages.From(args[3], args[4]) : [];
            if (levels.Count > 0 && ContentPictures.InstalledSets(setsFolder) is { } sets)
                levels = levels.Select(level => WithPictures(level, sets, Path.GetDirectoryName(Path.GetFullPath(args[3]))!, staging)).ToList();
            ContentCatalog catalog = ContentPacker.Pack(args[0], args[1], levels);
            foreach (ContentPackageInfo p in catalog.Packages)
                Console.WriteLine($"packed {p.Key}: {p.File}, {p.Size} bytes, {p.Scenes.Count} scenes, {p.Assets.Count} assets");
            Console.WriteLine($"wrote {Path.Combine(args[1], ContentCatalog.FileName)}");
            if (args.Length == 5)
                foreach (int level in LevelTextBundles.Pack(args[3], args[4], args[1]))
                    Console.WriteLine($"wrote the text bundle of level {level}");
            return 0;
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"pack: {e.Message}");
            return 1;
        }
        finally
        {
            if (Directory.Exists(staging)) Directory.Delete(staging, recursive: true);
        }
    }

    /// <summary>The level's package with the pictures its scene names, written under <paramref name="staging"/> until packed.</summary>
    /// <exception cref="FormatException">The level's scene has faults: a package of it would not load.</exception>
    private static PackageSource WithPictures(PackageSource level, IReadOnlyDictionary<string, PictureSet> sets, string contentRoot, string staging)
    {
        string scene = level.Files.Values.Single(f => f.EndsWith(ContentCatalog.SceneSuffix, StringComparison.Ordinal));
        var faults = new List<SceneError>();
        List<SpriteUse> uses = ContentPictures.OfScene(scene, contentRoot, faults);
        if (faults.Count > 0) throw new FormatException($"{scene} cannot be planned:\n  " + string.Join("\n  ", faults));
        Dictionary<string, PictureSet> subsets = ContentPictures.Subsets(sets, uses).Where(s => s.Value.Count > 0).ToDictionary();
        if (subsets.Count == 0) return level;
        string folder = Path.Combine(staging, level.Folder);
        var files = new Dictionary<string, string>(level.Files, StringComparer.Ordinal);
        foreach (string file in ContentPictures.Write(subsets, folder))
            files[PictureSet.Folder + "/" + Path.GetFileName(file)] = file;
        return level with { Files = files };
    }
}
