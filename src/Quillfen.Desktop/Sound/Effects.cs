/*
 * Makes short sound effects by mixing tones and noise bursts into a sample buffer and finishing it
 * to a peak level. The table maps a name to a function, so nothing is computed until a caller
 * invokes one, and each call fills a new buffer. In the layered recipes, the last tone's start and
 * length add up to the buffer's length.
 */
using System.Collections.Frozen;
using static Quillfen.Desktop.Sound.Synth;

namespace Quillfen.Desktop.Sound;

/// <summary>The recipes of the sound effects: short tones and noise bursts, each finished to a common peak level.</summary>
internal static class Effects
{
    /// <summary>
    /// Click and Whoosh scale this down, to 0.56 and 0.595.
    /// </summary>
    private const float Peak = 0.7f;

    /// <summary>
    /// Keys are matched by exact case.
    /// </summary>
    public static readonly FrozenDictionary<string, Func<float[]>> Recipes = new Dictionary<string, Func<float[]>>
    {
        ["click"] = Click,
        ["collect"] = Collect,
        ["coin"] = Coin,
        ["success"] = Success,
        ["fail"] = Fail,
        ["whoosh"] = Whoosh,
        ["unlock"] = Unlock,
    }.ToFrozenDictionary();

    private static float[] Click()
    {
        float[] s = Buffer(0.06f);
        Tone(s, 0f, 0.06f, 1600f, 1200f, 1f, decay: 0.008f, attack: 0.0005f);
        // A falling burst over the first 12 ms gives the tone its hard edge.
        Noise(s, 0f, 0.012f, 4000f, 3000f, 0.8f, p => 1f - p, seed: 7);
        return Finish(s, Peak * 0.8f, fadeSeconds: 0.0005f);
    }

    private static float[] Collect()
    {
        float[] s = Buffer(0.34f);
        Tone(s, 0f, 0.2f, Note(88), Note(88), 1f, Wave.Triangle, decay: 0.07f);
        // Enters while the first tone still sounds, and ends with the buffer: 0.07 + 0.27 = 0.34.
        Tone(s, 0.07f, 0.27f, Note(95), Note(95), 1f, Wave.Triangle, decay: 0.09f);
        Tone(s, 0.07f, 0.27f, Note(107), Note(107), 0.25f, decay: 0.06f);
        return Finish(s, Peak);
    }

    private static float[] Coin()
    {
        float[] s = Buffer(0.46f);
        Tone(s, 0f, 0.09f, Note(83), Note(83), 0.8f, Wave.Bell, decay: 0.05f);
        Tone(s, 0.08f, 0.38f, Note(88), Note(88), 1f, Wave.Bell, decay: 0.13f);
        return Finish(s, Peak);
    }

    private static float[] Success()
    {
        float[] s = Buffer(0.95f);
        int[] arpeggio = [72, 76, 79, 84];
        for (int i = 0; i < arpeggio.Length; i++)
        {
            bool last = i == arpeggio.Length - 1;
            float start = i * 0.09f;
            // Starts are 0, 0.09, 0.18 and 0.27; each tone runs to the buffer's end, the last one
            // louder and slower to decay.
            Tone(s, start, 0.95f - start, Note(arpeggio[i]), Note(arpeggio[i]), last ? 1f : 0.7f, Wave.Triangle, decay: last ? 0.3f : 0.12f);
        }
        // Starts with the last arpeggio tone, so it must move if the 0.09 step changes.
        Tone(s, 0.27f, 0.68f, Note(96), Note(96), 0.15f, decay: 0.2f);
        return Finish(s, Peak);
    }

    private static float[] Fail()
    {
        float[] s = Buffer(0.62f);
        Tone(s, 0f, 0.22f, Note(67), Note(67), 1f, Wave.Triangle, decay: 0.12f);
        // The only tone here given two different notes; it starts 0.02 before the first one ends.
        Tone(s, 0.2f, 0.42f, Note(63), Note(60), 1f, Wave.Triangle, decay: 0.18f);
        return Finish(s, Peak);
    }

    private static float[] Whoosh()
    {
        float[] s = Buffer(0.5f);
        // The squared sine is 0 at both ends and 1 halfway, so the noise swells and dies without a
        // step.
        Noise(s, 0f, 0.5f, 350f, 2600f, 1f, p => MathF.Sin(MathF.PI * p) * MathF.Sin(MathF.PI * p), seed: 11, resonance: 0.6f);
        return Finish(s, Peak * 0.85f);
    }

    private static float[] Unlock()
    {
        float[] s = Buffer(0.52f);
        Noise(s, 0f, 0.015f, 3200f, 2800f, 1f, p => 1f - p, seed: 3);
        Noise(s, 0.11f, 0.03f, 1400f, 1000f, 1f, p => 1f - p, seed: 5);
        // Shares its start with the second burst and ends at 0.19, just where the bell begins.
        Tone(s, 0.11f, 0.08f, 190f, 150f, 0.8f, decay: 0.025f);
        Tone(s, 0.19f, 0.33f, Note(91), Note(91), 0.5f, Wave.Bell, decay: 0.11f);
        return Finish(s, Peak);
    }
}
