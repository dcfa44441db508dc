using System.Numerics;
using Quillfen.Engine.Tweening;

namespace QF_Common;

/// <summary>
/// An endless idle tween on its own scene object from its first frame: a shake, a breathing scale or one punch.
/// Destroyed with its scene, it ends every running tween of the game.
/// </summary>
public sealed class ObjectVisualEffects : Behaviour
{
    public InteractionType objectInteractionType;
    public float animationDuration = 1f;
    public Vector3 startVectorValue = Vector3.One;
    public Vector3 endVectorValue = new(1.1f, 1.1f, 1f);

    protected override void Start() => Animate(objectInteractionType);

    protected override void OnDestroy() => Tweens.KillAll();

    public void Animate(InteractionType type)
    {
        switch (type)
        {
            case InteractionType.DoShakeRotation:
                transform.ShakeRotation(animationDuration, endVectorValue, ObjectClickEffects.Vibrato, ObjectClickEffects.Randomness).SetLoops(-1);
                break;
            case InteractionType.DoShakeScale:
                transform.ShakeScale(animationDuration, endVectorValue, ObjectClickEffects.Vibrato, ObjectClickEffects.Randomness).SetLoops(-1);
                break;
            case InteractionType.DoScale:
                Tweens.Sequence()
                    .Append(transform.ScaleTo(endVectorValue, animationDuration))
                    .Append(transform.ScaleTo(startVectorValue, animationDuration))
                    .SetLoops(-1);
                break;
            case InteractionType.DoPunchScale:
                transform.PunchScale(endVectorValue, animationDuration, ObjectClickEffects.Vibrato, ObjectClickEffects.Elasticity);
                break;
        }
    }
}
