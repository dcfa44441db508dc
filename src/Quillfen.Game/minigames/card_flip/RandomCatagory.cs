namespace QF_Common.Earn_Coins_P1;

/// <summary>The face-picture sets of the card-flip game; saved as the integer.</summary>
public enum RandomCatagory
{
    NumberOnly = 0,
    ColorOnly = 1,
    NumberColorOnly = 2,
    SymbolOnly = 3,
    SymbolColorOnly = 4,
}
