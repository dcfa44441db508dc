namespace Quillfen.Engine.Animation;

public enum AnimatorParameterType
{
    /// <summary>Set once, cleared when a transition uses it (or by ResetTrigger).</summary>
    Trigger,
    Bool,
    Int,
    Float,
}

/// <summary>A named input of a state machine, with the value every animator starts from.</summary>
public sealed class AnimatorParameter
{
    internal AnimatorParameter(string name, AnimatorParameterType type, float defaultValue)
    {
        this.name = name;
        this.type = type;
        this.defaultValue = defaultValue;
    }

    public string name { get; }

    public AnimatorParameterType type { get; }

    /// <summary>The starting value (bools and triggers as 0 or 1, ints as whole numbers).</summary>
    public float defaultValue { get; }
}
