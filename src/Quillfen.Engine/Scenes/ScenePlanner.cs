/*
 * Builds a plan in two stages, because a file may refer to objects written further down. Reading
 * goes first: ReadEntries and its helpers create the objects and components, expand template uses
 * on the spot, and set aside member values, 'parent:' references and append entries in lists.
 * Finish then works through those lists in a fixed order: it places objects, numbers them,
 * converts the members, checks required references and resolves appends. Faults are collected in
 * the SceneErrors the caller passes in and reading goes on past them, so one run reports many; a
 * plan comes out just when that list is empty.
 */
namespace Quillfen.Engine.Scenes;

/// <summary>How much of the world a plan can see.</summary>
internal enum PlanMode
{
    /// <summary>A scene file: absolute paths and appends reach the whole scene.</summary>
    Scene,

    /// <summary>A template built on its own (stored or instantiated by code): only its own objects are reachable.</summary>
    Template,

    /// <summary>A template checked on its own: what only a scene can resolve is left for the scenes that use it.</summary>
    Isolated,
}

/// <summary>The engine services a plan reads; captured on the main thread so a load thread can plan safely.</summary>
internal sealed record SceneServices(ComponentCatalog Catalog, TemplateLibrary Templates, ResourceStore Resources)
{
    /// <summary>
    /// Makes a new snapshot at each call. A plan keeps the one it was given, so a change of the
    /// current services midway does not reach it.
    /// </summary>
    public static SceneServices Current => new(ComponentCatalog.Current, TemplateLibrary.Current, ResourceStore.Current);
}

/// <summary>The keys an object entry may hold besides components.</summary>
internal static class ObjectKeys
{
    /// <summary>
    /// These names match the cases in ReadObjectKey, plus 'use', which ReadEntry handles. A new
    /// object key has to be added in both places.
    /// </summary>
    public static bool IsReserved(string key)
        => key is "name" or "id" or "active" or "tag" or "layer" or "parent" or "children" or "components" or "use";
}

/// <summary>
/// Turns the nodes of a scene or template file into a <see cref="ScenePlan"/>: expands template uses, places
/// objects, resolves every type, member, reference and operation, and reports each fault with its place.
/// </summary>
internal sealed partial class ScenePlanner
{
    // A template that nests deeper than this is almost certainly using itself through another.
    private const int MaxTemplateDepth = 16;

    private readonly SceneServices _services;
    private readonly SceneErrors _errors;
    private readonly PlanMode _mode;
    /// <summary>
    /// Objects without a parent, in document order. Place takes an object out when it moves it
    /// under another.
    /// </summary>
    private readonly List<ObjectPlan> _roots = new();
    /// <summary>
    /// One table for the whole plan, template objects included, and case-sensitive. A template that
    /// writes a fixed id therefore clashes with itself when a scene uses it twice.
    /// </summary>
    private readonly Dictionary<string, ObjectPlan> _ids = new(StringComparer.Ordinal);
    /// <summary>
    /// Member values wait here until the whole tree exists, since they may refer to objects not yet
    /// read.
    /// </summary>
    private readonly List<(ComponentPlan Component, SceneMap Members, ObjectPlan Owner)> _members = new();
    private readonly List<(ObjectPlan Object, SceneNode Parent)> _placements = new();
    /// <summary>
    /// Raw append entries with the use they came from, which their '~/' paths and error messages
    /// need. Once resolved they become plans in the next list.
    /// </summary>
    private readonly List<(SceneMap Entry, TemplateUse Use)> _appendEntries = new();
    private readonly List<AppendPlan> _appends = new();
    private readonly List<SpriteUse> _sprites = new();

    // Every object in document order, once placed; the carriers of each manager type appended to, found once.
    private readonly List<ObjectPlan> _objects = new();
    private readonly Dictionary<Type, (ObjectPlan? First, ObjectPlan? Second)> _carriers = new();

    /// <summary>
    /// A planner gathers state for one plan and is not reused; the two static methods below each
    /// create their own.
    /// </summary>
    private ScenePlanner(SceneServices services, SceneErrors errors, PlanMode mode)
    {
        _services = services;
        _errors = errors;
        _mode = mode;
    }

