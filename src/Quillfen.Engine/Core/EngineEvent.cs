using System.Reflection;

namespace Quillfen.Engine;

/// <summary>
/// A call bound by scene data ("on click, call MainMenuPage.OnPlay on /Menu with 3"). It names its target and
/// method rather than holding a closed delegate, so a cloned object's calls point at the clone.
/// </summary>
[Serializable]
public sealed class PersistentCall
{
    public PersistentCall(EngineObject target, MethodInfo method, object? argument, bool passesEventArgument)
    {
        this.target = target;
        this.method = method;
        this.argument = argument;
        this.passesEventArgument = passesEventArgument;
    }

    public EngineObject target;
    public MethodInfo method;

    /// <summary>The fixed argument bound in the scene file (null for a method without parameters).</summary>
    public object? argument;

    /// <summary>True when the method takes the event's own argument (a toggle's new value, say).</summary>
    public bool passesEventArgument;

    internal void Invoke(object? eventArgument)
    {
        if (!target) return;
        object?[]? args = method.GetParameters().Length == 0 ? null : new[] { passesEventArgument ? eventArgument : argument };
        try { method.Invoke(target, args); }
        catch (TargetInvocationException e) { Runtime.Current.ReportException(e.InnerException ?? e); }
    }

    public override string ToString() => $"{target.name}.{method.DeclaringType?.Name}.{method.Name}";
}

/// <summary>Listeners of a designer event: scene-bound calls (kept by RemoveAllListeners) then code listeners.</summary>
[Serializable]
public abstract class EngineEventBase
{
    private readonly List<PersistentCall> _persistent = new();

    public int GetPersistentEventCount() => _persistent.Count;

    public PersistentCall GetPersistentCall(int index) => _persistent[index];

    public void AddPersistentCall(PersistentCall call) => _persistent.Add(call);

    protected void InvokePersistent(object? argument)
    {
        for (int i = 0; i < _persistent.Count; i++) _persistent[i].Invoke(argument);
    }
}

/// <summary>A designer event without an argument (a button's click).</summary>
[Serializable]
public class EngineEvent : EngineEventBase
{
    [NonSerialized] private List<Action>? _listeners;

    public void AddListener(Action listener) => (_listeners ??= new()).Add(listener);

    public void RemoveListener(Action listener) => _listeners?.Remove(listener);

    /// <summary>Removes the listeners added in code; scene-bound calls stay.</summary>
    public void RemoveAllListeners() => _listeners?.Clear();

    public void Invoke()
    {
        InvokePersistent(null);
        if (_listeners is null) return;
        foreach (Action listener in _listeners.ToArray()) Runtime.Current.Guard(listener);
    }
}

/// <summary>A designer event with an argument (a toggle's value, a slider's value, an input field's text).</summary>
[Serializable]
public class EngineEvent<T> : EngineEventBase
{
    [NonSerialized] private List<Action<T>>? _listeners;

    public void AddListener(Action<T> listener) => (_listeners ??= new()).Add(listener);

    public void RemoveListener(Action<T> listener) => _listeners?.Remove(listener);

    public void RemoveAllListeners() => _listeners?.Clear();

    public void Invoke(T value)
    {
        // Boxing the value for scene-bound calls only when there are some: a scroll view raises this every frame it moves.
        if (GetPersistentEventCount() > 0) InvokePersistent(value);
        if (_listeners is null) return;
        foreach (Action<T> listener in _listeners.ToArray()) Runtime.Current.Guard(value, listener);
    }
}
