namespace QF_Common;

/// <summary>A scene-set switch of objects: the ones to hide go first, then the ones to show; missing entries are skipped.</summary>
[Serializable]
public sealed class InteractionState
{
    public List<GameObject?> objectsToHide = new();
    public List<GameObject?> objectsToShow = new();

    public void SetInteractionState()
    {
        foreach (GameObject? obj in objectsToHide) UTF.SceneObjects.SetShown(obj, false);
        foreach (GameObject? obj in objectsToShow) UTF.SceneObjects.SetShown(obj, true);
    }
}
