using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillfen.Engine.Data;

/// <summary>
/// Saved records to and from JSON by field name: reading starts from a record with its defaults and overwrites
/// only the keys the text holds; unknown keys are ignored; fields are written in declaration order, enums as
/// integers.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
        DefaultIgnoreCondition = JsonIgnoreCondition.Never,
    };

    private static readonly JsonSerializerOptions Pretty = new(Options) { WriteIndented = true };

    public static string ToJson<T>(T record, bool pretty = false) => JsonSerializer.Serialize(record, pretty ? Pretty : Options);

    /// <summary>A record with its defaults, overwritten by the keys in <paramref name="json"/>. Throws on malformed text.</summary>
    public static T FromJson<T>(string json) where T : new() => JsonSerializer.Deserialize<T>(json, Options) ?? new T();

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
}
