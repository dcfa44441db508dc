/*
 * Turns written references and event calls into plans by looking names up in the tree and id table
 * the planner has already built. A reference enters through Reference, which sends a bare name to
 * the template library and a path to ResolveObject; the latter picks its starting point from the
 * first characters and walks down by name. Events reads each designer call, binds it to a method
 * by reflection in Operation, and finds its target through the same ResolveObject. Faults go to
 * the shared error list and the method returns null, but null alone is no proof of a fault: values
 * left to a binding scene also give null silently. Lookups need the ids and the parent links to be
 * in place.
 */
using System.Globalization;
using System.Reflection;

namespace Quillfen.Engine.Scenes;

internal sealed partial class ScenePlanner
{
    /// <summary>Members that hold a scene object, its transform or one of its components.</summary>
    private static bool IsHoldable(Type t) => t == typeof(GameObject) || typeof(Component).IsAssignableFrom(t) || t.IsInterface;

    /// <summary>
    /// Decides between a path and a template name by how the text begins, so 'Props/Crate' is a
    /// template name although it holds a slash, while './Crate' is a path. A '~' without its slash
    /// is not a path either.
    /// </summary>
    private static bool IsPath(string text)
        => text.StartsWith('/') || text.StartsWith('@') || text.StartsWith("~/", StringComparison.Ordinal)
           || text == "." || text == ".." || text.StartsWith("./", StringComparison.Ordinal) || text.StartsWith("../", StringComparison.Ordinal);

    /// <summary>
    /// Convert handles unbound and null scalars before calling this, so a scalar here has real
    /// text. A list or map falls through to ResolveObject, which reports how a reference is
    /// written.
    /// </summary>
    private ValuePlan? Reference(SceneNode node, Type type, Scope scope)
    {
        if (node is SceneScalar s && !IsPath(s.Value)) return TemplateReference(s, type, scope.Use);
        return ResolveObject(node, scope, type) is { } target ? new ObjectRefPlan(target, type) : null;
    }

    /// <summary>A bare name in a member that holds an object names a template: its stored object, or a component of its root.</summary>
    private ValuePlan? TemplateReference(SceneScalar name, Type type, TemplateUse? use)
    {
        // A null result from StorableError means the name can be used for this type; otherwise the
        // result is the message to report.
        if (_services.Templates.StorableError(name.Value, type) is not { } error) return new TemplateRefPlan(name.Value, type);
        _errors.Add(name.Mark, error, use);
        return null;
    }

    /// <summary>
    /// The object a reference names: "@id", "/Root/Child" (the scene), "~/Root/Child" (the objects of the current
    /// template use), "./Child" or "../Sibling" (from the object holding the value). It must carry a
    /// <paramref name="type"/>. Null after an error, or when only the scenes that use a template can tell.
    /// </summary>
    private ObjectPlan? ResolveObject(SceneNode node, Scope scope, Type type)
    {
        // An unbound value is left to the scene that binds the template, so it gives null without
        // an error.
        if (node is SceneScalar { IsUnbound: true }) return null;
        if (node is not SceneScalar { IsNull: false } s)
        {
            _errors.Add(node.Mark, "a reference is written '@id', '/Path/To/Object', '~/Path', './Child' or '../Sibling'", scope.Use);
            return null;
        }
        string text = s.Value;
        bool isolated = _mode == PlanMode.Isolated;
        ObjectPlan? found;
        if (text.StartsWith('@'))
        {
            found = _ids.GetValueOrDefault(text[1..]);
            if (found is null && isolated) return null;
        }
        else if (text.StartsWith("~/", StringComparison.Ordinal))
        {
            if (scope.Use is null)
            {
                _errors.Add(s.Mark, $"'{text}': '~/' paths are for templates (they start at the template's own objects)", scope.Use);
                return null;
            }
            // The roots recorded for a use are not changed when Place moves an object elsewhere,
            // so '~/' still finds a moved root by its name.
            found = Descend(scope.Use.Roots, text[2..]);
        }
        else if (text.StartsWith('/'))
        {
            if (_mode == PlanMode.Template)
            {
                _errors.Add(s.Mark, $"'{text}': template '{scope.Use?.Name}' is built on its own here and reaches only its own objects ('~/' or '@id')", scope.Use);
                return null;
            }
            found = Descend(_roots, text[1..]);
            if (found is null && isolated) return null;
        }
        else if (IsPath(text))
        {
            // There is no owner when the target of an append is resolved, nor for an append's item
            // when its own target was not found. In Isolated mode that may be simply because the
            // scene holds the target, so nothing is reported.
            if (scope.Owner is null)
            {
                if (!isolated) _errors.Add(s.Mark, $"'{text}': a relative path needs an object to start from; use '@id' or a path from the root", scope.Use);
                return null;
            }
            found = Relative(scope.Owner, text);
        }
        else
        {
            _errors.Add(s.Mark, $"'{text}' is not a reference: start it with '/', './', '../', '~/' or '@'", scope.Use);
            return null;
        }
        if (found is null)
        {
            _errors.Add(s.Mark, $"broken reference '{text}': no such object", scope.Use);
            return null;
        }
        // Finding the object is not enough: a path to an object without the wanted component is a
        // fault here, at planning, and not when the scene is built.
        if (found.Provides(type)) return found;
        _errors.Add(s.Mark, $"'{text}' ({found.Path}) has no {type.Name}", scope.Use);
        return null;
    }

