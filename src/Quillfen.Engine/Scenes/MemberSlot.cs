using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Quillfen.Engine.Scenes;

/// <summary>
/// A member a scene file may set on a component or record: a public instance field or settable property, a
/// [SerializeField] field, or a read-only event or list that is filled in place.
/// </summary>
internal sealed class MemberSlot
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, MemberSlot>> Cache = new();

    private readonly FieldInfo? _field;
    private readonly PropertyInfo? _property;

    private MemberSlot(FieldInfo field)
    {
        _field = field;
        Type = field.FieldType;
        CanSet = !field.IsInitOnly;
    }

    private MemberSlot(PropertyInfo property)
    {
        _property = property;
        Type = property.PropertyType;
        CanSet = property.SetMethod is { IsPublic: true };
    }

    public string Name => _field?.Name ?? _property!.Name;

    /// <summary>Marked <see cref="RequiredReferenceAttribute"/>: a scene must set it.</summary>
    public bool Required => ((System.Reflection.MemberInfo?)_field ?? _property!).IsDefined(typeof(RequiredReferenceAttribute), inherit: true);

    public Type Type { get; }

    /// <summary>False for a read-only event or list, which is filled in place.</summary>
    public bool CanSet { get; }

    public object? Get(object owner) => _field is not null ? _field.GetValue(owner) : _property!.GetValue(owner);

    public void Set(object owner, object? value)
    {
        if (_field is not null) _field.SetValue(owner, value);
        else _property!.SetValue(owner, value);
    }

    /// <summary>The member of that name, or null when <paramref name="type"/> has none a scene file may set.</summary>
    public static MemberSlot? Find(Type type, string name) => Cache.GetOrAdd(type, Collect).GetValueOrDefault(name);

    private static readonly ConcurrentDictionary<Type, MemberSlot[]> RequiredCache = new();

    /// <summary>The members of <paramref name="type"/> a scene must set, in declaration order (most types have none).</summary>
    public static MemberSlot[] RequiredOf(Type type) => RequiredCache.GetOrAdd(type, static t => Cache.GetOrAdd(t, Collect).Values.Where(s => s.Required).ToArray());

    private static Dictionary<string, MemberSlot> Collect(Type type)
    {
        var slots = new Dictionary<string, MemberSlot>(StringComparer.Ordinal);
        for (Type? t = type; t is not null && t != typeof(object); t = t.BaseType)
        {
            foreach (FieldInfo f in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                bool configurable = f.IsPublic ? !f.IsDefined(typeof(NonSerializedAttribute)) : f.IsDefined(typeof(SerializeFieldAttribute));
                if (configurable && (!f.IsInitOnly || FillsInPlace(f.FieldType)) && !typeof(Delegate).IsAssignableFrom(f.FieldType))
                    slots.TryAdd(f.Name, new MemberSlot(f));
            }
            foreach (PropertyInfo p in t.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly))
            {
                if (p.GetIndexParameters().Length > 0 || p.GetMethod is not { IsPublic: true }) continue;
                if (p.SetMethod is { IsPublic: true } || FillsInPlace(p.PropertyType)) slots.TryAdd(p.Name, new MemberSlot(p));
            }
        }
        return slots;
    }

    /// <summary>Events and lists can be filled through a getter when there is no setter.</summary>
    private static bool FillsInPlace(Type t) => typeof(EngineEventBase).IsAssignableFrom(t) || (typeof(IList).IsAssignableFrom(t) && !t.IsArray);
}
