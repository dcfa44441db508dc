using System.Globalization;
using System.Text.Json;

namespace Quillfen.Engine.Data;

/// <summary>
/// A forgiving read-only view of an arbitrary JSON reply: indexing a missing key or index gives an empty node, and
/// the As* accessors fall back instead of throwing, so reading a reply that lacks a field cannot crash the caller.
/// </summary>
public readonly struct JsonTree
{
    private readonly JsonElement _element;

    private JsonTree(JsonElement element) => _element = element;

    /// <summary>Parses a reply; throws <see cref="JsonException"/> when it is not JSON.</summary>
    public static JsonTree Parse(string json)
    {
        using JsonDocument doc = JsonDocument.Parse(json, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
        return new JsonTree(doc.RootElement.Clone());
    }

    public static bool TryParse(string? json, out JsonTree tree)
    {
        tree = default;
        if (string.IsNullOrWhiteSpace(json)) return false;
        try
        {
            tree = Parse(json);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    /// <summary>False for a missing key or index (and for a default tree).</summary>
    public bool Exists => _element.ValueKind != JsonValueKind.Undefined;

    public bool IsNull => _element.ValueKind is JsonValueKind.Null or JsonValueKind.Undefined;

    public bool IsObject => _element.ValueKind == JsonValueKind.Object;

    public bool IsArray => _element.ValueKind == JsonValueKind.Array;

    public JsonTree this[string key]
        => _element.ValueKind == JsonValueKind.Object && _element.TryGetProperty(key, out JsonElement e) ? new JsonTree(e) : default;

    public JsonTree this[int index]
        => _element.ValueKind == JsonValueKind.Array && index >= 0 && index < _element.GetArrayLength() ? new JsonTree(_element[index]) : default;

    /// <summary>Elements of an array, or members of an object; 0 for anything else.</summary>
    public int Count => _element.ValueKind switch
    {
        JsonValueKind.Array => _element.GetArrayLength(),
        JsonValueKind.Object => _element.EnumerateObject().Count(),
        _ => 0,
    };

    public IEnumerable<JsonTree> Items
        => _element.ValueKind == JsonValueKind.Array ? _element.EnumerateArray().Select(e => new JsonTree(e)) : [];

    public IEnumerable<KeyValuePair<string, JsonTree>> Members
        => _element.ValueKind == JsonValueKind.Object
            ? _element.EnumerateObject().Select(p => new KeyValuePair<string, JsonTree>(p.Name, new JsonTree(p.Value)))
            : [];

    /// <summary>The text of a string, the literal of a number or boolean, <paramref name="fallback"/> otherwise.</summary>
    public string AsString(string fallback = "") => _element.ValueKind switch
    {
        JsonValueKind.String => _element.GetString() ?? fallback,
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => _element.GetRawText(),
        _ => fallback,
    };

    /// <summary>A number, or a string holding one (replies often quote numbers).</summary>
    public int AsInt(int fallback = 0)
    {
        if (_element.ValueKind == JsonValueKind.Number && _element.TryGetInt32(out int v)) return v;
        return _element.ValueKind == JsonValueKind.String && int.TryParse(_element.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out v) ? v : fallback;
    }

    public long AsLong(long fallback = 0)
    {
        if (_element.ValueKind == JsonValueKind.Number && _element.TryGetInt64(out long v)) return v;
        return _element.ValueKind == JsonValueKind.String && long.TryParse(_element.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out v) ? v : fallback;
    }

    public double AsDouble(double fallback = 0)
    {
        if (_element.ValueKind == JsonValueKind.Number && _element.TryGetDouble(out double v)) return v;
        return _element.ValueKind == JsonValueKind.String && double.TryParse(_element.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out v) ? v : fallback;
    }

    public float AsFloat(float fallback = 0f) => (float)AsDouble(fallback);

    /// <summary>true/false, or the strings "true"/"false" in any case.</summary>
    public bool AsBool(bool fallback = false) => _element.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        JsonValueKind.String when bool.TryParse(_element.GetString(), out bool b) => b,
        _ => fallback,
    };

    /// <summary>The node's JSON text ("" for a missing node).</summary>
    public override string ToString() => Exists ? _element.GetRawText() : "";
}
