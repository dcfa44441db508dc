using System.Globalization;

namespace UTF;

/// <summary>
/// A typed handle on one entry of the tile puzzle's settings store, for an int, a float or a double. For any other
/// value type nothing is stored, and the value is read from the double entry.
/// </summary>
public sealed class StoredValue<T> where T : struct
{
    public readonly string key;
    public readonly T defaultValue;

    /// <summary>Called after every <see cref="ChangeValue"/>.</summary>
    public Action? onValueChanged;

    public StoredValue(string key, T defaultValue)
    {
        this.key = key;
        this.defaultValue = defaultValue;
    }

    /// <summary>The stored value, or <see cref="defaultValue"/> when the key has none.</summary>
    public T GetValue() => defaultValue switch
    {
        int d => (T)(object)TilePuzzleSettings.GetInt(key, d),
        float d => (T)(object)TilePuzzleSettings.GetFloat(key, d),
        double d => (T)(object)TilePuzzleSettings.GetDouble(key, d),
        _ => TilePuzzleSettings.TryGetDouble(key, out double stored) && TryConvert(stored, out T converted) ? converted : defaultValue,
    };

    public void SetValue(T value)
    {
        switch (value)
        {
            case int i: TilePuzzleSettings.SetInt(key, i); break;
            case float f: TilePuzzleSettings.SetFloat(key, f); break;
            case double d: TilePuzzleSettings.SetDouble(key, d); break;
        }
    }

    /// <summary>Stores the value (or the default) plus <paramref name="delta"/>, then tells <see cref="onValueChanged"/>.</summary>
    public void ChangeValue(T delta)
    {
        object? sum = (GetValue(), delta) switch
        {
            (int a, int b) => a + b,
            (float a, float b) => a + b,
            (double a, double b) => a + b,
            _ => null,
        };
        if (sum is T total) SetValue(total);
        onValueChanged?.Invoke();
    }

    private static bool TryConvert(double stored, out T converted)
    {
        try
        {
            converted = (T)Convert.ChangeType(stored, typeof(T), CultureInfo.InvariantCulture);
            return true;
        }
        catch (Exception e) when (e is InvalidCastException or FormatException or OverflowException)
        {
            converted = default;
            return false;
        }
    }
}
