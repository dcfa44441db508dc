using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The pass page: four pass offers bought through the store, the gold-coin and key counters, and the no-ads variants.</summary>
public sealed class VipPage : BusyIndicatorPage
{
    public const string Product = "VipPurchase";

    public GameObject? vipPage;
    public Button? closeBtn;
    public Button? VipPurchase1Button, VipPurchase2Button, VipPurchase3Button, VipPurchase4Button;
    public Button? TaskRewardOffer1, TaskRewardOffer2;
    public Text? GoldCoinText, KeyText;
    public GameObject[] noAdsObj = Array.Empty<GameObject>();
    public GameObject[] OnlyCoinsObjs = Array.Empty<GameObject>();
    public CollectEffect? KeyCollectEffect;

    /// <summary>What pass offer <paramref name="pass"/> (1 to 4) grants: gold coins and keys by size, and its stored flag.</summary>
    public static void GrantPass(GameData game, int pass)
    {
        game.GoldCoinCount += 250 * pass;
        game.KeyCount += 5 * pass;
        switch (pass)
        {
            case 1: game.VIPPurchase1 = true; break;
            case 2: game.VIPPurchase2 = true; break;
            case 3: game.VIPPurchase3 = true; break;
            default: game.VIPPurchase4 = true; break;
        }
    }

    protected override void Start()
    {
        closeBtn?.onClick.AddListener(CloseBtn);
        Button?[] buttons = { VipPurchase1Button, VipPurchase2Button, VipPurchase3Button, VipPurchase4Button };
        for (int i = 0; i < buttons.Length; i++)
        {
            string product = Product + (i + 1);
            buttons[i]?.onClick.AddListener(() => Buy(product));
        }
    }

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.OnUIUpdate.AddListener(ChangeUI);
        ChangeUI();
        SetSubscriptionPurcahse();
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(ChangeUI);
    }

    public void OpenVipPage() => vipPage.SetShown(true);

    public void CloseBtn() => vipPage.SetShown(false);

    public void ChangeUI()
    {
        GameData g = DataManager.Instance.gameData;
        GoldCoinText.SetNumber(g.GoldCoinCount);
        KeyText.SetNumber(g.KeyCount);
        ActiveOrDeActiveObj(noAdsObj, !g.noAds);
        ActiveOrDeActiveObj(OnlyCoinsObjs, g.noAds);
        SetSubscriptionPurcahse();
    }

    /// <summary>The pass offers stand in for the task offers, whose tasks are not part of the store.</summary>
    public void SetSubscriptionPurcahse()
    {
        TaskRewardOffer1?.gameObject.SetActive(false);
        TaskRewardOffer2?.gameObject.SetActive(false);
        VipPurchase1Button?.gameObject.SetActive(true);
        VipPurchase4Button?.gameObject.SetActive(true);
    }

    public void onenableTask() => SetSubscriptionPurcahse();

    /// <summary>The key effect alone, for the page's animation: nothing is added to the wallet.</summary>
    public void OnKeyCollectEffect() => KeyCollectEffect?.ScaleAndMove(DataManager.Instance.InvokeUIUpdate, 5);

    public static void ActiveOrDeActiveObj(GameObject[] objects, bool active)
    {
        foreach (GameObject obj in objects) obj.SetShown(active);
    }
}
