namespace QF_Common;

/// <summary>
/// The level's inventory objects: turns a tap on a piece (or a script's request) into a collection — recorded in the
/// level record at once, shown in the collected-item frame, flown into its object's slot — counts uses off on drops
/// and removals, and rebuilds the bar from the record when the level opens. Collections and removals each run
/// strictly one at a time through their queues.
/// </summary>
public class InventoryObjectManager : Behaviour
{
    /// <summary>The collected-item frame shows its picture within this square.</summary>
    public const float FramePictureBox = 200f;

    public const float FrameSeconds = 1f;

    public List<InventoryObjects> InventoryObject = new();
    public BaseLevelManager? BaseLevelManager;
    public InventoryManager? InventoryManager;
    public CollectableItemFrame CollectableItemFrame = new();

    /// <summary>Clip 0 the flight into the bar, clip 1 the collect sound.</summary>
    public AudioManager? InventoryObjectsAudioManager;

    public bool IsCollecting;
    public bool IsRemoving;
    public InventoryObjectCollectable? SelectedInventoryObjectCollectable;
    public InventoryObjects? SelectedInventoryObject;
    public InventoryObjectCollectable? RemovedInventoryObjectCollectable;
    public InventoryObjects? RemovedInventoryObject;
    public readonly Queue<InventoryObjectCollectable> CollectableObjectQueue = new();
    public readonly Queue<InventoryObjectCollectable> RemoveObjectQueue = new();
    public bool CanShowCollectedItemFrame = true;
    public bool CanMoveItemToSlot = true;
    public bool CanMoveSlot = true;

    // Set-up and restore (driven by the hub)

    public void SetUpInventoryObjectManager()
    {
        MergePiecesOfOneObject();
        foreach (InventoryObjects inventoryObject in InventoryObject)
            foreach (InventoryObjectCollectable collectable in inventoryObject.Collectables)
            {
                InventoryObjectCollectable piece = collectable;
                piece.TriggerButton?.onClick.AddListener(() => OnCollectableTapped(piece));
                piece.InventoryObjectUniqueID = inventoryObject.UniqueID;
                if (string.IsNullOrEmpty(piece.LocalizationText)) piece.LocalizationText = inventoryObject.LocalizationText;
                piece.Sprite ??= inventoryObject.Sprite;
            }
        if (InventoryManager is null) return;
        foreach (InventoryObjects inventoryObject in InventoryObject)
        {
            InventorySlot slot = InventoryManager.InstantiateInventorySlot(inventoryObject);
            inventoryObject.InventorySlot = slot;
            foreach (InventoryObjectCollectable piece in inventoryObject.Collectables)
            {
                piece.InventoryItem = InventoryManager.InstantiateInventoryItem(piece, slot);
                piece.OnCollectableDropped = OnCollectableDropped;
                piece.OnCollectableUsed = OnCollectableUsed;
                if (piece.IsCollected) Record(piece);
            }
            inventoryObject.OnItemClicked = OnClickInventoryItemInSlot;
            inventoryObject.OnInventoryItemAddedToSlot = OnInventoryItemAddedToSlot;
            inventoryObject.OnInventoryItemHeld = OnInventoryItemHeld;
            inventoryObject.OnInventoryItemReleased = OnInventoryItemReleased;
        }
    }

    /// <summary>
    /// A scene lists each piece as an object of its own (one per collectable it places); pieces of one object id
    /// become that object's pieces, so they share its slot and count.
    /// </summary>
    private void MergePiecesOfOneObject()
    {
        var first = new Dictionary<int, InventoryObjects>();
        for (int i = 0; i < InventoryObject.Count; i++)
        {
            InventoryObjects inventoryObject = InventoryObject[i];
            if (!first.TryGetValue(inventoryObject.UniqueID, out InventoryObjects? owner))
            {
                first[inventoryObject.UniqueID] = inventoryObject;
                continue;
            }
            owner.Collectables.AddRange(inventoryObject.Collectables);
            owner.TotalCount += inventoryObject.TotalCount;
            for (int k = 0; k < inventoryObject.OnAllCollected.GetPersistentEventCount(); k++)
                owner.OnAllCollected.AddPersistentCall(inventoryObject.OnAllCollected.GetPersistentCall(k));
            InventoryObject.RemoveAt(i--);
        }
    }

