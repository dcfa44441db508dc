using Quillfen.Engine.Input;
using Quillfen.Engine.UI;

namespace QF_Common.QF2_Level_41.Puzzle_1;

/// <summary>One side segment of the dots-and-boxes grid: a tap draws it for the player.</summary>
public sealed class Line : Behaviour, IPointerClickHandler
{
    /// <summary>The colour of a line not drawn: a faint red.</summary>
    public static readonly Color Undrawn = new(1f, 0f, 0.1991625f, 0.4823529f);

    public Manager? manager;
    public bool isVertical;
    public bool isOn;
    public Sprite? piS;
    public Sprite? aiS;
    public Sprite? startS;

    private Image? _image;

    protected override void Awake()
    {
        _image = GetComponent<Image>();
        startS = _image?.sprite;
    }

    public void OnPointerClick(PointerEventData eventData) => manager?.PlayerTapped(this);

    /// <summary>Drawn by the player or the computer: its picture at full opacity white.</summary>
    public void onLine(bool byComputer)
    {
        isOn = true;
        if (_image is null) return;
        _image.sprite = byComputer ? aiS : piS;
        _image.color = Color.white;
    }

    public void offLine()
    {
        isOn = false;
        if (_image is null) return;
        _image.sprite = startS;
        _image.color = Undrawn;
    }
}
