using System.Buffers;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillfen.Engine.Data;

/// <summary>
/// Writes and reads the saved format (see <see cref="RecordJson"/>) straight from a record's members, so a run's
/// first save or load costs about what later ones do: the serializer's first use builds accessors and compiles code
/// for every member, hundreds of milliseconds for the game's records at start-up. It covers what saves are made of:
/// records, text, booleans, int, long, float and double, enums over int or long, arrays and lists of those, and
/// maps of any of them by text or whole-number keys. Anything else (other number kinds, byte arrays, arrays of arrays, records that carry serializer
/// attributes), and any token a member does not expect, goes through the serializer with the same options, so
/// both give the same text and the same errors.
/// </summary>
internal static class RecordCodec
{
    // The serializer's own limit; a record that holds its own type would otherwise fill itself with defaults forever.
    private const int MaxDepth = 64;

    private static readonly JsonReaderOptions ReaderOptions = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };
    private static readonly ConcurrentDictionary<Type, Shape> Shapes = new();

    public static byte[] Write(object value, Type type, bool pretty)
    {
        var buffer = new ArrayBufferWriter<byte>(4096);
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = pretty }))
            For(type).Write(writer, value, 0);
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>The value the text holds, or null for a JSON null. Throws <see cref="JsonException"/> on text that is not one JSON value.</summary>
    public static object? Read(ReadOnlySpan<byte> utf8, Type type)
    {
        var reader = new Utf8JsonReader(utf8, ReaderOptions);
        try
        {
            if (!reader.Read()) throw new JsonException("The text holds no JSON value.");
            object? value = reader.TokenType == JsonTokenType.Null ? null : For(type).Read(ref reader, 0);
            // Throws on anything but white space and comments after the value.
            reader.Read();
            return value;
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            // Text that is not valid UTF-8, as the serializer reports it.
            throw new JsonException(e.Message, e);
        }
    }

    /// <summary>Builds the plan of a type and of every record it holds, so its first save or load finds it made.</summary>
    public static void Prepare(Type type)
    {
        var seen = new HashSet<Shape>();
        var pending = new Stack<Shape>([For(type)]);
        while (pending.TryPop(out Shape? shape))
            if (seen.Add(shape))
                foreach (Shape inner in shape.Inner) pending.Push(inner);
    }

    private static Shape For(Type type) => Shapes.GetOrAdd(type, Create);

    private static Shape Create(Type t)
    {
        if (t == typeof(string)) return new TextShape();
        if (t == typeof(bool)) return new BoolShape();
        if (t == typeof(int)) return new IntShape();
        if (t == typeof(long)) return new LongShape();
        if (t == typeof(float)) return new FloatShape();
        if (t == typeof(double)) return new DoubleShape();
        if (t.IsEnum)
        {
            Type underlying = Enum.GetUnderlyingType(t);
            if (underlying == typeof(int)) return new EnumShape(t, new IntShape());
            if (underlying == typeof(long)) return new EnumShape(t, new LongShape());
        }
        // A byte array is base64 text in the serializer's format.
        if (t.IsArray && t.GetArrayRank() == 1 && t != typeof(byte[]) && Element(t.GetElementType()!) is { } item) return new ArrayShape(t, item);
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) && Element(t.GetGenericArguments()[0]) is { } entry) return new ListShape(t, entry);
        if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(Dictionary<,>) && t.GetGenericArguments() is [var key, var value]
            && (key == typeof(string) || key == typeof(int) || key == typeof(long)) && For(value) is not OtherShape)
            return new MapShape(t, key, For(value));
        if (RecordShape.IsRecord(t) && IsPlainRecord(t)) return new ObjectShape(t);
        return new OtherShape(t);
    }

    /// <summary>
    /// The shape of an array's or list's items when it is a single value or a record (else null: the serializer
    /// writes a null item of any other kind as null, not as its empty form).
    /// </summary>
    private static Shape? Element(Type type) => For(type) is var shape && shape is ArrayShape or ListShape or MapShape or OtherShape ? null : shape;

    /// <summary>
    /// The game's own records; the runtime's types (dates, ids, vectors) keep the serializer's forms, and so do records
    /// whose serializer attributes (beyond leaving a member out) change them.
    /// </summary>
    private static bool IsPlainRecord(Type t)
    {
        if (t.Namespace is "System" || t.Namespace?.StartsWith("System.", StringComparison.Ordinal) == true) return false;
        if (t.GetCustomAttributes(inherit: true).Any(IsSerializerAttribute)) return false;
        foreach (MemberInfo m in t.GetMembers(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance))
            if (m is FieldInfo or PropertyInfo && m.GetCustomAttributes(inherit: true).Any(a => IsSerializerAttribute(a) && a is not JsonIgnoreAttribute { Condition: JsonIgnoreCondition.Always }))
                return false;
        return true;
    }

    private static bool IsSerializerAttribute(object attribute) => attribute.GetType().Namespace == typeof(JsonIgnoreAttribute).Namespace;

    /// <summary>Left out of the format (in a plain record only "ignore always" gets here).</summary>
    private static bool IsIgnored(MemberInfo m) => m.IsDefined(typeof(JsonIgnoreAttribute), inherit: true);

    private static void CheckDepth(int depth)
    {
        if (depth > MaxDepth) throw new JsonException($"A record nests deeper than {MaxDepth} levels; it may hold itself.");
    }

    /// <summary>One kind of value: written from its boxed form, read from its first token (never a null) to its last.</summary>
    private abstract class Shape(Type type)
    {
        public Type Type { get; } = type;

        /// <summary>The shapes of what a value of this one holds (items, members).</summary>
        public virtual IEnumerable<Shape> Inner => [];

        public abstract void Write(Utf8JsonWriter writer, object? value, int depth);

        public abstract object Read(ref Utf8JsonReader reader, int depth);

        /// <summary>What a null item of an array or list reads as: the empty form, or the default of a value.</summary>
        public virtual object? Empty() => RecordShape.EmptyOf(Type);

        /// <summary>A token this shape does not read itself: the serializer reads it, or reports what is wrong with it.</summary>
        protected object Other(ref Utf8JsonReader reader)
            => JsonSerializer.Deserialize(ref reader, Type, RecordJson.ReadOptions) ?? Empty()!;

        protected void WriteOther(Utf8JsonWriter writer, object? value)
            => JsonSerializer.Serialize(writer, value ?? Empty(), Type, RecordJson.SerializerOptions);
    }

    private sealed class TextShape() : Shape(typeof(string))
    {
        public override void Write(Utf8JsonWriter writer, object? value, int depth) => writer.WriteStringValue((string?)value ?? "");

        public override object Read(ref Utf8JsonReader reader, int depth)
            => reader.TokenType == JsonTokenType.String ? reader.GetString()! : Other(ref reader);
    }

    private sealed class BoolShape() : Shape(typeof(bool))
    {
        public override void Write(Utf8JsonWriter writer, object? value, int depth) => writer.WriteBooleanValue((bool)value!);

        public override object Read(ref Utf8JsonReader reader, int depth)
            => reader.TokenType is JsonTokenType.True or JsonTokenType.False ? reader.GetBoolean() : Other(ref reader);
    }

    private sealed class IntShape() : Shape(typeof(int))
    {
        public override void Write(Utf8JsonWriter writer, object? value, int depth) => writer.WriteNumberValue((int)value!);

        public override object Read(ref Utf8JsonReader reader, int depth) => ReadInt(ref reader);

        public int ReadInt(ref Utf8JsonReader reader)
            => reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out int value) ? value : (int)Other(ref reader);
    }

    private sealed class LongShape() : Shape(typeof(long))
    {
        public override void Write(Utf8JsonWriter writer, object? value, int depth) => writer.WriteNumberValue((long)value!);

        public override object Read(ref Utf8JsonReader reader, int depth)
            => reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out long value) ? value : Other(ref reader);
    }

    // NaN and the infinities are text in the format; the serializer writes and reads those.
    private sealed class FloatShape() : Shape(typeof(float))
    {
        public override void Write(Utf8JsonWriter writer, object? value, int depth)
        {
            if (float.IsFinite((float)value!)) writer.WriteNumberValue((float)value);
            else WriteOther(writer, value);
        }

        public override object Read(ref Utf8JsonReader reader, int depth)
            => reader.TokenType == JsonTokenType.Number && reader.TryGetSingle(out float value) ? value : Other(ref reader);
    }

    private sealed class DoubleShape() : Shape(typeof(double))
    {
        public override void Write(Utf8JsonWriter writer, object? value, int depth)
        {
            if (double.IsFinite((double)value!)) writer.WriteNumberValue((double)value);
            else WriteOther(writer, value);
        }

        public override object Read(ref Utf8JsonReader reader, int depth)
            => reader.TokenType == JsonTokenType.Number && reader.TryGetDouble(out double value) ? value : Other(ref reader);
    }

    /// <summary>An enum is its number.</summary>
    private sealed class EnumShape(Type type, Shape number) : Shape(type)
    {
        public override void Write(Utf8JsonWriter writer, object? value, int depth) => writer.WriteNumberValue(Convert.ToInt64(value));

        public override object Read(ref Utf8JsonReader reader, int depth)
            => reader.TokenType == JsonTokenType.Number ? Enum.ToObject(Type, number.Read(ref reader, depth)) : Other(ref reader);
    }

    private sealed class ArrayShape(Type type, Shape item) : Shape(type)
    {
        public override IEnumerable<Shape> Inner => [item];

        public override void Write(Utf8JsonWriter writer, object? value, int depth)
        {
            CheckDepth(depth);
            writer.WriteStartArray();
            switch (value)
            {
                case null:
                    break;
                case int[] numbers:
                    foreach (int n in numbers) writer.WriteNumberValue(n);
                    break;
                case bool[] flags:
                    foreach (bool f in flags) writer.WriteBooleanValue(f);
                    break;
                default:
                    foreach (object? v in (Array)value) item.Write(writer, v, depth + 1);
                    break;
            }
            writer.WriteEndArray();
        }

        public override object Read(ref Utf8JsonReader reader, int depth)
        {
            if (reader.TokenType != JsonTokenType.StartArray) return Other(ref reader);
            if (item is IntShape number)
            {
                var numbers = new List<int>();
                while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                    numbers.Add(reader.TokenType == JsonTokenType.Null ? 0 : number.ReadInt(ref reader));
                return numbers.ToArray();
            }
            var items = new List<object?>();
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                items.Add(reader.TokenType == JsonTokenType.Null ? item.Empty() : item.Read(ref reader, depth + 1));
            var array = Array.CreateInstance(item.Type, items.Count);
            for (int i = 0; i < items.Count; i++) array.SetValue(items[i], i);
            return array;
        }
    }

    private sealed class ListShape(Type type, Shape item) : Shape(type)
    {
        public override IEnumerable<Shape> Inner => [item];

        public override void Write(Utf8JsonWriter writer, object? value, int depth)
        {
            CheckDepth(depth);
            writer.WriteStartArray();
            if (value is List<int> numbers)
                foreach (int n in numbers) writer.WriteNumberValue(n);
            else if (value is System.Collections.IList items)
                foreach (object? v in items) item.Write(writer, v, depth + 1);
            writer.WriteEndArray();
        }

        public override object Read(ref Utf8JsonReader reader, int depth)
        {
            if (reader.TokenType != JsonTokenType.StartArray) return Other(ref reader);
            var list = (System.Collections.IList)Activator.CreateInstance(Type)!;
            while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
                list.Add(reader.TokenType == JsonTokenType.Null ? item.Empty() : item.Read(ref reader, depth + 1));
            return list;
        }
    }

    /// <summary>A map with text or whole-number keys: an object whose keys are the map's keys as text; null values stay null.</summary>
    private sealed class MapShape(Type type, Type key, Shape item) : Shape(type)
    {
        public override IEnumerable<Shape> Inner => [item];

        public override void Write(Utf8JsonWriter writer, object? value, int depth)
        {
            CheckDepth(depth);
            writer.WriteStartObject();
            if (value is System.Collections.IDictionary map)
            {
                System.Collections.IDictionaryEnumerator entry = map.GetEnumerator();
                while (entry.MoveNext())
                {
                    writer.WritePropertyName(Convert.ToString(entry.Key, CultureInfo.InvariantCulture)!);
                    if (entry.Value is null) writer.WriteNullValue();
                    else item.Write(writer, entry.Value, depth + 1);
                }
            }
            writer.WriteEndObject();
        }

        public override object Read(ref Utf8JsonReader reader, int depth)
        {
            if (reader.TokenType != JsonTokenType.StartObject) return Other(ref reader);
            var map = (System.Collections.IDictionary)Activator.CreateInstance(Type)!;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                object name = Key(reader.GetString()!);
                reader.Read();
                map[name] = reader.TokenType == JsonTokenType.Null ? (item.Type.IsValueType ? item.Empty() : null) : item.Read(ref reader, depth + 1);
            }
            return map;
        }

        private object Key(string name)
        {
            const NumberStyles Whole = NumberStyles.AllowLeadingSign;
            if (key == typeof(string)) return name;
            if (key == typeof(int) && int.TryParse(name, Whole, CultureInfo.InvariantCulture, out int i)) return i;
            if (key == typeof(long) && long.TryParse(name, Whole, CultureInfo.InvariantCulture, out long l)) return l;
            throw new JsonException($"\"{name}\" is not a key of a {Type.Name}");
        }
    }

    /// <summary>A record: its stored members in the format's order, read by name; unknown keys are skipped, nulls keep the default.</summary>
    private sealed class ObjectShape(Type type) : Shape(type)
    {
        private sealed class Member(MemberInfo info, Shape shape)
        {
            public MemberInfo Info { get; } = info;
            public JsonEncodedText Name { get; } = JsonEncodedText.Encode(info.Name);
            public Shape Shape { get; } = shape;

            public object? Get(object owner) => Info is FieldInfo f ? f.GetValue(owner) : ((PropertyInfo)Info).GetValue(owner);

            public void Set(object owner, object? value)
            {
                if (Info is FieldInfo f) f.SetValue(owner, value);
                else ((PropertyInfo)Info).SetValue(owner, value);
            }
        }

        // Built on first use, so a record may hold its own type.
        private readonly Lazy<(Member[] InOrder, Dictionary<string, Member> ByName)> _members = new(() => Members(type));

        public override IEnumerable<Shape> Inner => _members.Value.InOrder.Select(m => m.Shape);

        private static (Member[], Dictionary<string, Member>) Members(Type type)
        {
            const BindingFlags Instance = BindingFlags.Public | BindingFlags.Instance;
            var stored = new List<(MemberInfo Info, Type Type)>();
            foreach (FieldInfo f in type.GetFields(Instance))
                if (RecordShape.IsStored(f) && !IsIgnored(f)) stored.Add((f, f.FieldType));
            foreach (PropertyInfo p in type.GetProperties(Instance))
                if (RecordShape.IsStored(p) && !IsIgnored(p)) stored.Add((p, p.PropertyType));
            stored.Sort(static (a, b) => RecordShape.DeclarationOrder(a.Info, b.Info));
            Member[] inOrder = [.. stored.Select(m => new Member(m.Info, For(m.Type)))];
            return (inOrder, inOrder.ToDictionary(m => m.Info.Name, StringComparer.Ordinal));
        }

        public override void Write(Utf8JsonWriter writer, object? value, int depth)
        {
            CheckDepth(depth);
            value ??= Empty()!;
            writer.WriteStartObject();
            foreach (Member m in _members.Value.InOrder)
            {
                writer.WritePropertyName(m.Name);
                m.Shape.Write(writer, m.Get(value), depth + 1);
            }
            writer.WriteEndObject();
        }

        public override object Read(ref Utf8JsonReader reader, int depth)
        {
            if (reader.TokenType != JsonTokenType.StartObject) return Other(ref reader);
            Dictionary<string, Member> byName = _members.Value.ByName;
            object record = Empty()!;
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                byName.TryGetValue(reader.GetString()!, out Member? m);
                reader.Read();
                if (m is null) reader.Skip();
                else if (reader.TokenType != JsonTokenType.Null) m.Set(record, m.Shape.Read(ref reader, depth + 1));
            }
            return record;
        }
    }

    /// <summary>Every other kind of value, through the serializer.</summary>
    private sealed class OtherShape(Type type) : Shape(type)
    {
        public override void Write(Utf8JsonWriter writer, object? value, int depth) => WriteOther(writer, value);

        public override object Read(ref Utf8JsonReader reader, int depth) => Other(ref reader);
    }
}
