namespace Quillfen.Engine.Animation;

/// <summary>
/// A named animation: keyframed tracks and events over <see cref="length"/> seconds. Clips are shared data; many
/// animators may play one. A clip made without a length lasts until its last key or event.
/// </summary>
public sealed class AnimationClip
{
    private readonly List<AnimationTrack> _tracks = new();
    private readonly List<AnimationEvent> _events = new();
    private readonly bool _fixedLength;
    private float _length;

    public AnimationClip(string name, float length = -1f)
    {
        this.name = name ?? "";
        _fixedLength = float.IsFinite(length) && length >= 0f;
        _length = _fixedLength ? length : 0f;
    }

    public string name { get; }

    /// <summary>Seconds.</summary>
    public float length => _length;

    public IReadOnlyList<AnimationTrack> tracks => _tracks;

    /// <summary>The events, earliest first (equal times in the order added).</summary>
    public IReadOnlyList<AnimationEvent> events => _events;

    public AnimationClip Add(AnimationTrack track)
    {
        ArgumentNullException.ThrowIfNull(track);
        _tracks.Add(track);
        Stretch(track.endTime);
        return this;
    }

    public AnimationClip AddEvent(AnimationEvent e)
    {
        ArgumentNullException.ThrowIfNull(e);
        int i = _events.Count;
        while (i > 0 && _events[i - 1].time > e.time) i--;
        _events.Insert(i, e);
        Stretch(e.time);
        return this;
    }

    public AnimationClip AddEvent(float time, string functionName) => AddEvent(new AnimationEvent(time, functionName));

    public AnimationClip AddEvent(float time, string functionName, int argument)
        => AddEvent(new AnimationEvent(time, functionName, new OperationArgument(OperationArgumentKind.Int, intValue: argument)));

    public AnimationClip AddEvent(float time, string functionName, float argument)
        => AddEvent(new AnimationEvent(time, functionName, new OperationArgument(OperationArgumentKind.Float, floatValue: argument)));

    public AnimationClip AddEvent(float time, string functionName, string argument)
        => AddEvent(new AnimationEvent(time, functionName, new OperationArgument(OperationArgumentKind.String, stringValue: argument)));

    private void Stretch(float time)
    {
        if (!_fixedLength) _length = MathF.Max(_length, time);
    }

    public override string ToString() => name;
}
