using System.Globalization;
using Quillfen.Engine.Data;

/// <summary>
/// The hex tile puzzle's settings store: integer, float, double, text and flag entries by key, kept across runs in
/// the stored settings. Each type keeps its own entries, so an integer and a float under one key do not meet; a
/// missing entry reads as the default the caller gives.
/// </summary>
public static class TilePuzzleSettings
{
    private const string Prefix = "TilePuzzle.";

    public static int GetInt(string key, int defaultValue = 0) => Store.GetInt(Entry("int", key), defaultValue);

    public static void SetInt(string key, int value) => Store.SetInt(Entry("int", key), value);

    public static float GetFloat(string key, float defaultValue) => Store.GetFloat(Entry("float", key), defaultValue);

    public static void SetFloat(string key, float value) => Store.SetFloat(Entry("float", key), value);

    public static string GetString(string key, string defaultValue = "") => Store.GetString(Entry("string", key), defaultValue);

    public static void SetString(string key, string value) => Store.SetString(Entry("string", key), value);

    public static bool GetBool(string key, bool defaultValue = false) => Store.GetInt(Entry("bool", key), defaultValue ? 1 : 0) != 0;

    public static void SetBool(string key, bool value) => Store.SetInt(Entry("bool", key), value ? 1 : 0);

    public static double GetDouble(string key, double defaultValue) => TryGetDouble(key, out double value) ? value : defaultValue;

    /// <summary>Doubles are kept as their round-trip text, since the stored settings hold ints, floats and texts.</summary>
    public static void SetDouble(string key, double value) => Store.SetString(Entry("double", key), value.ToString("R", CultureInfo.InvariantCulture));

    public static bool TryGetDouble(string key, out double value)
    {
        string text = Store.GetString(Entry("double", key), "");
        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Forgets every entry of the puzzle's own; the rest of the game's settings stay.</summary>
    public static void DeleteAll() => Store.DeleteAllStartingWith(Prefix);

    private static StoredSettings Store => StoredSettings.Current;

    private static string Entry(string type, string key) => Prefix + type + "." + key;
}