    /// <summary>Plans a scene file's root node; null when there were errors.</summary>
    public static ScenePlan? PlanScene(string name, SceneNode? root, SceneServices services, SceneErrors errors)
    {
        var planner = new ScenePlanner(services, errors, PlanMode.Scene);
        if (root is SceneMap map)
        {
            // An unknown key is reported but does not stop the reading, so faults under 'objects'
            // show up as well.
            foreach (SceneScalar key in map.Entries.Select(e => e.Key))
                if (key.Value != "objects") errors.Add(key.Mark, $"unknown scene key '{key.Value}' (a scene file holds 'objects')");
            planner.ReadEntries(map["objects"], null, null);
        }
        else if (root is not null)
        {
            // An empty file has a null root and is no fault: it gives a plan without objects.
            errors.Add(root.Mark, "a scene file is a map with 'objects'");
        }
        return planner.Finish(name);
    }

    /// <summary>Plans one use of a template on its own (stored objects, code instantiation, or a check).</summary>
    public static ScenePlan? PlanTemplate(TemplateFile template, IReadOnlyList<KeyValuePair<SceneScalar, SceneNode>> args,
        SourceMark at, SceneServices services, SceneErrors errors, PlanMode mode)
    {
        var planner = new ScenePlanner(services, errors, mode);
        // Treats the template as if an entry had used it, with no parent and no caller, so its top
        // objects become the roots of the plan.
        planner.Expand(template, args, at, null, null, onItsOwn: true);
        return planner.Finish(template.Name);
    }

    private ScenePlan? Finish(string name)
    {
        // Moves come first because they change the paths, the document order and the indexes that
        // the later steps rely on.
        Place();
        foreach (ObjectPlan root in _roots) Flatten(root, _objects);
        // Paths in members are resolved against the tree after the moves, so they must name an
        // object by its final place.
        foreach ((ComponentPlan component, SceneMap members, ObjectPlan owner) in _members) ReadMembers(component, members, owner);
        CheckRequired();
        // Appends come last: finding a manager by type searches the object list that Flatten
        // filled above.
        foreach ((SceneMap entry, TemplateUse use) in _appendEntries) ReadAppend(entry, use);
        // The error list belongs to the caller, so a fault recorded there before planning began
        // also gives null.
        return _errors.Any ? null : new ScenePlan(name, _roots.ToArray(), _objects.ToArray(), _appends.ToArray(), _sprites.ToArray());
    }

    /// <summary>
    /// Numbers each object with its position in the list, parents before children. Root A with
    /// child B, followed by root C, gives 0, 1, 2.
    /// </summary>
    private static void Flatten(ObjectPlan o, List<ObjectPlan> into)
    {
        o.Index = into.Count;
        into.Add(o);
        foreach (ObjectPlan child in o.Children) Flatten(child, into);
    }

    // ---- object entries ------------------------------------------------------------------------------------

    private void ReadEntries(SceneNode? node, ObjectPlan? parent, TemplateUse? use, List<ObjectPlan>? useRoots = null)
    {
        switch (node)
        {
            // Absent, null and unbound lists mean no objects. An unbound one is left to whoever
            // binds the template.
            case null:
            case SceneScalar { IsNull: true }:
            case SceneScalar { IsUnbound: true }:
                return;
            case SceneSeq seq:
                foreach (SceneNode item in seq.Items)
                {
                    // A list inside the list is read as though its entries stood in its place,
                    // under the same parent.
                    if (item is SceneMap entry) ReadEntry(entry, parent, use, useRoots);
                    else if (item is SceneSeq) ReadEntries(item, parent, use, useRoots);
                    else if (item is not SceneScalar { IsUnbound: true }) _errors.Add(item.Mark, "an object entry is a map (name:, components, children:) or a template use (use:)", use);
                }
                return;
            default:
                _errors.Add(node.Mark, "objects are written as a list of entries", use);
                return;
        }
    }

    private void ReadEntry(SceneMap entry, ObjectPlan? parent, TemplateUse? use, List<ObjectPlan>? useRoots)
    {
        // With 'use' the entry creates no object of its own; its other keys become arguments for
        // the template.
        if (entry["use"] is { } templateName)
        {
            ReadUse(entry, templateName, parent, use, useRoots);
            return;
        }
        // The name is read ahead of the other keys because the object needs it when created.
        // ReadObjectKey later just checks that the written name is a scalar.
        var obj = new ObjectPlan(Text(entry["name"]) ?? "GameObject", entry.Mark, use);
        if (parent is null) _roots.Add(obj);
        else
        {
            obj.Parent = parent;
            parent.Children.Add(obj);
        }
        // Set while the top level of a template is read, and then collects the objects that '~/'
        // paths start from. Children are read without it, so they are not added.
        useRoots?.Add(obj);
        foreach ((SceneScalar key, SceneNode value) in entry.Entries) ReadObjectKey(obj, key, value, use);
    }

