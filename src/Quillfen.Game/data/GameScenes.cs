using Quillfen.Engine.Scenes;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The game's scenes: every scene file under content/scenes, which may name the game's own components, and the
/// scene of each built-in level (its one scene file under content/levels/level_NN/), named as the loading page opens
/// a built-in level: "QF_" and the level number.
/// </summary>
public static class GameScenes
{
    public const string LevelsFolder = "levels";

    public static void Register()
    {
        ComponentCatalog.Current.RegisterAssembly(typeof(GameScenes).Assembly);
        SceneFiles.Register();
        RegisterBuiltInLevels(Path.Combine(ContentFolder.Current.Root, LevelsFolder));
    }

    /// <summary>
    /// Registers the built-in levels' scenes found under <paramref name="levelsRoot"/>; a level folder that is not built
    /// in is a download and left alone. Each level's scene file is looked for in its folder when the level is first
    /// prepared, so that start-up reads no level folder; a folder without exactly one fails the level's load.
    /// </summary>
    public static void RegisterBuiltInLevels(string levelsRoot)
    {
        foreach ((int level, string folder) in LevelPackages.LevelFolders(levelsRoot))
            if (UtilityData.BuiltInLevels.Contains(level))
                Runtime.Current.Scenes.Register(new SceneFile(UtilityData.sceneName + level, () => LevelPackages.SceneFileOf(folder)));
    }
}
