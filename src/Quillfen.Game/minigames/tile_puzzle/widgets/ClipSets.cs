using Quillfen.Engine.Audio;

/// <summary>
/// The template's clips for buttons by kind, kept with the scene (named apart from the app's click-sound companion,
/// which every scene's buttons carry).
/// </summary>
public sealed class ButtonSoundClips : Behaviour
{
    public enum Type
    {
        Def = 0,
        Gratz = 1,
    }

    public List<AudioClip> audioClips = new();
}

/// <summary>Other clips by kind, kept with the scene.</summary>
public sealed class OtherSound : Behaviour
{
    public enum Type
    {
        CoinCollected = 0,
    }

    public List<AudioClip> audioClips = new();
}
