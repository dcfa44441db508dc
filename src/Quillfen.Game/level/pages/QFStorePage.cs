using Quillfen.Engine.UI;

namespace QF_Common;

/// <summary>The level's own coin store, used when the scene has no in-level HUD; its buy buttons name their amounts.</summary>
public sealed class QFStorePage : Behaviour
{
    /// <summary>What the developer's buy button adds of each.</summary>
    public const int DebugAmount = 100;

    public QFGameManager? GameManager;
    public Button? CloseButton;

    protected override void Start() => CloseButton?.onClick.AddListener(CloseStorePage);

    public void OpenStorePage()
    {
        BaseQFCommonClass.ShowDebugText("Open Store Page", "#5DADE2");
        gameObject.SetActive(true);
    }

    public void CloseStorePage()
    {
        BaseQFCommonClass.ShowDebugText("Close Store Page", "#5DADE2");
        gameObject.SetActive(false);
        GameManager?.CloseStorePage();
    }

    /// <summary>Adds the button's coins; no payment is taken.</summary>
    public void OnBuyCoins(int coin)
    {
        BaseQFCommonClass.ShowDebugText("On Buy Coins " + coin, "#5DADE2");
        GameManager?.QFDataManager?.AddCoins(coin, 1);
    }

    public void Debug_BuyCoins()
    {
        BaseQFCommonClass.ShowDebugText("Debug Buy Coins", "#5DADE2");
        if (GameManager?.QFDataManager is not { } data) return;
        data.AddCoins(DebugAmount, 1);
        data.AddHintCount(DebugAmount, 1);
        data.AddVideoCount(DebugAmount, 1);
        data.AddSkipCount(DebugAmount, 1);
    }
}
