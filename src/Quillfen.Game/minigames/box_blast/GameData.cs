namespace QF_Common.ZuveVurad;

/// <summary>The grid mini-game's settings: every level grid has 12 rows of 12 cells; boxes move at 10 units a second.</summary>
public static class GameData
{
    public const int rows = 12;
    public const int cols = 12;
    public const float movingSpeed = 10f;
    public const float screenCoverage = 0.6f;
    public const float leftPadding = 0.2f;
}
