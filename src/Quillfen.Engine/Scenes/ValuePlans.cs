using System.Collections;
using System.Reflection;

namespace Quillfen.Engine.Scenes;

/// <summary>What a build needs to turn prepared values into live ones: the objects made so far and the template store.</summary>
internal sealed class BuildContext(GameObject[] objects, TemplateLibrary templates)
{
    public GameObject[] Objects { get; } = objects;
    public TemplateLibrary Templates { get; } = templates;

    /// <summary>The object itself, its transform or its first component that a member of <paramref name="type"/> holds.</summary>
    public static object? Holdable(GameObject? go, Type type)
    {
        if (go is null) return null;
        if (type == typeof(GameObject)) return go;
        if (type.IsInstanceOfType(go.transform)) return go.transform;
        return go.GetComponent(type);
    }
}

/// <summary>A prepared member value. Mutable values (lists, records) are made anew for every build.</summary>
internal abstract class ValuePlan
{
    public abstract object? Make(BuildContext ctx);

    /// <summary>Sets a member, filling read-only events and lists in place.</summary>
    public static void Assign(object owner, MemberAssign assign, BuildContext ctx)
    {
        MemberSlot slot = assign.Slot;
        if (assign.Value is EventPlan events)
        {
            var target = (EngineEventBase?)slot.Get(owner);
            if (target is null)
            {
                target = (EngineEventBase)Activator.CreateInstance(slot.Type)!;
                slot.Set(owner, target);
            }
            events.AddTo(target, ctx);
        }
        else if (!slot.CanSet)
        {
            var list = (IList?)slot.Get(owner) ?? throw new InvalidOperationException($"'{slot.Name}' is read-only and null");
            list.Clear();
            foreach (object? item in (IList)assign.Value.Make(ctx)!) list.Add(item);
        }
        else
        {
            slot.Set(owner, assign.Value.Make(ctx));
        }
    }
}

/// <summary>An immutable value (number, text, enum, colour, vector, resource), shared by every build.</summary>
internal sealed class ConstantPlan(object? value) : ValuePlan
{
    public object? Value { get; } = value;

    public override object? Make(BuildContext ctx) => Value;
}

internal sealed class ListPlan(Type type, ValuePlan[] items) : ValuePlan
{
    public override object? Make(BuildContext ctx)
    {
        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, items.Length);
            for (int i = 0; i < items.Length; i++) array.SetValue(items[i].Make(ctx), i);
            return array;
        }
        var list = (IList)Activator.CreateInstance(type, items.Length)!;
        foreach (ValuePlan item in items) list.Add(item.Make(ctx));
        return list;
    }
}

internal sealed class RecordPlan(Type type, MemberAssign[] members) : ValuePlan
{
    public override object? Make(BuildContext ctx)
    {
        object record = Activator.CreateInstance(type)!;
        foreach (MemberAssign m in members) Assign(record, m, ctx);
        return record;
    }
}

/// <summary>An object of the scene (or its transform or a component), by its place in the plan.</summary>
internal sealed class ObjectRefPlan(ObjectPlan target, Type type) : ValuePlan
{
    public override object? Make(BuildContext ctx) => BuildContext.Holdable(ctx.Objects[target.Index], type);
}

/// <summary>A stored template object (or a component of its root), made once per run.</summary>
internal sealed class TemplateRefPlan(string template, Type type) : ValuePlan
{
    public override object? Make(BuildContext ctx) => BuildContext.Holdable(ctx.Templates.Stored(template), type);
}

/// <summary>Designer calls bound to an event; added to the event the member holds.</summary>
internal sealed class EventPlan(CallPlan[] calls) : ValuePlan
{
    public override object? Make(BuildContext ctx) => throw new InvalidOperationException("events are filled in place");

    public void AddTo(EngineEventBase target, BuildContext ctx)
    {
        foreach (CallPlan call in calls)
        {
            GameObject go = ctx.Objects[call.Target.Index];
            EngineObject? receiver = call.Receiver is null ? go : go.GetComponent(call.Receiver);
            if (receiver is not null) target.AddPersistentCall(new PersistentCall(receiver, call.Method, call.Argument, call.PassesEventArgument));
        }
    }
}

/// <summary>One bound call: the object, the component type that receives it (null: the object itself), the operation, its argument.</summary>
internal sealed record CallPlan(ObjectPlan Target, Type? Receiver, MethodInfo Method, object? Argument, bool PassesEventArgument);
