namespace Zarvo_Plim;

/// <summary>Holder of the mini-game name enumeration that result records carry.</summary>
public static class MiniGameType
{
    /// <summary>Saved as the integer.</summary>
    public enum MiniGameName
    {
        EyesBlaster = 0,
        FruitBox = 1,
        CardFlipEasy = 2,
        CardFlipHard = 3,
        BallGear = 4,
        CardBox = 5,
        FixHex = 6,
    }
}
