using System.Collections;
using System.Reflection;

namespace Quillfen.Engine.Scenes;

/// <summary>
/// Creates the objects of a plan in the scene being built (or the template store): objects first, parents before
/// children, then their components, then member values, then the records templates append. Nothing runs yet; the
/// scene's activation delivers Awake and OnEnable afterwards.
/// </summary>
internal static class SceneBuilder
{
    /// <summary>The built objects, by plan index.</summary>
    public static GameObject[] Build(ScenePlan plan, TemplateLibrary templates, Dictionary<object, AppendPlan>? appended = null)
    {
        var objects = new GameObject[plan.Objects.Length];
        foreach (ObjectPlan o in plan.Objects)
        {
            var go = new GameObject(o.Name);
            if (o.Tag is not null) go.tag = o.Tag;
            if (o.Layer is { } layer) go.layer = layer;
            if (o.Parent is not null) go.transform.SetParent(objects[o.Parent.Index].transform, false);
            if (!o.Active) go.SetActive(false);
            objects[o.Index] = go;
        }

        var built = new List<(Component Component, ComponentPlan Plan)>();
        foreach (ObjectPlan o in plan.Objects)
            foreach (ComponentPlan c in o.Components)
                built.Add((Add(objects[o.Index], c.Type), c));

        var ctx = new BuildContext(objects, templates);
        foreach ((Component component, ComponentPlan c) in built)
            foreach (MemberAssign assign in c.Assigns)
            {
                try { ValuePlan.Assign(component, assign, ctx); }
                catch (Exception e) when (IsSetterFault(e)) { Report(assign.Mark, assign.Slot, component.GetType(), e); }
            }

        foreach (AppendPlan a in plan.Appends)
        {
            try
            {
                object? item = Append(BuildContext.Holdable(objects[a.Target.Index], a.ComponentType)!, a, ctx);
                if (appended is not null && item is not null && !item.GetType().IsValueType) appended[item] = a;
            }
            catch (Exception e) when (IsSetterFault(e)) { Report(a.Mark, a.Slot, a.ComponentType, e); }
        }
        return objects;
    }

    // The transform every object has serves "transform:" (and a rect transform serves it too).
    private static Component Add(GameObject go, Type type)
        => typeof(Transform).IsAssignableFrom(type) && type.IsInstanceOfType(go.transform) ? go.transform : go.AddComponent(type);

    private static object? Append(object owner, AppendPlan a, BuildContext ctx)
    {
        object? item = a.Item.Make(ctx);
        object? current = a.Slot.Get(owner);
        if (a.Slot.Type.IsArray)
        {
            var old = (Array?)current ?? Array.CreateInstance(a.Slot.Type.GetElementType()!, 0);
            var grown = Array.CreateInstance(a.Slot.Type.GetElementType()!, old.Length + 1);
            old.CopyTo(grown, 0);
            grown.SetValue(item, old.Length);
            a.Slot.Set(owner, grown);
            return item;
        }
        if (current is not IList list)
        {
            list = (IList)Activator.CreateInstance(a.Slot.Type)!;
            a.Slot.Set(owner, list);
        }
        list.Add(item);
        return item;
    }

    // A setter that throws is the component's own fault; the rest of the scene still builds.
    private static bool IsSetterFault(Exception e) => e is TargetInvocationException or InvalidOperationException or ArgumentException;

    private static void Report(SourceMark mark, MemberSlot slot, Type owner, Exception e)
    {
        Exception cause = e is TargetInvocationException { InnerException: { } inner } ? inner : e;
        Debug.LogError($"[SceneLoader] {mark}: setting '{slot.Name}' on {owner.Name} failed: {cause.Message}");
    }
}
