namespace Quillfen.Engine.Audio;

/// <summary>What the player hears as a whole.</summary>
public static class AudioListener
{
    /// <summary>True holds every sound where it is; false lets them go on.</summary>
    public static bool Paused
    {
        get => Runtime.Current.Service<AudioSystem>().Paused;
        set => Runtime.Current.Service<AudioSystem>().Paused = value;
    }
}
