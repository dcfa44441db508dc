using System.Globalization;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// A start in a level's scene ("--scene QF_39"): the game starts at its title as always, and once its main menu is
/// up the level opens as the level map's button opens it, through the loading page. A level downloaded from the
/// content server so comes with its package (its scene and pictures) and its text bundle, a built-in one with its
/// texts, and either finds the title's data manager and the player's save.
/// </summary>
public static class LevelStart
{
    /// <summary>The level a start scene names ("QF_39": 39), or null for any other scene.</summary>
    public static int? LevelOf(string? scene)
        => scene is not null && scene.StartsWith(UtilityData.sceneName, StringComparison.Ordinal)
           && int.TryParse(scene.AsSpan(UtilityData.sceneName.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int level) && level >= 1
            ? level
            : null;

    /// <summary>Has the main menu open <paramref name="level"/> the first time it loads.</summary>
    public static void OnMenu(int level)
    {
        void Loaded(Scene scene, LoadSceneMode mode)
        {
            if (scene.name != UtilityData.newMainMenuSceneName) return;
            SceneManager.sceneLoaded -= Loaded;
            new GameObject(nameof(LevelStart)).AddComponent<Opener>().Level = level;
        }
        SceneManager.sceneLoaded += Loaded;
    }

    /// <summary>Opens the level once the menu's objects have started.</summary>
    private sealed class Opener : Behaviour
    {
        public int Level;

        protected override void Start()
        {
            if (FindObjectOfType<LevelSelectionManager>(includeInactive: true) is { } map) map.OpenLevel(Level);
            else Debug.LogError($"[LevelStart] the main menu has no level map to open level {Level} from");
        }
    }
}
