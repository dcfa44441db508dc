/*
 * Shows one of three reward offers and sends its button's product to the inherited Buy. Start
 * wires the buttons; enabling the page runs OpenPage, which reads UtilityData.rewardPopUpId, so
 * the opener must set that id before the page is enabled. ClosePage hides the offers but leaves
 * the id as it is.
 */
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The reward-multiplier offer pop-up: opens on the x2, x3 or x4 offer its opener chose in <see cref="UtilityData.rewardPopUpId"/>.</summary>
public sealed class ConveyPopUpReward : BusyIndicatorPage
{
    /// <summary>
    /// Entry i belongs to id i + 1: id 2 shows Reward3xObj, whose button buys entry 1, so the order
    /// matters.
    /// </summary>
    public static readonly string[] Products = { "SilverCoinRewardx2", "SilverCoinRewardx3", "SilverCoinRewardx4" };

    public GameObject? Reward2xObj, Reward3xObj, Reward4xObj;
    public Button? Reward2xBtn, Reward3xBtn, Reward4xBtn;
    public Button? home1, home2, home3;
    public Text? ProductIDSubcriptionRewardedAds2xText, ProductIDSubcriptionRewardedAds3xText, ProductIDSubcriptionRewardedAds4xText;

    protected override void Start()
    {
        Reward2xBtn?.onClick.AddListener(() => Buy(Products[0]));
        Reward3xBtn?.onClick.AddListener(() => Buy(Products[1]));
        Reward4xBtn?.onClick.AddListener(() => Buy(Products[2]));
        foreach (Button? home in new[] { home1, home2, home3 }) home?.onClick.AddListener(ClosePage);
        FillPrices();
    }

    protected override void OnEnable() => OpenPage();

    public void OpenPage()
    {
        int id = UtilityData.rewardPopUpId;
        // Any other id leaves the three objects as they were.
        if (id is >= 1 and <= 3)
        {
            Reward2xObj.SetShown(id == 1);
            Reward3xObj.SetShown(id == 2);
            Reward4xObj.SetShown(id == 3);
        }
        FillPrices();
    }

    public void ClosePage()
    {
        Debug.Log("close");
        Reward2xObj.SetShown(false);
        Reward3xObj.SetShown(false);
        Reward4xObj.SetShown(false);
    }

    private void FillPrices()
    {
        SetPrice(ProductIDSubcriptionRewardedAds2xText, Products[0]);
        SetPrice(ProductIDSubcriptionRewardedAds3xText, Products[1]);
        SetPrice(ProductIDSubcriptionRewardedAds4xText, Products[2]);
    }
}
