using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;

namespace QF_Common.QF2_Level_51.Puzzle_02;

/// <summary>
/// The snake: it patrols its waypoints in order without a pause, then from the first again, and resets the maze
/// when it touches the rat. Waypoints that all lie at one place give it nowhere to go: it stands still.
/// </summary>
public sealed class Snake : Behaviour, ITriggerEnter2D
{
    public const string RatTag = "Player";

    public Transform?[] positions = [];
    public float speed = 2f;
    public Manager? manager;
    public int currentIndex;

    private Coroutine? _patrol;

    protected override void Start() => _patrol = StartCoroutine(MoveThroughPositions());

    public IEnumerator MoveThroughPositions()
    {
        if (positions.Length == 0 || positions[currentIndex % positions.Length] is not { } first) yield break;
        Vector2 target = Glide.Flat(first);
        while (true)
        {
            // At most one lap of waypoints is passed in a frame, so waypoints at one place cannot hold the frame.
            for (int passed = 0; passed < positions.Length && Glide.Arrived(transform, target); passed++)
            {
                currentIndex = (currentIndex + 1) % positions.Length;
                if (positions[currentIndex] is { } next) target = Glide.Flat(next);
            }
            Glide.Toward(transform, target, speed);
            yield return null;
        }
    }

    /// <summary>On its last waypoint, heading for the first again.</summary>
    public void resetSnake()
    {
        if (_patrol is not null) StopCoroutine(_patrol);
        if (positions.Length > 0 && positions[^1] is { } last) Glide.Place(transform, Glide.Flat(last));
        currentIndex = 0;
        _patrol = StartCoroutine(MoveThroughPositions());
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (other.gameObject.CompareTag(RatTag)) manager?.Contact();
    }
}
