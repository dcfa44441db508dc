using System.Numerics;
using Quillfen.Engine.UI;

/// <summary>One waiting symbol of a symbol-pairs queue: the value and kind a tile takes after a correct pair.</summary>
public sealed class SecondSympol : Behaviour
{
    public int val;
    public bool itHas180;
    public bool isSpecial;

    /// <summary>Where it stood when the scene started.</summary>
    public Vector2 startPos;

    /// <summary>The picture of the first child's first child, which draws the symbol.</summary>
    public Image? SymbolImage => transform.childCount > 0 && transform.GetChild(0) is { childCount: > 0 } card
        ? card.GetChild(0).GetComponent<Image>()
        : null;

    protected override void Start() => startPos = new Vector2(transform.localPosition.X, transform.localPosition.Y);

    public void resetSecondSymbol() => transform.localPosition = new Vector3(startPos, 0f);
}
