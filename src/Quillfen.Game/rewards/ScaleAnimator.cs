using System.Collections;
using System.Numerics;

namespace Zarvo_Plim;

/// <summary>A pulse of a control's scale while enabled, to draw the eye to what can be taken now: up by
/// <see cref="scaleUp"/> and back, <see cref="duration"/> seconds each way, in game time.</summary>
public sealed class ScaleAnimator : Behaviour
{
    public float scaleUp = 1.2f;
    public float duration = 0.3f;

    private Vector3 baseScale;
    private Coroutine? scaleRoutine;

    protected override void OnEnable()
    {
        baseScale = transform.localScale;
        scaleRoutine = StartCoroutine(Pulse());
    }

    protected override void OnDisable()
    {
        if (scaleRoutine is not null) StopCoroutine(scaleRoutine);
        scaleRoutine = null;
        transform.localScale = baseScale;
    }

    // One routine for the whole pulse, each half a stretch of frames: nothing is made per half.
    private IEnumerator Pulse()
    {
        for (bool up = true; ; up = !up)
        {
            Vector3 from = transform.localScale, target = up ? baseScale * scaleUp : baseScale;
            for (float elapsed = 0f; elapsed < duration; elapsed += Time.DeltaTime)
            {
                transform.localScale = Vector3.Lerp(from, target, Math.Clamp(elapsed / duration, 0f, 1f));
                yield return null;
            }
            transform.localScale = target;
            // A pulse without length still waits a frame, so that it never spins.
            if (duration <= 0f) yield return null;
        }
    }
}
