using System.Globalization;
using System.Text;

namespace Quillfen.Desktop.Text;

/// <summary>The bidirectional character classes the resolver tells apart.</summary>
internal enum BidiClass : byte
{
    Left,
    Right,
    Number,
    Mark,
    Space,
    Neutral,
}

/// <summary>
/// A compact form of the Unicode bidirectional algorithm for one paragraph without explicit embeddings: the base
/// direction from the first strong character, marks take their base's class, numbers run left to right, neutrals
/// between two runs of one direction take it and otherwise the paragraph's. That is what UI strings need; mixed
/// Hebrew/Arabic and Latin lines with numbers come out in reading order.
/// </summary>
internal static class Bidi
{
    public static BidiClass Classify(int codepoint)
    {
        UnicodeCategory category = CharUnicodeInfo.GetUnicodeCategory(codepoint);
        switch (category)
        {
            case UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark:
                return BidiClass.Mark;
            case UnicodeCategory.DecimalDigitNumber:
                return BidiClass.Number;
            case UnicodeCategory.SpaceSeparator:
                return BidiClass.Space;
        }
        bool strong = category is UnicodeCategory.UppercaseLetter or UnicodeCategory.LowercaseLetter
            or UnicodeCategory.TitlecaseLetter or UnicodeCategory.ModifierLetter or UnicodeCategory.OtherLetter
            or UnicodeCategory.SpacingCombiningMark;
        if (IsRightToLeftScript(codepoint)) return strong || category == UnicodeCategory.OtherPunctuation ? BidiClass.Right : BidiClass.Neutral;
        return strong ? BidiClass.Left : BidiClass.Neutral;
    }

    /// <summary>Hebrew, Arabic, Syriac, Thaana, N'Ko and their presentation forms.</summary>
    public static bool IsRightToLeftScript(int cp)
        => cp is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF
            or >= 0x10800 and <= 0x10FFF or >= 0x1E800 and <= 0x1EFFF;

    /// <summary>Classes of every UTF-16 unit of <paramref name="text"/> (both halves of a pair get the pair's class).</summary>
    public static void ClassifyAll(ReadOnlySpan<char> text, Span<BidiClass> classes)
    {
        for (int i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text[i..], out Rune rune, out int used);
            BidiClass c = Classify(rune.Value);
            for (int k = 0; k < used; k++) classes[i + k] = c;
            i += used;
        }
    }

    /// <summary>0 for a left-to-right paragraph, 1 when its first strong character is right to left.</summary>
    public static byte ParagraphLevel(ReadOnlySpan<BidiClass> classes)
    {
        foreach (BidiClass c in classes)
        {
            if (c == BidiClass.Left) return 0;
            if (c == BidiClass.Right) return 1;
        }
        return 0;
    }

    /// <summary>Resolves an embedding level per unit of <paramref name="text"/>: even runs left to right, odd ones right to left.</summary>
    public static void ResolveLevels(ReadOnlySpan<char> text, Span<BidiClass> classes, byte paragraphLevel, Span<byte> levels)
    {
        BidiClass outer = paragraphLevel == 0 ? BidiClass.Left : BidiClass.Right;

        // Marks take the class of what they sit on; numbers after left-to-right text are left-to-right text.
        BidiClass previous = outer;
        BidiClass lastStrong = outer;
        for (int i = 0; i < classes.Length; i++)
        {
            if (classes[i] == BidiClass.Mark) classes[i] = previous;
            if (classes[i] == BidiClass.Number && lastStrong == BidiClass.Left) classes[i] = BidiClass.Left;
            if (classes[i] is BidiClass.Left or BidiClass.Right) lastStrong = classes[i];
            previous = classes[i];
        }

        ResolveBrackets(text, classes, outer);

        // Neutrals between two sides of one direction take it; otherwise the paragraph's.
        for (int i = 0; i < classes.Length;)
        {
            if (!IsNeutral(classes[i]))
            {
                i++;
                continue;
            }
            int end = i;
            while (end < classes.Length && IsNeutral(classes[end])) end++;
            BidiClass before = i == 0 ? outer : Direction(classes[i - 1]);
            BidiClass after = end == classes.Length ? outer : Direction(classes[end]);
            BidiClass resolved = before == after ? before : outer;
            for (int k = i; k < end; k++) classes[k] = resolved;
            i = end;
        }

        for (int i = 0; i < classes.Length; i++)
        {
            BidiClass c = classes[i];
            levels[i] = (byte)(paragraphLevel == 0
                ? c switch { BidiClass.Right => 1, BidiClass.Number => 2, _ => 0 }
                : c switch { BidiClass.Right => 1, _ => 2 });
        }
    }

    private const string Opening = "([{（";
    private const string Closing = ")]}）";

    /// <summary>
    /// A pair of brackets takes one direction: the paragraph's when it encloses text of that direction, the other one
    /// when it encloses only the other and the text before it runs that way too; so "(12)" after Arabic stays whole.
    /// </summary>
    private static void ResolveBrackets(ReadOnlySpan<char> text, Span<BidiClass> classes, BidiClass outer)
    {
        Span<int> open = stackalloc int[64];
        int depth = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int kind = Opening.IndexOf(text[i]);
            if (kind >= 0)
            {
                if (depth == open.Length) return; // nested too deep: leave the rest to the neutral rule
                open[depth++] = i;
                continue;
            }
            kind = Closing.IndexOf(text[i]);
            if (kind < 0) continue;
            int match = depth - 1;
            while (match >= 0 && Opening.IndexOf(text[open[match]]) != kind) match--;
            if (match < 0) continue;
            int start = open[match];
            depth = match;

            bool sameInside = false, otherInside = false;
            for (int k = start + 1; k < i; k++)
            {
                if (classes[k] is BidiClass.Space or BidiClass.Neutral) continue;
                if (Direction(classes[k]) == outer) sameInside = true;
                else otherInside = true;
            }
            if (!sameInside && !otherInside) continue;
            BidiClass resolved = outer;
            if (!sameInside)
            {
                BidiClass before = outer;
                for (int k = start - 1; k >= 0; k--)
                {
                    if (classes[k] is BidiClass.Space or BidiClass.Neutral) continue;
                    before = Direction(classes[k]);
                    break;
                }
                if (before != outer) resolved = before;
            }
            classes[start] = resolved;
            classes[i] = resolved;
        }
    }

    private static bool IsNeutral(BidiClass c) => c is BidiClass.Space or BidiClass.Neutral;

    // Numbers count as right-to-left where they meet neutrals.
    private static BidiClass Direction(BidiClass c) => c == BidiClass.Left ? BidiClass.Left : BidiClass.Right;

    /// <summary>
    /// Visual order of items with the given levels: from the highest level down to the lowest odd one, every run at
    /// that level or above is reversed. <paramref name="order"/> receives item indexes, left to right.
    /// </summary>
    public static void Reorder(ReadOnlySpan<byte> levels, Span<int> order)
    {
        byte highest = 0, lowestOdd = byte.MaxValue;
        for (int i = 0; i < levels.Length; i++)
        {
            order[i] = i;
            highest = Math.Max(highest, levels[i]);
            if ((levels[i] & 1) == 1) lowestOdd = Math.Min(lowestOdd, levels[i]);
        }
        for (int level = highest; level >= lowestOdd && level > 0; level--)
        {
            for (int i = 0; i < levels.Length;)
            {
                if (levels[order[i]] < level)
                {
                    i++;
                    continue;
                }
                int end = i;
                while (end < levels.Length && levels[order[end]] >= level) end++;
                order[i..end].Reverse();
                i = end;
            }
        }
    }
}
