using System.Text.Json.Serialization.Metadata;

namespace Quillfen.Engine.Data;

/// <summary>
/// A contract modifier for records read from files: a null in the text leaves the member at its default, whatever
/// its kind, so one stray null (a hand edit, another writer) never makes the whole file unreadable.
/// </summary>
public static class NullKeepsDefault
{
    /// <summary>Goes in a resolver's modifiers.</summary>
    public static void Apply(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        for (int i = 0; i < info.Properties.Count; i++) info.Properties[i] = For(info, info.Properties[i]);
    }

    /// <summary>The property, or its stand-in, that skips the member when the text holds null.</summary>
    internal static JsonPropertyInfo For(JsonTypeInfo owner, JsonPropertyInfo p)
    {
        Action<object, object?>? set = p.Set;
        if (set is null) return p;
        Action<object, object?> setUnlessNull = (record, value) => { if (value is not null) set(record, value); };
        Type type = p.PropertyType;
        if (!type.IsValueType)
        {
            p.Set = setUnlessNull;
            return p;
        }
        if (Nullable.GetUnderlyingType(type) is not null || p.CustomConverter is not null) return p;

        // A plain value cannot take a null, so the member is read and written as its nullable twin; a boxed value
        // is the twin holding it, so the member's own getter and setter serve unchanged.
        JsonPropertyInfo twin = owner.CreateJsonPropertyInfo(typeof(Nullable<>).MakeGenericType(type), p.Name);
        twin.Get = p.Get;
        twin.Set = setUnlessNull;
        twin.ShouldSerialize = p.ShouldSerialize;
        twin.NumberHandling = p.NumberHandling;
        twin.Order = p.Order;
        twin.AttributeProvider = p.AttributeProvider;
        return twin;
    }
}
