namespace QF_Common;

/// <summary>
/// The level's silver coins and keys. All of them are hidden when the level starts; one the scene shows again can be
/// tapped once: its id is recorded under the level's name in the chapter's silver file and its amount goes to the
/// gatekeeper, which has it added to the wallet (with the collect effect when the collectable asks for it). An id
/// the file already holds for this level pays nothing again, so a collectable shown again after the level was
/// reopened cannot be collected twice.
/// </summary>
public sealed class SilverManager : Behaviour
{
    public BaseLevelManager? BaseLevelManager;
    public List<SilverCoin> SilverCoins = new();
    public List<SilverKey> SilverKeys = new();

    // The chapter's file is read before the first change, so that saving keeps the other levels' entries.
    private bool _loaded;

    protected override void Awake() => HideAll();

    protected override void Start()
    {
        HideAll();
        foreach (SilverCoin coin in SilverCoins)
        {
            int id = coin.ID;
            coin.SilverCoinButton?.onClick.AddListener(() => OnCollectSilverCoin(id));
        }
        foreach (SilverKey key in SilverKeys)
        {
            int id = key.ID;
            key.SilverKeyButton?.onClick.AddListener(() => OnCollectSilverKey(id));
        }
    }

    /// <summary>The level's reward was given before: no silver to collect.</summary>
    public void OnLevelRewarded() => HideAll();

    private void HideAll()
    {
        foreach (SilverCoin coin in SilverCoins) coin.SilverCoinButton?.gameObject.SetActive(false);
        foreach (SilverKey key in SilverKeys) key.SilverKeyButton?.gameObject.SetActive(false);
    }

    public SilverCoin? FindSilverCoin(int coinID) => SilverCoins.Find(c => c.ID == coinID);

    public SilverKey? FindSilverKey(int keyID) => SilverKeys.Find(k => k.ID == keyID);

    public void OnCollectSilverCoin(int coinID)
    {
        if (FindSilverCoin(coinID) is not { } coin) return;
        coin.SilverCoinButton?.gameObject.SetActive(false);
        if (!AddSilverCoinData(coinID)) return;
        BaseLevelManager?.MainContainerLevelManager?.GameManager?.OnAddSilverCoinCount(coin.SilverCoinAmount, coin.ShowEffect);
    }

    public void OnCollectSilverKey(int keyID)
    {
        if (FindSilverKey(keyID) is not { } key) return;
        key.SilverKeyButton?.gameObject.SetActive(false);
        if (!AddSilverKeyData(keyID)) return;
        BaseLevelManager?.MainContainerLevelManager?.GameManager?.OnAddSilverKeyCount(key.SilverKeyAmount, key.ShowEffect);
    }

    /// <summary>Records the coin for this level; false when it was recorded before (or there is no level to record it in).</summary>
    public bool AddSilverCoinData(int coinID) => Record(static r => r.JSONCoins, coinID);

    public bool AddSilverKeyData(int keyID) => Record(static r => r.JSONKeys, keyID);

    private bool Record(Func<LevelSilverManagerData, List<JSONSilverManagerData>> list, int id)
    {
        if (BaseLevelManager is not { } hub) return false;
        if (!_loaded)
        {
            SaveManager.LoadSilverManagerData(hub.GetFolderName());
            _loaded = true;
        }
        List<JSONSilverManagerData> levels = list(SaveManager.LevelSilverManagerData);
        JSONSilverManagerData? entry = levels.Find(e => e.key == hub.CurrentLevelName);
        if (entry is null) levels.Add(new JSONSilverManagerData { key = hub.CurrentLevelName, values = [id] });
        else if (entry.values.Contains(id)) return false;
        else entry.values.Add(id);
        SaveManager.SaveSilverManagerData(hub.GetFolderName());
        return true;
    }
}
