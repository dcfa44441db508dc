using QF_Common;

namespace Quillfen.Game.Tests.Level.Fixture;

/// <summary>The play logic of the fixture's mini-game: tapping the star wins, tapping the trap loses; paused while stopped.</summary>
public sealed class FixtureCatchGame : Behaviour
{
    public MiniGameManager? MiniGameManager;

    public bool IsPaused { get; private set; }

    public void Catch()
    {
        if (!IsPaused) Win();
    }

    public void Miss()
    {
        if (!IsPaused) MiniGameManager?.OnMiniGameLost.Invoke();
    }

    /// <summary>Won by play or by a bought skip.</summary>
    public void Win() => MiniGameManager?.OnMiniGameCompleted.Invoke();

    public void Stop() => IsPaused = true;

    public void Continue() => IsPaused = false;

    /// <summary>Every close resets the game, so a pause that no continue ended does not outlive it.</summary>
    public void ResetGame() => IsPaused = false;
}
