using System.Numerics;

namespace Quillfen.Engine.Tweening;

/// <summary>
/// Makes value tweens and sequences, and kills or completes tweens by target. The tweens of transforms and
/// drawables are extension methods (<see cref="TransformTweens"/>, <see cref="DrawableTweens"/>).
/// </summary>
public static class Tweens
{
    /// <summary>The ease a tween gets unless told otherwise (shakes and punches are linear, sequences too).</summary>
    public const Ease DefaultEase = Ease.OutSine;

    private static TweenRunner Runner => Runtime.Current.Service<TweenRunner>();

    internal static T Run<T>(T tween) where T : Tween
    {
        Runner.Add(tween);
        return tween;
    }

    /// <summary>An empty sequence, running from the next frame; fill it at once.</summary>
    public static Sequence Sequence() => Run(new Sequence());

    /// <summary>Tweens whatever <paramref name="getter"/> reads to <paramref name="end"/> through <paramref name="setter"/>.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float end, float duration)
        => Run(new ValueTween<float, FloatValue>(null, getter, setter, end, duration));

    public static Tween To(Func<Vector2> getter, Action<Vector2> setter, Vector2 end, float duration)
        => Run(new ValueTween<Vector2, Vector2Value>(null, getter, setter, end, duration));

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 end, float duration)
        => Run(new ValueTween<Vector3, Vector3Value>(null, getter, setter, end, duration));

    public static Tween To(Func<Color> getter, Action<Color> setter, Color end, float duration)
        => Run(new ValueTween<Color, ColorValue>(null, getter, setter, end, duration));

    /// <summary>Counts from <paramref name="from"/> to <paramref name="to"/>, handing each value to <paramref name="onValue"/>.</summary>
    public static Tween Value(float from, float to, float duration, Action<float> onValue)
        => To(() => from, onValue, to, duration);

    /// <summary>Kills every running tween whose target is <paramref name="target"/> (completing them first if asked); returns how many.</summary>
    public static int Kill(object target, bool complete = false) => Runner.Kill(target, complete, all: false);

    /// <summary>Kills every running tween of the run.</summary>
    public static int KillAll(bool complete = false) => Runner.Kill(null, complete, all: true);

    /// <summary>Completes every running tween whose target is <paramref name="target"/>.</summary>
    public static int Complete(object target) => Runner.Kill(target, complete: true, all: false);
}
