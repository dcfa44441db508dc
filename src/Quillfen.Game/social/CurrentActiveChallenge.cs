namespace Zarvo_Plim;

/// <summary>The friend challenge being played, for the whole run (the level, the HUD and the shell read it).</summary>
public static class CurrentActiveChallenge
{
    private static Held Run => Runtime.Current.Service<Held>();

    public static bool IsInChallenge
    {
        get => Run.IsInChallenge;
        set => Run.IsInChallenge = value;
    }

    public static ChallengeFriends? CurrentChallenge
    {
        get => Run.CurrentChallenge;
        set => Run.CurrentChallenge = value;
    }

    /// <summary>The player is retrying a challenge already played.</summary>
    public static bool IsRetry
    {
        get => Run.IsRetry;
        set => Run.IsRetry = value;
    }

    /// <summary>No challenge is running any more.</summary>
    public static void Clear()
    {
        Run.IsInChallenge = false;
        Run.CurrentChallenge = null;
        Run.IsRetry = false;
    }

    private sealed class Held : IRuntimeService
    {
        public bool IsInChallenge;
        public ChallengeFriends? CurrentChallenge;
        public bool IsRetry;

        public void Attach(Runtime runtime) { }
    }
}
