/*
 * Runs the amount panel from opening to the finished transfer. One of the Open methods sets
 * friend, currency and visible button, the amount lives in the text controls, and request() or
 * share() reads it back, checks it and writes through SharingManager. Fulfilling a request uses
 * the same share() path, with RequestedItemObjet marking the row to finish. Disabling the panel
 * resets the amount, currency, row and locked controls, so the opening methods must set up their
 * values each time.
 */
using System.Globalization;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>
/// The amount panel: gives gold coins, silver coins or keys to a friend, asks a friend for them, or fulfils a
/// friend's borrow request. A gift is deducted only once its document has landed, and a fulfilled request is
/// deleted only after its gift has landed; every gift, ask and fulfilment tells the friend through a push.
/// </summary>
public sealed class ValuePanel : Behaviour
{
    /// <summary>
    /// The upper limit request() puts on an ask: 20000 passes, 20001 shows the MaxShare message.
    /// </summary>
    public const int MAX_SHARE = 20000;

    public Dropdown? Dropdown;
    public InputField? valueField;
    public Button? RequestButton, ShareButton;
    public Text? SharingValue, SharingType, sendTousernameText;
    public bool isProcessing;
    public string selectedFriend = "";
    public SharingManager? SM;
    public RequestItemList? requestItemList;
    /// <summary>
    /// The row being fulfilled, or null for a plain gift; Give uses it to decide whether a request
    /// has to be deleted afterwards.
    /// </summary>
    public RequestItem? RequestedItemObjet;
    public Button? GoldSelectButton, KeySelectButton, IncrementButton, DecrementButton;
    public GameObject? GoldButtonGlow, keyButtonGlow;
    public int incrementCountForGold = 10;
    public int incrementCountForKey = 2;
    public PopUpDisplay? Popup;

    private string _currency = SharingData.GoldCoin;

    /// <summary>The currency word the panel gives or asks.</summary>
    public string Currency => _currency;

    private static DataManager Data => DataManager.Instance;

    protected override void OnEnable() => SM ??= new SharingManager();

    protected override void OnDisable() => resetValuePanel();

    public void OpenForShareItems(string friendId, string userName) => Open(friendId, userName, give: true);

    public void OpenForRequestItems(string friendId, string userName) => Open(friendId, userName, give: false);

    private void Open(string friendId, string userName, bool give)
    {
        SelectDropdown(SharingData.GoldCoin);
        selectedFriend = friendId;
        if (sendTousernameText) sendTousernameText!.text = userName;
        ShareButton?.gameObject.SetShown(give);
        RequestButton?.gameObject.SetShown(!give);
        gameObject.SetActive(true);
    }

    /// <summary>
    /// Opens the panel with the asked amount and currency fixed. The currency is set before the
    /// amount because a change of currency sets the amount to 0.
    /// </summary>
    public void OpenForAcceptRequest(int amount, string currency, string friendId, string userName, RequestItem row)
    {
        gameObject.SetActive(true);
        setsharingType(currency);
        // Locks whatever could alter the asked terms, including the select button of the other
        // currency: a key request disables the gold button, and any other request disables the key
        // button. resetValuePanel unlocks them again.
        foreach (Selectable? control in new Selectable?[] { currency == SharingData.Key ? GoldSelectButton : KeySelectButton, IncrementButton, DecrementButton, Dropdown, valueField })
            if (control) control!.interactable = false;
        SetAmount(amount);
        SelectDropdown(currency);
        (selectedFriend, RequestedItemObjet) = (friendId, row);
        ShareButton?.gameObject.SetShown(true);
        RequestButton?.gameObject.SetShown(false);
        if (sendTousernameText) sendTousernameText!.text = userName;
    }

    public void resetValuePanel()
    {
        foreach (Selectable? control in new Selectable?[] { Dropdown, valueField, GoldSelectButton, KeySelectButton, IncrementButton, DecrementButton })
            if (control) control!.interactable = true;
        SetAmount(0);
        if (sendTousernameText) sendTousernameText!.text = "";
        SetCurrency(SharingData.GoldCoin);
        RequestedItemObjet = null;
    }

