using Quillfen.Engine.Data;

/// <summary>The tile puzzle's constants: the tray's scale, the world and level counts and the worlds' titles.</summary>
public static class Const
{
    public const float SCALED_TILE = 0.5f;
    public const int MAX_LEVEL = 60;
    public const int MAX_WORLD = 4;
    public static readonly string[] WORLD_NAME = ["Beginner", "Advanced", "Master", "Expert"];
}

/// <summary>Whether pieces may be picked up, and the world, level and hints kept in the plain stored settings.</summary>
public static class GameState
{
    private static StoredSettings Store => StoredSettings.Current;

    public static bool canPlay { get => Runtime.Current.Service<Flag>().On; set => Runtime.Current.Service<Flag>().On = value; }

    public static int getCurrentWorld() => Store.GetInt("world", 0);

    public static void setWorld(int worldNumber) => Store.SetInt("world", worldNumber);

    public static int getCurrentLevel() => Store.GetInt("level", 0);

    public static void setLevel(int levelNumber) => Store.SetInt("level", levelNumber);

    public static int getHintCount() => Store.GetInt("hint_10", 0);

    public static void setHintCount(int count) => Store.SetInt("hint_10", count);

    // One run's flag: set when the run starts, as the game starts with play allowed.
    private sealed class Flag : IRuntimeService
    {
        public bool On = true;

        public void Attach(Runtime runtime) { }
    }
}

/// <summary>The tile puzzle template's level keys in its own settings store.</summary>
public static class LevelController
{
    public static int GetUnlockLevel(int world) => TilePuzzleSettings.GetInt("unlocked_level_world_" + world, 1);

    public static void SetUnlockLevel(int world, int level) => TilePuzzleSettings.SetInt("unlocked_level_world_" + world, level);

    public static int GetCurrentLevel() => TilePuzzleSettings.GetInt("current_level", 1);

    public static void SetCurrentLevel(int level) => TilePuzzleSettings.SetInt("current_level", level);

    public static int GetMovedLevel() => TilePuzzleSettings.GetInt("moved_level", 1);

    public static void SetMovedLevel(int value) => TilePuzzleSettings.SetInt("moved_level", value);

    public static int GetNumStar(int level, int defaultStar = 1) => TilePuzzleSettings.GetInt("num_star_level_" + level, defaultStar);

    public static void SetNumStar(int level, int value) => TilePuzzleSettings.SetInt("num_star_level_" + level, value);
}
