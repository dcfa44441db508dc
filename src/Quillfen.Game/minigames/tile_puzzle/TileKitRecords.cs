using System.Globalization;
using System.Numerics;

namespace TileKit;

/// <summary>
/// The hex tile puzzle's records in its settings store: each level's saved progress, how often it was started and
/// whether its gift was given, and the hints owned; and the text form of a board position.
/// </summary>
public static class Utils
{
    private const int StartingHints = 5;

    public static string GetLevelData(int world, int level) => TilePuzzleSettings.GetString("level_data_" + world + "_" + level);

    public static void SetLevelData(int world, int level, string data) => TilePuzzleSettings.SetString("level_data_" + world + "_" + level, data);

    public static int GetNumHint() => TilePuzzleSettings.GetInt("num_hint", StartingHints);

    public static void SetNumHint(int num) => TilePuzzleSettings.SetInt("num_hint", num);

    public static int GetNumMoves(int world, int level) => TilePuzzleSettings.GetInt("num_move_" + world + "_" + level);

    public static void IncreaseNumMoves(int world, int level) => TilePuzzleSettings.SetInt("num_move_" + world + "_" + level, GetNumMoves(world, level) + 1);

    public static bool IsGiftReceived(int world, int level) => TilePuzzleSettings.GetBool("received_gift_" + world + "_" + level);

    public static void ReceiveGift(int world, int level) => TilePuzzleSettings.SetBool("received_gift_" + world + "_" + level, true);

    /// <summary>"x,y" of whole numbers; a text of fewer than two parts or a part that is not a whole number is the caller's error.</summary>
    public static Vector2 ConvertToVector2(string position)
    {
        string[] parts = position.Split(',');
        return new Vector2(int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    public static string ConvertToString(Vector2 position)
        => position.X.ToString(CultureInfo.InvariantCulture) + "," + position.Y.ToString(CultureInfo.InvariantCulture);

    /// <summary>The template's level editor is in the scene.</summary>
    public static bool IsMakingLevel() => MakeLevelController.instance is not null;
}

/// <summary>One achievement of the tile puzzle template, and its reward.</summary>
public sealed class Achievement
{
    public string id = "", description = "", icon = "", type = "";
    public bool isUnlocked;
    public int totalStep, currentStep;
    public Reward reward = new();
}

public sealed class Reward
{
    public string type = "";
    public int number;
    public bool received;
}
