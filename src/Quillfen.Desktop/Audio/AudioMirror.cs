/*
 * Keeps Raylib's playing sounds in step with the engine's audio sources by comparing each source
 * with what was last sent to the device. Open creates the mirror, Sync runs once a frame, and
 * Dispose releases everything before closing the device. Sync first updates a Voice per source,
 * then drops voices whose source was not listed, and last clears finished one-shots, which relies
 * on the voice table being current. Loaded clips are cached until Dispose, while voices rent
 * aliases from them and hand them back.
 */
using Quillfen.Desktop.Sound;
using Quillfen.Engine;
using Quillfen.Engine.Audio;
using Raylib_cs;
using RayMusic = Raylib_cs.Music;
using RaySound = Raylib_cs.Sound;

namespace Quillfen.Desktop.Audio;

/// <summary>
/// Plays what the engine's audio sources say they play, once per frame after the engine's step: a (re)start of a
/// source's clip (its <see cref="AudioSource.playbackId"/> changed) starts it, looping clips as seamless streams;
/// every new one-shot plays once; pause (the source's or the whole game's) holds them; the effective volume (the
/// source's volume times its mixer group's decibel level) follows every frame; a stopped, disabled or destroyed
/// source goes quiet. Clips resolve by recipe or name through the <see cref="SoundBank"/>, or from their samples.
/// Without an audio device the game runs muted: that is logged once and nothing here touches the audio library.
/// </summary>
public sealed class AudioMirror : IDisposable
{
    /// <summary>
    /// Remembers what the device was last told about one source, so calls go out only on a change.
    /// Its main clip plays either through Stream or through Alias, never both, since StartMain
    /// stops the old one before setting one of them.
    /// </summary>
    private sealed class Voice
    {
        public int PlaybackId;
        public AudioClip? Clip;
        public LoadedClip? Loaded;
        public RaySound Alias;
        /// <summary>
        /// Alias is a struct and cannot be null, so this flag tells whether it is rented.
        /// </summary>
        public bool HasAlias;
        public StreamedClip? Stream;
        public bool Held;
        public float Volume = -1f;
        /// <summary>
        /// The highest one-shot id handled so far; ids must rise within a source, starting above 0,
        /// to be heard.
        /// </summary>
        public int LastOneShot;
        public int SeenFrame;
    }

    private sealed class OneShot
    {
        public AudioSource Source = null!;
        public int Id;
        public LoadedClip Loaded = null!;
        public RaySound Alias;
        public bool Held;
    }

    private readonly SoundBank _bank;
    private readonly Dictionary<AudioClip, LoadedClip> _clips = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Lets different AudioClips that resolve to the same PcmClip share one loaded sound.
    /// </summary>
    private readonly Dictionary<PcmClip, LoadedClip> _generated = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, Voice> _voices = new(ReferenceEqualityComparer.Instance);
    private readonly List<AudioSource> _gone = new();
    private readonly List<OneShot> _oneShots = new();
    private readonly Stack<OneShot> _spareOneShots = new();
    private int _frame;

    private AudioMirror(SoundBank bank, bool muted)
    {
        _bank = bank;
        Muted = muted;
    }

    /// <summary>Opens the audio device; without one the mirror stays muted.</summary>
    public static AudioMirror Open(SoundBank bank)
    {
        Raylib.InitAudioDevice();
        bool ready = Raylib.IsAudioDeviceReady();
        if (!ready) Debug.LogWarning("[Audio] no audio device could be opened; the game runs muted");
        return new AudioMirror(bank, !ready);
    }

    public bool Muted { get; }

    public void Sync(AudioSystem audio)
    {
        if (Muted) return;
        // Advanced before the sources are visited, so a voice still carrying an older number
        // afterwards belongs to a source no longer listed.
        _frame++;
        IReadOnlyList<AudioSource> sources = audio.Sources;
        for (int i = 0; i < sources.Count; i++) SyncSource(sources[i], audio.Paused);
        foreach (var (source, voice) in _voices)
            if (voice.SeenFrame != _frame) _gone.Add(source);
        foreach (AudioSource source in _gone)
        {
            _voices.Remove(source, out Voice? voice);
            StopMain(voice!);
        }
        _gone.Clear();
        SyncOneShots(audio.Paused);
    }

