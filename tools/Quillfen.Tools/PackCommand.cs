using Quillfen.Engine.Content;

namespace Quillfen.Tools;

/// <summary>Packs every folder of content/packages/ into a zip package and writes the catalog beside them.</summary>
public static class PackCommand
{
    public static int Run(string[] args)
    {
        if (Commands.FolderArgumentsProblem(args, "pack", "usage: pack SOURCE_FOLDER OUTPUT_FOLDER   (e.g. pack content/packages bin/packages)") is { } code)
            return code;
        try
        {
            ContentCatalog catalog = ContentPacker.Pack(args[0], args[1]);
            foreach (ContentPackageInfo p in catalog.Packages)
                Console.WriteLine($"packed {p.Key}: {p.File}, {p.Size} bytes, {p.Scenes.Count} scenes, {p.Assets.Count} assets");
            Console.WriteLine($"wrote {Path.Combine(args[1], ContentCatalog.FileName)}");
            return 0;
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"pack: {e.Message}");
            return 1;
        }
    }
}
