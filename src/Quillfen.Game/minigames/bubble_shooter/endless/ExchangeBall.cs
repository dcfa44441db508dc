/*
 * Holds a spare ball that a press trades with the loaded one. LoadSlot fills the slot when a run
 * starts, and Exchange then moves the two balls between this transform and the holder's. The ball
 * waiting here has its collider and controller off; the one in the holder has both on.
 */
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using QF_Common.QF_Extra_4;
using UTF;

namespace QF_Common.QF_Extra_9;

/// <summary>The endless shooter's spare-ball slot: a press swaps its ball with the loaded one.</summary>
public sealed class ExchangeBall : Behaviour, IPointerDownHandler
{
    public GameObject? ballHoldPoint;
    public BallHolder? ballHolder;

    protected override void Awake() => ballHolder ??= ballHoldPoint?.GetComponent<BallHolder>();

    protected override void OnEnable() => BallObjectPool.OnGameStarted += LoadSlot;

    protected override void OnDisable() => BallObjectPool.OnGameStarted -= LoadSlot;

    private void LoadSlot()
    {
        if (BallObjectPool.instance?.GetBallFromPool() is not { } ball)
        {
            Debug.LogWarning("[ExchangeBall] the pool has no ball left for the slot.");
            return;
        }
        BallField.SetCollider(ball, false);
        if (ball.GetComponent<Rigidbody2D>() is { } rb) rb.bodyType = RigidbodyType2D.Dynamic;
        ball.SetActive(true);
        BallField.Place(ball.transform, transform);
        if (ball.GetComponent<BallController>() is { } controller)
        {
            controller.enabled = false;
            // References are handed over now because Exchange only moves the ball and switches it
            // on.
            ballHolder?.SetBallReference(controller);
        }
    }

    public void OnPointerDown(PointerEventData eventData) => Exchange();

    public void Exchange()
    {
        // No swap while a shot is flying or its turn is settling, nor while the cannon is not
        // playable.
        if (ballHolder is not { isballSpawned: true } holder || !holder.GetGameStatus()) return;
        E9AudioManager.instance?.PlaySound(2);
        if (holder.Ball is { } loaded)
        {
            BallField.SetCollider(loaded.gameObject, false);
            BallField.Place(loaded.transform, transform);
            loaded.enabled = false;
        }
        // Child 0 is the ball that was waiting here, ahead of the one just placed.
        if (transform.childCount > 0 && transform.GetChild(0).GetComponent<BallController>() is { } spare)
        {
            BallField.Place(spare.transform, holder.transform);
            BallField.SetCollider(spare.gameObject, true);
            spare.enabled = true;
        }
    }
}
