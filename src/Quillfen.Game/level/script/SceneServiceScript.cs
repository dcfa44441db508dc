namespace QF_Common;

/// <summary>
/// A level script whose scene calls the framework's services through it with their numbers in one text (scene
/// events pass one string): "inventory piece", "zoom animation step" and so on, separated by single spaces. A text
/// that lacks a number or holds a non-number does nothing.
/// </summary>
public abstract class SceneServiceScript : LevelScript
{
    protected AnimationManager? Animations => Hub.AnimationManager;
    protected ZoomShotManager? ZoomShots => Hub.ZoomShotManager;
    protected InventoryObjectManager? Inventory => Hub.InventoryObjectManager;

    /// <summary>"inventory collectable": the collectable flies into its slot.</summary>
    public void MoveToInventory(string invenCollectIndex)
    {
        if (Read(invenCollectIndex, 2) is [int item, int piece]) Inventory?.MoveInventoryObjectToSlot(item, piece);
    }

    public void OpenZoomShot(int zoomShotIndex) => ZoomShots?.OpenNewZoomShot(zoomShotIndex);

    /// <summary>"zoom animation step": the zoom shot opens without its own animation and the step may play.</summary>
    public void OpenZoomPlayAnimation(string zoomShotAndAnimationIndex)
    {
        if (Read(zoomShotAndAnimationIndex, 3) is not [int zoom, int animation, int step]) return;
        ZoomShots?.OpenNewZoomShot(zoom, false);
        Animations?.PlayAnimation(animation, step, false);
    }

    /// <summary>"panel animation step": the inner panel opens and the step plays at once.</summary>
    public void OpenInnerPlayInteractionAnimation(string innerIndexAndInteractAnimeIndex)
    {
        if (Read(innerIndexAndInteractAnimeIndex, 3) is not [int panel, int animation, int step]) return;
        Hub.InnerPanelManager?.OpenNewInnerPanel(panel);
        Animations?.PlayAnimation(animation, step, true);
    }

    /// <summary>"animation step": the zoom shot closes without its animation and the step plays at once.</summary>
    public void CloseZoomPlayBgAnimation(string AnimationIndex)
    {
        if (Read(AnimationIndex, 2) is not [int animation, int step]) return;
        ZoomShots?.CloseCurrentZoomShot(false);
        Animations?.PlayAnimation(animation, step, true);
    }

    public void PlayAnimation(string animTypeIndex)
    {
        if (Read(animTypeIndex, 2) is [int animation, int step]) Animations?.PlayAnimation(animation, step, true);
    }

    /// <summary>"done next": task done shown, then the next.</summary>
    public void ShowTaskCompleted(string finalTaskIndex)
    {
        if (Read(finalTaskIndex, 2) is [int done, int next]) Hub.TaskManager?.ShowTaskCompleted(done, next);
    }

    public void ShowFinalTaskCompleted(int finalTaskIndex) => Hub.TaskManager?.ShowTaskCompleted(finalTaskIndex, -1);

    public void LevelOnEnd() => OnLevelCompleted();

    public void OpenZoomPlayMultiAnimation(string zoomShotIndexAndMultiAnimeIndex) => Read(zoomShotIndexAndMultiAnimeIndex, 2);

    public void ShowTaskCompletedDelay(string finalTaskIndexDelay) => Read(finalTaskIndexDelay, 2);

    /// <summary>The first <paramref name="count"/> whole numbers of a text of numbers separated by single spaces; null when it has fewer.</summary>
    public static int[]? Read(string? text, int count)
    {
        string[] pieces = (text ?? "").Split(' ');
        if (pieces.Length < count) return null;
        var numbers = new int[count];
        for (int i = 0; i < count; i++)
            if (!int.TryParse(pieces[i], System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out numbers[i])) return null;
        return numbers;
    }
}
