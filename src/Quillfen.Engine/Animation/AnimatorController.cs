namespace Quillfen.Engine.Animation;

/// <summary>
/// A state machine shared by animators: parameters, states and the transitions between them. Build it once
/// (parameters first, since conditions refer to them); each animator keeps its own current state and values.
/// </summary>
public sealed class AnimatorController
{
    private readonly List<AnimatorParameter> _parameters = new();
    private readonly Dictionary<string, int> _parameterIndex = new();
    private readonly List<AnimatorState> _states = new();
    private readonly List<AnimatorTransition> _anyState = new();
    private AnimationClip[]? _clips;

    public AnimatorController(string name) => this.name = name ?? "";

    public string name { get; }

    public IReadOnlyList<AnimatorParameter> parameters => _parameters;

    public IReadOnlyList<AnimatorState> states => _states;

    /// <summary>Transitions that can be taken from whatever state plays, tried before the state's own.</summary>
    public IReadOnlyList<AnimatorTransition> anyStateTransitions => _anyState;

    /// <summary>Where an animator starts (the first state added, unless set).</summary>
    public AnimatorState? defaultState { get; set; }

    /// <summary>Every clip the states play, each once, in state order.</summary>
    public IReadOnlyList<AnimationClip> animationClips
        => _clips ??= _states.Select(s => s.clip).OfType<AnimationClip>().Distinct().ToArray();

    public AnimatorController AddParameter(string parameter, AnimatorParameterType type, float defaultValue = 0f)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        if (!_parameterIndex.TryAdd(parameter, _parameters.Count))
            throw new ArgumentException($"the controller {name} already has a parameter \"{parameter}\"");
        float start = type switch
        {
            AnimatorParameterType.Trigger => 0f,
            AnimatorParameterType.Bool => defaultValue != 0f ? 1f : 0f,
            AnimatorParameterType.Int => MathF.Round(defaultValue),
            _ => defaultValue,
        };
        _parameters.Add(new AnimatorParameter(parameter, type, start));
        return this;
    }

    public AnimatorState AddState(string state, AnimationClip? clip, float speed = 1f, bool loop = false)
    {
        ArgumentException.ThrowIfNullOrEmpty(state);
        if (FindState(state) is not null) throw new ArgumentException($"the controller {name} already has a state \"{state}\"");
        var s = new AnimatorState(state, clip, speed, loop);
        _states.Add(s);
        defaultState ??= s;
        _clips = null;
        return s;
    }

    public AnimatorTransition AddTransition(AnimatorState from, AnimatorState to)
    {
        CheckOwn(from);
        CheckOwn(to);
        var t = new AnimatorTransition(this, from, to);
        from.AddTransition(t);
        return t;
    }

    public AnimatorTransition AddAnyStateTransition(AnimatorState to)
    {
        CheckOwn(to);
        var t = new AnimatorTransition(this, null, to);
        _anyState.Add(t);
        return t;
    }

    public AnimatorState? FindState(string state)
    {
        foreach (AnimatorState s in _states)
            if (s.name == state) return s;
        return null;
    }

    /// <summary>The clip of that name among the states' clips, or null.</summary>
    public AnimationClip? GetClip(string clipName)
    {
        foreach (AnimationClip c in animationClips)
            if (c.name == clipName) return c;
        return null;
    }

    internal int ParameterIndex(string parameter) => _parameterIndex.TryGetValue(parameter, out int i) ? i : -1;

    private void CheckOwn(AnimatorState state)
    {
        if (!_states.Contains(state)) throw new ArgumentException($"the state {state?.name} is not a state of {name}");
    }

    public override string ToString() => name;
}
