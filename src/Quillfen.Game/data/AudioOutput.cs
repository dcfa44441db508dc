namespace Zarvo_Plim;

/// <summary>The audio mixer the data manager sets the group volumes on, by exposed parameter name, in decibels.</summary>
public interface IAudioMixer
{
    bool SetFloat(string name, float value);
}

/// <summary>Pauses and resumes all game audio at once (the pause panel and the ad pop-ups use it).</summary>
public static class GameAudio
{
    public static bool pause
    {
        get => Runtime.Current.Service<GameAudioState>().Paused;
        set => Runtime.Current.Service<GameAudioState>().Paused = value;
    }

    private sealed class GameAudioState : IRuntimeService
    {
        public bool Paused;

        public void Attach(Runtime runtime) { }
    }
}
