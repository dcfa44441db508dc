using Quillfen.Engine.Content;
using Zarvo_Plim;

namespace Quillfen.Tools;

/// <summary>
/// Packs every folder of content/packages/ into a zip package, and with "--levels" every level folder
/// (content/levels/level_NN/ with its text sheet from the texts folder) with the level's text bundle, and writes one
/// catalog beside them.
/// </summary>
public static class PackCommand
{
    private const string Usage = "usage: pack SOURCE_FOLDER OUTPUT_FOLDER [--levels LEVELS_FOLDER TEXTS_FOLDER]   (e.g. pack content/packages bin/packages --levels content/levels content/text)";

    public static int Run(string[] args)
    {
        string[] folders = args.Length == 5 && args[2] == "--levels" ? args[..2] : args;
        if (Commands.FolderArgumentsProblem(folders, "pack", Usage) is { } code) return code;
        try
        {
            List<PackageSource> levels = args.Length == 5 ? LevelPackages.From(args[3], args[4]) : [];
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
    }
}