    /// <summary>
    /// Tries the fixed object keys first, then the catalog's short keys, then a component type for
    /// a key that begins with a capital. A lower-case key that matches none of these is an error.
    /// </summary>
    private void ReadObjectKey(ObjectPlan obj, SceneScalar key, SceneNode value, TemplateUse? use)
    {
        switch (key.Value)
        {
            case "name":
                if (value is not SceneScalar) _errors.Add(value.Mark, "'name' is text", use);
                return;
            case "id":
                ReadId(obj, value, use);
                return;
            case "active":
                // A bad value has been reported by then, and the object keeps the state it had.
                if (Flag(value, use) is { } active) obj.Active = active;
                return;
            case "tag":
                obj.Tag = Text(value);
                return;
            case "layer":
                if (Scalar(value, typeof(int), use) is ConstantPlan { Value: int layer }) obj.Layer = layer;
                return;
            case "parent":
                // The parent may be written further down, so the object stays where it was read
                // until Place runs.
                _placements.Add((obj, value));
                return;
            case "children":
                ReadEntries(value, obj, use);
                return;
            case "components":
                ReadComponentList(obj, value, use);
                return;
        }
        if (_services.Catalog.FindShortForm(key.Value) is { } form)
        {
            Type? formType = _services.Catalog.Resolve(form.TypeName, out string error);
            if (formType is null)
            {
                _errors.Add(key.Mark, $"short key '{key.Value}' stands for '{form.TypeName}': {error}", use);
                return;
            }
            SceneNode? members;
            // A short key may have a Map that rewrites its value into component members. Its
            // FormatException is turned into an error at the value, so that bad text does not stop
            // the planning.
            try { members = form.Map is null ? value : form.Map(value); }
            catch (FormatException e)
            {
                _errors.Add(value.Mark, $"'{key.Value}': {e.Message}", use);
                return;
            }
            AddComponent(obj, formType, members, key.Mark, use);
            return;
        }
        if (key.Value.Length > 0 && char.IsUpper(key.Value[0]))
        {
            AddComponent(obj, key.Value, value, key.Mark, use);
            return;
        }
        _errors.Add(key.Mark, $"unknown key '{key.Value}' (not an object key, a short key or a component type)", use);
    }

    private void ReadId(ObjectPlan obj, SceneNode value, TemplateUse? use)
    {
        string? id = Text(value);
        if (string.IsNullOrEmpty(id))
        {
            _errors.Add(value.Mark, "'id' needs a name", use);
            return;
        }
        if (_ids.TryGetValue(id, out ObjectPlan? first))
        {
            string from = first.Use is null ? "" : $", by the use at {first.Use.At}";
            _errors.Add(value.Mark, $"duplicate id '{id}' (first given at {first.Mark}{from})", use);
            return;
        }
        obj.Id = id;
        _ids[id] = obj;
    }

    private void ReadComponentList(ObjectPlan obj, SceneNode value, TemplateUse? use)
    {
        if (value is not SceneSeq seq)
        {
            _errors.Add(value.Mark, "'components' is a list of TypeName or TypeName: { members }", use);
            return;
        }
        foreach (SceneNode item in seq.Items)
        {
            // A map item must have exactly one entry, the type name with its members. Two keys in
            // one item usually mean wrong indentation and are refused.
            if (item is SceneScalar name && !name.IsNull) AddComponent(obj, name.Value, null, name.Mark, use);
            else if (item is SceneMap { Entries.Count: 1 } single) AddComponent(obj, single.Entries[0].Key.Value, single.Entries[0].Value, single.Entries[0].Key.Mark, use);
            else _errors.Add(item.Mark, "a component is written TypeName or TypeName: { members }", use);
        }
    }

    private void AddComponent(ObjectPlan obj, string typeName, SceneNode? members, SourceMark at, TemplateUse? use)
    {
        Type? type = _services.Catalog.Resolve(typeName, out string error);
        if (type is null) _errors.Add(at, error, use);
        else AddComponent(obj, type, members, at, use);
    }

    /// <summary>
    /// The component is added before its members are looked at, so one without members, or with
    /// badly written ones, still takes part in type checks and the search for missing references. A
    /// map of members is set aside for Finish.
    /// </summary>
    private void AddComponent(ObjectPlan obj, Type type, SceneNode? members, SourceMark at, TemplateUse? use)
    {
        var component = new ComponentPlan(type, at);
        obj.Components.Add(component);
        switch (members)
        {
            case null:
            case SceneScalar { IsNull: true }:
                return;
            case SceneMap map:
                _members.Add((component, map, obj));
                return;
            default:
                _errors.Add(members.Mark, $"the members of {type.Name} are written as a map", use);
                return;
        }
    }

