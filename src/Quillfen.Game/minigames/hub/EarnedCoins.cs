using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The mini-game hub page of the menu: one button per built-in mini-game, each gated by the player's lives (games
/// 2 to 4) or play time (the others), the games whose last level has been paid once hidden, the lives, the two
/// refill countdowns and the reward-multiplier badge. A launch names the game in the run flags and asks the
/// loading page to lay it over the menu.
/// </summary>
public sealed class EarnedCoins : Behaviour
{
    public LoadingPage? loadingPage;
    public Button? EarnedCoinsBtn1, EarnedCoinsBtn2, EarnedCoinsBtn3, EarnedCoinsBtn4, EarnedCoinsBtn5, EarnedCoinsBtn6;
    public Button? EarnedCoinsBtn8, EarnedCoinsBtn9, EarnedCoinsBtn10, EarnedCoinsBtn11, EarnedCoinsBtn12;
    public GameObject? LifePopUpPurchase, TimerPopUpPurchase;

    /// <summary>The page hidden when a game launches (the store, when the hub was opened from it).</summary>
    public GameObject? StorePageObj;

    public List<Text> LifeTexts = new();
    public Text? lifeTextTimer1, timerTextTimer1;
    public List<Image> imgSubcriptionIcons = new();

    /// <summary>The badge: no multiplier, ×2, ×3, ×4.</summary>
    public List<Sprite> allSpritesXp = new();

    private RefillCountdown? _lifeCountdown, _timerCountdown;

    private static DataManager? Data => DataManager.HasInstance ? DataManager.Instance : null;

    protected override void Start()
    {
        Bind(EarnedCoinsBtn1, LoadScene1);
        Bind(EarnedCoinsBtn2, LoadScene2);
        Bind(EarnedCoinsBtn3, LoadScene3);
        Bind(EarnedCoinsBtn4, LoadScene4);
        Bind(EarnedCoinsBtn5, LoadScene5);
        Bind(EarnedCoinsBtn6, LoadScene6);
        Bind(EarnedCoinsBtn8, LoadScene8);
        Bind(EarnedCoinsBtn9, LoadScene9);
        Bind(EarnedCoinsBtn10, LoadScene10);
        Bind(EarnedCoinsBtn11, LoadScene11);
        Bind(EarnedCoinsBtn12, LoadScene12);
        loadingPage ??= FindInactiveObjectByType<LoadingPage>();
    }

    private static void Bind(Button? button, Action launch) => button?.onClick.AddListener(launch);

    protected override void OnEnable()
    {
        Data?.OnUIUpdate.AddListener(UiUpdate);
        UiUpdate();
    }

    protected override void OnDisable()
    {
        Data?.OnUIUpdate.RemoveListener(UiUpdate);
        _lifeCountdown?.Forget();
        _timerCountdown?.Forget();
    }

    public void LoadScene1() => Launch(1);
    public void LoadScene2() => Launch(2);
    public void LoadScene3() => Launch(3);
    public void LoadScene4() => Launch(4);
    public void LoadScene5() => Launch(5);
    public void LoadScene6() => Launch(6);
    public void LoadScene8() => Launch(8);
    public void LoadScene9() => Launch(9);
    public void LoadScene10() => Launch(10);
    public void LoadScene11() => Launch(11);
    public void LoadScene12() => Launch(12);

    /// <summary>Names the game (even when it is then refused), gates it by lives or play time, and opens it.</summary>
    public void Launch(int id)
    {
        UtilityData.dailyPuzzleState = id;
        if (Data is not { } data) return;
        if (MiniGameIds.RunsOnLives(id) ? data.gameData.lifeLeftBallShooterGame.lifeleft < 1 : data.gameData.easyMemoryGameTimeData.timeDuration <= 0f)
        {
            (MiniGameIds.RunsOnLives(id) ? LifePopUpPurchase : TimerPopUpPurchase).SetShown(true);
            return;
        }
        StorePageObj.SetShown(false);
        string name = MiniGameIds.HubName(id);
        UtilityData.currentPuzzleName = name;
        loadingPage?.showLoadingPage(UtilityData.LOADPUZZLEID);
        UtilityClass.AnalyticsEarnedCoinPuzzleEntry(name);
    }

    public void UiUpdate()
    {
        UiUpdateMiniGames();
        UpdateLifeText();
        ChangeSpriteUi();
    }

    public void UpdateLifeText()
    {
        UpdateTimer();
        TextUiLife();
    }

    /// <summary>Games 2 to 4 whose last level has been paid once leave the hub.</summary>
    public void UiUpdateMiniGames()
    {
        if (Data is not { } data) return;
        GameData game = data.gameData;
        if (game.EarnCoinsP2OnceCompleted) EarnedCoinsBtn2.SetShown(false);
        if (game.EarnCoinsP3OnceCompleted) EarnedCoinsBtn3.SetShown(false);
        if (game.EarnCoinsP4OnceCompleted) EarnedCoinsBtn4.SetShown(false);
    }

    public void UpdateTimer()
    {
        if (Data is not { } data) return;
        _lifeCountdown ??= new RefillCountdown(this);
        _timerCountdown ??= new RefillCountdown(this);
        _lifeCountdown.Start(lifeTextTimer1, UtilityClass.CalculateTimeLeftRetSeconds(data.gameData.lifeLeftBallShooterGame), null);
        _timerCountdown.Start(timerTextTimer1, UtilityClass.CalculateTimeLeftRetSeconds(data.gameData.easyMemoryGameTimeData), null);
    }

    public void TextUiLife()
    {
        if (Data is not { } data) return;
        foreach (Text label in LifeTexts) label.SetNumber(data.gameData.lifeLeftBallShooterGame.lifeleft);
    }

    /// <summary>The badge of the subscription's multiplier, the highest first.</summary>
    public void ChangeSpriteUi()
    {
        if (Data is not { } data) return;
        GameData game = data.gameData;
        int entry = game.SubcriptionType4x ? 3 : game.SubcriptionType3x ? 2 : game.SubcriptionType2x ? 1 : 0;
        if (entry >= allSpritesXp.Count) return;
        foreach (Image image in imgSubcriptionIcons) image.sprite = allSpritesXp[entry];
    }

    /// <summary>The first loaded <typeparamref name="T"/> whose object is not active in the scene, or none.</summary>
    public static T? FindInactiveObjectByType<T>() where T : Component
    {
        foreach (T? found in FindObjectsOfType<T>(includeInactive: true))
        {
            if (found is null) return null;
            if (!found.gameObject.activeInHierarchy) return found;
        }
        return null;
    }
}
