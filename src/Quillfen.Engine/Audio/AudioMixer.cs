namespace Quillfen.Engine.Audio;

/// <summary>
/// Groups that sources play into and the exposed parameters that set their volumes in decibels. −80 dB is
/// silence; values are kept within [−80, 20], so a volume of 0 (−∞ dB) is stored as −80.
/// </summary>
public sealed class AudioMixer
{
    public const float SilenceDb = -80f;
    public const float MaxDb = 20f;
    public const string MusicGroup = "Music";
    public const string SfxGroup = "SFX";

    private readonly List<AudioMixerGroup> _groups = new();
    private readonly Dictionary<string, float> _parameters = new();

    public AudioMixer(string name) => this.name = name;

    /// <summary>The game's mixer: the groups "Music" and "SFX", each with an exposed volume of the same name at 0 dB.</summary>
    public static AudioMixer CreateDefault()
    {
        var mixer = new AudioMixer("Base Audio Mixer");
        mixer.AddGroup(MusicGroup, MusicGroup);
        mixer.AddGroup(SfxGroup, SfxGroup);
        return mixer;
    }

    public string name { get; }

    public IReadOnlyList<AudioMixerGroup> groups => _groups;

    /// <summary>Adds a group, optionally with an exposed volume parameter that starts at 0 dB.</summary>
    public AudioMixerGroup AddGroup(string groupName, string? volumeParameter = null)
    {
        var group = new AudioMixerGroup(this, groupName, volumeParameter);
        _groups.Add(group);
        if (volumeParameter is not null) _parameters.TryAdd(volumeParameter, 0f);
        return group;
    }

    /// <summary>The groups whose name contains <paramref name="subPath"/> (all of them for an empty text), in order.</summary>
    public AudioMixerGroup[] FindMatchingGroups(string subPath)
        => _groups.Where(g => string.IsNullOrEmpty(subPath) || g.name.Contains(subPath, StringComparison.Ordinal)).ToArray();

    /// <summary>Sets an exposed parameter in decibels; false (and a warning) when no such parameter is exposed.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        if (!_parameters.ContainsKey(parameter))
        {
            Debug.LogWarning($"[AudioMixer] {name} exposes no parameter \"{parameter}\"");
            return false;
        }
        _parameters[parameter] = float.IsNaN(decibels) ? SilenceDb : Math.Clamp(decibels, SilenceDb, MaxDb);
        return true;
    }

    public bool GetFloat(string parameter, out float decibels) => _parameters.TryGetValue(parameter, out decibels);

    /// <summary>20·log10(volume), with 0 and below giving −80 dB instead of −∞.</summary>
    public static float LinearToDecibels(float volume)
        => volume > 0f ? MathF.Max(SilenceDb, 20f * MathF.Log10(volume)) : SilenceDb;

    /// <summary>The linear gain of a level in decibels; −80 and below are silent.</summary>
    public static float DecibelsToLinear(float decibels) => decibels <= SilenceDb ? 0f : MathF.Pow(10f, decibels / 20f);

    public override string ToString() => name;
}
