using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillfen.Engine.Input;
using Quillfen.Engine.Physics;
using Quillfen.Engine.Rendering;
using Quillfen.Engine.UI;

namespace QF_Common.Earn_Coins_P6;

/// <summary>
/// The flap runner (mini-game 6), endless: the character keeps its place while coins and obstacles come from the
/// right, and a tap kicks it upwards against gravity. Each coin caught pays one coin at once; every few coins the
/// stream stops, the screen clears, day and night change and the next stage runs faster. Touching an obstacle or
/// the floor ends the run with the hub's restart panel, whose confirmation puts the character back at the start.
/// </summary>
public sealed partial class QfFlapManager : Behaviour
{
    private const float SpawnStep = 8f;
    private const float SpawnDistance = 45f;
    private const float FirstStageSpeed = 0.1f, WaitingDrift = 0.2f, RunningParallax = 2f;
    private const float UnfreezeDelay = 0.1f;
    private const float CatchEffectSeconds = 0.5f;
    private const int LastStage = 12;

    public static QfFlapManager? Instance { get; private set; }

    public EarnedCoinsPuzzleManager? earnCoinManager;
    public AudioManager? audioManager;
    public AudioManager? musicAudio;
    public Rigidbody2D? playerRb;
    public float jumpForce = 6f;
    public bool jump, canClick;

    public List<Transform> paraBgs = new(), paraBgs2 = new();
    public List<float> paraSpeeds = new(), paraSpeeds2 = new();
    public float parallaxSpeed;
    public float mainParaSpeed = WaitingDrift;
    public List<Vector3> startPositions = new(), startPositions2 = new();
    public float length, length2;

    public List<SpriteRenderer> bgMeshs = new();
    public List<Sprite> dayMats = new(), nightMats = new();
    public bool night = true;
    public GameObject? Moon;
    public Image? transitionToDay, transitionToNight;
    public float transitionDuration = 1f;

    public Transform? obstaclePool;
    public int obstaclePoolCount, obstacleCurrentCount;
    public float obstacleX;
    public int obstacleSpawnRate;
    public Transform? coinPool;
    public int coinPoolCount, coinCurrentCount;
    public float coinX, coinY;
    public Transform? coinPartPool;
    public int coinPartPoolCount, coinPartCurrentCount;

    public int coinCount;
    public Text? coinText;
    public bool stopPooling = true;
    public List<float> speedStages = new();
    public int currentStage;
    public int coinsPerStage;
    public List<GameObject> rooFloor = new();
    public GameObject? tapButton;
    public GameObject? Bird;
    public Vector3 startPos;
    public Camera? cam;
    public Text? timerText;
    public int countDown;
    public bool countOn;

    private Coroutine? _spawning;

