namespace Quillfen.Engine.Animation;

/// <summary>A call at a time of a clip: the operation <see cref="functionName"/> on the animator's object.</summary>
public sealed class AnimationEvent
{
    public AnimationEvent(float time, string functionName, OperationArgument argument = default)
    {
        if (!float.IsFinite(time) || time < 0f) throw new ArgumentException("an event time must be finite and not negative");
        ArgumentException.ThrowIfNullOrEmpty(functionName);
        this.time = time;
        this.functionName = functionName;
        this.argument = argument;
    }

    /// <summary>Seconds into the clip.</summary>
    public float time { get; }

    public string functionName { get; }

    public OperationArgument argument { get; }

    public override string ToString() => $"{functionName}({argument}) at {time}";
}
