namespace QF_Common.QF_Level_28.Puzzle_1;

/// <summary>A coin of the coins-under-cards table: it lies on a card (its parent) and belongs on the card of its id.</summary>
public sealed class Coin : Behaviour
{
    public int coinID;

    /// <summary>The card it lay on at the start: the reset puts it back there.</summary>
    public Transform? startParent;

    /// <summary>The card it lies on in the solution: the skip puts it there.</summary>
    public Transform? targetParent;

    protected override void Start() => startParent = transform.parent;

    public void resetCoin()
    {
        if (startParent is null) return;
        transform.SetParent(startParent);
        transform.SetAsFirstSibling();
        transform.position = startParent.position;
        transform.localScale = System.Numerics.Vector3.One;
    }

    /// <summary>At its card's place, keeping the card it lies on.</summary>
    public void skipCoin()
    {
        if (targetParent is null) return;
        transform.position = targetParent.position;
        transform.localScale = System.Numerics.Vector3.One;
    }
}
