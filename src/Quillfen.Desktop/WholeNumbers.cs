namespace Quillfen.Desktop;

/// <summary>
/// Whole numbers of the command line and of the window file, which are read before the window opens: by hand,
/// because a number parse through the culture's rules loads the culture tables first, several milliseconds the
/// window would wait for (a worker loads them while it opens).
/// </summary>
public static class WholeNumbers
{
    /// <summary>ASCII digits, after a '-' when <paramref name="signed"/>; false for anything else or out of range.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, bool signed, out int value)
    {
        value = 0;
        bool negative = signed && text.StartsWith("-");
        ReadOnlySpan<char> digits = negative ? text[1..] : text;
        if (digits.IsEmpty) return false;
        long number = 0;
        foreach (char c in digits)
        {
            if (!char.IsAsciiDigit(c)) return false;
            number = number * 10 + (c - '0');
            if (number > (long)int.MaxValue + 1) return false;
        }
        number = negative ? -number : number;
        if (number > int.MaxValue) return false;
        value = (int)number;
        return true;
    }
}
