using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillfen.Engine.Data;

/// <summary>
/// Saved records to and from JSON by field name, the way the saved formats need it:
/// <list type="bullet">
/// <item>public instance fields (not readonly, not [NonSerialized]) and public read-write properties, written in
/// declaration order, base class first and, within a class, fields before properties; enums as integers;</item>
/// <item>never a null: an unset string is written as "", an unset array or list as [], an unset record (also an
/// unset element of an array of records) as an object of its defaults;</item>
/// <item>reading starts from a record with its defaults and overwrites only the keys the text holds; unknown keys
/// and nulls in the text (for a member of any kind) are ignored; an array takes the length found in the text;</item>
/// <item>maps with text or whole-number keys are objects; members the format cannot carry (dates, scene objects, delegates) are left
/// out both ways.</item>
/// </list>
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Compact = CreateOptions(indented: false);
    private static readonly JsonSerializerOptions Pretty = CreateOptions(indented: true);

    // A null for a plain value stops the usual read; this slower one, tried only then, keeps those defaults too.
    private static readonly Lazy<JsonSerializerOptions> ValueNulls = new(() => CreateOptions(indented: false, valueNulls: true));

    public static string ToJson<T>(T record, bool pretty = false)
        => JsonSerializer.Serialize(record ?? RecordShape.NewDefault<T>(), pretty ? Pretty : Compact);

    /// <summary>The compact text as UTF-8 bytes, without a byte-order mark (what the save files encrypt).</summary>
    public static byte[] ToUtf8<T>(T record) => JsonSerializer.SerializeToUtf8Bytes(record ?? RecordShape.NewDefault<T>(), Compact);

    /// <summary>A record with its defaults, overwritten by the keys in <paramref name="json"/>. Throws <see cref="JsonException"/> on malformed text.</summary>
    public static T FromJson<T>(string json) where T : new()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Compact) ?? new T();
        }
        catch (JsonException)
        {
            return JsonSerializer.Deserialize<T>(json, ValueNulls.Value) ?? new T();
        }
    }

    /// <summary>The same from UTF-8 bytes (a decrypted save file); a leading byte-order mark is skipped.</summary>
    public static T FromUtf8<T>(ReadOnlySpan<byte> utf8) where T : new()
    {
        try
        {
            return JsonSerializer.Deserialize<T>(utf8, Compact) ?? new T();
        }
        catch (JsonException)
        {
            return JsonSerializer.Deserialize<T>(utf8, ValueNulls.Value) ?? new T();
        }
    }

    public static bool TryFromJson<T>(string json, out T record) where T : new()
    {
        try
        {
            record = FromJson<T>(json);
            return true;
        }
        catch (JsonException)
        {
            record = new T();
            return false;
        }
    }

    private static JsonSerializerOptions CreateOptions(bool indented, bool valueNulls = false)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
            WriteIndented = indented,
            AllowTrailingCommas = true,
            ReadCommentHandling = JsonCommentHandling.Skip,
            NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { info => RecordShape.Apply(info, valueNulls) } },
        };
        options.Converters.Add(new NullFreeListConverterFactory());
        options.MakeReadOnly();
        return options;
    }
}