    // ---- templates -----------------------------------------------------------------------------------------

    private void ReadUse(SceneMap entry, SceneNode nameNode, ObjectPlan? parent, TemplateUse? use, List<ObjectPlan>? useRoots)
    {
        if (nameNode is SceneScalar { IsUnbound: true }) return;
        string? name = Text(nameNode);
        if (string.IsNullOrEmpty(name))
        {
            _errors.Add(nameNode.Mark, "'use' names a template", use);
            return;
        }
        // Stops endless expansion, since Expand reads the nested uses at once. Uses finds a name
        // already in the chain, and the depth limit of 16 ends what that misses; both give the
        // same message.
        if (use is not null && (use.Uses(name) || use.Depth >= MaxTemplateDepth))
        {
            _errors.Add(nameNode.Mark, $"template '{name}' uses itself", use);
            return;
        }
        TemplateFile? template = _services.Templates.Find(name, _errors, nameNode.Mark, use);
        if (template is null) return;
        // Everything but 'use' is an argument, so 'name' or 'parent' beside it goes to the
        // template and does not act on an object here. The new objects go under the parent of this
        // entry.
        TemplateUse inner = Expand(template, entry.Entries.Where(e => e.Key.Value != "use").ToList(), nameNode.Mark, parent, use);
        // What a template makes at the top of another template is that one's own too ("~/" reaches it).
        useRoots?.AddRange(inner.Roots);
    }

    private TemplateUse Expand(TemplateFile template, IReadOnlyList<KeyValuePair<SceneScalar, SceneNode>> args, SourceMark at,
        ObjectPlan? parent, TemplateUse? caller, bool onItsOwn = false)
    {
        var use = new TemplateUse(template.Name, at, caller, onItsOwn);
        // Faults in the arguments are reported against the caller, who wrote them; faults in the
        // template's own body, below, against the new use.
        Dictionary<string, SceneNode> values = template.Bind(args, at, _errors, caller, _mode == PlanMode.Isolated);
        // Nested uses are expanded inside this call, so use.Roots is complete when Expand returns
        // and the caller can copy it.
        ReadEntries(template.Substitute(template.Objects, values, _errors, use), parent, use, use.Roots);
        switch (template.Substitute(template.Append, values, _errors, use))
        {
            case null:
            case SceneScalar { IsNull: true }:
                break;
            case SceneSeq seq:
                foreach (SceneNode item in seq.Items)
                {
                    if (item is SceneMap map) _appendEntries.Add((map, use));
                    else _errors.Add(item.Mark, "an 'append' entry is a map with list:, item: and optionally target:", use);
                }
                break;
            case { } other:
                _errors.Add(other.Mark, "'append' is a list of entries", use);
                break;
        }
        return use;
    }

    // ---- placing objects elsewhere ---------------------------------------------------------------------------

    /// <summary>Moves objects with a 'parent:' under that parent, in document order, as its last children.</summary>
    private void Place()
    {
        foreach ((ObjectPlan obj, SceneNode parentRef) in _placements)
        {
            // Looks the parent up in the tree as it stands after the earlier moves. A path to an
            // object that has already been moved must therefore give its new place.
            ObjectPlan? target = ResolveObject(parentRef, new Scope(obj, obj.Use), typeof(GameObject));
            if (target is null) continue;
            // Climbs from the new parent to its root. Meeting the object itself, as with 'parent:
            // ./Child' or 'parent: .', would close a loop cut off from the roots, so the move is
            // refused and the object stays put.
            for (ObjectPlan? p = target; p is not null; p = p.Parent)
            {
                if (p != obj) continue;
                _errors.Add(parentRef.Mark, $"'{obj.Name}' cannot be placed inside itself", obj.Use);
                target = null;
                break;
            }
            if (target is null) continue;
            (obj.Parent?.Children ?? _roots).Remove(obj);
            // Taken out of its old list above and linked both ways here: Parent and the parent's
            // Children must agree, since '..' follows one and Flatten the other.
            obj.Parent = target;
            target.Children.Add(obj);
        }
    }

    // ---- small readers -------------------------------------------------------------------------------------

    private static string? Text(SceneNode? node) => node is SceneScalar s && !s.IsNull ? s.Value : null;

    /// <summary>
    /// Null means that the value was not a boolean and that Scalar has already reported it.
    /// </summary>
    private bool? Flag(SceneNode node, TemplateUse? use)
        => Scalar(node, typeof(bool), use) is ConstantPlan { Value: bool b } ? b : null;
}
