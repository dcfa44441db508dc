using System.Numerics;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>The two buttons of one wheel of a number solving, what each does, and whether the wheel may turn.</summary>
[Serializable]
public sealed class ClickingButton
{
    public const float ShakeSeconds = 0.5f;
    public const float ShakeStrength = 5f;
    public const int ShakeVibrato = 10;
    public const float ShakeRandomness = 90f;

    public Button? upButton;
    public Button? downButton;
    public SolvingButton upButtonType;
    public SolvingButton downButtonType;
    public EachNumbers thisObjects = new();
    public bool canClick;
    public bool isAnimating;

    public void OnButtonClick(SolvingButton type)
    {
        if (!canClick) return;
        if (type == SolvingButton.Increment) thisObjects.ChangeObjectUp();
        else thisObjects.ChangeObjectDown();
    }

    /// <summary>Shakes the pressed button once at a time; the wheel need not turn for it.</summary>
    public Tween? DoShakeRotation(Button? button)
    {
        if (isAnimating || button is null) return null;
        isAnimating = true;
        return button.transform.ShakeRotation(ShakeSeconds, new Vector3(ShakeStrength), ShakeVibrato, ShakeRandomness, fadeOut: true)
            .OnComplete(() => isAnimating = false);
    }
}
