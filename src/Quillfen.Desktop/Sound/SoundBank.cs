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
    public const string MusicLoopName = "music/loop";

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

    /// <summary>How long a voice line of <paramref name="text"/> lasts (the engine's rule, so headless clips last as long).</summary>
    public static float VoiceSeconds(string text) => SoundNames.VoiceSeconds(text);

    private PcmClip Make(string name)
    {
        if (name == MusicLoopName) return PcmClip.FromSamples(name, MusicLoop.Compose(), loop: true);
        if (name.StartsWith("sfx/", StringComparison.Ordinal) && Effects.Recipes.TryGetValue(name[4..], out Func<float[]>? recipe))
            return PcmClip.FromSamples(name, recipe());
        if (name.StartsWith("voice/", StringComparison.Ordinal) && name.Length > "voice/".Length)
        {
            string line = name["voice/".Length..];
            return PcmClip.Silent(name, VoiceSeconds(voiceText?.Invoke(line) ?? line));
        }
        Debug.LogWarning($"[Sound] no generated sound is named \"{name}\"; it stays silent");
        return PcmClip.Silent(name, 0f);
    }
}
