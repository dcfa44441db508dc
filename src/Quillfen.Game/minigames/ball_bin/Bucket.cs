/*
 * Counts the balls of one colour and shows the count as the height of a bar. Ball calls addPoint
 * on a match, then the stage's Manager reads FilledSize to decide whether the stage is complete,
 * and calls Empty to start over. Separately, a bucket with canMoveX set moves the rb transform
 * between two local positions in an endless coroutine.
 */
using System.Collections;
using System.Numerics;
using Quillfen.Engine.Animation;

namespace QF_Common.QF_Extra_3;

/// <summary>A bucket of one colour at the bottom of a ball-bin stage; its bar fills with each ball of its colour.</summary>
public sealed class Bucket : Behaviour
{
    private const float Near = 0.01f, Pause = 0.5f;

    public int FilledSize;
    public int colorCode;
    public Manager? manager;
    public Transform? filledElement;
    public float scaleHight = 1f;
    public bool canMoveX;
    public Transform? rb;
    public Vector3 startPos, endPos;
    public float movingSpeed = 1f;

    private Animator? _animator;

    protected override void Start()
    {
        _animator = GetComponent<Animator>();
        // The full bar height comes from the bucket's own scale, replacing whatever the field
        // held.
        scaleHight = transform.localScale.Y;
        if (canMoveX && rb is not null) StartCoroutine(Sway());
    }

    public void Empty()
    {
        FilledSize = 0;
        if (filledElement is not null) filledElement.localScale = filledElement.localScale with { Y = 0f };
    }

    public void addPoint()
    {
        FilledSize++;
        _animator?.SetTrigger("shake");
        manager?.PlaySound(2);
        // Each point adds an equal share of the full height: with scaleHight 1 and TotalSize 1,
        // one ball raises the bar from 0 to 1. The guard avoids dividing by zero.
        if (filledElement is not null && manager is { TotalSize: > 0 } m)
            filledElement.localScale = filledElement.localScale with { Y = filledElement.localScale.Y + scaleHight / m.TotalSize };
    }

    public bool winCheck() => manager is not null && FilledSize == manager.TotalSize;

    /// <summary>Eases to the far end and back, pausing at the near one.</summary>
    private IEnumerator Sway()
    {
        while (true)
        {
            yield return EaseTo(endPos);
            yield return EaseTo(startPos);
            yield return new WaitForSeconds(Pause);
        }
    }

    private IEnumerator EaseTo(Vector3 target)
    {
        while (Vector3.Distance(rb!.localPosition, target) > Near)
        {
            // Each frame covers a share of the remaining way, 2 % at speed 1 and 0.02 s, so the
            // motion slows near the target and needs Near to end. The cap at 1 prevents
            // overshooting on a long frame.
            rb.localPosition = Vector3.Lerp(rb.localPosition, target, MathF.Min(1f, movingSpeed * Time.DeltaTime));
            yield return null;
        }
        rb.localPosition = target;
    }
}
