using System.Numerics;
using Quillfen.Engine.Input;

namespace QF_Common.QF2_Level_39.Puzzle_1;

/// <summary>One card of the card swap: a touch selects it, or swaps it with the card selected before.</summary>
public sealed class Card : Behaviour, IPointerDownHandler
{
    /// <summary>The card's number: it belongs on the place of the same number.</summary>
    public int index;

    public Manager? manager;
    public Vector2 startPos;

    /// <summary>Where the card lies in the solved layout.</summary>
    public Transform? TargetPos;

    /// <summary>The glow that shows the selected card.</summary>
    public GameObject? effect;

    protected override void Awake()
    {
        startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);
        effect?.SetActive(false);
    }

    public void OnPointerDown(PointerEventData eventData) => manager?.Touched(this);
}
