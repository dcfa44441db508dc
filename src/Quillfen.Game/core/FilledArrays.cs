namespace UTF;

/// <summary>Arrays of a fixed length made from shorter, longer or missing ones (saved records, deployment lists).</summary>
internal static class FilledArrays
{
    /// <summary>The array itself when it has the length, else a new one holding the shared part and then <paramref name="fill"/>.</summary>
    public static T[] Resized<T>(T[]? values, int length, T fill)
    {
        if (values != null && values.Length == length) return values;
        var result = new T[length];
        int kept = Math.Min(values?.Length ?? 0, length);
        if (kept > 0) Array.Copy(values!, result, kept);
        Array.Fill(result, fill, kept, length - kept);
        return result;
    }
}
