/*
 * Converts the value nodes of components, records and appended items into value plans, steered by
 * the type of the member that receives them. ReadMembers and Record pass each entry to ReadMember,
 * which finds the slot and calls Convert; Convert picks a reader by the type's shape and recurs
 * through List and Record for nested values. A reader reports its fault with its place in the file
 * and returns null, and a list or record with any fault inside is dropped whole. ReadAppend uses
 * the same conversion for items added to a list on another object, found by reference or by type.
 * All of it runs after objects are placed, because references and the search by type read the
 * finished tree.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Numerics;
using Quillfen.Engine.Animation;

namespace Quillfen.Engine.Scenes;

internal sealed partial class ScenePlanner
{
    /// <summary>Where a value is read: the object whose component (or record) holds it, and the template use around it.</summary>
    private readonly record struct Scope(ObjectPlan? Owner, TemplateUse? Use);

    /// <summary>
    /// Finish calls this once the tree is final. A member that fails is left out of the assigns and
    /// the others are still read, so that one run shows every faulty member.
    /// </summary>
    private void ReadMembers(ComponentPlan component, SceneMap members, ObjectPlan owner)
    {
        var scope = new Scope(owner, owner.Use);
        foreach ((SceneScalar key, SceneNode value) in members.Entries)
            if (ReadMember(component.Type, key, value, scope) is { } assign) component.Assigns.Add(assign);
    }

    /// <summary>
    /// Every component a reference of which is marked required gets it from its members, or the file has a fault
    /// at the component. A value left to the scene that binds a template counts as given.
    /// </summary>
    private void CheckRequired()
    {
        // The lookup is built just when the first component with required slots turns up. A
        // component written without members has no entry in it, so each of its required slots
        // counts as missing.
        Dictionary<ComponentPlan, SceneMap>? given = null;
        foreach (ObjectPlan obj in _objects)
        {
            foreach (ComponentPlan component in obj.Components)
            {
                MemberSlot[] required = MemberSlot.RequiredOf(component.Type);
                if (required.Length == 0) continue;
                given ??= _members.ToDictionary(m => m.Component, m => m.Members);
                SceneMap? members = given.GetValueOrDefault(component);
                // This looks at the written node and not at the converted value, so a reference
                // that was given but is broken gets its own error alone and is not called missing
                // as well.
                foreach (MemberSlot slot in required)
                    if (members?[slot.Name] is null or SceneScalar { IsNull: true })
                        _errors.Add(component.Mark, $"missing required reference '{slot.Name}' on {component.Type.Name}", obj.Use);
            }
        }
    }

    /// <summary>
    /// Serves both components and nested records: owner is the type whose members the keys name.
    /// </summary>
    private MemberAssign? ReadMember(Type owner, SceneScalar key, SceneNode value, Scope scope)
    {
        MemberSlot? slot = MemberSlot.Find(owner, key.Value);
        if (slot is null)
        {
            _errors.Add(key.Mark, $"unknown member '{key.Value}' on {owner.Name}", scope.Use);
            return null;
        }
        // Without a plan there is no assignment, and the member is left untouched by the scene
        // file.
        return Convert(value, slot.Type, scope) is { } plan ? new MemberAssign(slot, plan, key.Mark) : null;
    }

    /// <summary>How a member type is written; worked out once per type (a room converts thousands of values).</summary>
    private enum Shape
    {
        Event,
        Simple,
        Holdable,
        List,
        Record,
        Other,
    }

    /// <summary>
    /// Static and so shared by all planners, which may run on a load thread beside the main one;
    /// hence the concurrent dictionary.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, Shape> Shapes = new();

    /// <summary>
    /// The first match wins, so the order matters. Events come before records, because an event
    /// class could pass as a record, and simple types come before RecordError, which would refuse
    /// an int or an enum. Interfaces count as holdable, so they do not reach the list test.
    /// </summary>
    private static Shape ShapeOf(Type t) => Shapes.GetOrAdd(t, static t =>
        typeof(EngineEventBase).IsAssignableFrom(t) ? Shape.Event
        : IsSimple(t) ? Shape.Simple
        : IsHoldable(t) ? Shape.Holdable
        : ElementOf(t) is not null ? Shape.List
        : RecordError(t) is null ? Shape.Record
        : Shape.Other);

    /// <summary>The prepared value of <paramref name="node"/> for a member of <paramref name="type"/>; null after an error, or for a value left to the scenes that bind a template.</summary>
    private ValuePlan? Convert(SceneNode? node, Type type, Scope scope)
    {
        if (node is SceneScalar { IsUnbound: true }) return null;
        Shape shape = ShapeOf(type);
        // Events go before the empty test because Events makes its own empty plan for a missing
        // node.
        if (shape == Shape.Event) return Events(node, type, scope);
        if (node is null || node is SceneScalar { IsNull: true }) return Empty(node, type, shape, scope);
        switch (shape)
        {
            case Shape.Simple: return Scalar(node, type, scope.Use);
            case Shape.Holdable: return Reference(node, type, scope);
            case Shape.List: return List(node, type, ElementOf(type)!, scope);
        }
        // A clip given as a scalar skips this and is loaded by its path below; a clip written as a
        // map or list is read in place. A controller goes to the animation reader in either form.
        if (type == typeof(AnimatorController) || (type == typeof(AnimationClip) && node is not SceneScalar)) return Animation(node, type, scope);
        if (_services.Resources.HasLoader(type)) return Resource(node, type, scope.Use);
        if (shape == Shape.Record) return Record(node, type, scope);
        // Other is the one shape left at this point, and ShapeOf gives it just when RecordError
        // has a message, so the message is not null.
        _errors.Add(node.Mark, RecordError(type)!, scope.Use);
        return null;
    }

    /// <summary>
    /// The value for something left empty: text gives "", a list no items, a record class an
    /// instance with no members set, and other references and nullable values null. A plain int, a
    /// vector or a struct has no empty form and is an error.
    /// </summary>
    private ValuePlan? Empty(SceneNode? node, Type type, Shape shape, Scope scope)
    {
        if (type == typeof(string)) return new ConstantPlan("");
        if (shape == Shape.List) return new ListPlan(type, []);
        if (shape == Shape.Record && !type.IsValueType) return new RecordPlan(type, []);
        if (!type.IsValueType || Nullable.GetUnderlyingType(type) is not null) return new ConstantPlan(null);
        // The node is null when an append has no item:, so the error falls back to the place of
        // the owner.
        _errors.Add(node?.Mark ?? scope.Owner?.Mark ?? default, $"a {type.Name} needs a value", scope.Use);
        return null;
    }

    // ---- numbers, text, enums, colours, vectors --------------------------------------------------------------

    private static bool IsSimple(Type t)
        => t == typeof(string) || t.IsPrimitive || t == typeof(decimal) || t.IsEnum || t == typeof(Color)
           || t == typeof(Vector2) || t == typeof(Vector3) || t == typeof(Vector4) || t == typeof(Rect);

    /// <summary>
    /// Vectors and rectangles are written as lists, so they must leave before the check that asks
    /// for one scalar.
    /// </summary>
    private ConstantPlan? Scalar(SceneNode node, Type type, TemplateUse? use)
    {
        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4) || type == typeof(Rect)) return Vector(node, type, use);
        if (node is not SceneScalar s)
        {
            _errors.Add(node.Mark, $"a {Describe(type)} is written as one value, not {node.Kind}", use);
            return null;
        }
        // Null from ParseScalar can stand for failure because no type handled there has null as a
        // proper value.
        if (ParseScalar(s.Value, type) is { } value) return new ConstantPlan(value);
        _errors.Add(s.Mark, type.IsEnum
            ? $"'{s.Value}' is not a {type.Name} (one of {string.Join(", ", Enum.GetNames(type))})"
            : $"'{s.Value}' is not a {Describe(type)}", use);
        return null;
    }

    /// <summary>
    /// Parses with the invariant culture, so '1.5' reads the same whatever the machine's language.
    /// Returns null, without reporting, for text that does not fit or a type it does not know; the
    /// caller writes the error.
    /// </summary>
    internal static object? ParseScalar(string text, Type type)
    {
        CultureInfo c = CultureInfo.InvariantCulture;
        if (type == typeof(string)) return text;
        if (type == typeof(bool)) return text switch { "true" or "True" => true, "false" or "False" => false, _ => null };
        if (type == typeof(int)) return int.TryParse(text, NumberStyles.Integer, c, out int i) ? i : null;
        if (type == typeof(float)) return float.TryParse(text, NumberStyles.Float, c, out float f) ? f : null;
        if (type == typeof(double)) return double.TryParse(text, NumberStyles.Float, c, out double d) ? d : null;
        if (type == typeof(long)) return long.TryParse(text, NumberStyles.Integer, c, out long l) ? l : null;
        if (type == typeof(decimal)) return decimal.TryParse(text, NumberStyles.Float, c, out decimal m) ? m : null;
        // The '#' is required as well as a valid parse, so 'ff0000' is refused even if the hex
        // parser would take it.
        if (type == typeof(Color)) return Color.TryParseHex(text, out Color color) && text.StartsWith('#') ? color : null;
        if (type.IsEnum) return ParseEnum(text, type);
        if (type == typeof(char)) return text.Length == 1 ? text[0] : null;
        // The remaining whole-number types go through long and are then narrowed with a range
        // check. For a byte, '300' parses as 300 and overflows in ChangeType, giving null; '-1'
        // for a uint ends the same way, and so does a ulong above the largest long.
        if (type.IsPrimitive)
        {
            try { return System.Convert.ChangeType(long.Parse(text, NumberStyles.Integer, c), type, c); }
            catch (Exception e) when (e is FormatException or OverflowException) { return null; }
        }
        return null;
    }

    // Only member names: a number would silently bind whatever the enum's order happens to be.
    private static object? ParseEnum(string text, Type type)
    {
        // Flags may be joined with commas: 'Left, Right' is checked as two names and then combined
        // by Enum.Parse. The match is case-sensitive, and an empty part, as after a trailing
        // comma, is refused.
        foreach (string part in text.Split(',', StringSplitOptions.TrimEntries))
            if (!Enum.GetNames(type).Contains(part, StringComparer.Ordinal)) return null;
        return Enum.Parse(type, text);
    }

    private ConstantPlan? Vector(SceneNode node, Type type, TemplateUse? use)
    {
        // Missing trailing numbers stay 0 from the new array, so [1, 2] for a Vector3 gives (1, 2,
        // 0), and for a Vector4 (1, 2, 0, 0). A Rect needs all four, since min is then 4.
        int max = type == typeof(Vector2) ? 2 : type == typeof(Vector3) ? 3 : 4;
        int min = type == typeof(Rect) ? 4 : 2;
        var v = new float[4];
        if (ReadNumbers(node, min, max, v) < 0)
        {
            _errors.Add(node.Mark, $"a {type.Name} is written [{string.Join(", ", new[] { "x", "y", "z", "w" }[..max])}]"
                                   + (type == typeof(Rect) ? " as [x, y, width, height]" : ""), use);
            return null;
        }
        object value = max switch
        {
            2 => new Vector2(v[0], v[1]),
            3 => new Vector3(v[0], v[1], v[2]),
            _ => type == typeof(Rect) ? new Rect(v[0], v[1], v[2], v[3]) : new Vector4(v[0], v[1], v[2], v[3]),
        };
        return new ConstantPlan(value);
    }

    /// <summary>
    /// Reads a list of <paramref name="min"/> to <paramref name="max"/> numbers into <paramref name="values"/>;
    /// returns how many, or -1 when the node is not such a list.
    /// </summary>
    internal static int ReadNumbers(SceneNode node, int min, int max, Span<float> values)
    {
        // The count is checked before anything is written, so values needs room for max numbers
        // and no more. After -1 it may hold the numbers read before the bad one, and must not be
        // used.
        if (node is not SceneSeq seq || seq.Items.Count < min || seq.Items.Count > max) return -1;
        for (int i = 0; i < seq.Items.Count; i++)
            if (seq.Items[i] is not SceneScalar s || !float.TryParse(s.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out values[i])) return -1;
        return seq.Items.Count;
    }

    /// <summary>
    /// Words for error messages. The tests for bool, float and double must stay above IsPrimitive,
    /// which is true for them too.
    /// </summary>
    internal static string Describe(Type t)
    {
        if (t == typeof(bool)) return "boolean (true or false)";
        if (t == typeof(string)) return "text";
        if (t == typeof(float) || t == typeof(double) || t == typeof(decimal)) return "number";
        if (t == typeof(Color)) return "colour (\"#rrggbb\" or \"#rrggbbaa\")";
        if (t.IsPrimitive) return "whole number";
        return t.Name;
    }

    // ---- lists, records, resources --------------------------------------------------------------------------

    private static Type? ElementOf(Type t)
    {
        // Just one-dimensional arrays and List<T> itself count. A class derived from List<T>, or
        // an array such as int[,], gives null.
        if (t.IsArray) return t.GetArrayRank() == 1 ? t.GetElementType() : null;
        return t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) ? t.GetGenericArguments()[0] : null;
    }

    private ValuePlan? List(SceneNode node, Type type, Type element, Scope scope)
    {
        if (node is not SceneSeq seq)
        {
            _errors.Add(node.Mark, $"a list of {element.Name} is written [a, b, ...] or as '- ' items, not {node.Kind}", scope.Use);
            return null;
        }
        // All items are read so that each fault is reported, and one fault discards the list. An
        // unbound item adds no error and no entry: [a, unbound, c] becomes a list of two.
        int before = _errors.Count;
        var items = new List<ValuePlan>(seq.Items.Count);
        foreach (SceneNode item in seq.Items)
            if (Convert(item, element, scope) is { } plan) items.Add(plan);
        return _errors.Count > before ? null : new ListPlan(type, items.ToArray());
    }

    /// <summary>Why a scene file cannot set a record of <paramref name="t"/>, or null when it can.</summary>
    private static string? RecordError(Type t)
    {
        // Other value types pass without further tests, since assigning one copies it and it needs
        // no constructor. The tests below are for classes.
        if (t.IsValueType) return t.IsPrimitive || t.IsEnum ? $"a scene file cannot set a {t.Name}" : null;
        if (t.IsAbstract || t.IsInterface || t == typeof(string) || typeof(Delegate).IsAssignableFrom(t) || typeof(EngineObject).IsAssignableFrom(t))
            return $"a scene file cannot set a {t.Name}";
        if (t.GetConstructor(Type.EmptyTypes) is null) return $"record {t.Name} needs a constructor without parameters";
        if (!t.IsDefined(typeof(SerializableAttribute), false))
            return $"record {t.Name} is not [Serializable]; mark it so that clones copy it instead of sharing it";
        return null;
    }

    /// <summary>
    /// The scope is passed on unchanged, so './Child' inside a record, however deep, starts at the
    /// object that holds the component. As in List, one faulty member discards the whole record.
    /// </summary>
    private ValuePlan? Record(SceneNode node, Type type, Scope scope)
    {
        if (node is not SceneMap map)
        {
            _errors.Add(node.Mark, $"a {type.Name} is written as a map of its fields, not {node.Kind}", scope.Use);
            return null;
        }
        int before = _errors.Count;
        var members = new List<MemberAssign>();
        foreach ((SceneScalar key, SceneNode value) in map.Entries)
            if (ReadMember(type, key, value, scope) is { } assign) members.Add(assign);
        return _errors.Count > before ? null : new RecordPlan(type, members.ToArray());
    }

    private ValuePlan? Resource(SceneNode node, Type type, TemplateUse? use)
    {
        if (node is not SceneScalar s)
        {
            _errors.Add(node.Mark, $"a {type.Name} is named by its resource path", use);
            return null;
        }
        object? resource = _services.Resources.Load(type, s, _errors, use);
        // Sprites are also listed with their place in the file, so that the finished plan names
        // the art it uses.
        if (resource is Sprite) NameSprite(s, use);
        return resource is null ? null : new ConstantPlan(resource);
    }

    private void NameSprite(SceneScalar name, TemplateUse? use) => _sprites.Add(new SpriteUse(name.Value, name.Mark, use));

    /// <summary>An animator's state machine, or a clip written out where it is used; shared by every build, as the animators share it.</summary>
    private ValuePlan? Animation(SceneNode node, Type type, Scope scope)
    {
        // The callback lets the reader add the sprites named inside a clip or controller to the
        // same list that Resource fills.
        var reader = new AnimationYaml(_services.Resources, _errors, scope.Use, art => NameSprite(art, scope.Use));
        string name = scope.Owner?.Name ?? "";
        object? value = type == typeof(AnimatorController) ? reader.Controller(node, name) : reader.Clip(node, name);
        return value is null ? null : new ConstantPlan(value);
    }

    // ---- appended records ----------------------------------------------------------------------------------

    private void ReadAppend(SceneMap entry, TemplateUse use)
    {
        foreach (SceneScalar key in entry.Entries.Select(e => e.Key))
            if (key.Value is not ("list" or "target" or "item")) _errors.Add(key.Mark, $"unknown 'append' key '{key.Value}' (expected list, target, item)", use);
        // ListMember reports a name it cannot resolve, so here just an absent list: needs a
        // message.
        if (entry["list"] is not SceneScalar listName || ListMember(listName, use) is not var (type, slot, element))
        {
            if (entry["list"] is null) _errors.Add(entry.Mark, "'append' needs list: Type.member", use);
            return;
        }
        // A template built on its own sees no object outside itself, so it cannot reach the one
        // holding the list.
        if (_mode == PlanMode.Template)
        {
            _errors.Add(entry.Mark, $"template '{use.Name}' appends to {listName.Value}, so it can only be used inside a scene", use);
            return;
        }
        ObjectPlan? target = entry["target"] is { } targetRef ? ResolveObject(targetRef, new Scope(null, use), type) : Unique(type, entry.Mark, use);
        // The item is converted even when the target was not found, so its faults show in the same
        // run. The target is its owner, so './Child' in the item starts there. A missing item:
        // goes through Empty, which for a record class gives one with no members set.
        ValuePlan? item = Convert(entry["item"], element, new Scope(target, use));
        if (target is not null && item is not null) _appends.Add(new AppendPlan(target, type, slot, item, entry.Mark, use));
    }

    /// <summary>
    /// Splits at the last dot like a designer call does: 'Game.Spawner.waves' looks up type
    /// 'Game.Spawner' and member 'waves', which must be an array or List&lt;T&gt;.
    /// </summary>
    private (Type Type, MemberSlot Slot, Type Element)? ListMember(SceneScalar name, TemplateUse use)
    {
        int dot = name.Value.LastIndexOf('.');
        if (dot <= 0)
        {
            _errors.Add(name.Mark, $"'{name.Value}' is not Type.member", use);
            return null;
        }
        Type? type = _services.Catalog.Resolve(name.Value[..dot], out string error);
        if (type is null)
        {
            _errors.Add(name.Mark, $"{error} in '{name.Value}'", use);
            return null;
        }
        MemberSlot? slot = MemberSlot.Find(type, name.Value[(dot + 1)..]);
        if (slot is not null && ElementOf(slot.Type) is { } element) return (type, slot, element);
        _errors.Add(name.Mark, slot is null ? $"unknown member '{name.Value[(dot + 1)..]}' on {type.Name}" : $"'{name.Value}' is not a list", use);
        return null;
    }

    /// <summary>The one object of the scene carrying a <paramref name="type"/> (managers are found by type).</summary>
    private ObjectPlan? Unique(Type type, SourceMark at, TemplateUse use)
    {
        // A level appends hundreds of records to a handful of managers: the scene is searched once per type.
        if (!_carriers.TryGetValue(type, out (ObjectPlan? First, ObjectPlan? Second) carriers))
        {
            // The second carrier ends the search, as two are enough to know that the type is
            // ambiguous and to name both in the error. A result with no carrier is stored too.
            // Storing is valid because the object list is complete before the first append is
            // read.
            foreach (ObjectPlan o in _objects)
            {
                if (!Carries(o, type)) continue;
                if (carriers.First is null) carriers.First = o;
                else
                {
                    carriers.Second = o;
                    break;
                }
            }
            _carriers[type] = carriers;
        }
        if (carriers is { First: { } first, Second: { } second })
        {
            _errors.Add(at, $"the scene has several {type.Name}s ({first.Path}, {second.Path}); name one with target:", use);
            return null;
        }
        // In Isolated mode the manager is expected in the scene that uses the template, so a
        // missing one gives null without an error.
        if (carriers.First is null && _mode == PlanMode.Scene) _errors.Add(at, $"the scene has no {type.Name} to append to", use);
        return carriers.First;
    }

    /// <summary>
    /// A component of a derived type counts, so appending to a base type finds an object carrying a
    /// subclass.
    /// </summary>
    private static bool Carries(ObjectPlan o, Type type)
    {
        foreach (ComponentPlan c in o.Components)
            if (type.IsAssignableFrom(c.Type)) return true;
        return false;
    }
}
