using System.Numerics;

namespace Quillfen.Engine.Tweening;

/// <summary>Tweens of a transform's position, rotation and scale; the transform is their target.</summary>
public static class TransformTweens
{
    /// <summary>Moves the world position to <paramref name="end"/>.</summary>
    public static Tween MoveTo(this Transform t, Vector3 end, float duration)
        => Tweens.Run(new ValueTween<Vector3, Vector3Value>(t, () => t.position, v => t.position = v, end, duration));

    public static Tween LocalMoveTo(this Transform t, Vector3 end, float duration)
        => Tweens.Run(new ValueTween<Vector3, Vector3Value>(t, () => t.localPosition, v => t.localPosition = v, end, duration));

    public static Tween ScaleTo(this Transform t, Vector3 end, float duration)
        => Tweens.Run(new ValueTween<Vector3, Vector3Value>(t, () => t.localScale, v => t.localScale = v, end, duration));

    /// <summary>Scales to <paramref name="end"/> on all three axes.</summary>
    public static Tween ScaleTo(this Transform t, float end, float duration) => t.ScaleTo(new Vector3(end), duration);

    /// <summary>Turns the world rotation to the Euler angles <paramref name="end"/> (degrees).</summary>
    public static Tween RotateTo(this Transform t, Vector3 end, float duration, RotateMode mode = RotateMode.Fast)
        => Tweens.Run(new RotateTween(t, local: false, end, duration, mode));

    public static Tween LocalRotateTo(this Transform t, Vector3 end, float duration, RotateMode mode = RotateMode.Fast)
        => Tweens.Run(new RotateTween(t, local: true, end, duration, mode));

    /// <summary>Moves the world position from where it is through <paramref name="points"/>.</summary>
    public static Tween PathTo(this Transform t, IReadOnlyList<Vector3> points, float duration, PathKind kind = PathKind.Linear)
    {
        ArgumentNullException.ThrowIfNull(points);
        return Tweens.Run(new PathTween(t, points.ToArray(), duration, kind));
    }

    /// <summary>Shakes the local position around where it is and brings it back.</summary>
    public static Tween ShakePosition(this Transform t, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true)
        => Tweens.Run(OffsetTween.Shake(t, () => t.localPosition, v => t.localPosition = v, duration, strength, vibrato, randomness, fadeOut));

    /// <summary>Shakes the local rotation (degrees per axis) and brings it back.</summary>
    public static Tween ShakeRotation(this Transform t, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true)
        => Tweens.Run(OffsetTween.Shake(t, () => RawLocalEuler(t), v => t.localEulerAngles = v, duration, strength, vibrato, randomness, fadeOut));

    public static Tween ShakeScale(this Transform t, float duration, Vector3 strength, int vibrato = 10,
        float randomness = 90f, bool fadeOut = true)
        => Tweens.Run(OffsetTween.Shake(t, () => t.localScale, v => t.localScale = v, duration, strength, vibrato, randomness, fadeOut));

    /// <summary>Pushes the local position by <paramref name="punch"/> and springs back.</summary>
    public static Tween PunchPosition(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
        => Tweens.Run(OffsetTween.Punch(t, () => t.localPosition, v => t.localPosition = v, duration, punch, vibrato, elasticity));

    public static Tween PunchRotation(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
        => Tweens.Run(OffsetTween.Punch(t, () => RawLocalEuler(t), v => t.localEulerAngles = v, duration, punch, vibrato, elasticity));

    public static Tween PunchScale(this Transform t, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
        => Tweens.Run(OffsetTween.Punch(t, () => t.localScale, v => t.localScale = v, duration, punch, vibrato, elasticity));

    // Shaking around 0° must swing to −5° and +5°, not jump through 355°: read angles in (−180, 180].
    private static Vector3 RawLocalEuler(Transform t)
    {
        Vector3 e = t.localEulerAngles;
        return new Vector3(Signed(e.X), Signed(e.Y), Signed(e.Z));
    }

    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;
}
