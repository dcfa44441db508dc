/*
 * Checks that audio sources written in scene YAML end up bound to generated clips and mixer
 * groups. One headless host loads three sources, and a frame passes before their state is read.
 * Simulated time then runs on until the effect has ended while the loop still plays.
 */
using Quillfen.Engine.Audio;
using Quillfen.Engine.Testing;

namespace Quillfen.Engine.Tests.Scenes;

public class AudioFormTests
{
    [Fact]
    public void Audio_sources_from_yaml_play_their_generated_clips_into_their_groups()
    {
        using var host = new HeadlessHost();
        using var content = new TempContent();
        content.Load("Study", """
            objects:
              - { name: Click, audio: { clip: sfx/click, group: SFX, playOnEnable: true } }
              - { name: Music, audio: { clip: music/loop, group: Music, loop: true, playOnEnable: true, volume: 0.4 } }
              - { name: Line, audio: { clip: voice/Look around the study for anything that opens the drawer. } }
            """);
        host.RunFrames(1);
        AudioSource click = GameObject.Find("/Click")!.GetComponent<AudioSource>()!;
        AudioSource music = GameObject.Find("/Music")!.GetComponent<AudioSource>()!;
        AudioMixer mixer = Runtime.Current.Service<AudioSystem>().Mixer;

        Assert.True(click.isPlaying);
        Assert.Equal(("sfx/click", "sfx/click"), (click.clip!.name, click.clip.recipe));
        Assert.Same(mixer.FindMatchingGroups("SFX")[0], click.outputGroup);
        Assert.Equal((mixer.FindMatchingGroups("Music")[0], 0.4f), (music.outputGroup, music.volume));
        // A voice clip has no recipe, and its length follows from the words after "voice/"; an
        // effect's recipe equals its clip name.
        AudioClip line = GameObject.Find("/Line")!.GetComponent<AudioSource>()!.clip!;
        Assert.Null(line.recipe);
        Assert.Equal(SoundNames.VoiceSeconds("Look around the study for anything that opens the drawer."), line.length);

        // The extra 0.1 carries the clock past the end of the effect.
        host.RunFor(SoundNames.EffectSeconds + 0.1f);
        Assert.False(click.isPlaying);
        Assert.True(music.isPlaying);
    }
}