    /// <summary>
    /// Takes the first match at each level and does not go back: with two roots named A where just
    /// the second has a child B, 'A/B' finds nothing. Empty parts are dropped, so 'A//B/' equals
    /// 'A/B', and a path of slashes alone gives null.
    /// </summary>
    private static ObjectPlan? Descend(List<ObjectPlan> roots, string path)
    {
        string[] names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (names.Length == 0) return null;
        ObjectPlan? current = Named(roots, names[0]);
        for (int i = 1; i < names.Length && current is not null; i++) current = Named(current.Children, names[i]);
        return current;
    }

    /// <summary>
    /// Walks one step per part. From Door under Room, '../Window' goes to Room and then to its
    /// child Window. A root has no parent, so '..' from it gives null and the siblings of a root
    /// cannot be reached this way.
    /// </summary>
    private static ObjectPlan? Relative(ObjectPlan from, string path)
    {
        ObjectPlan? current = from;
        foreach (string name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (current is null) return null;
            current = name switch
            {
                "." => current,
                ".." => current.Parent,
                _ => Named(current.Children, name),
            };
        }
        return current;
    }

    // The first of that name, as finding by path does at run time.
    private static ObjectPlan? Named(List<ObjectPlan> objects, string name)
    {
        foreach (ObjectPlan o in objects)
            if (o.Name == name) return o;
        return null;
    }

    // ---- designer events ----------------------------------------------------------------------------------

    /// <summary>
    /// Calls bound to an event: one map or a list of maps <c>{ target: ref, call: Type.Operation, arg: value }</c>.
    /// Without target the call goes to the object holding the event; without arg the operation takes no argument,
    /// or the event's own.
    /// </summary>
    private EventPlan? Events(SceneNode? node, Type eventType, Scope scope)
    {
        // An absent or null event becomes an event with no calls, which is a valid plan and not a
        // fault.
        if (node is null || node is SceneScalar { IsNull: true }) return new EventPlan([]);
        IEnumerable<SceneNode> items = node is SceneSeq seq ? seq.Items : [node];
        Type? passed = EventArgument(eventType);
        // Each item is read even after one fails, so that one run reports all the faults.
        // Comparing error counts tells a failed call from one that is merely left unbound, which
        // is dropped while the rest are kept.
        int before = _errors.Count;
        var calls = new List<CallPlan>();
        foreach (SceneNode item in items)
            if (Call(item, passed, scope) is { } call) calls.Add(call);
        return _errors.Count > before ? null : new EventPlan(calls.ToArray());
    }

