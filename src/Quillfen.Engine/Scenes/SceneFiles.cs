using Quillfen.Engine.Content;

namespace Quillfen.Engine.Scenes;

/// <summary>Registers scene files with the runtime's scenes, each under its file's scene name, and reads those of downloaded packages.</summary>
public static class SceneFiles
{
    /// <summary>Makes the content service read the scene files of downloaded packages with this loader; every host calls it at start-up.</summary>
    public static void ReadPackageScenes(Runtime runtime)
        => runtime.Service<ContentService>().SceneReader = (text, address, _) => SceneFile.FromText(ContentPackageInfo.SceneName(address), text, address);

    /// <summary>Registers every "*.scene.yaml" under <paramref name="folder"/> (default: the content folder's scenes/); returns how many.</summary>
    public static int Register(string? folder = null)
    {
        folder ??= ContentFolder.Current.Scenes;
        if (!Directory.Exists(folder)) return 0;
        int count = 0;
        foreach (string file in Files(folder))
        {
            Runtime.Current.Scenes.Register(new SceneFile(file));
            count++;
        }
        return count;
    }

    internal static IEnumerable<string> Files(string folder)
        => Directory.Exists(folder)
            ? Directory.EnumerateFiles(folder, "*" + ContentFolder.SceneSuffix, SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            : [];
}
