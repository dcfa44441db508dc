/*
 * Defines which values a document may hold and carries them through a write and a read. Normalize
 * turns a caller's values into the stored kinds, Merge or Update applies them to a document's map,
 * and Resolve replaces or drops the markers that remain. Encode and Decode translate between maps
 * and JSON, Compare orders values, and To converts them to the type a reader asks for. Markers are
 * matched by reference and must be resolved before encoding, since Write has no case for them.
 */
using System.Collections;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quillfen.Platform.CloudStore;

/// <summary>
/// The values documents hold — null, bool, long, double, string, <see cref="Timestamp"/>, maps of string keys and
/// lists — how writes are brought to them, how they are stored as JSON, ordered and read back into other types.
/// </summary>
internal static class FieldValues
{
    /// <summary>
    /// CheckName refuses this name as a field, so a checked map cannot be mistaken for an encoded
    /// timestamp.
    /// </summary>
    private const string TimestampKey = "__timestamp__";

    /// <summary>A write's map, checked and turned into stored kinds; markers stay where <paramref name="markers"/> allows them.</summary>
    public static Dictionary<string, object?> NormalizeMap(IReadOnlyDictionary<string, object?> map, bool markers, bool timestamps = true)
    {
        ArgumentNullException.ThrowIfNull(map);
        var result = new Dictionary<string, object?>(map.Count, StringComparer.Ordinal);
        foreach ((string key, object? value) in map)
        {
            CheckName(key);
            result[key] = Normalize(value, markers, timestamps);
        }
        return result;
    }

    /// <summary>
    /// The order of cases matters: string and dictionaries are also IEnumerable and must be matched
    /// before the list case. List items are normalized with markers off, which also covers maps
    /// inside a list, so a marker can only sit in maps reached through other maps. With timestamps
    /// off, dates match no case and throw.
    /// </summary>
    public static object? Normalize(object? value, bool markers, bool timestamps = true) => value switch
    {
        null or bool or long or double or string => value,
        int or short or byte or sbyte or ushort or uint => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        float f => (double)f,
        decimal d => (double)d,
        Timestamp when timestamps => value,
        DateTime t when timestamps => Timestamp.FromDateTime(t),
        DateTimeOffset t when timestamps => Timestamp.FromDateTime(t.UtcDateTime),
        WriteMarker when markers => value,
        IDictionary dictionary => NormalizeDictionary(dictionary, markers, timestamps),
        IEnumerable list => list.Cast<object?>().Select(v => Normalize(v, markers: false, timestamps)).ToList(),
        _ => throw new ArgumentException($"a {value.GetType().Name} cannot be stored"),
    };

    public static void CheckName(string key)
    {
        if (string.IsNullOrEmpty(key)) throw new ArgumentException("a field name is empty");
        // A name needs at least one character between the underscores to be reserved: "__a__" is
        // refused, "____" is not.
        if (key.Length > 4 && key.StartsWith("__", StringComparison.Ordinal) && key.EndsWith("__", StringComparison.Ordinal))
            throw new ArgumentException($"\"{key}\" is a reserved field name");
    }

    /// <summary>A copy whose maps and lists can change without touching the original.</summary>
    public static Dictionary<string, object?> Clone(Dictionary<string, object?> map)
        => map.ToDictionary(f => f.Key, f => CloneValue(f.Value), StringComparer.Ordinal);

    /// <summary>
    /// Values other than maps and lists are passed on as they are, so markers keep their identity
    /// and still match by reference in the copy.
    /// </summary>
    private static object? CloneValue(object? value) => value switch
    {
        Dictionary<string, object?> map => Clone(map),
        List<object?> list => list.Select(CloneValue).ToList(),
        _ => value,
    };

    /// <summary>
    /// Searches nested maps but not lists, which Normalize keeps free of markers.
    /// </summary>
    public static bool Contains(IReadOnlyDictionary<string, object?> map, WriteMarker marker)
        => map.Values.Any(v => v == marker || v is IReadOnlyDictionary<string, object?> inner && Contains(inner, marker));

    /// <summary>Replaces server-time markers with <paramref name="now"/> and drops delete markers.</summary>
    public static void Resolve(Dictionary<string, object?> map, Timestamp now)
    {
        // The keys are copied first because the loop changes the map it walks.
        foreach (string key in map.Keys.ToList())
        {
            object? value = map[key];
            if (value == WriteMarker.ServerTime) map[key] = now;
            else if (value == WriteMarker.Delete) map.Remove(key);
            else if (value is Dictionary<string, object?> inner) Resolve(inner, now);
        }
    }

