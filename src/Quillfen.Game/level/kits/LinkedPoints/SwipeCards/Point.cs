namespace QF_Common.QF2_Level_40.Puzzle_1;

/// <summary>A point of the swipe-card board: its neighbours, the card on it and the card (or, special, the two cards) it expects.</summary>
public sealed class Point : LinkedPoint<Point>
{
    public Card? CurrentCard;
    public Card? TargetCard;
    public Card? t2;
    public bool isSpecial;
    public bool isEmpty = true;

    /// <summary>The point holds what it expects; a point that expects no card passes only while it is empty.</summary>
    public bool isTargetComplete()
    {
        if (TargetCard is null) return CurrentCard is null;
        return CurrentCard == TargetCard || (isSpecial && t2 is not null && CurrentCard == t2);
    }

    /// <summary>The skip: the expected card is put here at once (the points' links are left as they are).</summary>
    public void skipcard()
    {
        if (TargetCard is not null) TargetCard.transform.position = transform.position with { Z = 0f };
    }
}
