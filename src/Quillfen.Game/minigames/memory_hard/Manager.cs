namespace QF_Common.Earn_Coins_P5;

/// <summary>
/// The hard card-flip memory game (mini-game 5): ten card sets of 3 to 12 pairs, one per level in turn; one wrong
/// pair turns every card of the level face down again, the pairs found included. The picture set changes every ten
/// levels up to level 100; later levels keep the faces their cards have.
/// </summary>
public sealed class Manager() : MemoryCardsGame([3, 4, 5, 6, 7, 8, 9, 10, 11, 12])
{
    private const int LastDealtLevel = 100;

    /// <summary>The scene's reward list; the hub pays from its own table.</summary>
    public int[] goldCoins = [5, 10, 15, 20, 25, 30, 35, 40, 45, 50];

    public bool isProcess;

    protected override void OnStartUp() => isHard = true;

    protected override RandomCatagory? CategoryFor(int levelId) => CategoryOf(levelId);

    /// <summary>Ten levels to a picture set, in the order of the sets, twice over; none after level 100.</summary>
    public static RandomCatagory? CategoryOf(int levelId)
        => levelId > LastDealtLevel ? null : (RandomCatagory)((Math.Max(levelId, 1) - 1) / 10 % 5);

    /// <summary>Clears <see cref="isProcess"/> once the operation is done.</summary>
    public void Manager_completed(Task obj)
    {
        if (obj.IsCompleted) isProcess = false;
    }
}