    /// <summary>Merges <paramref name="source"/> into <paramref name="target"/>: maps merge field by field, the rest replaces.</summary>
    public static void Merge(Dictionary<string, object?> target, Dictionary<string, object?> source)
    {
        // Merging {"a":{"y":2}} into {"a":{"x":1}} keeps both x and y. If the target has no map
        // under the key, the source's own map object is put in, not a copy, and delete markers
        // inside it stay until Resolve drops them.
        foreach ((string key, object? value) in source)
        {
            if (value == WriteMarker.Delete) target.Remove(key);
            else if (value is Dictionary<string, object?> inner && target.TryGetValue(key, out object? existing) && existing is Dictionary<string, object?> current) Merge(current, inner);
            else target[key] = value;
        }
    }

    /// <summary>Sets each field path ("seenBy.abc") of <paramref name="fields"/> in <paramref name="target"/>.</summary>
    public static void Update(Dictionary<string, object?> target, Dictionary<string, object?> fields)
    {
        foreach ((string path, object? value) in fields)
        {
            string[] parts = path.Split('.');
            Dictionary<string, object?> map = target;
            for (int i = 0; i < parts.Length - 1; i++)
            {
                // Each segment is checked by itself, since a path such as "a.__x__" would pass as
                // a whole name. Empty segments, as in "a..b", throw here too.
                CheckName(parts[i]);
                // A missing or non-map value on the way is replaced by a new map: setting "a.b" to
                // 1 in {"a":5} gives {"a":{"b":1}}. This happens for a delete as well, which can
                // leave an empty map behind.
                if (!map.TryGetValue(parts[i], out object? next) || next is not Dictionary<string, object?> inner) map[parts[i]] = inner = new Dictionary<string, object?>(StringComparer.Ordinal);
                map = inner;
            }
            CheckName(parts[^1]);
            if (value == WriteMarker.Delete) map.Remove(parts[^1]);
            else map[parts[^1]] = value;
        }
    }

    /// <summary>
    /// Follows one map per segment and fails as soon as a segment is missing or the value before it
    /// is not a map. A field that holds null is found: the result is true with a null value.
    /// </summary>
    public static bool TryGet(IReadOnlyDictionary<string, object?> map, string path, out object? value)
    {
        value = null;
        object? current = map;
        foreach (string part in path.Split('.'))
        {
            if (current is not IReadOnlyDictionary<string, object?> inner || !inner.TryGetValue(part, out current)) return false;
        }
        value = current;
        return true;
    }

