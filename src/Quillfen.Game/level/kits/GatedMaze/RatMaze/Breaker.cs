/*
 * Slides a breaker with one endless coroutine, kept in _slide, that steps towards an end each
 * frame and turns round after a pause. A reset replaces that coroutine, and a touch by the rat is
 * passed to the manager.
 */
using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_51.Puzzle_02;

/// <summary>A breaker sliding back and forth between its two ends, a second's pause at each; it resets the maze when it touches the rat.</summary>
public sealed class Breaker : Behaviour, ITriggerEnter2D
{
    public const float PauseSeconds = 1f;

    public Transform? startPoint;
    public Transform? endPoint;
    public float speed = 2f;
    public Manager? manager;

    private Coroutine? _slide;
    private WaitForSeconds? _pause;

    protected override void Start() => _slide = StartCoroutine(MoveBetweenPoints());

    public IEnumerator MoveBetweenPoints()
    {
        if (startPoint is null || endPoint is null) yield break;
        _pause ??= new WaitForSeconds(PauseSeconds);
        Vector2 target = Glide.Flat(endPoint);
        while (true)
        {
            if (!Glide.Arrived(transform, target))
            {
                Glide.Toward(transform, target, speed);
                yield return null;
                continue;
            }
            // Having reached the end it picks the start, otherwise the end; the pause then holds
            // it before it moves off.
            target = target == Glide.Flat(endPoint) ? Glide.Flat(startPoint) : Glide.Flat(endPoint);
            yield return _pause;
        }
    }

    public void resetBreaker()
    {
        // Stopped before a new one starts, since two slides at once would both move the breaker.
        if (_slide is not null) StopCoroutine(_slide);
        if (startPoint is not null) Glide.Place(transform, Glide.Flat(startPoint));
        _slide = StartCoroutine(MoveBetweenPoints());
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.CompareTag(Snake.RatTag)) manager?.Contact();
    }
}
