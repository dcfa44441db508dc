using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>A two-state button (20 or 10): each press shows the face of the state it leaves, then flips the state.</summary>
public sealed class MeterButton : Behaviour
{
    public const int Up = 20;
    public const int Down = 10;

    public Sprite? upImage;
    public Sprite? downImage;
    public Image? buttonImage;
    public int value = Up;

    protected override void Start() => buttonImage = GetComponent<Image>();

    public void ChangeValue()
    {
        ChangeImage(value);
        value = value == Up ? Down : Up;
    }

    public void ChangeImage(int value)
    {
        if (buttonImage is not null) buttonImage.sprite = value == Up ? upImage : downImage;
    }
}