    /// <summary>
    /// Climbs the base types, because an event is often a class of its own: one derived from
    /// EngineEvent&lt;int&gt; gives int. Null means that the event passes no argument.
    /// </summary>
    private static Type? EventArgument(Type eventType)
    {
        for (Type? t = eventType; t is not null; t = t.BaseType)
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(EngineEvent<>)) return t.GetGenericArguments()[0];
        return null;
    }

    private CallPlan? Call(SceneNode item, Type? passed, Scope scope)
    {
        if (item is not SceneMap map || map["call"] is not SceneScalar { IsNull: false } call)
        {
            if (item is not SceneScalar { IsUnbound: true })
                _errors.Add(item.Mark, "a designer call is written { target: ref, call: Type.Operation, arg: value }", scope.Use);
            return null;
        }
        foreach (SceneScalar key in map.Entries.Select(e => e.Key))
            if (key.Value is not ("target" or "call" or "arg")) _errors.Add(key.Mark, $"unknown call key '{key.Value}' (expected target, call, arg)", scope.Use);
        // The last dot splits type from operation, so 'Game.Door.Open' gives type 'Game.Door' and
        // operation 'Open'. A position of 0 or -1 means that there is no type name, as in '.Open'
        // or 'Open'.
        int dot = call.Value.LastIndexOf('.');
        if (dot <= 0)
        {
            _errors.Add(call.Mark, $"'{call.Value}' is not Type.Operation", scope.Use);
            return null;
        }
        string typeName = call.Value[..dot];
        Type? receiver = null;
        // GameObject is not looked up in the component catalog. Its receiver stays null in the
        // CallPlan, which marks a call on the object itself and not on a component.
        if (typeName != nameof(GameObject))
        {
            receiver = _services.Catalog.Resolve(typeName, out string typeError);
            if (receiver is null)
            {
                _errors.Add(call.Mark, $"{typeError} in '{call.Value}'", scope.Use);
                return null;
            }
        }
        Type holder = receiver ?? typeof(GameObject);
        SceneNode? arg = map["arg"];
        MethodInfo? method = Operation(holder, call, arg, passed, scope.Use, out object? argument, out bool passes);
        if (method is null) return null;
        ObjectPlan? target = map["target"] is { } targetRef ? ResolveObject(targetRef, scope, holder) : scope.Owner;
        // ResolveObject has already checked a written target for the holder type; the object
        // holding the event has not been checked, so that happens here.
        if (target is not null && map["target"] is null && !target.Provides(holder))
        {
            _errors.Add(call.Mark, $"'{call.Value}' has no target, and {target.Path} has no {holder.Name}", scope.Use);
            return null;
        }
        return target is null ? null : new CallPlan(target, receiver, method, argument, passes);
    }

    /// <summary>
    /// The public operation (or property setter) <paramref name="call"/> names, with its bound argument: an int,
    /// float, string or bool given as arg:, or, without arg:, none or the event's own argument.
    /// </summary>
    private MethodInfo? Operation(Type holder, SceneScalar call, SceneNode? arg, Type? passed, TemplateUse? use, out object? argument, out bool passes)
    {
        argument = null;
        passes = false;
        string name = call.Value[(call.Value.LastIndexOf('.') + 1)..];
        // Property accessors are special names and are left out, so 'set_Volume' is unknown while
        // 'Volume' reaches the public setter added below. Open generic methods are left out
        // because a call gives no type arguments.
        var candidates = holder.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(m => m.Name == name && !m.IsSpecialName && !m.IsGenericMethodDefinition).ToList();
        if (holder.GetProperty(name, BindingFlags.Public | BindingFlags.Instance)?.SetMethod is { IsPublic: true } setter) candidates.Add(setter);
        if (candidates.Count == 0)
        {
            _errors.Add(call.Mark, $"unknown operation '{call.Value}'", use);
            return null;
        }
        if (arg is null)
        {
            // An overload without parameters wins over one that could take the event's argument.
            // Only when there is none does the event's value get passed on, and passes tells the
            // caller so.
            MethodInfo? plain = candidates.FirstOrDefault(m => m.GetParameters().Length == 0);
            if (plain is not null) return plain;
            MethodInfo? taking = passed is null ? null : candidates.FirstOrDefault(m => m.GetParameters() is [var p] && p.ParameterType.IsAssignableFrom(passed));
            passes = taking is not null;
            if (taking is null) _errors.Add(call.Mark, $"operation '{call.Value}' needs an argument (arg:)", use);
            return taking;
        }
        if (arg is not SceneScalar value)
        {
            _errors.Add(arg.Mark, "an argument is one int, float, string or bool", use);
            return null;
        }
        // The parameter type must equal the kind exactly. For arg: 5, a SetLevel(int) is chosen
        // before SetLevel(float); if there is just the float one, it gets 5f. A parameter of type
        // long or double matches no kind.
        foreach (Type kind in ArgumentKinds(value))
        {
            MethodInfo? match = candidates.FirstOrDefault(m => m.GetParameters() is [var p] && p.ParameterType == kind);
            if (match is null) continue;
            argument = kind == typeof(string) ? value.Value : ParseScalar(value.Value, kind);
            return match;
        }
        _errors.Add(arg.Mark, $"operation '{call.Value}' takes no argument like '{value.Value}' (bound arguments are int, float, string or bool)", use);
        return null;
    }

    /// <summary>The parameter types a written argument can bind to, most exact first.</summary>
    private static IEnumerable<Type> ArgumentKinds(SceneScalar value)
    {
        // A plain 5 yields int, float, string; 1.5 yields float, string; true yields bool, string.
        // A scalar that is not plain binds as text alone. The tests must accept the same texts as
        // ParseScalar, since Operation does not check its result for null.
        if (value.IsPlain)
        {
            if (value.Value is "true" or "false" or "True" or "False") yield return typeof(bool);
            if (int.TryParse(value.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out _)) yield return typeof(int);
            if (float.TryParse(value.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out _)) yield return typeof(float);
        }
        yield return typeof(string);
    }
}
