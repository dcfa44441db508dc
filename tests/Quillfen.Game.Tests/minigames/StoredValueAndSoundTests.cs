/*
 * Checks how typed values are kept under a key and how sound requests reach the audio source. A
 * stored value gives its default until something is written, and int, float and double entries
 * live apart even under the same name. The sound test goes through a shared relay instance, which
 * passes an index on to the audio manager's clip list.
 */
using QF_Common;
using Quillfen.Engine.Audio;
using Quillfen.Engine.Data;
using Quillfen.Engine.Testing;
using UTF;

namespace Quillfen.Game.Tests.MiniGames;

public class StoredValueAndSoundTests
{
    [Fact]
    public void A_stored_number_reads_its_default_until_set_adds_to_it_and_survives_the_next_run()
    {
        using var host = new HeadlessHost();
        var hints = new StoredValue<int>("num_hint", 10);
        var speed = new StoredValue<float>("speed", 1.5f);
        var score = new StoredValue<double>("score", 0.25);
        int changes = 0;
        hints.onValueChanged = () => changes++;

        Assert.Equal((10, 1.5f, 0.25), (hints.GetValue(), speed.GetValue(), score.GetValue()));
        // The change starts from the default, since nothing is stored yet: 10 - 3 is 7, and the
        // later + 1 makes 8.
        hints.ChangeValue(-3);
        speed.SetValue(2.75f);
        score.ChangeValue(0.1);
        hints.ChangeValue(1);

        Assert.Equal((8, 2.75f, 0.35), (hints.GetValue(), speed.GetValue(), Math.Round(score.GetValue(), 10)));
        // Only the two changes to hints count, as the callback belongs to that one object.
        Assert.Equal(2, changes);
        // Entries of another type under the same key are apart.
        Assert.Equal(0.5f, new StoredValue<float>("num_hint", 0.5f).GetValue());

        // A new settings object has to load what was saved, and the full key shows its make-up: a
        // prefix, the type, then the name.
        var next = new StoredSettings();
        Assert.Equal(8, next.GetInt("TilePuzzle.int.num_hint"));
    }

    [Fact]
    public void A_stored_value_of_another_type_stores_nothing_but_still_tells_of_a_change_and_reads_the_double_entry()
    {
        using var host = new HeadlessHost();
        var flag = new StoredValue<long>("level", 4);
        int changes = 0;
        flag.onValueChanged = () => changes++;

        flag.SetValue(9);
        flag.ChangeValue(2);
        // Two calls raise one notification in all, and the value still reads as its default of 4.
        Assert.Equal((4L, 1), (flag.GetValue(), changes));

        // A long reads through the double entry, so a value written there comes back converted,
        // 12.0 as 12.
        TilePuzzleSettings.SetDouble("level", 12.0);
        Assert.Equal(12L, flag.GetValue());
    }

    [Fact]
    public void The_ball_shooter_plays_its_sounds_through_the_first_relay_and_an_unknown_sound_plays_nothing()
    {
        using var host = new HeadlessHost();
        var player = new GameObject("Sounds");
        AudioSource source = player.AddComponent<AudioSource>();
        AudioManager audio = player.AddComponent<AudioManager>();
        audio.AudioClips.AddRange(new[] { new AudioClip("burst", 0.2f), new AudioClip("shot", 0.1f) });
        E9AudioManager first = new GameObject("Relay").AddComponent<E9AudioManager>();
        first.audioManager = audio;
        // A second relay must not take over the shared instance; it has no audio manager to play
        // through.
        new GameObject("Relay 2").AddComponent<E9AudioManager>();

        Assert.Same(first, E9AudioManager.instance);
        E9AudioManager.instance!.PlaySound(1);
        Assert.Equal(("shot", true), (source.clip?.name, source.isPlaying));
        // Stopping first makes any new playback visible. Index 2 is one past the end of the two
        // clips and -1 is below the start, so the source has to stay silent with its last clip in
        // place.
        source.Stop();
        E9AudioManager.instance.PlaySound(2);
        E9AudioManager.instance.PlaySound(-1);
        Assert.Equal(("shot", false), (source.clip?.name, source.isPlaying));
    }
}
