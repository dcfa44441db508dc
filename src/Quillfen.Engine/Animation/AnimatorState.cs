namespace Quillfen.Engine.Animation;

/// <summary>A state of a state machine: a clip played at a speed, once (holding its last pose) or looping.</summary>
public sealed class AnimatorState
{
    private readonly List<AnimatorTransition> _transitions = new();

    internal AnimatorState(string name, AnimationClip? clip, float speed, bool loop)
    {
        this.name = name;
        this.clip = clip;
        this.speed = float.IsFinite(speed) ? MathF.Max(0f, speed) : 1f;
        this.loop = loop;
    }

    public string name { get; }

    public AnimationClip? clip { get; }

    /// <summary>Multiplies the animator's speed while this state plays.</summary>
    public float speed { get; }

    public bool loop { get; }

    /// <summary>Seconds of one pass (0 without a clip).</summary>
    public float length => clip?.length ?? 0f;

    public IReadOnlyList<AnimatorTransition> transitions => _transitions;

    internal void AddTransition(AnimatorTransition t) => _transitions.Add(t);

    public override string ToString() => name;
}
