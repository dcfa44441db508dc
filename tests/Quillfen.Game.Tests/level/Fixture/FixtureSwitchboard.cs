using QF_Common;

namespace Quillfen.Game.Tests.Level.Fixture;

/// <summary>
/// The play logic of the fixture's puzzle: two switches, solved when both are on. It follows its frame's events:
/// paused while stopped, both off and running again on a reset (every close resets), both on when skipped.
/// </summary>
public sealed class FixtureSwitchboard : Behaviour
{
    public PuzzleManager? PuzzleManager;
    public GameObject? LeftOn;
    public GameObject? RightOn;

    public bool IsPaused { get; private set; }

    public void FlipLeft() => Flip(LeftOn);

    public void FlipRight() => Flip(RightOn);

    private void Flip(GameObject? lamp)
    {
        if (IsPaused || lamp is null) return;
        lamp.SetActive(!lamp.activeSelf);
        if (LeftOn is { activeSelf: true } && RightOn is { activeSelf: true }) PuzzleManager?.OnPuzzleCompleted.Invoke();
    }

    public void Stop() => IsPaused = true;

    public void Continue() => IsPaused = false;

    public void ResetBoard()
    {
        IsPaused = false;
        LeftOn?.SetActive(false);
        RightOn?.SetActive(false);
    }

    /// <summary>A bought skip: the board shows solved and reports it.</summary>
    public void Solve()
    {
        LeftOn?.SetActive(true);
        RightOn?.SetActive(true);
        PuzzleManager?.OnPuzzleCompleted.Invoke();
    }
}
