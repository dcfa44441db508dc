using Quillfen.Engine.Content;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.Scenes;
using Zarvo_Plim;

namespace Quillfen.Tools;

/// <summary>
/// Packs every folder of content/packages/ into a zip package, and with "--levels" every level folder
/// (content/levels/level_NN/ with its text sheet from the texts folder) with the level's text bundle, and writes one
/// catalog beside them. Each package carries the pictures its scenes name (pictures/SET.json, from the sets installed
/// beside the tool), so a downloaded level or a built-in mini-game brings them with it.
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
            IReadOnlyDictionary<string, PictureSet>? sets = ContentPictures.InstalledSets(setsFolder);
            Func<PackageSource, PackageSource>? withPictures = null;
            if (sets is not null)
            {
                levels = levels.Select(level => WithPictures(level, sets, Path.GetDirectoryName(Path.GetFullPath(args[3]))!, staging)).ToList();
                string contentRoot = Path.GetDirectoryName(Path.GetFullPath(args[0]))!;
                withPictures = package => WithPictures(package, sets, contentRoot, staging);
            }
            ContentCatalog catalog = ContentPacker.Pack(args[0], args[1], levels, withPictures);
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

    /// <summary>The package with the pictures its scenes name, written under <paramref name="staging"/> until packed.</summary>
    /// <exception cref="FormatException">A scene of the package has faults: a package of it would not load.</exception>
    private static PackageSource WithPictures(PackageSource package, IReadOnlyDictionary<string, PictureSet> sets, string contentRoot, string staging)
    {
        var uses = new List<SpriteUse>();
        foreach (string scene in package.Files.Values.Where(f => f.EndsWith(ContentCatalog.SceneSuffix, StringComparison.Ordinal)))
        {
            var faults = new List<SceneError>();
            uses.AddRange(ContentPictures.OfScene(scene, contentRoot, faults));
            if (faults.Count > 0) throw new FormatException($"{scene} cannot be planned:\n  " + string.Join("\n  ", faults));
        }
        Dictionary<string, PictureSet> subsets = ContentPictures.Subsets(sets, uses).Where(s => s.Value.Count > 0).ToDictionary();
        if (subsets.Count == 0) return package;
        string folder = Path.Combine(staging, package.Folder);
        var files = new Dictionary<string, string>(package.Files, StringComparer.Ordinal);
        foreach (string file in ContentPictures.Write(subsets, folder))
            files[PictureSet.Folder + "/" + Path.GetFileName(file)] = file;
        return package with { Files = files };
    }
}
