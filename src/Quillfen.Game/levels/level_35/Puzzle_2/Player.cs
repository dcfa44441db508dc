using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Tweening;

namespace QF_Common.QF_Level_35.Puzzle_2;

/// <summary>A piece of the shifter board: it pulses when it moves and goes home on a reset.</summary>
public sealed class Player : Behaviour
{
    public Vector3 startPosition;
    public bool isAnimating;
    public float animationDuration = 0.5f;
    public float scaleMultiplier = 1.2f;

    // Kept in the rack's own space: the rack is laid out after the pieces' first frame.
    protected override void Start() => startPosition = transform.localPosition;

    public void DoPunchEffect()
    {
        if (isAnimating) return;
        isAnimating = true;
        transform.ScaleTo(scaleMultiplier, animationDuration).SetEase(Ease.OutQuad).OnComplete(ReturnToNormal);
    }

    private void ReturnToNormal() => transform.ScaleTo(1f, animationDuration).SetEase(Ease.OutQuad).OnComplete(() => isAnimating = false);

    public void ResetFunc() => transform.localPosition = startPosition;

    /// <summary>Whether the points can find the piece: off while it slides, on again where it lands.</summary>
    public void SetTouchable(bool value)
    {
        if (GetComponent<Collider2D>() is { } shape) shape.enabled = value;
    }
}
