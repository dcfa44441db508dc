using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_42.puzzle;

/// <summary>The tilt maze's goal: a ball entering it wins, and the frame completes a second later.</summary>
public sealed class WinCollider : Behaviour, ITriggerEnter2D
{
    public PuzzleManager? puzzleManager;

    public void OnTriggerEnter2D(Collider2D other)
    {
        // The win latches: a ball rolling out and back in before the frame completes does not complete it twice.
        if (other.GetComponent<AccelerometerMovement>() is not { isWin: false } ball) return;
        ball.isWin = true;
        Invoke(nameof(puzzlecompleted), AccelerometerMovement.CompletionDelay);
    }

    public void puzzlecompleted() => puzzleManager?.OnPuzzleCompleted.Invoke();
}
