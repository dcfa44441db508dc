namespace Zarvo_Plim;

/// <summary>
/// Reads the game web service's plain-text replies: records split on "|---|---|", fields on "|--|--|", on the
/// whole separators, keeping empty fields; an empty record (as after a trailing separator) is skipped.
/// </summary>
public static class WebReply
{
    public const string RecordSeparator = "|---|---|";
    public const string FieldSeparator = QFUserProfileData.FieldSeparator;

    public static List<string> Records(string body)
    {
        var records = new List<string>();
        foreach (string record in body.Split(RecordSeparator)) if (record.Length > 0) records.Add(record);
        return records;
    }

    public static string[] Fields(string record) => record.Split(FieldSeparator);

    /// <summary>The integer of a field, or false when it is missing or not a whole number.</summary>
    public static bool Int(string[] fields, int index, out int value)
    {
        value = 0;
        return index < fields.Length && int.TryParse(fields[index], System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture, out value);
    }
}
