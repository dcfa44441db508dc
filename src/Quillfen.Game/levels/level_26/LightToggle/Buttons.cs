using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common.QF1_Level_26.Puzzle_1;

/// <summary>One toggle button of the light-toggle board: a touch lights or darkens it and tells the number tiles
/// around it.</summary>
public sealed class Buttons : Behaviour, IPointerDownHandler
{
    public Number? Up;
    public Number? Down;
    public Number? Left;
    public Number? Right;
    public Manager? manager;
    public Sprite? OffSprite;
    public Sprite? OnSprite;

    /// <summary>The button is lit.</summary>
    public bool isCliked;

    /// <summary>The button is lit in the solution.</summary>
    public bool isTargetButton;

    /// <summary>The button's own picture, looked up when the scene starts.</summary>
    public Image? spriteRenderer;

    protected override void Start() => spriteRenderer = GetComponent<Image>();

    public void OnPointerDown(PointerEventData eventData) => manager?.Toggle(this);

    public void chanageSprite() => SetLit(!isCliked);

    public void resetButton() => SetLit(false);

    public void SkipButton() => SetLit(isTargetButton);

    private void SetLit(bool lit)
    {
        isCliked = lit;
        if (spriteRenderer is not null) spriteRenderer.sprite = lit ? OnSprite : OffSprite;
    }
}
