/*
 * Instantiating runs in two passes that share one CloneMap. CopyTree first builds the whole
 * hierarchy inside the template store and registers each original with its copy; only then does
 * Clone copy component values, so a reference to an object later in the tree already finds its
 * counterpart. ComponentCopier selects a component's fields by reflection and sends reference
 * values through the map, which copies arrays, lists and serializable records as it meets them.
 * Posing and the move out of the store come last. Field lists are cached per type in static
 * dictionaries, while a map serves a single Clone call.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quillfen.Engine;

/// <summary>
/// The mapping from an original hierarchy to its clone while an object is instantiated. References to objects
/// and components inside the original map to their clones; lists, arrays and [Serializable] records are copied
/// with their contents remapped (their [NonSerialized] fields start empty); anything else is shared.
/// </summary>
public sealed class CloneMap
{
    /// <summary>
    /// Keys compare by identity, since two separate records that are equal by value must become two
    /// separate copies.
    /// </summary>
    private readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);

    internal void Add(object original, object clone) => _map[original] = clone;

    public object? Remap(object? value)
    {
        switch (value)
        {
            case null:
                return null;
            case string:
            case ValueType:
            case Delegate:
                return value;
            case EngineObject obj:
                // An engine object without an entry lies outside the cloned hierarchy. It is
                // returned here, so the copying branches below never see it.
                return _map.TryGetValue(obj, out object? mapped) ? mapped : obj;
        }
        // A value reached twice gives the same copy both times: two fields that hold one list in
        // the original also hold one list in the clone.
        if (_map.TryGetValue(value, out object? copied)) return copied;
        Type type = value.GetType();
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            // Registered before the elements are remapped, so an array that reaches itself,
            // directly or through a record, finds this copy instead of recursing without end. The
            // list and record branches keep the same order.
            _map[value] = copy;
            if (!IsPlain(type.GetElementType()!)) RemapElements(array, copy);
            return copy;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var source = (IList)value;
            var copy = (IList)Activator.CreateInstance(type, source.Count)!;
            _map[value] = copy;
            bool plain = IsPlain(type.GetGenericArguments()[0]);
            foreach (object? item in source) copy.Add(plain ? item : Remap(item));
            return copy;
        }
        if (type.IsDefined(typeof(SerializableAttribute), false) && !type.IsAbstract)
        {
            // No constructor or field initializer runs, so the type needs no parameterless
            // constructor and a skipped field holds its type's default.
            object copy = RuntimeHelpers.GetUninitializedObject(type);
            _map[value] = copy;
            // A struct field is copied whole, and references held inside the struct are not
            // remapped.
            foreach (FieldInfo f in RecordFields(type))
                f.SetValue(copy, f.FieldType.IsValueType ? f.GetValue(value) : Remap(f.GetValue(value)));
            return copy;
        }
        return value;
    }

    /// <summary>Remaps every element of an array of any rank (a board's <c>Box?[,]</c> as well as a list's array).</summary>
    private void RemapElements(Array source, Array copy)
    {
        if (source.Rank == 1)
        {
            for (int i = source.GetLowerBound(0), end = source.GetUpperBound(0); i <= end; i++) copy.SetValue(Remap(source.GetValue(i)), i);
            return;
        }
        // Without elements, the first read at the lower bounds below would be out of range.
        if (source.Length == 0) return;
        int[] index = new int[source.Rank];
        for (int d = 0; d < index.Length; d++) index[d] = source.GetLowerBound(d);
        while (true)
        {
            copy.SetValue(Remap(source.GetValue(index)), index);
            // The next index, last dimension fastest; done when the first one runs past its end.
            int dim = index.Length - 1;
            // In a 2×3 array, [0,2] is at the end of the last dimension, so that one resets to 0
            // and the first steps up, giving [1,0]. After [1,2] both wrap, dim reaches −1 and the
            // walk ends.
            while (dim >= 0 && index[dim] == source.GetUpperBound(dim))
            {
                index[dim] = source.GetLowerBound(dim);
                dim--;
            }
            if (dim < 0) return;
            index[dim]++;
        }
    }

    /// <summary>
    /// Remap hands values of these types back unchanged, so arrays and lists of them skip the call
    /// per element.
    /// </summary>
    private static bool IsPlain(Type t) => t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal);

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> RecordFieldCache = new();

    /// <summary>
    /// Readonly fields are included, unlike in ConfigFields, because no constructor has set them on
    /// the copy.
    /// </summary>
    private static FieldInfo[] RecordFields(Type type) => RecordFieldCache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is asked for the fields it declares.
        for (Type? c = t; c is not null && c != typeof(object); c = c.BaseType)
            foreach (FieldInfo f in c.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                if (!f.IsDefined(typeof(NonSerializedAttribute))) fields.Add(f);
        return fields.ToArray();
    });
}

/// <summary>The default configuration copy of game components (see <see cref="Component.CopyFrom"/>).</summary>
internal static class ComponentCopier
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Cache = new();

    public static void CopyMembers(Component source, Component target, CloneMap map)
    {
        // The list comes from the source's type, so the target must be of that type or derive from
        // it; CopyTree adds components of the same type.
        foreach (FieldInfo f in ConfigFields(source.GetType()))
        {
            object? v = f.GetValue(source);
            f.SetValue(target, f.FieldType.IsValueType ? v : map.Remap(v));
        }
    }

    private static FieldInfo[] ConfigFields(Type type) => Cache.GetOrAdd(type, static t =>
    {
        var fields = new List<FieldInfo>();
        // The walk stops at the engine's base classes, so their fields are not copied here; Clone
        // carries the enabled state over separately.
        for (Type? c = t; c is not null && c != typeof(Behaviour) && c != typeof(Component); c = c.BaseType)
        {
            foreach (FieldInfo f in c.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                // A readonly field keeps what the clone's own construction gave it, and skipping
                // delegates keeps the original's handlers off the clone.
                if (f.IsInitOnly || f.IsDefined(typeof(NonSerializedAttribute)) || typeof(Delegate).IsAssignableFrom(f.FieldType)) continue;
                if (f.IsPublic || f.IsDefined(typeof(SerializeFieldAttribute)) || IsPublicAutoPropertyField(c, f))
                    fields.Add(f);
            }
        }
        return fields.ToArray();
    });

    private static bool IsPublicAutoPropertyField(Type declaring, FieldInfo f)
    {
        if (!f.Name.StartsWith('<') || !f.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)) return false;
        // The name between the angle brackets is the property's: <Speed>k__BackingField gives
        // Speed.
        string propertyName = f.Name[1..f.Name.IndexOf('>')];
        PropertyInfo? p = declaring.GetProperty(propertyName, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
        // GetSetMethod without an argument finds public setters only, so a property with a private
        // setter is not copied on this ground.
        return p?.GetSetMethod() is not null;
    }
}

/// <summary>Instantiate: copies a hierarchy into the template store, then moves it where it belongs and wakes it.</summary>
internal static class ObjectCloner
{
    public static T Clone<T>(Runtime runtime, T original, Transform? parent, bool worldPositionStays) where T : EngineObject
    {
        GameObject source = original switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => throw new ArgumentException($"{original.GetType().Name} cannot be instantiated"),
        };
        if (source.IsDestroyed) throw new ArgumentException("cannot instantiate a destroyed object");
        var map = new CloneMap();
        var pairs = new List<(Component Original, Component Clone)>();
        GameObject clone = runtime.Scenes.BuildTemplate(() => CopyTree(source, null, map, pairs));
        clone.name = source.name + "(Clone)";
        foreach ((Component o, Component c) in pairs)
        {
            c.CopyFrom(o, map);
            if (o is Behaviour ob && c is Behaviour cb) cb.SetEnabledSilently(ob.enabled);
        }

        // Pose the clone while it still sleeps in the template store, then move it where it belongs: the move wakes it.
        Transform t = clone.transform;
        if (parent is not null && parent.IsDestroyed)
        {
            Debug.LogError($"[Instantiate] {source.name}: the parent is destroyed; the clone goes to the scene root");
            parent = null;
        }
        // Local values take the source's world values here: a source at local x 2 under an
        // unrotated, unscaled parent at x 10 gives 12. With a parent and worldPositionStays false,
        // the clone's local pose is left alone and applies relative to the new parent.
        if (parent is null || worldPositionStays)
        {
            Transform from = source.transform;
            t.localEulerAngles = from.eulerAngles;
            t.localScale = from.lossyScale;
            t.localPosition = from.position;
        }
        if (parent is not null) t.SetParent(parent, worldPositionStays);
        else runtime.Scenes.MoveRoot(clone, runtime.Scenes.SceneForNewObjects);
        // The caller gets back the kind of object it passed in; for a component, the map gives its
        // counterpart on the clone.
        return original is GameObject ? (T)(object)clone : (T)map.Remap(original)!;
    }

    private static GameObject CopyTree(GameObject source, Transform? parent, CloneMap map, List<(Component, Component)> pairs)
    {
        var copy = new GameObject(source.name) { tag = source.tag, layer = source.layer };
        // Copies the object's own switch, so one that is off only because of an ancestor stays
        // switched on itself.
        if (!source.activeSelf) copy.SetActive(false);
        map.Add(source, copy);
        foreach (Component c in source.Components)
        {
            if (c.IsDestroyed) continue;
            // A new GameObject already has a transform, so a plain Transform reuses it, while a
            // type derived from Transform is added like other components.
            Component added = c is Transform && c.GetType() == typeof(Transform) ? copy.transform : copy.AddComponent(c.GetType());
            map.Add(c, added);
            pairs.Add((c, added));
        }
        if (parent is not null) copy.transform.SetParent(parent, false);
        foreach (Transform child in source.transform.Children)
            CopyTree(child.gameObject, copy.transform, map, pairs);
        return copy;
    }
}
