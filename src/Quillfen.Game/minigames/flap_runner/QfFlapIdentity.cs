using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.Earn_Coins_P6;

/// <summary>
/// The character, a coin, an obstacle or a floor piece of the flap runner. A coin or obstacle put out moves left,
/// faster the longer it flies, until it leaves the screen; the character entering a coin catches it and touching
/// anything else ends the run.
/// </summary>
public sealed class QfFlapIdentity : Behaviour, ITriggerEnter2D, ICollisionEnter2D
{
    public QfFlapEnum objIdentity;
    public Rigidbody2D? rb;

    /// <summary>Grows by a second a second while the object flies: its speed is the spawn speed times this.</summary>
    public float distance = 25f;

    public float endPos = -13f;

    /// <summary>Starts moving left at <paramref name="speed"/> times <see cref="distance"/> (a put-out object flies on its own, whatever the game stops).</summary>
    public void CanMove(float speed)
    {
        rb = GetComponent<Rigidbody2D>();
        // A pooled object taken again while still flying starts over, not twice.
        StopAllCoroutines();
        StartCoroutine(MoveLeft(speed));
    }

    private IEnumerator MoveLeft(float speed)
    {
        if (rb is null) yield break;
        while (rb.position.X > endPos)
        {
            distance += Time.DeltaTime;
            rb.velocity = new Vector2(-speed * distance, rb.velocity.Y);
            yield return null;
        }
        rb.velocity = Vector2.Zero;
        rb.position = rb.position with { X = endPos };
        gameObject.SetActive(false);
        QfFlapManager.Instance?.CheckPool();
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (objIdentity != QfFlapEnum.player && IsPlayer(other.gameObject)) QfFlapManager.Instance?.IncreaseCoinCount(transform, gameObject);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        if (objIdentity != QfFlapEnum.player && IsPlayer(collision.gameObject)) QfFlapManager.Instance?.GameOver();
    }

    private static bool IsPlayer(GameObject other) => other.GetComponent<QfFlapIdentity>() is { objIdentity: QfFlapEnum.player };
}
