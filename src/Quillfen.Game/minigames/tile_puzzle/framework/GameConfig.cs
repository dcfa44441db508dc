using UTF;

/// <summary>The template's advert unit ids, one per platform and kind.</summary>
[Serializable]
public sealed class Admob
{
    public string androidBanner = "", iosBanner = "", androidInterstitial = "", iosInterstitial = "", androidRewarded = "", iosRewarded = "";
}

/// <summary>The template's configuration; of it the home screen reads only the social page id.</summary>
[Serializable]
public sealed class GameConfig
{
    public Admob admob = new();
    public int interstitialAdPeriod, rewardedVideoAmount;
    public string iosAppID = "", facebookPageID = "";
}

/// <summary>Holds the scene's configuration for the template's screens.</summary>
public sealed class ConfigController : Behaviour
{
    public static ConfigController? instance { get => InstanceSlot<ConfigController>.Current.Value; private set => InstanceSlot<ConfigController>.Current.Value = value; }

    public GameConfig config = new();

    public static GameConfig? Config => instance?.config;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}

/// <summary>The template's settings keys.</summary>
public static class PrefKeys
{
    public const string CURRENCY = "coins";
    public const string SAVE_VERSION_CODE = "save_version_code";
    public const string CURRENT_LEVEL = "current_level";
}

/// <summary>
/// A developer's switches for trying the template's screens: set the coins, unlock a world's levels, or clear the
/// template's own settings (the rest of the game's stay). It acts only in a build with the development tools on, never in what a player runs.
/// </summary>
public sealed class DevelopmentOnly : Behaviour
{
    public bool setRuby, setUnlockLevel, clearAllPrefs;
    public int ruby, unlockLevel, unlockWorld;

    protected override void Start()
    {
        if (!UtilityData.developmentTools) return;
        if (setRuby) CurrencyController.SetBalance(ruby);
        if (setUnlockLevel) LevelController.SetUnlockLevel(unlockWorld, unlockLevel);
        if (clearAllPrefs) TilePuzzleSettings.DeleteAll();
    }
}

/// <summary>A note left in the template's scenes for whoever opens them; it does nothing.</summary>
public sealed class SellReadMe : Behaviour
{
}