    /// <summary>
    /// Fields are written in the map's enumeration order, so two maps with equal content but
    /// another order give different text. Snapshot signatures and Compare work on this text.
    /// </summary>
    public static string Encode(IReadOnlyDictionary<string, object?> map)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer)) Write(writer, map);
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    public static Dictionary<string, object?> Decode(string json)
    {
        using JsonDocument doc = JsonDocument.Parse(json);
        // The root must be a JSON object that does not itself encode a timestamp; an array, for
        // example, fails the cast.
        return (Dictionary<string, object?>)Read(doc.RootElement)!;
    }

    /// <summary>
    /// Lists and maps are built in full at once, because Decode disposes the document on return and
    /// a lazy sequence would read it too late. An object with the timestamp key becomes a
    /// Timestamp, and a repeated field name throws.
    /// </summary>
    public static object? Read(JsonElement e) => e.ValueKind switch
    {
        JsonValueKind.Null or JsonValueKind.Undefined => null,
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.String => e.GetString(),
        JsonValueKind.Number => JsonNumbers.Read(e),
        JsonValueKind.Array => e.EnumerateArray().Select(Read).ToList(),
        _ when e.TryGetProperty(TimestampKey, out JsonElement t) => new Timestamp(t[0].GetInt64(), t[1].GetInt32()),
        _ => e.EnumerateObject().ToDictionary(p => p.Name, p => Read(p.Value), StringComparer.Ordinal),
    };

    public static void Write(Utf8JsonWriter writer, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case bool b: writer.WriteBooleanValue(b); break;
            case long l: writer.WriteNumberValue(l); break;
            case double d: JsonNumbers.Write(writer, d); break;
            case string s: writer.WriteStringValue(s); break;
            // Wrapped in an object so that Read can tell it from a plain list: 5 seconds and 7
            // nanoseconds become {"__timestamp__":[5,7]}.
            case Timestamp t:
                writer.WriteStartObject();
                writer.WriteStartArray(TimestampKey);
                writer.WriteNumberValue(t.Seconds);
                writer.WriteNumberValue(t.Nanoseconds);
                writer.WriteEndArray();
                writer.WriteEndObject();
                break;
            case IReadOnlyDictionary<string, object?> map:
                writer.WriteStartObject();
                foreach ((string key, object? v) in map)
                {
                    writer.WritePropertyName(key);
                    Write(writer, v);
                }
                writer.WriteEndObject();
                break;
            case List<object?> list:
                writer.WriteStartArray();
                foreach (object? v in list) Write(writer, v);
                writer.WriteEndArray();
                break;
            default: throw new ArgumentException($"a {value.GetType().Name} cannot be stored");
        }
    }

    /// <summary>The store's order of values: null, booleans, numbers, timestamps, strings, then lists and maps.</summary>
    public static int Compare(object? a, object? b)
    {
        // Values of different kinds are settled by rank alone, so the casts below only meet a
        // matching kind. Longs and doubles share a rank and compare as doubles, which makes 1 and
        // 1.0 equal. Lists and maps compare by their JSON text, character by character, so [10]
        // comes before [9].
        int rank = Rank(a).CompareTo(Rank(b));
        if (rank != 0) return rank;
        return a switch
        {
            null => 0,
            bool x => x.CompareTo((bool)b!),
            long or double => Convert.ToDouble(a, CultureInfo.InvariantCulture).CompareTo(Convert.ToDouble(b, CultureInfo.InvariantCulture)),
            Timestamp t => t.CompareTo((Timestamp)b!),
            string s => string.CompareOrdinal(s, (string)b!),
            _ => string.CompareOrdinal(Encode(new Dictionary<string, object?> { ["v"] = a }), Encode(new Dictionary<string, object?> { ["v"] = b })),
        };
    }

    /// <summary>A stored value read as <paramref name="type"/> (numbers widen and narrow, timestamps become dates).</summary>
    public static object? To(Type type, object? value)
    {
        Type target = Nullable.GetUnderlyingType(type) ?? type;
        // Null is accepted for reference types and nullable value types; a plain int or bool
        // throws.
        if (value is null) return target.IsValueType && Nullable.GetUnderlyingType(type) is null ? throw new InvalidCastException($"null is not a {type.Name}") : null;
        // Returns the stored object itself, so a map or list read as its own type is shared with
        // the document and not copied.
        if (target.IsInstanceOfType(value)) return value;
        if (value is Timestamp t)
        {
            if (target == typeof(DateTime)) return t.ToDateTime();
            if (target == typeof(DateTimeOffset)) return new DateTimeOffset(t.ToDateTime());
        }
        // Converts value by value, so a stored map can be read as Dictionary<string, int>; one
        // value that does not convert fails the whole read.
        if (value is IReadOnlyDictionary<string, object?> map && target.IsGenericType && target.GetGenericTypeDefinition() == typeof(Dictionary<,>) && target.GetGenericArguments()[0] == typeof(string))
        {
            var result = (IDictionary)Activator.CreateInstance(target)!;
            Type valueType = target.GetGenericArguments()[1];
            foreach ((string key, object? v) in map) result[key] = To(valueType, v);
            return result;
        }
        if (value is List<object?> list && target.IsGenericType && target.GetGenericTypeDefinition() == typeof(List<>))
        {
            var result = (IList)Activator.CreateInstance(target)!;
            Type itemType = target.GetGenericArguments()[0];
            foreach (object? v in list) result.Add(To(itemType, v));
            return result;
        }
        // ChangeType may throw: 300 read as a byte overflows, and "abc" read as an int is a format
        // error. DocumentSnapshot.TryGetValue turns these into false. Fractions are rounded, with
        // halves going to the even number, so 2.5 read as an int gives 2.
        if (value is IConvertible && typeof(IConvertible).IsAssignableFrom(target) && target != typeof(string)) return Convert.ChangeType(value, target, CultureInfo.InvariantCulture);
        if (target == typeof(string)) return Convert.ToString(value, CultureInfo.InvariantCulture);
        throw new InvalidCastException($"a stored {value.GetType().Name} cannot be read as {type.Name}");
    }

    /// <summary>
    /// Compare relies on equal ranks meaning comparable kinds, so a new stored kind needs a rank
    /// here and a case there.
    /// </summary>
    private static int Rank(object? v) => v switch
    {
        null => 0,
        bool => 1,
        long or double => 2,
        Timestamp => 3,
        string => 4,
        List<object?> => 5,
        _ => 6,
    };

    /// <summary>
    /// Takes the non-generic interface so that maps with other value types, such as
    /// Dictionary&lt;string, int&gt;, are accepted. The result is a new map, independent of the
    /// caller's.
    /// </summary>
    private static Dictionary<string, object?> NormalizeDictionary(IDictionary dictionary, bool markers, bool timestamps)
    {
        var result = new Dictionary<string, object?>(dictionary.Count, StringComparer.Ordinal);
        foreach (DictionaryEntry entry in dictionary)
        {
            if (entry.Key is not string key) throw new ArgumentException("map keys must be strings");
            CheckName(key);
            result[key] = Normalize(entry.Value, markers, timestamps);
        }
        return result;
    }
}
