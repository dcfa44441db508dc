namespace Quillfen.Engine.Audio;

/// <summary>A sound that a one-shot source started; the host plays each <see cref="id"/> once.</summary>
public readonly record struct OneShotVoice(int id, AudioClip clip, float volumeScale, float time);

/// <summary>
/// Plays a clip (and one-shots over it) into a mixer group. Nothing is heard here: the desktop host mirrors
/// <see cref="isPlaying"/>, <see cref="time"/>, <see cref="effectiveVolume"/> and <see cref="oneShots"/>. Headless,
/// playback advances with unscaled time, so a clip stops by itself after its length.
/// </summary>
public sealed class AudioSource : Behaviour
{
    private readonly List<OneShotVoice> _oneShots = new();
    private AudioClip? _clip;
    private float _volume = 1f;
    private float _time;
    private bool _playing;
    private bool _paused;
    private int _startFrame = -1;

    /// <summary>Swapping the clip ends the one that plays (one-shots go on); call Play to start the new one.</summary>
    public AudioClip? clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            _clip = value;
            _playing = false;
            _time = 0f;
        }
    }

    public bool loop { get; set; }

    /// <summary>A muted source keeps playing silently.</summary>
    public bool mute { get; set; }

    /// <summary>Starts the clip whenever the source becomes enabled.</summary>
    public bool playOnEnable { get; set; }

    public AudioMixerGroup? outputGroup { get; set; }

    /// <summary>0 to 1.</summary>
    public float volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>The clip's playback position in seconds.</summary>
    public float time
    {
        get => _time;
        set => _time = clip is null || !float.IsFinite(value) ? 0f : Math.Clamp(value, 0f, clip.length);
    }

    /// <summary>
    /// True while the clip or a one-shot sounds: false once it ended, after Stop and between Pause and UnPause;
    /// still true while every sound is held by the global pause.
    /// </summary>
    public bool isPlaying => !_paused && (_playing || _oneShots.Count > 0);

    /// <summary>True between Pause and UnPause.</summary>
    public bool isPaused => _paused;

    /// <summary>Changes with every (re)start of the clip, so a host can tell a restart from playing on.</summary>
    public int playbackId { get; private set; }

    /// <summary>The volume a player outputs: silent when muted, scaled by the output group's mixer volume.</summary>
    public float effectiveVolume => mute ? 0f : _volume * (outputGroup?.gain ?? 1f);

    /// <summary>One-shots still sounding, oldest first.</summary>
    public IReadOnlyList<OneShotVoice> oneShots => _oneShots;

    private AudioSystem System => Runtime.Current.Service<AudioSystem>();

    /// <summary>Starts the clip from the beginning.</summary>
    public void Play()
    {
        if (!CanPlay(clip, "Play")) return;
        _time = 0f;
        _playing = true;
        _paused = false;
        _startFrame = Time.FrameCount;
        playbackId++;
    }

    /// <summary>Plays a clip once over whatever the source plays, at volume × <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? shot, float volumeScale = 1f)
    {
        if (!CanPlay(shot, "PlayOneShot")) return;
        _oneShots.Add(new OneShotVoice(System.NextVoiceId(), shot!, Math.Max(0f, volumeScale), 0f));
        _startFrame = Time.FrameCount;
    }

    private bool CanPlay(AudioClip? sound, string what)
    {
        if (sound is null) Debug.LogWarning($"[AudioSource] {name}: {what} without a clip");
        else if (!isActiveAndEnabled) Debug.LogWarning($"[AudioSource] {name} is not active; {what} ignored");
        else return true;
        return false;
    }

    /// <summary>Holds the clip and the one-shots where they are.</summary>
    public void Pause() => _paused = _playing || _oneShots.Count > 0;

    public void UnPause() => _paused = false;

    /// <summary>Ends the clip and every one-shot; the position goes back to 0.</summary>
    public void Stop()
    {
        _playing = false;
        _paused = false;
        _time = 0f;
        _oneShots.Clear();
    }

    protected override void OnEnable()
    {
        System.Register(this);
        if (playOnEnable && clip is not null) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        System.Unregister(this);
    }

    /// <summary>Moves playback on by <paramref name="seconds"/> (not in the frame it started).</summary>
    internal void Advance(float seconds)
    {
        if (_paused || _startFrame == Time.FrameCount) return;
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            OneShotVoice v = _oneShots[i];
            float t = v.time + seconds;
            if (t >= v.clip.length) _oneShots.RemoveAt(i);
            else _oneShots[i] = v with { time = t };
        }
        if (!_playing || clip is null) return;
        _time += seconds;
        if (_time < clip.length) return;
        if (loop && clip.length > 0f) _time %= clip.length;
        else
        {
            _playing = false;
            _time = 0f;
        }
    }

    protected internal override void CopyFrom(Component source, CloneMap map)
    {
        var s = (AudioSource)source;
        _clip = s._clip;
        loop = s.loop;
        mute = s.mute;
        playOnEnable = s.playOnEnable;
        outputGroup = s.outputGroup;
        _volume = s._volume;
    }
}
