using QF_Common;

namespace Quillfen.Game.Tests.Level.Fixture;

// The study's sub-games: a switchboard puzzle, a catch-the-star mini-game and a safe whose two-digit lock reads the
// note as its clue. Each completion saves its token and one progress step once, however often it is played again.
public sealed partial class FixtureRoomScript
{
    public const string SwitchboardToken = "SwitchboardSolved";
    public const string CatchToken = "StarCaught";
    public const string SafeToken = "SafeOpened";

    public BaseNumberSolving? SafeLock;

    public void OnSwitchboardSolved() => CompleteOnce(SwitchboardToken);

    public void OnStarCaught() => CompleteOnce(CatchToken);

    public void OnSafeOpened()
    {
        CompleteOnce(SafeToken);
        BaseLevelManager!.ZoomShotManager?.CloseCurrentZoomShot();
    }

    private void CompleteOnce(string token)
    {
        if (Has(token)) return;
        BaseLevelManager!.AddCustomStringToSaveData(token);
        BaseLevelManager.ProgressManager?.SetProgressPercent();
    }

    /// <summary>The safe's clue was read and the safe opened in an earlier visit.</summary>
    private void ReplaySubGames()
    {
        if (SafeLock is null) return;
        if (Has(NoteToken)) SafeLock.ClueViewed(0);
        if (!Has(SafeToken)) return;
        SafeLock.IsCompleted = true;
        SafeLock.OnSolvingClosed();
    }
}
