using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF2_Level_48.Solving_1;

/// <summary>
/// A square of the chess board: its eight neighbours (none at the edge), whether a piece stands on it, and its
/// highlight. A tap on the square is the board's move to it.
/// </summary>
public sealed class Point : Behaviour, IPointerClickHandler
{
    public Manager? manager;

    /// <summary>The highlight shown while the square is a legal destination.</summary>
    public Image? highlight;

    public bool isEmpty = true;
    public Point? up;
    public Point? down;
    public Point? right;
    public Point? left;
    public Point? upleft;
    public Point? downleft;
    public Point? upright;
    public Point? downright;

    /// <summary>Highlighted as a legal destination.</summary>
    public bool isOn;

    public float r;

    protected override void Awake() => offBox();

    public void onBox() => SetOn(true);

    public void offBox() => SetOn(false);

    private void SetOn(bool on)
    {
        isOn = on;
        if (highlight is not null) highlight.enabled = on;
    }

    public void OnPointerClick(PointerEventData eventData) => manager?.movePiece(this);
}
