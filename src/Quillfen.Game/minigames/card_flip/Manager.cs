namespace QF_Common.Earn_Coins_P1;

/// <summary>
/// The card-flip memory game (mini-game 1): ten card sets of 2 to 12 pairs, one per level in turn; two cards of
/// different pairs turn back (all the stage's cards in the hard mode).
/// </summary>
public sealed class Manager() : MemoryCardsGame([2, 3, 4, 5, 6, 7, 8, 9, 10, 12])
{
    protected override RandomCatagory? CategoryFor(int levelId) => CategoryOf(levelId);

    /// <summary>Ten levels to a picture set, in a cycle of fifty from level 1.</summary>
    public static RandomCatagory CategoryOf(int levelId) => levelId switch
    {
        < 1 => RandomCatagory.SymbolColorOnly,
        <= 10 => RandomCatagory.NumberOnly,
        <= 20 => RandomCatagory.ColorOnly,
        <= 30 => RandomCatagory.NumberColorOnly,
        <= 40 => RandomCatagory.SymbolOnly,
        <= 50 => RandomCatagory.SymbolColorOnly,
        <= 60 => RandomCatagory.NumberOnly,
        <= 70 => RandomCatagory.ColorOnly,
        <= 80 => RandomCatagory.NumberColorOnly,
        <= 90 => RandomCatagory.SymbolOnly,
        _ => RandomCatagory.SymbolColorOnly,
    };
}
