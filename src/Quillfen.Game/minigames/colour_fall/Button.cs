/*
 * Passes a click to the board as a turn or flip and then spends one move, but only while the
 * manager accepts input, so a refused click costs nothing.
 */
using Quillfen.Engine.Input;
using Quillfen.Engine.Tweening;
using System.Numerics;

namespace QF.ExtraPuzzle_2;

/// <summary>A turn button of the colour-fall board: its own angle, or a flip; it bounces when pressed.</summary>
public sealed class Button : Behaviour, IPointerClickHandler
{
    private const float BounceSeconds = 0.1f;

    public Manager? manager;
    public Board? Board;
    /// <summary>
    /// Degrees, positive counter-clockwise on the screen; unused when wantToFlip is set.
    /// </summary>
    public float angle;
    public bool wantToFlip;
    public Vector3 startScale = Vector3.One;

    protected override void Start() => startScale = transform.localScale;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (manager is null || Board is null || !manager.AcceptsInput) return;
        Tweens.Sequence().Append(transform.ScaleTo(1f, BounceSeconds)).Append(transform.ScaleTo(startScale, BounceSeconds));
        if (wantToFlip) Board.flipTheBoard();
        else Board.RotateByAngle(angle);
        // Spending the last move turns AcceptsInput false and starts the delayed out-of-moves
        // check.
        manager.decreaseMove();
    }
}
