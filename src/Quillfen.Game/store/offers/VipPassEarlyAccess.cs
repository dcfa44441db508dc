using Quillfen.Engine.UI;

namespace Zarvo_Plim;

/// <summary>The early-access panel: two pass offers bought through the store; either pass also ends interstitial ads.</summary>
public sealed class VipPassEarlyAccess : BusyIndicatorPage
{
    public const string Product = "EarlyAccessPass";

    public Button? TaskRewardOffer1, TaskRewardOffer2;
    public Text? TaskRewardOffer1PriceText, TaskRewardOffer2PriceText;

    /// <summary>What early-access pass <paramref name="pass"/> (1 or 2) grants.</summary>
    public static void GrantPass(GameData game, int pass)
    {
        game.EarlyAccessPass = true;
        game.GoldCoinCount += pass == 1 ? 100 : 300;
        if (pass == 2) game.KeyCount += 10;
    }

    protected override void Start()
    {
        TaskRewardOffer1?.onClick.AddListener(SetPurcahseTask1);
        TaskRewardOffer2?.onClick.AddListener(SetPurcahseTask2);
        SetPrice(TaskRewardOffer1PriceText, Product + 1);
        SetPrice(TaskRewardOffer2PriceText, Product + 2);
    }

    public void SetPurcahseTask1() => Buy(Product + 1);

    public void SetPurcahseTask2() => Buy(Product + 2);

    public void ClosePanel() => HideLoadingThrobber();
}
