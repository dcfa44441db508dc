namespace Quillfen.Desktop.Sound;

/// <summary>
/// A synthesised sound: mono, 16-bit PCM at <see cref="SampleRate"/>. A silent clip (a voice line) carries no
/// samples, only its length: play nothing for it, but let it last.
/// </summary>
public sealed class PcmClip(string name, short[] samples, float length, bool loop = false)
{
    public const int SampleRate = 44100;
    public const int Channels = 1;

    public string Name { get; } = name;
    public short[] Samples { get; } = samples;

    /// <summary>Length in seconds.</summary>
    public float Length { get; } = length;

    /// <summary>Made to repeat seamlessly (music).</summary>
    public bool Loop { get; } = loop;

    public bool IsSilent => Samples.Length == 0;

    public static PcmClip FromSamples(string name, float[] samples, bool loop = false)
        => new(name, ToPcm(samples), samples.Length / (float)SampleRate, loop);

    /// <summary>Float samples (−1 to 1, clipped beyond) as 16-bit PCM.</summary>
    public static short[] ToPcm(float[] samples)
    {
        var pcm = new short[samples.Length];
        for (int i = 0; i < samples.Length; i++) pcm[i] = (short)MathF.Round(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        return pcm;
    }

    public static PcmClip Silent(string name, float seconds) => new(name, [], seconds);
}
