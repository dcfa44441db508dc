namespace Quillfen.Desktop.Sound;

/// <summary>
/// The few building blocks the sounds are made of, writing into float buffers at <see cref="PcmClip.SampleRate"/>:
/// tones with an envelope and an optional pitch glide, filtered noise, and the finishing steps (peak level, edge
/// fades). Deterministic: the same recipe always gives the same samples.
/// </summary>
internal static class Synth
{
    public const float Rate = PcmClip.SampleRate;

    public enum Wave
    {
        Sine,
        Triangle,
        // Odd harmonics on a sine: a soft square, brighter for coins and chimes.
        Bell,
    }

    public static float[] Buffer(float seconds) => new float[(int)MathF.Ceiling(seconds * Rate)];

    public static float Note(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);

    /// <summary>
    /// Adds a tone at <paramref name="start"/> seconds: frequency gliding from <paramref name="from"/> to
    /// <paramref name="to"/>, a linear attack, an exponential decay with time constant <paramref name="decay"/> and a
    /// few milliseconds' release at its end.
    /// With <paramref name="wrap"/> a tone running past the end continues at the start (seamless loops).
    /// </summary>
    public static void Tone(float[] into, float start, float seconds, float from, float to, float gain,
        Wave wave = Wave.Sine, float attack = 0.004f, float decay = 0.1f, bool wrap = false)
    {
        int first = (int)(start * Rate);
        int count = (int)(seconds * Rate);
        int attackSamples = Math.Max(1, (int)(attack * Rate));
        // A short release at the end: a tone cut off while still sounding would click.
        int releaseSamples = Math.Max(1, Math.Min(count / 4, (int)(0.006f * Rate)));
        float fall = MathF.Exp(-1f / (decay * Rate));
        float level = 1f;
        double phase = 0;
        for (int n = 0; n < count; n++)
        {
            int i = first + n;
            if (i >= into.Length)
            {
                if (!wrap) break;
                i %= into.Length;
            }
            float frequency = from + (to - from) * (n / (float)count);
            phase += frequency / Rate;
            float envelope = n < attackSamples ? level * n / attackSamples : level;
            if (count - n < releaseSamples) envelope *= (count - n) / (float)releaseSamples;
            into[i] += gain * envelope * Shape(wave, phase);
            level *= fall;
        }
    }

    private static float Shape(Wave wave, double phase)
    {
        float x = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Wave.Triangle => 4f * MathF.Abs(x - 0.5f) - 1f,
            Wave.Bell => MathF.Sin(2f * MathF.PI * x) + MathF.Sin(6f * MathF.PI * x) / 3f + MathF.Sin(10f * MathF.PI * x) / 5f,
            _ => MathF.Sin(2f * MathF.PI * x),
        };
    }

    /// <summary>
    /// Adds noise through a band-pass whose centre moves from <paramref name="fromHz"/> to <paramref name="toHz"/>,
    /// shaped by <paramref name="envelope"/> (0 to 1 over the sound's time).
    /// </summary>
    public static void Noise(float[] into, float start, float seconds, float fromHz, float toHz, float gain,
        Func<float, float> envelope, uint seed = 1, float resonance = 0.35f)
    {
        int first = (int)(start * Rate);
        int count = (int)(seconds * Rate);
        uint state = seed | 1;
        float low = 0f, band = 0f;
        for (int n = 0; n < count && first + n < into.Length; n++)
        {
            // xorshift: a fixed noise, the same every run.
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            float white = state / (float)uint.MaxValue * 2f - 1f;

            float progress = n / (float)count;
            float centre = fromHz + (toHz - fromHz) * progress;
            float f = 2f * MathF.Sin(MathF.PI * MathF.Min(centre, Rate / 6f) / Rate);
            low += f * band;
            float high = white - low - resonance * band;
            band += f * high;
            into[first + n] += gain * envelope(progress) * band;
        }
    }

    /// <summary>Fades the first and last milliseconds so nothing clicks, then scales to the given peak.</summary>
    public static float[] Finish(float[] samples, float peak, float fadeSeconds = 0.003f)
    {
        int fade = Math.Min(samples.Length / 2, (int)(fadeSeconds * Rate));
        for (int i = 0; i < fade; i++)
        {
            float g = i / (float)fade;
            samples[i] *= g;
            samples[^(i + 1)] *= g;
        }
        Level(samples, peak);
        return samples;
    }

    public static void Level(float[] samples, float peak)
    {
        float max = 0f;
        foreach (float s in samples) max = MathF.Max(max, MathF.Abs(s));
        if (max <= 0f) return;
        float scale = peak / max;
        for (int i = 0; i < samples.Length; i++) samples[i] *= scale;
    }
}
