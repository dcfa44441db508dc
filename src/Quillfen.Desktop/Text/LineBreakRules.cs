using System.Text;

namespace Quillfen.Desktop.Text;

/// <summary>
/// Where a line may break between two characters: after spaces, hyphens and zero-width spaces, and between the
/// characters of Chinese and Japanese text except before closing punctuation and small kana, after opening
/// punctuation and inside a katakana word. Korean breaks at its spaces, Thai also between the words the system's ICU finds (Thai writes a
/// sentence's words together); a word too long for its line breaks wherever it must.
/// </summary>
internal static class LineBreakRules
{
    private const string NoLineStart = "、。，．・：；？！ー）」』】〕〉》〙〗〟’”｝］｠ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ々〻…‥,.!?:;)]}%";
    private const string NoLineEnd = "（「『【〔〈《〘〖〝‘“｛［｟([{";

    public static bool IsSpace(int cp) => cp is ' ' or '\t' or 0x1680 or >= 0x2000 and <= 0x2006 or >= 0x2008 and <= 0x200A or 0x205F or 0x3000;

    public static bool CanBreakBetween(int before, int after)
    {
        if (IsSpace(after)) return false;
        if (IsSpace(before) || before == 0x200B) return true;
        if (IsBreakingDash(before)) return Rune.IsLetter(new Rune(after));
        if (!IsIdeographic(before) && !IsIdeographic(after)) return false;
        // A katakana word (a loanword: デイリーギフト) stays whole, as Latin words do.
        if (IsKatakana(before) && IsKatakana(after)) return false;
        return !Contains(NoLineStart, after) && !Contains(NoLineEnd, before);
    }

    private static bool IsKatakana(int cp) => cp is >= 0x30A1 and <= 0x30FA or 0x30FC or >= 0x31F0 and <= 0x31FF;

    /// <summary>Thai: a script whose words stand together without spaces, so only a dictionary knows where they part.</summary>
    public static bool WritesWordsTogether(int cp) => cp is >= 0x0E00 and <= 0x0E7F;

    private static bool IsBreakingDash(int cp) => cp is '-' or 0x2010 or 0x2013 or 0x2014;

    /// <summary>Han, kana, CJK punctuation and full-width forms: each character is a word of its own.</summary>
    public static bool IsIdeographic(int cp)
        => cp is >= 0x2E80 and <= 0x2FFF or >= 0x3000 and <= 0x30FF or >= 0x3100 and <= 0x312F
            or >= 0x31F0 and <= 0x31FF or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF
            or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF;

    private static bool Contains(string set, int cp) => cp <= char.MaxValue && set.Contains((char)cp);
}
