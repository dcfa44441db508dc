/*
 * Swaps the slot's spare ball with the one in the holder on a press, and renews the spare on a
 * restart. The slot's first child is the spare, and its collider is off until it moves to the
 * holder. A press is ignored while play is stopped or the holder is still loading its next ball.
 */
using Quillfen.Engine.Input;

namespace QF_Common.QF_Extra_4;

/// <summary>The spare-ball slot beside a level's cannon: a press swaps its ball with the loaded one.</summary>
public sealed class ExchangeBall : Behaviour, IPointerDownHandler
{
    public GameObject? ballHoldPoint;
    public GameObject? startingBall;
    public BallHolder? ballHolder;

    protected override void Awake()
    {
        ballHolder ??= ballHoldPoint?.GetComponent<BallHolder>();
        if (transform.childCount > 0 && transform.GetChild(0).GetComponent<BallController>() is { } spare)
        {
            // Exchange does no wiring, so the spare gets its walls, cannon and manager here.
            ballHolder?.Wire(spare);
            BallField.SetCollider(spare.gameObject, false);
        }
    }

    public void OnPointerDown(PointerEventData eventData) => Exchange();

    public void Exchange()
    {
        if (LevelManager.instance is not { CanPlay: true } || ballHolder is not { isballSpawned: true } holder || holder.cannonController is not { isPlayable: true }) return;
        if (holder.Ball is { } loaded)
        {
            BallField.SetCollider(loaded.gameObject, false);
            // Place makes the loaded ball the last child, so child 0 below is still the old spare;
            // with an empty slot it is the loaded ball itself, which goes straight back.
            BallField.Place(loaded.transform, transform);
        }
        if (transform.childCount > 0)
        {
            LevelManager.instance.PlaySound(0);
            Transform spare = transform.GetChild(0);
            BallField.Place(spare, holder.transform);
            BallField.SetCollider(spare.gameObject, true);
            if (spare.GetComponent<BallController>() is { } controller) controller.lastBallFixed = true;
        }
    }

    /// <summary>After a restart: a spare ball here (while the holder is loaded) is replaced by a fresh starting ball.</summary>
    public void Restart()
    {
        if (ballHolder is not { isballSpawned: true } holder || transform.childCount == 0) return;
        BallHolder.DestroyBall(transform.GetChild(0).gameObject);
        if (startingBall is not null && holder.Create(startingBall, transform) is { } spare) BallField.SetCollider(spare.gameObject, false);
    }
}
