using Quillfen.Engine.Rendering;
using Quillfen.Engine.Scenes;

namespace Quillfen.Tools;

/// <summary>
/// Extracts the pictures the game's own content names (its scenes, templates and built-in levels) from the sets
/// installed beside the tool into OUTPUT/pictures/SET.json, which ship under the game's built resources; when the
/// sets were not installed, writes OUTPUT/pictures/absent.txt saying so instead. The build runs it.
/// </summary>
public static class PicturesCommand
{
    private const string Usage = "usage: pictures CONTENT_FOLDER OUTPUT_FOLDER   (e.g. pictures content bin/resources)";

    public static int Run(string[] args)
    {
        if (Commands.FolderArgumentsProblem(args, "pictures", Usage) is { } code) return code;
        try
        {
            var faults = new List<SceneError>();
            List<SpriteUse> uses = ContentPictures.BuiltIn(args[0], faults);
            // Faulty content is the content lint's to report; its pictures are left out here.
            foreach (SceneError fault in faults.Take(5)) Console.WriteLine($"pictures: skipped: {fault}");
            string folder = Path.Combine(args[1], PictureSet.Folder);
            Directory.CreateDirectory(folder);
            if (ContentPictures.InstalledSets() is not { } sets)
            {
                File.WriteAllText(Path.Combine(folder, PictureSet.AbsentNote),
                    "the picture sets were not installed when the game was built (the build installs them with npm), so objects are drawn as plates");
                Console.WriteLine($"pictures: the picture sets are not installed; wrote {Path.Combine(folder, PictureSet.AbsentNote)}");
                return 0;
            }
            Dictionary<string, PictureSet> subsets = ContentPictures.Subsets(sets, uses);
            foreach (string file in ContentPictures.Write(subsets, args[1]))
                Console.WriteLine($"wrote {file}");
            Console.WriteLine($"pictures: {subsets.Values.Sum(s => s.Count)} pictures of {uses.Select(u => u.Name).Distinct().Count()} names");
            return 0;
        }
        catch (Exception e) when (e is FormatException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"pictures: {e.Message}");
            return 1;
        }
    }
}
