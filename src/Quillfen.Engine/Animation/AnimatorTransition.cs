namespace Quillfen.Engine.Animation;

/// <summary>How a transition condition tests its parameter.</summary>
public enum ConditionMode
{
    /// <summary>The trigger is set, or the bool is true.</summary>
    If,

    /// <summary>The bool is false.</summary>
    IfNot,
    Greater,
    Less,

    /// <summary>The int equals the threshold.</summary>
    Equals,
    NotEqual,
}

/// <summary>
/// A move from one state (or from any state) to another, taken when all its conditions hold and, with an exit
/// time, once the state's normalised time has reached it. Transitions are instant.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly List<(int Parameter, ConditionMode Mode, float Threshold)> _conditions = new();
    private readonly AnimatorController _controller;

    internal AnimatorTransition(AnimatorController controller, AnimatorState? from, AnimatorState to)
    {
        _controller = controller;
        this.from = from;
        this.to = to;
    }

    /// <summary>The state it leaves; null for a transition from any state.</summary>
    public AnimatorState? from { get; }

    public AnimatorState to { get; }

    public bool hasExitTime { get; private set; }

    /// <summary>The normalised time of the state (1 = its end) from which the transition may be taken.</summary>
    public float exitTime { get; private set; }

    /// <summary>True when a trigger condition makes the transition; such a transition may restart its own state.</summary>
    internal bool UsesTrigger { get; private set; }

    /// <summary>Adds a condition on <paramref name="parameter"/> (returns the transition, to chain).</summary>
    public AnimatorTransition When(string parameter, ConditionMode mode = ConditionMode.If, float threshold = 0f)
    {
        int index = _controller.ParameterIndex(parameter);
        if (index < 0) throw new ArgumentException($"the controller {_controller.name} has no parameter \"{parameter}\"");
        AnimatorParameterType type = _controller.parameters[index].type;
        bool fits = type switch
        {
            AnimatorParameterType.Trigger => mode == ConditionMode.If,
            AnimatorParameterType.Bool => mode is ConditionMode.If or ConditionMode.IfNot,
            AnimatorParameterType.Int => mode is ConditionMode.Greater or ConditionMode.Less or ConditionMode.Equals or ConditionMode.NotEqual,
            _ => mode is ConditionMode.Greater or ConditionMode.Less,
        };
        if (!fits) throw new ArgumentException($"a {type} parameter (\"{parameter}\") cannot be tested with {mode}");
        _conditions.Add((index, mode, threshold));
        if (type == AnimatorParameterType.Trigger) UsesTrigger = true;
        return this;
    }

    /// <summary>Waits until the state has played to <paramref name="normalizedTime"/> (1 = once through).</summary>
    public AnimatorTransition AfterExitTime(float normalizedTime = 1f)
    {
        hasExitTime = true;
        exitTime = float.IsFinite(normalizedTime) ? MathF.Max(0f, normalizedTime) : 1f;
        return this;
    }

    internal bool ConditionsHold(float[] values)
    {
        foreach ((int p, ConditionMode mode, float threshold) in _conditions)
        {
            float v = values[p];
            bool ok = mode switch
            {
                ConditionMode.If => v != 0f,
                ConditionMode.IfNot => v == 0f,
                ConditionMode.Greater => v > threshold,
                ConditionMode.Less => v < threshold,
                ConditionMode.Equals => v == threshold,
                _ => v != threshold,
            };
            if (!ok) return false;
        }
        return true;
    }

    /// <summary>Clears the triggers this transition used.</summary>
    internal void ConsumeTriggers(float[] values)
    {
        foreach ((int p, _, _) in _conditions)
            if (_controller.parameters[p].type == AnimatorParameterType.Trigger) values[p] = 0f;
    }
}