    /// <summary>Uses first, then the collected pieces in saved order; the object recorded last ends at the top of the bar. No events are raised.</summary>
    public void LoadInventoryObjectSaveData()
    {
        LevelData record = SaveManager.LevelData;
        foreach (JSONIntKeyJSONListValue entry in record.JSONCollectableObjectLifeTime)
            foreach (JSONIntKeyIntValue uses in entry.listValues)
                if (FindInventoryObjectCollectable(entry.key, uses.key) is { } piece) piece.ObjectLifeTime = uses.value;
        foreach (JSONIntKeyListValue entry in record.JSONCollectedInventoryID)
        {
            if (FindInventoryObject(entry.key) is not { } inventoryObject) continue;
            InventorySlot? slot = inventoryObject.InventorySlot;
            foreach (int id in entry.values)
            {
                if (FindInventoryObjectCollectable(entry.key, id) is not { } piece) continue;
                piece.IsCollected = true;
                piece.TriggerButton?.gameObject.SetActive(false);
                if (piece.IsChangeVisual) piece.InteractionState?.SetInteractionState();
                CountOff(piece, false);
                inventoryObject.CurrentCount++;
                if (piece.ObjectLifeTime >= 1 && slot is not null && piece.InventoryItem is { } item) slot.RestoreItem(item);
            }
            if (slot is { CurrentCount: > 0 }) InventoryManager?.LoadInventoryManagerSavedData(slot);
            if (inventoryObject.CurrentCount == inventoryObject.TotalCount) inventoryObject.IsAllCollected = true;
        }
    }

    public InventoryObjects? FindInventoryObject([LevelId(LevelIdKind.InventoryObject)] int UniqueID)
    {
        foreach (InventoryObjects inventoryObject in InventoryObject)
            if (inventoryObject.UniqueID == UniqueID) return inventoryObject;
        return null;
    }

    public InventoryObjectCollectable? FindInventoryObjectCollectable([LevelId(LevelIdKind.InventoryObject)] int InventoryObjectUniqueID, [LevelId(LevelIdKind.InventoryPiece)] int CollectableUniqueID)
    {
        if (FindInventoryObject(InventoryObjectUniqueID) is not { } inventoryObject) return null;
        foreach (InventoryObjectCollectable piece in inventoryObject.Collectables)
            if (piece.UniqueID == CollectableUniqueID) return piece;
        return null;
    }

    // Collecting

    /// <summary>A tap on a piece: nothing while an item is dragged or while the piece may not be taken.</summary>
    private void OnCollectableTapped(InventoryObjectCollectable piece)
    {
        if (InventoryManager is { IsDragging: true } || !piece.CanClick) return;
        BaseLevelManager?.ProgressManager?.SetProgressPercent();
        Collect(piece);
    }

    public void CollectInventoryObject([LevelId(LevelIdKind.InventoryObject)] int inventoryID, [LevelId(LevelIdKind.InventoryPiece)] int collectableID)
    {
        if (FindInventoryObjectCollectable(inventoryID, collectableID) is { } piece) Collect(piece);
    }

    /// <summary>Collects without the frame: the item flies straight into the bar.</summary>
    public void MoveInventoryObjectToSlot([LevelId(LevelIdKind.InventoryObject)] int inventoryID, [LevelId(LevelIdKind.InventoryPiece)] int collectableID)
    {
        if (FindInventoryObjectCollectable(inventoryID, collectableID) is { } piece) MoveInventoryObjectToSlot(piece);
    }

