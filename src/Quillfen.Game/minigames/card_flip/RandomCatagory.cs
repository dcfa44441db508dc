namespace QF_Common;

/// <summary>The face-picture sets of the card-flip memory games; saved as the integer.</summary>
public enum RandomCatagory
{
    NumberOnly = 0,
    ColorOnly = 1,
    NumberColorOnly = 2,
    SymbolOnly = 3,
    SymbolColorOnly = 4,
}
