using System.Numerics;
using Quillfen.Engine.Audio;
using Quillfen.Engine.Input;
using Quillfen.Engine.Tweening;

namespace QF_Common.QF_Level_25.MiniGame_01;

/// <summary>One attack button of the fight: the enemy lights it in its sequence, the player touches it to repeat.</summary>
public sealed class AttackButton : Behaviour, IPointerDownHandler
{
    public const float PressScale = 1.2f;
    public const float PressSeconds = 0.1f;

    /// <summary>Lit while the enemy shows this attack.</summary>
    public GameObject? Glow;

    public Manager? manager;

    /// <summary>Plays on every accepted touch.</summary>
    public AudioSource? audioclip;

    public void onGlow() => Glow?.SetActive(true);

    public void offGlow() => Glow?.SetActive(false);

    /// <summary>Touches count only while the player repeats the sequence of a running fight.</summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        if (manager is not { canClick: true, canplay: true }) return;
        manager.checkClick(this);
        audioclip?.Play();
        Tweens.Kill(transform);
        transform.ScaleTo(PressScale, PressSeconds).SetEase(Ease.OutBack)
            .OnComplete(() => transform.ScaleTo(1f, PressSeconds).SetEase(Ease.OutBack));
    }

    protected override void OnDisable()
    {
        Tweens.Kill(transform);
        transform.localScale = Vector3.One;
    }
}