    /// <summary>
    /// Choosing the current currency again keeps the entered amount; a real change clears it, as an
    /// amount of gold says nothing about keys.
    /// </summary>
    public void setsharingType(string currency)
    {
        if (_currency == currency) return;
        SetCurrency(currency);
        SetAmount(0);
    }

    private void SetCurrency(string currency)
    {
        _currency = currency;
        if (SharingType) SharingType!.text = currency;
        if (currency is not (SharingData.GoldCoin or SharingData.Key)) return;
        GoldButtonGlow.SetShown(currency == SharingData.GoldCoin);
        keyButtonGlow.SetShown(currency == SharingData.Key);
    }

    public void incrementValue() => SetAmount(ShownAmount() + Step());

    public void decreamentvalue()
    {
        int amount = ShownAmount();
        // Stops at 0 when the step is larger than the amount: 7 with a step of 10 gives
        // Math.Max(0, -3) = 0.
        if (amount > 0) SetAmount(Math.Max(0, amount - Step()));
    }

    /// <summary>
    /// Gold uses its own step; every other currency, silver included, uses the key step.
    /// </summary>
    private int Step() => _currency == SharingData.GoldCoin ? incrementCountForGold : incrementCountForKey;

    /// <summary>
    /// Text that is no whole number is replaced by 0 on screen too, so an increment from "abc" in
    /// gold shows 10 with the default step.
    /// </summary>
    private int ShownAmount()
    {
        if (int.TryParse(AmountText(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount)) return amount;
        SetAmount(0);
        return 0;
    }

    /// <summary>
    /// The input field takes precedence over the label. With neither present the empty text fails
    /// to parse, which request() and Give answer with the NumbersOnly message.
    /// </summary>
    private string AmountText() => valueField ? valueField!.text : SharingValue ? SharingValue!.text : "";

    private void SetAmount(int amount)
    {
        string text = amount.ToString(CultureInfo.InvariantCulture);
        if (valueField) valueField!.text = text;
        if (SharingValue) SharingValue!.text = text;
    }

    public async void request()
    {
        if (isProcessing || selectedFriend.Length == 0) return;
        isProcessing = true;
        try
        {
            // The checks run in order: not a number, above the limit, then at least 1. An amount
            // of 0 or less ends here without a message or a write, and the success steps need
            // CreateRequest to return true.
            if (!int.TryParse(AmountText(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount)) Popup?.openpopup(PopUpDisplay.NumbersOnly);
            else if (amount > MAX_SHARE) Popup?.openpopup(PopUpDisplay.MaxShare);
            else if (amount >= 1 && await (SM ??= new SharingManager()).CreateRequest(selectedFriend, Own(amount)))
            {
                Popup?.openpopup(PopUpDisplay.Success);
                UtilityClass.AnalyticsBorrow();
                Notify(NotificationRequestType.Borrow, amount);
            }
        }
        finally
        {
            isProcessing = false;
        }
    }

    public async void share()
    {
        if (isProcessing || selectedFriend.Length == 0) return;
        // Blocks a second tap while the write is awaited, which could otherwise give twice; the
        // finally block releases it on early returns and exceptions as well.
        isProcessing = true;
        try
        {
            await Give();
        }
        finally
        {
            isProcessing = false;
        }
    }

    private async Task Give()
    {
        if (!int.TryParse(AmountText(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int amount))
        {
            Popup?.openpopup(PopUpDisplay.NumbersOnly);
            return;
        }
        if (amount < 1) return;
        GameData game = Data.gameData;
        // An unknown currency gets a balance of -1, below any amount that passed the check above,
        // so it is turned away before anything is written.
        int balance = _currency switch { SharingData.GoldCoin => game.GoldCoinCount, SharingData.SilverCoin => game.SilverCoinCount, SharingData.Key => game.KeyCount, _ => -1 };
        if (balance < amount)
        {
            if (_currency == SharingData.GoldCoin) Popup?.openpopup(PopUpDisplay.AmountHeigherGold);
            else if (_currency == SharingData.Key) Popup?.openpopup(PopUpDisplay.AmountHeigherKey);
            return;
        }
        // Copied before the await, because the panel may be closed during the write and its reset
        // would put the currency back to gold and clear the row.
        string friend = selectedFriend, currency = _currency;
        RequestItem? fulfilled = RequestedItemObjet;
        // The gift is deducted only once it exists for the friend.
        if (!await (SM ??= new SharingManager()).CreateShare(friend, Own(amount))) return;
        switch (currency)
        {
            case SharingData.GoldCoin: Data.RemoveGoldCoinCount(amount, 0); break;
            case SharingData.SilverCoin: Data.RemoveSilverCoinCount(amount, 0); break;
            // Only keys can reach the default, since unknown currencies failed the balance check.
            // They are taken by adding a negative amount: giving 5 keys adds -5.
            default: Data.AddKeyCount(-amount, 0); break;
        }
        Popup?.openpopup(PopUpDisplay.Success);
        if (fulfilled is not null && fulfilled.sharingData?.SharingId is { } requestId)
        {
            // Marked complete before the deletion is awaited, so the row can be neither declined
            // nor fulfilled again meanwhile. The request is filed under this player, hence the own
            // PlayerID as receiver.
            fulfilled.isCompleted = true;
            fulfilled.gameObject.SetActive(false);
            await SM.RemoveRequest(Data.userData.PlayerID, requestId);
            requestItemList?.RefreshList();
        }
        UtilityClass.AnalyticsDonate();
        Notify(NotificationRequestType.Donate, amount, friend, currency);
    }

    /// <summary>
    /// Names this player as the sender, which SharingRules demands for a create; the timestamp is
    /// left out because SharingManager stamps the document when writing it.
    /// </summary>
    private SharingData Own(int amount) => new(amount, Data.userData.PlayerID, Data.userData.PlayerUserName, _currency);

    private void Notify(NotificationRequestType kind, int amount) => Notify(kind, amount, selectedFriend, _currency);

    /// <summary>
    /// Static so that SharedItem can report a claim without a panel. A missing push manager is
    /// thrown and caught here, so it ends as a log line and does not interrupt a transfer already
    /// made.
    /// </summary>
    public static void Notify(NotificationRequestType kind, int amount, string friend, string currency)
    {
        try
        {
            if (QFPushManager.Instance is not { } push) throw new InvalidOperationException("there is no push manager");
            push.SendNotification(new NotificationData
            {
                ReceiverPlayerID = friend,
                SenderPlayerName = DataManager.Instance.userData.PlayerUserName,
                RequestType = kind,
                RequestCoinKey = currency,
                Amount = amount,
            });
        }
        catch (InvalidOperationException e)
        {
            Debug.LogError("GG : SEND NOTIFICATION ERROR " + e.Message);
        }
    }

    public void SuccessfullText() => Popup?.openpopup(PopUpDisplay.Success);

    public void deActivateObject() => gameObject.SetActive(false);

    public int GetDropdownOptionIndex(string text)
    {
        if (Dropdown is null)
        {
            Debug.LogError("Dropdown is not assigned.");
            return -1;
        }
        int index = Dropdown.options.FindIndex(o => o.text == text);
        if (index < 0) Debug.Log("Option '" + text + "' not found in the dropdown.");
        return index;
    }

    private void SelectDropdown(string currency)
    {
        if (Dropdown is null) return;
        Dropdown.SetValueWithoutNotify(-1);
        int index = GetDropdownOptionIndex(currency);
        // A currency missing from the options gives -1, which is raised to 0 and so selects the
        // first option.
        Dropdown.value = Math.Max(0, index);
    }
}
