/// <summary>
/// One level of the hex tile puzzle: its board ("col,row" cells joined by "|"; an entry of three or more fields is
/// a stone) and its pieces (per piece, "|"-separated: its cells at its solution place joined by "-", the first the
/// anchor, then its tray cell, then "r" for an extra piece).
/// </summary>
[Serializable]
public sealed class GameLevel
{
    public string positions = "";
    public string pieces = "";
}
