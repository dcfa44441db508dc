using System.Globalization;
using Quillfen.Engine.UI;
using UTF;

namespace Zarvo_Plim;

/// <summary>What a gift row and a request row show alike: the sender's name, ": " and the amount, the currency's icon.</summary>
[Serializable]
public sealed class SharingRowView
{
    public Text? NameText, AmountText;
    public GameObject? GoldIcon, KeyIcon;

    public void Show(SharingData data)
    {
        if (NameText) NameText!.text = data.senderName;
        if (AmountText) AmountText!.text = ": " + data.value.ToString(CultureInfo.InvariantCulture);
        GoldIcon.SetShown(data.type == SharingData.GoldCoin);
        KeyIcon.SetShown(data.type == SharingData.Key);
    }
}

/// <summary>One gift to claim. The gift document is deleted first, so a gift is granted once even when two devices or two taps race.</summary>
public sealed class SharedItem : Behaviour
{
    public SharingData? sharingData;
    public SharingRowView view = new();
    public bool isClaimed;
    public StorePage? storePage;

    public void Show(SharingData data, StorePage? store)
    {
        (sharingData, storePage) = (data, store);
        view.Show(data);
    }

    public async void Claim()
    {
        if (isClaimed || sharingData?.SharingId is not { } id) return;
        isClaimed = true;
        gameObject.SetActive(false);
        DataManager data = DataManager.Instance;
        if (!await new SharingManager().RemoveShare(data.userData.PlayerID, id))
        {
            // Still waiting in the store: the row comes back and may be claimed again.
            isClaimed = false;
            if (this) gameObject.SetActive(true);
            return;
        }
        switch (sharingData.type)
        {
            case SharingData.GoldCoin:
                data.AddGoldCoinCount(sharingData.value, 0);
                if (storePage) storePage!.OnGoldCoinCollectEffectForSharing(sharingData.value);
                break;
            case SharingData.SilverCoin: data.AddSilverCoinCount(sharingData.value, 0); break;
            case SharingData.Key:
                data.AddKeyCount(sharingData.value, 0);
                if (storePage) storePage!.OnKeyCollectEffectForSharing(sharingData.value);
                break;
        }
        ValuePanel.Notify(NotificationRequestType.Claim, sharingData.value, sharingData.senderId, sharingData.type);
    }
}
