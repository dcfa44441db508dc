using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>One stage bar of the piggy bank.</summary>
[Serializable]
public sealed class StarFill
{
    public Image? StarFillImage;
    public Text? StarText;
    public GameObject? Star;
    public int MaxCount;
}

/// <summary>The free and the paid reward of one piggy-bank stage.</summary>
[Serializable]
public sealed class RewardCollect
{
    public int id;
    public CanvasGroup? FreePanel;
    public CanvasGroup? PaidPanel;
    public Button? FreeCollectButton;
    public Button? PaidCollectButton;
}

/// <summary>
/// The star piggy bank: the stars won in total fill six stages; a full stage unlocks a free reward, collected with
/// one tap, and a paid one, bought through the store.
/// </summary>
public sealed class PiggyBank : Behaviour
{
    public const int Stages = 6;
    public const string PaidProduct = "PiggyBankPaid";

    /// <summary>Star counts at which stages 1 to 5 start and are full; stage 6 is full with stage 5.</summary>
    public static readonly (int Start, int Full)[] StageMarks = { (0, 12), (12, 30), (30, 45), (45, 75), (75, 105) };

    public GameObject? PiggyBankPanel;
    public Button? CloseButton;
    public Text? HintCountText, SkipCountText, VideoCountText, KeyCountText;
    public StorePage? StorePageScript;
    public List<StarFill> starFills = new();
    public List<RewardCollect> rewardCollects = new();

    /// <summary>What a paid stage reward grants: hints and skips by stage, and its stored flag.</summary>
    public static void GrantPaid(GameData game, int stage)
    {
        game.HintCount += 2 * stage;
        game.SkipCount += stage;
        game.PiggyBankPaidReward1 = UtilityClass.ChangeCharacterOfString(game.PiggyBankPaidReward1, stage - 1, '1');
    }

    protected override void Start()
    {
        CloseButton?.onClick.AddListener(ClosePiggyBank);
        foreach (RewardCollect reward in rewardCollects)
        {
            int id = reward.id;
            reward.FreeCollectButton?.onClick.AddListener(() => CollectFreeReward(id));
            reward.PaidCollectButton?.onClick.AddListener(() => StorePurchases.Current.Buy(PaidProduct + id));
        }
    }

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.OnUIUpdate.AddListener(UpdateUI);
        UpdateUI();
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(UpdateUI);
    }

    public void OpenPiggyBank() => PiggyBankPanel.SetShown(true);

    public void ClosePiggyBank() => PiggyBankPanel.SetShown(false);

    /// <summary>Pays a free reward once: a collected or locked stage's button is off, and a second tap finds it collected.</summary>
    public void CollectFreeReward(int id)
    {
        GameData g = DataManager.Instance.gameData;
        if (id < 1 || id > Stages || g.PiggyBankFreeReward1[id - 1] == '1' || g.TotalStarCount < FullMark(id)) return;
        DataManager.Instance.PiggyBankFreeRewardCollect(id);
    }

    public void OpenStorePage(int storePageID)
    {
        ClosePiggyBank();
        UtilityData.StorePageID = (StorePageID)storePageID;
        StorePageScript?.OpenStorePage();
    }

    public static int Clamp(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    /// <summary>Stars at which stage <paramref name="stage"/> (1 to 6) is full.</summary>
    public static int FullMark(int stage) => StageMarks[Math.Min(stage, StageMarks.Length) - 1].Full;

    /// <summary>The fill of stage <paramref name="stage"/> at <paramref name="stars"/>, 0 to 1.</summary>
    public static float Fill(int stage, int stars)
    {
        if (stage == Stages) return 1f;
        (int start, int full) = StageMarks[stage - 1];
        return Math.Max(0, Math.Min(stars, full) - start) / (float)(full - start);
    }

    public void UpdateUI()
    {
        GameData g = DataManager.Instance.gameData;
        HintCountText.SetNumber(g.HintCount);
        SkipCountText.SetNumber(g.SkipCount);
        VideoCountText.SetNumber(g.VideoCount);
        KeyCountText.SetNumber(g.KeyCount);
        int stars = g.TotalStarCount;
        foreach (StarFill fill in starFills)
        {
            if (fill.StarText is not null) fill.StarText.text = Clamp(stars, 0, fill.MaxCount) + " / " + fill.MaxCount;
        }
        for (int stage = 1; stage <= StageMarks.Length; stage++)
        {
            if (stars >= FullMark(stage)) Unlock(stage, g);
            if (stage <= starFills.Count && starFills[stage - 1].StarFillImage is { } image) image.fillAmount = Fill(stage, stars);
            if (stars < FullMark(stage)) return;
        }
        Unlock(Stages, g);
        if (starFills.Count >= Stages && starFills[Stages - 1].StarFillImage is { } last) last.fillAmount = 1f;
    }

    private void Unlock(int stage, GameData g)
    {
        int i = stage - 1;
        if (i < starFills.Count) starFills[i].Star.SetShown(true);
        if (i >= rewardCollects.Count) return;
        RewardCollect reward = rewardCollects[i];
        if (reward.FreePanel is not null) reward.FreePanel.alpha = 1f;
        if (reward.PaidPanel is not null) reward.PaidPanel.alpha = 1f;
        Show(reward.FreeCollectButton, g.PiggyBankFreeReward1[i] != '1');
        Show(reward.PaidCollectButton, g.PiggyBankPaidReward1[i] != '1');
    }

    private static void Show(Button? button, bool collectable)
    {
        if (button is null) return;
        if (!collectable) button.gameObject.SetActive(false);
        else button.interactable = true;
    }
}