    public void MoveInventoryObjectToSlot(InventoryObjectCollectable piece)
    {
        CanShowCollectedItemFrame = false;
        Collect(piece);
    }

    /// <summary>Collects without frame or flight: the item is in its slot at once (levels use it to replay their steps).</summary>
    public void AddInventoryObjectToSlot([LevelId(LevelIdKind.InventoryObject)] int inventoryID, [LevelId(LevelIdKind.InventoryPiece)] int collectableID)
    {
        if (FindInventoryObjectCollectable(inventoryID, collectableID) is { } piece) AddInventoryObjectToSlot(piece);
    }

    public void AddInventoryObjectToSlot(InventoryObjectCollectable piece)
    {
        CanShowCollectedItemFrame = false;
        CanMoveItemToSlot = false;
        Collect(piece);
    }

    private void Collect(InventoryObjectCollectable piece)
    {
        Record(piece);
        CollectableObjectQueue.Enqueue(piece);
        CollectInventoryObject();
    }

    /// <summary>Saves the piece as collected under its object, once.</summary>
    private void Record(InventoryObjectCollectable piece)
    {
        List<JSONIntKeyListValue> collected = SaveManager.LevelData.JSONCollectedInventoryID;
        JSONIntKeyListValue? entry = collected.Find(e => e.key == piece.InventoryObjectUniqueID);
        if (entry is null)
        {
            entry = new JSONIntKeyListValue { key = piece.InventoryObjectUniqueID };
            collected.Add(entry);
        }
        if (entry.values.Contains(piece.UniqueID)) return;
        entry.values.Add(piece.UniqueID);
        SaveRecord();
        BaseQFCommonClass.ShowDebugText("Collected Inventory Object " + piece.Name, "#FFFFFF");
    }

    /// <summary>
    /// A slot coming into the bar takes its top, so its object moves to the end of the saved list: a restore lays the
    /// list out from the bottom up and shows the bar as it was left.
    /// </summary>
    private void EnterBar(InventoryObjects inventoryObject, InventorySlot slot)
    {
        if (slot.CurrentSlotIndex < 0) SaveOnTop(inventoryObject.UniqueID);
        InventoryManager?.SetInventorySlotInUI(slot, CanMoveItemToSlot);
    }

    private void SaveOnTop(int inventoryID)
    {
        List<JSONIntKeyListValue> collected = SaveManager.LevelData.JSONCollectedInventoryID;
        int at = collected.FindIndex(e => e.key == inventoryID);
        if (at < 0 || at == collected.Count - 1) return;
        JSONIntKeyListValue entry = collected[at];
        collected.RemoveAt(at);
        collected.Add(entry);
        SaveRecord();
    }

    /// <summary>Processes the collect queue: one piece at a time, the next when the running item has landed.</summary>
    public virtual void CollectInventoryObject()
    {
        if (TakeNext() is { } piece) StartCoroutine(ShowCollectedItemFrame(piece));
    }

    /// <summary>The next piece of the queue, collected (its events, its slot, its count) up to the frame; none while one runs or when the queue is empty.</summary>
    protected InventoryObjectCollectable? TakeNext()
    {
        if (IsCollecting) return null;
        if (CollectableObjectQueue.Count == 0)
        {
            CanShowCollectedItemFrame = true;
            CanMoveItemToSlot = true;
            return null;
        }
        Busy(true);
        IsCollecting = true;
        InventoryObjectCollectable piece = CollectableObjectQueue.Dequeue();
        SelectedInventoryObjectCollectable = piece;
        piece.OnCollected.Invoke();
        piece.TriggerButton?.gameObject.SetActive(false);
        piece.IsCollected = true;
        InventoryObjects? inventoryObject = SelectedInventoryObject = FindInventoryObject(piece.InventoryObjectUniqueID);
        if (piece.IsChangeVisual) piece.InteractionState?.SetInteractionState();
        if (inventoryObject?.InventorySlot is { } slot) EnterBar(inventoryObject, slot);
        if (inventoryObject is not null && ++inventoryObject.CurrentCount == inventoryObject.TotalCount)
        {
            inventoryObject.IsAllCollected = true;
            inventoryObject.OnAllCollected.Invoke();
        }
        CountOff(piece, true);
        return piece;
    }

