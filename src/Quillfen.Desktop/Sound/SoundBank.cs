using Quillfen.Engine;
using Quillfen.Engine.Audio;

namespace Quillfen.Desktop.Sound;

/// <summary>
/// Resolves the clip names scene files use to synthesised sound, made once and cached.
/// <list type="bullet">
/// <item>"sfx/NAME": the effects <see cref="EffectNames"/> ("sfx/click", "sfx/coin", "sfx/unlock").</item>
/// <item>"music/loop": the quiet background loop (marked <see cref="PcmClip.Loop"/>).</item>
/// <item>"voice/LINE": a silent voice line lasting as long as its text takes to read. LINE is the text, or a text
/// key when the bank was given a way to look keys up.</item>
/// </list>
/// Any other name gives a silent clip of no length and logs once.
/// </summary>
public sealed class SoundBank(Func<string, string>? voiceText = null)
{
    private readonly Dictionary<string, PcmClip> _clips = new();

    public static IReadOnlyList<string> EffectNames { get; } = [.. Effects.Recipes.Keys.Order()];

    public PcmClip Get(string clipName)
    {
        clipName ??= "";
        if (_clips.TryGetValue(clipName, out PcmClip? clip)) return clip;
        clip = Make(clipName);
        _clips[clipName] = clip;
        return clip;
    }

    private PcmClip Make(string name)
    {
        if (name == SoundNames.MusicLoop) return PcmClip.FromSamples(name, MusicLoop.Compose(), loop: true);
        if (name.StartsWith(SoundNames.EffectPrefix, StringComparison.Ordinal)
            && Effects.Recipes.TryGetValue(name[SoundNames.EffectPrefix.Length..], out Func<float[]>? recipe))
            return PcmClip.FromSamples(name, recipe());
        if (name.StartsWith(SoundNames.VoicePrefix, StringComparison.Ordinal) && name.Length > SoundNames.VoicePrefix.Length)
        {
            // The engine's rule, so a line lasts as long headless as it does here.
            string line = name[SoundNames.VoicePrefix.Length..];
            return PcmClip.Silent(name, SoundNames.VoiceSeconds(voiceText?.Invoke(line) ?? line));
        }
        Debug.LogWarning($"[Sound] no generated sound is named \"{name}\"; it stays silent");
        return PcmClip.Silent(name, 0f);
    }
}
