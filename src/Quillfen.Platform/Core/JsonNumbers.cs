using System.Globalization;
using System.Text.Json;

namespace Quillfen.Platform;

/// <summary>
/// Writes whole and fractional numbers so that they read back as the kind they were: 2.0 stays a double, 2 a long.
/// </summary>
internal static class JsonNumbers
{
    public static void Write(Utf8JsonWriter writer, double value)
    {
        if (!double.IsFinite(value)) throw new ArgumentException($"{value} cannot be stored; numbers must be finite");
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        if (text.IndexOfAny(['.', 'E', 'e']) < 0) text += ".0";
        writer.WriteRawValue(text, skipInputValidation: true);
    }

    /// <summary>A JSON number as a long when it is written without a fraction or exponent, else as a double.</summary>
    public static object Read(JsonElement number)
    {
        string raw = number.GetRawText();
        if (raw.IndexOfAny(['.', 'E', 'e']) < 0 && number.TryGetInt64(out long whole)) return whole;
        return number.GetDouble();
    }
}
