/*
 * Plays clips through the audio system and its mixer under a headless host, with no real sound
 * device to listen to. The mixer and the sources hang on the current runtime, so a test creates
 * its HeadlessHost before it touches them. Time moves only through RunFrames; with a frame time of
 * 0.1 s, a playback position is the number of frames times 0.1, less any wrap or pause. Refusals
 * are checked through the warnings gathered in host.Lines.
 */
using Quillfen.Engine.Audio;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Audio;

public class AudioTests
{
    /// <summary>
    /// Looked up again on each use, so it belongs to the host of the running test. Reading it needs
    /// a live HeadlessHost.
    /// </summary>
    private static AudioMixer Mixer => Runtime.Current.Service<AudioSystem>().Mixer;

    /// <summary>
    /// Puts the source on a new active object and starts nothing; a test calls Play or PlayOneShot
    /// itself. Leaving out the clip gives a source that can sound one-shots only.
    /// </summary>
    private static AudioSource Source(AudioClip? clip = null, bool loop = false)
    {
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = loop;
        return source;
    }

    // A slider volume v reaches the mixer as 20·log10(v) dB; the game's own formula gives −∞ at 0.
    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.5f, -6.0206f, 0.5f)]
    [InlineData(0.1f, -20f, 0.1f)]
    [InlineData(0f, -80f, 0f)]
    public void Mixer_volume_parameters_are_decibels_with_silence_at_minus_80(float volume, float db, float gain)
    {
        using var host = new HeadlessHost();
        Assert.Equal(db, AudioMixer.LinearToDecibels(volume), 3);
        // Uses the bare formula instead of LinearToDecibels, so volume 0 hands the mixer negative
        // infinity, which has to be stored as -80.
        Assert.True(Mixer.SetFloat("Music", 20f * MathF.Log10(volume)));
        Assert.True(Mixer.GetFloat("Music", out float stored));
        Assert.Equal(db, stored, 3);
        AudioMixerGroup music = Mixer.FindMatchingGroups("Music")[0];
        // The way back from decibels must treat -80 as true silence: plain conversion would give
        // 0.0001, which still differs from 0 at four decimals.
        Assert.Equal(gain, music.gain, 4);
    }

    [Fact]
    public void The_default_mixer_has_music_and_effects_groups_and_refuses_unknown_parameters()
    {
        using var host = new HeadlessHost();
        Assert.Equal(["Music", "SFX"], Mixer.groups.Select(g => g.name));
        Assert.False(Mixer.SetFloat("Voice", 0f));
        Assert.False(Mixer.GetFloat("Voice", out _));
        Assert.Contains(host.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains("\"Voice\""));
    }

    [Fact]
    public void A_clip_plays_for_its_length_with_the_clock_and_then_stops()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        AudioSource source = Source(new AudioClip("knock", 0.5f));
        source.Play();
        // Three frames reach 0.3 s of the 0.5 s clip. Three more pass its end, where the position
        // returns to 0 instead of resting at 0.5.
        host.RunFrames(3);
        Assert.True(source.isPlaying);
        Assert.Equal(0.3f, source.time, 4);
        host.RunFrames(3);
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
    }

    [Fact]
    public void Audio_ignores_the_time_scale_but_not_the_global_pause()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        AudioSource source = Source(new AudioClip("theme", 1f));
        source.Play();
        Time.TimeScale = 0f;
        host.RunFrames(3);
        Assert.Equal(0.3f, source.time, 4);
        // The global pause holds the position at 0.3 s but leaves isPlaying true, whereas Pause on
        // a single source turns it false.
        AudioListener.Paused = true;
        host.RunFrames(5);
        Assert.Equal(0.3f, source.time, 4);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void A_looping_clip_wraps_around_and_pause_holds_it_until_unpaused()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        AudioSource source = Source(new AudioClip("loop", 0.4f), loop: true);
        // Taken before Play, so the later check shows that Play raises the id by one and that
        // wrapping, Pause and UnPause leave it alone.
        int firstPlay = source.playbackId;
        source.Play();
        // Five frames make 0.5 s; less one length of 0.4 s, the position is 0.1 s.
        host.RunFrames(5);
        Assert.True(source.isPlaying);
        Assert.Equal(0.1f, source.time, 4);
        source.Pause();
        host.RunFrames(3);
        Assert.False(source.isPlaying);
        Assert.Equal(0.1f, source.time, 4);
        source.UnPause();
        host.RunFrames(1);
        Assert.Equal(0.2f, source.time, 4);
        Assert.Equal(firstPlay + 1, source.playbackId);
        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
    }

    [Fact]
    public void One_shots_sound_over_the_clip_until_their_own_length_ends()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        AudioSource source = Source();
        var click = new AudioClip("click", 0.2f);
        source.PlayOneShot(click, 0.5f);
        // The same clip again gets its own entry and id instead of replacing the first, and each
        // entry keeps its own volume scale.
        source.PlayOneShot(click);
        Assert.True(source.isPlaying);
        Assert.Equal(2, source.oneShots.Count);
        Assert.NotEqual(source.oneShots[0].id, source.oneShots[1].id);
        Assert.Equal(0.5f, source.oneShots[0].volumeScale);
        // Both shots last 0.2 s, so 0.3 s takes them clearly past their end and empties the list.
        host.RunFrames(3);
        Assert.False(source.isPlaying);
        Assert.Empty(source.oneShots);
    }

    [Fact]
    public void Play_on_enable_starts_the_clip_and_disabling_stops_it()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        var go = new GameObject("Radio");
        // Inactive while it is set up, so the clip and playOnEnable are already in place when
        // SetActive(true) enables the source.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = new AudioClip("song", 10f);
        source.playOnEnable = true;
        go.SetActive(true);
        host.RunFrames(2);
        Assert.True(source.isPlaying);
        Assert.Contains(source, Runtime.Current.Service<AudioSystem>().Sources);
        go.SetActive(false);
        Assert.False(source.isPlaying);
        Assert.DoesNotContain(source, Runtime.Current.Service<AudioSystem>().Sources);
    }

    [Fact]
    public void The_volume_a_player_outputs_follows_mute_and_the_output_group()
    {
        using var host = new HeadlessHost();
        AudioSource source = Source(new AudioClip("hit", 1f));
        source.volume = 0.8f;
        Assert.Equal(0.8f, source.effectiveVolume, 4);
        source.outputGroup = Mixer.FindMatchingGroups("SFX")[0];
        // With no group the output was the source's own 0.8; a group gain of 0.5 makes it 0.8 ×
        // 0.5 = 0.4.
        Mixer.SetFloat("SFX", AudioMixer.LinearToDecibels(0.5f));
        Assert.Equal(0.4f, source.effectiveVolume, 4);
        source.mute = true;
        Assert.Equal(0f, source.effectiveVolume);
    }

    [Fact]
    public void Playing_without_a_clip_or_while_inactive_is_refused_with_a_warning()
    {
        using var host = new HeadlessHost();
        AudioSource silent = Source();
        silent.Play();
        AudioSource hidden = Source(new AudioClip("x", 1f));
        hidden.gameObject.SetActive(false);
        hidden.Play();
        hidden.PlayOneShot(new AudioClip("y", 1f));
        Assert.False(silent.isPlaying || hidden.isPlaying);
        // One warning for each refused call: Play without a clip, then Play and PlayOneShot on an
        // inactive object. The count is exact, so any further warning logged during this test
        // breaks it.
        Assert.Equal(3, host.Lines.Count(l => l.Level == LogLevel.Warning));
    }

    [Fact]
    public void Swapping_the_clip_ends_the_old_one_and_clones_keep_the_settings()
    {
        using var host = new HeadlessHost(frameTime: 0.1f);
        AudioSource source = Source(new AudioClip("a", 5f), loop: true);
        source.volume = 0.3f;
        source.outputGroup = Mixer.FindMatchingGroups("Music")[0];
        source.Play();
        host.RunFrames(2);
        // Assigning another clip stops the source and rewinds it from 0.2 s, even though it was
        // looping.
        source.clip = new AudioClip("b", 5f);
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);

        AudioSource copy = EngineObject.Instantiate(source);
        // The clone refers to the same clip object; the clip itself is not duplicated.
        Assert.Same(source.clip, copy.clip);
        Assert.Equal((0.3f, true, "Music"), (copy.volume, copy.loop, copy.outputGroup?.name));
    }

    [Fact]
    public void Clips_from_samples_know_their_length()
    {
        // The 44100 values are shared by two channels, which leaves 22050 per channel, or 1 s at
        // 22050 Hz.
        var clip = AudioClip.FromSamples("beep", new float[44100], channels: 2, frequency: 22050);
        Assert.Equal(1f, clip.length);
        Assert.Equal("tone", AudioClip.FromRecipe("beep", "tone", 0.3f).recipe);
    }
}
