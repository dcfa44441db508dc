using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Quillfen.Engine.Data;

/// <summary>
/// The small persistent key-value store of the current run: ints, floats and strings kept in "settings.json" in the
/// data folder. Changes are written atomically, by the frame saves: off the main thread, once per frame.
/// </summary>
public sealed class StoredSettings : IRuntimeService
{
    public const string FileName = "settings.json";

    private Dictionary<string, JsonElement> _values = new(StringComparer.Ordinal);
    private bool _loaded;

    public void Attach(Runtime runtime) { }

    public static StoredSettings Current => Runtime.Current.Service<StoredSettings>();

    public bool HasKey(string key) => Values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0)
        => Values.TryGetValue(key, out JsonElement e) && e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int v) ? v : fallback;

    public float GetFloat(string key, float fallback = 0f)
        => Values.TryGetValue(key, out JsonElement e) && e.ValueKind == JsonValueKind.Number && e.TryGetSingle(out float v) ? v : fallback;

    public string GetString(string key, string fallback = "")
        => Values.TryGetValue(key, out JsonElement e) && e.ValueKind == JsonValueKind.String ? e.GetString() ?? fallback : fallback;

    public void SetInt(string key, int value) => Set(key, Element(value, static (w, v) => w.WriteNumberValue(v)));

    public void SetFloat(string key, float value) => Set(key, Element(value, static (w, v) => w.WriteNumberValue(v)));

    public void SetString(string key, string value) => Set(key, Element(value ?? "", static (w, v) => w.WriteStringValue(v)));

    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) Save();
    }

    /// <summary>Removes every entry whose key starts with <paramref name="prefix"/>.</summary>
    public void DeleteAllStartingWith(string prefix)
    {
        if (Values.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal)).ToList() is not { Count: > 0 } keys) return;
        foreach (string key in keys) Values.Remove(key);
        Save();
    }

    public void DeleteAll()
    {
        Values.Clear();
        Save();
    }

    private void Set(string key, JsonElement value)
    {
        Values[key] = value;
        Save();
    }

    /// <summary>Writes the store as a frame save: once at the end of a frame that changed it, at once between frames.</summary>
    public void Save()
        => FrameSaves.Current.Save(FileName, Bytes, e => Debug.LogWarning($"[StoredSettings] could not save {FileName}: {e.Message}"));

    private byte[] Bytes()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            foreach ((string key, JsonElement value) in Values)
            {
                writer.WritePropertyName(key);
                value.WriteTo(writer);
            }
            writer.WriteEndObject();
        }
        return buffer.WrittenSpan.ToArray();
    }

    // The values are read and written with the JSON document types only: the serializer's first use would cost the
    // title scene's first frame about 20 ms.
    private static JsonElement Element<T>(T value, Action<Utf8JsonWriter, T> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer)) write(writer, value);
        return JsonElement.Parse(buffer.WrittenSpan);
    }

    private static Dictionary<string, JsonElement> Read(string json)
    {
        var values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        using JsonDocument document = JsonDocument.Parse(json);
        JsonElement root = document.RootElement;
        if (root.ValueKind == JsonValueKind.Null) return values;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException($"the file holds a {root.ValueKind}, not an object");
        foreach (JsonProperty property in root.EnumerateObject()) values[property.Name] = property.Value.Clone();
        return values;
    }

    private Dictionary<string, JsonElement> Values
    {
        get
        {
            if (_loaded) return _values;
            _loaded = true;
            if (!DataFolder.Exists(FileName)) return _values;
            try
            {
                _values = Read(DataFolder.ReadText(FileName));
            }
            catch (JsonException e)
            {
                string aside = $"{FileName}.bad-{DateTime.UtcNow.ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture)}";
                File.Move(DataFolder.PathOf(FileName), DataFolder.PathOf(aside), overwrite: true);
                Debug.LogWarning($"[StoredSettings] {FileName} was unreadable ({e.Message}); kept as {aside}");
            }
            return _values;
        }
    }
}