    protected override void Awake() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        if (Bird is not null) Identify(Bird, QfFlapEnum.player);
        foreach (GameObject floor in rooFloor) Identify(floor, QfFlapEnum.obstacle);
        TakeStartPositions(paraBgs, startPositions, out length);
        TakeStartPositions(paraBgs2, startPositions2, out length2);
        musicAudio?.StartPlayingAudio(0);
        ShowCoinCount();
    }

    private static QfFlapIdentity Identify(GameObject obj, QfFlapEnum kind)
    {
        QfFlapIdentity identity = obj.GetComponent<QfFlapIdentity>() ?? obj.AddComponent<QfFlapIdentity>();
        identity.objIdentity = kind;
        return identity;
    }

    private static void TakeStartPositions(List<Transform> tiles, List<Vector3> starts, out float width)
    {
        starts.Clear();
        foreach (Transform tile in tiles) starts.Add(tile.position);
        width = tiles.Count > 0 && tiles[0].GetComponent<SpriteRenderer>() is { } first ? first.bounds.width : 0f;
    }

    /// <summary>A run: the character freed (but for turning), a first flap of its own, and the stream.</summary>
    public void StartBird()
    {
        if (playerRb is not null) playerRb.constraints = RigidbodyConstraints2D.None;
        StartCoroutine(FreezeRotationSoon());
        tapButton?.SetActive(false);
        jump = true;
        canClick = true;
        stopPooling = false;
        mainParaSpeed = FirstStageSpeed;
        parallaxSpeed = RunningParallax;
        StartSpawning();
    }

    private IEnumerator FreezeRotationSoon()
    {
        yield return new WaitForSeconds(UnfreezeDelay);
        if (playerRb is not null) playerRb.constraints = RigidbodyConstraints2D.FreezeRotation;
    }

    protected override void Update()
    {
        if (Input.GetMouseButtonDown(0) && canClick) jump = true;
    }

    protected override void FixedUpdate()
    {
        if (!jump) return;
        audioManager?.StartPlayingAudio(0);
        if (playerRb is not null) playerRb.velocity = new Vector2(0f, jumpForce);
        jump = false;
    }

    protected override void LateUpdate()
    {
        if (paraSpeeds.Count == 0 || paraBgs.Count == 0) return;
        float dt = Time.DeltaTime;
        for (int i = 0; i < paraBgs.Count; i++)
        {
            Scroll(paraBgs[i], Entry(paraSpeeds, i), startPositions, length, dt);
            if (i < paraBgs2.Count) Scroll(paraBgs2[i], Entry(paraSpeeds2, i), startPositions2, length2, dt);
        }
    }

    private static float Entry(List<float> list, int i) => i < list.Count ? list[i] : 0f;

    /// <summary>A tile moves left; past the first place by its width it comes back at the third.</summary>
    private void Scroll(Transform tile, float speed, List<Vector3> starts, float width, float dt)
    {
        Vector3 p = tile.position;
        p.X -= (speed * parallaxSpeed + mainParaSpeed) * dt;
        if (starts.Count >= 3 && p.X < starts[0].X - width) p = starts[2];
        tile.position = p;
    }

    /// <summary>The stream of coins, an obstacle among them every few; only one stream at a time.</summary>
    private void StartSpawning()
    {
        if (_spawning is not null) StopCoroutine(_spawning);
        _spawning = StartCoroutine(Spawning());
    }

    private IEnumerator Spawning()
    {
        while (!stopPooling)
        {
            if (coinCurrentCount != 0 && obstacleSpawnRate != 0 && coinCurrentCount % obstacleSpawnRate == 0)
            {
                PutOut(obstaclePool, ref obstacleCurrentCount, obstaclePoolCount, obstacleX, QfFlapEnum.obstacle);
                yield return new WaitForSeconds(SpawnStep);
            }
            PutOut(coinPool, ref coinCurrentCount, coinPoolCount, coinX, QfFlapEnum.coin);
            yield return new WaitForSeconds(SpawnStep);
        }
        _spawning = null;
    }

    /// <summary>The pool's next object (in a cycle) at the spawn x and a random height, flying left at this stage's speed.</summary>
    private void PutOut(Transform? pool, ref int current, int poolCount, float x, QfFlapEnum kind)
    {
        if (pool is null || poolCount <= 0) return;
        if (current >= poolCount) current = 0;
        if (current >= pool.childCount) return;
        GameObject obj = pool.GetChild(current).gameObject;
        obj.transform.position = new Vector3(x, Random.Range(-coinY, coinY), 0f);
        QfFlapIdentity identity = obj.GetComponent<QfFlapIdentity>() ?? Identify(obj, kind);
        obj.SetActive(true);
        identity.distance = SpawnDistance;
        identity.CanMove(Entry(paraSpeeds, paraSpeeds.Count - 1) * mainParaSpeed);
        current++;
    }

    /// <summary>A coin caught: paid at once, counted, maybe the end of the stage; its sparkle shows where it was.</summary>
    public void IncreaseCoinCount(Transform coin, GameObject coinObject)
    {
        audioManager?.StartPlayingAudio(1);
        coinCount++;
        ShowCoinCount();
        earnCoinManager?.GiveCoinsRuntime(1, coin);
        if (coinsPerStage != 0 && coinCount % coinsPerStage == 0 && currentStage <= LastStage - 1 && currentStage + 1 < speedStages.Count)
        {
            currentStage++;
            stopPooling = true;
        }
        if (coinPartCurrentCount >= coinPartPoolCount) coinPartCurrentCount = 0;
        GameObject? effect = coinPartPool is not null && coinPartCurrentCount < coinPartPool.childCount ? coinPartPool.GetChild(coinPartCurrentCount).gameObject : null;
        if (effect is not null) effect.transform.position = coin.position;
        coinObject.SetActive(false);
        if (effect is not null)
        {
            effect.SetActive(true);
            StartCoroutine(EndCatchEffect(effect));
        }
        else CheckPool();
        coinPartCurrentCount++;
    }

    private IEnumerator EndCatchEffect(GameObject effect)
    {
        yield return new WaitForSeconds(CatchEffectSeconds);
        effect.SetActive(false);
        CheckPool();
    }

    private void ShowCoinCount()
    {
        if (coinText is not null) coinText.text = coinCount.ToString(CultureInfo.InvariantCulture);
    }
}
