using System.Collections;
using System.Numerics;

namespace QF_Common.QF_Level_51.Puzzle_01;

/// <summary>One piece of a push board: a push moves it one step in half a second, then its stage looks again.</summary>
public sealed class Player : Behaviour
{
    public const float StepSeconds = 0.5f;

    public bool isMoving;

    /// <summary>The manager of the piece's own stage.</summary>
    public StageManager? manager;

    public Vector2 startPosition;

    private Coroutine? _step;

    public Vector2 Flat => new(transform.position.X, transform.position.Y);

    protected override void Start() => startPosition = Flat;

    /// <summary>One step of <paramref name="distance"/> board units toward <paramref name="direction"/>.</summary>
    public void FindWayAndMove(Vector2 direction, float distance) => _step = StartCoroutine(MoveOneUnit(direction, distance));

    private IEnumerator MoveOneUnit(Vector2 direction, float distance)
    {
        manager?.audioManager?.StartPlayingAudio(0);
        manager?.puzzleManager1?.FullBlockCanvas?.SetActive(true);
        isMoving = true;
        float scale = transform.parent?.lossyScale.X is > 0f and var s ? s : 1f;
        Vector2 start = Flat;
        Vector2 target = start + direction * (distance * scale);
        for (float elapsed = 0f; elapsed < StepSeconds; elapsed += Time.DeltaTime)
        {
            Vector2 p = Vector2.Lerp(start, target, Math.Clamp(elapsed / StepSeconds, 0f, 1f));
            transform.position = new Vector3(p, 0f);
            yield return null;
        }
        transform.position = new Vector3(target, 0f);
        manager?.PerformOverlapAll();
        if (manager is not null) yield return manager.Settle;
        manager?.CheckWin();
        isMoving = false;
        _step = null;
    }

    public void ResetFunc()
    {
        if (_step is not null) StopCoroutine(_step);
        _step = null;
        transform.position = new Vector3(startPosition, 0f);
        isMoving = false;
    }
}
