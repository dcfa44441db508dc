/*
 * Pins down the sound players of a level: the clip player used for music, effects and voice-overs,
 * and the shared interface sound player. Clip players are built by one helper, which sets their
 * role before they become active, and the tests then drive them and read the state of the
 * AudioSource beneath. The interface player is built by hand, since its test is about two of them
 * meeting in one scene.
 */
using Quillfen.Engine.Audio;
using Quillfen.Engine.Testing;
using Quillfen.Game.Tests.Data;
using QF_Common;
using Zarvo_Plim;

namespace Quillfen.Game.Tests.Level;

public class LevelAudioTests
{
    /// <summary>
    /// Builds the player on an inactive object and activates it last, so its volume, role flags and
    /// clips are all in place when it first wakes. Adding the component to an active object would
    /// let it start with the default flags.
    /// </summary>
    private static AudioManager Player(string name, float volume, bool music = false, bool voiceOver = false, bool active = true)
    {
        var go = new GameObject(name);
        go.SetActive(false);
        AudioSource source = go.AddComponent<AudioSource>();
        source.volume = volume;
        AudioManager player = go.AddComponent<AudioManager>();
        player.IsMusic = music;
        player.IsVoiceOver = voiceOver;
        player.AudioClips = [new AudioClip("one", 1f), new AudioClip("two", 2f)];
        go.SetActive(active);
        return player;
    }

    [Fact]
    public void A_player_plays_one_clip_at_a_time_and_a_number_outside_its_list_plays_nothing()
    {
        using var host = new HeadlessHost();
        AudioManager player = Player("Effects", 1f);
        host.RunFrames(1);

        // The list holds two clips, numbered 0 and 1, so 2 is the first number past its end.
        player.StartPlayingAudio(2);
        Assert.False(player.audioSource!.isPlaying);
        player.StartPlayingAudio(0);
        // Started while clip 0 is still current: the new clip takes its place on the same source
        // and begins at time 0.
        player.StartPlayingAudio(1);
        Assert.Equal("two", player.audioSource.clip!.name);
        Assert.Equal(0f, player.audioSource.time);
        Assert.Equal(AudioMixer.SfxGroup, player.audioSource.outputGroup!.name);   // the effects volume reaches it

        player.StopPlayingAudio();
        Assert.Null(player.audioSource.clip);
    }

    [Fact]
    public void Music_is_halved_while_a_view_is_open_and_effects_keep_their_volume()
    {
        using var host = new HeadlessHost();
        AudioManager music = Player("Music", 0.8f, music: true), effects = Player("Effects", 0.8f);
        host.RunFrames(1);

        music.ChangeBGMusicVolume(true);
        // The repeated call matters: halving is taken from the player's own volume, so 0.8 stays
        // at 0.4 and does not sink to 0.2.
        music.ChangeBGMusicVolume(true);
        effects.ChangeBGMusicVolume(true);
        Assert.Equal((0.4f, 0.8f), (music.audioSource!.volume, effects.audioSource!.volume));
        Assert.Equal(AudioMixer.MusicGroup, music.audioSource.outputGroup!.name);

        music.ChangeBGMusicVolume(false);
        Assert.Equal(0.8f, music.audioSource.volume);
    }

    [Fact]
    public void A_voice_over_player_is_heard_only_while_the_voice_over_switch_is_on_each_time_it_is_enabled()
    {
        using var host = new HeadlessHost();
        DataManager data = TitleScene.Start(host);
        data.gameData.IsVoiceOverOn = false;
        AudioManager voice = Player("Voice", 1f, voiceOver: true);
        // No frame has run since the player was built, so the switch must already be obeyed on
        // activation.
        Assert.False(voice.audioSource!.enabled);

        data.gameData.IsVoiceOverOn = true;
        // The switch is read when the object is enabled, so the player is turned off and on again
        // to pick up the new value.
        voice.gameObject.SetActive(false);
        voice.gameObject.SetActive(true);
        Assert.True(voice.audioSource.enabled);
    }

    [Fact]
    public void A_scene_keeps_one_interface_sound_player_and_its_sounds_play_over_each_other()
    {
        using var host = new HeadlessHost();
        var first = new GameObject("Sounds");
        first.AddComponent<AudioSource>();
        QFAudioManager sounds = first.AddComponent<QFAudioManager>();
        sounds.ZoomShotOpenSound = new AudioClip("open", 0.5f);
        sounds.InventoryObjectMoveSound = new AudioClip("move", 0.5f);
        // A second player in the scene gives way: after one frame its object is gone and the first
        // is still the instance.
        new GameObject("Second").AddComponent<QFAudioManager>();
        host.RunFrames(1);

        Assert.Same(sounds, QFAudioManager.Instance);
        Assert.Null(GameObject.Find("/Second"));
        sounds.PlayZoomShotOpenSound();
        sounds.PlayInventoryObjectMoveSound();
        // Both sounds are held as one-shots on one source, which is what lets them overlap instead
        // of cutting each other off.
        Assert.Equal(2, sounds.AudioSource!.oneShots.Count);
    }
}
