using System.Collections;
using System.Numerics;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Tweening;

/// <summary>How a mover goes on at the end of its way: it stops, starts over, or comes back.</summary>
public enum MoveLoop
{
    None = 0,
    Loop = 1,
    PingPong = 2,
}

/// <summary>The speed (world units a second), end behaviour and ease of a move along a path.</summary>
[Serializable]
public sealed class TweenArgs
{
    public float speed = 0.7f;
    public MoveLoop loopType = MoveLoop.None;
    public Ease easeType = Ease.Linear;
}

/// <summary>Passes the object's 2D trigger and contact messages on to whoever listens.</summary>
public sealed class CollisionTrigger : Behaviour, ITriggerEnter2D, ITriggerExit2D, ICollisionEnter2D, ICollisionExit2D
{
    public EngineEvent<Collider2D> onTriggerEnter = new(), onTriggerExit = new();
    public EngineEvent<Collision2D> onCollisionEnter = new(), onCollisionExit = new();

    public void OnTriggerEnter2D(Collider2D other) => onTriggerEnter.Invoke(other);

    public void OnTriggerExit2D(Collider2D other) => onTriggerExit.Invoke(other);

    public void OnCollisionEnter2D(Collision2D collision) => onCollisionEnter.Invoke(collision);

    public void OnCollisionExit2D(Collision2D collision) => onCollisionExit.Invoke(collision);
}

/// <summary>Goes to point A, then back and forth between A and B for ever.</summary>
public sealed class MoveOnLine : Behaviour
{
    public Vector3 pointA, pointB;
    public float speed = 0.7f;
    public Ease easetype = Ease.Linear;

    protected override void Start()
    {
        if (CUtils.EqualVector3(transform.position, pointA)) SecondLeg();
        else transform.MoveTo(pointA, speed).SetSpeedBased().SetEase(easetype).OnComplete(SecondLeg);
    }

    private void SecondLeg() => transform.MoveTo(pointB, speed).SetSpeedBased().SetEase(easetype).SetLoops(-1, LoopType.Yoyo);
}

/// <summary>Follows its waypoints one after the other, stopping, starting over or coming back at the end.</summary>
public sealed class MoveOnPath : Behaviour
{
    public List<Transform> paths = new();
    public float speed = 0.7f;
    public MoveLoop loopType;
    public Ease easeType = Ease.Linear;
    public int currentIndex;
    public int plus = 1;
    public Vector3[] waypoints = [];

    public void SetWaypoints(Vector3[] points) => waypoints = points;

    protected override void Start()
    {
        if (waypoints.Length == 0) waypoints = paths.Select(p => p.position).ToArray();
        if (waypoints.Length < 2) return;
        currentIndex = 1;
        MoveToCurrent();
    }

    private void MoveToCurrent() => transform.MoveTo(waypoints[currentIndex], speed).SetSpeedBased().SetEase(easeType).OnComplete(OnArrived);

    private void OnArrived()
    {
        int last = waypoints.Length - 1;
        switch (loopType)
        {
            case MoveLoop.None:
                if (currentIndex == last) return;
                currentIndex++;
                break;
            case MoveLoop.Loop:
                currentIndex = (currentIndex + 1) % waypoints.Length;
                break;
            case MoveLoop.PingPong:
                if (currentIndex == last || (currentIndex == 0 && plus < 0)) plus = -plus;
                currentIndex += plus;
                break;
        }
        MoveToCurrent();
    }
}

/// <summary>Keeps its 2D body on the target's x and y, each physics step.</summary>
public sealed class Rb2DFollowTarget : Behaviour
{
    public Transform? target;
    public Rigidbody2D? rb;

    protected override void Awake() => rb ??= GetComponent<Rigidbody2D>();

    protected override void FixedUpdate()
    {
        if (target is not null && rb is not null) rb.MovePosition(new Vector2(target.position.X, target.position.Y));
    }
}

/// <summary>Sends copies of a template one after another along a path, a gap apart.</summary>
public sealed class SpawnAndMoveObjects : Behaviour
{
    public GameObject? template;
    public int quality;
    public float gapTime;
    public TweenArgs tweenArgs = new();
    public List<Transform> path = new();
    public Vector3[] waypoints = [];

    public void SetWaypoints(Vector3[] points) => waypoints = points;

    public void DoTask() => StartCoroutine(Spawning());

    private IEnumerator Spawning()
    {
        if (waypoints.Length == 0) waypoints = path.Select(p => p.position).ToArray();
        if (template is null || waypoints.Length == 0) yield break;
        for (int i = 0; i < quality; i++)
        {
            GameObject copy = Instantiate(template, waypoints[0]);
            copy.SetActive(true);
            copy.transform.PathTo(waypoints, tweenArgs.speed, PathKind.Linear).SetSpeedBased().SetEase(tweenArgs.easeType).OnComplete(copy, "OnMoveComplete");
            yield return new WaitForSeconds(gapTime);
        }
    }
}

/// <summary>Fires a projectile toward its destination every so many seconds.</summary>
public sealed class PathedProjectileSpawner : Behaviour
{
    public Transform? destination;
    public PathedProjectile? Projectile;
    public float speed;
    public float fireRate = 1f;
    public float nextShotInSeconds;

    protected override void Start() => nextShotInSeconds = fireRate;

    protected override void Update()
    {
        nextShotInSeconds -= Time.DeltaTime;
        if (nextShotInSeconds > 0f) return;
        nextShotInSeconds = fireRate;
        if (Projectile is null || destination is null) return;
        PathedProjectile shot = Instantiate(Projectile, transform.position);
        shot.transform.eulerAngles = transform.eulerAngles;
        shot.gameObject.SetActive(true);
        shot.Initialize(destination, speed);
    }
}

/// <summary>A shot that flies straight to its destination at its speed and is gone when it gets there.</summary>
public sealed class PathedProjectile : Behaviour
{
    public Transform? destination;
    public float speed;

    public void Initialize(Transform to, float unitsPerSecond)
    {
        destination = to;
        speed = unitsPerSecond;
    }

    protected override void Update()
    {
        if (destination is null) return;
        transform.position = MoveTowards(transform.position, destination.position, speed * Time.DeltaTime);
        if (CUtils.EqualVector3(transform.position, destination.position)) Destroy(gameObject);
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
    {
        Vector3 way = to - from;
        float length = way.Length();
        return length <= step || length == 0f ? to : from + way / length * step;
    }
}
