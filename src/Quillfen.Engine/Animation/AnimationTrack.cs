using System.Numerics;

namespace Quillfen.Engine.Animation;

/// <summary>What a track animates on its object.</summary>
public enum TrackProperty
{
    /// <summary>World position of the transform.</summary>
    Position,
    LocalPosition,

    /// <summary>A rect transform's anchored position.</summary>
    AnchoredPosition,

    /// <summary>Local Euler angles in degrees (0 to 360 keys spin a full turn).</summary>
    Rotation,

    /// <summary>Local scale.</summary>
    Scale,

    /// <summary>The tint of an image, text label or sprite.</summary>
    Color,

    /// <summary>Only the alpha of the tint.</summary>
    Alpha,

    /// <summary>A canvas group's alpha.</summary>
    GroupAlpha,

    /// <summary>The object's active flag (always stepped).</summary>
    Active,

    /// <summary>The shown sprite (always stepped).</summary>
    Sprite,

    /// <summary>A filled image's fill amount.</summary>
    Fill,
}

/// <summary>How a track's value goes from one key to the next.</summary>
public enum Interpolation
{
    Linear,

    /// <summary>Holds each key's value until the next key.</summary>
    Constant,
}

/// <summary>
/// Keyframes of one property on one object, found by <see cref="path"/> below the animator's object ("" is the
/// animator's own object, "Lid/Handle" a grandchild). Before the first key the track holds the first value and
/// after the last key the last.
/// </summary>
public sealed class AnimationTrack
{
    private readonly float[] _times;
    private readonly Vector4[] _values;
    private readonly Sprite?[]? _sprites;

    private AnimationTrack(string path, TrackProperty property, IEnumerable<(float Time, Vector4 Value, Sprite? Sprite)> keys)
    {
        this.path = path ?? "";
        this.property = property;
        // A stable order, so two keys at one time make an instant jump in the order given.
        var sorted = keys.OrderBy(k => k.Time).ToArray();
        if (sorted.Length == 0) throw new ArgumentException("a track needs at least one key");
        if (sorted.Any(k => !float.IsFinite(k.Time) || k.Time < 0f)) throw new ArgumentException("key times must be finite and not negative");
        _times = sorted.Select(k => k.Time).ToArray();
        _values = sorted.Select(k => k.Value).ToArray();
        if (property == TrackProperty.Sprite) _sprites = sorted.Select(k => k.Sprite).ToArray();
        if (property is TrackProperty.Active or TrackProperty.Sprite) interpolation = Interpolation.Constant;
    }

    public static AnimationTrack Position(string path, params (float time, Vector3 value)[] keys) => Vectors(path, TrackProperty.Position, keys);

    public static AnimationTrack LocalPosition(string path, params (float time, Vector3 value)[] keys) => Vectors(path, TrackProperty.LocalPosition, keys);

    public static AnimationTrack Rotation(string path, params (float time, Vector3 value)[] keys) => Vectors(path, TrackProperty.Rotation, keys);

    public static AnimationTrack Scale(string path, params (float time, Vector3 value)[] keys) => Vectors(path, TrackProperty.Scale, keys);

    public static AnimationTrack AnchoredPosition(string path, params (float time, Vector2 value)[] keys)
        => new(path, TrackProperty.AnchoredPosition, keys.Select(k => (k.time, new Vector4(k.value, 0f, 0f), (Sprite?)null)));

    public static AnimationTrack Color(string path, params (float time, Color value)[] keys)
        => new(path, TrackProperty.Color, keys.Select(k => (k.time, new Vector4(k.value.r, k.value.g, k.value.b, k.value.a), (Sprite?)null)));

    public static AnimationTrack Alpha(string path, params (float time, float value)[] keys) => Floats(path, TrackProperty.Alpha, keys);

    public static AnimationTrack GroupAlpha(string path, params (float time, float value)[] keys) => Floats(path, TrackProperty.GroupAlpha, keys);

    public static AnimationTrack Fill(string path, params (float time, float value)[] keys) => Floats(path, TrackProperty.Fill, keys);

    public static AnimationTrack Active(string path, params (float time, bool value)[] keys)
        => new(path, TrackProperty.Active, keys.Select(k => (k.time, new Vector4(k.value ? 1f : 0f), (Sprite?)null)));

    public static AnimationTrack Sprites(string path, params (float time, Sprite? value)[] keys)
        => new(path, TrackProperty.Sprite, keys.Select(k => (k.time, Vector4.Zero, k.value)));

    /// <summary>A track from keys in its stored form (vectors as x, y, z; colours as r, g, b, a; numbers and flags in x).</summary>
    internal static AnimationTrack FromKeys(string path, TrackProperty property, IEnumerable<(float Time, Vector4 Value, Sprite? Sprite)> keys)
        => new(path, property, keys);

    private static AnimationTrack Vectors(string path, TrackProperty property, (float time, Vector3 value)[] keys)
        => new(path, property, keys.Select(k => (k.time, new Vector4(k.value, 0f), (Sprite?)null)));

    private static AnimationTrack Floats(string path, TrackProperty property, (float time, float value)[] keys)
        => new(path, property, keys.Select(k => (k.time, new Vector4(k.value, 0f, 0f, 0f), (Sprite?)null)));

    public string path { get; }

    public TrackProperty property { get; }

    public Interpolation interpolation { get; private set; }

    /// <summary>The time of the last key.</summary>
    public float endTime => _times[^1];

    /// <summary>Makes the track hold each key's value until the next (returns the track, to chain).</summary>
    public AnimationTrack Stepped()
    {
        interpolation = Interpolation.Constant;
        return this;
    }

    /// <summary>The value at <paramref name="time"/> (colours as r, g, b, a; floats in x; flags as 0 or 1).</summary>
    public Vector4 Evaluate(float time)
    {
        int i = KeyAtOrBefore(time);
        if (i < 0) return _values[0];
        if (i == _times.Length - 1 || interpolation == Interpolation.Constant) return _values[i];
        float span = _times[i + 1] - _times[i];
        return span <= 0f ? _values[i + 1] : Vector4.Lerp(_values[i], _values[i + 1], (time - _times[i]) / span);
    }

    public Sprite? EvaluateSprite(float time)
    {
        if (_sprites is null) return null;
        return _sprites[Math.Max(0, KeyAtOrBefore(time))];
    }

    // The last key whose time is not after 'time' (−1 before the first key).
    private int KeyAtOrBefore(float time)
    {
        int lo = 0, hi = _times.Length - 1, found = -1;
        while (lo <= hi)
        {
            int mid = (lo + hi) >> 1;
            if (_times[mid] <= time)
            {
                found = mid;
                lo = mid + 1;
            }
            else hi = mid - 1;
        }
        return found;
    }
}
