/*
 * Checks the clips that SoundBank makes from names: "sfx/" effects, the "music/" loop and silent
 * "voice/" lines timed by their text. The tests ask a bank for a clip by its prefixed name and
 * examine its samples, length and flags. An unknown name gives an empty silent clip and a warning
 * in the host's log.
 */
using Quillfen.Desktop.Sound;
using Quillfen.Engine.Audio;
using Quillfen.Engine.Testing;

namespace Quillfen.Desktop.Tests.Sound;

public class SoundBankTests
{
    /// <summary>
    /// Names without their prefix; the test puts "sfx/" before them.
    /// </summary>
    public static TheoryData<string> GameEffects => new() { "click", "collect", "coin", "success", "fail", "whoosh", "unlock" };

    [Theory]
    [MemberData(nameof(GameEffects))]
    public void Effects_are_short_audible_and_start_and_end_at_rest(string effect)
    {
        var bank = new SoundBank();
        PcmClip clip = bank.Get("sfx/" + effect);

        // Asking again returns the same object, so a clip is made once per bank.
        Assert.Same(clip, bank.Get("sfx/" + effect));
        Assert.False(clip.IsSilent || clip.Loop);
        Assert.InRange(clip.Length, 0.05f, 1.2f);
        // Dividing the sample count by the rate alone gives the length, which holds for one
        // channel.
        Assert.Equal(clip.Samples.Length / (float)PcmClip.SampleRate, clip.Length, 0.001f);
        Assert.InRange(Peak(clip), 0.3, 0.75);
        // Starting and ending within 300 of zero, under 1% of full scale, keeps a clip from
        // clicking.
        Assert.InRange(Math.Abs((int)clip.Samples[0]), 0, 300);
        Assert.InRange(Math.Abs((int)clip.Samples[^1]), 0, 300);
    }

    /// <summary>
    /// Only the engine's list is sorted here, so EffectNames must already be in that order.
    /// </summary>
    [Fact]
    public void The_engine_names_exactly_the_effects_the_desktop_makes()
        => Assert.Equal(SoundNames.Effects.Order(), SoundBank.EffectNames);

    [Fact]
    public void Every_effect_sounds_different()
    {
        var bank = new SoundBank();
        var clips = SoundBank.EffectNames.Select(n => bank.Get("sfx/" + n).Samples).ToList();
        // Starting b after a compares each pair once and no clip with itself.
        for (int a = 0; a < clips.Count; a++)
            for (int b = a + 1; b < clips.Count; b++)
                Assert.False(clips[a].AsSpan().SequenceEqual(clips[b]), $"{SoundBank.EffectNames[a]} = {SoundBank.EffectNames[b]}");
    }

    [Fact]
    public void The_music_loop_is_quiet_and_joins_without_a_seam()
    {
        PcmClip music = new SoundBank().Get("music/loop");

        Assert.True(music.Loop);
        Assert.InRange(music.Length, 8f, 60f);
        Assert.InRange(Peak(music), 0.05, 0.3);

        // Wrapping from the last sample to the first is no bigger a step than any step inside the loop.
        short[] s = music.Samples;
        int largestStep = 0;
        for (int i = 1; i < s.Length; i++) largestStep = Math.Max(largestStep, Math.Abs(s[i] - s[i - 1]));
        Assert.True(Math.Abs(s[0] - s[^1]) <= largestStep, $"seam step {Math.Abs(s[0] - s[^1])}, largest inside {largestStep}");
    }

    /// <summary>
    /// Length does not follow the character count alone: the Japanese line is much shorter than the
    /// English one yet lasts nearly as long.
    /// </summary>
    [Theory]
    [InlineData("Hi", 1f, 1f)]
    [InlineData("Welcome to the study. Look around for anything that opens the drawer.", 4f, 6f)]
    [InlineData("真鍮の鍵を見つけて、引き出しを開けてください。", 3f, 5f)]
    public void Voice_lines_are_silent_and_last_about_as_long_as_reading_them(string text, float min, float max)
    {
        PcmClip line = new SoundBank().Get("voice/" + text);
        Assert.True(line.IsSilent);
        Assert.InRange(line.Length, min, max);
    }

    [Fact]
    public void Voice_keys_are_timed_by_the_text_they_stand_for()
    {
        var texts = new Dictionary<string, string> { ["QF_L26_Dia_1"] = new string('a', 2000) };
        // The bank passes the key through this lookup before timing it; a key without a text comes
        // back as itself, as QF_X does.
        var bank = new SoundBank(key => texts.GetValueOrDefault(key, key));
        Assert.Equal(30f, bank.Get("voice/QF_L26_Dia_1").Length);
        Assert.Equal(SoundNames.VoiceSeconds("QF_X"), bank.Get("voice/QF_X").Length);
    }

    [Theory]
    [InlineData("click")]
    [InlineData("sfx/boom")]
    [InlineData("music/other")]
    [InlineData("voice/")]
    [InlineData("")]
    public void Unknown_clip_names_stay_silent_and_warn_once(string name)
    {
        using var host = new HeadlessHost();
        var bank = new SoundBank();
        PcmClip clip = bank.Get(name);
        // The second request must not add another warning, which Assert.Single checks below.
        bank.Get(name);

        Assert.True(clip.IsSilent);
        Assert.Equal(0f, clip.Length);
        Assert.Single(host.Lines, l => l.Level == LogLevel.Warning && l.Text.Contains($"\"{name}\""));
    }

    /// <summary>
    /// The loudest sample as a share of full scale. Widening to int first matters because Math.Abs
    /// throws on the smallest short.
    /// </summary>
    private static double Peak(PcmClip clip) => clip.Samples.Max(s => Math.Abs((int)s)) / (double)short.MaxValue;
}
