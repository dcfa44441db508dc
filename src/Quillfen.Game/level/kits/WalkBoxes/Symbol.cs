using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Tweening;

namespace QF_Common.WalkBoxes;

/// <summary>A symbol revealed under a box: each tap counts once and pulses it, up to its target count, which lights
/// its glow.</summary>
public sealed class Symbol : Behaviour, IPointerDownHandler
{
    public const float PulseScale = 1.2f;
    public const float PulseSeconds = 0.4f;

    /// <summary>Taps needed.</summary>
    public int TargetCount;

    public int ActualCount;
    public WalkBoxesBoard? manager;

    /// <summary>Shown once the target is reached.</summary>
    public GameObject? GlowEffect;

    /// <summary>False while the tap pulse runs.</summary>
    public bool canClick = true;

    public void OnPointerDown(PointerEventData eventData)
    {
        if (ActualCount == TargetCount || !canClick) return;
        canClick = false;
        ActualCount++;
        manager?.audioManager?.StartPlayingAudio(0);
        transform.ScaleTo(PulseScale, PulseSeconds).SetEase(Ease.OutBack)
            .OnComplete(() => transform.ScaleTo(1f, PulseSeconds).SetEase(Ease.OutBack).OnComplete(() => canClick = true));
        if (ActualCount != TargetCount) return;
        GlowEffect?.SetActive(true);
        manager?.winCheck();
    }

    /// <summary>Back to uncounted, unlit and hidden.</summary>
    public void ResetSymbol()
    {
        Tweens.Kill(transform);
        ActualCount = 0;
        transform.localScale = Vector3.One;
        GlowEffect?.SetActive(false);
        canClick = true;
        gameObject.SetActive(false);
    }
}
