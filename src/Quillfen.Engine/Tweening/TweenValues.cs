/*
 * Blends a start value towards an end value and hands the result to a setter, while a stateless
 * struct supplies the arithmetic for each value type. ValueTween takes that struct as a type
 * parameter and calls its static methods, so no instance is needed. The base class has the getter
 * read once the delay ends, before a distance or blend is computed.
 */
using System.Numerics;

namespace Quillfen.Engine.Tweening;

/// <summary>How a tweened value type blends and measures distance (for speed-based durations).</summary>
internal interface ITweenValue<T>
{
    /// <summary>
    /// Must not clamp t, because eases may overshoot: from 0 to 10 at t = 1.1 gives 11.
    /// </summary>
    static abstract T Lerp(T from, T to, float t);
    static abstract float Distance(T from, T to);
}

internal readonly struct FloatValue : ITweenValue<float>
{
    public static float Lerp(float from, float to, float t) => from + (to - from) * t;
    public static float Distance(float from, float to) => MathF.Abs(to - from);
}

internal readonly struct Vector2Value : ITweenValue<Vector2>
{
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * t;
    public static float Distance(Vector2 from, Vector2 to) => Vector2.Distance(from, to);
}

internal readonly struct Vector3Value : ITweenValue<Vector3>
{
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * t;
    public static float Distance(Vector3 from, Vector3 to) => Vector3.Distance(from, to);
}

internal readonly struct ColorValue : ITweenValue<Color>
{
    public static Color Lerp(Color from, Color to, float t) => Color.LerpUnclamped(from, to, t);

    /// <summary>
    /// Alpha weighs as much as each colour channel; a change of 1 in r, g and b alone measures √3,
    /// about 1.73.
    /// </summary>
    public static float Distance(Color from, Color to)
        => new Vector4(to.r - from.r, to.g - from.g, to.b - from.b, to.a - from.a).Length();
}

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
internal sealed class ValueTween<T, TValue> : Tween where TValue : ITweenValue<T>
{
    private readonly Func<T> _getter;
    private readonly Action<T> _setter;
    private readonly T _to;
    private T _from = default!;

    public ValueTween(object? target, Func<T> getter, Action<T> setter, T to, float duration)
        : base(target, duration, Tweens.DefaultEase)
    {
        _getter = getter;
        _setter = setter;
        _to = to;
    }

    private protected override void CaptureStart() => _from = _getter();

    private protected override void Apply(float eased) => _setter(TValue.Lerp(_from, _to, eased));

    private protected override float Distance() => TValue.Distance(_from, _to);
}
