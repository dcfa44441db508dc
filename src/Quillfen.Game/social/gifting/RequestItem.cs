/*
 * Ties one row to its request and its list, then either hands the request to the list's ValuePanel
 * or deletes its document. Both paths stop at isCompleted, which ValuePanel also sets once a gift
 * for this row has landed.
 */
namespace Zarvo_Plim;

/// <summary>One borrow request: fulfilling opens the amount panel to give the asked amount; declining deletes it.</summary>
public sealed class RequestItem : Behaviour
{
    public SharingData? sharingData;
    public RequestItemList? requestItemList;
    public SharingRowView view = new();
    public bool isCompleted;

    public void Show(SharingData data, RequestItemList list)
    {
        (sharingData, requestItemList) = (data, list);
        view.Show(data);
    }

    public void selectuser()
    {
        if (isCompleted || sharingData is null || requestItemList?.valuePanel is not { } panel) return;
        panel.requestItemList = requestItemList;
        panel.OpenForAcceptRequest(sharingData.value, sharingData.type, sharingData.senderId, sharingData.senderName, this);
    }

    public async void decline()
    {
        if (isCompleted || sharingData?.SharingId is not { } id) return;
        // Set before the await, so a second tap during the deletion returns at the guard.
        isCompleted = true;
        await new SharingManager().RemoveRequest(DataManager.Instance.userData.PlayerID, id);
        requestItemList?.RefreshList();
    }
}
