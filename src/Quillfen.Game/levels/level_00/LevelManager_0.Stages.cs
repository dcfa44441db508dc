namespace QF_Common.QF_Level_0;

// The stage handlers, bound in the scene to door animations, drops, the keypads, the puzzle, the lights and the
// hidden-object game; in the order the player meets them. A handler with a token saves it first.
public sealed partial class LevelManager_0
{
    public void BG1_ShowKeyHintHand() => bg1KeyHintHand?.SetActive(true);

    /// <summary>The key is taken: once it has landed in the bar, the hint shows where it goes.</summary>
    public void BG1_ShowKeyDropAnimHint()
    {
        bg1KeyHintHand?.SetActive(false);
        if (Hub.InventoryObjectManager?.InventoryObject is { Count: > 0 } items && items[0].IsAllCollected) StartCoroutine(HintWhenLanded());
    }

    private System.Collections.IEnumerator HintWhenLanded()
    {
        yield return new WaitUntil(() => Hub.InventoryCanvasGameObject is not { activeSelf: true });
        Hints?.OnClickHintButton();
    }

    public void BG1_OnCanOpenDoor() => Save(Tokens.BG1DoorOpened);

    public void BG1_OnDoorOpened()
    {
        DoorTo(1);
        Invoke(nameof(BG2_ShowHintButtonHint), DoorHintDelay);
    }

    public void BG2_ShowHintButtonHint() => bg2HintButtonHint?.SetActive(true);

    public void BG2_OnCanOpenDoor()
    {
        bg2HintButtonHint?.SetActive(false);
        Save(Tokens.BG2DoorOpened);
    }

    public void BG2_OnDoorOpened() => DoorTo(2);

    public void BG3_OnCanOpenDoor() => Save(Tokens.BG3DoorOpened);

    public void BG3_OnDoorOpened() => DoorTo(3);

    public void BG4_OnSolving0ClueViewed()
    {
        Save(Tokens.Solving0ClueViewed);
        solving0Manager?.OnClueViewed();
    }

    public void BG4_OnSolving0SideHintViewed() => Save(Tokens.Solving0SideHintViewed);

    public void BG4_OnSolving0Completed()
    {
        Save(Tokens.Solving0Completed);
        Hub.InnerPanelManager?.CloseCurrentInnerPanel();
        PlayDoor(5);
        Hints?.CompleteGivenHints(16);
        Save(Tokens.BG4DoorOpened);
    }

    public void BG4_OnDoorOpened()
    {
        Hub.ChangeToBG(4);
        ShowSessionCompletePanel(4);
    }

    public void BG5_OnSolving1ClueViewed()
    {
        Save(Tokens.Solving1ClueViewed);
        solving1Manager?.OnClueViewed();
    }

    public void BG5_OnSolving1SideHintViewed() => Save(Tokens.Solving1SideHintViewed);

    public void BG5_OnSolving1Completed()
    {
        Save(Tokens.Solving1Completed);
        Hub.InnerPanelManager?.CloseCurrentInnerPanel();
        Hub.InventoryObjectManager?.RemoveInventoryObject(4);
        PlayDoor(7);
        Hints?.CompleteGivenHints(24);
        Save(Tokens.BG5DoorOpened);
    }

    public void BG5_OnDoorOpened()
    {
        Hub.ChangeToBG(5);
        ShowSessionCompletePanel(5);
    }

    public void BG6_OnPuzzle1Completed()
    {
        Save(Tokens.Puzzle1Completed);
        PlayDoor(8);
    }

    public void BG6_OnCanOpenDoor() => Save(Tokens.BG6DoorOpened);

    public void BG6_OnDoorOpened() => DoorTo(6);

    public void BG7_OnSolving2SideHintViewed() => Save(Tokens.Solving2SideHintViewed);

    public void BG7_OnSolving2Light0Clicked() => LightClicked(0, Tokens.Solving2Light0Clicked);

    public void BG7_OnSolving2Light1Clicked() => LightClicked(1, Tokens.Solving2Light1Clicked);

    /// <summary>The frame's skip lights what is still dark, so the door opens as after a win.</summary>
    public void BG7_OnSolving2Skipped()
    {
        BG7_OnSolving2Light0Clicked();
        BG7_OnSolving2Light1Clicked();
    }

    // A light counts once: tapping a lit light again must not stand in for the other one.
    private void LightClicked(int light, string token)
    {
        if (Has(token)) return;
        Save(token);
        ShowLight(light);
        BG7_OnSolving2CheckWin();
    }

    private void ShowLight(int light)
    {
        if ((uint)light < (uint)solving2LightsOn.Length) solving2LightsOn[light].SetActive(true);
    }

    public void BG7_OnSolving2CheckWin()
    {
        if (++solving2ClickCount != 2) return;
        Save(Tokens.Solving2Completed);
        Invoke(nameof(BG7_OnPlayOpenDoorAnim), LightsDoorDelay);
    }

    public void BG7_OnPlayOpenDoorAnim()
    {
        Hub.InnerPanelManager?.CloseCurrentInnerPanel();
        PlayDoor(15);
    }

    public void BG7_OnCanOpenDoor() => Save(Tokens.BG7DoorOpened);

    public void BG7_OnDoorOpened()
    {
        Hub.ChangeToBG(7);
        ShowSessionCompletePanel(7);
    }

    public void BG8_OnCanOpenDoor() => Save(Tokens.BG8DoorOpened);

    public void BG8_OnDoorOpened() => DoorTo(8);

    /// <summary>The toy shelf searched: its golden key flies into the bar, once (the shelf may be searched again).</summary>
    public void BG9_OnHiddenGame1Completed()
    {
        Hints?.CompleteGivenHints(41);
        if (Hub.InventoryObjectManager?.FindInventoryObjectCollectable(8, 0) is { IsCollected: true }) return;
        Hub.InventoryObjectManager?.MoveInventoryObjectToSlot(8, 0);
    }

    public void BG9_OnCanOpenDoor() => Save(Tokens.BG9DoorOpened);

    public void BG9_OnDoorOpened() => DoorTo(9);

    public void BG10_OnKeyCollectStarted() => Save(Tokens.BG10CollectKey);

    public void BG10_OnKeyDropped()
    {
        Save(Tokens.BG10CollectedKey);
        Hub.InventoryObjectManager?.CollectInventoryObject(13, 0);
    }

    public void BG10_OnCanOpenDoor() => Save(Tokens.BG10DoorOpened);

    public void BG10_OnDoorOpened()
    {
        Hub.ZoomShotManager?.CloseCurrentZoomShot();
        ShowSessionCompletePanel(10);
    }
}
