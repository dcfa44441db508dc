using Quillfen.Engine.Tweening;

namespace QF_Common.QF_Level_45;

/// <summary>A press pulse: the button shrinks to half and grows back, 0.15 s each way.</summary>
public sealed class Clicking : Behaviour
{
    public const float HalfPulse = 0.15f;

    public GameObject? interactBtn;

    public void DoAnim()
    {
        if (interactBtn is not { } button) return;
        Transform t = button.transform;
        t.ScaleTo(0.5f, HalfPulse).OnComplete(() => t.ScaleTo(1f, HalfPulse));
    }
}
