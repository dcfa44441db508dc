namespace Quillfen.Engine.Audio;

/// <summary>
/// The run's audio state: the game's mixer, the enabled sources (for the host to mirror) and the global pause.
/// Playback positions advance after Update with unscaled time, so the game's time scale does not slow sound.
/// </summary>
public sealed class AudioSystem : IRuntimeService
{
    private readonly List<AudioSource> _sources = new();
    private Runtime _runtime = null!;
    private int _voiceIds;

    public AudioMixer Mixer { get; } = AudioMixer.CreateDefault();

    /// <summary>Holds every source where it is (the app went to the background, a full-screen ad shows).</summary>
    public bool Paused { get; set; }

    /// <summary>Enabled sources in the order they were enabled.</summary>
    public IReadOnlyList<AudioSource> Sources => _sources;

    public void Attach(Runtime runtime)
    {
        _runtime = runtime;
        runtime.AddHook(FramePhase.Animation, Advance);
    }

    internal void Register(AudioSource source)
    {
        if (!_sources.Contains(source)) _sources.Add(source);
    }

    internal void Unregister(AudioSource source) => _sources.Remove(source);

    internal int NextVoiceId() => ++_voiceIds;

    private void Advance()
    {
        if (Paused) return;
        float dt = _runtime.Clock.UnscaledDeltaTime;
        for (int i = 0; i < _sources.Count; i++) _sources[i].Advance(dt);
    }
}
