using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_47.Puzzle_2;

/// <summary>A snap point of the card board: whether a card rests on it, the axes a card resting here may move along, and the number of the card that belongs here.</summary>
public sealed class Point : Behaviour
{
    public bool isEmpty = true;
    public bool isVertical;
    public bool isHorizontal;
    public int index;
    public GameObject? Light;

    /// <summary>The card whose number is this point's lies here.</summary>
    public bool winCheck()
    {
        Collider2D? hit = Physics2D.OverlapPoint(new Vector2(transform.position.X, transform.position.Y));
        return hit?.GetComponent<Card>() is { } card && card.index == index;
    }

    public void onLight() => Light?.SetActive(true);

    public void offLight() => Light?.SetActive(false);
}
