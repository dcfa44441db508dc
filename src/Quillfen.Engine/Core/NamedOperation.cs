using System.Collections.Concurrent;
using System.Reflection;

namespace Quillfen.Engine;

/// <summary>What an operation called by name gets: nothing, or one int, float or string.</summary>
public enum OperationArgumentKind
{
    None,
    Int,
    Float,
    String,
}

/// <summary>The argument of an operation called by name.</summary>
public readonly record struct OperationArgument(OperationArgumentKind kind, int intValue = 0, float floatValue = 0f, string? stringValue = null)
{
    public static OperationArgument None => default;

    public override string ToString() => kind switch
    {
        OperationArgumentKind.Int => intValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
        OperationArgumentKind.Float => floatValue.ToString(System.Globalization.CultureInfo.InvariantCulture),
        OperationArgumentKind.String => $"\"{stringValue}\"",
        _ => "",
    };
}

/// <summary>
/// Calls an operation by name on every component of an object that has one (animation events, tween completion
/// messages), or on one behaviour (delayed calls). An operation taking the argument's type is preferred; one
/// without parameters also answers. Calls go through cached delegates, so a frame that fires events does not allocate.
/// </summary>
internal static class NamedOperation
{
    private static readonly ConcurrentDictionary<(Type, string, OperationArgumentKind), Invoker?> Cache = new();

    /// <summary>True when at least one component had the operation.</summary>
    public static bool Send(GameObject receiver, string operation, OperationArgument argument)
    {
        bool found = false;
        List<Component> components = receiver.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c.IsDestroyed) continue;
            Invoker? invoker = Find(c.GetType(), operation, argument.kind);
            if (invoker is null) continue;
            found = true;
            try { invoker.Invoke(c, argument); }
            catch (TargetInvocationException e) { Runtime.Current.ReportException(e.InnerException ?? e); }
            catch (Exception e) { Runtime.Current.ReportException(e); }
            if (receiver.IsDestroyed) break;
        }
        return found;
    }

    /// <summary>The operation <paramref name="name"/> of <paramref name="type"/> for an argument of <paramref name="kind"/>, or null.</summary>
    /// <remarks>Private operations of base classes count too, down to (not including) the engine's component classes.</remarks>
    public static Invoker? Find(Type type, string name, OperationArgumentKind kind)
        => Cache.GetOrAdd((type, name, kind), static key => Resolve(key.Item1, key.Item2, key.Item3));

    private static Invoker? Resolve(Type type, string name, OperationArgumentKind kind)
    {
        Type? wanted = kind switch
        {
            OperationArgumentKind.Int => typeof(int),
            OperationArgumentKind.Float => typeof(float),
            OperationArgumentKind.String => typeof(string),
            _ => null,
        };
        MethodInfo? exact = null, bare = null;
        for (Type? t = type; t is not null && t != typeof(Component) && t != typeof(Behaviour); t = t.BaseType)
        {
            foreach (MethodInfo m in t.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (m.Name != name || m.IsGenericMethodDefinition) continue;
                ParameterInfo[] ps = m.GetParameters();
                if (ps.Length == 0) bare ??= m;
                else if (wanted is not null && ps.Length == 1 && ps[0].ParameterType == wanted) exact ??= m;
            }
        }
        MethodInfo? chosen = exact ?? bare;
        if (chosen is null) return null;
        bool passes = chosen == exact;
        if (chosen.ReturnType != typeof(void)) return new ReflectionInvoker(chosen, passes);
        Type declaring = chosen.DeclaringType!;
        Type invokerType = !passes ? typeof(NoArgument<>).MakeGenericType(declaring) : kind switch
        {
            OperationArgumentKind.Int => typeof(IntArgument<>).MakeGenericType(declaring),
            OperationArgumentKind.Float => typeof(FloatArgument<>).MakeGenericType(declaring),
            _ => typeof(StringArgument<>).MakeGenericType(declaring),
        };
        return (Invoker)Activator.CreateInstance(invokerType, chosen)!;
    }

    internal abstract class Invoker
    {
        public abstract void Invoke(object target, in OperationArgument argument);
    }

    private sealed class NoArgument<T>(MethodInfo method) : Invoker where T : class
    {
        private readonly Action<T> _call = method.CreateDelegate<Action<T>>();
        public override void Invoke(object target, in OperationArgument argument) => _call((T)target);
    }

    private sealed class IntArgument<T>(MethodInfo method) : Invoker where T : class
    {
        private readonly Action<T, int> _call = method.CreateDelegate<Action<T, int>>();
        public override void Invoke(object target, in OperationArgument argument) => _call((T)target, argument.intValue);
    }

    private sealed class FloatArgument<T>(MethodInfo method) : Invoker where T : class
    {
        private readonly Action<T, float> _call = method.CreateDelegate<Action<T, float>>();
        public override void Invoke(object target, in OperationArgument argument) => _call((T)target, argument.floatValue);
    }

    private sealed class StringArgument<T>(MethodInfo method) : Invoker where T : class
    {
        private readonly Action<T, string?> _call = method.CreateDelegate<Action<T, string?>>();
        public override void Invoke(object target, in OperationArgument argument) => _call((T)target, argument.stringValue);
    }

    // Operations that return something (rare) go through reflection.
    private sealed class ReflectionInvoker(MethodInfo method, bool passesArgument) : Invoker
    {
        public override void Invoke(object target, in OperationArgument argument)
        {
            object?[]? args = !passesArgument ? null : argument.kind switch
            {
                OperationArgumentKind.Int => [argument.intValue],
                OperationArgumentKind.Float => [argument.floatValue],
                _ => [argument.stringValue],
            };
            method.Invoke(target, args);
        }
    }
}
