using Quillfen.Engine.Data;
using UTF;

/// <summary>
/// The tile puzzle template's single holder of its scene-wide services; a second copy removes itself. Inside the
/// app it lives with the puzzle's scene: it does not outlive it into the app's own scenes.
/// </summary>
public sealed class GameMaster : Behaviour
{
    public static GameMaster? instance { get => InstanceSlot<GameMaster>.Current.Value is { } g && g ? g : null; private set => InstanceSlot<GameMaster>.Current.Value = value; }

    protected override void Awake()
    {
        if (instance is null) instance = this;
        else if (instance != this) Destroy(gameObject);
    }

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}

/// <summary>The template's hooks: the scene entered, and a leaderboard score that grows with every coin credit.</summary>
public sealed class JobWorker : Behaviour
{
    public static JobWorker? instance { get => InstanceSlot<JobWorker>.Current.Value; private set => InstanceSlot<JobWorker>.Current.Value = value; }

    public EngineEvent<string> onEnterScene = new();

    // Hooks a store link, the daily gift and the adverts may announce; nothing in the game listens to or raises them.
    public EngineEvent onLink2Store = new(), onDailyGiftReceived = new(), onShowBanner = new(), onCloseBanner = new(), onShowFixedBanner = new(), onShowInterstitial = new();

    protected override void Awake() => instance = this;

    protected override void Start() => CurrencyController.onBallanceIncreased += OnBallanceIncreased;

    protected override void OnDestroy()
    {
        CurrencyController.onBallanceIncreased -= OnBallanceIncreased;
        if (instance == this) instance = null;
    }

    public void OnBallanceIncreased(int value) => CUtils.SetLeaderboardScore(CUtils.GetLeaderboardScore() + value);
}

/// <summary>The template's coin balance in its settings (1000 to start with).</summary>
public static class CurrencyController
{
    public const string CURRENCY = "coins";
    public const int DEFAULT_CURRENCY = 1000;

    public static event Action? onBalanceChanged
    {
        add => Events.changed += value;
        remove => Events.changed -= value;
    }

    public static event Action<int>? onBallanceIncreased
    {
        add => Events.increased += value;
        remove => Events.increased -= value;
    }

    // The listeners belong to the current run, so that a new run (and every test) starts without the last one's.
    private sealed class Listeners
    {
        public Action? changed;
        public Action<int>? increased;
    }

    private static Listeners Events => InstanceSlot<Listeners>.Current.Value ??= new Listeners();

    public static int GetBalance() => TilePuzzleSettings.GetInt(CURRENCY, DEFAULT_CURRENCY);

    public static void SetBalance(int value)
    {
        TilePuzzleSettings.SetInt(CURRENCY, value);
        StoredSettings.Current.Save();
    }

    public static void CreditBalance(int value)
    {
        TilePuzzleSettings.SetInt(CURRENCY, GetBalance() + value);
        Events.changed?.Invoke();
        Events.increased?.Invoke(value);
    }

    /// <summary>Takes <paramref name="value"/> when the balance holds it; a smaller balance is left as it is.</summary>
    public static bool DebitBalance(int value)
    {
        int balance = GetBalance();
        if (balance < value) return false;
        TilePuzzleSettings.SetInt(CURRENCY, balance - value);
        Events.changed?.Invoke();
        return true;
    }
}

/// <summary>
/// The base of the template's scene controllers: the holder made when the scene has none, the scene's entries
/// counted, the settings committed when the scene starts and when the app pauses, the scene's entry announced and its
/// music played.
/// </summary>
public abstract class BaseController : Behaviour
{
    public GameObject? gameMaster;
    public string sceneName = "";
    public Music.Type music;
    public int numofEnterScene;

    protected override void Awake()
    {
        if (GameMaster.instance is null && gameMaster is not null) Instantiate(gameMaster).SetActive(true);
        numofEnterScene = CUtils.GetNumofEnterScene(sceneName) + 1;
        CUtils.SetNumofEnterScene(sceneName, numofEnterScene);
    }

    protected override void Start()
    {
        StoredSettings.Current.Save();
        JobWorker.instance?.onEnterScene.Invoke(sceneName);
        Music.instance?.Play(music);
    }

    protected override void OnApplicationPause(bool pause)
    {
        Debug.Log("On Application Pause");
        StoredSettings.Current.Save();
    }
}
