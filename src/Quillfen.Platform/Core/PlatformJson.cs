using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Quillfen.Engine.Data;

namespace Quillfen.Platform;

/// <summary>
/// The stand-ins' own files (boards, achievements, queued pushes): plain JSON of fields and properties, maps and
/// dates included; a null in the text keeps the member's default, so a null list reads as the empty one. Not the
/// game's save format, which has rules of its own.
/// </summary>
internal static class PlatformJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NullKeepsDefault.Apply } },
    };

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static string ToJson(object value) => JsonSerializer.Serialize(value, value.GetType(), Options);

    /// <summary>Throws <see cref="JsonException"/> on malformed text.</summary>
    public static T FromJson<T>(string json) where T : new() => JsonSerializer.Deserialize<T>(json, Options) ?? new T();
}
