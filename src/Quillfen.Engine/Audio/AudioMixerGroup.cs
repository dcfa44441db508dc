namespace Quillfen.Engine.Audio;

/// <summary>A bus of the mixer that sources play into; its volume is an exposed parameter in decibels.</summary>
public sealed class AudioMixerGroup
{
    internal AudioMixerGroup(AudioMixer mixer, string name, string? volumeParameter)
    {
        audioMixer = mixer;
        this.name = name;
        this.volumeParameter = volumeParameter;
    }

    public AudioMixer audioMixer { get; }

    public string name { get; }

    /// <summary>The exposed parameter that sets this group's volume, or null when it has none.</summary>
    public string? volumeParameter { get; }

    /// <summary>The linear gain the group applies now (1 at 0 dB, 0 at −80 dB).</summary>
    public float gain => volumeParameter is not null && audioMixer.GetFloat(volumeParameter, out float db)
        ? AudioMixer.DecibelsToLinear(db)
        : 1f;

    public override string ToString() => name;
}
