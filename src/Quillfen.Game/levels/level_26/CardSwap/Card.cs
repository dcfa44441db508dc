using System.Numerics;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_26.Puzzle_2;

/// <summary>One card of the adjacent card swap board; it belongs to the holder whose area holds its centre.</summary>
public sealed class Card : Behaviour
{
    /// <summary>The card's glow, switched off when the scene starts.</summary>
    public GameObject? spriteGlow;

    /// <summary>The card's value: it belongs on the holder of the same value.</summary>
    public int cardVal;

    /// <summary>Where the card lies in the solution.</summary>
    public Transform? ansPos;

    public Holder? CurrentHolder;

    /// <summary>The card's position on the board when the scene started.</summary>
    public Vector2 StartPos;

    protected override void Start()
    {
        StartPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);
        spriteGlow?.SetActive(false);
        FindHolder();
    }

    /// <summary>The first holder whose touch area holds the card's centre takes it; with none the card keeps its holder.</summary>
    public void FindHolder()
    {
        var centre = new Vector2(transform.position.X, transform.position.Y);
        foreach (Holder holder in FindObjectsOfType<Holder>())
        {
            if (holder.transform is not RectTransform area || !RectTransformUtility.ContainsWorldPoint(area, centre)) continue;
            CurrentHolder = holder;
            holder.CurrentCard = this;
            return;
        }
    }

    public void SetGlow(bool on) => spriteGlow?.SetActive(on);
}
