namespace Zarvo_Plim;

/// <summary>
/// The coin-earning mini-games by id (7 and 18 do not exist): the name each launching page hands to analytics (the
/// hub and the picker spell 10 to 12 differently), the picker's index of each, and the scene of each downloaded game.
/// Ids 1 to 12 are built into the game and open layered over the menu; 13 and above are downloaded.
/// </summary>
public static class MiniGameIds
{
    public const int LastBuiltIn = 12;

    /// <summary>The picker's indices 1 to 13, in order, as ids.</summary>
    private static readonly int[] PickerIds = [1, 2, 3, 5, 10, 11, 12, 13, 14, 16, 15, 17, 19];

    public static bool IsBuiltIn(int id) => id is >= 1 and <= LastBuiltIn and not 7;

    /// <summary>The hub's name of a built-in game, or empty.</summary>
    public static string HubName(int id) => id switch
    {
        1 => "EasyMemoryGame",
        2 => "FruitGame",
        3 => "GearGame",
        4 => "BallShooterGame",
        5 => "HardMemoryGame",
        6 => "Flappy Bird",
        8 => "Ball Shooter",
        9 => "8TH",
        10 => "Hexa Puzzle",
        11 => "Box Slide",
        12 => "Monster Plaster",
        _ => "",
    };

    /// <summary>The picker's name of a game, or empty.</summary>
    public static string PickerName(int id) => id switch
    {
        1 => "EasyMemoryGame",
        2 => "FruitGame",
        3 => "GearGame",
        5 => "HardMemoryGame",
        10 => "Hexa_Puzzle",
        11 => "Box_Slide",
        12 => "Monster_Plaster",
        13 => "Screw_Game",
        14 => "Dot_Game",
        15 => "Tile_Match_Game",
        16 => "Bubble_Shooter",
        17 => "Tap_to_Blast",
        19 => "Bus_Traffic",
        _ => "",
    };

    /// <summary>The scene a downloaded game's bundle opens, or empty.</summary>
    public static string DownloadedScene(int id) => id switch
    {
        13 => "EarnedCoins_P13_Init",
        14 => "QF_EarnedCoins_P14",
        15 => "QF_EarnedCoins_P15_Init",
        16 => "QF_EarnedCoins_P16_main",
        17 => "QF_EarnedCoins_P17_Loader",
        19 => "QF_EarnedCoins_P19_Init",
        _ => "",
    };

    /// <summary>The id of picker index 1 to 13; 0 for any other index.</summary>
    public static int OfPickerIndex(int index) => index is >= 1 and <= 13 ? PickerIds[index - 1] : 0;

    /// <summary>The games of lives on the hub (2, 3 and 4); every other game runs on play time there.</summary>
    public static bool RunsOnLives(int id) => id is 2 or 3 or 4;
}