    private void SyncSource(AudioSource source, bool globalPause)
    {
        if (!_voices.TryGetValue(source, out Voice? voice))
        {
            voice = new Voice();
            _voices[source] = voice;
        }
        voice.SeenFrame = _frame;
        bool held = globalPause || source.isPaused;
        float volume = source.effectiveVolume;

        // A new Voice starts at 0, so a source whose playbackId is still 0 is not started.
        if (source.playbackId != voice.PlaybackId)
        {
            voice.PlaybackId = source.playbackId;
            StartMain(voice, source);
        }
        else if (!ReferenceEquals(voice.Clip, source.clip) || (!source.isPlaying && !source.isPaused))
        {
            // Swapping the clip without a new playbackId silences the voice instead of starting
            // the new clip. This may run every frame, which is harmless because StopMain does
            // nothing more to a voice already stopped.
            StopMain(voice);
        }

        // StartMain leaves Held false, so a clip started during a pause is paused here within the
        // same call.
        if (held != voice.Held)
        {
            voice.Held = held;
            if (voice.Stream is { } s)
            {
                if (held) Raylib.PauseMusicStream(s.Music);
                else Raylib.ResumeMusicStream(s.Music);
            }
            else if (voice.HasAlias)
            {
                if (held) Raylib.PauseSound(voice.Alias);
                else Raylib.ResumeSound(voice.Alias);
            }
        }
        if (volume != voice.Volume)
        {
            voice.Volume = volume;
            if (voice.Stream is { } s) Raylib.SetMusicVolume(s.Music, volume);
            else if (voice.HasAlias) Raylib.SetSoundVolume(voice.Alias, volume);
        }
        // A stream runs dry unless it is refilled each frame; a held one consumes nothing and is
        // skipped.
        if (voice.Stream is { } stream && !held) Raylib.UpdateMusicStream(stream.Music);

        IReadOnlyList<OneShotVoice> shots = source.oneShots;
        for (int i = 0; i < shots.Count; i++)
        {
            OneShotVoice shot = shots[i];
            // The engine lists a one-shot for as long as it lasts, so those already started are
            // passed over: after 4, a list of 3, 4, 5 starts only 5.
            if (shot.id <= voice.LastOneShot) continue;
            voice.LastOneShot = shot.id;
            StartOneShot(source, shot, volume, held);
        }
    }

    private void StartMain(Voice voice, AudioSource source)
    {
        StopMain(voice);
        if (source.clip is not { } clip) return;
        LoadedClip loaded = Load(clip);
        // Recorded even for a silent clip, so that SyncSource does not take the voice for one
        // whose clip was swapped.
        voice.Clip = clip;
        if (loaded.IsSilent) return;
        voice.Loaded = loaded;
        voice.Volume = source.effectiveVolume;
        voice.Held = false;
        // The loop flag is read only here, so changing it during play takes effect at the next
        // start.
        if (source.loop)
        {
            StreamedClip stream = loaded.OpenStream();
            RayMusic music = stream.Music;
            music.Looping = true;
            // Music is a struct, so Looping was set on a copy; that copy must be stored back for
            // later updates to see the flag.
            voice.Stream = stream with { Music = music };
            Raylib.SetMusicVolume(music, voice.Volume);
            Raylib.PlayMusicStream(music);
            return;
        }
        voice.Alias = loaded.RentAlias();
        voice.HasAlias = true;
        Raylib.SetSoundVolume(voice.Alias, voice.Volume);
        Raylib.PlaySound(voice.Alias);
    }

