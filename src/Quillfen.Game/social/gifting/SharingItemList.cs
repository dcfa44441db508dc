using UTF;

namespace Zarvo_Plim;

/// <summary>
/// A list of the player's waiting gifts or borrow requests, rebuilt whole from the store each time it is shown: the
/// status text when there is nothing (or the read failed), the loading animation while it reads.
/// </summary>
public abstract class SharingItemList : Behaviour
{
    public bool isRefersing;
    public SharingManager? sharingManager;
    public Transform? ItemParent;
    public GameObject? LodingStatus, LoadingAnimation;

    protected override void OnEnable() => RefreshList();

    public async void RefreshList()
    {
        if (isRefersing) return;
        isRefersing = true;
        LodingStatus.SetShown(false);
        ClearRows();
        LoadingAnimation.SetShown(true);
        try
        {
            List<SharingData> records = await Load(sharingManager ??= new SharingManager(), DataManager.Instance.userData.PlayerID);
            LoadingAnimation.SetShown(false);
            LodingStatus.SetShown(records.Count == 0);
            foreach (SharingData record in records) AddRow(record);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            LodingStatus.SetShown(true);
            Debug.LogError("[SharingItemList] " + e.Message);
        }
        finally
        {
            isRefersing = false;
        }
    }

    protected abstract Task<List<SharingData>> Load(SharingManager manager, string playerId);

    protected abstract void AddRow(SharingData record);

    protected T? MakeRow<T>(T? prefab) where T : Component
    {
        if (prefab is null || ItemParent is null) return null;
        T row = Instantiate(prefab, ItemParent);
        row.gameObject.name = "Row" + ItemParent.childCount;
        row.gameObject.SetActive(true);
        return row;
    }

    private void ClearRows()
    {
        if (ItemParent is null) return;
        for (int i = ItemParent.childCount - 1; i >= 0; i--) Destroy(ItemParent.GetChild(i).gameObject);
    }
}

/// <summary>The gifts friends sent the player, each to claim.</summary>
public sealed class SharedItemList : SharingItemList
{
    public SharedItem? sharingItemprefab;

    /// <summary>The store page whose effects show what a claim brings; none outside the store.</summary>
    public StorePage? storePage;

    protected override Task<List<SharingData>> Load(SharingManager manager, string playerId) => manager.LoadShares(playerId);

    protected override void AddRow(SharingData record) => MakeRow(sharingItemprefab)?.Show(record, storePage);
}

/// <summary>The borrow requests friends sent the player, each to fulfil or decline.</summary>
public sealed class RequestItemList : SharingItemList
{
    public RequestItem? RequestItemprefab;
    public ValuePanel? valuePanel;

    protected override Task<List<SharingData>> Load(SharingManager manager, string playerId) => manager.LoadRequest(playerId);

    protected override void AddRow(SharingData record) => MakeRow(RequestItemprefab)?.Show(record, this);
}
