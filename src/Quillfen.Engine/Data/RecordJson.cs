using System.Text;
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
    /// <summary>The serializer's view of the format, for what <see cref="RecordCodec"/> leaves to it.</summary>
    internal static JsonSerializerOptions SerializerOptions { get; } = CreateOptions(valueNulls: false);

    /// <summary>
    /// The same for reading, where a null for a plain value (number, flag, enum, struct) keeps its default too; that
    /// reads such members through a box, which only the rare shapes the serializer is left with pay.
    /// </summary>
    internal static JsonSerializerOptions ReadOptions => ValueNulls.Value;

    private static readonly Lazy<JsonSerializerOptions> ValueNulls = new(() => CreateOptions(valueNulls: true));

    public static string ToJson<T>(T record, bool pretty = false) => Encoding.UTF8.GetString(Write(record, pretty));

    /// <summary>The compact text as UTF-8 bytes, without a byte-order mark (what the save files encrypt).</summary>
    public static byte[] ToUtf8<T>(T record) => Write(record, pretty: false);

    /// <summary>A record with its defaults, overwritten by the keys in <paramref name="json"/>. Throws <see cref="JsonException"/> on malformed text.</summary>
    public static T FromJson<T>(string json) where T : new() => FromUtf8<T>(Encoding.UTF8.GetBytes(json));

    /// <summary>The same from UTF-8 bytes (a decrypted save file); a leading byte-order mark is skipped.</summary>
    public static T FromUtf8<T>(ReadOnlySpan<byte> utf8) where T : new() => RecordCodec.Read(utf8, typeof(T)) is T record ? record : new T();

    private static byte[] Write<T>(T record, bool pretty) => RecordCodec.Write(record ?? RecordShape.NewDefault<T>()!, typeof(T), pretty);

    /// <summary>
    /// Works out how records of these types are written and read ahead of their first save or load; safe on any
    /// thread (a host can do it on a worker while its window opens).
    /// </summary>
    public static void Prepare(params ReadOnlySpan<Type> recordTypes)
    {
        foreach (Type type in recordTypes) RecordCodec.Prepare(type);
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

    private static JsonSerializerOptions CreateOptions(bool valueNulls)
    {
        var options = new JsonSerializerOptions
        {
            IncludeFields = true,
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
