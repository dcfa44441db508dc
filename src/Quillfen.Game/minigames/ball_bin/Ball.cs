/*
 * A ball is used again and again: Launch puts it at the given point and shows it, and a deciding
 * collision hides it. A bucket with the same colorCode scores and has the stage checked for
 * completion; a wrong bucket or the failure zone fails the stage. Other contacts leave the ball in
 * play.
 */
using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF_Extra_3;

/// <summary>A coloured ball of the ball bin: it falls from the cannon and ends in a bucket or in the failure zone.</summary>
public sealed class Ball : Behaviour, ICollisionEnter2D
{
    private const string FailureZoneTag = "Player";

    public int colorCode;
    public Manager? manager;
    public Cannon? cannon;
    public GameObject? BlastEffect;

    public void Launch(Vector3 from)
    {
        transform.position = from;
        if (GetComponent<Rigidbody2D>() is { } rb)
        {
            // The body is moved along with the transform and its speed cleared, so a ball launched
            // again does not keep its last fall's motion.
            rb.position = new Vector2(from.X, from.Y);
            rb.velocity = Vector2.Zero;
        }
        gameObject.SetActive(true);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (manager is null) return;
        if (collision.gameObject.GetComponent<Bucket>() is { } bucket)
        {
            End();
            if (bucket.colorCode == colorCode)
            {
                // addPoint must precede winCheck, which compares FilledSize; ballComplete comes
                // last, so a win that clears canPlay leaves ballCount unchanged.
                bucket.addPoint();
                manager.winCheck();
                cannon?.ballComplete();
            }
            else manager.Fail();
        }
        else if (collision.gameObject.CompareTag(FailureZoneTag))
        {
            End();
            manager.Fail();
        }
    }

    private void End()
    {
        if (BlastEffect is not null)
        {
            BlastEffect.transform.position = transform.position;
            BlastEffect.SetActive(true);
        }
        gameObject.SetActive(false);
    }
}
