using System.Collections;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillfen.Engine.Data;

/// <summary>Shapes the serializer's view of a record into the saved format (see <see cref="RecordJson"/>).</summary>
internal static class RecordShape
{
    /// <summary>
    /// With <paramref name="valueNulls"/>, a null for a plain value (number, flag, enum, struct) keeps its default
    /// too; that reads every such member through a box, so it serves only texts the usual contract refused.
    /// </summary>
    public static void Apply(JsonTypeInfo info, bool valueNulls)
    {
        if (info.Kind != JsonTypeInfoKind.Object) return;
        var kept = new List<(MemberInfo Member, Type Type, JsonPropertyInfo Property)>();
        foreach (JsonPropertyInfo p in info.Properties)
        {
            if (p.AttributeProvider is FieldInfo f && IsStored(f)) kept.Add((f, f.FieldType, p));
            else if (p.AttributeProvider is PropertyInfo prop && IsStored(prop)) kept.Add((prop, prop.PropertyType, p));
        }
        kept.Sort(static (a, b) => DeclarationOrder(a.Member, b.Member));
        info.Properties.Clear();
        foreach ((MemberInfo _, Type type, JsonPropertyInfo p) in kept)
        {
            if (!type.IsValueType) WriteNullAsEmpty(p, type);
            info.Properties.Add(!type.IsValueType || valueNulls ? NullKeepsDefault.For(info, p) : p);
        }
    }

    /// <summary>Whether the saved format carries a field.</summary>
    private static bool IsStored(FieldInfo f)
        => f.IsPublic && !f.IsStatic && !f.IsInitOnly && !f.IsDefined(typeof(NonSerializedAttribute)) && IsStorable(f.FieldType);

    /// <summary>Public read-write properties are stored too (records that keep their values elsewhere expose them so).</summary>
    private static bool IsStored(PropertyInfo p)
        => p.GetIndexParameters().Length == 0 && p.GetMethod is { IsPublic: true, IsStatic: false } && p.SetMethod is { IsPublic: true }
           && IsStorable(p.PropertyType);

    public static bool IsStorable(Type t)
    {
        if (t.IsPrimitive || t.IsEnum || t == typeof(string) || t == typeof(decimal)) return true;
        if (t.IsArray) return t.GetArrayRank() == 1 && IsStorable(t.GetElementType()!);
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>)) return IsStorable(t.GetGenericArguments()[0]);
        // Text tables are maps from keys (text or whole numbers, written as text) to texts or further maps.
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            Type key = t.GetGenericArguments()[0];
            return (key == typeof(string) || key == typeof(int) || key == typeof(long)) && IsStorable(t.GetGenericArguments()[1]);
        }
        return IsRecord(t);
    }

    /// <summary>A plain record: a concrete class or struct of its own fields, not a date, collection or scene object.</summary>
    public static bool IsRecord(Type t)
    {
        if (t.IsPrimitive || t.IsEnum || t.IsPointer || t.IsAbstract || t.IsInterface || t.IsGenericTypeDefinition) return false;
        if (t == typeof(string) || t == typeof(object) || t == typeof(DateTime) || t == typeof(DateTimeOffset) || t == typeof(TimeSpan)) return false;
        if (typeof(Delegate).IsAssignableFrom(t) || typeof(EngineObject).IsAssignableFrom(t) || typeof(IEnumerable).IsAssignableFrom(t)) return false;
        if (Nullable.GetUnderlyingType(t) is not null) return false;
        return t.IsValueType || t.GetConstructor(Type.EmptyTypes) is not null;
    }

    // Base classes first; within a class fields before properties, each in declaration order.
    private static int DeclarationOrder(MemberInfo a, MemberInfo b)
    {
        if (a.DeclaringType != b.DeclaringType) return Depth(a.DeclaringType!).CompareTo(Depth(b.DeclaringType!));
        if (a.MemberType != b.MemberType) return a is FieldInfo ? -1 : 1;
        return a.MetadataToken.CompareTo(b.MetadataToken);
    }

    private static int Depth(Type t)
    {
        int depth = 0;
        for (Type? c = t.BaseType; c is not null; c = c.BaseType) depth++;
        return depth;
    }

    /// <summary>Writes an unset value as its empty form.</summary>
    private static void WriteNullAsEmpty(JsonPropertyInfo p, Type type)
    {
        Func<object, object?>? get = p.Get;
        if (get is not null) p.Get = owner => get(owner) ?? EmptyOf(type);
    }

    /// <summary>What an unset value of <paramref name="type"/> is written as.</summary>
    public static object EmptyOf(Type type)
    {
        if (type == typeof(string)) return "";
        if (type.IsArray) return Array.CreateInstance(type.GetElementType()!, 0);
        return Activator.CreateInstance(type)!;
    }

    public static T NewDefault<T>() => (T)EmptyOf(typeof(T));
}

/// <summary>Arrays and lists of strings or records: null elements are written, and read, as their empty form.</summary>
internal sealed class NullFreeListConverterFactory : JsonConverterFactory
{
    public override bool CanConvert(Type type)
    {
        Type? element = ElementOf(type);
        return element is not null && !element.IsValueType && (element == typeof(string) || RecordShape.IsRecord(element));
    }

    public override JsonConverter CreateConverter(Type type, JsonSerializerOptions options)
    {
        Type element = ElementOf(type)!;
        Type converter = type.IsArray ? typeof(ArrayConverter<>) : typeof(ListConverter<>);
        return (JsonConverter)Activator.CreateInstance(converter.MakeGenericType(element))!;
    }

    private static Type? ElementOf(Type type)
    {
        if (type.IsArray) return type.GetArrayRank() == 1 ? type.GetElementType() : null;
        return type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GetGenericArguments()[0] : null;
    }

    private static List<T> ReadList<T>(ref Utf8JsonReader reader, JsonSerializerOptions options) where T : class
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException($"expected an array of {typeof(T).Name}");
        var info = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
        var list = new List<T>();
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            list.Add(reader.TokenType == JsonTokenType.Null ? (T)RecordShape.EmptyOf(typeof(T)) : JsonSerializer.Deserialize(ref reader, info)!);
        return list;
    }

    private static void WriteList<T>(Utf8JsonWriter writer, IReadOnlyList<T?> items, JsonSerializerOptions options) where T : class
    {
        var info = (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T));
        writer.WriteStartArray();
        for (int i = 0; i < items.Count; i++)
            JsonSerializer.Serialize(writer, items[i] ?? (T)RecordShape.EmptyOf(typeof(T)), info);
        writer.WriteEndArray();
    }

    private sealed class ArrayConverter<T> : JsonConverter<T?[]> where T : class
    {
        public override T?[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
            => ReadList<T>(ref reader, options).ToArray();

        public override void Write(Utf8JsonWriter writer, T?[] value, JsonSerializerOptions options) => WriteList(writer, value, options);
    }

    private sealed class ListConverter<T> : JsonConverter<List<T?>> where T : class
    {
        public override List<T?> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
            => ReadList<T>(ref reader, options)!;

        public override void Write(Utf8JsonWriter writer, List<T?> value, JsonSerializerOptions options) => WriteList(writer, value, options);
    }
}
