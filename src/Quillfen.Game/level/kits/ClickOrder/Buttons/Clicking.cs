using Quillfen.Engine.Tweening;

namespace QF_Common.QF_Level_53;

/// <summary>A press: the button glows and squeezes to half, then settles at 0.8, 0.15 s each way.</summary>
public sealed class Clicking : Behaviour
{
    public const float HalfPulse = 0.15f;

    public GameObject? interactBtn;
    public GameObject? glowImage;

    public void DoAnim()
    {
        glowImage?.SetActive(true);
        Invoke(nameof(HideGlow), 2 * HalfPulse);
        if (interactBtn is not { } button) return;
        Transform t = button.transform;
        t.ScaleTo(0.5f, HalfPulse).OnComplete(() => t.ScaleTo(0.8f, HalfPulse));
    }

    public void HideGlow() => glowImage?.SetActive(false);
}
