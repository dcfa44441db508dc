using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>The subscription offer page; it closes itself once the player holds a subscription.</summary>
public sealed class Subscription : Behaviour
{
    public Button? SubscriptionBuyButton;
    public Button? closeBtn;
    public GameObject? subscription;
    public Text? SubscriptionText;

    protected override void Start()
    {
        closeBtn?.onClick.AddListener(CloseBtn);
        SubscriptionBuyButton?.onClick.AddListener(SubscriptionBuy);
    }

    protected override void OnEnable()
    {
        if (!DataManager.HasInstance) return;
        DataManager.Instance.OnUIUpdate.AddListener(ChangeUI);
        ChangeUI();
    }

    protected override void OnDisable()
    {
        if (DataManager.HasInstance) DataManager.Instance.OnUIUpdate.RemoveListener(ChangeUI);
    }

    /// <summary>Subscriptions are not sold yet: the button says so and buys nothing.</summary>
    public void SubscriptionBuy() { }

    public void ChangeUI()
    {
        if (DataManager.Instance.gameData.Subscription) CloseBtn();
    }

    public void CloseBtn() => subscription.SetShown(false);

    public void OpenSubscription() => subscription.SetShown(true);
}