    /// <summary>A piece inside a zoom shot or an inner panel counts off there; a collection chains on, a restore does not.</summary>
    private void CountOff(InventoryObjectCollectable piece, bool callOnNext)
    {
        if (piece.ZoomShotIndex != -1) BaseLevelManager?.ZoomShotManager?.OnZoomShotProcessed(piece.ZoomShotIndex, callOnNext);
        else if (piece.InnerPanelIndex != -1) BaseLevelManager?.InnerPanelManager?.OnInnerPanelProcessed(piece.InnerPanelIndex, callOnNext);
    }

    protected System.Collections.IEnumerator ShowCollectedItemFrame(InventoryObjectCollectable piece)
    {
        CollectableItemFrame frame = CollectableItemFrame;
        if (CanShowCollectedItemFrame)
        {
            QFAudioManager.Play(static q => q.PlayInventoryObjectClickSound(), InventoryObjectsAudioManager, 1);
            frame.collectedItemFrameCanvas?.SetActive(true);
            InventoryManager.Picture(frame.collectedItemImage, piece.Sprite, FramePictureBox);
            if (frame.collectedItemText is not null) frame.collectedItemText.LocalizationKey = piece.LocalizationText;
            yield return new WaitForSeconds(FrameSeconds);
        }
        frame.collectedItemFrameCanvas?.SetActive(false);
        PutIntoBar(piece);
    }

    private void PutIntoBar(InventoryObjectCollectable piece)
    {
        if (piece.InventoryItem is not { } item || InventoryManager is null)
        {
            OnInventoryItemAddedToSlot();
            return;
        }
        if (CanMoveItemToSlot)
        {
            QFAudioManager.Play(static q => q.PlayInventoryObjectMoveSound(), InventoryObjectsAudioManager, 0);
            InventoryManager.MoveInventoryItemToSlot(item);
        }
        else InventoryManager.AddInventoryItemToSlot(item);
    }

    /// <summary>The item has landed in its slot: the collection is over and the next one may start.</summary>
    public void OnInventoryItemAddedToSlot()
    {
        SelectedInventoryObjectCollectable = null;
        SelectedInventoryObject = null;
        IsCollecting = false;
        Busy(false);
        CollectInventoryObject();
    }

    // Slot callbacks

    public void OnClickInventoryItemInSlot(InventoryObjects inventoryObject)
    {
        if (inventoryObject.HasInnerPanel) BaseLevelManager?.InnerPanelManager?.OpenNewInnerPanel(inventoryObject.InnerPanelIDToOpen);
    }

    /// <summary>A pressed slot names its object until it is let go.</summary>
    public void OnInventoryItemHeld(InventoryObjects inventoryObject) => BaseLevelManager?.ShowAlphaTextHeld(inventoryObject.LocalizationText);

    public void OnInventoryItemReleased() => BaseLevelManager?.HideAlphaText();

    /// <summary>An accepted drop or a removal: one use less, saved.</summary>
    public void OnCollectableDropped(InventoryObjectCollectable piece)
    {
        piece.ObjectLifeTime--;
        List<JSONIntKeyJSONListValue> lifeTimes = SaveManager.LevelData.JSONCollectableObjectLifeTime;
        JSONIntKeyJSONListValue? entry = lifeTimes.Find(e => e.key == piece.InventoryObjectUniqueID);
        if (entry is null)
        {
            entry = new JSONIntKeyJSONListValue { key = piece.InventoryObjectUniqueID };
            lifeTimes.Add(entry);
        }
        JSONIntKeyIntValue? uses = entry.listValues.Find(v => v.key == piece.UniqueID);
        if (uses is null) entry.listValues.Add(new JSONIntKeyIntValue { key = piece.UniqueID, value = piece.ObjectLifeTime });
        else uses.value = piece.ObjectLifeTime;
        SaveRecord();
    }

