/*
 * Turns an ease and a time fraction into progress with pure functions that keep no state. Evaluate
 * settles the two ends, then picks a formula. Back is written only in its "In" form, elastic and
 * bounce only in their "Out" form; the opposite form is the mirror 1 - f(1 - t). The "InOut"
 * curves squeeze one form into each half of the time and of the progress, so the halves meet at
 * 0.5.
 */
namespace Quillfen.Engine.Tweening;

/// <summary>
/// The easing curves: t in [0, 1] to progress, 0 at 0 and 1 at 1. Back and elastic curves overshoot on the way.
/// The flash curves without flashes are the quadratic ones (a plain flash is linear).
/// </summary>
public static class Easing
{
    /// <summary>
    /// Makes the back curve dip about 0.1 below 0 before it rises.
    /// </summary>
    private const float BackOvershoot = 1.70158f;
    private const float HalfPi = MathF.PI / 2f;

    public static float Evaluate(Ease ease, float t)
    {
        // Time outside the range is held at the ends. The exponential curves also need this: their
        // formulas miss the ends by 2^-10, about 0.001.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        switch (ease)
        {
            case Ease.Linear:
            case Ease.Flash: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return -0.5f * (MathF.Cos(MathF.PI * t) - 1f);
            case Ease.InQuad:
            case Ease.InFlash: return In(t, 2);
            case Ease.OutQuad:
            case Ease.OutFlash: return Out(t, 2);
            case Ease.InOutQuad:
            case Ease.InOutFlash: return InOut(t, 2);
            case Ease.InCubic: return In(t, 3);
            case Ease.OutCubic: return Out(t, 3);
            case Ease.InOutCubic: return InOut(t, 3);
            case Ease.InQuart: return In(t, 4);
            case Ease.OutQuart: return Out(t, 4);
            case Ease.InOutQuart: return InOut(t, 4);
            case Ease.InQuint: return In(t, 5);
            case Ease.OutQuint: return Out(t, 5);
            case Ease.InOutQuint: return InOut(t, 5);
            case Ease.InExpo: return MathF.Pow(2f, 10f * (t - 1f));
            case Ease.OutExpo: return 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                return t < 0.5f ? 0.5f * MathF.Pow(2f, 20f * t - 10f) : 1f - 0.5f * MathF.Pow(2f, -20f * t + 10f);
            case Ease.InCirc: return 1f - MathF.Sqrt(1f - t * t);
            case Ease.OutCirc: return MathF.Sqrt(1f - (t - 1f) * (t - 1f));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? 0.5f * (1f - MathF.Sqrt(1f - 4f * t * t))
                    : 0.5f * (MathF.Sqrt(1f - (2f * t - 2f) * (2f * t - 2f)) + 1f);
            case Ease.InBack: return InBack(t, BackOvershoot);
            case Ease.OutBack: return 1f - InBack(1f - t, BackOvershoot);
            case Ease.InOutBack:
                // The larger overshoot makes up for halving the curve: the dip doubles to about
                // 0.2, and half of that is again 0.1.
                return t < 0.5f ? 0.5f * InBack(2f * t, BackOvershoot * 1.525f)
                    : 0.5f + 0.5f * (1f - InBack(2f - 2f * t, BackOvershoot * 1.525f));
            case Ease.InElastic: return 1f - OutElastic(1f - t, 0.3f);
            case Ease.OutElastic: return OutElastic(t, 0.3f);
            case Ease.InOutElastic:
                return t < 0.5f ? 0.5f * (1f - OutElastic(1f - 2f * t, 0.45f))
                    : 0.5f + 0.5f * OutElastic(2f * t - 1f, 0.45f);
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? 0.5f * (1f - OutBounce(1f - 2f * t)) : 0.5f + 0.5f * OutBounce(2f * t - 1f);
            // A value outside the enum runs linearly.
            default: return t;
        }
    }

    private static float In(float t, int power) => MathF.Pow(t, power);

    private static float Out(float t, int power) => 1f - MathF.Pow(1f - t, power);

    /// <summary>
    /// With power 2, t = 0.25 gives 0.5 * 0.5^2 = 0.125, and t = 0.75 gives the mirrored 0.875.
    /// </summary>
    private static float InOut(float t, int power)
        => t < 0.5f ? 0.5f * MathF.Pow(2f * t, power) : 1f - 0.5f * MathF.Pow(2f - 2f * t, power);

    /// <summary>
    /// Below 0 while t &lt; s / (s + 1), about 0.63 for the plain overshoot; exactly 1 at t = 1.
    /// </summary>
    private static float InBack(float t, float s) => t * t * ((s + 1f) * t - s);

    // A decaying sine that settles on 1; the period is a fraction of the whole curve.
    private static float OutElastic(float t, float period)
    {
        // Checked here as well because callers pass remapped times; the formula alone would end
        // slightly off 1.
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        // A quarter period back, the sine starts at -1, so the curve starts at 1 - 1 = 0.
        float phase = period / 4f;
        return MathF.Pow(2f, -10f * t) * MathF.Sin((t - phase) * (2f * MathF.PI) / period) + 1f;
    }

    /// <summary>
    /// Four parabolas that meet at 1, with low points at 0.75, 0.9375 and 0.984375: each bounce is
    /// a quarter as deep as the last. For t = 0.5 the second applies: 7.5625 * 0.04545^2 + 0.75 is
    /// about 0.766.
    /// </summary>
    private static float OutBounce(float t)
    {
        // Equals d squared, so the first parabola reaches 1 exactly at t = 1 / d; changing one
        // constant alone would make the curve jump.
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