    /// <summary>
    /// Works on a voice with nothing playing. PlaybackId is kept, since clearing it would make
    /// SyncSource start the stopped clip again. The alias goes back before Loaded is cleared, as
    /// its pool belongs to that clip.
    /// </summary>
    private static void StopMain(Voice voice)
    {
        if (voice.Stream is { } stream) LoadedClip.UnloadStream(stream);
        if (voice.HasAlias) voice.Loaded!.ReturnAlias(voice.Alias);
        voice.Stream = null;
        voice.HasAlias = false;
        voice.Loaded = null;
        voice.Clip = null;
    }

    private void StartOneShot(AudioSource source, OneShotVoice shot, float volume, bool held)
    {
        LoadedClip loaded = Load(shot.clip);
        // The caller has already advanced LastOneShot, so a silent shot is not tried again.
        if (loaded.IsSilent) return;
        OneShot voice = _spareOneShots.Count > 0 ? _spareOneShots.Pop() : new OneShot();
        voice.Source = source;
        voice.Id = shot.id;
        voice.Loaded = loaded;
        voice.Alias = loaded.RentAlias();
        voice.Held = held;
        // A volume of 0.8 with a scale of 1.5 gives 1.2, which is clamped to 1.
        Raylib.SetSoundVolume(voice.Alias, Math.Clamp(volume * shot.volumeScale, 0f, 1f));
        Raylib.PlaySound(voice.Alias);
        // Played first and then paused, so that a later ResumeSound has something to resume.
        if (held) Raylib.PauseSound(voice.Alias);
        _oneShots.Add(voice);
    }

    /// <summary>One-shots the engine no longer lists (finished, or their source stopped) are let go.</summary>
    private void SyncOneShots(bool globalPause)
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (int i = _oneShots.Count - 1; i >= 0; i--)
        {
            OneShot shot = _oneShots[i];
            if (_voices.ContainsKey(shot.Source) && Lists(shot.Source.oneShots, shot.Id))
            {
                bool held = globalPause || shot.Source.isPaused;
                if (held == shot.Held) continue;
                shot.Held = held;
                if (held) Raylib.PauseSound(shot.Alias);
                else Raylib.ResumeSound(shot.Alias);
                continue;
            }
            shot.Loaded.ReturnAlias(shot.Alias);
            _oneShots.RemoveAt(i);
            // Cleared so that the pooled object does not keep the source alive.
            shot.Source = null!;
            _spareOneShots.Push(shot);
        }
    }

    private static bool Lists(IReadOnlyList<OneShotVoice> shots, int id)
    {
        for (int i = 0; i < shots.Count; i++)
            if (shots[i].id == id) return true;
        return false;
    }

    /// <summary>
    /// Samples win over the recipe, and the recipe over the name. The result is cached by clip
    /// reference, so later changes to the same AudioClip's samples or recipe are not picked up.
    /// </summary>
    private LoadedClip Load(AudioClip clip)
    {
        if (_clips.TryGetValue(clip, out LoadedClip? loaded)) return loaded;
        if (clip.samples is { } samples)
        {
            loaded = new LoadedClip(PcmClip.ToPcm(samples), clip.channels, clip.frequency);
        }
        else
        {
            PcmClip pcm = _bank.Get(clip.recipe ?? clip.name);
            if (!_generated.TryGetValue(pcm, out loaded))
            {
                loaded = new LoadedClip(pcm.Samples, PcmClip.Channels, PcmClip.SampleRate);
                _generated[pcm] = loaded;
            }
        }
        _clips[clip] = loaded;
        return loaded;
    }

    /// <summary>
    /// Voices and one-shots let go first, because disposing a LoadedClip unloads the aliases they
    /// play; the device closes last.
    /// </summary>
    public void Dispose()
    {
        if (Muted) return;
        foreach (Voice voice in _voices.Values) StopMain(voice);
        _voices.Clear();
        foreach (OneShot shot in _oneShots) shot.Loaded.ReturnAlias(shot.Alias);
        _oneShots.Clear();
        // Several AudioClips may map to one LoadedClip, and Distinct keeps it from being unloaded
        // twice.
        foreach (LoadedClip loaded in _clips.Values.Distinct()) loaded.Dispose();
        _clips.Clear();
        _generated.Clear();
        Raylib.CloseAudioDevice();
    }
}
