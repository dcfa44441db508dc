namespace Quillfen.Engine.Audio;

/// <summary>
/// A sound: a name and a length, and either decoded samples or the name of a recipe the host generates the sound
/// from (tones, noise bursts, a quiet music loop). Silent clips (voice lines without audio) have only a length.
/// </summary>
public sealed class AudioClip
{
    public AudioClip(string name, float length)
    {
        this.name = name ?? "";
        this.length = float.IsFinite(length) && length > 0f ? length : 0f;
    }

    /// <summary>A clip from interleaved samples in [−1, 1]; its length follows from the sample count.</summary>
    public static AudioClip FromSamples(string name, float[] samples, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(samples);
        if (channels < 1 || frequency < 1) throw new ArgumentException("channels and frequency must be positive");
        return new AudioClip(name, samples.Length / (float)channels / frequency)
        {
            samples = samples,
            channels = channels,
            frequency = frequency,
        };
    }

    /// <summary>A clip the host synthesises from a named recipe.</summary>
    public static AudioClip FromRecipe(string name, string recipe, float length)
        => new(name, length) { recipe = recipe };

    public string name { get; }

    /// <summary>Seconds.</summary>
    public float length { get; }

    /// <summary>Interleaved samples, or null for a recipe or silent clip.</summary>
    public float[]? samples { get; private init; }

    public int channels { get; private init; } = 1;

    /// <summary>Samples per second per channel.</summary>
    public int frequency { get; private init; } = 44100;

    /// <summary>The generator recipe's name, or null.</summary>
    public string? recipe { get; private init; }

    public override string ToString() => name;
}
