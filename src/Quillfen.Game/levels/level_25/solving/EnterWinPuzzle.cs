using Quillfen.Engine.Physics;

namespace QF_Common.QF_Level_25.solving;

/// <summary>The goal's trigger area on the board: the goal piece rolling into it solves the board.</summary>
public sealed class EnterWinPuzzle : Behaviour, ITriggerEnter2D
{
    public Manager? manager;

    public void OnTriggerEnter2D(Collider2D other)
    {
        GameObject piece = other.attachedRigidbody?.gameObject ?? other.gameObject;
        if (piece.CompareTag(Manager.GoalTag)) manager?.GoalReached(piece);
    }
}