    /// <summary>The drop's animation is over and uses remain: the item flies back into its slot, silently.</summary>
    public void OnCollectableUsed(InventoryObjectCollectable piece)
    {
        CanShowCollectedItemFrame = false;
        Busy(true);
        IsCollecting = true;
        SelectedInventoryObjectCollectable = piece;
        SelectedInventoryObject = FindInventoryObject(piece.InventoryObjectUniqueID);
        if (InventoryManager is null || SelectedInventoryObject?.InventorySlot is not { } slot || piece.InventoryItem is not { } item)
        {
            OnInventoryItemAddedToSlot();
            return;
        }
        EnterBar(SelectedInventoryObject, slot);
        InventoryManager.MoveInventoryItemToSlot(item);
    }

    // Removing

    /// <summary>Takes one item of the object out of the bar, charged to its first piece; the slots below close up at once.</summary>
    public void RemoveInventoryObject([LevelId(LevelIdKind.InventoryObject)] int inventoryID) => RemoveInventoryObject(inventoryID, false);

    public void RemoveInventoryObject([LevelId(LevelIdKind.InventoryObject)] int inventoryID, bool CanMove)
    {
        if (FindInventoryObject(inventoryID) is { Collectables.Count: > 0 } inventoryObject) RemoveInventoryObject(inventoryObject.Collectables[0], CanMove);
    }

    public void RemoveInventoryObject([LevelId(LevelIdKind.InventoryObject)] int inventoryID, [LevelId(LevelIdKind.InventoryPiece)] int collectableID, bool CanMove)
    {
        if (FindInventoryObjectCollectable(inventoryID, collectableID) is { } piece) RemoveInventoryObject(piece, CanMove);
    }

    public void RemoveInventoryObject(InventoryObjectCollectable piece, bool CanMove)
    {
        if (FindInventoryObject(piece.InventoryObjectUniqueID)?.InventorySlot is not { CurrentSlotIndex: not -1 }) return;
        CanMoveSlot = CanMove;
        RemoveObjectQueue.Enqueue(piece);
        ProcessRemoveQueue();
    }

    private void ProcessRemoveQueue()
    {
        if (IsRemoving) return;
        if (RemoveObjectQueue.Count == 0)
        {
            CanMoveSlot = true;
            return;
        }
        Busy(true);
        IsRemoving = true;
        InventoryObjectCollectable piece = RemovedInventoryObjectCollectable = RemoveObjectQueue.Dequeue();
        RemovedInventoryObject = FindInventoryObject(piece.InventoryObjectUniqueID);
        if (InventoryManager is null || RemovedInventoryObject?.InventorySlot is not { } slot || piece.InventoryItem is not { } item)
        {
            OnInventoryItemRemovedFromSlot();
            return;
        }
        InventoryManager.OnInventoryItemRemoved(slot, item, CanMoveSlot);
        BaseQFCommonClass.ShowDebugText("Removed Inventory Object " + piece.Name, "#FFFFFF");
    }

    public void OnInventoryItemRemovedFromSlot()
    {
        RemovedInventoryObjectCollectable = null;
        RemovedInventoryObject = null;
        IsRemoving = false;
        Busy(false);
        ProcessRemoveQueue();
    }

    /// <summary>While an item moves into or out of the bar, the inventory canvas blocks input and hints wait.</summary>
    private void Busy(bool busy)
    {
        BaseLevelManager?.SetInventoryCanvasState(busy);
        BaseLevelManager?.SetCanShowHint(!busy);
    }

    private void SaveRecord()
    {
        if (BaseLevelManager is { } hub) SaveManager.SaveLevelData(hub.GetFolderName(), hub.CurrentLevelName);
    }
}
