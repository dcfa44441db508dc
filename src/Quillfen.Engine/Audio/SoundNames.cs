using System.Text;

namespace Quillfen.Engine.Audio;

/// <summary>
/// Names of the generated sounds, which no file holds: the host synthesises them from the name. Scene files and
/// <c>Resources.Load&lt;AudioClip&gt;</c> use these names wherever a clip is asked for.
/// <list type="bullet">
/// <item>"sfx/NAME", NAME one of <see cref="Effects"/>: a short effect.</item>
/// <item>"music/loop": the quiet background loop.</item>
/// <item>"voice/LINE": a silent voice line lasting as long as LINE takes to read.</item>
/// </list>
/// </summary>
/// <remarks>
/// Effects and music get a nominal length per family (<see cref="EffectSeconds"/>, <see cref="MusicSeconds"/>):
/// the desktop host plays the synthesised sound for its own length, and gives clips that length by registering its
/// own clip loader over this one. A voice line's length follows its text; LINE is taken as the text itself, so a
/// text key is timed by its spelling until a host that can look keys up loads it.
/// </remarks>
public static class SoundNames
{
    public const string EffectPrefix = "sfx/";
    public const string MusicLoop = "music/loop";
    public const string VoicePrefix = "voice/";

    /// <summary>Nominal: the effects are short tones and bursts of well under a second.</summary>
    public const float EffectSeconds = 0.5f;

    /// <summary>Nominal: eight bars of the loop.</summary>
    public const float MusicSeconds = 24f;

    /// <summary>The effects the host synthesises.</summary>
    public static IReadOnlyList<string> Effects { get; } = ["click", "collect", "coin", "success", "fail", "whoosh", "unlock"];

    /// <summary>The clip a generated sound name stands for (effects and music by recipe, voice lines silent), or null for any other name.</summary>
    public static AudioClip? Clip(string name)
    {
        if (name == MusicLoop) return AudioClip.FromRecipe(name, name, MusicSeconds);
        if (name.StartsWith(EffectPrefix, StringComparison.Ordinal) && Effects.Contains(name[EffectPrefix.Length..]))
            return AudioClip.FromRecipe(name, name, EffectSeconds);
        if (name.StartsWith(VoicePrefix, StringComparison.Ordinal) && name.Length > VoicePrefix.Length)
            return new AudioClip(name, VoiceSeconds(name[VoicePrefix.Length..]));
        return null;
    }

    /// <summary>How long a voice line of <paramref name="text"/> lasts: about the time it takes to read, 1 to 30 seconds.</summary>
    public static float VoiceSeconds(string text)
    {
        float weight = 0f;
        foreach (Rune rune in text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune)) continue;
            weight += SaysAWord(rune.Value) ? 2.5f : 1f;
        }
        return Math.Clamp(0.5f + 0.065f * weight, 1f, 30f);
    }

    // A Han or kana character (with CJK punctuation and full-width forms), or a Hangul syllable, says as much as a short word.
    private static bool SaysAWord(int cp)
        => cp is >= 0x2E80 and <= 0x2FFF or >= 0x3000 and <= 0x30FF or >= 0x3100 and <= 0x312F
            or >= 0x31F0 and <= 0x31FF or >= 0x3400 and <= 0x4DBF or >= 0x4E00 and <= 0x9FFF
            or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000 and <= 0x3FFFF
            or >= 0xAC00 and <= 0xD7A3;
}
