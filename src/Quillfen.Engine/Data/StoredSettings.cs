using System.Globalization;
using System.Text.Json;

namespace Quillfen.Engine.Data;

/// <summary>
/// The small persistent key-value store of the current run: ints, floats and strings kept in "settings.json" in the
/// data folder. Changes are written at once, atomically.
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

    public void SetInt(string key, int value) => Set(key, JsonSerializer.SerializeToElement(value));

    public void SetFloat(string key, float value) => Set(key, JsonSerializer.SerializeToElement(value));

    public void SetString(string key, string value) => Set(key, JsonSerializer.SerializeToElement(value ?? ""));

    public void DeleteKey(string key)
    {
        if (Values.Remove(key)) Save();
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

    public void Save() => DataFolder.WriteText(FileName, JsonSerializer.Serialize(Values));

    private Dictionary<string, JsonElement> Values
    {
        get
        {
            if (_loaded) return _values;
            _loaded = true;
            if (!DataFolder.Exists(FileName)) return _values;
            try
            {
                _values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(DataFolder.ReadText(FileName)) ?? _values;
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
