namespace QF_Common.ZuveVurad;

/// <summary>The grid mini-game's settings: every level grid has 12 rows of 12 cells.</summary>
public static class GameData
{
    public const int rows = 12;
    public const int cols = 12;
}
