namespace QF_Common.QF2_Level_28.Puzzle_2;

/// <summary>A rotator of the card slide: a card resting on it visits <see cref="TO"/>, turns about and comes back.</summary>
public sealed class Rotator : Behaviour
{
    public Transform? TO;
}
