using UTF;

namespace QF_Common.QF_Extra_9;

public delegate void GameStarted();

public delegate void BallSpawned(int count);

/// <summary>
/// Every ball of the endless shooter, made once when the scene starts (a number of copies of each colour) and only
/// shown, hidden and moved afterwards. Starting a run loads the cannon and the slot and brings six rows in.
/// </summary>
public sealed class BallObjectPool : Behaviour
{
    private const int FirstRows = 6;

    public static BallObjectPool? instance { get => InstanceSlot<BallObjectPool>.Current.Value; private set => InstanceSlot<BallObjectPool>.Current.Value = value; }

    /// <summary>Raised when a run starts: the holder and the slot load a ball each.</summary>
    public static event GameStarted? OnGameStarted
    {
        add => Events.started += value;
        remove => Events.started -= value;
    }

    /// <summary>Raised with the number of rows to bring in at the top.</summary>
    public static event BallSpawned? OnBallSpawned
    {
        add => Events.spawned += value;
        remove => Events.spawned -= value;
    }

    // The listeners belong to the current run, so that a new run (and every test) starts without the last one's.
    private sealed class Listeners
    {
        public GameStarted? started;
        public BallSpawned? spawned;
    }

    private static Listeners Events => InstanceSlot<Listeners>.Current.Value ??= new Listeners();

    public int amountToPool = 40;
    public List<GameObject> ballTemplates = new();
    public List<GameObject> ballObjectPoolList = new();

    protected override void Awake()
    {
        if (!instance) instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }

    protected override void Start()
    {
        foreach (GameObject template in ballTemplates)
        {
            for (int i = 0; i < amountToPool; i++)
            {
                GameObject ball = Instantiate(template, transform);
                if (ball.GetComponent<Quillfen.Engine.Rendering.TrailRenderer>() is { } trail) trail.emitting = false;
                ball.SetActive(false);
                ballObjectPoolList.Add(ball);
            }
        }
        StartBallShooter();
    }

    public List<GameObject> GetBallPoolList() => ballObjectPoolList;

    /// <summary>A hidden ball of the pool, drawn at random (as many draws as the pool holds), or none.</summary>
    public GameObject? GetBallFromPool()
    {
        int count = ballObjectPoolList.Count;
        for (int i = 0; i < count; i++)
        {
            GameObject ball = ballObjectPoolList[Random.Range(0, count)];
            if (!ball.activeInHierarchy) return ball;
        }
        return null;
    }

    public void StartBallShooter()
    {
        Events.started?.Invoke();
        Events.spawned?.Invoke(FirstRows);
    }
}
