using UTF;

namespace QF_Common;

/// <summary>How a level's spoken line is shown: its speaker and text keys on the dialogue labels, its voice clip played from the start, held for the clip's length.</summary>
public static class DialogueLine
{
    /// <summary>A line without a voice clip (or with a silent one of no length) still stays this long on screen.</summary>
    public const float SilentLineSeconds = 2f;

    /// <summary>Shows line <paramref name="index"/> of <paramref name="texts"/> (and its speaker, when given) and plays its clip.</summary>
    public static void Show(LocalizeText? dialog, string[] texts, int index, AudioManager? voice, LocalizeText? speaker = null, string? speakerKey = null)
    {
        if (dialog is not null && (uint)index < (uint)texts.Length) dialog.LocalizationKey = texts[index];
        if (speaker is not null && !string.IsNullOrEmpty(speakerKey)) speaker.LocalizationKey = speakerKey;
        if (voice is null) return;
        voice.StopPlayingAudio();
        voice.StartPlayingAudio(index);
    }

    /// <summary>How long line <paramref name="index"/> is held: its voice clip's length.</summary>
    public static float Seconds(AudioManager? voice, int index)
        => voice is not null && (uint)index < (uint)voice.AudioClips.Count && voice.AudioClips[index].length > 0f
            ? voice.AudioClips[index].length
            : SilentLineSeconds;
}
