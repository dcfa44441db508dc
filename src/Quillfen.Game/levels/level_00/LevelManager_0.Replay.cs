namespace QF_Common.QF_Level_0;

// The replay at start, in the token table's order. A door token moves on only when the background change after it
// was not saved yet (the hub restores the saved background itself); the replay saves nothing. A finished level
// opens on its final panel.
public sealed partial class LevelManager_0
{
    private void Replay(List<string> saved)
    {
        bool Saved(string token) => saved.Contains(token);
        void Door(string token, int from)
        {
            if (Saved(token) && Hub.CurrentBGIndex == from) Hub.ChangeToBG(from + 1, false);
        }

        Door(Tokens.BG1DoorOpened, 0);
        Door(Tokens.BG2DoorOpened, 1);
        Door(Tokens.BG3DoorOpened, 2);
        if (Saved(Tokens.Solving0ClueViewed)) solving0Manager?.OnClueViewed();
        if (Saved(Tokens.Solving0SideHintViewed)) solving0Manager?.solvingManager?.ShowSolvingSideHint();
        Door(Tokens.BG4DoorOpened, 3);
        if (Saved(Tokens.Solving1ClueViewed)) solving1Manager?.OnClueViewed();
        if (Saved(Tokens.Solving1SideHintViewed)) solving1Manager?.solvingManager?.ShowSolvingSideHint();
        Door(Tokens.BG5DoorOpened, 4);
        Door(Tokens.BG6DoorOpened, 5);
        if (Saved(Tokens.Solving2SideHintViewed)) solvingManager2?.ShowSolvingSideHint();
        if (Saved(Tokens.Solving2Light0Clicked)) ReplayLight(0);
        if (Saved(Tokens.Solving2Light1Clicked)) ReplayLight(1);
        if (Saved(Tokens.Solving2Completed))
        {
            if (!Saved(Tokens.BG7DoorOpened)) PlayDoor(15);
            else Door(Tokens.Solving2Completed, 6);
        }
        Door(Tokens.BG8DoorOpened, 7);
        // The toys found in the basket stay found, and the basket's hint goes on to the next one.
        var found = new HashSet<string>(saved, StringComparer.Ordinal);
        foreach (HiddenGameManager game in Hub.MainContainerLevelManager?.HiddenGameManagers ?? [])
            foreach (ReplayStep step in game.FoundObjectsReplay())
                if (step.Holds(found)) step.Effect();
        Door(Tokens.BG9DoorOpened, 8);
        if (Saved(Tokens.BG10CollectKey) && !Saved(Tokens.BG10CollectedKey)) Hub.InventoryObjectManager?.AddInventoryObjectToSlot(13, 0);
        // The last door is open: the level comes back on its final panel, the way home.
        if (Saved(Tokens.BG10DoorOpened)) OnAllSessionCompleted();
    }

    private void ReplayLight(int light)
    {
        solving2ClickCount++;
        ShowLight(light);
    }
}
