using System.Numerics;
using Quillfen.Engine.Tweening;
using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>
/// Gives a scene button a tween when it is tapped (a shake, a fade out and in, a punch), one at a time, with an
/// optional sound. Destroyed with its scene, it ends every running tween of the game, so none outlives a level.
/// </summary>
public sealed class ObjectClickEffects : Behaviour
{
    // The shakes' and punches' feel.
    public const int Vibrato = 10;
    public const float Randomness = 90f;
    public const float Elasticity = 1f;

    public Button? objectTriggerButton;
    public InteractionType objectInteractionType;
    public bool canAnimate = true;
    public bool isAnimating;
    public float animationDuration = 0.5f;
    public Vector3 endVectorValue = new(0f, 0f, 10f);
    public float fadeInValue = 0.5f;
    public float fadeOutValue = 1f;
    public AudioManager? AudioManager;

    protected override void Start() => AddInteractionEffect();

    protected override void OnDestroy() => Tweens.KillAll();

    /// <summary>Binds the button's tap to this component's effect; a fade turns the button's own colour change off.</summary>
    public void AddInteractionEffect()
    {
        if (objectTriggerButton is null) return;
        objectTriggerButton.onClick.AddListener(OnTapped);
        if (objectInteractionType == InteractionType.DoFadeInFadeOut) objectTriggerButton.transition = Selectable.Transition.None;
    }

    private void OnTapped()
    {
        if (canAnimate) Animate(objectInteractionType);
    }

    public void Animate(InteractionType type)
    {
        if (isAnimating || objectTriggerButton is null || type is InteractionType.Nothing or InteractionType.DoScale) return;
        AudioManager?.StartPlayingAudio(0);
        isAnimating = true;
        Transform target = objectTriggerButton.transform;
        Tween tween = type switch
        {
            InteractionType.DoShakeRotation => target.ShakeRotation(animationDuration, endVectorValue, Vibrato, Randomness),
            InteractionType.DoShakeScale => target.ShakeScale(animationDuration, endVectorValue, Vibrato, Randomness),
            InteractionType.DoShakePosition => target.ShakePosition(animationDuration, endVectorValue, Vibrato, Randomness),
            InteractionType.DoFadeInFadeOut => Fade(),
            _ => target.PunchScale(endVectorValue, animationDuration, Vibrato, Elasticity),
        };
        tween.OnComplete(() => isAnimating = false);
    }

    private Tween Fade()
    {
        Sequence fade = Tweens.Sequence();
        if (objectTriggerButton!.GetComponent<Image>() is { } image)
        {
            fade.Append(image.FadeTo(fadeInValue, animationDuration / 2f));
            fade.Append(image.FadeTo(fadeOutValue, animationDuration / 2f));
        }
        else
        {
            fade.AppendInterval(animationDuration);
        }
        return fade;
    }
}
